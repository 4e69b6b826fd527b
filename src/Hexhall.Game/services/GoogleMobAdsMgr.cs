using Hexhall.Framework;

namespace Hexhall.Services;

/// <summary>A former ad network's component: it hands a rewarded ad's result to the SDK facade. No game code makes it.</summary>
public class GoogleMobAdsMgr : CSingletonMono<GoogleMobAdsMgr>
{
    public override void Sign() { }

    public void LoadReward() { }

    public void ShowReward() { }

    public void ShowRewardComplete(bool isSuc)
    {
        if (isSuc) SDKManager.Instance.ShowRewardSucc();
        else SDKManager.Instance.ShowRewardFail();
    }

    public void Log(string str) => Hexhall.Engine.Log.Info("## GoogleMobAdsMgr ==>" + str);
}
