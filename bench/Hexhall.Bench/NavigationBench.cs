using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;

namespace Hexhall.Bench;

/// <summary>
/// Figures walking chapter 1's routes with the waypoint navigator, each taking the next route as soon as it
/// arrives: the cost per figure per frame once warm, and the bytes a frame (which should be none).
/// </summary>
public sealed class NavigationBench : IBenchMode
{
    public string Name => "navigation";
    public string Description => "300 figures walking chapter 1's routes: µs per figure per frame, bytes allocated a frame";

    /// <summary>Hands each idle figure its next route; the navigator copies into its own list, so this allocates nothing.</summary>
    private sealed class Walker : Behaviour
    {
        public List<Vector3>[] Routes = [];
        public SimpleNavigate? Nav;
        public int Next;

        protected override void Update()
        {
            if (Nav!.IsMoving()) return;
            var route = Routes[Next];
            Next = (Next + 1) % Routes.Length;
            Transform.Position = route[0];
            Nav.MoveToPointList(route);
        }
    }

    public void Run(string[] args)
    {
        var figures = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 300;
        var routes = ChapterOneRoutes();

        EngineHost.BootHeadless();
        var empty = Steady();
        for (var i = 0; i < figures; i++)
        {
            var go = new GameObject("figure " + i);
            var nav = go.AddComponent<SimpleNavigate>();
            nav.EnableRotation = i % 2 == 0; // half turn as they walk, as teachers and creatures do
            nav.MoveSpeed = 2.5f + i % 5 * 0.5f;
            var walker = go.AddComponent<Walker>();
            walker.Routes = routes;
            walker.Nav = nav;
            walker.Next = i % routes.Length;
        }
        var first = FrameTiming.Run(2_000);
        FrameTiming.WarmUp(3);
        var steady = Steady();
        var bytes = FrameTiming.BytesPerFrame(2_000);
        Console.WriteLine($"{figures} figures over {routes.Length} routes: first 2,000 frames {first:0.0} µs a frame; " +
                          $"steady {steady:0.0} µs a frame against {empty:0.0} µs for an empty scene, " +
                          $"{(steady - empty) / figures * 1000:0} ns per figure per frame; {bytes:0} bytes allocated a frame");
        EngineHost.Reset();
    }

    private static double Steady() => FrameTiming.Median(7, 1_000);

    private static List<Vector3>[] ChapterOneRoutes()
    {
        ChapterScenes.Load(1);
        var roads = RoadPathMgr.Instance;
        var routes = RoadPathMgr.RouteNames.Select(roads.Route).OfType<List<Vector3>>().Where(r => r.Count >= 2)
            .Select(r => new List<Vector3>(r)).ToArray();
        EngineHost.Reset();
        return routes;
    }
}
