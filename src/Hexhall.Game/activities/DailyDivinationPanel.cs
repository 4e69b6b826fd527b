/*
 * Runs one divination from the button press to the payout. Divine starts the ShowSpine coroutine,
 * which waits out the animation and calls ShowAwardPanel; that draws a row through
 * DailyDivinationMgr and fills the award view. Double, once its ad callback runs, marks the
 * player's record and shows the same row again. Confirm pays by the kind held in the record, not
 * by the row on screen, so the two must describe the same fortune. The text and the payout both
 * take their value from PlayerDataMgr.GetDailyDicinationProb.
 */
using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Screens.Main;
using Hexhall.Services;

namespace Hexhall.Activities;

/// <summary>The divination's screen takes no argument.</summary>
public partial class DailyDivinationPanelData : UIDataBase
{
}

/// <summary>
/// The fortune teller's screen: the player asks, the crystal ball glows for a moment, then the fortune drawn shows
/// with its name, picture, kind, stars and value. The ad doubles the value once; confirming pays stones and gold at
/// once, while a buff stays in the record and shows on the home screen until it runs out.
/// </summary>
public partial class DailyDivinationPanel : UIBase
{
    public const string Bundle = "dailydivination";
    /// <summary>
    /// In seconds. The coroutine's pause and the ball's pulses both derive from it, so a change
    /// here keeps them in step.
    /// </summary>
    public const float SpineWait = 2.5f;
    public const int Stars = 5;
    public const float BallSwell = 1.15f;

    /// <summary>
    /// The row last drawn, kept so that the showing after the ad can reuse it without a new draw.
    /// </summary>
    public DailyDivination_PropertyBase? dailyDivination_prope;
    public List<GameObject> starList = new();
    public bool isPlayAds;
    public WaitForSeconds SpineWaitSeconds = new(SpineWait);
    public DailyDivinationPanelData? mPanelData;

    /// <summary>
    /// Null while there is no player data; Double then marks nothing and Confirm pays nothing.
    /// </summary>
    private static DivinationSave? Record => PlayerDataMgr.g_playerData?.dailyDivinationSave;

    public override void OnInit()
    {
        Spine?.Play("idle");
        Head_text.Set(LanguageMgr.GetTranstion(91, 12));
        Desc_text.Set(LanguageMgr.GetTranstion(91, 1));
        TestBtn_text.Set(LanguageMgr.GetTranstion(91, 6));
        AwardStart_Text.Set(LanguageMgr.GetTranstion(91, 2));
        ad_Text.Set(LanguageMgr.GetTranstion(28, 20));
        Chose_Text.Set(LanguageMgr.GetTranstion(1, 16));
        Test_btn?.onClick.AddListener(Divine);
        // Passes the press on to doubleAd_btn, so its listeners, Double among them, run for either
        // button.
        ADs_btn?.onClick.AddListener(() => doubleAd_btn?.onClick.Invoke());
        doubleAd_btn?.onClick.AddListener(Double);
        doubleAd_btn?.AddADJustADButtonShow(E_AdsNameEnum.ads_divination);
        ok_btn?.onClick.AddListener(Confirm);
        Close_Btn?.onClick.AddListener(() =>
        {
            MusicMgr.Instance.PlayMusicEff("return");
            UIMgr.HideUI<DailyDivinationPanel>();
        });
        if (starList.Count <= Stars && Star_trans is not null)
        {
            starList.Clear();
            starList.Add(Star_trans.GameObject);
            // The bound star is the first of five and the template for four clones; their order
            // matters, since ShowAwardPanel lights them by index.
            for (var i = 1; i < Stars; i++) starList.Add(Instantiate(Star_trans.GameObject, Star_trans.Parent));
            foreach (var star in starList) star.SetActive(false);
        }
    }

    /// <summary>
    /// Puts back what an earlier run changed: disabled buttons, the opened award view and its
    /// backdrop, and the ad button hidden after doubling.
    /// </summary>
    public override void OnShow(UIDataBase? uiDataBase)
    {
        mPanelData = uiDataBase as DailyDivinationPanelData;
        if (Close_Btn is not null) Close_Btn.Interactable = true;
        Award_obj?.SetActive(false);
        ADs_btn?.GameObject.SetActive(true);
        AdIcon_obj?.SetActive(false);
        blackBG?.SetActive(false);
        if (Test_btn is not null) Test_btn.Interactable = true;
    }

    /// <summary>The divine button: the ball's animation, then the fortune.</summary>
    public void Divine()
    {
        // Stays disabled until ShowAwardPanel turns it on again, so this button cannot close the
        // screen in mid-animation.
        if (Close_Btn is not null) Close_Btn.Interactable = false;
        MusicMgr.Instance.PlayMusicEff("click");
        StartCoroutine(ShowSpine(false));
    }

    public System.Collections.IEnumerator ShowSpine(bool isPlayAds)
    {
        // Blocks a second press, which would start another coroutine and with it another draw.
        if (Test_btn is not null) Test_btn.Interactable = false;
        Spine?.Play("open");
        MusicMgr.Instance.PlayMusicEff("divination");
        // Four swells and shrinks fill the wait.
        Ball_trans?.ScaleTo(BallSwell, SpineWait / 8).SetLoops(8, LoopType.Yoyo);
        // Each of the eight pulses lasts 2.5 / 8 = 0.3125 s, so they end together with this pause;
        // the scale is then set to exactly one.
        yield return SpineWaitSeconds;
        if (Ball_trans is not null) Ball_trans.LocalScale = Vector3.One;
        ShowAwardPanel(isPlayAds);
        if (Test_btn is not null) Test_btn.Interactable = true;
    }

