/*
 * Drives the hub's timers by stepping the engine: campaign countdowns, idle screen, lost students,
 * the make-full offer and its refill, the ad countdown, retention reports and the lightning prop.
 * Most tests set a counter just short of its limit, step a few frames and read the hub, the player
 * data or the log. The hub is the shared GlobeFunction.Instance and several flags are static, so
 * the constructor sets the limits in Constants before fetching it. Frame counts matter, since the
 * idle test holds only for frames between 0.01 and 0.02 seconds.
 */
using Hexhall.Engine;
using Hexhall.Activities;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Screens.Main;

namespace Hexhall.Tests.PlayerDataTests.Globe;

public class HubTimerTests : EconomyFixture
{
    private readonly GlobeFunction _hub;
    /// <summary>
    /// Records what the hub sends through PlayLightningAnim in order, so a repeated or missing
    /// signal shows up in the list.
    /// </summary>
    private readonly List<bool> _lightning = new();

    public HubTimerTests()
    {
        // An idle screen at once would slow every test to a hundredth.
        Constants.MaxHangUpTime = 10;
        // Ten minutes is far beyond the time these tests run, which keeps the ad countdown from
        // finishing unless a test shortens it.
        Constants.PlayInterstitialAdsTime = 600f;
        _hub = GlobeFunction.Instance;
        _hub.PlayLightningAnim.AddListener(_lightning.Add);
    }

    private static RecruitInfo Recruit => Chapter(1).recruitInfo!;

    [Fact]
    public void Campaigns_running_together_each_lose_a_second_a_tick_and_the_highest_is_current()
    {
        Recruit.ActivityCountDown_2 = 3;
        Recruit.ActivityCountDown_4 = 1;
        _hub.CheckActivityTimeDowm();
        Assert.True(_hub.isTimeDowning);

        // The extra 0.05 places the readings just after the ticks at 1, 2 and 3 seconds instead of
        // on them.
        EngineHost.RunFor(1.05f);
        Assert.Equal((2L, 0L), (Recruit.ActivityCountDown_2, Recruit.ActivityCountDown_4));
        // Campaign 4 reached zero in this very tick yet is still current, because it was running
        // when the tick began; campaign 2 takes over a tick later.
        Assert.Equal(4, _hub.CurrentActivituId);

        EngineHost.RunFor(1f);
        Assert.Equal(2, _hub.CurrentActivituId);
        Assert.True(_hub.isTimeDowning);

        EngineHost.RunFor(1f);
        Assert.Equal(0L, Recruit.ActivityCountDown_2);
        Assert.Equal(0, _hub.CurrentActivituId);
        Assert.False(_hub.isTimeDowning);
        // One true at the start and one false at the end: the handover from campaign 4 to 2 sends
        // no signal.
        Assert.Equal([true, false], _lightning);
    }

    [Fact]
    public void A_saved_campaign_resumes_when_its_chapter_scene_loads_and_the_first_visit_is_reported()
    {
        SceneManager.RegisterBuilder("Capter_1", _ => { });
        Recruit.ActivityCountDown_1 = 30;
        // Init must come before the scene load, since the load is what resumes the campaign.
        _hub.Init();
        SceneManager.LoadSceneNow("Capter_1");
        Assert.Equal([true], _lightning);
        Assert.True(_hub.isTimeDowning);
        Assert.True(Data.ChapterUnlockTuple.Item1);
        Assert.Contains(Logs.Texts, t => t.Contains("other_map") && t.EndsWith("map_ 1"));

        // ChapterUnlockTuple.Item1 is now set, so a second visit adds no further log entry.
        SceneManager.LoadSceneNow("Capter_1");
        Assert.Single(Logs.Texts, t => t.Contains("other_map"));
    }

    [Fact]
    public void The_lost_student_count_covers_the_last_300_seconds()
    {
        _hub.ALLossStudent = 5;
        _hub.loseTime = 299.9f;
        // Seven frames carry 299.9 past 300, which clears the count and starts the window over.
        EngineHost.Step(7);
        Assert.Equal(0, _hub.ALLossStudent);
        Assert.True(_hub.loseTime < 1f);
    }

    [Fact]
    public void The_idle_screen_opens_after_the_idle_minutes_and_slows_the_game()
    {
        Constants.MaxHangUpTime = 1;
        // MaxHangUpTime is in minutes, so the limit is 60 seconds: one frame leaves the count just
        // below it and the second crosses it.
        _hub.HangUpTime = 59.98f;
        EngineHost.Step(1);
        Assert.False(GlobeFunction.isOpenHangPanel);
        EngineHost.Step(1);
        Assert.True(GlobeFunction.isOpenHangPanel);
        Assert.Equal(0.01f, Time.TimeScale);
        Assert.Equal(0f, _hub.HangUpTime);
    }

