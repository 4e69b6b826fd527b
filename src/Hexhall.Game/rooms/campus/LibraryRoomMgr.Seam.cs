namespace Hexhall.Rooms.Campus;

using Hexhall.Framework;

/// <summary>Sets up its rooms in the freshly loaded chapter scene from the save.</summary>
public partial class LibraryRoomMgr : Singleton<LibraryRoomMgr>
{
    /// <summary>
    /// Stand-in: sets up nothing until the library lands; it will set up its room in the freshly loaded chapter scene
    /// from the save.
    /// </summary>
    public void Init() { }

    /// <summary>Stand-in: a step of the classroom unlock cascade that opens nothing until the library land.</summary>
    public void CheckUnlockLibraryRoom(int classRoomCount) { }
}
