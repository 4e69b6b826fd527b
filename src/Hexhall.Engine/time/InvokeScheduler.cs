using System.Runtime.CompilerServices;
namespace Hexhall.Engine;

/// <summary>Delayed and repeating calls on the main loop, due on scaled (or unscaled) time.</summary>
/// <remarks>
/// A call that has run or was cancelled is kept for the next one scheduled, as are the owners' lists:
/// hundreds of figures schedule short calls all day, and a frame must not leave garbage behind.
/// </remarks>
public sealed class InvokeScheduler
{
    private sealed class Entry
    {
        public Behaviour? Owner;
        public Action Action = Noop;
        public double Due;
        public float Rate; // < 0: once
        public bool Unscaled;
        public long Order;
        public bool Cancelled;
    }

    private static readonly Action Noop = static () => { };

    private readonly List<Entry> _entries = new();
    // Each owner's live calls, so that destroying an owner does not scan every call of the game. A call
    // leaves its owner's list as soon as it is spent, and an owner without calls leaves the map.
    private readonly Dictionary<Behaviour, List<Entry>> _byOwner = new(ReferenceEqualityComparer.Instance);
    private readonly List<Entry> _due = new();
    private readonly Stack<Entry> _freeEntries = new();
    private readonly Stack<List<Entry>> _freeLists = new();
    private readonly Predicate<Entry> _removeSpent;
    private long _order;
    private bool _anyCancelled;
    // No call of each clock is due before these (a bound: a cancelled call may have held it). A grown school keeps
    // hundreds of calls, and asking each of them every frame whether it was due cost more than the calls that ran.
    private double _nextScaled = double.NegativeInfinity, _nextUnscaled = double.NegativeInfinity;

    public InvokeScheduler() => _removeSpent = e =>
    {
        if (!e.Cancelled) return false;
        e.Owner = null;
        e.Action = Noop;
        _freeEntries.Push(e);
        return true;
    };

    public void Schedule(Behaviour? owner, Action action, float delay, float rate, bool unscaled)
    {
        var now = unscaled ? Time.UnscaledTimeD : Time.GameTimeD;
        var e = _freeEntries.TryPop(out var free) ? free : new Entry();
        e.Owner = owner;
        e.Action = action;
        e.Due = now + Math.Max(0f, delay);
        e.Rate = rate;
        e.Unscaled = unscaled;
        e.Order = _order++;
        e.Cancelled = false;
        _entries.Add(e);
        if (unscaled) _nextUnscaled = Math.Min(_nextUnscaled, e.Due);
        else _nextScaled = Math.Min(_nextScaled, e.Due);
        if (owner is null) return;
        if (!_byOwner.TryGetValue(owner, out var mine))
            _byOwner[owner] = mine = _freeLists.TryPop(out var list) ? list : new List<Entry>();
        mine.Add(e);
    }

    public void Cancel(Behaviour owner, Action action)
    {
        if (!_byOwner.TryGetValue(owner, out var mine)) return;
        for (var i = mine.Count - 1; i >= 0; i--)
        {
            var e = mine[i];
            if (e.Action != action) continue;
            e.Cancelled = true;
            _anyCancelled = true;
            mine.RemoveAt(i);
        }
        if (mine.Count == 0) Release(owner, mine);
    }

    public void CancelAll(Behaviour owner)
    {
        if (!_byOwner.TryGetValue(owner, out var mine)) return;
        foreach (var e in mine) { e.Cancelled = true; _anyCancelled = true; }
        Release(owner, mine);
    }

    private void Release(Behaviour owner, List<Entry> mine)
    {
        _byOwner.Remove(owner);
        mine.Clear();
        _freeLists.Push(mine);
    }

    // A call that ran once or whose owner is gone leaves its owner's list.
    private void Spend(Entry e)
    {
        e.Cancelled = true;
        _anyCancelled = true;
        if (e.Owner is null || !_byOwner.TryGetValue(e.Owner, out var mine)) return;
        mine.Remove(e);
        if (mine.Count == 0) Release(e.Owner, mine);
    }

    public bool IsScheduled(Behaviour owner, Action action)
    {
        if (!_byOwner.TryGetValue(owner, out var mine)) return false;
        foreach (var e in mine)
            if (e.Action == action) return true;
        return false;
    }

    public int Count
    {
        get
        {
            var n = 0;
            foreach (var e in _entries)
                if (!e.Cancelled) n++;
            return n;
        }
    }

    /// <summary>Runs everything due by now, earliest first (ties in scheduling order).</summary>
    private static bool IsDue(Entry e) => e.Due <= (e.Unscaled ? Time.UnscaledTimeD : Time.GameTimeD);

    private static int ByDue(Entry a, Entry b) =>
        a.Due != b.Due ? a.Due.CompareTo(b.Due) : a.Order.CompareTo(b.Order);

    // The calls due in one frame are a handful, and their order is total (no two share an order): sorted in place,
    // which gives the list's own sort's order without its generic sorter, whose first call (the game's timers
    // falling due together a minute in) would put the tiered JIT's compiles off again.
    [MethodImpl(AheadCompiled.InCaller)]
    private static void SortByDue(List<Entry> due)
    {
        for (var i = 1; i < due.Count; i++)
        {
            var e = due[i];
            var j = i;
            while (j > 0 && ByDue(due[j - 1], e) > 0)
            {
                due[j] = due[j - 1];
                j--;
            }
            due[j] = e;
        }
    }

    internal void Run()
    {
        if (_anyCancelled)
        {
            // Spent calls go back to the free store only here, before this frame's due calls are gathered,
            // so that no call in the due list is handed out again while the list runs.
            _entries.RemoveAll(_removeSpent);
            _anyCancelled = false;
        }
        // Most frames nothing is due: nothing is walked or sorted then.
        if (Time.GameTimeD < _nextScaled && Time.UnscaledTimeD < _nextUnscaled) return;
        var due = _due;
        double nextScaled = double.PositiveInfinity, nextUnscaled = double.PositiveInfinity;
        foreach (var e in _entries)
        {
            if (e.Cancelled) continue;
            var isDue = IsDue(e);
            if (isDue) due.Add(e);
            // A repeating call due now comes again no sooner than one rate on; one run once leaves.
            var next = !isDue ? e.Due : e.Rate < 0 ? double.PositiveInfinity : e.Due + e.Rate;
            if (e.Unscaled) nextUnscaled = Math.Min(nextUnscaled, next);
            else nextScaled = Math.Min(nextScaled, next);
        }
        // Calls scheduled while these run lower the bounds again.
        _nextScaled = nextScaled;
        _nextUnscaled = nextUnscaled;
        if (due.Count == 0) return;
        SortByDue(due);
        try
        {
            foreach (var e in due)
            {
                if (e.Cancelled) continue;
                if (e.Owner is not null && e.Owner.IsDestroyed) { Spend(e); continue; }
                var action = e.Action;
                if (e.Rate < 0) Spend(e);
                else
                {
                    // A repeating call fires at most once a frame and keeps its rhythm.
                    e.Due += e.Rate;
                }
                try { action(); }
                catch (Exception ex) { Log.Error($"invoke failed: {ex}"); }
            }
        }
        finally { due.Clear(); }
    }

    internal void Clear()
    {
        _entries.Clear();
        _byOwner.Clear();
        _due.Clear();
        _freeEntries.Clear();
        _freeLists.Clear();
        _anyCancelled = false;
        _nextScaled = _nextUnscaled = double.NegativeInfinity;
    }
}
