/*
 * Tests how a student walks and what it does on arrival. MoveToTarget and EnqueueArrivedAction put
 * actions in a queue with a counter, m_arrivedActionCount, and frames run them one at a time once
 * the walk has stopped. The later tests cover the speed bonus, which sets walking and animation
 * speed together, and the numbering of figures.
 */
using System.Numerics;
using Hexhall.Agents;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.Agents;

public class ArrivalQueueTests : StudentFixture
{
    [Fact]
    public void Actions_run_one_a_frame_in_the_order_queued_each_once_the_walk_has_stopped()
    {
        var ai = Student();
        var ran = new List<(string Action, int Frame)>();
        var frame = 0;
        // Two walks to where the student already stands end together; the actions still take a frame each.
        ai.MoveToTarget(Vector3.Zero, _ => ran.Add(("first", frame)));
        ai.MoveToTarget(Vector3.Zero, _ => ran.Add(("second", frame)));
        // A null route queues nothing, so its action never runs and the counter still comes back
        // to 0.
        ai.MoveToTarget((IReadOnlyList<Vector3>?)null, _ => ran.Add(("never", frame)));
        for (frame = 1; frame <= 5; frame++) Frames(1);

        Assert.Equal(["first", "second"], ran.Select(r => r.Action));
        Assert.Equal(1, ran[1].Frame - ran[0].Frame);
        Assert.Equal(0, ai.m_arrivedActionCount);
    }

    [Fact]
    public void A_long_walk_holds_its_action_until_arrival_and_an_action_without_a_walk_lets_the_next_run()
    {
        var ai = Student();
        var log = new List<string>();
        ai.MoveToTarget(new Vector3(4, 0, 0), a =>
        {
            log.Add("arrived at " + a.Transform.Position.X.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture));
        });
        ai.EnqueueArrivedAction(_ => log.Add("then"));
        Frames(30);
        Assert.Empty(log);
        Seconds(2f);
        Assert.Equal(["arrived at 4.0", "then"], log);
    }

    [Fact]
    public void An_empty_queue_with_a_count_logs_and_keeps_the_count()
    {
        var ai = Student(name: "fig");
        // Sets the counter without queueing an action; the frame must report the mismatch under
        // the figure's name and must not lower the counter.
        ai.m_arrivedActionCount = 1;
        Frames(1);
        Assert.Contains("fig: 移动逻辑出错-1", Logs.Texts);
        Assert.Equal(1, ai.m_arrivedActionCount);
    }

    [Fact]
    public void Init_takes_the_student_speed_bonus_and_the_speed_event_changes_it_until_despawn()
    {
        // Has to be set before the student is made, because Init reads it: 50 percent on a base
        // speed of 2 gives 3, and the animation plays at 1.5.
        Data.skillBonusCount!.StudentMoveSpeedProb = 50f;
        var ai = Student();
        var nav = ai.simpleNavigate!;
        Assert.Equal(3f, nav.MoveSpeed, 4);
        Assert.Equal(1.5f, ai.walkUpAnim!["walk"]!.Speed, 4);
        Assert.Equal(1.5f, ai.walkLeftAnim!["walk"]!.Speed, 4);

        GlobeFunction.aiSpeedChangeEven.Invoke(100f);
        // The event's value replaces the earlier bonus and is not added to it: 2 plus 100 percent
        // is 4, where adding would give 5.
        Assert.Equal(4f, nav.MoveSpeed, 4);
        Assert.Equal(2f, ai.walkDownAnim!["walk"]!.Speed, 4);
    }

    [Fact]
    public void GetUniqueID_numbers_figures_in_the_order_they_are_first_asked()
    {
        var a = Body("a");
        var b = Body("b");
        var idB = b.GetUniqueID();
        var idA = a.GetUniqueID();
        Assert.Equal(idB, b.GetUniqueID());
        Assert.StartsWith("AI_00", idA);
        // The numbers are compared with each other because the counter may already have been used
        // by other figures. b asked first, so a gets the next number.
        Assert.Equal(int.Parse(idB[5..]) + 1, int.Parse(idA[5..]));
    }
}
