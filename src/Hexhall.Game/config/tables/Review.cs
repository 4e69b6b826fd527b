namespace Hexhall.Config;

/// <summary>The moments at which the game may ask for a store rating.</summary>
[TableFamily(TableChapters.Single)]
public partial class Review_PropertyBase
{
    /// <summary>no reader</summary>
    public int ID { get; set; }
    /// <summary>the kind of event, a value of RevieCheckType: CanTing 1 (the canteen's unlock effect has ended), Class 2 (a classroom's unlock effect has ended), CrawlTower 3 (a rank-tower floor …</summary>
    public int Type { get; set; }
    /// <summary>{scope, value}. For kinds 1 to 5 the scope is a chapter id (0 = any chapter) and the row matches when the event's value equals value: 0 for kinds 1 and 4, the chapter's unlocked …</summary>
    public int[] Condition { get; set; } = [];
    /// <summary>1: the row takes part; any other value switches it off</summary>
    public int IsAalid { get; set; }
}
