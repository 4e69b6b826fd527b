using System.Numerics;
using Hexhall.Engine;
using static Hexhall.Bundles.Kit.Palette;

namespace Hexhall.Bundles.Kit;

/// <summary>
/// The pieces rooms are made of. A room's origin is the middle of its floor on the ground. The chapter
/// cameras look along -z, so -z is a room's back wall (the far side on screen, where boards and shelves
/// stand), +z its low front wall towards the camera, and +x is the screen's left. Sizes are in world
/// units: a classroom is 9 by 7, a student about 1 tall.
/// </summary>
public static class Furniture
{
    /// <summary>The far walls' height: the back wall and the side walls, high enough to read as a room from afar.</summary>
    public const float WallHeight = 1.3f;
    /// <summary>The front wall's height, low so the room's inside stays in view from the tilted camera.</summary>
    public const float FrontWallHeight = 0.3f;
    public const float WallThick = 0.12f;
    /// <summary>The top of a floor, where rugs and patterns lie.</summary>
    public const float FloorTop = 0.08f;

    /// <summary>The wall a room's doorway is cut into.</summary>
    public enum DoorWall { Front, PlusX, MinusX, None }

    /// <summary>What a room's floor is laid with, one per kind of room, so kinds tell apart from afar.</summary>
    public enum FloorPattern { Plain, Planks, PlanksAlongZ, Tiles, Checker, Carpet }

    public static Node Floor(float w, float d, Hue hue) =>
        new Node("Floor").Box(w, FloorTop, d, hue.Floor, oy: FloorTop / 2f);

    /// <summary>
    /// The floor's pattern inside the walls, a shade darker than the floor: planks (seams across the room, or along
    /// it), tiles (a grid of seams), a checker of squares or a carpet with a border.
    /// </summary>
    public static Node Pattern(float w, float d, Hue hue, FloorPattern pattern)
    {
        var n = new Node("FloorPattern");
        var seam = Darker(hue.Floor, 0.87f);
        var iw = w - 2 * WallThick;
        var id = d - 2 * WallThick;
        const float y = FloorTop + 0.004f;
        void Seam(float x, float z, float sx, float sz) => n.Shape(ShapeKind.Plane, new(sx, 0, sz), seam, new(x, y, z));
        switch (pattern)
        {
            case FloorPattern.Planks:
                for (var z = -id / 2f + 1.1f; z < id / 2f - 0.3f; z += 1.1f) Seam(0, z, iw, 0.05f);
                break;
            case FloorPattern.PlanksAlongZ:
                for (var x = -iw / 2f + 1.0f; x < iw / 2f - 0.3f; x += 1.0f) Seam(x, 0, 0.05f, id);
                break;
            case FloorPattern.Tiles:
                for (var z = -id / 2f + 1.4f; z < id / 2f - 0.4f; z += 1.4f) Seam(0, z, iw, 0.06f);
                for (var x = -iw / 2f + 1.4f; x < iw / 2f - 0.4f; x += 1.4f) Seam(x, 0, 0.06f, id);
                break;
            case FloorPattern.Checker:
                const float cell = 1.1f;
                var cols = (int)(iw / cell);
                var rows = (int)(id / cell);
                for (var r = 0; r < rows; r++)
                    for (var c = r % 2; c < cols; c += 2)
                        Seam(-cols * cell / 2f + (c + 0.5f) * cell, -rows * cell / 2f + (r + 0.5f) * cell, cell, cell);
                break;
            case FloorPattern.Carpet:
                // A lighter carpet inside a border of the bare floor.
                n.Shape(ShapeKind.Plane, new(iw - 0.5f, 0, id - 0.5f), Lighter(hue.Floor, 0.35f), new(0, y, 0));
                break;
        }
        return n;
    }

