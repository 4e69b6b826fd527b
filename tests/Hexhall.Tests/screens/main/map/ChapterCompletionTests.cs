/*
 * Checks how MapAchievementPanel counts what is finished in a chapter and turns it into a rate.
 * The constructor supplies the room limits and enters chapter 1; a test then adds config rows
 * through Rows and writes save records whose levels sit at or just below those rows' tops. The
 * Check methods return the number done and hand back the possible number through their out
 * parameter, and Completion, Rate and RateText are tested for the whole chapter.
 */
using Hexhall.Config;
using Hexhall.PlayerRecords;
using Hexhall.Screens.Main;

namespace Hexhall.Tests.Screens.Main.Map;

public class ChapterCompletionTests : StoreFixture
{
    /// <summary>
    /// Serves both as the configured top level and as the level of the finished goods, so the two
    /// agree in the vending machine test.
    /// </summary>
    private const int TopProp = 5;

    public ChapterCompletionTests()
    {
        Rows(
            new ChapterMaxRoomCount_Property { ClassRoomMaxCount = 6, LiveRoomMaxCount = 2 },
            new ChapterMaxRoomCount_Property { ClassRoomMaxCount = 5, LiveRoomMaxCount = 3 },
            new ChapterMaxRoomCount_Property { ClassRoomMaxCount = 7, LiveRoomMaxCount = 4 },
            new ChapterMaxRoomCount_Property { ClassRoomMaxCount = 7, LiveRoomMaxCount = 4 });
        EnterChapter(1);
    }

    /// <summary>
    /// Replaces the machine's goods, so nothing left from entering the chapter is counted. Ids run
    /// from 1001: the first maxed ones are at the top level and the others at level 1.
    /// </summary>
    private static VendingMachineSave Machine(int maxed, int others)
    {
        var machine = Chapter(1).VendingMachineSave!;
        machine.propDic = new OrderedDictionary<int, ShopPropsSave>();
        for (var i = 0; i < maxed + others; i++)
            machine.propDic[1001 + i] = new ShopPropsSave(1001 + i) { level = i < maxed ? TopProp : 1 };
        return machine;
    }

