using System.Numerics;
using System.Text.Json.Nodes;
using Hexhall.Engine;
using static Hexhall.Bundles.Kit.Palette;

namespace Hexhall.Bundles.Kit;

/// <summary>What a figure model looks like: clothes, which head set, and what it wears on top.</summary>
public sealed record FigureLook(Color Body, Color Legs, bool Female, bool Robe = false, bool Hat = false, bool Helmet = false,
    Color? HatColor = null, bool Apron = false, string? BodyMesh = null);

/// <summary>
/// A small person in four pre-posed copies, one per screen facing: "UpAndRight/back" (walking
/// away), "UpAndRight/front" (right), "DownAndLeft/front" (toward the camera), "DownAndLeft/back"
/// (left). Each copy carries a clip player with every figure clip, heads "m1"-"m4" or "w1"-"w4"
/// (hair by head id) and, where the model wears one, "Helmet". Facing the camera's left is +x.
/// </summary>
public static class Figure
{
    public const float HipY = 0.44f;
    public const float ShoulderY = 0.8f;
    public const float HeadY = 0.98f;

    public static readonly (string Parent, string Copy, float Yaw)[] Copies =
    [
        ("UpAndRight", "back", 0f),     // Up: faces +z, away from the camera
        ("UpAndRight", "front", -90f),  // Right: faces -x
        ("DownAndLeft", "front", 180f), // Down: faces the camera
        ("DownAndLeft", "back", 90f),   // Left: faces +x
    ];

    public static string[] HeadIds(bool female) => female ? ["w1", "w2", "w3", "w4"] : ["m1", "m2", "m3", "m4"];

    public static Node Model(string name, FigureLook look)
    {
        var root = new Node(name);
        foreach (var group in Copies.GroupBy(c => c.Parent))
        {
            var g = new Node(group.Key);
            foreach (var c in group) g.Add(Copy(c.Copy, c.Yaw, look, c.Copy == "back" ? "back" : "front"));
            root.Add(g);
        }
        return root;
    }

    /// <param name="clips">With its own clip player; a figure driven by an animator instead goes without.</param>
    internal static Node Copy(string name, float yaw, FigureLook look, string side, bool clips = true)
    {
        var copy = new Node(name).Turn(yaw);
        if (clips)
            copy.Component("ClipAnimation", new JsonObject
            {
                ["ClipNames"] = new JsonArray(FigureClips.Names.Select(n => (JsonNode)n).ToArray()),
                ["DefaultClip"] = "idle",
                ["PlayAutomatically"] = true,
            });
        var body = new Node(look.BodyMesh is { } mesh ? $"{mesh}_{side}" : "body").At(0, HipY, 0);
        if (look.Robe)
        {
            body.Shape(ShapeKind.Cone, new(0.5f, 0.62f, 0.42f), look.Body, new(0, 0.05f, 0), shadow: true);
            body.Shape(ShapeKind.RoundedBox, new(0.32f, 0.3f, 0.22f), look.Body, new(0, 0.22f, 0));
        }
        else
        {
            body.Shape(ShapeKind.RoundedBox, new(0.34f, 0.38f, 0.22f), look.Body, new(0, 0.19f, 0), shadow: true);
            body.Box(0.35f, 0.05f, 0.23f, Darker(look.Body, 0.7f), 0, 0.02f, 0);
            if (look.Apron) body.Box(0.26f, 0.3f, 0.02f, White, 0, 0.14f, 0.115f);
        }
        copy.Add(body);
        foreach (var (arm, x) in new[] { ("armL", 0.22f), ("armR", -0.22f) })
            copy.Add(new Node(arm).At(x, ShoulderY, 0)
                .Box(0.1f, 0.32f, 0.11f, look.Body, 0, -0.15f, 0)
                .Box(0.1f, 0.08f, 0.1f, Skin, 0, -0.34f, 0));
        foreach (var (leg, x) in new[] { ("legL", 0.085f), ("legR", -0.085f) })
            copy.Add(new Node(leg).At(x, HipY, 0)
                .Box(0.13f, 0.4f, 0.15f, look.Robe ? Darker(look.Body, 0.8f) : look.Legs, 0, -0.2f, 0, shadow: !look.Robe)
                .Box(0.14f, 0.06f, 0.2f, Ink, 0, -0.41f, 0.025f));
        var ids = HeadIds(look.Female);
        // One head shows until the figure picks its own (the others of the set stay hidden).
        for (var i = 0; i < ids.Length; i++)
        {
            var head = Head(ids[i], Hair[i], look.Female, i);
            if (i > 0) head.Hidden();
            copy.Add(head);
        }
        if (look.Helmet)
            copy.Add(new Node("Helmet").At(0, HeadY, 0)
                .Shape(ShapeKind.Sphere, new(0.4f, 0.38f, 0.4f), Grey, new(0, 0.03f, 0))
                .Box(0.26f, 0.06f, 0.04f, Ink, 0, 0.0f, 0.19f));
        if (look.Hat)
        {
            var hc = look.HatColor ?? Darker(look.Body, 0.8f);
            copy.Add(new Node("Hat").At(0, HeadY + 0.14f, 0)
                .Shape(ShapeKind.Cylinder, new(0.5f, 0.04f, 0.5f), hc)
                .Shape(ShapeKind.Cone, new(0.3f, 0.42f, 0.3f), hc, new(0, 0.22f, -0.02f), shadow: true)
                .Box(0.31f, 0.05f, 0.31f, Gold, 0, 0.04f, 0));
        }
        return copy;
    }

    private static Node Head(string id, Color hair, bool female, int style)
    {
        var h = new Node(id).At(0, HeadY, 0);
        h.Shape(ShapeKind.Sphere, new(0.32f, 0.32f, 0.3f), Skin, shadow: true);
        // Eyes on the face side (+z), so the back copy shows only hair.
        h.Box(0.04f, 0.05f, 0.02f, Ink, 0.06f, 0.01f, 0.145f);
        h.Box(0.04f, 0.05f, 0.02f, Ink, -0.06f, 0.01f, 0.145f);
        h.Shape(ShapeKind.Sphere, new(0.34f, 0.2f, 0.32f), hair, new(0, 0.09f, -0.02f));
        switch (style)
        {
            case 1: h.Box(0.3f, 0.06f, 0.12f, hair, 0, 0.16f, 0.08f); break;           // a fringe
            case 2: h.Shape(ShapeKind.Sphere, new(0.14f, 0.14f, 0.14f), hair, new(0, 0.2f, -0.06f)); break; // a bun
            case 3: h.Box(0.08f, 0.12f, 0.08f, hair, 0.1f, 0.2f, 0.02f); break;           // a tuft
        }
        if (female)
        {
            h.Box(0.32f, 0.28f, 0.1f, hair, 0, -0.04f, -0.13f);
            if (style % 2 == 1) h.Shape(ShapeKind.Sphere, new(0.12f, 0.2f, 0.12f), hair, new(0, -0.14f, -0.2f));
        }
        return h;
    }

    /// <summary>The body a model goes into: the shadow and the holder of the bars over the head.</summary>
    public static Node Body(string name) =>
        new Node(name).Add(
            new Node("Shadow").Shape(ShapeKind.Disc, new(0.6f, 1f, 0.6f), new Color(20, 40, 20, 70), new(0, 0.02f, 0), unlit: true),
            new Node("CircleParent").At(0, 1.45f, 0),
            new Node("Model"));
}
