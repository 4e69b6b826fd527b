using System.Numerics;
using Hexhall.Engine;
using Hexhall.Activities;
using Hexhall.Adventure;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;
using Hexhall.Staff;

namespace Hexhall.Screens.Main;

/// <summary>The empty argument of the home screen.</summary>
public partial class HomePagePanelData : UIDataBase
{
}

/// <summary>
/// The home screen over the chapter: one button per system, the red dots that say where something can be
/// done, and the entry points other systems call to switch a marker. Each marker is worked out only at the
/// moments its rule names (show, becoming active, a store notice), never every frame.
/// </summary>
public partial class HomePagePanel : UIBase
{
    /// <summary>Owning this magician opens the magician tower.</summary>
    public const int unlockCombatMagicianID = 50001;
    /// <summary>Owning this magician opens the rank tower.</summary>
    public const int unlockRankTowerMagicianID = 60001;
    /// <summary>Preference of the first-gem hint: 0 never shown, 1 shown and not seen, 2 seen.</summary>
    public const string FirstGetGemKey = "firstGetGem";

    public HomePagePanelData? mPanelData;
    public Button? Map_btn;
    public GameObject? MapTips_obj;
    public Button? forms_btn;
    public Button? Wizar_btn;
    public GameObject? MagicianUpIcon_obj;
    public Button? Science_btn;
    public GameObject? TechtreeUpIcon_obj;
    public Button? Task_btn;
    public Image? TaskInprogress_Img;
    public Image? TaskComplete_Img;
    public GameObject? TaskFinishIcon;
    public Button? lottery_btn;
    public Button? Setting_Btn;
    public Button? JewelShop_Btn;
    public GameObject? JewelShopTips_obj;
    public GameObject? JewelShopIcon_obj;
    public GameObject? JewelShopSpine_obj;
    public Button? MagicianTa_Btn;
    public GameObject? CambatLock_obj;
    public GameObject? CambatTipPos_obj;
    public Button? TowerRanking_Btn;
    public GameObject? TowerRankLock;
    public GameObject? TowerUnlockEff_1;
    /// <summary>The banner announcing the adventure or the rank tower once a magician opens it.</summary>
    public TowerUnlock? towerUnlockPanel;
    public Button? TowerRankingReceive_Btn;
    public GameObject? TowerRankingTips_obj;
    public GameObject? avatarTips;
    public Button? SpecialEvent_btn;
    public Button? SpecialEventTip_btn;
    public GameObject? AnimaBg_obj;
    public Button? item1_btn;
    public Button? item2_btn;
    public Button? item3_btn;
    public Button? item4_Btn;
    public Button? item5_Btn;
    public List<GameObject> refreshBtnList = new();
    public TouchAdPanelData? touchAdType;
    public SpecialEventSave? eventSave;
    public IllicitMarket? illicitMarket;
    public bool illicitMarketTips;
    public bool IsClickMapBtn;

    private bool _taskPulse;

    private Button?[] BoostButtons => [item1_btn, item2_btn, item3_btn, item4_Btn, item5_Btn];

