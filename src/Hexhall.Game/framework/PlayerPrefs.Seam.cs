using Hexhall.Engine;

namespace Hexhall;

/// <summary>
/// The platform's key-value preferences store: 32-bit integers, floats and strings per key
/// (stand-in kept in memory until the platform layer persists it).
/// </summary>
public static partial class PlayerPrefs
{
    private static readonly Dictionary<string, object> Values = new(StringComparer.Ordinal);

    static PlayerPrefs() => EngineHost.OnReset(DeleteAll);

    public static bool HasKey(string key) => Values.ContainsKey(key);
    public static int GetInt(string key, int defaultValue = 0) => Values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;
    public static void SetInt(string key, int value) => Values[key] = value;
    public static string GetString(string key, string defaultValue = "") => Values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;
    public static void SetString(string key, string value) => Values[key] = value;
    public static void DeleteAll() => Values.Clear();
}
