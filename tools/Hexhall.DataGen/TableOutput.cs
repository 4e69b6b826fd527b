using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Hexhall.Framework;

namespace Hexhall.DataGen;

/// <summary>
/// Writes one data asset: a table as a JSON array with one row per line (so a designer's change shows
/// as a one-line diff), a record as one indented object; columns in declared order, absent arrays and
/// texts left out (the loader reads them as absent). Every character outside ASCII is written as a \u
/// escape: the one-byte scrambling must leave the asset valid UTF-8, which holds for ASCII bytes but
/// not for every multi-byte sequence.
/// </summary>
public static class TableOutput
{
    private static readonly JsonSerializerOptions Options = new()
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new BigIntegerJsonConverter() },
    };

    private static readonly JsonSerializerOptions RecordOptions = new(Options) { WriteIndented = true };

    public static string Rows(IEnumerable<object> rows)
    {
        var sb = new StringBuilder("[\n");
        var first = true;
        foreach (var row in rows)
        {
            if (!first) sb.Append(",\n");
            first = false;
            sb.Append("  ").Append(AsciiOnly(JsonSerializer.Serialize(row, row.GetType(), Options)));
        }
        return sb.Append(first ? "]\n" : "\n]\n").ToString();
    }

    public static string Record(object record) => AsciiOnly(JsonSerializer.Serialize(record, record.GetType(), RecordOptions)) + "\n";

    private static string AsciiOnly(string json)
    {
        var sb = new StringBuilder(json.Length);
        foreach (var ch in json)
        {
            if (ch < 0x80) sb.Append(ch);
            else sb.Append("\\u").Append(((int)ch).ToString("x4", CultureInfo.InvariantCulture));
        }
        return sb.ToString();
    }
}
