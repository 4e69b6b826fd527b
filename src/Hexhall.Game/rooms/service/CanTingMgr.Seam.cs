namespace Hexhall.Rooms.Service;

using Hexhall.Framework;

/// <summary>Sets up its rooms in the freshly loaded chapter scene from the save.</summary>
public partial class CanTingMgr : Singleton<CanTingMgr>
{
    /// <summary>
    /// Stand-in: sets up nothing until the canteen lands; it will set up its room in the freshly loaded chapter scene
    /// from the save.
    /// </summary>
    public void Init() { }

    /// <summary>Stand-in: a step of the classroom unlock cascade that opens nothing until the canteen land.</summary>
    public void CheckUnlockCanTingRoom(int classRoomCount) { }
}
