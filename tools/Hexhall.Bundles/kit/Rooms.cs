using System.Numerics;
using Hexhall.Engine;
using static Hexhall.Bundles.Kit.Furniture;
using static Hexhall.Bundles.Kit.Palette;

namespace Hexhall.Bundles.Kit;

/// <summary>
/// Room models: "Other" holds what a room always shows (floor, walls, board, counters), and
/// "RoomPart" the pieces that appear one by one as the room grows, in the order the room's levels
/// reveal them. Classrooms are 4 by 3.2, other rooms say their size.
/// </summary>
public static class Rooms
{
    public const float ClassW = 4f, ClassD = 3.2f;

    /// <summary>Desk places of a classroom model, front row first (students face the board, +z).</summary>
    public static readonly float[] DeskColumns = [-1.2f, -0.4f, 0.4f, 1.2f];
    public static readonly float[] DeskRows = [0.45f, -0.25f, -0.95f];

    private static Node Room(string name, float w, float d, Hue hue, float door = 1f, float doorX = 0f)
    {
        var other = new Node("Other").Add(Floor(w, d, hue), Walls(w, d, hue, door, doorX));
        return new Node(name).Add(other, new Node("RoomPart"));
    }

    private static Node Other(Node room) => room.Find("Other")!;
    private static Node Parts(Node room) => room.Find("RoomPart")!;

    /// <summary>A classroom: board and teacher's desk always; desk rows, rug, shelf, plants, lamp, the subject's prop, banner and trophy as it grows.</summary>
    public static Node Classroom(string name, int number)
    {
        var hue = Classrooms[(number - 1) % Classrooms.Length];
        var room = Room(name, ClassW, ClassD, hue, 0.9f, -1.35f);
        Other(room).Add(Board(ClassW, ClassD), Desk("TeacherDesk", WoodDark, 0.8f, 0.36f).At(0.9f, 0, 1.05f), StageArea());
        var parts = Parts(room);
        for (var r = 0; r < DeskRows.Length; r++)
        {
            var row = new Node($"Desks_{r + 1}");
            foreach (var x in DeskColumns) row.Add(Desk("Desk", Wood).At(x, 0, DeskRows[r]));
            parts.Add(row);
        }
        parts.Add(Rug("Rug", ClassW * 0.7f, 0.5f, Lighter(hue.Wall, 0.2f)).At(0, 0, 1.0f));
        parts.Add(Shelf("Shelf", 0.8f, Wood, hue.Accent, Stone, Gold).At(-1.45f, 0, 1.35f));
        parts.Add(new Node("Plants").Add(Plant("Plant").At(1.7f, 0, 1.35f), Plant("Plant").At(-1.75f, 0, -1.3f)));
        parts.Add(Lamp("Lamp", GoldLight).At(1.75f, 0, 0.2f));
        parts.Add(SubjectProp(number).At(-0.3f, 0, 1.1f));
        parts.Add(new Node("Banner").Box(0.5f, 0.5f, 0.03f, hue.Accent, 0, 0.75f, 0).Box(0.2f, 0.2f, 0.035f, GoldLight, 0, 0.8f, -0.005f).At(1.45f, 0, ClassD / 2f - WallThick - 0.02f));
        parts.Add(new Node("Trophy").Shape(ShapeKind.Cylinder, new(0.2f, 0.3f, 0.2f), Grey, new(0, 0.15f, 0), shadow: true)
            .Shape(ShapeKind.Sphere, new(0.2f, 0.2f, 0.2f), Gold, new(0, 0.4f, 0)).At(-1.75f, 0, 0.3f));
        return room;
    }

    /// <summary>
    /// Where a classroom's stage pieces may stand: the floor inside the walls, as a centre and half sizes (its
    /// scale). The classroom fits its table of piece places into this box, so no piece stands outside the room.
    /// </summary>
    private static Node StageArea() =>
        new Node("StageArea") { Scale = new Vector3(ClassW / 2f - WallThick - 0.25f, 1f, ClassD / 2f - WallThick - 0.22f) };

