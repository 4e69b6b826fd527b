using System.Collections.Concurrent;
using System.Diagnostics.Tracing;

namespace Hexhall.Bench;

/// <summary>
/// Listens to the runtime's allocation samples (one about every 100 KB allocated) and counts them by the
/// type that crossed the mark, so a bench can say which objects its frames make. Sampled: a type seen
/// n times stands for about n × 100 KB.
/// </summary>
public sealed class AllocationSampler : EventListener
{
    private readonly ConcurrentDictionary<string, long> _bytes = new();
    private volatile bool _on;

    public void Start() => _on = true;
    public void Stop() => _on = false;

    protected override void OnEventSourceCreated(EventSource source)
    {
        // The GC keyword at verbose level carries the allocation ticks.
        if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, (EventKeywords)0x1);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (!_on || e.EventName is null || !e.EventName.StartsWith("GCAllocationTick", StringComparison.Ordinal) || e.Payload is null) return;
        var type = e.PayloadNames?.IndexOf("TypeName") is int t and >= 0 ? e.Payload[t] as string ?? "?" : "?";
        var amount = e.PayloadNames?.IndexOf("AllocationAmount64") is int a and >= 0 ? Convert.ToInt64(e.Payload[a]) : 100_000L;
        _bytes.AddOrUpdate(type, amount, (_, v) => v + amount);
    }

    /// <summary>The sampled types, most bytes first, with the bytes each stands for in all.</summary>
    public void PrintTotals(int top = 40)
    {
        Console.WriteLine($"  sampled allocations: {_bytes.Values.Sum() / 1024} KB on all threads");
        foreach (var (type, bytes) in _bytes.OrderByDescending(kv => kv.Value).Take(top))
            Console.WriteLine($"    {bytes / 1024,7} KB  {type}");
    }

    /// <summary>The sampled types, most bytes first, each with its share of <paramref name="frames"/>.</summary>
    public void Print(int frames, int top = 25)
    {
        var total = _bytes.Values.Sum();
        Console.WriteLine($"  sampled allocations: {total / 1024} KB over {frames} frames");
        foreach (var (type, bytes) in _bytes.OrderByDescending(kv => kv.Value).Take(top))
            Console.WriteLine($"    {bytes / (double)frames,8:0.0} B a frame  {type}");
    }
}
