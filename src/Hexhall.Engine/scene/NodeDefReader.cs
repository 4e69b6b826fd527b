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

    private static NodeDef Node(ref Utf8JsonReader r)
    {
        var n = new NodeDef();
        ForEachMember(ref r, "a node", n, static (ref Utf8JsonReader r, string name, NodeDef n) =>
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
        ForEachMember(ref r, "a component", c, static (ref Utf8JsonReader r, string name, ComponentDef c) =>
        {
            switch (name)
            {
                case "type": c.Type = Text(ref r)!; return true;
                case "fields": c.Fields = r.TokenType == JsonTokenType.Null ? null : Fields(ref r); return true;
                default: return false;
            }
        });
        return c;
    }

    private static RectDef Rect(ref Utf8JsonReader r)
    {
        var d = new RectDef();
        ForEachMember(ref r, "a rectangle", d, static (ref Utf8JsonReader r, string name, RectDef d) =>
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
        ForEachMember(ref r, "a repeat", d, static (ref Utf8JsonReader r, string name, RepeatDef d) =>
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

    private static Dictionary<string, JsonElement> Fields(ref Utf8JsonReader r)
    {
        if (r.TokenType != JsonTokenType.StartObject) throw Fail(ref r, "the fields are written as an object");
        // One document for the component's fields, its values taken from it: a document per value
        // made start-up copy and index each of the thousands of values on its own.
        var all = JsonElement.ParseValue(ref r);
        var fields = new Dictionary<string, JsonElement>();
        foreach (var field in all.EnumerateObject())
            fields[field.Name] = field.Value;
        return fields;
    }

    private delegate bool MemberReader<in T>(ref Utf8JsonReader r, string name, T into);

    private static void ForEachMember<T>(ref Utf8JsonReader r, string what, T into, MemberReader<T> read)
    {
        if (r.TokenType != JsonTokenType.StartObject) throw Fail(ref r, what + " is written as an object");
        while (true)
        {
            Next(ref r);
            if (r.TokenType == JsonTokenType.EndObject) return;
            var name = r.GetString()!;
            Next(ref r);
            if (!read(ref r, name, into)) r.Skip();
        }
    }

    private delegate T ItemReader<out T>(ref Utf8JsonReader r);

    private static List<T> List<T>(ref Utf8JsonReader r, ItemReader<T> item)
    {
        if (r.TokenType != JsonTokenType.StartArray) throw Fail(ref r, "a list is written as an array");
        var list = new List<T>();
        while (true)
        {
            Next(ref r);
            if (r.TokenType == JsonTokenType.EndArray) return list;
            list.Add(item(ref r));
        }
    }

    private static float[]? Floats(ref Utf8JsonReader r)
    {
        if (r.TokenType == JsonTokenType.Null) return null;
        if (r.TokenType != JsonTokenType.StartArray) throw Fail(ref r, "numbers are written as an array");
        var values = new List<float>(3);
        while (true)
        {
            Next(ref r);
            if (r.TokenType == JsonTokenType.EndArray) return values.ToArray();
            if (r.TokenType != JsonTokenType.Number || !r.TryGetSingle(out var v)) throw Fail(ref r, "expected a number");
            values.Add(v);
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
