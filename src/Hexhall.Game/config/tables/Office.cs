using System.Numerics;

namespace Hexhall.Config;

/// <summary>The teachers' office of a chapter: one row, id 1.</summary>
[TableFamily(TableChapters.OneToThree)]
public partial class Office_PropertyBase
{
    /// <summary>1.</summary>
    public int OfficeID { get; set; }
    /// <summary>The office's name: title of the build sign's tip, and the format argument of the pop-up shown while the office is not yet open.</summary>
    public int[] OfficeName { get; set; } = [];
    /// <summary>School stars the player must hold (not spend) to build the office.</summary>
    public int BuildNeedStarCount { get; set; }
    /// <summary>Gold paid to build the office.</summary>
    public BigInteger BuildNeedGoldCount { get; set; }
    /// <summary>School stars credited when the office opens.</summary>
    public int BuildAddStar { get; set; }
    /// <summary>No reader.</summary>
    public int AddCashCheckRevenue { get; set; }
}
