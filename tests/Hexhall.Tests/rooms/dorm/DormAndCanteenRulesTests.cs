/*
 * Checks the rules of chapter 1's dormitories and canteen mostly by calling the LiveRoomMgr and
 * CanTingMgr singletons directly; only the service-time test goes through a screen. Every test
 * enters the school first, then builds what it needs, since the managers work on the school that
 * is loaded. Results are read on two sides: the saved records (Dorm, Canteen, PlayerDataMgr) and
 * the live state, such as seats, queue and students. Where students walk, they are placed at the
 * canteen's check position and the engine runs until a condition holds or a time limit ends.
 */
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;

namespace Hexhall.Tests.Rooms.Dorm;

/// <summary>The dormitories' chain and free beds, and what the canteen refuses, in the shipped chapter 1.</summary>
public class DormAndCanteenRulesTests : DormAndCanteenFixture
{
    [Fact]
    public void Chapter_one_builds_its_dormitories_one_to_three_and_no_further()
    {
        EnterSchoolWithFiveClassrooms(1_000_000_000);
        // The order matters: building one dormitory puts up the next one's sign, so dormitory 2
        // has a record to unlock only once 1 is built.
        for (var id = 1; id <= 3; id++)
        {
            LiveRoomMgr.Instance.UnlockLiveRoom(id);
            Assert.Equal(RoomState.Open, Dorm(id)!.roomState);
        }
        // Null means there is no record at all, not even a sign waiting to be built.
        Assert.Null(Dorm(4));
        Assert.Equal(3, LiveRoomMgr.GetLiveRoomOpenCount());
    }

    [Fact]
    public void The_free_bed_search_passes_over_full_dormitories_and_a_freed_bed_is_taken_again_first()
    {
        EnterSchoolWithFiveClassrooms(1_000_000_000);
        LiveRoomMgr.Instance.UnlockLiveRoom(1);
        LiveRoomMgr.Instance.UnlockLiveRoom(2);
        var mgr = LiveRoomMgr.Instance;
        var (a, b, c) = (NewStudent(), NewStudent(), NewStudent());

        Assert.Equal(1, mgr.GetEmptyLiveRoomID_Chapter_1());
        // Reserving counts at once, before the student has walked anywhere, and writes the
        // dormitory and bed index onto the student.
        mgr.ReserveBed(1, a);
        // One bed and one resident on its way to it: the first dormitory is full.
        Assert.Equal(2, mgr.GetEmptyLiveRoomID_Chapter_1());
        mgr.ReserveBed(2, b);
        Assert.Equal(-1, mgr.GetEmptyLiveRoomID_Chapter_1());

        // The index that ReserveBed stored on the student tells LeaveSeat which bed to free.
        mgr.GetLiveRoom(1)!.LeaveSeat(a, a.m_liveRoomSeatIndex);
        Assert.Equal(1, mgr.GetEmptyLiveRoomID_Chapter_1());
        mgr.ReserveBed(1, c);
        Assert.Equal((1, 0), (c.m_targetLiveRoomID, c.m_liveRoomSeatIndex));
        // Two dormitories of one bed each, now held by b and c, make both numbers 2.
        Assert.Equal((2, 2), mgr.GetCashCheckLiveRoomGuestNum(2));
    }

    [Fact]
    public void A_tenth_food_is_the_last_and_a_locked_food_cannot_be_levelled()
    {
        EnterSchoolWithFiveClassrooms(1_000_000_000);
        BuildDormAndCanteen();
        var canteen = CanTingMgr.Instance;
        // The canteen is built with food 1 at level 1, so nine unlocks, keys 2 to 10, bring the
        // level to 10.
        for (var key = 2; key <= 10; key++) canteen.UnLockItem(1, key);
        var stars = PlayerDataMgr.GetSchoolStar(-1);
        Assert.Equal(10, Canteen!.canTingLevel);

        // Key 11 lies past the last food: level, food count and stars must all stay as they were.
        canteen.UnLockItem(1, 11);
        Assert.Equal((10, 10, stars), (Canteen.canTingLevel, Canteen.foodRoomItemDic!.Count, PlayerDataMgr.GetSchoolStar(-1)));

        // Removing the entry and setting the level back to 9 together make a record in which food
        // 10 was never unlocked; levelling it must not create the entry.
        Canteen.foodRoomItemDic.Remove(10);
        Canteen.canTingLevel = 9;
        canteen.UpgradeItem(1, 10);
        Assert.False(Canteen.foodRoomItemDic.ContainsKey(10));
    }

