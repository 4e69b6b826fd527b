/*
 * Drives the analytics handler through logins, online time, activities and upgrades, and checks
 * the records it writes. The constructor supplies a save in chapter 1, which is the 1 inside
 * labels such as "map_1_A". Sign starts the handler, and stepping the engine lets it work; the
 * static Event methods are called without it. What must outlast a run, such as the login days, the
 * online seconds and the last reported step, lies in the preferences, so the order of calls within
 * a test matters.
 */
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Services;

namespace Hexhall.Tests.Services;

public class TAEventDataHandleTests : ServicesFixture
{
    public TAEventDataHandleTests() => PlayerDataMgr.g_playerData = new PlayerData { curChapterID = 1 };

    /// <summary>
    /// Takes the newest record of that name and throws when there is none, so a missing event fails
    /// the test at this point.
    /// </summary>
    private static AnalyticsRecord Last(string eventName) => Records(TAnalysticMgr.Channel).Last(r => r.Event == eventName);

    /// <summary>The handler as the next run of the game makes it: the preferences stay, the object is new.</summary>
    private static void StartAgain()
    {
        // The old handler is destroyed and a frame passes before Instance is read again, so Sign
        // runs on a new object that knows only what the preferences hold.
        if (TAEventDataHandle.Instance is { } old) SceneObject.Destroy(old.GameObject);
        EngineHost.Step();
        TAEventDataHandle.Instance.Sign();
        EngineHost.Step();
    }

    [Fact]
    public void The_first_run_activates_registers_and_logs_in_and_later_runs_only_log_in()
    {
        TAEventDataHandle.Instance.Sign();
        EngineHost.Step();
        Assert.Equal(["device_active", "register", "login"], Events(TAnalysticMgr.Channel));
        var login = Last("login");
        Assert.Equal(("true", "1", ""), (login.Properties["is_first_login"], login.Properties["add_day"], login.Properties["last_out_time"]));

        // Left for two hours: less than a day since the game was left, so the login days stay.
        Platform.HasFocus = false;
        // The frame without focus is when the time of leaving is noted; the next login then has a
        // last_out_time that is not empty.
        EngineHost.Step();
        Platform.HasFocus = true;
        EngineHost.ManualClock.Advance(TimeSpan.FromHours(2));
        StartAgain();
        Assert.Equal(["device_active", "register", "login", "login"], Events(TAnalysticMgr.Channel));
        login = Last("login");
        Assert.Equal(("false", "1"), (login.Properties["is_first_login"], login.Properties["add_day"]));
        Assert.NotEqual("", login.Properties["last_out_time"]);

        // Left for a day and more: one more login day.
        Platform.HasFocus = false;
        EngineHost.Step();
        Platform.HasFocus = true;
        // The 25 hours count from the second loss of focus, so they pass a day by themselves and
        // add_day goes from 1 to 2.
        EngineHost.ManualClock.Advance(TimeSpan.FromHours(25));
        StartAgain();
        Assert.Equal("2", Last("login").Properties["add_day"]);
    }

    [Fact]
    public void Online_seconds_add_up_over_runs_until_the_quit_which_reports_the_logout()
    {
        // Stands for the seconds of earlier runs. The 3.05 s that follow add three whole seconds,
        // giving 103.
        CLocalizeData.SaveData(TAEventDataHandle.OnLineTimeTag, 100);
        TAEventDataHandle.Instance.Sign();
        EngineHost.RunFor(3.05f);
        Assert.Equal(103, CLocalizeData.LoadData<int>(TAEventDataHandle.OnLineTimeTag));

        // Run ends after one frame and goes through the quit, which sends the logout. Its add_time
        // is the total of 103 over the runs, while online_time covers this run alone, about 3 s.
        EngineHost.Run(maxFrames: 1);
        var logout = Last("logout");
        Assert.Equal("103", logout.Properties["add_time"]);
        Assert.InRange(double.Parse(logout.Properties["online_time"], System.Globalization.CultureInfo.InvariantCulture), 3.0, 3.2);
        // Frames after the quit must not count, so the stored total stays at 103.
        EngineHost.RunFor(3f);
        Assert.Equal(103, CLocalizeData.LoadData<int>(TAEventDataHandle.OnLineTimeTag));
    }

    [Fact]
    public void Each_new_thousand_of_combat_power_is_reported_once_however_many_are_skipped()
    {
        // 2999 reports step 2, 2500 lies in the same thousand and 999 below it, so both are
        // silent. 7400 goes straight to step 7 without reporting 3 to 6, and the preference keeps
        // 7 for the next comparison.
        TAEventDataHandle.ReportCombat(2999);
        TAEventDataHandle.ReportCombat(2500);
        TAEventDataHandle.ReportCombat(999);
        TAEventDataHandle.ReportCombat(7400);
        Assert.Equal(["Power_1_2000", "Power_1_7000"],
            Records(TAnalysticMgr.Channel).Where(r => r.Event == "College_Power").Select(r => r.Properties["Power_map_num"]).ToList());
        Assert.Equal(7, PlayerPrefs.GetInt("kvt_combat"));
    }

