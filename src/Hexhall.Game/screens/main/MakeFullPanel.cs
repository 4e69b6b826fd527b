using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Services;

namespace Hexhall.Screens.Main;

/// <summary>What the top-up finishes: an upgrade button to press, or a build action with its slot and room.</summary>
public partial class MakeFullPanelData : UIDataBase
{
    public Button? upBtn;
    public BigInteger UpGlod;
    public Action<int, int>? BulidRoomAction;
    public int buildIndex;
    public int roomId;

    public MakeFullPanelData() { }

    public MakeFullPanelData(Button? button, BigInteger cost)
    {
        upBtn = button;
        UpGlod = cost;
    }

    public MakeFullPanelData(Action<int, int>? action, BigInteger cost)
    {
        BulidRoomAction = action;
        UpGlod = cost;
    }
}

/// <summary>
/// The top-up screen: the gold missing for an upgrade or a build and the uses left today; for a fixed price in
/// magic stone it adds exactly the missing gold and finishes the upgrade or the build. No ad plays in this
/// game, so the offer is paid in magic stone only.
/// </summary>
public partial class MakeFullPanel : UIBase
{
    public MakeFullPanelData? mPanelData;
    public GameObject? MakeFullPanel_obj;
    public Text? HeadName_Text;
    public Text? Desc_Text;
    public Text? Desc2_Text;
    public Text? MakeCount_Text;
    public Button? Return_btn;
    public Text? ReturnBtn_Text;
    public Button? Ads_btn;
    public Text? AdsBtn_Text;
    public Button? jewel_btn;
    public Text? JewelBtn_Text;
    public Button? jewelGry_btn;
    public Button? Close_btn;
    public Text? JewelGryBtn_Text;

    private static int Price => AppConst_Data.DataArray.MakeFullNeedJewel;

    public override void OnInit()
    {
        HeadName_Text.Set(LanguageMgr.GetTranstion(54, 22));
        ReturnBtn_Text.Set(LanguageMgr.GetTranstion(1, 17));
        AdsBtn_Text.Set(LanguageMgr.GetTranstion(54, 26));
        JewelBtn_Text.Set(Price.ToString(CultureInfo.InvariantCulture));
        JewelGryBtn_Text.Set(Price.ToString(CultureInfo.InvariantCulture));
        Return_btn?.onClick.AddListener(() => UIMgr.HideUI<MakeFullPanel>());
        Close_btn?.onClick.AddListener(() => UIMgr.HideUI<MakeFullPanel>());
        jewel_btn?.onClick.AddListener(() => MakeFull(false));
        Ads_btn?.onClick.AddListener(WatchAds);
        Ads_btn?.AddADJustADButtonShow(E_AdsNameEnum.ads_fillPost);
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        mPanelData = uiDataBase as MakeFullPanelData;
        var missing = (mPanelData?.UpGlod ?? 0) - PlayerDataMgr.GetGold(-1);
        Desc_Text.Set(LanguageMgr.GetTranstion(54, 23, "<color=#e4810c>" + GlobeFunction.Instance.NumberExtension(missing) + "</color>"));
        Desc2_Text.Set(LanguageMgr.GetTranstion(54, 24));
        MakeCount_Text.Set(LanguageMgr.GetTranstion(54, 25, PlayerDataMgr.g_playerData?.makeFullCount ?? 0));
        Ads_btn?.GameObject.SetActive(false);
        var canPay = PlayerDataMgr.GetMagicStone() >= Price;
        jewel_btn?.GameObject.SetActive(canPay);
        jewelGry_btn?.GameObject.SetActive(!canPay);
    }

    /// <summary>The ad button (hidden on every show): the top-up for an ad, which the ad gateway grants at once.</summary>
    public void WatchAds() => PlayAdMgr.Instance.PlayAd(() =>
    {
        MakeFull(true);
        SDKManager.SendEvent(E_EventAnalysis.ad_fillPost_1, "EmptyKey", "EmptyValue");
    }, null, E_AdsNameEnum.ads_fillPost);

    /// <summary>
    /// Adds the missing gold for its stone, finishes the upgrade or the build and uses one of today's top-ups.
    /// When the gold has reached the cost meanwhile there is nothing to top up: the upgrade or build goes on,
    /// and neither stone nor a top-up is taken, nor gold given back.
    /// </summary>
    public void MakeFull(bool isWatchAds)
    {
        if (mPanelData is not { } data) return;
        // The stone button is offered only while the stone covers its price; nothing is granted without it.
        if (!isWatchAds && PlayerDataMgr.GetMagicStone() < Price) return;
        var gold = PlayerDataMgr.GetGold(-1);
        UIMgr.HideUI<MakeFullPanel>();
        if (data.UpGlod <= gold)
        {
            data.upBtn?.onClick.Invoke();
            data.BulidRoomAction?.Invoke(data.buildIndex, data.roomId);
            return;
        }
        // The stones were counted above and nothing since has spent them.
        if (!isWatchAds && !PlayerDataMgr.TrySpendMagicStone(Price)) return;
        PlayerDataMgr.SetGold(data.UpGlod - gold, -1);
        data.upBtn?.onClick.Invoke();
        data.BulidRoomAction?.Invoke(data.buildIndex, data.roomId);
        if (PlayerDataMgr.g_playerData is { } save)
        {
            save.makeFullCount -= 1;
            save.makeFullTime = TimeHelp.GetNowTime();
        }
    }
}
