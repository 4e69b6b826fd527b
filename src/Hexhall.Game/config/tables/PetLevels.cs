namespace Hexhall.Config;

/// <summary>Levels of pet 1001: row level - 1.</summary>
[TableFamily(TableChapters.Single)]
public partial class Pet1001_PropertyBase
{
    /// <summary>Level of the row; no reader (rows are read by position).</summary>
    public int PetIv { get; set; }
    /// <summary>Pieces needed, and taken, to go from this level to the next.</summary>
    public int UpNum { get; set; }
    /// <summary>The pet's bonus rate at this level as a fraction (0.05 is 5 %; the pet screen shows it × 100 with "{0}%"); on a level-up the bonus of the pet's kind grows by the new level's rate …</summary>
    public float AddRate { get; set; }
}

/// <summary>Levels of pet 1002: row level - 1.</summary>
[TableFamily(TableChapters.Single)]
public partial class Pet1002_PropertyBase
{
    /// <summary>Level of the row; no reader (rows are read by position).</summary>
    public int PetIv { get; set; }
    /// <summary>Pieces needed, and taken, to go from this level to the next.</summary>
    public int UpNum { get; set; }
    /// <summary>The pet's bonus rate at this level as a fraction (0.05 is 5 %; the pet screen shows it × 100 with "{0}%"); on a level-up the bonus of the pet's kind grows by the new level's rate …</summary>
    public float AddRate { get; set; }
}

/// <summary>Levels of pet 1003: row level - 1.</summary>
[TableFamily(TableChapters.Single)]
public partial class Pet1003_PropertyBase
{
    /// <summary>Level of the row; no reader (rows are read by position).</summary>
    public int PetIv { get; set; }
    /// <summary>Pieces needed, and taken, to go from this level to the next.</summary>
    public int UpNum { get; set; }
    /// <summary>The pet's bonus rate at this level as a fraction (0.05 is 5 %; the pet screen shows it × 100 with "{0}%"); on a level-up the bonus of the pet's kind grows by the new level's rate …</summary>
    public float AddRate { get; set; }
}

/// <summary>Levels of pet 1004: row level - 1.</summary>
[TableFamily(TableChapters.Single)]
public partial class Pet1004_PropertyBase
{
    /// <summary>Level of the row; no reader (rows are read by position).</summary>
    public int PetIv { get; set; }
    /// <summary>Pieces needed, and taken, to go from this level to the next.</summary>
    public int UpNum { get; set; }
    /// <summary>The pet's bonus rate at this level as a fraction (0.05 is 5 %; the pet screen shows it × 100 with "{0}%"); on a level-up the bonus of the pet's kind grows by the new level's rate …</summary>
    public float AddRate { get; set; }
}

/// <summary>Levels of pet 1005: row level - 1.</summary>
[TableFamily(TableChapters.Single)]
public partial class Pet1005_PropertyBase
{
    /// <summary>Level of the row; no reader (rows are read by position).</summary>
    public int PetIv { get; set; }
    /// <summary>Pieces needed, and taken, to go from this level to the next.</summary>
    public int UpNum { get; set; }
    /// <summary>The pet's bonus rate at this level as a fraction (0.05 is 5 %; the pet screen shows it × 100 with "{0}%"); on a level-up the bonus of the pet's kind grows by the new level's rate …</summary>
    public float AddRate { get; set; }
}

/// <summary>Levels of pet 1006: row level - 1.</summary>
[TableFamily(TableChapters.Single)]
public partial class Pet1006_PropertyBase
{
    /// <summary>Level of the row; no reader (rows are read by position).</summary>
    public int PetIv { get; set; }
    /// <summary>Pieces needed, and taken, to go from this level to the next.</summary>
    public int UpNum { get; set; }
    /// <summary>The pet's bonus rate at this level as a fraction (0.05 is 5 %; the pet screen shows it × 100 with "{0}%"); on a level-up the bonus of the pet's kind grows by the new level's rate …</summary>
    public float AddRate { get; set; }
}

