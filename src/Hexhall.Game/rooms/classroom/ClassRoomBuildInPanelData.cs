using Hexhall.Framework;

namespace Hexhall.Rooms;

/// <summary>The plot the chooser builds into, and the id its opening effect is played with.</summary>
public partial class ClassRoomBuildInPanelData : UIDataBase
{
    public int BuildIndex;
    public int BuildId;

    public ClassRoomBuildInPanelData(int buildIndex, int buildId)
    {
        BuildIndex = buildIndex;
        BuildId = buildId;
    }
}
