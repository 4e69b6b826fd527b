using Hexhall.Services;

namespace Qorv.KpAds;

/// <summary>
/// The desktop's side of the ad SDK, in place of a phone's native bridge. The desktop has no ad network and no
/// attribution service: each call the phone would make on its bridge ("initSdk", "TrackRewardButtonClick",
/// "adJustEvent", …) is written to the game's own analytics log instead, and no ad is ever ready. A presentation
/// still goes through a listener proxy, which the bridge answers at once as a phone's SDK answers an ad that could
/// not play, so a caller hears back exactly as it would there.
/// </summary>
public sealed class KpAdsDesktop : IKpAdsPlatform
{
    public const string AdsChannel = "ads";
    public const string AttributionChannel = "attribution";

    // Every proxy handed out stays referenced for the rest of the process, as a native side may call it any time.
    private readonly List<object> _aliveProxies = new();

    public IReadOnlyList<object> AliveProxies => _aliveProxies;

    public void Init(KpAdsSdkConfig cfg) =>
        Call("initSdk", ("orbiskIdAndroid", cfg.orbiskIdAndroid), ("channel", cfg.channel));

    public bool IsRewardReady => false;

    public bool IsInterstitialReady => false;

    public void ShowReward(string placement, Action<bool> completed)
    {
        var proxy = new KpDesktopRewardProxy(completed);
        _aliveProxies.Add(proxy);
        Call("showReward", ("placement", placement));
        // Nothing can play here: the SDK reports a failed playback and the close that follows it.
        proxy.onRewardedVideoPlaybackError();
        proxy.onRewardedVideoClosed();
    }

    public void ShowInterstitial(Action<bool> closed)
    {
        var proxy = new KpDesktopInterstitialProxy(closed);
        _aliveProxies.Add(proxy);
        Call("showInter");
        proxy.onInterstitialFailed();
        proxy.onInterstitialDismissed(false);
    }

    public void TrackRewardButtonClick(string slot) => Call("TrackRewardButtonClick", ("slot", slot));

    public void SetAdsRemoved(bool removed) => Call("SetRemoveAdsStatus", ("removed", removed));

    public void TrackAdjust(string token, string category, string action, string label) =>
        AnalyticsLog.Write(AttributionChannel, category ?? "",
            [new("token", token ?? ""), new("action", action ?? ""), new("label", label ?? "")]);

    public void LinkAnalyticsId(string distinctId) => Call("kpAdjustAddTA", ("distinct_id", distinctId ?? ""), ("extra", ""));

    private static void Call(string method, params (string Key, object? Value)[] arguments)
    {
        var properties = new List<KeyValuePair<string, object?>>(arguments.Length);
        foreach (var (key, value) in arguments) properties.Add(new(key, value));
        AnalyticsLog.Write(AdsChannel, method, properties);
    }

    /// <summary>Listens to one rewarded ad: whether it earned its reward is told when it closes.</summary>
    public sealed class KpDesktopRewardProxy(Action<bool>? completed)
    {
        private readonly Action<bool>? _completed = completed;
        private bool _hasReward;

        public void onRewardedVideoCompleted() => _hasReward = true;
        public void onRewardedVideoPlaybackError() => _hasReward = false;

        public void onRewardedVideoClosed()
        {
            // The value at the close, not at the callback's run: a later playback error cannot change it.
            var earned = _hasReward;
            KpAdsMainThread.Post(() => _completed?.Invoke(earned));
        }

        public void onRewardedVideoLoadSuccess() { }
        public void onRewardedVideoLoadFailure() { }
        public void onRewardedVideoStarted() { }
        public void onRewardedVideoClicked() { }
    }

    /// <summary>Listens to one interstitial: its caller hears when it goes away.</summary>
    public sealed class KpDesktopInterstitialProxy(Action<bool>? closed)
    {
        private readonly Action<bool>? _closed = closed;

        public void onInterstitialDismissed(bool _) => KpAdsMainThread.Post(() => _closed?.Invoke(true));

        public void onInterstitialLoaded() { }
        public void onInterstitialFailed() { }
        public void onInterstitialShown() { }
        public void onInterstitialClicked() { }
    }
}