    /// <summary>
    /// Walls on four sides: the back wall (-z) and the side walls <see cref="WallHeight"/> tall with a lighter cap, the
    /// front wall (+z) low so the room's inside stays in view from the tilted camera. The doorway, <paramref name="door"/>
    /// wide, is cut into <paramref name="side"/> with its middle at <paramref name="doorAt"/> (x on the front wall, z on a
    /// side wall), framed by posts under a lintel, its door leaf swung open against the inside of the wall.
    /// </summary>
    public static Node Walls(float w, float d, Hue hue, float door = 1.0f, float doorAt = 0f, DoorWall side = DoorWall.Front, float height = WallHeight)
    {
        var n = new Node("Walls");
        var t = WallThick;
        var cap = Lighter(hue.Wall, 0.3f);
        n.Box(w, height, t, hue.Wall, 0, height / 2f, -d / 2f + t / 2f, shadow: true);
        Run(n, alongX: false, w / 2f - t / 2f, -d / 2f, d / 2f, side == DoorWall.PlusX ? door : 0f, doorAt, height, hue.Wall);
        Run(n, alongX: false, -w / 2f + t / 2f, -d / 2f, d / 2f, side == DoorWall.MinusX ? door : 0f, doorAt, height, hue.Wall);
        Run(n, alongX: true, d / 2f - t / 2f, -w / 2f, w / 2f, side == DoorWall.Front ? door : 0f, doorAt, FrontWallHeight, hue.Wall);
        // A lighter cap on the back wall reads as its top edge at any zoom.
        n.Box(w, 0.04f, t + 0.03f, cap, 0, height + 0.02f, -d / 2f + t / 2f);
        if (side != DoorWall.None && door > 0f) n.Add(Doorway(w, d, hue, door, doorAt, side, height));
        return n;
    }

    /// <summary>The doorway's frame: two posts and a lintel in dark wood, with a mat before a front door.</summary>
    private static Node Doorway(float w, float d, Hue hue, float door, float doorAt, DoorWall side, float height)
    {
        var n = new Node("Doorway");
        var t = WallThick;
        var frame = WoodDark;
        var leaf = Darker(hue.Accent, 0.85f);
        if (side == DoorWall.Front)
        {
            // In the low front wall the frame stands on its own: a gate the students walk through.
            var z = d / 2f - t / 2f;
            const float h = 1.0f;
            n.Box(0.1f, h, t + 0.04f, frame, doorAt - door / 2f - 0.05f, h / 2f, z, shadow: true);
            n.Box(0.1f, h, t + 0.04f, frame, doorAt + door / 2f + 0.05f, h / 2f, z, shadow: true);
            n.Box(door + 0.3f, 0.12f, t + 0.06f, frame, doorAt, h + 0.06f, z);
            n.Box(door * 0.8f, 0.02f, 0.4f, hue.Accent, doorAt, FloorTop + 0.01f, z - 0.3f);
        }
        else
        {
            var x = side == DoorWall.PlusX ? w / 2f - t / 2f : -w / 2f + t / 2f;
            var inward = side == DoorWall.PlusX ? -1f : 1f;
            const float h = 1.0f;
            // The wall above the doorway, then the frame on both sides of the gap; the door stands open inside.
            n.Box(t, height - h, door, hue.Wall, x, h + (height - h) / 2f, doorAt);
            n.Box(t + 0.04f, h + 0.05f, 0.08f, frame, x, (h + 0.05f) / 2f, doorAt - door / 2f - 0.02f);
            n.Box(t + 0.04f, h + 0.05f, 0.08f, frame, x, (h + 0.05f) / 2f, doorAt + door / 2f + 0.02f);
            n.Box(0.05f, h - 0.08f, door * 0.9f, leaf, x + inward * (t / 2f + 0.03f), (h - 0.08f) / 2f, doorAt - door);
        }
        return n;
    }
    // One straight wall from `from` to `to` along x (or z) at `at`, with a gap `gap` wide around `gapAt`.
    private static void Run(Node n, bool alongX, float at, float from, float to, float gap, float gapAt, float h, Color c)
    {
        var pieces = gap <= 0f ? [(from, to)] : new[] { (from, gapAt - gap / 2f), (gapAt + gap / 2f, to) };
        foreach (var (a, b) in pieces)
        {
            var len = b - a;
            if (len < 0.01f) continue;
            var mid = (a + b) / 2f;
            if (alongX) n.Box(len, h, WallThick, c, mid, h / 2f, at, shadow: true);
            else n.Box(WallThick, h, len, c, at, h / 2f, mid, shadow: true);
        }
    }

