namespace Hexhall.Engine;

/// <summary>Delayed and repeating calls on the main loop, due on scaled (or unscaled) time.</summary>
public sealed class InvokeScheduler
{
    private sealed class Entry
    {
        public Behaviour? Owner;
        public required Action Action;
        public double Due;
        public float Rate; // < 0: once
        public bool Unscaled;
        public long Order;
        public bool Cancelled;
    }

    private readonly List<Entry> _entries = new();
    // Each owner's calls, so that destroying an owner does not scan every call of the game.
    private readonly Dictionary<Behaviour, List<Entry>> _byOwner = new(ReferenceEqualityComparer.Instance);
    private readonly List<Entry> _due = new();
    private long _order;
    private bool _anyCancelled;

    public void Schedule(Behaviour? owner, Action action, float delay, float rate, bool unscaled)
    {
        var now = unscaled ? Time.UnscaledTimeD : Time.GameTimeD;
        var e = new Entry { Owner = owner, Action = action, Due = now + Math.Max(0f, delay), Rate = rate, Unscaled = unscaled, Order = _order++ };
        _entries.Add(e);
        if (owner is null) return;
        if (!_byOwner.TryGetValue(owner, out var mine)) _byOwner[owner] = mine = new List<Entry>();
        // An owner that keeps scheduling one-off calls forgets the spent ones now and then.
        if (mine.Count >= 8 && mine.Count == mine.Capacity) mine.RemoveAll(static x => x.Cancelled);
        mine.Add(e);
    }

    public void Cancel(Behaviour owner, Action action)
    {
        if (!_byOwner.TryGetValue(owner, out var mine)) return;
        foreach (var e in mine)
            if (e.Action == action && !e.Cancelled) { e.Cancelled = true; _anyCancelled = true; }
    }

    public void CancelAll(Behaviour owner)
    {
        if (!_byOwner.Remove(owner, out var mine)) return;
        foreach (var e in mine)
            if (!e.Cancelled) { e.Cancelled = true; _anyCancelled = true; }
    }

    public bool IsScheduled(Behaviour owner, Action action)
    {
        if (!_byOwner.TryGetValue(owner, out var mine)) return false;
        foreach (var e in mine)
            if (!e.Cancelled && e.Action == action) return true;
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

    private static readonly Comparison<Entry> ByDue = static (a, b) =>
        a.Due != b.Due ? a.Due.CompareTo(b.Due) : a.Order.CompareTo(b.Order);

    internal void Run()
    {
        if (_anyCancelled)
        {
            _entries.RemoveAll(static e => e.Cancelled);
            _anyCancelled = false;
        }
        // Most frames nothing is due: nothing is sorted then.
        if (!_entries.Exists(IsDue)) return;
        var due = _due;
        foreach (var e in _entries)
            if (IsDue(e)) due.Add(e);
        due.Sort(ByDue);
        try
        {
            foreach (var e in due)
            {
                if (e.Cancelled) continue;
                if (e.Owner is not null && e.Owner.IsDestroyed) { e.Cancelled = true; _anyCancelled = true; continue; }
                if (e.Rate < 0) { e.Cancelled = true; _anyCancelled = true; }
                else
                {
                    // A repeating call fires at most once a frame and keeps its rhythm.
                    e.Due += e.Rate;
                }
                try { e.Action(); }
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
        _anyCancelled = false;
    }
}
