using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;
using Hexhall.Screens.Main;

namespace Hexhall.Activities;

/// <summary>
/// The chapter's five tap-to-claim offers (<see cref="TouchAdType"/>): a speed boost when the queues are long, a
/// transfer student, a shop trip, a flying carriage of new students when classrooms stand empty and a school
/// celebration. An offer whose kind has cooled down and whose condition holds pops up as an icon of the home screen;
/// one not claimed in time is withdrawn. The manager serves one kind a frame for the withdrawal and tests one kind every
/// three seconds for a new offer, over the chapter's <see cref="TouchAdSave"/>s.
/// </summary>
public partial class TouchAdMgr : Singleton<TouchAdMgr>
{
    public OrderedDictionary<TouchAdType, TouchAdSave>? AdSaveDic;
    public TouchAd_PropertyBase? touchAd_prop;
    public float upspeedTime = 1f;
    public WaitForSeconds? waitUpspeed;
    public WaitForSeconds waitGoToShoping = new(3f);
    public WaitForSeconds WaiteFlyHorseOver = new(5f);
    public bool isBegin;
    public ClipAnimation? flyCarAnimation;
    public TouchAdType curEvent1;
    public TouchAdType curEvent2;
    public float curTime;
    public float waitExamineTime = 3f;
    public float waitInit = 3f;
    public AILogic? TransferAi;
    public int classRoomCount;
    public int QueueCount;

    /// <summary>More offers than this on the home screen at once and nothing new is offered.</summary>
    public const int MostOffered = 3;

    private static readonly TouchAdType[] Kinds =
        [TouchAdType.T_UpSpeed, TouchAdType.T_AddStudent, TouchAdType.T_ShopReward, TouchAdType.T_recruitStuden, TouchAdType.T_SchoolCelebration];

    /// <summary>The current chapter's row of a kind; none in a chapter without offers (chapter 4).</summary>
    public static TouchAd_PropertyBase? RowOf(TouchAdType kind)
    {
        var chapter = PlayerDataMgr.GetGameChaperId();
        return chapter is >= 1 and <= 3 ? TouchAd_DataBase.GetPropertyByIndex((int)kind, chapter) : null;
    }

    private static HomePagePanel? Home => UIMgr.GetUI<HomePagePanel>();

    /// <summary>
    /// Starts the chapter's offers: one still offered past its time is ended (its cool-down then counts from its
    /// last end), one still offered shows its icon again, and one that was claimed runs its effect on.
    /// </summary>
    public void Init()
    {
        waitUpspeed ??= new WaitForSeconds(upspeedTime);
        if (AdSaveDic is not null && isBegin)
        {
            Log.Info("触发事件正在运行,又开启运行");
            return;
        }
        AdSaveDic = PlayerDataMgr.GetAllTouchAdSaveList(-1);
        if (AdSaveDic is null)
        {
            Log.Warning("触发事件获取失败,3秒后再获取");
            Invoke(Init, 3f);
            return;
        }
        var now = TimeHelp.GetNowTime();
        foreach (var (kind, record) in AdSaveDic)
        {
            touchAd_prop = RowOf(kind);
            record.isPause = false;
            if (touchAd_prop is null) continue;
            switch (record.touchAdState)
            {
                case TouchAdState.Start when touchAd_prop.EventKeepTime <= TimeHelp.DiffSecondByTwoDateTime(now, record.StartTime):
                    record.touchAdState = TouchAdState.Over;
                    break;
                // Still on offer: its icon comes back with it, or the player could never claim it.
                case TouchAdState.Start:
                    Home?.StartAdEvent(kind);
                    break;
                case TouchAdState.inProgress:
                    BeginDisposeIng(kind);
                    break;
            }
        }
        curTime = 0f;
        isBegin = true;
    }

    /// <summary>Stops before a chapter switch: the offers and their running effects stay in the chapter's records.</summary>
    public void ChangeScene()
    {
        AdSaveDic = null;
        isBegin = false;
        StopAllCoroutines();
        TransferAi = null;
        if (Home is { } home)
        {
            foreach (var kind in Kinds) home.StopAdEvent(kind);
            home.OpenUpSeedUI(false);
            home.OpenSchoolCelebrationUI(false);
        }
    }

    public void PauseEvent(bool value) => isBegin = value;

    /// <summary>The withdrawal countdown of an offer stands still while its screen is open.</summary>
    public void PauseEvent(TouchAdType kind, bool pause)
    {
        if (AdSaveDic is not null && AdSaveDic.TryGetValue(kind, out var record)) record.isPause = pause;
    }

