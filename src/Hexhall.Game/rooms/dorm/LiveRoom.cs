using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;

namespace Hexhall.Rooms;

/// <summary>
/// One dormitory slot: its build sign or its model, which beds are taken and who holds them, the walk in
/// to a bed and out again, and the pull on the cashier desk that sends it residents whenever a bed frees.
/// Fullness counts residents (a student on its way to its bed already counts), not beds slept in.
/// </summary>
public partial class LiveRoom : Behaviour
{
    public int m_liveRoomID;
    public LiveRoomPrefabBind? m_liveRoomPrefabBind;
    public List<AILogic> inLiveRoomAiList = new();
    public bool[] emptySeatArray = [];
    public int m_maxAiCount;
    public int m_curAiCount;

    private static int Chapter => PlayerDataMgr.GetGameChaperId();
    private static RoadPathMgr Roads => RoadPathMgr.Instance;

    public List<AILogic> InLiveRoomAiList => inLiveRoomAiList;

    /// <summary>Shows the record: its sign while it waits, the model with its beds once open.</summary>
    public void UnLockLiveRoom(LiveRoomSave liveRoomSave)
    {
        switch (liveRoomSave.roomState)
        {
            case RoomState.WaitOpen: HandleWaitOpen(); break;
            case RoomState.Open:
                HandleOpen(liveRoomSave);
                InitSeat(liveRoomSave.unlockSitCount);
                break;
        }
    }

    public void HandleWaitOpen()
    {
        var slot = LocalMgr.Instance.GetLiveRoomPrefabParentTrans(m_liveRoomID, 0);
        if (slot is null || AssetMgr.Instance.LoadGameobj("WaitOpen") is not { } sign) return;
        sign.SetParent(slot, false);
        sign.LocalPosition = Vector3.Zero;
        // A sign template without its component still becomes a working sign.
        sign.GetComponent<WaitOpen>()?.InitWaitOpen(TagType.LiveRoom, m_liveRoomID - 1, m_liveRoomID);
        AssetMgr.Instance.UnloadAsset("WaitOpen");
    }

    public void HandleOpen(LiveRoomSave save)
    {
        var name = GetLiveRoomAbName();
        if (name.Length == 0) Log.Error("找不到宿舍预制体");
        var slot = LocalMgr.Instance.GetLiveRoomPrefabParentTrans(m_liveRoomID, 0);
        if (slot is null) return;
        GlobeFunction.Instance.DestroyFirstChildIfExists(slot);
        // A model the bundles lack leaves the slot's own block standing; the beds still take students.
        if (name.Length > 0 && AssetMgr.Instance.LoadGameobj(name) is { } model)
        {
            model.SetParent(slot, false);
            model.LocalPosition = Vector3.Zero;
            model.GameObject.SetActive(true);
            AssetMgr.Instance.UnloadAsset(name);
            m_liveRoomPrefabBind = model.GetComponent<LiveRoomPrefabBind>() ?? model.GameObject.AddComponent<LiveRoomPrefabBind>();
            // The model takes the place of the slot's coloured block; the block's collider still catches the taps.
            HideBlock();
        }
        else
        {
            m_liveRoomPrefabBind = slot.GameObject.GetComponent<LiveRoomPrefabBind>() ?? slot.GameObject.AddComponent<LiveRoomPrefabBind>();
        }
        m_liveRoomPrefabBind.Init(m_liveRoomID, save.liveRoomLevel);
    }

    private void HideBlock()
    {
        for (var i = 0; i < Transform.ChildCount; i++) Transform.GetChild(i).GameObject.SetActive(false);
    }

