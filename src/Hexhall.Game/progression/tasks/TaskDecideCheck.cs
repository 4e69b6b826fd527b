using System.Numerics;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Screens.Main;

namespace Hexhall.Progression;

/// <summary>
/// The task checks, one per kind of goal. A task names its check by its number in <see cref="All"/>, which the task
/// tables store, so that order is fixed. Each check reads the current chapter's save, refreshes the task screen's
/// progress bar when the screen was ever loaded, and says whether the goal is reached. A missing room or record
/// counts as 0 (or not done) and never stops the list. A check runs every 0.75 s for as long as the game is played, so
/// the save is read in plain loops: no query, closure, boxed enumerator or stand-in empty list is made for it.
/// </summary>
public sealed class TaskDecideCheck
{
    /// <summary>The checks in table order: entry n-1 serves <c>ConditionId</c> n.</summary>
    public IReadOnlyList<Func<int[], bool>> All { get; }

    public TaskDecideCheck() => All =
    [
        BuildFirstClassRoom, UpgradeClassRoomOnce, UpgradeCashCheck, UpgradeAdmisEfficiency, BuildAssignClassRoom,
        UpgradeAssignClassRoomLev, UpgradeAssignClassRoomSeverTime, UpgradeCollegeAdmisEfficiency, UpgradeClassRoomSitCount,
        AdvanceDesignMageNum, UnLockDesignLockerItem, UpgradeLockerItemLev, UnLockFirstCashCheckItem, UpgradeFirstCashCheckItemLev,
        UpgradeAdvanceNum, UpgradeAdvanceTime, UpgradeAdvanceCost, BuildDesignLiveRoom, UnLockDesignLiveRoomProp,
        UnLockDesignLiveRoomBedNum, BuildCanTing, UpgradeCanTingFoodNum, UpgradeCanTingSitCount, UpgradeCashCheck_2ItemLev,
        BuildDesignShop, UpgradeShopItemCount, UpgradeShopBuyTimeLev, UpgradeShopSeverTimeLev, UpgradeCollegeStarLev,
        GetGoldNum, BuildAssignLibrary, UpgradeAssignLibraryLev, UnLockAssignLibrarySeat, UpgradeAssignLibrarySeverTime,
        BuildAssignShop, UpgradeSpecShopItemCount,
    ];

    /// <summary>Runs check <paramref name="conditionId"/> (1 to 36); any other number is a goal not reached.</summary>
    public bool Run(int conditionId, int[]? values) =>
        conditionId >= 1 && conditionId <= All.Count && All[conditionId - 1](values ?? []);

    // ---- classrooms ----

    public bool BuildFirstClassRoom(int[] v) => Flag(ClassRoom(1) is { roomState: RoomState.Open });

    public bool UpgradeClassRoomOnce(int[] v)
    {
        var upgraded = false;
        if (Chapter?.classRoomSaveDic is { } rooms)
            foreach (var r in rooms.Values)
                upgraded |= r.roomState == RoomState.Open && r.classRoomLev > 1;
        return Flag(upgraded);
    }

    /// <summary>The classroom id is its own slot, up to the last slot (8), where the later kinds are built in turn.</summary>
    public bool BuildAssignClassRoom(int[] v)
    {
        var id = Arg(v, 0);
        return Flag(ClassRoom(Math.Min(id, 8)) is { roomState: RoomState.Open } room && room.classRoomID == id);
    }

    public bool UpgradeAssignClassRoomLev(int[] v) => Reach(ClassRoom(Arg(v, 0))?.classRoomLev ?? 0, Arg(v, 1));

    public bool UpgradeAssignClassRoomSeverTime(int[] v) => Reach(ClassRoom(Arg(v, 0))?.classRoomServerTimeLev ?? 0, Arg(v, 1));

    public bool UpgradeClassRoomSitCount(int[] v) => Reach(ClassRoom(Arg(v, 0))?.unLockSitCount ?? 0, Arg(v, 1));

    // ---- admissions, stars, gold ----

    public bool UpgradeAdmisEfficiency(int[] v) => Flag(PlayerDataMgr.GetSchoolConceptGrade(PlayerDataMgr.CurrentChapter) > 1);

    public bool UpgradeCollegeAdmisEfficiency(int[] v) => Reach(PlayerDataMgr.GetSchoolConceptGrade(PlayerDataMgr.CurrentChapter), Arg(v, 0));

