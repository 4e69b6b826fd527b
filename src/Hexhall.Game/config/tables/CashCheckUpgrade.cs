namespace Hexhall.Config;

/// <summary>The five service lines of each cashier desk, one row per desk.</summary>
[TableFamily(TableChapters.OneToFour)]
[NumberedColumns(typeof(IServiceLines), 5)]
public partial class CashCheckUpgrade_PropertyBase
{
    /// <summary>Desk id.</summary>
    public int CashCheckID { get; set; }
}
