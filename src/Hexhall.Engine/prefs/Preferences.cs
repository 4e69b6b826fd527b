using System.Text.Json;
using System.Text.Json.Nodes;

namespace Hexhall.Engine;

/// <summary>
/// The platform's key-value preferences: 32-bit integers, floats and strings per key, kept in one
/// JSON file in the save folder. Writes change memory at once; the file is written (to a temporary
/// file, then moved over the old one) a moment after a change, when the game loses focus and when
/// it quits. A file that does not read as the store's shape (broken JSON, a key twice, a value of
/// the wrong type or out of range, or simply too large) is kept aside as "prefs.json.corrupt" (or
/// "prefs.json.corrupt-N" beside earlier copies) and the store starts empty; a device, a pipe or a link
/// to one in its place is never opened. A byte-order mark before the JSON is passed over. A headless engine (tests, tools) keeps its preferences in memory unless <see cref="Open"/> names a folder.
/// </summary>
public static class Preferences
{
    public const string FileName = "prefs.json";
    /// <summary>Seconds between a change and the write that saves it.</summary>
    public static float SaveDelay = DefaultSaveDelay;
    private const float DefaultSaveDelay = 2f;

    private enum Kind { Int, Float, String }

    // One value as its own type, not boxed: counters the game sets every second would otherwise leave a box each time.
    private readonly record struct Entry(Kind Kind, int Int, float Float, string? Text)
    {
        public static Entry Of(int value) => new(Kind.Int, value, 0f, null);
        public static Entry Of(float value) => new(Kind.Float, 0, value, null);
        public static Entry Of(string value) => new(Kind.String, 0, 0f, value);
    }

    /// <summary>Suffix of a preferences file that could not be read, kept aside.</summary>
    public const string CorruptSuffix = ".corrupt";
    /// <summary>What one file and one value may hold: far above what the game keeps, far below what could stall a start.</summary>
    public const long MaxFileBytes = 4 * 1024 * 1024;
    public const int MaxStringLength = 256 * 1024;
    public const int MaxKeyLength = 256;

    private static readonly Dictionary<string, Entry> Values = new(StringComparer.Ordinal);
    private static string? _folder;
    private static bool _loaded;
    private static bool _dirty;
    private static double _dirtySince;
    // After a failed write the frame loop waits for the next change or an explicit save instead of
    // trying (and logging) again every frame; the failure is logged once until a write succeeds.
    private static bool _writeFailed;
    private static bool _failureLogged;

    static Preferences() => EngineHost.OnReset(() =>
    {
        Values.Clear();
        _folder = null;
        _loaded = false;
        _dirty = false;
        _dirtySince = 0;
        SaveDelay = DefaultSaveDelay;
        _writeFailed = false;
        _failureLogged = false;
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
        if (path is null) return;
        var check = OrdinaryFile.Check(path, MaxFileBytes);
        if (check.Kind == FileKind.Missing) return;
        if (check.Kind == FileKind.NotOrdinary)
        {
            // A device or a pipe holds no settings and is never opened (a pipe would wait for a writer for
            // ever, a device never ends); the store starts empty and its next write replaces the entry.
            Log.Error($"preferences file {FileName} is {check.What}: not read, defaults in use");
            return;
        }
        try
        {
            // A file far larger than the store can hold is not read at all: it would cost seconds and
            // gigabytes before the first frame.
            if (check.Kind == FileKind.TooLarge) throw new InvalidDataException($"larger than {MaxFileBytes} bytes");
            var bytes = OrdinaryFile.ReadAllBytes(path, MaxFileBytes);
            // Editors on Windows start a UTF-8 file with a byte-order mark.
            var text = bytes.AsMemory();
            if (text.Span.StartsWith(Utf8Bom)) text = text[Utf8Bom.Length..];
            var read = ReadEntries(text);
            foreach (var (key, entry) in read) Values[key] = entry;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // The file is the player's and can hold anything: whatever does not read as the store's
            // shape is set aside whole and the defaults are used.
            Values.Clear();
            var kept = KeepAside(path);
            Log.Error($"preferences file {FileName} unreadable ({e.Message}); "
                + (kept is null ? "it could not be moved aside" : "kept aside as " + Path.GetFileName(kept)) + ", defaults in use");
        }
    }

    /// <summary>The entries of a preferences file; throws on anything that is not the store's shape.</summary>
    private static Dictionary<string, Entry> ReadEntries(ReadOnlyMemory<byte> utf8)
    {
        using var doc = JsonDocument.Parse(utf8, new JsonDocumentOptions { MaxDepth = 4 });
        if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("not an object");
        var read = new Dictionary<string, Entry>(StringComparer.Ordinal);
        foreach (var property in doc.RootElement.EnumerateObject())
        {
            var key = property.Name;
            if (key.Length > MaxKeyLength) throw new JsonException($"a key longer than {MaxKeyLength} characters");
            if (read.ContainsKey(key)) throw new JsonException("the key " + key + " twice");
            read[key] = ReadEntry(key, property.Value);
        }
        return read;
    }

    private static Entry ReadEntry(string key, JsonElement entry)
    {
        if (entry.ValueKind != JsonValueKind.Object
            || !entry.TryGetProperty("t", out var t) || t.ValueKind != JsonValueKind.String
            || !entry.TryGetProperty("v", out var v))
            throw new JsonException("bad entry " + key);
        switch (t.GetString())
        {
            case "i" when v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var i):
                return Entry.Of(i);
            case "f" when v.ValueKind == JsonValueKind.Number && v.TryGetDouble(out var d) && float.IsFinite((float)d):
                return Entry.Of((float)d);
            case "s" when v.ValueKind == JsonValueKind.String && v.GetString() is { Length: <= MaxStringLength } text:
                return Entry.Of(text);
            default:
                throw new JsonException("bad value of " + key);
        }
    }

