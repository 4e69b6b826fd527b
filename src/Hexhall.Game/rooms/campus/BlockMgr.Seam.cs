namespace Hexhall.Rooms.Campus;

using Hexhall.Framework;

/// <summary>The campus blocks of the chapter.</summary>
public partial class BlockMgr : Singleton<BlockMgr>
{
    public void Init() { }

    /// <summary>Shows the blocks unlocked at that classroom count.</summary>
    public void UnLockBlock(int classRoomCount) { }
}
