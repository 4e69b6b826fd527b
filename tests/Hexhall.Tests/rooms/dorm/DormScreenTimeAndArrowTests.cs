/*
 * Drives the dormitory screen by taps and compares what it shows with the saved dormitory data and
 * the live rooms. Every test first enters the school with a billion gold, builds the dormitory and
 * canteen, and opens the screen by tapping dormitory 1's slot. The arrow tests also open dormitory
 * 2 beforehand, so that there is somewhere to step to. Frames have to run between a tap on an
 * arrow and the reading of the screen, because the switch takes time.
 */
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Rooms;
using Hexhall.Tests.Support;

namespace Hexhall.Tests.Rooms.Dorm;

/// <summary>The dormitory screen's sleep-time row and its arrows between open dormitories, through taps.</summary>
public class DormScreenTimeAndArrowTests : DormAndCanteenFixture
{
    /// <summary>
    /// Looked up afresh on each use, so it follows whichever instance UIMgr currently holds.
    /// </summary>
    private static Dormitory Screen => UIMgr.GetUI<Dormitory>()!;

    /// <summary>
    /// Runs 120 frames after the tap, so the switch has ended before the caller reads LiveRoomID or
    /// taps again.
    /// </summary>
    private void TapAndWaitForTheSwitch(Button arrow)
    {
        Tap(arrow);
        EngineHost.Step(120);
    }

    [Fact]
    public void Buying_a_sleep_time_level_charges_the_first_price_and_shows_the_shorter_sleep_which_the_next_sleeper_uses()
    {
        EnterSchoolWithFiveClassrooms(1_000_000_000);
        BuildDormAndCanteen();
        TapRoom(TagType.LiveRoom, DormSlot(1));
        var t = LiveRoomServerTime_DataBase.GetPropertyByID(1, -1)!;
        var limit = LiveRoomBase_DataBase.GetPropertyByID(1, -1)!.LimitSleepTime;
        // Gold and sleep time are read before the tap, since both change with the purchase.
        var gold = PlayerDataMgr.GetGold(-1);
        var before = PlayerDataMgr.GetLiveRoomSleepTime(1);

        Tap(Screen.TimeUpgradeBtn_Btn!);

        Assert.Equal(2, Dorm(1)!.liveTimeLevel);
        // The first step costs the base price: the level's extra and its rate start from level two.
        Assert.Equal(gold - t.BasicCost, PlayerDataMgr.GetGold(-1));
        // One level takes ReduceTime1 off ServerTime1, but the result never drops below the room's
        // LimitSleepTime: with 60, 5 and a limit of 58 it would be 58, not 55.
        var after = MathF.Max(limit, t.ServerTime1 - t.ReduceTime1);
        Assert.Equal(after, PlayerDataMgr.GetLiveRoomSleepTime(1));
        Assert.True(after < before, $"the sleep stayed at {before}");
        Assert.StartsWith(after.ToString(System.Globalization.CultureInfo.InvariantCulture), Screen.DormUpgradeSeconds_Text!.text);
        // The next price is the second level's.
        var next = GlobeFunction.Multiplication(t.BasicCost + t.Increase, t.IncreaseRate + 1f);
        // With a base cost of 100, an increase of 20 and a rate of 0.5, the second price would be
        // (100 + 20) × 1.5 = 180.
        Assert.Equal(GlobeFunction.Instance.NumberExtension(next), Screen.TimeUpgradePrice_Text!.text);
    }

