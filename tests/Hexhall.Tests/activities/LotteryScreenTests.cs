/*
 * Plays the prize wheel through its real screen, with taps and engine time. A typical test enters
 * through EnterWheelChapter, opens the panel with OpenWheel, turns it with Spin and collects with
 * Claim; the prize is paid by the claim, not by the stop. The spins left, the won slots and the
 * stone balance live in the player's save, so tests set them there and call SetBtnState when the
 * open panel has to catch up. Prizes are drawn at random, so the checks follow whichever slot came
 * up.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Activities;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Screens.Main;

namespace Hexhall.Tests.Activities;

/// <summary>The daily wheel played by taps: the spin, the prize it stops on and pays, the paid spins, the gem question and a day's reset.</summary>
public class LotteryScreenTests : MiniGameScreensFixture
{
    /// <summary>
    /// Seconds of engine time given to one spin. It has to outlast the turning, because the checks
    /// that follow expect the wheel to have stopped.
    /// </summary>
    private const float SpinTime = 12f;

    /// <summary>
    /// Looked up afresh on each use, so after closing and reopening it gives the panel now on
    /// screen; with no wheel open it fails with a clear message instead of a null reference.
    /// </summary>
    private static LotteryPanel Wheel => UIMgr.GetUI<LotteryPanel>() ?? throw new Xunit.Sdk.XunitException("no wheel");

    private void EnterWheelChapter(bool gemsKept = true)
    {
        EnterWithMiniGames(3);
        // Gems can be kept once chapter 1's classroom 5 is open.
        if (!gemsKept) PlayerDataMgr.GetClassRoomDataList(1, -1)![5].roomState = RoomState.WaitOpen;
        // Enough stone for the paid spins at the end of a day; tests about running short lower it
        // themselves.
        Save.magicStone = 1_000;
    }

    private void OpenWheel()
    {
        // A hidden button is reported here, apart from a tap that opens nothing, so a failure
        // tells which of the two went wrong.
        Assert.True(Home.lottery_btn!.GameObject.ActiveInHierarchy, "no wheel button");
        Tap(Home.lottery_btn);
        EngineHost.Step(20);
        Assert.True(Shown<LotteryPanel>(), "the wheel button opened no wheel");
    }

    /// <summary>A spin by tap, run to its stop; the slot it stopped on.</summary>
    private int Spin()
    {
        Tap(Wheel.Lottery_Btn!);
        // Without this check a tap that did nothing would pass the later test for a stopped wheel.
        Assert.NotEqual(LotteryPanel.RollState.None, Wheel.curState);
        EngineHost.RunFor(SpinTime);
        Assert.Equal(LotteryPanel.RollState.None, Wheel.curState);
        Assert.True(Wheel.rewardPanel_btn!.GameObject.ActiveSelf, "the spin showed no prize");
        return Wheel.rollID;
    }

    /// <summary>The tap on the prize; a gem box opens first and is closed by a tap once its gem shows.</summary>
    private void Claim()
    {
        Tap(Wheel.rewardPanel_btn!);
        // Gives the claim time either to finish or to bring up the gem box; if no box is showing
        // by then, the prize was another kind and nothing is left to close.
        EngineHost.RunFor(1.2f);
        if (!Wheel.boxPanel_btn!.GameObject.ActiveSelf) return;
        Assert.True(Wheel.boxImage!.GameObject.ActiveSelf, "the gem box shows no gem");
        Tap(Wheel.boxPanel_btn);
        Assert.False(Wheel.boxPanel_btn.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Shortest distance in degrees between the wheel's angle and a slot's place, whichever way
    /// round. For slot 0 and an angle of 358 the plain difference is 358, and the smaller of 358
    /// and 2 gives 2. The remainder by 360 drops full turns.
    /// </summary>
    private static float AngleTo(int slot, float clockwise)
    {
        var d = MathF.Abs(clockwise - LotteryWheel.SlotAngle * slot) % 360f;
        return MathF.Min(d, 360f - d);
    }

    /// <summary>WCAG contrast of two colours (1 = the same light, 21 = black on white).</summary>
    private static float Contrast(Color a, Color b)
    {
        static float Light(Color c)
        {
            // Undoes the colour channel's gamma curve, since the weighted sum for brightness is
            // only valid on linear light. Very dark values lie on the curve's straight part and
            // are simply divided.
            static float Lin(float v) => v <= 0.03928f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);
            return 0.2126f * Lin(c.Rf) + 0.7152f * Lin(c.Gf) + 0.0722f * Lin(c.Bf);
        }
        var (x, y) = (Light(a), Light(b));
        // The lighter colour goes on top, so the order of the arguments does not matter. The added
        // 0.05 keeps black from dividing by zero: white on black is 1.05 / 0.05 = 21.
        return (MathF.Max(x, y) + 0.05f) / (MathF.Min(x, y) + 0.05f);
    }

    [Fact]
    public void The_spins_left_are_written_in_colours_that_read_on_the_cream_panel()
    {
        EnterWheelChapter();
        OpenWheel();
        var times = Wheel.LotteryTimes_Text!;
        // Also makes sure there is text to judge, since a check over an empty list of spans would
        // pass.
        Assert.Contains(LotteryWheel.SpinsLeft.ToString(System.Globalization.CultureInfo.InvariantCulture), times.PlainText);
        // The panel's fill as the kit draws it; a bright yellow on it (1.1) cannot be read, the kit's gold (2.6) can.
        var cream = new Color(0xFB, 0xF5, 0xE6);
        // The text can change colour part way through, so it is split into spans and each one is
        // measured by itself. The limit of 2.5 sits just under the gold's 2.6.
        Assert.All(RichText.Parse(times.text, times.SupportRichText, times.Color, times.FontSize),
            span => Assert.True(Contrast(span.Color, cream) >= 2.5f, $"\"{span.Text}\" in {span.Color} on the cream panel"));
    }

    [Fact]
    public void A_spin_stops_on_the_slot_it_lights_and_pays_that_prize_into_the_top_bar()
    {
        EnterWheelChapter();
        OpenWheel();
        var wheel = Wheel;
        Assert.Equal(Text(98, 1), wheel.LotteryTitle_Text!.text);
        Assert.Equal(Text(1, 27), wheel.Lottery_Text!.text);
        Tap(wheel.Lottery_Btn!);
        // While it turns, neither the spin button nor the backdrop nor the close button take a tap.
        EngineHost.Step(30);
        Tap(wheel.Lottery_Btn!);
        TapOffTarget();
        Tap(wheel.close_btn!);
        Assert.True(Shown<LotteryPanel>());
        // The spin is counted when it stops.
        Assert.Equal(AppConst_Data.DataArray.LotteryMaxTimesEvery, PlayerDataMgr.GetLotteryTimes(-1));
        EngineHost.RunFor(SpinTime);
        var slot = wheel.rollID;
        // Neighbouring slots are 45 degrees apart, so a tolerance of 5 cannot take one for the
        // next.
        Assert.True(AngleTo(slot, wheel.ClockwiseAngle()) <= 5f, $"the piece points at {wheel.ClockwiseAngle()} degrees, not at slot {slot}");
        Assert.True(wheel.lotteryItemArr[slot].isplusObjActive);
        Assert.Equal(1, wheel.lotteryItemArr.Count(s => s.isplusObjActive));
        Assert.True(wheel.rewardItemArr[slot].GameObject.ActiveSelf);
        Assert.Equal(1, wheel.rewardItemArr.Count(s => s.GameObject.ActiveSelf));
        Assert.Equal(AppConst_Data.DataArray.LotteryMaxTimesEvery - 1, PlayerDataMgr.GetLotteryTimes(-1));

        var prize = wheel.lotteryItemArr[slot];
        // The prize is not known in advance, so each balance it might change is noted before the
        // claim.
        var before = (PlayerDataMgr.GetMagicStone(), PlayerDataMgr.GetGold(-1), PlayerDataMgr.GetWizardChip(), Save.RewardAddTowerUpCount, PlayerDataMgr.GetGemSave().Count);
        Claim();
        var amount = prize.ItemNum;
        switch (prize.ItemType)
        {
            case 1:
                Assert.Equal(before.Item1 + (long)amount, PlayerDataMgr.GetMagicStone());
                Assert.Equal(GlobeFunction.Instance.NumberExtension(PlayerDataMgr.GetMagicStone()), UIMgr.GetUI<HeadPanel>()!.MagicStone_Text!.text);
                break;
            // Gold may go on coming in while the claim plays, so the gain beyond the prize may lie
            // anywhere from nothing up to the total revenue.
            case 2: Assert.InRange(PlayerDataMgr.GetGold(-1) - before.Item2 - amount, 0, PlayerDataMgr.GetTotalRevenue()); break;
            case 4: Assert.Equal(before.Item3 + (int)amount, PlayerDataMgr.GetWizardChip()); break;
            case 5: Assert.Equal(before.Item4 + (int)amount, Save.RewardAddTowerUpCount); break;
            // What remains is the gem box, which must leave more gems in the save than before.
            default: Assert.True(PlayerDataMgr.GetGemSave().Count > before.Item5); break;
        }
        Assert.Equal([slot], PlayerDataMgr.GetLotteryHasRewardList(-1));
        Assert.True(prize.HasReward && prize.cantReward!.ActiveSelf);
        Assert.False(wheel.rewardPanel_btn!.GameObject.ActiveSelf);
        Assert.True(wheel.close_btn!.Interactable);
        Tap(wheel.close_btn);
        EngineHost.Step(20);
        Assert.False(Shown<LotteryPanel>());
        // Closing the wheel must also give the campus its taps back, not just hide the panel.
        AssertCampusAnswersTaps();
    }

    [Fact]
    public void Three_spins_left_spin_for_free_and_the_last_two_cost_magic_stone_while_it_lasts()
    {
        EnterWheelChapter();
        OpenWheel();
        var price = AppConst_Data.DataArray.LotteryNeedJewel;
        Save.LotteryTimes = 3;
        // The count was written straight into the save, so the button has to be told to redraw its
        // free or paid state.
        Wheel.SetBtnState();
        var stone = PlayerDataMgr.GetMagicStone();
        Spin();
        Assert.Equal(stone, PlayerDataMgr.GetMagicStone());
        Claim();
        // Two left: the button shows its price and the spin takes it, counted among the paid spins.
        Assert.True(Wheel.jewel_obj!.ActiveSelf && !Wheel.Ad_obj!.ActiveSelf);
        Assert.Equal(price.ToString(System.Globalization.CultureInfo.InvariantCulture), Wheel.jewel_text[0].text);
        // The paid-spin counter reads -1 while it has not been stored. The first paid spin
        // therefore makes it 1, and later ones add one to what was there.
        var paidBefore = PlayerPrefs.GetInt(LotteryWheel.PaidSpinsKey, -1);
        stone = PlayerDataMgr.GetMagicStone();
        Spin();
        // An upper limit, not an exact sum: the price must be gone, with room left for the case
        // that the prize itself is stone.
        Assert.True(PlayerDataMgr.GetMagicStone() <= stone - price + (long)Wheel.lotteryItemArr[Wheel.rollID].ItemNum);
        Claim();
        Assert.Equal(paidBefore == -1 ? 1 : paidBefore + 1, PlayerPrefs.GetInt(LotteryWheel.PaidSpinsKey, -1));
        // Short of stone: the button turns grey and the tap does nothing.
        Save.magicStone = price - 1;
        Wheel.SetBtnState();
        Assert.True(Wheel.LotteryGary_Image!.ActiveSelf && Wheel.jewelGray_obj!.ActiveSelf);
        Tap(Wheel.Lottery_Btn!);
        Assert.Equal(LotteryPanel.RollState.None, Wheel.curState);
        // The refused tap costs neither the last spin nor any stone.
        Assert.Equal((1, price - 1L), (PlayerDataMgr.GetLotteryTimes(-1), PlayerDataMgr.GetMagicStone()));
    }

    [Fact]
    public void A_day_of_spins_never_wins_a_slot_twice_and_the_next_day_brings_the_spins_back()
    {
        EnterWheelChapter();
        // The date is fixed and the spin count set to -1 before the wheel opens, so opening it
        // starts a full day's spins, as the loop below needs.
        EngineHost.ManualClock.Set(new DateTime(2024, 3, 4, 9, 0, 0));
        Save.LotteryTimes = -1;
        OpenWheel();
        var won = new List<int>();
        for (var i = 0; i < AppConst_Data.DataArray.LotteryMaxTimesEvery; i++)
        {
            won.Add(Spin());
            Claim();
        }
        Assert.Equal(won.Count, won.Distinct().Count());
        // The save lists the slots in the order they were won, so the two lists must match item by
        // item.
        Assert.Equal(won, PlayerDataMgr.GetLotteryHasRewardList(-1));
        // With the day used up, one more tap brings a message and the wheel stays still.
        Tap(Wheel.Lottery_Btn!);
        Assert.Equal(Text(98, 5), UIMgr.GetUI<UICommonPopup>()!.PopContent_Text!.text);
        Assert.Equal(LotteryPanel.RollState.None, Wheel.curState);

        // Closed and opened again the same day, the won slots stay won.
        Tap(Wheel.close_btn!);
        EngineHost.Step(20);
        EngineHost.ManualClock.Set(new DateTime(2024, 3, 4, 23, 59, 0));
        OpenWheel();
        Assert.All(won, s => Assert.True(Wheel.lotteryItemArr[s].HasReward));
        Tap(Wheel.close_btn!);
        EngineHost.Step(20);
        // Two minutes after the last visit, but past midnight: the calendar day decides, not the
        // time since the last spin.
        EngineHost.ManualClock.Set(new DateTime(2024, 3, 5, 0, 1, 0));
        OpenWheel();
        Assert.Equal(AppConst_Data.DataArray.LotteryMaxTimesEvery, PlayerDataMgr.GetLotteryTimes(-1));
        Assert.Empty(PlayerDataMgr.GetLotteryHasRewardList(-1));
        Assert.All(Wheel.lotteryItemArr, s => Assert.False(s.HasReward));
    }

    // Full, the warehouse would lose a gem won, so the player is asked first; before gems unlock no gem can be won
    // at all, and a question saying the warehouse is full would be untrue.
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void While_gems_cannot_be_kept_the_spin_lands_beside_the_gem_boxes_after_the_question_only_when_the_warehouse_is_full(bool unlocked, bool asked)
    {
        EnterWheelChapter(gemsKept: unlocked);
        if (unlocked)
        {
            // The gem list can be null in a save without gems, so it is created before being
            // filled to the warehouse's exact capacity.
            var gems = Save.gemSaveList ??= new List<GemSave>();
            while (gems.Count < PlayerDataMgr.GetGemWarehouseCount()) gems.Add(new GemSave(1, 1));
        }
        OpenWheel();
        Assert.False(PlayerDataMgr.IsCanGetGem());
        Tap(Wheel.Lottery_Btn!);
        EngineHost.Step(20);
        Assert.Equal(asked, Shown<GemTipsPanel>());
        if (asked)
        {
            // While the question is open the wheel must not turn; the spin starts only with the
            // Yes tap. In the locked case it is already turning by now.
            Assert.Equal(LotteryPanel.RollState.None, Wheel.curState);
            Assert.Equal(LanguageMgr.GetTranstion(74, 4), UIMgr.GetUI<GemTipsPanel>()!.Desc_Text!.text);
            Tap(UIMgr.GetUI<GemTipsPanel>()!.Yes_btn!);
        }
        else Assert.NotEqual(LotteryPanel.RollState.None, Wheel.curState);
        EngineHost.RunFor(SpinTime);
        // Whichever way the spin began, the prize must not be a gem box, since the gem could not
        // be stored.
        Assert.NotEqual(LotteryWheel.GemBoxPrize, Wheel.lotteryItemArr[Wheel.rollID].ItemType);
    }

    [Fact]
    public void A_gold_prize_counts_minutes_of_the_chapters_income()
    {
        EnterWheelChapter();
        var perMinute = PlayerDataMgr.CalculatingTuitionBenefits();
        // With an income of zero the next comparison would hold whatever the number of minutes.
        Assert.True(perMinute > 0);
        // A gold prize of 20 is worth twenty minutes of tuition income, while prize type 1 takes
        // its number as it stands, so 7 stays 7.
        Assert.Equal(GlobeFunction.Multiplication(perMinute, 20f), LotteryWheel.Amount(LotteryWheel.GoldPrize, 20f));
        Assert.Equal(new BigInteger(7), LotteryWheel.Amount(1, 7f));
    }
}
