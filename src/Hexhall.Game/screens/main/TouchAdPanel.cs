/*
 * Takes one offer from display to payout. OnShow looks up the offer's table row and saved record,
 * pauses its event and lets InitText work out the amounts for its kind and store them in the
 * record. The ad button hands OverAd to the ad manager, and OverAd reads those stored amounts
 * back, pays any gold and starts the effect, so OnShow must have run before a claim. Everything
 * keys on Kind, which comes from the panel's argument.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Activities;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Services;
using Hexhall.Staff;

namespace Hexhall.Screens.Main;

/// <summary>
/// The screen of a tap-to-claim offer, opened from its icon on the home screen: its picture, name and description and
/// what it gives, worked out as the screen shows and written into the offer's record for its effect to use. The claim
/// pays the offer's gold (the transfer and the carriage) and starts its effect. While the screen is open the offer is
/// not withdrawn.
/// </summary>
public partial class TouchAdPanel : UIBase
{
    public TouchAd_PropertyBase? touchAd_prop;
    public TouchAdSave? curAdSave;
    public TouchAdPanelData? mPanelData;

    public const string PictureBundle = "touchad";

    /// <summary>
    /// With no argument held this falls back to T_Down, which has no case in InitText and maps to
    /// the unknow ad name.
    /// </summary>
    private TouchAdType Kind => mPanelData?.touchType ?? TouchAdType.T_Down;

    public override void OnInit()
    {
        Close_btn?.onClick.AddListener(() =>
        {
            MusicMgr.Instance.PlayMusicEff("return");
            UIMgr.HideUI<TouchAdPanel>(() => AssetMgr.Instance.UnloadAsset(PictureBundle));
        });
        // Goes through the close button so that the sound, the hiding and the unloading stay in
        // one handler.
        BgCloseBtn?.onClick.AddListener(() => Close_btn?.Press());
        Profit_Text.Set(LanguageMgr.GetTranstion(54, 17) + ":");
        ProfitGold_Text.Set(LanguageMgr.GetTranstion(54, 12) + ":");
        StudyProfitGold_Text.Set(LanguageMgr.GetTranstion(54, 17) + ":");
        Ad_btn?.onClick.AddListener(() =>
        {
            MusicMgr.Instance.PlayMusicEff("click");
            // The ad name is worked out at each press, because this listener is added once while
            // the offer shown can change between shows.
            PlayAdMgr.Instance.PlayAd(OverAd, PlayAdIsFail, GetAdsNameEnum());
        });
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        // Showing with null keeps the previous offer; an argument of another type clears it, and
        // Kind then falls back.
        if (uiDataBase is not null) mPanelData = uiDataBase as TouchAdPanelData;
        AdIcon_btn?.SetActive(false);
        Ad_btn?.AddADJustADButtonShow(GetAdsNameEnum());
        touchAd_prop = TouchAdMgr.RowOf(Kind);
        curAdSave = PlayerDataMgr.GetAllTouchAdSaveList(-1)?.GetValueOrDefault(Kind);
        // Paired with the release in OnHide, which reads Kind again, so the argument must not
        // change while the screen is open.
        TouchAdMgr.Instance.PauseEvent(Kind, true);
        InitText();
    }

    public override void OnHide() => TouchAdMgr.Instance.PauseEvent(Kind, false);

    public E_AdsNameEnum GetAdsNameEnum() => Kind switch
    {
        TouchAdType.T_UpSpeed => E_AdsNameEnum.ads_wisdom,
        TouchAdType.T_AddStudent => E_AdsNameEnum.ads_transfer,
        TouchAdType.T_ShopReward => E_AdsNameEnum.ads_promotion,
        TouchAdType.T_recruitStuden => E_AdsNameEnum.ads_extraEnroll,
        TouchAdType.T_SchoolCelebration => E_AdsNameEnum.ads_celebration,
        _ => E_AdsNameEnum.unknow,
    };

    /// <summary>The chapter's income a minute, the measure of the offers' gold.</summary>
    public static BigInteger ComputeLenTuitionFree() => PlayerDataMgr.GetTotalRevenue();

    /// <summary>
    /// A percentage: at 20, WithAdBonus multiplies gold by 1 + 20 / 100 = 1.2, and at 0 or below it
    /// returns the gold unchanged.
    /// </summary>
    private static float AdBonus => PlayerDataMgr.GetSkillBonusCount().WatchAdsGold27;

    /// <summary>Gold with the fruit skills' bonus on ad rewards, when there is one.</summary>
    private static BigInteger WithAdBonus(BigInteger gold) => AdBonus > 0f ? GlobeFunction.Multiplication(gold, 1f + AdBonus / 100f) : gold;

    /// <summary>Fills the screen and writes the offer's amounts into its record.</summary>
    public void InitText()
    {
        if (touchAd_prop is null || curAdSave is null) return;
        var row = touchAd_prop;
        var record = curAdSave;
        var revenue = ComputeLenTuitionFree();
        var factor = AppConst_Data.DataArray.FreeAdReveneCoe;
        if (icon_img is not null)
        {
            icon_img.Sprite = AssetMgr.Instance.LoadTexture(PictureBundle, row.Icon);
            icon_img.SetNativeSize();
        }
        Name_text.Set(LanguageMgr.GetTranstion(row.Name));
        Desc_Text.Set(LanguageMgr.GetTranstion(row.Desc));
        // Hidden up front because only the T_recruitStuden case turns it back on.
        RewardUpDesc_text?.GameObject.SetActive(false);
        switch (Kind)
        {
            case TouchAdType.T_UpSpeed:
                record.upSpeedDownTime = row.RweardNumCoe + PlayerDataMgr.GetSkillBonusCount().AddAcceStudyTime;
                RewardDesc_Text.Set(LanguageMgr.GetTranstion(row.RewardDesc, record.upSpeedDownTime));
                ShowGroups(text: true);
                break;
            case TouchAdType.T_AddStudent:
                // The record keeps the gold without the ad bonus, which is added for the text here
                // and again in OverAd. With a 20 percent bonus, 1000 is stored and 1200 is shown;
                // storing 1200 would apply the bonus twice at the claim.
                record.RevenuePerMin_new = GlobeFunction.Multiplication(GlobeFunction.Multiplication(revenue, row.RweardNumCoe), factor);
                StudyRewardGoldCount_Text.Set(GlobeFunction.Instance.NumberExtension(WithAdBonus(record.RevenuePerMin_new)));
                ShowGroups(text: false, study: true);
                break;
            case TouchAdType.T_ShopReward:
                // Drawn once an offer: a fresh offer holds -1.
                if (record.surplusConsumersCount <= 0)
                    record.surplusConsumersCount = Clamp((int)(row.RweardNumCoe * PlayerDataMgr.GetCollegeAdmissionsEfficiency(-1)), AppConst_Data.DataArray.ShopEventLimitatSpeople);
                RewardDesc_Text.Set(LanguageMgr.GetTranstion(row.RewardDesc, record.surplusConsumersCount));
                ShowGroups(text: true, shop: true);
                break;
            case TouchAdType.T_recruitStuden:
                // Divides by 60 to match a per-minute rate: 90 at 8 students a minute gives 1.5 *
                // 8 = 12, with fractions cut off. Unlike the shop offer's count, this one is
                // worked out again on every show.
                record.surplusConsumersCount = (int)(row.RweardNumCoe / 60f * GlobeFunction.Instance.CalculateStudentsPerMinute());
                record.RevenuePerMin_new = GlobeFunction.Multiplication(GlobeFunction.Multiplication(revenue, row.ExtraGoldRevenue), factor);
                RewardUpDesc_text?.GameObject.SetActive(true);
                record.surplusConsumersCount = Clamp(record.surplusConsumersCount, AppConst_Data.DataArray.flyhourseStudteCount);
                RewardUpDesc_text.Set(LanguageMgr.GetTranstion(row.RewardDesc, record.surplusConsumersCount));
                RewardGoldCount_Text.Set(GlobeFunction.Instance.NumberExtension(WithAdBonus(record.RevenuePerMin_new)));
                ShowGroups(text: false, shop: true);
                break;
            case TouchAdType.T_SchoolCelebration:
                // The record holds sixty times the table's figure, while the text shows the figure
                // itself: 2 is stored as 120.
                record.upSpeedDownTime = row.RweardNumCoe * 60f;
                record.AddRevenue_f = row.ExtraGoldRevenue;
                RewardDesc_Text.Set(LanguageMgr.GetTranstion(row.RewardDesc, record.AddRevenue_f, row.RweardNumCoe));
                ShowGroups(text: true);
                break;
        }
        Btn_Text.Set(LanguageMgr.GetTranstion(1, 27));
    }

    private void ShowGroups(bool text, bool study = false, bool shop = false)
    {
        RewardDescbg_obj?.SetActive(text);
        RewardGoldbg_obj?.SetActive(!text);
        StudyText_obj?.SetActive(study);
        ShopReward_obj?.SetActive(shop);
    }

    /// <summary>A count held within a {least, most} pair of the constants.</summary>
    public static int Clamp(int count, int[] bounds)
    {
        // A missing bound is skipped, so an empty array leaves the count alone. With {5, 50}, 3
        // becomes 5 and 80 becomes 50.
        if (bounds.Length > 0 && count < bounds[0]) count = bounds[0];
        if (bounds.Length > 1 && count > bounds[1]) count = bounds[1];
        return count;
    }

    /// <summary>The claim: an offer still on offer pays its gold (doubled on the pets' lucky roll) and starts its effect.</summary>
    public void OverAd()
    {
        // Checked before anything is hidden or paid, so a callback that finds no record, or one
        // that has left Start, grants nothing.
        if (curAdSave is not { touchAdState: TouchAdState.Start } record) return;
        UIMgr.HideUI<TouchAdPanel>();
        if (Kind is TouchAdType.T_AddStudent or TouchAdType.T_recruitStuden)
        {
            var gold = WithAdBonus(record.RevenuePerMin_new);
            // The roll comes after the bonus and is not part of the amount shown beforehand: 1000
            // with 20 percent is 1200, then 2400.
            if (PetManager.IsGetDoubleReward(PetAddType.AdReward)) gold *= 2;
            if (gold > 0)
            {
                PlayerDataMgr.SetGold(gold, -1);
                EffectMgr.Instance.PlayGoldUIEff(UIEffType.Ui_Gold, GlobeFunction.Instance.NumberExtension(gold));
            }
        }
        // Reached by every kind, even when the gold is zero.
        TouchAdMgr.Instance.BeginDisposeIng(Kind);
    }

    public void PlayAdIsFail() { }

    /// <summary>
    /// Another kind's call leaves the screen open.
    /// </summary>
    public void CloseThisUI(TouchAdType kind)
    {
        if (kind == Kind) UIMgr.HideUI<TouchAdPanel>();
    }
}
