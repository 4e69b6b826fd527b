namespace Hexhall.Engine;

/// <summary>
/// Objects in the order they were added, with adding, removing and membership in constant time.
/// Removing leaves a hole that is closed up once holes make half the slots, so tearing down
/// thousands of objects one by one stays linear, where a list's Remove made it quadratic.
/// <see cref="Version"/> changes with every add and remove, so a cache of the set knows when to rebuild.
/// A walk over the slots by index (<see cref="Pin"/>) holds the closing-up off, so no member moves under it.
/// </summary>
public sealed class OrderedRefSet<T> where T : class
{
    private readonly List<T?> _slots = new();
    private readonly Dictionary<T, int> _index = new(ReferenceEqualityComparer.Instance);
    private int _holes;
    private int _pins;

    public int Count => _index.Count;
    public int Version { get; private set; }

    public bool Contains(T item) => _index.ContainsKey(item);

    /// <summary>Adds at the end; false when already there.</summary>
    public bool Add(T item)
    {
        if (!_index.TryAdd(item, _slots.Count)) return false;
        _slots.Add(item);
        Version++;
        return true;
    }

    public bool Remove(T item)
    {
        if (!_index.Remove(item, out var slot)) return false;
        Version++;
        if (slot == _slots.Count - 1) _slots.RemoveAt(slot);
        else
        {
            _slots[slot] = null;
            _holes++;
            if (_pins == 0 && TooHoley) Compact();
        }
        return true;
    }

    private bool TooHoley => _holes > 8 && _holes * 2 > _slots.Count;

    /// <summary>Slots to walk by index while pinned: members in order, null for a removed one.</summary>
    internal int SlotCount => _slots.Count;
    internal T? Slot(int i) => _slots[i];

    /// <summary>The slot that holds <paramref name="item"/>; -1 when absent.</summary>
    internal int SlotOf(T item) => _index.TryGetValue(item, out var slot) ? slot : -1;

    /// <summary>Keeps every member in its slot until the matching <see cref="Unpin"/>; a member added meanwhile goes at the end.</summary>
    internal void Pin() => _pins++;

    internal void Unpin()
    {
        if (--_pins == 0 && TooHoley) Compact();
    }

    /// <summary>Position among the members, in order; -1 when absent.</summary>
    public int IndexOf(T item)
    {
        if (!_index.TryGetValue(item, out var slot)) return -1;
        if (_holes == 0) return slot;
        var n = 0;
        for (var i = 0; i < slot; i++)
            if (_slots[i] is not null) n++;
        return n;
    }

    /// <summary>Appends the members in order to <paramref name="into"/> (without clearing it).</summary>
    public void CopyTo(List<T> into)
    {
        if (_holes == 0) { into.AddRange(_slots!); return; }
        foreach (var s in _slots)
            if (s is not null) into.Add(s);
    }

    public T[] ToArray()
    {
        var a = new T[Count];
        var n = 0;
        foreach (var s in _slots)
            if (s is not null) a[n++] = s;
        return a;
    }

    public void Clear()
    {
        _slots.Clear();
        _index.Clear();
        _holes = 0;
        _pins = 0;
        Version++;
    }

    public Enumerator GetEnumerator() => new(this);

    private void Compact()
    {
        // A crowd turning round leaves dozens of holes a frame in the world's set of thousands of shapes:
        // members that have not moved are left alone, and a moved one's place is updated in its entry.
        var w = 0;
        for (var r = 0; r < _slots.Count; r++)
        {
            var s = _slots[r];
            if (s is null) continue;
            if (w != r)
            {
                _slots[w] = s;
                System.Runtime.InteropServices.CollectionsMarshal.GetValueRefOrNullRef(_index, s) = w;
            }
            w++;
        }
        _slots.RemoveRange(w, _slots.Count - w);
        _holes = 0;
    }

    /// <summary>Walks the members in order; a member added meanwhile may or may not be seen.</summary>
    public struct Enumerator(OrderedRefSet<T> set)
    {
        private int _i = -1;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            var slots = set._slots;
            while (++_i < slots.Count)
                if (slots[_i] is { } s) { Current = s; return true; }
            return false;
        }
    }
}
