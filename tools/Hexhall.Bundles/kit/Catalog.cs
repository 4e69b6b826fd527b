using System.Text.Json;
using System.Text.Json.Nodes;
using Hexhall.Engine;
using static Hexhall.Bundles.Kit.Palette;

namespace Hexhall.Bundles.Kit;

/// <summary>
/// Every model template of the campus by the name the game loads it with. Each becomes its own
/// bundle (name in lower case), as the game's loader expects; figure bundles also carry the clips.
/// </summary>
public static class Catalog
{
    public sealed record Model(Node Root, bool Figure = false);

    /// <summary>Wizard guide model ids with their own looks (the rest share by their number).</summary>
    public static readonly int[] WizardIds =
    [
        10000, 10001, 10002, 10003, 10004, 10005, 10006, 10007, 10008, 10009, 10010, 10011, 10012, 10013, 10014, 10015,
        10016, 10017, 10018, 10019, 10020, 10031, 20001, 30001, 40001, 50001, 60001, 70001, 80001, 90001, 100001, 110001,
        120001, 130001, 140001, 150001,
    ];

    /// <summary>Classroom counts per chapter (ClassRoomBasic rows) and shops per chapter.</summary>
    private static readonly int[] Classrooms = [10, 5, 7, 7];

    public static IEnumerable<Model> All()
    {
        // Figures stand on the body's round shadow; indoor pieces would shade under the floor.
        foreach (var m in Figures()) yield return new Model(m.Find("UpAndRight") is null ? m : m.WithoutShadows(), Figure: true);
        foreach (var m in Places()) yield return new Model(Indoor(m) ? m.WithoutShadows("Walls") : m);
        foreach (var m in Effects.All()) yield return new Model(m);
        foreach (var m in DeskThemes.Props()) yield return new Model(m);
        foreach (var m in Bubbles.All()) yield return new Model(m);
        yield return new Model(GuideTag.Model());
        yield return new Model(DivinationBall.Model());
        foreach (var m in Creatures.All()) yield return new Model(m);
        foreach (var m in SceneMonsters()) yield return new Model(m);
        foreach (var m in CanteenStaff.All()) yield return new Model(m, Figure: true);
        yield return new Model(DeskCashier.Model(), Figure: true);
    }

    /// <summary>The scene events' figure root, its monsters and stones, their vanish puff, and the flying carriage.</summary>
    public static IEnumerable<Node> SceneMonsters() =>
        [MonsterFigure.Root(), MonsterFigure.Vanish(), .. Stones.All(), .. Monsters.Models(), FlyingCarriage.Model()];

    /// <summary>Every creature clip set with the model whose bundle carries it.</summary>
    public static IEnumerable<(string Model, string Set, CreatureClips.Clip[] Clips)> CreatureClipSets() =>
        Creatures.ClipSets().Concat(Monsters.ClipSets()).Append((FlyingCarriage.Name, FlyingCarriage.Name, FlyingCarriage.Clips));

    /// <summary>Every template as it is packed, by name (the first of a name wins, as in the bundles).</summary>
    public static Dictionary<string, Node> ByName()
    {
        var map = new Dictionary<string, Node>(StringComparer.Ordinal);
        foreach (var m in All()) map.TryAdd(m.Root.Name, m.Root);
        return map;
    }

    private static readonly string[] IndoorPrefixes =
        ["Chair_", "shop_", "monishi_A_", "live_", "cangting_", "canting_", "office_", "xunlianchang_A_", "LiveRoomBedBasic", "door", "dorm", "house_"];

    private static bool Indoor(Node n) =>
        n.Find("Other") is not null || IndoorPrefixes.Any(p => n.Name.StartsWith(p, StringComparison.Ordinal));

