namespace Hexhall.PlayerRecords;

/// <summary>An owned magician, stored under its id.</summary>
[SaveName("Ombrel.HaveWizardGuideSave")]
public partial class HaveWizardGuideSave
{
    public int id;
    public int level;
    /// <summary>Experience toward the next level.</summary>
    public int curExp;
    public int upNeedExp;
    /// <summary>Base combat power, before gems, weapons and bonuses.</summary>
    public int conbatPower;
    /// <summary>Level cap of the current star level.</summary>
    public int maxLevel;
    public int StarLevel;
    /// <summary>Copies owned.</summary>
    public int NumCount;
    public float AttackMagic;
    public float DefenseMagic;
    public float LifeMagic;
    public float BlessingMagic;
    /// <summary>Position of the equipped gem in the gem list, -1 none.</summary>
    public int GemIndex;
    public int curHeadIndex;
    /// <summary>Position of the equipped weapon in the weapon list, -1 none.</summary>
    public int weaponIndex;
}
