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
        Owner = player.Owner;
        Index = index;
    }

    private readonly ClipPlayer _player;
    /// <summary>The component whose player the state belongs to (its player's <see cref="ClipPlayer.Owner"/>).</summary>
    internal readonly Behaviour Owner;
    private bool _enabled;
    private float _time;
    private WrapMode _wrapMode;
    /// <summary>Place among its player's clips, in the order they were added.</summary>
    internal readonly int Index;

    public AnimationClip Clip { get; }
    public string Name => Clip.Name;

    // What the clip's poses found and set, made when it first poses: a figure carries fifty clips and plays a few.
    internal ClipPoseCache? PoseCache;
    public float Length => Clip.Length;
    public WrapMode WrapMode
    {
        get => _wrapMode;
        set { Wake(); _wrapMode = value; Due = End = float.NaN; }
    }
    public float Speed
    {
        get => _speed;
        set
        {
            if (_speed == value) return;
            Wake();
            _speed = value;
        }
    }
    private float _speed = 1f;
    /// <summary>Seconds into the clip (not wrapped).</summary>
    public float Time
    {
        get
        {
            if (SleepSlot >= 0) TakeMissedSteps();
            return _time;
        }
        set { Wake(); _time = value; Due = float.NaN; }
    }

    // ---- a clock asleep (see ClipClocks) ----------------------------------------------------------
    // Its place among the sleeping clocks (-1: awake, the clock is up to date). What else the sleep keeps stays
    // with the sleepers: a figure carries some two hundred clip states, and each byte here is two hundred of its.
    internal int SleepSlot = -1;

    /// <summary>The clock as a step leaves it: set without forgetting the due time (see <see cref="TryTick"/>).</summary>
    internal float StepsTaken
    {
        get => _time;
        set => _time = value;
    }

    private void TakeMissedSteps() => EngineHost.Loop.Clocks.TakeMissedSteps(this);

    /// <summary>Brings a sleeping clock up to date and wakes its owner, which then updates at its place again.</summary>
    internal void Wake()
    {
        if (SleepSlot < 0) return;
        EngineHost.Loop.Clocks.Wake(this);
        if (Owner is ClipAnimation clips) clips.ClockWoken();
    }

    // The clip time before which a step only moves the clock on: the next event's time, or the end of a clip
    // that does not loop (NaN: not known, the next step takes the full way and works it out). A crowd's clips
    // fire an event or end every few dozen frames; the frames between touch nothing but this state.
    internal float Due = float.NaN;
    // How many events the clip had when the due time was worked out: an event added later is not missed.
    internal int DueEvents;
    // The end of a clip that does not loop (infinity for a loop; NaN: not known).
    internal float End = float.NaN;
    // The version of the object's components at which none of its behaviours handles any of the clip's events
    // (-1: not known, or one does). Sending an event nobody hears does nothing: a walk's footsteps then need
    // no step of their own.
    internal int UnheardAt = -1;

    /// <summary>
    /// Moves the clock on by a step that reaches no end and no fade, and no event that a behaviour of
    /// <paramref name="go"/> (the object the events go to) would hear; false (nothing done) otherwise.
    /// </summary>
    internal bool TryTick(float step, GameObject go)
    {
        var from = _time;
        var to = from + step;
        if (!(from <= to) || FadeSpeed > 0f || (Weight <= 0f && TargetWeight <= 0f) || DueEvents != Clip.Events.Count) return false;
        if (!(to < Due) && !(to < End && UnheardAt == go.ComponentsVersion)) return false;
        _time = to;
        return true;
    }

    /// <summary>Notes whether any behaviour of the object handles any of the clip's events (see <see cref="UnheardAt"/>).</summary>
    internal void NoteListeners(GameObject? go)
    {
        if (go is null) { UnheardAt = -1; return; }
        var version = go.ComponentsVersion;
        if (UnheardAt == version) return;
        UnheardAt = -1;
        for (var i = 0; i < Clip.Events.Count; i++)
            if (ClipEvents.Heard(go, Clip.HandlersOf(i))) return;
        UnheardAt = version;
    }

    /// <summary>Works out <see cref="Due"/> from the clip time now: no event a step from here could fire comes before it.</summary>
    internal void FindDue()
    {
        var events = Clip.Events;
        // An event added since the listeners were noted may have a handler on the object: they are noted again.
        if (DueEvents != events.Count) UnheardAt = -1;
        DueEvents = events.Count;
        var t = _time;
        var length = Length;
        var loop = _wrapMode == WrapMode.Loop;
        var due = End = loop ? float.PositiveInfinity : length;
        // A clip without length fires nothing; one before its start is left to the full way.
        if (events.Count == 0 || length <= 0f) { Due = due; return; }
        if (t < 0f || !float.IsFinite(t)) { Due = float.NaN; return; }
        foreach (var e in events)
        {
            // The first pass of the event after t, reckoned as a step reckons it (pass k at k * length + e.Time).
            var k = loop ? Math.Max(0, (int)MathF.Floor((t - e.Time) / length) - 1) : 0;
            var at = k * length + e.Time;
            if (Fires(at, t) && k > 0) { Due = float.NaN; return; }
            for (var tries = 0; !Fires(at, t); tries++)
            {
                if (!loop) { at = float.PositiveInfinity; break; }
                // Times so large that a pass no longer moves them: leave them to the full way.
                if (tries == 8) { Due = float.NaN; return; }
                at = ++k * length + e.Time;
            }
            due = MathF.Min(due, at);
        }
        Due = due;
    }

    // As a step from t fires an event: past t, or at the very start of a clip played from its start.
    private static bool Fires(float at, float t) => at > t || (t == 0f && at == 0f);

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
            Wake();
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

/// <summary>What one clip's poses keep between frames for the object they pose.</summary>
internal sealed class ClipPoseCache
{
    public ClipPoseCache(Transform root, int curves)
    {
        Root = root;
        Targets = new Transform?[curves];
        Posed = new Vector3[curves];
        Stamps = new long[curves];
        Array.Fill(Stamps, -1L);
    }

    // The parts each curve moves, found once per root: looking every path up each frame was most of
    // the cost of a crowd's poses. A part destroyed or moved out from under the root is looked up again.
    public readonly Transform Root;
    public readonly Transform?[] Targets;
    // What each curve last set and its part's stamp once the pose was done (-1: nothing known). Most
    // curves of a figure's clip hold still while a few swing: a part whose value and stamp are unchanged
    // is left alone instead of being set, turned and marked moved again each frame.
    public readonly Vector3[] Posed;
    public readonly long[] Stamps;
    // The root's subtree as it stood when the parts were last made sure of (see Transform.TreeVersion).
    public uint TreeVersion = uint.MaxValue;
    // The curves whose part was there and shown at the last full pose, in order, and the root's walk version
    // then (see Transform.WalkVersion): while it stands, a pose visits these alone.
    public int[]? Shown;
    public int ShownCount;
    public uint WalkVersion;
    public bool ShownKnown;
}
