namespace Hexhall.Rooms.Campus;

using Hexhall.Framework;

/// <summary>Sets up its rooms in the freshly loaded chapter scene from the save.</summary>
public partial class OfficeRoomMgr : Singleton<OfficeRoomMgr>
{
    /// <summary>
    /// Stand-in: sets up nothing until the office lands; it will set up its room in the freshly loaded chapter scene
    /// from the save.
    /// </summary>
    public void Init() { }

    /// <summary>Stand-in: a step of the classroom unlock cascade that opens nothing until the office land.</summary>
    public void CheckUnlockOffice(int classRoomCount) { }

    /// <summary>Stand-in: places no teacher until the office lands; it will seat the classroom's teacher.</summary>
    public void ShowTeacher(int buildIndex, int classRoomID) { }
}
