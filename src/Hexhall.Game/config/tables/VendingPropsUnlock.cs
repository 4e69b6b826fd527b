using System.Numerics;

namespace Hexhall.Config;

/// <summary>One row per good.</summary>
[TableFamily(TableChapters.OneToThree)]
public partial class VendingPropsUnlock_PropertyBase
{
    /// <summary>good id</summary>
    public int PropId { get; set; }
    /// <summary>highest level of the good: at it the tile shows the maximum mark and the detail panel no upgrade button</summary>
    public int MaxLevel { get; set; }
    /// <summary>gold paid to unlock the good</summary>
    public BigInteger UnlockGold { get; set; }
    /// <summary>school stars required to unlock the good: below it the unlock button stays grey and the figure shows in …</summary>
    public int UnlockNeedStar { get; set; }
}
