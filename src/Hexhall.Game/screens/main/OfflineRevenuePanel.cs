using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Services;
using Hexhall.Staff;

namespace Hexhall.Screens.Main;

/// <summary>The empty argument of the offline-earnings screen.</summary>
public partial class OfflineRevenuePanelData : UIDataBase
{
}

/// <summary>
/// Shown when the player comes back: how long the school ran alone, the gold it earned and the experience
/// its magicians gained, paid when the player leaves the screen. The chapter's offline stamp stays where it
/// was until then, so an absence that ends with the game closed on this screen is offered again in full.
/// </summary>
public partial class OfflineRevenuePanel : UIBase
{
    public OfflineRevenuePanelData? mPanelData;
    public int offlineTime;
    public BigInteger goldRevenue;
    public float revenueMuil = 1f;
    public Dictionary<int, int> promoteWizardID = new();
    public string timeStr = "";

    public Text? Title_Text;
    public Text? Doubled_Text;
    public Text? JewelBtn_Text;
    public Text? JewelGrayBtn_Text;
    public Text? DuringSchool_Text;
    public Text? Outcomes_Text;
    public Text? ContinueBtn_Text;
    public Text? JewelCount_text;
    public Text? JewelGrayCount_text;
    public Text? Time_Text;
    public Text? Desc_Text;
    public Text? Tips_Text;
    public Text? Name_Text;
    public Text? Revenue_Text;
    public Text? AdBtn_Text;
    public Text? x2Text_text;
    public Button? CloseBtn_Btn;
    public Button? Continue_btn;
    public Button? Ad_Btn;
    public Button? Jewel_Btn;
    public GameObject? JewelGray_obj;
    public GameObject? magicianExpPanel;
    public GameObject? Doubled_obj;
    public GameObject? AdIcon_btn;
    public GameObject? AdministratorBox;
    public RectTransform? BaseBG;

    /// <summary>The chapter's magicians that gain experience offline, by the record that pays them.</summary>
    private static readonly int[] StationOneMagicians = [30001];
    private static readonly int[] StationTwoMagicians = [50001, 60001, 70001, 80001];
    private static readonly int[] ExamRoomMagicians = [90001, 100001, 110001];

    private static AppConst_Property Constants => AppConst_Data.DataArray;
    private static ShopMallAdmin_PropertyBase Bands => ShopMallAdmin_Data.DataArray[0];
    private static string T(int row, int column, params object?[] args) => LanguageMgr.GetTranstion(row, column, args);

    public override void OnInit()
    {
        Title_Text.Set(T(26, 8));
        Doubled_Text.Set(T(26, 7));
        JewelBtn_Text.Set(T(26, 9));
        JewelGrayBtn_Text.Set(T(26, 9));
        DuringSchool_Text.Set(T(26, 1));
        Outcomes_Text.Set(T(26, 3));
        ContinueBtn_Text.Set(T(26, 6));
        var jewels = GlobeFunction.Instance.NumberExtension(Constants.OfflineJewelCount);
        JewelCount_text.Set(jewels);
        JewelGrayCount_text.Set(jewels);
        CloseBtn_Btn?.onClick.AddListener(() => { MusicMgr.Instance.PlayMusicEff("return"); GetRevenue(); });
        Continue_btn?.onClick.AddListener(() => { MusicMgr.Instance.PlayMusicEff("click"); GetRevenue(); });
        Ad_Btn?.onClick.AddListener(OnMultiplierClick);
        Ad_Btn?.AddADJustADButtonShow(E_AdsNameEnum.ads_offline);
        magicianExpPanel?.SetActive(false);
        Jewel_Btn?.GameObject.SetActive(false);
        JewelGray_obj?.SetActive(false);
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        if (uiDataBase is OfflineRevenuePanelData data) mPanelData = data;
        var label = MultiplierLabel(PlayerDataMgr.GetSkillBonusCount().WatchAdsGold27 > 0, AdMultiplier());
        x2Text_text.Set(label);
        // A space keeps the factor from running into the words before it.
        AdBtn_Text.Set(T(26, 2) + " " + label);
        OnInitText();
        offlineTime = ComputeOfflineTime();
        Doubled_obj?.SetActive(false);
        revenueMuil = 1f;
        goldRevenue = ComputeGoldRevenue();
        InitText();
        AdIcon_btn?.SetActive(false);
        x2Text_text?.GameObject.SetActive(false);
        MarkPending();
        Ad_Btn?.GameObject.SetActive(true);
        if (UIMgr.GetUI<GameSettingPanel>() is { GameObject.ActiveSelf: true }) UIMgr.HideUI<GameSettingPanel>();
    }

