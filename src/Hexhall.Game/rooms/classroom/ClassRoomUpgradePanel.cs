using System.Numerics;
using Hexhall.Engine;
using Hexhall.Activities;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Screens.Main;

namespace Hexhall.Rooms;

/// <summary>
/// The screen of one open classroom: the player buys levels, seats and study time with the chapter's gold. Nothing it
/// buys changes the scene at once; the purchases are noted in the room's pending upgrade record, and closing the
/// screen hands them to the upgrade sequence, which flies the camera to each changed room and re-draws it there.
/// </summary>
public partial class ClassRoomUpgradePanel : RoomScreen
{
    public ClassRoomUpgradePanelData mPanelData = new(1, 1);
    public ClassRoomSave? m_classRoomSave;
    public int gradle;
    public int stage;
    public ClassRoomBasic_PropertyBase? m_roomBasicData;
    public ClassRoomStage_PropertyBase? m_roomStageData;
    public ClassRoomSeat_PropertyBase? m_roomSeatData;
    public ClassRoomStudyTime_PropertyBase? m_roomStudyData;
    public int nowStudyTimeLevel;
    public float nowStudyTime;
    public BigInteger mUpSitCost;
    public BigInteger mUpStudyTimeCost;
    /// <summary>−1 after each redraw, −100 while hidden (when the currency events redraw nothing).</summary>
    public float timeInterval = -100f;

    /// <summary>The close button, for screens that close this one with its normal hand-off.</summary>
    public Button? CloseBtn => CloseBtn_Btn;

    private static string T(int row, int column) => LanguageMgr.GetTranstion(row, column);

    private static string Num(BigInteger n) => GlobeFunction.Instance.NumberExtension(n);

    private static BigInteger Gold => PlayerDataMgr.GetGold(-1);

    public override void OnInit()
    {
        if (Time_Text is not null) Time_Text.text = T(36, 6);
        CloseBtn_Btn?.onClick.AddListener(OnClickClose);
        ClassUpGrade_Btn?.onClick.AddListener(OnClickUpgradeLevel);
        SitUpGrade_Btn?.onClick.AddListener(OnClickUpgradeSit);
        StudyTimeUpGrade_Btn?.onClick.AddListener(OnClickUpgradeStudyTime);
        foreach (var detail in new[] { Icon_Img?.GameObject.GetComponent<Button>(), ClassDetail_Btn })
            detail?.onClick.AddListener(OnClickDetail);
        InitSkills();
        MakeFullBtn3_UpRoomLev ??= MakeFullBtn.PlaceIn(Transform.Find("Window/Level/MakeFull"));
        MakeFullBtn1_UpSit ??= MakeFullBtn.PlaceIn(Transform.Find("Window/Seats/MakeFull"));
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        if (uiDataBase is ClassRoomUpgradePanelData data) mPanelData = data;
        RefreshUIData();
        ShowSkills();
        ShowTeacher();
        var level = m_classRoomSave?.classRoomLev ?? 1;
        EffectMgr.Instance.upgradeEff.Open(mPanelData.m_buildIndex, () => new UpgradeEff
        {
            effid = Eff_Id.CamTo_ClassRoom,
            buildId = mPanelData.m_buildIndex,
            roomId = mPanelData.m_classRoomID,
            oldLevel = level,
            newLevel = level,
        });
        isUnloadSkill = false;
        isUnloadMagic = false;
        // The next redraw shows the tip again while the success rate is low.
        LockTips_obj?.SetActive(false);
    }

    public override void OnHide()
    {
        timeInterval = -100f;
        AssetMgr.Instance.UnloadAsset("classname");
        if (isUnloadSkill) AssetMgr.Instance.UnloadAsset("courseskill");
        if (isUnloadMagic) AssetMgr.Instance.UnloadAsset("magicrelic");
    }

    // Gold and stars earned meanwhile reach the buttons through this redraw (none while hidden).
    protected override void RepaintForCurrencies()
    {
        if (timeInterval > -100f) RefreshUIData();
    }

    /// <summary>The full redraw of every module from the classroom's record.</summary>
    public void RefreshUIData()
    {
        timeInterval = -1f;
        if (!HandleUIData()) return;
        RushAdvanMoudle();
        RushSitMoudle();
        RushTimeMoudle();
        RushBottomMoudle();
    }

    // The record and the four rows of the classroom shown; false when the record is gone.
    private bool HandleUIData()
    {
        m_classRoomSave = PlayerDataMgr.GetClassRoomData(mPanelData.m_buildIndex, -1, 0);
        if (m_classRoomSave is null)
        {
            Log.Error("教室记录不存在:" + mPanelData.m_buildIndex);
            return false;
        }
        gradle = m_classRoomSave.classRoomLev;
        stage = Math.Min(gradle / 10 + 1, 10);
        var id = mPanelData.m_classRoomID;
        m_roomBasicData = ClassRoomBasic_DataBase.GetPropertyByID(id, -1);
        m_roomStageData = PlayerDataMgr.GetClassRoomStage_DataByIndex(id, gradle);
        m_roomSeatData = ClassRoomSeat_DataBase.GetPropertyByID(id, -1);
        m_roomStudyData = ClassRoomStudyTime_DataBase.GetPropertyByID(id, -1);
        return m_roomBasicData is not null && m_roomStageData is not null && m_roomSeatData is not null && m_roomStudyData is not null;
    }

