using System.Numerics;
using Hexhall.Bench.Play;

namespace Hexhall.Tests.Play;

/// <summary>
/// The gold-sources table splits what came in during a side system's visit into the rooms' income and the system's
/// own. The rooms pay in lumps (a lesson's fees at its end), so the looks before a visit often saw nothing come in:
/// the rooms' part of a long visit must still be about what they earn, or a battle's minutes count as its gold.
/// </summary>
public class RoomsIncomeRateTests
{
    /// <summary>Ten minutes of looks every two seconds, the rooms paying 100 gold every ten seconds (10 a second).</summary>
    private static RoomsIncomeRate Warmed(bool lastGapPaid)
    {
        var rate = new RoomsIncomeRate();
        for (var look = 1; look <= 300; look++) rate.Saw(look % 5 == 0 ? 100 : 0, 2);
        rate.Saw(lastGapPaid ? 100 : 0, 2);
        return rate;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_long_visit_credits_the_rooms_with_about_what_they_earn(bool lastGapPaid)
    {
        // 200 s of battles: the rooms paid 2,000 meanwhile, the system 500.
        var rooms = Warmed(lastGapPaid).RoomsPart(2_500, 200);
        Assert.InRange((double)rooms, 1_600, 2_400);
    }

    [Theory]
    // A claim that paid less than the rooms would have earned: all of it is put down to the rooms, never more.
    [InlineData(300, 200, 300)]
    // Nothing came in, or gold was spent: no share for anyone.
    [InlineData(0, 200, 0)]
    [InlineData(-50, 200, 0)]
    public void The_rooms_part_never_exceeds_the_gain(long gain, double seconds, long expected) =>
        Assert.Equal(new BigInteger(expected), Warmed(true).RoomsPart(gain, seconds));

    [Fact]
    public void A_new_chapter_learns_its_rate_anew()
    {
        var rate = Warmed(true);
        rate.Reset();
        Assert.Equal(BigInteger.Zero, rate.RoomsPart(2_500, 200));
    }
}