    /// <summary>Shows the fortune; draws it first unless this is the doubled showing of the same one.</summary>
    public void ShowAwardPanel(bool isPlayAds)
    {
        this.isPlayAds = isPlayAds;
        // Comes before the early return below, so the player can still leave when no row is found.
        if (Close_Btn is not null) Close_Btn.Interactable = true;
        if (!isPlayAds) dailyDivination_prope = DailyDivinationMgr.Row(DailyDivinationMgr.Instance.ComputeAward(false));
        if (dailyDivination_prope is not { } row) return;
        if (Award_obj is { } award)
        {
            award.SetActive(true);
            award.Transform.LocalScale = Vector3.Zero;
            award.Transform.ScaleTo(Vector3.One, 0.5f);
        }
        blackBG?.SetActive(true);
        AwardHead_text.Set(LanguageMgr.GetTranstion(row.Name));
        if (Icon_img is not null && AssetMgr.Instance.LoadTexture(Bundle, row.Icon) is { } sprite) Icon_img.Sprite = sprite;
        Canteen_Text.Set(LanguageMgr.GetTranstion(row.AwardTypeName));
        ADs_btn?.GameObject.SetActive(!isPlayAds);
        if (Description(row) is { } text) AwardDesc_text.Set(text);
        // Sets each star on or off, so none stays lit from an earlier fortune: a Levl of 3 lights
        // indexes 0 to 2 and turns off 3 and 4.
        for (var i = 0; i < starList.Count; i++) starList[i].SetActive(i < row.Levl);
    }

    /// <summary>What the fortune gives, with its value (doubled after the ad); null for a kind without a text.</summary>
    public static string? Description(DailyDivination_PropertyBase row)
    {
        // Looked up by kind at each call rather than read from the row, so the showing after the
        // ad picks up the record's current state.
        var v = PlayerDataMgr.GetDailyDicinationProb((DivinationType)row.buffType);
        string Green(string s) => "<color=#11FF68>" + s + "</color>";
        var percent = Green(Number(v) + "%");
        var minutes = Green(Number(row.buffTime));
        // Kinds 4 to 8 share one sentence and differ only in the name put into it; another such
        // kind needs an arm here and a place in the range below.
        string? room = row.buffType switch
        {
            4 => LanguageMgr.GetTranstion(66, 2),
            5 => LanguageMgr.GetTranstion(2, 6),
            6 => LanguageMgr.GetTranstion(2, 4),
            7 => LanguageMgr.GetTranstion(2, 3),
            8 => LanguageMgr.GetTranstion(91, 9),
            _ => null,
        };
        return row.buffType switch
        {
            1 => LanguageMgr.GetTranstion(91, 8) + Green(Number(v)),
            2 => LanguageMgr.GetTranstion(91, 7) + Green(GlobeFunction.Instance.NumberExtension(GlobeFunction.Multiplication(PlayerDataMgr.CalculatingTuitionBenefits(), v))),
            3 => LanguageMgr.GetTranstion(91, 10, percent, minutes),
            >= 4 and <= 8 => LanguageMgr.GetTranstion(91, 3, room + " ", percent, minutes),
            _ => null,
        };
    }

    /// <summary>
    /// The invariant culture keeps the decimal separator a dot, so 1.5 reads the same under any
    /// system locale.
    /// </summary>
    private static string Number(float v) => v.ToString(CultureInfo.InvariantCulture);

    /// <summary>The ad doubles the fortune's value, once.</summary>
    public void Double()
    {
        MusicMgr.Instance.PlayMusicEff("click");
        PlayAdMgr.Instance.PlayAd(() =>
        {
            // Must be set before ShowAwardPanel, which builds its text from the value anew.
            // Nothing changes until the ad player calls back.
            if (Record is { } r) r.doubleReve = true;
            ADs_btn?.GameObject.SetActive(false);
            ShowAwardPanel(true);
            SDKManager.SendEvent(E_EventAnalysis.ad_divination_1, "EmptyKey", "EmptyValue");
        }, null, E_AdsNameEnum.ads_divination);
    }

    /// <summary>Takes the fortune: stones and gold are paid now, a buff keeps running from the record.</summary>
    public void Confirm()
    {
        MusicMgr.Instance.PlayMusicEff("click");
        Award_obj?.SetActive(false);
        UIMgr.HideUI<DailyDivinationPanel>();
        if (Record is { } r)
        {
            var v = PlayerDataMgr.GetDailyDicinationProb(r.diviType);
            var globe = GlobeFunction.Instance;
            if (r.diviType == DivinationType.ZB_Jewel)
            {
                // The cast drops the fraction and the maximum stops a negative payment: 12.7 pays
                // 12 and -3 pays 0.
                var n = Math.Max((long)v, 0);
                PlayerDataMgr.SetMagicStone(n);
                EffectMgr.Instance.PlayGoldUIEff(UIEffType.Ui_Jewel, globe.NumberExtension((long)v));
                // With the kind cleared, a second Confirm matches neither branch, so the stones
                // are paid once; the gold branch does the same.
                r.diviType = DivinationType.ZB_none;
            }
            else if (r.diviType == DivinationType.ZB_Gold)
            {
                // The same product as kind 2 in Description; change both together, or the text and
                // the payment will disagree.
                var g = GlobeFunction.Multiplication(PlayerDataMgr.CalculatingTuitionBenefits(), v);
                PlayerDataMgr.SetGold(BigInteger.Max(g, 0), -1);
                EffectMgr.Instance.PlayGoldUIEff(UIEffType.Ui_Gold, globe.NumberExtension(g));
                r.diviType = DivinationType.ZB_none;
            }
        }
        // Called for buffs too, and only after the record is settled, so a paid fortune is already
        // cleared by then.
        UIMgr.GetUI<HomePagePanel>()?.ShowDalyDivianationSpine();
    }
}
