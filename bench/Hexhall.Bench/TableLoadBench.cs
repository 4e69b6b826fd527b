using System.Diagnostics;
using Hexhall.Config;

namespace Hexhall.Bench;

/// <summary>Start-up cost of the configuration tables: reading, unscrambling and mapping every asset.</summary>
public sealed class TableLoadBench : IBenchMode
{
    public string Name => "tables";
    public string Description => "load all configuration tables from the built assets (cold, then warm runs)";

    public void Run(string[] args)
    {
        var runs = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 20;
        if (args.Contains("--phases"))
        {
            Phases(args);
            return;
        }
        if (args.Contains("--methods"))
        {
            Methods();
            return;
        }
        if (Array.IndexOf(args, "--dump") is var d and >= 0 && d + 1 < args.Length)
        {
            ColdLoad();
            Dump(args[d + 1]);
            return;
        }
        // The first load of a process is the one the player waits for. It is timed from before the
        // game's assembly is first used: loading the assembly registers the table families, and what
        // they make then is part of the tables' cost. (Run it as the only mode of a fresh process.)
        var cpu = ThreadCpu.Seconds();
        var jit = System.Runtime.JitInfo.GetCompilationTime().TotalMilliseconds;
        var all = ProcessCpuSeconds();
        var sw = Stopwatch.StartNew();
        var loaded = ColdLoad();
        var cold = sw.Elapsed.TotalMilliseconds;
        // Every thread's CPU (the loader's helpers, the runtime's own), which a busy machine does not inflate.
        var allCpu = (ProcessCpuSeconds() - all) * 1000;
        // The thread's own CPU time too: on a busy machine the wall clock also counts waits for a core.
        var coldCpu = (ThreadCpu.Seconds() - cpu) * 1000;
        var coldJit = System.Runtime.JitInfo.GetCompilationTime().TotalMilliseconds - jit;
        Report(loaded, cold, coldCpu, allCpu, coldJit, runs);
    }

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out CpuTime time);

    [System.Runtime.InteropServices.StructLayout(System.Runtime.InteropServices.LayoutKind.Sequential)]
    private struct CpuTime
    {
        public long Seconds;
        public long Nanoseconds;
    }

    // The process's CPU on all its threads (CLOCK_PROCESS_CPUTIME_ID), to the nanosecond; NaN off Linux.
    private static double ProcessCpuSeconds() =>
        OperatingSystem.IsLinux() && ClockGetTime(2, out var t) == 0 ? t.Seconds + t.Nanoseconds * 1e-9 : double.NaN;

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static object ColdLoad()
    {
        var first = new LocalJsonDataLoader(new FileTextAssetSource(AppContext.BaseDirectory));
        first.LoadInResources();
        return first;
    }

    private static void Report(object loaded, double cold, double coldCpu, double allCpu, double coldJit, int runs)
    {
        var first = (LocalJsonDataLoader)loaded;
        var source = new FileTextAssetSource(AppContext.BaseDirectory);
        var bytes = GameDataNames.LoadOrder.Sum(name => (long)(source.LoadBytes(GameDataNames.AssetFolder + name)?.Length ?? 0));
        var sw = new Stopwatch();
        var warm = new List<double>();
        for (var i = 0; i < runs; i++)
        {
            sw.Restart();
            new LocalJsonDataLoader(source).LoadInResources();
            warm.Add(sw.Elapsed.TotalMilliseconds);
        }
        warm.Sort();

        sw.Restart();
        var problems = TableCheck.Run();
        var check = sw.Elapsed.TotalMilliseconds;

        var count = GameDataNames.LoadOrder.Count - first.Skipped.Count;
        Console.WriteLine($"assets loaded     {count} of {GameDataNames.LoadOrder.Count} ({bytes / 1024} KiB), {first.Skipped.Count} without a family yet");
        Console.WriteLine($"cold load         {cold,8:F1} ms   (goal 50 ms), {coldCpu:F1} ms of the thread's CPU, {allCpu:F0} ms on all threads, JIT {coldJit:F1} ms");
        Console.WriteLine($"warm load median  {warm[warm.Count / 2],8:F1} ms   min {warm[0]:F1} ms over {runs} runs");
        Console.WriteLine($"data check        {check,8:F1} ms   {problems.Count} problems");
    }

    // What the cold load makes the runtime do: the methods the JIT compiles and the types it loads, with the
    // wall time spent in outermost type loads (the listener slows the run, so the total means little).
    private static void Methods()
    {
        using var listener = new TypeLoadListener();
        var sw = Stopwatch.StartNew();
        ColdLoad();
        var cold = sw.Elapsed.TotalMilliseconds;
        Thread.Sleep(500);
        var (methods, types, typeMs, names) = listener.Take();
        Console.WriteLine($"cold load {cold:F1} ms (listened): {methods.Count} methods compiled, {types} types loaded in {typeMs:F1} ms of outermost loads");
        foreach (var g in methods.GroupBy(m => m).OrderByDescending(g => g.Count()).Take(200)) Console.WriteLine($"  jit {g.Count(),3}  {g.Key}");
        foreach (var g in names.GroupBy(Shape).OrderByDescending(g => g.Count()).Take(25)) Console.WriteLine($"  types {g.Count(),4}  {g.Key}");
        if (Environment.GetEnvironmentVariable("HEXHALL_BENCH_TYPES") is { } shape)
            foreach (var n in names.Where(n => Shape(n) == shape)) Console.WriteLine("   type " + n);
    }

    // Every store's rows as text, one line a row, each column by name: two builds' dumps compare the rows they load.
    private static void Dump(string file)
    {
        var game = typeof(LocalJsonDataLoader).Assembly;
        var flags = System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static | System.Reflection.BindingFlags.FlattenHierarchy;
        using var w = new StreamWriter(file);
        foreach (var name in GameDataNames.LoadOrder)
        {
            var store = game.GetTypes().Single(t => t.Name == name);
            var data = store.GetField("DataArray", flags)!.GetValue(null);
            var rows = data as Array ?? new[] { data! };
            w.WriteLine($"== {name}: {rows.Length} rows");
            foreach (var row in rows)
            {
                var columns = row!.GetType().GetProperties(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance)
                    .Where(p => p.GetIndexParameters().Length == 0).OrderBy(p => p.Name, StringComparer.Ordinal);
                w.WriteLine(string.Join(" ", columns.Select(p => p.Name + "=" + Text(p.GetValue(row)))));
            }
        }
    }

    private static string Text(object? value) => value switch
    {
        null => "null",
        string s => System.Text.Json.JsonSerializer.Serialize(s),
        float f => f.ToString("R", System.Globalization.CultureInfo.InvariantCulture),
        System.Collections.IEnumerable e => value.GetType().Name + "[" + string.Join(",", e.Cast<object?>().Select(Text)) + "]",
        IFormattable f => f.ToString(null, System.Globalization.CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };

    // A type name with its type arguments blanked, so the loads group by generic shape.
    private static string Shape(string name)
    {
        var open = name.IndexOf('<');
        var tick = name.IndexOf('`');
        var cut = open >= 0 && (tick < 0 || open < tick) ? open : tick;
        return cut > 0 ? name[..cut] + "<…>" : name.EndsWith("[]", StringComparison.Ordinal) ? "…[]" : (name.Contains('_') ? "(table type)" : name);
    }

    // The cold load split into its steps, asset by asset, as the loader takes them.
    private static void Phases(string[] args)
    {
        var source = new FileTextAssetSource(AppContext.BaseDirectory);
        var key = Hexhall.Framework.SerializHelp.GetKey();
        double read = 0, unscramble = 0, fill = 0, first = 0;
        var slowest = new List<(double Ms, string Name)>();
        var sw = Stopwatch.StartNew();
        var all = Stopwatch.StartNew();
        if (args.Contains("--reflect-first"))
        {
            var t0 = Stopwatch.StartNew();
            var n = 0;
            foreach (var name in GameDataNames.LoadOrder)
            {
                var columnSet = GameDataRegistry.Describe(name).Row;
                foreach (var p in columnSet.GetProperties(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance))
                    if (p.GetSetMethod() is not null) n++;
            }
            Console.WriteLine($"reflection alone: {t0.Elapsed.TotalMilliseconds:F1} ms for {n} setters");
            sw.Restart();
        }
        if (args.Contains("--json-first"))
        {
            // The JSON reader's own first use (its statics, its searches compiled at run time), apart from the tables.
            var r = new System.Text.Json.Utf8JsonReader("[{\"a\":\"text\",\"b\":[1,2.5],\"c\":12345678901234567890123}]"u8);
            while (r.Read()) if (r.TokenType == System.Text.Json.JsonTokenType.String) r.ValueTextEquals("a"u8);
            first = sw.Elapsed.TotalMilliseconds;
            Console.WriteLine($"the JSON reader's first use: {first:F1} ms");
            sw.Restart();
        }
        if (args.Contains("--maps-first"))
        {
            // Builds every column map (a member that is no column makes the reader look it up) before the fill.
            foreach (var name in GameDataNames.LoadOrder)
            {
                var store = GameDataRegistry.Find(name)!;
                store.Fill(store.IsRecord ? "{\"-\":0}"u8 : "[{\"-\":0}]"u8);
            }
            first = sw.Elapsed.TotalMilliseconds;
        }
        foreach (var name in GameDataNames.LoadOrder)
        {
            var store = GameDataRegistry.Find(name)!;
            sw.Restart();
            var bytes = source.LoadBytes(GameDataNames.AssetFolder + name)!;
            read += sw.Elapsed.TotalMilliseconds;
            sw.Restart();
            Hexhall.Framework.EncryptHelp.SimpleEncypt(ref bytes, key);
            unscramble += sw.Elapsed.TotalMilliseconds;
            sw.Restart();
            store.Fill(bytes, strictShape: true);
            var f = sw.Elapsed.TotalMilliseconds;
            fill += f;
            slowest.Add((f, name + " (" + bytes.Length / 1024 + " KiB)"));
        }
        Console.WriteLine($"cold load {all.Elapsed.TotalMilliseconds:F1} ms: column maps {first:F1}, read {read:F1}, unscramble {unscramble:F1}, map and check {fill:F1}");
        foreach (var (ms, name) in slowest.OrderByDescending(x => x.Ms).Take(12)) Console.WriteLine($"  fill {ms,6:F2} ms  {name}");
    }
}

