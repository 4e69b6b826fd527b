/*
 * Exercises PlayerDataMgr's room accessors: finding classrooms and shops, counts and caps, stage
 * rows, skills, props, and the levels of the vending machine, library and exam room. Tests put
 * rooms straight into the chapter's dictionaries, register config rows with Rows, call an
 * accessor, and then check the same room objects, the chapter's stars or Logs. Two rules recur:
 * room dictionaries keep the order of insertion and some lookups depend on it, and -1 means the
 * chapter the player is in, so library and exam tests call EnterChapter(2) first.
 */
using System.Numerics;
using Hexhall.Config;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.PlayerDataTests;

public class RoomAccessorTests : StoreFixture
{
    /// <summary>
    /// Evaluated at each use, this is the dictionary the accessors search, so an edit here is seen
    /// by the next call.
    /// </summary>
    private static OrderedDictionary<int, ClassRoomSave> Classrooms => Chapter(1).classRoomSaveDic!;

    [Fact]
    public void A_classroom_by_room_id_is_found_in_the_order_added()
    {
        Classrooms.Clear();
        Classrooms.Add(1, new ClassRoomSave(1, RoomState.Open));
        Classrooms.Add(2, new ClassRoomSave(2, RoomState.Open));
        Classrooms.Add(4, new ClassRoomSave(4, RoomState.WaitOpen));
        Classrooms.Add(3, new ClassRoomSave(3, RoomState.Open));
        // Classroom 3 is present and Open, yet the lookup gives null because 4 was added before
        // it: the order of entries decides the result, not just the keys.
        Assert.Null(PlayerDataMgr.GetClassRoomData_ToRoomId(3, -1, 0));

        // Rebuilt in the order 1, 2, 3, 4 (after removing and re-adding), classroom 3 comes first.
        var four = Classrooms[4];
        // Removing and adding moves key 4 to the end; assigning through the indexer would leave it
        // where it was.
        Classrooms.Remove(4);
        Classrooms.Add(4, four);
        Assert.Same(Classrooms[3], PlayerDataMgr.GetClassRoomData_ToRoomId(3, -1, 0));
    }

    [Fact]
    public void Removing_a_room_keeps_the_others_in_the_order_added()
    {
        var shops = Chapter(1).shopRoomSaveDic!;
        foreach (var key in new[] { 3, 1, 4, 2 })
            shops.Add(key, new ShopRoomSave { shopIndex = key, roomState = RoomState.WaitOpen });
        // The re-added key must go last. A plain Dictionary may reuse the freed slot and list 1 in
        // its old place.
        shops.Remove(1);
        shops.Add(1, new ShopRoomSave { shopIndex = 1, roomState = RoomState.WaitOpen });
        Assert.Equal([3, 4, 2, 1], shops.Keys);
        // The first waiting shop in insertion order wins, so the answer is 3 and not the lowest
        // key, 1. Once 3 is open the search moves on to 4.
        Assert.Equal(3, PlayerDataMgr.GetWaitOpenShop(-1, 0)!.shopIndex);
        shops[3].roomState = RoomState.Open;
        Assert.Equal(4, PlayerDataMgr.GetWaitOpenShop(-1, 0)!.shopIndex);
    }

    [Fact]
    public void A_missing_chapter_gives_empty_answers_with_the_getters_messages()
    {
        Assert.Null(PlayerDataMgr.GetClassRoomDataList(3, 7));
        Assert.Null(PlayerDataMgr.GetCashCheckDataDic(3));
        Assert.Null(PlayerDataMgr.GetTraningRoomDataList(3));
        Assert.Null(PlayerDataMgr.GetWaitOpenShop(3, 0));
        Assert.Equal(0, PlayerDataMgr.GetLiveRoomUnlockCount(3));
        Assert.False(PlayerDataMgr.IsClassRoomOpened(1, 3, 0));
        Assert.False(PlayerDataMgr.GetUpSpeedClassRoom(3));
        Assert.False(PlayerDataMgr.GetClassRoomSkillIsUnlock(5, 3));
        Assert.Equal(0, PlayerDataMgr.GetClassRoomMaxUnlockIndex(3));
        // Nine calls leave five messages. The whole list is compared in call order, so a getter
        // that is silent on a missing chapter must stay silent.
        Assert.Equal(
            ["找不到教室数据:3:7", "找不到收银台数据", "为获取数据", "找不到宿舍数据:3:0", "未找到加速信息:3"],
            Logs.Texts);
    }

    [Fact]
    public void A_missing_classroom_reads_as_a_locked_stand_in_that_is_not_stored()
    {
        var room = PlayerDataMgr.Zu_GetClassRoomData(9, -1);
        Assert.Equal((9, RoomState.Locked), (room.classRoomID, room.roomState));
        // Reading must not create a room. The caller gets a detached object, and changes made to
        // it do not reach the save.
        Assert.False(Classrooms.ContainsKey(9));
        Assert.Contains("未找到教室", Logs.Texts);
    }

