namespace Hexhall.Config;

/// <summary>One row per course.</summary>
[TableFamily(TableChapters.OneToFour)]
public partial class SkillCourse_PropertyBase
{
    /// <summary>Course id, as listed in UnlockSkill of ClassRoomBasic; also the key of the course's second-effect flag in the chapter's save (classRoomSkillUnlock).</summary>
    public int CourseID { get; set; }
    /// <summary>Course title.</summary>
    public int[] CourseName { get; set; } = [];
    /// <summary>Course icon: sprite name in the sprite set "courseskill"</summary>
    public string CourseIcon { get; set; } = "";
    /// <summary>Course description.</summary>
    public int[] CourseDesc { get; set; } = [];
    /// <summary>Bonus kind; only a routine that nothing calls reads it (it sums AddSuccRate of a classroom's open courses of one kind).</summary>
    public int BonusType { get; set; }
    /// <summary>Magician id whose promotion the course favours; ids 1 and 2 are shown with fixed texts instead of a magician name, other ids with the name from the magician guide table.</summary>
    public int AddWizardID { get; set; }
    /// <summary>Percentage points added to that magician's promotion chance while the course is open; the classroom detail panel shows it at the course's opening level.</summary>
    public int AddSuccRate { get; set; }
    /// <summary>Magic value (power) added to that magician, shown with the format "{0} + {1}" (a fixed label, the value).</summary>
    public int AddWizardValue { get; set; }
    /// <summary>The classroom the course belongs to; the promotion cinematic names the classroom of the first course whose AddWizardID is the new magician.</summary>
    public int ClassRoomID { get; set; }
    /// <summary>Magician id of the course's second effect; 0: the course has none.</summary>
    public int AddCapacityWizardID { get; set; }
    /// <summary>Value of the second effect; it counts only once the second effect is bought.</summary>
    public int AddWorperCapacityProb { get; set; }
    /// <summary>Magic stones that buy the second effect; 0 or less: the can-buy marker is never shown.</summary>
    public int unlockSkill2NeedJewel { get; set; }
}
