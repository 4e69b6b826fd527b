/*
 * Checks how many students arrive per minute, how many seconds lie between two arrivals, and how
 * fast the first desk signs them up. The arrival rate starts from the row of the school's grade
 * and is raised by the running campaign and by an applause rate taken from the share of praises;
 * the interval is 60 divided by that rate. Called with true, CalculateStudentsPerMinute looks at
 * the windows of desk 1 instead. Constants, config rows and the chapter's lists must be in place
 * before the hub is asked.
 */
using Hexhall.Config;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.PlayerDataTests.Globe;

public class AdmissionRateTests : EconomyFixture
{
    private readonly GlobeFunction _hub = new();

    /// <summary>
    /// The applause steps are whole percentages, so 10 here comes out as a rate of 0.10. The five
    /// values differ, so a result tells which step was taken.
    /// </summary>
    private void Percentages()
    {
        Constants.PercentValue1 = 1;
        Constants.PercentValue2 = 2;
        Constants.PercentValue3 = 3;
        Constants.PercentValue4 = 4;
        Constants.PercentValue5 = 10;
    }

    /// <summary>
    /// The first entries are praises and the rest are not; a total of 0 gives an empty list.
    /// </summary>
    private static void Praises(int praised, int total) =>
        Chapter(1).PlayerPriseList = Enumerable.Range(0, total).Select(i => i < praised).ToList();

    [Fact]
    public void Grade_12_with_a_50_percent_campaign_and_applause_01_admits_192_a_minute_every_312_seconds()
    {
        Percentages();
        Praises(10, 10);
        Rows(new InstituteOfPhilosophy_1_Property { LevelID = 1, Attribute = 12 });
        Rows(new CampaignActivity_1_Property { TypeID = 1, Effect = 50 });
        _hub.CurrentActivituId = 1;

        // Campaign and applause are added together before they raise the grade rate: 12 x (1 + 0.5
        // + 0.1) = 19.2. Applied one after the other they would give 19.8.
        Assert.Equal(19.2f, _hub.CalculateStudentsPerMinute(), 4);
        // 60 / 19.2 in single precision lies just below 3.125, so it rounds down.
        Assert.Equal(3.12, _hub.GetStudentConmeInterval());
    }

    /// <summary>
    /// A share of 0.8 earns the top step, 0.6 and 0.7 share the next, and 0.4, 0.2 and 0.1 take the
    /// lower ones. An empty list gives 0 without dividing by its length.
    /// </summary>
    [Theory]
    [InlineData(8, 10, 0.10f)]
    [InlineData(7, 10, 0.04f)]
    [InlineData(6, 10, 0.04f)]
    [InlineData(4, 10, 0.03f)]
    [InlineData(2, 10, 0.02f)]
    [InlineData(1, 10, 0.01f)]
    [InlineData(0, 0, 0f)]
    public void Applause_rate_steps_with_the_share_of_praises(int praised, int total, float expected)
    {
        Percentages();
        Praises(praised, total);
        Assert.Equal(expected, _hub.GetCollegeApplauseRate(), 5);
    }

    [Fact]
    public void Without_praises_and_campaign_admissions_are_the_grade_rate()
    {
        Rows(new InstituteOfPhilosophy_1_Property { LevelID = 1, Attribute = 12 }, new InstituteOfPhilosophy_1_Property { LevelID = 2, Attribute = 15 });
        Chapter(1).recruitInfo!.SchoolConceptGrade = 2;
        // Grade 2 selects the second row, and 60 / 15 gives 4 seconds.
        Assert.Equal(15f, _hub.CalculateStudentsPerMinute());
        Assert.Equal(4.0, _hub.GetStudentConmeInterval());
    }

    [Fact]
    public void No_admissions_give_no_interval()
    {
        Rows(new InstituteOfPhilosophy_1_Property { LevelID = 1, Attribute = 0 });
        // A rate of 0 would be the divisor, so the method logs this and answers 0.
        Assert.Equal(0d, _hub.GetStudentConmeInterval());
        Assert.Contains("除数为0-5", Logs.Texts);
    }

    [Fact]
    public void Waiting_evaluations_join_the_praise_list_only_while_it_has_room()
    {
        Constants.MaximumEvaluationStorage = 3;
        Chapter(1).PlayerPriseList = [false, false];
        Chapter(1).EvaluaReserveList =
        [
            new EvaluationSystem { isPrise = true },
            new EvaluationSystem { isPrise = true },
        ];
        // Asking for the rate also moves the waiting evaluations. With room for 3 and 2 taken, the
        // first one joins; the second is discarded, as the waiting list ends up empty.
        _hub.GetCollegeApplauseRate();
        Assert.Equal([false, false, true], Chapter(1).PlayerPriseList);
        Assert.Empty(Chapter(1).EvaluaReserveList!);
    }

    private void DeskWithWindows(params int[] levels)
    {
        Rows(new CashCheckUpgrade_1_Property
        {
            CashCheckID = 1,
            ServerTime1 = 11f, ReduceTime1 = 1f, ServerTime2 = 11f, ReduceTime2 = 1f, ServerTime3 = 11f, ReduceTime3 = 1f,
            ServerTime4 = 11f, ReduceTime4 = 1f, ServerTime5 = 11f, ReduceTime5 = 1f,
        });
        var desk = new CashCheckSave();
        // Drops any entries a new record starts with, so the windows are exactly the levels passed
        // in, or none.
        desk.cashCheckItemList.Clear();
        foreach (var level in levels)
            desk.cashCheckItemList.Add(new CashCheckItemSave { serverTimeLev = level });
        Chapter(1).cashCheckSaveDic = new OrderedDictionary<int, CashCheckSave> { [1] = desk };
    }

    /// <summary>
    /// A window at level 1 takes 11 - 1 = 10 seconds, which is 6 students a minute, or 18 for three
    /// windows. Mixed levels go by the average time: (4 x 10 + 5) / 5 = 9 seconds, and 60 / 9 x 5 =
    /// 33.33, whereas adding up the windows' own rates would give 36.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1, 1 }, 18.0)]
    [InlineData(new[] { 1, 1 }, 12.0)]
    [InlineData(new[] { 1, 1, 1, 1, 1 }, 30.0)]
    [InlineData(new[] { 1, 1, 1, 1, 6 }, 33.33)]
    public void The_first_desk_signs_up_students_with_all_its_windows_at_once(int[] levels, double expected)
    {
        DeskWithWindows(levels);
        Assert.Equal(expected, _hub.CalculateStudentsPerMinute(true));
    }

    [Fact]
    public void A_first_desk_without_windows_signs_up_nobody()
    {
        DeskWithWindows();
        Assert.Equal(0d, _hub.CalculateStudentsPerMinute(true));
        Assert.Contains("除数为0-4", Logs.Texts);
    }
}
