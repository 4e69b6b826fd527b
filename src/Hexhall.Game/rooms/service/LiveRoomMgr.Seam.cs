namespace Hexhall.Rooms.Service;

using Hexhall.Framework;

/// <summary>Sets up its rooms in the freshly loaded chapter scene from the save.</summary>
public partial class LiveRoomMgr : Singleton<LiveRoomMgr>
{
    /// <summary>
    /// Stand-in: sets up nothing until the dormitories land; they will set up their rooms in the freshly loaded chapter
    /// scene from the save.
    /// </summary>
    public void Init() { }
}
