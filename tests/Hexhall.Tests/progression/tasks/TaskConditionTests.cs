/*
 * Runs the numbered task checks of TaskDecideCheck against small hand-built saves. NewSave
 * installs a player with one chapter as the global save, a test fills in only the part its check
 * reads, and Run takes the check number with up to three arguments and answers whether the task is
 * done. The builders below keep each save to the values that matter. Because Run finds its data
 * through PlayerDataMgr.g_playerData and not through a parameter, the save has to be in place
 * before the call.
 */
using System.Numerics;
using Hexhall.PlayerRecords;
using Hexhall.Progression;

namespace Hexhall.Tests.Progression.Tasks;

/// <summary>The task checks read the current chapter's save; what is missing counts as not done, never as a fault.</summary>
public class TaskConditionTests : SaveStoreFixture
{
    /// <summary>
    /// Replaces the global save, so nothing carries over from an earlier case. The chapter's own
    /// dictionaries are not filled in here, which lets a case test what happens when one is
    /// missing.
    /// </summary>
    private static PlayerData.Chapter NewSave(int chapter)
    {
        var c = new PlayerData.Chapter();
        PlayerDataMgr.g_playerData = new PlayerData
        {
            curChapterID = chapter,
            chapterDic = new OrderedDictionary<int, PlayerData.Chapter> { [chapter] = c },
            haveWizardGuideDic = new OrderedDictionary<int, HaveWizardGuideSave>(),
        };
        // The returned chapter is the same object the global save holds, so later edits to it are
        // seen by the checks.
        return c;
    }

    /// <summary>
    /// Keeps the order in which the entries are given. The cases with two shops of one kind depend
    /// on that, since the later entry decides.
    /// </summary>
    private static OrderedDictionary<int, T> Dic<T>(params (int Key, T Value)[] entries)
    {
        var d = new OrderedDictionary<int, T>();
        // Assigning through the indexer lets a repeated key overwrite the earlier value, where Add
        // would throw.
        foreach (var (k, v) in entries) d[k] = v;
        return d;
    }

    /// <summary>
    /// The defaults describe a freshly built room: open, level 1, no lesson time levels and two
    /// seats. A case names only the value its check reads. The id is the room's kind, and the slot
    /// is the dictionary key, so classroom 10 can sit in slot 8.
    /// </summary>
    private static ClassRoomSave Room(int id, RoomState state = RoomState.Open, int level = 1, int time = 0, int seats = 2) =>
        new(id, state) { classRoomLev = level, classRoomServerTimeLev = time, unLockSitCount = seats };

    /// <summary>
    /// Items get the keys 1 up to the count. With no items the dictionary is empty, not null, so a
    /// dormitory built here never stands for a save in which the dictionary is missing.
    /// </summary>
    private static LiveRoomSave Dorm(RoomState state, int items = 0, int beds = 0) => new()
    {
        roomState = state,
        unlockSitCount = beds,
        liveRoomItemDic = Dic(Enumerable.Range(1, items).Select(i => (i, new LiveRoomItem())).ToArray()),
    };

    /// <summary>
    /// The kind is stored in the shop and the slot is the dictionary key. Checks look shops up by
    /// kind, so a shop of kind 2 in slot 3 is still found.
    /// </summary>
    private static ShopRoomSave Shop(int kind, RoomState state, int level = 1) => new() { shopRoomID = kind, roomState = state, level = level };

    /// <summary>
    /// The maker receives the position counted from 1, matching the window and locker numbers in
    /// the task arguments. For two windows at 4 + i - 1, window 1 gets level 4 and window 2 gets
    /// level 5, so asking for window 2 at 5 holds.
    /// </summary>
    private static List<T> Items<T>(int count, Func<int, T> make) => Enumerable.Range(1, count).Select(make).ToList();