    public bool UpgradeCollegeStarLev(int[] v) => Reach(PlayerDataMgr.GetSchoolStar(PlayerDataMgr.CurrentChapter), Arg(v, 0));

    /// <summary>Gold earned since the task began (the task list zeroes the count when it becomes current through a claim).</summary>
    public bool GetGoldNum(int[] v)
    {
        var current = Chapter is null ? BigInteger.Zero : PlayerDataMgr.GetTaskGold(PlayerDataMgr.CurrentChapter);
        float target = Arg(v, 0);
        if (UIMgr.GetUI<TaskSystemPanel>() is { } screen) screen.RushSlider(current, target);
        return current >= (BigInteger)target;
    }

    // ---- cashier desks and the changing room ----

    public bool UpgradeCashCheck(int[] v)
    {
        var upgraded = false;
        if (Desks(1) is { } desks)
            foreach (var d in desks)
                upgraded |= d.serverTimeLev > 1;
        return Flag(upgraded);
    }

    public bool UnLockFirstCashCheckItem(int[] v) => Flag((Desks(1)?.Count ?? 0) >= Arg(v, 0));

    public bool UpgradeFirstCashCheckItemLev(int[] v) => Reach(Nth(Desks(1), Arg(v, 0))?.serverTimeLev ?? 0, Arg(v, 1));

    public bool UpgradeCashCheck_2ItemLev(int[] v) => Reach(Nth(Desks(2), 1)?.serverTimeLev ?? 0, Arg(v, 0));

    public bool UnLockDesignLockerItem(int[] v) => Flag((Lockers()?.Count ?? 0) >= Arg(v, 0));

    public bool UpgradeLockerItemLev(int[] v) => Reach(Nth(Lockers(), Arg(v, 0))?.serverTimeLev ?? 0, Arg(v, 1));

    // ---- promotion ----

    /// <summary>Copies of the magician obtained (counted from the task's start when it began through a claim).</summary>
    public bool AdvanceDesignMageNum(int[] v) => Reach(PlayerDataMgr.GetHaveWizardGuide(Arg(v, 0))?.NumCount ?? 0, Arg(v, 1));

    public bool UpgradeAdvanceNum(int[] v) => Reach(Station(Arg(v, 0))?.Recruit_lv ?? 0, Arg(v, 1));

    public bool UpgradeAdvanceTime(int[] v) => Reach(Station(Arg(v, 0))?.Service_lv ?? 0, Arg(v, 1));

    public bool UpgradeAdvanceCost(int[] v) => Reach(Station(Arg(v, 0))?.Fee_lv ?? 0, Arg(v, 1));

    // ---- dormitories and the canteen ----

    /// <summary>Chapter 2 starts with a dormitory of its own, which the count leaves out.</summary>
    public bool BuildDesignLiveRoom(int[] v)
    {
        var open = 0;
        if (Chapter?.liveRoomSaveDic is { } dorms)
            foreach (var d in dorms.Values)
                if (d.roomState == RoomState.Open) open++;
        if (PlayerDataMgr.GetGameChaperId() == 2) open--;
        return Reach(open, Arg(v, 0));
    }

    public bool UnLockDesignLiveRoomProp(int[] v) => Reach(OpenDorm(Arg(v, 0))?.liveRoomItemDic?.Count ?? 0, Arg(v, 1));

    public bool UnLockDesignLiveRoomBedNum(int[] v) => Reach(OpenDorm(Arg(v, 0))?.unlockSitCount ?? 0, Arg(v, 1));

    public bool BuildCanTing(int[] v) => Flag(OpenCanteen() is not null);

    public bool UpgradeCanTingFoodNum(int[] v) => Reach(OpenCanteen()?.foodRoomItemDic?.Count ?? 0, Arg(v, 0));

    public bool UpgradeCanTingSitCount(int[] v) => Reach(OpenCanteen()?.unlockSitCount ?? 0, Arg(v, 0));

    // ---- shops ----

    public bool BuildDesignShop(int[] v)
    {
        var id = Arg(v, 0);
        var built = false;
        if (Shops() is { } shops)
            foreach (var s in shops.Values)
                built |= s.shopRoomID == id && s.roomState == RoomState.Open;
        return Flag(built);
    }

    public bool UpgradeShopItemCount(int[] v) => Reach(OpenShop(Arg(v, 0))?.level ?? 0, Arg(v, 1));

