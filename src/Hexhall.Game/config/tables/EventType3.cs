namespace Hexhall.Config;

/// <summary>College-exchange events: star bounds, entry fee and prize.</summary>
[TableFamily(TableChapters.OneToThree)]
public partial class EventType3_PropertyBase
{
    /// <summary>Row key; no reader.</summary>
    public int ID { get; set; }
    /// <summary>As in EventType1.</summary>
    public string Icon { get; set; } = "";
    /// <summary>As in EventType1.</summary>
    public int[] DescID { get; set; } = [];
    /// <summary>{min, max}: the lower star bound is the chapter's school stars plus a uniform integer from min to max − 1, not below 0.</summary>
    public int[] NeedStarLowe { get; set; } = [];
    /// <summary>{min, max}: the upper star bound is the school stars plus a uniform integer from min to max − 1. The settlement ranks the school by where its stars stand between the bounds.</summary>
    public int[] NeedStarUpper { get; set; } = [];
    /// <summary>The entry fee: the school's total revenue × this value, paid in gold when the player joins; the join button is greyed out while the chapter's gold is below the fee.</summary>
    public float SignUpFree { get; set; }
    /// <summary>{min, max}: the prize is the school's total revenue × a uniform real draw between min and max.</summary>
    public float[] RewardGold { get; set; } = [];
}
