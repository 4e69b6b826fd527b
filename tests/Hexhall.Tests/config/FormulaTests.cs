using System.Numerics;
using Hexhall.Config;

namespace Hexhall.Tests.Config;

/// <summary>The worked examples of the room tables, on small rows with round numbers.</summary>
public class FormulaTests
{
    // Stage j (0-based): tuition step 10(j+1), promotion tuition 1000(j+1), price step 5(j+1),
    // promotion price 777(j+1), stars j for the promotion step.
    private static readonly ClassRoomStage_PropertyBase[] Stages = Enumerable.Range(0, 10).Select(j => new ClassRoomStage_PropertyBase
    {
        IncreaseTuition = 10 * (j + 1),
        PromoteTuition = 1000 * (j + 1),
        IncreaseCost = 5 * (j + 1),
        ProteClassCost = 777 * (j + 1),
        StageNeedStar = j,
    }).ToArray();

    [Theory]
    [InlineData(0, 100)]
    [InlineData(1, 110)]
    [InlineData(9, 190)]      // 100 + 9 × 10
    [InlineData(10, 1190)]    // level 10 exceeds level 9 by stage 1's promotion tuition
    [InlineData(11, 1210)]    // and level 11 adds stage 2's step
    [InlineData(25, 3520)]    // 100 + (90 + 1000) + (180 + 2000) + 5 × 30
    [InlineData(99, 50050)]
    [InlineData(100, 60050)]  // all ten promotion amounts
    public void Tuition_by_level(int level, int expected) =>
        Assert.Equal(new BigInteger(expected), ClassRoomLevels.Tuition(100, Stages, level));

    [Theory]
    [InlineData(1, 55, 0)]
    [InlineData(9, 777, 0)]     // the promotion step: stage 1's own price, no stars (0)
    [InlineData(10, 95, 0)]     // 50 + 9 × 5
    [InlineData(19, 1554, 1)]
    [InlineData(25, 260, 0)]    // 50 + 9 × (5 + 10) + 5 × 15
    [InlineData(99, 7770, 9)]   // the classroom asks stars at 99 too
    public void Level_up_price_by_level(int level, int price, int stars)
    {
        var result = ClassRoomLevels.LevelUpPrice(50, Stages, level);
        Assert.Equal((new BigInteger(price), stars), result);
    }

    [Fact]
    public void Level_100_offers_no_upgrade() => Assert.Null(ClassRoomLevels.LevelUpPrice(50, Stages, 100));

    [Theory]
    [InlineData(1, 1)]
    [InlineData(9, 1)]
    [InlineData(10, 2)]
    [InlineData(89, 9)]
    [InlineData(90, 10)]
    [InlineData(100, 10)]   // levels 90 to 100 are stage 10
    public void Stage_of_a_level(int level, int stage) => Assert.Equal(stage, ClassRoomLevels.Stage(level));

    [Fact]
    public void Stage_rows_are_ten_per_classroom_in_stage_order()
    {
        Assert.Equal(0, ClassRoomLevels.StageRowIndex(1, 1));
        Assert.Equal(10, ClassRoomLevels.StageRowIndex(2, 1));
        Assert.Equal(29, ClassRoomLevels.StageRowIndex(3, 10));
    }

    private static readonly LibraryRoomStage_PropertyBase[] LibraryStages = Enumerable.Range(0, 10).Select(j => new LibraryRoomStage_PropertyBase
    {
        IncreaseTuition = 10 * (j + 1),
        PromoteTuition = 1000 * (j + 1),
        IncreaseCost = 5 * (j + 1),
        ProteClassCost = 777 * (j + 1),
        StageNeedStar = j + 1,
    }).ToArray();

    [Theory]
    [InlineData(5, 7, 2, 1190)]     // 100 + 5 × 10 + 1000 + 2 × 20: counting stops at the level
    [InlineData(10, 10, 2, 1200)]   // a completed library stage counts ten steps (a classroom's nine)
    [InlineData(10, 25, 3, 3550)]
    [InlineData(10, 100, 10, 60600)]
    public void Library_income(int steps, int level, int stage, int expected)
    {
        var basic = new LibraryRoomBasic_PropertyBase { BasicTuition = 100, RequireUpgradeTimes = steps };
        Assert.Equal(new BigInteger(expected), ClassRoomLevels.LibraryIncome(basic, LibraryStages, level, stage));
    }

    [Theory]
    [InlineData(9, 1, 777, 1)]
    [InlineData(89, 9, 6993, 9)]
    [InlineData(99, 10, 7770, 0)]   // the library asks no stars at 99
    public void Library_promotion_steps_use_the_saved_stage(int level, int stage, int price, int stars)
    {
        var basic = new LibraryRoomBasic_PropertyBase { BasicCost = 50, RequireUpgradeTimes = 10 };
        Assert.Equal((new BigInteger(price), stars), ClassRoomLevels.LibraryLevelUpPrice(basic, LibraryStages, level, stage));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]    // passes 2.5
    [InlineData(4, false)]
    [InlineData(5, true)]    // reaches 5.0
    [InlineData(7, false)]
    [InlineData(8, true)]    // passes 7.5
    [InlineData(9, false)]
    [InlineData(10, true)]   // the end of the track
    public void Lesson_time_track_of_30_1_20_ends_at_10_with_stars_at_quarters(int level, bool star)
    {
        Assert.Equal(10, TimeTracks.StudyMaxLevel(30f, 1f, 20f));
        Assert.Equal(star, TimeTracks.StudyCreditsStar(level, 10));
    }

