namespace Hexhall.Config;

/// <summary>Slots of the weapon bag in slot order, with the magic stones that open each.</summary>
[TableFamily(TableChapters.Single)]
public partial class weaponWarehouse_PropertyBase
{
    /// <summary>Slot number; no reader.</summary>
    public int PosID { get; set; }
    /// <summary>Magic stones to open the slot; 0 = open from the start.</summary>
    public int UnlockNeedJewel { get; set; }
}
