using System.Numerics;
using System.Text.Json;

namespace Hexhall.Engine;

/// <summary>
/// Reads the field values of node files that are plain texts, switches, numbers, enum names or
/// numbers, lists of texts, vectors and colours (nearly all of them) straight from the JSON, so that building the first
/// scene does not wait for the serializer to work out each type by reflection. Anything else, and
/// any value not in the usual form, goes through the serializer, which gives the same values and
/// the same messages as before.
/// </summary>
internal static class NodeFieldValues
{
    public static object? Read(JsonElement value, Type type) =>
        TryRead(value, type, out var v) ? v : value.Deserialize(type, NodeDef.JsonOptions);

    private static bool TryRead(JsonElement e, Type type, out object? value)
    {
        value = null;
        switch (e.ValueKind)
        {
            case JsonValueKind.String when type == typeof(string):
                value = e.GetString();
                return true;
            case JsonValueKind.Null when type == typeof(string):
                return true;
            case JsonValueKind.True or JsonValueKind.False when type == typeof(bool):
                value = e.GetBoolean();
                return true;
            case JsonValueKind.Number when type == typeof(int) && e.TryGetInt32(out var i):
                value = i;
                return true;
            case JsonValueKind.Number when type == typeof(float) && e.TryGetSingle(out var f):
                value = f;
                return true;
            case JsonValueKind.Number when type == typeof(double) && e.TryGetDouble(out var d):
                value = d;
                return true;
            case JsonValueKind.String when type.IsEnum && IsName(e.GetString()!) is { } name && Enum.IsDefined(type, name):
                value = Enum.Parse(type, name);
                return true;
            // Enums written as their number, as the serializer takes them (any whole number of an int enum).
            case JsonValueKind.Number when type.IsEnum && Enum.GetUnderlyingType(type) == typeof(int) && e.TryGetInt32(out var n):
                value = Enum.ToObject(type, n);
                return true;
            case JsonValueKind.Array when type == typeof(string[]) && Texts(e) is { } texts:
                value = texts;
                return true;
            case JsonValueKind.Array when type == typeof(List<string>) && Texts(e) is { } list:
                value = new List<string>(list);
                return true;
            case JsonValueKind.String when type == typeof(Color) && Color.TryParseHex(e.GetString() ?? "", out var c):
                value = c;
                return true;
            case JsonValueKind.Array when type == typeof(Vector3) && Numbers(e, 3) is { } v3:
                value = new Vector3(v3[0], v3[1], v3[2]);
                return true;
            case JsonValueKind.Array when type == typeof(Vector2) && Numbers(e, 2) is { } v2:
                value = new Vector2(v2[0], v2[1]);
                return true;
            default:
                return false;
        }
    }

    // An enum's member name as written; number forms and lists of flags are left to the serializer.
    private static string? IsName(string s)
    {
        if (s.Length == 0 || !(char.IsLetter(s[0]) || s[0] == '_')) return null;
        foreach (var ch in s)
            if (!(char.IsLetterOrDigit(ch) || ch == '_')) return null;
        return s;
    }

    // A list of texts (clip names, mostly); one with anything else in it is the serializer's to read.
    private static string[]? Texts(JsonElement array)
    {
        var values = new string[array.GetArrayLength()];
        var i = 0;
        foreach (var item in array.EnumerateArray())
        {
            if (item.ValueKind != JsonValueKind.String) return null;
            values[i++] = item.GetString()!;
        }
        return values;
    }

    private static float[]? Numbers(JsonElement array, int count)
    {
        if (array.GetArrayLength() != count) return null;
        var values = new float[count];
        var i = 0;
        foreach (var item in array.EnumerateArray())
        {
            if (item.ValueKind != JsonValueKind.Number || !item.TryGetSingle(out values[i])) return null;
            i++;
        }
        return values;
    }
}
