namespace Hexhall.Bench;

/// <summary>
/// What the JIT compiles while it listens, with the code tier each method was compiled for: tells the
/// methods the first frames run unoptimised because nothing compiled them ahead (first calls) from the
/// ahead-compiled ones compiled again with counters and then for good (the tiered JIT's rejits).
/// </summary>
internal sealed class FrameJitListener : System.Diagnostics.Tracing.EventListener
{
    // JIT keyword, verbose method events: a compile's start, then MethodLoadVerbose with the names and the tier in its flags;
    // and the compilation diagnostics' R2RGetEntryPoint, the first call of a method whose code the image holds.
    private const System.Diagnostics.Tracing.EventKeywords Keywords = (System.Diagnostics.Tracing.EventKeywords)0x2000000010;
    private readonly object _gate = new();
    private readonly List<(string Tier, string Method)> _methods = [];
    private readonly List<(double Ms, string Tier, string Method)> _timed = [];
    private readonly Dictionary<long, (DateTime At, int IlSize)> _started = [];
    // Each compile's IL size and time, from its start event on the same thread (0 and NaN where the start was not heard).
    private readonly List<int> _ilSizes = [];
    private readonly List<double> _compileMs = [];
    // When each compile finished, and the frame count over time: the events reach the listener in bunches,
    // up to a thousand frames after the compile, so the frame of a compile is looked up by its time stamp in
    // the frame count a helper thread notes every millisecond, counted from the listener's start.
    private readonly List<DateTime> _finished = [];
    // First calls of ahead-compiled methods: each one puts the tiered JIT's call counting off again.
    private readonly List<(DateTime At, string Method)> _firstCalls = [];
    private readonly List<(DateTime At, int Frame)> _frameClock = [];
    private readonly int _firstFrame = Hexhall.Engine.Time.FrameCount;
    private volatile bool _stopped;

    public FrameJitListener()
    {
        new Thread(() =>
        {
            while (!_stopped)
            {
                var frame = Hexhall.Engine.Time.FrameCount - _firstFrame;
                lock (_gate) _frameClock.Add((DateTime.UtcNow, frame));
                Thread.Sleep(1);
            }
        }) { IsBackground = true, Name = "jit listener's frame clock" }.Start();
    }

    public override void Dispose()
    {
        _stopped = true;
        base.Dispose();
    }

    public List<(string Tier, string Method)> Take()
    {
        lock (_gate) return [.. _methods];
    }

