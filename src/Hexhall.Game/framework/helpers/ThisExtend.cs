namespace Hexhall.Framework;

/// <summary>Searches over dictionaries in their order of addition (the rooms' records of a chapter).</summary>
public static class ThisExtend
{
    /// <summary>
    /// The first entry the predicate accepts (<paramref name="firstOrEnd"/> true) or the last one
    /// (false); the default pair when none does, which callers test.
    /// </summary>
    public static KeyValuePair<TKey, TValue> Find<TKey, TValue>(this IDictionary<TKey, TValue> selfDict,
        Func<KeyValuePair<TKey, TValue>, bool> func, bool firstOrEnd)
    {
        var result = default(KeyValuePair<TKey, TValue>);
        foreach (var pair in selfDict)
        {
            if (!func(pair)) continue;
            result = pair;
            if (firstOrEnd) break;
        }
        return result;
    }

    /// <summary>A new dictionary of every accepted entry, in the source's order; empty when none is.</summary>
    public static Dictionary<TKey, TValue> FindAll<TKey, TValue>(this IDictionary<TKey, TValue> selfDict,
        Func<KeyValuePair<TKey, TValue>, bool> func) where TKey : notnull
    {
        var result = new Dictionary<TKey, TValue>();
        foreach (var pair in selfDict)
            if (func(pair)) result.Add(pair.Key, pair.Value);
        return result;
    }
}
