namespace Hexhall.Staff;

using Hexhall.PlayerData;

public partial class FruitSkillMgr
{
    /// <summary>Stand-in: the teachers' reduction of negative comments in percent, read straight from the chapter's totals.</summary>
    public float GetNegativeCommentProb() => PlayerDataMgr.GetTeacherSkillBonusCount(-1)?.ReducesNegCommentProb_f ?? 0f;
}
