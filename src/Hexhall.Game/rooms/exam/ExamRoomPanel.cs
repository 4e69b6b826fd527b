/*
 * Paints the exam room's training record and sells its two upgrades through TrainingMgr. OnInit
 * writes the fixed captions and hooks up the buttons; OnShow reads the records again and paints
 * the heading, both upgrade blocks and then the buttons. The blocks compute the prices that the
 * button step compares with the player's gold, so they must run first. A purchase repeats the
 * painting it affects and sets isUpgrade, which makes OnHide save. The time level before and after
 * travels in upgradeEff, filed with EffectMgr, and Close decides from it whether an upgrade effect
 * plays.
 */
using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;

namespace Hexhall.Rooms;

/// <summary>
/// The exam room's screen: the three magicians its circles make with their levels, stars and chances, the pass
/// rates of the curse and flight exams, the total exam time and the award per promoted student, and the room's two
/// gold upgrades. Chairs bought with time levels are placed in the room when the screen closes.
/// </summary>
public partial class ExamRoomPanel : RoomScreen
{
    public OrderedDictionary<int, TrainingSave>? examRoomSave;
    public Advancer_PropertyBase? AdvancerData;
    public AdcancerUpMsg_PropertyBase? adUpMsg_Pro;
    /// <summary>
    /// Prices as last painted, used for the captions and the affordability test; TrainingMgr works
    /// out the price again when it takes the gold.
    /// </summary>
    public BigInteger FeeUpTime_Gold, FeeUpIncom_Gold;
    public UpgradeEff upgradeEff = new();
    public bool isUpgrade;
    /// <summary>Kept with the screen's record; the currency events drive its refresh now, and nothing counts it up.</summary>
    public float curTime;
    public ExamRoomPanelData? mPanelData;

    private const string HeadRateFormat = "<color=#FF8E2A><size=25>{0}%</size></color>";
    private const string PassRateFormat = "<color=#508010><size=25>{0}%</size></color>";

    /// <summary>
    /// Falls back to room 1 when the screen was opened without room data.
    /// </summary>
    private int BuildIndex => mPanelData?.buildIndex ?? 1;
    /// <summary>
    /// Null when there is no save or no record for this room; the painting methods then return and
    /// leave the earlier texts standing.
    /// </summary>
    private TrainingSave? Shown => examRoomSave?.GetValueOrDefault(BuildIndex);
    /// <summary>
    /// The same test PayAward uses to choose between gold and experience, so the screen shows the
    /// kind of award that is paid.
    /// </summary>
    private static bool PaysGold => AppConst_Data.DataArray.promoteAwardType == 1;

    private static string Tr(int row, int column) => LanguageMgr.GetTranstion(row, column);
    private static string Short(BigInteger n) => GlobeFunction.Instance.NumberExtension(n);
    private static string Inv(float f) => f.ToString(CultureInfo.InvariantCulture);

    public override void OnInit()
    {
        upgradeEff = new UpgradeEff();
        ReadRecords();
        Title_Text.Set(Tr(81, 1));
        HeadName_Text.Set(Tr(81, 2));
        CurseExam_Text.Set(Tr(81, 4));
        FlighitExam_Text.Set(Tr(81, 5));
        AdvancedExam_Text.Set(Tr(81, 6));
        Item1Hand_Text.Set(Tr(81, 9));
        // ReduceTime is a fraction shown as a percentage: 0.25 reads as 25. Without a price row it
        // shows 0.
        Item1Desc_Text.Set(LanguageMgr.GetTranstion(81, 10, Inv((adUpMsg_Pro?.ReduceTime ?? 0f) * 100f)));
        Item2Hand_Text.Set(Tr(81, 11));
        Item2Desc_Text.Set(LanguageMgr.GetTranstion(81, 12, GlobeFunction.Instance.NumberExtension(adUpMsg_Pro?.ExpUpRote ?? 0)));
        Profit1_Text.Set(Tr(81, 13));
        Profit2_Text.Set(Tr(81, 14));
        foreach (var caption in new[] { GreenBtn1_Text, GrayBtn1_Text, GreenBtn2_Text, GrayBtn2_Text }) caption.Set(Tr(1, 3));
        if (GoldIcon_btn is not null) GoldIcon_btn.Interactable = !PaysGold;
        CloseBtn_Btn?.onClick.AddListener(Close);
        Time_Btn?.onClick.AddListener(BuyTimeLevel);
        IncomeService_Btn?.onClick.AddListener(BuyIncomeLevel);
    }

