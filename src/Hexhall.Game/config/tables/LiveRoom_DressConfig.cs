using System.Numerics;

namespace Hexhall.Config;

/// <summary>One row per decoration.</summary>
[TableFamily(TableChapters.OneToThree)]
public partial class LiveRoom_DressConfig_PropertyBase
{
    /// <summary>Decoration id.</summary>
    public int PropId { get; set; }
    /// <summary>Highest level of the decoration, with the same effects as the food's MaxLevel.</summary>
    public int MaxLevel { get; set; }
    /// <summary>Gold charged to unlock the decoration.</summary>
    public BigInteger UnlockCost { get; set; }
}
