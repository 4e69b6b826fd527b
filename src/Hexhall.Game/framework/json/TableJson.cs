using System.Text.Json;

namespace Hexhall.Framework;

/// <summary>
/// Maps the JSON of a configuration table onto its rows: an array of objects whose member names are
/// the column names, letter for letter. Members that are no column are skipped, columns without a
/// member keep their default, big integers are read exactly at any length, and a JSON integer is
/// accepted in a float column. Anything that does not fit raises a <see cref="TableJsonException"/>
/// naming the row and the column.
/// </summary>
public static class TableJson
{
    public static T[] ReadRows<T>(ReadOnlySpan<byte> utf8Json) where T : class, new() => ReadRows<T, T>(utf8Json);

    /// <summary>
    /// Rows of type TRow mapped through the columns of its column set TBase, so the chapters of a table,
    /// which have a row type each, share one column map.
    /// </summary>
    public static TRow[] ReadRows<TRow, TBase>(ReadOnlySpan<byte> utf8Json) where TRow : class, TBase, new() where TBase : class =>
        ReadRows<TRow, TBase>(utf8Json, strictShape: false);

    /// <summary>
    /// Like <see cref="ReadRows{TRow, TBase}(ReadOnlySpan{byte})"/>, but with <paramref name="strictShape"/> a
    /// document the table cannot hold is refused with a <see cref="TableShapeException"/>: no rows, a row
    /// that names none of the columns, or a member that is no column. The loader reads its assets so, in
    /// the same pass that maps them: an asset replaced by "[]", "{}" or another table's rows would
    /// otherwise load as a table of defaults.
    /// </summary>
    public static TRow[] ReadRows<TRow, TBase>(ReadOnlySpan<byte> utf8Json, bool strictShape) where TRow : class, TBase, new() where TBase : class
    {
        var rows = ReadRowObjects(utf8Json, strictShape, TableColumns<TBase>.Set, static () => new TRow());
        var result = new TRow[rows.Count];
        for (var i = 0; i < result.Length; i++)
            result[i] = (TRow)rows[i];
        return result;
    }

    /// <summary>
    /// The rows of the document as <paramref name="newRow"/> makes them, mapped through
    /// <paramref name="columns"/>, in the document's order; refused as <see cref="ReadRows{TRow, TBase}(ReadOnlySpan{byte}, bool)"/> refuses.
    /// The game's stores are read through it with the makers the build writes for them, which spares
    /// a generic reader per table at start-up.
    /// </summary>
    public static List<object> ReadRowObjects(ReadOnlySpan<byte> utf8Json, bool strictShape, TableColumnSet columns, Func<object> newRow)
    {
        var reader = new TableTextReader(SkipBom(utf8Json));
        // Rows are gathered untyped: a list type per table would be one more type for start-up to load.
        var rows = new List<object>();
        try
        {
            Next(ref reader);
            if (reader.TokenType != JsonTokenType.StartArray)
                throw new TableJsonException("the document must be a JSON array of rows, found " + reader.TokenType);
            while (true)
            {
                Next(ref reader);
                if (reader.TokenType == JsonTokenType.EndArray)
                    break;
                var row = newRow();
                ReadObject(ref reader, row, columns, rows.Count, strictShape);
                rows.Add(row);
            }
            ExpectEnd(ref reader);
            if (strictShape && rows.Count == 0)
                throw new TableShapeException("it holds no rows");
        }
        catch (JsonException e)
        {
            throw new TableJsonException("invalid JSON after " + rows.Count + " rows: " + e.Message, e);
        }
        return rows;
    }

    public static T ReadRecord<T>(ReadOnlySpan<byte> utf8Json) where T : class, new() => ReadRecord<T>(utf8Json, strictShape: false);

    /// <summary>The one record of a JSON object; with <paramref name="strictShape"/> refused unless it names only its columns, and at least one.</summary>
    public static T ReadRecord<T>(ReadOnlySpan<byte> utf8Json, bool strictShape) where T : class, new()
    {
        var reader = new TableTextReader(SkipBom(utf8Json));
        try
        {
            Next(ref reader);
            var record = new T();
            var columns = TableColumns<T>.Set;
            var seen = strictShape ? new bool[columns.Count] : null;
            ReadObject(ref reader, record, columns, TheRecord, strictShape, seen);
            ExpectEnd(ref reader);
            // A constant the file lacks would be 0 for the whole run, with nothing to tell why: the one
            // record of a store names all its columns (a table's rows may leave columns out).
            if (seen is not null && Array.IndexOf(seen, false) is var missing and >= 0)
                throw new TableShapeException("the record lacks the column " + columns.Name(missing));
            return record;
        }
        catch (JsonException e)
        {
            throw new TableJsonException("invalid JSON: " + e.Message, e);
        }
    }

    // Not marked for aggressive optimisation: such a method is never compiled ahead, so the first
    // table of every start would wait for the JIT to compile it.
    private static void ReadObject(ref TableTextReader reader, object row, TableColumnSet columns, int rowIndex, bool strictShape, bool[]? seen = null)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
            throw new TableJsonException(Where(rowIndex) + " must be a JSON object, found " + reader.TokenType);
        for (var member = 0; ; member++)
        {
            Next(ref reader);
            if (reader.TokenType == JsonTokenType.EndObject)
            {
                if (strictShape && member == 0)
                    throw new TableShapeException(Where(rowIndex) + " holds none of its table's columns");
                return;
            }
            var column = columns.Find(ref reader, member);
            if (column < 0)
            {
                if (strictShape)
                    throw new TableShapeException(Where(rowIndex) + " has the column " + reader.GetString() + ", which its table does not have");
                Next(ref reader);
                reader.Skip();
                continue;
            }
            Next(ref reader);
            if (seen is not null) seen[column] = true;
            try
            {
                columns.Read(row, column, ref reader);
            }
            catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException or OverflowException)
            {
                throw new TableJsonException(Where(rowIndex) + ", column " + columns.Name(column) + ": " + e.Message, e);
            }
        }
    }

    private const int TheRecord = -1;

    // Named only when something fails: a table of thousands of rows then makes no text per row.
    private static string Where(int rowIndex) =>
        rowIndex == TheRecord ? "the record" : "row " + rowIndex.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static void Next(ref TableTextReader reader)
    {
        if (!reader.Read())
            throw new TableJsonException("the document ends too early");
    }

    private static void ExpectEnd(ref TableTextReader reader)
    {
        if (reader.Read())
            throw new TableJsonException("unexpected content after the end of the document");
    }

    private static ReadOnlySpan<byte> SkipBom(ReadOnlySpan<byte> utf8)
    {
        if (utf8.StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF]))
            utf8 = utf8[3..];
        // A loop rather than Trim: the span search it uses is compiled at run time, on the start's wait.
        foreach (var b in utf8)
        {
            if (b is not ((byte)' ' or (byte)'\t' or (byte)'\r' or (byte)'\n'))
                return utf8;
        }
        throw new TableJsonException("the document is empty");
    }
}
