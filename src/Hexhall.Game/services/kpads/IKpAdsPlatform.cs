namespace Qorv.KpAds;

/// <summary>One platform's side of the ad SDK: the facade forwards each of its calls to one of these.</summary>
public interface IKpAdsPlatform
{
    void Init(KpAdsSdkConfig cfg);
    bool IsRewardReady { get; }
    /// <summary>Presents a rewarded ad; <paramref name="completed"/> later hears whether the reward was earned.</summary>
    void ShowReward(string placement, Action<bool> completed);
    bool IsInterstitialReady { get; }
    /// <summary>Presents an interstitial; <paramref name="closed"/> is called when it goes away.</summary>
    void ShowInterstitial(Action<bool> closed);
    void TrackRewardButtonClick(string slot);
    void SetAdsRemoved(bool removed);
    void TrackAdjust(string token, string category, string action, string label);
    void LinkAnalyticsId(string distinctId);
}
