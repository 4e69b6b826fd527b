/*
 * Checks the tarot on two levels: the functions of TarotDraw, fed a ScriptedRandom whose values
 * fix each outcome, and the TarotData record of a game entered with EnterWithMiniGames. The draw
 * tests need no game, while the record tests must enter one first, since Tarot and Revenue read
 * its save. A run goes from StartRun through steps won or retried to Payout, which pays the bank
 * and puts the run back at its start. The record tests write counts, stones, the clock or the
 * tables directly, to reach a state without playing up to it.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Activities;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Screens.Main;

namespace Hexhall.Tests.Activities;

/// <summary>The tarot's rules: the draw and its dealing, the bank's payout scaled by giving up or doubling, the retries and the day.</summary>
public class TarotRulesTests : MiniGameScreensFixture
{
    private static readonly int[] Ids = [1, 2, 3, 4];
    /// <summary>
    /// Running totals, not separate weights: draws 0 to 39 give id 1, 40 to 54 id 2, 55 to 79 id 3
    /// and 80 to 99 id 4.
    /// </summary>
    private static readonly int[] Weights = [40, 55, 80, 100];

    [Fact]
    public void A_win_gives_the_picked_card_the_drawn_reward_and_the_others_the_other_three_one_of_them_empty()
    {
        // Win roll 10 < 90; reward draw 60 falls in the third weight band; then the dealing and the empty card.
        var random = new ScriptedRandom(10, 60, 2, 0, 0, 1);
        var deal = TarotDraw.Pick(1, 90, Ids, Weights, random);
        Assert.True(deal.Win);
        Assert.Equal(3, deal.WonId);
        Assert.Equal(3, deal.CardIds[1]);
        // Cards 0, 2, 3 take pool[2] of {1, 2, 4}, then pool[0] of {1, 2}, then the last; then the second of them empties.
        Assert.Equal([4, 3, 0, 2], deal.CardIds);
        // The bounds asked for pin the order of the draws: win roll, reward, three deals from a
        // shrinking pool, then the card to empty. A draw added or moved would shift the scripted
        // values after it.
        Assert.Equal([(0, 100), (0, 100), (0, 3), (0, 2), (0, 1), (0, 3)], random.Asked);
    }

    [Fact]
    public void A_loss_deals_the_four_rewards_at_random_and_empties_the_picked_card()
    {
        // A roll of 50 is not below 50, so it loses and no reward is drawn. Index 3 of {1, 2, 3,
        // 4} deals 4, index 0 of {1, 2, 3} deals 1, index 1 of {2, 3} deals 3, and 2 is left. Card
        // 2, the picked one, then gives up its 3 for 0.
        var deal = TarotDraw.Pick(2, 50, Ids, Weights, new ScriptedRandom(50, 3, 0, 1, 0));
        Assert.False(deal.Win);
        Assert.Equal(0, deal.WonId);
        Assert.Equal([4, 1, 0, 2], deal.CardIds);
    }

    /// <summary>
    /// The roll must be strictly below the rate, so a chance of 60 wins on 59 and loses on 60.
    /// </summary>
    [Theory]
    [InlineData(100, 99, true)]
    [InlineData(0, 0, false)]
    [InlineData(60, 59, true)]
    [InlineData(60, 60, false)]
    public void The_win_roll_takes_the_steps_chance(int rate, int roll, bool win) =>
        Assert.Equal(win, TarotDraw.Pick(0, rate, Ids, Weights, new ScriptedRandom(roll)).Win);

    [Theory]
    [InlineData(0, 1)]
    [InlineData(39, 1)]
    [InlineData(40, 2)]
    [InlineData(99, 4)]
    public void The_reward_is_the_first_whose_running_weight_passes_the_draw(int draw, int id) =>
        Assert.Equal(id, TarotDraw.RewardFor(draw, Ids, Weights));

    /// <summary>
    /// No total passes the draw of 0 here, so the choice falls back to the first id.
    /// </summary>
    [Fact]
    public void With_every_weight_zero_the_reward_is_the_first() => Assert.Equal(1, TarotDraw.RewardFor(0, Ids, [0, 0, 0, 0]));

    private static TarotData Tarot => Save.g_tarotData ?? throw new Xunit.Sdk.XunitException("no tarot record");

    private static BigInteger Revenue => PlayerDataMgr.GetTotalRevenue();

    /// <summary>
    /// Halves round down, so 5 pays 2 and a single magic stone pays 0, but a single gold unit still
    /// pays 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1, TarotData.GiveUpRate, 1)]
    [InlineData(1, 3, TarotData.GiveUpRate, 1)]
    [InlineData(2, 1, TarotData.GiveUpRate, 0)]
    [InlineData(3, 5, TarotData.GiveUpRate, 2)]
    [InlineData(1, 1, TarotData.DoubleRate, 2)]
    [InlineData(4, 3, TarotData.DoubleRate, 6)]
    public void Giving_up_halves_the_bank_keeping_one_gold_unit_and_doubling_doubles_it(int id, int banked, float rate, int paid)
    {
        EnterWithMiniGames();
        Tarot.StartRun();
        Tarot.Bank(id)!.m_num = banked;
        var before = (PlayerDataMgr.GetGold(-1), PlayerDataMgr.GetMagicStone(), PlayerDataMgr.GetHolyWater(), PlayerDataMgr.GetMagicFruit());
        Tarot.Payout(rate);
        var gained = (PlayerDataMgr.GetGold(-1) - before.Item1, PlayerDataMgr.GetMagicStone() - before.Item2,
            PlayerDataMgr.GetHolyWater() - before.Item3, PlayerDataMgr.GetMagicFruit() - before.Item4);
        // Gold is banked in units of the total revenue, the other rewards as plain counts. The
        // zeros matter too: a payout into the wrong currency fails here.
        var expected = id switch
        {
            1 => (Revenue * paid, 0L, 0, 0),
            2 => (BigInteger.Zero, (long)paid, 0, 0),
            3 => (BigInteger.Zero, 0L, paid, 0),
            _ => (BigInteger.Zero, 0L, 0, paid),
        };
        Assert.Equal(expected, gained);
        // The run is over: the bank is empty and the first step waits.
        Assert.All(Tarot.m_rewardNum!, e => Assert.Equal(0, e.m_num));
        Assert.Equal((1, false), (Tarot.m_tarotIndex, Tarot.m_startTarot));
    }

    [Fact]
    public void A_retry_is_a_sure_win_at_the_same_step_by_ad_counted_and_for_stone_only_when_held()
    {
        EnterWithMiniGames();
        var tarot = Tarot;
        tarot.StartRun();
        tarot.Tarot();
        tarot.RetryByAd();
        Assert.Equal((2, TarotData.RetryRate, 1), (tarot.m_tarotIndex, tarot.m_tarotRate, tarot.m_resetCount));

        var price = AppConst_Data.DataArray.TarotResetPrice;
        // Set apart from the retry's rate, so that a refused retry can be seen to leave the chance
        // alone as well as the stones.
        tarot.m_tarotRate = 30;
        Save.magicStone = price - 1;
        Assert.False(tarot.TryRetryByStone());
        Assert.Equal((30, price - 1L), (tarot.m_tarotRate, PlayerDataMgr.GetMagicStone()));
        Save.magicStone = price + 5;
        Assert.True(tarot.TryRetryByStone());
        // The price is taken from price + 5, leaving 5, and the count stays at 1 because only the
        // retry by ad adds to it.
        Assert.Equal((TarotData.RetryRate, 5L, 1), (tarot.m_tarotRate, PlayerDataMgr.GetMagicStone(), tarot.m_resetCount));
    }

    [Theory]
    [InlineData("2024-03-04 09:00", "2024-03-04 23:59", false)]
    [InlineData("2024-03-04 23:59", "2024-03-05 00:00", true)]
    [InlineData("2024-03-04 10:00", "2024-04-04 10:00", true)]   // the same day of the next month
    [InlineData("2024-03-04 10:00", "2025-03-04 10:00", true)]   // the same date of the next year
    public void A_new_day_is_a_new_calendar_date(string last, string now, bool refills)
    {
        EnterWithMiniGames();
        var tarot = Tarot;
        // With no runs left, a refill shows as a change. Only the date counts: one minute across
        // midnight refills, nearly fifteen hours within a day do not.
        tarot.m_leftTimes = 0;
        tarot.m_tarotTime = DateTime.Parse(last, System.Globalization.CultureInfo.InvariantCulture);
        tarot.m_CDOverTime = tarot.m_tarotTime;
        EngineHost.ManualClock.Set(DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture));
        tarot.InitTarot();
        Assert.Equal(refills ? TarotData.RunsADay : 0, tarot.m_leftTimes);
    }

    [Fact]
    public void The_labels_and_the_run_count_the_runs_and_steps_the_tables_hold()
    {
        EnterWithMiniGames();
        AppConst_Data.DataArray.TarotTimes = 4;
        // Three steps and four runs are put in the tables, so labels or a completion check that
        // ignored them would fail.
        GameDataRegistry.Find("Tarot_Data")!.Fill("[{\"ID\":1,\"Rate\":90},{\"ID\":2,\"Rate\":70},{\"ID\":3,\"Rate\":50}]"u8);
        Assert.Equal("(2/4)", TarotPanel.RunsLabel(2));
        Assert.Equal("2/3", TarotPanel.StepLabel(2));
        var tarot = Tarot;
        tarot.StartRun();
        tarot.StepWon();
        tarot.StepWon();
        Assert.False(tarot.IsComplete);
        tarot.StepWon();
        Assert.True(tarot.IsComplete);
    }
}
