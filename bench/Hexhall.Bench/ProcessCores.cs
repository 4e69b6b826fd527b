using System.Diagnostics;

namespace Hexhall.Bench;

/// <summary>
/// CPU time of this process by thread, read from /proc (Linux): the thread that made the meter (the game's),
/// Mesa's software rasteriser threads ("llvmpipe-N") and the rest (the runtime's). Two readings apart give
/// the cores each group kept busy in between. Elsewhere the meter reads the whole process only.
/// </summary>
public sealed class ProcessCores
{
    private readonly string? _ownTask;
    private readonly double _ticksPerSecond;
    private (double Own, double Raster, double Other, double Total) _start;
    private long _startedAt;

    public ProcessCores()
    {
        _ownTask = ReadLink("/proc/thread-self") is { } self ? Path.GetFileName(self) : null;
        // The kernel counts thread time in clock ticks of USER_HZ, 100 a second on every Linux build.
        _ticksPerSecond = 100.0;
        Restart();
    }

    /// <summary>Starts a new interval.</summary>
    public void Restart()
    {
        _start = Read();
        _startedAt = Stopwatch.GetTimestamp();
    }

    /// <summary>Cores busy since <see cref="Restart"/>: the game's thread, the rasteriser's threads, the others and all.</summary>
    public (double Own, double Raster, double Other, double Total) Cores()
    {
        var now = Read();
        var seconds = Stopwatch.GetElapsedTime(_startedAt).TotalSeconds;
        if (seconds <= 0) return default;
        return ((now.Own - _start.Own) / seconds, (now.Raster - _start.Raster) / seconds,
            (now.Other - _start.Other) / seconds, (now.Total - _start.Total) / seconds);
    }

    /// <summary>One line for a bench: "cores 0.62 (game 0.21, rasteriser 0.38, other 0.03)".</summary>
    public string Describe()
    {
        var (own, raster, other, total) = Cores();
        return $"cores {total,4:F2} (game {own:F2}, rasteriser {raster:F2}, other {other:F2})";
    }

    /// <summary>How many rasteriser threads the process has now.</summary>
    public int RasterThreads()
    {
        if (!Directory.Exists("/proc/self/task")) return 0;
        var n = 0;
        foreach (var task in Directory.EnumerateDirectories("/proc/self/task"))
        {
            TaskSeconds(task, out var name);
            if (name.StartsWith("llvmpipe", StringComparison.Ordinal)) n++;
        }
        return n;
    }

    private (double Own, double Raster, double Other, double Total) Read()
    {
        var total = Process.GetCurrentProcess().TotalProcessorTime.TotalSeconds;
        if (_ownTask is null || !Directory.Exists("/proc/self/task")) return (total, 0, 0, total);
        double own = 0, raster = 0;
        foreach (var task in Directory.EnumerateDirectories("/proc/self/task"))
        {
            var seconds = TaskSeconds(task, out var name);
            if (Path.GetFileName(task) == _ownTask) own += seconds;
            else if (name.StartsWith("llvmpipe", StringComparison.Ordinal)) raster += seconds;
        }
        // The process keeps the time of threads that have ended; they count with the others.
        return (own, raster, Math.Max(0, total - own - raster), total);
    }

    // Fields 14 and 15 of a task's stat (user and system ticks) follow its name in brackets, which may hold spaces.
    private double TaskSeconds(string task, out string name)
    {
        name = "";
        try
        {
            var stat = File.ReadAllText(Path.Combine(task, "stat"));
            var open = stat.IndexOf('(');
            var close = stat.LastIndexOf(')');
            if (open < 0 || close < open) return 0;
            name = stat[(open + 1)..close];
            var fields = stat[(close + 2)..].Split(' ');
            return (double.Parse(fields[11]) + double.Parse(fields[12])) / _ticksPerSecond;
        }
        catch (IOException) { return 0; } // the thread ended meanwhile
    }

    private static string? ReadLink(string path)
    {
        try { return new FileInfo(path).LinkTarget; }
        catch (IOException) { return null; }
    }
}
