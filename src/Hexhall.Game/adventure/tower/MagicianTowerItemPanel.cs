using System.Globalization;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Screens.Main;

namespace Hexhall.Adventure;

/// <summary>What a tower card shows.</summary>
public enum BattlePanelState
{
    notUnlock = 0,
    startPanel = 1,
    battlePanel = 2,
    TrainPanel = 3,
}

/// <summary>The card's argument; it carries nothing.</summary>
public partial class MagicianTowerItemPanelData : UIDataBase
{
}

/// <summary>
/// One map's card of the magician tower, in one of three views: the start view (the captain and mates, progress,
/// team power, battle counts with their countdown and the training button), the battle view (the level choice and
/// the running battle) and the training view. Its timers run every frame while the tower lives out of sight, so
/// battle counts come back and trainings end whether or not the player looks.
/// </summary>
public partial class MagicianTowerItemPanel : UIBase
{
    /// <summary>The heading's width over the whole card and beside the level choice.</summary>
    public const float WideHead = 500f, NarrowHead = 250f;

    public int ChapterID;
    public AdventureSave? magicianTowerSave;
    public HaveWizardGuideSave? magicianSave;
    public HaveWizardGuideSave? TrainMagicianSave;
    public MagicianTowerSave_PropertyBase? MagicianTowerData;
    public AdventureMap_PropertyBase? AdventureMap_Proper;
    public WizardGuide_PropertyBase? WizardGuideData;
    public BattlePanelState battlePanelState;
    public Magician_PropertyBase? curCarProperty;
    public MagicianTowerPanel? magicianTowerPanel;
    public BattlePanel? battlePanel;
    public ChangeTrainPanel? changeTrainPanel;
    public Camabt_AttributePanel? Attribute_panel;

    public GameObject? StartView;
    public GameObject? BattleView;
    public GameObject? TrainView;
    public Text? Head_Text;
    /// <summary>The three progress stars; a lit one takes taps.</summary>
    public List<Button> starList = new();
    public GameObject? Tips_obj;
    public Text? Tips_Text;
    public Button? Tips_closeBtn;

    // The start view.
    public SpineHelp_UIAnim? captainSpine;
    public Image? Mate1_Img;
    public GameObject? Mate1Add_obj;
    public GameObject? Mate1Lock_obj;
    public Image? Mate2_Img;
    public GameObject? Mate2Add_obj;
    public GameObject? Mate2Lock_obj;
    public Button? ChangeMagician_btn;
    public Text? Power_Text;
    public Text? Progress_Text;
    public Text? CountTime_Text;
    public Button? BeginFight_Btn;
    public Text? BeginFightCount_Text;
    public Button? NotcambatBtn_btn;
    public Text? NotcambatCount_Text;
    public List<Text> FightTexts = new();
    public Button? Train_Btn;
    public Text? TrainBtn_Text;
    public GameObject? TrainNotOpen_obj;
    public GameObject? TrainRunning_obj;
    public GameObject? TrainDone_obj;
    public Button? Attribute_btn;

    private bool _bound;

    /// <summary>The map's name from the chapter map.</summary>
    public static string MapName(int chapter) =>
        Array.Find(ChapterMap_Data.DataArray, r => r.ID == chapter) is { MapName.Length: 2 } row ? LanguageMgr.GetTranstion(row.MapName) : "";