    public override void OnInit()
    {
        if (towerUnlockPanel is not null) towerUnlockPanel.home = this;
        JewelShopTips_obj?.SetActive(false);
        touchAdType = new TouchAdPanelData();

        Map_btn?.onClick.AddListener(OnMapClick);
        // The reception's build tab comes first; its button plays no click of its own.
        forms_btn?.onClick.AddListener(() => UIMgr.ShowPanel<ReceptionPanel>(new ReceptionPanelData(1), 0f, []));
        Wizar_btn?.onClick.AddListener(OnMagiciansClick);
        Science_btn?.onClick.AddListener(Open<TechtreePanel>);
        SpecialEvent_btn?.onClick.AddListener(OnSpecialEventClick);
        Task_btn?.onClick.AddListener(Open<TaskSystemPanel>);
        lottery_btn?.onClick.AddListener(Open<LotteryPanel>);
        Setting_Btn?.onClick.AddListener(Open<GameSettingPanel>);
        var boosts = BoostButtons;
        for (var i = 0; i < boosts.Length; i++)
        {
            var type = (TouchAdType)i;
            boosts[i]?.onClick.AddListener(() => OnBoostClick(type));
        }
        TowerRankingReceive_Btn?.onClick.AddListener(() =>
        {
            UIMgr.ShowPanel<RankingReceivePanel>(null, 0f, []);
            TowerRankingTips_obj?.SetActive(false);
        });
        JewelShop_Btn?.onClick.AddListener(OnJewelShopClick);
        MagicianTa_Btn?.onClick.AddListener(OnMagicianTowerClick);
        TowerRanking_Btn?.onClick.AddListener(OnRankTowerClick);

        CambatTipPos_obj?.SetActive(false);
        RankingSpecSkill_obj?.SetActive(false);
        InitRender();
        ComputeReceiveAward_rankingList();
        // The marker's own picture stays off: only its children draw.
        if (avatarTips?.GetComponent<Image>() is { } avatarImage) avatarImage.Enabled = false;
        DivinationAward_Btn?.onClick.AddListener(OpenDivinationTips);
        RankingSpecSkilAward_Btn?.onClick.AddListener(OpenRankingSkillTips);
        UpRevenueAward_Btn?.onClick.AddListener(OpenUpRevenueAwardTips);
        if (!illicitMarketTips)
        {
            JewelShopIcon_obj?.SetActive(true);
            JewelShopSpine_obj?.SetActive(false);
        }
        TarotBtn?.onClick.AddListener(ClickTarotBtn);
        ChessBtn?.onClick.AddListener(ClickChessBtn);
    }

    // Becoming active happens on the first show and again whenever the screen layer comes back (after a
    // chapter load). Nothing here reads what OnInit set up, so either may come first.
    protected override void OnEnable()
    {
        ForceGuideBackToContinue();
        TowerRankLock?.SetActive(!OwnsMagician(unlockRankTowerMagicianID));
        IsClickMapBtn = false;
        eventSave = PlayerDataMgr.GetSpecialEventSave(PlayerDataMgr.CurrentChapter);
        DailyDivinationMgr.Instance.ComputeDivinationTime();
        BeginDailyDivinationAward();
        SetLibraryBtn();
        GlobeFunction.ComputeMakeFullTime();
        GlobeFunction.CheckBuildRote();
        TestIllicitMarket();
    }

    /// <summary>
    /// A later guide (step 7 and up) set while the screen was up lasts only until the screen next becomes
    /// active: the step goes back to 6 so that guide is offered again. A finished tutorial (21) is left as
    /// it is: the chapter-load rule reads 21 as "no tutorial to restart", and turning it into 6 would make
    /// every later chapter replay its opening guide.
    /// </summary>
    public static void ForceGuideBackToContinue()
    {
        if (PlayerDataMgr.GetNowGuideSave() is null) return;
        var step = PlayerDataMgr.GetNowGuidePro();
        if (step >= GuideStep.Guide_BuideClassRoom2 && step != GuideStep.Guide_Null)
            PlayerDataMgr.SetNowGuidePro(GuideStep.Guide_ContinOver);
    }

