namespace Hexhall.Rooms.Campus;

using Hexhall.Framework;

/// <summary>Sets up its rooms in the freshly loaded chapter scene from the save.</summary>
public partial class ClassRoomMgr : Singleton<ClassRoomMgr>
{
    public void Init() { }
}
