using System.Numerics;
using Hexhall.Engine;
using Hexhall.Activities;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Services;
using Hexhall.Staff;

namespace Hexhall.Rooms;

/// <summary>The empty argument of the wish house's screen.</summary>
public partial class WishHousePanelData : UIDataBase
{
}

/// <summary>
/// The wish house's gifts: three closed gifts drawn by weight from the chapter's gifts; the player opens one
/// and takes it, or takes all three through the ad button. Choosing starts the house's cool-down; closing
/// before a choice leaves the wish ready.
/// </summary>
public partial class WishHousePanel : UIBase
{
    public List<int> weights = new();
    public AwardMsg[] awardMsgAr = new AwardMsg[3];
    public int curChoose = -1;
    public bool chooseAll;
    public WishHouseOpenBtn? WishHouseUIBtn;
    public UIEffType[] uIEffTypes = new UIEffType[3];
    public string[] GoldStr = new string[3];

    // The gifts the draw can give this chapter, in table order; a drawn position indexes this list.
    private readonly List<WishHouse_PropertyBase> _eligible = new();

    private static float WishBonus => PlayerDataMgr.GetSkillBonusCount().WishHouse24;

    public override void OnInit()
    {
        if (OpenHandName_Text is not null) OpenHandName_Text.text = LanguageMgr.GetTranstion(14, 1);
        if (AdButton_Text is not null) AdButton_Text.text = LanguageMgr.GetTranstion(14, 2);
        if (ReceiveButton_Text is not null) ReceiveButton_Text.text = LanguageMgr.GetTranstion(14, 3);
        Ad_btn?.onClick.AddListener(OpenPlayAdBtn);
        Ad_btn?.AddADJustADButtonShow(E_AdsNameEnum.ads_wish);
        Receive_btn?.onClick.AddListener(ClooseUI);
        for (var i = 0; i < chooseGiftList.Count; i++)
        {
            var k = i;
            chooseGiftList[i].onClick.AddListener(() => ChooseGift(k));
        }
        closeUI_btn?.onClick.AddListener(() =>
        {
            if (curChoose < 0) UIMgr.HideUI<WishHousePanel>();
            else ClooseUI();
        });
        ChooseGift_obj?.SetActive(false);
        ChooseOver_obj?.SetActive(false);
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        playMusicEff("click");
        ChooseGift_obj?.SetActive(true);
        foreach (var b in new[] { Ad_btn, Receive_btn })
        {
            if (b is null) continue;
            b.Interactable = true;
            b.GameObject.SetActive(true);
        }
        BG_obj?.SetActive(true);
        chooseAll = false;
        curChoose = -1;
        InitChooseGift();
        Receive_btn?.GameObject.SetActive(false);
        AdIcon_btn?.SetActive(false);
        if (closeUI_btn is not null) closeUI_btn.Interactable = true;
    }

    public override void OnHide()
    {
        ChooseGift_obj?.SetActive(false);
        ChooseOver_obj?.SetActive(false);
        curChoose = -1;
        PlayerDataMgr.AddMagicChessAtkNum(AddChessAtkType.WishHouse);
    }

    public void setOpenUIButton(WishHouseOpenBtn button) => WishHouseUIBtn = button;

    public void playMusicEff(string name) => MusicMgr.Instance.PlayMusicEff(name);

    // ---- the draw ----

    public void InitChooseGift()
    {
        GetWeightList();
        for (var slot = 0; slot < 3; slot++) awardMsgAr[slot] = ComputeAward(RandomByWeight(weights));
    }

    /// <summary>The cumulative weights of the gifts whose chapter has come.</summary>
    public void GetWeightList()
    {
        weights.Clear();
        _eligible.Clear();
        var chapter = PlayerDataMgr.GetGameChaperId();
        foreach (var row in WishHouse_DataBase.GetArray(0, chapter) ?? [])
        {
            if (row.Precondition > chapter) continue;
            _eligible.Add(row);
            weights.Add(row.Weight);
        }
        for (var i = 1; i < weights.Count; i++) weights[i] += weights[i - 1];
    }

    /// <summary>A 1-based position in the cumulative list, drawn by weight; -1 when nothing can be drawn.</summary>
    public static int RandomByWeight(List<int> cumulative)
    {
        if (cumulative.Count > 0 && cumulative[^1] > 0)
        {
            var r = GameRandom.Shared.Range(0, cumulative[^1]);
            if (r < cumulative[0]) return 1;
            for (var i = 2; i <= cumulative.Count; i++)
                if (cumulative[i - 2] <= r && r < cumulative[i - 1]) return i;
        }
        Log.Error("随机奖励错误");
        return -1;
    }

