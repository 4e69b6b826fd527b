namespace Hexhall;

/// <summary>A row whose first column is its key (the families with lookups by id).</summary>
public interface ITableKey
{
    int TableKey { get; }
}

/// <summary>
/// Root of every store that the loader fills from one data asset. The store's class name is the
/// asset's data name ("Office_1_Data"), which is how the loader finds it.
/// </summary>
public abstract class GameDataStore
{
    /// <summary>Replaces the store's content with the rows of one unscrambled JSON document.</summary>
    internal abstract void Fill(ReadOnlySpan<byte> utf8Json);
}

/// <summary>
/// The store of one table (or of one chapter of a table): the rows in asset order and their count.
/// Both are process-wide; each store has its own row type, so each closed type has its own fields.
/// Lookups scan from the first row, and rows are handed out by reference, never copied.
/// </summary>
public abstract class TableStore<TRow> : GameDataStore where TRow : class, new()
{
    /// <summary>The rows in the order the asset lists them; empty before loading.</summary>
    public static TRow[] DataArray = [];

    /// <summary>The row count that every lookup is bounded by, copied from <see cref="DataArray"/>.</summary>
    public static int ArrayLenth;

    protected internal static void SetDataLenth() => ArrayLenth = DataArray.Length;

    /// <summary>The row at index; a bad index logs and gives the first row (none when the table is empty).</summary>
    protected internal static TRow? GetDataByIndex(int index)
    {
        if (index >= 0 && index < ArrayLenth)
            return DataArray[index];
        TableLog.Error("DataArray下标越界：" + index.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return ArrayLenth > 0 ? DataArray[0] : null;
    }

    internal override void Fill(ReadOnlySpan<byte> utf8Json)
    {
        DataArray = TableJson.ReadRows<TRow>(utf8Json);
        SetDataLenth();
    }
}

/// <summary>A store whose rows are keyed by their first column.</summary>
public abstract class KeyedTableStore<TRow> : TableStore<TRow> where TRow : class, ITableKey, new()
{
    /// <summary>The first row whose key is id; none (and a developer message) when no row has it.</summary>
    protected internal static TRow? GetDataByID(int id)
    {
        var rows = DataArray;
        for (var i = 0; i < ArrayLenth; i++)
        {
            if (rows[i].TableKey == id)
                return rows[i];
        }
        TableLog.Error("DataArray中没有该ID：" + id.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return null;
    }
}

/// <summary>A store that holds one record read from one JSON object (the tuning constants).</summary>
public abstract class RecordStore<TRecord> : GameDataStore where TRecord : class, new()
{
    /// <summary>The record (named like the tables' field though it is one object); defaults before loading.</summary>
    public static TRecord DataArray = new();

    internal override void Fill(ReadOnlySpan<byte> utf8Json) => DataArray = TableJson.ReadRecord<TRecord>(utf8Json);
}
