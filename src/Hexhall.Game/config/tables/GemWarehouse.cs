namespace Hexhall.Config;

/// <summary>Slots of the gem bag in slot order, with the magic stones that open each.</summary>
[TableFamily(TableChapters.Single)]
public partial class GemWarehouse_PropertyBase
{
    /// <summary>Slot number; no reader.</summary>
    public int PosID { get; set; }
    /// <summary>Magic stones to open the slot; 0 = open from the start (the initial slot count is the number of rows with 0). The confirm button is greyed when fewer magic stones are held.</summary>
    public int UnlockNeedJewel { get; set; }
}
