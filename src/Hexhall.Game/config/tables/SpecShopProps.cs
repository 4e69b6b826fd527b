using System.Numerics;

namespace Hexhall.Config;

/// <summary>The special shop of chapters 2 and 3, columns as in ShopProps.</summary>
[TableFamily(TableChapters.TwoToThree)]
public partial class SpecShopProps_PropertyBase
{
    /// <summary>good id</summary>
    public int PropId { get; set; }
    /// <summary>highest level of the good. The upgrade button turns into the maximum mark at this level; an upgrade past it is set back to MaxLevel with the developer message …</summary>
    public int MaxLevel { get; set; }
    /// <summary>gold paid to unlock the good</summary>
    public BigInteger UnlockGold { get; set; }
}
