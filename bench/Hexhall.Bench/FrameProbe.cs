using System.Diagnostics;
using Hexhall.Engine;

namespace Hexhall.Bench;

/// <summary>
/// Where a frame's time and bytes go: each behaviour class's updates, the delayed calls, routines, tweens
/// and the drawing, timed and weighed (bytes allocated on the thread) around each call. Hooks nest (a
/// behaviour's update may not; a step holds no behaviour), so what a class costs is its own calls only.
/// </summary>
public sealed class FrameProbe : IFrameProbe
{
    private sealed class Cost
    {
        public long Ticks, Bytes, Calls;
    }

    private readonly Dictionary<Type, Cost> _byType = new();
    private readonly Cost[] _bySteps = [new(), new(), new(), new()];
    private long _t0, _b0;

    public void Enter(Behaviour behaviour) => Start();
    public void Leave(Behaviour behaviour)
    {
        var type = behaviour.GetType();
        if (!_byType.TryGetValue(type, out var c)) _byType[type] = c = new Cost();
        Stop(c);
    }

    public void Enter(FrameStep step) => Start();
    public void Leave(FrameStep step) => Stop(_bySteps[(int)step]);

    private void Start()
    {
        _b0 = GC.GetAllocatedBytesForCurrentThread();
        _t0 = Stopwatch.GetTimestamp();
    }

    private void Stop(Cost c)
    {
        c.Ticks += Stopwatch.GetTimestamp() - _t0;
        c.Bytes += GC.GetAllocatedBytesForCurrentThread() - _b0;
        c.Calls++;
    }

    public void Print(int frames, int top = 25)
    {
        var rows = _byType.Select(kv => (Name: kv.Key.Name, Cost: kv.Value))
            .Concat(Enum.GetValues<FrameStep>().Select(s => (Name: "(" + s + ")", Cost: _bySteps[(int)s])))
            .OrderByDescending(r => r.Cost.Ticks).Take(top).ToList();
        // What the probe itself adds to each call, taken off each class's time.
        var probe = new Cost();
        for (var i = 0; i < 100_000; i++) { Start(); Stop(probe); }
        var overhead = probe.Ticks / (double)probe.Calls;
        Console.WriteLine($"  where a frame goes ({frames} frames; µs and bytes a frame, calls a frame; " +
            $"{overhead * 1e9 / Stopwatch.Frequency:0} ns of probing taken off each call):");
        foreach (var (name, c) in rows)
            Console.WriteLine($"    {(c.Ticks - overhead * c.Calls) * 1e6 / Stopwatch.Frequency / frames,7:0.00} µs {c.Bytes / (double)frames,8:0.0} B {c.Calls / (double)frames,7:0.0}  {name}");
    }
}
