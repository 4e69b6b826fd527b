using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Tests.Support;

namespace Hexhall.Tests.Rooms.Campus;

/// <summary>
/// The campus's scenery (the "Scenery" root of each chapter: trees, lamps, benches, flower beds, bushes) is there
/// to be looked at: it takes no taps, stands clear of every route the figures walk and of every point they stop
/// at, and keeps off every tap target and room plot, so it never blocks a walker or hides a room.
/// </summary>
public class CampusSceneryTests : StartupTestBase
{
    /// <summary>How far a piece's outline keeps from the line a route's walkers follow, and from a point they stop at.</summary>
    private const float RouteClearance = 0.5f;
    private const float PointClearance = 0.4f;

    private static float Distance((Vector2 Min, Vector2 Max) r, Vector2 p)
    {
        var d = Vector2.Max(Vector2.Max(r.Min - p, p - r.Max), Vector2.Zero);
        return d.Length();
    }

    private static float Distance((Vector2 Min, Vector2 Max) r, Vector2 a, Vector2 b)
    {
        // Near enough for a check: the nearest of points along the segment, every tenth of a unit.
        var steps = Math.Max(1, (int)(Vector2.Distance(a, b) / 0.1f));
        var best = float.MaxValue;
        for (var i = 0; i <= steps; i++) best = MathF.Min(best, Distance(r, Vector2.Lerp(a, b, i / (float)steps)));
        return best;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_scenery_takes_no_taps_and_keeps_off_routes_stops_tap_targets_and_plots(int chapter)
    {
        ChapterScenes.Load(chapter);
        EngineHost.Step();
        var scenery = GroundFootprint.Root("Scenery");
        var pieces = Enumerable.Range(0, scenery.ChildCount).Select(scenery.GetChild).ToList();
        Assert.True(pieces.Count >= 100, $"only {pieces.Count} pieces of scenery in chapter {chapter}");

        var roads = RoadPathMgr.Instance;
        var segments = RoadPathMgr.RouteNames.Select(roads.Route).OfType<List<Vector3>>()
            .SelectMany(r => r.Zip(r.Skip(1), (a, b) => (new Vector2(a.X, a.Z), new Vector2(b.X, b.Z)))).ToList();
        var inScenery = GroundFootprint.Descendants(scenery).ToHashSet();
        var everything = SceneManager.ActiveScene.GetRootGameObjects().SelectMany(g => GroundFootprint.Descendants(g.Transform)).Where(t => !inScenery.Contains(t)).ToList();
        // The points figures stop at: the empty markers of the point sets, queue lines and paths.
        string[] notPoints = ["Ground", "Decorations", "MusicSup", "ground", "zhoubian", "GuidePoints"];
        var stops = everything.Where(t => t.ChildCount == 0 && !t.GameObject.GetComponents<Component>().Any(c => c is not Transform)
                && !notPoints.Contains(TopOf(t).GameObject.Name))
            .Select(t => new Vector2(t.Position.X, t.Position.Z)).ToList();
        var taps = everything.SelectMany(t => t.GameObject.GetComponents<BoxCollider>()).Select(GroundFootprint.Of).ToList();
        var plots = GroundFootprint.Descendants(GroundFootprint.Root("Ground")).Where(t => t.GameObject.Name.StartsWith("Plot_", StringComparison.Ordinal)).Select(GroundFootprint.Of).ToList();

        var faults = new List<string>();
        foreach (var piece in pieces)
        {
            var name = piece.GameObject.Name;
            var extra = piece.GameObject.GetComponentsInChildren<Component>().Where(c => c is not Transform and not ShapeRenderer).Select(c => c.GetType().Name).Distinct().ToList();
            if (extra.Count > 0) faults.Add($"{name} carries {string.Join(", ", extra)}");
            var foot = GroundFootprint.Of(piece);
            foreach (var (a, b) in segments.Where(s => Distance(foot, s.Item1, s.Item2) < RouteClearance).Take(1))
                faults.Add($"{name} stands on the route from {a} to {b}");
            foreach (var stop in stops.Where(p => Distance(foot, p) < PointClearance).Take(1))
                faults.Add($"{name} stands on the stop at {stop}");
            if (taps.Any(t => GroundFootprint.Overlap(foot, t))) faults.Add($"{name} covers a tap target");
            if (plots.Any(p => GroundFootprint.Overlap(foot, p))) faults.Add($"{name} stands on a room's plot");
        }
        Assert.True(faults.Count == 0, $"chapter {chapter}: " + string.Join("; ", faults));
    }

    private static Transform TopOf(Transform t) => t.Parent is null ? t : TopOf(t.Parent);
}
