using System.Globalization;
using System.Text.Json;
using Hexhall.Engine;

namespace Hexhall.Framework;

/// <summary>
/// Typed values in the preferences store under plain keys: floats, integers and strings as
/// themselves, booleans as the integer 1 or 0, and every other type as its JSON text.
/// </summary>
public static class CLocalizeData
{
    public static void SaveData<T>(string key, T value)
    {
        // Told apart by the type alone, the casts through object are compiled away: a counter saved every second
        // leaves no box behind.
        if (typeof(T) == typeof(float)) PlayerPrefs.SetFloat(key, (float)(object)value!);
        else if (typeof(T) == typeof(int)) PlayerPrefs.SetInt(key, (int)(object)value!);
        else if (typeof(T) == typeof(string)) PlayerPrefs.SetString(key, (string?)(object?)value ?? "");
        else if (typeof(T) == typeof(bool)) PlayerPrefs.SetInt(key, (bool)(object)value! ? 1 : 0);
        else if (typeof(T) == typeof(DateTime)) PlayerPrefs.SetString(key, DateJson((DateTime)(object)value!));
        else PlayerPrefs.SetString(key, JsonSerializer.Serialize(value));
    }

    public static T LoadData<T>(string key)
    {
        if (typeof(T) == typeof(float)) return (T)(object)PlayerPrefs.GetFloat(key, 0f);
        if (typeof(T) == typeof(int)) return (T)(object)PlayerPrefs.GetInt(key, 0);
        if (typeof(T) == typeof(string)) return (T)(object)PlayerPrefs.GetString(key, "");
        if (typeof(T) == typeof(bool)) return (T)(object)(PlayerPrefs.GetInt(key, 0) == 1);
        var text = PlayerPrefs.GetString(key, "");
        if (text.Length == 0) return default!;
        if (typeof(T) == typeof(DateTime) && TryReadDateJson(text, out var date)) return (T)(object)date;
        // The preferences file sits on the player's disk and can be edited by hand: a value that no
        // longer reads as its type counts as missing instead of stopping the caller.
        try
        {
            return JsonSerializer.Deserialize<T>(text)!;
        }
        catch (JsonException)
        {
            Log.Error("本地数据无法读取:" + key);
            return default!;
        }
    }

    // Dates are the one JSON-text type the start-up reads and writes (the analytics' first entry and last exit):
    // written and read here in the text the JSON serializer gives them, without waking the serializer, which
    // would cost the start tens of milliseconds. Anything else the text may hold still goes to the serializer.
    private const string DateFormat = "yyyy'-'MM'-'dd'T'HH':'mm':'ss.FFFFFFFK";

    private static string DateJson(DateTime d) => "\"" + d.ToString(DateFormat, CultureInfo.InvariantCulture) + "\"";

    private static bool TryReadDateJson(string text, out DateTime date)
    {
        date = default;
        return text.Length > 2 && text[0] == '"' && text[^1] == '"'
            && DateTime.TryParseExact(text[1..^1], DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out date);
    }
}
