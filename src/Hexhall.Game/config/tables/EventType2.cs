namespace Hexhall.Config;

/// <summary>Monster-clearing events: power bounds and prize.</summary>
[TableFamily(TableChapters.OneToThree)]
public partial class EventType2_PropertyBase
{
    /// <summary>Row key; no reader.</summary>
    public int ID { get; set; }
    /// <summary>As in EventType1.</summary>
    public string Icon { get; set; } = "";
    /// <summary>As in EventType1.</summary>
    public int[] DescID { get; set; } = [];
    /// <summary>{min, max}: the event's lower power bound is the player's magician power (the magicians' combat power plus the course bonuses, summed) plus a uniform integer from min to max − 1, not below 0.</summary>
    public int[] NeedCombatLowe { get; set; } = [];
    /// <summary>{min, max}: the upper power bound is that magician power plus a uniform integer from min to max − 1. The grade of the prize follows where the player's power stands between the two bounds.</summary>
    public int[] NeedCombatUpper { get; set; } = [];
    /// <summary>{min, max}: the prize is the school's total revenue × a uniform real draw between min and max.</summary>
    public float[] RewardGold { get; set; } = [];
    /// <summary>Seconds the fight runs before its settlement; the ad-gated choice finishes in half that time.</summary>
    public int hitTime { get; set; }
}
