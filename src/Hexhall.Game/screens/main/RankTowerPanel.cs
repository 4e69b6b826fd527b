using System.Globalization;
using Hexhall.Engine;
using Hexhall.Adventure;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Services;

namespace Hexhall.Screens.Main;

public partial class RankTowerPanelData : UIDataBase
{
}

/// <summary>
/// The rank tower: one entry per floor passed, the floor in progress and the next one locked, the player's place,
/// the challenge counts with their countdown, and the doors to the ranking, the school name and the avatars.
/// </summary>
public partial class RankTowerPanel : UIBase
{
    public const string HeadBundle = "RizudaraDivazorHead";

    public List<RankTowerItem> RankItemList = new();
    public bool hasTird;
    public bool isFirstOpen = true;
    public RankTowerPanelData? mPanelData;
    public RankTowerItem? RankTowerItem;
    public Transform? RankContent;
    public ScrollRect? VerticalBar;
    public ChanegeResult? challengePanel;
    public RankingListPanel? RankListPanel;
    public RenamePanel? renamePanel;
    public ChooseAvatarPanel? ChooseAvatar;
    public GameObject? PlayAdsPanel;
    public Text? TowerTitle_Text;
    public Text? RankInfoTitle_Text;
    public Text? RankInfoValue_Text;
    public Text? FrequencyInfoTitle_Text;
    public Text? FrequencyValue_Text;
    public Text? FrequencyAddValue_Text;
    public Text? ChangeName_Text;
    public Image? AvatarIcon_img;
    public GameObject? AvatarTips_obj;
    public Text? Ads_Text;
    public Text? CloseAds_Text;
    public Text? AdsDesc_Text;
    public Text? AdsHead_Text;
    public Text? AdsCountDesc_text;
    public Text? AdsCount_text;
    public GameObject? AdsIcon_obj;
    public Button? RankList_Btn;
    public Button? Close_Btn;
    public Button? ChangeName_Btn;
    public Button? Ads_btn;
    public Button? CloseAd_btn;
    public Button? adBgBtn_close;
    public Button? HeadChoose_btn;

    /// <summary>The climbs of this screen's life: the near misses per floor.</summary>
    public RankTowerClimb Climb { get; } = new();

    public override void OnInit()
    {
        Ads_Text.Set(LanguageMgr.GetTranstion(1, 27));
        CloseAds_Text.Set(LanguageMgr.GetTranstion(1, 17));
        AdsDesc_Text.Set(LanguageMgr.GetTranstion(89, 5));
        AdsHead_Text.Set(LanguageMgr.GetTranstion(89, 6));
        AdsCountDesc_text.Set(LanguageMgr.GetTranstion(89, 4));
        RobotMgr.EnsureRankingRecord();
        if (PlayerDataMgr.g_playerData is { } data) data.rankingTowerAds ??= new RankingTowerAds { begainTime = TimeHelp.GetNowTime() };
        PlayerDataMgr.ResAvatar();
        PlayAdsPanel.Show(false);
        RankList_Btn.OnClick(() =>
        {
            Click();
            RankListPanel?.Open();
        });
        Close_Btn.OnClick(() =>
        {
            MusicMgr.Instance.PlayMusicEff("return");
            isFirstOpen = true;
            UIMgr.HideUI<RankTowerPanel>();
        });
        ChangeName_Btn.OnClick(() =>
        {
            Click();
            renamePanel?.Open();
        });
        HeadChoose_btn.OnClick(() =>
        {
            Click();
            ChooseAvatar?.BegainGame();
        });
        Ads_btn.OnClick(WatchAd);
        Ads_btn?.AddADJustADButtonShow(E_AdsNameEnum.ads_strength);
        CloseAd_btn.OnClick(HideAds);
        adBgBtn_close.OnClick(HideAds);
        RankTowerItem.Show(false);
        var layer = PlayerDataMgr.GetTowerLayer();
        for (var floor = 1; floor < layer; floor++) AddEntry(floor, RankTowerItemProgress.E_Complete);
        AddEntry(layer, RankTowerItemProgress.E_InProgress);
        TowerUpTimeDown.ShowTimeDown = RushTimeDown;
    }

    private static void Click() => MusicMgr.Instance.PlayMusicEff("click");

    private void HideAds()
    {
        Click();
        PlayAdsPanel.Show(false);
    }

    /// <summary>A new entry for <paramref name="floor"/>, above the ones before it.</summary>
    private RankTowerItem? AddEntry(int floor, RankTowerItemProgress state)
    {
        if (RankTowerItem is null || RankContent is null) return null;
        var item = SceneObject.Instantiate(RankTowerItem.GameObject, RankContent).GetComponent<RankTowerItem>()!;
        item.GameObject.SetActive(true);
        item.Transform.SetAsFirstSibling();
        item.panel = this;
        RankItemList.Add(item);
        item.InitContent(new RankTowerItemInfo(floor, state));
        return item;
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        ChooseAvatar.Show(false);
        TowerTitle_Text.Set(LanguageMgr.GetTranstion(85, 1));
        RankInfoTitle_Text.Set(LanguageMgr.GetTranstion(85, 4));
        FrequencyInfoTitle_Text.Set(LanguageMgr.GetTranstion(85, 5));
        RushSchoolName();
        RushScrollView();
        SetAvatarIcon();
        OpenAvatarTips();
        RankTowerClimb.DailyAdReset();
        var layer = PlayerDataMgr.GetTowerLayer();
        if (layer >= 2 && layer - 2 < RankItemList.Count) RankItemList[layer - 2].InitContent(new RankTowerItemInfo(layer - 1, RankTowerItemProgress.E_Complete));
        TowerUpTimeDown.Instance.CheckTimeDowning();
    }

