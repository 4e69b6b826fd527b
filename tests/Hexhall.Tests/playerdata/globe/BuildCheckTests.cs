/*
 * Checks when a chapter counts as completely built. FullyBuiltChapter1 writes limits and a save
 * that meets them; tests then lower one value and watch a single check or the whole run of
 * GlobeFunction.CheckBuildRote. That run goes through the kinds of room in a fixed order, logs
 * each result, stops at the first unfinished kind, and otherwise sets curBuildComplete and shows a
 * toast. MinimumTimeLevel, which finds the time level at which a room reaches its shortest time,
 * is tested on its own.
 */
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.PlayerDataTests.Globe;

public class BuildCheckTests : EconomyFixture
{
    /// <summary>Tables of a small chapter 1 (one classroom, one dormitory, one desk) and a save where every room is at its maximum.</summary>
    private void FullyBuiltChapter1()
    {
        // The limits come first and the save below has to match them, so a limit changed here
        // needs its counterpart in the save changed too.
        Rows(new ChapterMaxRoomCount_Property { ClassRoomMaxCount = 1, LiveRoomMaxCount = 1 });
        Rows(new ClassRoomSeat_1_Property { ClassRoomID = 1, MaxSitCount = 2 });
        Rows(new ClassRoomStudyTime_1_Property { ClassRoomID = 1, StudyTime = 10f, ReduceTime = 1f, LimitTime = 5f });
        Rows(new LiveRoomBase_1_Property { LiveRoomID = 1, MaxSeatCount = 2, LimitSleepTime = 5f, PropsId = [301] });
        Rows(new LiveRoomServerTime_1_Property { LiveRoomID = 1, ServerTime1 = 10f, ReduceTime1 = 1f });
        Rows(new LiveRoom_DressConfig_1_Property { PropId = 301, MaxLevel = 3 });
        Rows(new CanTingBase_1_Property { ID = 1, MaxSeatCount = 2, LimitSleepTime = 5f, PropsId = [401] });
        Rows(new CanTingServiceData_1_Property { CanTingID = 1, ServerTime1 = 10f, ReduceTime1 = 1f });
        Rows(new CanTingProps_1_Property { PropId = 401, MaxLevel = 2 });
        Rows(new Teachers_1_Property { ID = 1, maxLevel = 5 });
        Rows(new AdcancerUpMsg_1_Property { id = 1, ClerkMaxLv = 3, MaxFeeLv = 3, MaxTimeLv = 3 }, new AdcancerUpMsg_1_Property { id = 2, ClerkMaxLv = 3, MaxFeeLv = 3, MaxTimeLv = 3 });
        Rows(Enumerable.Range(1, 10).Select(i => new VendingPropsUnlock_1_Property { PropId = 1000 + i, MaxLevel = 4 }).ToArray());
        Rows(new CashCheckBasic_1_Property { CashCheckID = 1, MaxLev = 6 });
        Rows(new ChangeClothBasic_1_Property { ChangeClothID = 1, MaxLev = 6 });
        Rows(new ShopServiceData_1_Property { ShopId = 1, MaxClerkLv = 3, MaxServiceLevel = 3 });
        Rows(new ShopProps_1_Property { PropId = 11, MaxLevel = 5 });
        Rows(new InstituteOfPhilosophy_1_Property { LevelID = 1 }, new InstituteOfPhilosophy_1_Property { LevelID = 2 });

        var c = Chapter(1);
        var room = Classroom(1, 1, 100);
        room.unLockSitCount = 2;
        // The shortest time of 5 is reached at level (10 - 5) / 1 = 5, and a classroom is finished
        // when it gets there.
        room.classRoomServerTimeLev = 5;
        room.IsOpenMagicRelic = true;
        // The time level is 6 although the same numbers give a minimum of 5, because a dormitory
        // has to be past the minimum.
        c.liveRoomSaveDic = new()
        {
            [1] = new LiveRoomSave { roomState = RoomState.Open, liveRoomLevel = 10, unlockSitCount = 2, liveTimeLevel = 6, liveRoomItemDic = new() { [1] = new LiveRoomItem { itemLevel = 3 } } },
        };
        c.cantingRoomSaveDic = new()
        {
            [1] = new CanTingRoomSave { roomState = RoomState.Open, canTingLevel = 10, unlockSitCount = 2, canTingTimeLevel = 6, foodRoomItemDic = new() { [1] = new FoodItmInfo { itemLevel = 2 } } },
        };
        var office = new OfficeRoomSave();
        office.teacherDic[1] = new TeachersSave(1) { level = 5 };
        c.officeRoomSaveDic = new() { [1] = office };
        // One record for each of the two AdcancerUpMsg rows, with all three levels at their limit
        // of 3.
        c.promoteSaveDic = new();
        for (var k = 1; k <= 2; k++)
            c.promoteSaveDic[k] = new PromoteSave(k) { Recruit_lv = 3, Fee_lv = 3, Service_lv = 3 };
        var machine = new VendingMachineSave(1);
        // The machine is emptied first, so it holds exactly the ten props that have a
        // VendingPropsUnlock row, each at its limit of 4.
        machine.propDic.Clear();
        for (var i = 1; i <= 10; i++)
            machine.propDic[1000 + i] = new ShopPropsSave(1000 + i) { level = 4 };
        c.VendingMachineSave = machine;
        var desk = new CashCheckSave();
        desk.cashCheckItemList.Clear();
        for (var i = 0; i < 3; i++)
            desk.cashCheckItemList.Add(new CashCheckItemSave { serverTimeLev = 6 });
        c.cashCheckSaveDic = new() { [1] = desk };
        var changing = new ChangeClothSave();
        changing.changeClothItemSaveList.Clear();
        for (var i = 0; i < 3; i++)
            changing.changeClothItemSaveList.Add(new ChangeClothItemSave { serverTimeLev = 6 });
        c.changeClothSaveDic = new() { [1] = changing };
        // Three records under different keys point to the same shop id, so one ShopServiceData row
        // and one ShopProps row supply the limits for all of them.
        c.shopRoomSaveDic = new();
        for (var k = 1; k <= 3; k++)
        {
            var shop = new ShopRoomSave { shopRoomID = 1, roomState = RoomState.Open, level = 10, ClerkLv = 3, serviceLv = 3 };
            shop.propDic[11] = new ShopPropsSave(11) { level = 5 };
            c.shopRoomSaveDic[k] = shop;
        }
        // There are two grade rows, so grade 2 is the last one.
        c.recruitInfo!.SchoolConceptGrade = 2;
    }