    private UpgradeEff? Pending => EffectMgr.Instance.upgradeEff.Of(mPanelData.m_buildIndex);

    // ---- purchases ----

    private void OnClickUpgradeLevel()
    {
        MusicMgr.Instance.PlayMusicEff("upgradebtn");
        if (!ClassRoomMgr.Instance.TryUpgradeLevel(mPanelData.m_buildIndex, mPanelData.m_classRoomID)) return;
        NoteLevelRose();
        if (Pending is { } eff)
        {
            eff.newLevel++;
            if (eff.newLevel >= ClassRoomLevels.MaxLevel && GlobeFunction.CheckClassRoom()) GlobeFunction.CheckBuildRote();
        }
        RefreshUIData();
        ShowMagicRelicUnlockTip();
    }

    private void OnClickUpgradeSit()
    {
        MusicMgr.Instance.PlayMusicEff("upgradebtn");
        if (!ClassRoomMgr.Instance.TryAddSeat(mPanelData.m_buildIndex, mPanelData.m_classRoomID)) return;
        NoteSeat();
        RefreshUIData();
        if (m_classRoomSave is { } save && m_roomSeatData is { } seats && save.unLockSitCount >= seats.MaxSitCount && GlobeFunction.CheckClassRoom())
            GlobeFunction.CheckBuildRote();
    }

    private void OnClickUpgradeStudyTime()
    {
        MusicMgr.Instance.PlayMusicEff("upgradebtn");
        if (!ClassRoomMgr.Instance.TryUpgradeStudyTime(mPanelData.m_buildIndex, mPanelData.m_classRoomID)) return;
        _timeBought = true;
        RefreshUIData();
    }

    // What the last purchase changed, for the redraw that follows it to show: the level bar's splash, a new stage's
    // course icon, the time ring's splash.
    private bool _levelRose, _stageOpened, _timeBought;

    private void NoteLevelRose()
    {
        _levelRose = true;
        _stageOpened = ClassRoomMgr.OpensNewStage(PlayerDataMgr.GetClassRoomData(mPanelData.m_buildIndex, -1, 0)?.classRoomLev ?? 0);
    }

    private void NoteSeat()
    {
        if (Pending is not { } eff) return;
        eff.isUpChair = true;
        eff.UpChairCount++;
    }

    private void OnClickDetail()
    {
        MusicMgr.Instance.PlayMusicEff("click");
        UIMgr.ShowPanel<ClassRoomDetailPanel>(new ClassRoomDetailPanelData(mPanelData.m_buildIndex, mPanelData.m_classRoomID), 0f, []);
    }

    // ---- closing ----

    private static bool AnyChange(bool withRelic) =>
        EffectMgr.Instance.upgradeEff.Any(e => e.isUpChair || e.oldLevel != e.newLevel || (withRelic && e.magicRelic));

    /// <summary>
    /// Closing hands every pending change of the rooms visited since the last close to the upgrade sequence; with
    /// nothing bought the records are dropped and nothing plays.
    /// </summary>
    private void OnClickClose()
    {
        MusicMgr.Instance.PlayMusicEff("return");
        if (AnyChange(withRelic: true))
        {
            if (UIMgr.GetUI<ReceptionPanel>() is { GameObject.ActiveSelf: true }) UIMgr.HideUI<ReceptionPanel>();
            EffectMgr.Instance.ClassRoomUpgradeEff();
            UIMgr.HideUI<ClassRoomUpgradePanel>();
            SceneEventMgr.Instance.RecDementorRender();
        }
        else
        {
            EffectMgr.Instance.ClearUpgradeEffDic();
            UIMgr.HideUI<ClassRoomUpgradePanel>();
        }
    }

    // ---- the tutorial's steps: the same purchases, free ----

    public void UpgradeClassRoom_Guide()
    {
        Log.Info("点击升级教室1");
        MusicMgr.Instance.PlayMusicEff("upgradebtn");
        if (ClassRoomMgr.Instance.UpgradeClassRoom(mPanelData.m_buildIndex, mPanelData.m_classRoomID)) NoteLevelRose();
        if (Pending is { } eff) eff.newLevel++;
        RefreshUIData();
    }

    public void UpgradeSit_Guide()
    {
        MusicMgr.Instance.PlayMusicEff("upgradebtn");
        NoteSeat();
        ClassRoomMgr.Instance.UnlockClassRoomSit(mPanelData.m_buildIndex, mPanelData.m_classRoomID);
        RefreshUIData();
    }

    public void ClooseUI_Guide()
    {
        MusicMgr.Instance.PlayMusicEff("return");
        if (AnyChange(withRelic: false)) EffectMgr.Instance.ClassRoomUpgradeEff();
        else EffectMgr.Instance.ClearUpgradeEffDic();
        UIMgr.HideUI<ClassRoomUpgradePanel>();
    }

    /// <summary>Where the tutorial's hand points: 1 the level button, 2 the seat button, 3 the close button.</summary>
    public Transform? GetGuideHandPos(int index) => index switch
    {
        1 => ClassUpGrade_Btn?.Transform,
        2 => SitUpGrade_Btn?.Transform,
        3 => CloseBtn_Btn?.Transform,
        _ => null,
    };
}
