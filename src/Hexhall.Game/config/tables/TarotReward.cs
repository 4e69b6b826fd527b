namespace Hexhall.Config;

/// <summary>The four tarot rewards: gold, magic stone, holy water, magic fruit.</summary>
[TableFamily(TableChapters.Single)]
public partial class TarotReward_PropertyBase
{
    /// <summary>Item id of the reward and of its pot (1 to 4 as above).</summary>
    public int ID { get; set; }
    /// <summary>0: RewardNum counts multiples of the school's total revenue, and the card shows RewardNum × total revenue with unit suffixes (the gold row); any other value: RewardNum is a plain count and is shown unchanged.</summary>
    public int RewardType { get; set; }
    /// <summary>Amount added to the reward's pot each time a card wins it. At the end of a run gold pays pot × total revenue; magic stone, holy water and magic fruit pay the pot.</summary>
    public int RewardNum { get; set; }
    /// <summary>Relative weight of the reward when a card wins: with the four weights summed in row order, a uniform integer draw from 0 to the total minus 1 selects the first row whose running sum exceeds the draw.</summary>
    public int weight { get; set; }
    /// <summary>Skeletal-animation asset of the reward: bundle name and skeleton-data name are both this string; it plays on the winning card and flies to the pot.</summary>
    public string SpineName { get; set; } = "";
}
