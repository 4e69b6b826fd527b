/*
 * Asks a teacher directly for its next stand point, without running frames. Each test builds a
 * classroom level and a list of points with the stage each one needs, then checks the indices
 * returned: usable points only, no repeats while there are two, and -1 when there are none.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.Agents;

/// <summary>Where a teacher strolls next in its classroom, by the stage the room has reached.</summary>
public class TeacherStandPointTests : EngineTestBase
{
    private static TeacherLogic Teacher(int classLevel, params int[] showInStage)
    {
        PlayerDataMgr.g_playerData = new PlayerData { curChapterID = 1 };
        PlayerDataMgr.g_playerData.AddChapter(1);
        PlayerDataMgr.g_playerData.chapterDic![1].classRoomSaveDic![1] = new ClassRoomSave(1, RoomState.Open) { classRoomLev = classLevel };
        var teacher = new GameObject("teacher").AddComponent<TeacherLogic>();
        teacher.m_classRoomIndex = 1;
        teacher.random = new GameRandom(7);
        // Each point's x equals its index, and its last argument is the stage from which it may be
        // used.
        teacher.teacheStanarPosList = showInStage.Select((s, i) => new PosParm(new Vector3(i, 0, 0), AiDir.Down, s)).ToList();
        return teacher;
    }

    [Fact]
    public void At_stage_1_the_teacher_alternates_between_the_points_it_may_use_and_never_repeats_one()
    {
        var teacher = Teacher(5, 1, 1, 3);
        var picks = Enumerable.Range(0, 20).Select(_ => teacher.GetRandomWalkIndex()).ToList();
        // Point 2 needs stage 3 and must stay out. With two points left, never repeating means
        // strict alternation.
        Assert.All(picks, p => Assert.InRange(p, 0, 1));
        Assert.All(picks.Zip(picks.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    /// <summary>
    /// A single usable point is the exception to the no-repeat rule: it is returned each time.
    /// </summary>
    [Theory]
    [InlineData(new int[0], -1, -1)]
    [InlineData(new[] { 3, 3 }, -1, -1)]
    [InlineData(new[] { 1, 3 }, 0, 0)]
    public void With_fewer_than_two_usable_points_the_teacher_stays_where_it_is(int[] showInStage, int first, int second)
    {
        var teacher = Teacher(0, showInStage);
        Assert.Equal(first, teacher.GetRandomWalkIndex());
        Assert.Equal(second, teacher.GetRandomWalkIndex());
    }
}