    /// <summary>Binds the buttons and sets the fixed texts, once.</summary>
    public override void OnInit()
    {
        if (_bound) return;
        _bound = true;
        foreach (var t in FightTexts) t.text = LanguageMgr.GetTranstion(82, 2);
        SetTrainTexts();
        Tips_obj?.SetActive(false);
        ExpGlow_Img?.GameObject.SetActive(false);
        changeTrainPanel?.GameObject.SetActive(false);
        Attribute_btn?.GameObject.SetActive(false);
        Attribute_panel?.GameObject.SetActive(false);
        if (changeTrainPanel is not null) changeTrainPanel.magicianTowerItemPanel = this;
        if (Attribute_panel is not null) Attribute_panel.magicianTowerItemPanel = this;
        if (battlePanel is not null) battlePanel.magicianTowerItemPanel = this;
        BeginFight_Btn.OnClick(() =>
        {
            MusicMgr.Instance.PlayMusicEff("click");
            if (magicianTowerSave is not { curCanBattleCount: > 0 }) return;
            battlePanelState = BattlePanelState.battlePanel;
            OnBattlePanel();
        });
        NotcambatBtn_btn.OnClick(() => magicianTowerPanel?.OpenAddCombatCountPanel(this));
        Train_Btn.OnClick(() =>
        {
            MusicMgr.Instance.PlayMusicEff("click");
            if (magicianTowerSave is not { } save) return;
            if (AdventureTraining.CanOpen(save)) TrainPanel();
            else SetTips(LanguageMgr.GetTranstion(82, 27, AppConst_Data.DataArray.CambatTrainCond));
        });
        ChangeMagician_btn.OnClick(() =>
        {
            MusicMgr.Instance.PlayMusicEff("click");
            magicianTowerPanel?.ChooseMate(ChapterID);
        });
        Tips_closeBtn.OnClick(() => Tips_obj?.SetActive(false));
        BindTraining();
    }

    /// <summary>Sets the card up for a map: the battle view while a battle runs, otherwise the start view.</summary>
    public void OnBeginCurTower(int _ChapterID)
    {
        OnInit();
        ChapterID = _ChapterID;
        magicianTowerSave = PlayerDataMgr.GetMagicianTowerSave(_ChapterID);
        if (magicianTowerSave is not { } save)
        {
            NotUnlock();
            return;
        }
        var slots = save.MateIDArr ??= [(-1, 1), (-1, 1), (-1, 1)];
        if (slots[0].Item1 <= 0)
        {
            Log.Info("队长为0:" + ChapterID.ToString(CultureInfo.InvariantCulture));
            var captain = Array.Find(CaptainsOf(_ChapterID), id => PlayerDataMgr.GetHaveWizardGuide(id) is not null);
            if (captain > 0) slots[0].Item1 = captain;
            if (slots[0].Item1 <= 0)
            {
                Log.Info("2队长为0:" + ChapterID.ToString(CultureInfo.InvariantCulture));
                return;
            }
        }
        magicianSave = PlayerDataMgr.GetHaveWizardGuide(slots[0].Item1);
        MagicianTowerData = BattleingPanel.TowerRow(slots[0].Item1);
        WizardGuideData = WizardGuide_DataBase.GetPropertyByID(slots[0].Item1);
        AdventureMap_Proper = BattleingPanel.MapRow(_ChapterID);
        battlePanelState = BattlePanelState.notUnlock;
        if (battlePanel is not null) battlePanel.magicianTowerSave = save;
        if (save.IsBattleing) OnBattlePanel();
        else
        {
            StartPanelInit();
            battlePanel?.SetExpObjAcive(true);
        }
    }

    /// <summary>Who may lead a map that lost its captain, the first owned of them.</summary>
    private static int[] CaptainsOf(int chapter) => chapter switch
    {
        1 => [50001],
        2 => [90001, 100001, 110001],
        3 => [120001, 130001, 140001],
        _ => [],
    };

    /// <summary>A map without a record has no card.</summary>
    public void NotUnlock() => GameObject.SetActive(false);

    private HaveWizardGuideSave? Captain =>
        magicianTowerSave?.MateIDArr is { Length: > 0 } slots ? PlayerDataMgr.GetHaveWizardGuide(slots[0].Item1) : null;

    private void ShowView(BattlePanelState state)
    {
        StartView?.SetActive(state == BattlePanelState.startPanel);
        BattleView?.SetActive(state == BattlePanelState.battlePanel);
        TrainView?.SetActive(state == BattlePanelState.TrainPanel);
        battlePanelState = state;
        if (GameObject.RectTransform is { } rect)
            rect.SizeDelta = new System.Numerics.Vector2(rect.SizeDelta.X, CardHeight(state));
        magicianTowerPanel?.SetBgHeight();
    }

    /// <summary>How tall the card stands in each view: the start view is short, the level choice and battle tall.</summary>
    public static float CardHeight(BattlePanelState state) => state switch
    {
        BattlePanelState.battlePanel => 970f,
        BattlePanelState.TrainPanel => 560f,
        _ => 330f,
    };

