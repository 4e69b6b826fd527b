using Hexhall.Engine;
using Hexhall.App;
using Hexhall.Config;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;

namespace Hexhall.DevTools;

/// <summary>
/// The cheat panel's "max every room": every room the chapter has, at its top levels, seats and times, the
/// admissions grade at 20, then the chapter reloads to show them. A room the save does not hold yet is made as
/// its own build makes it (the records the game would have written by then), so the result is a save the game
/// could have reached and the save check takes it.
/// </summary>
public static class RoomMaximiser
{
    public const int ConceptGradeTop = 20;
    /// <summary>The shop slots opened, each with the kind of its own number.</summary>
    public const int OpenedShops = 3;
    private const int ItemSlots = 10;

    /// <summary>Reduction steps of a time track: the smallest n of at least 1 with base − step × n − floor ≤ 0.02.</summary>
    public static int ReductionSteps(float baseTime, float step, float floor)
    {
        if (step <= 0f) return 1;
        var n = (int)MathF.Ceiling((baseTime - floor - 0.02f) / step);
        return Math.Max(1, n);
    }

    public static void unlockAllBuild()
    {
        var scene = SceneManager.ActiveScene.Name;
        if (scene is "Loading" or "JumpScene") return;
        MaximiseRecords(PlayerDataMgr.GetGameChaperId());
        GameMgr.Instance.ReloadGame();
        if (PlayerDataMgr.GetGameChaperId() == 1 && PlayerDataMgr.g_playerData?.chapterDic?.GetValueOrDefault(1) is { } first) first.curBuildComplete = true;
        if (PlayerDataMgr.GetGameChaperId() == 2) PlayerDataMgr.ResAvatar();
    }

    /// <summary>The records of chapter <paramref name="c"/> made and raised, in the order the rooms open.</summary>
    public static void MaximiseRecords(int c)
    {
        if (PlayerDataMgr.FindChapter(c) is not { } chapter) return;
        Classrooms(chapter, c);
        if (c != 4)
        {
            Dormitories(chapter, c);
            Canteens(chapter);
            if (c == 2) Training(chapter);
            else PromotionStations(chapter);
        }
        VendingMachine(chapter, c);
        if (c != 4)
        {
            Cashiers(chapter, c);
            ChangingRooms(chapter);
        }
        if (c == 2) Library(chapter);
        Reception();
        if (PlayerDataMgr.GetMaxRoomCount(RoomType.ShopRoom, c) > 0) Shops(chapter, c);
    }

    private static void Classrooms(PlayerData.Chapter chapter, int c)
    {
        var rooms = chapter.classRoomSaveDic ??= new OrderedDictionary<int, ClassRoomSave>();
        var count = ChapterMaxRoomCount_DataBase.GetPropertyByIndex(c - 1)?.ClassRoomMaxCount ?? 0;
        for (var id = 1; id <= count; id++)
            if (!rooms.ContainsKey(id)) rooms[id] = new ClassRoomSave(id, RoomState.Open);
        foreach (var room in rooms.Values)
        {
            room.roomState = RoomState.Open;
            room.OpenSkillTuple = [true, true, true, true];
            room.IsOpenMagicRelic = false;
            room.classRoomLev = 100;
            room.classRoomStage = 10;
            if (ClassRoomStudyTime_DataBase.GetArray(0, -1)?.FirstOrDefault(r => r.ClassRoomID == room.classRoomID) is { } time)
                room.classRoomServerTimeLev = ReductionSteps(time.StudyTime, time.ReduceTime, time.LimitTime) + 1;
            if (ClassRoomSeat_DataBase.GetArray(0, -1)?.FirstOrDefault(r => r.ClassRoomID == room.classRoomID) is { } seats)
                room.unLockSitCount = seats.MaxSitCount;
        }
    }

    private static void Dormitories(PlayerData.Chapter chapter, int c)
    {
        var dorms = chapter.liveRoomSaveDic ??= new OrderedDictionary<int, LiveRoomSave>();
        var count = ChapterMaxRoomCount_DataBase.GetPropertyByIndex(c - 1)?.LiveRoomMaxCount ?? 0;
        for (var id = 1; id <= count; id++)
            if (!dorms.ContainsKey(id)) dorms[id] = LiveRoomMgr.GetNewWaitOpenLiveRoom(id);
        foreach (var (id, dorm) in dorms)
        {
            dorm.roomState = RoomState.Open;
            dorm.liveRoomLevel = 10;
            if (LiveRoomBase_DataBase.GetPropertyByID(id, -1) is not { } row) continue;
            var items = dorm.liveRoomItemDic ??= new OrderedDictionary<int, LiveRoomItem>();
            for (var i = 1; i <= ItemSlots && i <= row.PropsId.Length; i++)
                if (LiveRoom_DressConfig_DataBase.GetPropertyByID(row.PropsId[i - 1], -1) is { } prop)
                    (items.TryGetValue(i, out var item) ? item : items[i] = new LiveRoomItem()).itemLevel = prop.MaxLevel;
            dorm.unlockSitCount = row.MaxSeatCount;
            if (LiveRoomServerTime_DataBase.GetPropertyByID(id, -1) is { } time)
                dorm.liveTimeLevel = ReductionSteps(time.ServerTime1, time.ReduceTime1, row.LimitSleepTime) + 1;
        }
    }

