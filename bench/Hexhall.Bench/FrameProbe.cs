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
        public long Ticks, Bytes, Calls, AllocatingCalls, MostBytes;
    }

    private readonly Dictionary<Type, Cost> _byType = new();

    /// <summary>The calls of the frame under way that allocated (cleared by <see cref="NextFrame"/>); kept within its room so that noting them allocates nothing.</summary>
    public readonly List<(object What, long Bytes)> ThisFrame = new(256);

    public void NextFrame() => ThisFrame.Clear();
    private readonly Cost[] _bySteps = [new(), new(), new(), new()];
    private long _t0, _b0;

    public void Enter(Behaviour behaviour) => Start();
    public void Leave(Behaviour behaviour)
    {
        // Read before the lookup: a class's first call would otherwise be charged its own row.
        var ticks = Stopwatch.GetTimestamp();
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var type = behaviour.GetType();
        if (!_byType.TryGetValue(type, out var c)) _byType[type] = c = new Cost();
        if (Add(c, ticks, bytes) is > 0 and var b && ThisFrame.Count < ThisFrame.Capacity) ThisFrame.Add((type, b));
    }

    /// <summary>The bytes of all the calls heard; a frame's others came from outside the hooks (input, events, scene changes).</summary>
    public long Bytes => _byType.Values.Sum(c => c.Bytes) + _bySteps.Sum(c => c.Bytes);

    public void Enter(FrameStep step) => Start();
    public void Leave(FrameStep step)
    {
        if (Stop(_bySteps[(int)step]) is > 0 and var b && ThisFrame.Count < ThisFrame.Capacity) ThisFrame.Add((step, b));
    }

    private void Start()
    {
        _b0 = GC.GetAllocatedBytesForCurrentThread();
        _t0 = Stopwatch.GetTimestamp();
    }

    private long Stop(Cost c) => Add(c, Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());

    /// <summary>Counts one call; its bytes.</summary>
    private long Add(Cost c, long ticks, long allocated)
    {
        c.Ticks += ticks - _t0;
        var bytes = allocated - _b0;
        c.Bytes += bytes;
        c.Calls++;
        if (bytes <= 0) return bytes;
        c.AllocatingCalls++;
        c.MostBytes = Math.Max(c.MostBytes, bytes);
        return bytes;
    }

    /// <summary>
    /// The <paramref name="top"/> costliest rows by time, and below them every other row that allocated (a rare few
    /// bytes are what a garbage-free frame is hunted for, in classes too cheap to make the top).
    /// </summary>
    public void Print(int frames, int top = 25)
    {
        var all = _byType.Select(kv => (Name: kv.Key.Name, Cost: kv.Value))
            .Concat(Enum.GetValues<FrameStep>().Select(s => (Name: "(" + s + ")", Cost: _bySteps[(int)s])))
            .OrderByDescending(r => r.Cost.Ticks).ToList();
        var rows = all.Take(top).Concat(all.Skip(top).Where(r => r.Cost.Bytes > 0)).ToList();
        // What the probe itself adds to each call, taken off each class's time.
        var probe = new Cost();
        for (var i = 0; i < 100_000; i++) { Start(); Stop(probe); }
        var overhead = probe.Ticks / (double)probe.Calls;
        Console.WriteLine($"  where a frame goes ({frames} frames; µs and bytes a frame, calls a frame; " +
            $"{overhead * 1e9 / Stopwatch.Frequency:0} ns of probing taken off each call):");
        foreach (var (name, c) in rows)
            Console.WriteLine($"    {(c.Ticks - overhead * c.Calls) * 1e6 / Stopwatch.Frequency / frames,7:0.00} µs {c.Bytes / (double)frames,8:0.0} B {c.Calls / (double)frames,7:0.0}  {name}" +
                (c.AllocatingCalls > 0 ? $"  ({c.AllocatingCalls} calls allocated, the most {c.MostBytes} B)" : ""));
    }
}
