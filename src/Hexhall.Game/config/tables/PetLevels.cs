namespace Hexhall.Config;

/// <summary>
/// Levels of one pet, row level − 1: Pet1001 to Pet1009 for pets 1001 to 1009, Pet1010 to Pet1012 for
/// pets 1101 to 1103.
/// </summary>
[TableFamily(TableChapters.Single, "Pet1001", "Pet1002", "Pet1003", "Pet1004", "Pet1005", "Pet1006", "Pet1007", "Pet1008", "Pet1009", "Pet1010", "Pet1011", "Pet1012")]
public partial class PetLevel_Columns
{
    /// <summary>Level of the row; no reader (rows are read by position).</summary>
    public int PetIv { get; set; }
    /// <summary>Pieces needed, and taken, to go from this level to the next.</summary>
    public int UpNum { get; set; }
    /// <summary>The pet's bonus rate at this level as a fraction (0.05 is 5 %; the pet screen shows it × 100 with "{0}%"); a level-up grows the bonus of the pet's kind by the new level's rate minus the old one.</summary>
    public float AddRate { get; set; }
}
