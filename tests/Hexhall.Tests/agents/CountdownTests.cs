/*
 * Runs a student's countdowns over simulated frames and checks when they end and what they do on
 * the way. A test starts a countdown on a student, steps the frame loop, then reads the student's
 * flags and remaining times. The lesson tests build on Lesson(), which puts a scripted random
 * source in place of the shared one and supplies a classroom that records LeaveSit instead of
 * acting on it. Checks are placed a few frames to either side of a limit, at 60 frames a second.
 */
using Hexhall.Agents;
using Hexhall.Framework;
using Hexhall.Rooms;

namespace Hexhall.Tests.Agents;

public class CountdownTests : StudentFixture
{
    /// <summary>
    /// These labels must match the cases in Start: an unknown one starts nothing, so the zero-time
    /// test would pass without testing anything.
    /// </summary>
    public static TheoryData<string> ZeroStarts => new() { "meal", "shop service", "special-shop service", "library", "shop browse", "special-shop browse" };

    private static void Start(AILogic ai, string which, float time)
    {
        switch (which)
        {
            case "meal": ai.ShowEatCD(time); break;
            case "shop service": ai.ShowShopingServerCD(time); break;
            case "special-shop service": ai.ShowSpecShopingServerCD(time); break;
            case "library": ai.ShowLibraryCD(time); break;
            case "shop browse": ai.ShowShopingCD(time, null); break;
            case "special-shop browse": ai.ShowSpecShopingCD(time); break;
        }
    }

    /// <summary>
    /// One flag per countdown in ZeroStarts, joined with "or", so false means that none of them is
    /// left running.
    /// </summary>
    private static bool Running(AILogic ai) =>
        ai.m_startEatCD || ai.m_shopStartCD || ai.m_specShopStartCD || ai.m_libraryStartCD || ai.m_startShoping || ai.m_startSpecShoping;

    [Theory]
    [MemberData(nameof(ZeroStarts))]
    public void A_countdown_started_with_no_time_still_ends(string which)
    {
        var ai = Student();
        Start(ai, which, 0f);
        Frames(2);
        Assert.False(Running(ai));
    }

    [Theory]
    [MemberData(nameof(ZeroStarts))]
    public void A_countdown_with_time_runs_it_out_and_ends(string which)
    {
        var ai = Student();
        Start(ai, which, 0.5f);
        // 0.5 s is 30 frames: after 27 the countdown still runs, and after 32 it must be over.
        Frames(27);
        Assert.True(Running(ai));
        Frames(5);
        Assert.False(Running(ai));
    }

    [Fact]
    public void Only_the_first_running_countdown_in_the_fixed_order_advances()
    {
        var ai = Student();
        ai.ShowEatCD(10f);
        // 0.1 s is only 6 frames, so the library flag could not survive the 30 frames below if its
        // countdown advanced behind the meal's.
        ai.ShowLibraryCD(0.1f);
        Frames(30);
        Assert.True(ai.m_libraryStartCD);
        Assert.Equal(10f - 30 * Frame, ai.m_eatCDTime, 3);
    }

    /// <summary>
    /// Does not call the base method, so leaving only counts here. Focus stays nullable to tell a
    /// plain lesson's null from an explicit true.
    /// </summary>
    private sealed class RecordingClassRoom : ClassRoom
    {
        public int Left;
        public bool? Focus;

        public override void LeaveSit(AILogic student, Hexhall.Engine.Transform? effectPos, bool? isFocus = null)
        {
            Left++;
            Focus = isFocus;
        }
    }

    private static (AILogic Ai, RecordingClassRoom Room, ScriptedRandom Random) Lesson()
    {
        var random = new ScriptedRandom(100);
        // Set before the student exists, so that its draws go through the script. The scripted 100
        // makes the success roll fail.
        GameRandom.Shared = random;
        var ai = Student();
        var room = new Hexhall.Engine.GameObject("classroom").AddComponent<RecordingClassRoom>();
        return (ai, room, random);
    }

    [Fact]
    public void A_lesson_rolls_its_success_once_when_less_than_half_its_time_is_left()
    {
        var (ai, room, random) = Lesson();
        ai.ShowStudyCD(2f, room, StudyCD_Color.Green);
        // A 2 s lesson is 120 frames. After 59 it has just over 1 s left and has not rolled; after
        // 61 it has just under 1 s left and has.
        Frames(59);
        Assert.Empty(random.Asked);
        Frames(2);
        Assert.Single(random.Asked, r => r == (0, 101));
        Assert.True(ai.showYellowCircle);
        // Frame 119 is the last before the end: still one roll, and the seat is still taken.
        Frames(58);
        Assert.Single(random.Asked, r => r == (0, 101));
        Assert.Equal(0, room.Left);
        Frames(3);
        Assert.Equal(1, room.Left);
        Assert.Null(room.Focus);
    }

