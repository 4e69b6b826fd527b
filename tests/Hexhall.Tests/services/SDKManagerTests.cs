/*
 * Checks the start-up that SDKManager runs and the helpers beside it: milestone events, the online
 * minute counter and price parsing. Init brings up the analytics, the ad SDK and then the two
 * event handlers, and the tests read that order back from the analytics records. The minute
 * counter works without Init, from the frames the headless engine steps and the clock the test
 * moves.
 */
using Hexhall.Engine;
using Hexhall.PlayerRecords;
using Hexhall.Services;
using Qorv.KpAds;

namespace Hexhall.Tests.Services;

public class SDKManagerTests : ServicesFixture
{
    [Fact]
    public void A_milestone_before_the_start_only_logs_and_after_it_is_written_to_the_analytics_log()
    {
        // The capture has to be open before SendEvent, because ahead of Init the log line is the
        // call's sole trace and Records stays empty.
        using var log = Log.Capture();
        SDKManager.SendEvent(E_EventAnalysis.ad_offline_1, "EmptyKey", "EmptyValue");
        Assert.Equal(["LogCat开始广播事件:::事件=>ad_offline_1，键=>EmptyKey，值=>EmptyValue"], log.Texts);
        Assert.Empty(Records());

        SDKManager.Instance.Init();
        SDKManager.SendEvent(E_EventAnalysis.diamond__backpack, "backpack_num", "3");

        var milestone = Assert.Single(Records(AnalysticMgr.Channel));
        Assert.Equal("diamond__backpack", milestone.Event);
        Assert.Equal("3", milestone.Properties["backpack_num"]);
        Assert.Contains(AnalyticsLog.FileName, Directory.GetFiles(Folder).Select(Path.GetFileName));
    }

    [Fact]
    public void The_start_runs_the_analytics_the_ad_sdk_and_the_two_handlers_in_order()
    {
        // Read before Init, so the later comparison shows that firstTime holds the clock's value
        // at the start and not that of a later frame.
        var start = EngineHost.Clock.Now;
        SDKManager.Instance.Init();
        EngineHost.Step();

        Assert.Equal(["ta_app_install", "ta_app_start", "initSdk", "kpAdjustAddTA", "SetRemoveAdsStatus", "device_active", "register", "login"],
            Records().Select(r => r.Event).ToList());
        // The ad SDK learns the analytics id of this installation, which stays the same on the next start.
        Assert.Equal(TAnalysticMgr.Instance.GetDistinctId(), Records("ads")[1].Properties["distinct_id"]);
        Assert.Equal(start, ADJustEventHandle.firstTime);
        Assert.Equal("true", Records("ads")[2].Properties["removed"]);
    }

    [Fact]
    public void An_incomplete_ad_configuration_is_logged_and_the_later_steps_still_run()
    {
        // Blank ids make the configuration incomplete. Init logs the error and carries on, so the
        // expected list lacks the three ad events but still ends with the handlers' events.
        SDKManager.AdsConfig = new KpAdsSdkConfig { orbiskIdAndroid = "", appToken = "", orbiskIdIos = 0 };
        using var log = Log.Capture();
        SDKManager.Instance.Init();
        EngineHost.Step();

        Assert.Contains(log.Messages, m => m.Level == LogLevel.Error && m.Text.StartsWith("SDKManager: the ad SDK did not start", StringComparison.Ordinal));
        Assert.False(KpAdsSdk.Instance.IsInitialized);
        Assert.Equal(["ta_app_install", "ta_app_start", "device_active", "register", "login"], Records().Select(r => r.Event).ToList());
        Assert.NotEqual(default, ADJustEventHandle.firstTime);
        Assert.True(TAEventDataHandle.Instance.IsActiveAndEnabled);
    }

    [Fact]
    public void The_online_minute_counter_adds_one_minute_per_minute_of_running_and_one_after_a_long_pause()
    {
        var save = PlayerDataMgr.g_playerData = new PlayerData();
        // Reading Instance is enough to bring the manager into the scene, where its frames do the
        // counting.
        _ = SDKManager.Instance;
        // The running time passes 59.9 s, 60.1 s and 120.6 s, which gives 0, 1 and 2 minutes.
        EngineHost.RunFor(59.9f);
        Assert.Equal(0, save.UserOnlineTime);
        EngineHost.RunFor(0.2f);
        Assert.Equal(1, save.UserOnlineTime);
        EngineHost.RunFor(60.5f);
        Assert.Equal(2, save.UserOnlineTime);

        // Away for two hours and a half minute: the minutes part of the gap is 0 until it reaches one, then one minute.
        EngineHost.ManualClock.Advance(TimeSpan.FromHours(2) + TimeSpan.FromSeconds(30));
        EngineHost.Step();
        Assert.Equal(2, save.UserOnlineTime);
        EngineHost.RunFor(30.5f);
        Assert.Equal(3, save.UserOnlineTime);
        // Away for three hours and five minutes: one minute at once, and never more than one a frame.
        EngineHost.ManualClock.Advance(TimeSpan.FromHours(3) + TimeSpan.FromMinutes(5));
        // The first of the three frames sees a minutes part of 5 yet adds one, and the next two
        // add nothing because the gap was used up.
        EngineHost.Step(3);
        Assert.Equal(4, save.UserOnlineTime);
    }

    [Theory]
    [InlineData("US$1,234.50", 1234.5)]
    [InlineData("  42 ", 42.0)]
    [InlineData("1.2.3", 0.0)]
    [InlineData("free", 0.0)]
    [InlineData(".", 0.0)]
    public void A_number_is_taken_out_of_a_price_text(string text, double number)
    {
        using var log = Log.Capture();
        // The parse must run before the log is searched. "US$1,234.50" loses its sign and comma
        // and gives 1234.5, while "1.2.3" keeps both dots and cannot be read as one number.
        Assert.Equal(number, SDKManager.ParseStrToNum(text));
        // A text with nothing to parse says so; one whose digits do not make one number is quietly 0.
        var failed = log.Messages.Any(m => m.Level == LogLevel.Error && m.Text.StartsWith("使用正则表达式提取数字错误:", StringComparison.Ordinal));
        Assert.Equal(text is "free" or ".", failed);
    }
}
