namespace Hexhall.Engine;

/// <summary>
/// A change over time, played by the loop once a frame after the routines. It starts on the next
/// update after it is made, takes its start value when its delay has passed, and by default is
/// discarded when it ends. Scaled tweens stop while the time scale is 0; unscaled ones go on.
/// </summary>
public abstract class Tween
{
    internal float Position;
    private int _completedLoops;
    internal bool Started;
    internal Sequence? Parent;
    // Membership of the running list: InRunning is whether it runs, Listed whether it still sits in the list.
    internal bool InRunning, Listed;

    public float Duration { get; protected set; }
    public float Delay { get; private set; }
    public Ease Ease { get; private set; } = Easing.Default;
    public bool UnscaledTime { get; private set; }
    public bool AutoKill { get; private set; } = true;
    public int Loops { get; private set; } = 1;
    public LoopType LoopType { get; private set; }
    public object? Target { get; private set; }
    public bool IsActive { get; internal set; } = true;
    public bool IsPlaying { get; private set; } = true;
    public bool IsComplete { get; private set; }

    private Action? _onComplete, _onUpdate, _onKill, _onStart;

    public Tween SetEase(Ease ease) { Ease = ease; return this; }
    public Tween SetDelay(float seconds) { Delay = Math.Max(0f, seconds); return this; }
    /// <summary>Plays on real time (true) or on the game's scaled time (false, the default).</summary>
    public Tween SetUpdate(bool unscaledTime) { UnscaledTime = unscaledTime; return this; }
    public Tween SetAutoKill(bool autoKill) { AutoKill = autoKill; return this; }
    /// <summary>Plays <paramref name="loops"/> times (-1 = for ever).</summary>
    public Tween SetLoops(int loops, LoopType type = LoopType.Restart) { Loops = loops == 0 ? 1 : loops; LoopType = type; return this; }
    public Tween SetTarget(object? target) { Target = target; return this; }
    public Tween OnComplete(Action? action) { _onComplete = action; return this; }
    public Tween OnUpdate(Action? action) { _onUpdate = action; return this; }
    public Tween OnKill(Action? action) { _onKill = action; return this; }
    public Tween OnStart(Action? action) { _onStart = action; return this; }

    public void Pause() => IsPlaying = false;
    public void Play() => IsPlaying = true;

    /// <summary>Stops the tween; with <paramref name="complete"/> it first jumps to its end and runs its completion.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete) Complete(false);
        IsActive = false;
        Tweens.Remove(this);
        Invoke(_onKill, "kill");
    }

    /// <summary>Jumps to the end and runs the completion (killing the tween when it auto-kills).</summary>
    public void Complete() => Complete(true);

    private void Complete(bool thenKill)
    {
        if (!IsActive || IsComplete) return;
        if (!Started) BeginOnce();
        if (Loops > 0)
        {
            _completedLoops = Loops - 1;
            Position = Duration;
            ApplyAt(Duration, FinalLoopReversed());
        }
        Finish(thenKill);
    }

    private bool FinalLoopReversed() => LoopType == LoopType.Yoyo && Loops > 0 && (Loops - 1) % 2 == 1;

    private void Finish(bool thenKill)
    {
        IsComplete = true;
        Invoke(_onComplete, "completion");
        if (thenKill && AutoKill && Parent is null) Kill();
    }

    private void Invoke(Action? a, string what)
    {
        if (a is null) return;
        try { a(); }
        catch (Exception e) { Log.Error($"tween {what} failed: {e}"); }
    }

    internal void BeginOnce()
    {
        Started = true;
        Begin();
        Invoke(_onStart, "start");
    }

    /// <summary>Reads the start values.</summary>
    protected virtual void Begin() { }

    /// <summary>Puts the target at a point of the tween (seconds from the start of one loop).</summary>
    protected abstract void ApplyAt(float seconds, bool reversed);

    /// <summary>Whether the target is gone (the tween then ends without its completion).</summary>
    protected internal virtual bool TargetLost => Target is SceneObject so && so.IsDestroyed;

    protected float Eased(float seconds) => Duration <= 0f ? 1f : Easing.Evaluate(Ease, seconds / Duration);

    /// <summary>Advances by dt; true once the whole tween (all loops) has ended.</summary>
    internal bool Advance(float dt)
    {
        if (!IsActive || IsComplete) return true;
        if (Delay > 0f && !Started)
        {
            Delay -= dt;
            if (Delay > 0f) return false;
            dt = -Delay;
            Delay = 0f;
        }
        if (!Started) BeginOnce();
        Position += dt;
        while (true)
        {
            var reversed = LoopType == LoopType.Yoyo && _completedLoops % 2 == 1;
            if (Position < Duration)
            {
                ApplyAt(Position, reversed);
                Invoke(_onUpdate, "update");
                return false;
            }
            ApplyAt(Duration, reversed);
            Invoke(_onUpdate, "update");
            _completedLoops++;
            if (Loops > 0 && _completedLoops >= Loops)
            {
                Finish(true);
                return true;
            }
            Position -= Math.Max(Duration, 1e-4f);
            OnLoopRestart();
        }
    }

    protected virtual void OnLoopRestart() { }

    /// <summary>Restarts from the beginning, reading the start values again.</summary>
    public void Restart()
    {
        Position = 0;
        _completedLoops = 0;
        IsComplete = false;
        Started = false;
        IsPlaying = true;
        if (!IsActive)
        {
            IsActive = true;
            if (Parent is null) Tweens.Add(this);
        }
    }
}

/// <summary>A tween of one value between its start (read when it starts) and an end.</summary>
public sealed class Tweener<T> : Tween
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly Func<T, T, float, T> _lerp;
    private T _from = default!;
    private T _to;
    private bool _fromSet;

    public Tweener(Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> lerp)
    {
        _get = get;
        _set = set;
        _to = to;
        _lerp = lerp;
        Duration = Math.Max(0f, duration);
    }

    public T EndValue => _to;

    /// <summary>Starts from this value instead of the current one (set at once).</summary>
    public Tweener<T> From(T from)
    {
        _from = from;
        _fromSet = true;
        _set(from);
        return this;
    }

    protected override void Begin()
    {
        if (!_fromSet) _from = _get();
    }

    protected override void ApplyAt(float seconds, bool reversed)
    {
        if (TargetLost) return;
        var k = Eased(seconds);
        _set(reversed ? _lerp(_to, _from, k) : _lerp(_from, _to, k));
    }
}
