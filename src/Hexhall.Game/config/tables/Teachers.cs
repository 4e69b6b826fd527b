namespace Hexhall.Config;

/// <summary>The teacher cards of a chapter; row id - 1 holds teacher id.</summary>
[TableFamily(TableChapters.OneToThree)]
public partial class Teachers_PropertyBase
{
    /// <summary>Teacher id, 1 upwards within the chapter; row index = id − 1.</summary>
    public int ID { get; set; }
    /// <summary>Name of the skeletal animation (asset bundle and asset) shown on the teacher card screen, played looping as "idle".</summary>
    public string spine { get; set; } = "";
    /// <summary>Rarity 1 to 3: card background sprites "card_0{0}" and "card_s_0{0}" with the quality, quality name text {121, quality}, name-plate sprite at position quality − 1; in the gacha reveal the cap animation's skin is "white" for 1, "purple" for 2 and "orange" otherwise.</summary>
    public int quality { get; set; }
    /// <summary>Four teacher levels, one per attribute slot of the card: slot 1 the combat-power attribute (BonusAtt), slot 2 the second skill text (Skill1Effect), slot 3 the magician bonus (AdRate), slot 4 the no-nap power.</summary>
    public int[] Skill1UnlockLevel { get; set; } = [];
    /// <summary>Cards of this teacher needed to recruit it: the recruit button works when the card count reaches it at level 0; recruiting sets level 1 and takes this many cards; the card's progress bar shows cards / this value.</summary>
    public int RecruitGold { get; set; }
    /// <summary>Text of attribute slot 2.</summary>
    public int[] Skill2Desc { get; set; } = [];
    /// <summary>Text of attribute slot 3, formatted with {0} = the name (MagicianName) of the magician that AdRate names.</summary>
    public int[] Skill3Desc { get; set; } = [];
    /// <summary>Text of attribute slot 4 (the no-nap power).</summary>
    public int[] Skill4Desc { get; set; } = [];
    /// <summary>Sprite in bundle "RizudaraDivazorHead" shown as the card icon in the buy and exchange dialogs.</summary>
    public string head { get; set; } = "";
    /// <summary>Template name of the teacher's figure, placed inside the template "Teacher_Basic" when the office creates the teacher; an empty name logs "找不到老师预制体名称".</summary>
    public string ModelName { get; set; } = "";
    /// <summary>Teacher name.</summary>
    public int[] Name { get; set; } = [];
    /// <summary>No reader.</summary>
    public int[] Desc { get; set; } = [];
    /// <summary>Background sprite (bundle "teachericon") of the teacher data screen.</summary>
    public string BGIcon { get; set; } = "";
    /// <summary>Portrait sprite in bundle "teachericon" (gacha results, explanation list, card lists); the card screen loads "max_" + this name from bundle "Teacher_max".</summary>
    public string Icon { get; set; } = "";
    /// <summary>Portrait sprite (bundle "teachericon") of the teacher data screen.</summary>
    public string TeacherDescIcon { get; set; } = "";
    /// <summary>Office only: 0 = none; teachers of one non-zero group exclude one another: once one of them is unlocked, the others of the group are hidden.</summary>
    public int Grouping { get; set; }
    /// <summary>No reader.</summary>
    public int TeacherInOfficePlace { get; set; }
    /// <summary>Highest teacher level; level lookups clamp to it, the upgrade button hides at it, and chapter checks for a fully upgraded office compare with it.</summary>
    public int maxLevel { get; set; }
    /// <summary>Office only: school stars needed to unlock the teacher (condition text and bar "(&lt;color={0}&gt;{1}&lt;/color&gt;/{2})").</summary>
    public int unlockProm1 { get; set; }
    /// <summary>Office only: number (1 upwards) of the chapter's classroom whose name the second unlock condition shows (ClassRoomBasic row at index value − 1).</summary>
    public int unlockProm2 { get; set; }
}
