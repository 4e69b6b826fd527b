using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Services;
using Hexhall.Activities;

namespace Hexhall.Rooms;

/// <summary>
/// The dormitories of the loaded chapter: brings each record of the save up as its state says, adds the next
/// build sign as classrooms and dormitories open, sells dress items, beds and sleep time to the record, and
/// finds the dormitory with a free bed for the desks and classrooms that send students to sleep.
/// </summary>
public partial class LiveRoomMgr : Singleton<LiveRoomMgr>
{
    /// <summary>At most this many dormitories open in one chapter.</summary>
    public const int MaxOpenLiveRooms = 6;

    public LiveRoom[] liveRoomArray = [];
    /// <summary>Raised by a sleep-time purchase; the screen plays its splash, awards the stars and lowers it.</summary>
    public bool beginPlayEff;

    private static int Chapter => PlayerDataMgr.GetGameChaperId();
    private static OrderedDictionary<int, LiveRoomSave>? Records => PlayerDataMgr.GetLiveRoomDataList(-1, -1);

    /// <summary>Chapter start.</summary>
    public void Init()
    {
        liveRoomArray = FindLiveRooms();
        EffectMgr.Instance.SetRoomRender(Eff_Id.CamTo_LiveRoom, ShowSceneBed);
        if (Records is not { } records) return;
        foreach (var (id, record) in records) GetLiveRoom(id)?.UnLockLiveRoom(record);
        ShowWingBlocks();
    }

    /// <summary>Each wing's map pieces show for as many dormitories as the wing has records.</summary>
    private static void ShowWingBlocks()
    {
        int left = 0, right = 0;
        GetUnLockCount(Records, ref left, ref right);
        BlockMgr.Instance.CheckLiveRoom_Left_Block(left);
        BlockMgr.Instance.CheckLiveRoom_Right_Block(right);
    }

    /// <summary>
    /// The dormitory slots of the loaded scene: "Rooms/LiveRooms/LiveRoom_N" carries dormitory N; a slot without
    /// its component gets one.
    /// </summary>
    public static LiveRoom[] FindLiveRooms()
    {
        if (GameObject.Find("Rooms/LiveRooms") is not { } root) return [];
        var rooms = new List<LiveRoom>(root.Transform.ChildCount);
        for (var i = 0; i < root.Transform.ChildCount; i++)
        {
            var node = root.Transform.GetChild(i);
            var room = node.GetComponent<LiveRoom>();
            if (room is null)
            {
                room = node.GameObject.AddComponent<LiveRoom>();
                room.m_liveRoomID = int.TryParse(node.Name.AsSpan(node.Name.LastIndexOf('_') + 1), out var id) ? id : i + 1;
            }
            rooms.Add(room);
        }
        return rooms.ToArray();
    }

    public LiveRoom? GetLiveRoom(int liveRoomID)
    {
        foreach (var room in liveRoomArray)
            if (IsAlive(room) && room.m_liveRoomID == liveRoomID) return room;
        Log.Error("找不到宿舍：" + liveRoomID);
        return null;
    }

    // ---- the unlock chain ----

    /// <summary>A cascade step: the classroom count that brings a chapter its first dormitory of a wing.</summary>
    public void CheckUnlockLiveRoom(int classRoomCount)
    {
        switch (Chapter)
        {
            case 1: CheckUnLockLeftLiveRoom(classRoomCount); break;
            case 3:
                if (classRoomCount == 4) AddOneLiveRoom(1);
                else if (classRoomCount == 6) AddOneLiveRoom(4);
                break;
        }
    }

    public void CheckUnLockLeftLiveRoom(int classRoomCount)
    {
        if (classRoomCount == 4) AddOneLiveRoom(1);
    }

    /// <summary>The chapter-2 library opened: the first bedroom's sign.</summary>
    public void UnLockLiveRoom_Chapter_2() => AddOneLiveRoom(2);

