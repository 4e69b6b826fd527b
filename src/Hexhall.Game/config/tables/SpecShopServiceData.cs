using System.Numerics;

namespace Hexhall.Config;

/// <summary>The special shop of chapters 2 and 3, columns as in ShopServiceData.</summary>
[TableFamily(TableChapters.TwoToThree)]
public partial class SpecShopServiceData_PropertyBase
{
    /// <summary>Shop kind id.</summary>
    public int ShopId { get; set; }
    /// <summary>Clerk upgrade cost at clerk level 1.</summary>
    public BigInteger ClerkUpGold { get; set; }
    /// <summary>Cost added per clerk level above 1.</summary>
    public BigInteger ClerkUpAddGold { get; set; }
    /// <summary>Growth of the clerk cost per level above 1 (see the formula below).</summary>
    public float ClerkUpUpAddFactor { get; set; }
    /// <summary>Checkout time at the slot's counter, in seconds, at clerk level 1.</summary>
    public int CutOffBaseTime { get; set; }
    /// <summary>Seconds taken off the checkout time per clerk level above 1.</summary>
    public float CutOffTimeUp { get; set; }
    /// <summary>Highest clerk level.</summary>
    public int MaxClerkLv { get; set; }
    /// <summary>Service upgrade cost at service level 1.</summary>
    public BigInteger ServiceUpBaseGold { get; set; }
    /// <summary>Cost added per service level above 1.</summary>
    public BigInteger ServiceUpAddGold { get; set; }
    /// <summary>Growth of the service cost per level above 1.</summary>
    public float ServiceUpAddFactor { get; set; }
    /// <summary>Time a student spends shopping in the slot, in seconds, at service level 1.</summary>
    public int ServiceBaseTime { get; set; }
    /// <summary>Seconds taken off the shopping time per service level above 1.</summary>
    public float ServiceAddTime { get; set; }
    /// <summary>Highest service level.</summary>
    public int MaxServiceLevel { get; set; }
}
