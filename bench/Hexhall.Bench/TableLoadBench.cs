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
        var source = new FileTextAssetSource(AppContext.BaseDirectory);
        var bytes = GameDataNames.LoadOrder.Sum(name => (long)(source.LoadBytes(GameDataNames.AssetFolder + name)?.Length ?? 0));

        // The first load of a process is the one the player waits for: it includes building the column maps.
        var cpu = Process.GetCurrentProcess().TotalProcessorTime;
        var sw = Stopwatch.StartNew();
        var first = new LocalJsonDataLoader(source);
        first.LoadInResources();
        var cold = sw.Elapsed.TotalMilliseconds;
        // CPU time too: on a busy machine the wall clock mostly measures the neighbours.
        var coldCpu = (Process.GetCurrentProcess().TotalProcessorTime - cpu).TotalMilliseconds;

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

        var loaded = GameDataNames.LoadOrder.Count - first.Skipped.Count;
        Console.WriteLine($"assets loaded     {loaded} of {GameDataNames.LoadOrder.Count} ({bytes / 1024} KiB), {first.Skipped.Count} without a family yet");
        Console.WriteLine($"cold load         {cold,8:F1} ms   (target under 150 ms), {coldCpu:F0} ms of CPU on all threads");
        Console.WriteLine($"warm load median  {warm[warm.Count / 2],8:F1} ms   min {warm[0]:F1} ms over {runs} runs");
        Console.WriteLine($"data check        {check,8:F1} ms   {problems.Count} problems");
    }
}
