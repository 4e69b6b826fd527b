namespace Hexhall.Config;

/// <summary>The moments at which the game may ask for a store rating.</summary>
[TableFamily(TableChapters.Single)]
public partial class Review_PropertyBase
{
    /// <summary>No reader.</summary>
    public int ID { get; set; }
    /// <summary>The kind of event, a value of RevieCheckType: CanTing 1 (the canteen's unlock effect has ended), Class 2 (a classroom's unlock effect has ended), CrawlTower 3 (a rank-tower floor passed), Guide 4 (a tutorial guide finished), Explore 5 (the reward of a won adventure battle is taken while that adventure stands at level 2), WazidLevUp 6 (a magician levelled up).</summary>
    public int Type { get; set; }
    /// <summary>{scope, value}. For kinds 1 to 5 the scope is a chapter id (0 = any chapter) and the row matches when the event's value equals value: 0 for kinds 1 and 4, the chapter's unlocked classroom count for kind 2, the reached floor for kind 3, the position (from 1) of the adventure captain's row in MagicianTowerSave for kind 5.</summary>
    public int[] Condition { get; set; } = [];
    /// <summary>1: the row takes part; any other value switches it off.</summary>
    public int IsAalid { get; set; }
}
