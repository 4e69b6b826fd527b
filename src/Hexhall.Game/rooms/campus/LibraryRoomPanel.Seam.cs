namespace Hexhall.Rooms.Campus;

using Hexhall.Framework;

/// <summary>The library's screen.</summary>
public partial class LibraryRoomPanel : UIBase
{
}
