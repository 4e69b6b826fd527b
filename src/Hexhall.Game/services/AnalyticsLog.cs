using System.Collections;
using System.Globalization;
using System.Text;
using Hexhall.Engine;

namespace Hexhall.Services;

/// <summary>
/// Where every analytics record of the game ends up: one JSON line per record in "analytics.log" of the save
/// folder, never anywhere off the machine. The generic milestone channel, the product events and the attribution
/// events all write here, each under its channel name, so a player (or a developer) can read what the game counts.
/// The file is bounded: past <see cref="MaxFileBytes"/> it becomes "analytics.log.1" (replacing the older one) and a
/// new file starts, so the two together never hold more than twice that.
/// Until <see cref="Open"/> names a folder (the start-up does), records are only kept in memory: tests and tools
/// that never start the game write nothing to disk.
/// </summary>
public static class AnalyticsLog
{
    public const string FileName = "analytics.log";
    public const string OldFileSuffix = ".1";
    /// <summary>What one file may hold before it is turned over: hours of play take a few dozen kilobytes.</summary>
    public static long MaxFileBytes = DefaultMaxFileBytes;
    private const long DefaultMaxFileBytes = 1024 * 1024;
    /// <summary>How many of the latest records stay in memory, for a look without reading the file.</summary>
    public const int RecentCount = 256;

    private static readonly Queue<string> RecentLines = new();
    private static string? _folder;
    private static bool _failureLogged;
    // The file stays open while records come, so a record costs one write and not an open and a close.
    private static FileStream? _file;

    static AnalyticsLog() => EngineHost.OnReset(() =>
    {
        Close();
        RecentLines.Clear();
        _folder = null;
        _failureLogged = false;
        MaxFileBytes = DefaultMaxFileBytes;
    });

    /// <summary>The file records go to, or null while they stay in memory.</summary>
    public static string? FilePath => _folder is null ? null : Path.Combine(_folder, FileName);

    /// <summary>The latest records, oldest first, whether or not a file is open.</summary>
    public static IReadOnlyList<string> Recent => RecentLines.ToArray();

    /// <summary>From now on records are also appended to the log file of <paramref name="folder"/>.</summary>
    public static void Open(string folder)
    {
        Close();
        _folder = folder;
        _failureLogged = false;
    }

    /// <summary>Writes one record: the time, the channel, the event's name and its properties (which may be none).</summary>
    public static void Write(string channel, string eventName, IEnumerable<KeyValuePair<string, object?>>? properties = null)
    {
        var line = Format(EngineHost.Clock.Now, channel, eventName, properties);
        if (RecentLines.Count == RecentCount) RecentLines.Dequeue();
        RecentLines.Enqueue(line);
        if (FilePath is { } path) Append(path, line);
    }

    /// <summary>One record as its JSON line (without the line break).</summary>
    public static string Format(DateTime time, string channel, string eventName, IEnumerable<KeyValuePair<string, object?>>? properties)
    {
        // Written by hand: the JSON writer of the runtime would be compiled at the game's start for a few lines.
        var json = new StringBuilder(160);
        json.Append("{\"time\":");
        String(json, Text(time));
        json.Append(",\"channel\":");
        String(json, channel);
        json.Append(",\"event\":");
        String(json, eventName);
        if (properties is not null)
        {
            json.Append(",\"properties\":");
            Object(json, properties);
        }
        return json.Append('}').ToString();
    }

    private static void Object(StringBuilder json, IEnumerable<KeyValuePair<string, object?>> properties)
    {
        json.Append('{');
        var first = true;
        foreach (var (key, value) in properties)
        {
            if (!first) json.Append(',');
            first = false;
            String(json, key);
            json.Append(':');
            Value(json, value);
        }
        json.Append('}');
    }

    // Values keep their kinds, as the analytics would receive them: numbers as numbers, flags as flags.
    private static void Value(StringBuilder json, object? value)
    {
        switch (value)
        {
            case null: json.Append("null"); break;
            case string s: String(json, s); break;
            case bool b: json.Append(b ? "true" : "false"); break;
            case int i: json.Append(i.ToString(CultureInfo.InvariantCulture)); break;
            case long l: json.Append(l.ToString(CultureInfo.InvariantCulture)); break;
            case float f when float.IsFinite(f): json.Append(f.ToString("R", CultureInfo.InvariantCulture)); break;
            case double d when double.IsFinite(d): json.Append(d.ToString("R", CultureInfo.InvariantCulture)); break;
            case DateTime t: String(json, Text(t)); break;
            case IEnumerable<KeyValuePair<string, object?>> map: Object(json, map); break;
            case IEnumerable list and not string:
                json.Append('[');
                var first = true;
                foreach (var item in list)
                {
                    if (!first) json.Append(',');
                    first = false;
                    Value(json, item);
                }
                json.Append(']');
                break;
            default: String(json, Convert.ToString(value, CultureInfo.InvariantCulture) ?? ""); break;
        }
    }

    private static void String(StringBuilder json, string text)
    {
        json.Append('"');
        foreach (var c in text)
        {
            switch (c)
            {
                case '"': json.Append("\\\""); break;
                case '\\': json.Append("\\\\"); break;
                case '\n': json.Append("\\n"); break;
                case '\r': json.Append("\\r"); break;
                case '\t': json.Append("\\t"); break;
                case < ' ':
                    json.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
                    break;
                default: json.Append(c); break;
            }
        }
        json.Append('"');
    }

    private static string Text(DateTime time) => time.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);

    private static void Append(string path, string line)
    {
        try
        {
            var bytes = Encoding.UTF8.GetBytes(line + "\n");
            _file ??= new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
            if (_file.Length > 0 && _file.Length + bytes.Length > MaxFileBytes)
            {
                Close();
                File.Move(path, path + OldFileSuffix, overwrite: true);
                _file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
            }
            _file.Write(bytes);
            // On disk at once: a game that is killed keeps every record it made.
            _file.Flush();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Close();
            // The records are the game's own bookkeeping: a full or read-only disk must not stop the game,
            // and says so once rather than on every record.
            if (_failureLogged) return;
            _failureLogged = true;
            Log.Warning("analytics log " + path + " could not be written: " + e.Message);
        }
    }

    private static void Close()
    {
        try
        {
            _file?.Dispose();
        }
        catch (IOException)
        {
            // What could not be written now is lost with the stream; the log goes on with a new one.
        }
        _file = null;
    }
}
