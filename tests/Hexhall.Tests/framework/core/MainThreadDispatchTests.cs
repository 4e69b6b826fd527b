/*
 * Checks when CoroutineManager.DelayToDo runs its action, by stepping the headless engine frame by
 * frame and noting Time.FrameCount inside the action. Delays are counted in scaled game time at 60
 * frames a second.
 */
using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Tests.Framework.Core;

public class MainThreadDispatchTests : EngineTestBase
{
    [Fact]
    public void DelayToDo_of_zero_runs_on_a_later_frame_never_during_the_call()
    {
        // No frame has the number -1, so it stands for "not run yet".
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
    public void DelayToDo_waits_scaled_game_time(float delay, float scale, int frame)
    {
        // The frame is delay / scale * 60, rounded up: 1.5 s at half speed takes 180 frames, and
        // 0.25 s at double speed takes 7.5, so it runs on the eighth.
        Time.TimeScale = scale;
        var ranAt = -1;
        CoroutineManager.Instance.DelayToDo(delay, () => ranAt = Time.FrameCount);
        // Stopping one frame short shows that the action does not come early.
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
        // The load happens while both calls are still waiting; 0.1 s is six frames, so the ten
        // steps below go past it.
        SceneManager.LoadSceneNow("Next");
        EngineHost.Step(10);
        Assert.True(ran);
    }

    [Fact]
    public void A_delayed_call_runs_on_the_first_frame_it_is_due_and_same_frame_calls_keep_their_order()
    {
        var log = new List<(string, int)>();
        EngineHost.Step(10);
        CoroutineManager.Instance.DelayToDo(1.5f, () => log.Add(("a", Time.FrameCount)));
        CoroutineManager.Instance.DelayToDo(1.5f, () => log.Add(("b", Time.FrameCount)));
        CoroutineManager.Instance.DelayToDo(0f, () => log.Add(("now", Time.FrameCount)));

        EngineHost.Step(200);

        // Queued at frame 10 (game time 1/6 s): due at 10 + 90 frames.
        Assert.Equal([("now", 11), ("a", 100), ("b", 100)], log);
    }
}
