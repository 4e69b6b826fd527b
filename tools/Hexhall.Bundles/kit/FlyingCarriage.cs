using System.Numerics;
using System.Text.Json.Nodes;
using Hexhall.Engine;
using static Hexhall.Bundles.Kit.CreatureClips;
using static Hexhall.Bundles.Kit.Palette;

namespace Hexhall.Bundles.Kit;

/// <summary>
/// "fly_che", the flying carriage that brings extra students: a violet coach with gold trim on four wheels, drawn by
/// two winged white horses that lead towards -x, the way it flies off. Its door is on the camera's side (+z), where the
/// students step out. The clip player on the root plays "fly" (it hovers just off the ground, the horses beating their
/// wings) and "leave" (it climbs away to the left); both move only the parts under "Body", so the code that puts the
/// carriage in place and takes it away never fights a clip.
/// </summary>
public static class FlyingCarriage
{
    public const string Name = "fly_che";

    private static readonly Color Coach = Node.C("7A5DAE");
    private static readonly Color Mane = Node.C("C8A2F0");

    public static Node Model()
    {
        var body = new Node("Body").At(0, 0.3f, 0);
        var cabin = new Node("cabin").At(0.6f, 0, 0)
            .Shape(ShapeKind.RoundedBox, new(1.6f, 1.3f, 1.3f), Coach, new(0, 1.05f, 0), shadow: true)
            .Box(1.7f, 0.1f, 1.4f, Gold, 0, 0.42f, 0)
            .Box(1.7f, 0.1f, 1.4f, Gold, 0, 1.72f, 0)
            .Shape(ShapeKind.Sphere, new(1.5f, 0.6f, 1.2f), Darker(Coach, 0.85f), new(0, 1.82f, 0), shadow: true)
            .Shape(ShapeKind.Sphere, new(0.22f, 0.22f, 0.22f), GoldLight, new(0, 2.18f, 0), unlit: true)
            // The door and its window face the camera; the window glows warm.
            .Box(0.56f, 0.9f, 0.04f, Darker(Coach, 0.7f), 0, 0.98f, 0.66f)
            .Box(0.36f, 0.3f, 0.03f, GoldLight, 0, 1.22f, 0.69f)
            .Box(0.06f, 0.06f, 0.04f, Gold, 0.18f, 0.9f, 0.7f)
            .Box(0.5f, 0.1f, 1.1f, WoodDark, 0, 0.3f, 0);
        foreach (var (x, z) in new[] { (1.1f, 0.62f), (0.1f, 0.62f), (1.1f, -0.62f), (0.1f, -0.62f) })
            cabin.Add(new Node("wheel").At(x - 0.6f, 0.35f, z).Turn(0, 90f)
                .Shape(ShapeKind.Cylinder, new(0.7f, 0.1f, 0.7f), WoodDark, shadow: true)
                .Shape(ShapeKind.Cylinder, new(0.24f, 0.14f, 0.24f), Gold));
        body.Add(cabin);
        // The shafts reach forward from the coach to the horses' harness.
        body.Add(new Node("shafts").Box(1.6f, 0.06f, 0.06f, WoodDark, -0.75f, 0.75f, 0.34f).Box(1.6f, 0.06f, 0.06f, WoodDark, -0.75f, 0.75f, -0.34f));
        body.Add(Horse("horse1", -1.15f, 0.36f), Horse("horse2", -1.15f, -0.36f));
        var root = new Node(Name).Add(body);
        root.Component("ClipAnimation", new JsonObject
        {
            ["ClipNames"] = new JsonArray(Keys(Name, Clips).Select(n => (JsonNode)n).ToArray()),
            ["DefaultClip"] = "fly",
            ["PlayAutomatically"] = true,
        });
        return root;
    }

    /// <summary>A small winged horse facing -x, its wings spreading to the sides (±z).</summary>
    private static Node Horse(string name, float x, float z)
    {
        var horse = new Node(name).At(x, 0, z)
            .Shape(ShapeKind.RoundedBox, new(0.9f, 0.42f, 0.36f), White, new(0, 0.82f, 0), shadow: true)
            .Shape(ShapeKind.RoundedBox, new(0.24f, 0.5f, 0.22f), White, new(-0.42f, 1.12f, 0))
            .Shape(ShapeKind.RoundedBox, new(0.4f, 0.22f, 0.2f), White, new(-0.6f, 1.34f, 0), shadow: true)
            .Box(0.1f, 0.36f, 0.06f, Mane, -0.34f, 1.2f, 0)
            .Box(0.04f, 0.04f, 0.22f, Ink, -0.66f, 1.4f, 0)
            .Shape(ShapeKind.Cone, new(0.16f, 0.42f, 0.16f), Mane, new(0.52f, 0.78f, 0));
        foreach (var (lx, lz) in new[] { (-0.3f, 0.1f), (-0.3f, -0.1f), (0.3f, 0.1f), (0.3f, -0.1f) })
            horse.Box(0.1f, 0.6f, 0.1f, White, lx, 0.35f, lz, shadow: true).Box(0.12f, 0.08f, 0.12f, GreyDark, lx, 0.06f, lz);
        foreach (var (wing, side) in new[] { ("wingL", 1f), ("wingR", -1f) })
            horse.Add(new Node(wing).At(0, 1.0f, side * 0.16f)
                .Box(0.5f, 0.04f, 0.7f, Lighter(Stone, 0.75f), 0, 0, side * 0.36f, shadow: true)
                .Box(0.3f, 0.04f, 0.4f, Stone, 0.12f, 0.01f, side * 0.62f));
        return horse;
    }

    private static Vector3 V(float x, float y, float z) => new(x, y, z);

    private static Curve[] Wings(float length, int beats, float amplitude)
    {
        var keys = Enumerable.Range(0, beats * 2 + 1).Select(i => (T: length * i / (beats * 2f), Up: i % 2 == 0)).ToArray();
        var curves = new List<Curve>();
        foreach (var horse in new[] { "horse1", "horse2" })
        {
            curves.Add(Turn($"Body/{horse}/wingL", keys.Select(k => (k.T, V(k.Up ? -amplitude : amplitude * 0.6f, 0, 0))).ToArray()));
            curves.Add(Turn($"Body/{horse}/wingR", keys.Select(k => (k.T, V(k.Up ? amplitude : -amplitude * 0.6f, 0, 0))).ToArray()));
        }
        return curves.ToArray();
    }

    /// <summary>"fly" hovers in place; "leave" climbs away towards -x and ends high over the campus.</summary>
    public static readonly Clip[] Clips =
    [
        new("fly", 0.8f, true,
        [
            Move("Body", (0, V(0, 0.3f, 0)), (0.4f, V(0, 0.42f, 0)), (0.8f, V(0, 0.3f, 0))),
            Turn("Body", (0, V(0, 0, 0)), (0.4f, V(0, 0, -2)), (0.8f, V(0, 0, 0))),
            .. Wings(0.8f, 1, 40f),
        ]),
        new("leave", 3f, false,
        [
            Move("Body", (0, V(0, 0.3f, 0)), (1f, V(-3f, 2f, 0)), (2f, V(-9f, 6f, 0)), (3f, V(-18f, 11f, 0))),
            Turn("Body", (0, V(0, 0, 0)), (0.6f, V(0, 0, -14)), (3f, V(0, 0, -10))),
            .. Wings(3f, 6, 50f),
        ]),
    ];
}