    public override void OnShow(UIDataBase? homepagepanelData)
    {
        if (homepagepanelData is HomePagePanelData data) mPanelData = data;
        // The boost manager switches a boost's widget on when it starts.
        UpSpeed_obj?.SetActive(false);
        UpRevenue_obj?.SetActive(false);
        ComputeMagicianUpStar();
        ComputeTechTreeUp();
        ComputeChangeNewScene();
        if (PlayerDataMgr.GetNowGuidePro() <= GuideStep.Guide_Task) JewelShop_Btn?.GameObject.SetActive(false);
        else if (HasChapter(2) && PlayerDataMgr.g_playerData?.GachaData is { IsFree: true }) JewelShopTips_obj?.SetActive(true);
        StartTaskPulse();
        if (TowerTestPasses())
        {
            MagicianTa_Btn?.GameObject.SetActive(true);
            OpenTowerBtn(UnlockNewFeature.E_Adventrue);
            OpenMagicianTowerIcon();
            CambatLock_obj?.SetActive(!OwnsMagician(unlockCombatMagicianID));
        }
        OpenAvatarTips();
        InitTarot();
        InitMagicChess();
    }

    // The countdowns of the tarot and the chess week stop while the screen is away; the next show recounts them
    // from the clock.
    public override void OnHide()
    {
        base.OnHide();
        if (IsInvoking(UpdateTarotCD)) CancelInvoke(UpdateTarotCD);
        if (IsInvoking(UpdateChessTime)) CancelInvoke(UpdateChessTime);
    }

    // ---- entry points other systems call ----

    /// <summary>The old chapter's event and boost buttons go while the next chapter loads.</summary>
    public void InitRender()
    {
        SpecialEvent_btn?.GameObject.SetActive(false);
        foreach (var b in BoostButtons) b?.GameObject.SetActive(false);
    }

    /// <summary>The lottery: never in chapter 1, in chapter 2 once its library is open, always from chapter 3.</summary>
    public void SetLibraryBtn()
    {
        if (lottery_btn is null) return;
        var c = PlayerDataMgr.GetGameChaperId();
        lottery_btn.GameObject.SetActive(c switch
        {
            >= 3 => true,
            2 => PlayerDataMgr.GetLibraryRoomData(2) is { roomState: RoomState.Open },
            _ => false,
        });
    }

    /// <summary>The black market has new goods: the mall button's dot and its animated icon.</summary>
    public void SetIllicitMarketTips()
    {
        JewelShopTips_obj?.SetActive(true);
        illicitMarketTips = true;
        JewelShopIcon_obj?.SetActive(false);
        JewelShopSpine_obj?.SetActive(true);
    }

    /// <summary>Switching the objects off and on restarts their own animations after the game comes back.</summary>
    public void RefreshBtn()
    {
        foreach (var obj in refreshBtnList)
        {
            if (obj is null) continue;
            obj.SetActive(false);
            obj.SetActive(true);
        }
        PlayerDataMgr.RefreshMagicChessTime();
    }

    /// <summary>The magicians' dot: some magician at its top level can take a star with the fruit held.</summary>
    public void ComputeMagicianUpStar()
    {
        foreach (var magician in PlayerDataMgr.GetHaveWizardGuideDic()?.Values ?? Enumerable.Empty<HaveWizardGuideSave>())
        {
            if (!CanTakeStar(magician)) continue;
            MagicianUpIcon_obj?.SetActive(true);
            return;
        }
        MagicianUpIcon_obj?.SetActive(false);
    }

    /// <summary>The same test for one magician; it only ever switches the dot on.</summary>
    public void ComputeMagicianUpStar(int magicianID)
    {
        if (PlayerDataMgr.GetHaveWizardGuide(magicianID) is { } magician && CanTakeStar(magician))
            MagicianUpIcon_obj?.SetActive(true);
    }

    private static bool CanTakeStar(HaveWizardGuideSave magician)
    {
        var row = WizardGuideRow(magician.id);
        if (row is null || magician.StarLevel >= row.maxStarLev || magician.level != magician.maxLevel) return false;
        return PlayerDataMgr.GetMagicianLevelData(magician.id, magician.StarLevel) is { } level
               && PlayerDataMgr.GetMagicFruit() >= level.UpStarNeedFruit;
    }

