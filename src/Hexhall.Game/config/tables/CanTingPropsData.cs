using System.Numerics;

namespace Hexhall.Config;

/// <summary>One row per food and level.</summary>
[TableFamily(TableChapters.OneToThree)]
public partial class CanTingPropsData_PropertyBase
{
    /// <summary>food id</summary>
    public int PropId { get; set; }
    /// <summary>level this row describes, 1 to the food's MaxLevel</summary>
    public int level { get; set; }
    /// <summary>food name on the screen's detail panel</summary>
    public int[] PropName { get; set; } = [];
    /// <summary>food description on the detail panel</summary>
    public int[] PropDesc { get; set; } = [];
    /// <summary>gold this food adds to every meal at this level. The detail panel shows "+" and this value, except for an unlocked food below its …</summary>
    public BigInteger Income { get; set; }
    /// <summary>gold charged to raise the food from this level to the next. The menu tile of the next food still to unlock also reads its level-1 …</summary>
    public BigInteger UpGold { get; set; }
    /// <summary>sprite name in the bundle "canting" (menu tile and detail panel)</summary>
    public string Icon { get; set; } = "";
    /// <summary>no reader</summary>
    public string Prefeb { get; set; } = "";
    /// <summary>school stars required to unlock the food; read from the food's level-1 row; 0 or less shows no requirement</summary>
    public int UnlockNeedStar { get; set; }
    /// <summary>school stars required to upgrade the food from this level; 0 or less shows no requirement</summary>
    public int UpgradeNeedStar { get; set; }
}
