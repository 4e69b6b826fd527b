using System.Numerics;

namespace Hexhall.Config;

/// <summary>One row per food and level.</summary>
[TableFamily(TableChapters.OneToThree)]
public partial class CanTingPropsData_PropertyBase
{
    /// <summary>Food id.</summary>
    public int PropId { get; set; }
    /// <summary>Level this row describes, 1 to the food's MaxLevel.</summary>
    public int level { get; set; }
    /// <summary>Food name on the screen's detail panel.</summary>
    public int[] PropName { get; set; } = [];
    /// <summary>Food description on the detail panel.</summary>
    public int[] PropDesc { get; set; } = [];
    /// <summary>Gold this food adds to every meal at this level; the detail panel shows "+" and this value, or, for an unlocked food below its maximum, this value and in green "+" the increase to the next level's Income.</summary>
    public BigInteger Income { get; set; }
    /// <summary>Gold charged to raise the food from this level to the next. The menu tile of the next food still to unlock also reads its level-1 UpGold: the tile shows its can-unlock mark when the gold held is at least that value and the school stars reach UnlockNeedStar, else its cannot-unlock mark (the price actually charged is UnlockCost of CanTingProps).</summary>
    public BigInteger UpGold { get; set; }
    /// <summary>Sprite name in the bundle "canting" (menu tile and detail panel).</summary>
    public string Icon { get; set; } = "";
    /// <summary>No reader.</summary>
    public string Prefeb { get; set; } = "";
    /// <summary>School stars required to unlock the food; read from the food's level-1 row; 0 or less shows no requirement.</summary>
    public int UnlockNeedStar { get; set; }
    /// <summary>School stars required to upgrade the food from this level; 0 or less shows no requirement.</summary>
    public int UpgradeNeedStar { get; set; }
}
