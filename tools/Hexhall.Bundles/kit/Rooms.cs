using System.Numerics;
using Hexhall.Engine;
using static Hexhall.Bundles.Kit.Furniture;
using static Hexhall.Bundles.Kit.Palette;

namespace Hexhall.Bundles.Kit;

/// <summary>
/// Room models, each as large as the room's plot in the chapter scenes and laid out round the points the
/// rooms send their figures to (seats, beds, tables, stands, desks): "Other" holds what a room always shows
/// (floor, walls, board, counters), and "RoomPart" the pieces that appear one by one as the room grows, in the
/// order the room's levels reveal them. -z is the back wall, the far side on screen (see Furniture).
/// </summary>
public static class Rooms
{
    /// <summary>A classroom's plot.</summary>
    public const float ClassW = 9f, ClassD = 7f;

    /// <summary>
    /// Where a classroom's scenes seat its students: three columns, up to four rows, all facing the board (-z);
    /// the aisle runs at x 1.8, the teacher walks along z -2.6 and the doorway is in the +x wall near the front.
    /// Rooms on the other side of the avenue are the same room mirrored by the scene.
    /// </summary>
    public static readonly float[] SeatColumns = [-2.6f, -1.2f, 0.2f];
    public static readonly float[] SeatRows = [-1.3f, 0f, 1.3f, 2.6f];

    /// <summary>The board's middle: in front of the seat columns.</summary>
    public const float BoardX = -1.2f;

    private static Node Room(string name, float w, float d, Hue hue, FloorPattern pattern, float door = 1f, float doorAt = 0f, DoorWall side = DoorWall.Front)
    {
        var other = new Node("Other").Add(Floor(w, d, hue), Pattern(w, d, hue, pattern), Walls(w, d, hue, door, doorAt, side));
        return new Node(name).Add(other, new Node("RoomPart"));
    }

    private static Node Other(Node room) => room.Find("Other")!;
    private static Node Parts(Node room) => room.Find("RoomPart")!;

    // Against the back wall, facing into the room.
    private static float BackWall(float d, float depth = 0.3f) => -d / 2f + WallThick + depth / 2f + 0.02f;

    /// <summary>
    /// A classroom: board and teacher's desk always (each seat brings its own chair and desk); a rug under the
    /// seats, shelves, plants, lamp, the subject's prop, banner, trophy, cabinet, posters and a clock as it grows.
    /// </summary>
    public static Node Classroom(string name, int number)
    {
        var hue = Classrooms[(number - 1) % Classrooms.Length];
        var room = Room(name, ClassW, ClassD, hue, FloorPattern.Planks, 1.2f, 2.8f, DoorWall.PlusX);
        var back = BackWall(ClassD);
        // Furnished from the first level on: the board, the teacher's desk, a low bookcase under the banner's place and
        // a bin by the front corner; the level parts add the rest.
        Other(room).Add(Board(4.2f, ClassD, x: BoardX), Desk("TeacherDesk", WoodDark, 1.0f, 0.45f).At(2.7f, 0, -1.9f), StageArea(),
            LowShelf("Bookcase", 0.8f, Wood, UniformRed, UniformBlue).At(1.45f, 0, back),
            new Node("Bin").Shape(ShapeKind.Cylinder, new(0.22f, 0.26f, 0.22f), Grey, new(0, 0.13f, 0)).At(-4.1f, 0, 3.15f));
        var parts = Parts(room);
        parts.Add(Rug("Rug", 4.6f, 5.2f, Lighter(hue.Wall, 0.2f)).At(-1.2f, 0, 0.65f));
        parts.Add(Shelf("Shelf", 1.2f, Wood, hue.Accent, Stone, Gold).At(2.6f, 0, back));
        parts.Add(new Node("Plants").Add(Plant("Plant").At(4.0f, 0, back), Plant("Plant").At(4.0f, 0, 1.7f)));
        parts.Add(Lamp("Lamp", GoldLight).At(4.05f, 0, -1.0f));
        parts.Add(SubjectProp(number).At(3.95f, 0, 0.35f));
        parts.Add(new Node("Banner").Box(0.6f, 0.5f, 0.03f, hue.Accent, 0, 1.0f, 0).Box(0.24f, 0.24f, 0.035f, GoldLight, 0, 1.02f, 0.005f)
            .At(1.6f, 0, -ClassD / 2f + WallThick + 0.02f));
        parts.Add(new Node("Trophy").Shape(ShapeKind.Cylinder, new(0.22f, 0.32f, 0.22f), Grey, new(0, 0.16f, 0), shadow: true)
            .Shape(ShapeKind.Sphere, new(0.22f, 0.22f, 0.22f), Gold, new(0, 0.42f, 0)).At(4.0f, 0, 1.1f));
        parts.Add(new Node("Cabinet").Add(Crate("Box", WoodDark, 0.5f), Crate("Box", Wood, 0.35f).At(0, 0.5f, 0)).At(3.55f, 0, back));
        parts.Add(new Node("Posters").Box(0.5f, 0.6f, 0.03f, Lighter(hue.Accent, 0.3f), -3.85f, 0.95f, 0).Box(0.5f, 0.6f, 0.03f, hue.Wall, -3.2f, 0.9f, 0)
            .At(0, 0, -ClassD / 2f + WallThick + 0.02f));
        parts.Add(new Node("Clock").Shape(ShapeKind.Cylinder, new(0.34f, 0.04f, 0.34f), White, new(0, 1.15f, 0), unlit: true)
            .Box(0.03f, 0.03f, 0.13f, Ink, 0, 1.18f, 0.04f).Turn(0, 90).At(BoardX, 0, -ClassD / 2f + WallThick + 0.03f));
        return room;
    }