    private static Node SubjectProp(int number) => (number % 5) switch
    {
        1 => new Node("Crystal").Shape(ShapeKind.Cylinder, new(0.25f, 0.35f, 0.25f), Grey, new(0, 0.175f, 0), shadow: true)
            .Shape(ShapeKind.Sphere, new(0.28f, 0.28f, 0.28f), Stone, new(0, 0.5f, 0), unlit: true),
        2 => Cauldron("Cauldron", Node.C("8BE07A")),
        3 => new Node("Pots").Add(Plant("Pot", 0.8f).At(-0.25f, 0, 0), Plant("Pot", 1f), Plant("Pot", 0.7f).At(0.25f, 0, 0)),
        4 => new Node("Globe").Shape(ShapeKind.Cylinder, new(0.08f, 0.4f, 0.08f), WoodDark, new(0, 0.2f, 0), shadow: true)
            .Shape(ShapeKind.Sphere, new(0.34f, 0.34f, 0.34f), Water, new(0, 0.55f, 0)),
        _ => new Node("Books").Add(Crate("Stack", Node.C("8E3B46"), 0.25f), Crate("Stack", UniformBlue, 0.2f).At(0.28f, 0, 0)),
    };

    public static Node Chair(string name, int level, int number) =>
        Furniture.Chair(name, level, Classrooms[(number - 1) % Classrooms.Length].Accent);

    /// <summary>A shop: counter and till always; shelves of goods, a rug, plants and a sign as it grows (10 parts).</summary>
    public static Node Shop(string name, int number)
    {
        var hue = (number % 3) switch { 0 => Teal, 1 => Pink, _ => Orange };
        var room = Room(name, 3.6f, 2.8f, hue, 1f, 1.0f);
        Other(room).Add(Counter("Counter", 1.4f, hue.Wall, Wood).At(-0.8f, 0, -0.6f),
            new Node("Till").Box(0.3f, 0.2f, 0.25f, GreyDark, 0, 0.6f, 0).At(-1.1f, 0, -0.6f));
        var parts = Parts(room);
        Color[] goods = [Gold, Stone, RedDot, Leaf, UniformBlue, hue.Accent];
        for (var i = 0; i < 10; i++)
        {
            var node = i switch
            {
                < 3 => Shelf($"Shelf_{i + 1}", 0.9f, Wood, goods.Skip(i).Concat(goods).ToArray()).At(-1.2f + i * 1.0f, 0, 1.1f),
                < 5 => Shelf($"Shelf_{i + 1}", 0.9f, Wood, goods.Reverse().Skip(i).Concat(goods).ToArray()).Turn(90).At(-1.55f, 0, 0.6f - (i - 3) * 0.0f - (i - 3) * 1.0f + 0.3f),
                5 => Rug("Rug", 1.4f, 0.9f, Lighter(hue.Wall, 0.25f)).At(0.5f, 0, 0.1f),
                6 => new Node("Display").Add(Crate("Box", Gold, 0.3f).At(0.3f, 0, 0.3f), Crate("Box", Stone, 0.25f).At(0.7f, 0, 0.3f), Crate("Box", RedDot, 0.28f).At(0.5f, 0, -0.1f)),
                7 => Plant("Plant").At(1.55f, 0, 1.0f),
                8 => Lamp("Lamp", GoldLight).At(1.55f, 0, -0.2f),
                _ => new Node("Banner").Box(1.0f, 0.3f, 0.04f, hue.Accent, 0, 0.95f, 0).At(0.6f, 0, 1.3f),
            };
            parts.Add(node);
        }
        return room;
    }

    /// <summary>The sign of a plot that can be built: a sand pad, a post and labels for the room's name and price.</summary>
    public static Node WaitOpen(string name)
    {
        var n = new Node(name);
        n.Box(3.4f, 0.04f, 2.6f, Sand, 0, 0.02f, 0);
        var sign = SignBoard("Sign", 1.5f).At(0, 0, 0.3f);
        sign.Add(new Node("NameText").At(0, 0.98f, -0.08f).Component("WorldLabel", Label("", 12, Ink)));
        sign.Add(new Node("PriceText").At(0, 0.76f, -0.08f).Component("WorldLabel", Label("", 14, Ink, coin: true)));
        n.Add(sign);
        n.Add(Crate("Crate", Wood, 0.3f).At(-1.2f, 0, -0.8f), Crate("Crate", Wood, 0.22f).At(-0.9f, 0, -0.9f));
        // The sign is what a tap on the empty slot hits: the whole plot, up to the board's top.
        n.Component("WaitOpen");
        return Tappable(n, "WaitOpen", new(0, 0.6f, 0), new(3.4f, 1.2f, 2.6f));
    }

    public static System.Text.Json.Nodes.JsonObject Label(string text, int size, Color color, bool coin = false)
    {
        var f = new System.Text.Json.Nodes.JsonObject { ["Text"] = text, ["FontSize"] = size, ["Color"] = Node.Hex(color) };
        if (coin) f["Coin"] = true;
        return f;
    }

