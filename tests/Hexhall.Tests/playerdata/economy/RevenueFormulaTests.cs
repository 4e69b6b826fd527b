/*
 * Checks the formulas behind the school's income: classroom tuition and study rate, cashier and
 * dormitory times, revenue per minute, dormitory rent, admissions and the success of a lesson.
 * Each test writes small config rows, puts rooms or desks into a chapter's save, calls
 * PlayerDataMgr and compares the result with a figure worked out by hand. For tuition, Expected
 * works the sum out separately from the same Inc and Prom steps that TuitionTables writes into the
 * rows. In the methods that take a chapter, -1 stands for the current one.
 */
using System.Numerics;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.PlayerDataTests.Economy;

public class RevenueFormulaTests : EconomyFixture
{
    private const long Basic = 1000;

    // Stage s adds 10^(s+1) per level and 7 × 10^(s+1) on being passed, so every term is visible in the sum.
    private static long Inc(int s) => (long)Math.Pow(10, s + 1);
    private static long Prom(int s) => 7 * Inc(s);

    private void TuitionTables()
    {
        Rows(new ClassRoomBasic_1_Property { ClassRoomID = 1, BasicTuition = Basic });
        // Ten stages, counted from 0, with study rates falling from 90 to 81.
        Rows(Enumerable.Range(0, 10).Select(s => new ClassRoomStage_1_Property { ClassID = 1, IncreaseTuition = Inc(s), PromoteTuition = Prom(s), StudySucRate = 90 - s }).ToArray());
    }

    /// <summary>
    /// A passed stage adds nine level steps and its promotion, and the stage in progress adds one
    /// step per level beyond the last ten. Level 25 gives 1000 + 90 + 70 + 900 + 700 + 5 × 1000 =
    /// 7760.
    /// </summary>
    private static long Expected(int level)
    {
        if (level <= 9) return Basic + level % 10 * Inc(0);
        var sum = Basic;
        // The table has ten stages, so higher levels count no more than ten as passed.
        var stages = Math.Min(level / 10, 10);
        for (var s = 0; s < stages; s++) sum += 9 * Inc(s) + Prom(s);
        // Past level 99 there is no stage in progress, and taking a partial step would count a
        // stage that has no row.
        return level > 99 ? sum : sum + level % 10 * Inc(level / 10);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(9)]
    [InlineData(10)]
    [InlineData(25)]
    [InlineData(99)]
    [InlineData(100)]
    [InlineData(150)]
    public void Tuition_adds_each_stage_step_and_promotion(int level)
    {
        TuitionTables();
        Classroom(1, 1, level);
        Assert.Equal(new BigInteger(Expected(level)), PlayerDataMgr.GetClassRoomTuition(1, 1));
    }

    [Fact]
    public void Tuition_at_level_25_is_two_full_stages_and_five_steps()
    {
        TuitionTables();
        Classroom(1, 1, 25);
        var expected = Basic + 9 * Inc(0) + Prom(0) + 9 * Inc(1) + Prom(1) + 5 * Inc(2);
        Assert.Equal(new BigInteger(expected), PlayerDataMgr.GetClassRoomTuition(1, 1));
    }

    [Fact]
    public void Levels_100_and_150_pay_the_same_full_tuition()
    {
        TuitionTables();
        // Level 150 would show any steps still being added after the last stage.
        Classroom(1, 1, 100);
        Classroom(2, 1, 150);
        var full = PlayerDataMgr.GetClassRoomTuition(1, 1);
        Assert.Equal(full, PlayerDataMgr.GetClassRoomTuition(2, 1));
        Assert.Equal(new BigInteger(Expected(100)), full);
    }

    [Fact]
    public void Stage_and_study_rate_follow_the_level_with_the_rate_row_held_at_stage_ten()
    {
        TuitionTables();
        Classroom(1, 1, 100);
        Classroom(2, 1, 37);
        // The stage is the level divided by ten, plus one, so level 100 gives 11. There is no
        // eleventh rate row, so the tenth is used, 90 - 9 = 81. Level 37 is stage 4 with 90 - 3 =
        // 87, and a room that is not held counts as stage 1.
        Assert.Equal(11, PlayerDataMgr.GetClassRoomStage(1));
        Assert.Equal(81, PlayerDataMgr.GetStudyRate(1, 1));
        Assert.Equal(4, PlayerDataMgr.GetClassRoomStage(2));
        Assert.Equal(87, PlayerDataMgr.GetStudyRate(2, 1));
        Assert.Equal(1, PlayerDataMgr.GetClassRoomStage(9));
    }

