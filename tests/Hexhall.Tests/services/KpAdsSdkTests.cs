/*
 * Tests the ad SDK's facade and its desktop bridge: the start and its configuration check, events
 * limited to one report per installation, and the callbacks of rewarded and interstitial ads.
 * Calls enter through KpAdsSdk.Instance, which forwards them to the bridge only after Init; the
 * bridge answers through proxy objects. What was forwarded is read from the analytics records,
 * what was refused from the captured log. One-shot events also leave a marker in PlayerPrefs,
 * which outlives a run.
 */
using Hexhall.Engine;
using Hexhall.Framework;
using Qorv.KpAds;

namespace Hexhall.Tests.Services;

public class KpAdsSdkTests : ServicesFixture
{
    private const string NotStarted = "[Qorv.KpAds] API called before Init. Call KpAdsSdk.Instance.Init(config) first.";

    /// <summary>
    /// The cast holds only where the SDK has chosen its desktop bridge, as it does in these tests.
    /// </summary>
    private static KpAdsDesktop Bridge => (KpAdsDesktop)KpAdsSdk.Instance.Platform;

    [Fact]
    public void Before_its_start_every_call_logs_the_readiness_error_and_forwards_nothing()
    {
        using var log = Log.Capture();
        var sdk = KpAdsSdk.Instance;
        Assert.False(sdk.IsRewardReady);
        Assert.False(sdk.IsInterstitialReady);
        // Asking for readiness before the start is allowed: it answers false without an error
        // line, unlike the six calls below.
        Assert.Empty(log.Messages);

        // Both start as null, so a later false proves that the callback was run and not merely
        // skipped.
        bool? reward = null, closed = null;
        sdk.ShowReward("ads_wish", ok => reward = ok);
        sdk.ShowInterstitial(ok => closed = ok);
        sdk.TrackRewardButtonClick("PlayAdMgr");
        sdk.SetAdsRemoved(true);
        sdk.LinkAnalyticsId("id");
        sdk.TrackAdjust("hx2l0g", "login_2", "", "", fireOnce: true);

        Assert.Equal((false, false), (reward, closed));
        Assert.Equal(6, log.Messages.Count(m => m is { Level: LogLevel.Error, Text: NotStarted }));
        Assert.Empty(Records());
        // The once-marker is not used up by a call that went nowhere.
        Assert.False(PlayerPrefs.HasKey(KpAdsLocalOnce.KeyPrefix + "hx2l0g"));
    }

    /// <summary>
    /// Each row spoils one field and leaves the other two valid, so a dropped check shows up in its
    /// own row; the iOS id must be above zero.
    /// </summary>
    [Theory]
    [InlineData("", "token", 1)]
    [InlineData("701", "", 1)]
    [InlineData("701", "token", 0)]
    [InlineData("701", "token", -5)]
    public void An_incomplete_configuration_is_refused_and_leaves_the_sdk_unstarted(string android, string token, int ios)
    {
        var config = new KpAdsSdkConfig { orbiskIdAndroid = android, appToken = token, orbiskIdIos = ios };
        var e = Assert.Throws<InvalidOperationException>(() => KpAdsSdk.Instance.Init(config));
        Assert.Contains("KpAdsSdkConfig incomplete", e.Message);
        Assert.False(KpAdsSdk.Instance.IsInitialized);
        // A missing configuration is told apart from an incomplete one by its exception type.
        Assert.Throws<ArgumentNullException>(() => KpAdsSdk.Instance.Init(null!));
    }

    [Fact]
    public void A_second_start_is_ignored_with_its_line()
    {
        StartAdSdk();
        using var log = Log.Capture();
        StartAdSdk();
        Assert.Contains("[Qorv.KpAds] Init already called, ignored.", log.Texts);
        // Two starts leave one initSdk record, so the second one did not reach the bridge.
        Assert.Single(Records("ads"), r => r.Event == "initSdk");
    }

