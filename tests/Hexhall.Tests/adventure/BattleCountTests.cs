/*
 * Pins how battle counts are regained, spent and bought on a map's save record. The tests write
 * the stock and the start of regeneration by hand, move the fixture's clock with Wait, call the
 * counting code and read the same record back. Three values have to agree afterwards: the stock,
 * the moment the running period began, and the countdown still to run. The last tests cover only
 * the text a countdown is turned into.
 */
using Hexhall.Adventure;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.Adventure;

/// <summary>The battle counts: their catch-up after time away, the countdown, a start, and a count bought.</summary>
public class BattleCountTests : AdventureRulesFixture
{
    /// <summary>
    /// With a maximum of 5, a stock of 3 after 2.5 periods takes two grants: the start moves two
    /// periods and the countdown is 0, because nothing more is due. Below the maximum the rest
    /// lives on: 0 after 1.5 periods gives 1 with half a period to run. Exactly one period grants
    /// its count and leaves a full period.
    /// </summary>
    [Theory]
    // counts before, periods since the regeneration began -> counts after, countdown left (periods), periods the start moved
    [InlineData(3, 2.5, 5, 0.0, 2)]
    [InlineData(0, 1.5, 1, 0.5, 1)]
    [InlineData(2, 1.0, 3, 1.0, 1)]
    [InlineData(1, 0.25, 1, 0.75, 0)]
    [InlineData(4, 9.0, 5, 0.0, 1)]
    public void The_catch_up_grants_a_count_per_whole_period_and_carries_the_rest_over(int before, double periods, int after, double left, int moved)
    {
        var save = Map(1);
        save.curCanBattleCount = before;
        var start = Now;
        save.battleRegainTime = start;
        Wait(periods * Period);

        GlobeFunction.CheckCombatCount(save);

        Assert.Equal(after, save.curCanBattleCount);
        Assert.Equal((float)(left * Period), save.battleRegain_TimeDown, 0.01f);
        Assert.Equal(start.AddMinutes(moved * PeriodMinutes), save.battleRegainTime);
    }

    [Fact]
    public void A_clock_set_far_back_stops_the_catch_up_after_102_counts()
    {
        // A maximum of 1000 keeps a full stock from ending the catch-up, so only the pass limit
        // can.
        Hexhall.Config.AppConst_Data.DataArray.BattleMaxCount = 1000;
        var save = Map(1);
        save.curCanBattleCount = 0;
        save.battleRegainTime = Now.AddDays(30);

        GlobeFunction.CheckCombatCount(save);

        Assert.Equal(GlobeFunction.MaxCountPasses, save.curCanBattleCount);
        Assert.Equal(0f, save.battleRegain_TimeDown);
        Assert.Contains(Logs.Messages, m => m.Text == "恢复CD陷入死循环");
    }

    [Fact]
    public void The_countdown_grants_one_count_as_it_runs_out_and_starts_the_next_period_now()
    {
        var save = Map(1);
        save.curCanBattleCount = 2;
        save.battleRegainTime = Now;
        save.battleRegain_TimeDown = 1f;

        Assert.False(AdventureCounts.Tick(save, 0.5f));
        // Moves the clock off the old start; otherwise a start left untouched would pass the check
        // on battleRegainTime.
        Wait(0.6);
        Assert.True(AdventureCounts.Tick(save, 0.6f));

        Assert.Equal(3, save.curCanBattleCount);
        Assert.Equal(Now, save.battleRegainTime);
        // The second tick overshoots by 0.1, and the new period is not shortened by it: the
        // tolerance of 0.01 would notice.
        Assert.Equal(Period, save.battleRegain_TimeDown, 0.01f);
    }