    /// <summary>
    /// The gift at a drawn position. The position counts the eligible gifts only, so it is looked up in that
    /// list: taken as a row id it would give the wrong gift once a gift of a later chapter is left out.
    /// </summary>
    public AwardMsg ComputeAward(int position)
    {
        var index = Math.Min(position, _eligible.Count) - 1;
        return index >= 0 ? new AwardMsg(_eligible[index].Award) : new AwardMsg();
    }

    // ---- choosing and taking ----

    public void ChooseGift(int k)
    {
        curChoose = k;
        playMusicEff("wishhouse");
        PlayerDataMgr.SetLastWishTime(PlayerDataMgr.GetGameChaperId());
        ChooseGift_obj?.SetActive(false);
        ChooseOver_obj?.SetActive(true);
        for (var i = 0; i < OpenAwardList.Count && i < awardMsgAr.Length; i++) OpenAwardList[i].OnStart(awardMsgAr[i], i == k);
    }

    public void OpenPlayAdBtn() => PlayAdMgr.Instance.PlayAd(ClooseAd, PlayAdIsFail, E_AdsNameEnum.ads_wish);

    public void ClooseAd()
    {
        chooseAll = true;
        if (Receive_btn is not null) Receive_btn.Interactable = false;
        if (Ad_btn is not null) Ad_btn.Interactable = false;
        ClooseUI();
        SDKManager.SendEvent(E_EventAnalysis.ad_wish_1, "EmptyKey", "EmptyValue");
    }

    public void PlayAdIsFail() { }

    public void ClooseUI()
    {
        BG_obj?.SetActive(false);
        AcquireAllAward();
    }

    public void AcquireAllAward()
    {
        PlayerDataMgr.SetLastWishTime(PlayerDataMgr.GetGameChaperId());
        WishHouseUIBtn?.AgainComputeTime();
        EffectMgr.isAddWishHoushGold = true;
        if (!chooseAll)
        {
            AcquireOneAward();
            return;
        }
        for (var i = 0; i < OpenAwardList.Count; i++)
        {
            if (i != curChoose) OpenAwardList[i].ShowShdowImag(true);
            uIEffTypes[i] = UIEffType.none;
            GoldStr[i] = "";
        }
        if (closeUI_btn is not null) closeUI_btn.Interactable = false;
        var factor = 1f + WishBonus * 0.01f;
        BigInteger gold = 0;
        long stones = 0;
        foreach (var a in awardMsgAr)
        {
            if (a is null) continue;
            if (a.award_variety == 1) gold += GlobeFunction.Multiplication(a.count, factor);
            else if (a.award_variety == 2) stones += (long)GlobeFunction.Multiplication(a.count, factor);
        }
        if (PetManager.IsGetDoubleReward(PetAddType.AdReward))
        {
            gold *= 2;
            stones *= 2;
        }
        PlayerDataMgr.SetGold(BigInteger.Max(gold, 0), -1);
        PlayerDataMgr.SetMagicStone(Math.Max(stones, 0));
        var gains = new List<(UIEffType, string)>(2);
        if (gold > 0) gains.Add((UIEffType.Ui_Gold, GlobeFunction.Instance.NumberExtension(gold)));
        if (stones > 0) gains.Add((UIEffType.Ui_Jewel, GlobeFunction.Instance.NumberExtension(stones)));
        for (var i = 0; i < gains.Count; i++) (uIEffTypes[i], GoldStr[i]) = gains[i];
        if (gains.Count > 0) EffectMgr.Instance.PlayGoldUIEffs(gains);
        // Nothing flies to the top bar: it has nothing to wait for.
        else EffectMgr.isAddWishHoushGold = false;
        UIMgr.HideUI<WishHousePanel>();
    }

    public void AcquireOneAward()
    {
        var announced = false;
        if (curChoose >= 0 && curChoose < awardMsgAr.Length && awardMsgAr[curChoose] is { } a)
        {
            var amount = GlobeFunction.Multiplication(a.count, 1f + WishBonus * 0.01f);
            announced = a.award_variety is 1 or 2;
            if (a.award_variety == 2)
            {
                var n = (long)amount;
                PlayerDataMgr.SetMagicStone(Math.Max(n, 0));
                EffectMgr.Instance.PlayGoldUIEff(UIEffType.Ui_Jewel, GlobeFunction.Instance.NumberExtension(n));
            }
            else if (a.award_variety == 1)
            {
                PlayerDataMgr.SetGold(BigInteger.Max(amount, 0), -1);
                EffectMgr.Instance.PlayGoldUIEff(UIEffType.Ui_Gold, GlobeFunction.Instance.NumberExtension(amount));
            }
        }
        // Nothing flies to the top bar: it has nothing to wait for.
        if (!announced) EffectMgr.isAddWishHoushGold = false;
        UIMgr.HideUI<WishHousePanel>();
    }
}
