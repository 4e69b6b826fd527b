using Hexhall.Engine;

namespace Hexhall.Services;

/// <summary>The rewarded-ad placements the screens ask for.</summary>
public enum E_AdsNameEnum
{
    ads_wish = 8,
    ads_publicity = 10,
}

/// <summary>
/// The rewarded-ad gateway. The game ships without an ad network, so an ad-gated reward is granted at once;
/// a second request within a second of the last is ignored, so a double tap cannot take a reward twice.
/// </summary>
public class PlayAdMgr : Singleton<PlayAdMgr>
{
    private float _lastRequest = float.NegativeInfinity;

    public void PlayAd(Action? onSuccess, Action? onFail, E_AdsNameEnum placement)
    {
        var now = Time.UnscaledTime;
        if (now - _lastRequest < 1f) return;
        _lastRequest = now;
        onSuccess?.Invoke();
    }
}