    /// <summary>A board on the back wall, its face towards the room (+z), <paramref name="w"/> wide with its middle at <paramref name="x"/>.</summary>
    public static Node Board(float w, float d, string name = "Board", float x = 0f)
    {
        var n = new Node(name).At(x, 0, -d / 2f + WallThick + 0.03f);
        n.Box(w, 0.5f, 0.05f, WoodDark, 0, 0.66f, 0, shadow: true);
        n.Box(w * 0.94f, 0.42f, 0.06f, Chalkboard, 0, 0.66f, 0.01f);
        n.Box(0.05f, 0.66f, 0.05f, WoodDark, -w / 2f + 0.05f, 0.33f, -0.01f);
        n.Box(0.05f, 0.66f, 0.05f, WoodDark, w / 2f - 0.05f, 0.33f, -0.01f);
        n.Box(w * 0.5f, 0.03f, 0.08f, WoodDark, 0, 0.42f, 0.04f);
        return n;
    }

    public static Node Desk(string name, Color top, float w = 0.6f, float d = 0.34f)
    {
        var n = new Node(name);
        n.Box(w, 0.06f, d, top, 0, 0.4f, 0, shadow: true);
        n.Box(w * 0.9f, 0.34f, 0.04f, Darker(top, 0.8f), 0, 0.2f, -d * 0.35f);
        n.Box(0.05f, 0.37f, d * 0.8f, Darker(top, 0.7f), -w / 2f + 0.04f, 0.185f, 0);
        n.Box(0.05f, 0.37f, d * 0.8f, Darker(top, 0.7f), w / 2f - 0.04f, 0.185f, 0);
        return n;
    }

    /// <summary>A chair of a level: 1 a stool, 2 a chair with a back, 3 a padded chair with arms. Its sitter faces -z, so the back is at +z.</summary>
    public static Node Chair(string name, int level, Color accent)
    {
        var n = new Node(name);
        switch (level)
        {
            case <= 1:
                n.Shape(ShapeKind.Cylinder, new(0.26f, 0.24f, 0.26f), Wood, new(0, 0.12f, 0), shadow: true);
                n.Shape(ShapeKind.Cylinder, new(0.3f, 0.04f, 0.3f), WoodDark, new(0, 0.26f, 0));
                break;
            case 2:
                n.Box(0.3f, 0.05f, 0.3f, Wood, 0, 0.25f, 0, shadow: true);
                n.Box(0.3f, 0.3f, 0.05f, Wood, 0, 0.4f, 0.13f, shadow: true);
                n.Box(0.05f, 0.25f, 0.05f, WoodDark, -0.12f, 0.12f, -0.12f);
                n.Box(0.05f, 0.25f, 0.05f, WoodDark, 0.12f, 0.12f, -0.12f);
                break;
            default:
                n.Shape(ShapeKind.RoundedBox, new(0.36f, 0.14f, 0.34f), accent, new(0, 0.22f, 0), shadow: true);
                n.Shape(ShapeKind.RoundedBox, new(0.36f, 0.34f, 0.1f), accent, new(0, 0.4f, 0.14f), shadow: true);
                n.Box(0.06f, 0.16f, 0.3f, Darker(accent, 0.8f), -0.17f, 0.34f, 0);
                n.Box(0.06f, 0.16f, 0.3f, Darker(accent, 0.8f), 0.17f, 0.34f, 0);
                n.Box(0.3f, 0.15f, 0.28f, WoodDark, 0, 0.075f, 0);
                break;
        }
        return n;
    }