    [Fact]
    public void Counts_and_open_checks_follow_the_states()
    {
        // The chapter already holds two classrooms, one of them open. Adding key 5 gives three
        // rooms and two open ones, while the highest open index is the key 5 and not a count.
        Classrooms.Add(5, new ClassRoomSave(5, RoomState.Open));
        Assert.Equal(3, PlayerDataMgr.GetClassRoomCount());
        Assert.Equal(2, PlayerDataMgr.GetClassRoomUnlockCount(-1));
        Assert.Equal(5, PlayerDataMgr.GetClassRoomMaxUnlockIndex(-1));
        Assert.True(PlayerDataMgr.IsClassRoomOpened(1, -1, 0));
        Assert.False(PlayerDataMgr.IsClassRoomOpened(2, -1, 0));
        Assert.False(PlayerDataMgr.IsPromoteOpen(1, -1));
    }

    /// <summary>
    /// The cast 7 matches none of the four kinds tested here and reads as a cap of 0.
    /// </summary>
    [Theory]
    [InlineData(RoomType.ClassRoom, 6)]
    [InlineData(RoomType.LiveRoom, 2)]
    [InlineData(RoomType.OfficeRoom, 1)]
    [InlineData(RoomType.ShopRoom, 4)]
    [InlineData((RoomType)7, 0)]
    public void Room_caps_come_from_the_chapter_row(RoomType type, int cap)
    {
        Assert.Equal(cap, PlayerDataMgr.GetMaxRoomCount(type, -1));
    }

    /// <summary>
    /// The row is (classroom - 1) * 10 + level / 10, with the second part held at 9. Classroom 2 at
    /// level 35 gives 10 + 3 = 13; levels 90 and 250 of classroom 1 both give 9.
    /// </summary>
    [Theory]
    [InlineData(2, 35, 13)]
    [InlineData(1, 0, 0)]
    [InlineData(1, 9, 0)]
    [InlineData(1, 90, 9)]
    [InlineData(1, 250, 9)]
    public void A_classroom_level_picks_its_stage_row(int classroom, int level, int row)
    {
        // StudySucRate repeats the row's index, so the value read back names the row that was
        // picked.
        var rows = Enumerable.Range(0, 20).Select(i => new ClassRoomStage_1_Property { StudySucRate = i }).ToArray();
        Rows(rows);
        Assert.Equal(row, PlayerDataMgr.GetClassRoomStage_DataByIndex(classroom, level)!.StudySucRate);
    }

    [Fact]
    public void Asking_about_an_unknown_skill_records_it_as_locked()
    {
        Assert.False(PlayerDataMgr.GetClassRoomSkillIsUnlock(12, -1));
        // The indexer throws on a missing key, so this line also proves that the question above
        // stored an entry.
        Assert.False(Chapter(1).classRoomSkillUnlock![12]);
        PlayerDataMgr.ClassRoomSkillUnlock(12, -1);
        Assert.True(PlayerDataMgr.GetClassRoomSkillIsUnlock(12, -1));
    }

    [Fact]
    public void A_new_stage_moves_the_stored_chances_from_the_previous_stage()
    {
        var chances = Data.MagicianAdvanceProbDic!;
        // Known starting chances make the sums below exact.
        chances[20001].prob = 1f;
        chances[30001].prob = 0f;
        Rows(
            new ClassRoomStage_1_Property { MagicianPromoteID = [20001], MagicianPromoteProb = [5f] },
            new ClassRoomStage_1_Property { MagicianPromoteID = [20001, 30001], MagicianPromoteProb = [2f, 7f] });

        // Stages count from 1, so stage 1 uses the first row. It has no stage before it, so
        // nothing is taken back: 1 + 5 = 6.
        PlayerDataMgr.SetClassRoomUpSetMagicianProb(1, 1);
        Assert.Equal(6f, chances[20001].prob);

        PlayerDataMgr.SetClassRoomUpSetMagicianProb(1, 2);
        Assert.Equal(3f, chances[20001].prob);   // 6 - 5 + 2
        // The previous row does not name 30001, so the new chance is simply added: 0 + 7.
        Assert.Equal(7f, chances[30001].prob);

        chances[20001].prob = 1f;                // taking back 5 from 1 stops at 0
        PlayerDataMgr.SetClassRoomUpSetMagicianProb(1, 2);
        // 0 + 2. Without the stop at zero this would be 1 - 5 + 2 = -2. The call also shows that
        // repeating a stage applies its change again.
        Assert.Equal(2f, chances[20001].prob);
    }

