namespace Hexhall.Config;

/// <summary>The fruits of the tech tree, ids 1, 2 … in row order (the screen shows row id - 1).</summary>
[TableFamily(TableChapters.Single)]
public partial class TechTreeFruit_PropertyBase
{
    /// <summary>Fruit id, 1-based.</summary>
    public int ID { get; set; }
    /// <summary>Fruit name; also the first argument of another fruit's lock text when this fruit is its premise.</summary>
    public int[] Name { get; set; } = [];
    /// <summary>No reader.</summary>
    public string BeiZhu { get; set; } = "";
    /// <summary>Description of the fruit's first skill, formatted with one number: for a fruit not yet planted the level-1 value, for a planted one the increase the next level brings, at the highest level the current value.</summary>
    public int[] EffectDesc { get; set; } = [];
    /// <summary>Only the first entry is read: 2 marks a fruit whose first skill also raises every magician's promotion chance by the first entry of Skill1Effect at the fruit's current level (summed with the other promotion bonuses and clamped to 0-100 by Zu_DataPro).</summary>
    public int[] Effect { get; set; } = [];
    /// <summary>No reader.</summary>
    public string BgIcon { get; set; } = "";
    /// <summary>Sprite name in the bundle "fruiticon" for the fruit's item.</summary>
    public string Icon { get; set; } = "";
    /// <summary>Sprite name in the bundle "fruiticon", read only by the tree-position choice panel, which nothing opens.</summary>
    public string ChooseIcon { get; set; } = "";
    /// <summary>Highest level of the fruit; the item's level bar has 10 segments, segment i (from 0) lit while level / MaxLevel × 10 > i; for a planted fruit whose MaxLevel is 0 the item logs "除数为0-2" and shows neither level bar nor buttons.</summary>
    public int MaxLevel { get; set; }
    /// <summary>Holy water paid to plant (unlock) the fruit at level 1.</summary>
    public int UnlockNeedWater { get; set; }
    /// <summary>{fruit id, level}: another fruit that must be planted and at least at that level before this one can be planted; first entry 0 = no such premise.</summary>
    public int[] UnLockPremise1 { get; set; } = [];
    /// <summary>{classroom id, classroom level}: an open classroom of the current chapter with that classroom id must have at least that level; read only when UnLockPremise1 has none; first entry 0 = no premise.</summary>
    public int[] UnLockPremise2 { get; set; } = [];
    /// <summary>Lock text shown while a premise is unmet, formatted with the premise's name and its level.</summary>
    public int[] UnlockPremLanguage { get; set; } = [];
}
