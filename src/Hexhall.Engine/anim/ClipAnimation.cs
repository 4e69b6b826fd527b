using System.Numerics;

namespace Hexhall.Engine;

/// <summary>The playing state of one clip in a <see cref="ClipAnimation"/>.</summary>
public sealed class ClipState
{
    internal ClipState(AnimationClip clip, ClipPlayer player, int index)
    {
        Clip = clip;
        WrapMode = clip.WrapMode;
        _player = player;
        Index = index;
    }

    private readonly ClipPlayer _player;
    private bool _enabled;
    /// <summary>Place among its player's clips, in the order they were added.</summary>
    internal readonly int Index;

    public AnimationClip Clip { get; }
    public string Name => Clip.Name;

    // The parts each curve moves, found once per root: looking every path up each frame was most of
    // the cost of a crowd's poses. A part destroyed or moved out from under the root is looked up again.
    internal Transform?[]? Targets;
    internal Transform? TargetsRoot;
    // What each curve last set and its part's stamp once the pose was done (-1: nothing known). Most
    // curves of a figure's clip hold still while a few swing: a part whose value and stamp are unchanged
    // is left alone instead of being set, turned and marked moved again each frame.
    internal Vector3[]? Posed;
    internal long[]? PosedStamps;
    public float Length => Clip.Length;
    public WrapMode WrapMode { get; set; }
    public float Speed { get; set; } = 1f;
    /// <summary>Seconds into the clip (not wrapped).</summary>
    public float Time { get; set; }
    /// <summary>Time as a share of the length: 1 is one full play; a loop goes past 1.</summary>
    public float NormalizedTime
    {
        get => Length > 0f ? Time / Length : 0f;
        set => Time = value * Length;
    }
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            _player.EnabledChanged(this, value);
        }
    }
    public float Weight { get; internal set; }
    internal float TargetWeight;
    internal float FadeSpeed;
    // On its player's list of clips that have played since they were last at rest (stopped, no weight).
    internal bool Stirred;

    /// <summary>Time within the clip's timeline, after wrapping.</summary>
    public float LocalTime => Length <= 0f ? 0f : WrapMode == WrapMode.Loop ? Time % Length : Math.Clamp(Time, 0f, Length);
}

/// <summary>
/// Plays named clips on an object: play at once or cross-fade over a time, with a speed, a
/// normalized time to read and set, and the question whether a clip still plays. A clip that
/// plays once stops at its end; the strongest clip's curves pose the object. Both clip
/// components run on it.
/// </summary>
public sealed class ClipPlayer
{
    private readonly Dictionary<string, ClipState> _states = new(StringComparer.Ordinal);
    private readonly List<ClipState> _order = new();
    private readonly Func<GameObject?> _owner;
    private readonly List<ClipState> _ended = new();
    // The enabled clips, in the order they were added: a figure carries dozens of clips and plays one
    // or two, and a crowd's players step every frame.
    private readonly List<ClipState> _playing = new(2);
    // The clips that played since they were last at rest: the only ones that starting another clip has to
    // stop and empty. A figure turning round starts its walk on a copy that carries fifty clips.
    private readonly List<ClipState> _stirred = new(4);

    public ClipPlayer(Func<GameObject?> owner) => _owner = owner;

    public ClipState? this[string name] => _states.GetValueOrDefault(name);
    public IReadOnlyList<ClipState> States => _order;

    public bool IsPlaying => _playing.Count > 0;
    public bool IsPlayingClip(string name) => _states.TryGetValue(name, out var s) && s.Enabled;

    public void AddClip(AnimationClip clip)
    {
        if (_states.ContainsKey(clip.Name)) return;
        var state = new ClipState(clip, this, _order.Count);
        _states[clip.Name] = state;
        _order.Add(state);
    }

