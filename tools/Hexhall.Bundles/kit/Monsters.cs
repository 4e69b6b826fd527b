using System.Numerics;
using Hexhall.Engine;
using static Hexhall.Bundles.Kit.Palette;

namespace Hexhall.Bundles.Kit;

/// <summary>How a scene monster stands: on two legs, as a crab, or as a four-legged drake.</summary>
public enum MonsterPlan { Biped, Crab, Drake }

/// <summary>
/// The animated monsters that wander into the school: chapter 1's goblin and two trolls ("monster_10001" to
/// "monster_10003"), chapter 2's two crabs and sea imp ("monster_2001_obj" to "monster_2003_obj") and chapter 3's
/// golem and two drakes ("monster_3001" to "monster_3003"). Each is a model with an animator on itself and every
/// moving part under "Body", which stands <see cref="MonsterFigure.SpawnHeight"/> below the model so that the feet are on
/// the ground where the scene events put the figure; it faces +z, towards the scene camera, in its default pose.
/// </summary>
public static class Monsters
{
    /// <summary>A monster: how it stands, its height, the colour of its skin and eyes (its pictures use them too) and its builder.</summary>
    public sealed record Kind(string Name, MonsterPlan Plan, float Height, Color Skin, Color Eyes, Func<Color, Node> Build);

    private static readonly Color EyeGlow = Node.C("FFE45C");

    public static readonly Kind[] All =
    [
        new("monster_10001", MonsterPlan.Biped, 1.5f, Node.C("7DBA4F"), EyeGlow, Goblin),
        new("monster_10002", MonsterPlan.Biped, 2.3f, Node.C("A08A6A"), EyeGlow, skin => Troll(skin, Node.C("7A6448"), moss: false)),
        new("monster_10003", MonsterPlan.Biped, 1.8f, Node.C("8A9A94"), EyeGlow, skin => Troll(skin, Node.C("5C6964"), moss: true)),
        new("monster_2001_obj", MonsterPlan.Crab, 0.9f, Node.C("E8A15C"), White, skin => Crab(skin, Node.C("C7773A"), rocky: false)),
        new("monster_2002_obj", MonsterPlan.Crab, 1.1f, Node.C("8C8478"), White, skin => Crab(skin, Node.C("6B6358"), rocky: true)),
        new("monster_2003_obj", MonsterPlan.Biped, 1.4f, Node.C("4F8FC0"), White, Imp),
        new("monster_3001", MonsterPlan.Drake, 2.1f, Node.C("8E2F2A"), EyeGlow, skin => Drake(skin, Node.C("E6B45A"), elder: true)),
        new("monster_3002", MonsterPlan.Biped, 2.3f, Node.C("6A6064"), Node.C("FF7A2E"), Golem),
        new("monster_3003", MonsterPlan.Drake, 1.5f, Node.C("D9643A"), EyeGlow, skin => Drake(skin, Node.C("F2D08A"), elder: false)),
    ];

    /// <summary>The models of monster ids 1-6 in each chapter (stones where no monster is named), as the scene events load them.</summary>
    public static readonly string[][] ByChapter =
    [
        ["yewaishitou1", "yewaishitou2", "yewaishitou3", "monster_10001", "monster_10002", "monster_10003"],
        ["monster_2001_obj", "monster_2002_obj", "monster_2003_obj", "yewaishitou5", "yewaishitou4", "yewaishitou6"],
        ["yewaishitou7", "yewaishitou8", "yewaishitou9", "monster_3002", "monster_3003", "monster_3001"],
    ];

    public static string ModelOf(int chapter, int monsterId) => ByChapter[(chapter - 1) % 3][(monsterId - 1) % 6];

    public static Color SkinOf(string model) => All.First(k => k.Name == model).Skin;

    public static Color EyesOf(string model) => All.First(k => k.Name == model).Eyes;

    /// <summary>Every monster model with its animator, by name.</summary>
    public static IEnumerable<Node> Models()
    {
        foreach (var k in All)
        {
            var body = Standing(k);
            var model = new Node(k.Name).Add(body);
            model.Component("Animator", MonsterClips.Animator(k.Name));
            yield return model;
        }
    }

    /// <summary>The clip sets, filed under each model's own name, by the bundle they ride in.</summary>
    public static IEnumerable<(string Model, string Set, CreatureClips.Clip[] Clips)> ClipSets() =>
        All.Select(k => (k.Name, k.Name, MonsterClips.For(new Node(k.Name).Add(Standing(k)), k.Plan, k.Height)));

