using System.Text.Json.Nodes;
using Hexhall.Engine;
using static Hexhall.Bundles.Kit.Palette;

namespace Hexhall.Bundles.Kit;

/// <summary>
/// What a student turns into at some desks: three clay shapes (chapter 1's shape class, better chairs offer more of
/// them), three mech suits with a seat for the student's own head (chapter 2's mech class), and the ice and fire
/// figures of chapter 3's last class. Each is one figure with the parts the figure clips move ("body", the arms, the
/// legs and a head), so the clips "idle", "shape" and "armor" play on it. A shape or a suit stands under the student,
/// turned as the student's model is, so its figure (the clip player, the root's child) carries the seated Up copy's
/// turn and faces the board, away from the camera.
/// </summary>
public static class FigureChanges
{
    public sealed record Parts(Color Body, Color Limb, float Width = 1f, bool Ears = false, Color? Glow = null);

    public static IEnumerable<Node> All()
    {
        yield return Shape("student_nitai_001", new Parts(Node.C("A98462"), Node.C("8E6A4C")));
        yield return Shape("student_nitai_002", new Parts(Node.C("C49A6C"), Node.C("A07A50"), Width: 1.25f, Ears: true));
        yield return Shape("student_nitai_003", new Parts(Node.C("8C8478"), Node.C("6E675E"), Width: 1.4f, Glow: Stone));
        yield return Suit("student_jijia_001", Grey, GreyDark);
        yield return Suit("student_jijia_002", Node.C("6C93D6"), Node.C("3B5BA9"));
        yield return Suit("student_jijia_003", Gold, Node.C("B07D18"));
    }

    /// <summary>One figure in clay, stone or ice: the clips that play on it are the figures' own.</summary>
    public static Node Solo(string name, Parts p, params string[] clips)
    {
        var root = new Node(name).Component("ClipAnimation", new JsonObject
        {
            ["ClipNames"] = new JsonArray(clips.Select(c => (JsonNode)c).ToArray()),
            ["DefaultClip"] = "idle",
            ["PlayAutomatically"] = true,
        });
        var w = p.Width;
        var body = new Node("body").At(0, Figure.HipY, 0)
            .Shape(ShapeKind.RoundedBox, new(0.36f * w, 0.42f, 0.26f * w), p.Body, new(0, 0.2f, 0));
        if (p.Glow is { } glow) body.Box(0.06f, 0.24f, 0.02f, glow, 0.05f, 0.2f, -0.135f * w).Box(0.12f, 0.04f, 0.02f, glow, -0.02f, 0.3f, -0.135f * w);
        root.Add(body);
        foreach (var (arm, x) in new[] { ("armL", 0.22f), ("armR", -0.22f) })
            root.Add(new Node(arm).At(x * w, Figure.ShoulderY, 0).Shape(ShapeKind.RoundedBox, new(0.12f * w, 0.36f, 0.13f * w), p.Limb, new(0, -0.16f, 0)));
        foreach (var (leg, x) in new[] { ("legL", 0.085f), ("legR", -0.085f) })
            root.Add(new Node(leg).At(x * w, Figure.HipY, 0).Shape(ShapeKind.RoundedBox, new(0.14f * w, 0.42f, 0.16f * w), p.Limb, new(0, -0.21f, 0)));
        var head = new Node("m1").At(0, Figure.HeadY, 0).Shape(ShapeKind.Sphere, new(0.34f * w, 0.32f, 0.32f * w), p.Body);
        if (p.Ears)
            head.Shape(ShapeKind.Sphere, new(0.11f, 0.11f, 0.07f), p.Limb, new(0.13f * w, 0.15f, 0))
                .Shape(ShapeKind.Sphere, new(0.11f, 0.11f, 0.07f), p.Limb, new(-0.13f * w, 0.15f, 0));
        if (p.Glow is { } eyes) head.Box(0.2f, 0.04f, 0.02f, eyes, 0, 0.02f, 0.16f);
        root.Add(head);
        return root;
    }