    internal void EnabledChanged(ClipState state, bool enabled)
    {
        if (!enabled) { _playing.Remove(state); return; }
        if (!state.Stirred)
        {
            state.Stirred = true;
            _stirred.Add(state);
        }
        var at = _playing.Count;
        while (at > 0 && _playing[at - 1].Index > state.Index) at--;
        _playing.Insert(at, state);
    }

    /// <summary>The first enabled clip after <paramref name="index"/> in the order, as a walk over every clip would meet it.</summary>
    private ClipState? NextPlaying(int index)
    {
        foreach (var s in _playing)
            if (s.Index > index) return s;
        return null;
    }

    /// <summary>Plays a clip from <paramref name="normalizedTime"/> at full weight and stops the others; false when there is no such clip.</summary>
    public bool Play(string name, float normalizedTime = 0f)
    {
        if (!_states.TryGetValue(name, out var target)) return false;
        // A clip at rest is stopped with no weight already: only the stirred ones need stopping.
        var targetStirred = false;
        foreach (var s in _stirred)
        {
            if (s == target) { targetStirred = true; continue; }
            s.Enabled = false;
            s.Weight = s.TargetWeight = 0f;
            s.Stirred = false;
        }
        _stirred.Clear();
        if (targetStirred) _stirred.Add(target);
        target.NormalizedTime = normalizedTime;
        target.Enabled = true;
        target.Weight = target.TargetWeight = 1f;
        target.FadeSpeed = 0f;
        // As with the steps: with the world undrawn the pose waits for the first frame that shows it.
        if (EngineHost.Loop.DrawWorld) Sample();
        return true;
    }

    /// <summary>Fades a clip in over <paramref name="fadeLength"/> seconds and the others out; a clip already playing goes on from where it is.</summary>
    public bool CrossFade(string name, float fadeLength = 0.3f)
    {
        if (!_states.TryGetValue(name, out var target)) return false;
        if (fadeLength <= 0f) return Play(name);
        var speed = 1f / fadeLength;
        // A clip at rest has nothing to fade: its fade speed is set afresh whenever it starts again.
        foreach (var s in _stirred)
        {
            if (s == target) continue;
            s.TargetWeight = 0f;
            s.FadeSpeed = speed;
        }
        if (!target.Enabled) target.Time = 0f;
        target.Enabled = true;
        target.TargetWeight = 1f;
        target.FadeSpeed = speed;
        return true;
    }

    public void Stop()
    {
        foreach (var s in _order) StopState(s);
    }

    public void Stop(string name)
    {
        if (_states.TryGetValue(name, out var s)) StopState(s);
    }

    private static void StopState(ClipState s)
    {
        s.Enabled = false;
        s.Weight = s.TargetWeight = 0f;
        s.Time = 0f;
    }

    /// <summary>Moves every playing clip on by that many seconds; returns the clips that played once and ended in this step (the list is reused by the next step).</summary>
    public List<ClipState> Advance(float dt)
    {
        // One list per player, refilled each step: hundreds of figures advance their clips every frame.
        var ended = _ended;
        ended.Clear();
        var count = _order.Count;
        // Events may start and stop clips: each step looks for the next enabled clip after the last one.
        for (var s = NextPlaying(-1); s is not null && s.Index < count; s = NextPlaying(s.Index))
        {
            var from = s.Time;
            s.Time += dt * s.Speed;
            if (s.FadeSpeed > 0f)
            {
                s.Weight = s.Weight < s.TargetWeight
                    ? MathF.Min(s.TargetWeight, s.Weight + s.FadeSpeed * dt)
                    : MathF.Max(s.TargetWeight, s.Weight - s.FadeSpeed * dt);
                if (s.Weight == s.TargetWeight) s.FadeSpeed = 0f;
            }
            FireEvents(s, from, s.Time);
            if (s.Weight <= 0f && s.TargetWeight <= 0f) s.Enabled = false;
            else if (s.WrapMode != WrapMode.Loop && s.Time >= s.Length)
            {
                s.Time = s.Length;
                if (s.WrapMode == WrapMode.Once)
                {
                    // Show the last pose, then stop as a clip that plays once does.
                    Sample();
                    s.Enabled = false;
                    ended.Add(s);
                }
            }
        }
        // A pose is only looked at: with the world undrawn the clock and the events run on, the pose waits.
        if (EngineHost.Loop.DrawWorld) Sample();
        return ended;
    }

