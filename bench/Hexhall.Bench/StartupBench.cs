using System.Diagnostics;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.App;

namespace Hexhall.Bench;

/// <summary>
/// Where the wait from process start to the first chapter frame goes, headless: each start-up step's
/// wall time, the JIT's share of it and the methods it compiled. Run it as the only mode of a fresh
/// process: a second start in one process measures warm code. With --window the same start opens the game's
/// window (run under xvfb-run) and the loading frames are drawn and shown as a player sees them; with
/// --save-dir DIR the start reads a copy of that save folder, as a returning player's does.
/// </summary>
public sealed class StartupBench : IBenchMode
{
    public string Name => "startup";
    public string Description => "[--window] [--save-dir DIR]: start to the first chapter frame (headless, or in the window), step by step: wall ms, JIT ms, methods compiled";

    private const int ChapterFramesAfter = 30;

    // Apart, so that a headless run never loads the window's assembly.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static void OpenWindow() =>
        EngineHost.Boot(new Desktop.RaylibPlatform(false), new PlatformConfig(GameInfo.Title, 540, 960));

    private readonly record struct Mark(string Step, long Ticks, double JitMs, long Methods, long Bytes = 0, int Gcs = 0, double CpuMs = double.NaN);

    public void Run(string[] args)
    {
        var saveDir = Path.Combine(Path.GetTempPath(), "hexhall-bench-" + Environment.ProcessId);
        Directory.CreateDirectory(saveDir);
        // A returning player: the save folder's files, copied so that the run leaves the original as it was.
        if (BenchArgs.Arg(args, "--save-dir") is { } from)
            foreach (var file in Directory.EnumerateFiles(from))
                File.Copy(file, Path.Combine(saveDir, Path.GetFileName(file)));
        var window = args.Contains("--window");
        var marks = new List<Mark>(128);
        var loadingFrames = new List<double>(256);
        var chapterFrames = new List<double>(ChapterFramesAfter);
        // With --methods: the methods the JIT compiled, each under the step that asked for it (the
        // listener itself slows the start, so the times of such a run mean little).
        using var jitted = args.Contains("--methods") ? new JitListener() : null;
        // With --allocs: what the start allocates, by type, from the runtime's samples (one per ~100 KB).
        using var allocs = args.Contains("--allocs") ? new AllocationSampler() : null;
        allocs?.Start();
        void Note(string step)
        {
            jitted?.Step(step);
            NoteMark(step);
        }
        void NoteMark(string step) => marks.Add(new Mark(step, Stopwatch.GetTimestamp(), FrameTiming.JitMs, System.Runtime.JitInfo.GetCompiledMethodCount(),
            GC.GetTotalAllocatedBytes(), GC.CollectionCount(0), ThreadCpu.Seconds() * 1000));
        var gameThreadCpuMs = double.NaN;
        marks.Add(new Mark("bench Main", Program.MainEntered, Program.MainEnteredJitMs, Program.MainEnteredMethods));
        try
        {
            Application.PersistentDataPath = saveDir;
            if (window)
            {
                Note("open the window");
                OpenWindow();
            }
            else
            {
                Note("boot headless");
                EngineHost.BootHeadless(540, 960);
            }
            Note("launch");
            StartupTrace.StepRun += Note;
            // Heard before the game's own listeners: the scene's build apart from what the game then sets up in it.
            SceneManager.SceneLoaded += scene => Note("scene " + scene.Name + " built");
            GameLauncher.Launch(1);
            if (GameLauncher.Failure is { } f) throw f;
            Note("loading scene frames");
            var frames = 0;
            var scene = SceneManager.ActiveScene.Name;
            while (SceneManager.ActiveScene.Name != "Capter_1")
            {
                var before = Stopwatch.GetTimestamp();
                EngineHost.Step();
                var took = Stopwatch.GetElapsedTime(before).TotalMilliseconds;
                loadingFrames.Add(took);
                if (SceneManager.ActiveScene.Name != scene) Note("frames in scene " + (scene = SceneManager.ActiveScene.Name));
                if (++frames > 5_000) throw new InvalidOperationException("chapter 1 not reached");
            }
            Note("first chapter frame");
            // The chapter's first frames after its first: a stall among them is still the start's.
            for (var i = 0; i < ChapterFramesAfter; i++)
            {
                var before = Stopwatch.GetTimestamp();
                EngineHost.Step();
                chapterFrames.Add(Stopwatch.GetElapsedTime(before).TotalMilliseconds);
            }
            // The game's own thread: what the start makes the player wait for, whatever else the machine runs.
            gameThreadCpuMs = ThreadCpu.Seconds() * 1000;
            StartupTrace.StepRun -= Note;
        }
        finally
        {
            EngineHost.Reset();
            try { Directory.Delete(saveDir, true); } catch (IOException) { }
        }
        // The process's start is read only now: asking for it loads and compiles more than a few steps do.
        var sinceStart = FrameTiming.SinceProcessStartMs;
        var zero = Stopwatch.GetTimestamp() - (long)(sinceStart * Stopwatch.Frequency / 1000);
        marks.Insert(0, new Mark("process start", zero, 0, 0));
        var wide = args.Contains("--all");
        // "CPU ms" is the game's thread's own time in the step: on a busy machine the wall time also holds its waits for a core.
        Console.WriteLine($"{"step",-40} {"from ms",8} {"wall ms",8} {"CPU ms",7} {"JIT ms",7} {"methods",8} {"KB made",8} {"GCs",4}");
        for (var i = 0; i + 1 < marks.Count; i++)
        {
            var (m, next) = (marks[i], marks[i + 1]);
            var wall = (next.Ticks - m.Ticks) * 1000.0 / Stopwatch.Frequency;
            if (!wide && wall < 2) continue;
            Console.WriteLine($"{m.Step,-40} {(m.Ticks - zero) * 1000.0 / Stopwatch.Frequency,8:0} {wall,8:0.0} {next.CpuMs - m.CpuMs,7:0.0} {next.JitMs - m.JitMs,7:0.0} {next.Methods - m.Methods,8} {(next.Bytes - m.Bytes) / 1024,8} {next.Gcs - m.Gcs,4}");
        }
        if (jitted?.Snapshot() is { } byStep)
            foreach (var (step, methods, types) in byStep)
            {
                Console.WriteLine($"-- {step}: {methods.Count} methods, {types} types loaded");
                foreach (var group in methods.GroupBy(m => m.Namespace).OrderByDescending(g => g.Count()))
                    Console.WriteLine($"   {group.Count(),5}  {group.Key}  e.g. {string.Join(", ", group.Take(4).Select(m => m.Name))}");
            }
        allocs?.PrintTotals();
        if (loadingFrames.Count > 0)
        {
            var longest = loadingFrames.Max();
            Console.WriteLine($"frames before the chapter: {loadingFrames.Count}, {loadingFrames.Sum():0.0} ms, the longest {longest:0.0} ms (frame {loadingFrames.IndexOf(longest) + 1}), the rest {(loadingFrames.Sum() - longest) / Math.Max(1, loadingFrames.Count - 1) * 1000:0} µs each");
        }
        if (chapterFrames.Count > 0)
            Console.WriteLine($"the chapter's next {chapterFrames.Count} frames: {chapterFrames.Sum():0.0} ms, the longest {chapterFrames.Max():0.0} ms (frame {chapterFrames.IndexOf(chapterFrames.Max()) + 2} of the chapter)");
        var last = marks[^1];
        Console.WriteLine($"start to first chapter frame {(last.Ticks - zero) * 1000.0 / Stopwatch.Frequency:0} ms, JIT {last.JitMs:0} ms, {last.Methods} methods compiled, {last.Bytes >> 20} MB allocated, {last.Gcs} collections (gen1 {GC.CollectionCount(1)}, gen2 {GC.CollectionCount(2)}, {GC.GetTotalPauseDuration().TotalMilliseconds:0} ms paused), " +
                          $"{Process.GetCurrentProcess().TotalProcessorTime.TotalMilliseconds:0} ms of CPU on all threads, {gameThreadCpuMs:0} ms on the game's thread");
    }
}