/// <summary>Counts the runtime's type loads and JIT compilations while it listens, with the time of the outermost loads per thread.</summary>
internal sealed class TypeLoadListener : System.Diagnostics.Tracing.EventListener
{
    private const System.Diagnostics.Tracing.EventKeywords Keywords = (System.Diagnostics.Tracing.EventKeywords)(0x10 | 0x8000000000);
    private readonly object _gate = new();
    private readonly List<string> _methods = [];
    private readonly List<string> _types = [];
    private readonly Dictionary<long, (int Depth, DateTime Start)> _open = [];
    private readonly Dictionary<long, DateTime> _jitStart = [];
    private double _typeMs;

    public (List<string> Methods, int Types, double TypeMs, List<string> Names) Take()
    {
        lock (_gate) return ([.. _methods], _types.Count, _typeMs, [.. _types]);
    }

    protected override void OnEventSourceCreated(System.Diagnostics.Tracing.EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, System.Diagnostics.Tracing.EventLevel.Verbose, Keywords);
    }

    protected override void OnEventWritten(System.Diagnostics.Tracing.EventWrittenEventArgs e)
    {
        if (e.Payload is null || e.PayloadNames is null) return;
        lock (_gate)
        {
            var thread = e.OSThreadId;
            switch (e.EventId)
            {
                case 73:
                    _open[thread] = _open.TryGetValue(thread, out var o) ? (o.Depth + 1, o.Depth == 0 ? e.TimeStamp : o.Start) : (1, e.TimeStamp);
                    break;
                case 74:
                    _types.Add(e.Payload[e.PayloadNames.IndexOf("TypeName")] as string ?? "");
                    if (_open.TryGetValue(thread, out var c) && c.Depth > 0)
                    {
                        if (c.Depth == 1) _typeMs += (e.TimeStamp - c.Start).TotalMilliseconds;
                        _open[thread] = (c.Depth - 1, c.Start);
                    }
                    break;
                case 145:
                    _jitStart[thread] = e.TimeStamp;
                    break;
                case 143:
                    var took = _jitStart.Remove(thread, out var began) ? $"{(e.TimeStamp - began).TotalMilliseconds,5:F1} ms " : "";
                    _methods.Add(took + (e.Payload[e.PayloadNames.IndexOf("MethodNamespace")] as string ?? "") + "::" + (e.Payload[e.PayloadNames.IndexOf("MethodName")] as string ?? ""));
                    break;
            }
        }
    }
}