    private static void Canteens(PlayerData.Chapter chapter)
    {
        var canteens = chapter.cantingRoomSaveDic ??= new OrderedDictionary<int, CanTingRoomSave>();
        if (!canteens.ContainsKey(CanTingMgr.CanTingID)) canteens[CanTingMgr.CanTingID] = CanTingMgr.GetNewWaitOpenCanTing();
        foreach (var (id, canteen) in canteens)
        {
            if (CanTingBase_DataBase.GetPropertyByID(id, -1) is not { } row) continue;
            var items = canteen.foodRoomItemDic ??= new OrderedDictionary<int, FoodItmInfo>();
            for (var i = 1; i <= ItemSlots && i <= row.PropsId.Length; i++)
                if (CanTingProps_DataBase.GetPropertyByID(row.PropsId[i - 1], -1) is { } prop)
                    (items.TryGetValue(i, out var item) ? item : items[i] = new FoodItmInfo()).itemLevel = prop.MaxLevel;
        }
        // The canteen itself: a chapter has one.
        var first = canteens[CanTingMgr.CanTingID];
        first.roomState = RoomState.Open;
        first.canTingLevel = 10;
        if (CanTingBase_DataBase.GetPropertyByID(CanTingMgr.CanTingID, -1) is not { } basic) return;
        first.unlockSitCount = basic.MaxSeatCount;
        if (CanTingServiceData_DataBase.GetPropertyByID(CanTingMgr.CanTingID, -1) is { } time)
            first.canTingTimeLevel = ReductionSteps(time.ServerTime1, time.ReduceTime1, basic.LimitSleepTime) + 1;
    }

    private static void Training(PlayerData.Chapter chapter)
    {
        var rooms = chapter.trainRoomSaveDic ??= new OrderedDictionary<int, TrainingSave>();
        if (!rooms.ContainsKey(1)) rooms[1] = new TrainingSave { roomState = RoomState.Open, level = 1, unlockSitCount = 1 };
        if (AdcancerUpMsg_DataBase.GetPropertyByIndex(0, -1) is not { } row) return;
        foreach (var room in rooms.Values)
        {
            room.IncomeLevel = row.MaxFeeLv;
            room.TimeLevel = row.MaxTimeLv;
            room.unlockSitCount = 5;
            room.ComputeCurseExamTime();
            room.ComputeInComeCount();
            room.ComputeExpAward();
        }
    }

    private static void PromotionStations(PlayerData.Chapter chapter)
    {
        var stations = chapter.promoteSaveDic ??= new OrderedDictionary<int, PromoteSave>();
        for (var id = 1; id <= 2; id++)
            if (!stations.ContainsKey(id)) stations[id] = new PromoteSave(id);
        foreach (var station in stations.Values)
        {
            if (station.id is < 1 or > 2 || AdcancerUpMsg_DataBase.GetPropertyByIndex(station.id - 1, -1) is not { } row) continue;
            station.Recruit_lv = station.promoteLevel = station.Recruit_Count = row.ClerkMaxLv;
            station.Fee_lv = station.MaxLevel = row.MaxFeeLv;
            station.Service_lv = row.MaxTimeLv;
            station.SetFee_Count();
            station.SetExp_Count(-1);
            station.SetService_Time();
        }
    }

    /// <summary>Every desk's lines at their top; desk 1 with all its lines, desk 2 open (and chapter 2's desk 3, which its open library brings).</summary>
    private static void Cashiers(PlayerData.Chapter chapter, int c)
    {
        var desks = chapter.cashCheckSaveDic ??= new OrderedDictionary<int, CashCheckSave>();
        Lines(desks, 1, c switch { 1 => 3, 2 => 4, _ => 5 });
        if (c <= 3) Lines(desks, 2, 1);
        if (c == 2) Lines(desks, 3, 1);
        // Each desk to its own last level: desk 1's would lift the others past theirs.
        foreach (var (id, desk) in desks)
        {
            var top = (CashCheckBasic_DataBase.GetPropertyByID(id, -1) ?? CashCheckBasic_DataBase.GetPropertyByID(1, -1))?.MaxLev ?? 1;
            foreach (var line in desk.cashCheckItemList)
                line.serverTimeLev = top;
        }
    }

