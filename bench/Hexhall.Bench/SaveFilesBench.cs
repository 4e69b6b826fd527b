using System.Diagnostics;
using Hexhall.PlayerRecords;
using Hexhall.Tests.Support;

namespace Hexhall.Bench;

/// <summary>
/// Save and load times of a late-game graph and of 500 rival schools. A save request is split into the
/// share the main thread pays (the copy of the graph) and the writer thread's (encoding and the disk).
/// Requests come once in minutes in the game, so each figure is given cold (the first request, then the
/// median of the next 30 back to back) and warm (after two seconds of requests).
/// </summary>
public sealed class SaveFilesBench : IBenchMode
{
    public string Name => "savefiles";
    public string Description => "save requests (main-thread share, writer share) and loads of a late-game save (4 chapters, 200 magicians) and 500 rival schools";

    private const int Runs = 30;

    public void Run(string[] args)
    {
        var folder = Directory.CreateTempSubdirectory("hexhall-bench-saves-").FullName;
        // By its first save the game has long had pool threads (the component scan of the start runs on
        // one), so the first request here does not pay for starting them either.
        using (var started = new ManualResetEventSlim())
        {
            ThreadPool.QueueUserWorkItem(_ => started.Set());
            started.Wait();
        }
        try
        {
            Measure("PlayerData", SaveGraphSample.LateGame(), Path.Combine(folder, PlayerDataMgr.PlayerDataFileName));
            Measure("PlayerSubData", SaveGraphSample.LateGameRivals(), Path.Combine(folder, PlayerDataMgr.SubDataFileName));
        }
        finally
        {
            SaveFileByThread.WaitForPendingWrites();
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void Measure<T>(string name, T root, string path) where T : class
    {
        var registry = SaveRecordTypes.Registry;
        var sw = Stopwatch.StartNew();
        // As the game does on the loading screen, before the first request.
        SaveSnapshot.Prepare(root);
        var prepare = sw.Elapsed.TotalMilliseconds;

        var writes = new List<double>();
        double Request()
        {
            var watch = Stopwatch.StartNew();
            SaveFileByThread.SaveByBinary(path, root);
            var mainThread = watch.Elapsed.TotalMilliseconds;
            watch.Restart();
            // The main thread stays busy meanwhile, as a running game's is, instead of going to sleep.
            while (!SaveFileByThread.WaitForPendingWrites(0)) Thread.SpinWait(64);
            writes.Add(watch.Elapsed.TotalMilliseconds);
            return mainThread;
        }
        byte[] bytes = [];
        double Encode()
        {
            var watch = Stopwatch.StartNew();
            bytes = SaveSerializer.Serialize(root, registry);
            return watch.Elapsed.TotalMilliseconds;
        }
        double Load()
        {
            var watch = Stopwatch.StartNew();
            SaveSerializer.Deserialize<T>(bytes, registry);
            return watch.Elapsed.TotalMilliseconds;
        }

        var request = Series(Request);
        var writer = Summary(writes);
        var encode = Series(Encode);
        var load = Series(Load);
        var same = bytes.AsSpan().SequenceEqual(File.ReadAllBytes(path));

        Console.WriteLine($"{name}: {bytes.Length / 1024.0:F0} KiB; the file is the graph's own encoding: {same}; copy set up at load in {prepare:F1} ms");
        Console.WriteLine($"  save request, main-thread share (copy):   {request}");
        Console.WriteLine($"  save request, writer share (encode, disk): {writer}");
        Console.WriteLine($"  encoding alone (the former main-thread share): {encode}");
        Console.WriteLine($"  load:                                     {load}");
    }

    /// <summary>First call, median of the next runs, and the median once two seconds of calls have warmed the code.</summary>
    private static string Series(Func<double> run)
    {
        var cold = new List<double>();
        for (var i = 0; i <= Runs; i++) cold.Add(run());
        var until = Stopwatch.GetTimestamp() + Stopwatch.Frequency * 2;
        while (Stopwatch.GetTimestamp() < until) run();
        var warm = new List<double>();
        for (var i = 0; i < Runs; i++) warm.Add(run());
        return Summary(cold) + "; warm " + Median(warm);
    }

    private static string Summary(List<double> timesWithFirst)
    {
        var rest = timesWithFirst.Skip(1).Order().ToList();
        return $"first {timesWithFirst[0]:F2} ms, median {rest[rest.Count / 2]:F2} ms, max {rest[^1]:F2} ms";
    }

    private static string Median(List<double> times)
    {
        var sorted = times.Order().ToList();
        return $"median {sorted[sorted.Count / 2]:F2} ms";
    }
}
