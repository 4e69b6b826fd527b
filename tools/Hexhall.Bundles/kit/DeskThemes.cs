using System.Numerics;
using System.Text.Json.Nodes;
using Hexhall.Engine;
using static Hexhall.Bundles.Kit.Palette;

namespace Hexhall.Bundles.Kit;

/// <summary>
/// What the chapter-1 chairs carry for their classroom's theme while a student studies (the classroom desk reads
/// these names): smoke, light shafts and glows under the chair, its own looping clip, and the props a desk loads
/// at the positions it is told — each prop's look is moved back by that position so that it stands at the chair.
/// </summary>
public static partial class DeskThemes
{
    private static Node Glow(string name, Color c, bool loop = true) =>
        Effects.Make(name, Effects.Sparkle with { Color = c, Loop = loop, Dots = 8, Speed = 0.5f, Size = 0.1f });

    /// <summary>A chair of chapter 1, classroom <paramref name="number"/>, at chair level <paramref name="level"/> (1, 4 or 8).</summary>
    public static Node Themed(Node chair, int chapter, int number, int level)
    {
        if ((chapter, number) is (1, 5) or (3, 1)) return SharedDesk(chair.Name, chapter, number, level);
        if (chapter == 2) return Chapter2(chair, number, level);
        if (chapter == 3) return Chapter3(chair, number, level);
        if (chapter != 1) return chair;
        switch (number)
        {
            case 1:
                Charmed(chair, Node.C("9FD8FF"));
                chair.Add(Effects.Make("yanwu", Effects.Smoke with { Dots = 6, Size = 0.12f }).At(0, 0.5f, 0));
                break;
            case 4 when level >= 8:
                // The desk plays its second child: the first is a plain lamp.
                chair.Add(new Node("Lamp").Box(0.04f, 0.04f, 0.04f, GoldLight, 0, 0.7f, 0), Glow("Glow", Node.C("9FD8FF")).At(0, 0.7f, 0));
                break;
            case 4 when level >= 4:
                Charmed(chair, Node.C("8BE07A"));
                break;
            case 7:
                Charmed(chair, Node.C("FFE7A0"));
                chair.Add(Glow("guangshu", Node.C("FFE7A0")).At(0, 0.8f, 0));
                break;
            case 8:
                chair.Add(Glow("guangyun", Node.C("C8A2F0")).At(0, 0.6f, 0));
                break;
        }
        return chair;
    }

    // A charm hovering and turning beside the seat: the desk's own clip, which the desk plays as its "idle".
    private static void Charmed(Node chair, Color c)
    {
        chair.Component("ClipAnimation", DeskClips.Player("desk_charm"));
        chair.Add(new Node("Charm").At(DeskClips.CharmAt)
            .Shape(ShapeKind.Sphere, new(0.13f, 0.13f, 0.13f), c)
            .Shape(ShapeKind.Cone, new(0.1f, 0.14f, 0.1f), c, new(0, 0.1f, 0)));
    }

    // A prop loaded under a desk at a given local position: its pieces sit back at the desk, offset by `at`.
    private static Node Prop(string name, Vector3 told, Vector3 at, params Node[] look)
    {
        var prop = new Node(name);
        foreach (var piece in look) prop.Add(piece.At(piece.Position + at - told));
        return prop;
    }

    /// <summary>
    /// One long desk for a whole room: its first child holds the six seats (each a desk of its own, with the room's
    /// theme) and, in chapter 3, the stands "zhantai" beside them, one per seat. The room moves each seat and stand to
    /// its seat point; the row here is where they stand until then.
    /// </summary>
    private static Node SharedDesk(string name, int chapter, int number, int level)
    {
        var look = level >= 8 ? 3 : level >= 4 ? 2 : level;
        var seats = new Node("Seats");
        for (var j = 0; j < 6; j++)
        {
            var seat = Rooms.Chair($"Seat{j}", look, number).At(0, 0, j * 1.3f);
            seats.Add(chapter == 3 ? Chapter3(seat, number, level) : seat);
        }
        if (chapter == 3)
            seats.Add(new Node("zhantai").Add(Enumerable.Range(0, 6).Select(j =>
                new Node($"Stand{j}").At(0, 0, j * 1.3f).Shape(ShapeKind.Cylinder, new(0.5f, 0.06f, 0.5f), Node.C("57AEB8"), new(0, 0.03f, 0)))));
        return new Node(name).Add(seats);
    }

    /// <summary>The props chapter-1 desks load (classrooms 2 and 5) and the laser of classroom 3.</summary>
    public static IEnumerable<Node> Props()
    {
        // The desk takes the prop's first child's particle, or the one of a named child: the effects come first.
        yield return Prop("house_B_desk_4_light", new(0.649f, 0, 4.542f), new(0, 0.9f, 0.2f), Glow("guangshu", Node.C("FFF2B0")));
        yield return Prop("house_B_desk_4_JiGuang", new(0.508f, 0, 1.847f), new(0.15f, 0.6f, 0.2f), Glow("Glow2", Node.C("FF7A7A")));
        yield return Prop("house_B_desk_8_fengshan", new(-0.155f, 0.637f, 0), new(-0.15f, 0.7f, 0.2f),
            Glow("Breeze", Node.C("BFEFFF")), new Node("Fan").Shape(ShapeKind.Disc, new(0.16f, 0.02f, 0.16f), Grey, unlit: false));
        yield return Dish("house_E_desk_1_dish", new(-0.1f, 1.078f, 0.162f));
        yield return Dish("house_E_desk_4_dish", new(0, 0.02f, 0));
        yield return Dish("house_E_desk_9_dish", new(-0.096f, 0.317f, 0.03f));
        // The globe over chapter 1's fifth classroom.
        yield return new Node("house_E_EarthBall").Shape(ShapeKind.Cylinder, new(0.08f, 0.5f, 0.08f), WoodDark, new(0, -0.25f, 0))
            .Shape(ShapeKind.Sphere, new(0.5f, 0.5f, 0.5f), Water, new(0, 0.1f, 0))
            .Shape(ShapeKind.Sphere, new(0.3f, 0.2f, 0.35f), Leaf, new(0.08f, 0.2f, 0.1f));
        yield return Effects.Make("Class3_JiGuang", Effects.Magic with { Loop = true, Color = Node.C("FF5A5A"), Dots = 10, Size = 0.08f });
    }

    private static Node Dish(string name, Vector3 told) =>
        Prop(name, told, new(0, 0.45f, 0.2f), Glow("Steam", White), new Node("Plate").Shape(ShapeKind.Disc, new(0.18f, 0.02f, 0.18f), White));
}