/// <summary>Levels of pet 1007: row level - 1.</summary>
[TableFamily(TableChapters.Single)]
public partial class Pet1007_PropertyBase
{
    /// <summary>Level of the row; no reader (rows are read by position).</summary>
    public int PetIv { get; set; }
    /// <summary>Pieces needed, and taken, to go from this level to the next.</summary>
    public int UpNum { get; set; }
    /// <summary>The pet's bonus rate at this level as a fraction (0.05 is 5 %; the pet screen shows it × 100 with "{0}%"); on a level-up the bonus of the pet's kind grows by the new level's rate …</summary>
    public float AddRate { get; set; }
}

/// <summary>Levels of pet 1008: row level - 1.</summary>
[TableFamily(TableChapters.Single)]
public partial class Pet1008_PropertyBase
{
    /// <summary>Level of the row; no reader (rows are read by position).</summary>
    public int PetIv { get; set; }
    /// <summary>Pieces needed, and taken, to go from this level to the next.</summary>
    public int UpNum { get; set; }
    /// <summary>The pet's bonus rate at this level as a fraction (0.05 is 5 %; the pet screen shows it × 100 with "{0}%"); on a level-up the bonus of the pet's kind grows by the new level's rate …</summary>
    public float AddRate { get; set; }
}

/// <summary>Levels of pet 1009: row level - 1.</summary>
[TableFamily(TableChapters.Single)]
public partial class Pet1009_PropertyBase
{
    /// <summary>Level of the row; no reader (rows are read by position).</summary>
    public int PetIv { get; set; }
    /// <summary>Pieces needed, and taken, to go from this level to the next.</summary>
    public int UpNum { get; set; }
    /// <summary>The pet's bonus rate at this level as a fraction (0.05 is 5 %; the pet screen shows it × 100 with "{0}%"); on a level-up the bonus of the pet's kind grows by the new level's rate …</summary>
    public float AddRate { get; set; }
}

/// <summary>Levels of pet 1101: row level - 1.</summary>
[TableFamily(TableChapters.Single)]
public partial class Pet1010_PropertyBase
{
    /// <summary>Level of the row; no reader (rows are read by position).</summary>
    public int PetIv { get; set; }
    /// <summary>Pieces needed, and taken, to go from this level to the next.</summary>
    public int UpNum { get; set; }
    /// <summary>The pet's bonus rate at this level as a fraction (0.05 is 5 %; the pet screen shows it × 100 with "{0}%"); on a level-up the bonus of the pet's kind grows by the new level's rate …</summary>
    public float AddRate { get; set; }
}

/// <summary>Levels of pet 1102: row level - 1.</summary>
[TableFamily(TableChapters.Single)]
public partial class Pet1011_PropertyBase
{
    /// <summary>Level of the row; no reader (rows are read by position).</summary>
    public int PetIv { get; set; }
    /// <summary>Pieces needed, and taken, to go from this level to the next.</summary>
    public int UpNum { get; set; }
    /// <summary>The pet's bonus rate at this level as a fraction (0.05 is 5 %; the pet screen shows it × 100 with "{0}%"); on a level-up the bonus of the pet's kind grows by the new level's rate …</summary>
    public float AddRate { get; set; }
}

/// <summary>Levels of pet 1103: row level - 1.</summary>
[TableFamily(TableChapters.Single)]
public partial class Pet1012_PropertyBase
{
    /// <summary>Level of the row; no reader (rows are read by position).</summary>
    public int PetIv { get; set; }
    /// <summary>Pieces needed, and taken, to go from this level to the next.</summary>
    public int UpNum { get; set; }
    /// <summary>The pet's bonus rate at this level as a fraction (0.05 is 5 %; the pet screen shows it × 100 with "{0}%"); on a level-up the bonus of the pet's kind grows by the new level's rate …</summary>
    public float AddRate { get; set; }
}