    /// <summary>
    /// Where the dormitories lay a sleeper from a bed's point (x, z), by room kind and bed level (past the third, the
    /// first's): the chapters place their sleepers by a table of their own, so each bed is laid out around its sleeper
    /// instead of its point. The store room's lockers (live_C) and chapter 3's quilts (live_E) show no sleeper.
    /// </summary>
    public static Vector2? SleeperSpot(string kind, int level) => (kind, level is 2 or 3 ? level : 1) switch
    {
        ("live_A", 1) => new(0.088f, -0.284f),
        ("live_A", 2) => new(0.036f, -0.252f),
        ("live_A", 3) => new(0.092f, -0.328f),
        ("live_B", 1) => new(0.292f, -0.437f),
        ("live_B", 2) => new(0.036f, -0.252f),
        ("live_B", 3) => new(0.411f, -0.596f),
        _ => null,
    };

    /// <summary>
    /// How far +z of a sleeper's point its bed's middle lies, the sleeper in the "sleep" pose (its head on the pillow
    /// end, -z): the figure lies on the mattress from the pillow to the foot.
    /// </summary>
    public const float SleeperMiddle = 0.42f;

    /// <summary>
    /// How far short of the headboard a sleeper's bare head lies, and its pillow with it: room for the tallest hair
    /// (a bun, a tuft), so no head style pokes through the headboard. The figure, larger than life, is longer than
    /// the bed: its feet reach as far over the foot end, above the footboard and the room's low front wall.
    /// </summary>
    public const float SleeperHeadRoom = 0.1f;

    /// <summary>The bed's length: a figure, larger than life, lies in it from near the headboard to over the foot end.</summary>
    public const float BedLength = 1.4f;

    /// <summary>
    /// A bed whose level shows in its frame; children 0-2 are the bed screens of screen levels 1-3 (the bed shows
    /// the one of its level), and "LiveRoomCircle" holds the sleep ring's "Program" and "Porwer".
    /// </summary>
    public static Node Bed(string name, Color blanket, int level = 1, Vector2? sleeper = null)
    {
        // The pillow end is -z; with a sleeper's spot the whole bed stands around the sleeper, whose head lies on the pillow.
        var (x0, z0) = sleeper is { } at ? (at.X, at.Y + SleeperMiddle) : (0f, 0f);
        const float half = BedLength / 2f;
        var n = new Node(name);
        var frame = level >= 3 ? Node.C("C9A15E") : level == 2 ? Wood : WoodDark;
        n.Box(0.7f, 0.22f, BedLength, frame, x0, 0.11f, z0, shadow: true);
        n.Box(0.64f, 0.1f, BedLength - 0.08f, White, x0, 0.27f, z0);
        n.Box(0.66f, 0.08f, 0.85f, blanket, x0, 0.32f, z0 + 0.2f);
        n.Shape(ShapeKind.RoundedBox, new(0.42f, 0.1f, 0.22f), White, new(x0, 0.34f, z0 - half + 0.22f + SleeperHeadRoom));
        n.Box(0.7f, 0.36f, 0.08f, frame, x0, 0.3f, z0 - half + 0.04f, shadow: true);
        if (level >= 2) n.Box(0.7f, 0.22f, 0.06f, frame, x0, 0.22f, z0 + half - 0.03f);
        for (var screen = 1; screen <= 3; screen++)
        {
            var panel = new Node("Screen_" + screen).At(x0 + 0.45f, 0, z0 - 0.3f);
            for (var leaf = 0; leaf < screen + 1; leaf++)
                panel.Box(0.05f, 0.5f + 0.06f * screen, 0.32f, Lighter(blanket, 0.15f * leaf), 0, 0.3f, 0.34f * leaf, shadow: true);
            n.Add(panel);
        }
        // Past the third level a bed grows finer: corner posts, a canopy, a gold trim, a night light.
        if (level >= 4) n.Box(0.66f, 0.02f, 0.08f, Gold, x0, 0.37f, z0 - 0.08f);
        if (level >= 5)
            foreach (var (x, z) in new[] { (-0.33f, half - 0.03f), (0.33f, half - 0.03f), (-0.33f, 0.03f - half), (0.33f, 0.03f - half) })
                n.Box(0.05f, 0.7f + 0.04f * level, 0.05f, frame, x0 + x, (0.7f + 0.04f * level) / 2f, z0 + z, shadow: true);
        // A half canopy over the pillow end, so the blanket still shows from above.
        if (level >= 7) n.Box(0.74f, 0.04f, 0.46f, Lighter(blanket, 0.3f), x0, 0.72f + 0.04f * level, z0 - half + 0.23f);
        if (level >= 8) n.Box(0.68f, 0.02f, 0.82f, Gold, x0, 0.365f, z0 + 0.2f);
        if (level >= 9) n.Shape(ShapeKind.Sphere, new(0.14f, 0.14f, 0.14f), level >= 10 ? GoldLight : Stone, new(x0, 0.58f, z0 - half + 0.04f), unlit: true);
        n.Add(ProgressRings.Ring("LiveRoomCircle", ProgressRings.Sleep, pulse: true).At(x0, 1.2f, z0).Hidden());
        return n;
    }

