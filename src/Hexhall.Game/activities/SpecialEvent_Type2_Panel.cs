using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Services;

namespace Hexhall.Activities;

/// <summary>The empty argument of the monster hunt's screen.</summary>
public partial class SpecialEvent_Type2_PanelData : UIDataBase
{
}

/// <summary>
/// The monster hunt: the power range the monster asks for, the school's power and the gold at stake. Fighting with
/// the ad earns grade SS and the full reward; fighting without it earns a grade from the magicians' power within the
/// range. Either answer starts the settling; the settlement screen pays. While it settles the screen shows the time.
/// </summary>
public partial class SpecialEvent_Type2_Panel : SpecialEventPanel
{
    /// <summary>Seconds after the ad answer at which the settling left is halved.</summary>
    public const float AdSpeedUpDelay = 3.5f;

    public SpecialEvent_Type2_PanelData? mPanelData;

    protected override void HideSelf() => UIMgr.HideUI<SpecialEvent_Type2_Panel>();

    public override void OnInit()
    {
        base.OnInit();
        Chose1_btn?.onClick.AddListener(AdAnswer);
        Chose1_btn?.AddADJustADButtonShow(E_AdsNameEnum.ads_dementor);
        Chose2_btn?.onClick.AddListener(PlainAnswer);
        Chose1_Text.Set(LanguageMgr.GetTranstion(52, 11));
        Chose2_Text.Set(LanguageMgr.GetTranstion(52, 12));
        Chose1Reward_Text.Set(LanguageMgr.GetTranstion(1, 14));
        Chose2Reward_Text.Set(LanguageMgr.GetTranstion(1, 14));
        Item1Hand_Text.Set(LanguageMgr.GetTranstion(52, 5));
        Item2Hand_Text.Set(LanguageMgr.GetTranstion(52, 6));
        Item3Hand_Text.Set(LanguageMgr.GetTranstion(1, 14));
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        mPanelData = uiDataBase as SpecialEvent_Type2_PanelData;
        base.OnShow(uiDataBase);
        OnShowText();
    }

    /// <summary>The magicians' combat power alone: the grade and the settlement use it.</summary>
    public static int MagicianPower()
    {
        var total = 0;
        foreach (var magician in PlayerDataMgr.GetHaveWizardGuideDic()?.Values ?? Enumerable.Empty<HaveWizardGuideSave>())
            total += magician.GetConbatPower();
        return total;
    }

    /// <summary>The school's full power: the magicians and the magic values of every chapter's skill courses.</summary>
    public static int FullPower()
    {
        var total = MagicianPower();
        foreach (var bonus in GlobeFunction.GetAllChpaterSkillCourseBonus()) total += bonus.MagicValueBonus;
        return total;
    }

    public void OnShowText() => Item2Prower_Text.Set(GlobeFunction.Instance.NumberExtension(FullPower()));

    public override void InitText()
    {
        var settling = eventSave is { eventState: not EventState.ES_Start };
        Chose1_btn?.GameObject.SetActive(!settling);
        Chose2_btn?.GameObject.SetActive(!settling);
        // Each answer's share stands above its button, on the settling line's row: it goes with the buttons.
        foreach (var share in new[] { Chose1Reward_Text, Chose1GoldCount_Text, Chose2Reward_Text, Chose2GoldCount_Text })
            share?.GameObject.SetActive(!settling);
        DownTime_obj?.SetActive(settling);
        if (settling) DownTimeDesc_text.Set(LanguageMgr.GetTranstion(73, 9));
        base.InitText();
        if (eventSave is not { } save || eventType2 is not { } row) return;
        var power = FullPower();
        var globe = GlobeFunction.Instance;
        // The bounds and the reward are drawn once for the event.
        if (save.NeedCombatLowe < 0) save.NeedCombatLowe = Math.Max(0, power + Draw(row.NeedCombatLowe));
        Item1LeftCount_Text.Set(globe.NumberExtension(save.NeedCombatLowe));
        if (save.NeedCombatUpper < 0) save.NeedCombatUpper = power + Draw(row.NeedCombatUpper);
        Item1RightCount_Text.Set(globe.NumberExtension(save.NeedCombatUpper));
        if (save.RewardRand_new < 0)
        {
            var r = row.RewardGold.Length > 1 ? GameRandom.Shared.Range(row.RewardGold[0], row.RewardGold[1]) : 0f;
            var gold = GlobeFunction.Multiplication(ComputeLenTuitionFree(), r);
            save.RewardRand_new = GlobeFunction.Multiplication(gold, AppConst_Data.DataArray.EventReveneCoe);
        }
        RewardCount_Text.Set(globe.NumberExtension(save.RewardRand_new));
        Chose2GoldCount_Text.Set("20%~100%");
        Chose1GoldCount_Text.Set(AdLabel(W));
    }

