namespace Hexhall.Engine;

/// <summary>An animation playing on one track.</summary>
public sealed class TrackEntry
{
    internal TrackEntry(int trackIndex, SkeletonAnimationData animation, bool loop)
    {
        TrackIndex = trackIndex;
        Animation = animation;
        Loop = loop;
    }

    public int TrackIndex { get; }
    public SkeletonAnimationData Animation { get; }
    public bool Loop { get; set; }
    /// <summary>Seconds since the entry began (speed included).</summary>
    public float TrackTime { get; set; }
    public float TimeScale { get; set; } = 1f;
    /// <summary>Seconds to wait, once it is its turn, before an entry queued with a delay begins.</summary>
    public float Delay { get; set; }
    /// <summary>For the empty animation that mixes a track out: the seconds it takes.</summary>
    public float MixDuration { get; set; }
    public bool IsEmptyAnimation => Animation.Name == SkeletonAnimationState.EmptyAnimationName;
    /// <summary>Where in its own timeline the animation is (wrapped for a loop, held at the end otherwise).</summary>
    public float AnimationTime => Animation.Duration <= 0f ? 0f
        : Loop ? TrackTime % Animation.Duration
        : MathF.Min(TrackTime, Animation.Duration);
    public bool IsComplete => !Loop && TrackTime >= Animation.Duration;

    public event Action<TrackEntry>? Start;
    public event Action<TrackEntry>? Complete;
    public event Action<TrackEntry>? End;
    public event Action<TrackEntry, SkeletonEventData>? Event;

    internal bool Started;
    internal bool CompletedOnce;
    internal void RaiseStart() => Start?.Invoke(this);
    internal void RaiseComplete() => Complete?.Invoke(this);
    internal void RaiseEnd() => End?.Invoke(this);
    internal void RaiseEvent(SkeletonEventData e) => Event?.Invoke(this, e);
}

/// <summary>
/// Plays a skeleton's animations on numbered tracks. Each update advances every track, fires the
/// events whose times were passed, in time order, and reports a completion at the end of each loop
/// (or once, at the end, for an animation that does not loop). Listeners set on the state hear
/// every track; listeners set on an entry hear only it.
/// </summary>
public sealed class SkeletonAnimationState
{
    public const string EmptyAnimationName = "<empty>";

    private readonly List<TrackEntry?> _tracks = new();
    private readonly Dictionary<int, Queue<TrackEntry>> _queued = new();

    public SkeletonAnimationState(SkeletonData data) => Data = data;

    public SkeletonData Data { get; }
    public float TimeScale { get; set; } = 1f;

    public event Action<TrackEntry>? Start;
    public event Action<TrackEntry>? Complete;
    public event Action<TrackEntry>? End;
    public event Action<TrackEntry, SkeletonEventData>? Event;

    public IReadOnlyList<TrackEntry?> Tracks => _tracks;

    public TrackEntry? GetCurrent(int trackIndex) => trackIndex >= 0 && trackIndex < _tracks.Count ? _tracks[trackIndex] : null;

    /// <summary>Plays an animation on a track now, replacing what it played; null (and a log) when the skeleton has no such animation.</summary>
    public TrackEntry? SetAnimation(int trackIndex, string animationName, bool loop)
    {
        var anim = Data.FindAnimation(animationName);
        if (anim is null)
        {
            Log.Error($"skeleton \"{Data.Name}\" has no animation \"{animationName}\"");
            return null;
        }
        return SetEntry(trackIndex, new TrackEntry(trackIndex, anim, loop));
    }

    /// <summary>Queues an animation to follow what the track plays (after it completes, plus the delay).</summary>
    public TrackEntry? AddAnimation(int trackIndex, string animationName, bool loop, float delay)
    {
        var anim = Data.FindAnimation(animationName);
        if (anim is null)
        {
            Log.Error($"skeleton \"{Data.Name}\" has no animation \"{animationName}\"");
            return null;
        }
        var entry = new TrackEntry(trackIndex, anim, loop) { Delay = Math.Max(0f, delay) };
        if (GetCurrent(trackIndex) is null) return SetEntry(trackIndex, entry);
        if (!_queued.TryGetValue(trackIndex, out var q)) _queued[trackIndex] = q = new Queue<TrackEntry>();
        q.Enqueue(entry);
        return entry;
    }

