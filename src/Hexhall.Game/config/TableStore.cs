using Hexhall.Framework;

namespace Hexhall.Config;

/// <summary>A row whose first column is its key (the families with lookups by id).</summary>
public interface ITableKey
{
    int TableKey { get; }
}

/// <summary>
/// Root of every store filled from one data asset; the store's class name is the asset's data name
/// ("Office_1_Data"), under which its family registers it with the loader.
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
    // A store the game had not used yet when the tables were loaded takes its rows as it is first used
    // (these initialisers run then): a load makes no array or store type for the tables a run never reads
    // (see StoreShelf). Initialisers, not a static constructor, so that compiled code need not check for
    // it at every use. An empty array of its own rather than the shared one, which is a type of its own per row type.

    /// <summary>The rows in the order the asset lists them; empty before loading.</summary>
#pragma warning disable CA1825
    public static TRow[] DataArray = StoreShelf.Take<TRow>() ?? new TRow[0];
#pragma warning restore CA1825

    /// <summary>The row count that every lookup is bounded by, copied from <see cref="DataArray"/>.</summary>
    public static int ArrayLenth = DataArray.Length;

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

/// <summary>What the loader calls to fill one store from its unscrambled JSON.</summary>
public interface IGameDataFiller
{
    /// <summary>
    /// Replaces the store's rows with the document's. With <paramref name="strictShape"/> (as the loader
    /// reads its assets) a document the store cannot hold is refused with a <see cref="TableShapeException"/>
    /// and the store is left as it was; without it, missing rows and unknown members are taken as empty.
    /// </summary>
    void Fill(ReadOnlySpan<byte> utf8Json, bool strictShape = false);

    /// <summary>
    /// The document's rows (or record) as <see cref="Fill"/> would store them, without storing them: the
    /// loader reads assets on several threads and stores them in the load order. Safe to call on
    /// several threads at once.
    /// </summary>
    object Read(ReadOnlySpan<byte> utf8Json, bool strictShape);

    /// <summary>Makes what <see cref="Read"/> gave the store's content.</summary>
    void Keep(object read);

    /// <summary>True for a one-record store (a JSON object), false for a table (an array of rows).</summary>
    bool IsRecord { get; }
}

/// <summary>
/// Fills one of the game's stores through the list the build writes of them (<see cref="GameDataStores"/>):
/// one class for every table, so that reading a table loads no filler type of its own.
/// </summary>
internal sealed class GeneratedStoreFiller(int store) : IGameDataFiller
{
    public int Store { get; } = store;

    public bool IsRecord => false;

    public void Fill(ReadOnlySpan<byte> utf8Json, bool strictShape = false) => Keep(Read(utf8Json, strictShape));

    public object Read(ReadOnlySpan<byte> utf8Json, bool strictShape) =>
        TableJson.ReadRowObjects(utf8Json, strictShape, GameDataStores.Columns(Store), GameDataStores.RowMaker(Store));

    public void Keep(object read) => StoreShelf.Keep(Store, (List<object>)read);
}

/// <summary>Fills a one-record store from a JSON object.</summary>
public sealed class RecordFiller<TRecord> : IGameDataFiller where TRecord : class, new()
{
    public static readonly RecordFiller<TRecord> Instance = new();

    public bool IsRecord => true;

    public void Fill(ReadOnlySpan<byte> utf8Json, bool strictShape = false) => Keep(Read(utf8Json, strictShape));

    public object Read(ReadOnlySpan<byte> utf8Json, bool strictShape) => TableJson.ReadRecord<TRecord>(utf8Json, strictShape);

    public void Keep(object read) => RecordStore<TRecord>.DataArray = (TRecord)read;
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

    internal override void Fill(ReadOnlySpan<byte> utf8Json) => RecordFiller<TRecord>.Instance.Fill(utf8Json);
}
