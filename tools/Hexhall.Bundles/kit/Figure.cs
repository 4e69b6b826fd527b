using System.Numerics;
using System.Text.Json.Nodes;
using Hexhall.Engine;
using static Hexhall.Bundles.Kit.Palette;

namespace Hexhall.Bundles.Kit;

/// <summary>
/// What a figure model looks like: clothes, which head set, and what it wears on top; a trim (collar and belt),
/// a satchel on the back and the hat's shape tell models of one colour apart, seen from the front or from behind.
/// </summary>
public sealed record FigureLook(Color Body, Color Legs, bool Female, bool Robe = false, bool Hat = false, bool Helmet = false,
    Color? HatColor = null, bool Apron = false, string? BodyMesh = null, Color? Trim = null, Color? Satchel = null, HatStyle HatShape = HatStyle.Pointed);

/// <summary>The hats figures wear: a wizard's pointed hat, a wide-brimmed traveller's hat, a round cap.</summary>
public enum HatStyle { Pointed, Wide, Cap }

// Which way the figures face. The chapter camera (rotation 50, 180, 0) looks along -z, so the top of the screen is
// world -z and the bottom +z; on this renderer the screen's right is world +x. A turn of yaw degrees about the vertical
// faces 0 -> +z, 90 -> +x, 180 -> -z, -90 -> -x. Every figure shows one of four copies, chosen by the way it walks:
//   Up    "UpAndRight/back"   walks -z: faces -z, its back to the camera; every seated and desk pose plays on it, so a
//                             room's board is on its -z side and a chair's back on the +z side of its seat;
//   Down  "DownAndLeft/front" walks +z: faces +z, towards the camera;
//   Right "UpAndRight/front"  walks -x: faces -x turned 45 degrees towards the camera, so its front shows;
//   Left  "DownAndLeft/back"  walks +x: faces +x turned 45 degrees away from the camera, so its back shows.
// "eat" squares a side copy up (Left eats facing +x, Right facing -x); "sleep" (the Right copy) lies along z with the
// head towards -z, where a bed has its pillow. Students' models stand under their spawner's turn of -45 degrees, and
// the teachers' and the hovering monster's holders turn theirs the same way, so each copy carries 45 degrees more than
// the facing it shows. A figure standing on its own (a shop's cashier, the merchant) shows the Down copy.

/// <summary>
/// A small person in four pre-posed copies, one per screen facing (see above). Each copy carries a clip player with
/// every figure clip, heads "m1"-"m4" or "w1"-"w4" (hair by head id) and, where the model wears one, "Helmet".
/// </summary>
public static class Figure
{
    public const float HipY = 0.44f;
    public const float ShoulderY = 0.8f;
    public const float HeadY = 1.0f;

    /// <summary>
    /// Every copy stands this many times its modelled size: a student about 1.5 tall, some 28 px in the 540 × 960
    /// window at the chapters' default zoom, with a head large enough to show its hair and hat.
    /// </summary>
    public const float Scale = 1.25f;

    /// <summary>The head's size; larger than life, as the campus camera sees figures from far off.</summary>
    private const float HeadSize = 0.38f;

    /// <summary>The turn a figure's holder gives the model under it (the student spawner's, the teachers' and the monster's).</summary>
    public const float HolderTurn = -45f;

    /// <summary>The copies with the way each faces on the campus (degrees about the vertical, 0 towards the camera).</summary>
    public static readonly (string Parent, string Copy, float Facing)[] Copies =
    [
        ("UpAndRight", "back", 180f),   // Up: walks away from the camera
        ("UpAndRight", "front", -45f),  // Right: walks -x, turned towards the camera
        ("DownAndLeft", "front", 0f),   // Down: walks towards the camera
        ("DownAndLeft", "back", 135f),  // Left: walks +x, turned away from the camera
    ];

    public static float FacingOf(string parent, string copy) => Copies.First(c => c.Parent == parent && c.Copy == copy).Facing;

    /// <summary>The turn a copy carries under a holder turned by <see cref="HolderTurn"/>.</summary>
    public static float CopyTurn(float facing) => facing - HolderTurn;

    /// <summary>Whether a copy is the one a figure standing on its own shows.</summary>
    public static bool ShownAlone(string parent, string copy) => parent == "DownAndLeft" && copy == "front";

    public static string[] HeadIds(bool female) => female ? ["w1", "w2", "w3", "w4"] : ["m1", "m2", "m3", "m4"];

    public static Node Model(string name, FigureLook look)
    {
        var root = new Node(name);
        foreach (var group in Copies.GroupBy(c => c.Parent))
        {
            var g = new Node(group.Key);
            foreach (var c in group)
            {
                var copy = Copy(c.Copy, CopyTurn(c.Facing), look, c.Copy == "back" ? "back" : "front");
                g.Add(ShownAlone(c.Parent, c.Copy) ? copy : copy.Hidden());
            }
            root.Add(g);
        }
        return root;
    }

