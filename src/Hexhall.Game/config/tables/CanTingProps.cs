using System.Numerics;

namespace Hexhall.Config;

/// <summary>One row per food.</summary>
[TableFamily(TableChapters.OneToThree)]
public partial class CanTingProps_PropertyBase
{
    /// <summary>Food id.</summary>
    public int PropId { get; set; }
    /// <summary>Highest level of the food: at this level the food's tile shows the maximum mark and no upgrade is offered.</summary>
    public int MaxLevel { get; set; }
    /// <summary>Gold charged to unlock the food.</summary>
    public BigInteger UnlockCost { get; set; }
}
