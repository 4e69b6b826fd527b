/*
 * Checks tweens by starting them on fresh objects, advancing the engine's clock with
 * EngineHost.RunFor and reading the animated values part-way and past the end. Nothing moves
 * between those calls, so whatever a test changes before the first one happens before its tweens
 * play. Most tweens are made linear where a mid-way value is read, so that it can be worked out by
 * simple proportion.
 */
using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Tests.Engine.UI;

public class TweenTests : EngineTestBase
{
    private static GameObject Obj() => new("t");

    [Fact]
    public void Appended_tweens_play_one_after_another_and_joined_ones_together()
    {
        var a = Obj().Transform;
        var b = Obj().Transform;
        var done = new List<string>();
        // Timeline: a's X and b's scale run together from 0 to 0.5 s, then a's Y from 0.5 to 1 s.
        // The stops fall at 0.25, 0.75 and 1.05 s, the last just past the end.
        var seq = Tweens.Sequence();
        seq.Append(a.LocalMoveTo(new Vector3(10, 0, 0), 0.5f).SetEase(Ease.Linear));
        seq.Join(b.ScaleTo(2f, 0.5f).SetEase(Ease.Linear));
        seq.Append(a.LocalMoveTo(new Vector3(10, 20, 0), 0.5f).SetEase(Ease.Linear));
        seq.OnComplete(() => done.Add("seq"));

        EngineHost.RunFor(0.25f);
        Assert.Equal(5f, a.LocalPosition.X, 2);
        Assert.Equal(1.5f, b.LocalScale.X, 2);
        Assert.Equal(0f, a.LocalPosition.Y, 3);

        EngineHost.RunFor(0.5f);
        Assert.Equal(10f, a.LocalPosition.X, 3);
        Assert.Equal(2f, b.LocalScale.X, 3);
        Assert.Equal(10f, a.LocalPosition.Y, 1);
        Assert.Empty(done);

        EngineHost.RunFor(0.3f);
        Assert.Equal(new Vector3(10, 20, 0), a.LocalPosition);
        Assert.Equal(["seq"], done);
        Assert.False(seq.IsActive);
    }

    [Fact]
    public void With_the_time_scale_at_zero_only_unscaled_tweens_advance()
    {
        var scaled = Obj().Transform;
        var unscaled = Obj().Transform;
        var completed = 0;
        scaled.ScaleTo(0f, 0.2f);
        // SetUpdate(true) puts this tween on unscaled time, so it finishes while the other has not
        // moved at all.
        unscaled.ScaleTo(0f, 0.2f).SetUpdate(true).OnComplete(() => completed++);
        Time.TimeScale = 0f;

        EngineHost.RunFor(0.5f);

        Assert.Equal(Vector3.One, scaled.LocalScale);
        Assert.Equal(Vector3.Zero, unscaled.LocalScale);
        Assert.Equal(1, completed);
    }

    [Theory]
    [InlineData(false, 0f, 0)]
    [InlineData(true, 100f, 1)]
    public void Killing_a_target_stops_its_tween_with_or_without_completion(bool complete, float endX, int completions)
    {
        var t = Obj().Transform;
        var count = 0;
        t.LocalMoveTo(new Vector3(100, 0, 0), 1f).OnComplete(() => count++);

        // Killed before any frame has run, so without completion X is still 0; with it, X jumps to
        // 100 and the callback fires once. The 2 s run that follows outlasts the tween and would
        // expose one still alive.
        var killed = Tweens.Kill(t, complete);
        EngineHost.RunFor(2f);

        Assert.Equal(1, killed);
        Assert.Equal(endX, t.LocalPosition.X);
        Assert.Equal(completions, count);
    }

    [Fact]
    public void Kill_all_stops_every_tween_and_a_destroyed_target_ends_its_tween_quietly()
    {
        var a = Obj();
        var b = Obj();
        var fired = 0;
        a.Transform.ScaleTo(3f, 1f).OnComplete(() => fired++);
        b.Transform.ScaleTo(3f, 1f).OnComplete(() => fired++);
        var c = Obj();
        c.Transform.ScaleTo(3f, 0.1f).OnComplete(() => fired++);
        SceneObject.Destroy(c);
        EngineHost.Step();
        // Only a's and b's tweens remain: c's was dropped within one step, without its callback.
        Assert.Equal(2, Tweens.ActiveCount);

        Tweens.KillAll();
        EngineHost.RunFor(1.5f);

        Assert.Equal(0, fired);
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void A_group_fade_reads_its_start_alpha_when_it_starts_not_when_it_is_made()
    {
        var group = new GameObject("g", rect: true).AddComponent<CanvasGroup>();
        var fade = group.FadeTo(1f, 0.2f).SetEase(Ease.Linear);
        // Set after the fade is made but before it starts. Half-way from 0 to 1 is 0.5, which a
        // start value read any earlier would miss.
        group.Alpha = 0f;

        EngineHost.RunFor(0.1f);

        Assert.Equal(0.5f, group.Alpha, 1);
        Assert.True(fade.IsActive);
    }

    [Fact]
    public void A_yoyo_loop_goes_there_and_back()
    {
        var t = Obj().Transform;
        // Two loops of 0.5 s: out, then back. At 0.75 s it is half-way home at 5, and by 1.15 s it
        // rests at 0.
        t.LocalMoveTo(new Vector3(10, 0, 0), 0.5f).SetEase(Ease.Linear).SetLoops(2, LoopType.Yoyo);

        EngineHost.RunFor(0.75f);
        Assert.Equal(5f, t.LocalPosition.X, 0);
        EngineHost.RunFor(0.4f);
        Assert.Equal(0f, t.LocalPosition.X, 3);
    }
}
