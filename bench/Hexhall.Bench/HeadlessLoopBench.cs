using Hexhall.Engine;

namespace Hexhall.Bench;

/// <summary>
/// The bare headless loop with 1,000 objects that each update every frame: the first 10,000
/// frames of the process (before the JIT has tiered up), then the steady frame after warm-up.
/// </summary>
public sealed class HeadlessLoopBench : IBenchMode
{
    public string Name => "loop";
    public string Description => "headless frame loop, 1,000 objects with one per-frame component: first 10k frames, steady state, bytes a frame";

    private sealed class Ticker : Behaviour
    {
        public float Elapsed;
        protected override void Update() => Elapsed += Time.DeltaTime;
    }

    public void Run(string[] args)
    {
        var objects = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 1000;
        // With --batches [N]: the first frames in batches of N (1,000), each with the JIT's progress.
        var batch = ChapterFrameBench.BatchOption(args);
        EngineHost.BootHeadless();
        for (var i = 0; i < objects; i++) new GameObject("ticker " + i).AddComponent<Ticker>();
        var first = FrameTiming.Run(10_000, batch);
        FrameTiming.WarmUp(3);
        var steady = FrameTiming.Median(7, 2_000);
        var bytes = FrameTiming.BytesPerFrame(1_000);
        Console.WriteLine($"{objects} objects: first 10,000 frames {first:0.0} µs a frame; steady {steady:0.0} µs a frame " +
                          $"({1e6 / steady:0} fps), {bytes:0} bytes allocated a frame");
        EngineHost.Reset();
    }
}
