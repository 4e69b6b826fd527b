using System.Text;
using System.Text.Json;

namespace Hexhall.Engine;

/// <summary>
/// Reads node files by hand. Start-up reads dozens of them before the first frame, and the
/// serializer (even generated) first compiles a few hundred methods of its own for these types:
/// this reader needs a handful. It reads what the serializer read: comments and trailing commas
/// allowed, member names as written, unknown members skipped, the last of a repeated member kept,
/// and field values kept as JSON elements for the scene builder.
/// </summary>
internal static class NodeDefReader
{
    private static readonly JsonReaderOptions Options = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public static NodeDef? Parse(ReadOnlySpan<byte> utf8)
    {
        // Read from the file's bytes: a text copy and its bytes again would be two more large objects
        // per scene file. A byte order mark is skipped, as reading the file as text did.
        if (utf8.StartsWith(Encoding.UTF8.Preamble)) utf8 = utf8[Encoding.UTF8.Preamble.Length..];
        var reader = new Utf8JsonReader(utf8, Options);
        Next(ref reader);
        var node = reader.TokenType == JsonTokenType.Null ? null : Node(ref reader);
        if (reader.Read()) throw Fail(ref reader, "unexpected content after the node");
        return node;
    }

    // The members each object is read for. Known names are matched on the file's bytes and come back as
    // these same strings: making a string of every member name was a good part of what reading the start's
    // node files allocated.
    private static readonly MemberNames NodeMembers = new("name", "components", "children", "position", "rect", "active",
        "rotation", "scale", "template", "tag", "layer", "repeat");
    private static readonly MemberNames ComponentMembers = new("type", "fields");
    private static readonly MemberNames RectMembers = new("anchorMin", "anchorMax", "pivot", "pos", "size");
    private static readonly MemberNames RepeatMembers = new("count", "step", "nameFormat", "first");

    private static NodeDef Node(ref Utf8JsonReader r)
    {
        var n = new NodeDef();
        ForEachMember(ref r, "a node", NodeMembers, n, static (ref Utf8JsonReader r, string name, NodeDef n) =>
        {
            switch (name)
            {
                case "name": n.Name = Text(ref r)!; return true;
                case "active": n.Active = Bool(ref r); return true;
                case "tag": n.Tag = Text(ref r); return true;
                case "layer": n.Layer = Int(ref r); return true;
                case "position": n.Position = Floats(ref r); return true;
                case "rotation": n.Rotation = Floats(ref r); return true;
                case "scale": n.Scale = Floats(ref r); return true;
                case "rect": n.Rect = r.TokenType == JsonTokenType.Null ? null : Rect(ref r); return true;
                case "components": n.Components = r.TokenType == JsonTokenType.Null ? null : List(ref r, Component); return true;
                case "children": n.Children = r.TokenType == JsonTokenType.Null ? null : List(ref r, Node); return true;
                case "template": n.Template = Text(ref r); return true;
                case "repeat": n.Repeat = r.TokenType == JsonTokenType.Null ? null : Repeat(ref r); return true;
                default: return false;
            }
        });
        return n;
    }

    private static ComponentDef Component(ref Utf8JsonReader r)
    {
        var c = new ComponentDef();
        ForEachMember(ref r, "a component", ComponentMembers, c, static (ref Utf8JsonReader r, string name, ComponentDef c) =>
        {
            switch (name)
            {
                case "type": c.Type = Text(ref r)!; return true;
                case "fields": c.FieldList = r.TokenType == JsonTokenType.Null ? null : Fields(ref r); return true;
                default: return false;
            }
        });
        return c;
    }

    private static RectDef Rect(ref Utf8JsonReader r)
    {
        var d = new RectDef();
        ForEachMember(ref r, "a rectangle", RectMembers, d, static (ref Utf8JsonReader r, string name, RectDef d) =>
        {
            switch (name)
            {
                case "anchorMin": d.AnchorMin = Floats(ref r); return true;
                case "anchorMax": d.AnchorMax = Floats(ref r); return true;
                case "pivot": d.Pivot = Floats(ref r); return true;
                case "pos": d.AnchoredPosition = Floats(ref r); return true;
                case "size": d.SizeDelta = Floats(ref r); return true;
                default: return false;
            }
        });
        return d;
    }

    private static RepeatDef Repeat(ref Utf8JsonReader r)
    {
        var d = new RepeatDef();
        ForEachMember(ref r, "a repeat", RepeatMembers, d, static (ref Utf8JsonReader r, string name, RepeatDef d) =>
        {
            switch (name)
            {
                case "count": d.Count = Int(ref r); return true;
                case "step": d.Step = Floats(ref r); return true;
                case "nameFormat": d.NameFormat = Text(ref r); return true;
                case "first": d.First = Int(ref r); return true;
                default: return false;
            }
        });
        return d;
    }

