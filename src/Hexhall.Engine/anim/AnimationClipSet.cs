using System.Numerics;
using System.Text.Json;

namespace Hexhall.Engine;

/// <summary>
/// Clips written as a file ("*.clips.json" in a bundle): <c>{"clips": [{"name", "length", "wrap",
/// "curves": [{"path", "property", "keys": [[t, x, y, z], …]}], "events": [{"time", "function"}]}]}</c>.
/// A bundle's clip sets join <see cref="AnimationClipLibrary"/> before its first template is built,
/// so clip players in the template find their clips by name.
/// </summary>
public static class AnimationClipSet
{
    public const string Ending = ".clips.json";

    /// <summary>The clips of the file; a clip with a bad field is skipped with a warning, the others still load.</summary>
    public static List<AnimationClip> Parse(string json) => ParseSet(json).Clips;

    /// <summary>The clips of the file with the set they are filed under ("" for none).</summary>
    public static (string Set, List<AnimationClip> Clips) ParseSet(string json) => ParseSet(System.Text.Encoding.UTF8.GetBytes(json));

    /// <summary>The clips of a file read as UTF-8 bytes, with the set they are filed under ("" for none).</summary>
    public static (string Set, List<AnimationClip> Clips) ParseSet(ReadOnlyMemory<byte> utf8)
    {
        var list = new List<AnimationClip>();
        using var doc = JsonDocument.Parse(utf8);
        var set = doc.RootElement.ValueKind == JsonValueKind.Object && doc.RootElement.TryGetProperty("set", out var s) && s.ValueKind == JsonValueKind.String
            ? s.GetString() ?? "" : "";
        if (!doc.RootElement.TryGetProperty("clips", out var clips) || clips.ValueKind != JsonValueKind.Array) return (set, list);
        foreach (var c in clips.EnumerateArray())
        {
            try { list.Add(ParseClip(c)); }
            catch (Exception e) when (e is InvalidOperationException or KeyNotFoundException or FormatException or ArgumentException)
            {
                Log.Warning("clip set: a clip could not be read: " + e.Message);
            }
        }
        return (set, list);
    }

    private static AnimationClip ParseClip(JsonElement c)
    {
        var wrap = c.TryGetProperty("wrap", out var w) ? Enum.Parse<WrapMode>(w.GetString() ?? "Once") : WrapMode.Once;
        var clip = new AnimationClip(c.GetProperty("name").GetString() ?? "", c.GetProperty("length").GetSingle(), wrap);
        if (c.TryGetProperty("curves", out var curves))
            foreach (var cv in curves.EnumerateArray())
            {
                var keys = cv.GetProperty("keys").EnumerateArray()
                    .Select(k => new ClipKey(k[0].GetSingle(), new Vector3(k[1].GetSingle(), k[2].GetSingle(), k[3].GetSingle())))
                    .ToArray();
                clip.Curve(cv.TryGetProperty("path", out var p) ? p.GetString() ?? "" : "",
                    Enum.Parse<ClipProperty>(cv.GetProperty("property").GetString() ?? ""), keys);
            }
        if (c.TryGetProperty("events", out var events))
            foreach (var e in events.EnumerateArray())
                clip.Event(e.GetProperty("time").GetSingle(), e.GetProperty("function").GetString() ?? "");
        return clip;
    }

    public static void Register(IEnumerable<AnimationClip> clips)
    {
        foreach (var c in clips) AnimationClipLibrary.Register(c);
    }

    // The figures' clip file travels in every bundle that holds a figure, the same bytes each time, and
    // the start builds a dozen figures from bundles: a file whose clips are all still filed as it
    // filed them is not parsed again. Keyed by the whole file, so any change parses anew.
    private static readonly Dictionary<byte[], List<(string Key, AnimationClip Clip)>> Filed = new(SameBytes.Instance);

    static AnimationClipSet() => EngineHost.OnReset(() => { lock (Filed) Filed.Clear(); });

    /// <summary>Registers the clips of a file, under "set/name" when the file names a set.</summary>
    public static void Register(string json) => Register(System.Text.Encoding.UTF8.GetBytes(json));

    /// <summary>Registers the clips of a file read as UTF-8 bytes (kept: the bytes must not change after).</summary>
    public static void Register(byte[] utf8)
    {
        lock (Filed)
            if (Filed.TryGetValue(utf8, out var before) && before.TrueForAll(f => ReferenceEquals(AnimationClipLibrary.Find(f.Key), f.Clip)))
                return;
        var (set, clips) = ParseSet(utf8);
        var filed = new List<(string, AnimationClip)>(clips.Count);
        foreach (var c in clips)
        {
            var key = set.Length == 0 ? c.Name : set + "/" + c.Name;
            AnimationClipLibrary.Register(key, c);
            filed.Add((key, c));
        }
        lock (Filed) Filed[utf8] = filed;
    }

    private sealed class SameBytes : IEqualityComparer<byte[]>
    {
        public static readonly SameBytes Instance = new();

        public bool Equals(byte[]? x, byte[]? y) => x.AsSpan().SequenceEqual(y);

        public int GetHashCode(byte[] bytes)
        {
            var hash = new HashCode();
            hash.AddBytes(bytes);
            return hash.ToHashCode();
        }
    }
}