    private void FireEvents(ClipState s, float from, float to)
    {
        // Most clips have no events: they are not worth asking for the owner.
        if (s.Clip.Events.Count == 0 || s.Length <= 0f || to <= from) return;
        var go = _owner();
        if (go is null) return;
        var firstLoop = s.WrapMode == WrapMode.Loop ? (int)MathF.Floor(from / s.Length) : 0;
        var lastLoop = s.WrapMode == WrapMode.Loop ? (int)MathF.Floor(to / s.Length) : 0;
        for (var k = firstLoop; k <= lastLoop; k++)
            foreach (var e in s.Clip.Events)
            {
                var at = k * s.Length + e.Time;
                if ((at > from || (from == 0f && at == 0f)) && at <= to) ClipEvents.Send(go, e.FunctionName);
            }
    }

    private void Sample()
    {
        var go = _owner();
        if (go is null) return;
        ClipState? strongest = null;
        foreach (var s in _playing)
            if (strongest is null || s.Weight > strongest.Weight) strongest = s;
        if (strongest is null) return;
        ClipEvents.Pose(go.Transform, strongest, strongest.LocalTime);
    }
}

/// <summary>A clip player on an object (figures, doors, effects): plays, cross-fades and reports its clips.</summary>
public class ClipAnimation : Behaviour
{
    /// <summary>Clip names looked up in <see cref="AnimationClipLibrary"/> on creation, for objects built from files.</summary>
    public string[] ClipNames = [];
    public string DefaultClip = "";
    public bool PlayAutomatically;
    public bool UnscaledTime;

    // The clips this object was given, apart from their playing state: a copy gets the clips and a player
    // of its own. A pool's template is built awake, and copies sharing its player walked in step with one
    // another and posed the template instead of themselves.
    private readonly List<AnimationClip> _clips = new();
    private sealed class PlayerSlot : IFreshOnClone
    {
        public ClipPlayer? Player;
    }
    private readonly PlayerSlot _slot = new();

    private ClipPlayer Player
    {
        get
        {
            if (_slot.Player is { } player) return player;
            player = _slot.Player = new ClipPlayer(() => IsAttached && !IsDestroyed ? GameObject : null);
            foreach (var clip in _clips) player.AddClip(clip);
            return player;
        }
    }

    public ClipState? this[string name] => Player[name];
    public IReadOnlyList<ClipState> States => Player.States;
    public int ClipCount => Player.States.Count;
    /// <summary>True while any clip plays.</summary>
    public bool IsPlaying => Player.IsPlaying;
    public bool IsPlayingClip(string name) => Player.IsPlayingClip(name);
    public void AddClip(AnimationClip clip)
    {
        if (Player[clip.Name] is not null) return;
        _clips.Add(clip);
        Player.AddClip(clip);
    }
    public AnimationClip? GetClip(string name) => Player[name]?.Clip;
    public bool Play(string name) => Player.Play(name);
    public bool CrossFade(string name, float fadeLength = 0.3f) => Player.CrossFade(name, fadeLength);
    public void Stop() => Player.Stop();
    public void Stop(string name) => Player.Stop(name);
    public void Advance(float dt) => Player.Advance(dt);

    protected override void Awake()
    {
        foreach (var name in ClipNames)
            if (AnimationClipLibrary.Find(name) is { } clip) AddClip(clip);
    }

    protected override void Start()
    {
        if (PlayAutomatically && DefaultClip.Length > 0) Play(DefaultClip);
    }

