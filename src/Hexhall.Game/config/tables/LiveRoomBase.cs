using System.Numerics;

namespace Hexhall.Config;

/// <summary>One row per dormitory.</summary>
[TableFamily(TableChapters.OneToThree)]
public partial class LiveRoomBase_PropertyBase
{
    /// <summary>Dormitory id, from 1.</summary>
    public int LiveRoomID { get; set; }
    /// <summary>Number of beds when all are bought: the dormitory reserves this many bed places.</summary>
    public int MaxSeatCount { get; set; }
    /// <summary>Shortest sleep time: the floor of the sleep time and the end of the sleep-time track.</summary>
    public float LimitSleepTime { get; set; }
    /// <summary>School stars required to build this dormitory at its build sign (not spent). The task list's go-to action for building a dormitory points at the waiting dormitory with the lowest Preconditio, the first in save order among equals.</summary>
    public int Preconditio { get; set; }
    /// <summary>Gold the build sign checks and charges; 0 makes the sign show its free text.</summary>
    public BigInteger BuildGold { get; set; }
    /// <summary>School stars awarded at each quarter mark of the sleep-time track and at its end.</summary>
    public int UpTimeAddStar { get; set; }
    /// <summary>School stars awarded when this dormitory opens; the opening awards UnlockAddStar + UnlockSitAddStar + UnlockFoodAddStar at once. Chapter 2 starts with dormitory 1 open (one bed, time level 1, decoration 1 at level 1), and the new chapter's school stars include that row's UnlockAddStar and UnlockSitAddStar but not its UnlockFoodAddStar.</summary>
    public int UnlockAddStar { get; set; }
    /// <summary>School stars awarded for each further decoration unlocked.</summary>
    public int UnlockFoodAddStar { get; set; }
    /// <summary>School stars awarded for each further bed bought.</summary>
    public int UnlockSitAddStar { get; set; }
    /// <summary>The ten decorations in order (ids of LiveRoom_DressConfig and LiveRoom_DressItem), with the same rules as the canteen's PropsId: position k holds entry k − 1, the next to unlock is entry liveRoomLevel, and the id modulo 1000 is the position.</summary>
    public int[] PropsId { get; set; } = [];
    /// <summary>No reader.</summary>
    public int AddCashCheckRevenue { get; set; }
}
