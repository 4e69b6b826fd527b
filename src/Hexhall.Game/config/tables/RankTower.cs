namespace Hexhall.Config;

/// <summary>The floors of the rank tower: requirements and rewards.</summary>
[TableFamily(TableChapters.Single)]
public partial class RankTower_PropertyBase
{
    /// <summary>Floor number; the floor screen looks its floor up by this id. The rival schools (below) read the row at index min(floor, 300) instead.</summary>
    public int TowerID { get; set; }
    /// <summary>Required combat power of all the player's magicians together; also the base of a rival school's combat power on this floor (plus a random 0 to 499).</summary>
    public int NeedCombat { get; set; }
    /// <summary>Required attack magic of all magicians together.</summary>
    public int NeedAttack { get; set; }
    /// <summary>Required defense magic of all magicians together.</summary>
    public int NeedDefense { get; set; }
    /// <summary>Required blessing magic of all magicians together.</summary>
    public int NeedBless { get; set; }
    /// <summary>Required life magic of all magicians together.</summary>
    public int NeedCure { get; set; }
    /// <summary>Gold reward for the first pass, in minutes of the chapter's revenue (PlayerDataMgr.CalculatingTuitionBenefits); used when the row gives no weapon, gem or magic stones.</summary>
    public float RewardCoin { get; set; }
    /// <summary>Magic stones for the first pass; when not 0 they replace the gold reward.</summary>
    public int RewardDiamonds { get; set; }
    /// <summary>Gold reward for passing the floor again, in minutes of the chapter's revenue.</summary>
    public float OperaRewardCoin { get; set; }
    /// <summary>{gem id, level} given for the first pass once gems are unlocked; element 0 = 0 means no gem.</summary>
    public int[] RewardGemIDAndLev { get; set; } = [];
    /// <summary>Tolerance on the first requirement: it is met when the player's value × (1 + floatValue) reaches it.</summary>
    public float floatValue { get; set; }
    /// <summary>{weapon id, level} given for the first pass once weapons are unlocked; element 0 = 0 means no weapon.</summary>
    public int[] RewardWeapon { get; set; } = [];
}
