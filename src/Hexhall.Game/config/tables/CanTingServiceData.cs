using System.Numerics;

namespace Hexhall.Config;

/// <summary>The canteen's service-time track.</summary>
[TableFamily(TableChapters.OneToThree)]
public partial class CanTingServiceData_PropertyBase
{
    /// <summary>Canteen id, 1.</summary>
    public int CanTingID { get; set; }
    /// <summary>Price of a time upgrade at time level 1.</summary>
    public BigInteger BasicCost { get; set; }
    /// <summary>Price added per time level above 1.</summary>
    public BigInteger Increase { get; set; }
    /// <summary>Growth of the price per time level above 1.</summary>
    public float IncreaseRate { get; set; }
    /// <summary>Eating time at time level 1.</summary>
    public float ServerTime1 { get; set; }
    /// <summary>Seconds taken off the eating time per time level above 1.</summary>
    public float ReduceTime1 { get; set; }
}
