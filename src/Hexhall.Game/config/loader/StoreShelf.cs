namespace Hexhall.Config;

/// <summary>
/// Rows a load read for stores the game has not used yet. Most of a cold load's time was the runtime
/// loading types, and each table has three: its row type (needed to read the rows), its row array and
/// its generic store. The loader leaves the rows of a store nothing has touched here, untyped, and the
/// store takes them as its array when it is first used (its statics' initialisers), so a run pays the
/// array and store types only for the tables it reads. A store already in use gets its rows at once.
/// </summary>
/// <remarks>
/// One lock orders the two sides: either the loader sees the store in use and stores the rows itself,
/// or the store, when it starts being used, finds the rows the last load left. The lock is held for a
/// look-up and an assignment only, never while a type loads or a store initialises.
/// </remarks>
internal static class StoreShelf
{
    private static readonly object Gate = new();
    private static readonly List<object>?[] Waiting = new List<object>?[GameDataStores.Names.Length];
    private static readonly bool[] InUse = new bool[GameDataStores.Names.Length];
    private static Dictionary<Type, int>? _storeOfRow;

    /// <summary>
    /// Makes a load's rows the content of a store: kept here for a store not yet used (replacing what an
    /// earlier load left), stored at once in a store in use.
    /// </summary>
    public static void Keep(int store, List<object> rows)
    {
        lock (Gate)
        {
            if (!InUse[store])
            {
                Waiting[store] = rows;
                return;
            }
        }
        GameDataStores.Keep(store, rows);
    }

    /// <summary>
    /// For a store starting to be used: the rows the last load left for it as its array, or null when no
    /// load has read it yet (or its row type is no store of the list, as a test's own table).
    /// </summary>
    public static TRow[]? Take<TRow>() where TRow : class
    {
        if (!StoreOfRow().TryGetValue(typeof(TRow), out var store)) return null;
        List<object>? rows;
        lock (Gate)
        {
            InUse[store] = true;
            rows = Waiting[store];
            Waiting[store] = null;
        }
        return rows is null ? null : ToArray<TRow>(rows);
    }

    /// <summary>The rows read, in their order, as the array a store holds.</summary>
    public static TRow[] ToArray<TRow>(List<object> rows) where TRow : class
    {
        var array = new TRow[rows.Count];
        for (var i = 0; i < array.Length; i++) array[i] = (TRow)rows[i];
        return array;
    }

    // Each store's number by its row type (every store has a row type of its own); built on the first use
    // of any store, when the load has already loaded the row types. Two threads may build it at once: the same map.
    private static Dictionary<Type, int> StoreOfRow()
    {
        if (Volatile.Read(ref _storeOfRow) is { } known) return known;
        var map = new Dictionary<Type, int>(GameDataStores.Names.Length);
        for (var i = 0; i < GameDataStores.Names.Length; i++)
            if (!map.TryAdd(GameDataStores.RowType(i), i))
                throw new InvalidOperationException("two stores share the row type " + GameDataStores.RowType(i).Name);
        Volatile.Write(ref _storeOfRow, map);
        return map;
    }
}