    [Fact]
    public void A_fire_once_event_goes_out_once_per_installation_even_across_runs()
    {
        StartAdSdk();
        // An earlier run used this marker up.
        PlayerPrefs.SetInt(KpAdsLocalOnce.KeyPrefix + "hx3l0g", 1);
        using var log = Log.Capture();

        KpAdsSdk.Instance.TrackAdjust("hx2l0g", "login_2", "", "", fireOnce: true);
        KpAdsSdk.Instance.TrackAdjust("hx2l0g", "login_2", "", "", fireOnce: true);
        KpAdsSdk.Instance.TrackAdjust("hx3l0g", "login_3", "", "", fireOnce: true);
        // An empty token is stopped like a used one: it gives no record, and its log line ends
        // with nothing after the prefix.
        KpAdsSdk.Instance.TrackAdjust("", "nameless", "", "", fireOnce: true);
        KpAdsSdk.Instance.TrackAdjust("hxs003", "d0_go_store_3", "", "", fireOnce: false);
        KpAdsSdk.Instance.TrackAdjust("hxs003", "d0_go_store_3", "", "", fireOnce: false);

        // Six calls give three records: the first login_2 and both store events, which are not
        // one-shot and so may repeat.
        Assert.Equal(["login_2", "d0_go_store_3", "d0_go_store_3"], Events("attribution"));
        Assert.Equal("hx2l0g", Records("attribution")[0].Properties["token"]);
        const string Already = "[Qorv.KpAds] adjust token is one-shot and was already reported: ";
        // Cutting off the fixed prefix leaves only the token, so the order and number of refusals
        // can be compared.
        var stopped = log.Texts.Where(t => t.StartsWith(Already, StringComparison.Ordinal)).Select(t => t[Already.Length..]).ToList();
        Assert.Equal(["hx2l0g", "hx3l0g", ""], stopped);
        Assert.Equal(1, PlayerPrefs.GetInt(KpAdsLocalOnce.KeyPrefix + "hx2l0g"));
    }

    /// <summary>
    /// The result is decided at the close: completed then closed gives true, while a playback error
    /// in between turns it into false.
    /// </summary>
    [Fact]
    public void A_reward_is_earned_only_when_the_ad_completed_and_no_playback_error_came_before_the_close()
    {
        StartAdSdk();
        var heard = new List<bool>();
        var earned = new KpAdsDesktop.KpDesktopRewardProxy(heard.Add);
        earned.onRewardedVideoCompleted();
        earned.onRewardedVideoClosed();
        var broken = new KpAdsDesktop.KpDesktopRewardProxy(heard.Add);
        broken.onRewardedVideoCompleted();
        broken.onRewardedVideoPlaybackError();
        broken.onRewardedVideoClosed();
        Assert.Equal([true, false], heard);
    }

    [Fact]
    public void On_the_desktop_no_ad_is_ready_and_a_presentation_ends_at_once_without_a_reward_keeping_its_proxy()
    {
        StartAdSdk();
        var heard = new List<bool>();
        Assert.False(KpAdsSdk.Instance.IsRewardReady);
        KpAdsSdk.Instance.ShowReward("ads_wish", heard.Add);
        KpAdsSdk.Instance.ShowInterstitial(heard.Add);
        // A reward that was not played gives false, but an interstitial reports true because it
        // has ended and the game may go on.
        Assert.Equal([false, true], heard);
        Assert.Equal(2, Bridge.AliveProxies.Count);

        using var log = Log.Capture();
        // An empty placement is answered with false straight away; no proxy is made for it and
        // nothing is logged.
        KpAdsSdk.Instance.ShowReward("", heard.Add);
        Assert.Equal([false, true, false], heard);
        Assert.Equal(2, Bridge.AliveProxies.Count);
        Assert.Empty(log.Messages);
    }

    [Fact]
    public void A_callback_from_another_thread_runs_on_the_main_thread_and_what_it_throws_stops_there()
    {
        StartAdSdk();
        var ranOn = -1;
        var proxy = new KpAdsDesktop.KpDesktopRewardProxy(_ => ranOn = Environment.CurrentManagedThreadId);
        var thrower = new KpAdsDesktop.KpDesktopInterstitialProxy(_ => throw new InvalidOperationException("broken screen"));
        var main = Environment.CurrentManagedThreadId;
        using var log = Log.Capture();

        var other = new Thread(() =>
        {
            proxy.onRewardedVideoClosed();
            thrower.onInterstitialDismissed(true);
        });
        other.Start();
        other.Join();
        // Join guarantees that both callbacks were raised, so the untouched -1 shows they were
        // queued and not run on the calling thread.
        Assert.Equal(-1, ranOn);
        // The frame step runs the queued callbacks on the main thread; the one that throws ends up
        // as an error in the log and does not escape from Step.
        EngineHost.Step();

        Assert.Equal(main, ranOn);
        Assert.Contains(log.Messages, m => m.Level == LogLevel.Error && m.Text.Contains("broken screen", StringComparison.Ordinal));
    }
}
