namespace Hexhall.Presentation;

/// <summary>
/// The rooms waiting to re-draw after their screens' purchases: one record per key 0-8 (a classroom's build index,
/// 0 for the rooms that have a single screen). A screen files its room's record when it opens and notes what it
/// bought in it; closing the screen hands them all to the upgrade sequence, which plays them in key order and
/// clears them, or drops them when nothing changed.
/// </summary>
public sealed class PendingRedraws
{
    private readonly Dictionary<int, UpgradeEff> _records = new();

    public int Count => _records.Count;

    public bool IsEmpty => _records.Count == 0;

    /// <summary>The keys filed, in no particular order.</summary>
    public IEnumerable<int> Keys => _records.Keys;

    /// <summary>The record filed under a key, or none.</summary>
    public UpgradeEff? Of(int key) => _records.GetValueOrDefault(key);

    public bool Has(int key) => _records.ContainsKey(key);

    /// <summary>Files a record under its key, in place of any record there.</summary>
    public void File(int key, UpgradeEff record) => _records[key] = record;

    /// <summary>The record under the key; one is made and filed when there is none.</summary>
    public UpgradeEff Open(int key, Func<UpgradeEff> make)
    {
        if (!_records.TryGetValue(key, out var record)) _records[key] = record = make();
        return record;
    }

    /// <summary>Takes the record under a key away, so it will not play.</summary>
    public void Drop(int key) => _records.Remove(key);

    /// <summary>Whether any record filed shows a change by the screen's own measure.</summary>
    public bool Any(Func<UpgradeEff, bool> changed) => _records.Values.Any(changed);

    public void Clear() => _records.Clear();
}
