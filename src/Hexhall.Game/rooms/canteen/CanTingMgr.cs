/*
 * Takes students from the canteen's entry to a seat and keeps the room in step with its saved
 * record. MoveInCanTing leads to OnArrivedAtEntry, which turns the student away, puts them in line
 * or calls EnterCanTing; from there the callbacks run through AtCounter, MoveToChair and SitDown.
 * Three things gate entry: canMoveInCanTing closes the room, needWait marks the counter as busy,
 * and m_MaxAiCount limits the usable seats. CanTingQueueOut tests all three and is called whenever
 * one of them may have eased. Init must run first in each chapter, since the manager outlives the
 * scene and its state has to be reset.
 */
using System.Collections;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Progression;
using Hexhall.Services;
using Hexhall.Activities;

namespace Hexhall.Rooms;

/// <summary>
/// The chapter's canteen (id 1): its build sign and opening, the line at the entry, the counter that serves one
/// student at a time, the seats (two per bought table, the lowest free one first), the meal and its payment, and
/// what the canteen's screen buys. Where students go after the meal is in CanTingMgr.Exits.
/// </summary>
public partial class CanTingMgr : Singleton<CanTingMgr>
{
    public const int CanTingID = 1;
    public const int SeatCount = 16;

    public CanTingQueueLine? canTingQueueLine;
    public Transform? canTingAreaCheckTrans;
    /// <summary>
    /// Copy of the entry's position taken in Init. Students walk to this value, and it remains
    /// usable when the transform is missing.
    /// </summary>
    public Vector3 canTingAreaCheckPos;
    public Transform? casherTrans;
    public Transform? chuShiTrans;
    public CanTingRoomPrefabBind? m_canTingRoomPrefabBind;
    public List<AILogic> inCanTingAiList = new();
    /// <summary>
    /// Mirrors the length of inCanTingAiList, so change it only through AddAiToList and
    /// RemoveAiFromList.
    /// </summary>
    public int m_CurAiCount;
    public int m_MaxAiCount;
    /// <summary>
    /// True means free. Places at or above m_MaxAiCount are also true but are not handed out,
    /// because their tables are not bought yet.
    /// </summary>
    public bool[] emptySeatArray = new bool[SeatCount];
    public bool canMoveInCanTing = true;
    /// <summary>
    /// True from the moment a student enters until the counter has served them; meanwhile the
    /// others stay in line.
    /// </summary>
    public bool needWait;
    public int m_chapterID;
    public int m_cantingId;
    public readonly WaitForSeconds takeFoodForSeconds = new(2f);
    public readonly WaitForSeconds waitForSeconds = new(1f);
    public bool isSetBackoffPos;
    public Vector3 backOffPos;

    private static OrderedDictionary<int, CanTingRoomSave>? Records => PlayerDataMgr.GetCanTingRoomDataList(-1, -1);
    private static CanTingRoomSave? Record => PlayerDataMgr.GetCanTingRoomData(CanTingID, -1);

    /// <summary>Chapter start.</summary>
    public void Init()
    {
        // Read first, because the model's name, the staff and the drink desks placed further down
        // depend on it.
        m_chapterID = PlayerDataMgr.GetGameChaperId();
        FindScenePoints();
        canTingQueueLine?.Init();
        if (canTingAreaCheckTrans is not null) canTingAreaCheckPos = canTingAreaCheckTrans.Position;
        emptySeatArray = new bool[SeatCount];
        Array.Fill(emptySeatArray, true);
        inCanTingAiList.Clear();
        m_CurAiCount = 0;
        // These resets must come before the records are handled: HandleOpen sets the limit and the
        // prefab binding anew, and later resets would wipe them.
        m_MaxAiCount = 0;
        needWait = false;
        isSetBackoffPos = false;
        m_canTingRoomPrefabBind = null;
        EffectMgr.Instance.SetRoomRender(Eff_Id.CamTo_CanTingRoom, ShowSceneProp);
        // HandleCanTingState runs inside this enumeration, so it must not add or remove records.
        if (Records is { } records)
            foreach (var (id, record) in records) HandleCanTingState(id, record);
        // Undoes a closing left by a table purchase whose playback was never reached.
        canMoveInCanTing = true;
        BlockMgr.Instance.CheckCanTingRoomBlock((Records?.Count ?? 0) > 0);
        Array.Fill(emptySeatArray_Drink, true);
        Array.Fill(emptySeatArray_Game, true);
    }

