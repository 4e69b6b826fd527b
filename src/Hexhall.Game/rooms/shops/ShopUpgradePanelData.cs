namespace Hexhall.Rooms.Shops;

using Hexhall.Framework;

/// <summary>Which shop slot its screen shows.</summary>
public partial class ShopUpgradePanelData : UIDataBase
{
    public int buildId;

    public ShopUpgradePanelData(int buildId) => this.buildId = buildId;
}
