/*
 * Runs a teacher through real engine frames in a classroom built in code. Teacher sets up the
 * save, navigator, four facing copies and stand points; WalkAroundInClassRoom then starts the
 * stroll, and Idles steps the frames and notes where the teacher settles. Other tests send it to a
 * target directly, to check which copy shows on the way and how a lost arrival action is handled.
 * The room has no floor nodes, so positions depend only on the stand points and the navigator.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.Agents;

/// <summary>A teacher strolling in its classroom frame by frame: where it idles, which way it faces, and a room with too few points.</summary>
public class TeacherStrollTests : EngineTestBase
{
    private static GameObject Model()
    {
        var model = new GameObject("model");
        foreach (var (group, copy) in new[] { ("UpAndRight", "back"), ("UpAndRight", "front"), ("DownAndLeft", "front"), ("DownAndLeft", "back") })
        {
            // Each group name comes up twice, so the second copy joins the group made for the
            // first.
            var parent = model.Transform.Find(group) ?? new GameObject(group).Transform;
            parent.SetParent(model.Transform, false);
            new GameObject(copy).Transform.SetParent(parent, false);
        }
        return model;
    }

    /// <summary>A teacher in classroom 1 at the given stage with stand points along x (3 apart) and no floor nodes.</summary>
    private static TeacherLogic Teacher(int stage, params (int Stage, AiDir Dir)[] stands)
    {
        PlayerDataMgr.g_playerData = new PlayerData { curChapterID = 1 };
        PlayerDataMgr.g_playerData.AddChapter(1);
        // Turns a stage into a classroom level ten levels apart: stage 1 gives 0 and stage 3 would
        // give 20.
        PlayerDataMgr.g_playerData.chapterDic![1].classRoomSaveDic![1] = new ClassRoomSave(1, RoomState.Open) { classRoomLev = (stage - 1) * 10 };
        var body = new GameObject("teacher");
        var nav = body.AddComponent<SimpleNavigate>();
        nav.MoveSpeed = 2f;
        // The body itself is not turned; the way the teacher faces shows in which of its copies is
        // active.
        nav.EnableRotation = false;
        var teacher = body.AddComponent<TeacherLogic>();
        teacher.simpleNavigate = nav;
        teacher.InitAiDirObj(Model().Transform);
        teacher.m_classRoomIndex = 1;
        teacher.random = new GameRandom(3);
        // Points stand at x = 3, 6, 9 and so on. None is at the origin, where the teacher starts,
        // so staying put can be told from reaching a point.
        teacher.teacheStanarPosList = stands.Select((s, i) => new PosParm(new Vector3(3 * (i + 1), 0, 0), s.Dir, s.Stage)).ToList();
        teacher.m_isInit = true;
        return teacher;
    }

    /// <summary>Runs the given seconds of frames and lists each stand point where the teacher settled to idle.</summary>
    private static List<int> Idles(TeacherLogic teacher, float seconds)
    {
        var idles = new List<int>();
        var wasIdle = false;
        for (var f = 0; f < seconds * 60; f++)
        {
            EngineHost.Step();
            // Idling counts only while the wait for the next walk is running.
            var idle = teacher._aiActionState == AiActionState.Idle && teacher.m_startWalk;
            // Only the change into idle is noted, so a stay of many frames gives one entry. A stop
            // more than 0.15 from each point gives -1, which fails the range checks on the
            // results.
            if (idle && !wasIdle)
                idles.Add(teacher.teacheStanarPosList.FindIndex(p => Vector3.Distance(p.pos, teacher.Transform.Position) <= 0.15f));
            wasIdle = idle;
        }
        return idles;
    }

    [Fact]
    public void At_stage_1_the_teacher_idles_eight_to_fifteen_seconds_at_the_points_it_may_use_facing_their_way()
    {
        var teacher = Teacher(1, (1, AiDir.Down), (1, AiDir.Left), (3, AiDir.Up));
        teacher.WalkAroundInClassRoom();
        var idles = Idles(teacher, 120);
        // Each visit costs a walk of at most 6 units at 2 per second and an idle of 8 to 15 seconds.
        Assert.InRange(idles.Count, 120 / 18, 120 / 8 + 1);
        // Index 2 needs stage 3, so it is out of bounds here, as is the -1 of a stop away from the
        // points.
        Assert.All(idles, i => Assert.InRange(i, 0, 1));
        Assert.All(idles.Zip(idles.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        var at = idles[^1];
        Assert.InRange(teacher.m_walkTime, -1f, 15f);
        // Point 0 faces down and point 1 faces left, so the last stop decides which copy must
        // show.
        var shown = teacher.teacheStanarPosList[at].aiDir == AiDir.Down ? teacher.dirDownObj : teacher.dirLeftObj;
        Assert.True(shown!.ActiveSelf);
        Assert.Single(new[] { teacher.dirUpObj, teacher.dirRightObj, teacher.dirDownObj, teacher.dirLeftObj }, c => c!.ActiveSelf);
    }

    [Theory]
    [InlineData(new int[0], -1)]
    [InlineData(new[] { 3, 3 }, -1)]
    [InlineData(new[] { 1, 3 }, 0)]
    public void With_fewer_than_two_usable_points_the_teacher_stays_where_it_is_and_the_frames_go_on(int[] stages, int settlesAt)
    {
        var teacher = Teacher(1, stages.Select(s => (s, AiDir.Down)).ToArray());
        teacher.WalkAroundInClassRoom();
        var frames = Time.FrameCount;
        Idles(teacher, 40);
        // All 2400 frames must have run, so a room without a usable point neither stalls nor
        // breaks the loop.
        Assert.Equal(frames + 40 * 60, Time.FrameCount);
        // With no usable point the teacher stays at the origin; with stages 1 and 3 it walks to
        // the first point, at x = 3, and remains there.
        var expected = settlesAt < 0 ? Vector3.Zero : teacher.teacheStanarPosList[settlesAt].pos;
        Assert.True(Vector3.Distance(expected, teacher.Transform.Position) <= 0.15f, $"at {teacher.Transform.Position}");
        Assert.False(teacher.simpleNavigate!.IsMoving());
        // It keeps looking: the wait is always running again.
        Assert.True(teacher.m_startWalk);
    }

    /// <summary>
    /// The longer axis decides the facing: (-4, 1) is mostly along x and shows right, while (1, -4)
    /// is mostly along z and shows up. Negative x is right and negative z is up.
    /// </summary>
    [Theory]
    [InlineData(-4f, 1f, AiDir.Right)]
    [InlineData(4f, -1f, AiDir.Left)]
    [InlineData(1f, -4f, AiDir.Up)]
    [InlineData(-1f, 4f, AiDir.Down)]
    public void A_walking_teacher_shows_the_copy_of_the_way_it_goes(float x, float z, AiDir facing)
    {
        var teacher = Teacher(1, (1, AiDir.Down), (1, AiDir.Down));
        teacher.MoveToTarget(new Vector3(x, 0, z), null);
        // A few frames let the walk begin and the facing follow it, well before a target over 4
        // units away is reached at 2 per second.
        EngineHost.Step(3);
        Assert.Equal(facing, teacher._aiDir);
        Assert.True(teacher.copies.CopyOf(facing)!.ActiveSelf);
        Assert.Single(FacingCopies.Facings, d => teacher.copies.CopyOf(d)!.ActiveSelf);
    }

    [Fact]
    public void A_missing_arrival_action_is_logged_with_the_figure_name_and_the_count_reset()
    {
        using var log = Log.Capture();
        var teacher = Teacher(1, (1, AiDir.Down), (1, AiDir.Down));
        teacher.MoveToTarget((IReadOnlyList<Vector3>?)null, _ => { });
        // A missing path must not leave an arrival counted as pending.
        Assert.Equal(0, teacher.m_arrivedActionCount);
        // Claims two pending arrivals with no action behind them; the next frame has to notice,
        // log it and set the count back to 0.
        teacher.m_arrivedActionCount = 2;
        EngineHost.Step();
        // The prefix is the name of the teacher's game object, which tells whose walk went wrong.
        Assert.Contains(log.Messages, m => m.Text == "teacher: 移动逻辑出错");
        Assert.Equal(0, teacher.m_arrivedActionCount);
    }
}
