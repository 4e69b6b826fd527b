/*
 * Times how long the headless engine takes to create and destroy objects, make tweens and drop
 * routine owners, and prints milliseconds for each count. Run goes through four case methods, each
 * of which boots the engine, times only its own section and resets the engine before returning, so
 * a new case has to keep that pairing. Best repeats a case and expects a pair of figures; cases
 * with a single figure fill the second place with 0.
 */
using System.Collections;
using System.Diagnostics;
using Hexhall.Engine;

namespace Hexhall.Bench;

/// <summary>
/// Building and tearing down many objects: chains of 8 (each object starts as a root and is then
/// moved under its parent), tweens made in one go, and owners of routines destroyed one by one.
/// Each case runs at two sizes, so a cost that grows faster than the count shows.
/// </summary>
public sealed class BuildTeardownBench : IBenchMode
{
    public string Name => "build";
    public string Description => "build and destroy 1k/10k objects in chains of 8 (by code and from nodes), make 3k/30k tweens, destroy 1k/10k routine owners";

    private sealed class Idle : Behaviour { }

    /// <summary>
    /// Its routine never ends by itself, so it is still running when the owner is destroyed.
    /// </summary>
    private sealed class Waiter : Behaviour
    {
        protected override void Start() => StartCoroutine(Wait());

        private static IEnumerator Wait()
        {
            while (true) yield return null;
        }
    }

    public void Run(string[] args)
    {
        // One untimed round of each so that the timed ones do not measure the JIT.
        Chains(500, out _, out _);
        FromNodes(500, out _, out _);
        Tweens(500);
        RoutineOwners(500);
        // Linear cost gives ten times the milliseconds in the second row: 2 ms becomes about 20,
        // while quadratic cost would give about 200.
        foreach (var n in new[] { 1_000, 10_000 })
        {
            var (build, destroy) = Best(() => { Chains(n, out var b, out var d); return (b, d); });
            Console.WriteLine($"{n,6} objects in chains of 8: build {build,8:0.0} ms, destroy {destroy,8:0.0} ms");
        }
        foreach (var n in new[] { 1_000, 10_000 })
        {
            var (build, destroy) = Best(() => { FromNodes(n, out var b, out var d); return (b, d); });
            Console.WriteLine($"{n,6} nodes of a node tree:   build {build,8:0.0} ms, destroy {destroy,8:0.0} ms (chains of 8 with a component each)");
        }
        foreach (var n in new[] { 3_000, 30_000 })
            Console.WriteLine($"{n,6} tweens made:            {Best(() => (Tweens(n), 0)).Item1,8:0.0} ms");
        foreach (var n in new[] { 1_000, 10_000 })
            Console.WriteLine($"{n,6} routine owners destroyed: {Best(() => (RoutineOwners(n), 0)).Item1,7:0.0} ms");
    }

    /// <summary>Best of three runs (the least disturbed by the machine's neighbours).</summary>
    private static (double, double) Best(Func<(double, double)> run)
    {
        var best = (double.MaxValue, double.MaxValue);
        for (var i = 0; i < 3; i++)
        {
            var r = run();
            // Each figure keeps its own minimum, so the two may come from different runs: (5, 9),
            // (6, 7) and (7, 8) give (5, 7).
            best = (Math.Min(best.Item1, r.Item1), Math.Min(best.Item2, r.Item2));
        }
        return best;
    }

    private static void Chains(int count, out double buildMs, out double destroyMs)
    {
        EngineHost.BootHeadless();
        var sw = Stopwatch.StartNew();
        var roots = new List<GameObject>();
        Transform? parent = null;
        for (var i = 0; i < count; i++)
        {
            var go = new GameObject("n");
            // Objects 0 to 7 form one chain and object 8 starts the next, so 1,000 objects make
            // 125 roots; 500 make 63, the last chain holding 4. Clearing parent keeps a new root
            // out of the previous chain.
            if (i % 8 == 0) { roots.Add(go); parent = null; }
            if (parent is not null) go.Transform.SetParent(parent, false);
            go.AddComponent<Idle>();
            parent = go.Transform;
        }
        buildMs = sw.Elapsed.TotalMilliseconds;
        // Runs between the two timings, so this frame counts towards neither.
        EngineHost.Step();
        sw.Restart();
        foreach (var r in roots) SceneObject.Destroy(r);
        destroyMs = sw.Elapsed.TotalMilliseconds;
        EngineHost.Reset();
    }

    /// <summary>The same chains written as one node tree, as scene files build them.</summary>
    private static void FromNodes(int count, out double buildMs, out double destroyMs)
    {
        EngineHost.BootHeadless();
        var root = new NodeDef { Name = "root", Children = new List<NodeDef>() };
        NodeDef? parent = null;
        for (var i = 0; i < count; i++)
        {
            var node = new NodeDef { Name = "n" + i, Components = [new ComponentDef { Type = "ShapeRenderer" }] };
            // Index 0 takes the first branch, so parent is set before the other branch reads it.
            if (i % 8 == 0) root.Children.Add(node); else (parent!.Children ??= new List<NodeDef>()).Add(node);
            parent = node;
        }
        // The clock starts after the node tree is written, leaving only the builder's work in the
        // figure.
        var sw = Stopwatch.StartNew();
        var built = SceneBuilder.Build(root);
        buildMs = sw.Elapsed.TotalMilliseconds;
        EngineHost.Step();
        sw.Restart();
        SceneObject.Destroy(built);
        destroyMs = sw.Elapsed.TotalMilliseconds;
        EngineHost.Reset();
    }

    private static double Tweens(int count)
    {
        EngineHost.BootHeadless();
        var go = new GameObject("target");
        var sw = Stopwatch.StartNew();
        // Every tween targets the same transform, and no frame is stepped, so only their making is
        // timed.
        for (var i = 0; i < count; i++) go.Transform.ScaleTo(2f, 1f);
        var ms = sw.Elapsed.TotalMilliseconds;
        EngineHost.Reset();
        return ms;
    }

    private static double RoutineOwners(int count)
    {
        EngineHost.BootHeadless();
        var owners = new List<GameObject>(count);
        for (var i = 0; i < count; i++)
        {
            var go = new GameObject("w");
            go.AddComponent<Waiter>();
            owners.Add(go);
        }
        // These untimed frames let Start run, so the routines exist before their owners are
        // destroyed.
        EngineHost.Step(2);
        var sw = Stopwatch.StartNew();
        foreach (var go in owners) SceneObject.Destroy(go);
        var ms = sw.Elapsed.TotalMilliseconds;
        EngineHost.Reset();
        return ms;
    }
}