    /// <summary>The monster's parts, lowered by the height the scene events stand their figures over the ground.</summary>
    private static Node Standing(Kind k) => k.Build(k.Skin).At(0, -MonsterFigure.SpawnHeight, 0);

    // ---- shared parts -------------------------------------------------------------------------------------------

    /// <summary>Two glowing eyes in a "Face" on the face side (+z) of a head, as the figures carry theirs.</summary>
    private static Node Eyes(Node head, float x, float y, float z, float size, Color color) =>
        head.Add(new Node("Face").At(0, y, z)
            .Shape(ShapeKind.Sphere, new(size, size, size * 0.6f), color, new(x, 0, 0), unlit: true)
            .Shape(ShapeKind.Sphere, new(size, size, size * 0.6f), color, new(-x, 0, 0), unlit: true));

    /// <summary>A leg hanging from its hip joint with a foot pointing forward.</summary>
    private static Node Leg(string name, float x, float hip, float width, Color color, Color foot) =>
        new Node(name).At(x, hip, 0)
            .Box(width, hip, width * 1.1f, color, 0, -hip / 2f, 0, shadow: true)
            .Box(width * 1.15f, width * 0.45f, width * 1.6f, foot, 0, -hip + width * 0.2f, width * 0.3f);

    /// <summary>An arm hanging from its shoulder, with a hand or fist at its end.</summary>
    private static Node Arm(string name, float x, float shoulder, float length, float width, Color color, Color hand) =>
        new Node(name).At(x, shoulder, 0)
            .Box(width, length, width, color, 0, -length / 2f, 0, shadow: true)
            .Shape(ShapeKind.Sphere, new(width * 1.35f, width * 1.35f, width * 1.35f), hand, new(0, -length, 0.02f));

    private static Node Cone(string name, Vector3 at, Vector3 turn, Vector3 size, Color color) =>
        new Node(name).At(at).Turn(turn.Y, turn.X, turn.Z).Shape(ShapeKind.Cone, size, color, new(0, size.Y / 2f, 0));

    // ---- chapter 1 ----------------------------------------------------------------------------------------------

    /// <summary>A sneaky little goblin: long ears, a pointed hood down its back and a dagger.</summary>
    private static Node Goblin(Color skin)
    {
        var cloth = Node.C("6B4E3A");
        var body = new Node("Body");
        body.Add(Leg("legL", 0.13f, 0.45f, 0.15f, Darker(cloth, 0.8f), Ink), Leg("legR", -0.13f, 0.45f, 0.15f, Darker(cloth, 0.8f), Ink));
        body.Add(new Node("torso").At(0, 0.45f, 0)
            .Shape(ShapeKind.RoundedBox, new(0.52f, 0.48f, 0.36f), cloth, new(0, 0.22f, 0), shadow: true)
            .Box(0.54f, 0.07f, 0.38f, WoodDark, 0, 0.05f, 0)
            .Box(0.08f, 0.08f, 0.03f, Gold, 0, 0.05f, 0.19f));
        body.Add(Arm("armL", 0.33f, 0.86f, 0.4f, 0.11f, skin, skin));
        var dagger = new Node("dagger").At(0, -0.42f, 0.06f).Turn(0, 70f)
            .Box(0.05f, 0.05f, 0.14f, WoodDark, 0, 0, -0.04f).Box(0.06f, 0.03f, 0.32f, Grey, 0, 0, 0.2f);
        body.Add(Arm("armR", -0.33f, 0.86f, 0.4f, 0.11f, skin, skin).Add(dagger));
        var head = new Node("head").At(0, 1.12f, 0.02f)
            .Shape(ShapeKind.Sphere, new(0.5f, 0.44f, 0.46f), skin, shadow: true)
            .Shape(ShapeKind.Sphere, new(0.12f, 0.1f, 0.14f), Darker(skin, 0.85f), new(0, -0.03f, 0.24f))
            .Box(0.2f, 0.04f, 0.02f, White, 0, -0.13f, 0.21f)
            .Shape(ShapeKind.Cone, new(0.44f, 0.4f, 0.4f), Darker(cloth, 0.9f), new(0, 0.16f, -0.12f));
        Eyes(head, 0.11f, 0.04f, 0.2f, 0.1f, EyeGlow);
        head.Add(Cone("earL", new(0.22f, 0.04f, 0), new(0, 0, -75f), new(0.12f, 0.34f, 0.06f), skin),
            Cone("earR", new(-0.22f, 0.04f, 0), new(0, 0, 75f), new(0.12f, 0.34f, 0.06f), skin));
        return body.Add(head);
    }

