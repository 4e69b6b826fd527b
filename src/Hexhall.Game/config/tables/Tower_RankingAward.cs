namespace Hexhall.Config;

/// <summary>Ranking rewards by band of ranks, bands in rank order.</summary>
[TableFamily(TableChapters.Single)]
public partial class Tower_RankingAward_PropertyBase
{
    /// <summary>No reader.</summary>
    public int ID { get; set; }
    /// <summary>{first rank, last rank} of the band. Row 0 is rank 1 (shown "No.1"); the last row is every rank from its first rank on (shown "No.{0}+"); the others are shown "No.{0}-{1}". The player's band: row 0 when the rank equals its first rank.</summary>
    public int[] floos { get; set; } = [];
    /// <summary>Magic stones of the ranking reward.</summary>
    public int JewelAward { get; set; }
    /// <summary>Percent of the timed bonus that comes with the reward: element 0 for all rooms, element 1 for the classrooms (the kind alternates from one claim to the next).</summary>
    public int[] SpecAwardCoe { get; set; } = [];
    /// <summary>Duration of the timed bonus in hours; 0 or less means the band has no bonus.</summary>
    public float SpecAwardTime { get; set; }
}