    public static IEnumerable<Node> Figures()
    {
        yield return ProgressRings.StudentBody(Figure.Body("AI_Basic"));
        yield return Figure.Body("Teacher_Basic", turnsModel: true);
        for (var i = 1; i <= 4; i++)
        {
            // Everyday students: each its own jacket, trousers and satchel, so a seated row shows which is which from behind.
            yield return Figure.Model($"mugglem1000{i}", new FigureLook(Robes[(i * 5) % Robes.Length], Legs[i - 1], false, Satchel: Satchels[i - 1]));
            yield return Figure.Model($"mugglew1000{i}", new FigureLook(Robes[(i * 7 + 2) % Robes.Length], Legs[(i + 1) % Legs.Length], true,
                Satchel: i % 2 == 0 ? Satchels[(i + 2) % Satchels.Length] : null, Trim: i % 2 == 1 ? Trims[i % Trims.Length] : null));
        }
        yield return Figure.Model("mugglespecial01", new FigureLook(Node.C("E0B34A"), Node.C("4A4A5A"), false, Hat: true, HatColor: Node.C("3B5BA9"), HatShape: HatStyle.Cap));
        foreach (var id in WizardIds)
            foreach (var female in new[] { false, true })
                yield return Figure.Model($"wizard_{id}_{(female ? "b" : "a")}", WizardLook(id, female));
        for (var ch = 1; ch <= Classrooms.Length; ch++)
            for (var n = 1; n <= 10; n++)
            {
                yield return Figure.Model($"Teacher_{ch}_{n}", TeacherLook(ch, n));
                if (n <= Classrooms[ch - 1])
                    yield return Figure.Model($"Assistant_{ch}_{n}", new FigureLook(Robes[(n + ch) % Robes.Length], Ink, n % 2 == 1, Apron: true));
            }
        // The black market's merchant: a travelling trader in a deep green cloak and a wide hat.
        yield return Figure.Model("merchant", new FigureLook(Node.C("2F6B4F"), Ink, false, Robe: true, Hat: true, HatColor: Node.C("7A5236"), HatShape: HatStyle.Wide));
        yield return Figure.Model("principal", new FigureLook(Node.C("4B3B6E"), Ink, false, Robe: true, Hat: true, HatColor: Node.C("2B2450")));
        yield return Figure.Model("ShopRoomCasher_Chapter_1", new FigureLook(ButtonOrange, Ink, true, Apron: true));
        yield return Figure.Model("Casher", new FigureLook(ButtonOrange, Ink, true, Apron: true));
        foreach (var m in FigureChanges.All()) yield return m;
    }

    /// <summary>Teacher n of a chapter: a robe of its own colour and a hat; even numbers are women.</summary>
    internal static FigureLook TeacherLook(int ch, int n) => new(Robes[(n + ch * 3) % Robes.Length], Ink, n % 2 == 0, Robe: true, Hat: true,
        Trim: Trims[ch - 1], HatShape: n % 3 == 0 ? HatStyle.Wide : HatStyle.Pointed);

    /// <summary>
    /// Model 20001 is the school uniform; 40001 and 50001 carry named body meshes; 50001 and 60001 wear helmets. Every
    /// other model takes a clothes colour and a trim of its own by its place in the list, so no two look alike.
    /// </summary>
    internal static FigureLook WizardLook(int id, bool female)
    {
        var k = Math.Max(0, Array.IndexOf(WizardIds, id));
        var body = id switch
        {
            10000 => Node.C("9A8F80"),
            20001 => female ? UniformRed : UniformBlue,
            _ => Robes[k % Robes.Length],
        };
        Color? trim = id is 10000 or 20001 ? null : Trims[k / Robes.Length % Trims.Length];
        var robe = id >= 60001 && id != 10000;
        var mesh = id is 40001 or 50001 ? $"student_{(female ? "w" : "m")}_{id}" : null;
        var hat = (HatStyle)(k % 3);
        return new FigureLook(body, Node.C("3A3A4A"), female, Robe: robe, Hat: id >= 70001, Helmet: id is 50001 or 60001, BodyMesh: mesh,
            Trim: trim, HatShape: hat, Satchel: id == 20001 ? Node.C("7A5236") : null);
    }