    /// <summary>The player came back again with the screen still open: the same stamp, so the sums only grow.</summary>
    public void AgainShow()
    {
        OnInitText();
        offlineTime = ComputeOfflineTime();
        goldRevenue = ComputeGoldRevenue();
        InitText();
        MarkPending();
    }

    // The earnings are on screen and not collected: the stamp must not move until they are.
    private void MarkPending()
    {
        GlobeFunction.IsOpenOfflineUI = false;
        GlobeFunction.GetOfflineReven = false;
        PlayerDataMgr.SetOfflineTime(true);
        Transform.SetAsLastSibling();
    }

    /// <summary>Whole minutes since the chapter's offline stamp; under a minute counts as none.</summary>
    public int ComputeOfflineTime()
    {
        var now = TimeHelp.GetNowTime();
        var stamp = PlayerDataMgr.GetOfflineTime();
        var seconds = TimeHelp.DiffSecondByTwoDateTime(now, stamp);
        if (seconds >= 60) return seconds / 60;
        SDKManager.SendEvent(E_EventAnalysis.OfflineTimeIsZero, "offlineTime", "OfflineTime=0");
        Log.Info("当前时间:" + now.ToString(CultureInfo.InvariantCulture));
        Log.Info("离线时间:" + stamp.ToString(CultureInfo.InvariantCulture));
        return 0;
    }

    /// <summary>The longest time that earns, with the pets' offline-time bonus in the shown figure.</summary>
    public void OnInitText()
    {
        var cap = (int)(OfflineEarnings.CapMinutes(Bands.Time, PlayerDataMgr.GetSkillBonusCount().OfflineTime25) * PetManager.GetPetAddRate(PetAddType.OfflineTime));
        var time = T(26, 4, cap / 60);
        timeStr = (cap / 60).ToString(CultureInfo.InvariantCulture) + T(1, 28);
        if (cap % 60 > 0)
        {
            var minutes = string.Format(CultureInfo.InvariantCulture, " {0}{1}", cap % 60, T(1, 19));
            timeStr += minutes;
            time += minutes;
        }
        Time_Text.Set(time);
    }

    /// <summary>The offline gold of <see cref="offlineTime"/>, with the chapter coefficient and the bonuses; rebuilds the magicians' experience first.</summary>
    public BigInteger ComputeGoldRevenue()
    {
        ComputeMagicianExpRevenue();
        var perMinute = PlayerDataMgr.CalculatingTuitionBenefits();
        ApplyRetention();
        var bonus = PlayerDataMgr.GetSkillBonusCount().OfflineTime25;
        var sum = OfflineEarnings.BandSum(offlineTime, Bands.Time, Bands.IncomePro, bonus, perMinute, out var bad);
        if (bad is { } divisor)
        {
            Log.Error("离线收益除数错误:" + divisor.ToString(CultureInfo.InvariantCulture));
            return BigInteger.Zero;
        }
        var k = PlayerDataMgr.GetGameChaperId() == 4 ? Constants.OfflineClassRoomChapter4Coe : Constants.OfflineClassRoomCoe;
        var gold = GlobeFunction.Multiplication(sum, k);
        if (gold.IsZero) SDKManager.SendEvent(E_EventAnalysis.OfflineRevenueIsZero, "offlineRevenue", "revenue2=0");
        return ComputeTevenue(gold);
    }

