namespace Hexhall.Engine;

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
    private readonly List<ClipState> _ended = new();
    // The enabled clips, in the order they were added: a figure carries dozens of clips and plays one
    // or two, and a crowd's players step every frame.
    private readonly List<ClipState> _playing = new(2);
    // The only enabled clip, while exactly one is: what a figure nearly always plays, stepped without the lists.
    private ClipState? _solo;
    // The clips that played since they were last at rest: the only ones that starting another clip has to
    // stop and empty. A figure turning round starts its walk on a copy that carries fifty clips.
    private readonly List<ClipState> _stirred = new(4);

    internal ClipPlayer(Behaviour owner) => Owner = owner;

    // ---- posing for the view ------------------------------------------------------------------
    // A drawn frame's step poses the object at once only when the last world pass saw it (so a crowd in view is
    // posed as it always was, figure after figure); otherwise the pose is due, and the world pass poses it when
    // the first of its shapes is drawn and the camera sees it. A figure beside the view keeps its pose due until
    // a pass sees it; one no pass asked about (it has no shapes, or there is no camera) is posed at the end of
    // the drawing, as the steps posed it before. Game state never reads a pose: with the world undrawn, none is made.
    private bool _poseDue, _listed;
    private long _seenPass = -1;
    private bool _seen;
    private int _seenFrame = -1;
    private long _culledFrame = -1;

    /// <summary>The step's pose: now when the last world pass saw the object, else when a pass sees it.</summary>
    internal void PoseNowOrLater()
    {
        if (!EngineHost.Loop.DrawWorld) return;
        if (_seenFrame >= 0 && _seenFrame == EngineHost.Loop.LastWorldFrame)
        {
            _poseDue = false;
            Sample();
            return;
        }
        PoseLater();
    }
    // How far from its object the shapes under it can reach (object units), whatever pose its clips give it.
    private float _reach = -1f;
    private int _reachClips = -1;

    private void PoseLater()
    {
        if (!EngineHost.Loop.DrawWorld) return;
        _poseDue = true;
        if (_listed) return;
        _listed = true;
        EngineHost.Loop.DuePoses.Add(this);
    }

    /// <summary>Whether the view's camera sees the object with anything under it; poses it first when it does and a pose is due.</summary>
    internal bool SeenBy(in CullView view)
    {
        if (_seenPass == view.Pass) return _seen;
        _seenPass = view.Pass;
        if (!Owner.IsAttached || Owner.IsDestroyed || Owner.TransformOrNull is not { } t) return _seen = true;
        // The world matrix's longest axis is the object's largest scale; its parts need the matrix anyway.
        var m = t.LocalToWorldMatrix;
        var scale = MathF.Sqrt(MathF.Max(m.M11 * m.M11 + m.M12 * m.M12 + m.M13 * m.M13,
            MathF.Max(m.M21 * m.M21 + m.M22 * m.M22 + m.M23 * m.M23, m.M31 * m.M31 + m.M32 * m.M32 + m.M33 * m.M33)));
        _seen = view.Sees(m.Translation, Reach(t) * scale, shadow: true);
        if (!_seen)
        {
            _culledFrame = Time.FrameCount;
            return false;
        }
        _seenFrame = Time.FrameCount;
        if (_poseDue)
        {
            _poseDue = false;
            Sample();
        }
        return true;
    }

    /// <summary>The end of the drawing: a pose still due is made unless a pass saw the object beside its view this frame.</summary>
    internal void FinishPose()
    {
        _listed = false;
        if (!_poseDue || _culledFrame == Time.FrameCount) return;
        _poseDue = false;
        Sample();
    }

    // A bound that no pose can leave: along each chain of parts, the farthest each part's place can be from its
    // parent (at rest or as any curve sets it) times the largest scale above it, out to the shapes' corners.
    // Worked out again when clips are added; parts that come later are covered by the margin alone.
    private float Reach(Transform root)
    {
        if (_reach >= 0f && _reachClips == _order.Count) return _reach;
        var moves = ReachScratch;
        moves.Clear();
        var rootPlace = 0f;
        var rootScale = 1f;
        foreach (var state in _order)
            foreach (var curve in state.Clip.Curves)
            {
                if (curve.Property == ClipProperty.LocalEulerAngles) continue;
                var place = curve.Property == ClipProperty.LocalPosition;
                var most = 0f;
                foreach (var key in curve.Keys) most = MathF.Max(most, place ? key.Value.Length() : MaxAbs(key.Value));
                // The object's own curves move it from where it stands now.
                if (curve.Path.Length == 0)
                {
                    if (place) rootPlace = MathF.Max(rootPlace, most);
                    else rootScale = MathF.Max(rootScale, most);
                    continue;
                }
                if (root.Find(curve.Path) is not { } part) continue;
                var (p, g) = moves.GetValueOrDefault(part);
                moves[part] = place ? (MathF.Max(p, most), g) : (p, MathF.Max(g, most));
            }
        var reach = 0f;
        Walk(root, 0f, rootScale);
        _reach = reach * 1.25f + 0.25f + (rootPlace > 0f ? rootPlace + root.LocalPosition.Length() : 0f);
        _reachClips = _order.Count;
        moves.Clear();
        return _reach;

        void Walk(Transform t, float from, float scale)
        {
            var components = t.GameObject.Components;
            for (var k = 0; k < components.Count; k++)
                if (components[k] is ShapeRenderer shape)
                    reach = MathF.Max(reach, from + scale * (shape.Offset.Length() + 0.5f * shape.Size.Length()));
            for (var i = 0; i < t.ChildCount; i++)
            {
                var child = t.GetChild(i);
                var (place, grow) = moves.GetValueOrDefault(child);
                Walk(child, from + scale * MathF.Max(place, child.LocalPosition.Length()), scale * MathF.Max(grow, MaxAbs(child.LocalScale)));
            }
        }
    }

    // Reused: a pool's new figures and clips added on first use work their reach out during the drawing.
    private static readonly Dictionary<Transform, (float Place, float Scale)> ReachScratch = new(ReferenceEqualityComparer.Instance);

    private static float MaxAbs(System.Numerics.Vector3 v) => MathF.Max(MathF.Abs(v.X), MathF.Max(MathF.Abs(v.Y), MathF.Abs(v.Z)));

    /// <summary>The component whose object the clips pose and tell their events.</summary>
    internal Behaviour Owner { get; }

    private GameObject? OwnerObject => Owner.IsAttached && !Owner.IsDestroyed ? Owner.GameObject : null;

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
        // A clock asleep is its only playing clip's: another clip starting or stopping wakes it (see ClipClocks).
        _solo?.Wake();
        if (!enabled)
        {
            for (var i = 0; i < _playing.Count; i++)
                if (ReferenceEquals(_playing[i], state)) { _playing.RemoveAt(i); break; }
        }
        else
        {
            if (!state.Stirred)
            {
                state.Stirred = true;
                _stirred.Add(state);
            }
            var at = _playing.Count;
            while (at > 0 && _playing[at - 1].Index > state.Index) at--;
            _playing.Insert(at, state);
        }
        _solo = _playing.Count == 1 ? _playing[0] : null;
        if (Owner is ClipAnimation clips) clips.Solo = _solo;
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
        _solo?.Wake();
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
        if (EngineHost.Loop.DrawWorld)
        {
            _poseDue = false;
            Sample();
        }
        return true;
    }

    /// <summary>Fades a clip in over <paramref name="fadeLength"/> seconds and the others out; a clip already playing goes on from where it is.</summary>
    public bool CrossFade(string name, float fadeLength = 0.3f)
    {
        if (!_states.TryGetValue(name, out var target)) return false;
        if (fadeLength <= 0f) return Play(name);
        _solo?.Wake();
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
        _solo?.Wake();
        foreach (var s in _order) StopState(s);
    }

    public void Stop(string name)
    {
        if (!_states.TryGetValue(name, out var s)) return;
        _solo?.Wake();
        StopState(s);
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
        if (!Step(dt)) _ended.Clear();
        return _ended;
    }

    /// <summary>The clips that played once and ended in the last step that said so (reused by the next).</summary>
    internal List<ClipState> Ended => _ended;

    /// <summary>Moves every playing clip on by that many seconds; true when a clip that plays once ended (see <see cref="Ended"/>).</summary>
    internal bool Step(float dt)
    {
        _solo?.Wake();
        // The frames between a figure's events: its one clip's clock moves on, and only a drawn figure is posed.
        if (_solo is { } solo && OwnerObject is { } go && solo.TryTick(dt * solo.Speed, go))
        {
            PoseNowOrLater();
            return false;
        }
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
            s.FindDue();
            s.NoteListeners(OwnerObject);
        }
        // A pose is only looked at: with the world undrawn the clock and the events run on, the pose waits.
        PoseNowOrLater();
        return ended.Count > 0;
    }

    private void FireEvents(ClipState s, float from, float to)
    {
        // Most clips have no events: they are not worth asking for the owner.
        var events = s.Clip.Events;
        if (events.Count == 0 || s.Length <= 0f || to <= from) return;
        var go = OwnerObject;
        if (go is null) return;
        var firstLoop = s.WrapMode == WrapMode.Loop ? (int)MathF.Floor(from / s.Length) : 0;
        var lastLoop = s.WrapMode == WrapMode.Loop ? (int)MathF.Floor(to / s.Length) : 0;
        for (var k = firstLoop; k <= lastLoop; k++)
            for (var i = 0; i < events.Count; i++)
            {
                var e = events[i];
                var at = k * s.Length + e.Time;
                if ((at > from || (from == 0f && at == 0f)) && at <= to) Send(go, s.Clip.HandlersOf(i));
            }
    }

    // The last event no behaviour of the object handled, while its components stay the same: a walking
    // figure's footsteps ask its behaviours again only when a component comes or goes.
    private ClipEvents.EventHandlers? _unheard;
    private GameObject? _unheardBy;
    private int _unheardVersion;

    private void Send(GameObject go, ClipEvents.EventHandlers handlers)
    {
        if (ReferenceEquals(handlers, _unheard) && ReferenceEquals(go, _unheardBy) && go.ComponentsVersion == _unheardVersion) return;
        if (ClipEvents.Send(go, handlers)) return;
        _unheard = handlers;
        _unheardBy = go;
        _unheardVersion = go.ComponentsVersion;
    }

    /// <summary>Asks for what a pose with <paramref name="solo"/> reads first (see <see cref="Prefetch"/>).</summary>
    internal void PrefetchForPose(ClipState? solo)
    {
        if (solo?.PoseCache is not { } cache)
        {
            Prefetch.Object(_playing);
            return;
        }
        Prefetch.Object(cache);
        Prefetch.Object(cache.Shown);
        Prefetch.Object(cache.Targets, 5);
        Prefetch.Object(cache.Stamps, 5);
        Prefetch.Object(cache.Posed, 6);
    }

    /// <summary>Poses the object with the strongest playing clip.</summary>
    internal void Sample()
    {
        // The owner's own reference to its object's transform: a crowd's figures pose every drawn frame, and going
        // through the object was one more wait on memory for each.
        if (!Owner.IsAttached || Owner.IsDestroyed || Owner.TransformOrNull is not { } root) return;
        // The only playing clip is the strongest; the list is walked only when two or more play.
        var strongest = _solo;
        if (strongest is null)
            foreach (var s in _playing)
                if (strongest is null || s.Weight > strongest.Weight) strongest = s;
        if (strongest is null) return;
        _lastPosed = strongest;
        _lastPosedAt = strongest.LocalTime;
        ClipEvents.Pose(root, strongest, _lastPosedAt);
    }

    // The clip and time of the last pose, for the parts it left alone because they were hidden.
    private ClipState? _lastPosed;
    private float _lastPosedAt;

    /// <summary>
    /// A part the poses passed over while it was hidden has come into view: it takes the last pose now, as if it
    /// had been posed all along.
    /// </summary>
    internal void PoseShownPart()
    {
        if (_lastPosed is not { } state || OwnerObject is not { } go) return;
        ClipEvents.Pose(go.Transform, state, _lastPosedAt);
    }
}
