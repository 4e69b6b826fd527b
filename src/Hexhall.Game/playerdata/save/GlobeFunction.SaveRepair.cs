using Hexhall.Engine;
using Hexhall.Config;

namespace Hexhall.PlayerRecords;

/// <summary>
/// The repair run at every chapter-scene load: values the current tables no longer allow (levels above a
/// lowered maximum, more seats than a room has, too many classrooms) are lowered to what the tables
/// allow, and values outside the ranges no table moves (<see cref="SaveValueRanges"/>: a level or a seat
/// count below 1, a negative currency, a float that is not a number, an impossible date or room state)
/// are brought back inside them, raised to their floor as well as lowered. A missing record, row or list
/// leaves its values as they are. The repaired data reaches the disk with the next save.
/// </summary>
public partial class GlobeFunction
{
    public const int MaxClassRoomLevel = 100;
    public const int MaxRoomLevel = 10;
    public const int MaxLibraryLevel = 100;

    public static void CheckPlayerDate(PlayerData? data)
    {
        // Every chapter load passes here: a note, not an error.
        Log.Info("检测玩家数据");
        if (data == null) return;
        if (data.chapterDic != null)
        {
            foreach (var (c, chapter) in data.chapterDic) CheckChapter(c, chapter);
        }
        CheckPlayerDate_gem(data);
        if (PlayerDataMgr.GetMagicTreeSave() is { } tree) Clamp(ref tree.level, MagicTree_DataBase.GetArrayLenth(-1));
        var fountainRows = Fountain_DataBase.GetArrayLenth(-1);
        if (PlayerDataMgr.GetFountainLevel() > fountainRows) PlayerDataMgr.SetFountainLevel(fountainRows);
        foreach (var row in TechTreeFruit_DataBase.GetArray(0))
        {
            if (PlayerDataMgr.GetFruitSave(row.ID) is { } fruit) Clamp(ref fruit.TruitLevl, row.MaxLevel);
        }
        // Last, so that what the repair leaves is a save the next start takes: a table without rows gives a
        // maximum of 0, below every level's floor.
        SaveValueRanges.Repair(data);
        RecomputeFruitSkills(data);
        PlayerDataMgr.ResAvatar();
    }

    /// <summary>Gem and weapon levels down to their rows' maximum.</summary>
    public static void CheckPlayerDate_gem(PlayerData data)
    {
        if (data.gemSaveList != null)
        {
            foreach (var gem in data.gemSaveList)
                if (GemBase_DataBase.GetPropertyByID(gem.ID) is { } row) Clamp(ref gem.level, row.maxLevel);
        }
        if (data.weaponSaveList != null)
        {
            foreach (var weapon in data.weaponSaveList)
                if (weaponBase_DataBase.GetPropertyByID(weapon.ID) is { } row) Clamp(ref weapon.level, row.maxLevel);
        }
    }

    /// <summary>Recomputes every tech-tree fruit's skills from its level into the skill totals.</summary>
    public void ResFruitSkill() => RecomputeFruitSkills(PlayerDataMgr.g_playerData);

    private static void RecomputeFruitSkills(PlayerData? data)
    {
        if (data?.TechTreeFruitDic == null) return;
        foreach (var fruit in data.TechTreeFruitDic.Values)
        {
            fruit.CompcutSkill();
            fruit.SynchronizeToSave();
        }
    }

    private static void Clamp(ref int value, int bound)
    {
        if (value > bound) value = bound;
    }

    private static void CheckChapter(int c, PlayerData.Chapter chapter)
    {
        CheckClassRoomCount(c, chapter);
        CheckClassRooms(c, chapter);
        if (c <= 3) CheckDormitories(c, chapter);
        if (c <= 3) CheckCanteens(c, chapter);
        CheckOffice(c, chapter);
        CheckExamOrStations(c, chapter);
        CheckVending(c, chapter);
        CheckCashiers(c, chapter);
        if (c != 4) CheckChangingRoom(c, chapter);
        if (c == 2) CheckLibrary(chapter);
        if (c is 2 or 4) CheckShops(c, chapter);
        if (c is 2 or 3) CheckSpecShops(c, chapter);
        if (chapter.recruitInfo is { } recruit) Clamp(ref recruit.SchoolConceptGrade, InstituteOfPhilosophy_DataBase.GetArrayLenth(c));
    }

    /// <summary>
    /// One kind of surplus classroom goes per load: the one just past the maximum, else one at key 0, else
    /// every one keyed outside 0 to the maximum. The next load repeats the check.
    /// </summary>
    private static void CheckClassRoomCount(int c, PlayerData.Chapter chapter)
    {
        var rooms = chapter.classRoomSaveDic;
        if (rooms == null || c < 1 || c > ChapterMaxRoomCount_DataBase.GetArrayLenth(-1)) return;
        var max = ChapterMaxRoomCount_DataBase.GetPropertyByIndex(c - 1)!.ClassRoomMaxCount;
        if (rooms.Count <= max) return;
        Log.Error(string.Format("教室数量越界，章节：{0};count:{1}", c, rooms.Count));
        if (rooms.Remove(max + 1)) return;
        if (rooms.Remove(0)) return;
        while (true)
        {
            int? outside = null;
            foreach (var key in rooms.Keys)
                if (key < 0 || key > max) outside = key;
            if (outside == null) return;
            rooms.Remove(outside.Value);
        }
    }