    /// <summary>A cashier desk: counter, screen and a stool; the cashier figure stands behind it.</summary>
    public static Node CashDesk(string name)
    {
        var n = new Node(name);
        n.Add(Counter("Counter", 1.2f, Orange.Wall, Wood));
        n.Add(new Node("dating_pc").Box(0.3f, 0.22f, 0.04f, GreyDark, 0, 0.65f, 0.05f).Box(0.08f, 0.1f, 0.08f, GreyDark, 0, 0.52f, 0.08f));
        return n;
    }

    /// <summary>
    /// A canteen, 11 by 8: the kitchen counter and the serving point always; one piece per food on the menu, in
    /// menu order (the tables are models of their own, placed at the canteen's table points).
    /// </summary>
    public static Node Canteen(string name, Hue hue)
    {
        var room = Room(name, 11f, 8f, hue, 2.2f, 0f);
        Other(room).Add(Counter("Kitchen", 4f, hue.Wall, White).At(-2.6f, 0, 3.4f),
            Cauldron("Pot", Node.C("F2A65A")).At(-3.8f, 0.48f, 3.4f),
            new Node("CanPang").At(-1.2f, 0, 3.4f));
        Parts(room).Add(
            Cauldron("Soup", Node.C("E8D9AE")).At(-1.6f, 0.48f, 3.4f),
            Counter("Bakery", 1.6f, Lighter(hue.Wall, 0.2f), Wood).At(1.4f, 0, 3.5f),
            Shelf("Pantry", 1.4f, Wood, Gold, Leaf, RedDot).At(3.6f, 0, 3.6f),
            Plant("Plant", 1.2f).At(5f, 0, 3.4f),
            Crate("Fruit", Leaf, 0.4f).At(-5f, 0, 3.3f),
            Lamp("Lamp", GoldLight).At(-5.1f, 0, 0f),
            Rug("Rug", 3f, 1.4f, Lighter(hue.Wall, 0.3f)).At(0, 0.01f, -2.8f),
            Plant("Fern", 1f).At(5.1f, 0, -3.4f),
            new Node("Banner").Box(1.6f, 0.4f, 0.04f, hue.Accent, 0, 1.0f, 0).Box(0.5f, 0.2f, 0.045f, GoldLight, 0, 1.0f, -0.005f).At(3.6f, 0, 3.93f),
            Lamp("Chandelier", Stone).At(5.1f, 0, 0f));
        return room;
    }

    /// <summary>
    /// A dormitory, 8 by 6: part 0 is the floor carpet tied to the bed item, then furniture as dress items are
    /// bought (the beds are models of their own, placed at the dormitory's bed points).
    /// </summary>
    public static Node Dorm(string name, Hue hue)
    {
        var room = Room(name, 8f, 6f, hue, 1.4f, 2.6f);
        var p = Parts(room);
        p.Add(Rug("Carpet", 7f, 5f, Lighter(hue.Wall, 0.35f)));
        p.Add(Shelf("Wardrobe", 1.2f, Wood).At(-3.2f, 0, 2.6f));
        p.Add(Desk("Desk", Wood, 0.9f, 0.45f).At(3f, 0, 2.6f));
        p.Add(Lamp("Lamp", GoldLight).At(3.7f, 0, 0f));
        p.Add(Plant("Plant", 1.2f).At(-3.6f, 0, -2.5f));
        p.Add(new Node("Window").Box(1.4f, 0.6f, 0.04f, Water, 0, 0.9f, 0).At(0, 0, 2.9f));
        p.Add(Crate("Chest", WoodDark, 0.4f).At(-2.4f, 0, -2.5f));
        p.Add(new Node("Poster").Box(0.6f, 0.7f, 0.03f, hue.Accent, 0, 0.9f, 0).At(-1.6f, 0, 2.9f));
        p.Add(Rug("Mat", 1.4f, 0.8f, hue.Accent).At(1.6f, 0.02f, -2.3f));
        p.Add(Lamp("Nightlight", Stone).At(-3.7f, 0, 0f));
        return room;
    }

    public static Node Office(string name, Hue hue, int desks)
    {
        var room = Room(name, 4.6f, 3.2f, hue, 1f, -1.5f);
        Other(room).Add(Shelf("Archive", 1.4f, WoodDark, UniformBlue, UniformRed, Gold).At(-1.2f, 0, 1.3f));
        var deskNode = new Node($"{name}_desk");
        for (var i = 0; i < desks; i++) deskNode.Add(Desk($"{name}_desk_{i + 1}", WoodDark, 0.7f, 0.4f).At(-1.5f + (i % 4) * 1f, 0, 0.3f - (i / 4) * 1f));
        Parts(room).Add(deskNode);
        return room;
    }

