using Hexhall.Config;

namespace Hexhall.PlayerRecords;

// The exam room's times, income and experience, from fee row 0 ("AdcancerUpMsg").
public partial class TrainingSave
{
    private static AdcancerUpMsg_PropertyBase? FeeRow(int chapterID) => AdcancerUpMsg_DataBase.GetPropertyByIndex(0, chapterID);

    public void Init()
    {
        if (Advancer_DataBase.GetPropertyByIndex(0, PlayerDataMgr.CurrentChapter) is { } station)
            AdmissionMagicianList.AddRange(station.CanAdvancerMagcian);
        ComputeCurseExamTime();
        ComputeInComeCount();
        ComputeExpAward();
    }

    /// <summary>The three exam times shorten by the time level's share; shown to a tenth of a second.</summary>
    public void ComputeCurseExamTime()
    {
        var row = FeeRow(PlayerDataMgr.CurrentChapter);
        if (row is null) return;
        var r = row.ReduceTime * TimeLevel;
        CurseExamTime = MathF.Round((1f - r) * row.magicExamBasETime, 1, MidpointRounding.ToEven);
        FlighitExamTime = MathF.Round((1f - r) * row.FlyExamBaseTime, 1, MidpointRounding.ToEven);
        AdmissionRateTime = MathF.Round((1f - r) * row.AdcancerBaseTime, 1, MidpointRounding.ToEven);
    }

    public void ComputeInComeCount()
    {
        var row = FeeRow(PlayerDataMgr.CurrentChapter);
        if (row is null) return;
        IncomeCount_new = row.BaseFee + row.FeeUp * (IncomeLevel - 1);
    }

    /// <summary>The exam only exists in chapter 2, so its experience always reads chapter 2's row.</summary>
    public void ComputeExpAward()
    {
        var row = FeeRow(2);
        if (row is null) return;
        var bonus = PlayerDataMgr.g_playerData?.skillBonusCount?.MagicianExpProb ?? 0f;
        ExpAward = (int)((1f + bonus * 0.01f) * (row.BaseExp + row.ExpUpRote * (IncomeLevel - 1)));
    }

    public float GetCurseExamRate() => CurseExamRate = ExamCourseBonus();

    public float GetFlighitExamRate() => FlighitExamRate = ExamCourseBonus();

    // Both exams read the same course entries: those that favour magicians 1 and 2.
    private static float ExamCourseBonus()
    {
        var sum = 0f;
        foreach (var bonus in GlobeFunction.GetSkillCourseBonus())
            if (bonus.AddWizardID == 1 || bonus.AddWizardID == 2) sum += bonus.PromoteSucBonus;
        return sum;
    }
}