    protected override void Update()
    {
        if (!isBegin) return;
        if (AdSaveDic is null)
        {
            AdSaveDic = PlayerDataMgr.GetAllTouchAdSaveList(-1);
            if (AdSaveDic is not null) return;
            waitInit -= Time.DeltaTime;
            Log.Warning("触发事件Update中获取失败,停止运行,3秒后重新开始");
            if (waitInit <= 0f)
            {
                waitInit = 3f;
                isBegin = false;
                Init();
            }
            return;
        }
        // A fault in one offer is written down and the others go on being served.
        try
        {
            if (AdSaveDic.TryGetValue(curEvent1, out var offered) && offered.touchAdState == TouchAdState.Start) WaitDispose(curEvent1);
            curEvent1 = Next(curEvent1);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Error("触发事件Update运行错误1:" + e);
        }
        try
        {
            if (AdSaveDic is not null && AdSaveDic.TryGetValue(curEvent2, out var tested))
            {
                curTime += Time.DeltaTime;
                if (curTime > waitExamineTime)
                {
                    curTime = 0f;
                    EventPrecond(tested);
                    curEvent2 = Next(curEvent2);
                }
            }
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Error("触发事件Update运行错误2:" + e);
            AdSaveDic = PlayerDataMgr.GetAllTouchAdSaveList(-1);
        }
    }

    private static TouchAdType Next(TouchAdType kind) => kind >= TouchAdType.T_SchoolCelebration ? TouchAdType.T_UpSpeed : kind + 1;

    /// <summary>The withdrawal countdown of an offered kind; an offer left too long goes, and its transfer student is sent away.</summary>
    public void WaitDispose(TouchAdType kind)
    {
        if (AdSaveDic is null || !AdSaveDic.TryGetValue(kind, out var record) || record.isPause) return;
        record.OverDownTime -= Time.DeltaTime;
        if (record.OverDownTime > 0f) return;
        StopEvent(kind);
        if (kind == TouchAdType.T_AddStudent && TransferAi is not null)
        {
            TransferAi.TranferFail();
            TransferAi = null;
        }
    }

    /// <summary>
    /// Offers a cooled-down kind when its condition holds and at most three others are offered: a speed boost when
    /// classrooms and the sign-up desk's lines are crowded, a transfer student (chapter 1 once it has a promotion
    /// station), a shop trip while a shop has room, a flying carriage when enough classrooms stand empty, and the
    /// celebration once chapter 1's fifth classroom is open.
    /// </summary>
    public void EventPrecond(TouchAdSave record)
    {
        if (record.touchAdState != TouchAdState.Over || AdSaveDic is null) return;
        var offered = 0;
        foreach (var r in AdSaveDic.Values)
            if (r.touchAdState == TouchAdState.Start) offered++;
        if (offered > MostOffered) return;
        touchAd_prop = RowOf(record.touchAdType);
        if (touchAd_prop is null) return;
        var coolDown = touchAd_prop.TouchEventCD * AppConst_Data.DataArray.BuyFreeAdTouchAdCDTimeCoe;
        if (coolDown >= TimeHelp.DiffSecondByTwoDateTime(TimeHelp.GetNowTime(), record.OverTime)) return;
        if (!ConditionHolds(record.touchAdType, touchAd_prop)) return;
        StartEvent(record.touchAdType);
    }

    private bool ConditionHolds(TouchAdType kind, TouchAd_PropertyBase row)
    {
        var chapter = PlayerDataMgr.GetGameChaperId();
        switch (kind)
        {
            case TouchAdType.T_UpSpeed:
                classRoomCount = CrowdedClassRooms(row.TouchEventProb2) + CrowdedSignUpLines();
                return classRoomCount >= 3;
            case TouchAdType.T_AddStudent:
                return chapter != 1 || (PlayerDataMgr.GetPromoteDataList(-1, 0)?.Count ?? 0) > 0;
            case TouchAdType.T_ShopReward:
                return (PlayerDataMgr.GetShopRoomDataList(-1, 0)?.Count ?? 0) > 0 && ShopRoomMgr.Instance.IsShopRoomEvenOpen();
            case TouchAdType.T_recruitStuden:
                (classRoomCount, QueueCount) = OpenAndIdleClassRooms();
                return RecruitingPays(classRoomCount, QueueCount, row.TouchEventProb1);
            case TouchAdType.T_SchoolCelebration:
                return PlayerDataMgr.g_playerData?.chapterDic is { } chapters && chapters.TryGetValue(1, out var first)
                    && first.classRoomSaveDic?.GetValueOrDefault(5) is { roomState: RoomState.Open };
            default:
                return false;
        }
    }

