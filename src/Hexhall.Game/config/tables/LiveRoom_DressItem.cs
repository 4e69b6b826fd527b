using System.Numerics;

namespace Hexhall.Config;

/// <summary>One row per decoration and level.</summary>
[TableFamily(TableChapters.OneToThree)]
public partial class LiveRoom_DressItem_PropertyBase
{
    /// <summary>Decoration id.</summary>
    public int LiveRoomDressItemID { get; set; }
    /// <summary>Sprite name in the bundle "lockeroomicon" (tile and detail panel).</summary>
    public string DressItemIcon { get; set; } = "";
    /// <summary>Decoration name on the detail panel.</summary>
    public int[] PropName { get; set; } = [];
    /// <summary>Decoration description on the detail panel.</summary>
    public int[] PropDesc { get; set; } = [];
    /// <summary>Level this row describes, 1 to the decoration's MaxLevel.</summary>
    public int PropLv { get; set; }
    /// <summary>Gold charged to raise the decoration from this level to the next; like the food's UpGold, the level-1 value also decides the can-unlock mark of the next decoration's tile.</summary>
    public BigInteger GoldCost { get; set; }
    /// <summary>Gold this decoration adds to the dormitory's rent at this level; shown on the detail panel like the food's Income.</summary>
    public BigInteger GoldIncome { get; set; }
    /// <summary>School stars required to unlock the decoration; read from its level-1 row; 0 or less shows no requirement.</summary>
    public int UnlockNeedStar { get; set; }
    /// <summary>School stars required to upgrade from this level; 0 or less shows no requirement.</summary>
    public int UpgradeNeedStar { get; set; }
}
