using System.Numerics;

namespace Hexhall.Config;

/// <summary>The library's base values.</summary>
[TableFamily(TableChapters.Single)]
public partial class LibraryRoomBasic_PropertyBase
{
    /// <summary>Row key; no reader looks it up.</summary>
    public int ID { get; set; }
    /// <summary>School stars the player must hold to build the library.</summary>
    public int RequireLv { get; set; }
    /// <summary>Number of level steps counted per stage in the library income; the upgrade panel fills its level bar by level mod 10 only when it is not 0.</summary>
    public int RequireUpgradeTimes { get; set; }
    /// <summary>Gold paid to build the library.</summary>
    public BigInteger CostGold { get; set; }
    /// <summary>No reader.</summary>
    public int MaxStudyTimeLv { get; set; }
    /// <summary>Base of the library income.</summary>
    public BigInteger BasicTuition { get; set; }
    /// <summary>Base of the library's level-upgrade price.</summary>
    public BigInteger BasicCost { get; set; }
    /// <summary>No reader.</summary>
    public string icon { get; set; } = "";
    /// <summary>School stars credited at levels 10, 20, ..., 90 (not at 100).</summary>
    public int StageUpAddStart { get; set; }
    /// <summary>School stars credited per seat bought, and once when the library is built.</summary>
    public int UnlockSitAddStart { get; set; }
    /// <summary>School stars credited at 25 %, 50 % and 75 % of the highest service-time level and on reaching it.</summary>
    public int UpTimeAddStar { get; set; }
    /// <summary>School stars credited when the library is built (with one UnlockSitAddStart).</summary>
    public int buildLibraryAddStar { get; set; }
    /// <summary>No reader.</summary>
    public int AddCashCheckRevenue { get; set; }
}