    public static IEnumerable<Node> Places()
    {
        for (var ch = 1; ch <= Classrooms.Length; ch++)
            for (var n = 1; n <= Classrooms[ch - 1]; n++)
            {
                yield return Rooms.Classroom($"ClassRoom_{ch}_{n}", n);
                for (var lv = 1; lv <= 3; lv++) yield return DeskThemes.Themed(Rooms.Chair($"Chair_{ch}_{n}_{lv}", lv, n), ch, n, lv);
                // The chair tables change chairs at stages 4 and 8: those names carry the second and third looks.
                yield return DeskThemes.Themed(Rooms.Chair($"Chair_{ch}_{n}_4", 2, n), ch, n, 4);
                yield return DeskThemes.Themed(Rooms.Chair($"Chair_{ch}_{n}_8", 3, n), ch, n, 8);
                yield return new Node($"Artifact_{ch}_{n}").Shape(ShapeKind.Cylinder, new(0.3f, 0.4f, 0.3f), Grey, new(0, 0.2f, 0), shadow: true)
                    .Shape(ShapeKind.Cone, new(0.22f, 0.4f, 0.22f), Palette.Classrooms[(n - 1) % Palette.Classrooms.Length].Accent, new(0, 0.6f, 0), shadow: true);
            }
        for (var ch = 1; ch <= 3; ch++)
            for (var n = 1; n <= 5; n++) yield return Rooms.Shop($"Shop_{ch}_{n}", n + ch);
        // The special shops stand on a wider plot (chapter 2's is "shop_G", chapter 3's "qijudian_B").
        yield return Rooms.SpecialShop("SpecShop_2", 2);
        yield return Rooms.SpecialShop("SpecShop_3", 3);
        yield return Rooms.SpecialShop("shop_G", 4);
        yield return Rooms.SpecialShop("qijudian_B", 5);
        // The special shop's decorations stand in the little room left by its ten displays.
        foreach (var s in new[] { "shop_G_5", "shop_G_8", "shop_G_9" }) yield return Furniture.Shelf(s, 0.5f, Wood, Gold, Stone, RedDot);
        foreach (var s in new[] { "A", "B", "C", "D", "E", "F" })
            foreach (var i in new[] { 5, 7, 8, 9, 10 })
                yield return Furniture.Shelf($"shop_{s}_{i}", 0.9f, Wood, Gold, Stone, Leaf);
        yield return Rooms.WaitOpen("WaitOpen");
        yield return Rooms.CashDesk("CashCheck");
        yield return Rooms.ChangingRoom("ChangeCloth");
        foreach (var (name, hue) in new[] { ("office_A", Brown), ("office_B", Orange), ("office_C", Purple) })
        {
            yield return Rooms.Office(name, hue, 8);
            for (var t = 1; t <= 10; t++) yield return Furniture.Desk($"{name}_desk_{t}", WoodDark, 0.7f, 0.4f);
        }
        yield return Furniture.Shelf("office_B_3", 1.2f, WoodDark, Gold, UniformRed);
        yield return Rooms.Library("monishi_A");
        foreach (var s in new[] { "monishi_A_2", "monishi_A_4", "monishi_A_9", "monishi_A_10" }) yield return Furniture.Shelf(s, 0.9f, WoodDark, UniformRed, Leaf);
        yield return Furniture.Desk("monishi_A_desk", Wood);
        yield return Rooms.Chair("LibrayRoomDeskFront", 1, 4);
        yield return Rooms.Chair("LibrayRoomDeskBack", 1, 4).Turn(180);
        yield return Figure.Model("monishi_A_robot", new FigureLook(Grey, GreyDark, false, Helmet: true));
        // One fountain, wish house and tech tree per chapter, each a little grander.
        for (var ch = 1; ch <= Classrooms.Length; ch++)
        {
            yield return Rooms.Fountain($"Fountain_{ch}", ch);
            yield return Rooms.WishHouse($"WishHouse_{ch}", ch);
            yield return Rooms.TechTree($"TechTree_{ch}", ch);
        }
        // The chapter-2 dormitory desk's doors: the cloakroom's, the two lines' double doors and the way out.
        yield return Rooms.CubicleDoor("dorm1", Purple.Accent);
        yield return Rooms.DoubleDoor("dorm2", Purple.Accent);
        yield return Rooms.CubicleDoor("dorm3", Purple.Accent);
        for (var i = 1; i <= 12; i++) yield return Rooms.CubicleDoor($"door{i}", Purple.Accent);
        yield return Rooms.CubicleDoor("door_butou", Brown.Accent);
        foreach (var (name, hue) in new[] { ("live_A", Blue), ("live_B", Teal), ("live_C", Purple), ("live_E", Pink) })
        {
            yield return Rooms.Dorm(name, hue);
            // One bed model per level of the bed item (ten levels in every chapter's dress table).
            for (var b = 1; b <= 10; b++) yield return Furniture.Bed($"{name}_desk_{b}", hue.Wall, b, Furniture.SleeperSpot(name, b));
        }
        foreach (var s in new[] { "live_A_2", "live_B_2", "live_E_2", "live_C_8", "live_C_9" })
            for (var lv = 1; lv <= 3; lv++) yield return Furniture.Shelf($"{s}_{lv}", 0.5f + 0.1f * lv, Wood, Gold, Stone);
        // The bed object: the dormitory puts the bed model of its level into it.
        yield return new Node("LiveRoomBedBasic");
        foreach (var (name, hue) in new[] { ("cangting_A", Orange), ("cangting_B", Yellow), ("cangting_C", Red) })
            yield return Rooms.Canteen(name, hue);
        foreach (var s in new[] { "cangting_A_desk_1_a", "cangting_B_desk_1_a" }) yield return Furniture.LongTable(s, 2, Wood);
        foreach (var s in new[] { "cangting_A_desk_1_b", "cangting_B_desk_1_b" }) yield return Furniture.LongTable(s, 4, Wood);
        yield return Furniture.Table("canting_C_desk_1", 2, Wood);
        yield return Furniture.Table("cangting_C_desk_2", 4, Wood);
        foreach (var s in new[] { "cangting_A_2", "cangting_A_5", "cangting_B_2", "cangting_B_5" }) yield return Furniture.Counter(s, 0.8f, Orange.Wall, White);
        yield return Rooms.VendingMachine("VendingMachine");
        yield return Rooms.GoldMarker("ShopRoomGoldUI");
        for (var st = 1; st <= 2; st++)
            for (var lv = 1; lv <= 5; lv++)
                foreach (var ch in new[] { 1, 3 })
                    yield return Rooms.Promote($"Promote_{st}_{lv}_Chapter{ch}", st, lv);
        yield return Rooms.Promote("Promote_Succ_Chapte3", 2, 5);
        foreach (var m in ExamRoom.All()) yield return m;
        yield return ProgressRings.LineCircles();
        foreach (var piece in StageDecorations.All()) yield return piece;
        yield return Rooms.Gate("SchoolGate");
        yield return Rooms.Bench("Bench");
        yield return Furniture.Tree("Tree", 1.2f);
        yield return Furniture.Lamp("StreetLamp", GoldLight);
        yield return new Node("House").Add(Furniture.House(3.2f, 2.4f, Node.C("F1E6D2"), RoofRed));
    }