    /// <summary>The magic tree's dot: some fruit can be unlocked or raised with the holy water held.</summary>
    public void ComputeTechTreeUp()
    {
        var records = PlayerDataMgr.GetAllFruitDic();
        var water = PlayerDataMgr.GetHolyWater();
        foreach (var row in Config.TechTreeFruit_Data.DataArray)
        {
            int cost;
            if (records is not null && records.TryGetValue(row.ID, out var record))
            {
                if (record.TruitLevl >= row.MaxLevel) continue;
                if (PlayerDataMgr.GetFruitLevelData(row.ID, record.TruitLevl) is not { } level) continue;
                cost = level.UpNeedWater;
            }
            else
            {
                if (row.UnLockPremise1.Length > 0 && row.UnLockPremise1[0] != 0)
                {
                    var needLevel = row.UnLockPremise1.Length > 1 ? row.UnLockPremise1[1] : 0;
                    if (records is null || !records.TryGetValue(row.UnLockPremise1[0], out var premise) || premise.TruitLevl < needLevel) continue;
                }
                cost = row.UnlockNeedWater;
            }
            if (water < cost) continue;
            TechtreeUpIcon_obj?.SetActive(true);
            return;
        }
        TechtreeUpIcon_obj?.SetActive(false);
    }

    /// <summary>
    /// The map's marker: the next chapter's stars and combat power are reached and it is not entered yet.
    /// Chapter 3 never shows it; a tap on the map keeps it off until the screen next becomes active.
    /// </summary>
    public void ComputeChangeNewScene()
    {
        MapTips_obj?.SetActive(false);
        var c = PlayerDataMgr.GetGameChaperId();
        if (c == 3 || c > 5 || HasChapter(c + 1)) return;
        var next = Config.ChapterMap_Data.DataArray.FirstOrDefault(r => r.ID == c + 1);
        if (next is null) return;
        if (PlayerDataMgr.GetAllChaperSchoolStar() >= next.CoudStar && PlayerDataMgr.GetAllMagicianConbatPower() >= next.Combat)
            MapTips_obj?.SetActive(!IsClickMapBtn);
    }

    public TowerUnlock? GetTowerUnlock() => towerUnlockPanel;

    /// <summary>The rank tower opens: its lock goes and an unlock effect plays for 1.5 s.</summary>
    public void OpenTowerBtn(UnlockNewFeature unlockType)
    {
        if (unlockType != UnlockNewFeature.E_TowerRank) return;
        TowerUnlockEff_1?.SetActive(true);
        TowerRankLock?.SetActive(false);
        var effect = TowerUnlockEff_1;
        CoroutineManager.Instance.DelayToDo(1.5f, () => effect?.SetActive(false));
    }

    /// <summary>
    /// The magician-tower button; with magician 50001 owned the tower screen is opened and then taken
    /// out of the showing set 0.1 s later, so its adventure runs out of sight behind the home screen.
    /// </summary>
    public void OpenMagicianTowerIcon()
    {
        MagicianTa_Btn?.GameObject.SetActive(true);
        CambatTipPos_obj?.SetActive(false);
        if (!OwnsMagician(unlockCombatMagicianID))
        {
            CambatLock_obj?.SetActive(true);
            return;
        }
        TowerRankLock?.SetActive(!OwnsMagician(unlockRankTowerMagicianID));
        CambatLock_obj?.SetActive(false);
        UIMgr.ShowPanel<MagicianTowerPanel>(null, 0f, []);
        CoroutineManager.Instance.DelayToDo(0.1f, () => UIMgr.SpeacHideUI<MagicianTowerPanel>());
    }

    /// <summary>The new-avatar marker, from chapter 2 on once the chapter has a second classroom.</summary>
    public void OpenAvatarTips()
    {
        avatarTips?.SetActive(false);
        if (!HasChapter(2) || PlayerDataMgr.GetClassRoomCount() <= 1) return;
        foreach (var avatar in PlayerDataMgr.GetAllChooseAvatarSaveDic().Values)
        {
            if (!avatar.isNew) continue;
            avatarTips?.SetActive(true);
            break;
        }
    }

