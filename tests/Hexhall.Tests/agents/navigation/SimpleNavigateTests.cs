using System.Numerics;
using Hexhall.Engine;
using Hexhall.Tests.Engine;
using Hexhall.Agents;

namespace Hexhall.Tests.Agents.Navigation;

/// <summary>The waypoint walker every figure moves with, on a headless engine at 50 frames per second.</summary>
public class SimpleNavigateTests : IDisposable
{
    private readonly HeadlessPlatform _platform = EngineHost.BootHeadless(frameTime: 0.02f);

    public void Dispose() => EngineHost.Reset();

    private static SimpleNavigate Figure(Vector3 at)
    {
        var go = new GameObject("figure");
        go.Transform.Position = at;
        var nav = go.AddComponent<SimpleNavigate>();
        nav.EnableRotation = false;
        return nav;
    }

    /// <summary>Runs frames until the walk ends; returns the frames it took, recording where each frame began.</summary>
    private static int WalkToEnd(SimpleNavigate nav, List<Vector3>? starts = null, int limit = 10_000)
    {
        var frames = 0;
        while (nav.IsMoving() && frames < limit)
        {
            starts?.Add(nav.Transform.Position);
            EngineHost.Step();
            frames++;
        }
        return frames;
    }

    [Fact]
    public void By_speed_a_figure_covers_speed_times_frame_time_and_ends_in_the_frame_that_starts_near_its_last_point()
    {
        var nav = Figure(Vector3.Zero);
        var path = new List<Vector3> { new(1, 0, 0), new(1, 0, 1), new(2, 0, 1) };
        nav.MoveToPointList(path);
        path.Clear(); // the walker took its own copy

        EngineHost.Step();
        Assert.Equal(0.1f, nav.Transform.Position.X, 4);

        var starts = new List<Vector3>();
        WalkToEnd(nav, starts);

        Assert.False(nav.IsMoving());
        Assert.Equal(new Vector3(2, 0, 1), nav.Transform.Position);
        // The walk ended in a frame that began within 0.1 of the last point, and not a frame earlier.
        Assert.True(Vector3.Distance(starts[^1], new Vector3(2, 0, 1)) < 0.1f);
        Assert.True(Vector3.Distance(starts[^2], new Vector3(2, 0, 1)) >= 0.1f - 1e-5f);
        Assert.Equal(3, nav.PointCount);
    }

    [Fact]
    public void Arrival_is_judged_on_the_start_of_frame_position_so_a_point_reached_in_one_step_is_held_for_a_frame()
    {
        // A step of 1.0 lands on a point 0.5 away; the figure was 0.5 away when that frame began, so it walks on
        // until the next frame, which begins on the point.
        var nav = Figure(Vector3.Zero);
        nav.SetMoveSpeed(50f);
        nav.MoveToPoint(new Vector3(0, 0, 0.5f));
        EngineHost.Step();
        Assert.Equal(new Vector3(0, 0, 0.5f), nav.Transform.Position);
        Assert.True(nav.IsMoving());
        EngineHost.Step();
        Assert.False(nav.IsMoving());
    }

    [Fact]
    public void A_figure_already_at_its_point_stops_in_the_first_frame()
    {
        var nav = Figure(new Vector3(3, 0, 3));
        nav.MoveToPoint(new Vector3(3.05f, 0, 3));
        EngineHost.Step();
        Assert.False(nav.IsMoving());
    }

    [Fact]
    public void By_time_the_whole_walk_including_the_first_leg_takes_the_given_time()
    {
        // 2 to the first point, then 8 more: 10 units in 2 s is 5 units per second, 0.1 per frame.
        var nav = Figure(new Vector3(-2, 0, 0));
        nav.SetMoveSpeed(1f); // by-time walks ignore the figure's own speed
        nav.MoveToPointListByTime(new List<Vector3> { Vector3.Zero, new(8, 0, 0) }, 2f);
        Assert.Equal(5f, nav.MoveByTimeSpeed, 4);

        var frames = WalkToEnd(nav);
        Assert.Equal(new Vector3(8, 0, 0), nav.Transform.Position);
        // 100 frames of travel, plus the frames that start on a point (arrival is tested on the start position).
        Assert.InRange(frames, 100, 103);

        var single = Figure(Vector3.Zero);
        single.MoveToPointListByTime(new Vector3(0, 0, 6), 3f);
        Assert.Equal(2f, single.MoveByTimeSpeed, 4);
    }

    [Fact]
    public void A_looping_walk_circles_and_a_new_order_replaces_the_old_one()
    {
        var nav = Figure(Vector3.Zero);
        nav.SetLoop(true);
        nav.MoveToPointList(new List<Vector3> { new(0.5f, 0, 0), Vector3.Zero });
        EngineHost.Step(40);
        Assert.True(nav.IsMoving());
        Assert.InRange(nav.Transform.Position.X, 0f, 0.5f);

        nav.SetLoop(false);
        nav.MoveToPoint(new Vector3(0, 0, -1));
        Assert.Equal(0, nav.CurIndex);
        Assert.Equal(0, nav.EndIndex);
        WalkToEnd(nav);
        Assert.Equal(new Vector3(0, 0, -1), nav.Transform.Position);

        nav.MoveToPointList(null); // ignored
        Assert.Equal(new Vector3(0, 0, -1), nav.GetTargetPoint());
    }

    [Fact]
    public void Stop_keeps_the_path_and_StartMove_resumes_it()
    {
        var nav = Figure(Vector3.Zero);
        nav.MoveToPoint(new Vector3(2, 0, 0));
        EngineHost.Step(5);
        nav.Stop();
        var held = nav.Transform.Position;
        EngineHost.Step(5);
        Assert.Equal(held, nav.Transform.Position);
        nav.StartMove();
        WalkToEnd(nav);
        Assert.Equal(new Vector3(2, 0, 0), nav.Transform.Position);
    }

    [Fact]
    public void Asking_for_points_of_an_empty_or_short_path_gives_zero_and_says_why()
    {
        var nav = Figure(Vector3.One);
        using var log = Log.Capture();
        Assert.Equal(Vector3.Zero, nav.GetTargetPoint());
        Assert.Equal(Vector3.Zero, nav.GetCurIndexPostion(3));
        Assert.Contains("请先使用 SetPath() 去设置路径点！", log.Texts);
        Assert.Contains("下标越界！", log.Texts);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_walk_along_no_points_has_arrived_where_it_began(bool byTime)
    {
        // A route object without waypoints gives an empty path; the figure once set off for the world's origin.
        var nav = Figure(new Vector3(3, 0, 4));
        using var log = Log.Capture();
        if (byTime) nav.MoveToPointListByTime(new List<Vector3>(), 2f);
        else nav.MoveToPointList(new List<Vector3>());

        Assert.False(nav.IsMoving());
        EngineHost.Step(10);
        Assert.Equal(new Vector3(3, 0, 4), nav.Transform.Position);
        Assert.Empty(log.Texts);
    }

    [Fact]
    public void With_rotation_the_figure_turns_toward_its_next_point()
    {
        var nav = Figure(Vector3.Zero);
        nav.EnableRotation = true;
        nav.RotationSpeed = 50f; // factor clamps to 1: face the point at once
        nav.MoveToPoint(new Vector3(5, 0, 0));
        EngineHost.Step();
        Assert.True(nav.Transform.Forward.X > 0.99f);
    }
}
