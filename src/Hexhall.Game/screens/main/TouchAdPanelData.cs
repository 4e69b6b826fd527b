using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Screens.Main;

/// <summary>Which boost the boost offer is about; the home screen keeps one and reuses it for every boost button.</summary>
public partial class TouchAdPanelData : UIDataBase
{
    public TouchAdType touchType;
}
