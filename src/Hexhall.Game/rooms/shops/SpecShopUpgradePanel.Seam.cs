namespace Hexhall.Rooms.Shops;

using Hexhall.Framework;

/// <summary>The special shop's screen.</summary>
public partial class SpecShopUpgradePanel : UIBase
{
}
