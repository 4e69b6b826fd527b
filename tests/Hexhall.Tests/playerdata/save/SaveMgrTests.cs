/*
 * Runs SaveMgr on the headless engine to check when saves happen, what the save gate holds back,
 * and how offline time is stamped and measured. A test usually sets the chapter and guide step
 * that open or close the gate, starts the manager, and then advances the clock, drops focus or
 * closes the game. Saves finish in the background, so Flush comes before files are inspected. The
 * global flags set in the constructor are shared state that the saves and the offline screen
 * depend on.
 */
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.PlayerDataTests.Save;

/// <summary>The timed saves, the save gate, focus and the offline stamp, on the headless engine's clock.</summary>
public class SaveMgrTests : SaveFilesFixture
{
    private const int OfflineThreshold = 600;

    /// <summary>
    /// The test framework builds a new instance for each test case, so these globals are set again
    /// before each one. The name "marker" lets a test tell which state of the player reached a
    /// file.
    /// </summary>
    public SaveMgrTests()
    {
        AppConst_Data.DataArray.OfflineTime = OfflineThreshold;
        // As after the first chapter scene has loaded.
        GlobeFunction.IsOpenOfflineUI = false;
        GlobeFunction.GetOfflineReven = true;
        GlobeFunction.isOpenHangPanel = false;
        Data.RunesteadName = "marker";
    }

    private static SaveMgr StartSaveMgr(bool firstSceneLoaded = true)
    {
        var mgr = SaveMgr.Instance;
        // The flag is set before the first frame, so that the manager's first step already sees
        // whether a scene is loading.
        mgr.m_isLoadingScene = !firstSceneLoaded;
        EngineHost.Step();
        return mgr;
    }

    private static void Step(GuideStep step) => Data.NoviceGuide!.GuideProgres = step;

    /// <summary>
    /// Changing the flag alone does nothing; the engine has to run a frame to notice it. A save
    /// this causes is still only requested, so callers flush before looking for files.
    /// </summary>
    private void LoseFocus()
    {
        Platform.HasFocus = false;
        EngineHost.Step();
    }

    /// <summary>
    /// Reads and writes the live record of the current chapter, so a test that changes chapter must
    /// do so first. The chapter and its offline record must both exist.
    /// </summary>
    private static DateTime Stamp
    {
        get => Chapter(Data.curChapterID).offlineRevenueSave!.LastOfflineTime;
        set => Chapter(Data.curChapterID).offlineRevenueSave!.LastOfflineTime = value;
    }

    [Fact]
    public void The_first_main_and_backup_saves_fall_in_one_frame_and_each_reaches_its_own_file()
    {
        Step(GuideStep.Guide_ContinOver);
        StartSaveMgr();

        // Nothing may be on disk after 59 seconds, and both files must be there after 60.5, which
        // places the first saves between the two.
        EngineHost.RunFor(59f);
        Flush();
        Assert.Empty(Directory.GetFiles(Folder));

        EngineHost.RunFor(1.5f);
        Flush();
        Assert.Equal("marker", ReadFile<PlayerData>(MainFile)!.RunesteadName);
        Assert.Equal("marker", ReadFile<PlayerData>(BackupFile)!.RunesteadName);
    }

    [Fact]
    public void The_main_save_repeats_every_300_seconds_and_the_backup_every_305()
    {
        Step(GuideStep.Guide_ContinOver);
        StartSaveMgr();
        // At 61 seconds both first saves are done and hold "marker". The next ones fall due around
        // 360 seconds for the main file and 365 for the backup. The run to 361 therefore passes
        // only the main one, and the run to 366 passes the backup too.
        EngineHost.RunFor(61f);
        Flush();

        Data.RunesteadName = "later";
        EngineHost.RunFor(300f);
        Flush();
        Assert.Equal("later", ReadFile<PlayerData>(MainFile)!.RunesteadName);
        Assert.Equal("marker", ReadFile<PlayerData>(BackupFile)!.RunesteadName);

        EngineHost.RunFor(5f);
        Flush();
        Assert.Equal("later", ReadFile<PlayerData>(BackupFile)!.RunesteadName);
    }