    public static Node Library(string name)
    {
        var room = Room(name, 5f, 3.6f, Green, 1f, 0f);
        var desks = new Node("Desks");
        for (var i = 0; i < 6; i++) desks.Add(Desk($"monishi_A_desk_{i + 1}", Wood).At(-1.5f + (i % 3) * 1.5f, 0, 0.2f - (i / 3) * 1f));
        Other(room).Add(desks);
        var p = Parts(room);
        for (var i = 0; i < 10; i++)
            p.Add(i < 5
                ? Shelf($"Books_{i + 1}", 0.9f, WoodDark, UniformRed, UniformBlue, Leaf, Gold).At(-2f + i * 1f, 0, 1.45f)
                : i < 8 ? Plant($"Plant_{i}").At(2.2f, 0, 0.8f - (i - 5) * 0.9f) : Lamp($"Lamp_{i}", GoldLight).At(-2.2f, 0, 0.5f - (i - 8) * 1.2f));
        return room;
    }

    public static Node Fountain(string name, int level)
    {
        var n = new Node(name);
        n.Shape(ShapeKind.Cylinder, new(2.0f + 0.3f * level, 0.3f, 2.0f + 0.3f * level), Grey, new(0, 0.15f, 0), shadow: true);
        n.Shape(ShapeKind.Cylinder, new(1.7f + 0.3f * level, 0.05f, 1.7f + 0.3f * level), Water, new(0, 0.3f, 0));
        n.Shape(ShapeKind.Cylinder, new(0.3f, 0.8f, 0.3f), Grey, new(0, 0.6f, 0), shadow: true);
        n.Shape(ShapeKind.Sphere, new(0.45f, 0.45f, 0.45f), Stone, new(0, 1.1f, 0), unlit: level >= 2);
        if (level >= 3) n.Shape(ShapeKind.Cylinder, new(1f, 0.1f, 1f), Grey, new(0, 0.75f, 0));
        return Tappable(n, "Fountain", new(0, 0.7f, 0), new(2.4f + 0.3f * level, 1.4f, 2.4f + 0.3f * level));
    }

    public static Node WishHouse(string name, int level)
    {
        var n = new Node(name);
        n.Add(House(1.8f + 0.2f * level, 1.6f, Purple.Floor, Purple.Accent, 1.1f + 0.2f * level));
        n.Add(new Node("Star").Shape(ShapeKind.Sphere, new(0.35f, 0.35f, 0.35f), GoldLight, new(0, 1.7f + 0.25f * level, 0), unlit: true));
        return Tappable(n, "WishHouse", new(0, 1f, 0), new(2.2f + 0.2f * level, 2f, 2f));
    }

    public static Node TechTree(string name, int level)
    {
        var n = new Node(name);
        n.Add(Tree("Tree", 1.2f + 0.4f * level));
        for (var i = 0; i < 2 + level * 2; i++)
        {
            var a = i * 2.4f;
            n.Add(new Node("Fruit").Shape(ShapeKind.Sphere, new(0.16f, 0.16f, 0.16f), i % 2 == 0 ? Gold : RedDot,
                new(MathF.Cos(a) * 0.35f * (1 + level * 0.3f), (1.1f + 0.2f * (i % 3)) * (1 + level * 0.33f), MathF.Sin(a) * 0.35f * (1 + level * 0.3f))));
        }
        return Tappable(n, "TechTree", new(0, 1f + 0.2f * level, 0), new(1.6f, 2f + 0.4f * level, 1.6f));
    }

    /// <summary>A campus fixture that opens its screen when tapped: its tap kind and the box the tap hits.</summary>
    private static Node Tappable(Node n, string tag, Vector3 center, Vector3 size)
    {
        n.Tag = tag;
        return n.Component("BoxCollider", new System.Text.Json.Nodes.JsonObject { ["Center"] = Node.Vec(center), ["Size"] = Node.Vec(size) });
    }