    /// <summary>
    /// The time is the base minus the reduction for each level: 5 - 1.2 × 2 = 2.6, while 5 - 1.2 ×
    /// 4 = 0.2 is raised to 1. The value 1.25 lies exactly between two tenths and goes to the even
    /// one, 1.2.
    /// </summary>
    [Theory]
    [InlineData(1.25f, 0f, 1, 1.2)]
    [InlineData(1.35f, 0f, 1, 1.4)]
    [InlineData(5f, 1.2f, 2, 2.6)]
    [InlineData(5f, 1.2f, 4, 1.0)]
    [InlineData(2.4f, 2f, 1, 1.0)]
    public void Cashier_times_floor_at_one_second_and_round_to_a_tenth_halves_to_even(float serverTime, float reduceTime, int level, double expected)
    {
        // Window 1 takes its time from ServerTime2; the 9 in ServerTime1 would show at once if the
        // wrong column were read.
        Rows(new CashCheckUpgrade_1_Property { CashCheckID = 1, ServerTime1 = 9f, ServerTime2 = serverTime, ReduceTime2 = reduceTime });
        var desk = new CashCheckSave();
        desk.cashCheckItemList.Add(new CashCheckItemSave { serverTimeLev = level });
        Chapter(1).cashCheckSaveDic = new OrderedDictionary<int, CashCheckSave> { [1] = desk };
        Assert.Equal(expected, PlayerDataMgr.GetCashierEffiency(1, 1));
    }

    /// <summary>
    /// A window past the end, a desk that is not held and a negative window all give 0 instead of
    /// an exception.
    /// </summary>
    [Theory]
    [InlineData(1, 5)]
    [InlineData(2, 2)]
    [InlineData(1, -1)]
    public void Cashier_windows_the_desk_lacks_take_no_time(int desk, int window)
    {
        Rows(new CashCheckUpgrade_1_Property { CashCheckID = 1, ServerTime1 = 9f });
        Chapter(1).cashCheckSaveDic = new OrderedDictionary<int, CashCheckSave> { [1] = new CashCheckSave() };
        Assert.Equal(0d, PlayerDataMgr.GetCashierEffiency(desk, window));
    }

    [Fact]
    public void A_fully_upgraded_dormitory_sleeps_no_shorter_than_its_floor()
    {
        Rows(new LiveRoomServerTime_1_Property { LiveRoomID = 1, ServerTime1 = 30f, ReduceTime1 = 2f });
        Rows(new LiveRoomBase_1_Property { LiveRoomID = 1, LimitSleepTime = 12f });
        var dorm = new LiveRoomSave { liveTimeLevel = 5, roomState = RoomState.Open };
        Chapter(1).liveRoomSaveDic = new OrderedDictionary<int, LiveRoomSave> { [1] = dorm };
        // Level 5 has four reductions behind it: 30 - 2 × 4 = 22. Level 50 would take the time
        // below zero, so the limit of 12 applies. A room that is not held gives 0.
        Assert.Equal(22f, PlayerDataMgr.GetLiveRoomSleepTime(1));
        dorm.liveTimeLevel = 50;
        Assert.Equal(12f, PlayerDataMgr.GetLiveRoomSleepTime(1));
        Assert.Equal(0f, PlayerDataMgr.GetLiveRoomSleepTime(2));
    }

    [Fact]
    public void A_school_with_no_open_room_is_priced_at_5000_a_minute()
    {
        // A room waiting to open earns nothing, so the school falls back to the fixed 5000.
        Classroom(1, 1, 5, RoomState.WaitOpen);
        Assert.Equal(new BigInteger(5000), PlayerDataMgr.CalculatingTuitionBenefits());
    }

    [Fact]
    public void Revenue_per_minute_sums_each_open_room_over_its_cycle()
    {
        Constants.SchoolReveneShopRoomCoe = 0.5f;
        Rows(new ClassRoomBasic_1_Property { ClassRoomID = 1, BasicTuition = 600 });
        Rows(new ClassRoomStudyTime_1_Property { ClassRoomID = 1, StudyTime = 12f, ReduceTime = 1f });
        // Level 0 keeps the tuition at its basic 600, with no stage rows needed.
        Classroom(1, 1, 0).unLockSitCount = 2;
        Chapter(1).shopRoomSaveDic = new OrderedDictionary<int, ShopRoomSave>
        {
            [1] = new ShopRoomSave { roomState = RoomState.Open, ShopIncome_new = 1000, serviceTime = 10f, clerkTime = 20f },
            [2] = new ShopRoomSave { roomState = RoomState.Locked, ShopIncome_new = 99999, serviceTime = 10f, clerkTime = 20f },
        };
        // Classroom: 600 × 2 seats over a 12 − 1 + 4 = 15 s lesson, 4 lessons a minute; shop: 1000 over 60 s, weighted 0.5.
        Assert.Equal(new BigInteger(600 * 2 * 4 + 500), PlayerDataMgr.CalculatingTuitionBenefits());
    }

