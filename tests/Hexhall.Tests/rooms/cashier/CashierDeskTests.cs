/*
 * Checks how long a cashier line serves, which line is chosen, how it waits for the changing room
 * and what is paid. The desk tests lay out a desk, fill lines with Queue, start a service directly
 * or through CashCheckMgr, and let time run with Seconds or Frames before reading the line's
 * state. Fee, tutorial step and bonuses are shared game data, so they are set before the call that
 * reads them.
 */
using System.Numerics;
using Hexhall.Tests.Rooms.Shared;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;

namespace Hexhall.Tests.Rooms.Cashier;

public class CashierDeskTests : ServiceLineFixture
{
    /// <summary>
    /// Level 5 gives 10 − 0.3 × 5 = 8.5 s, and the speed-up leaves 8.5 × 0.75 = 6.375 s. Level 40
    /// would give −2 s and is held at 1 s. At the steps start and Guide_Task the time is 2 s
    /// instead of the desk's 8.5 s.
    /// </summary>
    [Theory]
    [InlineData(5, GuideStep.Guide_ContinOver, false, 8.5f)]
    [InlineData(40, GuideStep.Guide_ContinOver, false, 1f)]
    [InlineData(5, GuideStep.Guide_Task, false, 2f)]
    [InlineData(5, GuideStep.start, false, 2f)]
    [InlineData(5, GuideStep.Guide_ContinOver, true, 6.375f)]
    [InlineData(29, GuideStep.Guide_ContinOver, true, 1f)]
    public void A_service_lasts_the_lines_time_two_seconds_in_the_first_tutorial_and_a_quarter_less_in_the_speed_up(int level, GuideStep step, bool speedUp, float expected)
    {
        // Level 29 of 10 s − 0.3 s a level is 1.3 s, rounded to a tenth; the speed-up then stops at its floor of 1 s.
        Desk(1, 10f, 0.3f, level);
        Data.NoviceGuide!.GuideProgres = step;
        PlayerDataMgr.SetUpSpeedClassRoom(speedUp, -1);
        var line = DeskLine(0);
        line.OnStartCD(Queue(line, 1)[0]);
        Assert.Equal(expected, line.m_cdTime, 4);
        Assert.Equal(expected, line.recoedCD, 4);
    }

    [Fact]
    public void The_first_tutorial_pauses_the_first_service_once_past_forty_percent()
    {
        Desk(1, 10f, 0.3f, 5);
        Data.NoviceGuide!.GuideProgres = GuideStep.Guide_GameBegin;
        var line = DeskLine(0);
        line.OnStartCD(Queue(line, 1)[0]);
        // Of a 2 s service, 0.7 s is 35 percent and the next 0.2 s makes it 45, one check on each
        // side of the forty.
        Seconds(0.7f);
        Assert.True(line.IsShowCD());
        Seconds(0.2f);

        Assert.False(line.IsShowCD());
        Assert.True(line.startGuide);
        Assert.Equal(GuideStep.Guide_CashierDesk, PlayerDataMgr.GetNowGuidePro());
        var left = line.m_cdTime;
        Seconds(2f);
        Assert.Equal(left, line.m_cdTime);

        line.NoviceGuideOver();
        Frames(2);
        Assert.Equal(0, line.GetQueueCount());
    }

    [Theory]
    [InlineData(new[] { 0, 0, 0 }, 0)]
    [InlineData(new[] { 2, 1, 1 }, 1)]
    [InlineData(new[] { 3, 3, 2 }, 2)]
    [InlineData(new[] { 1, 0, 0 }, 1)]
    public void An_arriving_student_takes_the_shortest_line_and_the_lower_one_on_a_tie(int[] counts, int expected)
    {
        Desk(3);
        for (var i = 0; i < 3; i++) Queue(DeskLine(i), counts[i]);
        Assert.Same(DeskLine(expected), DeskOne.GetMinQueueLine());
    }

    [Fact]
    public void Lines_not_yet_in_service_take_nobody_and_a_desk_without_one_is_full()
    {
        Desk(1);
        Queue(DeskLine(0), 4);
        Assert.Same(DeskLine(0), DeskOne.GetMinQueueLine());
        Assert.False(DeskOne.IsAllLineFull());
        // A line holds five: with four the desk still has room, and the fifth student fills it.
        Queue(DeskLine(0), 1);
        Assert.True(DeskOne.IsAllLineFull());
        DeskOne.cashCheckCount = 0;
        Assert.True(DeskOne.IsAllLineFull());
    }