    private static void Lines(OrderedDictionary<int, CashCheckSave> desks, int id, int atLeast)
    {
        if (!desks.TryGetValue(id, out var desk)) desks[id] = desk = new CashCheckSave();
        while (desk.cashCheckItemList.Count < atLeast) desk.cashCheckItemList.Add(new CashCheckItemSave { serverTimeLev = 1 });
    }

    private static void ChangingRooms(PlayerData.Chapter chapter)
    {
        var rooms = chapter.changeClothSaveDic ??= new OrderedDictionary<int, ChangeClothSave>();
        if (!rooms.TryGetValue(1, out var first)) rooms[1] = first = new ChangeClothSave();
        while (first.changeClothItemSaveList.Count < ChangeCloth.MaxCubicles) first.changeClothItemSaveList.Add(new ChangeClothItemSave { serverTimeLev = 1 });
        var top = ChangeClothBasic_DataBase.GetPropertyByID(1, -1)?.MaxLev ?? 1;
        foreach (var room in rooms.Values)
            foreach (var line in room.changeClothItemSaveList)
                line.serverTimeLev = top;
    }

    private static void Library(PlayerData.Chapter chapter)
    {
        var libraries = chapter.libraryRoomSaveDic ??= new OrderedDictionary<int, LibraryRoomSave>();
        if (!libraries.ContainsKey(1)) libraries[1] = new LibraryRoomSave();
        foreach (var library in libraries.Values)
        {
            library.roomState = RoomState.Open;
            library.ServiceTimeLevel = library.ServiceTimeMaxLev;
            library.level = 100;
            if (LibraryRoomSeat_DataBase.GetPropertyByIndex(0) is { } seats) library.unlockSeatCount = seats.MaxSitCount;
        }
    }

    /// <summary>Raises the admissions grade a step at a time to 20; a grade already there is left as it is.</summary>
    private static void Reception()
    {
        for (var guard = 0; guard < 100 && PlayerDataMgr.GetSchoolConceptGrade(-1) < ConceptGradeTop; guard++)
            PlayerDataMgr.SetUpSchoolConceptGrade(-1);
    }

    /// <summary>
    /// Slots 1 to 3 built, each with the kind of its number (a slot still showing its sign is built with a kind no
    /// slot has open), every shop at the top, and the next slot's sign up as a build puts it up.
    /// </summary>
    private static void Shops(PlayerData.Chapter chapter, int c)
    {
        var shops = chapter.shopRoomSaveDic ??= new OrderedDictionary<int, ShopRoomSave>();
        for (var id = 1; id <= OpenedShops; id++)
        {
            if (!shops.TryGetValue(id, out var shop)) shops[id] = shop = ShopRoomMgr.GetNewWaitOpenShopRoom(id, id);
            if (shop.roomState == RoomState.Open) continue;
            var kind = shops.Values.Any(s => s.roomState == RoomState.Open && s.shopRoomID == shop.shopRoomID) || shop.shopRoomID == 0
                ? ShopRoomMgr.FirstKindNotOpen()
                : shop.shopRoomID;
            if (kind == 0) continue;
            shop.InitShopRoomData(kind);
            shop.shopIndex = id;
            shop.roomState = RoomState.Open;
        }
        var next = shops.Count + 1;
        if (next <= PlayerDataMgr.GetMaxRoomCount(RoomType.ShopRoom, c) && !shops.ContainsKey(next))
            shops[next] = ShopRoomMgr.GetNewWaitOpenShopRoom(next, shops[next - 1].shopRoomID);
        foreach (var shop in shops.Values)
        {
            if (shop.roomState != RoomState.Open) continue;
            shop.level = 10;
            foreach (var id in (Shops_DataBase.GetPropertyByID(shop.shopRoomID)?.PropsId ?? []).Take(ItemSlots))
                if (ShopProps_DataBase.GetPropertyByID(id, -1) is { } prop) Prop(shop.propDic, id).level = prop.MaxLevel;
            if (ShopServiceData_DataBase.GetPropertyByID(shop.shopRoomID, -1) is { } service)
            {
                shop.ClerkLv = service.MaxClerkLv;
                shop.serviceLv = service.MaxServiceLevel;
            }
            shop.ComputServiceUpGold();
            shop.ComputClerkUpGold();
            shop.ComputeShopIncome();
        }
    }

    private static void VendingMachine(PlayerData.Chapter chapter, int c)
    {
        var machine = chapter.VendingMachineSave ??= new VendingMachineSave(c);
        machine.isUpgrade = true;
        foreach (var row in (VendingPropsUnlock_DataBase.GetArray(0, -1) ?? []).Take(ItemSlots))
            Prop(machine.propDic, row.PropId).level = row.MaxLevel;
    }

    private static ShopPropsSave Prop(OrderedDictionary<int, ShopPropsSave> items, int id)
    {
        if (!items.TryGetValue(id, out var item)) items[id] = item = new ShopPropsSave(id);
        return item;
    }
}
