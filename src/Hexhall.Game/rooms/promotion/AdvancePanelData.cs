using Hexhall.Framework;

namespace Hexhall.Rooms;

/// <summary>Which promotion station its screen shows.</summary>
public partial class AdvancePanelData : UIDataBase
{
    public int _promoteID;

    public AdvancePanelData(int promoteID) => _promoteID = promoteID;
}