    /// <summary>A tap on the slot: the open dormitory's screen, or the build of its sign.</summary>
    public void OnTap()
    {
        Log.Info("点击宿舍" + m_liveRoomID);
        // A slot the school has not reached yet has no record: the tap does nothing.
        var record = PlayerDataMgr.GetLiveRoomDataList(-1, -1)?.GetValueOrDefault(m_liveRoomID);
        if (record?.roomState == RoomState.Open) UIMgr.ShowPanel<Dormitory>(new DormitoryData(m_liveRoomID), 0f, []);
        else if (record?.roomState == RoomState.WaitOpen && LocalMgr.Instance.GetLiveRoomPrefabParentTrans(m_liveRoomID, 0) is { ChildCount: > 0 } slot)
            slot.GetChild(0).GameObject.GetComponent<WaitOpen>()?.OnClickWaitOpen();
    }

    public void InitSeat(int seatCount)
    {
        m_maxAiCount = seatCount;
        var beds = LiveRoomBase_DataBase.GetPropertyByID(m_liveRoomID, -1)?.MaxSeatCount ?? seatCount;
        emptySeatArray = new bool[Math.Max(beds, seatCount)];
        Array.Fill(emptySeatArray, true);
    }

    public string GetLiveRoomAbName() => Chapter switch
    {
        1 => GetLiveRoomAb_Chapter_1(),
        2 => GetLiveRoomAb_Chapter_2(),
        3 => GetLiveRoomAb_Chapter_3(),
        _ => "",
    };

    public static string GetLiveRoomAb_Chapter_1() => "live_A";
    public string GetLiveRoomAb_Chapter_2() => m_liveRoomID == 1 ? "live_C" : "live_B";
    public static string GetLiveRoomAb_Chapter_3() => "live_E";

    // ---- residents and beds ----

    public void AddAiToLiveRoom(AILogic student)
    {
        if (inLiveRoomAiList.Contains(student))
        {
            Log.Error("多次添加");
            return;
        }
        inLiveRoomAiList.Add(student);
        m_curAiCount = inLiveRoomAiList.Count;
    }

    public void RemoveAiFromLiveRoom(AILogic student)
    {
        if (!inLiveRoomAiList.Remove(student))
        {
            Log.Error("BUG :该房间没有该AI，但是此处却移除了");
            return;
        }
        m_curAiCount = inLiveRoomAiList.Count;
    }

    public int GetEmptySeat()
    {
        for (var i = 0; i < m_maxAiCount && i < emptySeatArray.Length; i++)
            if (emptySeatArray[i]) return i;
        Log.Error("找不到空闲的座位");
        return -1;
    }

    public void SetEmptySeat(int seatIndex, bool state, Transform? aiTransform = null)
    {
        if (seatIndex >= 0 && seatIndex < emptySeatArray.Length) emptySeatArray[seatIndex] = state;
    }

    public int GetEmptySeatCount()
    {
        var n = 0;
        for (var i = 0; i < m_maxAiCount && i < emptySeatArray.Length; i++)
            if (emptySeatArray[i]) n++;
        return n;
    }

    public bool IsLiveRoomFull() => m_curAiCount >= m_maxAiCount;
    public int GetCurAiCount() => m_curAiCount;
    public int GetSeatCount() => m_maxAiCount;
    public void SetMaxAiCount(int count) => m_maxAiCount = count;
    public List<AILogic> GetLiveRoomAiList() => inLiveRoomAiList;

    /// <summary>A woken student gives its bed back, and the desk sends the next one.</summary>
    public void LeaveSeat(AILogic student, int seatIndex)
    {
        RemoveAiFromLiveRoom(student);
        SetEmptySeat(seatIndex, true);
        MoveOneAiFromQueue();
    }

    public void FixAiLostBag(AILogic student)
    {
        SetEmptySeat(student.m_liveRoomSeatIndex, true);
        RemoveAiFromLiveRoom(student);
        MoveOneAiFromQueue();
        Log.Error("FixBag");
    }

