namespace Hexhall.Config;

/// <summary>One row per teacher and level: the card cost of the next level, its combat attribute and its skills.</summary>
[TableFamily(TableChapters.OneToThree)]
public partial class TeacherLevel_PropertyBase
{
    /// <summary>Teacher id (Teachers.ID).</summary>
    public int id { get; set; }
    /// <summary>Level this row describes (1 to maxLevel).</summary>
    public int level { get; set; }
    /// <summary>{attribute kind 1-4, value}: while the teacher is recruited, value (truncated) is added to the kind's total among the four teacher totals (attack, defense, life, blessing, in that order) that count towards the magicians' combat power.</summary>
    public float[] BonusAtt { get; set; } = [];
    /// <summary>{magician id, percent}: bonus that the teacher adds, while recruited, to the promotion success rate of that magician (the sum over all recruited teachers of the chapter naming the magician).</summary>
    public float[] AdRate { get; set; } = [];
    /// <summary>−1: the teacher never keeps students awake; any other value: from level Skill1UnlockLevel[3] on, students in the teacher's classroom do not doze.</summary>
    public int isbreak { get; set; }
    /// <summary>Magic fruit needed, with UpStarJewel cards, to go from this level to the next; both are consumed by the level-up.</summary>
    public int fruit { get; set; }
    /// <summary>Cards of this teacher needed to go from this level to the next (the card bar then shows cards / this value). On the office screen: the magic-stone price of the level-up.</summary>
    public int UpStarJewel { get; set; }
    /// <summary>Office only: school stars needed for the next level.</summary>
    public int UpProm1 { get; set; }
    /// <summary>Office only: {classroom number (1 upwards), classroom level}: the teacher's classroom must reach that level for the next level; the condition shows that classroom's name and "(<color={0}>{1}</color>/{2})"</summary>
    public int[] UpProm2 { get; set; } = [];
    /// <summary>No reader.</summary>
    public int UpProm3 { get; set; }
    /// <summary>Skill kind of skill 1 (a TeacherSkill id 1-13; 0 = none).</summary>
    public int Skill1ID { get; set; }
    /// <summary>Skill 1's effect: with two or more entries, entry 0 is the target (a classroom id, 0 = every classroom) and entry 1 the value; with one entry, the value applies to every target. Recruited teachers' skills are summed per kind and chapter into the chapter's bonus values.</summary>
    public float[] Skill1Effect { get; set; } = [];
    /// <summary>As Skill1ID, skill 2.</summary>
    public int Skill2ID { get; set; }
    /// <summary>As Skill1Effect, skill 2.</summary>
    public float[] Skill2Effect { get; set; } = [];
    /// <summary>As Skill1ID, skill 3.</summary>
    public int Skill3ID { get; set; }
    /// <summary>As Skill1Effect, skill 3.</summary>
    public float[] Skill3Effect { get; set; } = [];
}
