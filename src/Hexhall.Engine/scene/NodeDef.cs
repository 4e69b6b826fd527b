using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hexhall.Engine;

/// <summary>
/// One node of a scene or template file: a readable JSON tree of named objects with their
/// components. A node can stand for a row of copies ("repeat") so that seats, beds and queue slots
/// are written once with a count and a spacing.
/// </summary>
public sealed class NodeDef
{
    [JsonPropertyName("name")] public string Name { get; set; } = "GameObject";
    [JsonPropertyName("active")] public bool Active { get; set; } = true;
    [JsonPropertyName("tag")] public string? Tag { get; set; }
    [JsonPropertyName("layer")] public int Layer { get; set; }
    [JsonPropertyName("position")] public float[]? Position { get; set; }
    [JsonPropertyName("rotation")] public float[]? Rotation { get; set; }
    [JsonPropertyName("scale")] public float[]? Scale { get; set; }
    /// <summary>UI rectangle: anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta (each [x, y]).</summary>
    [JsonPropertyName("rect")] public RectDef? Rect { get; set; }
    [JsonPropertyName("components")] public List<ComponentDef>? Components { get; set; }
    [JsonPropertyName("children")] public List<NodeDef>? Children { get; set; }
    /// <summary>Instantiate a named template here instead of (or before) the node's own content.</summary>
    [JsonPropertyName("template")] public string? Template { get; set; }
    [JsonPropertyName("repeat")] public RepeatDef? Repeat { get; set; }

    /// <summary>Reads a node file (a JSON error names what was wrong and where).</summary>
    public static NodeDef Parse(string json) => Parse(System.Text.Encoding.UTF8.GetBytes(json));

    /// <summary>Reads a node file from its UTF-8 bytes, as read from the disk or a bundle.</summary>
    public static NodeDef Parse(ReadOnlySpan<byte> utf8) => NodeDefReader.Parse(utf8) ?? throw new FormatException("empty node file");

    public static readonly JsonSerializerOptions JsonOptions = new()
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        PropertyNameCaseInsensitive = false,
        // Enums by name ("Plane"), vectors as arrays, colours as hex text.
        Converters = { new JsonStringEnumConverter(), NodeValueConverters.All[0], NodeValueConverters.All[1], NodeValueConverters.All[2] },
    };
}

public sealed class ComponentDef
{
    // Node files keep their fields as a plain list, in the order written (a repeated name keeps its first
    // place and its last value, as a dictionary filled in order does): the scene builder only walks them,
    // and a dictionary of JSON values is a kind of its own whose methods are compiled on first use, at
    // start-up. The dictionary is made when something asks for it, and from then on it is what counts.
    private NodeField[]? _fieldList;
    private Dictionary<string, JsonElement>? _fields;

    [JsonPropertyName("type")] public string Type { get; set; } = "";

    /// <summary>Field or property values by member name; {"ref": "path"} points to another node of the same tree.</summary>
    [JsonPropertyName("fields")]
    public Dictionary<string, JsonElement>? Fields
    {
        get
        {
            if (_fields is null && _fieldList is { } list)
            {
                _fields = new Dictionary<string, JsonElement>(list.Length);
                foreach (var one in list) _fields[one.Name] = one.Value;
                _fieldList = null;
            }
            return _fields;
        }
        set
        {
            _fields = value;
            _fieldList = null;
        }
    }

    /// <summary>The fields as read from a node file, while nobody has asked for them as a dictionary.</summary>
    internal NodeField[]? FieldList
    {
        get => _fieldList;
        set
        {
            _fieldList = value;
            _fields = null;
        }
    }
}

/// <summary>One member value of a component in a node file.</summary>
internal readonly struct NodeField(string name, JsonElement value)
{
    public string Name { get; } = name;
    public JsonElement Value { get; } = value;
}

public sealed class RectDef
{
    [JsonPropertyName("anchorMin")] public float[]? AnchorMin { get; set; }
    [JsonPropertyName("anchorMax")] public float[]? AnchorMax { get; set; }
    [JsonPropertyName("pivot")] public float[]? Pivot { get; set; }
    [JsonPropertyName("pos")] public float[]? AnchoredPosition { get; set; }
    [JsonPropertyName("size")] public float[]? SizeDelta { get; set; }
}

public sealed class RepeatDef
{
    [JsonPropertyName("count")] public int Count { get; set; } = 1;
    /// <summary>Offset between two copies.</summary>
    [JsonPropertyName("step")] public float[]? Step { get; set; }
    /// <summary>Name of copy i, with {0} = i + first.</summary>
    [JsonPropertyName("nameFormat")] public string? NameFormat { get; set; }
    [JsonPropertyName("first")] public int First { get; set; }
}