    private static void CheckClassRooms(int c, PlayerData.Chapter chapter)
    {
        if (chapter.classRoomSaveDic == null) return;
        foreach (var room in chapter.classRoomSaveDic.Values)
        {
            Clamp(ref room.classRoomLev, MaxClassRoomLevel);
            var index = room.classRoomID - 1;
            if (index >= 0 && index < ClassRoomSeat_DataBase.GetArrayLenth(c))
                Clamp(ref room.unLockSitCount, ClassRoomSeat_DataBase.GetPropertyByIndex(index, c)!.MaxSitCount);
        }
    }

    private static void CheckDormitories(int c, PlayerData.Chapter chapter)
    {
        if (chapter.liveRoomSaveDic is not { Count: > 0 } dorms) return;
        var baseRows = LiveRoomBase_DataBase.GetArrayLenth(c);
        foreach (var (k, dorm) in dorms)
        {
            if (dorm.roomState != RoomState.Open) continue;
            Clamp(ref dorm.liveRoomLevel, MaxRoomLevel);
            if (k >= 1 && k - 1 < baseRows) Clamp(ref dorm.unlockSitCount, LiveRoomBase_DataBase.GetPropertyByIndex(k - 1, c)!.MaxSeatCount);
        }
        // Items are clamped whatever the dormitory's state.
        foreach (var (k, dorm) in dorms)
        {
            if (dorm.liveRoomItemDic is not { Count: > 0 } items || k < 1 || k - 1 >= baseRows) continue;
            var props = LiveRoomBase_DataBase.GetPropertyByIndex(k - 1, c)!.PropsId;
            for (var i = 0; i < items.Count && i < props.Length; i++)
            {
                if (LiveRoom_DressConfig_DataBase.GetPropertyByID(props[i], c) is { } row && items.TryGetValue(i + 1, out var item))
                    Clamp(ref item.itemLevel, row.MaxLevel);
            }
        }
    }

    private static void CheckCanteens(int c, PlayerData.Chapter chapter)
    {
        if (chapter.cantingRoomSaveDic is not { Count: > 0 } canteens || !canteens.TryGetValue(1, out var first)) return;
        var baseRows = CanTingBase_DataBase.GetArrayLenth(c);
        Clamp(ref first.canTingLevel, MaxRoomLevel);
        if (baseRows > 0) Clamp(ref first.unlockSitCount, CanTingBase_DataBase.GetPropertyByIndex(0, c)!.MaxSeatCount);
        foreach (var (k, canteen) in canteens)
        {
            if (canteen.foodRoomItemDic is not { } items || k < 1 || k - 1 >= baseRows) continue;
            var props = CanTingBase_DataBase.GetPropertyByIndex(k - 1, c)!.PropsId;
            for (var i = 0; i < items.Count && i < props.Length; i++)
            {
                if (CanTingProps_DataBase.GetPropertyByID(props[i], c) is { } row && items.TryGetValue(i + 1, out var item))
                    Clamp(ref item.itemLevel, row.MaxLevel);
            }
        }
    }

    private static void CheckOffice(int c, PlayerData.Chapter chapter)
    {
        if (chapter.officeRoomSaveDic == null || !chapter.officeRoomSaveDic.TryGetValue(1, out var office) || office.teacherDic == null) return;
        var rows = Teachers_DataBase.GetArrayLenth(c);
        foreach (var (t, teacher) in office.teacherDic)
        {
            if (t >= 1 && t - 1 < rows) Clamp(ref teacher.level, Teachers_DataBase.GetPropertyByIndex(t - 1, c)!.maxLevel);
        }
    }

    private static void CheckExamOrStations(int c, PlayerData.Chapter chapter)
    {
        // A chapter without an exam room or stations (chapter 4's school) has no rows to read.
        if (chapter.trainRoomSaveDic is not { Count: > 0 } && chapter.promoteSaveDic is not { Count: > 0 }) return;
        var rows = AdcancerUpMsg_DataBase.GetArrayLenth(c);
        if (c == 2)
        {
            if (chapter.trainRoomSaveDic == null || rows == 0 || !chapter.trainRoomSaveDic.TryGetValue(1, out var exam)) return;
            var row = AdcancerUpMsg_DataBase.GetPropertyByIndex(0, c)!;
            Clamp(ref exam.IncomeLevel, row.MaxFeeLv);
            Clamp(ref exam.TimeLevel, row.MaxTimeLv);
            return;
        }
        if (chapter.promoteSaveDic is not { } stations || rows == 0) return;
        var count = stations.Count;
        for (var k = 1; k <= count && k - 1 < rows; k++)
        {
            if (!stations.TryGetValue(k, out var station)) continue;
            var row = AdcancerUpMsg_DataBase.GetPropertyByIndex(k - 1, c)!;
            Clamp(ref station.Recruit_lv, row.ClerkMaxLv);
            Clamp(ref station.Fee_lv, row.MaxFeeLv);
            Clamp(ref station.Service_lv, row.MaxTimeLv);
        }
    }

