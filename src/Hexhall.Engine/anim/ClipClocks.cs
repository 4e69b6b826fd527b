using System.Runtime.CompilerServices;
namespace Hexhall.Engine;

/// <summary>
/// The clocks of clip players that sleep while nobody looks: a figure whose one playing clip has no event and no
/// end for a while takes no update at all, and its clock takes the frames' steps it missed when anything reads or
/// changes it, or when it may come near its next event or end, which wakes it.
/// </summary>
/// <remarks>
/// The world undrawn, the only work of most of a crowd's clip updates was one addition to a clock; each update
/// still read its behaviour and its clip's state out of memory, a hundred and more figures a frame. A clock taken
/// up later adds the very steps each frame would have added, in order, so it reads the same bits as an awake one,
/// and the frame in which its next event or end comes finds it awake at its place in the order.
/// </remarks>
internal sealed class ClipClocks
{
    // The steps of the last frames, each slot under the frame it was written for (a frame the loop did not run
    // has no step: a clock takes none for it).
    private const int Kept = 1024;
    /// <summary>The most frames a clock sleeps through at once: its missed steps stay among those kept.</summary>
    internal const int LongestSleep = 1000;
    private readonly int[] _frames = new int[Kept];
    private readonly float[] _scaled = new float[Kept];
    private readonly float[] _unscaled = new float[Kept];

    private struct Sleeper
    {
        public ClipState State;
        // Where the frames' clock stood when it fell asleep, and the clip time left until its next event or end.
        public double From;
        public double Left;
        public float Speed;
        // The most a frame's step can add beyond its share by rounding (twice the spacing of floats there).
        public float Rounding;
        public int Frame;
        // The last frame whose step the clock has taken: the steps of the frames since are taken when it is read.
        public int TakenTo;
        public bool Unscaled;
        // The clip's events as the sleep found them: one added meanwhile is due as soon as the clock reaches it.
        public List<ClipEvent> Events;
        public int EventCount;
        // Asleep past an event because no behaviour of the object hears it: a component that comes or goes wakes it.
        public GameObject? Unheard;
    }

    private Sleeper[] _sleepers = new Sleeper[64];
    private int _count;

    internal int Count => _count;

    /// <summary>Whether clocks may sleep at all (off, every clip update runs, as a test's plain reference).</summary>
    internal bool SleepAllowed = true;

    /// <summary>The frame's start, its clock just moved on: keeps its steps and wakes the clocks that may reach their due time in it.</summary>
    [MethodImpl(AheadCompiled.InCaller)]
    internal void FrameBegan()
    {
        var frame = Time.FrameCount;
        var slot = frame & (Kept - 1);
        _frames[slot] = frame;
        _scaled[slot] = Time.DeltaTime;
        _unscaled[slot] = Time.UnscaledDeltaTime;
        if (_count == 0) return;
        var scaled = Time.GameTimeD;
        var unscaled = Time.UnscaledTimeD;
        // Downwards: a clock woken is replaced by the last, which is already looked at.
        for (var i = _count - 1; i >= 0; i--)
        {
            ref var s = ref _sleepers[i];
            var frames = (uint)(frame - s.Frame);
            var ran = (s.Unscaled ? unscaled : scaled) - s.From;
            // The most the clock can have moved by the end of this frame's step, rounding included.
            if (frames < LongestSleep && s.Events.Count == s.EventCount
                && ran * s.Speed * (1.0 + 1e-6) + frames * (double)s.Rounding < s.Left) continue;
            s.State.Wake();
        }
    }

