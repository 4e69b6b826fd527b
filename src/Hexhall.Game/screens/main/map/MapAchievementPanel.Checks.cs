/*
 * Measures how far a chapter is upgraded by running a fixed table of checks, which compare levels
 * in the player's record with limits from the config tables. Completion sums what the checks
 * return, Rate divides the two sums and RateText formats the share; ComputeRate calls the last two
 * when the view opens. A maximum is set even where a check leaves early, so a kind with nothing
 * built can still weigh in the total. No result is kept, so each call reads the record afresh.
 * Room keys start at 1 and table rows at 0, hence the k - 1 in the lookups.
 */
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.PlayerRecords;

namespace Hexhall.Screens.Main;

/// <summary>
/// How far a chapter's rooms are upgraded to their top: twelve checks, each counting the rooms of its kind
/// that are complete (done) out of those that count (max). They read the chapter's own record and tables,
/// so the map can show every chapter, not only the one the school stands in. A chapter without a record
/// counts nothing done; a kind that does not count in a chapter (max 0) counts nothing done either.
/// </summary>
public partial class MapAchievementPanel
{
    /// <summary>
    /// One call yields both numbers: the return value is the done count and the out parameter the
    /// maximum. A method must have this shape to stand in the Checks table.
    /// </summary>
    private delegate int Check(int chapterID, out int maxCount);

    // The order the rate adds them in; the exam room of chapter 2 stands in for its stations.
    private static readonly Check[] Checks =
    [
        CheckClassRoom, CheckLiveRoom, CheckCanTingRoom, CheckOfficeRoom, CheckPromoteRoom, CheckVendingMachine,
        CheckCashCheck, CheckChangeCloth, CheckLibraryRoom, CheckShopRoom, CheckSpecShopRoom, CheckReception,
    ];

    /// <summary>The completed rooms over those that count, added over the twelve checks.</summary>
    public static (int Done, int Max) Completion(int chapterID)
    {
        int done = 0, max = 0;
        foreach (var check in Checks)
        {
            // Kinds weigh by their number of rooms, not equally: 3 of 5 from one check and 0 of 1
            // from another add up to (3, 6).
            done += check(chapterID, out var m);
            max += m;
        }
        return (done, max);
    }

    /// <summary>The completion as a share (0 to 1 for a chapter whose checks keep to their maxima).</summary>
    public static float Rate(int chapterID)
    {
        var (done, max) = Completion(chapterID);
        // A maximum of 0 gives 0 instead of a division by zero. The cast keeps the fraction: 7 of
        // 12 is about 0.583, which RateText cuts to "58%", where integer division would give 0.
        return max <= 0 ? 0f : done / (float)max;
    }

    /// <summary>The completion as the view writes it: the whole percent, cut off, kept to 0..100.</summary>
    public static string RateText(float rate) =>
        Math.Clamp((int)(rate * 100f), 0, 100).ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";

    /// <summary>
    /// Can be null, so the checks read it with ?. or test it before they touch a room.
    /// </summary>
    private static PlayerData.Chapter? Record(int chapterID) => PlayerDataMgr.FindChapter(chapterID);

    /// <summary>
    /// Finds the row by position, chapter 1 in row 0. Outside the table it gives null, which the
    /// callers turn into a maximum of 0.
    /// </summary>
    private static ChapterMaxRoomCount_PropertyBase? Counts(int chapterID)
    {
        var rows = ChapterMaxRoomCount_DataBase.GetArray(0);
        var i = chapterID - 1;
        return i >= 0 && i < rows.Length ? rows[i] : null;
    }

    /// <summary>
    /// The bounds-checked lookup behind the checks: a missing table, a negative index or one past
    /// the end gives null, so a saved key without a config row is skipped or fails its check
    /// instead of throwing.
    /// </summary>
    private static T? At<T>(T[]? rows, int index) where T : class => rows is not null && index >= 0 && index < rows.Length ? rows[index] : null;

    /// <summary>
    /// The time level the checks measure against. Classrooms are content to reach it, while
    /// dormitories and the canteen must pass it: with 8 steps a classroom needs level 8, a
    /// dormitory 9.
    /// </summary>
    private static int Steps(float baseTime, float reduce, float floor) => GlobeFunction.MinimumTimeLevel(baseTime, reduce, floor);

    // ---- 1 classrooms ----