    /// <summary>A big, hunched troll with a club; the moss troll is squatter, grown over with moss and a mushroom.</summary>
    private static Node Troll(Color skin, Color dark, bool moss)
    {
        var s = moss ? 0.8f : 1f;
        var body = new Node("Body");
        body.Add(Leg("legL", 0.26f * s, 0.7f * s, 0.28f * s, dark, Darker(dark, 0.7f)), Leg("legR", -0.26f * s, 0.7f * s, 0.28f * s, dark, Darker(dark, 0.7f)));
        var torso = new Node("torso").At(0, 0.7f * s, 0).Turn(0, 12f)
            .Shape(ShapeKind.RoundedBox, new(1.0f * s, 0.95f * s, 0.7f * s), skin, new(0, 0.45f * s, 0), shadow: true)
            .Shape(ShapeKind.RoundedBox, new(0.7f * s, 0.55f * s, 0.2f * s), Lighter(skin, 0.25f), new(0, 0.35f * s, 0.3f * s))
            .Box(1.04f * s, 0.16f * s, 0.74f * s, WoodDark, 0, 0.06f * s, 0);
        if (moss)
            torso.Shape(ShapeKind.Sphere, new(0.5f, 0.25f, 0.4f), Leaf, new(0.2f, 0.86f, -0.1f))
                .Shape(ShapeKind.Sphere, new(0.36f, 0.2f, 0.3f), LeafDark, new(-0.25f, 0.8f, -0.2f))
                .Shape(ShapeKind.Cylinder, new(0.06f, 0.16f, 0.06f), White, new(0.3f, 0.98f, -0.1f))
                .Shape(ShapeKind.Sphere, new(0.24f, 0.12f, 0.24f), RedDot, new(0.3f, 1.07f, -0.1f));
        body.Add(torso);
        body.Add(Arm("armL", 0.62f * s, 1.5f * s, 0.8f * s, 0.24f * s, skin, dark));
        // The club stands up out of the fist, leaning a little towards the camera.
        var club = new Node("club").At(0, -0.8f * s, 0.1f).Turn(0, 20f)
            .Shape(ShapeKind.Cylinder, new(0.12f * s, 0.5f * s, 0.12f * s), WoodDark, new(0, 0.1f * s, 0))
            .Shape(ShapeKind.Cylinder, new(0.3f * s, 0.6f * s, 0.3f * s), Wood, new(0, 0.6f * s, 0), shadow: true);
        body.Add(Arm("armR", -0.62f * s, 1.5f * s, 0.8f * s, 0.24f * s, skin, dark).Add(club));
        var head = new Node("head").At(0, 1.82f * s, 0.26f * s)
            .Shape(ShapeKind.RoundedBox, new(0.62f * s, 0.52f * s, 0.56f * s), skin, shadow: true)
            .Shape(ShapeKind.Sphere, new(0.2f * s, 0.16f * s, 0.2f * s), dark, new(0, 0, 0.3f * s))
            .Box(0.44f * s, 0.1f * s, 0.1f * s, Darker(skin, 0.8f), 0, 0.14f * s, 0.26f * s);
        Eyes(head, 0.14f * s, 0.06f * s, 0.28f * s, 0.09f * s, EyeGlow);
        head.Add(Cone("tuskL", new(0.14f * s, -0.16f * s, 0.26f * s), new(0, 0, 0), new(0.07f * s, 0.16f * s, 0.07f * s), White),
            Cone("tuskR", new(-0.14f * s, -0.16f * s, 0.26f * s), new(0, 0, 0), new(0.07f * s, 0.16f * s, 0.07f * s), White));
        if (moss) head.Shape(ShapeKind.Sphere, new(0.5f, 0.18f, 0.46f), Leaf, new(0, 0.24f, -0.04f));
        return body.Add(head);
    }

    // ---- chapter 2 ----------------------------------------------------------------------------------------------

