namespace Hexhall.Rooms.Shops;

using Hexhall.Framework;

/// <summary>The upgrade screen of one shop slot.</summary>
public partial class ShopUpgradePanel : UIBase
{
}