    public static int CheckClassRoom(int chapterID, out int maxCount)
    {
        maxCount = Counts(chapterID)?.ClassRoomMaxCount ?? 0;
        var rooms = Record(chapterID)?.classRoomSaveDic;
        if (rooms is null || maxCount <= 0) return 0;
        var seats = ClassRoomSeat_DataBase.GetArray(0, chapterID);
        var times = ClassRoomStudyTime_DataBase.GetArray(0, chapterID);
        var done = 0;
        // Walks the keys up to the maximum rather than the saved rooms, so a room saved beyond it
        // is not counted and the result cannot exceed maxCount.
        for (var k = maxCount; k >= 1; k--)
        {
            if (!rooms.TryGetValue(k, out var room)) continue;
            // The two tables are indexed differently: seats by the room's saved classRoomID, study
            // times by its key k.
            var seat = At(seats, room.classRoomID - 1);
            var time = At(times, k - 1);
            if (seat is null || time is null) continue;
            // All four must hold together: level exactly 100, the seats, the time steps and the
            // opened relic.
            if (room.classRoomLev == 100 && room.unLockSitCount >= seat.MaxSitCount
                && room.classRoomServerTimeLev >= Steps(time.StudyTime, time.ReduceTime, time.LimitTime) && room.IsOpenMagicRelic)
                done++;
        }
        return done;
    }

    // ---- 2 dormitories ----

    public static int CheckLiveRoom(int chapterID, out int maxCount)
    {
        // Chapter 4 has a maximum of 0 here whatever its count row says.
        maxCount = chapterID == 4 ? 0 : Counts(chapterID)?.LiveRoomMaxCount ?? 0;
        var dorms = Record(chapterID)?.liveRoomSaveDic;
        if (dorms is null || maxCount <= 0) return 0;
        var basics = LiveRoomBase_DataBase.GetArray(0, chapterID);
        var times = LiveRoomServerTime_DataBase.GetArray(0, chapterID);
        var done = 0;
        foreach (var (k, dorm) in dorms)
        {
            var basic = At(basics, k - 1);
            var time = At(times, k - 1);
            if (basic is null || time is null) continue;
            // Tested before the room's own levels; a prop without a config row has no top level
            // and so keeps the room from counting.
            if (!ItemsAtTop(dorm.liveRoomItemDic, basic.PropsId, id => LiveRoom_DressConfig_DataBase.GetPropertyByID(id, chapterID)?.MaxLevel, i => i.itemLevel)) continue;
            // At the step count the sleep is at its floor, but one level more is what completes the room.
            if (dorm.liveRoomLevel >= 10 && dorm.unlockSitCount >= basic.MaxSeatCount
                && dorm.liveTimeLevel > Steps(time.ServerTime1, time.ReduceTime1, basic.LimitSleepTime))
                done++;
        }
        return done;
    }

    /// <summary>Every item i of a room is at the top level of the prop its row names for place i.</summary>
    private static bool ItemsAtTop<TItem>(OrderedDictionary<int, TItem>? items, int[] propIds, Func<int, int?> maxLevel, Func<TItem, int> level)
    {
        // A room without saved items passes, and so does an empty dictionary, since the loop below
        // then has nothing to test.
        if (items is null) return true;
        for (var i = 1; i <= items.Count; i++)
        {
            // The keys must run 1, 2, 3 without a gap: with items 1, 2 and 4 the count is 3, place
            // 3 is missing and the room fails. An item beyond the named props fails too.
            if (!items.TryGetValue(i, out var item) || i > propIds.Length) return false;
            if (maxLevel(propIds[i - 1]) is not { } max || level(item) < max) return false;
        }
        return true;
    }

    // ---- 3 canteen ----

    public static int CheckCanTingRoom(int chapterID, out int maxCount)
    {
        maxCount = chapterID == 4 ? 0 : 1;
        var canteens = Record(chapterID)?.cantingRoomSaveDic;
        // The canteen counts as one whole, and only once at least one of its rooms is unlocked.
        if (canteens is null || maxCount <= 0 || PlayerDataMgr.GetCanTingRoomUnlockCount(chapterID) <= 0) return 0;
        var basics = CanTingBase_DataBase.GetArray(0, chapterID);
        var basic = At(basics, 0);
        var time = At(CanTingServiceData_DataBase.GetArray(0, chapterID), 0);
        if (basic is null || time is null || !canteens.TryGetValue(1, out var first)) return 0;
        // Level, seats and time are read from canteen 1 alone. This is the dormitory test turned
        // round, so a time level equal to the step count still fails.
        if (first.canTingLevel < 10 || first.unlockSitCount < basic.MaxSeatCount
            || first.canTingTimeLevel <= Steps(time.ServerTime1, time.ReduceTime1, basic.LimitSleepTime))
            return 0;
        foreach (var (k, canteen) in canteens)
        {
            // Without a row the prop list is empty: a canteen holding items then fails, one
            // holding none passes.
            var props = At(basics, k - 1)?.PropsId ?? [];
            if (!ItemsAtTop(canteen.foodRoomItemDic, props, id => CanTingProps_DataBase.GetPropertyByID(id, chapterID)?.MaxLevel, i => i.itemLevel)) return 0;
        }
        return 1;
    }

    // ---- 4 office ----

