namespace Hexhall.Config;

/// <summary>
/// Power bands of one scene-monster slot (Dementor1 for slot 1 to Dementor6 for slot 6), ascending; the last band
/// the player's power reaches is used.
/// </summary>
[TableFamily(TableChapters.OneToThree, "Dementor1", "Dementor2", "Dementor3", "Dementor4", "Dementor5", "Dementor6")]
public partial class Dementor_Columns
{
    /// <summary>Row key; no reader.</summary>
    public int ID { get; set; }
    /// <summary>Lower edge of the band in player power. When no row is reached, the monster's required power is row 0's NeedCombatLowe itself.</summary>
    public int NeedCombatLowe { get; set; }
    /// <summary>Upper end, exclusive, of the random offset: the monster's required power is the player's power plus a uniform integer from DownFloating to UpFloating − 1.</summary>
    public int UpFloating { get; set; }
    /// <summary>Lower end, inclusive, of that offset (may be negative).</summary>
    public int DownFloating { get; set; }
    /// <summary>Reward kind: 1 gold, 2 magic stones. Any other value logs "场景事件奖励类型错误:" followed by the value, and the reward is paid as magic stones.</summary>
    public int RewardGold { get; set; }
    /// <summary>Reward amount: for kind 1 a multiplier of the school's total revenue, for kind 2 the count of magic stones (fraction dropped); 0 or less pays 10000, and the pets' double-reward chances can double it.</summary>
    public float RewardCount { get; set; }
}
