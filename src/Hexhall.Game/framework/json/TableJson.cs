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
    private static readonly JsonReaderOptions Options = new() { CommentHandling = JsonCommentHandling.Skip };

    /// <summary>The column names a row type is read with.</summary>
    public static HashSet<string> ColumnNames<T>() where T : class => JsonColumnMap<T>.Columns.Keys.ToHashSet(StringComparer.Ordinal);

    public static T[] ReadRows<T>(ReadOnlySpan<byte> utf8Json) where T : class, new() => ReadRows<T, T>(utf8Json);

    /// <summary>
    /// Rows of type TRow mapped through the columns of its column set TBase, so the chapters of a table,
    /// which have a row type each, share one column map.
    /// </summary>
    public static TRow[] ReadRows<TRow, TBase>(ReadOnlySpan<byte> utf8Json) where TRow : class, TBase, new() where TBase : class
    {
        var reader = new Utf8JsonReader(SkipBom(utf8Json), Options);
        var rows = new List<TRow>();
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
                rows.Add(ReadObject<TRow, TBase>(ref reader, rows.Count));
            }
            ExpectEnd(ref reader);
        }
        catch (JsonException e)
        {
            throw new TableJsonException("invalid JSON after " + rows.Count + " rows: " + e.Message, e);
        }
        return rows.ToArray();
    }

    public static T ReadRecord<T>(ReadOnlySpan<byte> utf8Json) where T : class, new()
    {
        var reader = new Utf8JsonReader(SkipBom(utf8Json), Options);
        try
        {
            Next(ref reader);
            var record = ReadObject<T, T>(ref reader, TheRecord);
            ExpectEnd(ref reader);
            return record;
        }
        catch (JsonException e)
        {
            throw new TableJsonException("invalid JSON: " + e.Message, e);
        }
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    private static TRow ReadObject<TRow, TBase>(ref Utf8JsonReader reader, int rowIndex) where TRow : class, TBase, new() where TBase : class
    {
        if (reader.TokenType != JsonTokenType.StartObject)
            throw new TableJsonException(Where(rowIndex) + " must be a JSON object, found " + reader.TokenType);
        var row = new TRow();
        while (true)
        {
            Next(ref reader);
            if (reader.TokenType == JsonTokenType.EndObject)
                return row;
            var column = JsonColumnMap<TBase>.Find(ref reader);
            if (column is null)
            {
                Next(ref reader);
                reader.Skip();
                continue;
            }
            Next(ref reader);
            try
            {
                column.Read(ref reader, row);
            }
            catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException or OverflowException)
            {
                throw new TableJsonException(Where(rowIndex) + ", column " + column.Name + ": " + e.Message, e);
            }
        }
    }

    private const int TheRecord = -1;

    // Named only when something fails: a table of thousands of rows then makes no text per row.
    private static string Where(int rowIndex) =>
        rowIndex == TheRecord ? "the record" : "row " + rowIndex.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static void Next(ref Utf8JsonReader reader)
    {
        if (!reader.Read())
            throw new TableJsonException("the document ends too early");
    }

    private static void ExpectEnd(ref Utf8JsonReader reader)
    {
        if (reader.Read())
            throw new TableJsonException("unexpected content after the end of the document");
    }

    private static ReadOnlySpan<byte> SkipBom(ReadOnlySpan<byte> utf8)
    {
        if (utf8.StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF]))
            utf8 = utf8[3..];
        if (utf8.Trim(" \t\r\n"u8).IsEmpty)
            throw new TableJsonException("the document is empty");
        return utf8;
    }
}
