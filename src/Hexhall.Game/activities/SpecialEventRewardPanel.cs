using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Services;
using Hexhall.Staff;

namespace Hexhall.Activities;

/// <summary>The settled event's screen, opened without an argument.</summary>
public partial class SpecialEventRewardPanelData : UIDataBase
{
}

/// <summary>
/// The settlement of a monster hunt or a college visit. The hunt shows its grade and the gold earned: the full
/// reward and more for grade SS, else a share that grows with the magicians' power within the event's range. The
/// visit ranks the school among 200 colleges by its stars within the contest's range, against the previous visit's
/// rank, and pays its gold once or three times through the ad. Collecting pays and ends the event.
/// </summary>
public partial class SpecialEventRewardPanel : UIBase
{
    /// <summary>Colleges in a visit's ranking.</summary>
    public const int Colleges = 200;
    public const float MonsterDelay = 0.5f;

    public SpecialEventSave? eventSave;
    public SpecialEventRewardPanelData? mPanelData;

    private static float W => PlayerDataMgr.GetSkillBonusCount().WatchAdsGold27;

    public override void OnInit()
    {
        UpRanking_Text.Set(LanguageMgr.GetTranstion(52, 13));
        FristRankingText_Text.Set(LanguageMgr.GetTranstion(52, 13));
        LastRanking_Text.Set(LanguageMgr.GetTranstion(52, 14));
        Reward_Text.Set(LanguageMgr.GetTranstion(1, 14));
        Reward2_Text.Set(LanguageMgr.GetTranstion(1, 14));
        ConfirmBtn_Text.Set(LanguageMgr.GetTranstion(1, 16));
        ComOlete_Text.Set(LanguageMgr.GetTranstion(52, 7));
        Close_btn?.onClick.AddListener(Close);
        MonterReward_btn?.onClick.AddListener(CollectMonster);
        DoubleReward_btn?.onClick.AddListener(Triple);
        DoubleReward_btn?.AddADJustADButtonShow(E_AdsNameEnum.ads_exchange);
        for (var i = 0; i < spites.Length; i++)
            spites[i] ??= AssetMgr.Instance.LoadTexture(SpecialEventPanel.EventBundle, "rank_badge_" + (i + 1));
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        mPanelData = uiDataBase as SpecialEventRewardPanelData;
        AdIcon_btn?.SetActive(false);
        eventSave = PlayerDataMgr.GetSpecialEventSave(-1);
        InitText();
    }

    public void InitText()
    {
        CommentReward_obj?.SetActive(false);
        MonterReward_obj?.SetActive(false);
        if (eventSave is { eventType: SpecialEventType.ST_ClearMonster }) StartCoroutine(WaitPalyDementorPanel());
        else CollageEchangePanel();
    }

    public System.Collections.IEnumerator WaitPalyDementorPanel()
    {
        UIMgr.ShowPanel<CoveringPanel>(null, 0f, []);
        yield return new WaitForSeconds(MonsterDelay);
        UIMgr.HideUI<CoveringPanel>();
        DementorRewardPanel();
    }

    // ---- the college visit ----

    /// <summary>The school's rank among the colleges: 200 at the lower bound, 1 at or above the upper one.</summary>
    public static int Rank(int stars, int lower, int upper)
    {
        if (lower == upper)
        {
            Log.Info("学院交流结算除数为0,已处理");
            return 1;
        }
        var r = (int)(Colleges - (float)(stars - lower) / (upper - lower) * Colleges);
        return Math.Clamp(r, 1, Colleges);
    }

    /// <summary>The ad's multiple of the visit's gold: three, and the fruit skill's bonus on top.</summary>
    public static float TripleFactor(float w) => w > 0 ? w / 100 + 3 : 3;

    public void CollageEchangePanel()
    {
        if (eventSave is not { } save) return;
        var w = W;
        RewardBtn_Text.Set(LanguageMgr.GetTranstion(1, 14));
        RewardDouble_Text.Set(w > 0 ? "X" + TripleFactor(w).ToString("0.0", CultureInfo.InvariantCulture) : "x3");
        var rank = Rank(PlayerDataMgr.GetSchoolStar(-1), save.NeedStarLowe, save.NeedStarUpper);
        RewardGold_Text.Set(GlobeFunction.Instance.NumberExtension(save.RewardRand_new));
        CommentReward_obj?.SetActive(true);
        MonterReward_obj?.SetActive(false);
        var first = save.Ranked <= 0;
        FristImage_obj?.SetActive(first);
        UpRewardimg_obj?.SetActive(!first);
        if (first)
        {
            FristRankingNum_text.Set(rank.ToString(CultureInfo.InvariantCulture));
            SetBadge(rankicon2_Frist, rank);
        }
        else
        {
            UpRankingNum_text.Set(rank.ToString(CultureInfo.InvariantCulture));
            SetBadge(rankicon1_Up, rank);
            LastRankingNum_text.Set(save.Ranked.ToString(CultureInfo.InvariantCulture));
            UpArrow_obj?.SetActive(rank < save.Ranked);
            DownArrow_obj?.SetActive(rank > save.Ranked);
        }
        save.Ranked = rank;
    }