    /// <summary>
    /// Where a classroom's stage pieces may stand: the strip beside the seats along the -x wall, as a centre and
    /// half sizes (its scale). The classroom fits its table of piece places into this box, so no piece stands on
    /// the seats, the aisle or outside the room.
    /// </summary>
    private static Node StageArea() =>
        new Node("StageArea") { Position = new Vector3(-3.7f, 0, 0.35f), Scale = new Vector3(0.45f, 1f, 2.6f) };

    private static Node SubjectProp(int number) => (number % 5) switch
    {
        1 => new Node("Crystal").Shape(ShapeKind.Cylinder, new(0.25f, 0.35f, 0.25f), Grey, new(0, 0.175f, 0), shadow: true)
            .Shape(ShapeKind.Sphere, new(0.28f, 0.28f, 0.28f), Stone, new(0, 0.5f, 0), unlit: true),
        2 => Cauldron("Cauldron", Node.C("8BE07A")),
        3 => new Node("Pots").Add(Plant("Pot", 0.8f).At(0, 0, -0.25f), Plant("Pot", 1f), Plant("Pot", 0.7f).At(0, 0, 0.25f)),
        4 => new Node("Globe").Shape(ShapeKind.Cylinder, new(0.08f, 0.4f, 0.08f), WoodDark, new(0, 0.2f, 0), shadow: true)
            .Shape(ShapeKind.Sphere, new(0.34f, 0.34f, 0.34f), Water, new(0, 0.55f, 0)),
        _ => new Node("Books").Add(Crate("Stack", Node.C("8E3B46"), 0.25f), Crate("Stack", UniformBlue, 0.2f).At(0, 0, 0.28f)),
    };

    /// <summary>A classroom seat: the chair of its level with its desk in front (-z), towards the board.</summary>
    public static Node Chair(string name, int level, int number) =>
        Furniture.Chair(name, level, Classrooms[(number - 1) % Classrooms.Length].Accent).Add(Desk("Desk", Wood).At(0, 0, -0.45f));

    /// <summary>
    /// A shop, 4.6 by 4.6: counter and till always, beside the cashier's place at the back right; shelves along
    /// the walls behind the browsing stands, a rug, a display, plants, a lamp and a banner as it grows (10 parts).
    /// The doorway is in the middle of the front wall.
    /// </summary>
    public static Node Shop(string name, int number) => Shop(name, number, 4.6f, new Vector2(0.7f, -1.2f));

    /// <summary>A special shop, 5.6 by 4.6: its cashier stands at the back left, the counter in front of her.</summary>
    public static Node SpecialShop(string name, int number) => Shop(name, number, 5.6f, new Vector2(-0.8f, -0.6f));