    /// <summary>Asks this dormitory's cashier desk to serve the student waiting for a bed.</summary>
    public void MoveOneAiFromQueue()
    {
        switch (Chapter)
        {
            case 1:
                if (m_liveRoomID > 3) Log.Error("错误，只有3个宿舍");
                else CashCheckMgr.Instance.GetCashCheck(2)?.GetCashCheckQueueLineByIndex(0)?.MoveIn();
                break;
            case 2:
                if (m_liveRoomID == 1) CashCheckMgr.Instance.StartCashCheck1(2);
                else if (m_liveRoomID is 2 or 3) CashCheckMgr.Instance.StartCashCheck1(3);
                else Log.Error("Bug: 此处应该有ID");
                break;
            case 3: CashCheckMgr.Instance.StartCashCheck1(2); break;
        }
    }

    // ---- new beds, new items ----

    public void UnlockeLiveRoomSitCount(int seatCount)
    {
        m_liveRoomPrefabBind?.UnlockeLiveRoomSitCount(seatCount);
        m_maxAiCount = seatCount;
        if (emptySeatArray.Length < seatCount)
        {
            var grown = new bool[seatCount];
            Array.Fill(grown, true);
            emptySeatArray.CopyTo(grown, 0);
            emptySeatArray = grown;
        }
        MoveOneAiFromQueue();
    }

    /// <summary>The beds bought on the screen come into service one by one, each pulling a student, then one more pull.</summary>
    public void ShowSceneBed(UpgradeEff upgrade)
    {
        for (var s = upgrade.oldLevel + 1; s <= upgrade.newLevel; s++)
        {
            UnlockeLiveRoomSitCount(s);
            if (Chapter == 2)
            {
                if (m_liveRoomID == 1) CashCheckMgr.Instance.StartCashCheck1(2);
                else if (m_liveRoomID is 2 or 3) CashCheckMgr.Instance.StartCashCheck1(3);
                else Log.Error("Bug: 此处应该有ID");
            }
            else CashCheckMgr.Instance.StartCashCheck1(2);
        }
    }

    public void UnlockItem(LiveRoomSave save) => m_liveRoomPrefabBind?.UnlockItem(save);
    public void UpgradeItem(int itemID, int itemLv) => m_liveRoomPrefabBind?.UpGradeItem(itemID, itemLv);

    // ---- walking in and out ----

    public static List<Vector3>? InPath(int liveRoomID) => liveRoomID is >= 1 and <= 5 ? Roads.Route("Live-MoveIn-" + liveRoomID) : null;

    public static List<Vector3>? OutPath(int liveRoomID)
    {
        var path = liveRoomID is >= 1 and <= 5 ? Roads.Route("Live-MoveOut-" + liveRoomID) : null;
        if (path is null) Log.Error("找不到LiveRoomID");
        return path;
    }

    public List<Vector3>? GetLiveRoomInPath() => InPath(m_liveRoomID);
    public List<Vector3>? GetLiveRoomOutPath() => OutPath(m_liveRoomID);

    private static readonly Action<AILogic> ToBed = ai => LiveRoomMgr.Instance.GetLiveRoom(ai.m_targetLiveRoomID)?.MoveToBedPoint(ai);

    public void MoveInLiveRoom(AILogic student) => student.MoveToTarget(GetLiveRoomInPath(), ToBed);
    public void MoveInStoreRoom(AILogic student) => MoveInLiveRoom(student);

    private static readonly Action<AILogic> AtBed = ai =>
    {
        if (LiveRoomMgr.Instance.GetLiveRoom(ai.m_targetLiveRoomID) is { } room) room.TakeIntoBed(ai);
    };

    public void MoveToBedPoint(AILogic student)
    {
        var bed = student.m_liveRoomSeatIndex;
        if (bed < 0)
        {
            // A bed was never reserved (the room was full when the student was sent): it walks on.
            student.MoveToDestroyPos_1();
            return;
        }
        student.MoveToTarget(BedInPath(bed), AtBed);
    }

    private List<Vector3>? BedInPath(int bed)
    {
        var points = LiveRoomPathMgr.Instance;
        return m_liveRoomID >= 1 && m_liveRoomID <= points.liveRoomPointArray.Length && bed < points.GetLiveRoomPoint(m_liveRoomID).bedPathList.Count
            ? points.GetBedInPath(m_liveRoomID, bed)
            : null;
    }