    public static Node Promote(string name, int station, int level)
    {
        var hue = station == 1 ? Purple : Teal;
        var n = new Node(name);
        n.Shape(ShapeKind.Cylinder, new(1.6f, 0.2f, 1.6f), hue.Wall, new(0, 0.1f, 0), shadow: true);
        n.Shape(ShapeKind.Disc, new(1.3f, 1f, 1.3f), hue.Floor, new(0, 0.21f, 0));
        for (var i = 0; i < Math.Min(level, 5); i++)
        {
            var a = i * MathF.Tau / 5;
            n.Shape(ShapeKind.Cylinder, new(0.14f, 0.6f + 0.1f * level, 0.14f), Grey, new(MathF.Cos(a) * 0.7f, 0.4f, MathF.Sin(a) * 0.7f), shadow: true);
            n.Shape(ShapeKind.Sphere, new(0.16f, 0.16f, 0.16f), Stone, new(MathF.Cos(a) * 0.7f, 0.75f + 0.1f * level, MathF.Sin(a) * 0.7f), unlit: true);
        }
        // Magic rises from the circle while the station promotes (the station starts and stops it); the success
        // model of chapter 3 bursts once.
        var once = name.Contains("Succ", StringComparison.Ordinal);
        n.Add(Effects.Make("PromoteEff", Effects.Magic with { Loop = !once, Count = once ? 24 : 0, Awake = false, Color = hue.Wall, Dots = 10 + 2 * Math.Min(level, 5) }).At(0, 0.25f, 0));
        return n;
    }

    public static Node VendingMachine(string name)
    {
        var n = new Node(name);
        n.Shape(ShapeKind.RoundedBox, new(0.8f, 1.3f, 0.6f), RedDot, new(0, 0.65f, 0), shadow: true);
        n.Box(0.55f, 0.7f, 0.02f, Water, -0.05f, 0.8f, -0.3f);
        n.Box(0.12f, 0.35f, 0.02f, GreyDark, 0.3f, 0.8f, -0.3f);
        for (var r = 0; r < 3; r++)
            for (var c = 0; c < 3; c++)
                n.Box(0.1f, 0.12f, 0.03f, new[] { Gold, Leaf, Stone }[(r + c) % 3], -0.23f + c * 0.17f, 1.03f - r * 0.22f, -0.31f);
        return n;
    }

    /// <summary>The tappable gold marker that floats over the vending machine while it holds gold.</summary>
    public static Node GoldMarker(string name)
    {
        var n = new Node(name);
        n.Shape(ShapeKind.Cylinder, new(0.7f, 0.12f, 0.7f), Gold, new(0, 0, 0), unlit: true).Turn(0, 90);
        n.Add(new Node("Rim").Shape(ShapeKind.Cylinder, new(0.5f, 0.14f, 0.5f), GoldLight, unlit: true));
        n.Component("BoxCollider", new System.Text.Json.Nodes.JsonObject { ["Size"] = new System.Text.Json.Nodes.JsonArray(1.2f, 1.2f, 1.2f) });
        n.Component("ShopRoomGoldClickUI");
        return n;
    }

    /// <summary>A changing-room cubicle door (its clips "open" and "close" swing the panel).</summary>
    public static Node CubicleDoor(string name, Color c)
    {
        var n = Door(name, c);
        n.Component("ClipAnimation", new System.Text.Json.Nodes.JsonObject { ["ClipNames"] = new System.Text.Json.Nodes.JsonArray("open", "close") });
        return n;
    }

    public static Node ChangingRoom(string name)
    {
        var room = Room(name, 3.6f, 2.4f, Purple, 0f);
        for (var i = 0; i < 3; i++) Other(room).Add(CubicleDoor($"door{i + 1}", Purple.Accent).At(-1.2f + i * 1.2f, 0, -0.2f));
        return room;
    }

    public static Node Gate(string name)
    {
        var n = new Node(name);
        n.Box(0.4f, 1.6f, 0.4f, Grey, -1.6f, 0.8f, 0, shadow: true).Box(0.4f, 1.6f, 0.4f, Grey, 1.6f, 0.8f, 0, shadow: true);
        n.Box(3.8f, 0.4f, 0.5f, RoofRed, 0, 1.8f, 0, shadow: true);
        n.Shape(ShapeKind.Cone, new(0.5f, 0.5f, 0.5f), RoofRed, new(-1.6f, 2.2f, 0)).Shape(ShapeKind.Cone, new(0.5f, 0.5f, 0.5f), RoofRed, new(1.6f, 2.2f, 0));
        return n;
    }

    public static Node Bench(string name) =>
        new Node(name).Box(1.2f, 0.06f, 0.36f, Wood, 0, 0.3f, 0, shadow: true).Box(1.2f, 0.3f, 0.05f, Wood, 0, 0.5f, 0.16f, shadow: true)
            .Box(0.06f, 0.3f, 0.3f, WoodDark, -0.5f, 0.15f, 0).Box(0.06f, 0.3f, 0.3f, WoodDark, 0.5f, 0.15f, 0);
}
