/*
 * Rewrites the loaded save in place so that the current chapter's rooms stand at their top levels.
 * unlockAllBuild is the entry: it reads the chapter number, runs the room helpers that suit that
 * chapter, then asks the game to reload. Each helper fetches its own save records, looks up the
 * matching configuration rows for the limits and assigns levels directly, so no upgrade cost is
 * charged here. Missing save collections or rows are mostly passed over, which lets a partly
 * filled save go through. ReductionSteps and Prop serve several helpers.
 */
using Hexhall.Engine;
using Hexhall.App;
using Hexhall.Config;
using Hexhall.PlayerRecords;

namespace Hexhall.DevTools;

/// <summary>
/// The cheat panel's "max every room": the chapter's rooms at their top levels, seats and times, the admissions
/// grade at 20, then the chapter reloads to show them. Classrooms and goods missing from the save are made; the
/// other kinds raise the rooms the save already holds.
/// </summary>
public static class RoomMaximiser
{
    public const int ConceptGradeTop = 20;

    /// <summary>Reduction steps of a time track: the smallest n of at least 1 with base − step × n − floor ≤ 0.02.</summary>
    public static int ReductionSteps(float baseTime, float step, float floor)
    {
        // A step of zero or less could never bring the time down, and zero would break the
        // division, so one step is the answer.
        if (step <= 0f) return 1;
        // With base 10, step 0.5 and floor 5 this is 4.98 / 0.5 = 9.96, rounded up to 10 steps.
        // The 0.02 keeps float error from adding a step when the time lands almost on the floor.
        var n = (int)MathF.Ceiling((baseTime - floor - 0.02f) / step);
        // A base already at or under the floor gives zero or less above. Callers store the result
        // plus one, so 10 steps become level 11 and the lowest level they write is 2.
        return Math.Max(1, n);
    }

    public static void unlockAllBuild()
    {
        var scene = SceneManager.ActiveScene.Name;
        // In these two scenes the call ends before it touches the save or reloads.
        if (scene is "Loading" or "JumpScene") return;
        var c = PlayerDataMgr.GetGameChaperId();
        Classrooms(c);
        VendingMachine(c);
        // Chapter 4 skips this whole block and gets only classrooms, vending machine, reception
        // and shops.
        if (c != 4)
        {
            Dormitories();
            Canteens();
            // Chapter 2 has training rooms where the other chapters in this block have promotion
            // stations.
            if (c == 2) Training();
            else PromotionStations();
            Cashiers();
            ChangingRooms();
        }
        if (c == 2) Library();
        Reception();
        Shops();
        // The reload comes after all the room helpers, so the chapter comes back with the raised
        // values. A new helper belongs above this call.
        GameMgr.Instance.ReloadGame();
        if (c == 1 && PlayerDataMgr.g_playerData?.chapterDic?.GetValueOrDefault(1) is { } first) first.curBuildComplete = true;
        if (c == 2) PlayerDataMgr.ResAvatar();
    }

    private static void Classrooms(int c)
    {
        if (PlayerDataMgr.GetClassRoomDataList(-1, -1) is not { } rooms) return;
        // Chapters count from 1 and rows from 0, hence c - 1. Without a row the count is 0: no
        // classroom is added, but those in the save are still raised.
        var count = ChapterMaxRoomCount_DataBase.GetPropertyByIndex(c - 1)?.ClassRoomMaxCount ?? 0;
        // Fills only the gaps: with a count of 3 and rooms 1 and 3 saved, just room 2 is made. It
        // must run before the next loop, which raises new and old rooms alike.
        for (var id = 1; id <= count; id++)
            if (!rooms.ContainsKey(id)) rooms[id] = new ClassRoomSave(id, RoomState.Open);
        foreach (var room in rooms.Values)
        {
            room.roomState = RoomState.Open;
            room.OpenSkillTuple = [true, true, true, true];
            room.IsOpenMagicRelic = false;
            room.classRoomLev = 100;
            room.classRoomStage = 10;
            // Rows are matched by classroom ID, not by position, and the first match wins. A room
            // without a row keeps its time level.
            if (ClassRoomStudyTime_DataBase.GetArray(0, -1)?.FirstOrDefault(r => r.ClassRoomID == room.classRoomID) is { } time)
                room.classRoomServerTimeLev = ReductionSteps(time.StudyTime, time.ReduceTime, time.LimitTime) + 1;
            if (ClassRoomSeat_DataBase.GetArray(0, -1)?.FirstOrDefault(r => r.ClassRoomID == room.classRoomID) is { } seats)
                room.unLockSitCount = seats.MaxSitCount;
        }
    }

