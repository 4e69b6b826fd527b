/*
 * Turns rows or a single record into JSON text and collects it by data name; adding to the set
 * serializes at once, so it holds finished strings, not rows.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Hexhall.DataGen;

using Hexhall.Framework;

/// <summary>Writes tables one row per line, so a designer's change shows as a one-line diff.</summary>
internal static class JsonOut
{
    private static readonly JsonSerializerOptions Options = new()
    {
        Converters = { new BigIntegerJsonConverter() },
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Rows<T>(IEnumerable<T> rows)
    {
        var sb = new StringBuilder("[\n");
        var first = true;
        foreach (var row in rows)
        {
            if (!first) sb.Append(",\n");
            sb.Append("  ").Append(JsonSerializer.Serialize(row, Options));
            first = false;
        }
        // With no rows, first is still true and the text is an opening and a closing bracket on
        // two lines.
        return sb.Append(first ? "]\n" : "\n]\n").ToString();
    }

    /// <summary>
    /// Indents through a copy, because Rows needs the shared options unindented to keep each row on
    /// one line.
    /// </summary>
    public static string Record<T>(T record) =>
        JsonSerializer.Serialize(record, new JsonSerializerOptions(Options) { WriteIndented = true }) + "\n";
}

/// <summary>The set of files one run writes, by data name.</summary>
internal sealed class TableSet
{
    public SortedDictionary<string, string> Files { get; } = new(StringComparer.Ordinal);

    /// <summary>
    /// A data name already in the set makes Files.Add throw instead of replacing the earlier table.
    /// </summary>
    public void Add<T>(string dataName, IEnumerable<T> rows) => Files.Add(dataName, JsonOut.Rows(rows));
    /// <summary>
    /// Chapter 1 of family "Office" becomes "Office_1_Data".
    /// </summary>
    public void AddChapter<T>(int chapter, string family, IEnumerable<T> rows) => Add($"{family}_{chapter}_Data", rows);

    public void AddRecord<T>(string dataName, T record) => Files.Add(dataName, JsonOut.Record(record));
}
