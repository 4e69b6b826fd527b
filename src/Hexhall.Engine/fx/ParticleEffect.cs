using System.Numerics;

namespace Hexhall.Engine;

/// <summary>One live particle, in the effect's own space (world units, or canvas units on a screen).</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
}

/// <summary>
/// A particle effect: emits for <see cref="Duration"/> seconds (on and on when it loops), a burst at
/// each start and a steady stream in between; each particle flies out from the object, falls by
/// <see cref="Gravity"/>, shrinks and fades over its lifetime. Particles live in the effect's own space,
/// so an effect moved onto a button takes its sparks along. The buffer is sized once at the first play,
/// so a warm effect allocates nothing per frame. On a world object it draws in the world pass; on a
/// screen object it draws with its canvas, in the canvas' order (<see cref="ParticleGraphic"/>).
/// Play and stop reach the effects of its children too.
/// </summary>
public class ParticleEffect : WorldRenderer
{
    public float Duration = 1f;
    public bool Loop;
    public bool PlayOnAwake = true;
    /// <summary>Seconds each particle lives; a stopped effect plays out the particles it has.</summary>
    public float StartLifetime = 0.6f;
    public float StartSpeed = 2f;
    public float StartSize = 0.15f;
    /// <summary>How many particles are out at once in the steady stream (the stream emits this many per lifetime).</summary>
    public int DotCount = 12;
    /// <summary>Particles thrown out at once at each start (and each loop).</summary>
    public int BurstCount;
    public Color StartColor = Color.Yellow;
    /// <summary>Half-angle in degrees of the cone around up (the world's, or the screen's) the particles leave in; 180 is all round.</summary>
    public float Spread = 75f;
    /// <summary>Downward pull in units per second squared; negative lifts (smoke, sparkles).</summary>
    public float Gravity;
    /// <summary>A particle's size at the end of its life, as a share of its start size.</summary>
    public float EndSize = 0.3f;
    /// <summary>Seed of the effect's own random numbers; 0 takes one from the order effects are made in.</summary>
    public int Seed;
    public bool UnscaledTime;

    private bool _playing;
    private bool _emitting;
    private bool _paused;
    private float _time;
    private float _sinceStop = float.PositiveInfinity;
    private float _emitDebt;
    private Particle[] _particles = [];
    private int _count;
    private uint _random;
    private bool _screenChecked, _onScreen;

    private static uint _nextSeed = 0x9E3779B9u;

