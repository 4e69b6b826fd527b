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
}
