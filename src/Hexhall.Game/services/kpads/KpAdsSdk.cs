using System.Globalization;
using Hexhall.Engine;

namespace Qorv.KpAds;

/// <summary>
/// The game's one facade over the ad SDK (which also carries the attribution service): started once with the
/// project's configuration, it forwards every call to the platform's side. Before a successful <see cref="Init"/>
/// every call but the two readiness checks logs the readiness error and does nothing; presentations then complete
/// at once without a reward.
/// </summary>
public sealed class KpAdsSdk
{
    private const string Tag = "[Qorv.KpAds] ";
    private static readonly object Gate = new();
    private static KpAdsSdk? _instance;

    static KpAdsSdk() => EngineHost.OnReset(() =>
    {
        lock (Gate) _instance = null;
    });

    public static KpAdsSdk Instance
    {
        get
        {
            lock (Gate) return _instance ??= new KpAdsSdk();
        }
    }

    private readonly IKpAdsPlatform _platform = KpAdsPlatformFactory.Create();
    private KpAdsSdkConfig? _cfg;
    private bool _initialized;

    /// <summary>The platform side in use (the desktop bridge).</summary>
    public IKpAdsPlatform Platform => _platform;

    public bool IsInitialized => _initialized;

    /// <summary>Starts the SDK once; a missing or incomplete configuration is refused and changes nothing.</summary>
    public void Init(KpAdsSdkConfig config)
    {
        if (_initialized)
        {
            Log.Info(Tag + "Init already called, ignored.");
            return;
        }
        ArgumentNullException.ThrowIfNull(config);
        if (string.IsNullOrEmpty(config.orbiskIdAndroid) || string.IsNullOrEmpty(config.appToken) || config.orbiskIdIos <= 0)
            throw new InvalidOperationException(Tag + "KpAdsSdkConfig incomplete: orbiskIdAndroid/appToken/orbiskIdIos must be set per project.");
        _cfg = config;
        KpAdsMainThread.Capture();
        _platform.Init(_cfg);
        _initialized = true;
        Log.Info(string.Format(CultureInfo.InvariantCulture, Tag + "initialized (android ob={0}, ios ob={1}, channel={2})",
            config.orbiskIdAndroid, config.orbiskIdIos, config.channel));
    }

    public bool IsRewardReady => _initialized && _platform.IsRewardReady;

    public bool IsInterstitialReady => _initialized && _platform.IsInterstitialReady;

    /// <summary>Presents a rewarded ad for <paramref name="placement"/>; without a placement or a started SDK, <paramref name="completed"/> hears false at once.</summary>
    public void ShowReward(string placement, Action<bool>? completed)
    {
        if (string.IsNullOrEmpty(placement) || !Ready())
        {
            completed?.Invoke(false);
            return;
        }
        _platform.ShowReward(placement, ok => completed?.Invoke(ok));
    }

    public void ShowInterstitial(Action<bool>? closed)
    {
        if (!Ready())
        {
            closed?.Invoke(false);
            return;
        }
        _platform.ShowInterstitial(ok => closed?.Invoke(ok));
    }

    public void TrackRewardButtonClick(string slot)
    {
        if (Ready()) _platform.TrackRewardButtonClick(slot);
    }

    public void SetAdsRemoved(bool removed)
    {
        if (Ready()) _platform.SetAdsRemoved(removed);
    }

    public void LinkAnalyticsId(string distinctId)
    {
        if (Ready()) _platform.LinkAnalyticsId(distinctId);
    }

    /// <summary>
    /// Sends one attribution event. With <paramref name="fireOnce"/> it goes out at most once per installation: the
    /// token's marker is used up first, and a later call only logs that it was already reported.
    /// </summary>
    public void TrackAdjust(string token, string category, string action, string label, bool fireOnce)
    {
        if (!Ready()) return;
        if (!fireOnce || KpAdsLocalOnce.TryConsume(token))
        {
            _platform.TrackAdjust(token, category, action, label);
            return;
        }
        Log.Info(Tag + "adjust token is one-shot and was already reported: " + token);
    }

    private bool Ready()
    {
        if (_initialized) return true;
        Log.Error(Tag + "API called before Init. Call KpAdsSdk.Instance.Init(config) first.");
        return false;
    }
}