    private void ReadRecords()
    {
        examRoomSave = PlayerDataMgr.GetTraningRoomDataList(-1);
        AdvancerData = Advancer_DataBase.GetPropertyByIndex(0, 2);
        adUpMsg_Pro = TrainingMgr.PriceRow;
    }

    public override void OnShow(UIDataBase? examroompanelData)
    {
        // Opening with null keeps the room shown before; data of another type turns into null
        // here, and the screen falls back to room 1.
        if (examroompanelData is not null) mPanelData = examroompanelData as ExamRoomPanelData;
        // A save loaded after the screen was made holds other records than the ones read then.
        ReadRecords();
        OnInitHeadText();
        OnInitTimeLevelData();
        OnInitIncomeData();
        // Must follow the two painting calls above, which set the prices compared here.
        RenewalBtnState();
        var pending = EffectMgr.Instance.upgradeEff;
        // An entry already filed under 0 is left alone, so its old level is not overwritten by the
        // present one.
        if (!pending.Has(0))
        {
            upgradeEff = new UpgradeEff();
            pending.File(0, upgradeEff);
            // Both levels start equal, so closing without buying a time level counts as no
            // upgrade.
            upgradeEff.oldLevel = upgradeEff.newLevel = PlayerDataMgr.GetTrainRoomData(-1)?.TimeLevel ?? 0;
            upgradeEff.effid = Eff_Id.CamTo_Exam;
        }
        isUpgrade = false;
        curTime = 0f;
    }

    /// <summary>
    /// The chance to pass both exams, at most 80 %, to two decimals; the header shows it after its prefix, and the
    /// rates it is made of are stored for the exams' rolls.
    /// </summary>
    public static float BothExamsRate(float curse, float flight) =>
        MathF.Round(MathF.Min(curse * flight * 0.01f, 80f), 2, MidpointRounding.ToEven);

    /// <summary>The total exam time: a total just under 40 s shows as 40, any other with one decimal.</summary>
    public static string TotalTimeText(float total) =>
        total is > 35f and < 40f ? "40" : total.ToString("0.0", CultureInfo.InvariantCulture);

    public void OnInitHeadText()
    {
        if (Shown is not { } record) return;
        // Both getters run before the record's CurseExamRate and FlighitExamRate are printed
        // below; the exam rolls read fields of the same names.
        var c = record.GetCurseExamRate();
        var f = record.GetFlighitExamRate();
        // Rates of 60 and 70 give 60 * 70 * 0.01 = 42 %; 95 and 90 would give 85.5 and are cut to
        // 80.
        HeadDesc_Text.Set(Tr(81, 3) + string.Format(CultureInfo.InvariantCulture, HeadRateFormat, BothExamsRate(c, f)));
        CurseExamRate_Text.Set(Tr(81, 7) + string.Format(CultureInfo.InvariantCulture, PassRateFormat, record.CurseExamRate));
        FlighitExamRate_Text.Set(Tr(81, 7) + string.Format(CultureInfo.InvariantCulture, PassRateFormat, record.FlighitExamRate));
        var magicians = AdvancerData?.CanAdvancerMagcian ?? [];
        for (var i = 0; i < magicians.Length; i++)
        {
            // A magician missing from the room's record is logged and skipped, which leaves its
            // slot as it was.
            if (!record.AdmissionMagicianList.Contains(magicians[i]))
            {
                Log.Info("数据未导入");
                continue;
            }
            // The screen has three slots, so magicians from the fourth on are not drawn.
            if (i < 3) FillSlot(i, magicians[i], record.AdmissionMagicianList[i]);
        }
    }

