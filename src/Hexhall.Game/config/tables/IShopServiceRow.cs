using System.Numerics;

namespace Hexhall.Config;

/// <summary>
/// The service and clerk columns that a shop kind's row and a special shop's row share, so one pair of formulas
/// prices both.
/// </summary>
public interface IShopServiceRow
{
    BigInteger ClerkUpGold { get; }
    BigInteger ClerkUpAddGold { get; }
    float ClerkUpUpAddFactor { get; }
    /// <summary>The special shop's table writes it in whole seconds; both read as seconds here.</summary>
    float CutOffBaseTime { get; }
    float CutOffTimeUp { get; }
    BigInteger ServiceUpBaseGold { get; }
    BigInteger ServiceUpAddGold { get; }
    float ServiceUpAddFactor { get; }
    int ServiceBaseTime { get; }
    float ServiceAddTime { get; }
}

public partial class ShopServiceData_PropertyBase : IShopServiceRow;

public partial class SpecShopServiceData_PropertyBase : IShopServiceRow
{
    float IShopServiceRow.CutOffBaseTime => CutOffBaseTime;
}