    private static void Dormitories()
    {
        // ToArray walks a copy of the pairs, while the dorm objects are still the save's own, so
        // the writes below reach it.
        foreach (var (id, dorm) in PlayerDataMgr.GetLiveRoomDataList(-1, -1)?.ToArray() ?? [])
        {
            var row = LiveRoomBase_DataBase.GetPropertyByID(id, -1);
            dorm.roomState = RoomState.Open;
            dorm.liveRoomLevel = 10;
            // A dorm without a base row is still opened and set to level 10; only the values that
            // need the row are left alone.
            if (row is null) continue;
            dorm.unlockSitCount = row.MaxSeatCount;
            // The floor for the time track comes from the base row, the start time and step from
            // the service-time row.
            if (LiveRoomServerTime_DataBase.GetPropertyByID(id, -1) is { } time)
                dorm.liveTimeLevel = ReductionSteps(time.ServerTime1, time.ReduceTime1, row.LimitSleepTime) + 1;
            foreach (var (i, item) in dorm.liveRoomItemDic?.ToArray() ?? [])
                if (i >= 1 && i <= row.PropsId.Length && LiveRoom_DressConfig_DataBase.GetPropertyByID(row.PropsId[i - 1], -1) is { } prop)
                    item.itemLevel = prop.MaxLevel;
        }
    }

    private static void Canteens()
    {
        // Follows the same steps as Dormitories with the canteen tables; a change to one probably
        // belongs in the other.
        foreach (var (id, canteen) in PlayerDataMgr.GetCanTingRoomDataList(-1, -1)?.ToArray() ?? [])
        {
            var row = CanTingBase_DataBase.GetPropertyByID(id, -1);
            canteen.roomState = RoomState.Open;
            canteen.canTingLevel = 10;
            if (row is null) continue;
            canteen.unlockSitCount = row.MaxSeatCount;
            if (CanTingServiceData_DataBase.GetPropertyByID(id, -1) is { } time)
                canteen.canTingTimeLevel = ReductionSteps(time.ServerTime1, time.ReduceTime1, row.LimitSleepTime) + 1;
            foreach (var (i, item) in canteen.foodRoomItemDic?.ToArray() ?? [])
                if (i >= 1 && i <= row.PropsId.Length && CanTingProps_DataBase.GetPropertyByID(row.PropsId[i - 1], -1) is { } prop)
                    item.itemLevel = prop.MaxLevel;
        }
    }

    private static void Training()
    {
        // The first row sets the limits for every training room; without it none is changed.
        if (AdcancerUpMsg_DataBase.GetPropertyByIndex(0, -1) is not { } row) return;
        foreach (var room in PlayerDataMgr.GetTraningRoomDataList(-1)?.Values ?? Enumerable.Empty<TrainingSave>())
        {
            room.IncomeLevel = row.MaxFeeLv;
            room.TimeLevel = row.MaxTimeLv;
            room.unlockSitCount = 5;
            // These three calls follow the level writes, so anything they work out from the levels
            // uses the new ones.
            room.ComputeCurseExamTime();
            room.ComputeInComeCount();
            room.ComputeExpAward();
        }
    }

    private static void PromotionStations()
    {
        foreach (var station in PlayerDataMgr.GetPromoteDataList(-1, -1)?.Values ?? Enumerable.Empty<PromoteSave>())
        {
            // Station 1 uses row 0 and station 2 row 1. Other ids are skipped before any lookup,
            // and so is a station whose row is missing.
            if (station.id is < 1 or > 2 || AdcancerUpMsg_DataBase.GetPropertyByIndex(station.id - 1, -1) is not { } row) continue;
            // The chain stores one clerk maximum in all three fields.
            station.Recruit_lv = station.promoteLevel = station.Recruit_Count = row.ClerkMaxLv;
            station.Fee_lv = station.MaxLevel = row.MaxFeeLv;
            station.Service_lv = row.MaxTimeLv;
            station.SetFee_Count();
            station.SetExp_Count(-1);
            station.SetService_Time();
        }
    }