    private static readonly byte[] Utf8Bom = [0xEF, 0xBB, 0xBF];

    /// <summary>
    /// Moves the file aside under a name no earlier copy has (however many there are); the new name, or null
    /// when it could not be moved. The move never replaces a file, so a copy made meanwhile is not lost either.
    /// </summary>
    private static string? KeepAside(string path)
    {
        for (var n = 1; ; n++)
        {
            var target = path + CorruptSuffix + (n == 1 ? "" : "-" + n.ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (File.Exists(target) || Directory.Exists(target) || new FileInfo(target).LinkTarget != null) continue;
            try
            {
                File.Move(path, target, overwrite: false);
                return target;
            }
            catch (IOException) when (File.Exists(target) && File.Exists(path))
            {
                // Taken between the look and the move: the next name.
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return null;
            }
        }
    }

    private static void Changed()
    {
        if (!_dirty || _writeFailed) _dirtySince = Time.UnscaledTimeD;
        _dirty = true;
        _writeFailed = false;
    }

    public static bool HasKey(string key)
    {
        EnsureLoaded();
        return Values.ContainsKey(key);
    }

    public static int GetInt(string key, int defaultValue = 0)
    {
        EnsureLoaded();
        return Values.TryGetValue(key, out var v) && v.Kind == Kind.Int ? v.Int : defaultValue;
    }

    public static float GetFloat(string key, float defaultValue = 0f)
    {
        EnsureLoaded();
        return Values.TryGetValue(key, out var v) && v.Kind == Kind.Float ? v.Float : defaultValue;
    }

    public static string GetString(string key, string defaultValue = "")
    {
        EnsureLoaded();
        return Values.TryGetValue(key, out var v) && v.Kind == Kind.String ? v.Text! : defaultValue;
    }

    public static void SetInt(string key, int value) => Set(key, Entry.Of(value));
    public static void SetFloat(string key, float value) => Set(key, Entry.Of(value));
    public static void SetString(string key, string value) => Set(key, Entry.Of(value ?? ""));

    private static void Set(string key, Entry value)
    {
        // What the file could not hold, or would refuse when read back, is not taken.
        if (value.Kind == Kind.Float && !float.IsFinite(value.Float) || value.Text is { Length: > MaxStringLength } || key.Length > MaxKeyLength)
        {
            Log.Error($"preference {(key.Length > 40 ? key[..40] + "…" : key)} not set: the value cannot be kept");
            return;
        }
        EnsureLoaded();
        Values[key] = value;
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
        Write(path);
    }

    // Apart from the check above, which callers make far more often than there is anything to write: the
    // tiered JIT then compiles again only the check, not the writing with its JSON.
    private static void Write(string path)
    {
        var root = new JsonObject();
        foreach (var (key, value) in Values.OrderBy(k => k.Key, StringComparer.Ordinal))
            root[key] = value.Kind switch
            {
                Kind.Int => new JsonObject { ["t"] = "i", ["v"] = value.Int },
                Kind.Float => new JsonObject { ["t"] = "f", ["v"] = value.Float },
                _ => new JsonObject { ["t"] = "s", ["v"] = value.Text },
            };
        var tmp = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(tmp, root.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
            File.Move(tmp, path, true);
            _dirty = false;
            _writeFailed = false;
            _failureLogged = false;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            try { File.Delete(tmp); }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
            _writeFailed = true;
            if (!_failureLogged) Log.Error($"preferences could not be written (tried again at the next save): {e.Message}");
            _failureLogged = true;
        }
    }

    /// <summary>Called by the loop after each frame: saves a change once it is a moment old.</summary>
    internal static void SaveIfDue()
    {
        // Kept in memory only (no folder opened, as headless runs): nothing is ever due.
        if (_dirty && !_writeFailed && _folder is not null && Time.UnscaledTimeD - _dirtySince >= SaveDelay) Save();
    }

}