    protected override void Update() => Advance(UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime);
}

/// <summary>What clips do to their object: pose its transforms and send their events to its behaviours.</summary>
internal static class ClipEvents
{
    // The handler a class has for an event name (null for none), looked up once per class and name:
    // every walking figure sends its footsteps, and most of its behaviours have no handler for them.
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<(Type, string), System.Reflection.MethodInfo?> Handlers = new();

    private static System.Reflection.MethodInfo? HandlerOf(Type type, string functionName) =>
        Handlers.GetOrAdd((type, functionName), static key =>
            key.Item1.GetMethod(key.Item2, System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public, Type.EmptyTypes));

    /// <summary>Calls the public method of that name, without parameters, on each behaviour of the object.</summary>
    public static void Send(GameObject go, string functionName)
    {
        if (functionName.Length == 0) return;
        // The handlers may add or remove components: the behaviours are those the object had when the event came.
        var copy = GameObject.ComponentScratch;
        var n = go.Components.Count;
        var at = go.PushComponents();
        try
        {
            for (var i = at; i < at + n; i++)
            {
                if (copy[i] is not Behaviour b || HandlerOf(b.GetType(), functionName) is not { } m) continue;
                try { m.Invoke(b, null); }
                catch (System.Reflection.TargetInvocationException ex) { Log.Error($"clip event {functionName} on \"{go.Name}\": {ex.InnerException?.Message}"); }
            }
        }
        finally
        {
            copy.Pop(at);
        }
    }

    /// <summary>Poses with the state's cache of the parts its curves move.</summary>
    public static void Pose(Transform root, ClipState state, float time)
    {
        var curves = state.Clip.Curves;
        if (state.Targets is null || state.Targets.Length != curves.Count || state.TargetsRoot != root)
        {
            state.Targets = new Transform?[curves.Count];
            state.Posed = new Vector3[curves.Count];
            state.PosedStamps = new long[curves.Count];
            Array.Fill(state.PosedStamps, -1L);
            state.TargetsRoot = root;
        }
        var targets = state.Targets;
        var posed = state.Posed!;
        var stamps = state.PosedStamps!;
        for (var i = 0; i < curves.Count; i++)
        {
            var curve = curves[i];
            var target = targets[i];
            if (target is null || target.IsDestroyed || !target.IsChildOf(root))
            {
                targets[i] = target = curve.Path.Length == 0 ? root : root.Find(curve.Path);
                stamps[i] = -1;
            }
            if (target is null || curve.Sample(time) is not { } v) { stamps[i] = -1; continue; }
            if (stamps[i] == target.LocalStamp && SameBits(posed[i], v)) continue;
            Apply(target, curve.Property, v);
            posed[i] = v;
            stamps[i] = 0;
        }
        // Stamps are taken once every curve has set its part: a part moved by two curves (its position
        // and its turn) then reads as untouched for both.
        for (var i = 0; i < curves.Count; i++)
            if (stamps[i] != -1) stamps[i] = targets[i]!.LocalStamp;
    }

    // Bit for bit, so that even the sign of a zero a curve sets is kept as setting it would keep it.
    private static bool SameBits(Vector3 a, Vector3 b) =>
        BitConverter.SingleToInt32Bits(a.X) == BitConverter.SingleToInt32Bits(b.X) &&
        BitConverter.SingleToInt32Bits(a.Y) == BitConverter.SingleToInt32Bits(b.Y) &&
        BitConverter.SingleToInt32Bits(a.Z) == BitConverter.SingleToInt32Bits(b.Z);

    private static void Apply(Transform target, ClipProperty property, Vector3 v)
    {
        switch (property)
        {
            case ClipProperty.LocalPosition: target.LocalPosition = v; break;
            case ClipProperty.LocalScale: target.LocalScale = v; break;
            case ClipProperty.LocalEulerAngles: target.LocalEulerAngles = v; break;
        }
    }
}