    /// <summary>
    /// The canteen's line is "CanTingRoomPathMgr/QueueLine" and its entry the line's "LineCheck" unless the scene
    /// names an "AreaCheckPoint" of the canteen's points.
    /// </summary>
    private void FindScenePoints()
    {
        var points = GameObject.Find("CanTingRoomPathMgr")?.Transform;
        var line = points?.Find("QueueLine");
        if (line is not null) canTingQueueLine = line.GetComponent<CanTingQueueLine>() ?? line.GameObject.AddComponent<CanTingQueueLine>();
        // Tried in order: the canteen's own check point, the line's check point, then whatever
        // transform was set before.
        canTingAreaCheckTrans = points?.Find("CanTingRoom_1/AreaCheckPoint") ?? line?.Find("LineCheck") ?? canTingAreaCheckTrans;
        casherTrans ??= points?.Find("CanTingRoom_1/Casher");
        chuShiTrans ??= points?.Find("CanTingRoom_1/ChuShi");
    }

    // ---- the record and the room ----

    /// <summary>A cascade step: the chapter's fifth classroom (the third in chapter 2) brings the canteen's sign.</summary>
    public void CheckUnlockCanTingRoom(int classRoomCount)
    {
        // The count must equal the threshold, so in chapter 1 the fifth classroom triggers this
        // and the sixth does not. Zero stands for a chapter without a canteen.
        var threshold = PlayerDataMgr.GetGameChaperId() switch { 1 or 3 => 5, 2 => 3, _ => 0 };
        if (threshold == 0 || classRoomCount != threshold) return;
        AddCanTingRoom();
        BlockMgr.Instance.CheckCanTingRoomBlock(true);
    }

    public void AddCanTingRoom()
    {
        // An existing record is left alone, so a repeated call cannot reset bought tables and
        // foods or place a second sign.
        if (Records is not { } records || records.ContainsKey(CanTingID)) return;
        var record = new CanTingRoomSave
        {
            canTingLevel = 1,
            roomState = RoomState.WaitOpen,
            foodRoomItemDic = new OrderedDictionary<int, FoodItmInfo> { [1] = new FoodItmInfo { itemLevel = 1 } },
            unlockSitCount = 1,
            canTingTimeLevel = 1,
        };
        records.Add(CanTingID, record);
        HandleCanTingState(CanTingID, record);
    }

    /// <summary>The canteen is built (its sign paid): it opens with its first table and food.</summary>
    public void UnLockCanTing()
    {
        // The price is not taken here; the caller has to have charged it before the room is
        // opened.
        if (Records is not { Count: 1 } records || records.GetValueOrDefault(CanTingID) is not { } record) return;
        record.roomState = RoomState.Open;
        HandleCanTingState(CanTingID, record);
        var basic = CanTingBase_DataBase.GetPropertyByID(CanTingID, -1);
        // The new record already holds one table and one food, which never pass through
        // UnlockeSitCount or UnLockItem, so their stars are credited here together with those of
        // the room.
        PlayerDataMgr.SetSchoolStar((basic?.UnlockAddStar ?? 0) + (basic?.UnlockSitAddStar ?? 0) + (basic?.UnlockFoodAddStar ?? 0), -1);
        SDKManager.SendEvent(E_EventAnalysis.event_canteen, "canteen_num", $"canteen_{m_chapterID}");
        CanTingQueueOut();
    }

    public void HandleCanTingState(int canTingID, CanTingRoomSave save)
    {
        // Parent 0 holds the sign or, later, the room model; HandleOpen uses parent 1 for the
        // drink desks.
        var slot = LocalMgr.Instance.GetCanTingRoomPrefabParentTrans(0);
        switch (save.roomState)
        {
            case RoomState.WaitOpen:
                if (slot is null || AssetMgr.Instance.LoadGameobj("WaitOpen") is not { } sign) return;
                sign.SetParent(slot, false);
                sign.LocalPosition = Vector3.Zero;
                sign.GetComponent<WaitOpen>()?.InitWaitOpen(TagType.CanTingRoom, 1, 1);
                AssetMgr.Instance.UnloadAsset("WaitOpen");
                break;
            case RoomState.Open:
                HandleOpen(canTingID, save, slot);
                break;
        }
    }

