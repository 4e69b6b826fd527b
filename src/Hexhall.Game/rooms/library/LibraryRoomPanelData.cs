using Hexhall.Framework;

namespace Hexhall.Rooms;

/// <summary>Which library its screen shows.</summary>
public partial class LibraryRoomPanelData : UIDataBase
{
    public int buildIndex;

    public LibraryRoomPanelData(int buildIndex) => this.buildIndex = buildIndex;
}
