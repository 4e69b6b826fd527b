namespace Hexhall.Config;

/// <summary>The classroom relics of a chapter, one per classroom.</summary>
[TableFamily(TableChapters.OneToThree)]
public partial class Artifact_PropertyBase
{
    /// <summary>relic id</summary>
    public int ArtifactID { get; set; }
    /// <summary>relic name (relic screen title)</summary>
    public int[] ArtifactName { get; set; } = [];
    /// <summary>relic description</summary>
    public int[] ArtifaceDesc { get; set; } = [];
    /// <summary>magic stones per level step: entry L is the price from level L to L + 1 (entry 0 unlocks the relic at level 1); the array length is the highest level. The price is reduced by the …</summary>
    public int[] UpgradeCostDiamonds { get; set; } = [];
    /// <summary>soul fragments per level step, the alternative price, same indexing, not reduced</summary>
    public int[] UpgradeCostSoul { get; set; } = [];
    /// <summary>classroom-level thresholds: while the relic is locked, the highest entry i whose value the classroom's level reaches lets the relic be unlocked directly at level i + 1 for the su …</summary>
    public int[] ClassLevStage { get; set; } = [];
    /// <summary>main skill; read two ways, see below</summary>
    public int[] ArtMainSkill { get; set; } = [];
    /// <summary>secondary skill; read two ways, see below</summary>
    public int[] ArtSecSkill { get; set; } = [];
    /// <summary>sprite name in the bundle "magicrelic" (relic screen, the classroom upgrade screen's skill icon)</summary>
    public string ArtifaceIcon { get; set; } = "";
    /// <summary>sprite name in the bundle "magicrelic" for the relic's glow image</summary>
    public string ArtiEffectIcon { get; set; } = "";
}