    /// <summary>The ad answer's share of the reward: "200%", or more with the fruit skill's bonus.</summary>
    public static string AdLabel(float w) => w <= 0 ? "200%" : ((int)w + 200) + "%";

    private static int Draw(int[] range) => range.Length > 1 ? GameRandom.Shared.Range(range[0], range[1]) : 0;

    protected override void Update()
    {
        if (eventSave is not { } save || save.eventState == EventState.ES_Start) return;
        var t = save.DisposeDownTime;
        if (t > 0)
        {
            DownTime_text.Set(SettlingText(t));
            return;
        }
        DownTime_text.Set("00:00");
        SpecialEventMgr.Instance.OpenUIPanel();
        HideSelf();
    }

    /// <summary>Fight with the ad: grade SS, the settling halved a moment later.</summary>
    public void AdAnswer()
    {
        PlayAdMgr.Instance.PlayAd(ReceiveAward_Gold, PlayAdIsFail, E_AdsNameEnum.ads_dementor);
        MusicMgr.Instance.PlayMusicEff("upgradebtn");
    }

    public void ReceiveAward_Gold()
    {
        if (eventSave is not { } save || eventType2 is not { } row) return;
        save.rewardGrade = RewardGrade.SS;
        save.DisposeDownTime = row.hitTime;
        ChoseBtnEvent_Gold(save.RewardRand_new, false);
        HideSelf();
        // The halving runs on the manager, so it happens with the screen gone, and only for this record.
        SpecialEventMgr.Instance.BeginDisposeLater(save, AdSpeedUpDelay);
        EffectMgr.Instance.PlayGoldUIEff(UIEffType.Ui_SpeciaEvent, "");
    }

    /// <summary>Fight without the ad: the grade follows the magicians' power within the range.</summary>
    public void PlainAnswer()
    {
        MusicMgr.Instance.PlayMusicEff("upgradebtn");
        if (eventSave is not { } save || eventType2 is not { } row) return;
        save.DisposeDownTime = row.hitTime;
        save.rewardGrade = Grade(MagicianPower(), save.NeedCombatLowe, save.NeedCombatUpper, save.rewardGrade);
        ChoseBtnEvent_Gold(save.RewardRand_new, false);
        HideSelf();
    }

    /// <summary>The grade of a power within the bounds; equal bounds give A.</summary>
    public static RewardGrade Grade(int power, int lower, int upper, RewardGrade fallback = RewardGrade.C)
    {
        if (lower == upper) return RewardGrade.A;
        var x = Math.Clamp(MathF.Abs((float)(power - lower) / (upper - lower)) * 100, 0, 100);
        var c = AppConst_Data.DataArray;
        if (x <= At(c.CGiveMark, 1)) return RewardGrade.C;
        if (At(c.BGiveMark, 0) < x && x <= At(c.BGiveMark, 1)) return RewardGrade.B;
        if (At(c.AGiveMark, 0) < x && x <= At(c.AGiveMark, 1)) return RewardGrade.A;
        if (x > At(c.SGiveMark, 0)) return RewardGrade.S;
        return fallback;
    }

    private static int At(int[] a, int i) => i < a.Length ? a[i] : 0;
}
