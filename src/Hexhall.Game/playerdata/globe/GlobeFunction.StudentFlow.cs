using System.Runtime.CompilerServices;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;

namespace Hexhall.PlayerRecords;

/// <summary>
/// How fast students arrive: the grade's rate raised by a running campaign and by the share of
/// praising reviews; and the school-wide counters of the student flow the data screen shows.
/// </summary>
public partial class GlobeFunction
{
    /// <summary>Praise-share steps of the applause rate.</summary>
    public float[] PercentageAllocation = [0f, 0.2f, 0.4f, 0.6f, 0.8f, 1.0f];

    public long AllOfStudentInLine;
    public long ALLossStudent;
    public long ALLEnrollStudent;
    /// <summary>Seconds of the current lost-student window.</summary>
    public float loseTime;

    public void ModifyAllOfStudentInLine(int delta) => AllOfStudentInLine += delta;
    public long GetAllOfStudentInLine() => AllOfStudentInLine;
    public void ModifyALLossStudent(int delta) => ALLossStudent += delta;
    public long GetALLossStudent() => ALLossStudent;
    public void ModifyALLEnrollStudent(int delta) => ALLEnrollStudent += delta;
    public long GetALLEnrollStudent() => ALLEnrollStudent;

    /// <summary>The lost-student count covers the last 300 s of game time.</summary>
    [MethodImpl(AheadCompiled.InCaller)]
    private void TickLostStudentWindow(float dt)
    {
        loseTime += dt;
        if (loseTime < 300f)
            return;
        ALLossStudent = 0;
        loseTime = 0f;
        StartTime = TimeHelp.GetNowTime();
    }

    /// <summary>
    /// The bonus the school's reputation gives admissions, by the share of praises among the kept
    /// evaluations. Waiting evaluations are merged in first, as far as the praise list has room.
    /// </summary>
    public float GetCollegeApplauseRate()
    {
        var praises = PlayerDataMgr.GetPlayerProseList(-1);
        var reserve = PlayerDataMgr.GetEvaluaReserveList(-1);
        var limit = AppConst_Data.DataArray.MaximumEvaluationStorage;
        if (reserve is { Count: > 0 })
        {
            foreach (var evaluation in reserve)
            {
                if (praises is not null && praises.Count < limit)
                    praises.Add(evaluation.isPrise);
            }
            reserve.Clear();
        }
        if (praises is null || praises.Count == 0)
            return 0f;
        var praised = 0;
        foreach (var praise in praises)
        {
            if (praise)
                praised++;
        }
        var share = praised / (float)praises.Count;
        var c = AppConst_Data.DataArray;
        if (share >= PercentageAllocation[4]) return c.PercentValue5 / 100f;
        if (share >= PercentageAllocation[3]) return c.PercentValue4 / 100f;
        if (share >= PercentageAllocation[2]) return c.PercentValue3 / 100f;
        if (share >= PercentageAllocation[1]) return c.PercentValue2 / 100f;
        return c.PercentValue1 / 100f;
    }

    /// <summary>Students per minute of the current chapter.</summary>
    public float CalculateStudentsPerMinute()
    {
        var factor = 1f;
        if (CurrentActivituId != 0)
            factor += (CampaignActivity_DataBase.GetPropertyByID(CurrentActivituId, -1)?.Effect ?? 0) / 100f;
        factor += GetCollegeApplauseRate();
        var grade = PlayerDataMgr.GetSchoolConceptGrade(-1);
        return factor * (InstituteOfPhilosophy_DataBase.GetPropertyByID(grade, -1)?.Attribute ?? 0);
    }

    /// <summary>
    /// Students per minute that the first cashier desk can sign up: its windows in parallel, each at
    /// its own service time. Every window of the desk counts, so a desk with four or five windows is
    /// not undercounted.
    /// </summary>
    public double CalculateStudentsPerMinute(bool isPredict)
    {
        var windows = PlayerDataMgr.GetCashCheckDataList(1, -1);
        var n = windows?.Count ?? 0;
        var s = 0d;
        for (var i = 0; i < n; i++)
            s += PlayerDataMgr.GetCashierEffiency(1, i);
        if (n == 0 || s <= 0d)
        {
            Log.Error("除数为0-4");
            return 0d;
        }
        return Math.Round(60d / (s / n) * n, 2, MidpointRounding.ToEven);
    }

    /// <summary>Seconds between two new students, to 0.01 s; 0 while no student comes.</summary>
    public double GetStudentConmeInterval()
    {
        var rate = CalculateStudentsPerMinute();
        if (IsApproximatelyZero(rate))
        {
            Log.Error("除数为0-5");
            return 0d;
        }
        return Math.Round((double)(60f / rate), 2, MidpointRounding.ToEven);
    }
}
