/*
 * Compares the saved state of the current chapter's rooms with the maxima in the config tables, to
 * decide whether anything is left to upgrade. CheckBuildRote walks the check table; each check
 * reads its rooms from PlayerDataMgr, fetches limits through RowAt, ChapterRoomCount or a lookup
 * by ID, and ends in Complete when nothing falls short. A kind that a chapter does not require
 * passes at once, without reading its rooms. Nothing mutable is kept here: the built flag lives in
 * PlayerDataMgr, so a check sees an upgrade only once it has been saved there.
 */
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;

namespace Hexhall.PlayerRecords;

/// <summary>
/// Whether the current chapter is fully built: one check per room kind, each true when that kind
/// is at its maximum, run in a fixed order by <see cref="CheckBuildRote"/>. The first time all pass,
/// the chapter is marked built and the toast says so.
/// </summary>
public partial class GlobeFunction
{
    /// <summary>
    /// The order decides which unfinished kind is logged, since the walk stops at the first
    /// failure. CheckMaTraining has no entry because CheckPromoteRoom calls it in chapter 2.
    /// </summary>
    private static readonly (Func<bool> Check, string Unfinished)[] BuildChecks =
    [
        (CheckClassRoom, "教室没有升级完"),
        (CheckLiveRoom, "宿舍没有升级完"),
        (CheckCanTingRoom, "餐厅没有升级完"),
        (CheckOfficeRoom, "办公室没有升级完"),
        (CheckPromoteRoom, "进阶器没有升级完"),
        (CheckVendingMachine, "贩卖机没有升级完"),
        (CheckCashCheck, "报名处没有升级完"),
        (CheckChangeCloth, "更衣室没有升级完"),
        (CheckLibraryRoom, "图书馆没有升级完"),
        (CheckShopRoom, " 商店没有升级完"),
        (CheckSpecShopRoom, "特殊商店没有升级完"),
        (CheckReception, "接待处没有升级完"),
    ];

    /// <summary>After an upgrade that may complete a kind: marks the chapter built once every kind is complete.</summary>
    public static void CheckBuildRote()
    {
        // The saved flag ends the call here, so a built chapter costs no table walk and raises no
        // second notice.
        if (PlayerDataMgr.GetBuildComplete(-1))
            return;
        foreach (var (check, unfinished) in BuildChecks)
        {
            // Later checks do not run after a failure, so the log names one unfinished kind even
            // when several are.
            if (!check())
            {
                Log.Info(unfinished);
                return;
            }
        }
        // The flag is set before the notice goes out, so a listener that calls back into this
        // method returns at the top instead of raising the notice again.
        PlayerDataMgr.SetBuildComplete(-1);
        SceneNotices.BuildingsComplete.Invoke();
    }

    private static int Chapter => PlayerDataMgr.GetGameChaperId();

    /// <summary>
    /// Returns true so that a check can log and succeed in one expression. The message appears
    /// whenever that one kind passes, even if a later kind then fails.
    /// </summary>
    private static bool Complete(string message)
    {
        Log.Info(message);
        return true;
    }