    private static void Cashiers()
    {
        // Row 1 gives a single top for all lines of all desks, whatever the desk.
        var top = CashCheckBasic_DataBase.GetPropertyByID(1, -1)?.MaxLev ?? 0;
        foreach (var desk in PlayerDataMgr.GetCashCheckDataDic(-1)?.Values ?? Enumerable.Empty<CashCheckSave>())
            foreach (var line in desk.cashCheckItemList)
                line.serverTimeLev = top;
    }

    private static void ChangingRooms()
    {
        var top = ChangeClothBasic_DataBase.GetPropertyByID(1, -1)?.MaxLev ?? 0;
        foreach (var room in PlayerDataMgr.GetChangeClothDataList(-1, -1)?.Values ?? Enumerable.Empty<ChangeClothSave>())
            foreach (var line in room.changeClothItemSaveList)
                line.serverTimeLev = top;
    }

    private static void Library()
    {
        foreach (var library in PlayerDataMgr.GetLibraryRoomDataList(-1)?.Values ?? Enumerable.Empty<LibraryRoomSave>())
        {
            library.roomState = RoomState.Open;
            // The top comes from the save record itself, not from a table looked up here.
            library.ServiceTimeLevel = library.ServiceTimeMaxLev;
            library.level = 100;
            if (LibraryRoomSeat_DataBase.GetPropertyByIndex(0) is { } seats) library.unlockSeatCount = seats.MaxSitCount;
        }
    }

    /// <summary>Raises the admissions grade a step at a time to 20; a grade already there is left as it is.</summary>
    private static void Reception()
    {
        // The guard caps the loop at 100 calls, so it ends even if the grade stops rising. If each
        // call adds one, grade 17 takes three.
        for (var guard = 0; guard < 100 && PlayerDataMgr.GetSchoolConceptGrade(-1) < ConceptGradeTop; guard++)
            PlayerDataMgr.SetUpSchoolConceptGrade(-1);
    }

    private static void Shops()
    {
        foreach (var shop in PlayerDataMgr.GetShopRoomDataList(-1, -1)?.Values ?? Enumerable.Empty<ShopRoomSave>())
        {
            shop.level = 10;
            // Handles at most the first ten product ids of the shop. An id without a row is
            // skipped before Prop runs, so no empty entry is made for it.
            foreach (var id in (Shops_DataBase.GetPropertyByID(shop.shopRoomID)?.PropsId ?? []).Take(10))
                if (ShopProps_DataBase.GetPropertyByID(id, -1) is { } prop) Prop(shop.propDic, id).level = prop.MaxLevel;
            if (ShopServiceData_DataBase.GetPropertyByID(shop.shopRoomID, -1) is { } service)
            {
                shop.ClerkLv = service.MaxClerkLv;
                shop.serviceLv = service.MaxServiceLevel;
            }
            // Recomputed last, once product, clerk and service levels are all in place.
            shop.ComputServiceUpGold();
            shop.ComputClerkUpGold();
            shop.ComputeShopIncome();
        }
    }

    private static void VendingMachine(int c)
    {
        if (PlayerDataMgr.GetVendingMachineData(c) is not { } machine) return;
        machine.isUpgrade = true;
        foreach (var row in (VendingPropsUnlock_DataBase.GetArray(0, -1) ?? []).Take(10))
            Prop(machine.propDic, row.PropId).level = row.MaxLevel;
    }

    /// <summary>
    /// Gets or creates the entry for an id. A new one is put in the dictionary before it is
    /// returned, so the level a caller sets on the result is kept in the save.
    /// </summary>
    private static ShopPropsSave Prop(OrderedDictionary<int, ShopPropsSave> items, int id)
    {
        if (!items.TryGetValue(id, out var item)) items[id] = item = new ShopPropsSave(id);
        return item;
    }
}
