/*
 * Draws a map's training from its AdventureSave and turns button presses into changes of that
 * record. The handlers let AdventureTraining or MagicianRules change the record first, then call
 * TrainPanel, which reads it again and picks the look that fits. While time is left, the card's
 * Update ticks the countdown and calls ShowTrainingTime each frame on this view; when the time
 * runs out it calls TrainPanel, which shows the collect look. OnInit runs SetTrainTexts and
 * BindTraining once, before the view is used.
 */
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Adventure;

// The card's training view: the trainee with its level and experience, the time a training takes, start, skip for
// magic stone and collect; at the trainee's level cap its star-up instead.
public partial class MagicianTowerItemPanel
{
    public SpineHelp_UIAnim? trainSpine;
    public Button? ChoseTrain_Btn;
    public Text? ChoseTrain_Text;
    public Button? ChangeTrain_Btn;
    public Image? ChangeTrain_Img;
    public Text? TrainDesc_Text;
    public Text? TrainTotalTime_Text;
    /// <summary>
    /// Hidden once a training is done or the resting trainee is at its level cap; shown in the
    /// other looks.
    /// </summary>
    public GameObject? TimeRow_obj;
    public Text? TrainTime_Text;
    public Image? TrainTime_Img;
    public Button? TrainStart_Btn;
    public Text? TrainStart_Text;
    public GameObject? TrainStartGray_obj;
    public Text? TrainStartGray_Text;
    public Button? TrainJewel_Btn;
    public Text? TrainJewelCount_Text;
    public GameObject? TrainJewelGray_obj;
    public Text? TrainJewelGrayCount_Text;
    public List<Text> SkipTexts = new();
    public GameObject? TrainOver_obj;
    public Text? TrainOver_Text;
    public GameObject? MaxLevel_obj;
    public GameObject? UpStarTip_obj;
    public Text? UpStarTip_Text;
    public GameObject? MaxStar_obj;
    public Text? MaxStar_Text;
    public Button? UpStar_btn;
    public Text? UpStarCount_Text;
    public Button? UpStarGray_btn;
    public Text? UpStarGrayCount_Text;
    public List<Text> UpStarTexts = new();
    public Button? TrainBreak_Btn;

    /// <summary>
    /// The Time.UnscaledTime before which presses on the start button are dropped; a collect sets
    /// it 1.5 seconds ahead. It begins at 0, so nothing is held back before the first collect.
    /// </summary>
    private float _collectLock;

    private void SetTrainTexts()
    {
        ChoseTrain_Text.Set(LanguageMgr.GetTranstion(82, 33));
        TrainDesc_Text.Set(LanguageMgr.GetTranstion(82, 13));
        TrainOver_Text.Set(LanguageMgr.GetTranstion(1, 15));
        UpStarTip_Text.Set(LanguageMgr.GetTranstion(82, 28));
        MaxStar_Text.Set(LanguageMgr.GetTranstion(82, 14));
        foreach (var t in SkipTexts) t.text = LanguageMgr.GetTranstion(82, 23);
        foreach (var t in UpStarTexts) t.text = LanguageMgr.GetTranstion(1, 25);
    }

    private void BindTraining()
    {
        // Leaving does not itself touch the training in the record; StartPanelInit goes on to
        // OnTraining, which keeps or cancels it.
        TrainBreak_Btn.OnClick(() =>
        {
            MusicMgr.Instance.PlayMusicEff("return");
            battlePanelState = BattlePanelState.startPanel;
            StartPanelInit();
        });
        TrainStart_Btn.OnClick(StartOrCollect);
        TrainJewel_Btn.OnClick(() =>
        {
            MusicMgr.Instance.PlayMusicEff("click");
            if (magicianTowerSave is { } save && AdventureTraining.TrySkip(save)) TrainPanel();
        });
        UpStar_btn.OnClick(() =>
        {
            // After a star-up TrainPanel compares level with maxLevel again, so the card leaves
            // the star-up look once the trainee is below its cap.
            if (TrainMagicianSave is { } trainee && MagicianRules.TryStarUp(trainee)) TrainPanel();
        });
        ChoseTrain_Btn.OnClick(OpenTraineePicker);
        ChangeTrain_Btn.OnClick(OpenTraineePicker);
    }

    private void OpenTraineePicker()
    {
        MusicMgr.Instance.PlayMusicEff("click");
        // The bar stays hidden while the picker is open; CloseChooseTrainPanel shows it again,
        // also when nothing was chosen.
        ShowExpBar(false);
        changeTrainPanel?.GameObject.SetActive(true);
        changeTrainPanel?.OnBegain(ChapterID);
    }

