using System.Numerics;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Staff;

// What one promotion at a station pays and how long it takes, with the fruit and teacher bonuses.
public partial class FruitSkillMgr
{
    private static PromoteSave? Station(int promoteID) => PlayerDataMgr.FindChapter(-1)?.promoteSaveDic?.GetValueOrDefault(promoteID);

    /// <summary>Seconds of one promotion: the station's time raised by the teachers' percentage, kept within 0 to 100; 0 without a station.</summary>
    public float GetPromoteTime(int promoteID)
    {
        var addprob = 0f;
        return GetPromoteTime(promoteID, ref addprob);
    }

    public float GetPromoteTime(int promoteID, ref float addprob)
    {
        addprob = 0f;
        if (Station(promoteID) is not { } station) return 0f;
        addprob = PlayerDataMgr.GetTeacherSkill_PromoteTime(promoteID);
        return Math.Clamp((addprob * 0.01f + 1f) * station.Service_Time, 0f, 100f);
    }

    /// <summary>
    /// Chips (or gold) of one promoted student: the fee with the school benefit and the teachers' percentage, plus
    /// their flat amount; the bare fee while a bonus record is missing; 0 without a station.
    /// </summary>
    public BigInteger GetPromoteFree(int promoteID)
    {
        var addProb = 0f;
        return GetPromoteFree(promoteID, ref addProb);
    }

    public BigInteger GetPromoteFree(int promoteID, ref float addProb)
    {
        addProb = 0f;
        if (Station(promoteID) is not { } station) return BigInteger.Zero;
        var fee = station.Fee_Count_new;
        var fruits = Fruits;
        var teachers = PlayerDataMgr.FindChapter(-1)?.TeacherskillBonusCount;
        if (fruits is null || teachers is null) return fee;
        addProb = fruits.SchoolBenefitProb + teachers.promoteGoldProb_f;
        return GlobeFunction.Multiplication(fee, fruits.SchoolBenefitProb * 0.01f + 1f + teachers.promoteGoldProb_f * 0.01f) + teachers.promoteGold_i;
    }

    /// <summary>
    /// Experience of one promoted student: the station's award raised by the school benefit, truncated. Kept wide:
    /// the stored award is a 32-bit count, but the raised one is not bounded by it.
    /// </summary>
    public long GetPromoteExp(int promoteID)
    {
        var addProb = 0f;
        return GetPromoteExp(promoteID, ref addProb);
    }

    public long GetPromoteExp(int promoteID, ref float addProb)
    {
        addProb = 0f;
        if (Station(promoteID) is not { } station) return 0;
        var fruits = Fruits;
        var teachers = PlayerDataMgr.FindChapter(-1)?.TeacherskillBonusCount;
        if (fruits is null || teachers is null) return station.AwardExp;
        addProb = fruits.SchoolBenefitProb;
        return (long)((addProb * 0.01f + 1f) * station.AwardExp);
    }
}
