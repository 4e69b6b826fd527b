namespace Hexhall.Engine;

/// <summary>
/// Copies of lists taken for the length of a walk, kept on one stack that nested walks share: the walks
/// over an object's components and children that hooks may change under them. Figures turn around (and
/// show another copy of themselves) every few steps, and renting an array for each object cost more than
/// the walk. The scene is touched from the main thread only.
/// </summary>
internal sealed class ScratchStack<T> where T : class
{
    private T[] _items = new T[256];
    private int _top;

    /// <summary>Copies the list on top of the stack; returns where the copy starts (hand it to <see cref="Pop"/>).</summary>
    public int Push(List<T> list)
    {
        var at = _top;
        var end = at + list.Count;
        if (end > _items.Length) Array.Resize(ref _items, Math.Max(end, _items.Length * 2));
        list.CopyTo(_items, at);
        _top = end;
        return at;
    }

    /// <summary>As <see cref="Push(List{T})"/>, for a span.</summary>
    public int Push(ReadOnlySpan<T> list)
    {
        var at = _top;
        var end = at + list.Length;
        if (end > _items.Length) Array.Resize(ref _items, Math.Max(end, _items.Length * 2));
        list.CopyTo(_items.AsSpan(at));
        _top = end;
        return at;
    }

    public T this[int i] => _items[i];

    /// <summary>Drops the copies from <paramref name="at"/> up, letting go of what they held.</summary>
    public void Pop(int at)
    {
        Array.Clear(_items, at, _top - at);
        _top = at;
    }
}