    /// <summary>Mixes a track out over <paramref name="mixDuration"/> seconds; the track is then empty.</summary>
    public TrackEntry SetEmptyAnimation(int trackIndex, float mixDuration)
    {
        var empty = new SkeletonAnimationData { Name = EmptyAnimationName, Duration = Math.Max(0f, mixDuration) };
        return SetEntry(trackIndex, new TrackEntry(trackIndex, empty, false) { MixDuration = Math.Max(0f, mixDuration) })!;
    }

    public void ClearTrack(int trackIndex)
    {
        _queued.Remove(trackIndex);
        var current = GetCurrent(trackIndex);
        if (current is null) return;
        _tracks[trackIndex] = null;
        RaiseEnd(current);
    }

    public void ClearTracks()
    {
        for (var i = 0; i < _tracks.Count; i++) ClearTrack(i);
    }

    private TrackEntry? SetEntry(int trackIndex, TrackEntry entry)
    {
        if (trackIndex < 0) return null;
        while (_tracks.Count <= trackIndex) _tracks.Add(null);
        _queued.Remove(trackIndex);
        var old = _tracks[trackIndex];
        _tracks[trackIndex] = entry;
        if (old is not null) RaiseEnd(old);
        return entry;
    }

    /// <summary>Advances every track by <paramref name="deltaTime"/> seconds (times the state's and each entry's speed).</summary>
    public void Update(float deltaTime)
    {
        for (var i = 0; i < _tracks.Count; i++)
        {
            var entry = _tracks[i];
            if (entry is null) continue;
            Advance(i, entry, deltaTime * TimeScale);
        }
    }

    private void Advance(int trackIndex, TrackEntry entry, float dt)
    {
        if (!entry.Started)
        {
            if (entry.Delay > 0f)
            {
                entry.Delay -= dt;
                if (entry.Delay > 0f) return;
                dt = -entry.Delay;
                entry.Delay = 0f;
            }
            entry.Started = true;
            entry.RaiseStart();
            Start?.Invoke(entry);
        }
        var step = dt * entry.TimeScale;
        if (step <= 0f && entry.TrackTime > 0f) return;
        var from = entry.TrackTime;
        var to = from + step;
        entry.TrackTime = to;
        var duration = entry.Animation.Duration;

        if (entry.IsEmptyAnimation)
        {
            if (to >= duration) FinishTrack(trackIndex, entry);
            return;
        }
        if (entry.Loop && duration > 0f)
        {
            // Walk the loops this step crossed, firing each loop's events and then its completion.
            var loopStart = MathF.Floor(from / duration) * duration;
            while (loopStart <= to)
            {
                var loopEnd = loopStart + duration;
                FireEvents(entry, from - loopStart, MathF.Min(to, loopEnd) - loopStart, from == 0f && loopStart == 0f);
                if (to < loopEnd) break;
                RaiseComplete(entry);
                if (!ReferenceEquals(GetCurrent(trackIndex), entry)) return;
                loopStart = loopEnd;
            }
            return;
        }
        FireEvents(entry, from, MathF.Min(to, duration), from == 0f);
        if (to >= duration && !entry.CompletedOnce)
        {
            entry.CompletedOnce = true;
            RaiseComplete(entry);
            if (!ReferenceEquals(GetCurrent(trackIndex), entry)) return;
            if (_queued.TryGetValue(trackIndex, out var q) && q.Count > 0)
            {
                // The queued entry takes the track without dropping the ones queued behind it.
                var next = q.Dequeue();
                _tracks[trackIndex] = next;
                RaiseEnd(entry);
                Advance(trackIndex, next, to - duration);
            }
        }
    }

    private void FireEvents(TrackEntry entry, float from, float to, bool includeStart)
    {
        foreach (var e in entry.Animation.Events.OrderBy(e => e.Time))
        {
            var passed = includeStart ? e.Time >= from && e.Time <= to : e.Time > from && e.Time <= to;
            if (!passed) continue;
            entry.RaiseEvent(e);
            Event?.Invoke(entry, e);
        }
    }

    private void FinishTrack(int trackIndex, TrackEntry entry)
    {
        if (!entry.CompletedOnce) { entry.CompletedOnce = true; RaiseComplete(entry); }
        if (ReferenceEquals(GetCurrent(trackIndex), entry)) ClearTrack(trackIndex);
    }

    private void RaiseComplete(TrackEntry entry)
    {
        entry.RaiseComplete();
        Complete?.Invoke(entry);
    }

    private void RaiseEnd(TrackEntry entry)
    {
        entry.RaiseEnd();
        End?.Invoke(entry);
    }
}
