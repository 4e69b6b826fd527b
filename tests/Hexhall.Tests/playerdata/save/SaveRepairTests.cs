/*
 * Damages the shared save graph, runs GlobeFunction.CheckPlayerDate on it once, and reads the same
 * objects back to see what was lowered, raised, removed or left alone. The constructor loads the
 * config rows that several tests lean on; a test that needs more adds its own with Rows before the
 * check runs, since the limits come from those tables. Data, Chapter, EnterChapter, Rows and Logs
 * come from the base fixture. Objects are held by reference across the check, so the repair has to
 * change them in place for the assertions to see it.
 */
using Hexhall.Config;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.PlayerDataTests.Save;

/// <summary>The repair at chapter load against small tables: six classrooms a chapter, 30 seats a classroom.</summary>
public class SaveRepairTests : SaveFilesFixture
{
    /// <summary>
    /// xUnit builds a new instance for each case, so these rows are laid down again before each one
    /// and a test can add to them freely.
    /// </summary>
    public SaveRepairTests()
    {
        // Six is the limit the surplus-classroom cases are measured against: a seventh entry is
        // what starts the removal.
        Rows(Enumerable.Range(0, 4).Select(_ => new ChapterMaxRoomCount_Property { ClassRoomMaxCount = 6 }).ToArray());
        // Seats are defined for ids 1 to 9, more than the six rooms allowed, so keys 7, 8 and 9
        // are surplus by count and not for want of a row.
        Rows(Enumerable.Range(1, 9).Select(id => new ClassRoomSeat_1_Property { ClassRoomID = id, MaxSitCount = 30 }).ToArray());
        // Twenty levels make 20 the highest concept grade, which is why a saved 25 comes back as
        // 20.
        Rows(Enumerable.Range(1, 20).Select(id => new InstituteOfPhilosophy_1_Property { LevelID = id }).ToArray());
    }

    /// <summary>
    /// Replaces chapter 1's classrooms with open ones in the order given and returns that same
    /// dictionary, so a caller sees removals directly. Key 0 gets room id 1 through Math.Max, which
    /// keeps the id itself at its floor and leaves the key as the only odd thing about the room.
    /// </summary>
    private static OrderedDictionary<int, ClassRoomSave> ClassRooms(params int[] keys)
    {
        var rooms = new OrderedDictionary<int, ClassRoomSave>();
        foreach (var key in keys) rooms.Add(key, new ClassRoomSave(Math.Max(key, 1), RoomState.Open));
        Chapter(1).classRoomSaveDic = rooms;
        return rooms;
    }

    /// <summary>
    /// Matches the start of the message only, because the chapter and the count that follow differ
    /// from case to case.
    /// </summary>
    private int CountErrors() => Logs.Texts.Count(t => t.StartsWith("教室数量越界", StringComparison.Ordinal));

