namespace Hexhall.Config;

/// <summary>Assets VendingMachine_1_Data, VendingMachine_2_Data, VendingMachine_3_Data; found by ID and by index.</summary>
[TableFamily(TableChapters.OneToFour)]
public partial class VendingMachine_PropertyBase
{
    /// <summary>Key; no other reader.</summary>
    public int ID { get; set; }
    /// <summary>No reader.</summary>
    public int[] ShopName { get; set; } = [];
    /// <summary>No reader.</summary>
    public string BeiZhu { get; set; } = "";
    /// <summary>No reader.</summary>
    public int[] Desc { get; set; } = [];
    /// <summary>No reader.</summary>
    public string ShopIcin { get; set; } = "";
    /// <summary>No reader.</summary>
    public int BuildNeedAStar { get; set; }
    /// <summary>Magic stones paid for the machine upgrade. The upgrade is offered once exactly five goods are owned and the machine is not yet upgraded.</summary>
    public int UpgradeNeedJewel { get; set; }
    /// <summary>School stars awarded for each good unlocked.</summary>
    public int UnlockPropAddStar { get; set; }
    /// <summary>No reader.</summary>
    public int UpAddStar { get; set; }
    /// <summary>The machine's goods in tile order (ids of VendingPropsUnlock and VendingPropsLevelData); one tile per entry. Tiles at positions 1-5 are usable from the start, later ones only after the machine upgrade.</summary>
    public int[] PropsId { get; set; } = [];
}
