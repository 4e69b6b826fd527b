namespace Hexhall.Config;

/// <summary>Plain gold-gift events (no event of this type is started).</summary>
[TableFamily(TableChapters.OneToThree)]
public partial class EventType4_PropertyBase
{
    /// <summary>Row key; no reader.</summary>
    public int ID { get; set; }
    /// <summary>No reachable reader.</summary>
    public string Icon { get; set; } = "";
    /// <summary>No reachable reader.</summary>
    public int[] DescID { get; set; } = [];
    /// <summary>{min, max}; no reachable reader.</summary>
    public float[] RewardGold { get; set; } = [];
}