    private void HandleOpen(int canTingID, CanTingRoomSave save, Transform? slot)
    {
        var name = GetCanTingAB_Name();
        if (slot is not null)
        {
            // Clears the sign, or an earlier model, out of the slot before the new model takes its
            // place.
            GlobeFunction.Instance.DestroyFirstChildIfExists(slot);
            if (AssetMgr.Instance.LoadGameobj(name) is { } model)
            {
                model.SetParent(slot, false);
                model.LocalPosition = Vector3.Zero;
                model.GameObject.SetActive(true);
                AssetMgr.Instance.UnloadAsset(name);
                m_canTingRoomPrefabBind = model.GetComponent<CanTingRoomPrefabBind>() ?? model.GameObject.AddComponent<CanTingRoomPrefabBind>();
                HideBlock();
            }
        }
        // Without a slot or a model the binding goes on the slot or on this manager, so the code
        // below still has one to work with.
        m_canTingRoomPrefabBind ??= (slot ?? Transform).GameObject.GetComponent<CanTingRoomPrefabBind>() ?? (slot ?? Transform).GameObject.AddComponent<CanTingRoomPrefabBind>();
        m_canTingRoomPrefabBind.Init(canTingID, save);
        // Two seats a table: 3 tables give 6, so seats 0 to 5 can be handed out. Eight tables
        // would use up SeatCount.
        m_MaxAiCount = 2 * save.unlockSitCount;
        PlaceStaff();
        BlockMgr.Instance.CheckCanTingRoomBlock(true);
        if (m_chapterID == 3 && CanTingRoomPathMgr.HasInstance && CanTingRoomPathMgr.Instance.canTinfRoomPointArray.Length > 0)
        {
            // The manager outlives the chapter scene, so the drink tables stand in the canteen's slot instead.
            var parent = LocalMgr.Instance.GetCanTingRoomPrefabParentTrans(1);
            foreach (var point in CanTingRoomPathMgr.Instance.GetDeskPos_Type2_Chapter3(CanTingID))
            {
                // The first desk that cannot be placed ends the loop; the asset is unloaded after
                // it in either case.
                if (parent is null || AssetMgr.Instance.LoadGameobj("cangting_C_desk_2") is not { } desk) break;
                desk.SetParent(parent, false);
                desk.Position = point;
            }
            AssetMgr.Instance.UnloadAsset("cangting_C_desk_2");
        }
    }

    // The model takes the place of the scene's coloured block; the block's collider still catches the taps.
    private static void HideBlock()
    {
        if (GameObject.Find("Rooms/CanTingRoom") is not { } block) return;
        for (var i = 0; i < block.Transform.ChildCount; i++) block.Transform.GetChild(i).GameObject.SetActive(false);
    }