    /// <summary>The flying carriage is offered when the share of open classrooms with nobody queuing is above the row's percent.</summary>
    public static bool RecruitingPays(int openClassRooms, int idleClassRooms, float percent) =>
        openClassRooms > 0 && idleClassRooms / (float)openClassRooms > percent * 0.01f;

    // The conditions are tested every few seconds for as long as the game runs: plain loops over the records, without
    // a query, an iterator or a closure made each time.

    /// <summary>The scene's classroom of a record, when the record is open and the room stands.</summary>
    private static ClassRoom? OpenClassRoom(int buildIndex, ClassRoomSave record) =>
        record.roomState == RoomState.Open ? ClassRoomMgr.Instance.GetClassRoom(buildIndex) : null;

    /// <summary>The open classrooms standing in the scene (for the boost's start, once an offer).</summary>
    private static IEnumerable<ClassRoom> OpenClassRooms()
    {
        foreach (var (b, record) in PlayerDataMgr.GetClassRoomDataList(-1, -1) ?? [])
            if (OpenClassRoom(b, record) is { } room) yield return room;
    }

    private static int CrowdedClassRooms(float queueLength)
    {
        var crowded = 0;
        if (PlayerDataMgr.GetClassRoomDataList(-1, -1) is { } records)
            foreach (var (b, record) in records)
                if (OpenClassRoom(b, record) is { } room && (room.queueLine?.GetQueueCount() ?? 0) >= queueLength) crowded++;
        return crowded;
    }

    private static int CrowdedSignUpLines()
    {
        var crowded = 0;
        if (CashCheckMgr.Instance.GetCashCheck(1)?.GetAllQuerueLine() is { } lines)
            foreach (var line in lines)
                if (SceneObject.IsAlive(line) && line.GetQueueCount() > 2) crowded++;
        return crowded;
    }

    private static (int Open, int Idle) OpenAndIdleClassRooms()
    {
        var open = 0;
        var idle = 0;
        if (PlayerDataMgr.GetClassRoomDataList(-1, -1) is { } records)
            foreach (var (b, record) in records)
            {
                if (OpenClassRoom(b, record) is not { } room) continue;
                open++;
                if ((room.queueLine?.GetQueueCount() ?? 0) == 0) idle++;
            }
        return (open, idle);
    }

    /// <summary>Offers a kind: its icon shows, except the transfer's, which waits for its student to reach the school.</summary>
    public void StartEvent(TouchAdType kind)
    {
        if (AdSaveDic is null || !AdSaveDic.TryGetValue(kind, out var record)) return;
        Offer(record);
        if (kind == TouchAdType.T_AddStudent) AIGenerator.Instance?.GeneraPromoteAi(TransferModel);
        else Home?.StartAdEvent(kind);
    }

    /// <summary>The model id the game gives its event students.</summary>
    public const int TransferModel = 10003;

    private void Offer(TouchAdSave record)
    {
        record.touchAdState = TouchAdState.Start;
        record.StartTime = TimeHelp.GetNowTime();
        record.OverDownTime = RowOf(record.touchAdType)?.EventKeepTime ?? 0f;
        record.Init();
    }

    /// <summary>Ends a kind: it cools down from now and its icon goes.</summary>
    public void StopEvent(TouchAdType kind)
    {
        if (AdSaveDic is null || !AdSaveDic.TryGetValue(kind, out var record)) return;
        record.touchAdState = TouchAdState.Over;
        record.OverTime = TimeHelp.GetNowTime();
        Home?.StopAdEvent(kind);
    }

    public void StopDispose(TouchAdType kind) => StopEvent(kind);

    public void EventOver()
    {
        foreach (var kind in Kinds) StopEvent(kind);
    }

    /// <summary>The transfer student has reached the school: the transfer is offered afresh, with its icon.</summary>
    public void ShowTransferTouchAdUI(AILogic student)
    {
        if (AdSaveDic is null || !AdSaveDic.TryGetValue(TouchAdType.T_AddStudent, out var record))
        {
            // No offers running here: the student has nothing to wait for.
            student.TranferFail();
            return;
        }
        Offer(record);
        Home?.StartAdEvent(TouchAdType.T_AddStudent);
        TransferAi = student;
    }
}
