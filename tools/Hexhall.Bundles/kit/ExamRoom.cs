using System.Numerics;
using Hexhall.Engine;
using static Hexhall.Bundles.Kit.Furniture;
using static Hexhall.Bundles.Kit.Palette;

namespace Hexhall.Bundles.Kit;

/// <summary>
/// The chapter-2 exam grounds, 7 by 5.6 with its doorway in the wall towards the camera, at the right: a sand yard whose back row takes
/// the curse-exam dummies, the flight over the middle and three promotion circles at the front. The dummies and
/// circles are placed by the room at its scene points; the yard keeps only what always stands.
/// </summary>
public static class ExamRoom
{
    public const float W = 7f, D = 5.6f;

    private static readonly Hue Yard = new(Node.C("EADBB4"), Node.C("A98462"), Node.C("7A5236"));

    public static IEnumerable<Node> All()
    {
        yield return Grounds("xunlianchang_A");
        yield return Dummy("xunlianchang_A_desk_1");
        yield return Circle("xunlianchang_A_1_a", Node.C("8BE07A"));
        yield return Circle("xunlianchang_A_1_c", GoldLight);
        yield return Circle("xunlianchang_A_1_b", Node.C("B9C4D6"));
        yield return WeaponRack("xunlianchang_A_1_d");
        yield return Rug("xunlianchang_A_pm", 1.3f, 1.3f, Purple.Floor);
        yield return Effects.WithRing(Effects.Make("fx_jinjiezhong", Effects.Magic with { Loop = true, Dots = 14 }), Stone, 1.3f);
    }

    private static Node Grounds(string name)
    {
        // The low wall with the doorway faces the camera (+z), the doorway at x 2.6.
        var other = new Node("Other").Add(Floor(W, D, Yard), Pattern(W, D, Yard, FloorPattern.Tiles), Walls(W, D, Yard, 1.2f, 2.6f));
        // A stone strip under the dummies and a chalk line the flyers take off from.
        other.Add(new Node("DummyStrip").Box(5.2f, 0.02f, 0.9f, Node.C("CFC2A0"), -1.0f, 0.09f, -2.0f));
        other.Add(new Node("TakeOff").Box(0.9f, 0.02f, 0.9f, Lighter(Stone, 0.4f), -2.9f, 0.09f, -0.4f));
        var parts = new Node("RoomPart");
        parts.Add(new Node("Banner").Box(0.06f, 1.4f, 0.06f, WoodDark, 0, 0.7f, 0, shadow: true)
            .Box(0.7f, 0.45f, 0.03f, UniformRed, 0.36f, 1.15f, 0).At(-3.1f, 0, -2.55f));
        parts.Add(new Node("Banner_2").Box(0.06f, 1.4f, 0.06f, WoodDark, 0, 0.7f, 0, shadow: true)
            .Box(0.7f, 0.45f, 0.03f, UniformBlue, -0.36f, 1.15f, 0).At(1.6f, 0, -2.55f));
        parts.Add(Plant("Plant", 0.9f).At(-3.1f, 0, 2.45f));
        parts.Add(Lamp("Lamp", GoldLight).At(-3.15f, 0, 0.7f));
        return new Node(name).Add(other, parts);
    }

    /// <summary>A straw target on a post; "lose" (a green glow) marks a pass, "success" (a red cross) a failure.</summary>
    private static Node Dummy(string name)
    {
        var n = new Node(name);
        n.Shape(ShapeKind.Cylinder, new(0.5f, 0.06f, 0.5f), WoodDark, new(0, 0.03f, 0), shadow: true);
        n.Shape(ShapeKind.Cylinder, new(0.1f, 0.9f, 0.1f), Wood, new(0, 0.45f, 0), shadow: true);
        n.Shape(ShapeKind.Sphere, new(0.42f, 0.5f, 0.42f), Node.C("E3C46A"), new(0, 0.95f, 0), shadow: true);
        n.Shape(ShapeKind.Cylinder, new(0.24f, 0.02f, 0.24f), RedDot, new(0, 0.95f, 0.2f));
        n.Add(new Node("lose").Shape(ShapeKind.Sphere, new(0.5f, 0.5f, 0.5f), Node.C("7CE08A").WithAlpha(0.55f), new(0, 1.55f, 0), unlit: true));
        n.Add(new Node("success")
            .Shape(ShapeKind.Cube, new(0.5f, 0.1f, 0.1f), RedDot, new(0, 1.55f, 0), unlit: true)
            .Shape(ShapeKind.Cube, new(0.1f, 0.5f, 0.1f), RedDot, new(0, 1.55f, 0), unlit: true));
        return n;
    }

    /// <summary>A promotion circle lying on the yard with its cloud ("yun") over it, still until a student stands on it.</summary>
    private static Node Circle(string name, Color tone)
    {
        var n = new Node(name);
        n.Shape(ShapeKind.Disc, new(1.1f, 1f, 1.1f), tone.WithAlpha(0.5f), new(0, 0.1f, 0), unlit: true);
        n.Shape(ShapeKind.Disc, new(0.8f, 1f, 0.8f), Lighter(tone, 0.5f), new(0, 0.11f, 0), unlit: true);
        for (var i = 0; i < 4; i++)
        {
            var a = i * MathF.PI / 2f + MathF.PI / 4f;
            n.Shape(ShapeKind.Cylinder, new(0.09f, 0.5f, 0.09f), Stone, new(MathF.Cos(a) * 0.58f, 0.25f, MathF.Sin(a) * 0.58f), shadow: true);
        }
        var cloud = Effects.Make("yun", Effects.Sparkle with { Color = tone, Dots = 10 });
        n.Add(cloud.At(0, 1.2f, 0));
        return n;
    }

    private static Node WeaponRack(string name)
    {
        var n = new Node(name);
        n.Box(0.9f, 0.08f, 0.3f, WoodDark, 0, 0.7f, 0, shadow: true).Box(0.9f, 0.08f, 0.3f, WoodDark, 0, 0.2f, 0);
        for (var i = 0; i < 3; i++)
            n.Shape(ShapeKind.Cylinder, new(0.05f, 0.95f, 0.05f), Wood, new(-0.3f + i * 0.3f, 0.5f, 0), shadow: true)
             .Shape(ShapeKind.Sphere, new(0.14f, 0.14f, 0.14f), Stone, new(-0.3f + i * 0.3f, 1.0f, 0), unlit: true);
        return n;
    }
}
