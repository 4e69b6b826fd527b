/*
 * Runs a queue line's time-out for one student on scripted random rolls, so the order in which the
 * rolls are used up shows which decision comes first.
 */
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;
using Hexhall.Tests.Agents;

namespace Hexhall.Tests.Rooms.Classroom;

public class ClassRoomLineTimeOutTests : StudentFixture
{
    [Fact]
    public void A_student_whose_patience_ran_out_picks_its_way_out_before_it_complains()
    {
        // The way out is rolled first (shop 100: no, vending 100: no), then the complaint (0: shown at 50 %).
        Evaluation((E_BubbleSituation.E_Class_TimeOut, 50, 1));
        // Were the complaint rolled first, it would draw 100 against its 50 % chance and no
        // evaluation would be shown.
        GameRandom.Shared = new ScriptedRandom(100, 100, 0);
        var line = new GameObject("line").AddComponent<ClassRoomQueueLine>();
        line.Init(5);
        var student = Student();
        var lost = GlobeFunction.Instance.GetALLossStudent();

        line.OnAiTimeOut(student);

        Assert.Single(ShownEvaluations);
        Assert.Equal(lost + 1, GlobeFunction.Instance.GetALLossStudent());
    }
}