    /// <summary>
    /// Adds an open shop holding prop 1001 to chapter 1 and returns the stored object, so tests can
    /// assert on it directly. The stars are assigned again after InitShopRoomData so that the shop
    /// holds the requested number whatever that call leaves.
    /// </summary>
    private ShopRoomSave OpenShop(int key, int stars)
    {
        var shop = new ShopRoomSave { shopIndex = key, roomState = RoomState.Open, AddSchoolStar = stars };
        shop.InitShopRoomData(1);
        shop.AddSchoolStar = stars;
        shop.propDic.Add(1001, new ShopPropsSave(1001));
        Chapter(1).shopRoomSaveDic!.Add(key, shop);
        return shop;
    }

    [Fact]
    public void Destroying_a_shop_takes_back_its_stars_and_clears_the_slot()
    {
        var shop = OpenShop(1, 5);
        // A locked second slot shows the side effect on the others: destroying shop 1 makes slot 2
        // available for building.
        Chapter(1).shopRoomSaveDic!.Add(2, new ShopRoomSave { roomState = RoomState.Locked });
        // Set to true so that the reset to false can be seen.
        Chapter(1).curBuildComplete = true;
        var stars = Chapter(1).schoolStar;

        PlayerDataMgr.DestroyShopRoom(1, -1);

        Assert.Equal(stars - 5, Chapter(1).schoolStar);
        Assert.Equal(RoomState.Destroyed, shop.roomState);
        Assert.Equal(RoomState.WaitOpen, Chapter(1).shopRoomSaveDic![2].roomState);
        // The emptied slot goes back to level 1, not 0.
        Assert.Equal((0, 1, 0), (shop.shopRoomID, shop.level, shop.AddSchoolStar));
        Assert.Empty(shop.propDic);
        Assert.False(Chapter(1).curBuildComplete);
    }

    /// <summary>
    /// A null state stands for a shop that was never added. Both refusals log their own message and
    /// leave the stars alone.
    /// </summary>
    [Theory]
    [InlineData(RoomState.WaitOpen, "店铺没有解锁")]
    [InlineData(null, "没找到该店铺")]
    public void Only_an_open_shop_can_be_destroyed(RoomState? state, string message)
    {
        // The shop carries 5 stars, so a refund made by mistake would show in the total.
        if (state is { } s) Chapter(1).shopRoomSaveDic!.Add(1, new ShopRoomSave { roomState = s, AddSchoolStar = 5 });
        var stars = Chapter(1).schoolStar;
        PlayerDataMgr.DestroyShopRoom(1, -1);
        Assert.Equal(stars, Chapter(1).schoolStar);
        Assert.Contains(message, Logs.Texts);
    }

    [Fact]
    public void Shop_props_unlock_once_and_stop_at_their_maximum()
    {
        Rows(new ShopProps_1_Property { PropId = 1001, MaxLevel = 2 });
        var shop = OpenShop(1, 0);
        // The prop is already owned, so unlocking it again only logs and does not reset it.
        PlayerDataMgr.UnlockShopProp(1, 1001, -1, 0);
        Assert.Contains("商店道具存在", Logs.Texts);
        PlayerDataMgr.UpgradeShopProp(1, 1001, -1, 0);
        // MaxLevel is 2, so this second upgrade is refused with a message instead of reaching 3.
        PlayerDataMgr.UpgradeShopProp(1, 1001, -1, 0);
        Assert.Equal(2, shop.propDic[1001].level);
        Assert.Contains("道具等级错误", Logs.Texts);
        PlayerDataMgr.UnlockShopProp(1, 1002, -1, 0);
        Assert.Equal([1001, 1002], shop.propDic.Keys);
        PlayerDataMgr.UpgradeShopProp(9, 1001, -1, 0);
        Assert.Contains("获取不到商店道具", Logs.Texts);
    }

    [Fact]
    public void Prop_rows_read_level_zero_as_level_one()
    {
        Rows(new ShopPropsData_1_Property { PropId = 7, level = 1, Income = 70 }, new ShopPropsData_1_Property { PropId = 7, level = 2, Income = 140 });
        Assert.Same(PlayerDataMgr.GetShopPropData_Property(7, 1), PlayerDataMgr.GetShopPropData_Property(7, 0));
        Assert.Equal(140, PlayerDataMgr.GetShopPropData_Property(7, 2)!.Income);
        // A missing pair gives null, and the message carries both the prop id and the level asked
        // for.
        Assert.Null(PlayerDataMgr.GetVendingPropData_Property(1001, 9));
        Assert.Contains("未获取道具信息:1001__9", Logs.Texts);
    }

