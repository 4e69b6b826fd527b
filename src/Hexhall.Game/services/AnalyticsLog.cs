using System.Buffers;
using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Json;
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

    static AnalyticsLog() => EngineHost.OnReset(() =>
    {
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
        var buffer = new ArrayBufferWriter<byte>(256);
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("time", time.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture));
            json.WriteString("channel", channel);
            json.WriteString("event", eventName);
            if (properties is not null)
            {
                json.WritePropertyName("properties");
                WriteObject(json, properties);
            }
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    private static void WriteObject(Utf8JsonWriter json, IEnumerable<KeyValuePair<string, object?>> properties)
    {
        json.WriteStartObject();
        foreach (var (key, value) in properties)
        {
            json.WritePropertyName(key);
            WriteValue(json, value);
        }
        json.WriteEndObject();
    }

    // Values keep their kinds, as the analytics would receive them: numbers as numbers, flags as flags.
    private static void WriteValue(Utf8JsonWriter json, object? value)
    {
        switch (value)
        {
            case null: json.WriteNullValue(); break;
            case string s: json.WriteStringValue(s); break;
            case bool b: json.WriteBooleanValue(b); break;
            case int i: json.WriteNumberValue(i); break;
            case long l: json.WriteNumberValue(l); break;
            case float f: json.WriteNumberValue(f); break;
            case double d: json.WriteNumberValue(d); break;
            case DateTime t: json.WriteStringValue(t.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture)); break;
            case IEnumerable<KeyValuePair<string, object?>> map: WriteObject(json, map); break;
            case IEnumerable list and not string:
                json.WriteStartArray();
                foreach (var item in list) WriteValue(json, item);
                json.WriteEndArray();
                break;
            default: json.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture)); break;
        }
    }

    private static void Append(string path, string line)
    {
        try
        {
            var bytes = Encoding.UTF8.GetByteCount(line) + 1;
            var info = new FileInfo(path);
            if (info.Exists && info.Length + bytes > MaxFileBytes) File.Move(path, path + OldFileSuffix, overwrite: true);
            File.AppendAllText(path, line + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The records are the game's own bookkeeping: a full or read-only disk must not stop the game,
            // and says so once rather than on every record.
            if (_failureLogged) return;
            _failureLogged = true;
            Log.Warning("analytics log " + path + " could not be written: " + e.Message);
        }
    }
}
