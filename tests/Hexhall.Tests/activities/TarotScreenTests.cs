/*
 * Plays the tarot through the real screens: taps open it from the home button, start a run, pick
 * cards and end the run, with frames stepped in between so that the screens can follow. Chance is
 * taken out by writing the record's rate before a pick, 100 to win and 0 to lose, while the reward
 * drawn stays random, so the tests compare with what the bank holds. Each test enters the game
 * first, and reads amounts it expects to be paid before the closing tap, because the payout
 * empties the bank. The last test also drives the manual clock through a whole day of runs.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Screens.Main;

namespace Hexhall.Tests.Activities;

/// <summary>The tarot played by taps: the start, picks and their reveal, retries, giving up, the doubled payout and a day of runs.</summary>
public class TarotScreenTests : MiniGameScreensFixture
{
    /// <summary>A pick's reveal, from the tap until every card has turned back.</summary>
    private const float RevealTime = 3.2f;

    /// <summary>
    /// Read from the save at each use, so a test that replaces the record goes on with the new one.
    /// </summary>
    private static TarotData Tarot => Save.g_tarotData ?? throw new Xunit.Sdk.XunitException("no tarot record");

    private static TarotPanel Screen => UIMgr.GetUI<TarotPanel>() ?? throw new Xunit.Sdk.XunitException("no tarot screen");

    private void OpenTarot()
    {
        Tap(Home.TarotBtn!);
        EngineHost.Step(20);
        Assert.True(Shown<TarotPanel>(), "the tarot button opened no tarot screen");
    }

    /// <summary>A pick at a step whose chance is forced to <paramref name="rate"/>, played until the cards are back.</summary>
    private void Pick(int card, int rate)
    {
        // The pick rolls against the record's rate, so this must be written before the tap; a
        // value set earlier may have been replaced by a step won or a retry.
        Tarot.m_tarotRate = rate;
        Tap(Screen.card_btn[card]);
        EngineHost.RunFor(RevealTime);
    }

    /// <summary>
    /// A count of units, not an amount: for id 1 it must be multiplied by the total revenue to give
    /// gold.
    /// </summary>
    private static BigInteger Banked(int id) => Tarot.Bank(id)!.m_num;

    [Fact]
    public void A_run_won_step_by_step_banks_each_reward_and_its_doubled_payout_reaches_the_top_bar()
    {
        EnterWithMiniGames();
        OpenTarot();
        var screen = Screen;
        Assert.Equal(TarotPanel.RunsLabel(TarotData.RunsADay), screen.left_time_text!.text);
        // A tap on the window beside the buttons does nothing.
        TapAt(Middle(screen.start_title!));
        Assert.True(Shown<TarotPanel>() && screen.start_obj!.ActiveSelf && !Tarot.m_startTarot);
        Tap(screen.start_btn!);
        Assert.True(screen.shuffle_obj!.ActiveSelf);
        // The run is used up when it starts, not when it ends, so leaving it halfway does not give
        // it back.
        Assert.Equal((true, TarotData.RunsADay - 1), (Tarot.m_startTarot, Tarot.m_leftTimes));
        Assert.Equal(TarotPanel.StepLabel(1), screen.shuffle_reward_index!.text);

        for (var step = 1; step <= TarotData.StepCount; step++)
        {
            // The whole bank is summed because the reward is drawn at random and may land on any
            // entry.
            var bank = Tarot.m_rewardNum!.Sum(e => e.m_num);
            Tarot.m_tarotRate = 100;
            Tap(screen.card_btn[step % 4]);
            // While the cards turn nothing closes the screen and no other card is taken.
            Tap(screen.close_btn!);
            // A different card from the one just picked: step 1 picks card 1 and then tries card
            // 2, step 4 picks card 0 and then tries card 1.
            Tap(screen.card_btn[(step + 1) % 4]);
            Assert.True(Shown<TarotPanel>());
            EngineHost.RunFor(RevealTime);
            Assert.True(Tarot.m_rewardNum!.Sum(e => e.m_num) > bank, $"step {step} banked nothing");
            // The last step has no next one to label; the result box takes over instead.
            if (step < TarotData.StepCount) Assert.Equal(TarotPanel.StepLabel(step + 1), screen.shuffle_reward_index.text);
        }
        Assert.True(Tarot.IsComplete);
        Assert.True(screen.result_obj!.ActiveSelf && screen.double_btn!.GameObject.ActiveSelf);
        // The box shows the bank as it stands, before any doubling.
        Assert.Equal(GlobeFunction.Instance.NumberExtension(PlayerDataMgr.GetTotalRevenue() * Banked(1)), screen.m_resultRewardText[0].text);

        // Both totals are worked out before the tap, since the payout clears the counts they are
        // built from.
        var stones = PlayerDataMgr.GetMagicStone() + 2 * Banked(2);
        var gold = PlayerDataMgr.GetGold(-1) + 2 * PlayerDataMgr.GetTotalRevenue() * Banked(1);
        EngineHost.RunFor(1.1f);
        Tap(screen.double_btn!);
        EngineHost.Step(30);
        Assert.False(Shown<TarotPanel>());
        Assert.Equal(stones, PlayerDataMgr.GetMagicStone());
        // Stones must match exactly, while gold is only held to a minimum, which leaves room for
        // other income during the frames.
        Assert.True(PlayerDataMgr.GetGold(-1) >= gold);
        var bar = UIMgr.GetUI<HeadPanel>()!;
        Assert.Equal(GlobeFunction.Instance.NumberExtension(stones), bar.MagicStone_Text!.text);
        // The cool-down of the first run of the day runs on the home button.
        Assert.Equal(AppConst_Data.DataArray.TarotCD[0], Tarot.m_cdTime, 2f);
        Assert.True(Home.TarotTimeBG!.ActiveSelf);
        AssertCampusAnswersTaps();
    }

    [Fact]
    public void A_lost_pick_offers_two_retries_by_ad_then_one_for_stone_and_leaving_pays_nothing()
    {
        EnterWithMiniGames();
        OpenTarot();
        var screen = Screen;
        Tap(screen.start_btn!);
        Pick(0, 100);
        // The counts are copied out with ToArray; a lazy query would read the bank after the loss
        // and compare it with itself.
        var bank = Tarot.m_rewardNum!.Select(e => e.m_num).ToArray();
        Pick(1, 0);
        // A loss banks nothing and keeps the step; the result box offers the retry through the ad gateway.
        Assert.Equal(bank, Tarot.m_rewardNum!.Select(e => e.m_num).ToArray());
        Assert.Equal(2, Tarot.m_tarotIndex);
        Assert.True(screen.result_obj!.ActiveSelf && screen.ad_btn!.GameObject.ActiveSelf && !screen.diamond_btn!.GameObject.ActiveSelf);
        for (var retry = 1; retry <= TarotData.AdRetries; retry++)
        {
            EngineHost.RunFor(1.1f);
            Tap(screen.ad_btn!);
            Assert.False(screen.result_obj.ActiveSelf);
            Assert.Equal((retry, TarotData.RetryRate), (Tarot.m_resetCount, Tarot.m_tarotRate));
            Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, Text(118, 8), 100), screen.rate_text!.text);
            // The retry has just set a sure win, so the rate is forced back to 0 to lose again and
            // use up the next retry.
            Pick(2, 0);
        }
        Assert.True(screen.diamond_btn.GameObject.ActiveSelf && !screen.ad_btn.GameObject.ActiveSelf);
        var price = AppConst_Data.DataArray.TarotResetPrice;
        // One stone short of the price: the tap must leave the result box open and the stones
        // untouched.
        Save.magicStone = price - 1;
        Tap(screen.diamond_btn!);
        Assert.True(screen.result_obj.ActiveSelf);
        Assert.Equal(price - 1L, PlayerDataMgr.GetMagicStone());

        var gold = PlayerDataMgr.GetGold(-1);
        Tap(screen.receive_btn!);
        EngineHost.Step(30);
        Assert.False(Shown<TarotPanel>());
        Assert.Equal(price - 1L, PlayerDataMgr.GetMagicStone());
        Assert.InRange(PlayerDataMgr.GetGold(-1) - gold, 0, PlayerDataMgr.GetTotalRevenue());
        // Leaving resets the ad retries along with the step, so the next run starts with all of
        // them.
        Assert.Equal((false, 1, 0), (Tarot.m_startTarot, Tarot.m_tarotIndex, Tarot.m_resetCount));
        AssertCampusAnswersTaps();
    }

    [Fact]
    public void Giving_up_after_a_win_shows_the_halves_and_pays_them()
    {
        EnterWithMiniGames();
        OpenTarot();
        var screen = Screen;
        Tap(screen.start_btn!);
        Pick(0, 100);
        Pick(3, 100);
        var won = Tarot.m_rewardNum!.First(e => e.m_num > 0);
        Tap(screen.giveup_btn!);
        Assert.True(screen.giveup_obj!.ActiveSelf);
        // The reward rows stand in the order of the bank's entries, so the entry's position finds
        // its row.
        var row = screen.m_rewardList[Tarot.m_rewardNum!.IndexOf(won)];
        // Gold is multiplied out before it is halved, so 3 units at a revenue of 1000 show 1500;
        // the other rewards halve as whole counts, so 3 shows 1.
        var half = won.m_id == 1
            ? GlobeFunction.Instance.NumberExtension(PlayerDataMgr.GetTotalRevenue() * won.m_num / 2)
            : (won.m_num / 2).ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(half, row.m_num2!.text);
        // Going on keeps the run; the confirmation pays half.
        Tap(screen.con_btn!);
        Assert.False(screen.giveup_obj.ActiveSelf);
        Tap(screen.giveup_btn!);
        // Only the halved stones are checked; if the two wins drew none, the total must stay as it
        // was. The first give-up button opens the confirmation, and this second one pays.
        var stones = PlayerDataMgr.GetMagicStone() + (Tarot.Bank(2)!.m_num / 2);
        Tap(screen.giveup_btn2!);
        EngineHost.Step(30);
        Assert.False(Shown<TarotPanel>());
        Assert.Equal(stones, PlayerDataMgr.GetMagicStone());
        Assert.False(Tarot.m_startTarot);
    }

    [Fact]
    public void A_run_left_open_resumes_where_it_was_and_a_completed_one_shows_its_win_again()
    {
        EnterWithMiniGames();
        OpenTarot();
        Tap(Screen.start_btn!);
        Pick(0, 100);
        Tap(Screen.close_btn!);
        EngineHost.Step(30);
        Assert.False(Shown<TarotPanel>());
        OpenTarot();
        Assert.True(Screen.shuffle_obj!.ActiveSelf && !Screen.start_obj!.ActiveSelf);
        Assert.Equal(TarotPanel.StepLabel(2), Screen.shuffle_reward_index!.text);

        // Puts the record at the end of a run without playing the steps. The screen is still open,
        // so it must be closed and opened again to show the change.
        Tarot.m_tarotIndex = TarotData.StepCount;
        Tarot.m_refreshEnable = true;
        Tap(Screen.close_btn!);
        EngineHost.Step(30);
        OpenTarot();
        Assert.True(Screen.result_obj!.ActiveSelf && Screen.double_btn!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_day_of_runs_walked_on_the_clock_cools_down_between_runs_and_waits_for_midnight_after_the_last()
    {
        EnterWithMiniGames();
        EngineHost.ManualClock.Set(new DateTime(2024, 3, 4, 10, 0, 0));
        // A fresh record, made after the clock is set, starts the day with no run used; the home
        // button is then set up again from it.
        Save.g_tarotData = new TarotData();
        Home.InitTarotBtn();
        var cooldowns = AppConst_Data.DataArray.TarotCD;
        for (var run = 1; run <= TarotData.RunsADay; run++)
        {
            OpenTarot();
            Assert.True(Screen.start_btn!.GameObject.ActiveSelf, $"run {run} cannot start");
            // Run 1 shows the full number of runs, run 2 one fewer, and the last run shows one.
            Assert.Equal(TarotPanel.RunsLabel(TarotData.RunsADay - run + 1), Screen.left_time_text!.text);
            Tap(Screen.start_btn);
            // The home button's countdown, recounted on coming back, ticks on during the run: the run keeps its place.
            Pick(0, 0);
            Assert.Equal(TarotData.RunsADay - run, Tarot.m_leftTimes);
            Tap(Screen.receive_btn!);
            EngineHost.Step(30);
            // The first run is followed by the first cool-down and later ones by the second, but
            // the last run waits for midnight: ended at 22:00, it would wait 7,200 seconds.
            var wait = run < TarotData.RunsADay ? cooldowns[run == 1 ? 0 : 1] : (int)(new DateTime(2024, 3, 5) - EngineHost.Clock.Now).TotalSeconds;
            // The countdown may already have lost up to two seconds to the frames played, but must
            // not exceed the full wait.
            Assert.InRange(Tarot.m_cdTime, wait - 2, wait);
            // While it cools down the screen shows the wait, not the start.
            OpenTarot();
            Assert.True(Screen.wait_btn!.GameObject.ActiveSelf && !Screen.start_btn.GameObject.ActiveSelf);
            Tap(Screen.close_btn!);
            EngineHost.Step(30);
            // One second beyond the wait, so the next run can start; after the last run this same
            // jump crosses midnight and brings the refill checked below.
            EngineHost.ManualClock.Advance(TimeSpan.FromSeconds(wait + 1));
            PlayerDataMgr.RefreshMagicChessTime();
            Home.InitTarotBtn();
        }
        // Past midnight the runs are back.
        Assert.Equal(new DateTime(2024, 3, 5), EngineHost.Clock.Now.Date);
        Assert.Equal(TarotData.RunsADay, Tarot.m_leftTimes);
        OpenTarot();
        Assert.True(Screen.start_btn!.GameObject.ActiveSelf);
        Assert.Equal(TarotPanel.RunsLabel(TarotData.RunsADay), Screen.left_time_text!.text);
    }
}
