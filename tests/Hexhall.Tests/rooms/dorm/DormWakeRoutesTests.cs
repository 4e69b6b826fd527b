using System.Numerics;
using Hexhall.Agents;
using Hexhall.Config;

namespace Hexhall.Tests.Rooms.Dorm;

/// <summary>
/// Where a student goes when it wakes in the shipped chapters 2 and 3: out of its bed and dormitory, then to
/// supper when the canteen roll passes (never from chapter 2's store room), else on its chapter's stairs and
/// corridors to its classroom.
/// </summary>
public class DormWakeRoutesTests : LaterChapterDormFixture
{
    /// <summary>A student of classroom <paramref name="studied"/> put to bed in the dormitory, woken a moment later.</summary>
    private static AILogic WakeIn(int dorm, int studied, out WalkLog walks)
    {
        var student = NewStudent();
        student.m_studyClassIndex = studied;
        student.m_moveToClassIndex = -1;
        student.SetAiMoveTarget(AiMoveTaget.ClassRoom, 0);
        var bed = PutToBed(dorm, student);
        student.Transform.Position = LiveRoomPathMgr.Instance.GetBedInPath(dorm, student.m_liveRoomSeatIndex)[^1];
        // Most of the night already behind it, as for the chapter's own sleepers.
        bed.recordCdTime = 0.3f;
        walks = new WalkLog(student);
        return student;
    }

    private static List<Vector3>? Route(string name) => Roads.Route(name);

    private static bool AtTheCanteen(AILogic student) =>
        Canteen.inCanTingAiList.Contains(student) || Canteen.canTingQueueLine!.inQueueAiList.Contains(student);

    [Theory]
    // dormitory, classroom studied, the routes walked after the dormitory's way out, the classroom reached
    [InlineData(1, 1, "LiveRoom_Stair_Down_2,LiveRoom_ToClassroom_1", 1)]
    [InlineData(1, 3, "LiveRoom_Stair_Down_2,LiveRoom_ToClassroom_1", 3)]
    [InlineData(1, 5, "LiveRoom_Stair_Down_2,LiveRoom_ToClassroom_2,Class_4_5_Stair_Up", 5)]
    [InlineData(2, 1, "LiveRoom_Stair_Down_2,LiveRoom_ToClassroom_1", 1)]
    [InlineData(3, 3, "LiveRoom_To_Classroom_4,LiveRoom_To_Classroom_MidPoint_Chapter2,Class_4_5_Stair_Down", 3)]
    [InlineData(2, 4, "LiveRoom_To_Classroom_4,LiveRoom_To_Classroom_MidPoint_Chapter2", 4)]
    public void In_chapter_two_a_student_without_supper_takes_its_rooms_stairs_back_to_the_classroom_it_studied_in(int dorm, int studied, string routes, int classroom)
    {
        EnterChapterWithDormsAndCanteen(2);
        // Bedroom students never win the supper roll here; the store room's never roll at all.
        AppConst_Data.DataArray.GoToCanTingRate_C2 = dorm == 1 ? 100 : 0;
        var student = WakeIn(dorm, studied, out var walks);

        Assert.True(walks.RunUntil(() => student.m_moveToClassIndex != -1, 240f), $"the student never set off for a classroom: {walks}");

        Assert.Equal(classroom, student.m_moveToClassIndex);
        Assert.False(student.isHaveDinner);
        var bedOut = LiveRoomPathMgr.Instance.GetBedOutPath(dorm, student.m_liveRoomSeatIndex);
        Assert.True(walks.WalkedInOrder([bedOut, Dorm(dorm).GetLiveRoomOutPath(), .. routes.Split(',').Select(Route)]), $"walked: {walks}");
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(3, 1)]
    public void A_student_that_wins_the_supper_roll_walks_out_of_its_dormitory_to_the_canteen_before_its_next_lesson(int chapter, int dorm)
    {
        EnterChapterWithDormsAndCanteen(chapter);
        AppConst_Data.DataArray.GoToCanTingRate_C2 = 100;
        AppConst_Data.DataArray.GoToCanTingRate_C3 = 100;
        var student = WakeIn(dorm, 3, out var walks);

        Assert.True(walks.RunUntil(() => AtTheCanteen(student), 240f), $"the student did not reach the canteen: {walks}");

        Assert.True(student.isHaveDinner);
        Assert.Equal(AiMoveTaget.ClassRoom, student.GetAiMoveTarget(out _));
        IReadOnlyList<Vector3>?[] way = chapter == 3
            ? [Dorm(dorm).GetLiveRoomOutPath(), Roads.Live_CanTing_MoveOut, Roads.LiveRoomToShop]
            : [Dorm(dorm).GetLiveRoomOutPath()];
        Assert.True(walks.WalkedInOrder(way), $"walked: {walks}");
        // In chapter 3 the bag stays on the bed until the student fetches it.
        Assert.Equal(chapter == 3, Dorm(dorm).InLiveRoomAiList.Contains(student));
    }

    [Theory]
    [InlineData(3, 4)]
    [InlineData(4, 5)]
    public void In_chapter_three_a_student_without_supper_goes_on_to_the_next_classroom_and_its_bed_keeps_its_bag(int studied, int classroom)
    {
        EnterChapterWithDormsAndCanteen(3);
        AppConst_Data.DataArray.GoToCanTingRate_C3 = 0;
        var student = WakeIn(1, studied, out var walks);
        var bed = Bed(1, student.m_liveRoomSeatIndex);

        Assert.True(walks.RunUntil(() => student.m_moveToClassIndex != -1, 240f), $"the student never set off for a classroom: {walks}");

        Assert.Equal(classroom, student.m_moveToClassIndex);
        // Chapter 3 sends every woken student by the canteen's door, supper or not.
        Assert.True(student.isHaveDinner);
        Assert.True(walks.WalkedInOrder(Dorm(1).GetLiveRoomOutPath(), Roads.Live_CanTing_MoveOut, Roads.Live_CanTingMoveToClass), $"walked: {walks}");
        Assert.True(bed.HaveBag);
        Assert.Contains(student, Dorm(1).InLiveRoomAiList);
    }
}