    /// <summary>Start a training, or collect a finished one: the experience bar climbs from the level it had.</summary>
    private void StartOrCollect()
    {
        MusicMgr.Instance.PlayMusicEff("click");
        if (magicianTowerSave is not { } save || Time.UnscaledTime < _collectLock) return;
        // One button serves both actions, so a finished training is looked for first and the press
        // ends there; the same press does not go on to start the next one.
        if (AdventureTraining.IsFinished(save))
        {
            var before = AdventureTraining.Collect(save);
            // The redraw has to come before SetExpFill: it calls SetExpText, which stops the bar's
            // tween and writes the new level, and would wipe out a run already begun. With before
            // = 3 and a new level of 5, the card is set to Lv.5, put back to Lv.3, then fills to
            // the end twice and runs on to the rest.
            TrainPanel();
            if (TrainMagicianSave is { } trainee && before >= 0) SetExpFill(trainee, before, true);
            // The lock outlives redraws: if TrainPanel runs again within the 1.5 seconds, it
            // compares the time with the lock and keeps the button off. A collect at 10.0 holds it
            // until 11.5.
            _collectLock = Time.UnscaledTime + 1.5f;
            TrainStart_Btn.Interactable(false);
            Invoke(() => TrainStart_Btn.Interactable(true), 1.5f);
            return;
        }
        if (AdventureTraining.TryStart(save)) TrainPanel();
    }

    /// <summary>The training view, from the record: no trainee, a trainee at rest, training, done, or at its level cap.</summary>
    public void TrainPanel()
    {
        if (magicianTowerSave is not { } save) return;
        ShowView(BattlePanelState.TrainPanel);
        // An id of 0 or less means no trainee, and an id without an owned record gives null too;
        // both end in the empty look below.
        TrainMagicianSave = save.TrainMagicianID > 0 ? PlayerDataMgr.GetHaveWizardGuide(save.TrainMagicianID) : null;
        if (TrainMagicianSave is not { } trainee)
        {
            TrainStart_Btn.Interactable(false);
            ShowExpBar(false);
            trainSpine?.GameObject.SetActive(false);
            ChoseTrain_Btn?.GameObject.SetActive(true);
            ChangeTrain_Btn?.GameObject.SetActive(false);
            TimeRow_obj?.SetActive(true);
            TrainStart_Btn?.GameObject.SetActive(false);
            TrainStartGray_obj?.SetActive(true);
            TrainJewel_Btn?.GameObject.SetActive(false);
            TrainJewelGray_obj?.SetActive(false);
            TrainOver_obj?.SetActive(false);
            MaxLevel_obj?.SetActive(false);
            SetHeadName(LanguageMgr.GetTranstion(82, 38), false);
            TrainTotalTime_Text.Set(LanguageMgr.GetTranstion(82, 33));
            TrainTime_Text.Set("");
            if (TrainTime_Img is not null) TrainTime_Img.FillAmount = 1f;
            TrainStartGray_Text.Set(LanguageMgr.GetTranstion(1, 23));
            return;
        }
        // This undoes the switch-off of the empty look, but not while the lock of a collect still
        // holds.
        TrainStart_Btn.Interactable(Time.UnscaledTime >= _collectLock);
        ShowExpBar(true);
        TrainTotalTime_Text.Set(LanguageMgr.GetTranstion(82, 12) + GlobeFunction.Instance.TimeChengToSting(AdventureTraining.Duration(trainee)));
        trainSpine?.GameObject.SetActive(true);
        TowerFigure.Show(trainSpine, trainee);
        ChoseTrain_Btn?.GameObject.SetActive(false);
        SetHeadName(LanguageMgr.GetTranstion(82, 11, MagicianName(trainee.id)), true);
        SetExpText(trainee);
        TrainStartGray_obj?.SetActive(false);
        TrainJewelGray_obj?.SetActive(false);
        // Clears the grey that an earlier draw during a training may have left; the branch below
        // puts it back if one is still going.
        if (ChangeTrain_Img is not null) ShaderHelp.SetNullMaterial(ChangeTrain_Img);
        // IsTraining stays true after the time has run out, until the result is collected, so this
        // branch covers both running and done. It stands before the level cap test so that a
        // trainee at its cap can still be collected.
        if (save.IsTraining)
        {
            if (ChangeTrain_Img is not null) ShaderHelp.SetSpriteGray(ChangeTrain_Img);
            ChangeTrain_Btn?.GameObject.SetActive(false);
            MaxLevel_obj?.SetActive(false);
            var done = !AdventureTraining.IsRunning(save);
            TimeRow_obj?.SetActive(!done);
            TrainOver_obj?.SetActive(done);
            TrainStart_Btn?.GameObject.SetActive(done);
            if (done)
            {
                TrainJewel_Btn?.GameObject.SetActive(false);
                TrainStart_Text.Set(LanguageMgr.GetTranstion(82, 6));
            }
            else ShowTrainingTime(save);
            return;
        }
        ChangeTrain_Btn?.GameObject.SetActive(true);
        TrainOver_obj?.SetActive(false);
        TrainJewel_Btn?.GameObject.SetActive(false);
        if (trainee.level >= trainee.maxLevel)
        {
            TimeRow_obj?.SetActive(false);
            TrainStart_Btn?.GameObject.SetActive(false);
            MaxLevel_obj?.SetActive(true);
            ShowStarUp(trainee);
            return;
        }
        TimeRow_obj?.SetActive(true);
        TrainStart_Btn?.GameObject.SetActive(true);
        MaxLevel_obj?.SetActive(false);
        TrainTime_Text.Set(GlobeFunction.Instance.TimeChengToSting(AdventureTraining.Duration(trainee)));
        if (TrainTime_Img is not null) TrainTime_Img.FillAmount = 1f;
        TrainStart_Text.Set(LanguageMgr.GetTranstion(1, 23));
    }

