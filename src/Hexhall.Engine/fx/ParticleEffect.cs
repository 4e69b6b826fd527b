using System.Numerics;

namespace Hexhall.Engine;

/// <summary>
/// A particle effect stand-in: plays for <see cref="Duration"/> seconds (or on and on when it loops),
/// can be stopped, and reports whether it still plays. It is drawn as a small burst of dots that
/// fly out from its object and fade. Play and stop reach the effects of its children too.
/// </summary>
public class ParticleEffect : WorldRenderer
{
    public float Duration = 1f;
    public bool Loop;
    public bool PlayOnAwake = true;
    /// <summary>Seconds each dot lives; a stopped effect plays out the dots it has.</summary>
    public float StartLifetime = 0.6f;
    public float StartSpeed = 2f;
    public float StartSize = 0.15f;
    public int DotCount = 12;
    public Color StartColor = Color.Yellow;
    public bool UnscaledTime;

    private bool _playing;
    private bool _emitting;
    private bool _paused;
    private float _time;
    private float _sinceStop = float.PositiveInfinity;

    /// <summary>True from a play until its last dot has faded (a looping effect until stopped).</summary>
    public bool IsPlaying => _playing && !_paused;
    public bool IsPaused => _paused;
    public bool IsEmitting => _emitting;
    public bool IsStopped => !_playing;
    /// <summary>Seconds since the effect (re)started, wrapped for a loop.</summary>
    public float PlaybackTime => _time;

    private bool _autoPlayPending;

    // Settled on the first frame after showing, so fields set right after creation still count.
    protected override void OnEnable() => _autoPlayPending = true;

    public void Play(bool withChildren = true)
    {
        foreach (var e in Targets(withChildren)) e.Begin();
    }

    public void Stop(bool withChildren = true)
    {
        foreach (var e in Targets(withChildren)) e.End(false);
    }

    /// <summary>Stops at once and removes the dots already out.</summary>
    public void Clear(bool withChildren = true)
    {
        foreach (var e in Targets(withChildren)) e.End(true);
    }

    public void Pause(bool withChildren = true)
    {
        foreach (var e in Targets(withChildren)) if (e._playing) e._paused = true;
    }

    private IEnumerable<ParticleEffect> Targets(bool withChildren) =>
        withChildren ? GameObject.GetComponentsInChildren<ParticleEffect>(true) : [this];

    private void Begin()
    {
        _autoPlayPending = false;
        if (_paused) { _paused = false; return; }
        _playing = true;
        _emitting = true;
        _time = 0f;
        _sinceStop = float.PositiveInfinity;
    }

    private void End(bool clear)
    {
        _autoPlayPending = false;
        _paused = false;
        if (clear) { _playing = false; _emitting = false; return; }
        if (!_emitting) return;
        _emitting = false;
        _sinceStop = 0f;
    }

    protected override void Update()
    {
        if (_autoPlayPending)
        {
            _autoPlayPending = false;
            if (PlayOnAwake) Begin();
        }
        if (!_playing || _paused) return;
        var dt = UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
        _time += dt;
        if (_emitting && !Loop && _time >= Duration) { _emitting = false; _sinceStop = _time - Duration; }
        else if (!_emitting) _sinceStop += dt;
        if (Loop && _emitting && Duration > 0f) _time %= Duration;
        if (!_emitting && _sinceStop >= StartLifetime) _playing = false;
    }

    protected override void OnDisable()
    {
        // A hidden effect does not go on playing behind the player's back.
        _playing = _emitting = _paused = false;
    }

    public override void Render(IGraphics g, Camera camera)
    {
        if (!_playing || DotCount <= 0 || StartLifetime <= 0f) return;
        var origin = Transform.Position;
        var scale = Transform.LossyScale.X;
        for (var i = 0; i < DotCount; i++)
        {
            // Dots leave one after another around a golden-angle spiral: steady, no random source needed.
            var born = StartLifetime * i / DotCount;
            var age = (_time - born) % StartLifetime;
            if (age < 0f) age += StartLifetime;
            if (!_emitting && age < _sinceStop) continue;
            var angle = i * 2.3999632f;
            var dir = new Vector3(MathF.Cos(angle), 0.6f + 0.4f * MathF.Sin(i * 1.7f), MathF.Sin(angle));
            var fade = 1f - age / StartLifetime;
            var color = StartColor with { A = (byte)(StartColor.A * Math.Clamp(fade, 0f, 1f)) };
            g.DrawSphere(origin + dir * StartSpeed * age * scale, StartSize * scale * (0.5f + 0.5f * fade), color);
        }
    }
}
