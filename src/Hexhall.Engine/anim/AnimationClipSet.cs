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
        while (Member(ref r, out var member))
        {
            // A set that is not a text files the clips under their own names; its value is still read past whole.
            if (member == "set") set = Text(ref r, out var named) ? named ?? "" : "";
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
        var curves = new List<CurveItem>();
        var events = new List<ClipEvent>();
        while (Member(ref r, out var member))
        {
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
                    if (!Items<CurveReader, CurveItem>(ref r, curves)) problem ??= "a curve is not one";
                    break;
                case "events":
                    if (!Items<EventReader, ClipEvent>(ref r, events)) problem ??= "an event is not one";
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
        foreach (var c in curves) clip.Curve(c.Path, c.Property, c.Keys);
        foreach (var e in events) clip.Event(e.Time, e.FunctionName);
        return clip;
    }

    // The next member of an object, the reader on its value; false at the object's end.
    private static bool Member(ref Utf8JsonReader r, out string? member)
    {
        member = null;
        if (Next(ref r) == JsonTokenType.EndObject) return false;
        member = r.GetString();
        Next(ref r);
        return true;
    }

    /// <summary>Reads the members of one item of a list of objects into itself, then hands the item over.</summary>
    private interface IItemReader<TItem>
    {
        /// <summary>Reads the value of one member (skipping it when unknown); false when the value is bad.</summary>
        bool Read(ref Utf8JsonReader r, string? member);
        /// <summary>The item, once its members are read; false when one it needs is missing.</summary>
        bool TryBuild(out TItem item);
    }

    // A list of objects, each read by a fresh reader; false (all read) at a bad one, which is left out.
    private static bool Items<TReader, TItem>(ref Utf8JsonReader r, List<TItem> into) where TReader : struct, IItemReader<TItem>
    {
        if (r.TokenType != JsonTokenType.StartArray) { r.Skip(); return false; }
        var ok = true;
        while (Next(ref r) != JsonTokenType.EndArray)
        {
            if (r.TokenType != JsonTokenType.StartObject) { r.Skip(); ok = false; continue; }
            var reader = new TReader();
            while (Member(ref r, out var member)) ok &= reader.Read(ref r, member);
            if (reader.TryBuild(out var item)) into.Add(item);
            else ok = false;
        }
        return ok;
    }

    private readonly record struct CurveItem(string Path, ClipProperty Property, ClipKey[] Keys);

    // {"path", "property", "keys": [[t, x, y, z], …]}
    private struct CurveReader : IItemReader<CurveItem>
    {
        private string? _path;
        private ClipProperty? _property;
        private ClipKey[]? _keys;

        public bool Read(ref Utf8JsonReader r, string? member)
        {
            switch (member)
            {
                case "path":
                    if (!Text(ref r, out var p)) return false;
                    _path = p ?? "";
                    return true;
                case "property":
                    if (!Text(ref r, out var name) || name is null || !Enum.TryParse<ClipProperty>(name, false, out var prop)) return false;
                    _property = prop;
                    return true;
                case "keys":
                    _keys = Keys(ref r);
                    return _keys is not null;
                default:
                    r.Skip();
                    return true;
            }
        }

        public readonly bool TryBuild(out CurveItem item)
        {
            item = new CurveItem(_path ?? "", _property ?? default, _keys ?? []);
            return _property is not null && _keys is not null;
        }
    }

    // {"time", "function"}
    private struct EventReader : IItemReader<ClipEvent>
    {
        private float? _time;
        private string? _function;

        public bool Read(ref Utf8JsonReader r, string? member)
        {
            switch (member)
            {
                case "time":
                    if (!Number(ref r, out var t)) return false;
                    _time = t;
                    return true;
                case "function":
                    if (!Text(ref r, out var f)) return false;
                    _function = f ?? "";
                    return true;
                default:
                    r.Skip();
                    return true;
            }
        }

        public readonly bool TryBuild(out ClipEvent item)
        {
            item = new ClipEvent(_time ?? 0f, _function ?? "");
            return _time is not null && _function is not null;
        }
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