    /// <summary>
    /// A canteen table for 2 (its places on the near side, +z) or 4 (both sides). "CanPang" holds one node per place,
    /// each with its empty plate (child 0) and its plate with food (child 1, hidden until a student eats there).
    /// </summary>
    public static Node Table(string name, int seats, Color top)
    {
        var n = new Node(name);
        // The places are 0.7 either side of the table's point: the top stops short of them, so the eaters sit at it.
        var d = seats >= 4 ? 0.9f : 0.55f;
        var cz = seats >= 4 ? 0f : 0.3f;
        n.Box(1.5f, 0.06f, d, top, 0, 0.4f, cz, shadow: true);
        n.Shape(ShapeKind.Cylinder, new(0.12f, 0.37f, 0.12f), Darker(top, 0.7f), new(-0.55f, 0.185f, cz));
        n.Shape(ShapeKind.Cylinder, new(0.12f, 0.37f, 0.12f), Darker(top, 0.7f), new(0.55f, 0.185f, cz));
        return n.Add(Plates(seats, i => new(i % 2 == 0 ? -0.6f : 0.6f, 0.44f, seats >= 4 ? (i < 2 ? 0.26f : -0.26f) : 0.42f)));
    }

    /// <summary>The table's "CanPang" plates, one per place, each empty until its eater's food is served.</summary>
    private static Node Plates(int seats, Func<int, Vector3> at)
    {
        var plates = new Node("CanPang");
        for (var i = 0; i < seats; i++)
        {
            var place = new Node(i.ToString(System.Globalization.CultureInfo.InvariantCulture)).At(at(i));
            place.Add(new Node("Empty").Shape(ShapeKind.Cylinder, new(0.22f, 0.02f, 0.22f), White));
            place.Add(new Node("Food").Shape(ShapeKind.Cylinder, new(0.22f, 0.02f, 0.22f), White)
                .Shape(ShapeKind.Sphere, new(0.14f, 0.08f, 0.14f), Node.C("F2A65A"), new(0, 0.04f, 0)).Hidden());
            plates.Add(place);
        }
        return plates;
    }

    /// <summary>
    /// A canteen table of chapters 1 and 2, whose places are 0.6 either side of the table's point in x (the even ones
    /// at +x, as their eaters turn to -x, the odd ones at -x) and 0.7 before (and, for four, behind) it in z. The
    /// top runs along z between the two sides, so each eater faces it with its plate in front of it.
    /// </summary>
    public static Node LongTable(string name, int seats, Color top)
    {
        var n = new Node(name);
        var four = seats >= 4;
        var cz = four ? 0f : 0.7f;
        var depth = four ? 2.1f : 0.75f;
        n.Box(0.76f, 0.06f, depth, top, 0, 0.4f, cz, shadow: true);
        n.Shape(ShapeKind.Cylinder, new(0.12f, 0.37f, 0.12f), Darker(top, 0.7f), new(0, 0.185f, cz - depth / 2f + 0.2f));
        n.Shape(ShapeKind.Cylinder, new(0.12f, 0.37f, 0.12f), Darker(top, 0.7f), new(0, 0.185f, cz + depth / 2f - 0.2f));
        return n.Add(Plates(seats, i => new(i % 2 == 0 ? 0.22f : -0.22f, 0.44f, i < 2 ? 0.7f : -0.7f)));
    }

