using Hexhall.Tests.Rooms.Dorm;
using Hexhall.Agents;

namespace Hexhall.Tests.Rooms.Canteen;

/// <summary>
/// Where a student goes after its meal in the shipped chapters 1 and 2: out by its seat's way, then on the
/// chapter's roads to the next classroom (the same one after a failed lesson, capped at the chapter's last).
/// </summary>
public class CanteenExitsTests : LaterChapterDormFixture
{
    [Theory]
    // chapter, classroom studied, a second-chance student, failed its lesson, the classroom it goes to
    [InlineData(1, 2, true, false, 2)]
    [InlineData(1, 3, true, false, 4)]
    [InlineData(1, 3, false, true, 3)]
    [InlineData(1, 4, false, false, 5)]
    [InlineData(2, 3, false, false, 4)]
    [InlineData(2, 4, false, true, 4)]
    [InlineData(2, 5, false, false, 5)]
    public void After_the_meal_a_student_leaves_by_its_seats_way_and_the_chapters_roads_for_its_next_classroom(
        int chapter, int studied, bool secondChance, bool failed, int classroom)
    {
        EnterChapterWithDormsAndCanteen(chapter);
        var student = FedAt(1, studied, out var walks);
        if (secondChance) student.studyType = StudyType.HigLevStudty;
        student.studyed = failed;

        Canteen.MoveToOtherPlace(student);

        Assert.True(walks.RunUntil(() => student.m_moveToClassIndex != -1, 240f), $"the student never set off for a classroom: {walks}");
        Assert.Equal(classroom, student.m_moveToClassIndex);
        Assert.Equal(StudyType.None, student.studyType);
        // The plate of its place shows free again.
        Assert.True(Canteen.emptySeatArray[1]);
        IReadOnlyList<System.Numerics.Vector3>?[] roads = chapter == 1
            ? [Roads.Live_CanTing_MoveOut, Roads.Live_CanTingMoveToClass]
            : [Roads.LiveRoom_ToClassroom_4, Roads.LiveRoom_To_Classroom_MidPoint_Chapter2_Path];
        Assert.True(walks.WalkedInOrder([CanTingRoomPathMgr.Instance.GetMoveOutPathList(1, 1), .. roads]), $"walked: {walks}");
    }
}
