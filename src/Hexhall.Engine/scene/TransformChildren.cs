namespace Hexhall.Engine;

/// <summary>
/// A transform's children, held in the transform itself rather than in a list object of their own: marking a
/// figure's parts moved goes down its tree level by level, and a list in between was one more wait on memory at
/// every level. Mutable and kept in a field: never copy it.
/// </summary>
internal struct TransformChildren
{
    private Transform[] _items;
    private int _count;

    public readonly int Count => _count;

    public readonly Transform this[int index] =>
        (uint)index < (uint)_count ? _items[index] : throw new ArgumentOutOfRangeException(nameof(index));

    public readonly ReadOnlySpan<Transform> AsSpan() => _items is null ? default : _items.AsSpan(0, _count);

    public readonly Transform[] ToArray() => AsSpan().ToArray();

    /// <summary>Where <paramref name="t"/> sits, -1 if it is not a child.</summary>
    /// <remarks>Compares references only, from the end: a pool's holder keeps thousands of figures and hands
    /// out the one it took back last, and asking each child's own equality read every one of them from memory.</remarks>
    public readonly int IndexOf(Transform t)
    {
        var items = AsSpan();
        for (var i = items.Length - 1; i >= 0; i--)
            if (ReferenceEquals(items[i], t)) return i;
        return -1;
    }

    public void Add(Transform t) => Insert(_count, t);

    public void Insert(int index, Transform t)
    {
        if (_items is null || _count == _items.Length) Array.Resize(ref _items, Math.Max(4, _count * 2));
        Array.Copy(_items, index, _items, index + 1, _count - index);
        _items[index] = t;
        _count++;
    }

    public bool Remove(Transform t)
    {
        var i = IndexOf(t);
        if (i < 0) return false;
        _count--;
        Array.Copy(_items, i + 1, _items, i, _count - i);
        _items[_count] = null!;
        return true;
    }

    public void Set(int index, Transform t) => _items[index] = t;

    public void Clear()
    {
        if (_items is not null) Array.Clear(_items, 0, _count);
        _count = 0;
    }
}