    public Transform? Guide_GetTaskBtnPos() => Task_btn?.Transform;

    public Transform? Guide_GetTrechTreeBtnPos() => Science_btn?.Transform;

    /// <summary>The task button with the current task running or complete.</summary>
    public void RushTaskStatue(bool isComplete)
    {
        Task_btn?.GameObject.SetActive(true);
        TaskComplete_Img?.GameObject.SetActive(isComplete);
        TaskInprogress_Img?.GameObject.SetActive(!isComplete);
        TaskFinishIcon?.SetActive(false);
    }

    /// <summary>All the chapter's tasks are done.</summary>
    public void HideTaskUI()
    {
        TaskComplete_Img?.GameObject.SetActive(false);
        TaskInprogress_Img?.GameObject.SetActive(false);
        TaskFinishIcon?.SetActive(true);
    }

    public void ShowJewelShopBtn() => JewelShop_Btn?.GameObject.SetActive(true);

    public void SetCambatTipPos(bool _active) => CambatTipPos_obj?.SetActive(_active);

    /// <summary>The first gem no magician wears marks the magicians' button once.</summary>
    public void SetMagicianTipsObj()
    {
        if (!PlayerDataMgr.GetUnlockGemCon() || GlobeFunction.GetPlayerPrefs_int(FirstGetGemKey) != 0) return;
        var wearing = 0;
        foreach (var magician in PlayerDataMgr.GetHaveWizardGuideDic()?.Values ?? Enumerable.Empty<HaveWizardGuideSave>())
            if (magician.GemIndex >= 0) wearing++;
        if (wearing >= PlayerDataMgr.GetGemSave().Count) return;
        GlobeFunction.SetPlayerPrefs_int(FirstGetGemKey, 1);
        MagicianUpIcon_obj?.SetActive(true);
    }

    /// <summary>After the magicians' screen closes, the magicians' dot says whether a pet can be unlocked or raised.</summary>
    public void ShowPetTip() => MagicianUpIcon_obj?.SetActive(PetManager.NeedShowPetTip());

    /// <summary>Weapons mark nothing on the home screen.</summary>
    public void SetMagicianTipsObj_weapon() { }

    // ---- taps ----

    private static void Click() => MusicMgr.Instance.PlayMusicEff("click");

    private static void Open<T>() where T : UIBase
    {
        Click();
        UIMgr.ShowPanel<T>(null, 0f, []);
    }

    private void OnMapClick()
    {
        Click();
        if (MapTips_obj is { ActiveSelf: true } && !IsClickMapBtn)
        {
            MapTips_obj.SetActive(false);
            IsClickMapBtn = true;
        }
        UIMgr.ShowPanel<MapExplorationPanel>(null, 0f, []);
    }

    private void OnMagiciansClick()
    {
        Click();
        MagicianUpIcon_obj?.SetActive(false);
        if (PlayerDataMgr.GetUnlockGemCon() && GlobeFunction.GetPlayerPrefs_int(FirstGetGemKey) == 1)
            GlobeFunction.SetPlayerPrefs_int(FirstGetGemKey, 2);
        UIMgr.ShowPanel<WizardGuidePanel>(null, 0f, []);
    }

    private void OnSpecialEventClick()
    {
        Click();
        SpecialEventMgr.Instance.OpenUIPanel();
        if (SpecialEventTip_btn is { GameObject.ActiveInHierarchy: true }) SpecialEventTip_btn.GameObject.SetActive(false);
    }

    private void OnBoostClick(TouchAdType type)
    {
        Click();
        var button = BoostButtons[(int)type];
        var records = PlayerDataMgr.GetAllTouchAdSaveList(PlayerDataMgr.CurrentChapter);
        if (records is null || !records.TryGetValue(type, out var record) || record.touchAdState != TouchAdState.Start)
        {
            button?.GameObject.SetActive(false);
            return;
        }
        touchAdType ??= new TouchAdPanelData();
        touchAdType.touchType = type;
        UIMgr.ShowPanel<TouchAdPanel>(touchAdType, 0f, []);
    }

