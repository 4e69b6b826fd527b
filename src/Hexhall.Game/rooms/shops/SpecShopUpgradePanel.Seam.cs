namespace Hexhall;

/// <summary>The special shop's screen.</summary>
public partial class SpecShopUpgradePanel : UIBase
{
}