    /// <summary>
    /// Chapter 1 opens with the guide step Guide_ContinOver. Chapter 2 ignores that step, as its
    /// first row shows, and opens with its own begin flag. Chapters 3 and 4 are open with neither.
    /// </summary>
    [Theory]
    [InlineData(1, GuideStep.Guide_Task, false, false)]
    [InlineData(1, GuideStep.Guide_ContinOver, false, true)]
    [InlineData(2, GuideStep.Guide_ContinOver, false, false)]
    [InlineData(2, GuideStep.start, true, true)]
    [InlineData(3, GuideStep.start, false, true)]
    [InlineData(4, GuideStep.start, false, true)]
    public void The_save_gate_holds_timers_and_focus_saves_until_the_chapter_is_playable(int chapter, GuideStep step, bool chapter2Begun, bool open)
    {
        if (chapter != 1) EnterChapter(chapter);
        Step(step);
        Data.NoviceGuide!.Chaper2_BeginGame = chapter2Begun;
        StartSaveMgr();

        Assert.Equal(open, SaveMgr.CanSaveGameData());
        // 61 seconds pass both first timers before focus is lost, so a closed gate must have
        // stopped the timed saves and the focus save alike for the folder to lack both files.
        EngineHost.RunFor(61f);
        LoseFocus();
        Flush();
        Assert.Equal(open, File.Exists(MainFile));
        Assert.Equal(open, File.Exists(BackupFile));
    }

    [Fact]
    public void Closing_the_window_saves_what_was_played_since_the_last_timed_save()
    {
        Step(GuideStep.Guide_ContinOver);
        StartSaveMgr();
        Data.RunesteadName = "after the last timed save";

        // The window closes after a few frames, well before the next timed save.
        EngineHost.Run(maxFrames: 3);
        Flush();

        Assert.Equal("after the last timed save", ReadFile<PlayerData>(MainFile)!.RunesteadName);
    }

    [Theory]
    [InlineData(1, GuideStep.Guide_ContinOver)]
    [InlineData(3, GuideStep.start)]
    public void A_game_left_for_another_window_and_closed_later_saves_what_it_played_since(int chapter, GuideStep step)
    {
        if (chapter != 1) EnterChapter(chapter);
        Step(step);
        StartSaveMgr();
        LoseFocus();
        // Taken after focus was lost, because that save has itself just moved the stamp.
        var left = Stamp;
        // Left in the background, the school plays on for a while until the game is closed from outside (the task
        // bar, a logout's signal), which brings no focus change of its own.
        EngineHost.RunFor(30f);
        // Changed after the focus save and long before the first timed save at about 60 seconds,
        // so only the save at the close can carry this name.
        Data.RunesteadName = "played in the background";
        EngineHost.Run(maxFrames: 3);
        Flush();

        var saved = ReadFile<PlayerData>(MainFile)!;
        Assert.Equal("played in the background", saved.RunesteadName);
        // The absence the next start pays for begins at the close: the half minute in the background was played.
        Assert.True(saved.chapterDic![chapter].offlineRevenueSave!.LastOfflineTime >= left.AddSeconds(29), $"stamp {saved.chapterDic[chapter].offlineRevenueSave!.LastOfflineTime:O}, left at {left:O}");
    }

    /// <summary>
    /// The guide step would open the gate for chapter 1, so what stops its save here is the scene
    /// still loading. Chapters 3 and 4 save in spite of that.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    public void Losing_focus_before_the_first_chapter_scene_saves_only_in_later_chapters(int chapter, bool saved)
    {
        if (chapter != 1) EnterChapter(chapter);
        Step(GuideStep.Guide_ContinOver);
        StartSaveMgr(firstSceneLoaded: false);

        LoseFocus();
        Flush();

        Assert.Equal(saved, File.Exists(MainFile));
    }