    public static Node Counter(string name, float w, Color body, Color top)
    {
        var n = new Node(name);
        n.Box(w, 0.45f, 0.42f, body, 0, 0.225f, 0, shadow: true);
        n.Box(w + 0.06f, 0.05f, 0.48f, top, 0, 0.475f, 0);
        return n;
    }

    /// <summary>A shelf against a wall with rows of small goods in the given colours; its open side faces +z.</summary>
    public static Node Shelf(string name, float w, Color frame, params Color[] goods)
    {
        var n = new Node(name);
        n.Box(w, 0.85f, 0.3f, frame, 0, 0.425f, 0, shadow: true);
        for (var row = 0; row < 3; row++)
        {
            var y = 0.18f + row * 0.26f;
            n.Box(w * 0.92f, 0.03f, 0.26f, Darker(frame, 0.7f), 0, y, 0.03f);
            if (goods.Length == 0) continue;
            var count = Math.Max(2, (int)(w / 0.18f));
            for (var i = 0; i < count; i++)
            {
                var g = goods[(i + row) % goods.Length];
                var x = -w / 2f + (i + 0.5f) * w / count;
                n.Box(0.1f, 0.14f, 0.12f, g, x, y + 0.085f, 0.06f);
            }
        }
        return n;
    }

    /// <summary>A low bookcase, its open side to +z: a row of books in each of its two shelves.</summary>
    public static Node LowShelf(string name, float w, Color frame, Color top, Color bottom)
    {
        var n = new Node(name);
        n.Box(w, 0.55f, 0.28f, frame, 0, 0.275f, 0);
        n.Box(w - 0.1f, 0.16f, 0.1f, top, 0, 0.44f, 0.1f);
        n.Box(w - 0.1f, 0.16f, 0.1f, bottom, 0, 0.2f, 0.1f);
        return n;
    }

    public static Node Roof(float w, float d, Color color, float height = 1.2f)
    {
        var n = new Node("Roof");
        n.Box(w + 0.3f, 0.16f, d + 0.3f, color, 0, height, 0, shadow: true);
        n.Box(w + 0.1f, 0.06f, d + 0.1f, Darker(color, 0.8f), 0, height - 0.1f, 0);
        return n;
    }

    /// <summary>Solid walls up to a roof: for buildings the player does not look into.</summary>
    public static Node House(float w, float d, Color wall, Color roof, float height = 1.2f)
    {
        var n = new Node("House");
        n.Box(w, height, d, wall, 0, height / 2f, 0, shadow: true);
        n.Add(Roof(w, d, roof, height + 0.08f));
        n.Box(0.6f, 0.7f, 0.04f, WoodDark, 0, 0.35f, d / 2f + 0.02f);
        return n;
    }

    /// <summary>
    /// A yellow sign on two posts, its board <paramref name="h"/> tall and leaning back by <paramref name="tilt"/>
    /// degrees so that it faces the tilted camera (+z and up) and reads at its full height; the labels over it carry
    /// the texts (see <see cref="OnSign"/>).
    /// </summary>
    public static Node SignBoard(string name, float w = 1.2f, float h = 0.42f, float tilt = 0f)
    {
        var n = new Node(name);
        var y = SignMiddle(h);
        // The posts stand behind the board.
        n.Box(0.08f, y, 0.08f, WoodDark, -w * 0.35f, y / 2f, -0.1f, shadow: true);
        n.Box(0.08f, y, 0.08f, WoodDark, w * 0.35f, y / 2f, -0.1f, shadow: true);
        var board = new Node("Board").At(0, y, 0).Turn(0, -tilt);
        board.Box(w, h, 0.08f, Sign, shadow: true);
        board.Box(w - 0.12f, h - 0.12f, 0.02f, Lighter(Sign, 0.3f), 0, 0, 0.05f);
        return n.Add(board);
    }

