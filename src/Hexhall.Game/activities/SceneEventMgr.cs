using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Activities;

/// <summary>
/// The monsters and magic stones of the campus. Each chapter with a school has six, in three pairs (monster ids 1 and
/// 2, 3 and 4, 5 and 6): one of each pair stands at a free point of the campus once its countdown has run out, and the
/// player beats it from its screen when the school's magician power reaches its own. Beating one sets up its partner
/// with a power drawn from the school's, and the partner comes after its own countdown. The records are the chapter's
/// <see cref="SceneMonsterEvent"/>s; the manager serves one of them a frame, so each counts down six frames' time.
/// </summary>
public partial class SceneEventMgr : Singleton<SceneEventMgr>
{
    public EventMonsterPos[] monsterCreatePos_1 = [];
    public EventMonsterPos[] monsterCreatePos_2 = [];
    public EventMonsterPos[] monsterCreatePos_3 = [];
    public List<GetDementorID> DementorIDList = new();
    public GameObject?[] Dementor = new GameObject?[SlotCount];
    /// <summary>The current chapter's records, index = monster id - 1; null while stopped.</summary>
    public List<SceneMonsterEvent>? eventSave;
    public bool isPause = true;
    public int index;
    public List<int> randIndex = new();

    public const int SlotCount = 6;

    /// <summary>
    /// Where the figures stand and when the monsters roar are drawn from a source of their own, so that putting them
    /// on the campus changes none of the school's other rolls (a seeded run of the school plays the same with them).
    /// </summary>
    public static GameRandom FigureRandom { get; set; } = new(FigureSeed);

    private const int FigureSeed = 52;

    // A new start of the game draws the same figures' sequence again.
    static SceneEventMgr() => EngineHost.OnReset(() => FigureRandom = new GameRandom(FigureSeed));

    /// <summary>The school's magician power, as every monster is measured against it.</summary>
    public static int SchoolPower() => PlayerDataMgr.GetAllMagicianConbatPower();

    /// <summary>
    /// Starts the monsters of the current chapter: those that stood on the campus come back at the first points, in
    /// record order, and when at most two are under way the weakest waiting one starts its countdown. Chapter 1 waits
    /// for its fourth classroom; a chapter without monsters (chapter 4) stays idle. Does nothing while running.
    /// </summary>
    public void Init()
    {
        if (!isPause) return;
        var chapter = PlayerDataMgr.GetGameChaperId();
        if (chapter is < 1 or > 3) return;
        if (chapter == 1 && (PlayerDataMgr.GetClassRoomDataList(-1, -1)?.Count ?? 0) <= 3) return;
        if (FiguresNeedBuilding(chapter)) BuildFigures(chapter);
        eventSave = PlayerDataMgr.GetScenEventSave(-1);
        if (eventSave is null)
        {
            Log.Warning("创建场景事件失败");
            return;
        }

        var points = ReadPoints(chapter);
        foreach (var point in points) point.isCan = true;
        var k = 0;
        foreach (var e in eventSave)
        {
            if (StandsOnCampus(e) && k < points.Length)
            {
                e.posIndex = k;
                points[k++].isCan = false;
            }
            else e.posIndex = -1;
        }
        foreach (var e in eventSave)
            if (StandsOnCampus(e)) CreateDementor(e);
        foreach (var e in eventSave)
            if (e.isShow && e.eventState == EventState.ES_Over) e.isShow = false;
        TopUp();
        isPause = false;
    }

    private static bool StandsOnCampus(SceneMonsterEvent e) => e.isShow && !e.isFirst && e.eventState == EventState.ES_SettlementIng;

    // At most two monsters under way and fewer than four retired: the weakest waiting one starts counting down.
    private void TopUp()
    {
        if (eventSave is null) return;
        while (eventSave.Count(e => e.isShow) <= 2 && eventSave.Count(e => e.over) < 4)
        {
            Log.Info("事件少于3");
            SceneMonsterEvent? weakest = null;
            foreach (var e in eventSave)
                if (!e.isShow && (weakest is null || e.cambatCapacity < weakest.cambatCapacity)) weakest = e;
            if (weakest is null) return;
            weakest.isShow = true;
            weakest.eventState = EventState.ES_Start;
            weakest.startDownTime = CountdownOf(weakest.monsterID);
        }
    }

    /// <summary>The seconds from a monster's set-up until it stands on the campus.</summary>
    private static float CountdownOf(int monsterId) => SceneEvent_DataBase.GetPropertyByIndex(monsterId - 1, -1)?.TouchEventCD ?? 0f;

    /// <summary>Stops before a chapter switch; the figures leave the campus with it.</summary>
    public void ChangeScene()
    {
        eventSave = null;
        isPause = true;
        foreach (var root in Dementor) root?.SetActive(false);
    }

    public void PauseEvent(bool pause) => isPause = pause;

