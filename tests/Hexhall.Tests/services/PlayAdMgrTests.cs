/*
 * Puts timed requests to PlayAdMgr and checks what it pays, what it drops and what it keeps. The
 * constructor starts the ad SDK, and a test then moves the headless clock with RunFor, since
 * requests in the opening second are dropped. Results are read from local counters, from the
 * manager's kept actions and from the "ads" records, whose slots ReportedSlots picks out.
 */
using Hexhall.Engine;
using Hexhall.Services;

namespace Hexhall.Tests.Services;

public class PlayAdMgrTests : ServicesFixture
{
    public PlayAdMgrTests() => StartAdSdk();

    private static List<string> ReportedSlots() =>
        Records("ads").Where(r => r.Event == "TrackRewardButtonClick").Select(r => r.Properties["slot"]).ToList();

    /// <summary>
    /// In the last row the request at 0.5 s is dropped and the one at 2.5 s pays, giving 1; in the
    /// first, 2.0 s pays and 2.5 s is dropped.
    /// </summary>
    [Theory]
    // seconds of game time before the first request, between the two, rewards granted
    [InlineData(2.0, 0.5, 1)]
    [InlineData(2.0, 0.98, 1)]
    [InlineData(2.0, 1.0, 2)]
    [InlineData(2.0, 3.0, 2)]
    [InlineData(0.5, 2.0, 1)]
    public void A_request_within_a_second_of_the_last_accepted_one_or_of_the_start_is_dropped_whole(double first, double gap, int granted)
    {
        var rewards = 0;
        var failures = 0;
        EngineHost.RunFor((float)first);
        PlayAdMgr.Instance.PlayAd(() => rewards++, () => failures++, E_AdsNameEnum.ads_wish);
        EngineHost.RunFor((float)gap);
        PlayAdMgr.Instance.PlayAd(() => rewards++, () => failures++, E_AdsNameEnum.ads_offline);

        Assert.Equal(granted, rewards);
        // A dropped request reports no button press either.
        Assert.Equal(granted, ReportedSlots().Count);
        // The failure action is kept, never run: the gateway settles every request as a success.
        Assert.Equal(0, failures);
    }

    [Fact]
    public void An_accepted_request_grants_before_it_returns_and_reports_the_gateway_as_its_slot()
    {
        EngineHost.RunFor(1.5f);
        var granted = false;
        PlayAdMgr.Instance.PlayAd(() => granted = true, null, E_AdsNameEnum.ads_stock);
        Assert.True(granted);
        Assert.Equal(["PlayAdMgr"], ReportedSlots());
        Assert.Null(PlayAdMgr.Instance.FailAction);
    }

    [Fact]
    public void A_presented_ad_that_ends_runs_the_kept_action_and_one_without_an_action_is_logged()
    {
        EngineHost.RunFor(1.5f);
        var rewards = 0;
        var failures = 0;
        PlayAdMgr.Instance.PlayAd(() => rewards++, () => failures++, E_AdsNameEnum.ads_wish);
        // PlayAd already paid once, so running the kept success action makes rewards 2, while
        // failures reaches 1 only through OnShowAd(false).
        PlayAdMgr.Instance.OnShowAd(true);
        PlayAdMgr.Instance.OnShowAd(false);
        Assert.Equal((2, 1), (rewards, failures));

        PlayAdMgr.Instance.SucceAction = null;
        PlayAdMgr.Instance.FailAction = null;
        using var log = Log.Capture();
        PlayAdMgr.Instance.OnShowAd(true);
        PlayAdMgr.Instance.OnShowAd(false);
        Assert.Equal(2, log.Messages.Count(m => m is { Level: LogLevel.Error, Text: "广告事件获取失败" }));
    }
}
