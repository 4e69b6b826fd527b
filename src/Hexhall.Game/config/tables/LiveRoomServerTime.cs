using System.Numerics;

namespace Hexhall.Config;

/// <summary>A dormitory's sleep-time track.</summary>
[TableFamily(TableChapters.OneToThree)]
public partial class LiveRoomServerTime_PropertyBase
{
    /// <summary>dormitory id</summary>
    public int LiveRoomID { get; set; }
    /// <summary>price of a sleep-time upgrade at time level 1</summary>
    public BigInteger BasicCost { get; set; }
    /// <summary>price added per time level above 1</summary>
    public BigInteger Increase { get; set; }
    /// <summary>growth of the price per time level above 1</summary>
    public float IncreaseRate { get; set; }
    /// <summary>sleep time at time level 1</summary>
    public float ServerTime1 { get; set; }
    /// <summary>seconds taken off the sleep time per time level above 1</summary>
    public float ReduceTime1 { get; set; }
}