    /// <summary>A new build sign under <paramref name="liveRoomID"/>; an existing record stays as it is.</summary>
    public void AddOneLiveRoom(int liveRoomID)
    {
        if (Records is not { } records || records.ContainsKey(liveRoomID)) return;
        var record = GetNewWaitOpenLiveRoom(liveRoomID);
        records.Add(liveRoomID, record);
        GetLiveRoom(liveRoomID)?.UnLockLiveRoom(record);
        ShowWingBlocks();
    }

    public static LiveRoomSave GetNewWaitOpenLiveRoom(int liveRoomID) => new()
    {
        liveRoomLevel = 1,
        unlockSitCount = 1,
        liveTimeLevel = 1,
        liveRoomItemDic = new OrderedDictionary<int, LiveRoomItem> { [1] = new LiveRoomItem { itemLevel = 1 } },
        roomState = RoomState.WaitOpen,
    };

    /// <summary>Whether building this dormitory puts up the sign of the next one in its wing.</summary>
    public static bool IsAddNextLiveRoomWaitOpen(int liveRoomID) => Chapter switch
    {
        1 or 2 => liveRoomID is not (3 or 6),
        3 => liveRoomID is not (3 or 5),
        _ => false,
    };

    public static int GetLiveRoomOpenCount()
    {
        var n = 0;
        if (Records is { } records)
            foreach (var (_, r) in records)
                if (r.roomState == RoomState.Open) n++;
        return n;
    }

    public static bool IsLiveRoomAllOpened() => GetLiveRoomOpenCount() > 5;

    /// <summary>Records of the left wing (ids below 4) and of the right wing, whatever their state.</summary>
    public static void GetUnLockCount(OrderedDictionary<int, LiveRoomSave>? records, ref int LeftUnlockCount, ref int RightUnlockCount)
    {
        if (records is null) return;
        foreach (var (id, _) in records)
        {
            if (id < 4) LeftUnlockCount++;
            else RightUnlockCount++;
        }
    }

    /// <summary>The dormitory is built (after its sign's unlock effect): it opens with its first bed.</summary>
    public void UnlockLiveRoom(int liveRoomID)
    {
        if (GetLiveRoomOpenCount() >= MaxOpenLiveRooms)
        {
            Log.Error("所有的宿舍都已经解锁");
            return;
        }
        SDKManager.SendEvent(E_EventAnalysis.event_dorm, "dorm_num", $"dorm_{Chapter}_{liveRoomID}");
        if (Records?.GetValueOrDefault(liveRoomID) is not { } record) return;
        record.roomState = RoomState.Open;
        var room = GetLiveRoom(liveRoomID);
        room?.UnLockLiveRoom(record);
        var basic = LiveRoomBase_DataBase.GetPropertyByID(liveRoomID, -1);
        PlayerDataMgr.SetSchoolStar((basic?.UnlockAddStar ?? 0) + (basic?.UnlockSitAddStar ?? 0) + (basic?.UnlockFoodAddStar ?? 0), -1);
        if (IsAddNextLiveRoomWaitOpen(liveRoomID)) AddOneLiveRoom(liveRoomID + 1);
        room?.MoveOneAiFromQueue();
        ShowWingBlocks();
    }

    // ---- purchases from the dormitory's screen ----

    public void UnLockItem(int liveRoomID, int itemID)
    {
        if (PlayerDataMgr.GetLiveRoomData(liveRoomID, -1, -1) is not { } record) return;
        record.liveRoomItemDic ??= new OrderedDictionary<int, LiveRoomItem>();
        if (!record.liveRoomItemDic.TryAdd(itemID, new LiveRoomItem { itemLevel = 1 })) return;
        record.liveRoomLevel++;
        PlayerDataMgr.SetSchoolStar(LiveRoomBase_DataBase.GetPropertyByID(liveRoomID, -1)?.UnlockFoodAddStar ?? 0, -1);
    }

    public void UpgradeItem(int liveRoomID, int itemID)
    {
        if (PlayerDataMgr.GetLiveRoomData(liveRoomID, -1, -1)?.liveRoomItemDic?.GetValueOrDefault(itemID) is not { } item)
        {
            Log.Error("需要先解锁该物品");
            return;
        }
        item.itemLevel++;
    }

