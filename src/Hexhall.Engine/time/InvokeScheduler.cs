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
    private long _order;

    public void Schedule(Behaviour? owner, Action action, float delay, float rate, bool unscaled)
    {
        var now = unscaled ? Time.UnscaledTimeD : Time.GameTimeD;
        _entries.Add(new Entry { Owner = owner, Action = action, Due = now + Math.Max(0f, delay), Rate = rate, Unscaled = unscaled, Order = _order++ });
    }

    public void Cancel(Behaviour owner, Action action)
    {
        foreach (var e in _entries)
            if (e.Owner == owner && e.Action == action) e.Cancelled = true;
    }

    public void CancelAll(Behaviour owner)
    {
        foreach (var e in _entries)
            if (e.Owner == owner) e.Cancelled = true;
    }

    public bool IsScheduled(Behaviour owner, Action action) =>
        _entries.Any(e => !e.Cancelled && e.Owner == owner && e.Action == action);

    public int Count => _entries.Count(e => !e.Cancelled);

    /// <summary>Runs everything due by now, earliest first (ties in scheduling order).</summary>
    private static bool IsDue(Entry e) => e.Due <= (e.Unscaled ? Time.UnscaledTimeD : Time.GameTimeD);

    internal void Run()
    {
        _entries.RemoveAll(e => e.Cancelled);
        // Most frames nothing is due: skip the sort and its allocations then.
        if (!_entries.Exists(IsDue)) return;
        var due = _entries.Where(IsDue).OrderBy(e => e.Due).ThenBy(e => e.Order).ToList();
        foreach (var e in due)
        {
            if (e.Cancelled) continue;
            if (e.Owner is not null && e.Owner.IsDestroyed) { e.Cancelled = true; continue; }
            if (e.Rate < 0) e.Cancelled = true;
            else
            {
                // A repeating call fires at most once a frame and keeps its rhythm.
                e.Due += e.Rate;
            }
            try { e.Action(); }
            catch (Exception ex) { Log.Error($"invoke failed: {ex}"); }
        }
    }

    internal void Clear() => _entries.Clear();
}