    private void FillSlot(int slot, int magician, int rateMagician)
    {
        // Null for a magician the player lacks: the slot then shows level 0, head 1 and no lit
        // star.
        var owned = PlayerDataMgr.GetHaveWizardGuide(magician);
        var (tier, lit) = StarsOf(owned?.StarLevel);
        var backs = slot switch
        {
            0 => new[] { studen1starBg1_img, studen1starBg2_img, studen1starBg3_img },
            1 => [studen2starBg1_img, studen2starBg2_img, studen2starBg3_img],
            _ => [studen3starBg1_img, studen3starBg2_img, studen3starBg3_img],
        };
        var stars = slot switch
        {
            0 => new[] { studen1star1_img, studen1star2_img, studen1star3_img },
            1 => [studen2star1_img, studen2star2_img, studen2star3_img],
            _ => [studen3star1_img, studen3star2_img, studen3star3_img],
        };
        var back = AssetMgr.Instance.LoadTexture(MagicianFigure.StarBundle, string.Format(CultureInfo.InvariantCulture, "star_down{0}", tier));
        var star = AssetMgr.Instance.LoadTexture(MagicianFigure.StarBundle, string.Format(CultureInfo.InvariantCulture, "star_level{0}", tier));
        for (var j = 0; j < 3; j++)
        {
            if (backs[j] is { } b)
            {
                b.Sprite = back;
                b.Enabled = true;
            }
            if (stars[j] is { } s)
            {
                s.Sprite = star;
                // With two stars lit, positions 0 and 1 are enabled and position 2 shows only its
                // background.
                s.Enabled = lit >= j + 1;
            }
        }
        (slot switch { 0 => Lv1_text, 1 => Lv2_text, _ => Lv3_text }).Set((owned?.level ?? 0).ToString(CultureInfo.InvariantCulture));
        var head = owned?.curHeadIndex ?? 1;
        var (loader, graphic) = slot switch
        {
            0 => (MagicianIcon1_SpineHelp, MagicianIcon1_Skeleton),
            1 => (MagicianIcon2_SpineHelp, MagicianIcon2_Skeleton),
            _ => (MagicianIcon3_SpineHelp, MagicianIcon3_Skeleton),
        };
        MagicianFigure.Draw(loader, graphic, magician, head);
        loader?.Init();
        var rate = MathF.Round(PlayerDataMgr.GetMagicianAdvanProb(rateMagician), 1, MidpointRounding.ToEven);
        (slot switch { 0 => Magician1Rate_Text, 1 => Magician2Rate_Text, _ => Magician3Rate_Text }).Set("+" + Inv(rate) + "%");
    }

    /// <summary>The star tier (1 to 3, one per three star levels) and the stars lit within it; an unowned magician has none.</summary>
    public static (int Tier, int Lit) StarsOf(int? starLevel)
    {
        if (starLevel is not { } level) return (1, 0);
        // Level 3 gives 2 / 3 = 0, so tier 1; level 4 gives 1, so tier 2. The limits keep level 0
        // in tier 1 and levels above 9 in tier 3.
        var tier = Math.Min(Math.Max((level - 1) / 3, 0), 2) + 1;
        // A multiple of three fills its tier instead of showing none: level 6 lights 3 and level 5
        // lights 2, while level 0 lights none.
        var lit = level == 0 ? 0 : level % 3 == 0 ? 3 : level % 3;
        return (tier, lit);
    }

    public void OnInitTimeLevelData()
    {
        if (Shown is not { } record) return;
        // Adds the times of all three steps: 12, 15 and 10 make 37, which shows as 40, while
        // exactly 35 shows as 35.0.
        Time_Text.Set(TotalTimeText(record.CurseExamTime + record.FlighitExamTime + record.AdmissionRateTime));
        TimeLevel_Text.Set(string.Format(CultureInfo.InvariantCulture, "LV.{0}", record.TimeLevel));
        // Refreshes the price before it is written to both the buying and the grey button, as a
        // purchase has just changed the level.
        ComputeUpTimeFree();
        TimeGreenBtnCount_Text.Set(Short(FeeUpTime_Gold));
        TimeGrayBtnCount_Text.Set(Short(FeeUpTime_Gold));
    }