    /// <summary>A save of one chapter, a check and its arguments, and whether it holds.</summary>
    public static TheoryData<string, int, Action<PlayerData.Chapter>, int, int[], bool> Cases() => new()
    {
        { "no save of classrooms at all", 1, _ => { }, 1, [], false },
        { "classroom 1 open", 1, c => c.classRoomSaveDic = Dic((1, Room(1))), 1, [], true },
        { "only a waiting classroom 1", 1, c => c.classRoomSaveDic = Dic((1, Room(1, RoomState.WaitOpen))), 1, [], false },
        { "an open classroom above level 1", 1, c => c.classRoomSaveDic = Dic((1, Room(1)), (2, Room(2, level: 2))), 2, [], true },
        { "a classroom at level 3 still waiting", 1, c => c.classRoomSaveDic = Dic((1, Room(1, RoomState.WaitOpen, level: 3))), 2, [], false },
        // Classroom 10 is built in the last slot, 8.
        { "classroom 10 in slot 8", 1, c => c.classRoomSaveDic = Dic((8, Room(10))), 5, [10, 0, 0], true },
        { "slot 8 holding classroom 9 for a task of classroom 10", 1, c => c.classRoomSaveDic = Dic((8, Room(9))), 5, [10, 0, 0], false },
        { "classroom 3 in slot 3", 1, c => c.classRoomSaveDic = Dic((3, Room(3))), 5, [3, 0, 0], true },
        { "slot 2 at level 10 of 10", 1, c => c.classRoomSaveDic = Dic((2, Room(2, level: 10))), 6, [2, 10, 0], true },
        { "slot 2 at level 9 of 10", 1, c => c.classRoomSaveDic = Dic((2, Room(2, level: 9))), 6, [2, 10, 0], false },
        { "a missing slot's level", 1, c => c.classRoomSaveDic = Dic((1, Room(1, level: 50))), 6, [2, 1, 0], false },
        { "lesson time level 3 of 3", 1, c => c.classRoomSaveDic = Dic((1, Room(1, time: 3))), 7, [1, 3, 0], true },
        { "4 seats of 4", 1, c => c.classRoomSaveDic = Dic((1, Room(1, seats: 4))), 9, [1, 4, 0], true },
        { "admission grade 1", 1, c => c.recruitInfo = new RecruitInfo { SchoolConceptGrade = 1 }, 4, [], false },
        { "admission grade 2", 1, c => c.recruitInfo = new RecruitInfo { SchoolConceptGrade = 2 }, 4, [], true },
        { "admission grade 3 of 4", 1, c => c.recruitInfo = new RecruitInfo { SchoolConceptGrade = 3 }, 8, [4, 0, 0], false },
        { "a window of cashier 1 above level 1", 1, c => c.cashCheckSaveDic = Dic((1, new CashCheckSave { cashCheckItemList = Items(2, i => new CashCheckItemSave { serverTimeLev = i }) })), 3, [], true },
        { "three windows of three", 1, c => c.cashCheckSaveDic = Dic((1, new CashCheckSave { cashCheckItemList = Items(3, _ => new CashCheckItemSave()) })), 13, [3, 0, 0], true },
        { "window 2 at level 5 of 5", 1, c => c.cashCheckSaveDic = Dic((1, new CashCheckSave { cashCheckItemList = Items(2, i => new CashCheckItemSave { serverTimeLev = 4 + i - 1 }) })), 14, [2, 5, 0], true },
        { "window 3 of a cashier of two", 1, c => c.cashCheckSaveDic = Dic((1, new CashCheckSave { cashCheckItemList = Items(2, _ => new CashCheckItemSave { serverTimeLev = 9 }) })), 14, [3, 1, 0], false },
        { "the second cashier's first window at 5", 1, c => c.cashCheckSaveDic = Dic((2, new CashCheckSave { cashCheckItemList = Items(1, _ => new CashCheckItemSave { serverTimeLev = 5 }) })), 24, [5, 0, 0], true },
        { "no second cashier", 1, c => c.cashCheckSaveDic = Dic((1, new CashCheckSave())), 24, [1, 0, 0], false },
        { "two lockers of two", 1, c => c.changeClothSaveDic = Dic((1, new ChangeClothSave { changeClothItemSaveList = Items(2, _ => new ChangeClothItemSave()) })), 11, [2, 0, 0], true },
        { "locker 3 of a changing room of two", 1, c => c.changeClothSaveDic = Dic((1, new ChangeClothSave { changeClothItemSaveList = Items(2, _ => new ChangeClothItemSave { serverTimeLev = 9 }) })), 12, [3, 1, 0], false },
        { "station 2's recruits at 3", 1, c => c.promoteSaveDic = Dic((2, new PromoteSave(2) { Recruit_lv = 3 })), 15, [2, 3, 0], true },
        { "station 2's service at 2 of 3", 1, c => c.promoteSaveDic = Dic((2, new PromoteSave(2) { Service_lv = 2 })), 16, [2, 3, 0], false },
        { "a missing station's fee", 1, c => c.promoteSaveDic = Dic((1, new PromoteSave(1) { Fee_lv = 9 })), 17, [2, 1, 0], false },
        { "two open dormitories of two", 1, c => c.liveRoomSaveDic = Dic((1, Dorm(RoomState.Open)), (2, Dorm(RoomState.Open)), (3, Dorm(RoomState.WaitOpen))), 18, [2, 0, 0], true },
        // Chapter 2 starts with a dormitory that the count leaves out.
        { "chapter 2: two open dormitories count as one", 2, c => c.liveRoomSaveDic = Dic((1, Dorm(RoomState.Open)), (2, Dorm(RoomState.Open))), 18, [2, 0, 0], false },
        { "chapter 2: two open dormitories, one asked", 2, c => c.liveRoomSaveDic = Dic((1, Dorm(RoomState.Open)), (2, Dorm(RoomState.Open))), 18, [1, 0, 0], true },
        { "three items in an open dormitory", 1, c => c.liveRoomSaveDic = Dic((2, Dorm(RoomState.Open, items: 3))), 19, [2, 3, 0], true },
        { "items in a dormitory still waiting", 1, c => c.liveRoomSaveDic = Dic((2, Dorm(RoomState.WaitOpen, items: 3))), 19, [2, 1, 0], false },
        { "four beds of four", 1, c => c.liveRoomSaveDic = Dic((1, Dorm(RoomState.Open, beds: 4))), 20, [1, 4, 0], true },
        { "the canteen open", 1, c => c.cantingRoomSaveDic = Dic((1, new CanTingRoomSave { roomState = RoomState.Open })), 21, [], true },
        { "three foods of three", 1, c => c.cantingRoomSaveDic = Dic((1, new CanTingRoomSave { roomState = RoomState.Open, foodRoomItemDic = Dic((1, new FoodItmInfo()), (2, new FoodItmInfo()), (3, new FoodItmInfo())) })), 22, [3, 0, 0], true },
        { "seats of a canteen still waiting", 1, c => c.cantingRoomSaveDic = Dic((1, new CanTingRoomSave { roomState = RoomState.WaitOpen, unlockSitCount = 9 })), 23, [1, 0, 0], false },
        { "shop kind 2 open in slot 3", 1, c => c.shopRoomSaveDic = Dic((1, Shop(1, RoomState.Open)), (3, Shop(2, RoomState.Open))), 25, [2, 0, 0], true },
        { "shop kind 2 only waiting", 1, c => c.shopRoomSaveDic = Dic((1, Shop(2, RoomState.WaitOpen))), 25, [2, 0, 0], false },
        // Two open shops of one kind: the later one in the dictionary is the one counted.
        { "two shops of a kind, the later at level 2", 1, c => c.shopRoomSaveDic = Dic((1, Shop(1, RoomState.Open, 7)), (2, Shop(1, RoomState.Open, 2))), 26, [1, 5, 0], false },
        { "two shops of a kind, the later at level 7", 1, c => c.shopRoomSaveDic = Dic((1, Shop(1, RoomState.Open, 2)), (2, Shop(1, RoomState.Open, 7))), 26, [1, 5, 0], true },
        { "buyers of shop kind 1 at 3", 1, c => c.shopRoomSaveDic = Dic((1, new ShopRoomSave { shopRoomID = 1, roomState = RoomState.Open, serviceLv = 3 })), 27, [1, 3, 0], true },
        { "clerks of shop kind 1 at 2 of 3", 1, c => c.shopRoomSaveDic = Dic((1, new ShopRoomSave { shopRoomID = 1, roomState = RoomState.Open, ClerkLv = 2 })), 28, [1, 3, 0], false },
        { "80 school stars of 80", 1, c => c.schoolStar = 80, 29, [80, 0, 0], true },
        // Gold earned is a big number; the target an int.
        { "12 billion gold earned of 50,000", 1, c => c.new_taskGold = 12_000_000_000, 30, [50_000, 0, 0], true },
        { "49,999 gold earned of 50,000", 1, c => c.new_taskGold = 49_999, 30, [50_000, 0, 0], false },
        { "the library open", 2, c => c.libraryRoomSaveDic = Dic((1, new LibraryRoomSave { roomState = RoomState.Open })), 31, [1, 0, 0], true },
        { "no library", 2, c => c.libraryRoomSaveDic = new OrderedDictionary<int, LibraryRoomSave>(), 31, [1, 0, 0], false },
        { "library level 5 of 5", 2, c => c.libraryRoomSaveDic = Dic((1, new LibraryRoomSave { level = 5 })), 32, [1, 5, 0], true },
        { "library seats 3 of 4", 2, c => c.libraryRoomSaveDic = Dic((1, new LibraryRoomSave { unlockSeatCount = 3 })), 33, [1, 4, 0], false },
        { "library service level 3 of 3", 2, c => c.libraryRoomSaveDic = Dic((1, new LibraryRoomSave { ServiceTimeLevel = 3 })), 34, [1, 3, 0], true },
        { "the special shop open", 3, c => c.specShopRoomSaveDic = Dic((1, new SpecShopSave(0) { roomState = RoomState.Open })), 35, [1, 0, 0], true },
        { "the special shop waiting", 3, c => c.specShopRoomSaveDic = Dic((1, new SpecShopSave(0) { roomState = RoomState.WaitOpen })), 35, [1, 0, 0], false },
        { "a check number past the last", 1, c => c.schoolStar = 999, 37, [0, 0, 0], false },
        { "a check number 0", 1, c => c.schoolStar = 999, 0, [0, 0, 0], false },
        // Arguments a table leaves short read as 0.
        { "a level task without its target", 1, c => c.classRoomSaveDic = Dic((1, Room(1))), 6, [1], true },
    };

