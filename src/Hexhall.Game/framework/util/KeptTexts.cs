namespace Hexhall.Framework;

/// <summary>
/// The texts of a few recent values, handed out again instead of made anew: the screens write their amounts and
/// countdowns every second and whenever the gold moves, while most of what they show stays as it was. One text a
/// slot, the caller's hash of the value picking the slot and a later value of that slot taking its place. A kept
/// pair is never changed, so a reader elsewhere sees it whole.
/// </summary>
public sealed class KeptTexts<TValue>(int slots, Func<TValue, string> make) where TValue : IEquatable<TValue>
{
    private sealed record Kept(TValue Value, string Text);

    private readonly Kept?[] _kept = new Kept?[slots];

    /// <summary>The text of <paramref name="value"/>, made only when its slot holds another value.</summary>
    public string Get(TValue value, uint hash)
    {
        ref var slot = ref _kept[hash % (uint)_kept.Length];
        if (slot is { } kept && kept.Value.Equals(value)) return kept.Text;
        var text = make(value);
        slot = new Kept(value, text);
        return text;
    }
}