    [Fact]
    public void A_tap_starts_the_idle_count_over()
    {
        Constants.MaxHangUpTime = 1;
        // A frame would take 59.99 past the limit, so the held button has to clear the count
        // before the limit is tested.
        _hub.HangUpTime = 59.99f;
        Platform.Input.MouseHeld[0] = true;
        EngineHost.Step(1);
        Assert.False(GlobeFunction.isOpenHangPanel);
        Assert.Equal(0f, _hub.HangUpTime);
    }

    [Fact]
    public void A_make_full_offer_ends_after_its_120_seconds()
    {
        var button = new GameObject("MakeFull").AddComponent<MakeFullBtn>();
        GlobeFunction.isBeginMakeFull = true;
        GlobeFunction.beginMakeFull_btn = button;
        // Less than one frame remains, so the next step ends the offer, hides and releases the
        // button, and puts the full 120 seconds back for the next offer.
        _hub.MakeFullDownTime = 0.01f;
        EngineHost.Step(1);
        Assert.False(GlobeFunction.isBeginMakeFull);
        Assert.Null(GlobeFunction.beginMakeFull_btn);
        Assert.False(button.GameObject.ActiveSelf);
        Assert.Equal(120f, _hub.MakeFullDownTime);
    }

    [Fact]
    public void The_interstitial_countdown_only_gets_ready_and_starts_over_after_an_ad()
    {
        Constants.PlayInterstitialAdsTime = 0.05f;
        EngineHost.Step(5);
        Assert.Equal(InterstitalAds.prepare, GlobeFunction.InterAds);
        // Reaching prepare does not restart the countdown by itself; PlayAdsOver puts the state
        // back to downTime and the counter to 0.
        _hub.PlayAdsOver();
        Assert.Equal(InterstitalAds.downTime, GlobeFunction.InterAds);
        Assert.Equal(0f, _hub.CurInterstitialAdsDownTime);
    }

    [Fact]
    public void Each_retention_day_is_reported_once_and_a_first_login_only_remembers_itself()
    {
        // Without an earlier login the day is stored as 1 and nothing is reported.
        _hub.HandleUserKeepEvent();
        Assert.Equal(1, PlayerPrefs.GetInt("UserKeepLoginDays"));
        Assert.DoesNotContain(Logs.Texts, t => t.Contains("Retention"));

        // Two days and one hour are two full days, which counts as day 3. The extra hour keeps the
        // value clear of the boundary.
        Data.UserFirstLoginTime = _hub.StartTime.AddDays(-2).AddHours(-1);
        _hub.HandleUserKeepEvent();
        // The stored day already equals 3, so the repeated call reports nothing.
        _hub.HandleUserKeepEvent();
        Assert.Single(Logs.Texts, t => t.Contains("Retention_3"));
        Assert.Equal(3, PlayerPrefs.GetInt("UserKeepLoginDays"));

        // Nine days back falls on a day that is not reported, and the stored 3 stays.
        Data.UserFirstLoginTime = _hub.StartTime.AddDays(-9);
        _hub.HandleUserKeepEvent();
        Assert.Equal(3, PlayerPrefs.GetInt("UserKeepLoginDays"));
    }

    /// <summary>
    /// Ten minutes of play leave the stamp unset, while 31 write it. An existing stamp survives at
    /// 5 hours old and is replaced at 49.
    /// </summary>
    [Theory]
    [InlineData(10, null, null)]
    [InlineData(31, null, "now")]
    [InlineData(31, -5.0, "kept")]
    [InlineData(31, -49.0, "now")]
    public void Long_runs_refresh_the_play_stamp_once_a_day(int minutesPlayed, double? storedHoursAgo, string? expected)
    {
        var now = TimeHelp.GetNowTime();
        _hub.GameStarTime = now.AddMinutes(-minutesPlayed);
        // The round-trip format with the invariant culture makes the stored text independent of
        // the machine's regional settings.
        var stored = storedHoursAgo is { } h ? now.AddHours(h).ToString("o", System.Globalization.CultureInfo.InvariantCulture) : null;
        if (stored is not null)
            PlayerPrefs.SetString("UserKeepTimeSign", stored);
        _hub.HandleUerTimeEvent();
        // The default 999 marks a key that was not written.
        var after = PlayerPrefs.GetString("UserKeepTimeSign", "999");
        switch (expected)
        {
            case null: Assert.Equal("999", after); break;
            case "kept": Assert.Equal(stored, after); break;
            default:
                Assert.NotEqual(stored, after);
                Assert.True(Math.Abs((DateTime.Parse(after, System.Globalization.CultureInfo.InvariantCulture) - now).TotalMinutes) < 1);
                break;
        }
    }

