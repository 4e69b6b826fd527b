using System.Numerics;

namespace Hexhall.Config;

/// <summary>
/// The goods of the shops (ShopProps) and of the special shop of chapters 2 and 3 (SpecShopProps), one row per good.
/// </summary>
[TableFamily(TableChapters.OneToThree, "ShopProps")]
[TableFamily(TableChapters.TwoToThree, "SpecShopProps")]
public partial class ShopProp_Columns
{
    /// <summary>Good id.</summary>
    public int PropId { get; set; }
    /// <summary>Highest level of the good. The upgrade button turns into the maximum mark at this level; an upgrade past it is set back to MaxLevel with the developer message "道具等级错误".</summary>
    public int MaxLevel { get; set; }
    /// <summary>Gold paid to unlock the good.</summary>
    public BigInteger UnlockGold { get; set; }
}
