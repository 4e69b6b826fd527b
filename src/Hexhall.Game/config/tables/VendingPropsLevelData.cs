using System.Numerics;

namespace Hexhall.Config;

/// <summary>One row per good and level.</summary>
[TableFamily(TableChapters.OneToFour)]
public partial class VendingPropsLevelData_PropertyBase
{
    /// <summary>Good id.</summary>
    public int PropId { get; set; }
    /// <summary>Level this row describes, 1 to the good's MaxLevel.</summary>
    public int level { get; set; }
    /// <summary>Good name on the detail panel.</summary>
    public int[] PropName { get; set; } = [];
    /// <summary>Good description on the detail panel.</summary>
    public int[] PropDesc { get; set; } = [];
    /// <summary>Gold the good adds to each sale of the machine at this level: the machine's sale income is the sum of Income over its owned goods at their levels (goods without a level row are skipped), recomputed after every unlock and upgrade.</summary>
    public BigInteger Income { get; set; }
    /// <summary>Gold paid to raise the good from this level to the next; 0 shows the upgrade as free.</summary>
    public BigInteger UpGold { get; set; }
    /// <summary>Sprite name in the bundle "vendingmachine" (tile and detail panel).</summary>
    public string Icon { get; set; } = "";
    /// <summary>School stars required to upgrade from this level; 0 or less: no requirement shown.</summary>
    public int UpgradeNeedStar { get; set; }
}
