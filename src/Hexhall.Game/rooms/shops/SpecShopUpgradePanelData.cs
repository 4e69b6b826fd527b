namespace Hexhall.Rooms.Shops;

using Hexhall.Framework;

/// <summary>Which special shop its screen shows.</summary>
public partial class SpecShopUpgradePanelData : UIDataBase
{
    public int buildId;

    public SpecShopUpgradePanelData(int buildId) => this.buildId = buildId;
}
