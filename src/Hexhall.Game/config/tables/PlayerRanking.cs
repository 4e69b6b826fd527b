namespace Hexhall.Config;

/// <summary>The player's rank by rank-tower floor, and the extra schools shown per floor.</summary>
[TableFamily(TableChapters.Single)]
public partial class PlayerRanking_PropertyBase
{
    /// <summary>A floor of the rank tower reached by the player.</summary>
    public int playerLevel { get; set; }
    /// <summary>The player's rank while on that floor; used when the player's floor is not above the last row's playerLevel and a row has it, else the rank comes from the rival schools (1000 when the player is below all of them).</summary>
    public int ranking { get; set; }
    /// <summary>Extra schools shown on the floor: row f - 1 is added to the rivals counted on floor f, while f does not exceed the row count.</summary>
    public int people { get; set; }
}