    [Fact]
    public void The_vending_machine_levels_up_with_each_new_prop_and_recomputes_its_income()
    {
        // The incomes differ per prop and level, so each total below can be traced to its rows.
        Rows(
            new VendingPropsLevelData_1_Property { PropId = 1001, level = 1, Income = 11 },
            new VendingPropsLevelData_1_Property { PropId = 1001, level = 2, Income = 12 },
            new VendingPropsLevelData_1_Property { PropId = 1002, level = 1, Income = 30 });
        var machine = Chapter(1).VendingMachineSave!;
        PlayerDataMgr.VendingPropUpAndUnlock(1001, 0, -1);
        // Prop 1001 was already owned, so it rises to level 2 and the machine stays at level 1.
        // Income is recomputed as 12, not added up as 11 + 12.
        Assert.Equal((1, 12), (machine.Level, (int)machine.ShopIncome_new));
        PlayerDataMgr.VendingPropUpAndUnlock(1002, 0, -1);
        // A new prop raises the machine by one level, and the income is the sum over its props: 12
        // + 30 = 42.
        Assert.Equal((2, 42), (machine.Level, (int)machine.ShopIncome_new));
        PlayerDataMgr.VendingPropUpAndUnlock(1003, 0, -1);   // no row: counts for nothing
        Assert.Equal((3, 42), (machine.Level, (int)machine.ShopIncome_new));
    }

    /// <summary>
    /// Reaching 10 or 20 ends a stage. Reaching 100 does not, although it is also a multiple of
    /// ten.
    /// </summary>
    [Theory]
    [InlineData(1, 2, false)]
    [InlineData(9, 10, true)]
    [InlineData(19, 20, true)]
    [InlineData(99, 100, false)]
    public void A_library_level_ending_a_stage_raises_it(int level, int newLevel, bool stageUp)
    {
        // Chapter 1 has no library, so the player must be in chapter 2 for -1 to find this one.
        EnterChapter(2);
        var library = new LibraryRoomSave { level = level, Stage = 1 };
        Chapter(2).libraryRoomSaveDic!.Add(1, library);
        Assert.Equal(stageUp, PlayerDataMgr.UnlockOrUpGradeLibraryProp(1, -1));
        Assert.Equal((newLevel, stageUp ? 2 : 1), (library.level, library.Stage));
    }

    [Fact]
    public void Chapter_one_has_no_library_and_no_exam_room()
    {
        Assert.False(PlayerDataMgr.UnlockOrUpGradeLibraryProp(1, -1));
        PlayerDataMgr.GUpExamRoomTimeLevel(1, -1);
        // The exam room logs the same text as the library, so a count of 2 shows that both calls
        // were refused.
        Assert.Equal(2, Logs.Texts.Count(t => t == "第一张没有图书馆"));
    }

    [Fact]
    public void Every_tenth_exam_time_level_opens_a_seat_and_grants_the_stage_stars_once()
    {
        EnterChapter(2);
        Rows(new Advancer_2_Property { ID = 1, UpTenLevelAddStar = 6 });
        // Starting at 18 puts one upgrade before the tenth level, one on it and one after it.
        var room = new TrainingSave { TimeLevel = 18 };
        Chapter(2).trainRoomSaveDic!.Add(1, room);
        var stars = Chapter(2).schoolStar;
        PlayerDataMgr.GUpExamRoomTimeLevel(1, -1);
        Assert.Equal((19, 1, stars), (room.TimeLevel, room.unlockSitCount, Chapter(2).schoolStar));
        PlayerDataMgr.GUpExamRoomTimeLevel(1, -1);
        // Level 20 takes the seats from 1 to 3 in one step and pays the row's 6 stars. Level 21
        // changes neither, so the bonus is not paid twice.
        Assert.Equal((20, 3, stars + 6), (room.TimeLevel, room.unlockSitCount, Chapter(2).schoolStar));
        PlayerDataMgr.GUpExamRoomTimeLevel(1, -1);
        Assert.Equal((21, 3, stars + 6), (room.TimeLevel, room.unlockSitCount, Chapter(2).schoolStar));
    }

    [Fact]
    public void Station_upgrades_need_the_station()
    {
        PlayerDataMgr.UpAdFeeSave(1, 3, -1);
        PlayerDataMgr.UpAdTimeSave(1, 3, 4);
        // Both upgrades log the same text, so two entries mean that each one stopped at the
        // missing station.
        Assert.Equal(2, Logs.Texts.Count(t => t == "未获取 数据"));
    }

    [Fact]
    public void The_saved_revenue_of_a_shop_is_replaced()
    {
        var shop = OpenShop(1, 0);
        // 10 to the power 30 does not fit in a long, so an exact match shows the amount is kept as
        // a BigInteger throughout.
        PlayerDataMgr.SetShopRoomSavedRevenue(1, BigInteger.Pow(10, 30), -1);
        Assert.Equal(BigInteger.Pow(10, 30), shop.ShopSavedIncome_new);
        PlayerDataMgr.SetShopRoomSavedRevenue(2, 1, -1);
        Assert.Contains("没找到该店铺", Logs.Texts);
    }
}