    private List<Vector3>? BedOutPath(int bed)
    {
        var points = LiveRoomPathMgr.Instance;
        return m_liveRoomID >= 1 && m_liveRoomID <= points.liveRoomPointArray.Length && bed >= 0 && bed < points.GetLiveRoomPoint(m_liveRoomID).bedPathRevesList.Count
            ? points.GetBedOutPath(m_liveRoomID, bed)
            : null;
    }

    /// <summary>The bed object of the student's bed takes it; without a bed object the sleep still runs on the bed table.</summary>
    private void TakeIntoBed(AILogic student)
    {
        var bed = student.m_liveRoomSeatIndex;
        if (m_liveRoomPrefabBind?.GetBed(bed) is { } bedObj) bedObj.HideAiMode(student, bed);
        else Log.Error("找不到床:" + m_liveRoomID + " " + bed);
    }

    // ---- bags ----

    public void TakeBag(AILogic student)
    {
        student.SetHaveLiveRoomBag(false);
        if (Chapter != 3) student.SetAiMoveTarget(AiMoveTaget.Shop, 0);
        var s = student.m_liveStoreSeatIndex;
        // A newcomer turned away at the full cloakroom, or a returning student, carries the bag flag from the gate
        // but left no bag here: its place (if any) is a bed elsewhere or none. It has nothing to fetch and must not
        // free a place another student holds, so it goes straight on out.
        if (!HoldsBagPlace(student, s))
        {
            if (Chapter is 2 or 3) student.MoveOutFromLiveRoom();
            else student.MoveToDestroyPos_2();
            return;
        }
        if (Chapter == 3) student.MoveToTarget(GetLiveRoomInPath(), ai => ai.MoveToTarget(BedInPath(s), BagFetched));
        else student.MoveToTarget(BedInPath(s), BagFetched);
    }

    private bool HoldsBagPlace(AILogic student, int place) =>
        place >= 0 && place < emptySeatArray.Length && !emptySeatArray[place] && inLiveRoomAiList.Contains(student);

    private static readonly Action<AILogic> BagFetched = ai =>
    {
        var id = PlayerDataMgr.GetGameChaperId() == 3 ? ai.m_targetLiveRoomID : 1;
        if (LiveRoomMgr.Instance.GetLiveRoom(id) is { } room) room.OnBagFetched(ai);
    };

    private void OnBagFetched(AILogic student)
    {
        var s = student.m_liveStoreSeatIndex;
        if (m_liveRoomPrefabBind?.GetBed(s) is { } bed)
        {
            bed.ShowLockPartic(false);
            if (Chapter == 3) bed.SetBagState(false);
        }
        if (inLiveRoomAiList.Contains(student)) RemoveAiFromLiveRoom(student);
        SetEmptySeat(s, true);
        MoveOneAiFromQueue();
        var outPath = GetLiveRoomOutPath();
        student.MoveToTarget(BedOutPath(s), ai => ai.MoveToTarget(outPath, MovedOut));
    }

    private static readonly Action<AILogic> MovedOut = ai => ai.MoveOutFromLiveRoom();

    /// <summary>A generated sleeper goes straight into bed with part of its sleep already behind it.</summary>
    public void AddFakeAI(AILogic student)
    {
        var bed = GetEmptySeat();
        if (bed < 0) return;
        SetEmptySeat(bed, false);
        if (BedInPath(bed) is { Count: > 0 } path) student.Transform.Position = path[^1];
        student.m_liveRoomSeatIndex = bed;
        student.m_liveStoreSeatIndex = bed;
        if (m_liveRoomPrefabBind?.GetBed(bed) is { } bedObj)
        {
            bedObj.HideAiMode(student, bed);
            bedObj.SetRandomCdTime();
        }
    }
}
