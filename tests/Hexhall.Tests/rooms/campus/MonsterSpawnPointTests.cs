/*
 * Loads a shipped chapter scene, steps the engine one frame, then compares flat X/Z rectangles, so
 * height plays no part in the overlap checks. One test builds a square around each child of
 * "SceneEventPoints" and holds it against routes, tap boxes, plots and scenery. The other sets the
 * carriage at its landing position and holds its footprint against plots and scenery. Both gather
 * faults in a list and assert once at the end, so a failing chapter names every offender in one
 * run.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Tests.Support;

namespace Hexhall.Tests.Rooms.Campus;

/// <summary>
/// The six points of each school chapter where the campus's monsters and magic stones stand ("SceneEventPoints"):
/// each leaves room on the lawn for a whole figure, off the walks, the room plots, the tap targets and the scenery, so
/// a monster never stands in a classroom or on a queue and a tap on it reaches the monster.
/// </summary>
public class MonsterSpawnPointTests : StartupTestBase
{
    /// <summary>Half the width of a figure's tap box on the ground.</summary>
    private const float Half = 1.2f;
    /// <summary>
    /// Measured from the edge of the figure's square, not its centre: a route passing straight
    /// along one side must stay 1.2 + 0.3 = 1.5 units from the point.
    /// </summary>
    private const float RouteClearance = 0.3f;

    /// <summary>
    /// Samples the segment and keeps the smallest gap, so the result can come out slightly above
    /// the true distance but not below it. A segment 2.55 long gets 25 steps of 0.102; one shorter
    /// than a step still has both ends tested.
    /// </summary>
    private static float Distance((Vector2 Min, Vector2 Max) r, Vector2 a, Vector2 b)
    {
        var steps = Math.Max(1, (int)(Vector2.Distance(a, b) / 0.1f));
        var best = float.MaxValue;
        for (var i = 0; i <= steps; i++)
        {
            var p = Vector2.Lerp(a, b, i / (float)steps);
            // On each axis the gap is positive only outside the rectangle; clamping at zero makes
            // a point inside count as distance 0.
            best = MathF.Min(best, Vector2.Max(Vector2.Max(r.Min - p, p - r.Max), Vector2.Zero).Length());
        }
        return best;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_spawn_point_leaves_lawn_for_a_whole_figure(int chapter)
    {
        ChapterScenes.Load(chapter);
        EngineHost.Step();
        var points = GroundFootprint.Root("SceneEventPoints");
        Assert.Equal(6, points.ChildCount);

        var roads = RoadPathMgr.Instance;
        // OfType drops names whose route is null. Each point is paired with the next, so a route
        // of one point yields no segment.
        var segments = RoadPathMgr.RouteNames.Select(roads.Route).OfType<List<Vector3>>()
            .SelectMany(r => r.Zip(r.Skip(1), (a, b) => (new Vector2(a.X, a.Z), new Vector2(b.X, b.Z)))).ToList();
        var everything = SceneManager.ActiveScene.GetRootGameObjects().SelectMany(g => GroundFootprint.Descendants(g.Transform)).ToList();
        var taps = everything.SelectMany(t => t.GameObject.GetComponents<BoxCollider>()).Select(GroundFootprint.Of).ToList();
        var plots = GroundFootprint.Descendants(GroundFootprint.Root("Ground")).Where(t => t.GameObject.Name.StartsWith("Plot_", StringComparison.Ordinal)).Select(GroundFootprint.Of).ToList();
        var scenery = GroundFootprint.Root("Scenery");
        var pieces = Enumerable.Range(0, scenery.ChildCount).Select(i => scenery.GetChild(i)).Select(GroundFootprint.Of).ToList();

        var faults = new List<string>();
        for (var i = 0; i < points.ChildCount; i++)
        {
            var point = points.GetChild(i);
            var p = new Vector2(point.Position.X, point.Position.Z);
            var figure = (p - new Vector2(Half), p + new Vector2(Half));
            var name = $"{point.GameObject.Name} at {p}";
            if (MathF.Abs(point.Position.Y - 0.5f) > 1e-4f) faults.Add($"{name} is not half a unit over the ground");
            // Take(1) reports one route per point, enough to find it without flooding the message.
            foreach (var (a, b) in segments.Where(s => Distance(figure, s.Item1, s.Item2) < RouteClearance).Take(1))
                faults.Add($"{name} stands on the route from {a} to {b}");
            if (taps.Any(t => GroundFootprint.Overlap(figure, t))) faults.Add($"{name} covers a tap target");
            if (plots.Any(t => GroundFootprint.Overlap(figure, t))) faults.Add($"{name} stands on a room's plot");
            if (pieces.Any(t => GroundFootprint.Overlap(figure, t))) faults.Add($"{name} stands in the scenery");
        }
        Assert.True(faults.Count == 0, $"chapter {chapter}: " + string.Join("; ", faults));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_flying_carriage_comes_down_clear_of_the_rooms_and_the_scenery(int chapter)
    {
        ChapterScenes.Load(chapter);
        EngineHost.Step();
        var carriage = Hexhall.Framework.AssetMgr.Instance.LoadGameobj(Hexhall.Activities.TouchAdMgr.CarriageTemplate)!;
        // The position must be set before the footprint is taken, because the footprint is
        // measured where the carriage stands. Chapter 1 has a landing position of its own.
        carriage.Position = chapter == 1 ? Hexhall.Activities.TouchAdMgr.CarriageAt_Chapter_1 : Hexhall.Activities.TouchAdMgr.CarriageAt;
        var at = GroundFootprint.Of(carriage);
        var plots = GroundFootprint.Descendants(GroundFootprint.Root("Ground")).Where(t => t.GameObject.Name.StartsWith("Plot_", StringComparison.Ordinal));
        var scenery = GroundFootprint.Root("Scenery");
        var faults = plots.Concat(Enumerable.Range(0, scenery.ChildCount).Select(i => scenery.GetChild(i)))
            .Where(t => GroundFootprint.Overlap(at, GroundFootprint.Of(t))).Select(t => t.GameObject.Name).ToList();
        Assert.True(faults.Count == 0, $"chapter {chapter}: the carriage at {carriage.Position} stands on " + string.Join(", ", faults));
    }
}