    public static int CheckOfficeRoom(int chapterID, out int maxCount)
    {
        // Teachers are counted against the same table value as the classrooms, and only those of
        // office 1.
        maxCount = Counts(chapterID)?.ClassRoomMaxCount ?? 0;
        var offices = Record(chapterID)?.officeRoomSaveDic;
        if (offices is null || !offices.TryGetValue(1, out var office) || office.teacherDic is null) return 0;
        var rows = Teachers_DataBase.GetArray(0, chapterID);
        var done = 0;
        foreach (var (k, teacher) in office.teacherDic)
            if (At(rows, k - 1) is { } row && teacher.level >= row.maxLevel) done++;
        return done;
    }

    // ---- 5 promotion stations (chapter 2: its exam room) ----

    public static int CheckPromoteRoom(int chapterID, out int maxCount)
    {
        // Sets the maximum by chapter: two stations in chapters 1 and 3, one in chapter 4, and the
        // exam room's own maximum in chapter 2.
        switch (chapterID)
        {
            // The guard matters: without a record chapter 2 falls to the default branch and adds
            // nothing to the maximum.
            case 2 when Record(2) is not null: return CheckMaTraining(2, out maxCount);
            case 1 or 3: maxCount = 2; break;
            case 4: maxCount = 1; break;
            default:
                maxCount = 0;
                // Chapters 1 to 4 are left out by the range, so a chapter 2 that lands here
                // without a record does not trigger the call.
                if (chapterID is < 1 or > 4 && Record(chapterID) is null) GlobeFunction.UnlockChapterDebug();
                return 0;
        }
        var stations = Record(chapterID)?.promoteSaveDic;
        if (stations is null || stations.Count == 0) return 0;
        var rows = AdcancerUpMsg_DataBase.GetArray(0, chapterID);
        var done = 0;
        for (var k = 1; k <= stations.Count; k++)
        {
            if (!stations.TryGetValue(k, out var station) || At(rows, k - 1) is not { } row) continue;
            // Clerk, fee and service level must each reach the limit in the station's own row.
            if (station.Recruit_lv >= row.ClerkMaxLv && station.Fee_lv >= row.MaxFeeLv && station.Service_lv >= row.MaxTimeLv) done++;
        }
        return done;
    }

    /// <summary>
    /// Not in the Checks table itself; CheckPromoteRoom calls it for chapter 2. It reads the first
    /// row of the stations' table but compares only fee and time, not the clerk level.
    /// </summary>
    public static int CheckMaTraining(int chapterID, out int maxCount)
    {
        maxCount = 1;
        var rooms = Record(chapterID)?.trainRoomSaveDic;
        if (rooms is null || rooms.Count == 0 || !rooms.TryGetValue(1, out var exam)) return 0;
        if (At(AdcancerUpMsg_DataBase.GetArray(0, chapterID), 0) is not { } row) return 0;
        return exam.IncomeLevel >= row.MaxFeeLv && exam.TimeLevel >= row.MaxTimeLv ? 1 : 0;
    }

    // ---- 6 vending machine ----

    public static int CheckVendingMachine(int chapterID, out int maxCount)
    {
        maxCount = 1;
        var props = Record(chapterID)?.VendingMachineSave?.propDic;
        if (props is null) return 0;
        // Goods without a config row are not counted. The integer division at the end drops the
        // remainder: 9 maxed goods give 0, 10 give 1.
        var maxed = 0;
        foreach (var prop in props.Values)
            if (VendingPropsUnlock_DataBase.GetPropertyByID(prop.ID, chapterID) is { } row && prop.level >= row.MaxLevel) maxed++;
        // Whole tens of maxed goods: the machine's ten goods make it complete.
        return maxed / 10;
    }

    // ---- 7 cashier ----

    public static int CheckCashCheck(int chapterID, out int maxCount)
    {
        maxCount = 1;
        var desks = Record(chapterID)?.cashCheckSaveDic;
        if (desks is null) return 0;
        var rows = CashCheckBasic_DataBase.GetArray(0, chapterID);
        // As many desks must be saved as the table has rows before their levels matter.
        if (rows is null || desks.Count < rows.Length) return 0;
        // The fewest lines desk 1 must have: 3, 4 and 5 in chapters 1 to 3, with no minimum
        // elsewhere.
        var lines = chapterID switch { 1 => 3, 2 => 4, 3 => 5, _ => 0 };
        if (!desks.TryGetValue(1, out var first) || (first.cashCheckItemList?.Count ?? 0) < lines) return 0;
        foreach (var (k, desk) in desks)
        {
            if (At(rows, k - 1) is not { } row) return 0;
            // Lines are held to the limit of their own desk's row, and a single one below it fails
            // the whole check. A desk without a list has none to test.
            foreach (var line in desk.cashCheckItemList ?? [])
                if (line.serverTimeLev < row.MaxLev) return 0;
        }
        return 1;
    }

