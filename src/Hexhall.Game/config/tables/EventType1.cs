namespace Hexhall.Config;

/// <summary>Daily-paper events: three choices with their rewards.</summary>
[TableFamily(TableChapters.OneToThree)]
public partial class EventType1_PropertyBase
{
    /// <summary>Row key; no reader.</summary>
    public int ID { get; set; }
    /// <summary>Picture of the event screen, from the bundle "specialevent".</summary>
    public string Icon { get; set; } = "";
    /// <summary>The event's description.</summary>
    public int[] DescID { get; set; } = [];
    /// <summary>Label of choice 1.</summary>
    public int[] Choose1Text { get; set; } = [];
    /// <summary>Label of choice 2.</summary>
    public int[] Choose2Text { get; set; } = [];
    /// <summary>Label of choice 3.</summary>
    public int[] Choose3Text { get; set; } = [];
    /// <summary>Reward of choice 1: {kind, amount}. Kind 1 gold: amount × the event's gold base (the school's total revenue when the event was first shown); kind 2 magic stone: the amount; kind 3 holy water: amount × the fountain's holy-water yield at its level when the event was first shown (FruitSkillMgr.GetHolyWaterRevenue).</summary>
    public float[] RewardType1 { get; set; } = [];
    /// <summary>Reward of choice 2, as RewardType1.</summary>
    public float[] RewardType2 { get; set; } = [];
    /// <summary>Reward of choice 3, as RewardType1.</summary>
    public float[] RewardType3 { get; set; } = [];
    /// <summary>One entry per choice: 1 makes the choice an ad reward, paid through the ad gateway (PlayAdMgr.PlayAd) and doubled when the pets' double-reward chance for ad rewards hits (PetManager.IsGetDoubleReward).</summary>
    public int[] IsPlayAd { get; set; } = [];
}
