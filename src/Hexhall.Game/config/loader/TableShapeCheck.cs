using System.Globalization;
using System.Text.Json;

namespace Hexhall.Config;

/// <summary>
/// Whether an asset has the shape its family can hold: a table is a non-empty array of rows, the
/// constants record one object, and every row names only the family's columns and at least one of them.
/// An asset replaced by "[]", "{}" or rows of another table would otherwise load as a table of defaults
/// and the game would run on it without a word. Broken JSON is left to the reader, whose messages say
/// where it breaks.
/// </summary>
internal static class TableShapeCheck
{
    private static readonly JsonReaderOptions Options = new() { CommentHandling = JsonCommentHandling.Skip };

    /// <summary>What is wrong with the shape, or null when the family can hold it (or the JSON itself is broken).</summary>
    public static string? Problem(ReadOnlySpan<byte> utf8Json, IGameDataFiller family)
    {
        if (utf8Json.StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF])) utf8Json = utf8Json[3..];
        var reader = new Utf8JsonReader(utf8Json, Options);
        try
        {
            if (!reader.Read()) return null;
            if (family.IsRecord)
                return reader.TokenType == JsonTokenType.StartObject ? RowProblem(ref reader, family, "the record") : null;
            if (reader.TokenType != JsonTokenType.StartArray) return null;
            var rows = 0;
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            {
                if (reader.TokenType != JsonTokenType.StartObject) return null;
                if (RowProblem(ref reader, family, "row " + rows.ToString(CultureInfo.InvariantCulture)) is { } problem) return problem;
                rows++;
            }
            return rows == 0 ? "it holds no rows" : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string? RowProblem(ref Utf8JsonReader reader, IGameDataFiller family, string where)
    {
        var known = 0;
        var columns = family.Columns.GetAlternateLookup<ReadOnlySpan<char>>();
        Span<char> buffer = stackalloc char[128];
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            // Names are compared without a string per member: the check reads every row of every table.
            var length = reader.HasValueSequence || reader.ValueSpan.Length > buffer.Length ? -1 : reader.CopyString(buffer);
            var isColumn = length >= 0 ? columns.Contains(buffer[..length]) : family.Columns.Contains(reader.GetString()!);
            if (!isColumn) return $"{where} has the column {reader.GetString()}, which its table does not have";
            known++;
            reader.Read();
            reader.Skip();
        }
        return known == 0 ? where + " holds none of its table's columns" : null;
    }
}
