namespace Hexhall.PlayerRecords;

/// <summary>A cashier desk: one entry per service window.</summary>
[SaveName("Ombrel.CashCheckSave")]
public partial class CashCheckSave
{
    public List<CashCheckItemSave> cashCheckItemList;

    public CashCheckSave()
    {
        // A desk opens with one window; further windows are added by the cashier's upgrades.
        cashCheckItemList = new List<CashCheckItemSave>(3) { new CashCheckItemSave { serverTimeLev = 1 } };
    }
}

/// <summary>One cashier window.</summary>
[SaveName("Ombrel.CashCheckItemSave")]
public partial class CashCheckItemSave
{
    /// <summary>The window's service-time level.</summary>
    public int serverTimeLev;
}

/// <summary>A changing room: one entry per booth.</summary>
[SaveName("Ombrel.ChangeClothSave")]
public partial class ChangeClothSave
{
    public List<ChangeClothItemSave> changeClothItemSaveList;

    public ChangeClothSave()
    {
        changeClothItemSaveList = new List<ChangeClothItemSave>(3) { new ChangeClothItemSave { serverTimeLev = 1 } };
    }
}

/// <summary>One changing booth.</summary>
[SaveName("Ombrel.ChangeClothItemSave")]
public partial class ChangeClothItemSave
{
    public int serverTimeLev;
}