    /// <summary>A crab with raised claws and eyes on stalks; the rock crab carries a lumpy stone shell.</summary>
    private static Node Crab(Color shell, Color dark, bool rocky)
    {
        var body = new Node("Body");
        var torso = new Node("torso").At(0, 0.45f, 0)
            .Shape(ShapeKind.RoundedBox, new(1.2f, 0.42f, 0.9f), shell, shadow: true)
            .Shape(ShapeKind.RoundedBox, new(1.0f, 0.16f, 0.74f), Lighter(shell, 0.3f), new(0, -0.2f, 0));
        if (rocky)
            torso.Shape(ShapeKind.Sphere, new(0.5f, 0.32f, 0.44f), Darker(shell, 0.85f), new(0.2f, 0.22f, -0.08f))
                .Shape(ShapeKind.Sphere, new(0.4f, 0.28f, 0.36f), Lighter(shell, 0.15f), new(-0.22f, 0.24f, 0.02f))
                .Shape(ShapeKind.Cone, new(0.22f, 0.3f, 0.22f), Stone, new(0, 0.36f, -0.1f), unlit: true);
        else
            torso.Box(0.7f, 0.04f, 0.08f, dark, 0, 0.21f, 0.1f).Box(0.5f, 0.04f, 0.08f, dark, 0, 0.21f, -0.12f);
        body.Add(torso);
        var head = new Node("head").At(0, 0.62f, 0.36f);
        var face = new Node("Face").At(0, 0.28f, 0.05f);
        foreach (var x in new[] { 0.16f, -0.16f })
        {
            head.Shape(ShapeKind.Cylinder, new(0.05f, 0.26f, 0.05f), dark, new(x, 0.13f, 0))
                .Shape(ShapeKind.Sphere, new(0.12f, 0.12f, 0.12f), White, new(x, 0.28f, 0));
            face.Shape(ShapeKind.Sphere, new(0.07f, 0.07f, 0.05f), Ink, new(x, 0, 0));
        }
        head.Add(face);
        head.Box(0.24f, 0.04f, 0.04f, Darker(dark, 0.7f), 0, -0.04f, 0.08f);
        body.Add(head);
        foreach (var (arm, side) in new[] { ("armL", 1f), ("armR", -1f) })
        {
            var claw = new Node(arm).At(side * 0.55f, 0.5f, 0.3f)
                .Box(0.14f, 0.14f, 0.4f, shell, 0, 0, 0.18f, shadow: true)
                .Shape(ShapeKind.RoundedBox, new(0.3f, 0.24f, 0.34f), shell, new(side * 0.04f, 0.04f, 0.5f), shadow: true)
                .Box(0.1f, 0.08f, 0.26f, dark, side * 0.09f, 0.16f, 0.66f)
                .Box(0.1f, 0.08f, 0.22f, dark, side * 0.09f, -0.06f, 0.64f);
            body.Add(claw);
        }
        foreach (var (leg, side) in new[] { ("legL", 1f), ("legR", -1f) })
        {
            var legs = new Node(leg).At(side * 0.5f, 0.4f, 0);
            for (var i = 0; i < 3; i++)
                legs.Add(new Node($"{leg}_{i}").At(0, 0, 0.25f - 0.25f * i).Turn(0, 0, side * -35f)
                    .Box(0.42f, 0.07f, 0.07f, dark, side * 0.2f, 0, 0)
                    .Box(0.07f, 0.3f, 0.07f, dark, side * 0.4f, -0.14f, 0));
            body.Add(legs);
        }
        return body;
    }