    private static Node Shop(string name, int number, float w, Vector2 counter)
    {
        const float d = 4.6f;
        var hue = (number % 3) switch { 0 => Teal, 1 => Pink, _ => Orange };
        var room = Room(name, w, d, hue, FloorPattern.Checker, 1.2f, 0f);
        var back = BackWall(d);
        var side = w / 2f - WallThick - 0.2f;
        Other(room).Add(Counter("Counter", 0.8f, hue.Wall, Wood).At(counter.X, 0, counter.Y),
            new Node("Till").Box(0.3f, 0.2f, 0.25f, GreyDark, 0, 0.6f, 0).At(counter.X + 0.2f, 0, counter.Y));
        var parts = Parts(room);
        Color[] goods = [Gold, Stone, RedDot, Leaf, UniformBlue, hue.Accent];
        for (var i = 0; i < 10; i++)
        {
            var node = i switch
            {
                < 2 => Shelf($"Shelf_{i + 1}", 0.9f, Wood, goods.Skip(i).Concat(goods).ToArray()).At(-1.2f + i * 1.2f, 0, back),
                < 4 => Shelf($"Shelf_{i + 1}", 0.9f, Wood, goods.Reverse().Skip(i).Concat(goods).ToArray()).Turn(90).At(-side, 0, (i - 2) * 1.0f),
                4 => Shelf("Shelf_5", 0.9f, Wood, goods.Skip(2).Concat(goods).ToArray()).Turn(-90).At(side, 0, 0.6f),
                5 => Rug("Rug", 1.6f, 1.2f, Lighter(hue.Wall, 0.25f)).At(0, 0, 0.6f),
                6 => new Node("Display").Add(Crate("Box", Gold, 0.3f).At(-0.75f, 0, -0.5f), Crate("Box", Stone, 0.25f).At(-0.4f, 0, -0.55f), Crate("Box", RedDot, 0.22f).At(-0.58f, 0.3f, -0.52f)),
                7 => Plant("Plant").At(side, 0, back),
                8 => Lamp("Lamp", GoldLight).At(-side, 0, back),
                _ => new Node("Banner").Box(1.0f, 0.3f, 0.04f, hue.Accent, 0, 1.05f, 0).At(1.4f, 0, -d / 2f + WallThick + 0.03f),
            };
            parts.Add(node);
        }
        return room;
    }

    /// <summary>The sign of a plot that can be built: a sand pad, a post and labels for the room's name and price.</summary>
    public static Node WaitOpen(string name)
    {
        var n = new Node(name);
        n.Box(4.2f, 0.04f, 3.4f, Sand, 0, 0.02f, 0);
        // A wide board leaning towards the camera with large texts: the name and the price read at the default
        // zoom, which shows a whole row of plots (the labels are sized for a closer camera and shrink as it draws back).
        const float h = 1.4f, tilt = 50f;
        var sign = SignBoard("Sign", 3.4f, h, tilt).At(0, 0, 0.3f);
        sign.Add(new Node("NameText").At(OnSign(h, tilt, 0.38f)).Component("WorldLabel", Label("", 20, Ink)));
        sign.Add(new Node("PriceText").At(OnSign(h, tilt, -0.26f)).Component("WorldLabel", Label("", 24, Ink, coin: true)));
        n.Add(sign);
        n.Add(Crate("Crate", Wood, 0.3f).At(1.35f, 0, 0.95f), Crate("Crate", Wood, 0.22f).At(1.05f, 0, 1.05f));
        // Bare ground waiting for its builders: stakes at the corners with a rope between them, and planks piled up.
        var stakes = new Node("Stakes");
        foreach (var (x, z) in new[] { (-2.0f, -1.6f), (2.0f, -1.6f), (-2.0f, 1.6f), (2.0f, 1.6f) })
            stakes.Box(0.08f, 0.45f, 0.08f, WoodDark, x, 0.22f, z);
        stakes.Box(4.0f, 0.03f, 0.03f, RedDot, 0, 0.38f, 1.6f).Box(0.03f, 0.03f, 3.2f, RedDot, -2.0f, 0.38f, 0).Box(0.03f, 0.03f, 3.2f, RedDot, 2.0f, 0.38f, 0);
        n.Add(stakes, new Node("Planks").Box(0.9f, 0.06f, 0.22f, Wood, 0, 0.03f, 0).Box(0.9f, 0.06f, 0.22f, Lighter(Wood, 0.15f), 0.05f, 0.09f, 0.04f).At(-1.05f, 0, 0.95f));
        // The sign is what a tap on the empty slot hits: the whole plot, up to the board's top.
        n.Component("WaitOpen");
        return Tappable(n, "WaitOpen", new(0, 0.95f, 0), new(3.4f, 1.9f, 2.6f));
    }

