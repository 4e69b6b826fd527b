using System.Diagnostics;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.App;
using Hexhall.Agents;
using Hexhall.Config;
using Hexhall.PlayerRecords;

namespace Hexhall.Bench;

/// <summary>
/// The real game, headless, in chapter 1 with a crowd: as many students as asked (300 unless a number
/// is given) come in at the gate, queue at cashier desk 1 or are turned away, and walk out to the pool;
/// whenever one leaves another comes (up to a hundredth of the crowd a frame), so the crowd stays full. Prints simulated seconds per wall second
/// and the bytes allocated a frame once the crowd has settled, first with the world drawn (on the headless
/// backend, which draws nothing: poses and the walk over the world's renderers still run), then unseen.
/// </summary>
public sealed class StudentsBench : IBenchMode
{
    public string Name => "students";
    public string Description => "headless chapter 1 with N (300) students walking and queuing, drawn and unseen: × real time and bytes a frame (aim ≥ 300×)";

    private const float FrameTime = 1f / 60f;

    public void Run(string[] args)
    {
        var crowd = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 300;
        // "--only unseen" (or drawn) measures one of the two; "--frames F" measures F frames instead of 6,000
        // (a profiler wants a long unseen stretch).
        var only = BenchArgs.Arg(args, "--only");
        var measured = int.TryParse(BenchArgs.Arg(args, "--frames"), out var f0) && f0 > 0 ? f0 : 6_000;
        // "--settle S": S frames after the crowd is full instead of a minute (a quick comparison of two builds;
        // a shorter run leaves the world's lists less stirred than a long one).
        var settle = int.TryParse(BenchArgs.Arg(args, "--settle"), out var s0) && s0 >= 0 ? s0 : 60 * 60;
        // "--warm-pools" grows and wakes every pool before measuring (see WarmPools); "--allocs" lists the types the measured frames allocate (sampled by the runtime).
        using var sampler = args.Contains("--allocs") ? new AllocationSampler() : null;
        // "--where" times and weighs each behaviour class's updates and each later step of the frame.
        var probe = args.Contains("--where") ? new FrameProbe() : null;
        var saveDir = Path.Combine(Path.GetTempPath(), "hexhall-bench-" + Environment.ProcessId);
        Directory.CreateDirectory(saveDir);
        try
        {
            Application.PersistentDataPath = saveDir;
            EngineHost.BootHeadless(540, 960, FrameTime);
            GameLauncher.Launch(7);
            if (GameLauncher.Failure is { } f) throw f;
            var frames = 0;
            while (SceneManager.ActiveScene.Name != "Capter_1")
            {
                EngineHost.Step();
                if (++frames > 5_000) throw new InvalidOperationException("chapter 1 not reached");
            }
            // Past the tutorial, and nobody at the keyboard must not bring the idle screen's slow time.
            PlayerDataMgr.g_playerData.NoviceGuide!.GuideProgres = GuideStep.Guide_ContinOver;
            AppConst_Data.DataArray.MaxHangUpTime = int.MaxValue / 60;
            var spawner = AIGenerator.Instance ?? throw new InvalidOperationException("chapter 1 has no student spawner");
            // The spawner starts itself a moment after the scene; the bench brings the crowd instead.
            EngineHost.Step(30);
            spawner.SetDonGenAi();
            var body = PoolMgr.Instance.Pool;

            // "--warm-pools": every pool made twice as large as the most it had out (and at least eight more),
            // each instance shown once with all its parts, so that the measured frames meet no pool growing
            // and no part waking for the first time (which a long day of school reaches by itself, slowly).
            // Half as large again was not enough: the school goes on changing while it is measured, more of its
            // students become magicians, and the figures the pools made then woke their facings one by one.
            void WarmPools()
            {
                foreach (var pool in body.PrefabPools.ToList())
                {
                    var taken = new List<Transform>();
                    // Counted before: every instance made here counts in the pool's total.
                    var more = Math.Max(8, pool.TotalCount);
                    for (var i = 0; i < more; i++)
                        if (body.Spawn(pool.Name) is { } t) taken.Add(t);
                    foreach (var t in taken.Concat(pool.Despawned.ToList()))
                    {
                        var hidden = new List<GameObject>();
                        foreach (var part in t.GameObject.GetComponentsInChildren<Transform>(true))
                            if (!part.GameObject.ActiveSelf) { hidden.Add(part.GameObject); part.GameObject.SetActive(true); }
                        foreach (var clips in t.GameObject.GetComponentsInChildren<ClipAnimation>(true)) _ = clips.IsPlaying;
                        foreach (var part in hidden) part.SetActive(false);
                    }
                    foreach (var t in taken) body.Despawn(t);
                }
            }

            int PooledInstances()
            {
                var n = 0;
                var pools = body.PrefabPools;
                for (var i = 0; i < pools.Count; i++) n += pools[i].TotalCount;
                return n;
            }
            int Walking() => body.GetPrefabPool(AIGenerator.BodyTemplate)?.Spawned.Count ?? 0;
            long spawnBytes = 0, spawnTicks = 0, spawns = 0;
            // Newcomers a frame at most: a student's walk in, queue and walk out lasts some 1,500 frames, so one a
            // frame held a crowd of about 1,500 however many were asked for. A hundredth of the crowd a frame fills
            // it within a hundred frames and replaces its leavers as they go.
            var perFrame = Math.Max(1, crowd / 100);
            void KeepFull()
            {
                var missing = Math.Min(perFrame, crowd - Walking());
                for (var k = 0; k < missing; k++)
                {
                    var b0 = GC.GetAllocatedBytesForCurrentThread();
                    var t0 = Stopwatch.GetTimestamp();
                    spawner.GeneratorAI(1, StudyType.None);
                    spawnTicks += Stopwatch.GetTimestamp() - t0;
                    spawns++;
                    spawnBytes += GC.GetAllocatedBytesForCurrentThread() - b0;
                }
            }
            // Frames in which a pool made an instance (it grows to the most of its kind out at once, which
            // still creeps up now and then with a random crowd) are counted apart from the settled ones.
            long growthBytes = 0, growthFrames = 0;
            void Step(int count)
            {
                for (var i = 0; i < count; i++)
                {
                    var made = PooledInstances();
                    var b0 = GC.GetAllocatedBytesForCurrentThread();
                    KeepFull();
                    EngineHost.Step();
                    if (PooledInstances() == made) continue;
                    growthFrames++;
                    growthBytes += GC.GetAllocatedBytesForCurrentThread() - b0;
                }
            }

            // Fill the crowd, then let it run long enough for the JIT to settle and the first to leave.
            Step(crowd + settle);
            if (args.Contains("--warm-pools")) WarmPools();
            var line = Hexhall.Rooms.CashCheckMgr.Instance.GetCashCheck(1)?.GetCashCheckQueueLineByIndex(0);
            Console.WriteLine($"{Walking()} students in the school, {line?.GetQueueCount() ?? 0} in desk 1's first line, " +
                $"{GlobeFunction.Instance.GetALLossStudent()} turned away so far");

            // Drawn: every pose set and the world walked as a window would (the headless backend draws nothing);
            // unseen: nobody looking, as the play bench runs hours of school.
            if (only is null or "drawn") Measure("drawn", true);
            if (only is null or "unseen") Measure("unseen", false);
            EngineHost.Loop.DrawWorld = EngineHost.Loop.DrawScreens = true;

            void Measure(string how, bool drawn)
            {
                EngineHost.Loop.DrawWorld = EngineHost.Loop.DrawScreens = drawn;
                // The first frames of a changed path run code the JIT has not optimised yet.
                Step(600);
                long spawned0 = spawns, spawnTicks0 = spawnTicks, spawnBytes0 = spawnBytes;
                long gc0 = GC.CollectionCount(0), gc1 = GC.CollectionCount(1), gc2 = GC.CollectionCount(2);
                var bytes0 = GC.GetAllocatedBytesForCurrentThread();
                var cpu0 = ThreadCpu.Seconds();
                var made0 = PooledInstances();
                var sizes0 = body.PrefabPools.ToDictionary(p => p.Name, p => p.TotalCount);
                long growthBytes0 = growthBytes, growthFrames0 = growthFrames;
                sampler?.Start();
                EngineHost.Loop.Probe = probe;
                var sw = Stopwatch.StartNew();
                Step(measured);
                sw.Stop();
                sampler?.Stop();
                EngineHost.Loop.Probe = null;
                var cpu = (ThreadCpu.Seconds() - cpu0) * 1e6 / measured;
                var bytes = (GC.GetAllocatedBytesForCurrentThread() - bytes0) / (double)measured;
                var simulated = measured * FrameTime;
                Console.WriteLine($"{how}: {measured} frames ({simulated:0} s of school) in {sw.Elapsed.TotalMilliseconds:0} ms: " +
                    $"{sw.Elapsed.TotalMilliseconds * 1000 / measured:0.0} µs a frame, {simulated / sw.Elapsed.TotalSeconds:0}× real time " +
                    $"({cpu:0.0} µs of the thread's CPU, {FrameTime * 1e6 / cpu:0}×); " +
                    $"{bytes:0} bytes allocated a frame with {Walking()} students, {spawns - spawned0} newcomers and leavers included; " +
                    $"collections gen0/1/2: {GC.CollectionCount(0) - gc0}/{GC.CollectionCount(1) - gc1}/{GC.CollectionCount(2) - gc2}");
                Console.WriteLine($"  {sw.Elapsed.TotalMilliseconds * 1000 / measured / Math.Max(1, Walking()):0.00} µs a frame a student ({cpu / Math.Max(1, Walking()):0.00} µs of CPU)");
                var n = spawns - spawned0;
                var grown = growthFrames - growthFrames0;
                var settled = (GC.GetAllocatedBytesForCurrentThread() - bytes0 - (growthBytes - growthBytes0)) / (double)Math.Max(1, measured - grown);
                Console.WriteLine($"  {PooledInstances() - made0} instances made by the pools in {grown} frames ({growthBytes - growthBytes0} bytes); " +
                    $"the other frames: {settled:0.0} bytes a frame");
                var grew = body.PrefabPools.Where(p => p.TotalCount != sizes0.GetValueOrDefault(p.Name))
                    .Select(p => $"{p.Name} {sizes0.GetValueOrDefault(p.Name)}→{p.TotalCount}").ToList();
                if (grew.Count > 0) Console.WriteLine("  pools grown: " + string.Join(", ", grew));
                sampler?.Print(measured);
                probe?.Print(measured);
                if (n > 0) Console.WriteLine($"  its newcomers: {(spawnTicks - spawnTicks0) * 1e6 / Stopwatch.Frequency / n:0.0} µs and {(spawnBytes - spawnBytes0) / n:0} bytes each");
            }
            if (spawns > 0) Console.WriteLine($"all newcomers of the run, the first crowd's included: {spawns}, {spawnTicks * 1e6 / Stopwatch.Frequency / spawns:0.0} µs and {spawnBytes / spawns:0} bytes each");
        }
        finally
        {
            EngineHost.Reset();
            try { Directory.Delete(saveDir, true); } catch (IOException) { }
        }
    }
}
