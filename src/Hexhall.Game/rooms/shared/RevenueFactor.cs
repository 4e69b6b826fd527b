using System.Numerics;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

/// <summary>
/// The day's factor on what a served student pays: the divination buff of the room's kind (D), the school
/// celebration (C) and the rank tower's award (R), all in percent and summed in single precision in the
/// order each room uses, then applied through the ×1000 fixed point. The factor has no floor; the credit does.
/// </summary>
public static class RevenueFactor
{
    /// <summary>C: the school celebration's extra percent while it runs, else 0.</summary>
    public static float Celebration()
    {
        var boosts = PlayerDataMgr.GetAllTouchAdSaveList(-1);
        if (boosts is null || !boosts.TryGetValue(TouchAdType.T_SchoolCelebration, out var party)) return 0f;
        return party.touchAdState == TouchAdState.inProgress ? party.AddRevenue_f : 0f;
    }

    /// <summary>R when the rank tower's award for every room, or for this room kind, runs; null otherwise.</summary>
    public static float? RankingAward(Func<WizardTower_RankingSave, float>? roomCountdown)
    {
        var data = PlayerDataMgr.g_playerData;
        if (data?.chapterDic is not { Count: > 0 } || data.wizardTower_RankingSave is not { } ranking) return null;
        var running = ranking.specAward_All_DownTime > 0f || (roomCountdown is not null && roomCountdown(ranking) > 0f);
        return running ? ranking.RewardProb_f : null;
    }

    /// <summary>The classroom factor: D/100 + (C/100 + (R/100 + 1)) with the award, else (D/100 + 1) + C/100.</summary>
    public static float ClassRoom()
    {
        var d = PlayerDataMgr.GetDailyDicinationProb(DivinationType.ZB_ClassRoom);
        var c = Celebration();
        return RankingAward(r => r.specAward_classRoom_DownTime) is { } award
            ? d / 100f + (c / 100f + (award / 100f + 1f))
            : d / 100f + 1f + c / 100f;
    }

    /// <summary>The sign-up factor: C/100 + r, r = R/100 + 1 while the award for everything runs, else 1; no divination.</summary>
    public static float SignUp()
    {
        var c = Celebration();
        var r = RankingAward(null) is { } award ? award / 100f + 1f : 1f;
        return c / 100f + r;
    }

    /// <summary>The dormitory rent factor: C/100 + (D/100 + (R/100 + 1)) with the award, else (D/100 + 1) + C/100.</summary>
    public static float LiveRoom()
    {
        var d = PlayerDataMgr.GetDailyDicinationProb(DivinationType.ZB_LiveRoom);
        var c = Celebration();
        return RankingAward(r => r.specAward_LiveRoom_DownTime) is { } award
            ? c / 100f + (d / 100f + (award / 100f + 1f))
            : d / 100f + 1f + c / 100f;
    }

    /// <summary>The canteen factor: ((R/100 + 1) + D/100) + C/100 with the award, else (D/100 + 1) + C/100; the pets' rate comes after it.</summary>
    public static float CanTing()
    {
        var d = PlayerDataMgr.GetDailyDicinationProb(DivinationType.ZB_CanTing);
        var c = Celebration();
        return RankingAward(r => r.specAward_canting_DownTime) is { } award
            ? award / 100f + 1f + d / 100f + c / 100f
            : d / 100f + 1f + c / 100f;
    }

    /// <summary>
    /// The library's factor: 1 + C/100 + R/100, with no divination (none names the library). The award counts only
    /// for a school past its first chapter and only the award for every room; the classroom-only award does not.
    /// </summary>
    public static float Library()
    {
        var data = PlayerDataMgr.g_playerData;
        var r = data is { chapterDic.Count: >= 2, wizardTower_RankingSave: { specAward_All_DownTime: > 0f } ranking } ? ranking.RewardProb_f : 0f;
        return 1f + Celebration() / 100f + r / 100f;
    }

    /// <summary>
    /// An amount times the pets' rate as the canteen computes it: through a 64-bit integer and a single-precision
    /// product (about seven significant digits), truncated. An amount beyond 64 bits stays in big integers (the
    /// ×1000 fixed point) instead of failing, so late-game gold is still paid.
    /// </summary>
    public static BigInteger WithPetRate(BigInteger amount, float rate)
    {
        if (amount < long.MinValue || amount > long.MaxValue) return GlobeFunction.Multiplication(amount, rate);
        var product = (float)(long)amount * rate;
        if (float.IsNaN(product)) return BigInteger.Zero;
        if (product >= 9.223372E18f) return long.MaxValue;
        if (product <= -9.223372E18f) return long.MinValue;
        return (long)product;
    }

    /// <summary>A base times a factor, as every paying room computes it.</summary>
    public static BigInteger Apply(BigInteger amount, float factor) => GlobeFunction.Multiplication(amount, factor);
}
