/*
 * Pins down on which frame, and in what order, the engine runs delayed calls, coroutine steps and
 * work posted from another thread. The tests set work going, usually on a Probe, advance the
 * engine with EngineHost.Step and compare what was gathered on the way. Time.TimeScale is static,
 * so where it is set decides which of the following steps it stretches.
 */
using System.Collections;
using Hexhall.Engine;

namespace Hexhall.Tests.Engine;

public class TimingTests : EngineTestBase
{
    private sealed class Probe : Behaviour
    {
        public readonly List<int> Frames = new();
        public void Mark() => Frames.Add(Time.FrameCount);

        public IEnumerator WaitThenMark(float seconds)
        {
            yield return new WaitForSeconds(seconds);
            Mark();
        }

        public IEnumerator MarkEachFrame(int n)
        {
            // Marks before it yields, so the first mark lands during StartCoroutine itself, and
            // the routine needs one more frame after its last mark to finish.
            for (var i = 0; i < n; i++) { Mark(); yield return null; }
        }

        public IEnumerator Nested()
        {
            yield return MarkEachFrame(2);
            Mark();
        }
    }

    private static Probe NewProbe() => new GameObject("probe").AddComponent<Probe>();

    [Theory]
    // At 60 frames a second a call due after 1 s fires on frame 60; at time scale 0.5 on frame 120.
    [InlineData(1f, 1f, 60)]
    [InlineData(1f, 0.5f, 120)]
    [InlineData(0.5f, 2f, 15)]
    public void Invoke_fires_on_the_frame_it_is_due(float delay, float timeScale, int expectedFrame)
    {
        Time.TimeScale = timeScale;
        var p = NewProbe();
        p.Invoke(p.Mark, delay);
        EngineHost.Step(expectedFrame + 5);
        Assert.Equal(new[] { expectedFrame }, p.Frames);
    }

    [Fact]
    public void Repeating_invoke_keeps_its_rhythm()
    {
        var p = NewProbe();
        p.InvokeRepeating(p.Mark, 1f, 0.5f);
        EngineHost.Step(150);
        Assert.Equal(new[] { 60, 90, 120, 150 }, p.Frames);
        // Two more repeats would fall on frames 180 and 210, within the next 60 steps, so a count
        // still at 4 shows that the cancel took hold.
        p.CancelInvoke();
        EngineHost.Step(60);
        Assert.Equal(4, p.Frames.Count);
    }

    // The loop passes over the calls while none can be due; a call scheduled, rescheduled or added from inside
    // another since must still fire on its own frame, whichever clock it runs on.
    [Theory]
    [InlineData("a sooner call after a later one", "b@40 a@120")]
    [InlineData("a call scheduled by a call", "a@60 b@66")]
    [InlineData("a call cancelled and scheduled sooner", "a@25")]
    [InlineData("a call run once beside a repeating one", "r@30 a@45 r@60 r@90")]
    [InlineData("an unscaled call while the game is paused", "u@40")]
    public void Calls_fire_on_their_frame_whatever_was_scheduled_before(string story, string expected)
    {
        var p = NewProbe();
        var fired = new List<string>();
        Action Named(string name) => () => fired.Add($"{name}@{Time.FrameCount}");
        switch (story)
        {
            case "a sooner call after a later one":
                p.Invoke(Named("a"), 2f);
                EngineHost.Step(10);
                p.Invoke(Named("b"), 0.5f);
                break;
            case "a call scheduled by a call":
                p.Invoke(() => { fired.Add($"a@{Time.FrameCount}"); p.Invoke(Named("b"), 0.1f); }, 1f);
                break;
            case "a call cancelled and scheduled sooner":
                // Kept in a variable because the cancel needs the delegate that was scheduled, and
                // a second Named call would make a different one. Left in place it would fire on
                // frame 120; the new call is due on 10 + 15 = 25.
                var late = Named("late");
                p.Invoke(late, 2f);
                EngineHost.Step(10);
                p.CancelInvoke(late);
                p.Invoke(Named("a"), 0.25f);
                break;
            case "a call run once beside a repeating one":
                p.InvokeRepeating(Named("r"), 0.5f, 0.5f);
                p.Invoke(Named("a"), 0.75f);
                break;
            case "an unscaled call while the game is paused":
                // Due on frame 30, but the scale drops to 0 on frame 10, so this name must not
                // turn up. The unscaled call counts its 30 frames from frame 10 and fires on 40.
                p.Invoke(Named("scaled"), 0.5f);
                EngineHost.Step(10);
                Time.TimeScale = 0f;
                EngineHost.Loop.Scheduler.Schedule(p, Named("u"), 0.5f, -1f, unscaled: true);
                break;
        }
        // Some stories have already stepped 10 frames; the subtraction ends them all on frame 140.
        // That is late enough for the repeating call to fire on 120 as well, which Take(4) cuts
        // off.
        EngineHost.Step(140 - Time.FrameCount);
        Assert.Equal(expected, string.Join(" ", fired.Take(4)));
    }