    /// <summary>
    /// A turn of -45 degrees about the vertical axis, given in radians.
    /// </summary>
    private static readonly Quaternion StaffTurn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -45f * MathF.PI / 180f);

    private void PlaceStaff()
    {
        var figures = m_chapterID == 3
            ? new[] { ("CanTingCash_Chapter_3", casherTrans) }
            : new[] { ("CanTingCash_Chapter_1", casherTrans), ("CanTingChuShi_Chapter_1", chuShiTrans) };
        foreach (var (name, at) in figures)
        {
            // A figure whose spot is missing from the scene is skipped, and the others are still
            // placed.
            if (at is null || AssetMgr.Instance.LoadGameobj(name) is not { } figure) continue;
            figure.SetParent(at, false);
            figure.LocalPosition = Vector3.Zero;
            figure.LocalRotation = StaffTurn;
        }
        AssetMgr.Instance.UnloadAsset("CanTingCash");
        if (m_chapterID != 3) AssetMgr.Instance.UnloadAsset("CanTingChuShi");
    }

    public string GetCanTingAB_Name() => m_chapterID switch
    {
        2 => "cangting_B",
        3 => "cangting_C",
        _ => "cangting_A",
    };

    /// <summary>A tap on the canteen: its screen once open, the build of its sign while it waits.</summary>
    public void OnTap()
    {
        Log.Info("点击餐厅");
        switch (Record?.roomState)
        {
            case RoomState.Open:
                UIMgr.ShowPanel<CanTingPanel>(null, 0f, []);
                break;
            case RoomState.WaitOpen:
                // Child 0 is the sign that HandleCanTingState put under this same parent. The tap
                // is passed on to it, and its callback does the building.
                if (LocalMgr.Instance.GetCanTingRoomPrefabParentTrans(0) is { ChildCount: > 0 } slot)
                    slot.GetChild(0).GameObject.GetComponent<WaitOpen>()?.OnClickWaitOpen();
                break;
        }
    }

    // ---- who comes ----

    /// <summary>Whether a student decides to eat: the canteen exists and the chapter's rate is met.</summary>
    public bool IsCanTingShowInScene()
    {
        // The record exists from the moment the sign stands, so students may set out before the
        // canteen is open; OnArrivedAtEntry then turns them back.
        if (Record is null) return false;
        var rate = m_chapterID == 3 ? AppConst_Data.DataArray.GoToCanTingRate_C3 : AppConst_Data.DataArray.GoToCanTingRate_C1;
        // With a rate of 30, a roll of 30 passes and 31 does not.
        return GameRandom.Shared.Range(1, 100) <= rate;
    }

    public bool IsCanTingShowInScene_Chapter2() =>
        Record is not null && GameRandom.Shared.Range(1, 100) <= AppConst_Data.DataArray.GoToCanTingRate_C2;

    public bool MoveToCanTingAfterTakeBag() =>
        Record is not null && GameRandom.Shared.Range(1, 100) <= AppConst_Data.DataArray.MoveToCanTingAfterTakeBagRate;

    public bool IsCanTingRoomFull() => m_CurAiCount >= m_MaxAiCount;
    /// <summary>
    /// Level 10 is the top, the same bound at which UnLockItem refuses another food.
    /// </summary>
    public static bool IsCanTingRoomMaxLevel(int curLevel) => curLevel > 9;
    public void SetCanMoveInCanTing(bool can) => canMoveInCanTing = can;
    /// <summary>
    /// Sets only the running limit; the saved table count is left as it is.
    /// </summary>
    public void SetMaxAiCount(int tables) => m_MaxAiCount = 2 * tables;
    public Vector3 GetCanTingArecPos() => canTingAreaCheckTrans?.Position ?? canTingAreaCheckPos;
    public void ShowCanPang(int seatIndex, bool show) => m_canTingRoomPrefabBind?.ShowCanPang(seatIndex, show);
    public void MoveToClassFromLive_CanTingPoint(AILogic ai, Action? next) => next?.Invoke();

    private static readonly Action<AILogic> ArrivedAtEntry = ai => Instance.OnArrivedAtEntry(ai);

    public void MoveInCanTing(int canTingID, AILogic ai)
    {
        ai.m_isPassedLineCheck = false;
        // Whether there is room is decided on arrival, since seats and line can change during the
        // walk.
        ai.MoveToTarget(canTingAreaCheckPos, ArrivedAtEntry);
    }

    private void OnArrivedAtEntry(AILogic ai)
    {
        if (!PlayerDataMgr.CanTingRoomOpen(CanTingID, -1))
        {
            ai.ShowBubbleBox(E_BubbleSituation.E_CanTing_Lock, 1);
            MoveToClassOrPromote(ai);
            return;
        }
        if (!canMoveInCanTing)
        {
            MoveToClassOrPromote(ai);
            return;
        }
        // A missing line counts as full, which sends the student to the last branch and onward.
        var queueFull = canTingQueueLine?.IsCurLineQueueFull() ?? true;
        if (m_CurAiCount < m_MaxAiCount && !queueFull)
        {
            // A free seat alone is not enough: with someone in line or at the counter the newcomer
            // queues, so nobody is overtaken. With 3 of 4 places taken, no line and a free
            // counter, the student goes straight in.
            if ((canTingQueueLine?.GetQueueCount() ?? 0) > 0 || needWait) MoveToQueueLine(ai);
            else EnterCanTing(CanTingID, ai);
            return;
        }
        if (!queueFull) MoveToQueueLine(ai);
        else
        {
            ai.ShowBubbleBox(E_BubbleSituation.E_CanTing_Full, CanTingID);
            MoveToClassOrPromote(ai);
        }
    }

    private static readonly Action<AILogic> ArrivedAtLineCheck = ai =>
    {
        ai.m_isPassedLineCheck = true;
        // The index is read here and not when the student joined, so a place that changed during
        // the walk is respected.
        if (ai.queueLine is { } line) ai.MoveToTarget(line.GetQueuePos(ai.m_queueIndex), ArrivedAtSlot);
    };

    private static readonly Action<AILogic> ArrivedAtSlot = ai =>
    {
        ai.SetAi_Idle(PlayerDataMgr.GetGameChaperId() == 3 ? AiDir.Down : AiDir.Left);
        // Index 4 is the fifth place, as the line counts from 0. Only a student who arrives there
        // starts a patience countdown.
        if (ai.m_queueIndex == 4)
        {
            ai.QueueLineTime = PlayerDataMgr.GetAIPatience();
            ai.StartCountQueueLineTime = true;
        }
    };

    public void MoveToQueueLine(AILogic ai)
    {
        if (canTingQueueLine is not { } line) return;
        // The count is taken before the student is added, which gives the first in line index 0.
        ai.m_queueIndex = line.GetQueueCount();
        line.AddAiToQueue(ai);
        ai.MoveToTarget(line.GetLineCheckPoint(), ArrivedAtLineCheck);
    }

    /// <summary>A seat freed, a counter wait ended or tables came: the head of the line comes in.</summary>
    public void CanTingQueueOut()
    {
        // Lets in one student at most, because EnterCanTing sets needWait again. Several free
        // seats are filled one after another, each time MoveToChair releases the counter and calls
        // this.
        if (!canMoveInCanTing || needWait || GetEmptySeatIndex() == -1 || canTingQueueLine is not { } line || line.GetQueueCount() < 1) return;
        if (line.GetFirstQueueAi() is not { } first)
        {
            Log.Error("可能引起崩溃-RZ");
            return;
        }
        // The student may still be walking to their place. The old callbacks and the walk are
        // ended first, so that they cannot interfere with the way to the counter.
        first.ClearAllAiActions();
        first.StopMove();
        // Stops the countdown that ArrivedAtSlot may have started, as the student is no longer
        // waiting.
        first.StartCountQueueLineTime = false;
        line.ReMoveAiToQueue(first);
        EnterCanTing(CanTingID, first);
        line.CanTingQueueOut();
    }

    // ---- counter, seat and meal ----

    public int GetEmptySeatIndex() => FirstFree(emptySeatArray, m_MaxAiCount);

    public void SetEmptySeatIndex(int index, bool free) => SetFree(emptySeatArray, index, free);

    /// <summary>The lowest free place below <paramref name="limit"/>, or -1 (also for a limit of 0 or less).</summary>
    private static int FirstFree(bool[] places, int limit)
    {
        // Both bounds apply: a limit of 6 searches places 0 to 5, and a limit above the array's
        // length stops at its end.
        for (var i = 0; i < limit && i < places.Length; i++)
            if (places[i]) return i;
        return -1;
    }

    private static void SetFree(bool[] places, int index, bool free)
    {
        // An index outside the array is ignored, so the -1 of a failed search can be passed in.
        if (index >= 0 && index < places.Length) places[index] = free;
    }

    public void AddAiToList(AILogic ai)
    {
        if (!inCanTingAiList.Contains(ai)) inCanTingAiList.Add(ai);
        m_CurAiCount = inCanTingAiList.Count;
    }

    public void RemoveAiFromList(AILogic ai)
    {
        inCanTingAiList.Remove(ai);
        m_CurAiCount = inCanTingAiList.Count;
    }

    private static readonly Action<AILogic> AtCounter = ai =>
    {
        ai.SetAi_Idle(PlayerDataMgr.GetGameChaperId() == 3 ? AiDir.Left : AiDir.Up);
        Instance.StartCoroutine(Instance.MoveToChair(CanTingID, ai));
    };

    public void EnterCanTing(int canTingID, AILogic ai)
    {
        // Set before the walk starts, so no second student is sent to the counter meanwhile;
        // MoveToChair clears it.
        needWait = true;
        ai.m_isPassedLineCheck = true;
        AddAiToList(ai);
        var seat = GetEmptySeatIndex();
        // The seat is taken already here, before the food is fetched, so the next student is given
        // another. Callers check for a free seat first; with none, the index would be -1 and
        // SitDown would leave the position alone.
        SetEmptySeatIndex(seat, false);
        ai.m_canTingSeatIndex = seat;
        ai.MoveToTarget(Paths?.GetTakeFoodPathList(canTingID), AtCounter);
    }

    /// <summary>
    /// Null when the path manager is absent or has no points, so callers must cope with a missing
    /// path.
    /// </summary>
    private static CanTingRoomPathMgr? Paths =>
        CanTingRoomPathMgr.HasInstance && CanTingRoomPathMgr.Instance.canTinfRoomPointArray.Length > 0 ? CanTingRoomPathMgr.Instance : null;

    /// <summary>
    /// One second at the counter in chapter 3, two in the others.
    /// </summary>
    public WaitForSeconds GetWaitForSeconds() => m_chapterID == 3 ? waitForSeconds : takeFoodForSeconds;

    /// <summary>The counter: the food takes its moment, then the next student may come and this one sits down.</summary>
    public IEnumerator MoveToChair(int canTingID, AILogic ai)
    {
        yield return GetWaitForSeconds();
        // Cleared before the check on the student, so one who vanished at the counter does not
        // block it for those behind.
        needWait = false;
        // The manager outlives the chapter scene; a student of a scene left meanwhile is gone.
        if (!IsAlive(ai) || !ai.m_isInit) yield break;
        CanTingQueueOut();
        m_cantingId = canTingID;
        if (m_chapterID != 3)
        {
            MoveToChair_Now(canTingID, ai);
            yield break;
        }
        // The point half a unit back from the counter is taken from the first student served and
        // reused until Init resets the flag. A student at x = 3 gives 2.5.
        if (!isSetBackoffPos)
        {
            backOffPos = ai.Transform.Position - new Vector3(0.5f, 0f, 0f);
            isSetBackoffPos = true;
        }
        ai.MoveToTarget(backOffPos, next => MoveToChair_Now(canTingID, next));
    }

    private static readonly Action<AILogic> AtSeat = ai => Instance.SitDown(ai);

    public void MoveToChair_Now(int canTingID, AILogic ai) =>
        ai.MoveToTarget(Paths?.GetMoveToSeatPath(canTingID, ai.m_canTingSeatIndex), AtSeat);

    private void SitDown(AILogic ai)
    {
        var seat = ai.m_canTingSeatIndex;
        // The path may end beside the chair, so the position is set to the seat itself.
        if (Paths is { } paths && seat >= 0) ai.Transform.Position = paths.GetSeatPos(CanTingID, seat);
        if (m_chapterID == 3)
        {
            // Even and odd seats face opposite ways, as they do in the other branch.
            ai.SetAi_Drink(seat % 2 == 1 ? AiDir.Down : AiDir.Up);
            ai.AddCircleHight(0.55f);
        }
        else
        {
            ai.SetAi_Eat(seat % 2 == 1 ? AiDir.Right : AiDir.Left);
            // MoveToOtherPlace takes the plate away again when the student leaves, and turns back
            // on the shader switched off below.
            ShowCanPang(seat, true);
            ai.SetCanTingCirclePos();
        }
        ai.ShowAiShader(false);
        // Starts the meal, which lasts the canteen's current service time.
        ai.ShowEatCD(PlayerDataMgr.GetCanTingSeverTime(CanTingID));
    }

    // ---- payment ----

    /// <summary>One meal's pay: the food's income with the day's factor, then the pets' restaurant rate.</summary>
    public static BigInteger MealPayment()
    {
        // The order matters: the pet rate is applied to the income already scaled by the canteen's
        // factor, not to the bare income.
        var scaled = RevenueFactor.Apply(PlayerDataMgr.GetCanTingRevenue(CanTingID), RevenueFactor.CanTing());
        return RevenueFactor.WithPetRate(scaled, PetRate());
    }

    private static float PetRate() => Staff.PetManager.GetPetAddRate(Staff.PetAddType.Restaurant);

    public void PlayEffAndAddMoney(int seatIndex, Transform? effectPos)
    {
        var amount = MealPayment();
        // A negative amount is booked as zero, so a meal cannot lower the balance.
        PlayerDataMgr.SetGold(amount < 0 ? BigInteger.Zero : amount, -1);
        MusicSup.Instance.Play3DEffect(E_GuidePoint.E_CANTING, "getgold");
        EffectMgr.Instance.PlayCantingGoldEff(seatIndex, effectPos, amount);
    }

    // ---- the screen's purchases ----

    public void UnlockeSitCount(int canTingID)
    {
        if (Record is not { } record) return;
        record.unlockSitCount++;
        PlayerDataMgr.SetSchoolStar(CanTingBase_DataBase.GetPropertyByID(CanTingID, -1)?.UnlockSitAddStar ?? 0, -1);
        PlayerDataMgr.AddMagicChessAtkNum(AddChessAtkType.UpSeat);
        // Going from 2 to 3 tables raises the limit from 4 to 6. TryAddTable closes the canteen
        // before calling this, so nobody is seated at the new table until ShowSceneProp has
        // brought it in.
        m_MaxAiCount = 2 * record.unlockSitCount;
    }

    public void UpgradeServerTime(int canTingID)
    {
        if (Record is not { } record) return;
        // The price and the stars are handled by TryUpgradeServiceTime, which reads the raised
        // level right after this call.
        record.canTingTimeLevel++;
    }

    public void UnLockItem(int canTingID, int itemID)
    {
        if (Record is not { } record) return;
        record.foodRoomItemDic ??= new OrderedDictionary<int, FoodItmInfo>();
        // Both refusals come before any change, so a rejected call leaves level, foods and stars
        // untouched.
        if (record.canTingLevel >= 10)
        {
            Log.Error("餐厅已经满级：" + canTingID);
            return;
        }
        if (record.foodRoomItemDic.ContainsKey(itemID))
        {
            Log.Error("餐厅食物列表已经纳入食物：" + itemID);
            return;
        }
        // The level rises with each food added, starting from 1 with the first food. It also
        // decides when chapter 3 students may use the game zone and how many spots it has.
        record.canTingLevel++;
        record.foodRoomItemDic.Add(itemID, new FoodItmInfo { itemLevel = 1 });
        PlayerDataMgr.SetSchoolStar(CanTingBase_DataBase.GetPropertyByID(CanTingID, -1)?.UnlockFoodAddStar ?? 0, -1);
    }

    public void UpgradeItem(int canTingRoomID, int itemID)
    {
        if (Record?.foodRoomItemDic?.GetValueOrDefault(itemID) is not { } item)
        {
            Log.Error("需要先解锁该物品");
            return;
        }
        // No gold is taken and no upper level is checked here; TryUpgradeFood charges the price
        // beforehand.
        item.itemLevel++;
    }

    /// <summary>The upgrade playback reached the canteen: the bought tables come in (each pulling the line) and the new foods show.</summary>
    public void ShowSceneProp(UpgradeEff upgrade)
    {
        // Must come first, as CanTingQueueOut does nothing while the canteen is closed.
        canMoveInCanTing = true;
        // The levels are table counts here: from 1 to 3 brings in tables 2 and 3.
        for (var n = upgrade.oldLevel + 1; n <= upgrade.newLevel; n++)
        {
            m_canTingRoomPrefabBind?.UnlockeSitCount(n);
            CanTingQueueOut();
        }
        foreach (var key in upgrade.UnlockPropId)
        {
            m_canTingRoomPrefabBind?.ShowRoomPaty(key);
            m_canTingRoomPrefabBind?.InstantiateAnimation(key, false);
        }
        // Needed for an upgrade that brought only foods, where the loop over the tables never ran
        // and the line has not been called yet.
        CanTingQueueOut();
    }
}