    /// <summary>The row at a position the game's own keys name; a missing one is a data fault, reported.</summary>
    private static T? RowAt<T>(T[]? rows, int index) where T : class
    {
        // Positions count from 0 while the keys passed in count from 1, so callers subtract 1; a
        // key of 0 becomes -1 and is reported as missing instead of throwing.
        if (rows is not null && index >= 0 && index < rows.Length)
            return rows[index];
        Log.Error("建造检查缺少表格行:" + index.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return null;
    }

    /// <summary>
    /// The first time level at which a service time has reached its floor: the smallest n of at least
    /// 1 with base − step × n − floor ≤ 0.02. A time that never shrinks never gets there (int.MaxValue).
    /// </summary>
    /// <remarks>
    /// The time only falls as n grows, so the first level is found by halving [1, int.MaxValue]:
    /// at most 31 steps, where counting up one level at a time ran into the billions for a row
    /// with a tiny reduction, and the same answer as that count for every row.
    /// </remarks>
    internal static int MinimumTimeLevel(float baseTime, float reduce, float floor)
    {
        // Testing level 1 first also covers a base time already at its floor: base 5, floor 5 and
        // step 0 give 1, although the time never shrinks.
        if (ReachesFloor(baseTime, reduce, floor, 1))
            return 1;
        // Past this line the search has a level that reaches the floor. A tiny positive step that
        // falls short even at int.MaxValue is answered like a step of zero.
        if (reduce <= 0f || !ReachesFloor(baseTime, reduce, floor, int.MaxValue))
            return int.MaxValue;
        // Throughout the loop, above has not reached the floor and at has; once they are
        // neighbours, at is the smallest level that does. Base 10, step 0.5 and floor 4 give 12:
        // level 11 leaves 0.5 over the floor, level 12 leaves 0.
        int above = 1, at = int.MaxValue;
        while (at - above > 1)
        {
            // Half the distance is added to above because above + at would overflow an int on the
            // very first step.
            var mid = above + (at - above) / 2;
            if (ReachesFloor(baseTime, reduce, floor, mid)) at = mid;
            else above = mid;
        }
        return at;
    }

    /// <summary>
    /// The 0.02 allowance can bring the answer forward: base 2, step 0.033 and floor 1 pass at
    /// level 30, with 0.01 still left, not at 31.
    /// </summary>
    private static bool ReachesFloor(float baseTime, float reduce, float floor, int level) => baseTime - reduce * level - floor <= 0.02f;

    /// <summary>
    /// Without a row for the chapter the required count becomes int.MaxValue, which no real room
    /// count meets, so the calling check reports unfinished.
    /// </summary>
    private static int ChapterRoomCount(Func<ChapterMaxRoomCount_PropertyBase, int> column)
    {
        var row = RowAt(ChapterMaxRoomCount_DataBase.GetArray(0), Chapter - 1);
        return row is null ? int.MaxValue : column(row);
    }

    public static bool CheckClassRoom()
    {
        var c = ChapterRoomCount(r => r.ClassRoomMaxCount);
        if (PlayerDataMgr.GetClassRoomUnlockCount(-1) < c)
            return false;
        var rooms = PlayerDataMgr.GetClassRoomDataList(-1, 0);
        var seats = ClassRoomSeat_DataBase.GetArray(0, -1);
        var times = ClassRoomStudyTime_DataBase.GetArray(0, -1);
        for (var k = c; k >= 1; k--)
        {
            var room = rooms?.GetValueOrDefault(k);
            if (room is null)
                return false;
            // Two different keys are in play: the seat row follows the room's own classRoomID, the
            // study time row follows the room's position k.
            var seat = RowAt(seats, room.classRoomID - 1);
            var time = RowAt(times, k - 1);
            if (seat is null || time is null)
                return false;
            // The level limit is a literal 100; changing APPConst.MaxClassRoomLev does not move
            // it. The time level only has to equal the first level at the floor, unlike in the
            // dorm and canteen checks.
            if (room.classRoomLev < 100 || room.unLockSitCount < seat.MaxSitCount
                || room.classRoomServerTimeLev < MinimumTimeLevel(time.StudyTime, time.ReduceTime, time.LimitTime)
                || !room.IsOpenMagicRelic)
                return false;
        }
        return Complete("所有教室升级完");
    }

    public static bool CheckLiveRoom()
    {
        if (Chapter == 4)
            return Complete("所有宿舍升级完");
        var d = ChapterRoomCount(r => r.LiveRoomMaxCount);
        if (PlayerDataMgr.GetLiveRoomUnlockCount(-1) < d)
            return false;
        var dorms = PlayerDataMgr.GetLiveRoomDataList(-1, 0);
        var basics = LiveRoomBase_DataBase.GetArray(0, -1);
        var times = LiveRoomServerTime_DataBase.GetArray(0, -1);
        for (var k = d; k >= 1; k--)
        {
            var dorm = dorms?.GetValueOrDefault(k);
            var basic = RowAt(basics, k - 1);
            var time = RowAt(times, k - 1);
            if (dorm is null || basic is null || time is null)
                return false;
            // The time level must go beyond the first level at the floor: where MinimumTimeLevel
            // gives 12, a dorm passes from 13. A result of int.MaxValue can therefore never be
            // passed.
            if (dorm.liveRoomLevel < 10 || dorm.unlockSitCount < basic.MaxSeatCount
                || dorm.liveTimeLevel <= MinimumTimeLevel(time.ServerTime1, time.ReduceTime1, basic.LimitSleepTime))
                return false;
        }
        // Only reached with null when the chapter requires no dorms, since the loop above has
        // already failed a missing one.
        if (dorms is null)
            return false;
        // Covers each saved dorm, including those numbered above the required count, which the
        // first loop does not look at.
        foreach (var (k, dorm) in dorms)
        {
            var props = RowAt(basics, k - 1)?.PropsId;
            if (!ItemsAtMaximum(dorm.liveRoomItemDic, props, static (id) => LiveRoom_DressConfig_DataBase.GetPropertyByID(id, -1)?.MaxLevel, static i => i.itemLevel))
                return false;
        }
        return Complete("所有宿舍升级完");
    }

    /// <summary>Every item slot i of a room is at the maximum of the prop the room's row names for slot i.</summary>
    private static bool ItemsAtMaximum<TItem>(OrderedDictionary<int, TItem>? items, int[]? propIds, Func<int, int?> maxLevel, Func<TItem, int> level)
    {
        // No item dictionary, like an empty one, means nothing is left to upgrade.
        if (items is null)
            return true;
        for (var i = 1; i <= items.Count; i++)
        {
            // Slots must be numbered from 1 without gaps: with keys 1 and 3 the count is 2, slot 2
            // is not found and the room fails. Slot i pairs with propIds[i - 1], so more items
            // than props fails too.
            if (!items.TryGetValue(i, out var item) || propIds is null || i > propIds.Length)
                return false;
            var max = maxLevel(propIds[i - 1]);
            if (max is null || level(item) < max)
                return false;
        }
        return true;
    }

    public static bool CheckCanTingRoom()
    {
        if (Chapter == 4)
            return Complete("所有餐厅升级完");
        if (PlayerDataMgr.GetCanTingRoomUnlockCount(-1) < 1)
            return false;
        var canteens = PlayerDataMgr.GetCanTingRoomDataList(-1, 0);
        var first = canteens?.GetValueOrDefault(1);
        var basics = CanTingBase_DataBase.GetArray(0, -1);
        var basic = RowAt(basics, 0);
        var time = RowAt(CanTingServiceData_DataBase.GetArray(0, -1), 0);
        if (canteens is null || first is null || basic is null || time is null)
            return false;
        // Level, seats and time are tested on canteen 1 alone, while the loop below covers the
        // items of each saved canteen. As with dorms, the time level must exceed the computed one.
        if (first.canTingLevel < 10 || first.unlockSitCount < basic.MaxSeatCount
            || first.canTingTimeLevel <= MinimumTimeLevel(time.ServerTime1, time.ReduceTime1, basic.LimitSleepTime))
            return false;
        foreach (var (k, canteen) in canteens)
        {
            var props = RowAt(basics, k - 1)?.PropsId;
            if (!ItemsAtMaximum(canteen.foodRoomItemDic, props, static (id) => CanTingProps_DataBase.GetPropertyByID(id, -1)?.MaxLevel, static i => i.itemLevel))
                return false;
        }
        return Complete("所有餐厅升级完");
    }

    public static bool CheckOfficeRoom()
    {
        var teachers = PlayerDataMgr.GetOfficeRoomDataList(-1, 0)?.GetValueOrDefault(1)?.teacherDic;
        // The chapter's classroom maximum doubles as the number of teachers needed; each teacher's
        // id then picks its row.
        if (teachers is null || teachers.Count < ChapterRoomCount(r => r.ClassRoomMaxCount))
            return false;
        var rows = Teachers_DataBase.GetArray(0, -1);
        foreach (var (id, teacher) in teachers)
        {
            var row = RowAt(rows, id - 1);
            if (row is null || teacher.level < row.maxLevel)
                return false;
        }
        return Complete("所有办公室升级完");
    }

    public static bool CheckPromoteRoom()
    {
        // Chapter 2 is judged by its exam room instead of stations, and success logs both
        // messages.
        if (Chapter == 2)
            return CheckMaTraining() && Complete("所有进阶器升级完");
        var stations = PlayerDataMgr.GetPromoteDataList(-1, 0);
        if (stations is null || stations.Count < (Chapter == 4 ? 1 : 2))
            return false;
        var rows = AdcancerUpMsg_DataBase.GetArray(0, -1);
        // Runs to the saved count, not the required one, so an extra station must also be at its
        // maxima and have a table row.
        for (var k = 1; k <= stations.Count; k++)
        {
            var station = stations.GetValueOrDefault(k);
            var row = RowAt(rows, k - 1);
            if (station is null || row is null)
                return false;
            if (station.Recruit_lv < row.ClerkMaxLv || station.Fee_lv < row.MaxFeeLv || station.Service_lv < row.MaxTimeLv)
                return false;
        }
        return Complete("所有进阶器升级完");
    }

    public static bool CheckMaTraining()
    {
        if (PlayerDataMgr.GetTrainRoomUnlockCount(-1) < 1)
            return false;
        var exam = PlayerDataMgr.GetTrainRoomData(-1);
        // The exam room borrows the first row of the promotion station table, using its fee and
        // time limits but not the clerk limit.
        var row = RowAt(AdcancerUpMsg_DataBase.GetArray(0, -1), 0);
        if (exam is null || row is null || exam.IncomeLevel < row.MaxFeeLv || exam.TimeLevel < row.MaxTimeLv)
            return false;
        return Complete("所有考场升级完");
    }

    public static bool CheckVendingMachine()
    {
        var machine = PlayerDataMgr.GetVendingMachineData(-1);
        // One pattern rejects a missing machine, a missing dictionary and fewer than ten props,
        // and names the dictionary for the loop.
        if (machine?.propDic is not { Count: >= 10 } props)
            return false;
        foreach (var prop in props.Values)
        {
            var max = VendingPropsUnlock_DataBase.GetPropertyByID(prop.ID, -1)?.MaxLevel;
            if (max is null || prop.level < max)
                return false;
        }
        return Complete("所有贩卖机升级完");
    }

    public static bool CheckCashCheck()
    {
        var desks = PlayerDataMgr.GetCashCheckDataDic(-1);
        var rows = CashCheckBasic_DataBase.GetArray(0, -1);
        if (desks is null || desks.Count < CashCheckBasic_DataBase.GetArrayLenth(-1))
            return false;
        // Applies to desk 1 only. Other chapters need 0, so a missing list gets past this test,
        // but the loop below still rejects it.
        var windowsNeeded = Chapter switch { 1 => 3, 2 => 4, 3 => 5, _ => 0 };
        if ((desks.GetValueOrDefault(1)?.cashCheckItemList?.Count ?? 0) < windowsNeeded)
            return false;
        for (var k = 1; k <= desks.Count; k++)
        {
            var windows = desks.GetValueOrDefault(k)?.cashCheckItemList;
            var row = RowAt(rows, k - 1);
            if (windows is null || row is null)
                return false;
            foreach (var window in windows)
            {
                if (window.serverTimeLev < row.MaxLev)
                    return false;
            }
        }
        return Complete("所有报名处升级完");
    }

    public static bool CheckChangeCloth()
    {
        if (Chapter == 4)
            return Complete("所有更衣室升级完");
        var cubicles = PlayerDataMgr.GetChangeClothDataList(-1, 0)?.GetValueOrDefault(1)?.changeClothItemSaveList;
        var row = RowAt(ChangeClothBasic_DataBase.GetArray(0, -1), 0);
        if (cubicles is null || cubicles.Count < 3 || row is null)
            return false;
        foreach (var cubicle in cubicles)
        {
            if (cubicle.serverTimeLev < row.MaxLev)
                return false;
        }
        return Complete("所有更衣室升级完");
    }

    public static bool CheckLibraryRoom()
    {
        if (Chapter != 2)
            return Complete("所有图书馆升级完");
        var library = PlayerDataMgr.GetLibraryRoomDataList(-1)?.GetValueOrDefault(1);
        var seat = RowAt(LibraryRoomSeat_DataBase.GetArray(0), 0);
        if (library is null || seat is null)
            return false;
        // The service time limit comes from the saved library itself; only the seat limit comes
        // from a table.
        if (library.ServiceTimeLevel < library.ServiceTimeMaxLev || library.level < 100 || library.unlockSeatCount < seat.MaxSitCount)
            return false;
        return Complete("所有图书馆升级完");
    }

    public static bool CheckShopRoom()
    {
        var chapter = Chapter;
        if (chapter is 2 or 3)
            return Complete("所有 商店升级完");
        // Chapters 2 and 3 have already returned, so the 3 is what chapter 1 needs.
        if (PlayerDataMgr.GetShopRoomUnlockCount(-1) < (chapter == 4 ? 2 : 3))
            return false;
        var shops = PlayerDataMgr.GetShopRoomDataList(-1, 0);
        if (shops is null)
            return false;
        foreach (var shop in shops.Values)
        {
            var service = ShopServiceData_DataBase.GetPropertyByID(shop.shopRoomID, -1);
            if (service is null || shop.level < 10 || shop.ClerkLv < service.MaxClerkLv || shop.serviceLv < service.MaxServiceLevel)
                return false;
            if (!PropsAtMaximum(shop.propDic, static id => ShopProps_DataBase.GetPropertyByID(id, -1)?.MaxLevel))
                return false;
        }
        return Complete("所有 商店升级完");
    }

    private static bool PropsAtMaximum(OrderedDictionary<int, ShopPropsSave>? props, Func<int, int?> maxLevel)
    {
        if (props is null)
            return true;
        foreach (var prop in props.Values)
        {
            // An entry with an ID below 1 is passed over, so it neither triggers a table lookup
            // nor holds the shop back.
            if (prop.ID < 1)
                continue;
            var max = maxLevel(prop.ID);
            if (max is null || prop.level < max)
                return false;
        }
        return true;
    }

    public static bool CheckSpecShopRoom()
    {
        if (Chapter is 1 or 4)
            return Complete("所有特殊商店升级完");
        if (PlayerDataMgr.GetSpecShopRoomUnlockCount(-1) < 1)
            return false;
        var shops = PlayerDataMgr.GetSpecShopRoomDataList(-1);
        if (shops is null)
            return false;
        foreach (var shop in shops.Values)
        {
            var service = SpecShopServiceData_DataBase.GetPropertyByID(shop.shopRoomID, -1);
            // A missing propDic fails here, so the null case that PropsAtMaximum accepts matters
            // only to ordinary shops.
            if (service is null || shop.propDic is not { Count: >= 10 }
                || shop.ClerkLv < service.MaxClerkLv || shop.serviceLv < service.MaxServiceLevel)
                return false;
            if (!PropsAtMaximum(shop.propDic, static id => SpecShopProps_DataBase.GetPropertyByID(id, -1)?.MaxLevel))
                return false;
        }
        return Complete("所有特殊商店升级完");
    }

    public static bool CheckReception()
    {
        // The table's row count serves as the top grade: with 5 rows, grade 5 is complete.
        if (PlayerDataMgr.GetSchoolConceptGrade(-1) < InstituteOfPhilosophy_DataBase.GetArrayLenth(-1))
            return false;
        return Complete("所有接待处升级完");
    }
}
