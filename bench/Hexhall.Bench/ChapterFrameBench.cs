using System.Diagnostics;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.App;

namespace Hexhall.Bench;

/// <summary>
/// The real game, headless, from process start into the first chapter: the time to its first frame
/// (and how much of it the JIT took), the first 10,000 frames, then the steady frame and its bytes.
/// Run it as the only mode of a fresh process, or the start-up figures measure nothing.
/// </summary>
public sealed class ChapterFrameBench : IBenchMode
{
    public string Name => "chapter";
    public string Description => "headless chapter 1: start to first chapter frame, first 10k frames, steady frame and bytes a frame (--jit: what the JIT compiled in those frames, by tier; --again: then a new school again in the same process, its code already final; --paced: the same frames at 60 fps, then 3,000 more, the work a frame); --screens [--frames N] [--grown] [--pay N] instead: the bytes a frame past the opening with the top bar, the home screen and classroom 1's screen up (--grown: in the late school of latesave; --pay: a payment of 7 gold in every Nth frame)";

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
            if (args.Contains("--screens"))
            {
                var count = BenchArgs.Arg(args, "--frames") is { } n ? int.Parse(n, System.Globalization.CultureInfo.InvariantCulture) : 3_000;
                var pay = BenchArgs.Arg(args, "--pay") is { } p ? int.Parse(p, System.Globalization.CultureInfo.InvariantCulture) : 0;
                Screens(args.Contains("--where") ? new FrameProbe() : null, count, args.Contains("--grown"), pay);
                return;
            }
            // With --paced: the same frames at a player's 60 fps, the work of each frame counted (some four minutes).
            if (args.Contains("--paced"))
            {
                Paced();
                return;
            }
            // With --batches [N]: the first frames in batches of N (1,000), each with the JIT's progress.
            // The thread's own CPU beside the wall clock: on a machine busy with other builds the wall clock
            // also counts the moments the game's thread waited for a core.
            // With --jit: what the JIT compiled during those frames, by tier (the listener slows them).
            using var jitListener = args.Contains("--jit") ? new FrameJitListener() : null;
            var cpuBefore = ThreadCpu.Seconds();
            var (jitBefore, jitMsBefore) = (System.Runtime.JitInfo.GetCompiledMethodCount(), FrameTiming.JitMs);
            var first = FrameTiming.Run(10_000, BatchOption(args));
            var (jitFirst, jitMsFirst) = (System.Runtime.JitInfo.GetCompiledMethodCount(), FrameTiming.JitMs);
            jitListener?.Print();
            var firstCpu = (ThreadCpu.Seconds() - cpuBefore) * 1e6 / 10_000;
            Console.WriteLine($"first 10,000 chapter frames  {first:0.0} µs a frame ({1e6 / 60 / first:0}× real time), {firstCpu:0.0} µs of the thread's CPU");
            if (args.Contains("--course"))
            {
                // The frame over the game's first half hour, batch by batch: what the steady frame is taken
                // from lies some 100,000 frames in, in another state of the school than the first frames.
                for (var done = 10_000; done < 120_000; done += 10_000)
                    Console.WriteLine($"  frames {done,7:N0}-{done + 9_999,7:N0}  {FrameTiming.Run(10_000),6:0.0} µs a frame, {SceneObject.FindObjectsOfType<Hexhall.Agents.AILogic>().Count} students");
            }
            FrameTiming.WarmUp(1);
            cpuBefore = ThreadCpu.Seconds();
            var steady = FrameTiming.MedianOver(4, 2_000, out var steadyFrames);
            var steadyCpu = (ThreadCpu.Seconds() - cpuBefore) * 1e6 / steadyFrames;
            var bytes = FrameTiming.BytesPerFrame(1_000);
            Console.WriteLine($"steady chapter frame         {steady:0.0} µs a frame ({1e6 / 60 / steady:0}× real time), {bytes:0} bytes allocated a frame, {steadyCpu:0.0} µs of the thread's CPU");
            // The aim the first frames are held to; a single run's figure swings with the machine's fast and slow
            // spells, so compare the medians of fresh processes taking turns (bench/Hexhall.Bench/README.md).
            Console.WriteLine($"first 10,000 over steady     {first / steady:0.00}×");
            // The JIT's work from the chapter's first frame: what its queue held, a figure the machine's pace moves far
            // less than the frames' own (by the steady frame's end the queue has long been empty).
            PrintJit((jitBefore, jitMsBefore), (jitFirst, jitMsFirst), "by the steady frame's end");
            if (args.Contains("--again")) Again(saveDir, BatchOption(args));

        }
        finally
        {
            EngineHost.Reset();
            try { Directory.Delete(saveDir, true); } catch (IOException) { }
        }
    }

    // Past the opening, no newcomers (a pool making a student is no steady frame), classroom 1's screen over the top
    // bar and the home screen: the bytes of the frames in which the gold and stars stood (when they change the
    // screens write their texts anew), and of all frames. Grown, the school has every room of latesave: more rooms
    // for the task list's checks to read and more of the campus's own routines.
    private static void Screens(FrameProbe? probe, int count, bool grown, int pay)
    {
        // The school as a player has it after the opening: the chapter entered again with the guide done.
        Hexhall.Progression.NoviceGuideMgr.Instance.ContinGuideOver();
        UIMgr.GetUI<Hexhall.Progression.NoviceGuidePanel>()?.FinishHide();
        var save = Hexhall.PlayerRecords.PlayerDataMgr.g_playerData;
        save.NoviceGuide!.GuideProgres = Hexhall.PlayerRecords.GuideStep.Guide_ContinOver;
        if (grown)
        {
            LateSaveTool.Grow(save, 1);
            // Seen a moment ago on the headless clock: no welcome-back screen over the campus.
            save.chapterDic![1].offlineRevenueSave!.LastOfflineTime = EngineHost.Clock.Now;
        }
        // Classrooms 1 and 2 built, 3 waiting, as the screen tests have the school.
        else save.chapterDic![1].classRoomSaveDic = new()
        {
            [1] = new Hexhall.PlayerRecords.ClassRoomSave(1, Hexhall.PlayerRecords.RoomState.Open),
            [2] = new Hexhall.PlayerRecords.ClassRoomSave(2, Hexhall.PlayerRecords.RoomState.Open),
            [3] = new Hexhall.PlayerRecords.ClassRoomSave(3, Hexhall.PlayerRecords.RoomState.WaitOpen),
        };
        SceneManager.LoadSceneNow("Capter_1");
        EngineHost.Step(2);
        // Stopped before it readies itself: no student comes.
        Hexhall.Agents.AIGenerator.Instance?.CancelInvoke();
        // The task screen looked at once and closed, as every player past the opening has: from then on each of the
        // task list's checks writes its progress on the screen's bar.
        var home = UIMgr.GetUI<Hexhall.Screens.Main.HomePagePanel>() ?? throw new InvalidOperationException("no home screen");
        home.Task_btn?.onClick.Invoke();
        EngineHost.Step(20);
        if (UIMgr.GetUI<Hexhall.Screens.Main.TaskSystemPanel>() is not { GameObject.ActiveInHierarchy: true }) throw new InvalidOperationException("the task button opened no task screen");
        UIMgr.HideUI<Hexhall.Screens.Main.TaskSystemPanel>();
        EngineHost.Step(20);
        // Opened as a player opens it: a click on the classroom.
        var slot = GameObject.Find("ClassRoom_1") ?? throw new InvalidOperationException("chapter 1 has no classroom 1");
        var at = Camera.Main!.WorldToScreenPoint(slot.Transform.Position);
        var platform = (HeadlessPlatform)EngineHost.Platform!;
        platform.SetPointer(new System.Numerics.Vector2(at.X, at.Y), true);
        EngineHost.Step();
        platform.SetPointer(new System.Numerics.Vector2(at.X, at.Y), false);
        EngineHost.Step(30);
        var panel = UIMgr.GetUI<Hexhall.Rooms.ClassRoomUpgradePanel>() ?? throw new InvalidOperationException("classroom 1's screen did not open; up: " + string.Join(", ", UIPanelManager.Instance.GetShowingUIDic().Keys));
        // A player looking at the screens: without a touch for some minutes the idle screen would come over them
        // and slow the game a hundredfold (the task list's checks, the routines and the income with it).
        var hub = Hexhall.PlayerRecords.GlobeFunction.Instance;
        var warm = Stopwatch.StartNew();
        while (warm.Elapsed.TotalSeconds < 2)
        {
            hub.HangUpTime = 0f;
            EngineHost.Step(100);
        }
        long all = 0, steady = 0, largest = 0, still = 0, stillLargest = 0;
        int frames = 0, redraws = 0, allocating = 0, stillFrames = 0, stillAllocating = 0;
        var texts = new ShownTexts();
        var stillWho = new Dictionary<string, int>();
        EngineHost.Loop.Probe = probe;
        for (var i = 0; i < count; i++)
        {
            var gold = Hexhall.PlayerRecords.PlayerDataMgr.GetGold(-1);
            var stars = Hexhall.PlayerRecords.PlayerDataMgr.GetSchoolStar(-1);
            hub.HangUpTime = 0f;
            if (i % 600 == 0) texts.Find();
            texts.Before();
            probe?.NextFrame();
            var b0 = GC.GetAllocatedBytesForCurrentThread();
            // With no students the gold stands: a payment, as a student's at a desk, makes the screens write their amounts.
            if (pay > 0 && i % pay == pay - 1) Hexhall.PlayerRecords.PlayerDataMgr.SetGold(7, -1);
            EngineHost.Step();
            var b = GC.GetAllocatedBytesForCurrentThread() - b0;
            all += b;
            // The screens write their texts anew when the gold or the stars change.
            if (Hexhall.PlayerRecords.PlayerDataMgr.GetGold(-1) != gold || Hexhall.PlayerRecords.PlayerDataMgr.GetSchoolStar(-1) != stars) redraws++;
            else
            {
                steady += b;
                frames++;
                if (b > 0) allocating++;
                largest = Math.Max(largest, b);
                if (texts.Changed()) continue;
                still += b;
                stillFrames++;
                if (b > 0) stillAllocating++;
                // Which calls allocated in such a frame, told by the names of their classes and steps.
                if (b > 0 && probe is not null)
                {
                    var who = probe.ThisFrame.Count == 0 ? "(outside the hooks)" : string.Join(" + ", probe.ThisFrame.Select(w => w.What is Type t ? t.Name : "(" + w.What + ")"));
                    stillWho[who] = stillWho.GetValueOrDefault(who) + 1;
                }
                stillLargest = Math.Max(stillLargest, b);
            }
        }
        EngineHost.Loop.Probe = null;
        Console.WriteLine($"with the screens up          {steady / (double)Math.Max(1, frames):0.0} bytes a frame over {frames} frames; " +
                          $"{all / (double)count:0.0} a frame over all {count:N0} frames, the {redraws} frames in which the gold or stars changed included ({(all - steady) / Math.Max(1, redraws):0} bytes each); " +
                          $"{(UIMgr.GetUI<Hexhall.Screens.Main.HeadPanel>()?.GameObject.ActiveInHierarchy == true ? "top bar" : "no top bar")}, " +
                          $"{(UIMgr.GetUI<Hexhall.Screens.Main.HomePagePanel>()?.GameObject.ActiveInHierarchy == true ? "home screen" : "no home screen")}, " +
                          $"{(panel.GameObject.ActiveInHierarchy ? "classroom screen" : "no classroom screen")} up{(Hexhall.PlayerRecords.GlobeFunction.isOpenHangPanel ? " under the idle screen" : "")}; " +
                          $"{allocating} of those frames allocated (the most {largest} bytes)");
        // What is left once the frames that changed a shown text (a countdown's second) are told apart too.
        Console.WriteLine($"no shown text changed        {still / (double)Math.Max(1, stillFrames):0.0} bytes a frame over {stillFrames} frames, {stillAllocating} of them allocated (the most {stillLargest} bytes); " +
                          $"the {frames - stillFrames} frames in which a shown text changed {(steady - still) / (double)Math.Max(1, frames - stillFrames):0} bytes each");
        if (probe is null) return;
        probe.Print(count);
        foreach (var (who, n) in stillWho.OrderByDescending(kv => kv.Value).Take(10))
            Console.WriteLine($"    {n,6} frames with no shown text changed allocated in {who}");
        Console.WriteLine($"    outside the hooks: {(all - probe.Bytes) / (double)count:0.0} B a frame");
    }

    // The first 10,000 frames and then 3,000 more at the window's pace. Unpaced, the JIT's queue (a few hundred
    // milliseconds of compiling on its one thread) spans most of the first 10,000 frames; at 60 fps those frames
    // take nearly three minutes, and code run once a frame is first counted some 17 s in.
    private static void Paced()
    {
        var (jitBefore, jitMsBefore) = (System.Runtime.JitInfo.GetCompiledMethodCount(), FrameTiming.JitMs);
        var first = FrameTiming.RunPaced(10_000, out var firstCpu);
        var (jitFirst, jitMsFirst) = (System.Runtime.JitInfo.GetCompiledMethodCount(), FrameTiming.JitMs);
        Console.WriteLine($"first 10,000 chapter frames at 60 fps  {first:0.0} µs of work a frame, {firstCpu:0.0} µs of the thread's CPU");
        var steady = FrameTiming.RunPaced(3_000, out var steadyCpu);
        Console.WriteLine($"next 3,000 chapter frames at 60 fps    {steady:0.0} µs of work a frame, {steadyCpu:0.0} µs of the thread's CPU");
        Console.WriteLine($"first 10,000 over the next 3,000, paced  {first / steady:0.00}× (CPU {firstCpu / steadyCpu:0.00}×)");
        PrintJit((jitBefore, jitMsBefore), (jitFirst, jitMsFirst), "by frame 13,000");
    }

    // The JIT's work from the chapter's first frame (methods and milliseconds on all threads), by frame 10,000 and now.
    private static void PrintJit((long Methods, double Ms) before, (long Methods, double Ms) first, string now) =>
        Console.WriteLine($"JIT from the first chapter frame: {first.Methods - before.Methods} methods, {first.Ms - before.Ms:0} ms by frame 10,000; " +
                          $"{System.Runtime.JitInfo.GetCompiledMethodCount() - before.Methods} methods, {FrameTiming.JitMs - before.Ms:0} ms {now}");

    // With --again: a new school started again in the same process, its code already compiled for good by the first
    // run, and its first 10,000 frames and steady frame measured as before. What its first frames still cost above
    // its steady frame is the school's own early work (the opening, the first newcomers), not the tiered JIT's.
    private static void Again(string saveDir, int batches)
    {
        EngineHost.Reset();
        foreach (var file in Directory.GetFiles(saveDir, "*", SearchOption.AllDirectories)) File.Delete(file);
        EngineHost.BootHeadless(540, 960);
        var jit = System.Runtime.JitInfo.GetCompiledMethodCount();
        GameLauncher.Launch(1);
        if (GameLauncher.Failure is { } f) throw f;
        var frames = 0;
        while (SceneManager.ActiveScene.Name != "Capter_1")
        {
            EngineHost.Step();
            if (++frames > 5_000) throw new InvalidOperationException("chapter 1 not reached again");
        }
        var jitStart = System.Runtime.JitInfo.GetCompiledMethodCount();
        var first = FrameTiming.Run(10_000, batches);
        var jitFirst = System.Runtime.JitInfo.GetCompiledMethodCount();
        FrameTiming.WarmUp(1);
        var steady = FrameTiming.MedianOver(4, 2_000, out _);
        Console.WriteLine($"again, first 10,000 frames   {first:0.0} µs a frame; steady {steady:0.0} µs; {first / steady:0.00}×; " +
                          $"methods compiled by the start {jitStart - jit}, by the first 10,000 frames {jitFirst - jitStart}");
    }

    internal static int BatchOption(string[] args)
    {
        var i = Array.IndexOf(args, "--batches");
        if (i < 0) return 0;
        return i + 1 < args.Length && int.TryParse(args[i + 1], out var n) && n > 0 ? n : 1_000;
    }
}
