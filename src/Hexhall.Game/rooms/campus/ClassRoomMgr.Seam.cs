namespace Hexhall.Rooms.Campus;

using Hexhall.Framework;

/// <summary>Sets up its rooms in the freshly loaded chapter scene from the save.</summary>
public partial class ClassRoomMgr : Singleton<ClassRoomMgr>
{
    /// <summary>
    /// Stand-in: sets up nothing until the classrooms land; it will set up the rooms in the freshly loaded chapter
    /// scene from the save.
    /// </summary>
    public void Init() { }
}
