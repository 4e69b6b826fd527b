namespace Hexhall;

/// <summary>The library's screen.</summary>
public partial class LibraryRoomPanel : UIBase
{
}
