namespace Hexhall.Config;

/// <summary>The eight slots of the lottery wheel of a chapter.</summary>
[TableFamily(TableChapters.TwoToThree)]
public partial class Lottery_PropertyBase
{
    /// <summary>Slot number: row position + 1 (1 to 8). The wheel stops with slot n under the pointer by turning to −45 × (n − 1) − 720 degrees, and the list of slots won since the last daily reset stores n − 1.</summary>
    public int rewardID { get; set; }
    /// <summary>Relative weight of the slot in the draw; slots already won since the last daily reset are not drawn.</summary>
    public int rewardPropor { get; set; }
    /// <summary>What the slot pays: 1 magic stone; 2 gold; 3 a gem box (one row of the chapter's LotteryGem table, drawn when the reward is collected); 4 wizard chips; 5 rank-tower climb counts (credited as reward counts).</summary>
    public int rewardType { get; set; }
    /// <summary>Amount. Type 2: a multiplier of the school's total revenue (5000 gold per unit when that revenue is 0), applied through the ×1000 fixed-point multiplication, then multiplied by 1 + WatchAdsGold27 / 100 when that fruit-skill bonus of the save is above 0.</summary>
    public int rewardNum { get; set; }
}