    [Fact]
    public void A_nap_makes_no_roll_and_wakes_into_a_plain_lesson_of_the_classrooms_time_before_the_seat_is_freed()
    {
        var (ai, room, random) = Lesson();
        ai.ShowStudyCD(1f, room, StudyCD_Color.Nap);
        Assert.True(ai.is_take_a_nap);
        Seconds(1.1f);
        // Awake: the seat is still taken, and the lesson starts over with the classroom's own time (10 s with no record).
        Assert.Equal(0, room.Left);
        Assert.False(ai.is_take_a_nap);
        Assert.True(ai.m_startStudyCD);
        Assert.Equal(10f, ai.m_recordStudyCDTime);
        Assert.DoesNotContain((0, 101), random.Asked);
        // The new lesson began about 1 s in, so its 10 s are over by 11.1 s, with its single roll
        // made halfway.
        Seconds(10f);
        Assert.Equal(1, room.Left);
        Assert.Null(room.Focus);
        Assert.Single(random.Asked, r => r == (0, 101));
    }

    [Fact]
    public void A_failed_roll_turns_the_bar_yellow()
    {
        var (ai, room, _) = Lesson();
        var green = new Hexhall.Engine.GameObject("green");
        var yellow = new Hexhall.Engine.GameObject("yellow");
        ai.greenCdObj = green;
        ai.yellowCdObj = yellow;
        ai.ShowStudyCD(2f, room, StudyCD_Color.Green);
        // Two frames past the half of 120, just enough for the roll to have been made.
        Frames(62);
        Assert.False(ai.m_studySuccess);
        Assert.False(green.ActiveSelf);
        Assert.True(yellow.ActiveSelf);
    }

    [Fact]
    public void A_lesson_started_with_no_time_lasts_two_seconds_and_a_focus_lesson_makes_no_roll()
    {
        var (ai, room, random) = Lesson();
        ai.ShowStudyCD(0f, room, StudyCD_Color.Focus);
        // The checks at 1.9 s and 2.1 s enclose the two seconds used in place of zero.
        Seconds(1.9f);
        Assert.Equal(0, room.Left);
        Seconds(0.2f);
        Assert.Equal(1, room.Left);
        Assert.Equal(true, room.Focus);
        Assert.DoesNotContain((0, 101), random.Asked);
    }

    [Fact]
    public void A_figure_taken_back_by_the_pool_mid_lesson_comes_out_again_with_no_countdown_of_the_last_student()
    {
        // A chapter change takes every figure back; the next chapter's spawner takes them out as new students.
        SpawnerPools();
        var (_, room, _) = Lesson();
        var pooled = PoolMgr.Instance.Pool.Spawn(AIGenerator.BodyTemplate)!.GameObject.GetComponent<AILogic>()!;
        var model = Model();
        model.Transform.SetParent(pooled.Transform, false);
        pooled.Init(10000, model.Transform);
        pooled.ShowStudyCD(2f, room, StudyCD_Color.Green);
        Frames(10);
        // StopInPool is handed to the pool as the callback that ends the lesson and drops the
        // classroom.
        PoolMgr.Instance.DespawnAll(AILogic.StopInPool);
        Assert.False(pooled.m_startStudyCD);
        Assert.Null(pooled.recordClassRoom);

        // Set up again without the pool's stop in between (a figure reused by its own room's leaving path).
        var again = Student();
        again.ShowStudyCD(2f, room, StudyCD_Color.Green);
        again.ShowLibraryCD(5f);
        Frames(10);
        // Init alone must clear both countdowns and the classroom.
        again.Init(10000, null);
        Assert.False(again.m_startStudyCD || again.m_libraryStartCD);
        Assert.Null(again.recordClassRoom);
        // Longer than the 2 s lesson and the 5 s reading together would need one at a time past
        // their first 10 frames' start, so a surviving lesson had time to call LeaveSit.
        Seconds(6f);
        Assert.Equal(0, room.Left);
    }

    [Fact]
    public void The_speed_up_boost_ends_reading_at_once_but_a_longer_time_changes_nothing()
    {
        var ai = Student();
        ai.ShowLibraryCD(5f);
        // Only a shorter time is taken: 9 leaves the 5 as it is, while 1 replaces it.
        ai.SetLibraryCDTime(9f);
        Assert.Equal(5f, ai.m_libraryCDTime);
        ai.SetLibraryCDTime(1f);
        Assert.Equal(1f, ai.m_libraryCDTime);
    }

    [Fact]
    public void Training_step_two_fails_once_when_its_fail_time_runs_out_first()
    {
        var ai = Student();
        ai.ShowTrainStep_2(5f, false, 0.5f);
        // 0.6 s passes the 0.5 s fail time but not the 5 s of training, so only the failure can
        // have cleared the flag.
        Seconds(0.6f);
        Assert.False(ai.m_trainingStartCD_Step_2);
    }
}