    [Fact]
    public void A_restart_serves_the_longest_line_whose_ready_head_waits_and_nothing_while_every_line_counts_down()
    {
        Desk(3);
        var shortLine = Queue(DeskLine(0), 2);
        var longLine = Queue(DeskLine(1), 4);
        var notReady = Queue(DeskLine(2), 5);
        shortLine[0].m_firstQueueAndArrived = true;
        longLine[0].m_firstQueueAndArrived = true;

        CashCheckMgr.Instance.StartCashCheck1(1);
        Assert.True(DeskLine(1).IsShowCD());
        Assert.False(DeskLine(0).IsShowCD());
        Assert.False(DeskLine(2).IsShowCD());

        CashCheckMgr.Instance.StartCashCheck1(1);
        Assert.True(DeskLine(0).IsShowCD());
        Assert.Same(shortLine[0], DeskLine(0).m_aiLogic);
        Assert.Null(DeskLine(2).m_aiLogic);
        Assert.NotEmpty(notReady);
    }

    [Fact]
    public void The_sign_up_desk_holds_its_head_while_every_cubicle_line_is_full_and_serves_it_when_one_frees()
    {
        Desk(1);
        ChangingRoom(1);
        Queue(Room.GetChangeClothQueueLine(0)!, 5);
        var head = Queue(DeskLine(0), 1)[0];
        head.m_firstQueueAndArrived = true;

        DeskLine(0).StartCD(head);
        Assert.False(DeskLine(0).IsShowCD());

        var cubicle = Room.GetChangeClothQueueLine(0)!;
        cubicle.StartCD(cubicle.GetFirstQueueAi()!);
        // The desk gets no second StartCD from here: the place freed by the cubicle's service has
        // to start the held head.
        Seconds(10.5f);
        Assert.True(DeskLine(0).IsShowCD());
        Assert.Same(head, DeskLine(0).m_aiLogic);
    }

    /// <summary>
    /// The percentages are added before they are applied: 1000 × (1 + 0.5 + 0.2) = 1700, where
    /// compounding would give 1800. A 30 percent classroom divination is set in each case, so
    /// counting it would turn the first into 1300.
    /// </summary>
    [Theory]
    [InlineData(0f, false, 1000)]
    [InlineData(50f, true, 1700)]
    [InlineData(50f, false, 1500)]
    public void The_sign_up_fee_takes_the_celebration_and_the_ranking_award_but_no_divination(float celebration, bool award, int expected)
    {
        Constants.signUpFree = 1000;
        Data.dailyDivinationSave = new DivinationSave { diviType = DivinationType.ZB_ClassRoom, buffProb = 30f };
        var party = PlayerDataMgr.GetAllTouchAdSaveList(-1)![TouchAdType.T_SchoolCelebration];
        party.touchAdState = celebration > 0 ? TouchAdState.inProgress : TouchAdState.Over;
        party.AddRevenue_f = celebration;
        if (award) Data.wizardTower_RankingSave = new WizardTower_RankingSave { specAward_All_DownTime = 60f, RewardProb_f = 20f };
        Assert.Equal(new BigInteger(expected), CashCheckQueueLine.SignUpFee());
    }

    /// <summary>
    /// 999 × 1.1 = 1098.9 is cut to 1098, not rounded up. Without a bonus the rent comes back
    /// unchanged, even a negative one.
    /// </summary>
    [Theory]
    [InlineData(999, 10f, 1098)]
    [InlineData(999, 0f, 999)]
    [InlineData(-50, 0f, -50)]
    public void The_rent_takes_the_dormitory_divination_and_drops_the_fraction(int rent, float divination, int expected)
    {
        Data.dailyDivinationSave = new DivinationSave { diviType = DivinationType.ZB_LiveRoom, buffProb = divination };
        Assert.Equal(new BigInteger(expected), CashCheckQueueLine.ComputeLiveRoomRevenue(rent));
    }

    [Fact]
    public void A_served_newcomer_pays_the_fee_and_walks_to_the_changing_room_and_the_line_moves_up()
    {
        Constants.signUpFree = 7;
        Desk(1, 2f, 0f, 1);
        ChangingRoom(1);
        var line = DeskLine(0);
        var students = Queue(line, 2);
        var before = PlayerDataMgr.GetGold(1);
        line.OnStartCD(students[0]);
        Seconds(2.1f);

        Assert.Equal(before + 7, PlayerDataMgr.GetGold(1));
        Assert.Equal(1, line.GetQueueCount());
        Assert.False(students[0].m_firstQueueAndArrived);
        // The second student's 2 s start no sooner than the first's end, so at 3.6 s that service
        // is still running and can be seen.
        Seconds(1.5f);
        Assert.Same(line, students[1].queueLine);
        Assert.True(line.IsShowCD());
        Assert.Same(students[1], line.m_aiLogic);
    }
}
