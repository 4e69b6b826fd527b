using System.Numerics;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

/// <summary>A reward a table row carries: gold (kind 1), magic stones (kind 2), or a kind that pays nothing here.</summary>
public partial class AwardMsg
{
    public int award_variety;
    public BigInteger count;

    public AwardMsg() { }

    /// <summary>A wish-house gift {kind, amount}: gold is the amount times the school's total revenue, stones the amount's whole part.</summary>
    public AwardMsg(float[] award)
    {
        award_variety = award.Length > 0 ? (int)award[0] : 0;
        var amount = award.Length > 1 ? award[1] : 0f;
        count = award_variety switch
        {
            2 => (long)amount,
            1 => GlobeFunction.Multiplication(PlayerDataMgr.GetTotalRevenue(), amount),
            _ => BigInteger.Zero,
        };
    }

    /// <summary>
    /// An achievement reward {kind, amount}. The gold is kept as the exact big-number product: narrowing it to
    /// 64 bits would wrap a late school's revenue into a wrong (even negative) payment.
    /// </summary>
    public AwardMsg(int[] award)
    {
        award_variety = award.Length > 0 ? award[0] : 0;
        var amount = award.Length > 1 ? award[1] : 0;
        count = award_variety switch
        {
            2 => amount,
            1 => PlayerDataMgr.GetTotalRevenue() * amount,
            _ => BigInteger.Zero,
        };
    }
}
