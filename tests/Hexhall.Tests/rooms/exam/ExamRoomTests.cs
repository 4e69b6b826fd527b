/*
 * Checks the exam room at two levels: static rules fed with plain numbers, and the whole room run
 * frame by frame in the shipped chapter 2. The room tests first open classrooms through the
 * fixture, then set rates or bonuses, then send students in with MoveIn or tap the screen open.
 * Rates are worked out when the room opens or the scene starts, so a bonus added later counts only
 * after a scene reload or once the screen is opened. Outcomes are made certain by rates of 0 or
 * 100 instead of a scripted roll.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Rooms;
using Hexhall.Tests.Support;

namespace Hexhall.Tests.Rooms.Exam;

/// <summary>The exam rolls and the award of a promoted student, by their rules alone.</summary>
public class ExamRuleTests : EngineTestBase
{
    /// <summary>
    /// The roll has to be strictly below the rate: 98 passes at 99, while 99 fails. A rate of 0 or
    /// 1 therefore fails on the lowest roll, 1, and a rate of 100 passes on the highest, 99.
    /// </summary>
    [Theory]
    [InlineData(99f, 98, true)]
    [InlineData(99f, 99, false)]
    [InlineData(99.5f, 99, true)]
    [InlineData(100f, 99, true)]
    [InlineData(1f, 1, false)]
    [InlineData(0f, 1, false)]
    [InlineData(50f, 49, true)]
    [InlineData(50f, 50, false)]
    public void An_exam_draws_an_integer_from_1_to_99_and_passes_when_the_rate_is_above_it(float rate, int roll, bool passes)
    {
        var random = new ScriptedRandom(roll);
        GameRandom.Shared = random;
        Assert.Equal(passes, TrainingMgr.ExamRollPasses(rate));
        // One draw with an exclusive upper bound of 100 is what keeps the roll within 1 to 99; a
        // second draw or other bounds would fail here.
        Assert.Equal([(1, 100)], random.Asked);
    }

    /// <summary>
    /// The percentages are summed before they are applied, not compounded: 20 and 50 turn 1000 into
    /// 1700, where compounding would give 1800. Fractions are dropped, so a base of 1 with 10
    /// percent stays 1 unless the divination lifts it to 2. A null ranking counts as no bonus.
    /// </summary>
    [Theory]
    [InlineData(1000, 10, 0f, 0f, null, 1000, 10)]
    [InlineData(1000, 10, 10f, 0f, null, 1100, 11)]
    [InlineData(1000, 10, 0f, 20f, 50f, 1700, 17)]
    // Tiny bases: without a divination nothing is added; with one each gains at least one.
    [InlineData(1, 1, 0f, 0f, 10f, 1, 1)]
    [InlineData(1, 1, 10f, 0f, null, 2, 2)]
    public void The_award_grows_with_the_bonuses_and_an_active_divination_adds_at_least_one(
        long gold, int exp, float divination, float celebration, float? ranking, long expectedGold, int expectedExp) =>
        Assert.Equal((new BigInteger(expectedGold), expectedExp), TrainingMgr.ComputeAward(gold, exp, divination, celebration, ranking));

    /// <summary>
    /// The two percentages are multiplied and divided by 100: 85 and 85 give 72.25. For 90 and 90
    /// the product is 81, which the cap lowers to 80.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(50f, 50f, 25f)]
    [InlineData(85f, 85f, 72.25f)]
    [InlineData(90f, 90f, 80f)]
    [InlineData(7f, 7f, 0.49f)]
    public void The_chance_to_pass_both_exams_is_shown_to_two_decimals_and_at_most_80(float curse, float flight, float shown) =>
        Assert.Equal(shown, ExamRoomPanel.BothExamsRate(curse, flight));

    /// <summary>
    /// Level 4 is the first star of tier 2 and level 9 the third star of tier 3. Past level 9 the
    /// tier stays at 3 while the lit stars start over, so 13 lights one. Null and 0 both give tier
    /// 1 with no star lit.
    /// </summary>
    [Theory]
    [InlineData(null, 1, 0)]
    [InlineData(0, 1, 0)]
    [InlineData(2, 1, 2)]
    [InlineData(3, 1, 3)]
    [InlineData(4, 2, 1)]
    [InlineData(9, 3, 3)]
    [InlineData(13, 3, 1)]
    public void A_magician_s_stars_climb_a_tier_every_three_levels_up_to_the_third(int? starLevel, int tier, int lit) =>
        Assert.Equal((tier, lit), ExamRoomPanel.StarsOf(starLevel));
}

/// <summary>The exam room of the shipped chapter 2: its opening, its rates, its students and its screen.</summary>
public class ExamRoomTests : ExamRoomFixture
{
    [Fact]
    public void The_fifth_classroom_opens_the_room_with_one_chair_and_its_pass_rates_already_worked_out()
    {
        // Four classrooms leave the exam room without a record, and classroom 1 already has the
        // one ExamBonus writes to. The bonus must be in place before the fifth opens, since the
        // opening itself is expected to work out the rates.
        EnterWithClassrooms(4);
        Assert.Null(PlayerDataMgr.GetTrainRoomData(2));
        ExamBonus(40);
        OpenClassrooms(5);
        Assert.Equal(RoomState.Open, Exam.roomState);
        Assert.Equal((40f, 40f), (Exam.CurseExamRate, Exam.FlighitExamRate));
        Assert.Equal((1, 1), (Mgr.Step_1_MaxTrainingAiCount, Mgr.Step_1_Eff_ParmList.Count));
    }

    [Fact]
    public void A_scene_start_works_out_the_rates_of_a_saved_room_that_never_had_its_screen_open()
    {
        EnterWithClassrooms();
        ExamBonus(55);
        // Zeroed rates stand for a save whose rates were never worked out; only the scene start
        // that follows can bring them to 55, as no screen is opened.
        Exam.CurseExamRate = Exam.FlighitExamRate = 0f;
        SceneManager.LoadSceneNow("Capter_2");
        EngineHost.Step(2);
        Assert.Equal((55f, 55f), (Exam.CurseExamRate, Exam.FlighitExamRate));
    }

    [Fact]
    public void Students_take_the_three_exams_and_each_promoted_student_pays_the_room_s_gold_award()
    {
        EnterWithClassrooms();
        ExamBonus(100);
        // Both bonuses only change table rows and classroom 1's open courses, so the scene is
        // loaded again to have the rates worked out from them.
        PromotionChance(101);
        SceneManager.LoadSceneNow("Capter_2");
        EngineHost.Step(2);
        AIGenerator.Instance!.SetDonGenAi();
        // The shipped award kind pays experience; this run takes the gold one.
        AppConst_Data.DataArray.promoteAwardType = 1;
        var award = Exam.IncomeCount_new;
        // Other rooms may earn meanwhile: the award is looked for among the single payments.
        var payments = new List<BigInteger>();
        var last = PlayerDataMgr.GetGold(2);
        // The event carries the new total, not the amount, so each payment is recovered as the
        // difference from the total before it.
        void Paid(string _, BigInteger total)
        {
            payments.Add(total - last);
            last = total;
        }
        GlobeFunction.GameGoldChangeEvent.AddListener(Paid);
        var students = Enumerable.Range(0, 2).Select(_ => AIGenerator.Instance.GeneraOneAI(10000, 0)!).ToList();
        foreach (var s in students)
        {
            // Each student is put at the start of the entry path before MoveIn, so the walk into
            // the first exam begins from a known place.
            s.Transform.Position = Mgr.TrainIn_1_PathList![0];
            Mgr.MoveIn(s, 1);
        }
        var steps = new HashSet<int>();
        var magicians = Advancer_DataBase.GetPropertyByIndex(0, 2)!.CanAdvancerMagcian;
        // Promotion shows as the student's model becoming one of the magicians. The limit of 7200
        // frames ends the run if a student never gets there, and the assertions below then fail.
        for (var f = 0; f < 60 * 120 && !students.All(s => magicians.Contains(s.m_modelID)); f++)
        {
            EngineHost.Step();
            // The exam step is sampled after every frame because it moves on during the run; the
            // set then proves that no stage from 0 to 3 was skipped.
            foreach (var s in students) steps.Add(s.traingStep);
        }
        Assert.Equal([0, 1, 2, 3], steps.Order());
        Assert.All(students, s => Assert.Contains(s.m_modelID, magicians));
        Assert.All(students, s => Assert.False(s.trainged));
        GlobeFunction.GameGoldChangeEvent.RemoveListener(Paid);
        // Exactly two payments of the award's size are expected, one per student; income of other
        // sizes is ignored.
        Assert.Equal(2, payments.Count(p => p == award));
    }

    /// <summary>
    /// No bonus is set here, and the shipped courses give none, so the curse exam cannot be passed.
    /// The student must stop at step 1, marked, with its chair free again and the count of seated
    /// students back at 0.
    /// </summary>
    [Fact]
    public void A_first_failed_curse_exam_sends_the_student_on_to_the_special_shop_marked_as_retrying()
    {
        EnterWithClassrooms();
        AIGenerator.Instance!.SetDonGenAi();
        var student = AIGenerator.Instance.GeneraOneAI(10000, 0)!;
        student.Transform.Position = Mgr.TrainIn_1_PathList![0];
        Mgr.MoveIn(student, 1);
        for (var f = 0; f < 60 * 40 && !student.trainged; f++) EngineHost.Step();
        Assert.True(student.trainged);
        Assert.Equal(1, student.traingStep);
        Assert.Equal(0, Mgr.curStep_1_TraingAiCount);
        Assert.True(Mgr.step_1_emptySeatArray[0]);
    }

    [Fact]
    public void A_failed_flight_drops_the_student_at_the_fall_point_and_sends_it_on_to_the_special_shop()
    {
        EnterWithClassrooms();
        AIGenerator.Instance!.SetDonGenAi();
        // Rates written straight to the save settle both outcomes: 100 is above every roll from 1
        // to 99, and 0 is above none.
        Exam.CurseExamRate = 100f;
        Exam.FlighitExamRate = 0f;
        var student = AIGenerator.Instance.GeneraOneAI(10000, 0)!;
        student.Transform.Position = Mgr.TrainIn_1_PathList![0];
        Mgr.MoveIn(student, 1);
        var flew = false;
        for (var f = 0; f < 60 * 60 && !student.trainged; f++)
        {
            EngineHost.Step();
            // The height is kept in a latch because the student is back down by the time the loop
            // ends.
            flew |= student.traingStep == 2 && student.Transform.Position.Y > 0.5f;
        }
        Assert.True(flew, "the student never left the ground");
        Assert.True(student.trainged);
        Assert.Equal(2, student.traingStep);
        Assert.True(Vector3.Distance(Mgr.Step_2_FailPos!.Position, student.Transform.Position) < 0.2f, student.Transform.Position.ToString());
    }

    [Fact]
    public void A_student_sent_to_a_room_the_save_never_opened_leaves_instead_of_waiting_in_its_line()
    {
        EnterWithClassrooms(4);
        AIGenerator.Instance!.SetDonGenAi();
        var student = AIGenerator.Instance.GeneraOneAI(10000, 0)!;
        student.Transform.Position = Mgr.TrainIn_1_PathList![0];
        Mgr.MoveIn(student, 1);
        // The student gets 1800 frames, ample time to reach the line if it were going to join it.
        EngineHost.Step(60 * 30);
        Assert.Equal(0, Mgr.Step_1_QueueLine!.GetQueueCount());
        Assert.Equal(0, student.traingStep);
    }

    /// <summary>
    /// 13.3 three times makes 39.9, which is shown as a bare 40. A total of exactly 40 keeps its
    /// decimal as 40.0, so the special case applies only below 40.
    /// </summary>
    [Theory]
    [InlineData(13.3f, 13.3f, 13.3f, "40")]
    [InlineData(12f, 10f, 13f, "35.0")]
    [InlineData(15f, 10f, 15f, "40.0")]
    [InlineData(4f, 3.5f, 5f, "12.5")]
    public void The_screen_shows_the_total_exam_time_with_a_total_just_under_40_as_40(float curse, float flight, float circle, string shown)
    {
        EnterWithClassrooms();
        Exam.CurseExamTime = curse;
        Exam.FlighitExamTime = flight;
        Exam.AdmissionRateTime = circle;
        var panel = OpenScreen();
        Assert.Equal(shown, panel.Time_Text!.text);
        Assert.Equal("LV.1", panel.TimeLevel_Text!.text);
    }

    /// <summary>
    /// Both exams get the same bonus as their rate, so the header shows its square over 100: 50
    /// gives 25, and 90 gives 81, capped at 80.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(50, "25")]
    [InlineData(90, "80")]
    public void The_header_shows_the_chance_to_pass_both_exams_and_each_exam_s_rate(int bonus, string both)
    {
        EnterWithClassrooms();
        ExamBonus(bonus);
        var panel = OpenScreen();
        Assert.EndsWith($"<color=#FF8E2A><size=25>{both}%</size></color>", panel.HeadDesc_Text!.text);
        Assert.EndsWith($"<color=#508010><size=25>{bonus}%</size></color>", panel.CurseExamRate_Text!.text);
        Assert.EndsWith($"<color=#508010><size=25>{bonus}%</size></color>", panel.FlighitExamRate_Text!.text);
    }

    [Fact]
    public void Twenty_time_levels_bought_from_level_9_add_two_chairs_placed_when_the_screen_closes()
    {
        EnterWithClassrooms();
        // Going from 9 to 29 crosses levels 10 and 20, and each crossing gives one chair and one
        // star award. The level is set directly, so the seat count still starts at 1 and ends at
        // 3.
        Exam.TimeLevel = 9;
        var stars = PlayerDataMgr.GetSchoolStar(2);
        var panel = OpenScreen();
        for (var i = 0; i < 20; i++) Press(panel.Time_Btn);
        Assert.Equal((29, 3), (Exam.TimeLevel, Exam.unlockSitCount));
        Assert.Equal(stars + 2 * Advancer_DataBase.GetPropertyByIndex(0, 2)!.UpTenLevelAddStar, PlayerDataMgr.GetSchoolStar(2));
        // Bought, not yet in the room.
        Assert.Equal((1, 1), (Mgr.Step_1_MaxTrainingAiCount, Mgr.Step_1_Eff_ParmList.Count));
        Press(panel.CloseBtn_Btn);
        // Closing starts the upgrade effect, and the chairs are counted only once it has finished,
        // within 1200 frames at most.
        for (var f = 0; f < 60 * 20 && EffectMgr.UpRoomEffIng; f++) EngineHost.Step();
        Assert.Equal((3, 3), (Mgr.Step_1_MaxTrainingAiCount, Mgr.Step_1_Eff_ParmList.Count));
        Assert.Empty(EffectMgr.Instance.upgradeEff.Keys);
    }

    [Fact]
    public void Closing_the_screen_without_buying_plays_nothing_and_leaves_nothing_pending()
    {
        EnterWithClassrooms();
        var panel = OpenScreen();
        // Merely opening the screen registers room 0 for an upgrade effect, so closing has to
        // remove that entry even when nothing was bought.
        Assert.Contains(0, EffectMgr.Instance.upgradeEff.Keys);
        Press(panel.CloseBtn_Btn);
        Assert.False(EffectMgr.UpRoomEffIng);
        Assert.Empty(EffectMgr.Instance.upgradeEff.Keys);
        Assert.False(Shown<ExamRoomPanel>());
    }

    [Fact]
    public void The_income_button_buys_a_level_at_its_price_and_a_level_at_its_cap_shows_the_mark_instead()
    {
        EnterWithClassrooms();
        var panel = OpenScreen();
        // Price and gold are read before the press, because the purchase changes both the level
        // and the gold.
        var price = panel.FeeUpIncom_Gold;
        var gold = PlayerDataMgr.GetGold(2);
        Press(panel.IncomeService_Btn);
        Assert.Equal(2, Exam.IncomeLevel);
        Assert.Equal(gold - price, PlayerDataMgr.GetGold(2));
        Assert.Equal("LV.2", panel.IcomeLevel_Text!.text);
        // The cap is written to the save behind the screen's back, so the screen is closed and
        // opened again to draw it. Neither the buying button nor the grey one may then remain.
        Exam.TimeLevel = AdcancerUpMsg_DataBase.GetPropertyByIndex(0, 2)!.MaxTimeLv;
        Press(panel.CloseBtn_Btn);
        panel = OpenScreen();
        Assert.True(panel.TimeLearne_obj!.ActiveSelf);
        Assert.False(panel.Time_Btn!.GameObject.ActiveSelf);
        Assert.False(panel.TimeGrayButton_obj!.ActiveSelf);
    }
}