    [Fact]
    public void A_service_time_step_past_the_end_of_the_track_pays_no_stars_again()
    {
        EnterSchoolWithFiveClassrooms(1_000_000_000);
        BuildDormAndCanteen();
        var limit = CanTingBase_DataBase.GetPropertyByID(1, -1)!.LimitSleepTime;
        // Five steps of 1 s bring the meal within 0.2 s of its floor (the track's end, level 6); level 7 reaches it.
        using var rows = new TableRows().Set(new CanTingServiceData_1_Property { CanTingID = 1, BasicCost = 1, Increase = 1, ServerTime1 = limit + 5.1f, ReduceTime1 = 1f });
        TapRoom(TagType.CanTingRoom, CanteenSlot);
        var screen = UIMgr.GetUI<CanTingPanel>()!;
        // Level n takes limit + 5.1 - (n - 1) seconds: level 6 gives limit + 0.1, which counts as
        // the end, while level 7 would give limit - 0.9 and is held at the limit.
        Assert.Equal(6, screen.TimeTrackLevels());
        var award = CanTingBase_DataBase.GetPropertyByID(1, -1)!.UpTimeAddStar;
        // The level is written straight into the record, so the screen has to refresh its time
        // section before its button is used.
        Canteen!.canTingTimeLevel = 5;
        screen.RushTimeMoudle();
        var stars = PlayerDataMgr.GetSchoolStar(-1);

        // Going from 5 to 6 is the last step on the track and still pays; the button stays because
        // the meal is 0.1 s above its floor.
        Tap(screen.TimeUpgradeBtn_Btn!);
        Assert.Equal(stars + award, PlayerDataMgr.GetSchoolStar(-1));
        Assert.True(screen.TimeUpgradeBtn_Btn!.GameObject.ActiveInHierarchy);

        // Going from 6 to 7 still raises the level and reaches the floor, but pays no stars and
        // hides the button.
        Tap(screen.TimeUpgradeBtn_Btn);
        Assert.Equal(7, Canteen.canTingTimeLevel);
        Assert.Equal(stars + award, PlayerDataMgr.GetSchoolStar(-1));
        Assert.False(screen.TimeUpgradeBtn_Btn.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void The_counter_serves_one_student_at_a_time_and_a_third_student_waits_for_one_of_two_seats()
    {
        EnterSchoolWithFiveClassrooms(1_000_000_000);
        BuildDormAndCanteen();
        var canteen = CanTingMgr.Instance;
        var line = canteen.canTingQueueLine!;
        var (a, b, c) = (NewStudent(), NewStudent(), NewStudent());
        // Starting at the check position keeps the walk short enough for the 2 s limits below.
        foreach (var s in new[] { a, b, c }) s.Transform.Position = canteen.canTingAreaCheckPos;

        canteen.MoveInCanTing(1, a);
        Assert.True(RunUntil(() => canteen.needWait, 2f));
        canteen.MoveInCanTing(1, b);
        Assert.True(RunUntil(() => line.GetQueueCount() == 1, 2f), "the second student did not queue behind the counter");
        // A queued student is not counted as inside; the count rises only when it is let in.
        Assert.Equal(1, canteen.m_CurAiCount);

        // The counter's wait over, the second student comes in and takes the other seat.
        Assert.True(RunUntil(() => canteen.m_CurAiCount == 2, 20f), "the second student was not let in after the counter");
        Assert.Equal((0, 1), (a.m_canTingSeatIndex, b.m_canTingSeatIndex));
        // Both seats are taken now, so this student waits for a seat and not for the counter.
        canteen.MoveInCanTing(1, c);
        Assert.True(RunUntil(() => line.GetQueueCount() == 1, 2f), "the third student did not queue for a seat");

        // The limit allows one whole meal plus 30 s for walking, since a seat frees only when a
        // meal ends.
        Assert.True(RunUntil(() => canteen.inCanTingAiList.Contains(c), PlayerDataMgr.GetCanTingSeverTime(1) + 30f), "the third student never got a seat");
        Assert.Equal(0, c.m_canTingSeatIndex);
    }

    [Theory]
    // the canteen built, then whether its seats and its five queue places are all taken; the bubble the student shows
    [InlineData(false, false, E_BubbleSituation.E_CanTing_Lock)]
    [InlineData(true, true, E_BubbleSituation.E_CanTing_Full)]
    public void A_student_turned_away_at_a_locked_or_full_canteen_says_why_and_goes_on_to_its_next_classroom(bool built, bool full, E_BubbleSituation said)
    {
        EnterSchoolWithFiveClassrooms(1_000_000_000);
        if (built) BuildDormAndCanteen();
        var canteen = CanTingMgr.Instance;
        if (full)
        {
            // Seat flags and the head count are kept separately, so both are set to make the
            // canteen full without seating anyone.
            for (var s = 0; s < canteen.m_MaxAiCount; s++) canteen.SetEmptySeatIndex(s, false);
            canteen.m_CurAiCount = canteen.m_MaxAiCount;
            for (var q = 0; q < 5; q++)
            {
                var waiting = NewStudent();
                waiting.Transform.Position = canteen.canTingAreaCheckPos;
                canteen.MoveToQueueLine(waiting);
            }
        }
        var student = NewStudent();
        student.Transform.Position = canteen.canTingAreaCheckPos;
        student.m_studyClassIndex = 2;
        // -1 stands for no classroom chosen, so any other value later shows that the student has
        // moved on.
        student.m_moveToClassIndex = -1;
        student.SetAiMoveTarget(AiMoveTaget.ClassRoom, 0);
        // Cleared so that the wait below ends on the bubble of this refusal and not on an earlier
        // one.
        student.bubbleData = null;

        canteen.MoveInCanTing(1, student);
        var first = EvaluationSystem_DataBase.GetPropertyByID((int)said, 1);
        Assert.True(RunUntil(() => student.bubbleData is not null, 30f), "the student said nothing");
        Assert.Same(first, student.bubbleData);
        Assert.True(RunUntil(() => student.m_moveToClassIndex != -1, 120f), "the student did not go on to a classroom");
        Assert.DoesNotContain(student, canteen.inCanTingAiList);
        Assert.DoesNotContain(student, canteen.canTingQueueLine!.inQueueAiList);
    }

    [Fact]
    public void A_meal_pays_the_food_income_times_the_days_factor_cut_to_thousandths_and_never_takes_gold()
    {
        EnterSchoolWithFiveClassrooms(1_000_000_000);
        BuildDormAndCanteen();
        var revenue = PlayerDataMgr.GetCanTingRevenue(1);
        var plain = CanTingMgr.MealPayment();
        // A canteen divination of 23.45 % makes the factor 1.2345, used as 1234 thousandths.
        PlayerDataMgr.g_playerData!.dailyDivinationSave = new DivinationSave { diviType = DivinationType.ZB_CanTing, buffProb = 23.45f };
        // With a revenue of 1000 this pays 1234: the factor 1.2345 loses its fourth decimal before
        // it is used.
        var divined = CanTingMgr.MealPayment();
        var gold = PlayerDataMgr.GetGold(-1);
        // -300 % makes the factor 1 - 3 = -2, so a revenue of 1000 would come out as -2000.
        PlayerDataMgr.g_playerData.dailyDivinationSave = new DivinationSave { diviType = DivinationType.ZB_CanTing, buffProb = -300f };
        CanTingMgr.Instance.PlayEffAndAddMoney(0, null);

        Assert.Equal(revenue, plain);
        Assert.Equal(revenue * 1234 / 1000, divined);
        // A factor below nothing computes a loss; the meal credits nothing rather than taking gold.
        Assert.Equal(gold, PlayerDataMgr.GetGold(-1));
    }
}
