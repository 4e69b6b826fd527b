namespace Hexhall.Config;

/// <summary>The reception's four admission activities.</summary>
[TableFamily(TableChapters.OneToFour)]
public partial class CampaignActivity_PropertyBase
{
    /// <summary>Activity id 1 to 4.</summary>
    public int TypeID { get; set; }
    /// <summary>Percent added to the admission rate while the activity runs, shown as "+{0}%"</summary>
    public int Effect { get; set; }
    /// <summary>Price of starting the activity, in minutes of income: gold = income per minute * Cost.</summary>
    public int Cost { get; set; }
    /// <summary>Running time in minutes; starting the activity sets its countdown to Duration * 60 seconds, and the panel's bar shows countdown / (Duration * 60).</summary>
    public int Duration { get; set; }
    /// <summary>The activity's name in the list and in the running notice.</summary>
    public int[] ActivityName { get; set; } = [];
}
