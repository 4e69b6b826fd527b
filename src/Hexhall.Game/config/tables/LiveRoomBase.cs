using System.Numerics;

namespace Hexhall.Config;

/// <summary>One row per dormitory.</summary>
[TableFamily(TableChapters.OneToThree)]
public partial class LiveRoomBase_PropertyBase
{
    /// <summary>dormitory id, from 1</summary>
    public int LiveRoomID { get; set; }
    /// <summary>number of beds when all are bought: the dormitory reserves this many bed …</summary>
    public int MaxSeatCount { get; set; }
    /// <summary>shortest sleep time: the floor of the sleep time and the end of the sleep-time track</summary>
    public float LimitSleepTime { get; set; }
    /// <summary>school stars required to build this dormitory at its build sign (not spent). The task list's go-to action for building a dormitory points at the waiting dormitory with …</summary>
    public int Preconditio { get; set; }
    /// <summary>gold the build sign checks and charges; 0 makes the sign show its free text</summary>
    public BigInteger BuildGold { get; set; }
    /// <summary>school stars awarded at each quarter mark of the sleep-time track and at its end</summary>
    public int UpTimeAddStar { get; set; }
    /// <summary>school stars awarded when this dormitory opens; the opening awards UnlockAddStar + UnlockSitAddStar + UnlockFoodAddStar at once. Chapter 2 starts with dormitory 1 open …</summary>
    public int UnlockAddStar { get; set; }
    /// <summary>school stars awarded for each further decoration unlocked</summary>
    public int UnlockFoodAddStar { get; set; }
    /// <summary>school stars awarded for each further bed bought</summary>
    public int UnlockSitAddStar { get; set; }
    /// <summary>the ten decorations in order (ids of LiveRoom_DressConfig and LiveRoom_DressItem), with the same rules as the canteen's PropsId: position k holds entry k − …</summary>
    public int[] PropsId { get; set; } = [];
    /// <summary>no reader</summary>
    public int AddCashCheckRevenue { get; set; }
}