    /// <summary>The start view: training state, captain, mates, progress, power, experience and battle counts.</summary>
    public void StartPanelInit()
    {
        if (magicianTowerSave is not { } save) return;
        ShowTrainingOnStart(save);
        magicianSave = Captain;
        TowerFigure.Show(captainSpine, magicianSave);
        ShowMates(save);
        ShowView(BattlePanelState.startPanel);
        SetHeadName(MapName(ChapterID), true);
        for (var i = 0; i < starList.Count; i++) starList[i].Interactable = AdventureTeam.ProgressStar(save, i);
        Progress_Text.Set(string.Format(CultureInfo.InvariantCulture, "<color=white>{0}%</color>", AdventureTeam.ProgressPercent(save)));
        Power_Text.Set(GlobeFunction.Instance.NumberExtension(AdventureTeam.Power(save)));
        if (magicianSave is { } captain) SetExpText(captain);
        ShowCounts(save);
    }

    private void ShowCounts(AdventureSave save)
    {
        var max = AppConst_Data.DataArray.BattleMaxCount;
        var counting = AdventureCounts.SettleStartView(save);
        CountTime_Text?.GameObject.SetActive(counting);
        if (counting) CountTime_Text.Set(AdventureCounts.CompuetTimeToString(save.battleRegain_TimeDown));
        var has = save.curCanBattleCount > 0;
        BeginFight_Btn?.GameObject.SetActive(has);
        NotcambatBtn_btn?.GameObject.SetActive(!has);
        if (has) BeginFightCount_Text.Set(string.Format(CultureInfo.InvariantCulture, "(<color=#11ff68>{0}</color>/{1})", save.curCanBattleCount, max));
        else NotcambatCount_Text.Set(string.Format(CultureInfo.InvariantCulture, "(<color=white>0</color>/{0})", max));
    }

    private void ShowTrainingOnStart(AdventureSave save)
    {
        if (save.IsTraining) OnTraining();
        if (!save.IsTraining)
        {
            TrainDone_obj?.SetActive(false);
            Train_Btn.Interactable(true);
            var closed = save.battleLevel <= AppConst_Data.DataArray.CambatTrainCond;
            TrainNotOpen_obj?.SetActive(closed);
            TrainRunning_obj?.SetActive(false);
            TrainBtn_Text.Set(LanguageMgr.GetTranstion(82, 3));
            save.beginTraining_TimeDown = -1f;
        }
    }

    /// <summary>A training kept across the start view is counted again from the clock: running, or done to collect.</summary>
    public void OnTraining()
    {
        if (magicianTowerSave is not { } save) return;
        AdventureTraining.KeepOrCancel(save);
        if (!save.IsTraining) return;
        TrainNotOpen_obj?.SetActive(false);
        var running = AdventureTraining.IsRunning(save);
        TrainRunning_obj?.SetActive(running);
        TrainDone_obj?.SetActive(!running);
        TrainBtn_Text.Set(running ? RunningText(save) : LanguageMgr.GetTranstion(82, 3));
    }

    private string RunningText(AdventureSave save)
    {
        // Asked every frame; the time's text is the same string until its second changes, and so is this.
        var time = AdventureCounts.CompuetTimeToString(save.beginTraining_TimeDown);
        if (!ReferenceEquals(time, _runningTime)) (_runningTime, _runningText) = (time, "<color=#EF7627>" + time + "</color>");
        return _runningText!;
    }

    private string? _runningTime, _runningText;

    /// <summary>With three places open both mates show; with two only the first; with the captain alone both are locked.</summary>
    private void ShowMates(AdventureSave save)
    {
        var slots = save.MateIDArr!;
        var open = slots.Count(s => s.Item1 >= 0);
        ShowMate(slots[1], open >= 2, Mate1_Img, Mate1Add_obj, Mate1Lock_obj);
        ShowMate(slots[2], open >= 3, Mate2_Img, Mate2Add_obj, Mate2Lock_obj);
    }