    private void OnJewelShopClick()
    {
        Click();
        UIMgr.ShowPanel<JewelMallPanel>(null, 0f, []);
        JewelShopTips_obj?.SetActive(false);
        if (!illicitMarketTips) return;
        UIMgr.GetUI<JewelMallPanel>()?.ShowIllicitMarketTips();
        JewelShopIcon_obj?.SetActive(true);
        JewelShopSpine_obj?.SetActive(false);
        illicitMarketTips = false;
        GlobeFunction.Instance.SetIllicitMarketBool();
    }

    private void OnMagicianTowerClick()
    {
        Click();
        if (!OwnsMagician(unlockCombatMagicianID))
        {
            TipsMgr.Instance.OpenMagicTreeTipsUI(TipsType.CommonTips, LanguageMgr.GetTranstion(82, 24));
            return;
        }
        // The tower is made out of sight and brought into sight, even when this screen has not made it yet.
        if (UIMgr.GetUI<MagicianTowerPanel>() is null)
        {
            UIMgr.ShowPanel<MagicianTowerPanel>(null, 0f, []);
            UIMgr.SpeacHideUI<MagicianTowerPanel>();
        }
        UIMgr.SpeacShowPanel<MagicianTowerPanel>(null, 0f, []);
        CambatTipPos_obj?.SetActive(false);
    }

    private void OnRankTowerClick()
    {
        Click();
        if (TowerRankLock is { ActiveSelf: true })
        {
            TipsMgr.Instance.OpenMagicTreeTipsUI(TipsType.CommonTips, LanguageMgr.GetTranstion(109, 10));
            return;
        }
        if (PlayerDataMgr.GetSchoolName() == "") UIMgr.ShowPanel<TowerShowPanel>(null, 0f, []);
        else UIMgr.ShowPanel<RankTowerPanel>(null, 0f, []);
    }

    // ---- helpers ----

    private void TestIllicitMarket()
    {
        if (illicitMarketTips) return;
        illicitMarket ??= PlayerDataMgr.GetIllicitMarket();
        if (!HasChapter(2)) return;
        var r = illicitMarket.refTime;
        var n = TimeHelp.GetNowTime();
        // Field by field, as the per-frame check does: a later day in an earlier month still counts as new.
        if (!(r.Day >= n.Day && r.Month >= n.Month && r.Year >= n.Year)) SetIllicitMarketTips();
    }

    /// <summary>
    /// The magician tower needs five classroom records in chapter 1; a save without chapter 1 needs any chapter.
    /// </summary>
    private static bool TowerTestPasses()
    {
        if (HasChapter(1)) return (PlayerDataMgr.GetClassRoomDataList(1, -1)?.Count ?? 0) >= 5;
        return PlayerDataMgr.g_playerData?.chapterDic is { Count: > 0 };
    }

    private void StartTaskPulse()
    {
        if (_taskPulse || TaskInprogress_Img is null) return;
        _taskPulse = true;
        var t = TaskInprogress_Img.Transform;
        t.ScaleTo(new Vector3(0.9f), 0.3f).SetLoops(-1, LoopType.Yoyo);
    }

    private static bool HasChapter(int chapter) => PlayerDataMgr.g_playerData?.chapterDic?.ContainsKey(chapter) ?? false;

    private static bool OwnsMagician(int id) => PlayerDataMgr.GetHaveWizardGuide(id) is not null;

    private static Config.WizardGuide_PropertyBase? WizardGuideRow(int id)
    {
        foreach (var row in Config.WizardGuide_Data.DataArray)
            if (row.ID == id) return row;
        return null;
    }
}