    [Fact]
    public void Lesson_and_library_times()
    {
        Assert.Equal(27f, TimeTracks.StudyBaseTime(30f, 1f, 3));
        Assert.Equal(20f, TimeTracks.LibraryServiceTime(30f, 1f, 20f, 15));     // never below the limit
        Assert.Equal(12.2f, TimeTracks.LibraryServiceTime(12.5f, 0.15f, 5f, 2)); // 12.2, one decimal
    }

    [Theory]
    [InlineData(1, 12f, 0)]
    [InlineData(5, 10.4f, 0)]
    [InlineData(6, 10f, 1)]     // 21 × 1/4 = 5.25 passed
    [InlineData(11, 8f, 2)]     // 10.5
    [InlineData(16, 6f, 3)]     // 15.75
    [InlineData(20, 4.4f, 0)]
    [InlineData(21, 4f, 4)]     // the end of the 21-level track
    [InlineData(40, 4f, 4)]     // past the floor the time stays at the floor
    public void Meal_time_track_12_by_0_4_to_4(int level, float time, int mark)
    {
        var n = TimeTracks.ServiceSteps(12f, 0.4f, 4f, TimeTracks.ScreenTolerance);
        Assert.Equal(20, n);
        Assert.Equal(20, TimeTracks.ServiceSteps(12f, 0.4f, 4f, TimeTracks.CompleteTolerance));
        Assert.Equal(time, TimeTracks.ServiceTime(12f, 0.4f, 4f, level), 4);
        Assert.Equal(mark, TimeTracks.ServiceStarMark(level, n + 1));
    }

    [Theory]
    [InlineData(6.1f, 0.1f, 1, 6f)]      // level 1 already takes one step off
    [InlineData(6.1f, 0.1f, 50, 1.1f)]
    [InlineData(3f, 1f, 5, 1f)]          // below 1 second gives 1 second
    [InlineData(2.5f, 0.25f, 1, 2.2f)]   // 2.25 counts as 2.2 (halves to even)
    [InlineData(2.75f, 0.5f, 1, 2.2f)]   // 2.25 again
    [InlineData(3.5f, 0.5f, 1, 3f)]
    public void Line_service_time(float serverTime, float reduceTime, int level, float expected) =>
        Assert.Equal(expected, TimeTracks.LineServiceTime(serverTime, reduceTime, level));

    [Theory]
    [InlineData(1, 12, 11.9f)]   // (1 − 0.01) × 12 = 11.88
    [InlineData(50, 12, 6f)]
    [InlineData(25, 10, 7.5f)]
    public void Exam_step_times(int level, int baseTime, float expected) =>
        Assert.Equal(expected, TimeTracks.ExamStepTime(0.01f, level, baseTime));

    [Theory]
    [InlineData(1, 5, 1f)]      // no threshold reached
    [InlineData(1, 10, 1.5f)]
    [InlineData(1, 19, 1.5f)]
    [InlineData(1, 20, 2f)]
    [InlineData(1, 45, 3f)]
    [InlineData(2, 45, 9f)]
    [InlineData(4, 30, 7f)]
    [InlineData(5, 45, 1f)]     // a chapter outside 1 to 4
    [InlineData(0, 45, 1f)]
    public void Per_chapter_coefficient_pairs(int chapter, int level, float expected)
    {
        var c = new AppConst_Property
        {
            CashcheckGradleArr1 = [10, 20, 30], CashcheckCoeffiArr1 = [1.5f, 2f, 3f],
            CashcheckGradleArr2 = [1, 40], CashcheckCoeffiArr2 = [4f, 9f],
            CashcheckGradleArr4 = [30], CashcheckCoeffiArr4 = [7f],
        };
        Assert.Equal(expected, LevelCoefficients.Cashcheck(c, chapter, level));
    }

    [Fact]
    public void Classroom_and_locker_pairs_read_their_own_arrays_and_minus_1_is_the_current_chapter()
    {
        var c = new AppConst_Property
        {
            ClassGradleArr3 = [5], ClassCoeffiArr3 = [2.5f],
            LockerGradleArr3 = [5], LockerCoeffiArr3 = [3.5f],
        };
        using var chapter = new CurrentChapter(3);
        Assert.Equal(2.5f, LevelCoefficients.Class(c, -1, 6));
        Assert.Equal(3.5f, LevelCoefficients.Locker(c, -1, 6));
        Assert.Equal(1f, LevelCoefficients.Cashcheck(c, -1, 6));
    }
}
