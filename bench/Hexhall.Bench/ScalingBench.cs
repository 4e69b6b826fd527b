/*
 * Times steady frames for each mix of behaviour count, nesting depth and hook. Each mix gets its
 * own headless boot, a freshly built scene, a warm-up, a timing pass and then an allocation pass.
 * The engine is reset before the next mix, so no behaviours carry over from one printed row to the
 * next.
 */
using Hexhall.Engine;

namespace Hexhall.Bench;

/// <summary>
/// What a frame costs as behaviours are added: 100, 1,000 and 10,000 of them, each on its own root
/// (flat) or in chains of 8 (deep), with an Update hook and with no hook at all.
/// </summary>
public sealed class ScalingBench : IBenchMode
{
    public string Name => "scaling";
    public string Description => "µs a steady frame for 100/1,000/10,000 behaviours, flat and 8 deep, with and without an Update hook";

    private sealed class Ticker : Behaviour
    {
        public float Elapsed;
        protected override void Update() => Elapsed += Time.DeltaTime;
    }

    private sealed class Idle : Behaviour { }

    public void Run(string[] args)
    {
        Console.WriteLine($"{"behaviours",10} {"shape",6} {"hook",7} {"µs a frame",11} {"ns each",8} {"bytes a frame",14}");
        foreach (var count in new[] { 100, 1_000, 10_000 })
            foreach (var depth in new[] { 1, 8 })
                foreach (var hooked in new[] { true, false })
                {
                    EngineHost.BootHeadless();
                    Build(count, depth, hooked);
                    FrameTiming.WarmUp(count >= 10_000 ? 2 : 1);
                    // Fewer frames at the largest count keep the work level: 10,000 × 200 and
                    // 1,000 × 2,000 both make two million updates a pass.
                    var frames = count >= 10_000 ? 200 : 2_000;
                    var us = FrameTiming.Median(5, frames);
                    var bytes = FrameTiming.BytesPerFrame(frames);
                    Console.WriteLine($"{count,10} {(depth == 1 ? "flat" : "8 deep"),6} {(hooked ? "Update" : "none"),7} {us,11:0.0} {us * 1000 / count,8:0.0} {bytes,14:0}");
                    EngineHost.Reset();
                }
    }

    private static void Build(int count, int depth, bool hooked)
    {
        Transform? parent = null;
        for (var i = 0; i < count; i++)
        {
            // Depth 1 clears the parent each time, so each object is a root. Depth 8 starts a
            // chain at 0, 8, 16 and so on; 100 objects make twelve full chains and one of four.
            if (i % depth == 0) parent = null;
            var go = new GameObject("b" + i);
            if (parent is not null) go.Transform.SetParent(parent, false);
            if (hooked) go.AddComponent<Ticker>(); else go.AddComponent<Idle>();
            parent = go.Transform;
        }
    }
}