    /// <summary>
    /// Targets are met by reaching them: level 10 of 10 holds, 9 does not. In chapter 2 one open
    /// dormitory is left out, so two count as 1 and miss a target of 2. Earned gold of 12 billion
    /// is beyond an int's 2,147,483,647, so it cannot be narrowed to the target's type before
    /// comparing. The numbers 0 and 37 lie outside the checks and answer false even with zero
    /// targets. A lone argument [1] leaves the level target at 0, which level 1 meets.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void A_check_reads_the_current_chapters_save(string situation, int chapter, Action<PlayerData.Chapter> setUp, int check, int[] args, bool holds)
    {
        // NewSave runs first as the argument, so the save is already the global one when the case
        // fills it in.
        setUp(NewSave(chapter));
        // Comparing with the expected answer lets one assertion serve both outcomes, and passing
        // the situation as the message names the failing case in words.
        Assert.True(new TaskDecideCheck().Run(check, args) == holds, situation);
    }

    [Fact]
    public void Copies_of_a_magician_count_and_an_unowned_one_counts_none()
    {
        NewSave(1);
        var check = new TaskDecideCheck();
        // The dictionary exists but has no entry for this magician, so the check has to treat a
        // missing key as zero copies and not throw.
        Assert.False(check.Run(10, [40001, 1, 0]));
        // Magicians belong to the player and not to a chapter, so the entry goes into the player's
        // own dictionary. Its three copies meet a target of 3 and miss a target of 4.
        PlayerDataMgr.g_playerData!.haveWizardGuideDic![40001] = new HaveWizardGuideSave(40001, 0) { NumCount = 3 };
        Assert.True(check.Run(10, [40001, 3, 0]));
        Assert.False(check.Run(10, [40001, 4, 0]));
    }

