/*
 * Tests the timed buttons of the home screen: the running boost, the boost offer, the special
 * event and the tarot button with its cooldown. The tests write the state into the save records,
 * call the panel or show it again, and then read the buttons and texts. Time passes only through
 * EngineHost.Step, so a countdown moves by the frames a test runs. The tarot tests enter through
 * EnterWithClassRooms, since the number of open classrooms has to be in place before the panel is
 * shown.
 */
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Screens.Main;

namespace Hexhall.Tests.Screens.Main;

public class HomeWidgetTests : HomeScreensFixture
{
    private static HomePagePanel Home => UIMgr.GetUI<HomePagePanel>() ?? throw new Xunit.Sdk.XunitException("no home screen");

    /// <summary>
    /// Whole hours are dropped rather than carried into the minutes: 3700 seconds is one hour and
    /// 100 seconds, which reads 01:40, and 7200 is exactly two hours, which reads 00:00. A negative
    /// time reads as zero.
    /// </summary>
    [Theory]
    [InlineData(-5, "00:00")]
    [InlineData(0, "00:00")]
    [InlineData(9, "00:09")]
    [InlineData(60, "01:00")]
    [InlineData(3599, "59:59")]
    [InlineData(3700, "01:40")]
    [InlineData(7200, "00:00")]
    public void The_short_format_shows_minutes_and_seconds_and_leaves_whole_hours_out(int seconds, string expected) =>
        Assert.Equal(expected, HomePagePanel.CompuetTimeToString(seconds));

    [Fact]
    public void A_running_boost_counts_down_in_the_short_format_and_is_off_again_on_the_next_show()
    {
        EnterChapter();
        Home.OpenUpSeedUI(true);
        // The fraction is cut off, not rounded: 125 whole seconds are 2 minutes and 5 seconds,
        // while rounding up to 126 would read 02:06.
        Home.SetUpSpeedFilled(125.9f);
        Assert.True(Home.UpSpeed_obj!.ActiveSelf);
        Assert.Equal("02:05", Home.Time_text!.text);

        UIMgr.HideUI<HomePagePanel>();
        EngineHost.Step(30);
        UIMgr.ShowPanel<HomePagePanel>(null, 0f, []);
        Assert.False(Home.UpSpeed_obj.ActiveSelf);
    }

    [Fact]
    public void A_boost_offer_shows_its_button_and_a_tap_while_it_is_offered_opens_the_offer()
    {
        EnterChapter();
        var records = PlayerDataMgr.GetAllTouchAdSaveList(-1)!;
        // The tap checks the record as well as the button, so the offer has to be in its started
        // state for the button to stay and the offer screen to open.
        records[TouchAdType.T_ShopReward].touchAdState = TouchAdState.Start;
        // Offered a minute ago: it is not withdrawn while the test taps it.
        records[TouchAdType.T_ShopReward].OverDownTime = 60f;
        Home.StartAdEvent(TouchAdType.T_ShopReward);
        Assert.True(Home.item3_btn!.GameObject.ActiveSelf);

        Tap(Home.item3_btn);
        Assert.True(Home.item3_btn.GameObject.ActiveSelf);
        Assert.Equal(TouchAdType.T_ShopReward, Home.touchAdType!.touchType);
        Assert.True(UIMgr.GetUI<TouchAdPanel>() is { GameObject.ActiveSelf: true } offer && offer.mPanelData?.touchType == TouchAdType.T_ShopReward);
        Assert.Empty(Errors);

        Home.StopAdEvent(TouchAdType.T_ShopReward);
        Assert.False(Home.item3_btn.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_new_event_shows_its_button_with_the_badge_while_it_waits_to_be_played_and_a_tap_takes_the_badge_off()
    {
        EnterChapter();
        var save = PlayerDataMgr.GetSpecialEventSave(-1)!;
        save.eventType = SpecialEventType.ST_CollageEchange;
        save.eventState = EventState.ES_Start;
        // The event waits its time; one with no time left would end before the tap.
        save.waitDisposeTime = 300;
        Home.BeginSpecialEvent(false);
        Assert.True(Home.SpecialEvent_btn!.GameObject.ActiveSelf);
        Assert.True(Home.SpecialEventTip_btn!.GameObject.ActiveSelf);
        Assert.Equal(LanguageMgr.GetTranstion(52, 3), Home.SpecialEventName_Text!.text);

        Tap(Home.SpecialEvent_btn);
        Assert.False(Home.SpecialEventTip_btn.GameObject.ActiveSelf);

        Home.EndSpecialEvent();
        Assert.False(Home.SpecialEvent_btn.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Sets six classrooms, of which the given number are open, before the chapter loads, so the
    /// home screen already sees them on its first show. The game is launched only when no player
    /// data is loaded yet.
    /// </summary>
    private void EnterWithClassRooms(int open)
    {
        if (PlayerDataMgr.g_playerData is null) LaunchPastTheOpening();
        SetClassRooms(1, 6, open);
        Save.NoviceGuide!.GuideProgres = GuideStep.Guide_ContinOver;
        SceneManager.LoadSceneNow("Capter_1");
        EngineHost.Step(2);
    }

    [Fact]
    public void The_tarot_button_waits_for_classroom_four_and_then_comes_with_a_full_day_of_plays()
    {
        EnterWithClassRooms(3);
        Assert.Null(Save.g_tarotData);
        Assert.False(Home.TarotBtn!.GameObject.ActiveSelf);

        // The next show after the classroom opened creates the record.
        SetClassRooms(1, 6, 4);
        UIMgr.HideUI<HomePagePanel>();
        EngineHost.Step(30);
        UIMgr.ShowPanel<HomePagePanel>(null, 0f, []);
        var tarot = Save.g_tarotData!;
        Assert.Equal(Hexhall.Config.AppConst_Data.DataArray.TarotTimes, tarot.m_leftTimes);
        Assert.True(Home.TarotBtn.GameObject.ActiveSelf);
        Assert.True(Home.TarotTip!.ActiveSelf);
        Assert.False(Home.TarotTimeBG!.ActiveSelf);
    }

    [Fact]
    public void A_tarot_cooldown_counts_down_each_second_and_the_last_play_of_the_day_is_refilled_at_its_end()
    {
        EnterWithClassRooms(4);
        var tarot = Save.g_tarotData!;
        // No plays are left, so the refill at the end of the cooldown shows as a change from 0 to
        // the full daily number.
        tarot.m_leftTimes = 0;
        tarot.m_CDOverTime = EngineHost.Clock.Now.AddSeconds(3);
        Home.InitTarotBtn();
        Assert.True(Home.TarotTimeBG!.ActiveSelf);
        Assert.False(Home.TarotTip!.ActiveSelf);
        EngineHost.Step(1);
        Assert.Equal(TimeHelp.GetTimeText2(tarot.m_cdTime), Home.TarotCD!.text);

        // At sixty frames a second this is the three seconds of the cooldown and five frames to
        // spare, so the end has been handled before the checks.
        EngineHost.Step(60 * 3 + 5);
        Assert.True(Home.TarotTip.ActiveSelf);
        Assert.False(Home.TarotTimeBG.ActiveSelf);
        Assert.Equal(Hexhall.Config.AppConst_Data.DataArray.TarotTimes, tarot.m_leftTimes);
        // Two more seconds of frames must leave this value alone, which shows that the countdown
        // stops once the cooldown has ended.
        var cd = tarot.m_cdTime;
        EngineHost.Step(120);
        Assert.Equal(cd, tarot.m_cdTime);
    }
}
