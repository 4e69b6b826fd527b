using System.Text.Json;
using System.Text.Json.Nodes;

namespace Hexhall.Engine;

/// <summary>
/// The platform's key-value preferences: 32-bit integers, floats and strings per key, kept in one
/// JSON file in the save folder. Writes change memory at once; the file is written (to a temporary
/// file, then moved over the old one) a moment after a change, when the game loses focus and when
/// it quits. A file that cannot be read is kept aside as "prefs.json.corrupt" and the store starts
/// empty. A headless engine (tests, tools) keeps its preferences in memory unless <see cref="Open"/> names a folder.
/// </summary>
public static class Preferences
{
    public const string FileName = "prefs.json";
    /// <summary>Seconds between a change and the write that saves it.</summary>
    public static float SaveDelay = 2f;

    private enum Kind { Int, Float, String }

    private static readonly Dictionary<string, (Kind Kind, object Value)> Values = new(StringComparer.Ordinal);
    private static string? _folder;
    private static bool _loaded;
    private static bool _dirty;
    private static double _dirtySince;

    static Preferences() => EngineHost.OnReset(() =>
    {
        Values.Clear();
        _folder = null;
        _loaded = false;
        _dirty = false;
    });

    /// <summary>The file in use, or null while the store lives in memory only.</summary>
    public static string? FilePath => _folder is null ? null : Path.Combine(_folder, FileName);

    /// <summary>Uses (and reads) the preferences file of a folder.</summary>
    public static void Open(string folder)
    {
        Values.Clear();
        _folder = folder;
        _loaded = true;
        _dirty = false;
        Load();
    }

    private static void EnsureLoaded()
    {
        if (_loaded) return;
        _loaded = true;
        if (EngineHost.Platform is { IsHeadless: false })
        {
            _folder = Application.PersistentDataPath;
            Load();
        }
    }

    private static void Load()
    {
        var path = FilePath;
        if (path is null || !File.Exists(path)) return;
        try
        {
            var root = JsonNode.Parse(File.ReadAllText(path)) as JsonObject ?? throw new JsonException("not an object");
            foreach (var (key, node) in root)
            {
                if (node is not JsonObject o || o["t"]?.GetValue<string>() is not { } t || o["v"] is not { } v) throw new JsonException("bad entry " + key);
                Values[key] = t switch
                {
                    "i" => (Kind.Int, v.GetValue<int>()),
                    "f" => (Kind.Float, v.GetValue<float>()),
                    "s" => (Kind.String, v.GetValue<string>()),
                    _ => throw new JsonException("bad type " + t),
                };
            }
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException or IOException or UnauthorizedAccessException)
        {
            Values.Clear();
            Log.Error($"preferences file unreadable ({e.Message}); kept aside, defaults in use");
            try { File.Move(path, path + ".corrupt", true); }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
        }
    }

    private static void Changed()
    {
        if (!_dirty) _dirtySince = Time.UnscaledTimeD;
        _dirty = true;
    }

    public static bool HasKey(string key)
    {
        EnsureLoaded();
        return Values.ContainsKey(key);
    }

    public static int GetInt(string key, int defaultValue = 0)
    {
        EnsureLoaded();
        return Values.TryGetValue(key, out var v) && v.Kind == Kind.Int ? (int)v.Value : defaultValue;
    }

    public static float GetFloat(string key, float defaultValue = 0f)
    {
        EnsureLoaded();
        return Values.TryGetValue(key, out var v) && v.Kind == Kind.Float ? (float)v.Value : defaultValue;
    }

    public static string GetString(string key, string defaultValue = "")
    {
        EnsureLoaded();
        return Values.TryGetValue(key, out var v) && v.Kind == Kind.String ? (string)v.Value : defaultValue;
    }

    public static void SetInt(string key, int value) => Set(key, Kind.Int, value);
    public static void SetFloat(string key, float value) => Set(key, Kind.Float, value);
    public static void SetString(string key, string value) => Set(key, Kind.String, value ?? "");

    private static void Set(string key, Kind kind, object value)
    {
        EnsureLoaded();
        Values[key] = (kind, value);
        Changed();
    }

    public static void DeleteKey(string key)
    {
        EnsureLoaded();
        if (Values.Remove(key)) Changed();
    }

    public static void DeleteAll()
    {
        EnsureLoaded();
        Values.Clear();
        Changed();
    }

    /// <summary>Writes the file now when anything changed (nothing to do while in memory only).</summary>
    public static void Save()
    {
        var path = FilePath;
        if (!_dirty || path is null) return;
        var root = new JsonObject();
        foreach (var (key, (kind, value)) in Values.OrderBy(k => k.Key, StringComparer.Ordinal))
            root[key] = kind switch
            {
                Kind.Int => new JsonObject { ["t"] = "i", ["v"] = (int)value },
                Kind.Float => new JsonObject { ["t"] = "f", ["v"] = (float)value },
                _ => new JsonObject { ["t"] = "s", ["v"] = (string)value },
            };
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var tmp = path + ".tmp";
            File.WriteAllText(tmp, root.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
            File.Move(tmp, path, true);
            _dirty = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"preferences could not be written: {e.Message}");
        }
    }

    /// <summary>Called by the loop after each frame: saves a change once it is a moment old.</summary>
    internal static void SaveIfDue()
    {
        if (_dirty && Time.UnscaledTimeD - _dirtySince >= SaveDelay) Save();
    }

}