    /// <summary>
    /// An overfull stock is cut before the spending, so MaxCounts + 2 ends at MaxCounts - 1. From 3
    /// the old start stays, which keeps the time already waited.
    /// </summary>
    [Theory]
    // counts before -> counts after, whether the regeneration restarts now
    [InlineData(MaxCounts + 2, MaxCounts - 1, true)]
    [InlineData(MaxCounts, MaxCounts - 1, true)]
    [InlineData(3, 2, false)]
    [InlineData(0, 0, false)]
    public void A_battle_start_spends_a_count_and_restarts_the_countdown_at_a_full_period(int before, int after, bool restarts)
    {
        var save = Map(1);
        save.curCanBattleCount = before;
        var old = Now.AddHours(-5);
        save.battleRegainTime = old;

        save.UseCambatCount();

        Assert.Equal(after, save.curCanBattleCount);
        Assert.Equal(restarts ? Now : old, save.battleRegainTime);
        Assert.Equal(Period, save.battleRegain_TimeDown);
    }

    [Fact]
    public void A_full_stock_left_long_unused_starts_a_battle_with_one_count_less_and_the_period_from_now()
    {
        var save = Map(1);
        // If these three idle hours still counted after the start, the count just spent could come
        // back at once.
        save.battleRegainTime = Now.AddHours(-3);

        GlobeFunction.CheckCombatCount(save);
        save.UseCambatCount();

        Assert.Equal(MaxCounts - 1, save.curCanBattleCount);
        Assert.Equal(Now, save.battleRegainTime);
        Assert.Equal(Period, save.battleRegain_TimeDown);
    }

    [Fact]
    public void The_start_view_cuts_an_overfull_stock_to_the_maximum_and_stops_the_countdown()
    {
        var save = Map(1);
        save.curCanBattleCount = MaxCounts + 3;
        save.battleRegain_TimeDown = 99f;

        Assert.False(AdventureCounts.SettleStartView(save));

        Assert.Equal(MaxCounts, save.curCanBattleCount);
        Assert.Equal(0f, save.battleRegain_TimeDown);
    }

    /// <summary>
    /// The price is 10, so 50 stones leave 40. One stone short changes neither the stock nor the
    /// stones.
    /// </summary>
    [Theory]
    [InlineData(50, 0, true, 1, 40)]
    [InlineData(50, MaxCounts, true, MaxCounts + 1, 40)]
    [InlineData(CountPrice - 1, 0, false, 0, CountPrice - 1)]
    public void A_count_is_bought_for_its_stones_without_a_ceiling_or_not_at_all(long stones, int before, bool bought, int after, long left)
    {
        Data.magicStone = stones;
        var save = Map(1);
        save.curCanBattleCount = before;

        Assert.Equal(bought, AdventureCounts.TryBuyCount(save));

        Assert.Equal(after, save.curCanBattleCount);
        Assert.Equal(left, PlayerDataMgr.GetMagicStone());
    }

    /// <summary>
    /// Negative time reads as zero, and hours run on past 24 instead of turning into days.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00:00")]
    [InlineData(-5, "00:00:00")]
    [InlineData(660, "00:11:00")]
    [InlineData(9 * 3600 + 5 * 60 + 7, "09:05:07")]
    [InlineData(123 * 3600 + 1, "123:00:01")]
    public void Countdowns_read_as_hours_minutes_and_seconds(int seconds, string text) =>
        Assert.Equal(text, AdventureCounts.CompuetTimeToString(seconds));

    [Fact]
    public void A_fractional_countdown_is_cut_to_its_whole_seconds() => Assert.Equal("00:01:30", AdventureCounts.CompuetTimeToString(90.9f));

    // The last text is kept for the next frame's question: a countdown ticking on, jumping or asked again reads right.
    [Theory]
    [InlineData("660 660 659 660", "00:11:00 00:11:00 00:10:59 00:11:00")]
    [InlineData("61 0 61", "00:01:01 00:00:00 00:01:01")]
    [InlineData("3600 59.9 59 3600", "01:00:00 00:00:59 00:00:59 01:00:00")]
    public void Countdowns_asked_in_turn_each_read_their_own_time(string times, string texts)
    {
        // Select is lazy, so string.Join pulls the conversions one after another in the order
        // given. The invariant culture reads "59.9" with a point whatever the machine's settings.
        var read = times.Split(' ').Select(t => AdventureCounts.CompuetTimeToString(float.Parse(t, System.Globalization.CultureInfo.InvariantCulture)));
        Assert.Equal(texts, string.Join(" ", read));
    }
}
