/*
 * Drives the overlays that can come up over the home screen: the cover, the idle overlay, the
 * glory dialog and the yes/no question. The tests enter a chapter, advance game time with
 * EngineHost.RunFor or Step, and act through simulated taps, then look panels up in UIMgr. Two
 * clocks matter: game time, which the idle overlay slows, and the wall clock, which a test moves
 * by hand through ManualClock. Save data and config rows are changed in place before the screen
 * under test opens.
 */
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Screens.Main;

namespace Hexhall.Tests.Screens.Main;

public class SharedOverlayTests : HomeScreensFixture
{
    /// <summary>
    /// Looks the panel up and accepts it just when it exists and is active; otherwise the test
    /// stops with the panel's type name rather than a null reference further on.
    /// </summary>
    private static T Shown<T>() where T : UIBase =>
        UIMgr.GetUI<T>() is { GameObject.ActiveSelf: true } screen ? screen : throw new Xunit.Sdk.XunitException(typeof(T).Name + " is not shown");

    private static bool IsShown<T>() where T : UIBase => UIMgr.GetUI<T>() is { GameObject.ActiveSelf: true };

    // Screens grow in and shrink out; a player taps once they are up and sees them gone after.
    private static void Settle() => EngineHost.RunFor(0.5f);

    /// <summary>A tap on the screen's background, just left of its window.</summary>
    private void TapBeside(Transform window)
    {
        // Corner 0 is the lower left of the window. Screen Y grows downwards, so the point lies
        // halfway between the screen's left edge and the window, 20 pixels above the window's
        // bottom edge.
        var corners = new System.Numerics.Vector3[4];
        window.GameObject.RectTransform!.GetWorldCorners(corners);
        var left = Canvas.UIToScreen(corners[0]);
        var at = new System.Numerics.Vector2(left.X / 2f, left.Y - 20f);
        var platform = (HeadlessPlatform)EngineHost.Platform!;
        // Press and release fall in separate steps, so the engine sees the pointer down for one
        // frame and up in the next.
        platform.SetPointer(at, true);
        EngineHost.Step();
        platform.SetPointer(at, false);
        EngineHost.Step();
    }

    private void StartIdleClock()
    {
        // Entering the chapter takes game time of its own, so the idle counter is zeroed after it;
        // otherwise the tests' sums of seconds would start from an unknown value.
        EnterChapter();
        GlobeFunction.Instance.HangUpTime = 0f;
    }

    [Fact]
    public void A_second_show_of_the_cover_keeps_the_first_shows_fifteen_seconds()
    {
        EnterChapter();
        UIMgr.ShowPanel<CoveringPanel>(null, 0f, []);
        EngineHost.RunFor(10f);
        // The second show comes at 10 s. At 14.9 s the cover must still stand and at 15.1 s it
        // must be gone; a restarted timer would keep it up until 25 s.
        UIMgr.ShowPanel<CoveringPanel>(null, 0f, []);
        EngineHost.RunFor(4.9f);
        Assert.True(IsShown<CoveringPanel>());
        EngineHost.RunFor(0.2f);
        Assert.False(IsShown<CoveringPanel>());
    }

    [Fact]
    public void Idle_for_the_idle_time_slows_the_game_and_closing_the_overlay_pays_the_time_away()
    {
        StartIdleClock();
        // MaxHangUpTime is in minutes. The run stops one second short of it, then goes a tenth of
        // a second past it.
        var idle = AppConst_Data.DataArray.MaxHangUpTime * 60f;
        EngineHost.RunFor(idle - 1f);
        Assert.False(IsShown<HangUpPanel>());
        EngineHost.RunFor(1.1f);
        var overlay = Shown<HangUpPanel>();
        Assert.Equal(HangUpPanel.IdleTimeScale, Time.TimeScale);
        Assert.True(GlobeFunction.isOpenHangPanel);

        // A cover shown meanwhile goes behind the overlay.
        UIMgr.ShowPanel<CoveringPanel>(null, 0f, []);
        // A later sibling is drawn over an earlier one, so the higher index means the overlay
        // stays in front.
        Assert.True(overlay.Transform.GetSiblingIndex() > Shown<CoveringPanel>().Transform.GetSiblingIndex());
        UIMgr.HideUI<CoveringPanel>();

        // The wall clock alone moves here, a minute past OfflineTime, which is in seconds;
        // offlineTime on the panel is compared in minutes, hence the division by 60.
        EngineHost.ManualClock.Advance(TimeSpan.FromSeconds(AppConst_Data.DataArray.OfflineTime + 60));
        Tap(overlay.CloseBtn_Btn!);
        Assert.False(IsShown<HangUpPanel>());
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(GlobeFunction.isOpenHangPanel);
        // The offline screen is looked for three seconds after the overlay closes, with game time
        // back at full speed.
        EngineHost.RunFor(3f);
        Assert.True(Shown<OfflineRevenuePanel>().offlineTime >= AppConst_Data.DataArray.OfflineTime / 60);
    }

