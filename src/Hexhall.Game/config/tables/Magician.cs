namespace Hexhall.Config;

/// <summary>Growth of each magician per star level: gains per level-up and the combat-power weights.</summary>
[TableFamily(TableChapters.Single)]
public partial class Magician_PropertyBase
{
    /// <summary>Magician id (WizardGuide id).</summary>
    public int MagicianId { get; set; }
    /// <summary>Star level the row applies to (0 upwards).</summary>
    public int level { get; set; }
    /// <summary>Experience added to the next-level requirement at each level-up (including the initial one at creation) while the magician has this star level; the requirement is then multiplied by the pet factor for level-up experience.</summary>
    public int UpgradeExp { get; set; }
    /// <summary>Magic fruit taken to raise the star level from this one (offered once the magician is at its maximum level; the button is disabled when fewer fruits are held).</summary>
    public int UpStarNeedFruit { get; set; }
    /// <summary>Attack added to the raw attack at each level-up at this star level.</summary>
    public int AttackMagic { get; set; }
    /// <summary>Defense added likewise.</summary>
    public int DefenseMagic { get; set; }
    /// <summary>Life added likewise.</summary>
    public int TreatmentMagic { get; set; }
    /// <summary>Blessing added likewise.</summary>
    public int BlessingMagic { get; set; }
    /// <summary>Weight of effective attack in the combat power: power = AttackFactor × attack + DefenseFactor × defense + BlessingFactor × blessing + TreatmentFactor × life, truncated to a whole number.</summary>
    public float AttackFactor { get; set; }
    /// <summary>Weight of effective defense in the combat power.</summary>
    public float DefenseFactor { get; set; }
    /// <summary>Weight of effective life in the combat power.</summary>
    public float TreatmentFactor { get; set; }
    /// <summary>Weight of effective blessing in the combat power.</summary>
    public float BlessingFactor { get; set; }
    /// <summary>Multiplier of the raw attack in the effective attack (below).</summary>
    public float AttackFac { get; set; }
    /// <summary>Multiplier of the raw defense.</summary>
    public float DefenseFac { get; set; }
    /// <summary>Multiplier of the raw life.</summary>
    public float TreatmentFacr { get; set; }
    /// <summary>Multiplier of the raw blessing.</summary>
    public float BlessingFac { get; set; }
}
