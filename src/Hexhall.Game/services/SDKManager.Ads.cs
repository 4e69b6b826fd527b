/*
 * Takes an ad request from the readiness check to the caller's callback, with analytics events
 * around it. A show method stores the callback in a field and also gives the ad SDK a closure over
 * it. The success and fail methods reach the callback through that field instead, so they act on
 * the latest request of their kind.
 */
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Qorv.KpAds;

namespace Hexhall.Services;

/// <summary>
/// Presenting ads through the ad SDK, with their analytics. The game never calls these: the ad gateway settles
/// every request at once. On the desktop no ad is ever ready, so a request ends in the "no ad" popup.
/// </summary>
public partial class SDKManager
{
    public void ShowRewardAD(Action<bool>? callback, string name)
    {
        Log.Info("开始播放激励广告");
        // Set before the readiness check, so even a request that finds no ad ready displaces the
        // earlier callback.
        RewardCompleteCallback = callback;
        if (!KpAdsSdk.Instance.IsRewardReady)
        {
            TAEventDataHandle.Event_AD_Button_Click("reward", name, false);
            UICommonPopup.Show(LanguageMgr.GetTranstion(74, 1));
            return;
        }
        TAEventDataHandle.Event_AD_Button_Click("reward", name, true);
        KpAdsSdk.Instance.ShowReward(name, ok =>
        {
            // The caller hears either outcome first; the two analytics calls below run only when
            // the view succeeded.
            callback?.Invoke(ok);
            if (!ok) return;
            TAEventDataHandle.Event_AD_Show_End("reward", name);
            ADJustEventHandle.EventWatchADNum(PlayerDataMgr.g_playerData?.WatchAdCount ?? 0);
        });
    }

    public void ShowInsertAD(Action<bool>? callback)
    {
        Log.Info("开始播放插页广告");
        InsertCompleteCallback = callback;
        if (!KpAdsSdk.Instance.IsInterstitialReady)
        {
            TAEventDataHandle.Event_AD_Button_Click("insert", "outline", false);
            return;
        }
        // The SDK's own flag is discarded: the caller gets true once the interstitial reports
        // back, whatever the outcome.
        KpAdsSdk.Instance.ShowInterstitial(_ => callback?.Invoke(true));
        TAEventDataHandle.Event_AD_Button_Click("insert", "outline", true);
        TAEventDataHandle.Event_AD_Show_End("insert", "outline");
    }

    public void ShowRewardSucc()
    {
        Log.Info("SDKManager>>通知游戏激励视频播放成功");
        RewardCompleteCallback?.Invoke(true);
    }

    public void ShowRewardFail()
    {
        UICommonPopup.Show(LanguageMgr.GetTranstion(74, 2));
        RewardCompleteCallback?.Invoke(false);
        Log.Info("SDKManager>>通知游戏激励视频播放失败");
    }

    public void ShowInsertSucc()
    {
        Log.Info("SDKManager>>通知游戏插屏播放成功");
        InsertCompleteCallback?.Invoke(true);
    }

    public void ShowInsertFail()
    {
        UICommonPopup.Show(LanguageMgr.GetTranstion(74, 2));
        InsertCompleteCallback?.Invoke(false);
        Log.Info("SDKManager>>通知游戏插屏播放失败");
    }
}