    // A save that keeps the returning-player rates earns by them; the rates stay in the loaded tables.
    private static void ApplyRetention()
    {
        if (PlayerDataMgr.g_playerData is not { retainOfflinepRatio_240: true }) return;
        Constants.OfflineClassRoomCoe = Constants.retainClassRoomCoe240;
        Constants.OfflineClassRoomChapter4Coe = Constants.retainRoomChapter4Coe240;
        Bands.IncomePro = Constants.retainOfflinepRatio240;
    }

    /// <summary>The fruit skill's offline bonus and the pets' offline rate.</summary>
    public BigInteger ComputeTevenue(BigInteger gold)
    {
        var skill = PlayerDataMgr.GetSkillBonusCount().OfflineWatchAdsGold28;
        if (skill > 0) gold = GlobeFunction.Multiplication(gold, 1 + skill / 100f);
        return GlobeFunction.Multiplication(gold, PetManager.GetPetAddRate(PetAddType.OfflineTime));
    }

    /// <summary>Which of the chapter's magicians gain how much experience for the time away.</summary>
    public void ComputeMagicianExpRevenue()
    {
        promoteWizardID.Clear();
        if (offlineTime < 1) return;
        var chapter = PlayerDataMgr.GetGameChaperId();
        if (chapter == 3) Log.Info("新章节待处理");
        if (chapter is not (1 or 2)) return;
        if (PlayerDataMgr.GetPromoteDataList(-1, -1) is not { } stations) return;
        if (chapter == 1)
        {
            if (stations.Count >= 1 && stations.TryGetValue(1, out var first)) Add(StationOneMagicians, first.AwardExp);
            if (stations.Count >= 2 && stations.TryGetValue(2, out var second)) Add(StationTwoMagicians, second.AwardExp);
        }
        else if (PlayerDataMgr.GetTrainRoomData(2) is { } exam)
        {
            Add(ExamRoomMagicians, exam.ExpAward);
        }

        void Add(int[] ids, int award)
        {
            foreach (var id in ids) promoteWizardID[id] = ComputeExp(id, award);
        }
    }

    /// <summary>One magician's offline experience; none for a magician not owned or fully grown.</summary>
    public int ComputeExp(int magicianID, int exp)
    {
        if (PlayerDataMgr.GetHaveWizardGuide(magicianID) is not { } magician) return 0;
        var row = WizardGuide_Data.DataArray.FirstOrDefault(r => r.ID == magicianID);
        if (row is null || (magician.level >= row.maxLev && magician.StarLevel >= row.maxStarLev)) return 0;
        var k = row.offlineExpCoe * (PlayerDataMgr.GetMagicianAdvanProb(magicianID) * 0.01f
                                     * PlayerDataMgr.GetCollegeAdmissionsEfficiency(-1) * exp);
        return OfflineEarnings.BandExp(offlineTime, Bands.Time, Bands.IncomePro, PlayerDataMgr.GetSkillBonusCount().OfflineTime25, k);
    }

    /// <summary>The texts that depend on the time away and the gold.</summary>
    public void InitText()
    {
        Desc_Text.Set(T(79, 23, Bands.Time[^1].ToString(CultureInfo.InvariantCulture) + T(1, 28)));
        Tips_Text.Set(T(26, 5, GetOfflinrTimeText()) + " " + timeStr);
        Name_Text.Set(T(79, 22));
        AdministratorBox?.SetActive(true);
        if (BaseBG is not null) BaseBG.SizeDelta = new System.Numerics.Vector2(BaseBG.SizeDelta.X, 500);
        PaintRevenue();
    }

    /// <summary>What a claim pays now: the earnings times the multiplier claimed so far.</summary>
    public BigInteger PayableGold() => GlobeFunction.Multiplication(goldRevenue, revenueMuil);