    private static void ShowMate((int Id, int Head) slot, bool open, Image? portrait, GameObject? add, GameObject? locked)
    {
        locked?.SetActive(!open);
        var seated = open && slot.Id > 0 && WizardGuide_DataBase.GetPropertyByID(slot.Id) is not null;
        add?.SetActive(open && !seated);
        portrait?.GameObject.SetActive(seated);
        if (seated && portrait is not null && WizardGuide_DataBase.GetPropertyByID(slot.Id) is { } row)
            portrait.Sprite = AssetMgr.Instance.LoadTexture(MagicianCardLook.PortraitBundle, row.smallIcon + "_" + slot.Head.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The battle view: the level choice, or the battle going on.</summary>
    public void OnBattlePanel()
    {
        if (magicianTowerSave is not { } save) return;
        ShowView(BattlePanelState.battlePanel);
        if (Captain is { } captain) SetExpText(captain);
        if (AdventureCounts.BelowMax(save)) GlobeFunction.CheckCombatCount(save);
        battlePanel?.OnBegin(ChapterID);
    }

    /// <summary>The card again from its record, in the view it shows.</summary>
    public void OnShow_SetText()
    {
        magicianTowerSave = PlayerDataMgr.GetMagicianTowerSave(ChapterID);
        if (magicianTowerSave is not { } save) return;
        switch (battlePanelState)
        {
            case BattlePanelState.notUnlock:
            case BattlePanelState.startPanel:
                OnBeginCurTower(ChapterID);
                break;
            case BattlePanelState.battlePanel:
                if (!save.IsBattleing) battlePanel?.ChangeToChoosePanel();
                if (Captain is { } captain) SetExpText(captain);
                break;
            case BattlePanelState.TrainPanel:
                if (TrainMagicianSave is { } trainee) SetExpText(trainee);
                TrainPanel();
                break;
        }
    }

    /// <summary>The card's tip: shown (its pop started again when it already shows) with the text.</summary>
    public void SetTips(string text)
    {
        if (Tips_obj is not null)
        {
            Tips_obj.SetActive(true);
            Tips_obj.Transform.KillTweens();
            Tips_obj.Transform.LocalScale = new System.Numerics.Vector3(0.8f, 0.8f, 1f);
            Tips_obj.Transform.ScaleTo(1f, 0.2f).SetEase(Ease.OutBack);
        }
        Tips_Text.Set(text);
    }

    /// <summary>The home screen's adventure button is marked while the tower is closed: a training or battle ended.</summary>
    public void SetHomePageCambatTipPos()
    {
        if (magicianTowerPanel is { uiIsOpen: true }) return;
        UIMgr.GetUI<HomePagePanel>()?.SetCambatTipPos(true);
    }

    /// <summary>After an absence long enough, the battle going on is begun again with its catch-up.</summary>
    public void OfflineRevenue()
    {
        if (battlePanelState != BattlePanelState.battlePanel || magicianTowerSave is not { } save || battlePanel is null) return;
        if (TimeHelp.DiffSecondByTwoDateTime(TimeHelp.GetNowTime(), save.OfflineTime) >= AppConst_Data.DataArray.AdventureOfflineLowerTime)
            battlePanel.OnBegin(ChapterID);
    }

    /// <summary>The battle counts come back on the start view, and a training counts down on the start and training views.</summary>
    protected override void Update()
    {
        if (magicianTowerSave is not { } save) return;
        var dt = Time.DeltaTime;
        if (battlePanelState == BattlePanelState.startPanel && AdventureCounts.BelowMax(save))
        {
            if (AdventureCounts.Tick(save, dt)) StartPanelInit();
            else CountTime_Text.Set(AdventureCounts.CompuetTimeToString(save.battleRegain_TimeDown));
        }
        if (battlePanelState is not (BattlePanelState.startPanel or BattlePanelState.TrainPanel) || save.beginTraining_TimeDown <= 0f) return;
        if (AdventureTraining.Tick(save, dt))
        {
            SetHomePageCambatTipPos();
            if (battlePanelState == BattlePanelState.startPanel) StartPanelInit();
            else TrainPanel();
        }
        else if (battlePanelState == BattlePanelState.startPanel) TrainBtn_Text.Set(RunningText(save));
        else ShowTrainingTime(save);
    }
}