    /// <summary>Door clips: the panel swings a quarter turn open and back.</summary>
    public static byte[] DoorClips()
    {
        JsonObject Swing(string name, float from, float to) => new()
        {
            ["name"] = name, ["length"] = 0.4f, ["wrap"] = "Once",
            ["curves"] = new JsonArray(new JsonObject
            {
                ["path"] = "Panel", ["property"] = "LocalEulerAngles",
                ["keys"] = new JsonArray(new JsonArray(0, 0, from, 0), new JsonArray(0.4f, 0, to, 0)),
            }),
            ["events"] = new JsonArray(),
        };
        return JsonSerializer.SerializeToUtf8Bytes(new JsonObject { ["clips"] = new JsonArray(Swing("open", 0, -100), Swing("close", -100, 0)) });
    }

    /// <summary>The bundles: (bundle name, entries).</summary>
    public static IEnumerable<(string Bundle, List<(string Entry, byte[] Bytes)> Entries)> Bundles()
    {
        var figureClips = FigureClips.ToBytes();
        var doorClips = DoorClips();
        var creatureClips = CreatureClipSets().ToDictionary(c => c.Model, c => (Entry: c.Set.ToLowerInvariant() + AnimationClipSet.Ending, Bytes: CreatureClips.ToBytes(c.Set, c.Clips)));
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var m in All())
        {
            var key = m.Root.Name.ToLowerInvariant();
            if (!seen.Add(key)) continue;
            var entries = new List<(string, byte[])> { (key + ".node.json", m.Root.ToBytes()) };
            if ((m.Figure && (m.Root.Find("UpAndRight") is not null || m.Root.Components.Any(c => c.Type == "Animator"))) || FigureChanges.PlaysFigureClips(m.Root))
                entries.Add(("figure" + AnimationClipSet.Ending, figureClips));
            foreach (var set in DeskClips.SetsUsedBy(m.Root)) entries.Add((set + AnimationClipSet.Ending, DeskClips.ToBytes(set)));
            if (creatureClips.TryGetValue(m.Root.Name, out var own)) entries.Add(own);
            if (m.Root.Find("Panel") is not null) entries.Add(("door" + AnimationClipSet.Ending, doorClips));
            yield return (key, entries);
        }
    }
}
