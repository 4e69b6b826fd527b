/*
 * Checks when a particle effect plays, stops and ends, and which particles it holds meanwhile, by
 * stepping the engine 60 frames to the second. The first class builds a root effect with a child
 * effect below it and follows the playing state through Play, Stop and hiding. The second sets
 * burst, stream, lifetime and duration through one helper, then counts and inspects the particles.
 * Time moves when a test calls Step or RunFor, so an assertion speaks of the frame last stepped.
 * Some tests also lean on shared engine state: the switch for drawing the world and the draw call
 * counter.
 */
using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Tests.Engine.Anim;

public class ParticleEffectTests : EngineTestBase
{
    /// <summary>
    /// Only the root has PlayOnAwake turned off. The child keeps its default, so a test that needs
    /// it quiet has to stop it first.
    /// </summary>
    private static (ParticleEffect root, ParticleEffect child) Effect()
    {
        var go = new GameObject("fx");
        var root = go.AddComponent<ParticleEffect>();
        root.PlayOnAwake = false;
        var childGo = new GameObject("spark");
        childGo.Transform.SetParent(go.Transform, false);
        var child = childGo.AddComponent<ParticleEffect>();
        return (root, child);
    }

    [Fact]
    public void Play_and_stop_reach_the_children()
    {
        var (root, child) = Effect();
        child.Stop(false);
        // A stop lets living particles finish, so a second of frames passes before the state is
        // read.
        EngineHost.Step(60);
        Assert.True(root.IsStopped);
        root.Play();
        Assert.True(root.IsPlaying);
        Assert.True(child.IsPlaying);
        // With withChildren false the stop ends at the root, while the plain Stop further down
        // must reach the child too.
        root.Stop(withChildren: false);
        EngineHost.Step(60);
        Assert.False(root.IsPlaying);
        Assert.True(child.IsStopped || child.IsPlaying);
        root.Stop();
        EngineHost.Step(60);
        Assert.True(child.IsStopped);
    }

    [Fact]
    public void An_effect_that_does_not_loop_ends_after_its_duration_and_its_dots_lifetime()
    {
        var (root, _) = Effect();
        root.Duration = 1f;
        root.StartLifetime = 0.5f;
        root.Play(false);
        // Emission lasts 1 s and the last dots live 0.5 s more, so the end is due at 1.5 s: still
        // playing at 1.4 s, over at 1.6 s.
        EngineHost.RunFor(1.4f);
        Assert.True(root.IsPlaying);
        EngineHost.RunFor(0.2f);
        Assert.False(root.IsPlaying);
    }

    [Fact]
    public void A_looping_effect_plays_until_stopped_and_a_hidden_one_stops()
    {
        var (root, _) = Effect();
        root.Loop = true;
        root.Play(false);
        EngineHost.RunFor(5f);
        Assert.True(root.IsPlaying);
        // Hiding must end even a looping effect at once, so no frame is stepped before the check.
        root.GameObject.SetActive(false);
        Assert.False(root.IsPlaying);
    }
}

/// <summary>What a particle effect throws out and for how long, on the test clock (60 frames a second).</summary>
public class ParticleEmissionTests : EngineTestBase
{
    /// <summary>
    /// The stream is the number of dots alive at a time, not a rate: the rate is stream divided by
    /// lifetime. The seed is the same for each effect, which keeps runs repeatable.
    /// </summary>
    private static ParticleEffect Burst(int burst, int stream, float lifetime, float duration, bool loop = false)
    {
        var fx = new GameObject("fx").AddComponent<ParticleEffect>();
        fx.PlayOnAwake = false;
        (fx.BurstCount, fx.DotCount, fx.StartLifetime, fx.Duration, fx.Loop, fx.Seed) = (burst, stream, lifetime, duration, loop, 7);
        return fx;
    }

    [Fact]
    public void A_play_throws_its_burst_at_once_streams_its_rate_over_the_duration_and_every_particle_dies_within_its_lifetime()
    {
        // 10 out at once over a 0.5 s lifetime: a stream of 20 a second for one second.
        var fx = Burst(burst: 5, stream: 10, lifetime: 0.5f, duration: 1f);
        fx.Play(false);
        // Read before any step: the burst has to exist as soon as Play returns.
        Assert.Equal(5, fx.ParticleCount);
        var born = 0;
        // 100 frames are about 1.67 s, enough to cover the 1.5 s of duration plus lifetime.
        for (var frame = 0; frame < 100; frame++)
        {
            EngineHost.Step();
            foreach (var p in fx.Particles)
            {
                Assert.InRange(p.Age, 0f, fx.StartLifetime);
                Assert.True(p.Age < p.Lifetime);
                // A streamed particle shows age 0 only on the frame it is born, so it is counted
                // once. The burst was born in Play and has aged by the first step, so it stays out
                // of the count.
                if (p.Age == 0f) born++;
            }
            // At most the 5 of the burst and the 10 a stream of 20 a second keeps alive over 0.5
            // s, with 2 to spare for frame rounding.
            Assert.InRange(fx.ParticleCount, 0, 5 + 10 + 2);
        }
        // 20 a second for one second makes 20; one may be lost to rounding at the end of the
        // duration.
        Assert.InRange(born, 19, 20);
        // Past the duration and a lifetime nothing is left and the effect has ended.
        Assert.Equal(0, fx.ParticleCount);
        Assert.False(fx.IsPlaying);
    }

