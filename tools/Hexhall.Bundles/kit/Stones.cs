using Hexhall.Engine;
using static Hexhall.Bundles.Kit.Palette;

namespace Hexhall.Bundles.Kit;

/// <summary>
/// The wild magic stones that crop up on the campus ("yewaishitou1" to "yewaishitou9"): rock outcrops with magic
/// crystals growing out of them, three shapes per chapter in the chapter's own rock. Chapter 1's are mossy grey with
/// blue crystals, chapter 2's sandy with sea-green crystals and shells, chapter 3's dark basalt with glowing lava
/// crystals. They stand still (no animator); the crystals glow so a stone reads at full zoom-out. All parts are under
/// "Body", as the monsters', so the figure places a stone the same way.
/// </summary>
public static class Stones
{
    public sealed record Look(Color Rock, Color RockDark, Color Crystal, Color Accent);

    public static readonly Look[] Chapters =
    [
        new(Node.C("B3B6AC"), Node.C("8A8F85"), Stone, Leaf),
        new(Node.C("E0C999"), Node.C("B89B6A"), Node.C("5FD6C0"), Node.C("F29E8E")),
        new(Node.C("6A6163"), Node.C("4A4346"), Node.C("FF8A3D"), Node.C("FFD95A")),
    ];

    public const int Count = 9;

    public static string NameOf(int n) => "yewaishitou" + Fmt.I(n);

    /// <summary>Stones 1-3 belong to chapter 1, 4-6 to chapter 2, 7-9 to chapter 3.</summary>
    public static IEnumerable<Node> All()
    {
        for (var n = 1; n <= Count; n++) yield return Model(NameOf(n), Chapters[(n - 1) / 3], (n - 1) % 3);
    }

    private static Node Model(string name, Look look, int shape)
    {
        var body = new Node("Body");
        switch (shape)
        {
            case 0: // a standing monolith with a crystal cluster at its foot
                body.Add(new Node("rock").Shape(ShapeKind.RoundedBox, new(1.0f, 2.6f, 0.9f), look.Rock, new(0, 1.3f, 0), shadow: true)
                    .Shape(ShapeKind.RoundedBox, new(0.8f, 0.6f, 0.8f), look.RockDark, new(0.1f, 2.7f, -0.05f), shadow: true)
                    .Shape(ShapeKind.RoundedBox, new(1.5f, 0.5f, 1.3f), look.RockDark, new(0, 0.25f, 0), shadow: true));
                body.Add(Crystals(look, (0.45f, 0.75f, 1.3f, -8f), (0.85f, 0.45f, 0.9f, -28f), (-0.5f, 0.8f, 1.0f, 22f)));
                break;
            case 1: // a heap of boulders split by a big crystal
                body.Add(new Node("rock").Shape(ShapeKind.Sphere, new(1.6f, 1.3f, 1.4f), look.Rock, new(-0.45f, 0.62f, -0.1f), shadow: true)
                    .Shape(ShapeKind.Sphere, new(1.3f, 1.1f, 1.2f), look.RockDark, new(0.55f, 0.52f, 0.05f), shadow: true)
                    .Shape(ShapeKind.Sphere, new(0.9f, 0.8f, 0.9f), look.Rock, new(0.1f, 1.35f, -0.25f), shadow: true));
                body.Add(Crystals(look, (0.05f, 0.1f, 2.4f, 0f), (0.35f, 0.3f, 1.2f, -22f), (-0.3f, 0.25f, 1.3f, 24f)));
                break;
            default: // a ring of standing stones round a floating crystal
                var ring = new Node("rock");
                for (var i = 0; i < 5; i++)
                {
                    var a = (i + 0.5f) * MathF.Tau / 5f; // a gap in front, on the camera's side
                    ring.Shape(ShapeKind.RoundedBox, new(0.45f, 1.2f + 0.25f * (i % 2), 0.4f), i % 2 == 0 ? look.Rock : look.RockDark,
                        new(MathF.Sin(a) * 0.85f, 0.6f + 0.12f * (i % 2), MathF.Cos(a) * 0.85f), shadow: true);
                }
                ring.Shape(ShapeKind.Cylinder, new(1.1f, 0.2f, 1.1f), look.RockDark, new(0, 0.1f, 0), shadow: true);
                body.Add(ring);
                // Two cones tip to tip make the floating crystal; a faint halo glows round it.
                body.Add(new Node("crystal").At(0, 1.8f, 0)
                    .Shape(ShapeKind.Cone, new(0.6f, 0.9f, 0.6f), look.Crystal, new(0, 0.45f, 0), unlit: true)
                    .Shape(ShapeKind.Sphere, new(1.3f, 1.3f, 1.3f), look.Crystal.WithAlpha(0.18f), unlit: true)
                    .Add(new Node("tip").Turn(0, 180f).Shape(ShapeKind.Cone, new(0.6f, 0.7f, 0.6f), Darker(look.Crystal, 0.85f), new(0, 0.35f, 0), unlit: true)));
                break;
        }
        // A touch of the chapter's colour on the rock: moss, shells or embers.
        body.Add(new Node("accent").Shape(ShapeKind.Sphere, new(0.36f, 0.14f, 0.3f), look.Accent, new(-0.55f, 0.07f, 0.55f))
            .Shape(ShapeKind.Sphere, new(0.24f, 0.1f, 0.22f), look.Accent, new(0.6f, 0.05f, 0.6f)));
        // The scene events stand their figures over the ground: the rock sits that much lower in its model.
        return new Node(name).Add(body.At(0, -MonsterFigure.SpawnHeight, 0));
    }

    /// <summary>Crystals standing out of the ground at (x, z), each of a height and leaning by a roll.</summary>
    private static Node Crystals(Look look, params (float X, float Z, float Height, float Lean)[] crystals)
    {
        var group = new Node("crystals");
        for (var i = 0; i < crystals.Length; i++)
        {
            var (x, z, h, lean) = crystals[i];
            group.Add(new Node($"crystal_{i + 1}").At(x, 0, z).Turn(0, 0, lean)
                .Shape(ShapeKind.Prism, new(0.32f * h / 1.2f + 0.1f, h * 0.75f, 0.3f * h / 1.2f + 0.1f), i == 0 ? look.Crystal : Lighter(look.Crystal, 0.2f),
                    new(0, h * 0.375f, 0), unlit: true)
                .Shape(ShapeKind.Cone, new(0.34f * h / 1.2f + 0.1f, h * 0.3f, 0.34f * h / 1.2f + 0.1f), Lighter(look.Crystal, 0.4f), new(0, h * 0.88f, 0), unlit: true));
        }
        return group;
    }
}