    [Fact]
    public void The_make_full_refill_happens_once_a_day_from_the_reset_hour()
    {
        // A reset hour of 0 has passed at whatever time the test runs, so the result rests on the
        // day alone.
        Constants.LotteryResetTime = 0;
        Constants.MakeFullMaxCount = 3;
        Data.makeFullTime = TimeHelp.GetNowTime().AddDays(-1);
        GlobeFunction.ComputeMakeFullTime();
        Assert.Equal(3, Data.makeFullCount);
        // A spent count shows whether the second call refills: it must stay 1, not return to 3.
        Data.makeFullCount = 1;
        GlobeFunction.ComputeMakeFullTime();
        Assert.Equal(1, Data.makeFullCount);
    }

    [Fact]
    public void A_quiet_hub_frame_allocates_nothing_while_it_watches_for_input()
    {
        _ = _hub;
        // Warm-up frames let one-time allocations happen before the measurement begins.
        EngineHost.Step(120);
        var before = GC.GetAllocatedBytesForCurrentThread();
        EngineHost.Step(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The idle count proves that the hub was being updated, so the zero above does not come
        // from a hub standing still.
        Assert.True(_hub.HangUpTime > 1.5f);
    }

    [Fact]
    public void A_day_passing_on_the_clock_brings_the_make_full_refill_back_at_the_reset_hour()
    {
        Constants.LotteryResetTime = 5;
        Constants.MakeFullMaxCount = 3;
        var clock = EngineHost.ManualClock;
        clock.Set(new DateTime(2026, 3, 2, 10, 0, 0, DateTimeKind.Local));
        GlobeFunction.ComputeMakeFullTime();
        Assert.Equal(3, Data.makeFullCount);
        Data.makeFullCount = 0;

        // The clock goes from 10:00 to 22:00 of the same day, then to 04:00 and 05:00 of the next;
        // only the last step reaches the new day's reset hour.
        clock.Advance(TimeSpan.FromHours(12));
        GlobeFunction.ComputeMakeFullTime();
        Assert.Equal(0, Data.makeFullCount);

        // Past midnight but before the reset hour the spent refill stays spent.
        clock.Advance(TimeSpan.FromHours(6));
        GlobeFunction.ComputeMakeFullTime();
        Assert.Equal(0, Data.makeFullCount);

        clock.Advance(TimeSpan.FromHours(1));
        GlobeFunction.ComputeMakeFullTime();
        Assert.Equal(3, Data.makeFullCount);
        Assert.Equal(new DateTime(2026, 3, 3, 5, 0, 0), Data.makeFullTime);
    }

    /// <summary>
    /// With NeedGold 10 in these rows, grade 3 shows the prop at 30 gold but not at 29. Grades 2
    /// and 11 keep it hidden despite enough gold, and so does a ready divination.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 100, false, false)]
    [InlineData(1, 3, 29, false, false)]
    [InlineData(1, 3, 30, false, true)]
    [InlineData(1, 3, 30, true, false)]
    [InlineData(1, 11, 30, false, false)]
    public void The_lightning_prop_shows_while_the_next_grade_is_well_within_reach(int chapter, int grade, long gold, bool divinationReady, bool shown)
    {
        // The template must be registered before Init, which creates the prop from it.
        TemplateLibrary.Register("lightning", _ => new GameObject("lightning"));
        Rows(Enumerable.Range(1, 12).Select(g => new InstituteOfPhilosophy_1_Property { LevelID = g, NeedGold = 10 }).ToArray());
        Rows(Enumerable.Range(1, 4).Select(id => new CampaignActivity_1_Property { TypeID = id, Cost = 1000 }).ToArray());
        _hub.Init();
        // Starting from the opposite state means the check itself must switch the prop.
        _hub.Lightning!.SetActive(!shown);
        Data.curChapterID = chapter;
        Recruit.SchoolConceptGrade = grade;
        Chapter(1).new_gold = gold;
        DailyDivinationMgr.Instance.isCanDiv = divinationReady;
        // Makes the periodic check due in the very next frame.
        _hub.timeInterval = 5f;
        EngineHost.Step(1);
        Assert.Equal(shown, _hub.Lightning.ActiveSelf);
    }
}
