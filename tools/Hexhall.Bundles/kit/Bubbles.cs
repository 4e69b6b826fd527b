using System.Numerics;
using System.Text.Json.Nodes;
using Hexhall.Engine;
using static Hexhall.Bundles.Kit.Palette;

namespace Hexhall.Bundles.Kit;

/// <summary>
/// The tap bubbles and sprays that float over the campus fixtures. A bubble is parented where the game says
/// and lifts its own picture ("Lift") to sit just over the fixture's roof, so it reads at the default zoom.
/// </summary>
public static class Bubbles
{
    private static JsonObject Ref(string path) => new() { ["ref"] = path };

    private static JsonObject Box(Vector3 center, Vector3 size) => new() { ["Center"] = Node.Vec(center), ["Size"] = Node.Vec(size) };

    /// <summary>A round white bubble with a tail, its picture on top.</summary>
    private static Node Round(string name, Color fill, float y) =>
        new Node(name).At(0, y, 0)
            .Shape(ShapeKind.Sphere, new(0.9f, 0.9f, 0.3f), White, unlit: true)
            .Shape(ShapeKind.Cone, new(0.25f, 0.3f, 0.2f), White, new(0, -0.5f, 0), unlit: true)
            .Shape(ShapeKind.Sphere, new(0.5f, 0.55f, 0.32f), fill, unlit: true);

    /// <summary>The holy-water bubble over the fountain: a water drop, tapped to collect.</summary>
    public static Node HolyWater(string name)
    {
        var n = new Node(name) { Tag = "ReceiveHolyWaterUI" };
        n.Component("BoxCollider", Box(new(0, 1.4f, 0), new(1.2f, 1.2f, 1.2f)));
        n.Component("ReceiveHolyWaterUI", new JsonObject { ["receiveWater_btn"] = Ref("Bubble") });
        return n.Add(Round("Bubble", Water, 1.4f));
    }

    /// <summary>The wish house's countdown: a board with the time left, or a glowing star once a wish is ready.</summary>
    public static Node WishCountdown(string name)
    {
        var n = new Node(name);
        n.Component("WishHouseOpenBtn", new JsonObject
        {
            ["DownTime_Text"] = Ref("Canvas/Time/Text"), ["Time_Obj"] = Ref("Canvas/Time"), ["Spine_Obj"] = Ref("Canvas/Spine"),
        });
        var canvas = new Node("Canvas").At(0, -3.2f, -1.2f);
        var time = new Node("Time").Shape(ShapeKind.RoundedBox, new(1.3f, 0.5f, 0.08f), White, unlit: true);
        time.Add(new Node("Text").At(0, 0, -0.06f).Component("WorldLabel", Rooms.Label("", 13, Ink)));
        canvas.Add(time, Round("Spine", GoldLight, 0.2f).Hidden());
        return n.Add(canvas);
    }

    /// <summary>
    /// The magic tree's fruit marker, over the tree's crown and clear of its tap box: while the fruit grows, a bubble
    /// with a grey fruit and a board with the time left; once ripe, a bubble with the red fruit. Both are tapped.
    /// </summary>
    public static Node FruitMarker(string name)
    {
        const float y = 4.2f;
        var n = new Node(name) { Tag = "MagicTreeUI" };
        n.Component("BoxCollider", Box(new(0, y - 0.2f, 0), new(1.6f, 1.9f, 1.6f)));
        n.Component("MagicFruitClickUI", new JsonObject
        {
            ["GryImg_obj"] = Ref("Grow"), ["GryTime_Text"] = Ref("Grow/Board/Text"), ["FruitImg_obj"] = Ref("Ripe"),
        });
        // The fruit stands out of its bubble towards the camera, which looks down on it.
        var grow = Round("Grow", White, y)
            .Shape(ShapeKind.Sphere, new(0.52f, 0.52f, 0.4f), Grey, new(0, 0.02f, 0.18f), unlit: true)
            .Shape(ShapeKind.Cylinder, new(0.05f, 0.14f, 0.05f), GreyDark, new(0, 0.32f, 0.18f), unlit: true);
        var board = new Node("Board").At(0, -0.62f, 0).Shape(ShapeKind.RoundedBox, new(1.6f, 0.36f, 0.08f), White, unlit: true);
        board.Add(new Node("Text").At(0, 0, -0.06f).Component("WorldLabel", Rooms.Label("00:15:00", 13, Ink)));
        grow.Add(board);
        // Half as large again as the other bubbles: the timer and the fruit read over the tree's crown.
        grow.Scaled(1.5f);
        var ripe = Round("Ripe", White, y)
            .Shape(ShapeKind.Sphere, new(0.56f, 0.56f, 0.42f), RedDot, new(0, 0.02f, 0.18f), unlit: true)
            .Shape(ShapeKind.Cylinder, new(0.05f, 0.16f, 0.05f), WoodDark, new(0, 0.34f, 0.18f), unlit: true)
            .Shape(ShapeKind.Sphere, new(0.24f, 0.08f, 0.12f), Leaf, new(0.13f, 0.37f, 0.18f), unlit: true)
            .Shape(ShapeKind.Sphere, new(0.12f, 0.12f, 0.05f), White, new(-0.12f, 0.12f, 0.4f), unlit: true)
            .Scaled(1.5f)
            .Hidden();
        return n.Add(grow, ripe);
    }

    /// <summary>The fountain's spray: a looping rise of drops.</summary>
    public static Node Spray(string name, float height) =>
        // Drops thrown up that fall back within their life.
        Effects.Make(name, new Effects.Burst(1.2f, 16, 1.6f * height, 0.22f, 0.9f, Lighter(Water, 0.3f), Loop: true,
            Gravity: 3.6f * height, Spread: 18f, EndSize: 0.6f)).At(0, 1.2f, 0);

    public static IEnumerable<Node> All()
    {
        yield return HolyWater("FountaninUI");
        yield return WishCountdown("WishHouseDownTime");
        yield return FruitMarker("MagicFruitClickUI");
        yield return Spray("penquan1", 1f);
        yield return Spray("penquan2", 1.3f);
    }
}