    /// <summary>
    /// With a limit of six, key 7 goes first and alone: {1..7, 9} loses 7 and keeps 9, {0..7} loses
    /// 7 and keeps 0, so seven rooms remain after that load. Without a 7, key 0 goes, or the keys
    /// beyond go together, as 9 and 8 do in the fourth case. A change that cleans everything in one
    /// pass fails the last two rows.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6, 7 }, new[] { 1, 2, 3, 4, 5, 6 })]
    [InlineData(new[] { 0, 1, 2, 3, 4, 5, 6 }, new[] { 1, 2, 3, 4, 5, 6 })]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6, 9 }, new[] { 1, 2, 3, 4, 5, 6 })]
    [InlineData(new[] { 9, 1, 2, 3, 4, 5, 6, 8 }, new[] { 1, 2, 3, 4, 5, 6 })]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6, 7, 9 }, new[] { 1, 2, 3, 4, 5, 6, 9 })]
    [InlineData(new[] { 0, 1, 2, 3, 4, 5, 6, 7 }, new[] { 0, 1, 2, 3, 4, 5, 6 })]
    public void Surplus_classrooms_lose_one_kind_of_key_per_load(int[] keys, int[] left)
    {
        var rooms = ClassRooms(keys);

        GlobeFunction.CheckPlayerDate(Data);

        // Compares the sequence, so the rooms that stay must also keep their order.
        Assert.Equal(left, rooms.Keys);
        Assert.Equal(1, CountErrors());
        // The logged count is the one met before anything was removed, for example 8 for {0..7}.
        Assert.Contains($"教室数量越界，章节：1;count:{keys.Length}", Logs.Texts);
    }

    /// <summary>
    /// Room 1 is over both limits (150 to 100, 40 to 30), room 2 sits exactly on them and room 3 is
    /// below, so the pair shows that values are lowered to the limit and never raised towards it.
    /// Three rooms are under the six allowed, hence no surplus message.
    /// </summary>
    [Fact]
    public void Classroom_levels_and_seats_come_down_to_the_tables_and_no_further()
    {
        var rooms = ClassRooms(1, 2, 3);
        (rooms[1].classRoomLev, rooms[1].unLockSitCount) = (150, 40);
        (rooms[2].classRoomLev, rooms[2].unLockSitCount) = (100, 30);
        (rooms[3].classRoomLev, rooms[3].unLockSitCount) = (7, 20);

        GlobeFunction.CheckPlayerDate(Data);

        Assert.Equal([(100, 30), (100, 30), (7, 20)], rooms.Values.Select(r => (r.classRoomLev, r.unLockSitCount)));
        Assert.Equal(0, CountErrors());
    }

    /// <summary>
    /// Level 30 and 9 beds fall to 10 and 4 only for an open dormitory; one in WaitOpen keeps both.
    /// The items are lowered in either state.
    /// </summary>
    [Theory]
    [InlineData(RoomState.Open, 10, 4)]
    [InlineData(RoomState.WaitOpen, 30, 9)]
    public void Dormitory_level_and_beds_are_repaired_only_when_open_but_its_items_always(RoomState state, int level, int beds)
    {
        // Item 1 pairs with the first entry of PropsId and item 2 with the second: 9 is cut to the
        // 5 of prop 501, while 6 is under the 7 of prop 502 and stays.
        Rows(new LiveRoomBase_1_Property { LiveRoomID = 1, MaxSeatCount = 4, PropsId = [501, 502] });
        Rows(new LiveRoom_DressConfig_1_Property { PropId = 501, MaxLevel = 5 }, new LiveRoom_DressConfig_1_Property { PropId = 502, MaxLevel = 7 });
        var dorm = new LiveRoomSave
        {
            roomState = state, liveRoomLevel = 30, unlockSitCount = 9,
            liveRoomItemDic = new() { [1] = new LiveRoomItem { itemLevel = 9 }, [2] = new LiveRoomItem { itemLevel = 6 } },
        };
        Chapter(1).liveRoomSaveDic = new() { [1] = dorm };

        GlobeFunction.CheckPlayerDate(Data);

        Assert.Equal((level, beds), (dorm.liveRoomLevel, dorm.unlockSitCount));
        Assert.Equal([5, 6], dorm.liveRoomItemDic.Values.Select(i => i.itemLevel));
    }

    /// <summary>
    /// The same shop with 9 everywhere is left as it is in chapter 1 and becomes 5, 6 and 3 in
    /// chapter 2.
    /// </summary>
    [Theory]
    [InlineData(1, 9, 9, 9)]
    [InlineData(2, 5, 6, 3)]
    public void Ordinary_shops_are_repaired_in_chapter_two_but_not_in_chapter_one(int chapter, int clerk, int service, int prop)
    {
        // Both chapters get equal limits, so the untouched shop of chapter 1 cannot be put down to
        // a missing row.
        Rows(new ShopServiceData_1_Property { ShopId = 1, MaxClerkLv = 5, MaxServiceLevel = 6 });
        Rows(new ShopServiceData_2_Property { ShopId = 1, MaxClerkLv = 5, MaxServiceLevel = 6 });
        Rows(new ShopProps_1_Property { PropId = 11, MaxLevel = 3 });
        Rows(new ShopProps_2_Property { PropId = 11, MaxLevel = 3 });
        // Chapter 2 is entered before the shop is put into its record further down.
        if (chapter == 2) EnterChapter(2);
        var shop = new ShopRoomSave
        {
            roomState = RoomState.Open, shopRoomID = 1, ClerkLv = 9, serviceLv = 9,
            propDic = new() { [1] = new ShopPropsSave(11) { level = 9 } },
        };
        Chapter(chapter).shopRoomSaveDic = new() { [1] = shop };

        GlobeFunction.CheckPlayerDate(Data);

        Assert.Equal((clerk, service, prop), (shop.ClerkLv, shop.serviceLv, shop.propDic[1].level));
    }

    /// <summary>
    /// Values far over any plausible limit, 50 and 40, must survive the check in chapter 4, even
    /// though a changing-room row with MaxLev 2 is loaded.
    /// </summary>
    [Fact]
    public void Chapter_four_keeps_its_changing_room_and_dormitories_as_saved()
    {
        Rows(new ChangeClothBasic_3_Property { ChangeClothID = 1, MaxLev = 2 });
        EnterChapter(4);
        var dorm = new LiveRoomSave { roomState = RoomState.Open, liveRoomLevel = 50, unlockSitCount = 50 };
        Chapter(4).liveRoomSaveDic = new() { [1] = dorm };
        var cubicles = Chapter(4).changeClothSaveDic![1].changeClothItemSaveList;
        // Assert.All passes on an empty list, so the added cubicle makes sure at least one level
        // is compared.
        cubicles.Add(new ChangeClothItemSave());
        foreach (var cubicle in cubicles) cubicle.serverTimeLev = 40;

        GlobeFunction.CheckPlayerDate(Data);

        Assert.Equal((50, 50), (dorm.liveRoomLevel, dorm.unlockSitCount));
        Assert.All(cubicles, c => Assert.Equal(40, c.serverTimeLev));
    }

    /// <summary>
    /// Above, exactly on and below the top of the table: only the first is changed.
    /// </summary>
    [Theory]
    [InlineData(25, 20)]
    [InlineData(20, 20)]
    [InlineData(3, 3)]
    public void The_concept_grade_stays_within_the_grades_of_the_table(int saved, int repaired)
    {
        Chapter(1).recruitInfo!.SchoolConceptGrade = saved;

        GlobeFunction.CheckPlayerDate(Data);

        Assert.Equal(repaired, Chapter(1).recruitInfo!.SchoolConceptGrade);
    }

    /// <summary>
    /// Gem 5201 drops from 12 to 10 and the weapon from 9 to 8. Gem 5999 has no row, so no limit is
    /// known for it and its 40 stays. The tree and the fountain stop at the highest levID loaded, 2
    /// and 3.
    /// </summary>
    [Fact]
    public void Gear_the_magic_tree_and_the_fountain_come_down_to_their_tables()
    {
        Rows(new GemBase_Property { ID = 5201, maxLevel = 10 });
        Rows(new weaponBase_Property { ID = 4201, maxLevel = 8 });
        Rows(new MagicTree_Property { levID = 1 }, new MagicTree_Property { levID = 2 });
        Rows(new Fountain_Property { levID = 1 }, new Fountain_Property { levID = 2 }, new Fountain_Property { levID = 3 });
        Data.gemSaveList = [new GemSave(5201, 12), new GemSave(5999, 40)];
        Data.weaponSaveList = [new GemSave(4201, 9)];
        Data.magicTreeSave!.level = 5;
        Data.fountainSave!.level = 9;

        GlobeFunction.CheckPlayerDate(Data);

        Assert.Equal([10, 40], Data.gemSaveList.Select(g => g.level));
        Assert.Equal(8, Data.weaponSaveList[0].level);
        Assert.Equal(2, Data.magicTreeSave.level);
        // Read through the manager, which ties the repaired value to the level its callers are
        // given.
        Assert.Equal(3, PlayerDataMgr.GetFountainLevel());
    }

    /// <summary>
    /// Each row holds a label, the damage, a way to read the value back and the value expected.
    /// Both sides are compared as object, so the expected one is written in the field's own type:
    /// 0L for magicStone, 0f for a countdown, BigInteger.Zero for gold. Floors are not alike:
    /// levels and ids rise to 1, amounts to 0. At the top, holyWater falls to half of int.MaxValue,
    /// and a state out of range becomes Destroyed from 77 but Open from -1.
    /// </summary>
    public static TheoryData<string, Action<PlayerData>, Func<PlayerData, object>, object> BelowFloorsAndBeyond() => new()
    {
        { "a classroom level of -1", d => d.chapterDic![1].classRoomSaveDic![1].classRoomLev = -1, d => d.chapterDic![1].classRoomSaveDic![1].classRoomLev, 1 },
        { "a classroom with no seat", d => d.chapterDic![1].classRoomSaveDic![1].unLockSitCount = 0, d => d.chapterDic![1].classRoomSaveDic![1].unLockSitCount, 1 },
        { "a lesson-time level of 0", d => d.chapterDic![1].classRoomSaveDic![2].classRoomServerTimeLev = 0, d => d.chapterDic![1].classRoomSaveDic![2].classRoomServerTimeLev, 1 },
        { "a classroom id of -3", d => d.chapterDic![1].classRoomSaveDic![1].classRoomID = -3, d => d.chapterDic![1].classRoomSaveDic![1].classRoomID, 1 },
        { "a concept grade of 0", d => d.chapterDic![1].recruitInfo!.SchoolConceptGrade = 0, d => d.chapterDic![1].recruitInfo!.SchoolConceptGrade, 1 },
        { "a cashier window level of -2", d => d.chapterDic![1].cashCheckSaveDic![1].cashCheckItemList[0].serverTimeLev = -2, d => d.chapterDic![1].cashCheckSaveDic![1].cashCheckItemList[0].serverTimeLev, 1 },
        { "a fountain level of 0", d => d.fountainSave!.level = 0, d => d.fountainSave!.level, 1 },
        { "negative gold", d => d.chapterDic![1].new_gold = -7, d => d.chapterDic![1].new_gold, System.Numerics.BigInteger.Zero },
        { "negative stars", d => d.chapterDic![1].schoolStar = -3, d => d.chapterDic![1].schoolStar, 0 },
        { "negative magic stone", d => d.magicStone = -1, d => d.magicStone, 0L },
        { "holy water at the int limit", d => d.holyWater = int.MaxValue, d => d.holyWater, int.MaxValue / 2 },
        { "a room state of 77", d => d.chapterDic![1].classRoomSaveDic![2].roomState = (RoomState)77, d => d.chapterDic![1].classRoomSaveDic![2].roomState, RoomState.Destroyed },
        { "a room state of -1", d => d.chapterDic![1].classRoomSaveDic![2].roomState = (RoomState)(-1), d => d.chapterDic![1].classRoomSaveDic![2].roomState, RoomState.Open },
        { "a NaN promotion chance", d => d.MagicianAdvanceProbDic!.Values.First().prob = float.NaN, d => d.MagicianAdvanceProbDic!.Values.First().prob, 0f },
        { "an infinite offer countdown", d => d.chapterDic![1].touchAdSave!.Values.First().OverDownTime = float.PositiveInfinity, d => d.chapterDic![1].touchAdSave!.Values.First().OverDownTime, 0f },
    };

    [Theory]
    [MemberData(nameof(BelowFloorsAndBeyond))]
    public void Values_below_their_floor_are_raised_and_those_no_game_reaches_are_brought_back(string what, Action<PlayerData> damage, Func<PlayerData, object> read, object repaired)
    {
        damage(Data);

        GlobeFunction.CheckPlayerDate(Data);

        Assert.Equal(repaired, read(Data));
        Assert.Contains(Logs.Texts, t => t.StartsWith("Save value ", StringComparison.Ordinal));
        // Null means the graph check finds nothing left to object to, so the repair must satisfy
        // that check as well as the one value read here.
        Assert.Null(SaveGraphCheck.Problem(Data));
        // The label is there to name the case in the test run; this is its one use in the body.
        Assert.True(what.Length > 0);
    }

    /// <summary>
    /// A default date means nothing was recorded, so turning it into the present would invent an
    /// event. The equality with GetNowTime is exact and needs a clock that reads the same in the
    /// check and here.
    /// </summary>
    [Fact]
    public void An_impossible_date_becomes_now_and_an_unset_one_stays_unset()
    {
        Data.playerOfflineTime = new DateTime(9999, 12, 31);
        Data.makeFullTime = default;

        GlobeFunction.CheckPlayerDate(Data);

        Assert.Equal(Hexhall.Framework.TimeHelp.GetNowTime(), Data.playerOfflineTime);
        Assert.Equal(default, Data.makeFullTime);
    }
}