    /// <summary>True from a play until its last particle has faded (a looping effect until stopped).</summary>
    public bool IsPlaying => _playing && !_paused;
    public bool IsPaused => _paused;
    public bool IsEmitting => _emitting;
    public bool IsStopped => !_playing;
    /// <summary>Seconds since the effect (re)started, wrapped for a loop.</summary>
    public float PlaybackTime => _time;
    /// <summary>The particles out now.</summary>
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);
    public int ParticleCount => _count;

    private float Rate => StartLifetime > 0f ? Math.Max(0, DotCount) / StartLifetime : 0f;

    private bool _autoPlayPending;

    // Settled on the first frame after showing, so fields set right after creation still count.
    protected override void OnEnable() => _autoPlayPending = true;

    public void Play(bool withChildren = true)
    {
        var targets = Targets(withChildren);
        foreach (var e in targets) e.Begin();
        Done(targets);
    }

    public void Stop(bool withChildren = true)
    {
        var targets = Targets(withChildren);
        foreach (var e in targets) e.End(false);
        Done(targets);
    }

    /// <summary>Stops at once and removes the particles already out.</summary>
    public void Clear(bool withChildren = true)
    {
        var targets = Targets(withChildren);
        foreach (var e in targets) e.End(true);
        Done(targets);
    }

    public void Pause(bool withChildren = true)
    {
        var targets = Targets(withChildren);
        foreach (var e in targets) if (e._playing) e._paused = true;
        Done(targets);
    }

    // Lists lent for one call (calls may nest: an effect started from another's handler): desks and doors
    // play and stop their effects every few seconds all day.
    private static readonly Stack<List<ParticleEffect>> FreeTargets = new();

    private List<ParticleEffect> Targets(bool withChildren)
    {
        var list = FreeTargets.TryPop(out var free) ? free : new List<ParticleEffect>();
        if (withChildren) GameObject.GetComponentsInChildren(true, list);
        else list.Add(this);
        return list;
    }

    private static void Done(List<ParticleEffect> targets)
    {
        targets.Clear();
        FreeTargets.Push(targets);
    }

    private void Begin()
    {
        _autoPlayPending = false;
        if (_paused) { _paused = false; return; }
        Warm();
        _playing = true;
        _emitting = true;
        _time = 0f;
        _emitDebt = 0f;
        _sinceStop = float.PositiveInfinity;
        Burst();
    }

    private void End(bool clear)
    {
        _autoPlayPending = false;
        _paused = false;
        if (clear) { _playing = false; _emitting = false; _count = 0; return; }
        if (!_emitting) return;
        _emitting = false;
        _sinceStop = 0f;
    }

    // The most particles the effect can have out at once: its burst and a lifetime of its stream.
    private int Capacity => Math.Max(0, BurstCount) + (int)MathF.Ceiling(Rate * Math.Max(0f, StartLifetime)) + 2;

    private void Warm()
    {
        if (_random == 0) _random = Seed != 0 ? (uint)Seed : (_nextSeed = _nextSeed * 747796405u + 2891336453u) | 1u;
        if (_particles.Length < Capacity) _particles = new Particle[Capacity];
    }

    private void Burst()
    {
        // Sparks nobody sees (see Update): a world effect with the world undrawn throws none.
        if (!EngineHost.Loop.DrawWorld && Transform is not RectTransform) return;
        for (var i = 0; i < BurstCount; i++) Emit();
    }

    private void Emit()
    {
        if (_count >= _particles.Length || StartLifetime <= 0f) return;
        // A direction in the cone around up: the cosine of the angle from up is spread evenly.
        var cosMax = MathF.Cos(Math.Clamp(Spread, 0f, 180f) * MathUtil.Deg2Rad);
        var y = 1f - Next() * (1f - cosMax);
        var ring = MathF.Sqrt(MathF.Max(0f, 1f - y * y));
        var a = Next() * MathF.Tau;
        var dir = new Vector3(ring * MathF.Cos(a), y, ring * MathF.Sin(a));
        ref var p = ref _particles[_count++];
        p.Position = Vector3.Zero;
        p.Velocity = dir * StartSpeed * (0.7f + 0.6f * Next());
        p.Age = 0f;
        p.Lifetime = StartLifetime * (0.75f + 0.25f * Next());
        p.Size = StartSize * (0.7f + 0.6f * Next());
    }

    // xorshift: quick, and the same sequence for the same seed.
    private float Next()
    {
        var x = _random;
        x ^= x << 13; x ^= x >> 17; x ^= x << 5;
        _random = x;
        return (x >> 8) * (1f / 16777216f);
    }

    protected override void Update()
    {
        if (!_screenChecked)
        {
            // On a screen the canvas draws the effect, with the graphics around it.
            _screenChecked = true;
            _onScreen = Transform is RectTransform;
            if (_onScreen && GameObject.GetComponent<ParticleGraphic>() is null) GameObject.AddComponent<ParticleGraphic>();
        }
        if (_autoPlayPending)
        {
            _autoPlayPending = false;
            if (PlayOnAwake) Begin();
        }
        if (!_playing || _paused) return;
        var dt = UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
        // With the world undrawn nobody sees a world effect's sparks: its clock runs on (it still ends and
        // loops when it would), the sparks are let go and the stream starts again once the world is drawn.
        if (_onScreen || EngineHost.Loop.DrawWorld) Simulate(dt);
        else _count = 0;
        _time += dt;
        if (_emitting && !Loop && _time >= Duration) { _emitting = false; _sinceStop = _time - Duration; }
        else if (!_emitting) _sinceStop += dt;
        if (Loop && _emitting && Duration > 0f && _time >= Duration)
        {
            _time %= Duration;
            Burst();
        }
        if (!_emitting && _sinceStop >= StartLifetime) { _playing = false; _count = 0; }
    }

    private void Simulate(float dt)
    {
        var fall = new Vector3(0f, -Gravity * dt, 0f);
        for (var i = _count - 1; i >= 0; i--)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                _particles[i] = _particles[--_count];
                continue;
            }
            p.Velocity += fall;
            p.Position += p.Velocity * dt;
        }
        if (!_emitting) return;
        // The stream only runs inside the emitting time, so the last ones leave no later than its end.
        var span = Loop ? dt : Math.Max(0f, Math.Min(dt, Duration - _time));
        _emitDebt += span * Rate;
        while (_emitDebt >= 1f)
        {
            _emitDebt -= 1f;
            Emit();
        }
    }

    protected override void OnDisable()
    {
        // A hidden effect does not go on playing behind the player's back.
        _playing = _emitting = _paused = false;
        _count = 0;
    }

    /// <summary>How a particle looks at its age: its size (own units) and colour.</summary>
    public (float Size, Color Color) Look(in Particle p)
    {
        var t = p.Lifetime > 0f ? Math.Clamp(p.Age / p.Lifetime, 0f, 1f) : 1f;
        // A quick swell in, then a fade out as it shrinks.
        var fade = MathF.Min(1f, t * 8f) * (1f - t);
        var size = p.Size * (1f + (EndSize - 1f) * t);
        return (size, StartColor with { A = (byte)(StartColor.A * Math.Clamp(fade * 1.4f, 0f, 1f)) });
    }

    public override void Render(IGraphics g, Camera camera)
    {
        if (!_playing || _count == 0 || Transform is RectTransform) return;
        var origin = Transform.Position;
        var scale = Transform.LossyScale.X;
        for (var i = 0; i < _count; i++)
        {
            ref readonly var p = ref _particles[i];
            var (size, color) = Look(p);
            if (color.A == 0) continue;
            g.DrawGlow(origin + p.Position * scale, size * scale, color);
        }
    }

    /// <summary>Draws the particles of a screen effect, through its canvas.</summary>
    internal void RenderScreen(UIDrawContext ctx)
    {
        if (!_playing || _count == 0) return;
        var origin = Transform.Position;
        var scale = Transform.LossyScale.X;
        for (var i = 0; i < _count; i++)
        {
            ref readonly var p = ref _particles[i];
            var (size, color) = Look(p);
            if (ctx.Alpha < 0.999f) color = color.Fade(ctx.Alpha);
            if (color.A == 0) continue;
            var at = origin + new Vector3(p.Position.X, p.Position.Y, 0f) * scale;
            ctx.G.DrawGlow2D(ctx.ToScreen(at), size * scale, color);
        }
    }
}

/// <summary>The canvas' handle on a screen particle effect: draws it among the graphics, catches no pointer.</summary>
public sealed class ParticleGraphic : Graphic
{
    public ParticleGraphic() => RaycastTarget = false;

    public override bool Raycast(Vector2 uiPoint) => false;

    protected internal override void Draw(UIDrawContext ctx)
    {
        var components = GameObject.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is ParticleEffect { IsActiveAndEnabled: true } fx) fx.RenderScreen(ctx);
    }
}