    /// <summary>
    /// The count is a division by ten with the rest cut off: 19 finished goods give 1 and 9 give 0.
    /// Goods below their top add nothing, however many there are. The maximum stays 1 although
    /// twenty goods are configured.
    /// </summary>
    [Theory]
    [InlineData(19, 1, 1)]
    [InlineData(10, 0, 1)]
    [InlineData(9, 1, 0)]
    [InlineData(0, 10, 0)]
    public void The_vending_machine_counts_whole_tens_of_goods_at_their_top(int maxed, int others, int done)
    {
        Rows(Enumerable.Range(1001, 20).Select(id => new VendingPropsUnlock_1_Property { PropId = id, MaxLevel = TopProp }).ToArray());
        Machine(maxed, others);

        Assert.Equal(done, MapAchievementPanel.CheckVendingMachine(1, out var max));
        Assert.Equal(1, max);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void A_dormitory_at_the_step_count_of_its_sleep_is_not_done_and_one_level_more_is(int levelsPastSteps, int done)
    {
        // 10 s less 1 s a level down to a floor of 2 s: the floor is reached at level 8.
        Rows(new LiveRoomBase_1_Property { LiveRoomID = 1, MaxSeatCount = 6, LimitSleepTime = 2f, PropsId = [1001] });
        Rows(new LiveRoomServerTime_1_Property { LiveRoomID = 1, ServerTime1 = 10f, ReduceTime1 = 1f });
        Rows(new LiveRoom_DressConfig_1_Property { PropId = 1001, MaxLevel = 3 });
        // Level, seats and item are at their tops here, so liveTimeLevel alone decides the result:
        // 8 gives 0 done and 9 gives 1. The expected maximum of 2 is the dormitory limit in the
        // constructor's first row.
        Chapter(1).liveRoomSaveDic![1] = new LiveRoomSave
        {
            roomState = RoomState.Open, liveRoomLevel = 10, unlockSitCount = 6, liveTimeLevel = 8 + levelsPastSteps,
            liveRoomItemDic = new OrderedDictionary<int, LiveRoomItem> { [1] = new LiveRoomItem { itemLevel = 3 } },
        };

        Assert.Equal(done, MapAchievementPanel.CheckLiveRoom(1, out var max));
        Assert.Equal(2, max);
    }

    [Fact]
    public void A_dormitory_with_an_item_below_its_top_is_not_done()
    {
        Rows(new LiveRoomBase_1_Property { LiveRoomID = 1, MaxSeatCount = 6, LimitSleepTime = 2f, PropsId = [1001, 1002] });
        Rows(new LiveRoomServerTime_1_Property { LiveRoomID = 1, ServerTime1 = 10f, ReduceTime1 = 1f });
        Rows(new LiveRoom_DressConfig_1_Property { PropId = 1001, MaxLevel = 3 }, new LiveRoom_DressConfig_1_Property { PropId = 1002, MaxLevel = 3 });
        // The sleep level of 9 is the one that passes in the test above, so the second item, at
        // level 2 of 3, is what keeps the dormitory unfinished.
        Chapter(1).liveRoomSaveDic![1] = new LiveRoomSave
        {
            roomState = RoomState.Open, liveRoomLevel = 10, unlockSitCount = 6, liveTimeLevel = 9,
            liveRoomItemDic = new OrderedDictionary<int, LiveRoomItem> { [1] = new LiveRoomItem { itemLevel = 3 }, [2] = new LiveRoomItem { itemLevel = 2 } },
        };

        Assert.Equal(0, MapAchievementPanel.CheckLiveRoom(1, out _));
    }

    /// <summary>
    /// Clerk and service are at 3 either way, so top changes only the shop's level and its ten
    /// goods. The record carries shopRoomID 1 whatever key it is stored under, matching the single
    /// service row the test supplies.
    /// </summary>
    private static ShopRoomSave Shop(RoomState state, bool top)
    {
        var shop = new ShopRoomSave { shopRoomID = 1, roomState = state, level = top ? 10 : 3, ClerkLv = 3, serviceLv = 3, propDic = new OrderedDictionary<int, ShopPropsSave>() };
        for (var id = 1; id <= 10; id++) shop.propDic[id] = new ShopPropsSave(id) { level = top ? 2 : 1 };
        return shop;
    }

    [Fact]
    public void A_shop_still_waiting_to_open_ends_the_count_of_the_shops_after_it()
    {
        Rows(new ShopServiceData_1_Property { ShopId = 1, MaxClerkLv = 3, MaxServiceLevel = 3 });
        Rows(Enumerable.Range(1, 10).Select(id => new ShopProps_1_Property { PropId = id, MaxLevel = 2 }).ToArray());
        var shops = Chapter(1).shopRoomSaveDic!;
        // Shops 1 and 4 are both finished, yet only one is counted, because shop 3 between them is
        // still waiting. Shop 3 has top levels itself, so its state and not its levels keeps it
        // out.
        shops[1] = Shop(RoomState.Open, top: true);
        shops[2] = Shop(RoomState.Open, top: false);
        shops[3] = Shop(RoomState.WaitOpen, top: true);
        shops[4] = Shop(RoomState.Open, top: true);

        Assert.Equal(1, MapAchievementPanel.CheckShopRoom(1, out var max));
        Assert.Equal(3, max);
    }

    [Fact]
    public void A_chapter_without_a_record_counts_nothing_done()
    {
        // Only chapter 1 has been entered, so chapter 2 has no save record. The possible number
        // still comes out above zero, and the rate is a plain 0.
        var (done, max) = MapAchievementPanel.Completion(2);

        Assert.Equal(0, done);
        Assert.True(max > 0);
        Assert.Equal(0f, MapAchievementPanel.Rate(2));
    }

    // The rooms chapter 4 counts: no dormitories, canteen or changing room, two shops and one station.
    [Theory]
    [InlineData(1, 2, 1, 1, 3, 2)]
    [InlineData(3, 4, 1, 1, 0, 2)]
    [InlineData(4, 0, 0, 0, 2, 1)]
    public void Each_chapter_counts_its_own_rooms(int chapter, int dorms, int canteen, int changing, int shops, int stations)
    {
        EnterChapter(chapter);

        // The done counts are dropped, since only the maxima handed back through the out
        // parameters are compared. Chapter 2 is left to the next test because its last number
        // depends on whether it has been entered.
        MapAchievementPanel.CheckLiveRoom(chapter, out var d);
        MapAchievementPanel.CheckCanTingRoom(chapter, out var c);
        MapAchievementPanel.CheckChangeCloth(chapter, out var l);
        MapAchievementPanel.CheckShopRoom(chapter, out var s);
        MapAchievementPanel.CheckPromoteRoom(chapter, out var p);

        Assert.Equal((dorms, canteen, changing, shops, stations), (d, c, l, s, p));
    }

    [Fact]
    public void Chapter_two_counts_its_exam_room_in_place_of_stations_and_nothing_before_it_is_opened()
    {
        // Must be asked before EnterChapter(2): the same call gives a maximum of 0 without the
        // chapter's record and 1 with it.
        MapAchievementPanel.CheckPromoteRoom(2, out var before);
        EnterChapter(2);
        MapAchievementPanel.CheckPromoteRoom(2, out var after);

        Assert.Equal((0, 1), (before, after));
    }

    /// <summary>
    /// Cutting off instead of rounding keeps 0.999 at 99%, so a chapter shows 100% only when the
    /// rate has really reached 1. A rate above 1 is held at 100%.
    /// </summary>
    [Theory]
    [InlineData(0f, "0%")]
    [InlineData(0.4999f, "49%")]
    [InlineData(0.999f, "99%")]
    [InlineData(1f, "100%")]
    [InlineData(1.25f, "100%")]
    public void The_rate_reads_in_whole_percent_cut_off_and_kept_to_a_hundred(float rate, string text) =>
        Assert.Equal(text, MapAchievementPanel.RateText(rate));
}
