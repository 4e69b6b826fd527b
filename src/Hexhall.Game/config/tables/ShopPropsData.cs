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
    /// <summary>good id</summary>
    public int PropId { get; set; }
    /// <summary>level this row describes, 1 to the good's MaxLevel</summary>
    public int level { get; set; }
    /// <summary>good name on the detail panel</summary>
    public int[] PropName { get; set; } = [];
    /// <summary>good description on the detail panel</summary>
    public int[] PropDesc { get; set; } = [];
    /// <summary>gold the good adds to each sale of its slot at this level. A slot's sale income is the sum of Income over its unlocked goods at their current …</summary>
    public BigInteger Income { get; set; }
    /// <summary>gold paid to raise the good from this level to the next</summary>
    public BigInteger UpGold { get; set; }
    /// <summary>sprite name in the bundle "shopicon" (good tile and detail panel)</summary>
    public string Icon { get; set; } = "";
    /// <summary>no reader</summary>
    public string Prefeb { get; set; } = "";
    /// <summary>percentage points this good, at this level, adds to the study-success chance of a student who has already studied once and whose target is this …</summary>
    public float StudyProb { get; set; }
    /// <summary>school stars required to unlock the good; read from the good's level-1 row; 0 or less shows no requirement</summary>
    public int UnlockNeedStar { get; set; }
    /// <summary>school stars required to upgrade from this level; 0 or less shows no requirement</summary>
    public int UpgradeNeedStar { get; set; }
}
