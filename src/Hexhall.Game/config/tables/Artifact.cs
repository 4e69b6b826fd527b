namespace Hexhall.Config;

/// <summary>The classroom relics of a chapter, one per classroom.</summary>
[TableFamily(TableChapters.OneToFour)]
public partial class Artifact_PropertyBase
{
    /// <summary>Relic id.</summary>
    public int ArtifactID { get; set; }
    /// <summary>Relic name (relic screen title).</summary>
    public int[] ArtifactName { get; set; } = [];
    /// <summary>Relic description.</summary>
    public int[] ArtifaceDesc { get; set; } = [];
    /// <summary>Magic stones per level step: entry L is the price from level L to L + 1 (entry 0 unlocks the relic at level 1); the array length is the highest level. The price is reduced by the fruit-skill bonus of Skl_GetWeaponProb_f to price × (1 − bonus / 100), truncated.</summary>
    public int[] UpgradeCostDiamonds { get; set; } = [];
    /// <summary>Soul fragments per level step, the alternative price, same indexing, not reduced.</summary>
    public int[] UpgradeCostSoul { get; set; } = [];
    /// <summary>Classroom-level thresholds: while the relic is locked, the highest entry i whose value the classroom's level reaches lets the relic be unlocked directly at level i + 1 for the sum of the prices of entries 0 to i.</summary>
    public int[] ClassLevStage { get; set; } = [];
    /// <summary>Main skill; read two ways, see below.</summary>
    public int[] ArtMainSkill { get; set; } = [];
    /// <summary>Secondary skill; read two ways, see below.</summary>
    public int[] ArtSecSkill { get; set; } = [];
    /// <summary>Sprite name in the bundle "magicrelic" (relic screen, the classroom upgrade screen's skill icon).</summary>
    public string ArtifaceIcon { get; set; } = "";
    /// <summary>Sprite name in the bundle "magicrelic" for the relic's glow image.</summary>
    public string ArtiEffectIcon { get; set; } = "";
}