    /// <summary>
    /// Compares whole texts and returns a count, so a test can tell a message logged once from one
    /// logged twice or not at all.
    /// </summary>
    private int Logged(string text) => Logs.Texts.Count(t => t == text);

    [Fact]
    public void A_chapter_with_every_kind_at_its_maximum_is_marked_built_once()
    {
        FullyBuiltChapter1();
        GlobeFunction.CheckBuildRote();
        Assert.True(Chapter(1).curBuildComplete);
        var toast = TipsMgr.Instance.tipsPanelData;
        Assert.Equal((TipsType.buildComplete, ""), (toast.tipsType, toast.tipString));
        Assert.True(TipsMgr.Instance.TipsUiIsOpen);
        Assert.Equal(1, Logged("所有接待处升级完"));

        // The chapter is already marked, so the second run does not log the classrooms again and
        // the count stays at 1.
        GlobeFunction.CheckBuildRote();
        Assert.Equal(1, Logged("所有教室升级完"));
    }

    [Fact]
    public void The_first_unfinished_kind_is_the_only_one_logged()
    {
        FullyBuiltChapter1();
        // One window out of three, a single level below the limit of 6, is enough to fail the
        // desk.
        Chapter(1).cashCheckSaveDic![1].cashCheckItemList[2].serverTimeLev = 5;
        GlobeFunction.CheckBuildRote();
        Assert.False(Chapter(1).curBuildComplete);
        Assert.Equal(1, Logged("报名处没有升级完"));
        // Vending machines are checked before the desk and have logged their success. Changing
        // rooms come after it, so neither of their messages appears.
        Assert.Equal(1, Logged("所有贩卖机升级完"));
        Assert.Equal(0, Logged("所有更衣室升级完") + Logged("更衣室没有升级完"));
        Assert.False(TipsMgr.Instance.TipsUiIsOpen);
    }

    [Fact]
    public void A_dormitory_needs_more_than_the_minimum_time_level_and_a_classroom_only_reaches_it()
    {
        FullyBuiltChapter1();
        Assert.True(GlobeFunction.CheckClassRoom());
        // Level 5 equals the minimum and is still too low for a dormitory, while the classroom
        // passed with 5 above and fails only at 4.
        Chapter(1).liveRoomSaveDic![1].liveTimeLevel = 5;
        Assert.False(GlobeFunction.CheckLiveRoom());
        Chapter(1).classRoomSaveDic![1].classRoomServerTimeLev = 4;
        Assert.False(GlobeFunction.CheckClassRoom());
    }