    [Fact]
    public void Another_chapters_dormitory_rent_is_priced_from_that_chapters_rooms()
    {
        // Both chapters have a room 1 with an item in slot 1, but their tables pay 40 and 7, so a
        // price read from the wrong chapter shows up. Chapter 3 is not in the save and gives zero.
        Rows(new LiveRoomBase_2_Property { LiveRoomID = 1, PropsId = [501] });
        Rows(new LiveRoom_DressItem_2_Property { LiveRoomDressItemID = 501, PropLv = 3, GoldIncome = 40 });
        Rows(new LiveRoomBase_1_Property { LiveRoomID = 1, PropsId = [101] });
        Rows(new LiveRoom_DressItem_1_Property { LiveRoomDressItemID = 101, PropLv = 1, GoldIncome = 7 });
        Chapter(1).liveRoomSaveDic = new OrderedDictionary<int, LiveRoomSave>
        {
            [1] = new LiveRoomSave { roomState = RoomState.Open, liveRoomItemDic = new() { [1] = new LiveRoomItem { itemLevel = 1 } } },
        };
        AddChapter(2).liveRoomSaveDic = new OrderedDictionary<int, LiveRoomSave>
        {
            [1] = new LiveRoomSave { roomState = RoomState.Open, liveRoomItemDic = new() { [1] = new LiveRoomItem { itemLevel = 3 } } },
        };
        Assert.Equal(new BigInteger(7), PlayerDataMgr.GetAllLiveRoomRevenue(-1));
        Assert.Equal(new BigInteger(40), PlayerDataMgr.GetAllLiveRoomRevenue(2));
        Assert.Equal(BigInteger.Zero, PlayerDataMgr.GetAllLiveRoomRevenue(3));
    }

    [Fact]
    public void The_highest_running_campaign_raises_admissions()
    {
        Rows(new InstituteOfPhilosophy_1_Property { LevelID = 1, Attribute = 12 });
        Rows(new CampaignActivity_1_Property { TypeID = 2, Effect = 50 }, new CampaignActivity_1_Property { TypeID = 4, Effect = 100 });
        Assert.Equal(12f, PlayerDataMgr.GetCollegeAdmissionsEfficiency(-1));
        // An effect of 50 raises 12 to 18. Once the 100 campaign runs too, the result is 12 × 2 =
        // 24: only the higher effect counts, as the sum of both would give 30.
        PlayerDataMgr.SetSchoolActivityCountDown(2, 30, -1);
        Assert.Equal(18f, PlayerDataMgr.GetCollegeAdmissionsEfficiency(-1));
        PlayerDataMgr.SetSchoolActivityCountDown(4, 1, -1);
        Assert.Equal(24f, PlayerDataMgr.GetCollegeAdmissionsEfficiency(-1));
        Assert.Equal(0f, PlayerDataMgr.GetCollegeAdmissionsEfficiency(3));
    }

    /// <summary>
    /// Equality counts as success: a roll of 50 passes at a rate of 50 and a roll of 0 passes even
    /// at a rate of 0, while 51 against 50 fails.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 50f, true)]
    [InlineData(false, 0, 0f, true)]
    [InlineData(false, 50, 50f, true)]
    [InlineData(false, 51, 50f, false)]
    public void A_lesson_succeeds_when_its_chance_is_at_least_the_roll(bool speedUp, int roll, float baseRate, bool expected)
    {
        Rows(new ClassRoomStage_1_Property { StudySucRate = (int)baseRate });
        var room = Classroom(1, 1, 1);
        Chapter(1).ClassRoomUpSpeed = speedUp;
        // The shared random source is replaced before the call, so the lesson draws the roll given
        // by the test.
        GameRandom.Shared = new ScriptedRandom(roll);
        Assert.Equal(expected, PlayerDataMgr.StudyRateOfSucc(1, 1, false, 0));
        // Only a successful lesson is added to the room's count.
        Assert.Equal(expected ? 1 : 0, room.LearningSuccCount);
    }
}