    // ---- 8 changing room ----

    public static int CheckChangeCloth(int chapterID, out int maxCount)
    {
        maxCount = chapterID == 4 ? 0 : 1;
        var rooms = Record(chapterID)?.changeClothSaveDic;
        if (rooms is null || maxCount <= 0 || !rooms.TryGetValue(1, out var room)) return 0;
        var cubicles = room.changeClothItemSaveList;
        // At least three cubicles must exist, and the table's first row sets the limit for them
        // all.
        if (cubicles is null || cubicles.Count < 3 || At(ChangeClothBasic_DataBase.GetArray(0, chapterID), 0) is not { } row) return 0;
        foreach (var cubicle in cubicles)
            if (cubicle.serverTimeLev < row.MaxLev) return 0;
        return 1;
    }

    // ---- 9 library (chapter 2) ----

    public static int CheckLibraryRoom(int chapterID, out int maxCount)
    {
        maxCount = chapterID == 2 ? 1 : 0;
        var libraries = Record(chapterID)?.libraryRoomSaveDic;
        if (libraries is null || maxCount <= 0 || !libraries.TryGetValue(1, out var library)) return 0;
        if (At(LibraryRoomSeat_DataBase.GetArray(0), 0) is not { } seat) return 0;
        // The service time is measured against a maximum stored in the library's record; only the
        // seat limit comes from a table.
        return library.ServiceTimeLevel >= library.ServiceTimeMaxLev && library.level >= 100 && library.unlockSeatCount >= seat.MaxSitCount ? 1 : 0;
    }

    // ---- 10 shops ----

    public static int CheckShopRoom(int chapterID, out int maxCount)
    {
        maxCount = chapterID switch { 1 => 3, 4 => 2, _ => 0 };
        var shops = Record(chapterID)?.shopRoomSaveDic;
        if (shops is null || maxCount <= 0) return 0;
        var done = 0;
        foreach (var shop in shops.Values)
        {
            // Shops are opened in record order: one still waiting ends the count.
            if (shop.roomState == RoomState.WaitOpen) break;
            // A shop without a service row is passed over, and the count goes on with the next
            // one.
            if (ShopServiceData_DataBase.GetPropertyByID(shop.shopRoomID, chapterID) is not { } service) continue;
            if (shop.level >= 10 && shop.ClerkLv >= service.MaxClerkLv && shop.serviceLv >= service.MaxServiceLevel
                && GoodsAtTop(shop.propDic, id => ShopProps_DataBase.GetPropertyByID(id, chapterID)?.MaxLevel) > 9)
                done++;
        }
        return done;
    }

    /// <summary>
    /// Counts the goods at their top level. A missing dictionary gives 0, and goods with an ID
    /// below 1 or no known top level are left out; both shop checks ask for more than 9, so ten at
    /// least.
    /// </summary>
    private static int GoodsAtTop(OrderedDictionary<int, ShopPropsSave>? props, Func<int, int?> maxLevel)
    {
        if (props is null) return 0;
        var n = 0;
        foreach (var prop in props.Values)
            if (prop.ID >= 1 && maxLevel(prop.ID) is { } max && prop.level >= max) n++;
        return n;
    }

    // ---- 11 special shop ----

    public static int CheckSpecShopRoom(int chapterID, out int maxCount)
    {
        maxCount = chapterID is 2 or 3 ? 1 : 0;
        var shops = Record(chapterID)?.specShopRoomSaveDic;
        if (shops is null || maxCount <= 0 || PlayerDataMgr.GetSpecShopRoomUnlockCount(chapterID) == 0) return 0;
        var done = 0;
        foreach (var shop in shops.Values)
        {
            if (SpecShopServiceData_DataBase.GetPropertyByID(shop.shopRoomID, chapterID) is not { } service) continue;
            // Unlike the ordinary shops there is no test of a shop level; goods, clerk and service
            // decide.
            if ((shop.propDic?.Count ?? 0) >= 10 && shop.ClerkLv >= service.MaxClerkLv && shop.serviceLv >= service.MaxServiceLevel
                && GoodsAtTop(shop.propDic, id => SpecShopProps_DataBase.GetPropertyByID(id, chapterID)?.MaxLevel) > 9)
                done++;
        }
        return done;
    }

    // ---- 12 reception ----

    public static int CheckReception(int chapterID, out int maxCount)
    {
        maxCount = 1;
        if (Record(chapterID) is null) return 0;
        // The table's length for the chapter serves as the top grade: with 5 entries, grade 5
        // completes the reception and grade 4 does not.
        return PlayerDataMgr.GetSchoolConceptGrade(chapterID) >= InstituteOfPhilosophy_DataBase.GetArrayLenth(chapterID) ? 1 : 0;
    }
}