    public static System.Text.Json.Nodes.JsonObject Label(string text, int size, Color color, bool coin = false)
    {
        var f = new System.Text.Json.Nodes.JsonObject { ["Text"] = text, ["FontSize"] = size, ["Color"] = Node.Hex(color) };
        if (coin) f["Coin"] = true;
        return f;
    }

    /// <summary>
    /// A sign-up desk window: a counter in the desk room's wood, darker than the room's walls so it stands out in
    /// front of them, with a dark screen turned to the cashier, who stands behind it (-z); the student served stands
    /// at its front (+z). The screen sits to one side so the cashier's face shows over the counter.
    /// </summary>
    public static Node CashDesk(string name)
    {
        var n = new Node(name);
        n.Add(Counter("Counter", 1.4f, WoodDark, Lighter(Wood, 0.3f)));
        n.Add(new Node("Screen")
            .Box(0.08f, 0.1f, 0.08f, GreyDark, 0, 0.55f, 0)
            .Box(0.46f, 0.3f, 0.05f, ScreenDark, 0, 0.75f, 0)
            .At(0.42f, 0, -0.06f));
        return n;
    }

    /// <summary>
    /// A canteen, 11 by 8, its doorway in the front wall at x -4 where the food line comes in: the kitchen counter
    /// along the back wall behind the serving places, with the serving point "CanPang", and a counter by the
    /// doorway; one piece per food on the menu, in menu order, along the -x wall and the back. The tables are
    /// models of their own, placed at the canteen's table points in the middle.
    /// </summary>
    public static Node Canteen(string name, Hue hue)
    {
        const float w = 11f, d = 8f;
        var room = Room(name, w, d, hue, FloorPattern.Tiles, 1.8f, -4f);
        var back = BackWall(d, 0.42f);
        Other(room).Add(Counter("Kitchen", 4.6f, hue.Wall, White).At(-3.0f, 0, back),
            Cauldron("Pot", Node.C("F2A65A")).At(-4.6f, 0.48f, back),
            new Node("CanPang").At(-2.0f, 0, back),
            Counter("Bar", 1.2f, hue.Wall, White).Turn(90).At(-5.1f, 0, 2.9f));
        Parts(room).Add(
            Cauldron("Soup", Node.C("E8D9AE")).At(-2.4f, 0.48f, back),
            Counter("Bakery", 1.4f, Lighter(hue.Wall, 0.2f), Wood).At(0.0f, 0, back),
            Shelf("Pantry", 1.4f, Wood, Gold, Leaf, RedDot).Turn(90).At(-5.15f, 0, -1.2f),
            Plant("Plant", 1.2f).At(-5.0f, 0, 1.2f),
            Crate("Fruit", Leaf, 0.4f).At(-5.05f, 0, 0.3f),
            Lamp("Lamp", GoldLight).At(1.2f, 0, back),
            Rug("Rug", 5.4f, 5.0f, Lighter(hue.Wall, 0.3f)).At(-0.5f, 0, -0.5f),
            Plant("Fern", 1f).At(5.0f, 0, 3.5f),
            new Node("Banner").Box(1.6f, 0.4f, 0.04f, hue.Accent, 0, 1.05f, 0).Box(0.5f, 0.2f, 0.045f, GoldLight, 0, 1.05f, 0.005f).At(-3.0f, 0, -d / 2f + WallThick + 0.03f),
            Lamp("Chandelier", Stone).At(5.05f, 0, -3.5f));
        return room;
    }

    /// <summary>
    /// A dormitory, 8 by 6, its doorway in the middle of the front wall: the beds stand in a back and a front row
    /// (models of their own, at the dormitory's bed points) and the walk between the rows stays free. Part 0 is the
    /// carpet of that walk, tied to the bed item; then furniture along the side walls as dress items are bought.
    /// </summary>
    public static Node Dorm(string name, Hue hue)
    {
        const float w = 8f, d = 6f;
        var room = Room(name, w, d, hue, FloorPattern.Carpet, 1.4f, 0f);
        var side = w / 2f - WallThick - 0.2f;
        var wall = -d / 2f + WallThick + 0.02f;
        var p = Parts(room);
        p.Add(Rug("Carpet", 7.2f, 2.0f, Lighter(hue.Wall, 0.35f)));
        p.Add(Shelf("Wardrobe", 1.0f, Wood).Turn(-90).At(side, 0, 1.9f));
        p.Add(Desk("Desk", Wood, 0.9f, 0.4f).Turn(90).At(side - 0.05f, 0, 0f));
        p.Add(Lamp("Lamp", GoldLight).At(-side, 0, -0.6f));
        p.Add(Plant("Plant", 1.1f).At(side, 0, 2.65f));
        p.Add(new Node("Window").Box(1.4f, 0.6f, 0.04f, Water, 0, 1.0f, 0).At(-1.6f, 0, wall));
        p.Add(Crate("Chest", WoodDark, 0.4f).At(-side, 0, 0.6f));
        p.Add(new Node("Poster").Box(0.6f, 0.7f, 0.03f, hue.Accent, 0, 1.0f, 0).At(1.6f, 0, wall));
        p.Add(Rug("Mat", 1.2f, 0.7f, hue.Accent).At(0, 0.02f, 2.45f));
        p.Add(Lamp("Nightlight", Stone).At(side, 0, -2.6f));
        return room;
    }

