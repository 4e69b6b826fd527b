using System.Numerics;

namespace Hexhall.Config;

/// <summary>One row per decoration.</summary>
[TableFamily(TableChapters.OneToThree)]
public partial class LiveRoom_DressConfig_PropertyBase
{
    /// <summary>decoration id</summary>
    public int PropId { get; set; }
    /// <summary>highest level of the decoration, with the same effects as the food's MaxLevel</summary>
    public int MaxLevel { get; set; }
    /// <summary>gold charged to unlock the decoration</summary>
    public BigInteger UnlockCost { get; set; }
}