    // The clay shape idles and now and then changes once (the student's one-shot player alternates the two).
    private static Node Shape(string name, Parts p) => AsSeated(name, Solo("figure", p, "idle", "shape"));

    private static Node AsSeated(string name, Node figure) =>
        new Node(name).Add(figure.Turn(Figure.CopyTurn(Figure.FacingOf("UpAndRight", "back"))).Scaled(Figure.Scale));

    /// <summary>
    /// A mech suit: armour on the figure's joints, and in its seat ("student_jijia_body") every head a student can
    /// have ("m1"-"m4", "w1"-"w4", hidden until the suit picks the wearer's) with the back of a man's or a woman's
    /// head ("head_back_m", "head_back_w") toward the camera.
    /// </summary>
    private static Node Suit(string name, Color plate, Color frame)
    {
        // The suit powers up the moment it is put on: it does not start idling by itself on its first frame.
        var root = Waiting(Solo("figure", new Parts(plate, frame, Width: 1.35f), "armor", "idle"));
        root.Find("m1")!.Hidden();
        root.Find("body")!.Box(0.3f, 0.08f, 0.3f, frame, 0, 0.44f, 0).Box(0.12f, 0.12f, 0.04f, Stone, 0, 0.22f, 0.18f);
        foreach (var arm in new[] { "armL", "armR" })
            root.Find(arm)!.Shape(ShapeKind.Sphere, new(0.2f, 0.16f, 0.2f), frame, new(0, 0.02f, 0));
        var seat = new Node("student_jijia_body");
        for (var i = 0; i < 4; i++)
        {
            seat.Add(Head("m" + (i + 1), Hair[i], female: false));
            seat.Add(Head("w" + (i + 1), Hair[i], female: true));
        }
        seat.Add(new Node("head_back_m").At(0, Figure.HeadY, 0).Box(0.3f, 0.26f, 0.04f, frame, 0, -0.02f, -0.2f));
        seat.Add(new Node("head_back_w").At(0, Figure.HeadY, 0).Shape(ShapeKind.RoundedBox, new(0.34f, 0.32f, 0.05f), frame, new(0, -0.04f, -0.2f)).Hidden());
        return AsSeated(name, root.Add(seat));
    }

    private static Node Head(string id, Color hair, bool female)
    {
        var h = new Node(id).At(0, Figure.HeadY, 0).Hidden()
            .Shape(ShapeKind.Sphere, new(0.3f, 0.3f, 0.28f), Skin)
            .Shape(ShapeKind.Sphere, new(0.32f, 0.2f, 0.3f), hair, new(0, 0.09f, -0.02f));
        if (female) h.Box(0.3f, 0.26f, 0.1f, hair, 0, -0.04f, -0.12f);
        return h;
    }

    /// <summary>Whether a clip player of the tree plays the figures' clips by their own names (a changed figure does).</summary>
    public static bool PlaysFigureClips(Node root) =>
        root.Components.Any(c => c.Type == "ClipAnimation" && c.Fields["ClipNames"] is JsonArray names
                                 && names.Any(n => FigureClips.Names.Contains(n?.GetValue<string>())))
        || root.Children.Any(PlaysFigureClips);

    /// <summary>Chapter 3's ice and fire figures, which take a student's place at the last class's desks.</summary>
    public static Node Ice(string name) => Waiting(Solo(name, new Parts(Node.C("CDEFFF"), Node.C("9FD8F5"), Glow: White), "shape", "idle"));

    public static Node Fire(string name) => Waiting(Solo(name, new Parts(Node.C("FF8A3D"), Node.C("D9502B"), Glow: GoldLight), "shape", "idle"));

    // A figure that waits for its desk to start it (the desk changes it first, then lets it idle).
    private static Node Waiting(Node figure)
    {
        figure.Components[0].Fields["PlayAutomatically"] = false;
        return figure;
    }
}
