using System.Numerics;
using Hexhall.Engine;
using Hexhall.Activities;
using Hexhall.Agents;
using Hexhall.Config;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;

namespace Hexhall.Rooms;

// What a promoted student pays: the room's gold or experience award, raised by the day's bonuses.
public partial class TrainingMgr
{
    /// <summary>
    /// The award of one promotion from the room's bases: factor 1 + D/100 + C/100 (+ R/100 while the rank tower's
    /// award for everything runs, counted from the second chapter held); an active promotion divination always adds
    /// at least one to each.
    /// </summary>
    public static (BigInteger Gold, int Exp) ComputeAward(BigInteger gold, int exp, float divination, float celebration, float? ranking)
    {
        var f = 1f + divination / 100f + celebration / 100f;
        if (ranking is { } r) f += r / 100f;
        var g = GlobeFunction.Multiplication(gold, f);
        var e = (int)(f * exp);
        if (divination > 0f)
        {
            if (g == gold) g = gold + 1;
            if (e == exp) e = exp + 1;
        }
        return (g, e);
    }

    /// <summary>The rank tower's reward percent, counted for the exam room only once the player holds two chapters.</summary>
    private static float? RankingForExam() =>
        PlayerDataMgr.g_playerData?.chapterDic is { Count: >= 2 } ? RevenueFactor.RankingAward(null) : null;

    private void PayAward(AILogic student, int circle, int magician)
    {
        if (Record is not { } record) return;
        var (gold, exp) = ComputeAward(record.IncomeCount_new, record.ExpAward,
            PlayerDataMgr.GetDailyDicinationProb(DivinationType.ZB_Promote), RevenueFactor.Celebration(), RankingForExam());
        var amount = AppConst_Data.DataArray.promoteAwardType == 1 ? gold : new BigInteger(exp);
        var place = student.Transform.ChildCount > 0 && student.Transform.GetChild(0).ChildCount > 0
            ? student.Transform.GetChild(0).GetChild(0)
            : student.Transform;
        EffectMgr.Instance.PlayPromoteGoldEff(circle, place, amount, false, [magician]);
    }
}
