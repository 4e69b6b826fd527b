namespace Hexhall.Config;

/// <summary>Settings of the simulated rival schools (row 0 only).</summary>
[TableFamily(TableChapters.Single)]
public partial class Tower_RankingList_PropertyBase
{
    /// <summary>Number of entries shown in the ranking list, and of rival schools that carry a name.</summary>
    public int RenderCount { get; set; }
    /// <summary>No reader.</summary>
    public int AwardTime { get; set; }
    /// <summary>Band 1 of a rival's floor, low and high both included.</summary>
    public int[] FloorsArr1 { get; set; } = [];
    /// <summary>Daily gain of a rival in band 1.</summary>
    public int[] AddFloors1 { get; set; } = [];
    /// <summary>Band 2, low excluded, high included.</summary>
    public int[] FloorsArr2 { get; set; } = [];
    /// <summary>Daily gain of a rival in band 2.</summary>
    public int[] AddFloors2 { get; set; } = [];
    /// <summary>Band 3, low excluded, high included.</summary>
    public int[] FloorsArr3 { get; set; } = [];
    /// <summary>Daily gain of a rival in band 3.</summary>
    public int[] AddFloors3 { get; set; } = [];
    /// <summary>Band 4, low excluded, high included.</summary>
    public int[] FloorsArr10 { get; set; } = [];
    /// <summary>Daily gain of a rival in band 4.</summary>
    public int[] AddFloors10 { get; set; } = [];
    /// <summary>Element 0 is a floor threshold: a rival in no band whose floor does not exceed it does not move; above it the rival gains AddFloors4.</summary>
    public int[] FloorsArr4 { get; set; } = [];
    /// <summary>Daily gain of a rival above the threshold.</summary>
    public int[] AddFloors4 { get; set; } = [];
    /// <summary>Replaces AddFloors1 when the player's own floor is in band 1 and not below the rival's.</summary>
    public int[] AddFloors5 { get; set; } = [];
    /// <summary>Replaces AddFloors2 likewise for band 2.</summary>
    public int[] AddFloors6 { get; set; } = [];
    /// <summary>Replaces AddFloors3 likewise for band 3.</summary>
    public int[] AddFloors7 { get; set; } = [];
    /// <summary>Replaces AddFloors10 likewise for band 4.</summary>
    public int[] AddFloors9 { get; set; } = [];
    /// <summary>Replaces AddFloors4 when the player's floor is above the threshold and not below the rival's.</summary>
    public int[] AddFloors8 { get; set; } = [];
    /// <summary>Whole days after the ranking was last recorded from which the ranking reward can be claimed.</summary>
    public int AwardDayTime { get; set; }
    /// <summary>Weights of the start bands of a new rival school.</summary>
    public int[] RandomByWeight { get; set; } = [];
    /// <summary>Ends of the start bands: a new rival in band b starts on a floor drawn from 0 (b = 0) or element b - 1 up to but not including element b.</summary>
    public int[] RobotRandFloos { get; set; } = [];
    /// <summary>Highest floor a rival can reach by its daily gains.</summary>
    public int MaxFloor { get; set; }
}