    /// <summary>A bed bought: the record counts it at once; the scene shows it after the screen's close.</summary>
    public void UnlockeLiveRoomSitCount(int liveRoomID)
    {
        if (PlayerDataMgr.GetLiveRoomData(liveRoomID, -1, -1) is not { } record) return;
        record.unlockSitCount++;
        PlayerDataMgr.SetSchoolStar(LiveRoomBase_DataBase.GetPropertyByID(liveRoomID, -1)?.UnlockSitAddStar ?? 0, -1);
        PlayerDataMgr.AddMagicChessAtkNum(AddChessAtkType.UpSeat);
    }

    public void UpgradeServerTime(int liveRoomID)
    {
        if (PlayerDataMgr.GetLiveRoomData(liveRoomID, -1, -1) is not { } record) return;
        record.liveTimeLevel++;
    }

    /// <summary>The upgrade playback reached the dormitory: its new beds come into service, then its new parts show.</summary>
    public void ShowSceneBed(UpgradeEff upgrade)
    {
        GetLiveRoom(upgrade.roomId)?.ShowSceneBed(upgrade);
        ShowSceneProps(upgrade);
        beginPlayEff = false;
    }

    public void ShowSceneProps(UpgradeEff upgrade)
    {
        var id = upgrade.roomId;
        if (PlayerDataMgr.GetLiveRoomData(id, -1, -1) is not { } record || GetLiveRoom(id) is not { } room) return;
        var items = record.liveRoomItemDic;
        foreach (var item in upgrade.UpgradePropId)
            if (items?.GetValueOrDefault(item) is { } unlocked) room.UpgradeItem(item, unlocked.itemLevel);
        foreach (var item in upgrade.UnlockPropId)
            if (items?.ContainsKey(item) == true) room.UnlockItem(record);
    }

    public void BeginPlayEff(bool begin) => beginPlayEff = begin;

    // ---- free beds ----

    private int FirstNotFull(Func<int, bool> eligible)
    {
        if (Records is not { } records) return -1;
        foreach (var (id, record) in records)
        {
            if (record.roomState != RoomState.Open || !eligible(id)) continue;
            if (GetLiveRoom(id) is { } room && !room.IsLiveRoomFull()) return id;
        }
        return -1;
    }

    public int GetEmptyLiveRoomID_Chapter_1() => FirstNotFull(_ => true);
    public int GetEmptyLiveRoomID_Chapter_3() => FirstNotFull(_ => true);

    /// <summary>A bedroom with a free bed; the store room is never one.</summary>
    public int GetEmptyLiveRoomID_Chapter_2() => FirstNotFull(id => id != 1);

    public int GetEmptyStoreRoomID_Chapter_2() =>
        Records?.GetValueOrDefault(1) is { roomState: RoomState.Open } && GetLiveRoom(1) is { } store && !store.IsLiveRoomFull() ? 1 : -1;

    /// <summary>Beds and residents of the open dormitories a cashier desk serves.</summary>
    public (int bedNum, int guestNum) GetCashCheckLiveRoomGuestNum(int cashCheckID)
    {
        var chapter = Chapter;
        var beds = 0;
        var guests = 0;
        if (chapter < 1 || Records is not { } records) return (0, 0);
        foreach (var (id, record) in records)
        {
            if (record.roomState != RoomState.Open) continue;
            var served = chapter switch
            {
                1 => cashCheckID == 2 ? id <= 3 : cashCheckID == 3 && id >= 4,
                2 => cashCheckID == 2 ? id == 1 : cashCheckID == 3 && id != 1,
                _ => true,
            };
            if (!served) continue;
            beds += record.unlockSitCount;
            guests += GetLiveRoom(id)?.GetCurAiCount() ?? 0;
        }
        return (beds, guests);
    }

    public static string GetBedTypeName(int liveRoomID) => Chapter switch
    {
        1 => liveRoomID <= 3 ? "A" : "D",
        2 => liveRoomID == 1 ? "A" : "B",
        3 => "E",
        _ => "",
    };
}