    /// <summary>
    /// The teachers' office, 6.6 by 5.6, its doorway in the middle of the front wall: the archive on the back
    /// wall always; the teachers' desks in two rows facing each other where the teachers walk to theirs (the first
    /// four are sat at from the back, the next four from the front), shown as teachers are hired.
    /// </summary>
    public static Node Office(string name, Hue hue, int desks)
    {
        const float w = 6.6f, d = 5.6f;
        var room = Room(name, w, d, hue, FloorPattern.PlanksAlongZ, 1.2f, 0f);
        Other(room).Add(Shelf("Archive", 2.4f, WoodDark, UniformBlue, UniformRed, Gold).At(0, 0, BackWall(d)),
            Plant("Plant", 1.1f).At(-2.9f, 0, BackWall(d)), Plant("Plant", 1.1f).At(2.9f, 0, 2.4f));
        float[] columns = [-2.2f, -0.75f, 0.7f, 2.15f];
        var deskNode = new Node($"{name}_desk");
        for (var i = 0; i < desks; i++)
            deskNode.Add(Desk($"{name}_desk_{i + 1}", WoodDark, 0.8f, 0.34f).Turn(i / 4 % 2 == 0 ? 180 : 0).At(columns[i % 4], 0, i / 4 % 2 == 0 ? -0.12f : 0.46f));
        Parts(room).Add(deskNode);
        return room;
    }

