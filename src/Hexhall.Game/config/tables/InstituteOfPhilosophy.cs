using System.Numerics;

namespace Hexhall.Config;

/// <summary>One row per school-concept grade.</summary>
[TableFamily(TableChapters.OneToFour)]
public partial class InstituteOfPhilosophy_PropertyBase
{
    /// <summary>Grade, 1 to the row count.</summary>
    public int LevelID { get; set; }
    /// <summary>Gold paid to raise the grade from this grade to the next; the upgrade button is hidden at the highest grade, so that row's value is never charged.</summary>
    public BigInteger NeedGold { get; set; }
    /// <summary>Students admitted per minute at this grade, shown as "{0}/min"</summary>
    public int Attribute { get; set; }
}