    [Fact]
    public void Every_shop_record_counts_whatever_its_state()
    {
        FullyBuiltChapter1();
        Assert.True(GlobeFunction.CheckShopRoom());
        // The added shop is locked and one level short of the others' 10. It makes the check fail,
        // so locked shops are not skipped.
        Chapter(1).shopRoomSaveDic![4] = new ShopRoomSave { shopRoomID = 1, roomState = RoomState.Locked, level = 9, ClerkLv = 3, serviceLv = 3 };
        Assert.False(GlobeFunction.CheckShopRoom());
    }

    /// <summary>
    /// The dormitory column stands for three checks that share their answer: dormitory, canteen and
    /// changing room. The test adds no rooms or rows, so a true answer rests on the chapter number.
    /// </summary>
    [Theory]
    [InlineData(1, false, false, true, true)]
    [InlineData(2, false, true, false, false)]
    [InlineData(3, false, true, true, false)]
    [InlineData(4, true, false, true, true)]
    public void Some_kinds_are_complete_in_some_chapters_without_looking(int chapter, bool dormitory, bool shops, bool library, bool specialShops)
    {
        AddChapter(chapter);
        // The checks read the current chapter from here, so it is switched after the chapter has
        // been added.
        Data.curChapterID = chapter;
        Assert.Equal(dormitory, GlobeFunction.CheckLiveRoom());
        Assert.Equal(dormitory, GlobeFunction.CheckCanTingRoom());
        Assert.Equal(dormitory, GlobeFunction.CheckChangeCloth());
        Assert.Equal(shops, GlobeFunction.CheckShopRoom());
        Assert.Equal(library, GlobeFunction.CheckLibraryRoom());
        Assert.Equal(specialShops, GlobeFunction.CheckSpecShopRoom());
    }

    /// <summary>
    /// With a reduction of 0.3, level 16 still takes 5.2 seconds and level 17 takes 4.9, so 17 is
    /// the answer. A reduction of 0 never reaches the floor, and 1e-9 takes off only about 2
    /// seconds even at the largest int; both give int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(10f, 1f, 5f, 5)]
    [InlineData(10f, 1f, 9.5f, 1)]
    [InlineData(10f, 0.3f, 5f, 17)]
    [InlineData(10f, 0f, 5f, int.MaxValue)]
    [InlineData(10f, 1e-9f, 5f, int.MaxValue)]
    public void The_minimum_time_level_is_the_first_that_reaches_the_floor(float baseTime, float reduce, float floor, int expected)
    {
        Assert.Equal(expected, GlobeFunction.MinimumTimeLevel(baseTime, reduce, floor));
    }

    // A reduction of a hundred-millionth of a second takes half a billion levels; one of a billionth
    // never gets there within an int. Both answer at once, and the first answer is the first level
    // whose time (in the game's single precision) is at the floor.
    [Theory]
    [InlineData(10f, 1e-8f, 5f)]
    [InlineData(10f, 3e-7f, 5f)]
    [InlineData(600f, 0.0001f, 30f)]
    public void The_minimum_time_level_of_a_tiny_reduction_is_found_at_once(float baseTime, float reduce, float floor)
    {
        var n = GlobeFunction.MinimumTimeLevel(baseTime, reduce, floor);
        // The two asserts pin the level from both sides: at n the time is within 0.02 of the floor
        // or below it, and one level earlier it is not. Looking for an exact match would fail on
        // float rounding.
        Assert.True(baseTime - reduce * n - floor <= 0.02f);
        Assert.True(baseTime - reduce * (n - 1) - floor > 0.02f);
    }

    [Fact]
    public void Raising_the_last_grade_completes_a_chapter_built_everywhere_else()
    {
        FullyBuiltChapter1();
        Chapter(1).recruitInfo!.SchoolConceptGrade = 1;
        GlobeFunction.CheckBuildRote();
        Assert.False(Chapter(1).curBuildComplete);
        // Raises the grade from 1 to 2 and runs the build check itself; the test does not call
        // CheckBuildRote again before it expects the mark.
        PlayerDataMgr.SetUpSchoolConceptGrade(-1);
        Assert.Equal(2, PlayerDataMgr.GetSchoolConceptGrade(-1));
        Assert.True(Chapter(1).curBuildComplete);
    }
}