    public bool UpgradeShopBuyTimeLev(int[] v) => Reach(OpenShop(Arg(v, 0))?.serviceLv ?? 0, Arg(v, 1));

    public bool UpgradeShopSeverTimeLev(int[] v) => Reach(OpenShop(Arg(v, 0))?.ClerkLv ?? 0, Arg(v, 1));

    public bool BuildAssignShop(int[] v) =>
        Flag(Chapter?.specShopRoomSaveDic?.GetValueOrDefault(Arg(v, 0)) is { roomState: RoomState.Open });

    /// <summary>Goods of the open special shop of that kind; a later one of the same kind counts over an earlier.</summary>
    public bool UpgradeSpecShopItemCount(int[] v)
    {
        var id = Arg(v, 0);
        SpecShopSave? shop = null;
        if (Chapter?.specShopRoomSaveDic is { } shops)
            foreach (var s in shops.Values)
                if (s.shopRoomID == id && s.roomState == RoomState.Open) shop = s;
        return Reach(shop?.propDic?.Count ?? 0, Arg(v, 1));
    }

    // ---- the library ----

    public bool BuildAssignLibrary(int[] v) =>
        Flag(Chapter?.libraryRoomSaveDic is { Count: > 0 } libraries && libraries.GetValueOrDefault(Arg(v, 0)) is { roomState: RoomState.Open });

    public bool UpgradeAssignLibraryLev(int[] v) => Reach(Library(Arg(v, 0))?.level ?? 0, Arg(v, 1));

    public bool UnLockAssignLibrarySeat(int[] v) => Reach(Library(Arg(v, 0))?.unlockSeatCount ?? 0, Arg(v, 1));

    public bool UpgradeAssignLibrarySeverTime(int[] v) => Reach(Library(Arg(v, 0))?.ServiceTimeLevel ?? 0, Arg(v, 1));

    // ---- reading the save ----

    // The chapter's dictionaries are read directly: a room not built yet is an everyday answer here, not a fault
    // worth the getters' error lines every 0.75 s.
    private static PlayerData.Chapter? Chapter => PlayerDataMgr.FindChapter(PlayerDataMgr.CurrentChapter);

    private static int Arg(int[] v, int i) => i < v.Length ? v[i] : 0;

    private static T? Nth<T>(List<T>? list, int n) where T : class => list is not null && n >= 1 && n <= list.Count ? list[n - 1] : null;

    private static ClassRoomSave? ClassRoom(int slot) => Chapter?.classRoomSaveDic?.GetValueOrDefault(slot);

    private static List<CashCheckItemSave>? Desks(int cashier) => Chapter?.cashCheckSaveDic?.GetValueOrDefault(cashier)?.cashCheckItemList;

    private static List<ChangeClothItemSave>? Lockers() => Chapter?.changeClothSaveDic?.GetValueOrDefault(1)?.changeClothItemSaveList;

    private static PromoteSave? Station(int id) => Chapter?.promoteSaveDic?.GetValueOrDefault(id);

    private static LiveRoomSave? OpenDorm(int id) =>
        Chapter?.liveRoomSaveDic?.GetValueOrDefault(id) is { roomState: RoomState.Open } dorm ? dorm : null;

    private static CanTingRoomSave? OpenCanteen() =>
        Chapter?.cantingRoomSaveDic?.GetValueOrDefault(1) is { roomState: RoomState.Open } canteen ? canteen : null;

    private static OrderedDictionary<int, ShopRoomSave>? Shops() => Chapter?.shopRoomSaveDic;

    /// <summary>The open shop of that kind; with two of a kind the later one in the dictionary counts.</summary>
    private static ShopRoomSave? OpenShop(int id)
    {
        ShopRoomSave? found = null;
        if (Shops() is { } shops)
            foreach (var s in shops.Values)
                if (s.shopRoomID == id && s.roomState == RoomState.Open) found = s;
        return found;
    }

    private static LibraryRoomSave? Library(int key) => Chapter?.libraryRoomSaveDic?.GetValueOrDefault(key);

    // ---- the answer and the bar ----

    private static bool Reach(long current, float target)
    {
        Show(current, target);
        return current >= target;
    }

    // A yes-or-no goal shows a bar of one step.
    private static bool Flag(bool done)
    {
        Show(done ? 1 : 0, 1);
        return done;
    }

    private static void Show(long current, float target)
    {
        if (UIMgr.GetUI<TaskSystemPanel>() is { } screen) screen.RushSlider(current, target);
    }
}
