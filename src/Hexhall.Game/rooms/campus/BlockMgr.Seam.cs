namespace Hexhall.Rooms.Campus;

using Hexhall.Framework;

/// <summary>The campus blocks of the chapter.</summary>
public partial class BlockMgr : Singleton<BlockMgr>
{
    /// <summary>Stand-in: sets up nothing until the campus blocks land.</summary>
    public void Init() { }

    /// <summary>Stand-in: shows nothing until the campus blocks land; it will show the blocks unlocked at that classroom count.</summary>
    public void UnLockBlock(int classRoomCount) { }

    /// <summary>Stand-in: no desk colliders to switch until the campus blocks land; desk 2 or 3 will become tappable.</summary>
    public void EnableCashCheckBoxClider(int cashCheckID, bool enable) { }

    /// <summary>Stand-in: no vending collider to switch until the campus blocks land.</summary>
    public void EnableAutoSellBoxClider(bool enable) { }
}
