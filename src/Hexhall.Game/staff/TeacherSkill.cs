namespace Hexhall.Staff;

/// <summary>The kinds of teacher skill; each feeds one field of a chapter's teacher totals.</summary>
public enum TeacherSkill
{
    studtProb_ar = 1,
    classFreeProb_ar = 2,
    classRoomStudyTimeProb_ar = 3,
    promoteTime_ar = 4,
    shopingGoldProb_f = 5,
    canTingGoldProb_f = 6,
    promoteGoldProb_f = 7,
    classFreeGold_ar = 8,
    shopindGold_i = 9,
    canTingGold_i = 10,
    promoteGold_i = 11,
    learningSuccProbMoney_ar = 12,
    ReducesNegCommentProb_f = 13,
}