    /// <summary>
    /// Puts the clock of <paramref name="state"/> to sleep after the step it took this frame, when its next event
    /// or end lies more than a few such steps away; false when it stays awake.
    /// </summary>
    internal bool TrySleep(ClipAnimation clips, ClipState state, float step)
    {
        if (!SleepAllowed || state.SleepSlot >= 0 || !(state.Speed > 0f) || !float.IsFinite(state.Speed) || !(step >= 0f)) return false;
        var go = clips.GameObject;
        var time = state.Time;
        // As a tick reckons it: short of the next event, or short of the end when nobody hears the events.
        var due = state.Due;
        GameObject? unheard = null;
        if (state.UnheardAt == go.ComponentsVersion && (float.IsNaN(due) || state.End > due))
        {
            due = state.End;
            unheard = go;
        }
        if (float.IsNaN(due) || !(time >= 0f)) return false;
        var rounding = float.IsFinite(due) ? 2f * (MathF.BitIncrement(MathF.Abs(due)) - MathF.Abs(due)) : 0f;
        var left = (double)due - time;
        if (!(left > 4.0 * (step + rounding))) return false;
        if (_count == _sleepers.Length) Array.Resize(ref _sleepers, _count * 2);
        var unscaled = clips.UnscaledTime;
        _sleepers[_count] = new Sleeper
        {
            State = state,
            From = unscaled ? Time.UnscaledTimeD : Time.GameTimeD,
            Left = left,
            Speed = state.Speed,
            Rounding = rounding,
            Frame = Time.FrameCount,
            TakenTo = Time.FrameCount,
            Unscaled = unscaled,
            Events = state.Clip.Events,
            EventCount = state.DueEvents,
            Unheard = unheard,
        };
        state.SleepSlot = _count;
        _count++;
        return true;
    }

    // The sleeper of a state, or -1 when it sleeps in no clocks of this loop (one of an engine reset since).
    private int SlotOf(ClipState state)
    {
        var slot = state.SleepSlot;
        return slot < _count && ReferenceEquals(_sleepers[slot].State, state) ? slot : -1;
    }

    /// <summary>
    /// Takes the steps a sleeping clock missed: up to this frame's when the frame's updates have come past its
    /// owner's place, else up to the last frame's (read before its update, an awake clock has not taken this frame's
    /// step either).
    /// </summary>
    internal void TakeMissedSteps(ClipState state)
    {
        var slot = SlotOf(state);
        if (slot < 0) { state.SleepSlot = -1; return; }
        ref var s = ref _sleepers[slot];
        var upTo = Time.FrameCount - (EngineHost.Loop.UpdatesPassed(state.Owner.WakeOrder) ? 0 : 1);
        if (upTo <= s.TakenTo) return;
        state.StepsTaken = Run(state.StepsTaken, s.Speed, s.TakenTo, upTo, s.Unscaled);
        s.TakenTo = upTo;
    }

    /// <summary>Brings a sleeping clock up to date and forgets it; the last sleeper takes its place.</summary>
    internal void Wake(ClipState state)
    {
        TakeMissedSteps(state);
        var slot = SlotOf(state);
        state.SleepSlot = -1;
        if (slot < 0) return;
        var last = --_count;
        if (slot != last)
        {
            _sleepers[slot] = _sleepers[last];
            _sleepers[slot].State.SleepSlot = slot;
        }
        _sleepers[last] = default;
    }

    /// <summary>A component came to or left <paramref name="go"/>: a clock asleep past an event nobody heard there wakes.</summary>
    internal void ComponentsChanged(GameObject go)
    {
        for (var i = _count - 1; i >= 0; i--)
            if (ReferenceEquals(_sleepers[i].Unheard, go)) _sleepers[i].State.Wake();
    }

    /// <summary>
    /// A clock at <paramref name="time"/> taken on by the steps of the frames after <paramref name="from"/> up to
    /// <paramref name="upTo"/>, each added as an update adds it.
    /// </summary>
    private float Run(float time, float speed, int from, int upTo, bool unscaled)
    {
        var steps = unscaled ? _unscaled : _scaled;
        for (var frame = from + 1; frame <= upTo; frame++)
        {
            var slot = frame & (Kept - 1);
            if (_frames[slot] != frame) continue;
            var step = steps[slot] * speed;
            time += step;
        }
        return time;
    }
}