    // Calls that fall due in the same frame run earliest due first, those due at the same moment in the order
    // they were scheduled; a fast time scale makes one frame's step cover all of them.
    [Theory]
    [InlineData("a:0.3 b:0.1 c:0.2 d:0.1", "b d c a")]
    [InlineData("a:0.1 b:0.1 c:0.1", "a b c")]
    [InlineData("a:0.5 b:0.4 c:0.3 d:0.2 e:0.1", "e d c b a")]
    [InlineData("a:0.2", "a")]
    [InlineData("a:0.2 b:0.1 a2:0.2 b2:0.1 c:0.15", "b b2 c a a2")]
    public void Calls_due_in_one_frame_run_earliest_first_ties_in_scheduling_order(string scheduled, string expected)
    {
        var p = NewProbe();
        var fired = new List<string>();
        foreach (var call in scheduled.Split(' '))
        {
            var (name, delay) = (call.Split(':')[0], float.Parse(call.Split(':')[1], System.Globalization.CultureInfo.InvariantCulture));
            p.Invoke(() => fired.Add(name), delay);
        }
        // One frame now covers 60 × 1/60 = 1 s of game time, more than the longest delay of 0.5 s,
        // so a single step makes all the calls due.
        Time.TimeScale = 60f;
        EngineHost.Step();
        Assert.Equal(expected, string.Join(" ", fired));
    }

    [Fact]
    public void WaitForSeconds_follows_the_time_scale()
    {
        Time.TimeScale = 0.25f;
        var p = NewProbe();
        p.StartCoroutine(p.WaitThenMark(1f));
        EngineHost.Step(300);
        Assert.Equal(new[] { 240 }, p.Frames);
    }

    [Fact]
    public void Zero_wait_resumes_on_a_later_frame_never_during_the_call()
    {
        var p = NewProbe();
        p.StartCoroutine(p.WaitThenMark(0f));
        // StartCoroutine runs the routine up to its first yield at once; even a wait of zero must
        // hold the mark back until a frame is stepped.
        Assert.Empty(p.Frames);
        EngineHost.Step();
        Assert.Equal(new[] { 1 }, p.Frames);
    }

    [Fact]
    public void Yield_null_advances_one_frame_and_nested_routines_run_inline()
    {
        EngineHost.Step(); // frame 1
        var p = NewProbe();
        p.StartCoroutine(p.Nested());
        // Frame 1 is marked as the routine starts and frame 2 by the inner loop's second pass; on
        // frame 3 the inner routine ends and the outer one marks without losing a frame.
        EngineHost.Step(3);
        Assert.Equal(new[] { 1, 2, 3 }, p.Frames);
    }

    [Fact]
    public void Routines_stop_when_their_object_is_deactivated()
    {
        var p = NewProbe();
        p.StartCoroutine(p.WaitThenMark(0.1f));
        p.GameObject.SetActive(false);
        // Switching the object back on must not revive the routine: its wait would have ended on
        // frame 6, well within the 30 steps.
        p.GameObject.SetActive(true);
        EngineHost.Step(30);
        Assert.Empty(p.Frames);
    }

    [Fact]
    public void Unscaled_time_ignores_the_time_scale()
    {
        Time.TimeScale = 0.01f;
        EngineHost.Step(60);
        Assert.Equal(1f, Time.UnscaledTime, 3);
        Assert.Equal(0.01f, Time.GameTime, 4);
    }

    [Fact]
    public void Work_posted_from_a_thread_runs_on_the_main_thread_next_frame()
    {
        var mainId = Environment.CurrentManagedThreadId;
        int? ranOn = null;
        var t = new Thread(() => MainThread.Post(() => ranOn = Environment.CurrentManagedThreadId));
        t.Start();
        // Once the thread has ended the work is surely posted, so a null below means it is queued,
        // not that the thread was slow.
        t.Join();
        Assert.Null(ranOn);
        EngineHost.Step();
        Assert.Equal(mainId, ranOn);
    }
}
