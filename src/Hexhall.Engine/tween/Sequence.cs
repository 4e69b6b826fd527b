/*
 * Plays child tweens and callbacks from one clock. The building methods record start times and
 * stretch Duration; Tween.Advance then calls ApplyAt, which turns the sequence's time into a
 * forward step for each child and afterwards runs the callbacks that are due. Between loops
 * OnLoopRestart rewinds both.
 */
namespace Hexhall.Engine;

/// <summary>
/// Tweens on one timeline: appended ones play one after another, joined ones together with the
/// last appended, inserted ones at a given time; callbacks run when the timeline passes them.
/// </summary>
public sealed class Sequence : Tween
{
    private sealed class Item(float start, Tween tween)
    {
        public readonly float Start = start;
        public readonly Tween Tween = tween;
        /// <summary>
        /// Seconds of the child's own time already handed to it, delay excluded; Advance takes
        /// steps, not positions.
        /// </summary>
        public float Consumed;
    }

    private readonly List<Item> _items = new();
    private readonly List<(float Time, Action Action, bool Done)> _callbacks = new();
    private float _lastStart;

    public Sequence() => Duration = 0f;

    public int Count => _items.Count;

    private Tween Adopt(Tween t)
    {
        // A new tween is already on the running list; left there it would advance twice a frame.
        // Having a parent also keeps it from killing itself on completion, so a later loop can
        // restart it.
        Tweens.Remove(t);
        t.Parent = this;
        return t;
    }

    /// <summary>
    /// Read once, on adding, so delay and loops must be set before. An endless child (-1) counts as
    /// one pass.
    /// </summary>
    private float Length(Tween t) => t.Delay + t.Duration * Math.Max(1, t.Loops);

    public Sequence Append(Tween t)
    {
        // Starts at the end of everything so far: after a 1 s append and a 2 s join, the next
        // append starts at 2.
        _lastStart = Duration;
        _items.Add(new Item(Duration, Adopt(t)));
        Duration = Math.Max(Duration, _lastStart + Length(t));
        return this;
    }

    public Sequence Join(Tween t)
    {
        _items.Add(new Item(_lastStart, Adopt(t)));
        Duration = Math.Max(Duration, _lastStart + Length(t));
        return this;
    }

    public Sequence Insert(float time, Tween t)
    {
        _items.Add(new Item(time, Adopt(t)));
        Duration = Math.Max(Duration, time + Length(t));
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        // _lastStart stays put, so a later Join still lines up with the last appended tween.
        Duration += Math.Max(0f, seconds);
        return this;
    }

    public Sequence AppendCallback(Action action)
    {
        _callbacks.Add((Duration, action, false));
        return this;
    }

    public Sequence InsertCallback(float time, Action action)
    {
        _callbacks.Add((time, action, false));
        Duration = Math.Max(Duration, time);
        return this;
    }

    /// <summary>
    /// Lost targets are checked per child in ApplyAt, so the others play on.
    /// </summary>
    protected internal override bool TargetLost => false;

    protected override void ApplyAt(float seconds, bool reversed)
    {
        var time = reversed ? Duration - seconds : seconds;
        foreach (var item in _items)
        {
            var tween = item.Tween;
            if (!tween.IsActive || tween.IsComplete || tween.TargetLost) continue;
            // With start 1 and delay 0.5, sequence time 2 gives local 0.5.
            var local = time - item.Start - tween.Delay;
            if (local < 0f && !tween.Started) continue;
            if (!tween.Started) tween.BeginOnce();
            var length = tween.Loops > 0 ? tween.Duration * tween.Loops : float.PositiveInfinity;
            var target = Math.Clamp(local, 0f, length);
            var step = target - item.Consumed;
            // A step of 0 must pass, or a child of zero duration would never complete.
            if (step < 0f) continue;
            item.Consumed = target;
            // The child's delay is part of its start time here, so it advances without one.
            tween.Advance(step);
        }
        for (var i = 0; i < _callbacks.Count; i++)
        {
            var (t, action, done) = _callbacks[i];
            if (done || time < t) continue;
            // Marked before it runs, so a callback that completes the sequence is not run again
            // from within itself.
            _callbacks[i] = (t, action, true);
            try { action(); }
            catch (Exception e) { Log.Error($"sequence callback failed: {e}"); }
        }
    }

    protected override void OnLoopRestart()
    {
        foreach (var item in _items)
        {
            // Position and Consumed must go back to 0 together, or the next steps would come out
            // wrong.
            item.Tween.Restart();
            item.Consumed = 0f;
        }
        for (var i = 0; i < _callbacks.Count; i++) _callbacks[i] = (_callbacks[i].Time, _callbacks[i].Action, false);
    }

    internal IEnumerable<Tween> Children => _items.Select(i => i.Tween);
}
