using System.Globalization;
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Hexhall.Engine;

namespace Hexhall.Bundles.Kit;

/// <summary>
/// A node of a generated model, written out as the engine's node file. Models are built in code
/// from these so that every room, figure and prop of the campus shares one kit and one palette.
/// </summary>
public sealed class Node(string name)
{
    public string Name { get; } = name;
    public Vector3 Position;
    public Vector3 Rotation;
    public Vector3 Scale = Vector3.One;
    public bool Active = true;
    public string? Tag;
    public List<Node> Children { get; } = new();
    /// <summary>Makes the node a UI rectangle of this size (a picture on a canvas standing in the world).</summary>
    public Vector2? RectSize;
    public List<(string Type, JsonObject Fields)> Components { get; } = new();

    public Node At(float x, float y, float z) { Position = new Vector3(x, y, z); return this; }
    public Node At(Vector3 p) { Position = p; return this; }
    public Node Turn(float yaw, float pitch = 0, float roll = 0) { Rotation = new Vector3(pitch, yaw, roll); return this; }
    public Node Scaled(float s) { Scale = new Vector3(s); return this; }
    public Node Hidden() { Active = false; return this; }
    public Node Rect(float w, float h) { RectSize = new Vector2(w, h); return this; }
    public Node Add(params Node[] children) { Children.AddRange(children); return this; }
    public Node Add(IEnumerable<Node> children) { Children.AddRange(children); return this; }

    /// <summary>A lit shape on this node, moved by <paramref name="offset"/> inside it.</summary>
    public Node Shape(ShapeKind kind, Vector3 size, Color color, Vector3 offset = default, bool shadow = false, bool unlit = false)
    {
        var f = new JsonObject { ["Shape"] = kind.ToString(), ["Size"] = Vec(size), ["Color"] = Hex(color) };
        if (offset != Vector3.Zero) f["Offset"] = Vec(offset);
        if (shadow) f["Shadow"] = true;
        if (unlit) f["Unlit"] = true;
        Components.Add(("ShapeRenderer", f));
        return this;
    }

    public Node Box(float x, float y, float z, Color c, float ox = 0, float oy = 0, float oz = 0, bool shadow = false) =>
        Shape(ShapeKind.Cube, new(x, y, z), c, new(ox, oy, oz), shadow);

    public Node Component(string type, JsonObject? fields = null)
    {
        Components.Add((type, fields ?? new JsonObject()));
        return this;
    }

    /// <summary>
    /// Takes the ground shadows off this tree, except under nodes named in <paramref name="keep"/>.
    /// Pieces standing on a room's floor would lay them under the floor, where they cost drawing
    /// and show nothing.
    /// </summary>
    public Node WithoutShadows(params string[] keep)
    {
        if (keep.Contains(Name)) return this;
        foreach (var (type, fields) in Components)
            if (type == "ShapeRenderer") fields.Remove("Shadow");
        foreach (var c in Children) c.WithoutShadows(keep);
        return this;
    }

    public Node? Find(string name) => Name == name ? this : Children.Select(c => c.Find(name)).FirstOrDefault(n => n is not null);

    /// <summary>Every shape of the tree, for counting and checks.</summary>
    public int ShapeCount => Components.Count(c => c.Type == "ShapeRenderer") + Children.Sum(c => c.ShapeCount);

    public static JsonArray Vec(Vector3 v) => new(R(v.X), R(v.Y), R(v.Z));
    private static JsonNode R(float f) => JsonValue.Create(MathF.Round(f, 4))!;
    public static string Hex(Color c) => c.A == 255 ? $"#{c.R:X2}{c.G:X2}{c.B:X2}" : $"#{c.R:X2}{c.G:X2}{c.B:X2}{c.A:X2}";

    public JsonObject ToJson()
    {
        var o = new JsonObject { ["name"] = Name };
        if (!Active) o["active"] = false;
        if (Tag is not null) o["tag"] = Tag;
        if (Position != Vector3.Zero) o["position"] = Vec(Position);
        if (Rotation != Vector3.Zero) o["rotation"] = Vec(Rotation);
        if (Scale != Vector3.One) o["scale"] = Vec(Scale);
        if (RectSize is { } size) o["rect"] = new JsonObject { ["size"] = new JsonArray(R(size.X), R(size.Y)) };
        if (Components.Count > 0)
            o["components"] = new JsonArray(Components.Select(c => (JsonNode)new JsonObject { ["type"] = c.Type, ["fields"] = c.Fields.DeepClone() }).ToArray());
        if (Children.Count > 0) o["children"] = new JsonArray(Children.Select(c => (JsonNode)c.ToJson()).ToArray());
        return o;
    }

    public byte[] ToBytes() => JsonSerializer.SerializeToUtf8Bytes(ToJson());

    public static Color C(string hex) => Color.TryParseHex(hex, out var c) ? c : throw new ArgumentException(hex);
}

internal static class Fmt
{
    public static string I(int v) => v.ToString(CultureInfo.InvariantCulture);
}