    /// <summary>A small storm-blue sea imp on bat wings, with horns, a barbed tail and a trident.</summary>
    private static Node Imp(Color skin)
    {
        var dark = Node.C("2F5F8E");
        var body = new Node("Body");
        body.Add(Leg("legL", 0.12f, 0.42f, 0.13f, dark, Darker(dark, 0.7f)), Leg("legR", -0.12f, 0.42f, 0.13f, dark, Darker(dark, 0.7f)));
        body.Add(new Node("torso").At(0, 0.42f, 0)
            .Shape(ShapeKind.RoundedBox, new(0.46f, 0.46f, 0.34f), skin, new(0, 0.22f, 0), shadow: true)
            .Shape(ShapeKind.RoundedBox, new(0.3f, 0.3f, 0.08f), Lighter(skin, 0.35f), new(0, 0.2f, 0.16f)));
        body.Add(Arm("armL", 0.29f, 0.8f, 0.34f, 0.1f, skin, dark));
        var trident = new Node("trident").At(0, -0.34f, 0.04f)
            .Shape(ShapeKind.Cylinder, new(0.04f, 1.1f, 0.04f), Gold, new(0, 0.2f, 0))
            .Box(0.26f, 0.04f, 0.04f, Gold, 0, 0.72f, 0)
            .Shape(ShapeKind.Cone, new(0.06f, 0.16f, 0.06f), Gold, new(0.12f, 0.82f, 0))
            .Shape(ShapeKind.Cone, new(0.06f, 0.2f, 0.06f), Gold, new(0, 0.84f, 0))
            .Shape(ShapeKind.Cone, new(0.06f, 0.16f, 0.06f), Gold, new(-0.12f, 0.82f, 0));
        body.Add(Arm("armR", -0.29f, 0.8f, 0.34f, 0.1f, skin, dark).Add(trident));
        var head = new Node("head").At(0, 1.05f, 0.02f)
            .Shape(ShapeKind.Sphere, new(0.44f, 0.42f, 0.42f), skin, shadow: true)
            .Box(0.16f, 0.03f, 0.02f, Ink, 0, -0.1f, 0.2f);
        Eyes(head, 0.1f, 0.04f, 0.18f, 0.1f, White);
        head.Add(Cone("hornL", new(0.13f, 0.16f, 0), new(-10f, 0, -25f), new(0.08f, 0.22f, 0.08f), Ink),
            Cone("hornR", new(-0.13f, 0.16f, 0), new(-10f, 0, 25f), new(0.08f, 0.22f, 0.08f), Ink));
        body.Add(head);
        foreach (var (wing, side) in new[] { ("wingL", 1f), ("wingR", -1f) })
            body.Add(new Node(wing).At(side * 0.16f, 0.78f, -0.16f)
                .Shape(ShapeKind.Prism, new(0.55f, 0.42f, 0.04f), dark, new(side * 0.32f, 0.12f, 0))
                .Box(0.6f, 0.04f, 0.05f, Darker(dark, 0.7f), side * 0.3f, 0.33f, 0));
        body.Add(new Node("tail").At(0, 0.46f, -0.16f)
            .Box(0.06f, 0.06f, 0.5f, dark, 0, -0.05f, -0.24f)
            .Shape(ShapeKind.Cone, new(0.14f, 0.16f, 0.14f), Water, new(0, -0.05f, -0.52f)));
        return body;
    }

    // ---- chapter 3 ----------------------------------------------------------------------------------------------

    /// <summary>A magma golem of dark stone blocks with lava glowing in its joints and eyes.</summary>
    private static Node Golem(Color rockLight)
    {
        var rock = Darker(rockLight, 0.7f);
        var lava = Node.C("FF7A2E");
        var body = new Node("Body");
        foreach (var (leg, x) in new[] { ("legL", 0.3f), ("legR", -0.3f) })
            body.Add(new Node(leg).At(x, 0.7f, 0)
                .Box(0.36f, 0.62f, 0.4f, rock, 0, -0.36f, 0, shadow: true)
                .Box(0.3f, 0.08f, 0.34f, lava, 0, -0.02f, 0.01f)
                .Box(0.44f, 0.14f, 0.5f, rockLight, 0, -0.63f, 0.05f));
        body.Add(new Node("torso").At(0, 0.7f, 0)
            .Box(1.1f, 0.9f, 0.74f, rock, 0, 0.5f, 0, shadow: true)
            .Shape(ShapeKind.Cube, new(0.8f, 0.12f, 0.76f), lava, new(0, 0.5f, 0.005f), unlit: true)
            .Shape(ShapeKind.Sphere, new(0.3f, 0.3f, 0.1f), lava, new(0, 0.6f, 0.37f), unlit: true)
            .Box(0.4f, 0.24f, 0.5f, rockLight, 0.42f, 0.88f, -0.05f)
            .Box(0.36f, 0.22f, 0.5f, rockLight, -0.42f, 0.86f, 0));
        foreach (var (arm, x) in new[] { ("armL", 0.72f), ("armR", -0.72f) })
            body.Add(new Node(arm).At(x, 1.5f, 0)
                .Box(0.32f, 0.5f, 0.34f, rock, 0, -0.25f, 0, shadow: true)
                .Box(0.26f, 0.08f, 0.28f, lava, 0, -0.52f, 0)
                .Box(0.42f, 0.44f, 0.42f, rockLight, 0, -0.8f, 0.04f, shadow: true));
        var head = new Node("head").At(0, 1.92f, 0.08f)
            .Box(0.5f, 0.42f, 0.46f, rockLight, 0, 0.12f, 0, shadow: true)
            .Shape(ShapeKind.Cube, new(0.36f, 0.06f, 0.04f), lava, new(0, 0.0f, 0.23f), unlit: true);
        Eyes(head, 0.12f, 0.16f, 0.23f, 0.1f, lava);
        return body.Add(head);
    }

