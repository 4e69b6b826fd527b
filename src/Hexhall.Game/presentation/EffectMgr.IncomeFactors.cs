using System.Numerics;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;

namespace Hexhall.Presentation;

// Gold with one of the day's income factors applied on its own; the rooms fold the same terms into their revenue
// factor, these answer one term at a time.
public partial class EffectMgr
{
    /// <summary>Gold × (1 + the running school celebration's percent / 100); unchanged while none runs.</summary>
    public static BigInteger SchoolCelebration(BigInteger gold) =>
        GlobeFunction.Multiplication(gold, 1f + RevenueFactor.Celebration() / 100f);

    /// <summary>Gold × (1 + the rank tower award's percent / 100) while the award for everything runs, else unchanged.</summary>
    public static BigInteger AddRankingRevenue(BigInteger gold) =>
        RevenueFactor.RankingAward(null) is { } award ? GlobeFunction.Multiplication(gold, 1f + award / 100f) : gold;

    /// <summary>Gold × (1 + the day's divination percent for <paramref name="type"/> / 100).</summary>
    public static BigInteger AddDivinationRevenue(BigInteger gold, DivinationType type) =>
        GlobeFunction.Multiplication(gold, 1f + PlayerDataMgr.GetDailyDicinationProb(type) / 100f);
}
