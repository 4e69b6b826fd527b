/*
 * Checks how long lessons and changing-room cubicles take, and what dormitories, meals, sign-ups
 * and tuition bring in. A test typically puts config rows in place with the inherited Rows helper,
 * fills the save records of chapter 1, and then asks PlayerDataMgr, which joins rows and records
 * by id and level. Teacher totals and the pet rate are further inputs and have to be set before
 * the call that reads them.
 */
using System.Numerics;
using Hexhall.Config;
using Hexhall.PlayerRecords;
using Hexhall.Staff;

namespace Hexhall.Tests.PlayerDataTests.Economy;

public class RoomPaymentTests : EconomyFixture
{
    /// <summary>
    /// The level takes its reduction off the base time, teachers then add their percentage and pets
    /// take off their share: 12 - 1 x 2 = 10, 10 x 1.5 = 15, 10 x (1 - 0.25) = 7.5. The last two
    /// cases show that the result comes back to one decimal and may go below zero, since 3 - 1 x 5
    /// = -2.
    /// </summary>
    [Theory]
    [InlineData(12f, 1f, 2, 0f, 0f, 10.0)]
    [InlineData(12f, 1f, 2, 50f, 0f, 15.0)]
    [InlineData(12f, 1f, 2, 0f, 0.25f, 7.5)]
    [InlineData(10.25f, 0f, 0, 0f, 0f, 10.2)]
    [InlineData(3f, 1f, 5, 0f, 0f, -2.0)]
    public void A_lesson_lasts_the_upgraded_time_stretched_by_teachers_and_shortened_by_pets(
        float studyTime, float reduce, int timeLevel, float teacherPercent, float petRate, double expected)
    {
        Rows(new ClassRoomStudyTime_1_Property { ClassRoomID = 1, StudyTime = studyTime, ReduceTime = reduce });
        Classroom(1, 1, 1).classRoomServerTimeLev = timeLevel;
        PlayerDataMgr.SetTeacherSkillBonusValue(TeacherSkill.classRoomStudyTimeProb_ar, teacherPercent, 1, -1);
        PetManager.petAddRate[PetAddType.StudySpeed] = petRate;
        Assert.Equal(expected, PlayerDataMgr.GetClassRoomStudyTime(1, 1), 6);
    }

    [Fact]
    public void A_lesson_without_its_record_or_row_lasts_10_seconds()
    {
        // The row belongs to classroom 2 and the record to classroom 1, so each call below lacks
        // one half. The 30 seconds would show if the row alone were enough.
        Rows(new ClassRoomStudyTime_1_Property { ClassRoomID = 2, StudyTime = 30f });
        Classroom(1, 1, 1);
        Assert.Equal(10.0, PlayerDataMgr.GetClassRoomStudyTime(1, 1));
        Assert.Equal(10.0, PlayerDataMgr.GetClassRoomStudyTime(2, 1));
    }

    [Fact]
    public void Rent_and_meals_sum_the_income_of_each_item_at_its_level()
    {
        Rows(new LiveRoomBase_1_Property { LiveRoomID = 1, PropsId = [101, 102] });
        Rows(
            new LiveRoom_DressItem_1_Property { LiveRoomDressItemID = 101, PropLv = 2, GoldIncome = 30 },
            new LiveRoom_DressItem_1_Property { LiveRoomDressItemID = 101, PropLv = 3, GoldIncome = 50 },
            new LiveRoom_DressItem_1_Property { LiveRoomDressItemID = 102, PropLv = 1, GoldIncome = 7 });
        // Item keys are positions in PropsId, counted from 1: item 1 is prop 101 at level 3 (50)
        // and item 2 is prop 102 at level 1 (7), 57 together. The level 2 row of prop 101 must
        // stay out of the sum.
        Chapter(1).liveRoomSaveDic = new()
        {
            [1] = new LiveRoomSave { liveRoomItemDic = new() { [1] = new LiveRoomItem { itemLevel = 3 }, [2] = new LiveRoomItem { itemLevel = 1 } } },
        };
        Assert.Equal(new BigInteger(57), PlayerDataMgr.GetDormRevenue(1));

        Rows(new CanTingBase_1_Property { ID = 1, PropsId = [401] });
        Rows(new CanTingPropsData_1_Property { PropId = 401, level = 2, Income = 40 }, new CanTingPropsData_1_Property { PropId = 401, level = 1, Income = 9 });
        Chapter(1).cantingRoomSaveDic = new() { [1] = new CanTingRoomSave { foodRoomItemDic = new() { [1] = new FoodItmInfo { itemLevel = 2 } } } };
        PlayerDataMgr.SetTeacherSkillBonusValue(TeacherSkill.canTingGoldProb_f, 25f, 0, -1);
        PlayerDataMgr.SetTeacherSkillBonusValue(TeacherSkill.canTingGold_i, 3f, 0, -1);
        // 40 raised by the teachers' 25 % and their flat 3.
        Assert.Equal(new BigInteger(53), PlayerDataMgr.GetCanTingRevenue(1));
    }

