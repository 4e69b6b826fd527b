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

        var segments = RouteSegments();
        var inScenery = GroundFootprint.Descendants(scenery).ToHashSet();
        var everything = SceneManager.ActiveScene.GetRootGameObjects().SelectMany(g => GroundFootprint.Descendants(g.Transform)).Where(t => !inScenery.Contains(t)).ToList();
        var stops = Stops(everything);
        var taps = everything.SelectMany(t => t.GameObject.GetComponents<BoxCollider>()).Select(GroundFootprint.Of).ToList();
        var plots = GroundFootprint.Descendants(GroundFootprint.Root("Ground")).Where(t => t.GameObject.Name.StartsWith("Plot_", StringComparison.Ordinal)).Select(GroundFootprint.Of).ToList();

        var faults = new List<string>();
        foreach (var piece in pieces)
        {
            var name = piece.GameObject.Name;
            var extra = piece.GameObject.GetComponentsInChildren<Component>().Where(c => c is not Transform and not ShapeRenderer).Select(c => c.GetType().Name).Distinct().ToList();
            if (extra.Count > 0) faults.Add($"{name} carries {string.Join(", ", extra)}");
            var foot = GroundFootprint.Of(piece);
            foreach (var (a, b, _) in segments.Where(s => Distance(foot, s.Item1, s.Item2) < RouteClearance).Take(1))
                faults.Add($"{name} stands on the route from {a} to {b}");
            foreach (var stop in stops.Where(p => Distance(foot, p) < PointClearance).Take(1))
                faults.Add($"{name} stands on the stop at {stop}");
            if (taps.Any(t => GroundFootprint.Overlap(foot, t))) faults.Add($"{name} covers a tap target");
            if (plots.Any(p => GroundFootprint.Overlap(foot, p))) faults.Add($"{name} stands on a room's plot");
        }
        Assert.True(faults.Count == 0, $"chapter {chapter}: " + string.Join("; ", faults));
    }

    /// <summary>How far a wall keeps from a room's walls, floor and tap box, so it meets no room's side.</summary>
    private const float RoomClearance = 0.5f;

    /// <summary>How far a walk's end may reach into a wall it meets.</summary>
    private const float WalkEnd = 0.25f;

    /// <summary>
    /// The campus's walls: the partitions that close the ground still to open (each shown only while its area is
    /// shut), the school's enclosure, and the hedges and fences by the gate. Shown or hidden, each piece stops
    /// short of every room and leaves every route, walk and stop open, so no wall crosses a room or a walk.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_walls_shown_or_hidden_stop_short_of_rooms_and_leave_routes_walks_and_stops_open(int chapter)
    {
        ChapterScenes.Load(chapter);
        EngineHost.Step();
        var roots = SceneManager.ActiveScene.GetRootGameObjects().ToDictionary(g => g.Name, g => g.Transform);
        // The desks' counters and tap boxes under "ground" are parts of rooms, not walls.
        string[] notWalls = ["DaTingOther", "dorm"];
        var decorations = roots["Decorations"];
        var walls = (roots.TryGetValue("ground", out var ground)
                ? GroundFootprint.Descendants(ground).Where(t => !Above(t).Any(a => notWalls.Contains(a.GameObject.Name)))
                : [])
            .Concat(Enumerable.Range(0, decorations.ChildCount).Select(decorations.GetChild)
                .Where(t => t.GameObject.Name.StartsWith("Hedge", StringComparison.Ordinal) || t.GameObject.Name.StartsWith("Fence", StringComparison.Ordinal))
                .SelectMany(GroundFootprint.Descendants))
            .SelectMany(t => t.GameObject.GetComponents<ShapeRenderer>()).ToList();
        Assert.True(walls.Count >= 3, $"only {walls.Count} wall pieces in chapter {chapter}");

        var segments = RouteSegments();
        var inWalls = walls.Select(w => w.Transform).ToHashSet();
        var everything = roots.Values.SelectMany(GroundFootprint.Descendants).Where(t => !inWalls.Contains(t)).ToList();
        var stops = Stops(everything);
        // A walk may end against a wall (the front street meets the enclosure); only one running on past it is open ground cut.
        var walks = Enumerable.Range(0, roots["Ground"].ChildCount).Select(roots["Ground"].GetChild)
            .Where(t => t.GameObject.Name != "Grass" && !t.GameObject.Name.StartsWith("Plot_", StringComparison.Ordinal))
            .Select(t => (t.GameObject.Name, Foot: GroundFootprint.Of(t)))
            .Select(w => (w.Name, Foot: (w.Foot.Min + new Vector2(WalkEnd), w.Foot.Max - new Vector2(WalkEnd)))).ToList();
        var rooms = GroundFootprint.Descendants(roots["Rooms"]).Where(t => t.GameObject.GetComponent<BoxCollider>() is not null)
            .SelectMany(t => new[] { (t.GameObject.Name, Foot: GroundFootprint.Of(t.GameObject.GetComponent<BoxCollider>()!)), (t.GameObject.Name, Foot: GroundFootprint.Of(t)) })
            .Concat(GroundFootprint.Descendants(roots["Ground"]).Where(t => t.GameObject.Name.StartsWith("Plot_", StringComparison.Ordinal))
                .Select(t => (t.GameObject.Name, Foot: GroundFootprint.Of(t))))
            .Where(r => r.Foot.Min.X <= r.Foot.Max.X).ToList();
        var taps = everything.SelectMany(t => t.GameObject.GetComponents<BoxCollider>()).Select(GroundFootprint.Of).ToList();
        var scenery = Enumerable.Range(0, roots["Scenery"].ChildCount).Select(roots["Scenery"].GetChild)
            .Select(t => (t.GameObject.Name, Foot: GroundFootprint.Of(t))).ToList();

        var faults = new List<string>();
        foreach (var wall in walls)
        {
            var name = string.Join("/", Above(wall.Transform).Reverse().Select(t => t.GameObject.Name));
            var foot = GroundFootprint.Of(wall);
            var near = (foot.Min - new Vector2(RoomClearance), foot.Max + new Vector2(RoomClearance));
            foreach (var (a, b, route) in segments.Where(s => Distance(foot, s.Item1, s.Item2) < RouteClearance).Take(1))
                faults.Add($"{name} runs across {route} from {a} to {b}");
            foreach (var stop in stops.Where(p => Distance(foot, p) < PointClearance).Take(1))
                faults.Add($"{name} stands on the stop at {stop}");
            foreach (var walk in walks.Where(w => GroundFootprint.Overlap(foot, w.Foot)).Take(1))
                faults.Add($"{name} runs across the walk {walk.Name}");
            foreach (var room in rooms.Where(r => GroundFootprint.Overlap(near, r.Foot)).Take(1))
                faults.Add($"{name} runs into {room.Name}");
            if (taps.Any(t => GroundFootprint.Overlap(foot, t))) faults.Add($"{name} covers a tap target");
            foreach (var piece in scenery.Where(p => GroundFootprint.Overlap(foot, p.Foot)).Take(1))
                faults.Add($"{name} runs through {piece.Name}");
        }
        Assert.True(faults.Count == 0, $"chapter {chapter}: " + string.Join("; ", faults));
    }

    /// <summary>The straight legs of every named route, on the ground, with the route's name.</summary>
    private static List<(Vector2, Vector2, string)> RouteSegments()
    {
        var roads = RoadPathMgr.Instance;
        return RoadPathMgr.RouteNames.Select(n => (Name: n, Points: roads.Route(n))).Where(r => r.Points is not null)
            .SelectMany(r => r.Points!.Zip(r.Points!.Skip(1), (a, b) => (new Vector2(a.X, a.Z), new Vector2(b.X, b.Z), r.Name))).ToList();
    }

    /// <summary>The points figures stop at among these: the empty markers of the point sets, queue lines and paths.</summary>
    private static List<Vector2> Stops(IEnumerable<Transform> among)
    {
        string[] notPoints = ["Ground", "Decorations", "MusicSup", "ground", "zhoubian", "GuidePoints"];
        return among.Where(t => t.ChildCount == 0 && !t.GameObject.GetComponents<Component>().Any(c => c is not Transform)
                && !notPoints.Contains(TopOf(t).GameObject.Name))
            .Select(t => new Vector2(t.Position.X, t.Position.Z)).ToList();
    }

    private static IEnumerable<Transform> Above(Transform t)
    {
        for (var at = t; at is not null; at = at.Parent) yield return at;
    }

    private static Transform TopOf(Transform t) => t.Parent is null ? t : TopOf(t.Parent);
}
