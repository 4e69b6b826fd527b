using Hexhall.Engine;

namespace Hexhall.Tests.Framework.Core;

using Hexhall.Framework;

public class MainThreadDispatchTests : EngineTestBase
{
    [Fact]
    public void DelayToDo_of_zero_runs_on_a_later_frame_never_during_the_call()
    {
        var ranAt = -1;
        CoroutineManager.Instance.DelayToDo(0f, () => ranAt = Time.FrameCount);
        Assert.Equal(-1, ranAt);

        EngineHost.Step();

        Assert.Equal(1, ranAt);
    }

    [Theory]
    // delay, time scale, the frame it runs on at 60 frames a second
    [InlineData(1.5f, 1f, 90)]
    [InlineData(1.5f, 0.5f, 180)]
    [InlineData(0.25f, 2f, 8)]
    public void DelayToDoWaitsScaledGameTime(float delay, float scale, int frame)
    {
        Time.TimeScale = scale;
        var ranAt = -1;
        CoroutineManager.Instance.DelayToDo(delay, () => ranAt = Time.FrameCount);
        EngineHost.Step(frame - 1);
        Assert.Equal(-1, ranAt);
        EngineHost.Step();
        Assert.Equal(frame, ranAt);
    }

    [Fact]
    public void DelayToDo_survives_scene_loads_and_ignores_a_null_action()
    {
        SceneManager.RegisterBuilder("Next", _ => { });
        var ran = false;
        CoroutineManager.Instance.DelayToDo(0.1f, () => ran = true);
        CoroutineManager.Instance.DelayToDo(0.1f, null);
        SceneManager.LoadSceneNow("Next");
        EngineHost.Step(10);
        Assert.True(ran);
    }

    [Fact]
    public void A_delayed_item_runs_on_the_first_frame_it_is_due_and_same_frame_items_keep_their_order()
    {
        var helper = ThreadHelp.Instance;
        var log = new List<(string, int)>();
        EngineHost.Step(10);
        helper.QueueOnMainThread(p => log.Add(((string)p!, Time.FrameCount)), "a", 1.5f);
        helper.QueueOnMainThread(p => log.Add(((string)p!, Time.FrameCount)), "b", 1.5f);
        helper.QueueOnMainThread(p => log.Add(((string)p!, Time.FrameCount)), "now");

        EngineHost.Step(200);

        // Queued at frame 10 (game time 1/6 s): due at 10 + 90 frames.
        Assert.Equal([("now", 11), ("a", 100), ("b", 100)], log);
    }

    [Fact]
    public void Work_queued_from_a_worker_runs_on_the_main_thread()
    {
        var helper = ThreadHelp.Instance;
        var main = Environment.CurrentManagedThreadId;
        int? ranOn = null;
        var worker = new Thread(() => helper.QueueOnMainThread(_ => ranOn = Environment.CurrentManagedThreadId, null));
        worker.Start();
        worker.Join();
        Assert.Null(ranOn);

        EngineHost.Step();

        Assert.Equal(main, ranOn);
    }

    [Fact]
    public void The_kiln_queue_runs_queued_and_delayed_work_on_the_main_loop()
    {
        var util = KilnThreadUtil.Instance;
        var log = new List<int>();
        util.QueueOnMainThread(() => log.Add(Time.FrameCount), 0f);
        util.QueueOnMainThread(() => log.Add(Time.FrameCount), 0.5f);

        EngineHost.Step(40);

        Assert.Equal([1, 30], log);
    }

    [Fact]
    public void A_ninth_concurrent_RunAsync_waits_for_one_of_the_eight_to_finish()
    {
        using var release = new ManualResetEventSlim();
        using var started = new CountdownEvent(8);
        _ = ThreadHelp.Instance;
        for (var i = 0; i < 8; i++)
            ThreadHelp.RunAsync(() => { started.Signal(); release.Wait(); });
        Assert.True(started.Wait(TimeSpan.FromSeconds(30)));

        var ninthQueued = new ManualResetEventSlim();
        var ninthRan = new ManualResetEventSlim();
        var caller = new Thread(() =>
        {
            ThreadHelp.RunAsync(ninthRan.Set);
            ninthQueued.Set();
        });
        caller.Start();

        // While all eight run, the ninth caller is held inside RunAsync.
        Assert.False(ninthQueued.Wait(TimeSpan.FromMilliseconds(300)));
        Assert.Equal(8, ThreadHelp.RunningWorkers);
        release.Set();
        Assert.True(ninthQueued.Wait(TimeSpan.FromSeconds(30)));
        Assert.True(ninthRan.Wait(TimeSpan.FromSeconds(30)));
        caller.Join();
    }

    [Fact]
    public void A_failing_worker_frees_its_place()
    {
        _ = ThreadHelp.Instance;
        using var done = new CountdownEvent(9);
        for (var i = 0; i < 9; i++)
            ThreadHelp.RunAsync(() => { done.Signal(); throw new InvalidOperationException("worker fault"); });
        Assert.True(done.Wait(TimeSpan.FromSeconds(30)));
        SpinWait.SpinUntil(() => ThreadHelp.RunningWorkers == 0, TimeSpan.FromSeconds(30));
        Assert.Equal(0, ThreadHelp.RunningWorkers);
    }
}
