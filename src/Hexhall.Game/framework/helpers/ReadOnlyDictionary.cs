/*
 * Forwards lookups, counts, copies and enumeration to a wrapped dictionary, while the indexer's
 * setter and the Add, Remove and Clear methods throw one shared NotSupportedException without
 * touching it.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Hexhall.Framework;

/// <summary>
/// A read-only view over another dictionary: reads go through to it (later changes made to it
/// show), every write fails.
/// </summary>
public class ReadOnlyDictionary<TKey, TValue> : IDictionary<TKey, TValue> where TKey : notnull
{
    /// <summary>
    /// Held by reference, not copied, so whoever else holds this dictionary can still change what
    /// readers see here.
    /// </summary>
    private readonly IDictionary<TKey, TValue> dictionary;

    public ReadOnlyDictionary(IDictionary<TKey, TValue> dictionary) => this.dictionary = dictionary;

    public bool ContainsKey(TKey key) => dictionary.ContainsKey(key);
    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => dictionary.TryGetValue(key, out value);
    public ICollection<TKey> Keys => dictionary.Keys;
    public ICollection<TValue> Values => dictionary.Values;
    public bool Contains(KeyValuePair<TKey, TValue> item) => dictionary.Contains(item);
    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) => dictionary.CopyTo(array, arrayIndex);
    public int Count => dictionary.Count;
    /// <summary>
    /// True even when the wrapped dictionary is writable, so a caller holding an IDictionary can
    /// test it before trying a write.
    /// </summary>
    public bool IsReadOnly => true;
    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => dictionary.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public TValue this[TKey key]
    {
        // A missing key is handled by the wrapped dictionary; a plain Dictionary throws
        // KeyNotFoundException.
        get => dictionary[key];
        set => throw ReadOnlyException();
    }

    public void Add(TKey key, TValue value) => throw ReadOnlyException();
    /// <summary>
    /// Throws even for an absent key, where a plain Dictionary would return false.
    /// </summary>
    public bool Remove(TKey key) => throw ReadOnlyException();
    public void Add(KeyValuePair<TKey, TValue> item) => throw ReadOnlyException();
    public void Clear() => throw ReadOnlyException();
    public bool Remove(KeyValuePair<TKey, TValue> item) => throw ReadOnlyException();

    private static NotSupportedException ReadOnlyException() => new("This dictionary is read-only");
}