    // The figure is the gold the claim pays, so a multiplier taken on this screen shows in it at once (and again
    // when the player comes back with the screen still open).
    private void PaintRevenue()
    {
        var revenue = "+" + GlobeFunction.Instance.NumberExtension(PayableGold());
        var skill = PlayerDataMgr.GetSkillBonusCount().OfflineWatchAdsGold28;
        if (skill > 0) revenue += string.Format(CultureInfo.InvariantCulture, "<size=20>(+{0}%)</size>", skill);
        Revenue_Text.Set(revenue);
    }

    /// <summary>"1h 5min" for 65 minutes away, "0min" for none.</summary>
    public string GetOfflinrTimeText() => offlineTime <= 0
        ? "0" + T(1, 19)
        : (offlineTime / 60).ToString(CultureInfo.InvariantCulture) + T(1, 18) + " " + (offlineTime % 60).ToString(CultureInfo.InvariantCulture) + T(1, 19);

    // The ad gateway grants the multiplier at once, as an ad that played to its end.
    private void OnMultiplierClick()
    {
        MusicMgr.Instance.PlayMusicEff("click");
        PlayAdMgr.Instance.PlayAd(WatchTheAd, PlayAdIsFail, E_AdsNameEnum.ads_offline);
    }

    /// <summary>The factor the multiplier button pays, its skill bonus included (a lucky pet may double it on the claim).</summary>
    public static float AdMultiplier() => PlayerDataMgr.GetSkillBonusCount().WatchAdsGold27 / 100f + Constants.OfflineAdMuil;

    /// <summary>
    /// The button's label: the factor it pays, so the screen promises what the claim gives; in green while no skill
    /// adds to it, with two decimals when one does.
    /// </summary>
    public static string MultiplierLabel(bool withBonus, float factor) => withBonus
        ? "x" + factor.ToString("0.00", CultureInfo.InvariantCulture)
        : "<color=#00FF12>x" + factor.ToString("0.##", CultureInfo.InvariantCulture) + "</color>";

    public void WatchTheAd()
    {
        revenueMuil = AdMultiplier();
        WatchTheAdOver();
        SDKManager.SendEvent(E_EventAnalysis.ad_offline_1, "EmptyKey", "EmptyValue");
    }

    public void WatchTheAdOver()
    {
        MusicMgr.Instance.PlayMusicEff("return");
        Ad_Btn?.GameObject.SetActive(false);
        Doubled_obj?.SetActive(true);
        x2Text_text?.GameObject.SetActive(true);
        PaintRevenue();
    }

    /// <summary>A failed multiplier changes nothing.</summary>
    public void PlayAdIsFail() { }

    /// <summary>The gem claim: the stone multiplier for its price in magic stone; nothing without the stones.</summary>
    public void JewelBtnEvent()
    {
        if (!PlayerDataMgr.TrySpendMagicStone(Constants.OfflineJewelCount)) return;
        revenueMuil = Constants.OfflineJewelMuil;
        Ad_Btn?.GameObject.SetActive(false);
        Doubled_obj?.SetActive(true);
        PaintRevenue();
    }

    /// <summary>Pays the gold (times the claim multiplier) and the experience, then moves the stamp to now.</summary>
    public void GetRevenue()
    {
        goldRevenue = PayableGold();
        revenueMuil = 1f;
        PlayerDataMgr.SetGold(goldRevenue < 0 ? BigInteger.Zero : goldRevenue, -1);
        EffectMgr.Instance.PlayOfflineEff(GlobeFunction.Instance.NumberExtension(goldRevenue), promoteWizardID);
        GlobeFunction.GetOfflineReven = true;
        foreach (var (id, exp) in promoteWizardID) PlayerDataMgr.AddMagicianExp_diff(id, exp, false);
        PlayerDataMgr.SetOfflineTime(true);
        GlobeFunction.IsOpenOfflineUI = false;
        UIMgr.HideUI<OfflineRevenuePanel>();
    }
}
