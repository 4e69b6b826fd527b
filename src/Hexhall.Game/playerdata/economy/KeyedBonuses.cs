namespace Hexhall.PlayerRecords;

/// <summary>
/// The keyed skill totals (per magician, per fruit, per classroom kind): a list of (key, total) pairs whose key is
/// stored as a float and compared by its whole part, as the save holds them.
/// </summary>
internal static class KeyedBonuses
{
    /// <summary>Overwrites the first entry whose key, truncated, is the key; appends one when there is none.</summary>
    public static void Store(List<FruitSikllEffect> list, int key, float total)
    {
        foreach (var entry in list)
        {
            if ((int)entry.functionID == key)
            {
                entry.skillProb = total;
                return;
            }
        }
        list.Add(new FruitSikllEffect(key, total));
    }

    /// <summary>As <see cref="Store"/>; a list that does not exist yet drops the total.</summary>
    public static void StoreIfPresent(List<FruitSikllEffect>? list, int key, float total)
    {
        if (list is not null)
            Store(list, key, total);
    }

    /// <summary>The total of the first entry whose key, truncated, is the key; 0 without one.</summary>
    public static float Read(List<FruitSikllEffect>? list, int key)
    {
        if (list is null)
            return 0f;
        foreach (var entry in list)
        {
            if ((int)entry.functionID == key)
                return entry.skillProb;
        }
        return 0f;
    }

    /// <summary>
    /// The effects of one effect array of a level row: one value is one effect for every function (-1); 2k values
    /// are k function ids followed by their k values.
    /// </summary>
    public static List<FruitSikllEffect> FromRow(float[]? values)
    {
        var effects = new List<FruitSikllEffect>();
        if (values is null || values.Length == 0) return effects;
        if (values.Length == 1)
        {
            effects.Add(new FruitSikllEffect(-1, values[0]));
            return effects;
        }
        var n = values.Length / 2;
        for (var i = 0; i < n; i++)
            effects.Add(new FruitSikllEffect((int)values[i], values[n + i]));
        return effects;
    }
}
