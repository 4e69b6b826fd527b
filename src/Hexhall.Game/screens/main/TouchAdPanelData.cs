namespace Hexhall.Screens.Main;

using Hexhall.Framework;
using Hexhall.PlayerData;

/// <summary>Which boost the boost offer is about; the home screen keeps one and reuses it for every boost button.</summary>
public partial class TouchAdPanelData : UIDataBase
{
    public TouchAdType touchType;
}
