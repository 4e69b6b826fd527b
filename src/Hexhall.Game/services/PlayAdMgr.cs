using Hexhall.Engine;
using Hexhall.Activities;
using Hexhall.PlayerRecords;
using Qorv.KpAds;

namespace Hexhall.Services;

/// <summary>
/// The one gateway of every reward a screen offers "for watching an ad". The game shows no ads: a request is
/// settled at once, as an ad watched to its end would be.
/// <para>How a screen uses it:</para>
/// <list type="number">
/// <item>When it sets up its ad button, register the button for the display report:
/// <c>button.AddADJustADButtonShow(E_AdsNameEnum.ads_…)</c>.</item>
/// <item>On the button's tap call <c>PlayAdMgr.Instance.PlayAd(onSuccess, onFail, E_AdsNameEnum.ads_…)</c>, with
/// the reward in <c>onSuccess</c>. It runs before <c>PlayAd</c> returns, unless the request was dropped; <c>onFail</c>
/// is kept but never run (may be null).</item>
/// <item>Nothing else: the gateway itself reports the button press and credits the ad watch to the magic-chess
/// event; the screen sends its own "ad_…_1" milestone from <c>onSuccess</c> when it has one.</item>
/// </list>
/// A request less than a second (of game time) after the last accepted one is dropped whole, so a double tap
/// cannot take a reward twice; so is one in the game's first second.
/// </summary>
public class PlayAdMgr : Singleton<PlayAdMgr>
{
    /// <summary>Shortest time between two accepted requests, in seconds of game time.</summary>
    public const float RequestInterval = 1f;

    public Action? SucceAction;
    public Action? FailAction;
    /// <summary>Game time of the last accepted request; 0 at creation, so the first second takes none.</summary>
    public float clickTime;

    public void PlayAd(Action? _SucceAction, Action? _FailAction, E_AdsNameEnum adName)
    {
        if (Time.GameTime - clickTime < RequestInterval) return;
        clickTime = Time.GameTime;
        SucceAction = _SucceAction;
        FailAction = _FailAction;
        KpAdsSdk.Instance.TrackRewardButtonClick(Slot);
        _SucceAction?.Invoke();
        PlayerDataMgr.AddMagicChessAtkNum(AddChessAtkType.WatchAd);
    }

    /// <summary>
    /// Completion of a presented rewarded ad. The gateway presents none, so nothing in the game calls it; it is the
    /// road a presented ad would take.
    /// </summary>
    public void OnShowAd(bool isSucceed)
    {
        if (isSucceed)
        {
            Log.Info("播放广告完成");
            if (SucceAction is not null)
            {
                PlayerDataMgr.AddMagicChessAtkNum(AddChessAtkType.WatchAd);
                SucceAction();
                GlobeFunction.Instance.PlayAdsOver();
                return;
            }
        }
        else if (FailAction is not null)
        {
            FailAction();
            return;
        }
        Log.Error("广告事件获取失败");
    }

    /// <summary>The slot the button press is reported with: the gateway's own object, "PlayAdMgr" when it made itself.</summary>
    private string Slot => GameObject.Name == typeof(PlayAdMgr).FullName ? nameof(PlayAdMgr) : GameObject.Name;
}
