using Hexhall.Framework;

namespace Hexhall.Rooms;

/// <summary>Which training room its screen shows.</summary>
public partial class ExamRoomPanelData : UIDataBase
{
    public int buildIndex;

    public ExamRoomPanelData(int buildIndex) => this.buildIndex = buildIndex;
}
