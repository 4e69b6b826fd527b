/*
 * Checks the wish house's calculations without opening its window: the weighted draw, the filling
 * of the three gifts, the countdown text and the amounts an AwardMsg works out from its two
 * numbers. Chance is taken out by putting a ScriptedRandom with listed rolls in GameRandom.Shared
 * before the code under test draws, and the gift table is replaced through Rows where its content
 * matters.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;
using Hexhall.Staff;

namespace Hexhall.Tests.Rooms.Wishhouse;

/// <summary>The wish house's draw, its countdown text and the reward record its gifts carry.</summary>
public class WishHouseTests : EconomyFixture
{
    /// <summary>
    /// The weights are running totals, so 10, 40 and 100 make the bands 0 to 9, 10 to 39 and 40 to
    /// 99. Positions count from 1, and a roll equal to a total belongs to the next band.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(9, 1)]
    [InlineData(10, 2)]
    [InlineData(39, 2)]
    [InlineData(40, 3)]
    [InlineData(99, 3)]
    public void The_draw_gives_the_position_whose_weight_band_holds_the_roll(int roll, int position)
    {
        var random = new ScriptedRandom(roll);
        GameRandom.Shared = random;
        Assert.Equal(position, WishHousePanel.RandomByWeight([10, 40, 100]));
        // One roll is asked for, with the last running total as its upper bound.
        Assert.Equal((0, 100), random.Asked.Single());
    }

    [Fact]
    public void A_gift_of_a_later_chapter_is_left_out_without_shifting_the_gifts_after_it()
    {
        Rows(new WishHouse_1_Property { ID = 1, Award = [2, 5], Weight = 10, Precondition = 1 },
            new WishHouse_1_Property { ID = 2, Award = [2, 70], Weight = 10, Precondition = 3 },
            new WishHouse_1_Property { ID = 3, Award = [2, 9], Weight = 10, Precondition = 1 });
        // With the second row left out the totals are 10 and 20. A roll of 15 gives position 2,
        // which must lead to the third row's 9 and not the second row's 70; the roll of 0 gives
        // the first row's 5.
        GameRandom.Shared = new ScriptedRandom(15, 15, 0);
        var panel = new GameObject("panel").AddComponent<WishHousePanel>();
        panel.InitChooseGift();
        Assert.Equal([10, 20], panel.weights);
        Assert.Equal([9, 9, 5], panel.awardMsgAr.Select(a => (long)a.count));
    }

    [Fact]
    public void Nothing_to_draw_is_reported_and_gives_a_gift_that_pays_nothing()
    {
        using var log = Log.Capture();
        Assert.Equal(-1, WishHousePanel.RandomByWeight([]));
        Assert.Contains("随机奖励错误", log.Texts);
        var panel = new GameObject("panel").AddComponent<WishHousePanel>();
        // The -1 of a failed draw can be passed on as it is: ComputeAward answers with a count of
        // zero.
        Assert.Equal(BigInteger.Zero, panel.ComputeAward(-1).count);
    }

    /// <summary>
    /// Minutes do not roll over into hours, so 3600 seconds read 60:00.
    /// </summary>
    [Theory]
    [InlineData(605, "10:05")]
    [InlineData(65, "01:05")]
    [InlineData(59, "00:59")]
    [InlineData(120, "02:00")]
    [InlineData(3600, "60:00")]
    public void The_countdown_reads_minutes_and_seconds(int seconds, string text) =>
        Assert.Equal(text, WishHouseOpenBtn.CountdownText(seconds));

    [Fact]
    public void An_achievements_gold_keeps_a_late_schools_revenue_exact()
    {
        // A revenue far past 64 bits: the product must not wrap.
        Constants.SchoolReveneLibraryRoomCoe = 1f;
        Chapter(1).libraryRoomSaveDic = new() { [1] = new LibraryRoomSave { Income_new = BigInteger.Pow(10, 30), unlockSeatCount = 1, nowServerTime = 40f } };
        // For variety 1 the second number multiplies the school's total revenue, for variety 2 it
        // is the count itself, and variety 3 comes out as zero.
        var award = new AwardMsg([1, 3]);
        Assert.Equal(1, award.award_variety);
        Assert.Equal(PlayerDataMgr.GetTotalRevenue() * 3, award.count);
        Assert.True(award.count > long.MaxValue);
        Assert.Equal(new BigInteger(7), new AwardMsg([2, 7]).count);
        Assert.Equal(BigInteger.Zero, new AwardMsg([3, 7]).count);
    }
}
