using System.Numerics;

namespace Hexhall.Config;

/// <summary>
/// The goods' levels in the shops (ShopPropsData) and in the special shop of chapters 2 and 3
/// (SpecShopPropsData), one row per good and level.
/// </summary>
[TableFamily(TableChapters.OneToThree, "ShopPropsData")]
[TableFamily(TableChapters.TwoToThree, "SpecShopPropsData")]
public partial class ShopPropData_Columns
{
    /// <summary>Good id.</summary>
    public int PropId { get; set; }
    /// <summary>Level this row describes, 1 to the good's MaxLevel.</summary>
    public int level { get; set; }
    /// <summary>Good name on the detail panel.</summary>
    public int[] PropName { get; set; } = [];
    /// <summary>Good description on the detail panel.</summary>
    public int[] PropDesc { get; set; } = [];
    /// <summary>Gold the good adds to each sale of its slot at this level. A slot's sale income is the sum of Income over its unlocked goods at their current levels, recomputed after every unlock and upgrade.</summary>
    public BigInteger Income { get; set; }
    /// <summary>Gold paid to raise the good from this level to the next.</summary>
    public BigInteger UpGold { get; set; }
    /// <summary>Sprite name in the bundle "shopicon" (good tile and detail panel).</summary>
    public string Icon { get; set; } = "";
    /// <summary>No reader.</summary>
    public string Prefeb { get; set; } = "";
    /// <summary>Percentage points this good, at this level, adds to the study-success chance of a student who has already studied once and whose target is this slot: the sum over the slot's unlocked goods, each at its current level, is added to the chance in percent, and the total is clamped to 0-100.</summary>
    public float StudyProb { get; set; }
    /// <summary>School stars required to unlock the good; read from the good's level-1 row; 0 or less shows no requirement.</summary>
    public int UnlockNeedStar { get; set; }
    /// <summary>School stars required to upgrade from this level; 0 or less shows no requirement.</summary>
    public int UpgradeNeedStar { get; set; }
}