    /// <summary>A fire drake on four legs with folded wings and a long tail; the elder one is bigger, horned and crowned with spines.</summary>
    private static Node Drake(Color scales, Color belly, bool elder)
    {
        var s = elder ? 1.3f : 1f;
        var dark = Darker(scales, 0.75f);
        var body = new Node("Body");
        body.Add(new Node("torso").At(0, 0.62f * s, 0)
            .Shape(ShapeKind.RoundedBox, new(0.7f * s, 0.6f * s, 1.2f * s), scales, shadow: true)
            .Shape(ShapeKind.RoundedBox, new(0.52f * s, 0.3f * s, 1.0f * s), belly, new(0, -0.2f * s, 0.04f * s)));
        if (elder)
            for (var i = 0; i < 4; i++)
                body.Find("torso")!.Shape(ShapeKind.Cone, new(0.14f, 0.26f, 0.14f), Gold, new(0, 0.4f * s, 0.4f * s - 0.32f * s * i));
        foreach (var (name, x, z) in new[] { ("armL", 0.26f, 0.4f), ("armR", -0.26f, 0.4f), ("legL", 0.28f, -0.38f), ("legR", -0.28f, -0.38f) })
            body.Add(new Node(name).At(x * s, 0.5f * s, z * s)
                .Box(0.18f * s, 0.5f * s, 0.22f * s, dark, 0, -0.24f * s, 0, shadow: true)
                .Box(0.22f * s, 0.08f * s, 0.28f * s, Darker(dark, 0.7f), 0, -0.48f * s, 0.04f * s));
        // The head rides high on a thick neck, lighter than the body so the face reads from above.
        var face = Lighter(scales, 0.18f);
        var head = new Node("head").At(0, 1.4f * s, 0.78f * s)
            .Shape(ShapeKind.RoundedBox, new(0.5f * s, 0.42f * s, 0.5f * s), face, shadow: true)
            .Shape(ShapeKind.RoundedBox, new(0.38f * s, 0.26f * s, 0.34f * s), face, new(0, -0.08f * s, 0.34f * s))
            .Box(0.3f * s, 0.06f * s, 0.3f * s, belly, 0, -0.19f * s, 0.34f * s)
            .Shape(ShapeKind.RoundedBox, new(0.34f * s, 0.7f * s, 0.34f * s), scales, new(0, -0.42f * s, -0.22f * s));
        Eyes(head, 0.15f * s, 0.08f * s, 0.24f * s, 0.11f * s, EyeGlow);
        var horn = elder ? Gold : belly;
        head.Add(Cone("hornL", new(0.12f * s, 0.16f * s, -0.12f * s), new(-35f, 0, -15f), new(0.09f * s, 0.3f * s, 0.09f * s), horn),
            Cone("hornR", new(-0.12f * s, 0.16f * s, -0.12f * s), new(-35f, 0, 15f), new(0.09f * s, 0.3f * s, 0.09f * s), horn));
        body.Add(head);
        foreach (var (wing, side) in new[] { ("wingL", 1f), ("wingR", -1f) })
            body.Add(new Node(wing).At(side * 0.3f * s, 0.9f * s, 0.1f * s)
                .Shape(ShapeKind.Prism, new(0.8f * s, 0.5f * s, 0.05f * s), Lighter(scales, 0.2f), new(side * 0.4f * s, 0.2f * s, -0.1f * s))
                .Box(0.85f * s, 0.06f * s, 0.07f * s, dark, side * 0.42f * s, 0.45f * s, -0.1f * s));
        body.Add(new Node("tail").At(0, 0.62f * s, -0.6f * s)
            .Shape(ShapeKind.RoundedBox, new(0.28f * s, 0.24f * s, 0.6f * s), scales, new(0, -0.05f * s, -0.28f * s), shadow: true)
            .Shape(ShapeKind.RoundedBox, new(0.18f * s, 0.16f * s, 0.5f * s), scales, new(0, -0.12f * s, -0.76f * s))
            .Shape(ShapeKind.Prism, new(0.3f * s, 0.05f * s, 0.26f * s), elder ? Gold : belly, new(0, -0.12f * s, -1.08f * s)));
        return body;
    }
}