    private static void CheckVending(int c, PlayerData.Chapter chapter)
    {
        if (chapter.VendingMachineSave?.propDic is not { } props) return;
        foreach (var prop in props.Values)
            if (VendingPropsUnlock_DataBase.GetPropertyByID(prop.ID, c) is { } row) Clamp(ref prop.level, row.MaxLevel);
    }

    private static void CheckCashiers(int c, PlayerData.Chapter chapter)
    {
        if (chapter.cashCheckSaveDic is not { } desks) return;
        var rows = CashCheckBasic_DataBase.GetArrayLenth(c);
        var count = desks.Count;
        for (var k = 1; k <= count; k++)
        {
            if (!desks.TryGetValue(k, out var desk) || desk.cashCheckItemList is not { Count: > 0 } windows || k - 1 >= rows) continue;
            var max = CashCheckBasic_DataBase.GetPropertyByIndex(k - 1, c)!.MaxLev;
            foreach (var window in windows) Clamp(ref window.serverTimeLev, max);
        }
    }

    private static void CheckChangingRoom(int c, PlayerData.Chapter chapter)
    {
        if (chapter.changeClothSaveDic == null || ChangeClothBasic_DataBase.GetArrayLenth(c) == 0) return;
        if (!chapter.changeClothSaveDic.TryGetValue(1, out var room) || room.changeClothItemSaveList is not { Count: > 0 } cubicles) return;
        var max = ChangeClothBasic_DataBase.GetPropertyByIndex(0, c)!.MaxLev;
        foreach (var cubicle in cubicles) Clamp(ref cubicle.serverTimeLev, max);
    }

    private static void CheckLibrary(PlayerData.Chapter chapter)
    {
        if (chapter.libraryRoomSaveDic == null || !chapter.libraryRoomSaveDic.TryGetValue(1, out var library)) return;
        Clamp(ref library.ServiceTimeLevel, library.ServiceTimeMaxLev);
        Clamp(ref library.level, MaxLibraryLevel);
        if (LibraryRoomSeat_DataBase.GetArrayLenth(-1) > 0)
            Clamp(ref library.unlockSeatCount, LibraryRoomSeat_DataBase.GetPropertyByIndex(0)!.MaxSitCount);
    }

    private static void CheckShops(int c, PlayerData.Chapter chapter)
    {
        if (chapter.shopRoomSaveDic is not { } shops) return;
        foreach (var shop in shops.Values)
        {
            if (shop.roomState == RoomState.Open && ShopServiceData_DataBase.GetPropertyByID(shop.shopRoomID, c) is { } service)
                ClampService(ref shop.ClerkLv, ref shop.serviceLv, service.MaxClerkLv, service.MaxServiceLevel);
        }
        foreach (var shop in shops.Values) ClampProps(shop.propDic, id => ShopProps_DataBase.GetPropertyByID(id, c)?.MaxLevel);
    }

    private static void CheckSpecShops(int c, PlayerData.Chapter chapter)
    {
        if (chapter.specShopRoomSaveDic is not { } shops) return;
        foreach (var shop in shops.Values)
        {
            if (shop.roomState == RoomState.Open && SpecShopServiceData_DataBase.GetPropertyByID(shop.shopRoomID, c) is { } service)
                ClampService(ref shop.ClerkLv, ref shop.serviceLv, service.MaxClerkLv, service.MaxServiceLevel);
        }
        foreach (var shop in shops.Values) ClampProps(shop.propDic, id => SpecShopProps_DataBase.GetPropertyByID(id, c)?.MaxLevel);
    }

    /// <summary>Clerk and service levels of an open shop.</summary>
    private static void ClampService(ref int clerk, ref int service, int maxClerk, int maxService)
    {
        Clamp(ref clerk, maxClerk);
        Clamp(ref service, maxService);
    }

    /// <summary>Every prop of a shop, open or not, with an id of 1 or more and a row of its own.</summary>
    private static void ClampProps(OrderedDictionary<int, ShopPropsSave>? props, Func<int, int?> maxLevelOf)
    {
        if (props == null) return;
        foreach (var prop in props.Values)
            if (prop.ID >= 1 && maxLevelOf(prop.ID) is { } max) Clamp(ref prop.level, max);
    }
}