    [Theory]
    [InlineData(2, true)]    // chapter 2 with its classroom 2 open: the rank tower can have given its reward
    [InlineData(1, false)]   // before that the countdown is left as it ran
    public void Closing_the_idle_overlay_lets_the_rank_towers_reward_countdown_catch_up_with_the_clock(int chapterTwoRooms, bool catchesUp)
    {
        StartIdleClock();
        SetClassRooms(2, chapterTwoRooms, chapterTwoRooms);
        Save.curChapterID = 1;
        // The countdown starts full at 3600 s and the reward counts as taken now, so game time and
        // wall clock begin level.
        var ranking = Save.wizardTower_RankingSave = new WizardTower_RankingSave
        {
            RewardTime = 3600, getRewardTime = TimeHelp.GetNowTime(), specAward_All_DownTime = 3600,
        };
        // The idle time all but over.
        GlobeFunction.Instance.HangUpTime = AppConst_Data.DataArray.MaxHangUpTime * 60f - 0.5f;
        EngineHost.RunFor(0.6f);
        var overlay = Shown<HangUpPanel>();
        // Twenty minutes behind the overlay, where game time runs at a hundredth.
        for (var i = 0; i < 20; i++)
        {
            // One step follows each clock minute, so frames do run behind the overlay while the
            // wall clock moves 1200 s in all.
            EngineHost.ManualClock.Advance(TimeSpan.FromMinutes(1));
            EngineHost.Step();
        }
        // By the clock about 3600 - 1200 = 2400 s remain, while the slowed countdown is still near
        // 3600.
        var byTheClock = ranking.RewardTime - (float)TimeHelp.DiffSecondByTwoDateTime(ranking.getRewardTime, TimeHelp.GetNowTime());
        var ranSlowed = ranking.specAward_All_DownTime;
        Tap(overlay.CloseBtn_Btn!);
        Assert.Equal(catchesUp ? byTheClock : ranSlowed, ranking.specAward_All_DownTime, 1f);
        // Proves the two candidates lie far apart, so the one-second tolerance above cannot accept
        // the wrong one.
        Assert.True(ranSlowed - byTheClock > 1000f);
    }

    [Fact]
    public void A_short_idle_period_closes_without_the_offline_screen()
    {
        StartIdleClock();
        // The wall clock is not moved by hand, so the time away stays short of OfflineTime. The
        // three seconds waited below match the test in which the offline screen does appear.
        EngineHost.RunFor(AppConst_Data.DataArray.MaxHangUpTime * 60f + 0.1f);
        Tap(Shown<HangUpPanel>().CloseBtn_Btn!);
        Assert.Equal(1f, Time.TimeScale);
        EngineHost.RunFor(3f);
        Assert.False(IsShown<OfflineRevenuePanel>());
    }

    [Fact]
    public void A_touch_starts_the_idle_time_over()
    {
        StartIdleClock();
        var idle = AppConst_Data.DataArray.MaxHangUpTime * 60f;
        // Without the tap the two runs would add up to five seconds past the idle time, and the
        // overlay would show.
        EngineHost.RunFor(idle - 5f);
        Tap(UIMgr.GetUI<HeadPanel>()!.Gold_Btn!);
        EngineHost.RunFor(10f);
        Assert.False(IsShown<HangUpPanel>());
    }

    [Theory]
    [InlineData(150, 300, "150/300", 50)]
    [InlineData(1, 8, "1/8", 12)]    // 12.5 goes to the even neighbour
    [InlineData(3, 8, "3/8", 38)]    // 37.5 goes to the even neighbour
    public void The_glory_dialog_shows_the_chapters_stars_against_its_most(int stars, int max, string fraction, int percent)
    {
        EnterChapter();
        // The maximum is written into the config row and the stars into the save, both before the
        // tap that opens the dialog.
        ChapterMap_DataBase.GetPropertyByID(1)!.MaxStarLev = max;
        Save.chapterDic![1].schoolStar = stars;
        Tap(UIMgr.GetUI<HeadPanel>()!.SchoolStar_Btn!);
        Settle();

        var glory = Shown<InstituteGloryPanel>();
        Assert.Equal(fraction, glory.GloryLev_Text!.text);
        Assert.EndsWith($"<color=#ff8e2a>{percent}%</color>", glory.GloryProgress_Text!.text);
        Assert.Equal(LanguageMgr.GetTranstion(59, 1), glory.GloryTitle_Text!.text);

        TapBeside(glory.DoAnimContent!);
        Settle();
        Assert.False(IsShown<InstituteGloryPanel>());
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_warehouse_question_runs_its_action_only_on_yes(bool yes, int runs)
    {
        EnterChapter();
        // A counter rather than a flag, so an action run twice on yes would fail as well.
        var ran = 0;
        UIMgr.ShowPanel<GemTipsPanel>(new GemTipsPanelData(() => ran++, 0), 0f, []);
        Settle();
        var question = Shown<GemTipsPanel>();
        Assert.Equal(LanguageMgr.GetTranstion(74, 7), question.Desc_Text!.text);

        Tap(yes ? question.Yes_btn! : question.No_btn!);
        Settle();
        Assert.Equal(runs, ran);
        Assert.False(IsShown<GemTipsPanel>());
    }
}
