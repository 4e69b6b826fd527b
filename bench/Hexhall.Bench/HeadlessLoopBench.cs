using System.Diagnostics;
using Hexhall.Engine;

namespace Hexhall.Bench;

/// <summary>Frames per second of the bare headless loop with 1,000 objects that each update every frame.</summary>
public sealed class HeadlessLoopBench : IBenchMode
{
    public string Name => "loop";
    public string Description => "headless frame loop, 1,000 objects with one per-frame component (target >= 5,000 fps)";

    private sealed class Ticker : Behaviour
    {
        public float Elapsed;
        protected override void Update() => Elapsed += Time.DeltaTime;
    }

    public void Run(string[] args)
    {
        var objects = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 1000;
        const int frames = 20_000;
        EngineHost.BootHeadless();
        for (var i = 0; i < objects; i++) new GameObject("ticker " + i).AddComponent<Ticker>();
        EngineHost.Step(500);
        var sw = Stopwatch.StartNew();
        EngineHost.Step(frames);
        sw.Stop();
        var fps = frames / sw.Elapsed.TotalSeconds;
        Console.WriteLine($"{objects} objects: {frames} frames in {sw.Elapsed.TotalMilliseconds:0} ms = {fps:0} fps ({sw.Elapsed.TotalMilliseconds * 1000 / frames:0.0} µs a frame)");
        EngineHost.Reset();
    }
}
