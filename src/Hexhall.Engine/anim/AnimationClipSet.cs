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
    /// <remarks>
    /// Read in one pass without a document: the figures' file holds some forty thousand numbers, and a
    /// document of it took a megabyte of index and most of the parse.
    /// </remarks>
    public static (string Set, List<AnimationClip> Clips) ParseSet(ReadOnlyMemory<byte> utf8)
    {
        var list = new List<AnimationClip>();
        var set = "";
        var r = new Utf8JsonReader(utf8.Span);
        Next(ref r);
        if (r.TokenType != JsonTokenType.StartObject)
        {
            r.Skip();
            End(ref r);
            return (set, list);
        }
        while (Next(ref r) != JsonTokenType.EndObject)
        {
            var member = r.GetString();
            Next(ref r);
            if (member == "set") set = r.TokenType == JsonTokenType.String ? r.GetString() ?? "" : "";
            else if (member == "clips" && r.TokenType == JsonTokenType.StartArray)
            {
                list.Clear();
                while (Next(ref r) != JsonTokenType.EndArray)
                {
                    var clip = Clip(ref r, out var problem);
                    if (clip is not null) list.Add(clip);
                    else Log.Warning("clip set: a clip could not be read: " + problem);
                }
            }
            else r.Skip();
        }
        End(ref r);
        return (set, list);
    }

    // One clip; null (with what was wrong) for a clip with a bad field, whose tokens are still all read.
    private static AnimationClip? Clip(ref Utf8JsonReader r, out string? problem)
    {
        problem = null;
        if (r.TokenType != JsonTokenType.StartObject)
        {
            r.Skip();
            problem = "a clip is written as an object";
            return null;
        }
        string? name = null;
        float? length = null;
        var wrap = WrapMode.Once;
        var curves = new List<(string Path, ClipProperty Property, ClipKey[] Keys)>();
        var events = new List<ClipEvent>();
        while (Next(ref r) != JsonTokenType.EndObject)
        {
            var member = r.GetString();
            Next(ref r);
            switch (member)
            {
                case "name":
                    if (Text(ref r, out var n)) name = n ?? "";
                    else problem ??= "the name is not a text";
                    break;
                case "length":
                    if (Number(ref r, out var l)) length = l;
                    else problem ??= "the length is not a number";
                    break;
                case "wrap":
                    if (!Text(ref r, out var w) || !Enum.TryParse(w ?? "Once", false, out wrap)) problem ??= "the wrap mode is not one";
                    break;
                case "curves":
                    if (!Curves(ref r, curves)) problem ??= "a curve is not one";
                    break;
                case "events":
                    if (!Events(ref r, events)) problem ??= "an event is not one";
                    break;
                default:
                    r.Skip();
                    break;
            }
        }
        if (problem is null && name is null) problem = "the clip has no name";
        if (problem is null && length is null) problem = "the clip has no length";
        if (problem is not null) return null;
        var clip = new AnimationClip(name!, length!.Value, wrap);
        foreach (var (path, property, keys) in curves) clip.Curve(path, property, keys);
        foreach (var e in events) clip.Event(e.Time, e.FunctionName);
        return clip;
    }

    // {"path", "property", "keys": [[t, x, y, z], …]} items; false (all read) at a bad one.
    private static bool Curves(ref Utf8JsonReader r, List<(string, ClipProperty, ClipKey[])> into)
    {
        if (r.TokenType != JsonTokenType.StartArray) { r.Skip(); return false; }
        var ok = true;
        while (Next(ref r) != JsonTokenType.EndArray)
        {
            if (r.TokenType != JsonTokenType.StartObject) { r.Skip(); ok = false; continue; }
            var path = "";
            ClipProperty? property = null;
            ClipKey[]? keys = null;
            while (Next(ref r) != JsonTokenType.EndObject)
            {
                var member = r.GetString();
                Next(ref r);
                switch (member)
                {
                    case "path":
                        if (Text(ref r, out var p)) path = p ?? "";
                        else ok = false;
                        break;
                    case "property":
                        if (Text(ref r, out var name) && name is not null && Enum.TryParse<ClipProperty>(name, false, out var prop)) property = prop;
                        else ok = false;
                        break;
                    case "keys":
                        keys = Keys(ref r);
                        ok &= keys is not null;
                        break;
                    default:
                        r.Skip();
                        break;
                }
            }
            if (property is null || keys is null) ok = false;
            else into.Add((path, property.Value, keys));
        }
        return ok;
    }

    private static ClipKey[]? Keys(ref Utf8JsonReader r)
    {
        if (r.TokenType != JsonTokenType.StartArray) { r.Skip(); return null; }
        var keys = new List<ClipKey>();
        var ok = true;
        Span<float> v = stackalloc float[4];
        while (Next(ref r) != JsonTokenType.EndArray)
        {
            if (r.TokenType != JsonTokenType.StartArray) { r.Skip(); ok = false; continue; }
            var count = 0;
            while (Next(ref r) != JsonTokenType.EndArray)
            {
                if (!Number(ref r, out var x)) ok = false;
                else if (count < 4) v[count] = x;
                count++;
            }
            if (count < 4) ok = false;
            else keys.Add(new ClipKey(v[0], new Vector3(v[1], v[2], v[3])));
        }
        return ok ? keys.ToArray() : null;
    }

    // {"time", "function"} items; false (all read) at a bad one.
    private static bool Events(ref Utf8JsonReader r, List<ClipEvent> into)
    {
        if (r.TokenType != JsonTokenType.StartArray) { r.Skip(); return false; }
        var ok = true;
        while (Next(ref r) != JsonTokenType.EndArray)
        {
            if (r.TokenType != JsonTokenType.StartObject) { r.Skip(); ok = false; continue; }
            float? time = null;
            string? function = null;
            while (Next(ref r) != JsonTokenType.EndObject)
            {
                var member = r.GetString();
                Next(ref r);
                if (member == "time") { if (Number(ref r, out var t)) time = t; else ok = false; }
                else if (member == "function") { if (Text(ref r, out var f)) function = f ?? ""; else ok = false; }
                else r.Skip();
            }
            if (time is null || function is null) ok = false;
            else into.Add(new ClipEvent(time.Value, function));
        }
        return ok;
    }

    // A text or null (true); anything else is skipped (false).
    private static bool Text(ref Utf8JsonReader r, out string? text)
    {
        text = null;
        if (r.TokenType == JsonTokenType.String) { text = r.GetString(); return true; }
        if (r.TokenType == JsonTokenType.Null) return true;
        r.Skip();
        return false;
    }

    private static bool Number(ref Utf8JsonReader r, out float value)
    {
        value = 0;
        if (r.TokenType == JsonTokenType.Number) return r.TryGetSingle(out value) && float.IsFinite(value);
        r.Skip();
        return false;
    }

    private static JsonTokenType Next(ref Utf8JsonReader r) =>
        r.Read() ? r.TokenType : throw new JsonException("the clip file ends too early");

    private static void End(ref Utf8JsonReader r)
    {
        if (r.Read()) throw new JsonException($"unexpected content after the clips, at byte {r.TokenStartIndex}");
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
