using System.Diagnostics;

namespace Hexhall.Bench;

using Hexhall.PlayerData;
using Hexhall.Tests.Support;

/// <summary>Save and load times of a late-game graph and of 500 rival schools.</summary>
public sealed class SaveFilesBench : IBenchMode
{
    public string Name => "savefiles";
    public string Description => "serialize and load a late-game save (4 chapters, 200 magicians) and 500 rival schools";

    public void Run(string[] args)
    {
        var runs = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 30;
        var registry = SaveRecordTypes.Registry;
        Measure("PlayerData", SaveGraphSample.LateGame(), registry, runs);
        Measure("PlayerSubData", SaveGraphSample.LateGameRivals(), registry, runs);
    }

    private static void Measure<T>(string name, T root, SaveTypeRegistry registry, int runs) where T : class
    {
        var sw = Stopwatch.StartNew();
        var bytes = SaveSerializer.Serialize(root, registry);
        var coldSave = sw.Elapsed.TotalMilliseconds;
        sw.Restart();
        SaveSerializer.Deserialize<T>(bytes, registry);
        var coldLoad = sw.Elapsed.TotalMilliseconds;

        var saves = new List<double>();
        var loads = new List<double>();
        for (var i = 0; i < runs; i++)
        {
            sw.Restart();
            bytes = SaveSerializer.Serialize(root, registry);
            saves.Add(sw.Elapsed.TotalMilliseconds);
            sw.Restart();
            SaveSerializer.Deserialize<T>(bytes, registry);
            loads.Add(sw.Elapsed.TotalMilliseconds);
        }
        saves.Sort();
        loads.Sort();
        Console.WriteLine($"{name}: {bytes.Length / 1024.0:F0} KiB; save first {coldSave:F1} ms, median {saves[runs / 2]:F1} ms, max {saves[^1]:F1} ms; "
            + $"load first {coldLoad:F1} ms, median {loads[runs / 2]:F1} ms, max {loads[^1]:F1} ms");
    }
}
