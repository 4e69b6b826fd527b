namespace Hexhall.Config;

/// <summary>One row per desk.</summary>
[TableFamily(TableChapters.OneToFour)]
public partial class CashCheckBasic_PropertyBase
{
    /// <summary>Desk id: 1 is the sign-up desk, 2 and 3 are dormitory desks.</summary>
    public int CashCheckID { get; set; }
    /// <summary>No reader.</summary>
    public int[] CashCheckNameID { get; set; } = [];
    /// <summary>No reader.</summary>
    public int[] DescID { get; set; } = [];
    /// <summary>Highest level of every line of this desk: a line at this level shows its completed mark instead of its upgrade button; the all-upgraded checks want every line at it.</summary>
    public int MaxLev { get; set; }
    /// <summary>No reader.</summary>
    public float LimitTime { get; set; }
    /// <summary>School stars awarded each time a further line of this desk is bought.</summary>
    public int UnlockAddStar { get; set; }
    /// <summary>The desk's category name, shown in both header labels of the cashier screen.</summary>
    public int[] CashCheckCategorynameID { get; set; } = [];
}