    private void SetBadge(Image? badge, int rank)
    {
        if (badge is null || spites.Length < 3) return;
        var s = rank <= 50 ? spites[0] : rank <= 150 ? spites[1] : spites[2];
        if (s is not null) badge.Sprite = s;
    }

    public void Triple()
    {
        MusicMgr.Instance.PlayMusicEff("click");
        PlayAdMgr.Instance.PlayAd(PlayerAd, PlayAdIsFail, E_AdsNameEnum.ads_exchange);
    }

    public void PlayerAd()
    {
        if (eventSave is not { } save) return;
        var k = PetManager.IsGetDoubleReward(PetAddType.AdReward) ? 2 : 1;
        save.RewardRand_new = GlobeFunction.Multiplication(save.RewardRand_new, TripleFactor(W) * k);
        EndSpecialEvent(true);
    }

    public void PlayAdIsFail() { }

    // ---- the monster hunt ----

    /// <summary>The hunt's gold: SS takes (2 + W/100) times the base; another grade a share from the magicians' power.</summary>
    public static BigInteger MonsterAmount(SpecialEventSave save, int power, float w)
    {
        if (save.rewardGrade == RewardGrade.SS) return GlobeFunction.Multiplication(save.RewardRand_new, w / 100 + 2);
        var p = AppConst_Data.DataArray.AdRewardProb * 0.01f;
        float divisor = save.NeedCombatUpper - save.NeedCombatLowe;
        if (divisor == 0)
        {
            Log.Info("摄魂怪结算除数为0");
            divisor = 1;
        }
        var d = Math.Clamp((power - save.NeedCombatLowe) / divisor, 0f, 1f);
        return GlobeFunction.Multiplication(save.RewardRand_new, p + d * (1 - p));
    }

    public void DementorRewardPanel()
    {
        if (eventSave is not { } save) return;
        CommentReward_obj?.SetActive(false);
        MonterReward_obj?.SetActive(true);
        var amount = MonsterAmount(save, SpecialEvent_Type2_Panel.MagicianPower(), W);
        MonterRewardGold_Text.Set(GlobeFunction.Instance.NumberExtension(amount));
        if (Rating_img is not null && AssetMgr.Instance.LoadTexture(SpecialEventPanel.EventBundle, GradePicture(save.rewardGrade)) is { } sprite)
            Rating_img.Sprite = sprite;
    }

    /// <summary>The grade's picture in the event bundle: "grade_c" to "grade_ss".</summary>
    public static string GradePicture(RewardGrade grade) => "grade_" + grade.ToString().ToLowerInvariant();

    /// <summary>Collects the hunt's gold: the graded amount, with the power taken now.</summary>
    public void CollectMonster()
    {
        if (eventSave is not { } save) return;
        var ss = save.rewardGrade == RewardGrade.SS;
        save.RewardRand_new = MonsterAmount(save, SpecialEvent_Type2_Panel.MagicianPower(), W);
        EndSpecialEvent(ss);
    }

    /// <summary>
    /// The close button takes the reward once. On a hunt that is the graded amount, the same the collect button pays,
    /// never the bare base.
    /// </summary>
    public void Close()
    {
        MusicMgr.Instance.PlayMusicEff("return");
        if (eventSave is { eventType: SpecialEventType.ST_ClearMonster })
        {
            CollectMonster();
            return;
        }
        EndSpecialEvent(false);
    }

    public void EndSpecialEvent(bool watchAd)
    {
        if (eventSave is not { } save) return;
        MusicMgr.Instance.PlayMusicEff("battle");
        EffectMgr.Instance.PlayGoldUIEff(UIEffType.Ui_Gold, GlobeFunction.Instance.NumberExtension(save.RewardRand_new));
        PlayerDataMgr.SetGold(BigInteger.Max(save.RewardRand_new, 0), -1);
        UIMgr.HideUI<SpecialEventRewardPanel>();
        SpecialEventMgr.Instance.EventOver(watchAd);
    }
}