    /// <param name="clips">With its own clip player; a figure driven by an animator instead goes without.</param>
    internal static Node Copy(string name, float yaw, FigureLook look, string side, bool clips = true)
    {
        var copy = new Node(name).Turn(yaw).Scaled(Scale);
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
            body.Box(0.35f, 0.05f, 0.23f, look.Trim ?? Darker(look.Body, 0.7f), 0, 0.02f, 0);
            if (look.Apron) body.Box(0.26f, 0.3f, 0.02f, White, 0, 0.14f, 0.115f);
        }
        // The collar in the trim colour, seen from every side (the belt takes it too).
        if (look.Trim is { } trim) body.Box(0.3f, 0.06f, 0.24f, trim, 0, 0.36f, 0);
        // A satchel on the back: what a seated student shows the camera besides its hair.
        if (look.Satchel is { } satchel) body.Box(0.24f, 0.22f, 0.08f, satchel, 0, 0.2f, -0.15f);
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
                .Shape(ShapeKind.Sphere, new(HeadSize * 1.18f, HeadSize * 1.12f, HeadSize * 1.18f), look.Trim ?? Grey, new(0, 0.03f, 0))
                .Box(0.3f, 0.07f, 0.04f, Ink, 0, 0.0f, HeadSize * 0.58f));
        if (look.Hat) copy.Add(Hat(look));
        return copy;
    }

    /// <summary>The hat on the head: pointed with a gold band, wide-brimmed, or a round cap with a peak.</summary>
    private static Node Hat(FigureLook look)
    {
        var hc = look.HatColor ?? Darker(look.Body, 0.8f);
        var band = look.Trim ?? Gold;
        var hat = new Node("Hat").At(0, HeadY + 0.14f, 0);
        switch (look.HatShape)
        {
            case HatStyle.Wide:
                hat.Shape(ShapeKind.Cylinder, new(0.66f, 0.04f, 0.66f), hc)
                    .Shape(ShapeKind.Cylinder, new(0.34f, 0.2f, 0.34f), hc, new(0, 0.1f, 0), shadow: true)
                    .Box(0.35f, 0.05f, 0.35f, band, 0, 0.04f, 0);
                break;
            case HatStyle.Cap:
                hat.Shape(ShapeKind.Sphere, new(0.42f, 0.22f, 0.42f), hc, new(0, 0.02f, 0), shadow: true)
                    .Box(0.3f, 0.03f, 0.16f, Darker(hc, 0.8f), 0, -0.04f, 0.2f);
                break;
            default:
                hat.Shape(ShapeKind.Cylinder, new(0.56f, 0.04f, 0.56f), hc)
                    .Shape(ShapeKind.Cone, new(0.34f, 0.5f, 0.34f), hc, new(0, 0.26f, -0.02f), shadow: true)
                    .Box(0.35f, 0.05f, 0.35f, band, 0, 0.04f, 0);
                break;
        }
        return hat;
    }

    private static Node Head(string id, Color hair, bool female, int style)
    {
        const float s = HeadSize;
        var h = new Node(id).At(0, HeadY, 0);
        h.Shape(ShapeKind.Sphere, new(s, s, s * 0.94f), Skin, shadow: true);
        // The eyes on the face side (+z of the copy), so a copy turned away shows only hair.
        h.Add(new Node("Face").At(0, 0.01f, s * 0.46f)
            .Box(0.05f, 0.06f, 0.02f, Ink, 0.075f, 0, 0)
            .Box(0.05f, 0.06f, 0.02f, Ink, -0.075f, 0, 0));
        h.Shape(ShapeKind.Sphere, new(s * 1.06f, s * 0.62f, s), hair, new(0, s * 0.28f, -0.025f));
        switch (style)
        {
            case 1: h.Box(s * 0.94f, 0.07f, 0.14f, hair, 0, s * 0.5f, 0.1f); break;           // a fringe
            case 2: h.Shape(ShapeKind.Sphere, new(0.17f, 0.17f, 0.17f), hair, new(0, s * 0.62f, -0.08f)); break; // a bun
            case 3: h.Box(0.1f, 0.15f, 0.1f, hair, 0.12f, s * 0.62f, 0.02f); break;           // a tuft
        }
        if (female)
        {
            h.Box(s, s * 0.88f, 0.12f, hair, 0, -0.05f, -s * 0.42f);
            if (style % 2 == 1) h.Shape(ShapeKind.Sphere, new(0.14f, 0.24f, 0.14f), hair, new(0, -0.17f, -s * 0.62f));
        }
        return h;
    }

    /// <summary>The body a model goes into: the shadow and the holder of the bars over the head.</summary>
    /// <param name="turnsModel">The body's "Model" holder turns the model as the student spawner turns students'
    /// (the teachers' body: the office puts the model in unturned).</param>
    public static Node Body(string name, bool turnsModel = false) =>
        new Node(name).Add(
            new Node("Shadow").Shape(ShapeKind.Disc, new(0.6f * Scale, 1f, 0.6f * Scale), new Color(20, 40, 20, 70), new(0, 0.02f, 0), unlit: true),
            new Node("CircleParent").At(0, 1.45f * Scale + 0.1f, 0),
            turnsModel ? new Node("Model").Turn(HolderTurn) : new Node("Model"));
}
