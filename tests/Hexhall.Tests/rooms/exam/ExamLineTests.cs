using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Rooms;
using Hexhall.Tests.Agents;

namespace Hexhall.Tests.Rooms.Exam;

/// <summary>The exam room's waiting line: slots kept until served, the first to come called first.</summary>
public class ExamLineTests : StudentFixture
{
    [Fact]
    public void A_freed_place_goes_to_the_first_student_to_have_come_not_to_the_one_in_the_front_slot()
    {
        var node = new GameObject("Step_1_QueueLine");
        for (var i = 0; i < 3; i++) new GameObject(i.ToString(System.Globalization.CultureInfo.InvariantCulture)).Transform.SetParent(node.Transform, false);
        new GameObject("LineCheck").Transform.SetParent(node.Transform, false);
        var line = node.AddComponent<TrainingQueueLine>();
        line.Init();
        var mgr = TrainingMgr.Instance;
        mgr.Step_1_QueueLine = line;
        var (first, second, third) = (Student(name: "first"), Student(name: "second"), Student(name: "third"));
        mgr.MoveToQueueLine_Step_1(first);
        mgr.MoveToQueueLine_Step_1(second);
        Assert.Equal((0, 1), (first.m_queueIndex, second.m_queueIndex));
        line.QueueOut(1);
        // The front slot is free again and the newcomer takes it, behind the student who came before it.
        mgr.MoveToQueueLine_Step_1(third);
        Assert.Equal(0, third.m_queueIndex);
        line.QueueOut(1);
        Assert.Equal([third], line.inQueueAiList);
        Assert.Equal([false, true, true], line.queueLineIndexArray!);
    }
}
