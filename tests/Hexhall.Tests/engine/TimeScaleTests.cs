/*
 * Checks how the engine's time scale stretches, shrinks or stops delayed calls and coroutine
 * waits. Each test starts waits on a Probe, steps the engine by hand and compares the frame
 * numbers the Probe noted. The expected numbers rest on 60 frames a second and a frame count that
 * starts at zero.
 */
using System.Collections;
using Hexhall.Engine;

namespace Hexhall.Tests.Engine;

public class TimeScaleTests : EngineTestBase
{
    private sealed class Probe : Behaviour
    {
        public readonly List<int> Frames = new();
        public void Mark() => Frames.Add(Time.FrameCount);

        public IEnumerator Realtime(float seconds)
        {
            yield return new WaitForSecondsRealtime(seconds);
            Mark();
        }

        public IEnumerator Scaled(float seconds)
        {
            yield return new WaitForSeconds(seconds);
            Mark();
        }
    }

    private static Probe NewProbe() => new GameObject("probe").AddComponent<Probe>();

    [Theory]
    // time scale, frames of a repeat every 0.5 s after a first wait of 1 s, over 80 frames
    [InlineData(2f, new[] { 30, 45, 60, 75 })]
    [InlineData(0.5f, new int[0])]
    public void A_repeating_call_follows_the_time_scale(float scale, int[] frames)
    {
        // At scale 2 the first wait takes 30 frames and each repeat 15; at 0.5 the first call
        // would come on frame 120, past the 80 stepped, so nothing is noted.
        Time.TimeScale = scale;
        var p = NewProbe();
        p.InvokeRepeating(p.Mark, 1f, 0.5f);
        EngineHost.Step(80);
        Assert.Equal(frames, p.Frames);
    }

    [Fact]
    public void Slowing_time_halfway_stretches_what_is_left_of_a_delay()
    {
        var p = NewProbe();
        p.Invoke(p.Mark, 1f);
        p.StartCoroutine(p.Scaled(1f));
        EngineHost.Step(30);
        Time.TimeScale = 0.5f;
        EngineHost.Step(100);
        // Half a second at full speed, then the other half at half speed: 30 + 60 frames.
        Assert.Equal([90, 90], p.Frames);
    }

    [Fact]
    public void A_stopped_clock_holds_scaled_waits_but_not_realtime_ones()
    {
        Time.TimeScale = 0f;
        var p = NewProbe();
        p.Invoke(p.Mark, 0.5f);
        p.StartCoroutine(p.Scaled(0.5f));
        p.StartCoroutine(p.Realtime(1f));
        EngineHost.Step(120);
        Assert.Equal([60], p.Frames);
        // The scaled waits used up none of their 0.5 s while the clock stood still, so both still
        // need 30 frames from frame 120.
        Time.TimeScale = 1f;
        EngineHost.Step(30);
        Assert.Equal([60, 150, 150], p.Frames);
    }
}