    [Theory]
    [InlineData(false, true, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void A_save_moves_the_offline_stamp_only_outside_the_idle_screen_and_once_the_earnings_are_taken(bool idle, bool earningsTaken, bool moves)
    {
        Step(GuideStep.Guide_ContinOver);
        StartSaveMgr();
        // An hour back is far enough that a moved stamp cannot be mistaken for the old one.
        var before = TimeHelp.GetNowTime().AddHours(-1);
        Stamp = before;
        GlobeFunction.isOpenHangPanel = idle;
        GlobeFunction.GetOfflineReven = earningsTaken;

        LoseFocus();
        Flush();

        // The save happens in all three rows; the idle screen and the untaken earnings hold back
        // just the stamp, so time not yet paid for is not lost.
        Assert.True(File.Exists(MainFile));
        Assert.Equal(moves, Stamp != before);
        if (moves) Assert.True(TimeHelp.GetNowTime() - Stamp < TimeSpan.FromMinutes(1));
    }

    /// <summary>
    /// With the threshold at 600, an absence of 599 seconds keeps the screen closed and 600 opens
    /// it, so the limit itself counts. The constructor set the flag to false, so a true value comes
    /// from this call.
    /// </summary>
    [Theory]
    [InlineData(OfflineThreshold - 1, false)]
    [InlineData(OfflineThreshold, true)]
    [InlineData(OfflineThreshold + 3600, true)]
    public void The_offline_screen_opens_from_an_absence_of_exactly_the_threshold(int secondsAway, bool opens)
    {
        Step(GuideStep.Guide_ContinOver);
        var mgr = StartSaveMgr();
        Stamp = TimeHelp.GetNowTime().AddSeconds(-secondsAway);

        mgr.ShowOfflinePanel();

        Assert.Equal(opens, GlobeFunction.IsOpenOfflineUI);
    }

    [Fact]
    public void The_offline_screen_waits_for_the_save_gate()
    {
        Step(GuideStep.Guide_Task);
        var mgr = StartSaveMgr();
        // A full day is far beyond the threshold, which leaves the closed gate as the only reason
        // for the screen to stay shut.
        Stamp = TimeHelp.GetNowTime().AddDays(-1);

        mgr.ShowOfflinePanel();

        Assert.False(GlobeFunction.IsOpenOfflineUI);
    }

    [Fact]
    public void Online_milestones_are_reported_in_order_once_each()
    {
        var mgr = StartSaveMgr();
        // 25 lies past the milestones 5, 10 and 20 but short of 30. The first call must report the
        // three in rising order, and the second must add nothing, because the flags in the player
        // data remember what was sent.
        Data.UserOnlineTime = 25;

        mgr.OnlineGameTimeRend();
        mgr.OnlineGameTimeRend();

        Assert.Equal(
            [Event("OnlineGameTime_5", "OnlineGameTime", "OnlineGameTime_5"), Event("OnlineGameTime_10", "OnlineGameTime", "OnlineGameTime_10"),
             Event("OnlineGameTime_20", "OnlineGameTime", "OnlineGameTime_20")],
            Events);
        Assert.True(Data.OnlineGameTime_20min);
        Assert.False(Data.OnlineGameTime_30min);
    }

    [Fact]
    public void Once_the_hour_is_reported_nothing_more_is()
    {
        var mgr = StartSaveMgr();
        // The hour's flag ends the reporting altogether. Although 500 is past the earlier
        // milestones, they are neither sent nor marked, as the untouched 5-minute flag shows.
        Data.OnlineGameTime_60min = true;
        Data.UserOnlineTime = 500;

        mgr.OnlineGameTimeRend();

        Assert.Empty(Events);
        Assert.False(Data.OnlineGameTime_5min);
    }

    [Fact]
    public void A_missing_chapter_has_no_offline_stamp_to_read_or_move()
    {
        PlayerDataMgr.SetOfflineTime(true, 7);
        var read = PlayerDataMgr.GetOfflineTime(7);

        // The two equal entries come from one failed write and one failed read of chapter 7. The
        // read then falls back to about the present time, so a missing chapter counts as no
        // absence.
        Assert.Equal(["未获取离线收益数据:7", "未获取离线收益数据:7"], Logs.Texts.Where(t => t.StartsWith("未获取", StringComparison.Ordinal)));
        Assert.True(TimeHelp.GetNowTime() - read < TimeSpan.FromMinutes(1));
        Assert.Empty(Directory.GetFiles(Folder));
    }

    [Theory]
    [InlineData(GuideStep.Guide_ContinOver, true)]
    [InlineData(GuideStep.Guide_Task, false)]
    public void A_forced_stamp_saves_behind_the_gate(GuideStep step, bool saved)
    {
        Step(step);
        Stamp = TimeHelp.GetNowTime().AddMinutes(-5);

        // The -1 selects the current chapter, which is the one Stamp reads. The stamp moves in
        // both rows, while the file appears only when the gate is open.
        PlayerDataMgr.SetOfflineTime(true, -1);
        Flush();

        Assert.True(TimeHelp.GetNowTime() - Stamp < TimeSpan.FromMinutes(1));
        Assert.Equal(saved, File.Exists(MainFile));
    }

    [Fact]
    public void The_seconds_since_last_seen_count_a_future_stamp_as_zero_and_restamp()
    {
        var mgr = StartSaveMgr();
        // A stamp three days ahead, as after the clock was set back, would give a negative span;
        // it must come out as 0.
        Data.playerOfflineTime = TimeHelp.GetNowTime().AddDays(3);
        Assert.Equal(0, mgr.GetPlayerOfflineSceonds());

        Data.playerOfflineTime = TimeHelp.GetNowTime().AddSeconds(-100);
        Assert.InRange(mgr.GetPlayerOfflineSceonds(), 100, 110);
        // The previous call returned about 100 and moved the stamp to the present, so asking again
        // at once gives almost nothing. The same absence is thus not counted twice.
        Assert.InRange(mgr.GetPlayerOfflineSceonds(), 0, 1);
    }
}