    private static float SignMiddle(float h) => 0.64f + h / 2f;

    /// <summary>A point on the face of a <see cref="SignBoard"/>, <paramref name="up"/> from its middle along the leaning board.</summary>
    public static Vector3 OnSign(float h, float tilt, float up)
    {
        var a = tilt * MathF.PI / 180f;
        return new Vector3(0, SignMiddle(h) + up * MathF.Cos(a), -up * MathF.Sin(a)) + new Vector3(0, MathF.Sin(a), MathF.Cos(a)) * 0.08f;
    }

    public static Node Plant(string name, float size = 1f)
    {
        var n = new Node(name);
        n.Shape(ShapeKind.Cylinder, new Vector3(0.24f, 0.22f, 0.24f) * size, Node.C("C46A3E"), new(0, 0.11f * size, 0), shadow: true);
        n.Shape(ShapeKind.Sphere, new Vector3(0.38f) * size, Leaf, new(0, 0.36f * size, 0), shadow: true);
        return n;
    }

    public static Node Tree(string name, float size = 1f)
    {
        var n = new Node(name);
        n.Shape(ShapeKind.Cylinder, new Vector3(0.18f, 0.7f, 0.18f) * size, WoodDark, new(0, 0.35f * size, 0), shadow: true);
        n.Shape(ShapeKind.Cone, new Vector3(0.95f, 0.9f, 0.95f) * size, LeafDark, new(0, 0.95f * size, 0), shadow: true);
        n.Shape(ShapeKind.Cone, new Vector3(0.75f, 0.75f, 0.75f) * size, Leaf, new(0, 1.35f * size, 0), shadow: true);
        return n;
    }

    public static Node Rug(string name, float w, float d, Color c) =>
        new Node(name).Box(w, 0.02f, d, c, oy: 0.09f);

    public static Node Lamp(string name, Color glow)
    {
        var n = new Node(name);
        n.Shape(ShapeKind.Cylinder, new(0.06f, 0.9f, 0.06f), GreyDark, new(0, 0.45f, 0), shadow: true);
        n.Shape(ShapeKind.Sphere, new(0.22f, 0.22f, 0.22f), glow, new(0, 0.95f, 0), unlit: true);
        return n;
    }

    public static Node Crate(string name, Color c, float s = 0.35f) =>
        new Node(name).Shape(ShapeKind.RoundedBox, new(s, s, s), c, new(0, s / 2f, 0), shadow: true);

    public static Node Cauldron(string name, Color brew)
    {
        var n = new Node(name);
        n.Shape(ShapeKind.Sphere, new(0.46f, 0.4f, 0.46f), Node.C("3E3B40"), new(0, 0.22f, 0), shadow: true);
        n.Shape(ShapeKind.Cylinder, new(0.36f, 0.03f, 0.36f), brew, new(0, 0.4f, 0), unlit: true);
        return n;
    }

    public static Node Book(string name, Color c) =>
        new Node(name).Box(0.16f, 0.04f, 0.12f, c, oy: 0.45f);

    /// <summary>A tall locker or cubicle door panel that swings on its left edge (the door clips turn "Panel").</summary>
    public static Node Door(string name, Color c)
    {
        var n = new Node(name);
        n.Box(0.08f, 0.9f, 0.08f, Darker(c, 0.7f), -0.34f, 0.45f, 0);
        n.Box(0.08f, 0.9f, 0.08f, Darker(c, 0.7f), 0.34f, 0.45f, 0);
        n.Box(0.76f, 0.08f, 0.08f, Darker(c, 0.7f), 0, 0.92f, 0);
        var panel = new Node("Panel").At(-0.3f, 0, 0);
        panel.Box(0.6f, 0.82f, 0.05f, c, 0.3f, 0.43f, 0, shadow: true);
        panel.Box(0.05f, 0.05f, 0.06f, Gold, 0.52f, 0.45f, -0.03f);
        n.Add(panel);
        return n;
    }
}
