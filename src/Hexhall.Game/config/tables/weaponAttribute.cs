namespace Hexhall.Config;

/// <summary>One row per weapon and level, ten levels per weapon in id order (row (id - 1) × 10 + level - 1).</summary>
[TableFamily(TableChapters.Single)]
public partial class weaponAttribute_PropertyBase
{
    /// <summary>Weapon id (weaponBase.ID).</summary>
    public int ID { get; set; }
    /// <summary>Designer's note; no reader.</summary>
    public string beizhu { get; set; } = "";
    /// <summary>Kind used to group the weapons of one grade, as GemType.</summary>
    public int WeaponType { get; set; }
    /// <summary>Grade, shown and ordered as for gems.</summary>
    public int Grade { get; set; }
    /// <summary>Nonzero shows the sparkle animation over the weapon's icon.</summary>
    public int Effect { get; set; }
    /// <summary>Level of the row, 1 to 10; the weapon list also orders by level.</summary>
    public int WeaponLeve { get; set; }
    /// <summary>Wizard chips taken to raise the weapon from this level (as for gems, capped by weaponBase.maxLevel).</summary>
    public int UpgradeNeedChip { get; set; }
    /// <summary>Wizard chips credited when the weapon is decomposed (doubled by the paid double decomposition, FenJieWeaponNeedJewel).</summary>
    public int DecompositionGetChip { get; set; }
    /// <summary>Icon sprite in bundle "weapon".</summary>
    public string WeaponIcon { get; set; } = "";
    /// <summary>Weapon name.</summary>
    public int[] Name { get; set; } = [];
    /// <summary>Text of skill 1, formatted with " &lt;color=#11FF68&gt;+{0}&lt;/color&gt;" filled with WeaponSkillProb1.</summary>
    public int[] WeaponSkillDesc1 { get; set; } = [];
    /// <summary>Text of skill 2, formatted likewise with WeaponSkillProb2 and shown on a second line, only when its first entry is greater than 0.</summary>
    public int[] WeaponSkillDesc2 { get; set; } = [];
    /// <summary>Type of skill 1 (types 1-7 are read for weapons).</summary>
    public int WeaponSkillType1 { get; set; }
    /// <summary>Type of skill 2.</summary>
    public int WeaponSkillType2 { get; set; }
    /// <summary>Amount of skill 1.</summary>
    public float WeaponSkillProb1 { get; set; }
    /// <summary>Amount of skill 2.</summary>
    public float WeaponSkillProb2 { get; set; }
}