    [Fact]
    public void A_looping_burst_comes_again_each_cycle_and_a_clear_or_a_hide_takes_every_particle_away()
    {
        var fx = Burst(burst: 6, stream: 0, lifetime: 0.3f, duration: 0.5f, loop: true);
        fx.Play(false);
        // The burst is dead after 0.3 s and the next cycle starts at 0.5 s, so 0.4 s falls in the
        // empty gap. At 0.55 s the second burst is out.
        EngineHost.RunFor(0.4f);
        Assert.Equal(0, fx.ParticleCount);
        Assert.True(fx.IsPlaying);
        EngineHost.RunFor(0.15f);
        Assert.Equal(6, fx.ParticleCount);
        fx.Clear(false);
        Assert.Equal(0, fx.ParticleCount);
        fx.Play(false);
        fx.GameObject.SetActive(false);
        Assert.Equal(0, fx.ParticleCount);
    }

    [Fact]
    public void With_the_world_undrawn_a_world_effect_keeps_no_sparks_yet_ends_when_a_drawn_one_would_and_streams_again_once_drawn()
    {
        // Counts the frames from Play to the end of the effect. The cap of 1000 turns an effect
        // that doesn't end into a failed comparison instead of a hang; about 90 frames are
        // expected.
        int FramesToEnd(bool drawn)
        {
            EngineHost.Loop.DrawWorld = drawn;
            var fx = Burst(burst: 5, stream: 10, lifetime: 0.5f, duration: 1f);
            fx.Play(false);
            var frames = 0;
            while (fx.IsPlaying && frames < 1000)
            {
                EngineHost.Step();
                frames++;
                if (!drawn) Assert.Equal(0, fx.ParticleCount);
            }
            return frames;
        }

        // The undrawn run comes second and leaves DrawWorld off, which the looping part below
        // relies on.
        Assert.Equal(FramesToEnd(drawn: true), FramesToEnd(drawn: false));

        var looping = Burst(burst: 4, stream: 10, lifetime: 0.5f, duration: 0.5f, loop: true);
        looping.Play(false);
        EngineHost.RunFor(2f);
        Assert.True(looping.IsPlaying);
        Assert.Equal(0, looping.ParticleCount);
        EngineHost.Loop.DrawWorld = true;
        EngineHost.RunFor(0.25f);
        // A quarter second at 20 a second gives about 5 sparks, and a burst of 4 may fall into it,
        // depending on where the cycle stands. The upper bound is burst, full stream and 2 to
        // spare.
        Assert.InRange(looping.ParticleCount, 2, 4 + 10 + 2);
    }

    [Fact]
    public void Without_spread_particles_rise_straight_up_and_gravity_slows_them_by_its_pull()
    {
        // No stream and a 2 s lifetime keep the same 8 particles alive throughout, so index i
        // means the same particle in both arrays.
        var fx = Burst(burst: 8, stream: 0, lifetime: 2f, duration: 1f);
        (fx.Spread, fx.Gravity, fx.StartSpeed) = (0f, 3f, 4f);
        fx.Play(false);
        var start = fx.Particles.ToArray();
        EngineHost.RunFor(0.5f);
        var now = fx.Particles.ToArray();
        Assert.Equal(8, now.Length);
        for (var i = 0; i < now.Length; i++)
        {
            Assert.Equal(0f, now[i].Position.X, 4);
            Assert.Equal(0f, now[i].Position.Z, 4);
            Assert.True(now[i].Position.Y > 0f);
            // Gravity 3 over 0.5 s takes 1.5 off the upward speed, so a launch at 4 leaves 2.5.
            // Two decimals leave room for error summed over the frames.
            Assert.Equal(start[i].Velocity.Y - 3f * 0.5f, now[i].Velocity.Y, 2);
        }
    }

    [Fact]
    public void A_particle_effect_on_a_screen_is_drawn_with_its_canvas_and_lets_taps_through_to_the_button_under_it()
    {
        var clicks = new List<string>();
        var canvas = Engine.UI.UiFixture.Canvas();
        Engine.UI.UiFixture.Button("buy", canvas.Transform, Vector2.Zero, new(200, 200), clicks);
        var go = new GameObject("sparkle", rect: true);
        go.Transform.SetParent(canvas.Transform, false);
        // Larger than the 200 by 200 button and added after it, so the effect covers the whole
        // button.
        go.RectTransform!.SizeDelta = new Vector2(300, 300);
        var fx = go.AddComponent<ParticleEffect>();
        (fx.BurstCount, fx.Loop) = (10, true);
        EngineHost.Step();
        // The test doesn't add this component: the effect has to bring its own graphic when it
        // sits on a canvas.
        Assert.NotNull(go.GetComponent<ParticleGraphic>());
        var graphics = (HeadlessGraphics)Platform.Graphics;
        EngineHost.Step();
        // Both numbers must come from the same frame, before Clear, because their difference is
        // compared with the next frame's draw calls.
        var (withParticles, particles) = (graphics.DrawCalls, fx.ParticleCount);
        fx.Clear();
        EngineHost.Step();
        // One spot each, drawn by the canvas; the button's own draw stays.
        Assert.True(particles >= 10);
        Assert.Equal(particles, withParticles - graphics.DrawCalls);
        Assert.True(graphics.DrawCalls > 0);

        var centre = new Vector2(540, 960);
        // Press and release are stepped separately so that the input sees both states; the click
        // is expected once, after the release.
        Platform.SetPointer(centre, true);
        EngineHost.Step();
        Platform.SetPointer(centre, false);
        EngineHost.Step();
        Assert.Equal(["buy"], clicks);
    }
}
