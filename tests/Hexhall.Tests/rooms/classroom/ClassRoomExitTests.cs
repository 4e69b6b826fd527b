/*
 * Builds a bare classroom component with nothing but its build index set and checks two decisions
 * taken around a student's exit. MoveToPromote_1 is asked directly for a promotion station, with
 * the saved state of classroom 8 varied. OnExitRoom is then run on a student whose result, flag
 * and class index were set beforehand, and the flag is read back.
 */
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;
using Hexhall.Tests.Agents;

namespace Hexhall.Tests.Rooms.Classroom;

/// <summary>Where a student goes after its lesson, and the second-chance flag it takes with it.</summary>
public class ClassRoomExitTests : StudentFixture
{
    private static ClassRoom Room(int buildIndex)
    {
        var room = new GameObject("ClassRoom_" + buildIndex).AddComponent<ClassRoom>();
        room.m_buildIndex = buildIndex;
        return room;
    }

    [Theory]
    // build index, classroom 8 open → promotion station (0: none, on to the next classroom)
    [InlineData(4, false, 1)]
    [InlineData(4, true, 1)]
    [InlineData(8, true, 2)]
    [InlineData(7, false, 2)]
    [InlineData(7, true, 0)]
    [InlineData(5, false, 0)]
    [InlineData(6, true, 0)]
    [InlineData(3, false, 0)]
    public void In_chapter_one_a_success_goes_to_the_station_of_its_classroom_and_after_seven_only_while_eight_is_closed(int buildIndex, bool eightOpen, int station)
    {
        // This saved state matters for build index 7 alone: it gives station 2 while classroom 8
        // waits and 0 once it is open, whereas index 4 gives 1 either way.
        Classroom(8, 8, 1, eightOpen ? RoomState.Open : RoomState.WaitOpen);
        var goes = Room(buildIndex).MoveToPromote_1(out var chosen);
        Assert.Equal(station != 0, goes);
        Assert.Equal(station, chosen);
    }

    [Theory]
    // chapter, build index, success, flag before → flag after
    [InlineData(2, 1, true, true, false)]
    [InlineData(2, 1, false, false, true)]
    [InlineData(2, 4, false, false, true)]
    [InlineData(2, 4, false, true, true)]
    [InlineData(2, 4, true, true, false)]
    [InlineData(1, 3, false, false, true)]
    [InlineData(1, 3, true, true, true)]
    [InlineData(1, 5, true, false, false)]
    public void A_failure_gives_the_student_its_second_chance_flag_and_a_success_clears_it_except_in_chapter_one(int chapter, int buildIndex, bool success, bool before, bool after)
    {
        // The chapter decides whether a success clears the flag: a flagged student who succeeds
        // loses it in chapter 2 but keeps it in chapter 1.
        InChapter(chapter);
        var student = Student();
        student.m_studySuccess = success;
        student.studyed = before;
        student.m_studyClassIndex = buildIndex;

        Room(buildIndex).OnExitRoom(student);

        Assert.Equal(after, student.studyed);
    }
}
