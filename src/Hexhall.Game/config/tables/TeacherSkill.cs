namespace Hexhall.Config;

/// <summary>The thirteen teacher skill kinds and their description texts.</summary>
[TableFamily(TableChapters.OneToThree)]
public partial class TeacherSkill_PropertyBase
{
    /// <summary>Skill kind, the value of TeacherSkill: 1 studtProb_ar, 2 classFreeProb_ar, 3 classRoomStudyTimeProb_ar, 4 promoteTime_ar, 5 shopingGoldProb_f, 6 canTingGoldProb_f, 7 promoteGoldProb_f, 8 classFreeGold_ar, 9 shopindGold_i, 10 canTingGold_i, 11 promoteGold_i, 12 learningSuccProbMoney_ar, 13 ReducesNegCommentProb_f.</summary>
    public int ID { get; set; }
    /// <summary>No reader.</summary>
    public int[] SkillName { get; set; } = [];
    /// <summary>No reader.</summary>
    public string SkillIcon { get; set; } = "";
    /// <summary>Skill description, formatted with the skill's effect array, every value in green: kinds 1-3 with {0} = the target classroom's name (language text {35, 13} for target 0) and {1} = entry 1 with one decimal and "%".</summary>
    public int[] SkillDesc { get; set; } = [];
}