    public override void OnHide()
    {
        AssetMgr.Instance.UnloadAsset(HeadBundle, true, false);
    }

    /// <summary>Counts and place again; the in-progress and next entries are rebuilt and the list scrolls to the floor in progress.</summary>
    public void RushScrollView()
    {
        var layer = PlayerDataMgr.GetTowerLayer();
        RushTimeDown(null);
        var place = PlayerDataMgr.g_playerData?.wizardTower_RankingSave?.curRanking ?? 1000;
        RankInfoValue_Text.Set(RankingAwards.TowerPlace(place));
        while (RankItemList.Count < layer + 1) AddEntry(RankItemList.Count + 1, RankTowerItemProgress.E_Lock);
        if (layer == 1 && !hasTird)
        {
            hasTird = true;
            AddEntry(3, RankTowerItemProgress.E_Lock);
        }
        RankItemList[layer - 1].InitContent(new RankTowerItemInfo(layer, RankTowerItemProgress.E_InProgress));
        RankItemList[layer].InitContent(new RankTowerItemInfo(layer + 1, RankTowerItemProgress.E_Lock));
        // The newest floors stand on top, so the floor in progress sits just under the locked one above it; on the
        // first floor it is the lowest of three and the list shows its bottom.
        // The list lays its new entries out first, so the scroll waits a moment.
        var bar = layer == 1 ? 0f : 1f;
        CoroutineManager.Instance.DelayToDo(0.1f, () =>
        {
            if (VerticalBar is not null) VerticalBar.verticalNormalizedPosition = bar;
        });
        isFirstOpen = false;
    }

    /// <summary>The countdown to the next count, or (no text) the counts against the cap.</summary>
    public void RushTimeDown(string? str)
    {
        if (!string.IsNullOrEmpty(str))
        {
            FrequencyAddValue_Text.Set("<color=#B5544C>" + str + "</color>(+1)");
            return;
        }
        FrequencyValue_Text.Set(string.Format(CultureInfo.InvariantCulture, "{0}/{1}", PlayerDataMgr.GetTowerUpCount(), AppConst_Data.DataArray.MaxTowerUpcount));
        FrequencyAddValue_Text.Set("");
    }

    public void RushSchoolName() => ChangeName_Text.SetPlain(PlayerDataMgr.GetSchoolName());

    public void SetAvatarIcon()
    {
        var rows = ChooseAvatar_DataBase.GetArray(0) ?? [];
        var id = PlayerDataMgr.GetPlayerAvatarID();
        if (AvatarIcon_img is not null && id >= 1 && id <= rows.Length) AvatarIcon_img.Sprite = AssetMgr.Instance.LoadTexture(HeadBundle, rows[id - 1].IconName);
    }

    public void OpenAvatarTips() => AvatarTips_obj.Show(AvatarMgr.AnyNew());

    public void OpenPlayAdsPanel()
    {
        PlayAdsPanel.Show(true);
        AdsIcon_obj.Show(false);
        AdsCount_text.Set(string.Format(CultureInfo.InvariantCulture, "( {0} / {1} )",
            PlayerDataMgr.g_playerData?.rankingTowerAds?.spurCount ?? 0, AppConst_Data.DataArray.RankTowerPlayAdsCount));
    }

    private void WatchAd()
    {
        Click();
        if ((PlayerDataMgr.g_playerData?.rankingTowerAds?.spurCount ?? 0) <= 0) return;
        PlayAdMgr.Instance.PlayAd(() =>
        {
            SDKManager.SendEvent(E_EventAnalysis.ad_strength_1, "EmptyKey", "EmptyValue");
            RankTowerClimb.GrantAdCounts();
            PlayAdsPanel.Show(false);
            RushScrollView();
        }, null, E_AdsNameEnum.ads_strength);
    }

    /// <summary>Shown by a floor when a challenge is asked without counts.</summary>
    public void NoCounts(RankTowerAttempt why)
    {
        if (why == RankTowerAttempt.NoCounts) UICommonPopup.Show(LanguageMgr.GetTranstion(82, 25));
        else OpenPlayAdsPanel();
    }

    /// <summary>After a won first pass: the floor passed, the one above in progress, the one before it (maybe no longer passable again).</summary>
    public void FloorPassed(int floor)
    {
        RankItemList[floor - 1].InitContent(new RankTowerItemInfo(floor, RankTowerItemProgress.E_Complete));
        if (floor >= 2) RankItemList[floor - 2].InitContent(new RankTowerItemInfo(floor - 1, RankTowerItemProgress.E_Complete));
    }

    public List<RankTowerItem> GetRankList() => RankItemList;

    public ChanegeResult? GetResultPanel() => challengePanel;
}
