using System.Numerics;

namespace Hexhall.Config;

/// <summary>One row per good.</summary>
[TableFamily(TableChapters.OneToFour)]
public partial class VendingPropsUnlock_PropertyBase
{
    /// <summary>Good id.</summary>
    public int PropId { get; set; }
    /// <summary>Highest level of the good: at it the tile shows the maximum mark and the detail panel no upgrade button.</summary>
    public int MaxLevel { get; set; }
    /// <summary>Gold paid to unlock the good.</summary>
    public BigInteger UnlockGold { get; set; }
    /// <summary>School stars required to unlock the good: below it the unlock button stays grey and the figure shows in red, and the good's tile shows its can-unlock mark only when gold and stars both suffice.</summary>
    public int UnlockNeedStar { get; set; }
}
