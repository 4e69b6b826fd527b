using System.Diagnostics;
using Hexhall.Engine;

namespace Hexhall.Bench;

/// <summary>
/// Frame timing shared by the loop benches. The JIT runs new code unoptimised until it tiers up,
/// so a figure taken after a few hundred frames measures cold code: the steady figure is taken only
/// after seconds of warm-up, and the first frames of a process are reported on their own.
/// </summary>
public static class FrameTiming
{
    /// <summary>Microseconds a frame over the next <paramref name="frames"/> frames.</summary>
    public static double Run(int frames)
    {
        var sw = Stopwatch.StartNew();
        EngineHost.Step(frames);
        return sw.Elapsed.TotalMilliseconds * 1000.0 / frames;
    }

    /// <summary>
    /// Microseconds a frame over the next <paramref name="frames"/> frames, as <see cref="Run"/>; with
    /// <paramref name="batch"/> &gt; 0 it also prints each batch of that many frames with the JIT's
    /// progress by its end (methods compiled, compile time on all threads) and the thread's own CPU a frame
    /// beside the wall clock, which shows how long the
    /// first frames run code that has not yet been compiled again optimised, and the collections so far
    /// (young/middle/full) with their pauses, which tell a collection's stall from the JIT's.
    /// </summary>
    public static double Run(int frames, int batch)
    {
        if (batch <= 0) return Run(frames);
        var total = 0.0;
        for (var done = 0; done < frames; done += batch)
        {
            var n = Math.Min(batch, frames - done);
            // The thread's own CPU beside the wall clock: a batch whose wall clock runs far ahead of it waited
            // (for a core, or stopped by the runtime), one whose CPU grows ran slower code.
            var cpu = ThreadCpu.Seconds();
            var us = Run(n);
            var cpuUs = (ThreadCpu.Seconds() - cpu) * 1e6 / n;
            total += us * n;
            Console.WriteLine($"  frames {done,6:N0}-{done + n - 1,6:N0}  {us,7:0.0} µs a frame ({cpuUs,6:0.0} CPU)  " +
                              $"JIT {System.Runtime.JitInfo.GetCompiledMethodCount(),5} methods, {JitMs,5:0} ms; " +
                              $"collections {GC.CollectionCount(0)}/{GC.CollectionCount(1)}/{GC.CollectionCount(2)}, paused {GC.GetTotalPauseDuration().TotalMilliseconds:0} ms");
        }
        return total / frames;
    }

    /// <summary>
    /// Microseconds of work a frame over the next <paramref name="frames"/> frames run at a player's pace: each frame
    /// starts on its 60 fps mark and the thread sleeps between, as in the window. Only the frames' own work is
    /// counted (the sleep is not), and <paramref name="cpuUs"/> gives the thread's CPU a frame beside it. At this pace
    /// code run once a frame reaches the JIT's call counts some 17 s in, not within the first tenth of a second.
    /// </summary>
    public static double RunPaced(int frames, out double cpuUs)
    {
        var clock = Stopwatch.StartNew();
        var work = 0L;
        var cpu = ThreadCpu.Seconds();
        for (var i = 0; i < frames; i++)
        {
            var started = Stopwatch.GetTimestamp();
            EngineHost.Step();
            work += Stopwatch.GetTimestamp() - started;
            var due = TimeSpan.FromSeconds((i + 1) / 60.0) - clock.Elapsed;
            if (due > TimeSpan.Zero) Thread.Sleep(due);
        }
        cpuUs = (ThreadCpu.Seconds() - cpu) * 1e6 / frames;
        return work * 1e6 / Stopwatch.Frequency / frames;
    }

    /// <summary>Steps for at least <paramref name="seconds"/> of wall time (the JIT tiers up meanwhile).</summary>
    public static void WarmUp(double seconds)
    {
        var sw = Stopwatch.StartNew();
        while (sw.Elapsed.TotalSeconds < seconds) EngineHost.Step(100);
    }

    /// <summary>Median of <paramref name="samples"/> batches of <paramref name="frames"/> frames, µs a frame.</summary>
    public static double Median(int samples, int frames)
    {
        var list = new List<double>(samples);
        for (var i = 0; i < samples; i++) list.Add(Run(frames));
        list.Sort();
        return list[samples / 2];
    }

    /// <summary>
    /// Median of batches of <paramref name="frames"/> frames taken one after another for
    /// <paramref name="seconds"/> of wall time, µs a frame, and how many frames that was. On this shared
    /// machine a core's speed swings by half for seconds at a time (the same frames cost about 33 or about
    /// 50 µs, a fixed loop alike), so seven batches in a row land in one such spell; batches over
    /// seconds give the frame the spells in between.
    /// </summary>
    public static double MedianOver(double seconds, int frames, out int measured)
    {
        var list = new List<double>();
        var sw = Stopwatch.StartNew();
        while (sw.Elapsed.TotalSeconds < seconds || list.Count < 7) list.Add(Run(frames));
        measured = list.Count * frames;
        list.Sort();
        return list[list.Count / 2];
    }

    /// <summary>Bytes allocated by this thread a frame over <paramref name="frames"/> frames.</summary>
    public static double BytesPerFrame(int frames)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        EngineHost.Step(frames);
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)frames;
    }

    public static double JitMs => System.Runtime.JitInfo.GetCompilationTime().TotalMilliseconds;

    public static double SinceProcessStartMs =>
        (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
}

/// <summary>
/// CPU time of the calling thread. On a machine shared with other work, wall time also counts the
/// moments the thread waited for a core; the thread's own CPU time does not.
/// </summary>
public static class ThreadCpu
{
    private const int ClockThreadCpuTime = 3;

    [System.Runtime.InteropServices.StructLayout(System.Runtime.InteropServices.LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out TimeSpec time);

    /// <summary>Seconds of CPU this thread has used, or NaN where the clock cannot be read (not Linux).</summary>
    public static double Seconds()
    {
        if (!OperatingSystem.IsLinux()) return double.NaN;
        try { return ClockGetTime(ClockThreadCpuTime, out var t) == 0 ? t.Seconds + t.Nanoseconds * 1e-9 : double.NaN; }
        catch (DllNotFoundException) { return double.NaN; }
        catch (EntryPointNotFoundException) { return double.NaN; }
    }
}
