using System.Numerics;

namespace Hexhall.Config;

/// <summary>One row per classroom kind of a chapter.</summary>
[TableFamily(TableChapters.OneToFour)]
public partial class ClassRoomBasic_PropertyBase
{
    /// <summary>Classroom id, equal to row position + 1.</summary>
    public int ClassRoomID { get; set; }
    /// <summary>The classroom's name: title of the upgrade and course panels, build list, data panel, task texts, teacher skill texts, the promotion cinematic's tip, and the format argument of classroom speech-bubble texts.</summary>
    public int[] ClassNameID { get; set; } = [];
    /// <summary>Designer remark; no reader.</summary>
    public string Beizhu { get; set; } = "";
    /// <summary>0: none; otherwise a magician id: every student whose lesson here succeeds is promoted in class into that magician (the promotion effect plays and the student changes model).</summary>
    public int PromoteWizardID { get; set; }
    /// <summary>No reader.</summary>
    public int ClassRoomType { get; set; }
    /// <summary>School stars the player must hold (not spend) to build this classroom; 0 or less: no requirement, and none is shown in the build list.</summary>
    public int RequireLv { get; set; }
    /// <summary>No reader.</summary>
    public int RequireUpgradeTimes { get; set; }
    /// <summary>Gold paid to build the classroom.</summary>
    public BigInteger CostGold { get; set; }
    /// <summary>No reader.</summary>
    public int Destroy { get; set; }
    /// <summary>No reader; the highest time level is derived from ClassRoomStudyTime.</summary>
    public int MaxStudyTimeLv { get; set; }
    /// <summary>Base of the tuition.</summary>
    public BigInteger BasicTuition { get; set; }
    /// <summary>Base of the level-upgrade price.</summary>
    public BigInteger BasicCost { get; set; }
    /// <summary>Ascending stage numbers at which a new chair set starts; the chair set for stage s is the largest entry not above s, and the first entry when s is below every entry.</summary>
    public int[] ChairChangeLv { get; set; } = [];
    /// <summary>Asset name of the classroom model (row at index id - 1).</summary>
    public string abName { get; set; } = "";
    /// <summary>Asset name of the relic's scene model, placed at the classroom's relic point once the classroom's relic is opened.</summary>
    public string SpecWeaponAb { get; set; } = "";
    /// <summary>Prefix of the chair asset name; the asset is this prefix, "_" and the chair-set entry chosen by ChairChangeLv (row at index id - 1).</summary>
    public string chairAbName { get; set; } = "";
    /// <summary>Classroom icon: sprite name in the sprite set "classroomicon" (lower-cased by the build and data lists; the build sign's tip loads "classroomicon/" followed by the name).</summary>
    public string icon { get; set; } = "";
    /// <summary>Id of the gacha teacher who belongs to this classroom: when the office opens, owned teachers of the open classrooms are activated.</summary>
    public int TeacherID { get; set; }
    /// <summary>No reader.</summary>
    public int TeachingAssistantID { get; set; }
    /// <summary>Asset name of the teaching-assistant figure that the office places in this classroom.</summary>
    public string TeachingAssistantAbName { get; set; } = "";
    /// <summary>School stars credited when the classroom is built (together with one UnlockSitAddStart for its first seat).</summary>
    public int UnlockRoomAddStart { get; set; }
    /// <summary>School stars credited each time the level reaches a multiple of 10 (10, 20, ..., 100).</summary>
    public int StageUpAddStart { get; set; }
    /// <summary>School stars credited per seat bought, and once when the classroom is built.</summary>
    public int UnlockSitAddStart { get; set; }
    /// <summary>Classroom levels at which the classroom's courses open; entry k belongs to UnlockSkill entry k; four entries.</summary>
    public int[] TriggerSkillStage { get; set; } = [];
    /// <summary>SkillCourse ids of the classroom's four courses, in the order of the four course slots.</summary>
    public int[] UnlockSkill { get; set; } = [];
    /// <summary>Id of the classroom's relic row in the relic table; its income, study-success, focus and promotion skills apply once the classroom's relic is opened.</summary>
    public int Artifact { get; set; }
    /// <summary>School stars credited when an upgrade of the time level passes 25 %, 50 % or 75 % of the highest time level, and when it reaches the highest time level.</summary>
    public int UpTimeAddStar { get; set; }
    /// <summary>Description line of the classroom in the build list.</summary>
    public int[] ClassIntro { get; set; } = [];
    /// <summary>Added to the cashier's sign-up base revenue once for every open classroom of the chapter.</summary>
    public BigInteger AddCashCheckRevenue { get; set; }
}