/// <summary>Names the methods the JIT compiles, from the runtime's own events.</summary>
internal sealed class JitListener : System.Diagnostics.Tracing.EventListener
{
    // The JIT's events, and the type loads (TypeDiagnostic).
    private const System.Diagnostics.Tracing.EventKeywords JitKeyword = (System.Diagnostics.Tracing.EventKeywords)(0x10 | 0x8000000000);
    private readonly object _gate = new();
    private List<(string Namespace, string Name)> _current = [];

    public List<(string Step, List<(string Namespace, string Name)> Methods)> ByStep { get; } = [];

    /// <summary>Types loaded under each step, by the same index as <see cref="ByStep"/>.</summary>
    public List<int> TypeLoads { get; } = [0];

    public JitListener()
    {
        ByStep.Add(("before the first step", _current));
    }

    /// <summary>The steps so far with their methods and type loads, copied (the tiering thread goes on compiling).</summary>
    public List<(string Step, List<(string Namespace, string Name)> Methods, int Types)> Snapshot()
    {
        lock (_gate) return [.. ByStep.Select((s, i) => (s.Step, s.Methods.ToList(), TypeLoads[i]))];
    }

    public void Step(string step)
    {
        lock (_gate)
        {
            _current = [];
            ByStep.Add((step, _current));
            TypeLoads.Add(0);
        }
    }

    protected override void OnEventSourceCreated(System.Diagnostics.Tracing.EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, System.Diagnostics.Tracing.EventLevel.Verbose, JitKeyword);
    }

    protected override void OnEventWritten(System.Diagnostics.Tracing.EventWrittenEventArgs e)
    {
        if (e.EventId == 74)
        {
            lock (_gate)
            {
                TypeLoads[^1]++;
                if (Environment.GetEnvironmentVariable("HEXHALL_BENCH_TYPES") is { } step && ByStep[^1].Step == step && e.Payload is { } p && e.PayloadNames is { } names)
                    Console.WriteLine("   type " + p[names.IndexOf("TypeName")]);
            }
            return;
        }
        // MethodLoadVerbose: one per method compiled.
        if (e.EventId != 143 || e.Payload is null || e.PayloadNames is null) return;
        var ns = e.Payload[e.PayloadNames.IndexOf("MethodNamespace")] as string ?? "";
        var name = e.Payload[e.PayloadNames.IndexOf("MethodName")] as string ?? "";
        lock (_gate) _current.Add((ns, name));
    }
}
