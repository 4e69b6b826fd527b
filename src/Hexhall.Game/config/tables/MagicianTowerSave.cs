namespace Hexhall.Config;

/// <summary>Battle looks and attack rhythm of each magician in the adventure.</summary>
[TableFamily(TableChapters.Single)]
public partial class MagicianTowerSave_PropertyBase
{
    /// <summary>Magician id (as WizardGuide.ID); magicians 30001 and 40001 never roll the big skill.</summary>
    public int ID { get; set; }
    /// <summary>No reader.</summary>
    public string beizhu { get; set; } = "";
    /// <summary>Skeleton names of the magician in battle and on the adventure screens: element 0 for head index 0 to 4, element 1 for head index 5 and above.</summary>
    public string[] SpineUIName { get; set; } = [];
    /// <summary>Skeleton name of the normal attack effect.</summary>
    public string SpineSkillName { get; set; } = "";
    /// <summary>No reader.</summary>
    public string icon { get; set; } = "";
    /// <summary>Skeleton name of the big-skill effect.</summary>
    public string ultimateSkillSpine { get; set; } = "";
    /// <summary>Percent chance per attack of the big skill, raised by gem and weapon skills of type 5.</summary>
    public int ultimateSkillProb { get; set; }
    /// <summary>Damage factor of a big-skill hit.</summary>
    public float ultimateSkillHarmMult { get; set; }
    /// <summary>Seconds between two attacks; when 0 or less, magicians 10005 to 10017 use a fixed interval of the game and every other magician uses minSpeed.</summary>
    public float attackSpeed { get; set; }
    /// <summary>Seconds between two attacks when attackSpeed is 0 or less (see above).</summary>
    public float minSpeed { get; set; }
}