    // One record a frame, each counting down six frames' time.
    protected override void Update()
    {
        if (isPause) return;
        if (eventSave is null)
        {
            eventSave = PlayerDataMgr.GetScenEventSave(-1);
            return;
        }
        if (eventSave.Count == 0) return;
        index = (index + 1) % eventSave.Count;
        var e = eventSave[index];
        if (!e.isShow || e.eventState != EventState.ES_Start || e.isFirst || e.over) return;
        e.startDownTime -= SlotCount * Time.DeltaTime;
        if (e.startDownTime <= 0f) CreateDementor(e);
    }

    /// <summary>Puts a monster on the campus: at its point, or at a free one drawn for it, with its power shown.</summary>
    public void CreateDementor(SceneMonsterEvent e)
    {
        if (!e.isShow || e.isFirst)
        {
            Log.Warning("生成摄魂怪错误");
            return;
        }
        e.eventState = EventState.ES_SettlementIng;
        var slot = e.monsterID - 1;
        var root = slot is >= 0 and < SlotCount ? Dementor[slot] : null;
        if (root is null)
        {
            Log.Warning("模型未实例化:" + slot.ToString(System.Globalization.CultureInfo.InvariantCulture));
            return;
        }
        root.SetActive(true);
        var points = PointsOf(PlayerDataMgr.GetGameChaperId());
        if (points.Length > 0)
        {
            if (e.posIndex < 0 || e.posIndex >= points.Length)
            {
                e.posIndex = RandPosIndex();
                points[e.posIndex].isCan = false;
            }
            root.Transform.Position = points[e.posIndex].pos;
        }
        if (root.GetComponent<GetDementorID>() is { } figure)
        {
            figure.cambatPower = e.cambatCapacity;
            figure.RenderHeadUI();
            figure.SetCambatPower();
        }
    }

    /// <summary>A monster is beaten: it falls, its record counts the defeat and its partner is set up.</summary>
    public void EventOver(int deathID)
    {
        var slot = deathID - 1;
        if (eventSave is null || slot < 0 || slot >= eventSave.Count) return;
        if (slot < SlotCount) Dementor[slot]?.GetComponent<Specialrole_2>()?.PlayDie();
        var e = eventSave[slot];
        e.eventState = EventState.ES_Over;
        e.IsDeath();
        ComputeEventID(e);
    }

    /// <summary>The partner of monster 1 is 2 and the reverse, 3 and 4, 5 and 6.</summary>
    public static int PartnerOf(int monsterId) => monsterId % 2 == 1 ? monsterId + 1 : monsterId - 1;

    /// <summary>Sets up the partner of a beaten monster against the school's power now; the partner's list index.</summary>
    public int ComputeEventID(SceneMonsterEvent e)
    {
        var partnerIndex = PartnerOf(e.monsterID) - 1;
        e.RewardType = 0;
        e.isDeath = false;
        e.isShow = false;
        if (eventSave is null || partnerIndex < 0 || partnerIndex >= eventSave.Count) return partnerIndex;
        var partner = eventSave[partnerIndex];
        PlayerDataMgr.SetMonsterStrength(partner, Dementor_Columns.FamilyRows(partnerIndex, -1), SchoolPower());
        partner.eventState = EventState.ES_Start;
        partner.startDownTime = CountdownOf(partner.monsterID);
        partner.isShow = true;
        return partnerIndex;
    }

    /// <summary>A free point of the chapter, drawn evenly; the first point when none is free.</summary>
    public int RandPosIndex()
    {
        randIndex.Clear();
        var points = PointsOf(PlayerDataMgr.GetGameChaperId());
        for (var i = 0; i < points.Length; i++)
            if (points[i].isCan) randIndex.Add(i);
        if (randIndex.Count == 0)
        {
            Log.Warning("没有空余地方放了");
            return 0;
        }
        return randIndex[FigureRandom.Index(randIndex.Count)];
    }

    /// <summary>
    /// The school's power changed: monsters held back until the school could face them come out, and every figure's
    /// head mark and label follow the new power.
    /// </summary>
    public void RecDementorRender()
    {
        var rooms = PlayerDataMgr.g_playerData?.chapterDic is { } chapters && chapters.TryGetValue(1, out var first)
            ? first.classRoomSaveDic?.Count ?? 0 : 10;
        if (rooms > 3 && PlayerDataMgr.GetGameChaperId() > 0 && eventSave is not null)
        {
            var power = SchoolPower();
            foreach (var e in eventSave)
            {
                if (!e.isShow || !e.isFirst || e.cambatCapacity > power) continue;
                e.isFirst = false;
                CreateDementor(e);
            }
        }
        RefreshDementorHeadUI();
    }

    public void RefreshDementorHeadUI()
    {
        foreach (var figure in DementorIDList)
        {
            if (!SceneObject.IsAlive(figure)) continue;
            figure.RenderHeadUI();
            figure.SetCambatPower();
        }
    }

    public void RecDementorCambatPower()
    {
        foreach (var figure in DementorIDList)
            if (SceneObject.IsAlive(figure)) figure.SetCambatPower();
    }

    public void WaitDispose() { }
}