    /// <summary>A running training: its countdown, the bar of what is left and the skip's price (grey while the stone is short).</summary>
    private void ShowTrainingTime(AdventureSave save)
    {
        TrainTime_Text.Set(AdventureCounts.CompuetTimeToString(save.beginTraining_TimeDown));
        // The share still left, so the bar empties as time passes: 90 of 360 seconds gives 0.25. A
        // total of 0 would divide by zero, so the bar is then left as it is.
        if (TrainTime_Img is not null && save.trainTotalTime > 0) TrainTime_Img.FillAmount = save.beginTraining_TimeDown / save.trainTotalTime;
        var price = AdventureTraining.SkipPrice(save);
        // Worked out on each call, so the coloured and grey buttons change places during the
        // countdown when the stone held crosses the price. Holding exactly the price is enough.
        var affordable = PlayerDataMgr.GetMagicStone() >= price;
        TrainJewel_Btn?.GameObject.SetActive(affordable);
        TrainJewelGray_obj?.SetActive(!affordable);
        var text = GlobeFunction.Instance.NumberExtension(price);
        // Both buttons get the number, so whichever is shown has the current price.
        TrainJewelCount_Text.Set(text);
        TrainJewelGrayCount_Text.Set(text);
    }

    /// <summary>At the trainee's level cap: its star-up for magic fruit, or the top-star mark.</summary>
    private void ShowStarUp(HaveWizardGuideSave trainee)
    {
        var top = MagicianRules.AtTopStar(trainee);
        UpStarTip_obj?.SetActive(!top);
        MaxStar_obj?.SetActive(top);
        if (top)
        {
            UpStar_btn?.GameObject.SetActive(false);
            UpStarGray_btn?.GameObject.SetActive(false);
            return;
        }
        // The price comes from the row of the star the trainee has now, not the one it would
        // reach. The row stays in the card's shared curCarProperty.
        curCarProperty = PlayerDataMgr.GetMagicianLevelData(trainee.id, trainee.StarLevel);
        var price = curCarProperty?.UpStarNeedFruit ?? 0;
        var enough = PlayerDataMgr.GetMagicFruit() >= price;
        UpStar_btn?.GameObject.SetActive(enough);
        UpStarGray_btn?.GameObject.SetActive(!enough);
        (enough ? UpStarCount_Text : UpStarGrayCount_Text).Set(GlobeFunction.Instance.NumberExtension(price));
    }

    /// <summary>
    /// An id without a row gives an empty name, so the heading is still set.
    /// </summary>
    private static string MagicianName(int id) =>
        WizardGuide_DataBase.GetPropertyByID(id) is { } row ? LanguageMgr.GetTranstion(row.MagicianName) : "";

    /// <summary>The trainee picker closed with a choice: the map's trainee, and no other map waits with it.</summary>
    public void CloseChooseTrainPanel(int _magicianID)
    {
        ShowExpBar(true);
        changeTrainPanel?.GameObject.SetActive(false);
        if (_magicianID <= 0 || magicianTowerSave is not { } save) return;
        // The id must be in the record before TrainPanel, which looks the trainee up from there.
        save.TrainMagicianID = _magicianID;
        TrainPanel();
        ChangeTrainPanel(_magicianID);
    }

    /// <summary>The other maps that wait with this trainee but do not train drop it.</summary>
    public void ChangeTrainPanel(int _magicianID) => magicianTowerPanel?.ChangeTrainPanel(ChapterID, _magicianID);
}
