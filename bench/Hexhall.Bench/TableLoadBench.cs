using System.Diagnostics;

namespace Hexhall.Bench;

using Hexhall.Config;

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
        // The first load of a process is the one the player waits for. It is timed from before the
        // game's assembly is first used: loading the assembly registers the table families, and what
        // they make then is part of the tables' cost. (Run it as the only mode of a fresh process.)
        var cpu = ThreadCpu.Seconds();
        var sw = Stopwatch.StartNew();
        var loaded = ColdLoad();
        var cold = sw.Elapsed.TotalMilliseconds;
        // The thread's own CPU time too: on a busy machine the wall clock also counts waits for a core.
        var coldCpu = (ThreadCpu.Seconds() - cpu) * 1000;
        Report(loaded, cold, coldCpu, runs);
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static object ColdLoad()
    {
        var first = new LocalJsonDataLoader(new FileTextAssetSource(AppContext.BaseDirectory));
        first.LoadInResources();
        return first;
    }

    private static void Report(object loaded, double cold, double coldCpu, int runs)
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
        Console.WriteLine($"cold load         {cold,8:F1} ms   (goal 50 ms), {coldCpu:F1} ms of the thread's CPU");
        Console.WriteLine($"warm load median  {warm[warm.Count / 2],8:F1} ms   min {warm[0]:F1} ms over {runs} runs");
        Console.WriteLine($"data check        {check,8:F1} ms   {problems.Count} problems");
    }

    // The cold load split into its steps, asset by asset, as the loader takes them.
    private static void Phases(string[] args)
    {
        var source = new FileTextAssetSource(AppContext.BaseDirectory);
        var key = Hexhall.Framework.SerializHelp.GetKey();
        double read = 0, fill = 0, first = 0;
        var slowest = new List<(double Ms, string Name)>();
        var sw = Stopwatch.StartNew();
        var all = Stopwatch.StartNew();
        if (args.Contains("--reflect-first"))
        {
            var t0 = Stopwatch.StartNew();
            var n = 0;
            foreach (var name in GameDataNames.LoadOrder)
            {
                var filler = GameDataRegistry.Find(name)!.GetType();
                var columnSet = filler.GetGenericArguments()[^1];
                foreach (var p in columnSet.GetProperties(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance))
                    if (p.GetSetMethod() is not null) n++;
            }
            Console.WriteLine($"reflection alone: {t0.Elapsed.TotalMilliseconds:F1} ms for {n} setters");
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
            Hexhall.Framework.EncryptHelp.SimpleEncypt(ref bytes, key);
            read += sw.Elapsed.TotalMilliseconds;
            sw.Restart();
            store.Fill(bytes, strictShape: true);
            var f = sw.Elapsed.TotalMilliseconds;
            fill += f;
            slowest.Add((f, name + " (" + bytes.Length / 1024 + " KiB)"));
        }
        Console.WriteLine($"cold load {all.Elapsed.TotalMilliseconds:F1} ms: column maps {first:F1}, read and unscramble {read:F1}, map and check {fill:F1}");
        foreach (var (ms, name) in slowest.OrderByDescending(x => x.Ms).Take(12)) Console.WriteLine($"  fill {ms,6:F2} ms  {name}");
    }
}
