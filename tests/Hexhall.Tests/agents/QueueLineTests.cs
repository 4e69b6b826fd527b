/*
 * Checks how a line of students fills, moves up and loses its last member to impatience. Line
 * builds the slots and Standing fills them. A test then takes the front student out with
 * ReMoveAiToQueue and passes the freed index to LateMoveInNext, which starts the others one after
 * another. All of it runs on simulated time, so expected moments follow from half a second of
 * delay per place and a walk of 2 units a second.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.Agents;

public class QueueLineTests : StudentFixture
{
    private sealed class TestLine : QueueLineBase
    {
        /// <summary>
        /// Keeps each student handed to OnAiTimeOut, in order, so a test can tell who timed out and
        /// that it happened once.
        /// </summary>
        public readonly List<AILogic> TimedOut = new();
        public override void OnAiTimeOut(AILogic student) => TimedOut.Add(student);
    }

    /// <summary>A five-slot line along -z from (0,0,0), one unit apart, its entry at (3,0,0).</summary>
    private static TestLine Line()
    {
        var go = new GameObject("line");
        for (var i = 0; i < 5; i++)
        {
            var slot = new GameObject(i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            slot.Transform.SetParent(go.Transform, false);
            slot.Transform.LocalPosition = new Vector3(0, 0, -i);
        }
        var check = new GameObject("LineCheck");
        check.Transform.SetParent(go.Transform, false);
        check.Transform.LocalPosition = new Vector3(3, 0, 0);
        var line = go.AddComponent<TestLine>();
        // Init runs only after the slots "0" to "4" and "LineCheck" hang under the line.
        line.Init();
        return line;
    }

    /// <summary>Students standing at their slots, past the entry.</summary>
    private static List<AILogic> Standing(QueueLineBase line, int count)
    {
        var list = new List<AILogic>();
        for (var i = 0; i < count; i++)
        {
            var ai = Student(line.GetQueuePos(i), name: "s" + i);
            // Read before the student is added, the count equals its own index: 0 for the first, 4
            // for the fifth. After the add it would be one too high.
            ai.m_queueIndex = line.GetQueueCount();
            line.AddAiToQueue(ai);
            // Marks the entry as already passed, so a later move goes straight to the slot and not
            // by way of LineCheck.
            ai.m_isPassedLineCheck = true;
            list.Add(ai);
        }
        return list;
    }

    [Fact]
    public void After_the_front_leaves_each_student_moves_up_half_a_second_after_the_one_before()
    {
        var line = Line();
        var students = Standing(line, 5);
        line.ReMoveAiToQueue(students[0]);
        line.LateMoveInNext(0);
        // Holds the first frame in which each student was moving, with 0 for not yet. Entry 0
        // stays unused because the front has left. The last one starts near frame 120 and needs 30
        // more for its one unit, so 180 frames suffice.
        var started = new int[5];
        for (var frame = 1; frame <= 180; frame++)
        {
            Frames(1);
            for (var i = 1; i < 5; i++)
                if (started[i] == 0 && students[i].simpleNavigate!.IsMoving()) started[i] = frame;
        }
        // 30 frames are half a second.
        Assert.InRange(started[1], 30, 32);
        Assert.Equal([30, 30, 30], new[] { started[2] - started[1], started[3] - started[2], started[4] - started[3] });
        for (var i = 1; i < 5; i++)
            Assert.InRange(Vector3.Distance(line.GetQueuePos(i - 1), students[i].Transform.Position), 0f, 0.15f);
        Assert.Equal(4, line.GetQueueCount());
    }

    [Fact]
    public void A_student_not_yet_past_the_entry_walks_there_first_then_to_its_slot()
    {
        var line = Line();
        var students = Standing(line, 2);
        var late = Student(new Vector3(6, 0, 0), name: "late");
        // Third in line and not past the entry: it starts after 1 second and needs 1.5 for the 3
        // units, so it passes at about 2.5, between the two checks. Slot 1 is then about 3.2 units
        // away, some 1.6 seconds.
        line.AddAiToQueue(late);
        line.ReMoveAiToQueue(students[0]);
        line.LateMoveInNext(0);
        // Its turn comes a second after the front left; the entry is 3 away at 2 a second.
        Seconds(2.4f);
        Assert.False(late.m_isPassedLineCheck);
        Seconds(0.3f);
        Assert.True(late.m_isPassedLineCheck);
        Seconds(2f);
        Assert.InRange(Vector3.Distance(line.GetQueuePos(1), late.Transform.Position), 0f, 0.15f);
    }

    [Fact]
    public void The_last_of_a_full_line_leaves_when_its_patience_runs_out()
    {
        var line = Line();
        var students = Standing(line, 5);
        var last = students[4];
        last.QueueLineTime = 1f;
        last.StartCountQueueLineTime = true;
        Seconds(0.9f);
        Assert.Empty(line.TimedOut);
        Seconds(0.2f);
        Assert.Equal([last], line.TimedOut);
        // TestLine's override only records, so it is the base class that takes the student out of
        // the line and disarms its patience.
        Assert.Equal(4, line.GetQueueCount());
        Assert.False(last.StartCountQueueLineTime);
    }

    [Fact]
    public void A_last_student_not_at_the_last_slot_has_its_patience_disarmed_and_stays()
    {
        var line = Line();
        var students = Standing(line, 5);
        // The line holds five, but this student's index is 3 and not 4. Patience counts only at
        // the last slot's index, so it is switched off, although half a second is five times the
        // time given.
        students[4].m_queueIndex = 3;
        students[4].QueueLineTime = 0.1f;
        students[4].StartCountQueueLineTime = true;
        Seconds(0.5f);
        Assert.Empty(line.TimedOut);
        Assert.False(students[4].StartCountQueueLineTime);
        Assert.Equal(5, line.GetQueueCount());
    }

    [Fact]
    public void A_line_of_four_never_counts_patience()
    {
        var line = Line();
        var students = Standing(line, 4);
        students[3].QueueLineTime = 0.1f;
        students[3].StartCountQueueLineTime = true;
        Seconds(1f);
        // Exact equality shows that the time was never reduced, even though the countdown flag was
        // set.
        Assert.Equal(0.1f, students[3].QueueLineTime);
        Assert.Empty(line.TimedOut);
    }

    [Fact]
    public void Moving_up_to_the_last_slot_arms_patience_and_with_the_countdown_the_front_is_served()
    {
        Constants.AIPatience = 7f;
        var line = Line();
        line.m_isUseQueueLineCD = true;
        // Room for a sixth student, so that one is left to move into the last slot once the front
        // leaves.
        line.m_maxQueueCount = 6;
        var students = Standing(line, 6);
        line.ReMoveAiToQueue(students[0]);
        line.LateMoveInNext(0);
        // The new front starts at 0.5 seconds and arrives at about 1. Being served takes it out of
        // the numbering, hence the index -1.
        Seconds(2f);
        Assert.Equal(-1, students[1].m_queueIndex);
        Assert.Same(students[1], line.m_aiLogic);
        Assert.True(line.m_isShowCD);
        // The last one stood at the entry, five away from the last slot: it arrives after about five seconds.
        Seconds(3.5f);
        // Fifth to move, it starts at 2.5 seconds and walks 5 units in another 2.5. Arrival loads
        // AIPatience, so at 5.5 seconds about half a second of the 7 is used up.
        Assert.True(students[5].StartCountQueueLineTime);
        Assert.InRange(students[5].QueueLineTime, 6f, 7f);
    }

    /// <summary>
    /// Indexes outside the line are clamped: -1 gives the first slot and 7 the last.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(2, 2)]
    [InlineData(7, 4)]
    public void GetQueuePos_keeps_to_the_slots(int asked, int slot)
    {
        var line = Line();
        Assert.Equal(new Vector3(0, 0, -slot), line.GetQueuePos(asked));
    }

    [Fact]
    public void Joining_and_leaving_keep_the_schools_count_of_students_in_lines()
    {
        // The count covers the whole school, so it is compared with its value before this line
        // filled: three join and one leaves, which makes two more.
        var before = GlobeFunction.Instance.GetAllOfStudentInLine();
        var line = Line();
        var students = Standing(line, 3);
        line.ReMoveAiToQueue(students[1]);
        Assert.Equal(before + 2, GlobeFunction.Instance.GetAllOfStudentInLine());
        Assert.False(line.IsCurLineQueueFull());
        // Three more join the two still standing, which fills the five slots.
        Standing(line, 3);
        Assert.True(line.IsCurLineQueueFull());
    }
}
