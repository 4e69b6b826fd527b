namespace Hexhall.Config;

/// <summary>The five tap-to-claim boosts of a chapter, row = boost type.</summary>
[TableFamily(TableChapters.OneToThree)]
public partial class TouchAd_PropertyBase
{
    /// <summary>Row key; no reader.</summary>
    public int ID { get; set; }
    /// <summary>The offer's name on its screen; row 4's name also heads the home screen's celebration tip.</summary>
    public int[] Name { get; set; } = [];
    /// <summary>The offer's description.</summary>
    public int[] Desc { get; set; } = [];
    /// <summary>The reward line, formatted with the offer's figure: the speed-up seconds (row 0), the number of extra shoppers (row 2), the number of extra students (row 3), the revenue bonus and the minutes (row 4).</summary>
    public int[] RewardDesc { get; set; } = [];
    /// <summary>Seconds an offer stays on the home screen before it lapses unclaimed; an offer found older than this at start-up is ended.</summary>
    public float EventKeepTime { get; set; }
    /// <summary>Picture of the offer's screen, from the bundle "touchad".</summary>
    public string Icon { get; set; } = "";
    /// <summary>Row 3: the offer may start only while the share of open classrooms whose queue is empty exceeds this value in percent. Not read for other rows.</summary>
    public float TouchEventProb1 { get; set; }
    /// <summary>Row 0: a classroom counts as crowded when its queue holds at least this many students; the offer may start once crowded classrooms and queue lines of cashier desk 1 holding more than 2 students together number 3 or more.</summary>
    public float TouchEventProb2 { get; set; }
    /// <summary>The size of the boost, per row: 0 speed-up seconds (plus the fruit-skill bonus AddAcceStudyTime); 1 gold as a multiplier of the school's total revenue; 2 extra shoppers per unit of the chapter's admissions efficiency (PlayerDataMgr.GetCollegeAdmissionsEfficiency), the product truncated and held within the pair ShopEventLimitatSpeople of the constants record.</summary>
    public float RweardNumCoe { get; set; }
    /// <summary>Seconds after an offer ends before it may start again; scales it by a factor of the constants record.</summary>
    public float TouchEventCD { get; set; }
    /// <summary>Row 3: gold as a multiplier of the school's total revenue, paid with the extra students; row 4: the celebration's revenue bonus in percent. Not read for other rows.</summary>
    public float ExtraGoldRevenue { get; set; }
}