    /// <summary>
    /// The library, 9 by 7, its doorway in the -x wall near the front where its line waits: the reading desks are
    /// models of their own at the scene's desk points; its ten shelves (one per level band) stand at the wall
    /// behind each band's browsing place: the first by the +x wall, then along the back wall.
    /// </summary>
    public static Node Library(string name)
    {
        const float w = 9f, d = 7f;
        var room = Room(name, w, d, Green, FloorPattern.Planks, 1.2f, 2.6f, DoorWall.MinusX);
        Other(room).Add(Rug("Rug", 4.6f, 3.6f, Lighter(Green.Wall, 0.3f)).At(-1.3f, 0, -0.3f));
        // The browsing places of the ten bands, as the scene lays them out.
        (float X, float Z)[] stands = [(2.8f, -2.4f), (3.4f, -1.2f), (3.4f, 0f), (3.4f, 1.2f), (-3.6f, -2.4f), (-2.4f, -2.6f), (-1.2f, -2.6f), (0f, -2.6f), (1.2f, -2.6f), (2.4f, -2.8f)];
        var side = w / 2f - WallThick - 0.2f;
        var p = Parts(room);
        for (var i = 0; i < stands.Length; i++)
        {
            var (x, z) = stands[i];
            var shelf = Shelf($"Books_{i + 1}", 0.9f, WoodDark, UniformRed, UniformBlue, Leaf, Gold);
            // A place near a side wall takes a shelf on that wall; the others one on the back wall behind it.
            p.Add(x > 3f && i != 0 ? shelf.Turn(-90).At(side, 0, z) : x < -3.4f ? shelf.Turn(90).At(-side, 0, z) : i == 0 ? shelf.Turn(-90).At(side, 0, -2.6f) : shelf.At(x, 0, BackWall(d)));
        }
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

    /// <summary>
    /// The magic tree: a violet crown over a stout trunk in a stone planter, hung with gold and red fruit on the
    /// camera's side, with sparkles drifting up through the leaves so it reads apart from the campus trees. The fruit
    /// marker floats over it, clear of its tap box.
    /// </summary>
    public static Node TechTree(string name, int level)
    {
        var s = 1f + 0.1f * (level - 1);
        var n = new Node(name);
        n.Shape(ShapeKind.Cylinder, new Vector3(1.9f, 0.28f, 1.9f) * s, Grey, new(0, 0.14f * s, 0), shadow: true);
        n.Shape(ShapeKind.Disc, new Vector3(1.6f, 1f, 1.6f) * s, WoodDark, new(0, 0.29f * s, 0));
        n.Shape(ShapeKind.Cylinder, new Vector3(0.34f, 1.3f, 0.34f) * s, WoodDark, new(0, 0.9f * s, 0), shadow: true);
        var crown = new Node("Crown");
        crown.Shape(ShapeKind.Sphere, new Vector3(1.9f, 1.5f, 1.9f) * s, Purple.Wall, new(0, 2.0f * s, 0), shadow: true);
        crown.Shape(ShapeKind.Sphere, new Vector3(1.1f, 0.9f, 1.1f) * s, Purple.Accent, new(-0.55f * s, 1.75f * s, 0.2f * s), shadow: true);
        crown.Shape(ShapeKind.Sphere, new Vector3(1.0f, 0.85f, 1.0f) * s, Purple.Accent, new(0.6f * s, 1.8f * s, -0.1f * s), shadow: true);
        crown.Shape(ShapeKind.Sphere, new Vector3(1.0f, 0.7f, 1.0f) * s, Purple.Floor, new(0, 2.5f * s, 0));
        n.Add(crown);
        for (var i = 0; i < 5 + level; i++)
        {
            // Round the front half of the crown, where the camera sees them.
            var a = MathF.PI * (0.1f + 0.8f * i / (4f + level));
            var at = new Vector3(MathF.Cos(a) * 0.92f, 1.75f + 0.45f * MathF.Sin(i * 1.7f), MathF.Sin(a) * 0.92f) * s;
            n.Add(new Node("Fruit").Shape(ShapeKind.Sphere, new Vector3(0.24f, 0.24f, 0.24f) * s, i % 2 == 0 ? Gold : RedDot, at, unlit: true));
        }
        n.Add(Effects.Make("Sparkles", Effects.Sparkle with { Color = GoldLight, Dots = 8 }).At(0, 1.6f * s, 0));
        return Tappable(n, "TechTree", new(0, 1.3f * s, 0), new Vector3(2.0f, 2.7f, 2.0f) * s);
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
        n.Box(0.55f, 0.7f, 0.02f, Water, 0.05f, 0.8f, 0.3f);
        n.Box(0.12f, 0.35f, 0.02f, GreyDark, -0.3f, 0.8f, 0.3f);
        for (var r = 0; r < 3; r++)
            for (var c = 0; c < 3; c++)
                n.Box(0.1f, 0.12f, 0.03f, new[] { Gold, Leaf, Stone }[(r + c) % 3], 0.23f - c * 0.17f, 1.03f - r * 0.22f, 0.31f);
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

    /// <summary>
    /// A double door: two leaves ("dorm2/men1" and "dorm2/men2") that swing apart. The dormitory desk hides both
    /// leaves of a doorway no line leads to yet and puts a no-entry mark there.
    /// </summary>
    public static Node DoubleDoor(string name, Color c)
    {
        var n = new Node(name);
        var frame = Darker(c, 0.7f);
        n.Box(0.08f, 1.0f, 0.08f, frame, -0.56f, 0.5f, 0).Box(0.08f, 1.0f, 0.08f, frame, 0.56f, 0.5f, 0).Box(1.2f, 0.08f, 0.08f, frame, 0, 1.02f, 0);
        var leaves = new Node("dorm2");
        var left = new Node("men1").At(-0.52f, 0, 0);
        left.Box(0.5f, 0.92f, 0.05f, c, 0.25f, 0.48f, 0, shadow: true).Box(0.05f, 0.05f, 0.06f, Gold, 0.44f, 0.5f, -0.03f);
        var right = new Node("men2").At(0.52f, 0, 0);
        right.Box(0.5f, 0.92f, 0.05f, c, -0.25f, 0.48f, 0, shadow: true).Box(0.05f, 0.05f, 0.06f, Gold, -0.44f, 0.5f, -0.03f);
        n.Add(leaves.Add(left).Add(right));
        n.Component("ClipAnimation", DeskClips.Player(DeskClips.DoubleDoorSet));
        return n;
    }

    public static Node ChangingRoom(string name)
    {
        var room = Room(name, 3.6f, 2.4f, Purple, FloorPattern.Tiles, 0f);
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