    [Fact]
    public void The_sign_up_base_adds_what_each_open_classroom_brings()
    {
        Rows(new ClassRoomBasic_1_Property { ClassRoomID = 1, AddCashCheckRevenue = 5 }, new ClassRoomBasic_1_Property { ClassRoomID = 2, AddCashCheckRevenue = 70 });
        Classroom(1, 1, 1);
        // A locked classroom adds nothing, so its 70 is missing from 100 + 5 = 105.
        Classroom(2, 2, 1, RoomState.Locked);
        Assert.Equal(new BigInteger(105), PlayerDataMgr.GetCashCheckRevenue(100, -1));
        Assert.Equal(new BigInteger(100), PlayerDataMgr.GetCashCheckRevenue(100, 3));
    }

    [Fact]
    public void Cumulative_tuition_adds_every_level_from_the_given_one_down()
    {
        var basic = new ClassRoomBasic_1_Property { ClassRoomID = 1, BasicTuition = 100 };
        // Ten identical rows make each amount depend on the level number alone.
        Rows(Enumerable.Range(0, 10).Select(s => new ClassRoomStage_1_Property { IncreaseTuition = 10, PromoteTuition = 1000 }).ToArray());
        BigInteger tuition = 5;
        PlayerDataMgr.RecursionTuition(3, 1, basic, ref tuition);
        // Levels 3, 2 and 1 pay 100 + 30, 100 + 20 and 100 + 10.
        Assert.Equal(new BigInteger(5 + 360), tuition);
        // The method adds to the value passed by reference, so the total is cleared before the
        // second run.
        tuition = 0;
        PlayerDataMgr.RecursionTuition(10, 1, basic, ref tuition);
        // Level 9 pays only the first promotion; levels 10 and 8 to 1 pay the base and their step.
        Assert.Equal(new BigInteger(100 * 9 + 10 * 36 + 1000), tuition);
    }

    [Theory]
    [InlineData(0, 1.3)]
    [InlineData(2, 2.5)]
    [InlineData(3, 0.0)]
    public void Cubicles_of_the_changing_room_each_have_their_own_time(int cubicle, double expected)
    {
        // Cubicle 0 uses ServerTime1 at level 1, 2.3 - 1 = 1.3, and cubicle 2 uses ServerTime3 at
        // level 2, 4.5 - 2 = 2.5. Cubicle 3 has no entry and answers 0 instead of throwing.
        Rows(new ChangeClothUpgrade_1_Property { ChangeClothID = 1, ServerTime1 = 2.3f, ReduceTime1 = 1f, ServerTime3 = 4.5f, ReduceTime3 = 1f });
        var room = new ChangeClothSave();
        room.changeClothItemSaveList.Add(new ChangeClothItemSave { serverTimeLev = 1 });
        room.changeClothItemSaveList.Add(new ChangeClothItemSave { serverTimeLev = 2 });
        Chapter(1).changeClothSaveDic = new() { [1] = room };
        Assert.Equal(expected, PlayerDataMgr.GetLockerEffiency(cubicle), 6);
    }
}