    /// <summary>
    /// A band is named by its lower bound, so 1999 gives 1500. Below 50 the result is -1, and from
    /// 50000 on it is 21, which is not a bound.
    /// </summary>
    [Theory]
    [InlineData(49, -1)]
    [InlineData(50, 50)]
    [InlineData(120, 100)]
    [InlineData(1999, 1500)]
    [InlineData(49999, 10000)]
    [InlineData(50000, 21)]
    [InlineData(60000, 21)]
    public void A_gem_amount_falls_in_its_band(int gems, int band)
    {
        Assert.Equal(band, TAEventDataHandle.GetNumberRangeIndex(gems));
    }

    [Fact]
    public void A_teacher_upgrade_carries_its_gem_band_when_the_band_changed_or_from_5000_on()
    {
        string? Gem(int diamond)
        {
            TAEventDataHandle.Event_TeacherPro_cultivate(7, 3, diamond);
            var e = Last("Pro_cultivate");
            Assert.Equal("cultivate__1_7_3", e.Properties["cultivate_map_id_Level"]);
            return e.Properties.GetValueOrDefault("cultivateGem_num");
        }

        // The amounts run in order because each call compares with the band of the one before. 120
        // enters band 100 and is sent, 130 stays in it and is left out, while 5600 repeats 5000
        // because bands from there on are sent each time.
        Assert.Equal(new string?[] { null, null, "100", null, "5000", "5000", "21" }, new[] { 0, 49, 120, 130, 5500, 5600, 60000 }.Select(Gem));
        Assert.Single(Last("Pro_cultivate").Properties.Keys, "cultivate_map_id_Level");
    }

    /// <summary>
    /// The gem band goes only with a draw paid in diamonds: 120 gives band 100, whereas the ads row
    /// passes 500 and still has no band.
    /// </summary>
    [Theory]
    [InlineData(EveTeacherType.free, EveTeacherType.A, 0, "free", "map_1_A", null)]
    [InlineData(EveTeacherType.ads, EveTeacherType.A, 500, "ads", "map_1_A", null)]
    [InlineData(EveTeacherType.diamond, EveTeacherType.C, 120, "diamond", "map_1_C", "100")]
    [InlineData(EveTeacherType.item, EveTeacherType.D, 0, "item", "map_1_D", null)]
    public void A_gacha_draw_reports_how_it_was_paid_and_its_box(EveTeacherType way, EveTeacherType gear, int diamond, string paid, string box, string? gem)
    {
        TAEventDataHandle.Event_Teacher(way, gear, diamond);
        var e = Last("Pro_recruit");
        Assert.Equal((paid, box, gem), (e.Properties["recruit_way"], e.Properties["recruit_type"], e.Properties.GetValueOrDefault("recruitGem_num")));
    }

    [Fact]
    public void A_relic_upgrade_is_reported_once_per_level_with_the_spending_threshold_newly_reached()
    {
        TAEventDataHandle.Event_Artifact_cultivate(2, 1, 120);
        // The same relic and level again sends nothing and its 50 is not added. The sum therefore
        // goes 120, then 320, which reach the thresholds 100 and 300; with the 50 it would have
        // been 370.
        TAEventDataHandle.Event_Artifact_cultivate(2, 1, 50);
        TAEventDataHandle.Event_Artifact_cultivate(2, 2, 200);
        TAEventDataHandle.Event_Artifact_cultivate(2, 3, 4000);

        var sent = Records(TAnalysticMgr.Channel).Where(r => r.Event == "Artifact_cultivate").ToList();
        Assert.Equal(["artifact_1_2_1", "artifact_1_2_2", "artifact_1_2_3"], sent.Select(r => r.Properties["artifact_map_id_Level"]).ToList());
        Assert.Equal(new string?[] { "100", "300", null }, sent.Select(r => r.Properties.GetValueOrDefault("ArtifactGem_num")));
        // A total past 3500 is not kept: the sum stays where it was.
        Assert.Equal(320, PlayerPrefs.GetInt("total_artifact_cost"));
    }

    [Fact]
    public void An_activity_visit_counts_its_seconds_and_the_next_one_knows_the_last_exit()
    {
        TAEventDataHandle.Event_activity_start(3);
        // The half second is cut off, so the visit counts 90 seconds, and as it is the first one
        // the running total is 90 too.
        EngineHost.RunFor(90.5f);
        TAEventDataHandle.Event_activity_out(3);
        TAEventDataHandle.Event_activity_start(3);

        Assert.Equal(("90", "90"), (Last("activity_out").Properties["activity_online_time"], Last("activity_out").Properties["activity_add_time"]));
        var starts = Records(TAnalysticMgr.Channel).Where(r => r.Event == "activity_start").ToList();
        // The capital letter shows that the handler sends this value as text; a JSON boolean would
        // be read back as "true".
        Assert.Equal(["True", "False"], starts.Select(r => r.Properties["is_first_loginactivity"]).ToList());
        Assert.Equal("UnKnow", starts[0].Properties["lastactivity_out_time"]);
        Assert.NotEqual("UnKnow", starts[1].Properties["lastactivity_out_time"]);
    }
}
