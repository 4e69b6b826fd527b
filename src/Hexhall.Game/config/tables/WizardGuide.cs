namespace Hexhall.Config;

/// <summary>The magicians: names, looks, level caps and starting magic.</summary>
[TableFamily(TableChapters.Single)]
public partial class WizardGuide_PropertyBase
{
    /// <summary>Magician id; the key of the player's magician records.</summary>
    public int ID { get; set; }
    /// <summary>The magician's name.</summary>
    public int[] MagicianName { get; set; } = [];
    /// <summary>No reader.</summary>
    public string BeiZhu { get; set; } = "";
    /// <summary>Scene model names of the magician walking in the school: element 0 goes with heads 1 to 4, element 1 with heads 5 to 8; a spawned magician takes one element at random and a head of its group.</summary>
    public string[] ModelName { get; set; } = [];
    /// <summary>Height added to the figure's ground circle (magician 10031 keeps it unchanged).</summary>
    public float CircleHight { get; set; }
    /// <summary>Highest star level.</summary>
    public int maxStarLev { get; set; }
    /// <summary>Highest level; a magician's level cap is the smaller of star level × 10 + 10 and maxLev.</summary>
    public int maxLev { get; set; }
    /// <summary>Text shown when a student is promoted to this magician (the magician's name is its argument).</summary>
    public int[] promoteDesc { get; set; } = [];
    /// <summary>Description on the magician's card.</summary>
    public int[] WizardGuideDescID { get; set; } = [];
    /// <summary>Base of the experience a level-up needs: when the magician is obtained its requirement starts at UpgradeExp × the pet experience rate, and every level, the first included, adds the level's value from the magician level table.</summary>
    public int UpgradeExp { get; set; }
    /// <summary>Base attack magic, copied into the magician's record when it is obtained; every level adds the increment of the magician level table.</summary>
    public float AttackMagic { get; set; }
    /// <summary>Base defense magic, copied likewise.</summary>
    public float DefenseMagic { get; set; }
    /// <summary>Base life (treatment) magic, copied likewise.</summary>
    public float TreatmentMagic { get; set; }
    /// <summary>Base blessing magic, copied likewise.</summary>
    public float BlessingMagic { get; set; }
    /// <summary>Star level the magician starts with.</summary>
    public int StarLevl { get; set; }
    /// <summary>No reader.</summary>
    public int ShopID { get; set; }
    /// <summary>Sprite name stem of the large portrait; readers append "_" and the head index.</summary>
    public string BigIcon { get; set; } = "";
    /// <summary>Sprite name stem of the card figure; readers append "_" and a number from 1 to 4.</summary>
    public string BigEnIcon { get; set; } = "";
    /// <summary>Sprite name stem of the small icon.</summary>
    public string smallIcon { get; set; } = "";
    /// <summary>Sprite name of the large card's background.</summary>
    public string BigEnIconBG { get; set; } = "";
    /// <summary>Sprite name of the small card's background.</summary>
    public string smallIconBG { get; set; } = "";
    /// <summary>Skeleton names of the magician on screens, one per head group (element 0 and element 1).</summary>
    public string[] spineNaem { get; set; } = [];
    /// <summary>Factor of the experience the magician gains per second while the game is closed (offline earnings, the game).</summary>
    public float offlineExpCoe { get; set; }
}
