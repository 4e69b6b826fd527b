/*
 * Runs whole batches at the promotion stations, with students walking in frame by frame and the
 * tests waiting on the line's public state. A student reaches the area check, then takes a place
 * or joins the waiting line. The countdown starts for the first to settle, later ones may join
 * while it runs, and at its end those past the step are rolled, paid together and changed a second
 * later. A typical test sets up fees, chances and stations in that order, calls Chips first where
 * payment is counted, and then lets students arrive.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;

namespace Hexhall.Tests.Rooms.Promotion;

public class PromoteStationTests : PromoteFixture
{
    /// <summary>
    /// Stops at the first frame where the condition holds and fails the test when time runs out, so
    /// values read right after it are as of that frame.
    /// </summary>
    private static void RunUntil(Func<bool> done, float maxSeconds = 30f)
    {
        for (var i = 0; i < maxSeconds / Frame && !done(); i++) Frames(1);
        Assert.True(done());
    }

    /// <summary>
    /// Makes rewards readable as Data.WizardChip and fixes the seed, since even a chance of 100 can
    /// fail a draw.
    /// </summary>
    private void Chips()
    {
        Constants.promoteAwardType = 1;
        GameRandom.Shared = new GameRandom(7);
    }

    [Fact]
    public void A_batch_gathers_the_students_who_reach_their_places_counts_down_once_and_pays_every_success_together()
    {
        FeeRows(time: 10f, fee: 58);
        Chances((Wizard, 100));
        Chips();
        Stations((1, 2));
        var first = Arrive(1, seat: 0);
        RunUntil(() => Line(1).startPromote);
        Assert.Equal(10f, Line(1).cur_promoteTime);
        var second = Arrive(1, seat: 1);
        RunUntil(() => second.m_isPassedPromoteStep && !Line(1).needWait);

        // Until the countdown ends nothing is paid and nobody changes.
        RunUntil(() => Line(1).recordPromoteTime < 0.3f);
        Assert.Equal(0, Data.WizardChip);
        RunUntil(() => Data.WizardChip > 0, 1f);
        // One payment holds both fees: 2 * 58 = 116.
        Assert.Equal(58 * 2, Data.WizardChip);
        Assert.Equal(2, Data.haveWizardGuideDic![Wizard].NumCount);

        // A second later both walk out as their magician and the station is free again.
        Assert.NotEqual(Wizard, first.m_modelID);
        Seconds(1.1f);
        Assert.Equal((Wizard, Wizard), (first.m_modelID, second.m_modelID));
        Assert.Equal(0, Line(1).m_curAiCount);
        Assert.False(Line(1).startPromote);
    }

    /// <summary>
    /// The late student enters with under 0.2 s left, so the first payment is 58; the rest of the
    /// final 116 must come from its own batch.
    /// </summary>
    [Fact]
    public void A_student_still_on_its_way_to_the_step_is_rolled_once_with_the_next_batch_and_paid_once()
    {
        FeeRows(time: 1f, fee: 58);
        Chances((Wizard, 100));
        Chips();
        Stations((1, 2));
        Arrive(1, seat: 0);
        RunUntil(() => Line(1).startPromote);
        // The second comes in just before the countdown ends: it cannot reach the step in time.
        RunUntil(() => Line(1).recordPromoteTime < 0.2f);
        var late = Arrive(1, seat: 1);
        RunUntil(() => Data.WizardChip > 0, 2f);
        Assert.False(late.m_isPassedPromoteStep);
        Assert.Equal(58, Data.WizardChip);

        // It starts the next batch from the first place and is promoted and paid there, once.
        RunUntil(() => late.m_modelID == Wizard, 20f);
        // Three more seconds give a second payment or record time to show up if there were one.
        Seconds(3f);
        Assert.Equal(58 * 2, Data.WizardChip);
        Assert.Equal(2, Data.haveWizardGuideDic![Wizard].NumCount);
    }

    /// <summary>
    /// Being in AiList is not enough to be rolled; m_isPassedPromoteStep decides. The long 30 s
    /// countdown lets the late student enter before the test cuts it short by hand.
    /// </summary>
    [Fact]
    public void A_student_inside_the_station_but_short_of_the_step_at_the_roll_is_not_rolled_until_its_own_batch()
    {
        FeeRows(time: 30f, fee: 58);
        Chances((Wizard, 100));
        Chips();
        Stations((1, 2));
        Arrive(1, seat: 0);
        RunUntil(() => Line(1).startPromote);
        var late = Arrive(1, seat: 1);
        RunUntil(() => Line(1).AiList.Contains(late), 20f);
        Assert.False(late.m_isPassedPromoteStep);
        // The countdown ends while the late one is still on its way to the step.
        Line(1).recordPromoteTime = 0.01f;
        RunUntil(() => Data.WizardChip > 0, 2f);
        Assert.False(late.m_isPassedPromoteStep);
        Assert.Equal(58, Data.WizardChip);
        Assert.Equal(1, Data.haveWizardGuideDic![Wizard].NumCount);

        // Its own batch rolls and pays it, once.
        RunUntil(() => late.m_modelID == Wizard, 60f);
        Seconds(3f);
        Assert.Equal(58 * 2, Data.WizardChip);
        Assert.Equal(2, Data.haveWizardGuideDic![Wizard].NumCount);
    }

    /// <summary>
    /// 1.2 s at three quarters would be 0.9 s, which is raised to the 1 s floor.
    /// </summary>
    [Theory]
    [InlineData(10f, false, 10f)]
    [InlineData(10f, true, 7.5f)]
    [InlineData(1.2f, true, 1f)]
    public void The_countdown_takes_the_stations_time_three_quarters_of_it_during_the_speed_up_and_never_under_a_second(float time, bool speedUp, float expected)
    {
        FeeRows(time: time);
        Chances((Wizard, 0));
        Chapter(1).ClassRoomUpSpeed = speedUp;
        Stations((1, 1));
        Arrive(1);
        RunUntil(() => Line(1).startPromote);
        Assert.Equal(expected, Line(1).cur_promoteTime, 3);
        // One frame may already have been taken off, so it is added back and compared to one
        // decimal.
        Assert.Equal(expected, Line(1).recordPromoteTime + Frame, 1);
    }

    [Fact]
    public void The_speed_up_cuts_station_ones_running_countdown_under_the_rainbow_circle_but_only_station_twos_next_batch()
    {
        FeeRows(time: 20f);
        Chances((Wizard, 0), (60001, 0), (70001, 0), (80001, 0));
        Stations((1, 1), (2, 1));
        Arrive(1);
        Arrive(2);
        RunUntil(() => Line(1).startPromote && Line(2).startPromote);
        var left1 = Line(1).recordPromoteTime;
        var left2 = Line(2).recordPromoteTime;
        // The class speed-up raises the chapter's flag, then cuts the running countdowns.
        Chapter(1).ClassRoomUpSpeed = true;
        Line(1).BeginUpSpeed();
        Line(2).BeginUpSpeed();
        Assert.Equal(left1 * 0.75f, Line(1).recordPromoteTime, 3);
        // Station 2 ignores the cut for a running countdown: time left, total and green circle
        // stay as they were.
        Assert.Equal(left2, Line(2).recordPromoteTime);
        Assert.Same(Line(1).rinbpwCirclrObj, Line(1).curcleCirclrObj);
        Assert.True(Line(1).rinbpwCirclrObj!.ActiveSelf);
        Assert.Same(Line(2).greenCircleObj, Line(2).curcleCirclrObj);
        Assert.Equal(20f, Line(2).cur_promoteTime, 3);

        // Station 2's next batch, counted while the speed-up runs, is shorter; its circle stays green.
        RunUntil(() => !Line(2).startPromote, 25f);
        // The flag is still up, so this batch starts at 20 * 0.75 = 15 s.
        Arrive(2, seat: 3);
        RunUntil(() => Line(2).startPromote, 30f);
        Assert.Equal(15f, Line(2).cur_promoteTime, 3);
        Assert.Same(Line(2).greenCircleObj, Line(2).curcleCirclrObj);
    }

    /// <summary>
    /// New totals are 5 s at level 11 and 9 s at level 3. With 6 s left they give 5 and 2 * 6 - 9 =
    /// 3; with 2 s left, 2 * 2 - 9 is below zero and becomes 0.
    /// </summary>
    [Theory]
    // Base 10 s, 0.5 s less per time level. With r seconds left, a new total T leaves T when r >= T, else 2r - T.
    [InlineData(6f, 11, 5f)]
    [InlineData(6f, 3, 3f)]
    [InlineData(2f, 3, 0f)]
    public void A_time_upgrade_during_a_countdown_leaves_the_remaining_time_the_way_the_station_reads_it(float left, int timeLevel, float expected)
    {
        FeeRows(time: 10f);
        Chances((Wizard, 0));
        Stations((1, 1));
        Arrive(1);
        RunUntil(() => Line(1).startPromote);
        RunUntil(() => Line(1).recordPromoteTime <= left);
        var r = Line(1).recordPromoteTime;
        PlayerDataMgr.UpAdTimeSave(1, timeLevel, -1);
        var total = 10f - 0.5f * (timeLevel - 1);
        Assert.Equal(total, Line(1).cur_promoteTime, 3);
        // The wait ends at or slightly under left, so the result is worked out from the actual r;
        // expected serves here just to pick out the case that reaches zero.
        Assert.Equal(expected == 0f ? 0f : r >= total ? total : 2 * r - total, Line(1).recordPromoteTime, 3);
        if (expected == 0f)
        {
            Frames(2);
            Assert.False(Line(1).startPromote);
        }
    }

    /// <summary>
    /// Draws run from 0.1 to 100.1, so 0.1 of 100 units lies above a chance of 100: about 100
    /// failures in 100,000, with 70 to 135 leaving room for spread. The lowest draw, 0.1, is still
    /// above 0.
    /// </summary>
    [Fact]
    public void A_chance_of_one_hundred_still_fails_about_one_draw_in_a_thousand_and_a_chance_of_zero_never_passes()
    {
        Chances((Wizard, 100), (60001, 0));
        GameRandom.Shared = new GameRandom(11);
        var failures = Enumerable.Range(0, 100_000).Count(_ => !PromoteMgr.RollSucceeds(Wizard));
        Assert.InRange(failures, 70, 135);
        Assert.DoesNotContain(Enumerable.Range(0, 10_000), _ => PromoteMgr.RollSucceeds(60001));
    }

    [Fact]
    public void The_intermediate_station_records_the_magician_the_student_becomes()
    {
        FeeRows();
        Chances((60001, 100), (70001, 100), (80001, 100));
        Stations((2, 1));
        // Every candidate passes (float draws); the pick among them takes the second, 70001, not the last success.
        GameRandom.Shared = new ScriptedRandom(1);
        var ai = Arrive(2, head: 4);
        RunUntil(() => ai.m_modelID != 10000, 30f);
        Assert.Equal(70001, ai.m_modelID);
        Assert.Equal([70001], Data.haveWizardGuideDic!.Keys);
        // The station's record lists all three candidates that passed, while the guide gains just
        // the one chosen.
        Assert.Equal([60001, 70001, 80001], Chapter(1).promoteSaveDic![2].PromoteMagician);
    }

    [Fact]
    public void A_student_finding_the_station_full_waits_in_line_and_moves_in_when_the_batch_leaves()
    {
        FeeRows(time: 2f);
        Chances((Wizard, 0));
        Stations((1, 1));
        var first = Arrive(1, seat: 0);
        RunUntil(() => Line(1).startPromote);
        var waiting = Arrive(1, seat: 1);
        RunUntil(() => Queue(1).GetQueueCount() == 1, 5f);
        // Counts the one inside and the one in line: 1 + 1 = 2.
        Assert.Equal(2, PromoteMgr.Instance.GetPromtoteUsePeopleNum(1));
        RunUntil(() => Line(1).AiList.Contains(waiting), 10f);
        Assert.Equal(0, Queue(1).GetQueueCount());
        // With a chance of 0 the first student leaves unpromoted, and its place is freed all the
        // same.
        Assert.DoesNotContain(first, Line(1).AiList);
        RunUntil(() => Line(1).startPromote, 10f);
    }

    [Fact]
    public void A_newcomer_joins_the_line_behind_waiting_students_even_with_a_free_place_and_leaves_when_the_line_is_full()
    {
        FeeRows(time: 50f);
        Chances((Wizard, 0));
        Stations((1, 2));
        // Put straight into the line, with both places inside empty, so that the line alone holds
        // the newcomer back.
        var waiting = Student(Station1, name: "w");
        Queue(1).AddAiToQueue(waiting);
        var newcomer = Arrive(1);
        RunUntil(() => Queue(1).GetQueueCount() == 2, 5f);
        Assert.Empty(Line(1).AiList);
        Assert.Equal(1, newcomer.m_queueIndex);

        // Two already wait; three more fill the five places of the line.
        for (var i = 0; i < 3; i++) Queue(1).AddAiToQueue(Student(Station1, name: "q" + i));
        var turnedAway = Arrive(1, seat: 9);
        Seconds(1f);
        Assert.Equal(5, Queue(1).GetQueueCount());
        Assert.DoesNotContain(turnedAway, Queue(1).GetInQueueLineAiList());
        Assert.DoesNotContain(turnedAway, Line(1).AiList);
    }

    /// <summary>
    /// Each case starts with no station, so a call that opens one opens station 1, whether it
    /// reports 4 or 7 classrooms; 7 does not open two at once.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 1)]
    [InlineData(1, 7, 1)]
    [InlineData(1, 5, 0)]
    [InlineData(3, 4, 1)]
    [InlineData(2, 4, 0)]
    [InlineData(4, 7, 0)]
    public void The_fourth_and_seventh_classrooms_open_the_next_station_in_chapters_one_and_three(int chapter, int classRooms, int opened)
    {
        FeeRows();
        if (chapter != 1) AddChapter(chapter);
        Data.curChapterID = chapter;
        Chapter(chapter).promoteSaveDic = new OrderedDictionary<int, PromoteSave>();
        PromoteMgr.Instance.CheckUnlockPromote(classRooms);
        Assert.Equal(opened, Chapter(chapter).promoteSaveDic!.Count);
        if (opened == 1) Assert.Equal(1, Chapter(chapter).promoteSaveDic![1].promoteLevel);
    }
}