    [Fact]
    public void The_goods_of_the_special_shop_of_the_kind_are_counted()
    {
        var c = NewSave(2);
        // The kind is set explicitly through shopRoomID, because the check finds the shop by that
        // value.
        var shop = new SpecShopSave(0) { shopRoomID = 1, roomState = RoomState.Open };
        // Three entries make three goods. The check goes by how many entries there are, so their
        // contents are left at what the constructor gives.
        shop.propDic = Dic((1, new ShopPropsSave(1)), (2, new ShopPropsSave(2)), (3, new ShopPropsSave(3)));
        c.specShopRoomSaveDic = Dic((1, shop));
        var check = new TaskDecideCheck();
        // The arguments are the shop's kind and the number of goods wanted: three of three holds,
        // and four does not.
        Assert.True(check.Run(36, [1, 3, 0]));
        Assert.False(check.Run(36, [1, 4, 0]));
        // No shop of kind 2 exists, so even one good is too many to ask for. This shows that goods
        // of another kind are not counted in its place.
        Assert.False(check.Run(36, [2, 1, 0]));
    }

    [Fact]
    public void Without_a_save_every_check_is_simply_not_done()
    {
        // Removes the whole player, a step further than the cases above, where a chapter is
        // present and only its parts are missing.
        PlayerDataMgr.g_playerData = null!;
        var check = new TaskDecideCheck();
        // Goes through the check numbers 1 to 36. The arguments are all above zero, so no check
        // can hold merely because a missing value read as 0 meets a target of 0. The message gives
        // the number, since the loop would otherwise hide which check failed.
        for (var id = 1; id <= 36; id++) Assert.False(check.Run(id, [9, 9, 9]), $"check {id}");
    }
}
