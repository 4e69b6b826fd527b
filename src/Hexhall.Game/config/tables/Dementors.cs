namespace Hexhall.Config;

/// <summary>Power bands of scene-monster slot 1, ascending; the last band the player's power reaches is used.</summary>
[TableFamily(TableChapters.OneToThree)]
public partial class Dementor1_PropertyBase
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
    /// <summary>Reward amount. Kind 1: a multiplier of the school's total revenue; kind 2: the count of magic stones (fraction dropped). A reward that comes out at 0 or less is 10000. Gold is do …</summary>
    public float RewardCount { get; set; }
}

/// <summary>Power bands of scene-monster slot 2, ascending; the last band the player's power reaches is used.</summary>
[TableFamily(TableChapters.OneToThree)]
public partial class Dementor2_PropertyBase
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
    /// <summary>Reward amount. Kind 1: a multiplier of the school's total revenue; kind 2: the count of magic stones (fraction dropped). A reward that comes out at 0 or less is 10000. Gold is do …</summary>
    public float RewardCount { get; set; }
}

/// <summary>Power bands of scene-monster slot 3, ascending; the last band the player's power reaches is used.</summary>
[TableFamily(TableChapters.OneToThree)]
public partial class Dementor3_PropertyBase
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
    /// <summary>Reward amount. Kind 1: a multiplier of the school's total revenue; kind 2: the count of magic stones (fraction dropped). A reward that comes out at 0 or less is 10000. Gold is do …</summary>
    public float RewardCount { get; set; }
}

/// <summary>Power bands of scene-monster slot 4, ascending; the last band the player's power reaches is used.</summary>
[TableFamily(TableChapters.OneToThree)]
public partial class Dementor4_PropertyBase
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
    /// <summary>Reward amount. Kind 1: a multiplier of the school's total revenue; kind 2: the count of magic stones (fraction dropped). A reward that comes out at 0 or less is 10000. Gold is do …</summary>
    public float RewardCount { get; set; }
}

/// <summary>Power bands of scene-monster slot 5, ascending; the last band the player's power reaches is used.</summary>
[TableFamily(TableChapters.OneToThree)]
public partial class Dementor5_PropertyBase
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
    /// <summary>Reward amount. Kind 1: a multiplier of the school's total revenue; kind 2: the count of magic stones (fraction dropped). A reward that comes out at 0 or less is 10000. Gold is do …</summary>
    public float RewardCount { get; set; }
}

/// <summary>Power bands of scene-monster slot 6, ascending; the last band the player's power reaches is used.</summary>
[TableFamily(TableChapters.OneToThree)]
public partial class Dementor6_PropertyBase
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
    /// <summary>Reward amount. Kind 1: a multiplier of the school's total revenue; kind 2: the count of magic stones (fraction dropped). A reward that comes out at 0 or less is 10000. Gold is do …</summary>
    public float RewardCount { get; set; }
}