    public void OnInitIncomeData()
    {
        if (Shown is not { } record) return;
        Incom_Text.Set("+" + (PaysGold ? Short(record.IncomeCount_new) : GlobeFunction.Instance.NumberExtension(record.ExpAward)));
        IcomeLevel_Text.Set(string.Format(CultureInfo.InvariantCulture, "LV.{0}", record.IncomeLevel));
        ComputeUpIncomFree();
        IncomeBtnCount_Text.Set(Short(FeeUpIncom_Gold));
        IncomeGrayCount_text.Set(Short(FeeUpIncom_Gold));
    }

    public void ComputeUpTimeFree()
    {
        // Without a record or price row the last price stays, which is zero at first.
        if (Shown is not { } record || adUpMsg_Pro is null) return;
        // The price grows from level 1: with base 100, step 50 and factor 0.1, level 3 costs (100
        // + 50 * 2) * (0.1 * 2 + 1) = 240.
        FeeUpTime_Gold = TrainingMgr.TimePrice(record.TimeLevel);
    }

    public void ComputeUpIncomFree()
    {
        if (Shown is not { } record || adUpMsg_Pro is null) return;
        FeeUpIncom_Gold = TrainingMgr.IncomePrice(record.IncomeLevel);
    }

    public void RenewalBtnState()
    {
        if (Shown is not { } record || adUpMsg_Pro is not { } row) return;
        var gold = PlayerDataMgr.GetGold(-1);
        // A price equal to the gold held is affordable, and a level equal to the maximum is
        // already capped.
        ShowButtons(record.TimeLevel < row.MaxTimeLv, FeeUpTime_Gold <= gold, TimeLearne_obj, Time_Btn, TimeGrayButton_obj);
        ShowButtons(record.IncomeLevel < row.MaxFeeLv, FeeUpIncom_Gold <= gold, IncomLearne_obj, IncomeService_Btn, IncomeGrayBtn_obj);
    }

    private static void ShowButtons(bool belowCap, bool affordable, GameObject? maxMark, Button? buy, GameObject? grey)
    {
        // Exactly one of the three conditions holds for any input, so the mark, the buying button
        // and the grey one never show together.
        maxMark?.SetActive(!belowCap);
        buy?.GameObject.SetActive(belowCap && affordable);
        grey?.SetActive(belowCap && !affordable);
    }

    /// <summary>
    /// Gold changes neither level nor price, so only the buttons need another look.
    /// </summary>
    protected override void RepaintForCurrencies() => RenewalBtnState();

    private void BuyTimeLevel()
    {
        MusicMgr.Instance.PlayMusicEff("upgradebtn");
        // False means there is no record or the gold was not spent; nothing is repainted or marked
        // for saving, though the click has already sounded.
        if (!TrainingMgr.Instance.TryUpgradeTime(BuildIndex)) return;
        OnInitHeadText();
        OnInitTimeLevelData();
        OnInitIncomeData();
        RenewalBtnState();
        isUpgrade = true;
    }

    private void BuyIncomeLevel()
    {
        MusicMgr.Instance.PlayMusicEff("upgradebtn");
        if (!TrainingMgr.Instance.TryUpgradeIncome(BuildIndex)) return;
        OnInitIncomeData();
        // Rechecks the time button as well, since both upgrades draw on the same gold.
        RenewalBtnState();
        isUpgrade = true;
    }

    /// <summary>Time levels bought play the room's upgrade, which places the new chairs; otherwise nothing is pending.</summary>
    private void Close()
    {
        // Opened at level 4 and closed at 6, the entry holds 4 and 6 and the effect plays. A
        // missing record reuses the old level and so counts as no change.
        upgradeEff.newLevel = PlayerDataMgr.GetTrainRoomData(-1)?.TimeLevel ?? upgradeEff.oldLevel;
        MusicMgr.Instance.PlayMusicEff("return");
        // Only time levels are compared, so buying income levels alone takes this branch.
        if (upgradeEff.oldLevel == upgradeEff.newLevel) EffectMgr.Instance.ClearUpgradeEffDic();
        else EffectMgr.Instance.ClassRoomUpgradeEff();
        UIMgr.HideUI<ExamRoomPanel>();
    }

    public override void OnHide()
    {
        // Either kind of purchase since the last OnShow sets the flag; a visit without one writes
        // no save.
        if (isUpgrade) SaveMgr.Instance.SaveGameData();
    }
}