    private static NodeField[] Fields(ref Utf8JsonReader r)
    {
        if (r.TokenType != JsonTokenType.StartObject) throw Fail(ref r, "the fields are written as an object");
        // One document for the component's fields, its values taken from it: a document per value
        // made start-up copy and index each of the thousands of values on its own.
        var all = JsonElement.ParseValue(ref r);
        var fields = new NodeField[all.GetPropertyCount()];
        var count = 0;
        foreach (var field in all.EnumerateObject())
        {
            var name = field.Name;
            // A name written twice keeps its first place and its last value, as filling a dictionary does.
            var at = 0;
            while (at < count && fields[at].Name != name) at++;
            fields[at] = new NodeField(name, field.Value);
            if (at == count) count++;
        }
        return count == fields.Length ? fields : fields[..count];
    }

    /// <summary>The member names an object is read for, with their UTF-8 forms to match the file's bytes against.</summary>
    private sealed class MemberNames
    {
        private readonly string[] _names;
        private readonly byte[][] _utf8;

        public MemberNames(params string[] names)
        {
            _names = names;
            _utf8 = new byte[names.Length][];
            for (var i = 0; i < names.Length; i++) _utf8[i] = Encoding.UTF8.GetBytes(names[i]);
        }

        /// <summary>The name of the member the reader stands on: one of the known strings, else a new one.</summary>
        public string Of(ref Utf8JsonReader r)
        {
            for (var i = 0; i < _utf8.Length; i++)
                if (r.ValueTextEquals(_utf8[i])) return _names[i];
            return r.GetString()!;
        }
    }

    private delegate bool MemberReader<in T>(ref Utf8JsonReader r, string name, T into);

    private static void ForEachMember<T>(ref Utf8JsonReader r, string what, MemberNames names, T into, MemberReader<T> read)
    {
        if (r.TokenType != JsonTokenType.StartObject) throw Fail(ref r, what + " is written as an object");
        while (true)
        {
            Next(ref r);
            if (r.TokenType == JsonTokenType.EndObject) return;
            var name = names.Of(ref r);
            Next(ref r);
            if (!read(ref r, name, into)) r.Skip();
        }
    }

    private delegate T ItemReader<out T>(ref Utf8JsonReader r);

    private static List<T> List<T>(ref Utf8JsonReader r, ItemReader<T> item) where T : class
    {
        if (r.TokenType != JsonTokenType.StartArray) throw Fail(ref r, "a list is written as an array");
        // Gathered in a list kept for reuse and copied out at its length: lists that grow item by item
        // leave an array behind at each doubling, thousands of them over the start's node files.
        var gathered = Gathered<T>.Take();
        try
        {
            while (true)
            {
                Next(ref r);
                if (r.TokenType == JsonTokenType.EndArray) return new List<T>(gathered);
                gathered.Add(item(ref r));
            }
        }
        finally
        {
            Gathered<T>.Give(gathered);
        }
    }

    /// <summary>Lists for gathering items, one per nesting level in use on the thread.</summary>
    private static class Gathered<T> where T : class
    {
        [ThreadStatic] private static List<List<T>>? _free;

        public static List<T> Take()
        {
            var free = _free;
            if (free is not { Count: > 0 }) return new List<T>();
            var list = free[^1];
            free.RemoveAt(free.Count - 1);
            return list;
        }

        public static void Give(List<T> list)
        {
            list.Clear();
            (_free ??= []).Add(list);
        }
    }

    private static float[]? Floats(ref Utf8JsonReader r)
    {
        if (r.TokenType == JsonTokenType.Null) return null;
        if (r.TokenType != JsonTokenType.StartArray) throw Fail(ref r, "numbers are written as an array");
        // Counted on a copy of the reader first, so the numbers go straight into an array of their count.
        // Broken JSON further on is left for the reading itself to meet, so a file fails as it always did.
        var ahead = r;
        var count = 0;
        try
        {
            while (ahead.Read() && ahead.TokenType != JsonTokenType.EndArray) count++;
        }
        catch (JsonException)
        {
        }
        var values = new float[count];
        for (var i = 0; ; i++)
        {
            Next(ref r);
            if (r.TokenType == JsonTokenType.EndArray) return values;
            if (r.TokenType != JsonTokenType.Number || !r.TryGetSingle(out var v)) throw Fail(ref r, "expected a number");
            values[i] = v;
        }
    }

    private static string? Text(ref Utf8JsonReader r) => r.TokenType switch
    {
        JsonTokenType.String => r.GetString(),
        JsonTokenType.Null => null,
        _ => throw Fail(ref r, "expected a text"),
    };

    private static bool Bool(ref Utf8JsonReader r) => r.TokenType switch
    {
        JsonTokenType.True => true,
        JsonTokenType.False => false,
        _ => throw Fail(ref r, "expected true or false"),
    };

    private static int Int(ref Utf8JsonReader r) =>
        r.TokenType == JsonTokenType.Number && r.TryGetInt32(out var v) ? v : throw Fail(ref r, "expected a whole number");

    private static void Next(ref Utf8JsonReader r)
    {
        if (!r.Read()) throw new JsonException("the node file ends too early");
    }

    private static JsonException Fail(ref Utf8JsonReader r, string what) =>
        new($"{what}, found {r.TokenType} at byte {r.TokenStartIndex}");
}
