using System.Diagnostics;
using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Bench;

using Hexhall.App;

/// <summary>
/// The real game, headless, from process start into the first chapter: the time to its first frame
/// (and how much of it the JIT took), the first 10,000 frames, then the steady frame and its bytes.
/// Run it as the only mode of a fresh process, or the start-up figures measure nothing.
/// </summary>
public sealed class ChapterFrameBench : IBenchMode
{
    public string Name => "chapter";
    public string Description => "headless chapter 1: start to first chapter frame, first 10k frames, steady frame and bytes a frame";

    public void Run(string[] args)
    {
        var saveDir = Path.Combine(Path.GetTempPath(), "hexhall-bench-" + Environment.ProcessId);
        Directory.CreateDirectory(saveDir);
        try
        {
            Application.PersistentDataPath = saveDir;
            EngineHost.BootHeadless(540, 960);
            // With --steps: when each start-up step begins, from process start, and the JIT's share by then.
            if (args.Contains("--steps"))
                StartupTrace.StepRun += step => Console.WriteLine($"  {FrameTiming.SinceProcessStartMs,6:0} ms  JIT {FrameTiming.JitMs,5:0} ms  {step}");
            var launch = FrameTiming.SinceProcessStartMs;
            GameLauncher.Launch(1);
            if (args.Contains("--steps")) Console.WriteLine($"  launch from {launch:0} ms to {FrameTiming.SinceProcessStartMs:0} ms");
            if (GameLauncher.Failure is { } f) throw f;
            var frames = 0;
            while (SceneManager.ActiveScene.Name != "Capter_1")
            {
                EngineHost.Step();
                if (++frames > 5_000) throw new InvalidOperationException("chapter 1 not reached");
            }
            // The loading screen takes its seconds of simulated time; what the player waits on is the work.
            var start = FrameTiming.SinceProcessStartMs;
            var jit = FrameTiming.JitMs;
            var cpu = System.Diagnostics.Process.GetCurrentProcess().TotalProcessorTime.TotalMilliseconds;
            var loadingMs = (double)frames;
            Console.WriteLine($"start to first chapter frame {start:0} ms ({loadingMs:0} frames of the loading scene), of which JIT {jit:0} ms; {cpu:0} ms of CPU on all threads");
            // With --batches [N]: the first frames in batches of N (1,000), each with the JIT's progress.
            // The thread's own CPU beside the wall clock: on a machine busy with other builds the wall clock
            // also counts the moments the game's thread waited for a core.
            var cpuBefore = ThreadCpu.Seconds();
            var first = FrameTiming.Run(10_000, BatchOption(args));
            var firstCpu = (ThreadCpu.Seconds() - cpuBefore) * 1e6 / 10_000;
            Console.WriteLine($"first 10,000 chapter frames  {first:0.0} µs a frame ({1e6 / 60 / first:0}× real time), {firstCpu:0.0} µs of the thread's CPU");
            FrameTiming.WarmUp(4);
            cpuBefore = ThreadCpu.Seconds();
            var steady = FrameTiming.Median(7, 2_000);
            var steadyCpu = (ThreadCpu.Seconds() - cpuBefore) * 1e6 / 14_000;
            var bytes = FrameTiming.BytesPerFrame(1_000);
            Console.WriteLine($"steady chapter frame         {steady:0.0} µs a frame ({1e6 / 60 / steady:0}× real time), {bytes:0} bytes allocated a frame, {steadyCpu:0.0} µs of the thread's CPU");
        }
        finally
        {
            EngineHost.Reset();
            try { Directory.Delete(saveDir, true); } catch (IOException) { }
        }
    }

    internal static int BatchOption(string[] args)
    {
        var i = Array.IndexOf(args, "--batches");
        if (i < 0) return 0;
        return i + 1 < args.Length && int.TryParse(args[i + 1], out var n) && n > 0 ? n : 1_000;
    }
}