    protected override void OnEventSourceCreated(System.Diagnostics.Tracing.EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, System.Diagnostics.Tracing.EventLevel.Verbose, Keywords);
    }

    protected override void OnEventWritten(System.Diagnostics.Tracing.EventWrittenEventArgs e)
    {
        if (e.Payload is null || e.PayloadNames is null) return;
        if (e.EventId == 145)
        {
            var ilSize = e.PayloadNames.Contains("MethodILSize")
                ? Convert.ToInt32(e.Payload[e.PayloadNames.IndexOf("MethodILSize")], System.Globalization.CultureInfo.InvariantCulture)
                : 0;
            lock (_gate) _started[e.OSThreadId] = (e.TimeStamp, ilSize);
            return;
        }
        if (e.EventId == 159)
        {
            var called = (e.PayloadNames.Contains("MethodNamespace") ? e.Payload[e.PayloadNames.IndexOf("MethodNamespace")] as string : null) + "::" +
                         (e.PayloadNames.Contains("MethodName") ? e.Payload[e.PayloadNames.IndexOf("MethodName")] as string : null);
            lock (_gate) _firstCalls.Add((e.TimeStamp.ToUniversalTime(), called));
            return;
        }
        if (e.EventId != 143) return;
        var flags = Convert.ToInt64(e.Payload[e.PayloadNames.IndexOf("MethodFlags")], System.Globalization.CultureInfo.InvariantCulture);
        var name = (e.Payload[e.PayloadNames.IndexOf("MethodNamespace")] as string ?? "") + "::" + (e.Payload[e.PayloadNames.IndexOf("MethodName")] as string ?? "");
        var tier = Tier((flags >> 7) & 0xF);
        lock (_gate)
        {
            _methods.Add((tier, name));
            _finished.Add(e.TimeStamp.ToUniversalTime());
            if (_started.Remove(e.OSThreadId, out var began))
            {
                _timed.Add(((e.TimeStamp - began.At).TotalMilliseconds, tier, name));
                _ilSizes.Add(began.IlSize);
                _compileMs.Add((e.TimeStamp - began.At).TotalMilliseconds);
            }
            else
            {
                _ilSizes.Add(0);
                _compileMs.Add(double.NaN);
            }
        }
    }

    // The frame under way at a moment: the last one the frame clock noted by then (0 before it started).
    private int FrameAt(DateTime at)
    {
        int lo = 0, hi = _frameClock.Count - 1, found = 0;
        while (lo <= hi)
        {
            var mid = (lo + hi) / 2;
            if (_frameClock[mid].At <= at) { found = _frameClock[mid].Frame; lo = mid + 1; }
            else hi = mid - 1;
        }
        return found;
    }

    // The runtime's code tiers as its method events number them.
    private static string Tier(long tier) => tier switch
    {
        1 => "minopts",
        2 => "optimised at once",
        3 => "quick (first call, nothing ahead-compiled)",
        4 => "final",
        5 => "final, replacing a running loop",
        6 => "quick with counters (hot, nothing ahead-compiled)",
        7 => "optimised with counters (hot ahead-compiled code)",
        _ => "tier " + tier,
    };

    /// <summary>The compiled methods by tier, then those compiled quick (nothing ahead-compiled ran them), with their tier.</summary>
    public void Print()
    {
        var methods = Take();
        List<int> frames, firstCalls, ilSizes;
        List<double> compileMs;
        List<string> firstCalled;
        lock (_gate)
        {
            frames = [.. _finished.Take(methods.Count).Select(FrameAt)];
            ilSizes = [.. _ilSizes.Take(methods.Count)];
            compileMs = [.. _compileMs.Take(methods.Count)];
            firstCalls = [.. _firstCalls.Select(f => FrameAt(f.At))];
            firstCalled = [.. _firstCalls.Select(f => f.Method)];
        }
        foreach (var g in methods.GroupBy(m => m.Tier).OrderByDescending(g => g.Count()))
            Console.WriteLine($"  {g.Count(),5}  compiled {g.Key}");
        // When they landed, a thousand frames at a time: the rejits of ahead-compiled code (with counters, then
        // final) apart from the rest, which tells the instrumented phase from the final code's arrival, and beside
        // them the first calls that keep putting the call counting off.
        Console.WriteLine("  by 1,000 frames: compiled with counters / final / other; ahead-compiled methods called for the first time:");
        var byFrames = methods.Zip(frames).ToLookup(m => m.Second / 1_000);
        var firstByFrames = firstCalls.ToLookup(f => f / 1_000);
        foreach (var k in byFrames.Select(g => g.Key).Union(firstByFrames.Select(g => g.Key)).Order())
        {
            var g = byFrames[k];
            Console.WriteLine($"    frames {k * 1_000,6:N0}-{k * 1_000 + 999,6:N0}  {g.Count(m => m.First.Tier.StartsWith("optimised with", StringComparison.Ordinal)),4} / {g.Count(m => m.First.Tier == "final"),4} / {g.Count(m => m.First.Tier != "final" && !m.First.Tier.StartsWith("optimised with", StringComparison.Ordinal)),4};  {firstByFrames[k].Count(),5}");
        }
        List<(double Ms, string Tier, string Method)> timed;
        lock (_gate) timed = [.. _timed];
        Console.WriteLine($"  {timed.Sum(t => t.Ms):0} ms of compiling timed; the longest:");
        foreach (var (ms, tier, method) in timed.OrderByDescending(t => t.Ms).Take(15))
            Console.WriteLine($"    {ms,6:0.0} ms  {method}  ({tier})");
        // HEXHALL_BENCH_JIT_ALL=1: every compile in the order the JIT finished them, to tell the frames' own code from the start's.
        if (Environment.GetEnvironmentVariable("HEXHALL_BENCH_JIT_ALL") == "1")
        {
            foreach (var (((tier, method), frame, il), ms) in methods.Zip(frames, ilSizes).Zip(compileMs))
                Console.WriteLine($"    all  frame {frame,6}  IL {il,5}  {ms,5:0.00} ms  {tier}  {method}");
            // The final compiles of the frames by class: what the JIT's one background queue spends its time on.
            Console.WriteLine("  final compiles by class (count, IL bytes, frames):");
            var finals = methods.Zip(frames, ilSizes).Where(m => m.First.Tier.StartsWith("final", StringComparison.Ordinal));
            foreach (var g in finals.GroupBy(m => m.First.Method[..Math.Max(0, m.First.Method.LastIndexOf("::", StringComparison.Ordinal))])
                         .OrderByDescending(g => g.Count()).ThenByDescending(g => g.Sum(m => m.Third)))
                Console.WriteLine($"    {g.Count(),4}  IL {g.Sum(m => m.Third),6}  frames {g.Min(m => m.Second),5}-{g.Max(m => m.Second),5}  {g.Key}");
            // The first calls too, each of which put the counting off by the delay once more.
            foreach (var (frame, method) in firstCalls.Zip(firstCalled)) Console.WriteLine($"    called first  frame {frame,6}  {method}");
        }
        foreach (var (tier, method) in methods.Where(m => m.Tier.StartsWith("quick", StringComparison.Ordinal)).Take(120))
            Console.WriteLine($"    {(tier.Contains("counters", StringComparison.Ordinal) ? "hot  " : "first")}  {method}");
    }
}