    [Fact]
    public void The_arrows_step_to_the_next_open_dormitory_either_way_and_past_the_last_one_stay()
    {
        EnterSchoolWithFiveClassrooms(1_000_000_000);
        BuildDormAndCanteen();
        // Building the first leaves the second as a sign; build it too, so the third stands as a sign.
        TapRoom(TagType.LiveRoom, DormSlot(2));
        Assert.True(RunUntil(() => Dorm(2)?.roomState == RoomState.Open, 20f), "the second dormitory did not open");
        Assert.Equal(RoomState.WaitOpen, Dorm(3)?.roomState);
        // Lets the opening of dormitory 2 play out before the next tap on the campus.
        EngineHost.Step(120);
        TapRoom(TagType.LiveRoom, DormSlot(1));
        Assert.Equal(1, Screen.LiveRoomID);
        // Between the arrows the screen names where they lead: the other dormitories, not the classrooms.
        Assert.Equal("Other dormitories", Screen.SwitchShop_Text!.text);
        Assert.False(ScreenBox.Ink(Screen.SwitchShop_Text).Covers(ScreenBox.Of(Screen.BannerTitle_Text!.Transform.Parent!)), "the arrows' label runs into the income banner");

        // The walk is left, right, right, left from dormitory 1. Each stop is stored right after
        // its switch, because the next tap overwrites the screen's state; the asserts follow once
        // the whole walk is done.
        TapAndWaitForTheSwitch(Screen.LeftArrow_Btn!);
        var leftOfFirst = (Screen.LiveRoomID, Screen.GameObject.ActiveSelf);
        TapAndWaitForTheSwitch(Screen.RightArrow_Btn!);
        var rightOfFirst = (Screen.LiveRoomID, Screen.GameObject.ActiveSelf, Screen.SeatNum_Text!.text);
        TapAndWaitForTheSwitch(Screen.RightArrow_Btn!);
        var rightOfSecond = (Screen.LiveRoomID, Screen.GameObject.ActiveSelf);
        TapAndWaitForTheSwitch(Screen.LeftArrow_Btn!);
        var back = (Screen.LiveRoomID, Screen.GameObject.ActiveSelf);

        // There is no dormitory before the first, so the left arrow neither wraps round nor closes
        // the screen.
        Assert.Equal((1, true), leftOfFirst);
        Assert.Equal((2, true, Dorm(2)!.unlockSitCount.ToString()), rightOfFirst);
        // The third dormitory is still a sign: the screen stays on the second.
        Assert.Equal((2, true), rightOfSecond);
        // The refused step to the third dormitory leaves the arrows working: left from the second
        // still leads to the first.
        Assert.Equal((1, true), back);
    }

    [Fact]
    public void A_bed_bought_before_an_arrow_to_the_next_dormitory_enters_the_first_dormitory_when_the_screen_closes()
    {
        EnterSchoolWithFiveClassrooms(1_000_000_000);
        BuildDormAndCanteen();
        TapRoom(TagType.LiveRoom, DormSlot(2));
        Assert.True(RunUntil(() => Dorm(2)?.roomState == RoomState.Open, 20f), "the second dormitory did not open");
        EngineHost.Step(120);
        TapRoom(TagType.LiveRoom, DormSlot(1));
        var first = LiveRoomMgr.Instance.GetLiveRoom(1)!;
        var second = LiveRoomMgr.Instance.GetLiveRoom(2)!;

        // The bed is bought while the screen shows dormitory 1, yet the screen is closed on
        // dormitory 2, so the purchase has to stay tied to the room it was made for.
        Tap(Screen.SeatUpgradeBtn_Btn!);
        TapAndWaitForTheSwitch(Screen.RightArrow_Btn!);
        Assert.Equal(2, Screen.LiveRoomID);
        Tap(Screen.CloseBtn_Btn!);
        // The live room is read only once no upgrade effect is queued or playing.
        Assert.True(RunUntil(() => EffectMgr.Instance.upgradeEff.Count == 0 && !EffectMgr.UpRoomEffIng, 20f), "the upgrade did not play");

        // The saved count and the live room's seat count must agree. Dormitory 1 goes from one bed
        // to two, the new one at zero-based index 1, and dormitory 2 keeps its single bed.
        Assert.Equal((2, 2), (Dorm(1)!.unlockSitCount, first.GetSeatCount()));
        Assert.NotNull(first.m_liveRoomPrefabBind!.GetBed(1));
        Assert.Equal((1, 1), (Dorm(2)!.unlockSitCount, second.GetSeatCount()));
    }
}
