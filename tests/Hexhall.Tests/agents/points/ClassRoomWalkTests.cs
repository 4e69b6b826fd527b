/*
 * Walks students through the point sets of chapter 1's classrooms and checks where they sit and
 * how they leave. Classroom loads the scene, prepares one room's point set and pairs it with a
 * room that records who is handed back to it. A test then calls EnterRoom or ExitRoom, which start
 * the walk, and runs frames until the student studies or the room has it back. Some tests set the
 * point set's chapter to 3 to reach that chapter's rules on chapter 1's layout.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Rooms;
using Hexhall.Tests.Agents;

namespace Hexhall.Tests.Agents.Points;

/// <summary>Students walking into chapter 1's classrooms, sitting down and walking out by the point sets' routines.</summary>
public class ClassRoomWalkTests : StudentFixture
{
    private sealed class RecordingClassRoom : ClassRoom
    {
        /// <summary>
        /// Filled by OnExitRoom in place of the classroom's own handling, so a test can see when
        /// the walk out has ended and for whom.
        /// </summary>
        public readonly List<AILogic> Left = new();
        public override void OnExitRoom(AILogic student) => Left.Add(student);
    }

    /// <summary>
    /// The manager must be initialised before the room's points, and both before the chair points
    /// are fetched. One number serves as build index and classroom ID alike.
    /// </summary>
    private static (ClassRoomTypePoint Point, RecordingClassRoom Room) Classroom(int buildIndex)
    {
        ChapterScenes.RegisterScenesAndTemplates();
        SceneManager.LoadSceneNow("Capter_1");
        var mgr = ClassRoomPathMgr.Instance;
        mgr.Init();
        mgr.InitClassRoomAiPoint(buildIndex);
        var room = new GameObject("room").AddComponent<RecordingClassRoom>();
        room.m_buildIndex = buildIndex;
        room.m_classRoomID = buildIndex;
        return (mgr.GetClassRoomChairPoint(buildIndex, buildIndex)!, room);
    }

    /// <summary>
    /// Reaching the limit does not fail by itself; the assertions after the call have to show
    /// whether the walk ended.
    /// </summary>
    private static void WalkUntil(Func<bool> done, int limit = 3000)
    {
        for (var i = 0; i < limit && !done(); i++) Frames(1);
    }

    [Fact]
    public void In_a_common_room_students_take_the_lowest_free_seats_walk_in_by_the_door_and_start_studying()
    {
        var (point, room) = Classroom(1);
        var first = Student(point.enterDoorPosArray[0]);
        var second = Student(point.enterDoorPosArray[0], name: "second");
        // Both students are sent in before any frame runs, so the second must get its own seat
        // while the first is still at the door.
        point.EnterRoom(room, first);
        point.EnterRoom(room, second);
        WalkUntil(() => first.m_isStudying && second.m_isStudying);

        Assert.Equal(0, first.m_sitIndex);
        Assert.Equal(1, second.m_sitIndex);
        Assert.True(Vector3.Distance(point.GetSeatPos(0), first.Transform.Position) < 0.01f);
        Assert.True(Vector3.Distance(point.GetSeatPos(1), second.Transform.Position) < 0.01f);
        Assert.Equal(2, room.GetEmptySitIndex());
    }

    [Fact]
    public void A_student_sent_into_a_full_common_room_walks_in_and_sits_rather_than_failing_on_the_way()
    {
        var (point, room) = Classroom(1);
        // False marks a seat as taken. With no seat free the student ends up on seat 0, as the
        // last assertion shows.
        for (var i = 0; i < ClassRoom.MaxSeats; i++) room.SetEmptySit(i, false);
        var student = Student(point.enterDoorPosArray[0]);
        point.EnterRoom(room, student);
        WalkUntil(() => student.m_isStudying);

        Assert.True(student.m_isStudying);
        Assert.True(Vector3.Distance(point.GetSeatPos(0), student.Transform.Position) < 0.01f);
    }

    [Fact]
    public void A_student_leaving_a_common_room_walks_to_its_row_exit_and_out_of_the_door_before_the_classroom_takes_it_back()
    {
        var (point, room) = Classroom(3);
        var student = Student(point.GetSeatPos(4));
        // The student is put on its seat without EnterRoom, so the seat index that ExitRoom goes
        // by is set by hand.
        student.m_sitIndex = 4;
        point.ExitRoom(room, student);
        // ExitRoom only starts the walk; the room gets the student back some frames later.
        Assert.Empty(room.Left);
        WalkUntil(() => room.Left.Count > 0);

        Assert.Same(student, Assert.Single(room.Left));
        Assert.True(Vector3.Distance(point.exitDoorPosArray[^1], student.Transform.Position) < 0.1f);
    }

    [Fact]
    public void A_failed_student_of_chapter_three_classroom_seven_leaves_without_a_walk()
    {
        var (point, room) = Classroom(7);
        point.m_chapterID = 3;
        var student = Student(point.GetSeatPos(2));
        student.m_sitIndex = 2;
        student.m_studySuccess = false;
        point.ExitRoom(room, student);
        // No frame has run since ExitRoom, so the hand-over happened inside the call, and the
        // student still stands exactly at its seat.
        Assert.Same(student, Assert.Single(room.Left));
        Assert.Equal(point.GetSeatPos(2), student.Transform.Position);
    }

    /// <summary>
    /// Seat 0 goes round its row although 0 divides by three; of the seats tried, 1, 3 and 6 take
    /// the short way.
    /// </summary>
    [Theory]
    // seat → sits down straight from the aisle (the short way) or goes round its row
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void In_a_sit_down_room_seat_one_and_the_multiples_of_three_leave_straight_from_the_aisle(int seat, bool shortWay)
    {
        var (point, room) = Classroom(6);
        point.m_chapterID = 3;
        // Were the seat's two points the same, passing one would also be passing the other, and
        // the test could not tell the ways apart.
        Assert.NotEqual(point.presit_1_PosArray[seat], point.presit_3_PosArray[seat]);
        var student = Student(point.GetSeatPos(seat));
        student.m_sitIndex = seat;
        var round = float.MaxValue;
        point.ExitRoom(room, student);
        for (var i = 0; i < 3000 && room.Left.Count == 0; i++)
        {
            Frames(1);
            // Keeps the closest the student ever came to the first pre-sit point, which needs a
            // sample every frame, so WalkUntil would not do.
            round = MathF.Min(round, Vector3.Distance(point.presit_1_PosArray[seat], student.Transform.Position));
        }

        Assert.Same(student, Assert.Single(room.Left));
        // For seat 3 the student must never come within 0.05 of that point; for seat 4 it must.
        Assert.Equal(!shortWay, round < 0.05f);
    }
}
