namespace Hexhall.Agents;

using Hexhall.Framework;

/// <summary>Reads the room waypoints of the freshly loaded chapter scene.</summary>
public partial class LibraryRoomPathMgr : Singleton<LibraryRoomPathMgr>
{
    public void Init() { }
}
