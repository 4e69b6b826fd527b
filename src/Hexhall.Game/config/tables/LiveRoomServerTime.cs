using System.Numerics;

namespace Hexhall.Config;

/// <summary>A dormitory's sleep-time track.</summary>
[TableFamily(TableChapters.OneToThree)]
public partial class LiveRoomServerTime_PropertyBase
{
    /// <summary>Dormitory id.</summary>
    public int LiveRoomID { get; set; }
    /// <summary>Price of a sleep-time upgrade at time level 1.</summary>
    public BigInteger BasicCost { get; set; }
    /// <summary>Price added per time level above 1.</summary>
    public BigInteger Increase { get; set; }
    /// <summary>Growth of the price per time level above 1.</summary>
    public float IncreaseRate { get; set; }
    /// <summary>Sleep time at time level 1.</summary>
    public float ServerTime1 { get; set; }
    /// <summary>Seconds taken off the sleep time per time level above 1.</summary>
    public float ReduceTime1 { get; set; }
}
