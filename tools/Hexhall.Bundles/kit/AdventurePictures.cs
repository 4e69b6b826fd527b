/*
 * Draws the adventure's pictures with Skia, writes the matching skeleton descriptions as JSON, and
 * hands both out as named bundle entries. Bundles drives it all: it takes the captains from the
 * tower table, then goes through effects, monsters, backgrounds, level pads and icons, which come
 * from constants in the code. A skeleton and its pictures are tied together by name, so both are
 * built from the same string. The drawing methods work in pixel or figure coordinates with y
 * growing downwards, and paint order is depth: a shape drawn later covers an earlier one. They
 * share colours and small paint helpers but no state that changes.
 */
using System.Text;
using System.Text.Json;
using Hexhall.Engine;
using SkiaSharp;
using static Hexhall.Bundles.Kit.Sprites;

namespace Hexhall.Bundles.Kit;

/// <summary>
/// The adventure's pictures, from the tables that name them: each captain's battle skeletons ("battle_{id}_a|b", men's and
/// women's heads) with a full figure per skin facing the monsters, the monsters and bosses by skeleton ("monster_2002",
/// "boss_2002"...), the attack and ultimate effects by tier, the death puff, the scrolling backgrounds of every map's
/// pages ("MagicianTower"), the level nodes ("adventurelevel") and the battle screen's icons and banners
/// ("adventureicons"). A skeleton carries the animations the battle plays, its hit events named after the skeleton.
/// </summary>
public static class AdventurePictures
{
    /// <summary>
    /// Captain places its shapes by absolute pixels on this canvas, with the feet near y 242.
    /// Another size would crop the figure or leave empty space, not scale it.
    /// </summary>
    public const int FigureW = 190, FigureH = 250;

    /// <summary>The monster each skeleton number is drawn as; its pictures stand below its hit-point bar.</summary>
    private static readonly Dictionary<string, (string Model, int Height, int Pad)> MonsterLooks = new(StringComparer.Ordinal)
    {
        ["2002"] = ("monster_10002", 300, 0),
        ["2003"] = ("monster_3002", 300, 0),
        ["2004"] = ("monster_2001_obj", 180, 21),
        ["2005"] = ("monster_10001", 170, 36),
        ["2006"] = ("monster_3003", 210, 21),
    };

    /// <summary>
    /// An iterator, so nothing is read or drawn until the caller walks it. Without the tower table
    /// the captains' bundles are left out and the rest is still produced.
    /// </summary>
    public static IEnumerable<(string Bundle, List<(string Entry, byte[] Bytes)> Entries)> Bundles(string tablesDir)
    {
        var towerPath = Path.Combine(tablesDir, "MagicianTowerSave_Data.json");
        if (File.Exists(towerPath))
        {
            // The document stays open across the yields in this block and is disposed when the
            // walk leaves it, so elements must be read before then.
            using var doc = JsonDocument.Parse(File.ReadAllText(towerPath));
            foreach (var row in doc.RootElement.EnumerateArray())
            {
                var id = row.GetProperty("ID").GetInt32();
                var names = row.GetProperty("SpineUIName").EnumerateArray().Select(e => e.GetString() ?? "").ToArray();
                // The position in SpineUIName decides the figure: the first name is drawn as a
                // man, the second as a woman. A row with one name gives one bundle, and names
                // after the second are ignored.
                for (var g = 0; g < names.Length && g < 2; g++)
                {
                    var female = g == 1;
                    var entries = new List<(string, byte[])> { (names[g] + "_SkeletonData.asset", CaptainSkeleton(names[g])) };
                    // Skins count from 1 to match "skin1" to "skin4" in CaptainSkeleton. A name
                    // "battle_3_a" gives "battle_3_a_skin1.png" and so on; the entries keep the
                    // table's casing while the bundle name is lower-cased.
                    for (var skin = 1; skin <= 4; skin++) entries.Add(($"{names[g]}_skin{skin}.png", Captain(Catalog.WizardLook(id, female), female, skin)));
                    yield return (names[g].ToLowerInvariant(), entries);
                }
            }
        }
        // Four tiers match the four colours of TierTones. Each tier yields two bundles, a smaller
        // attack and a larger ultimate, and the animation names "attack" and "bigskill" are the
        // ones the captain's skeleton uses too.
        for (var tier = 1; tier <= 4; tier++)
        {
            yield return ($"attack_{tier}", [($"attack_{tier}_SkeletonData.asset", Skeleton($"attack_{tier}", ("attack", 0.5f, false))), ($"attack_{tier}.png", Burst(tier, 200, big: false))]);
            yield return ($"ultimate_{tier}", [($"ultimate_{tier}_SkeletonData.asset", Skeleton($"ultimate_{tier}", ("bigskill", 1.0f, false))), ($"ultimate_{tier}.png", Burst(tier, 340, big: true))]);
        }
        yield return ("combat_death", [("combat_death_SkeletonData.asset", Skeleton("combat_death", ("death", 0.8f, false))), ("combat_death.png", Puff())]);
        foreach (var (number, look) in MonsterLooks)
        {
            // A skeleton number gives two bundles with the same model and height, such as
            // "monster_2002" and "boss_2002". The prefix is part of the skeleton's name, its
            // entries and its bundle alike.
            foreach (var boss in new[] { false, true })
            {
                var name = (boss ? "boss_" : "monster_") + number;
                yield return (name, [(name + "_SkeletonData.asset", Skeleton(name, ("idle", 2f, true), ("hit", 0.4f, false))), (name + ".png", Monster(look.Model, look.Height, look.Pad, boss))]);
            }
        }
        // Three maps of nine pages make 27 pictures in one bundle. These bounds are tied to
        // Background, whose colour tables hold three maps and whose time of day reaches its end at
        // page 9.
        var backgrounds = new List<(string, byte[])>();
        for (var map = 1; map <= 3; map++)
            for (var page = 1; page <= 9; page++) backgrounds.Add(($"adventure_bg_{map}_{page}.png", Background(map, page)));
        yield return ("magiciantower", backgrounds);
        yield return ("adventurelevel", [("level_cleared.png", LevelPad(C("5DB79A"), cleared: true)), ("level_current.png", LevelPad(C("F2B705"), cleared: false)), ("level_locked.png", LevelPad(C("A8A29A"), cleared: false))]);
        yield return ("adventureicons", Icons().ToList());
    }

    // ---- skeletons --------------------------------------------------------------------------------------------------

    /// <summary>A captain's animations; its attack and ultimate fire hit events named after the skeleton.</summary>
    private static byte[] CaptainSkeleton(string name) => Encoding.UTF8.GetBytes(JsonSerializer.Serialize(new
    {
        name,
        skins = new[] { "skin1", "skin2", "skin3", "skin4" },
        animations = new object[]
        {
            new { name = "idle", duration = 1.6f },
            new { name = "run", duration = 0.6f },
            new { name = "attack", duration = 0.6f, events = new[] { new { name, time = 0.35f } } },
            new { name = "bigskill", duration = 1.2f, events = new[] { new { name, time = 0.55f }, new { name, time = 0.9f } } },
        },
    }));

    /// <summary>
    /// The member names of these anonymous objects become the JSON keys, so renaming one changes
    /// the format of the asset. The pictures are not mentioned here; they are matched by the shared
    /// name.
    /// </summary>
    private static byte[] Skeleton(string name, params (string Name, float Duration, bool Loop)[] animations) => Encoding.UTF8.GetBytes(JsonSerializer.Serialize(new
    {
        name,
        skins = new[] { "default" },
        animations = animations.Select(a => new { name = a.Name, duration = a.Duration }).ToArray(),
    }));

    private static SKColor Sk(Color c) => new(c.R, c.G, c.B, c.A);

    /// <summary>
    /// The caller owns the paint and has to dispose it, which is why the results of Fill and Line
    /// are held in using declarations.
    /// </summary>
    private static SKPaint Fill(SKColor c) => new() { IsAntialias = true, Color = c };

    private static SKPaint Line(SKColor c, float w) => new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = w, Color = c, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    private static void Shadow(SKCanvas c, float cx, float cy, float rx, float ry)
    {
        // Black at alpha 60 of 255, about 24%, lets the ground show through. Callers draw it first
        // so that the feet stand on top of it.
        using var p = Fill(new SKColor(0, 0, 0, 60));
        c.DrawOval(cx, cy, rx, ry, p);
    }

    // ---- the captain ------------------------------------------------------------------------------------------------

    /// <summary>A whole magician facing right, a wand held out: robe or jacket, the skin's hair, a hat or a helmet.</summary>
    internal static byte[] Captain(FigureLook look, bool female, int skin) => Png(FigureW, FigureH, c =>
    {
        var body = Sk(look.Body);
        var legs = Sk(look.Legs);
        // Skins 1 to 4 map to hair colours 0 to 3, and a fifth would wrap to the first. Skin 0
        // would give index -1, so numbering has to start at 1.
        var hair = Sk(Palette.Hair[(skin - 1) % 4]);
        var face = Sk(Palette.Skin);
        Shadow(c, 95, 242, 52, 8);
        // Legs a step apart and boots.
        TwoTone(c, Rounded(72, 178, 20, 60, 8), legs, 4);
        TwoTone(c, Rounded(100, 178, 20, 60, 8), legs, 4);
        TwoTone(c, Rounded(66, 230, 30, 14, 6), Sk(Palette.WoodDark), 3);
        TwoTone(c, Rounded(98, 230, 34, 14, 6), Sk(Palette.WoodDark), 3);
        // The back arm, the body, the front arm with its wand.
        TwoTone(c, Rounded(58, 104, 22, 62, 10), Lighter(body, 0.1f), 4);
        // The robe is a trapezoid reaching y 214 and the jacket stops at 196. The legs drawn
        // before run from 178 to 238, so a robe shows 24 pixels of them and a jacket 42.
        TwoTone(c, look.Robe ? Poly((70, 96), (124, 96), (140, 214), (56, 214)) : Poly((68, 98), (122, 98), (126, 196), (64, 196)), body);
        if (look.Robe) TwoTone(c, Rounded(70, 150, 56, 10, 4), Lighter(body, 0.45f), 3);
        // The wand goes in before the front arm, whose sleeve then covers its near end at (128,
        // 140) and makes it look held.
        using (var wand = Line(Sk(Palette.WoodDark), 7)) c.DrawLine(128, 140, 172, 108, wand);
        TwoTone(c, Star(174, 104, 15), C("FFD95A"), 3);
        TwoTone(c, Poly((104, 106), (150, 132), (142, 148), (98, 128)), Lighter(body, 0.15f), 4);
        TwoTone(c, Circle(146, 140, 9), face, 3);
        // Head, turned to the right.
        if (female) TwoTone(c, Rounded(62, 34, 64, 78, 28), hair, 4);
        TwoTone(c, Circle(98, 66, 30), face, 4);
        // A man's hair lies over the face as a fringe, whereas a woman's long hair was painted
        // before the face and shows around it. Moving either across the face circle would hide the
        // face or lose the fringe.
        if (!female) TwoTone(c, Poly((68, 62), (72, 40), (98, 32), (124, 40), (126, 54), (110, 48), (84, 50)), hair, 4);
        // Helmet and hat come after the hair so that they cover it. A look with both would show
        // the hat over the helmet.
        if (look.Helmet) TwoTone(c, Poly((66, 64), (70, 36), (98, 26), (126, 36), (130, 60), (116, 52), (80, 52)), Sk(Palette.Grey), 4);
        if (look.Hat)
        {
            var hat = Sk(look.HatColor ?? Palette.Ink);
            TwoTone(c, Poly((66, 46), (130, 46), (116, 2)), hat, 4);
            TwoTone(c, Rounded(58, 40, 82, 12, 6), hat, 4);
            TwoTone(c, Star(104, 28, 7), C("F5C842"), 2);
        }
        // The features go last and sit right of the head's middle at x 98, which turns the face to
        // the right; the leading eye is slightly smaller.
        using var eye = Fill(new SKColor(0x3A, 0x2E, 0x25));
        c.DrawCircle(106, 68, 3.4f, eye);
        c.DrawCircle(122, 68, 3.0f, eye);
        using var mouth = Line(new SKColor(0x8A, 0x4A, 0x3A), 2.5f);
        c.DrawLine(110, 82, 120, 81, mouth);
    });

    // ---- monsters ---------------------------------------------------------------------------------------------------

    /// <summary>A monster facing left, towards the captain, in the colours of its campus model; a boss wears a crown and a glow.</summary>
    private static byte[] Monster(string model, int height, int pad, bool boss)
    {
        // First throws when no campus model has this name, so a model named in MonsterLooks must
        // exist in Monsters.All or the build stops here.
        var kind = Monsters.All.First(k => k.Name == model);
        var w = kind.Plan == MonsterPlan.Biped ? 220 : 260;
        // The pad is empty space under the feet and a boss gets 40 pixels more at the top.
        // Skeleton 2004 is 180 + 21 = 201 pixels high as a monster and 241 as a boss.
        var h = height + pad + (boss ? 40 : 0);
        return Png(w, h, c =>
        {
            var skin = Sk(kind.Skin);
            // A boss is darker, with green cut most and blue least: a skin of (200, 200, 200)
            // becomes (160, 150, 170). The shade is set before drawing, so the darker limbs
            // derived from it follow.
            if (boss) skin = new SKColor((byte)(skin.Red * 0.8f), (byte)(skin.Green * 0.75f), (byte)(skin.Blue * 0.85f));
            var eyes = Sk(kind.Eyes);
            var floor = h - pad;
            if (boss)
            {
                using var aura = new SKPaint { IsAntialias = true };
                aura.Shader = SKShader.CreateRadialGradient(new SKPoint(w / 2f, floor - height * 0.45f), height * 0.65f,
                    [new SKColor(0xE5, 0x38, 0x3B, 90), new SKColor(0xE5, 0x38, 0x3B, 0)], [0f, 1f], SKShaderTileMode.Clamp);
                c.DrawCircle(w / 2f, floor - height * 0.45f, height * 0.65f, aura);
            }
            Shadow(c, w / 2f, floor - 6, w * 0.36f, 8);
            // The figures are drawn in units where 300 is the full height, so a height of 180
            // gives a scale of 0.6.
            var s = height / 300f;
            c.Save();
            // Moving the origin to the feet before scaling keeps them on the floor line at any
            // size. The negative x scale mirrors the figure, which is drawn facing right, so that
            // it faces left.
            c.Translate(w / 2f, floor);
            c.Scale(-s, s);
            // The plan picks the drawing routine, and a plan without a case of its own is drawn as
            // a biped.
            switch (kind.Plan)
            {
                case MonsterPlan.Crab: Crab(c, skin, eyes, kind.Name.Contains("2002", StringComparison.Ordinal)); break;
                case MonsterPlan.Drake: Drake(c, skin, eyes); break;
                default: Biped(c, skin, eyes, kind.Name); break;
            }
            // The crown is drawn before Restore, so it uses the figure's units and shrinks along
            // with it.
            if (boss) TwoTone(c, Poly((-44, -318), (-30, -350), (-14, -322), (0, -356), (14, -322), (30, -350), (44, -318)), C("F2B705"), 4);
            c.Restore();
        });
    }

    // Drawn about the feet's middle (0, 0), 300 units tall, facing +x (the picture is mirrored to face left).
    private static void Biped(SKCanvas c, SKColor skin, SKColor eyes, string model)
    {
        var dark = new SKColor((byte)(skin.Red * 0.7f), (byte)(skin.Green * 0.7f), (byte)(skin.Blue * 0.7f));
        // Two models get features of their own by exact name: the golem a block body, a square
        // head and glowing cracks, the troll a club. Other bipeds keep the plain shape.
        var golem = model == "monster_3002";
        var troll = model == "monster_10002";
        TwoTone(c, Rounded(-46, -100, 34, 100, 12), dark, 5);
        TwoTone(c, Rounded(12, -100, 34, 100, 12), dark, 5);
        TwoTone(c, Rounded(-30, -220, 60, 100, 16), dark, 5);
        TwoTone(c, golem ? Rounded(-70, -230, 140, 140, 18) : Poly((-62, -110), (62, -110), (50, -226), (-50, -226)), skin, 6);
        if (troll)
        {
            // The club is painted before the front arm, which spans x 46 to 74 and so covers the
            // handle's lower end at x 64.
            using var club = Line(Sk(Palette.WoodDark), 16);
            c.DrawLine(64, -150, 96, -262, club);
            TwoTone(c, Circle(98, -266, 20), Sk(Palette.Wood), 5);
        }
        TwoTone(c, Rounded(46, -214, 28, 88, 12), skin, 5);
        if (golem)
        {
            using var crack = Line(Sk(Node.C("FF7A2E")), 6);
            c.DrawLine(-30, -200, -6, -160, crack);
            c.DrawLine(-6, -160, 20, -190, crack);
        }
        TwoTone(c, golem ? Rounded(-44, -300, 88, 76, 14) : Circle(0, -262, 44), skin, 6);
        if (!golem)
        {
            TwoTone(c, Poly((-36, -290), (-60, -318), (-22, -300)), skin, 4);
            TwoTone(c, Poly((34, -290), (58, -318), (20, -300)), skin, 4);
        }
        using var eye = Fill(eyes);
        // Both eyes sit on the +x side and the pupils 3 units further, at 17 and 37 against 14 and
        // 34. After the mirroring in Monster the gaze goes left.
        c.DrawCircle(14, -266, 9, eye);
        c.DrawCircle(34, -266, 8, eye);
        using var pupil = Fill(new SKColor(0x2B, 0x24, 0x20));
        c.DrawCircle(17, -266, 4, pupil);
        c.DrawCircle(37, -266, 3.5f, pupil);
        using var mouth = Line(new SKColor(0x2B, 0x24, 0x20), 5);
        c.DrawLine(10, -238, 36, -242, mouth);
    }

    private static void Crab(SKCanvas c, SKColor skin, SKColor eyes, bool rocky)
    {
        var dark = new SKColor((byte)(skin.Red * 0.72f), (byte)(skin.Green * 0.72f), (byte)(skin.Blue * 0.72f));
        // Three passes draw six legs, one slanting back and one forward each time. At i = 2 they
        // run from (20, -80) to (-30, -6) and from (30, -80) to (90, -6). The body reaches down to
        // -70 and covers their upper ends.
        using (var leg = Line(dark, 12))
            for (var i = 0; i < 3; i++)
            {
                c.DrawLine(-40 + i * 30, -80, -90 + i * 30, -6, leg);
                c.DrawLine(-30 + i * 30, -80, 10 + i * 40, -6, leg);
            }
        TwoTone(c, Rounded(-110, -190, 220, 120, 56), skin, 6);
        if (rocky)
            for (var i = 0; i < 3; i++) TwoTone(c, Circle(-50 + i * 45, -176, 16), dark, 4);
        TwoTone(c, Rounded(86, -250, 20, 80, 10), dark, 4);
        // The claw is two separate polygons over the raised arm, and the gap between them reads as
        // the open pincer.
        TwoTone(c, Poly((96, -250), (150, -300), (168, -256), (128, -236)), skin, 5);
        TwoTone(c, Poly((118, -240), (170, -226), (150, -206)), skin, 5);
        // The stalks end inside the eye circles drawn next, so the eyes hide their tips.
        using (var stalk = Line(dark, 8))
        {
            c.DrawLine(20, -184, 26, -226, stalk);
            c.DrawLine(50, -184, 58, -224, stalk);
        }
        using var eye = Fill(eyes);
        c.DrawCircle(26, -232, 12, eye);
        c.DrawCircle(58, -230, 11, eye);
        using var pupil = Fill(new SKColor(0x2B, 0x24, 0x20));
        c.DrawCircle(30, -232, 5, pupil);
        c.DrawCircle(62, -230, 5, pupil);
    }

    private static void Drake(SKCanvas c, SKColor skin, SKColor eyes)
    {
        var dark = new SKColor((byte)(skin.Red * 0.7f), (byte)(skin.Green * 0.7f), (byte)(skin.Blue * 0.7f));
        // Tail and wing are drawn before the body so that it covers their roots and they seem to
        // grow from behind it.
        TwoTone(c, Poly((-120, -130), (-190, -170), (-150, -110)), dark, 5);
        TwoTone(c, Poly((-40, -170), (-90, -270), (10, -190)), dark, 5);
        // The legs start at -90 and the body ends at -80, an overlap of 10 units that hides the
        // joint.
        foreach (var x in new[] { -80f, -40f, 40f, 80f }) TwoTone(c, Rounded(x - 12, -90, 26, 90, 10), dark, 4);
        TwoTone(c, Rounded(-120, -190, 220, 110, 50), skin, 6);
        // The neck bridges body and head. The head follows it and covers its upper edge, and the
        // horn then goes on top of the head.
        TwoTone(c, Poly((70, -170), (110, -250), (140, -238), (104, -150)), skin, 5);
        TwoTone(c, Rounded(100, -290, 90, 56, 24), skin, 5);
        TwoTone(c, Poly((110, -286), (100, -318), (128, -290)), Lighter(skin, 0.5f), 4);
        using var eye = Fill(eyes);
        // Seen from the side, the drake shows one eye, unlike the other two body plans.
        c.DrawCircle(160, -270, 9, eye);
        using var pupil = Fill(new SKColor(0x2B, 0x24, 0x20));
        c.DrawCircle(163, -270, 4, pupil);
        using var belly = Line(Lighter(skin, 0.45f), 6);
        for (var i = 0; i < 4; i++) c.DrawLine(-60 + i * 36, -96, -50 + i * 36, -120, belly);
    }

    // ---- effects ----------------------------------------------------------------------------------------------------

    private static readonly SKColor[] TierTones = [C("6FD3F2"), C("9B7FCB"), C("F28C38"), C("F2B705")];

    /// <summary>A burst of magic in the tier's colour: rays and a star; the ultimate adds a ring of stars.</summary>
    private static byte[] Burst(int tier, int size, bool big) => Png(size, size, c =>
    {
        // Tier 1 takes the first colour, and a tier past the last would wrap round to it again.
        var tone = TierTones[(tier - 1) % TierTones.Length];
        // Positions and radii below are fractions of this half size, so the 200-pixel attack and
        // the 340-pixel ultimate keep the same proportions.
        var m = size / 2f;
        using var glow = new SKPaint { IsAntialias = true };
        // The glow fades from alpha 220 in the middle through 90 at 45% to 0 at the rim, so the
        // circle's edge is not visible.
        glow.Shader = SKShader.CreateRadialGradient(new SKPoint(m, m), m, [tone.WithAlpha(220), tone.WithAlpha(90), tone.WithAlpha(0)], [0f, 0.45f, 1f], SKShaderTileMode.Clamp);
        c.DrawCircle(m, m, m, glow);
        using (var ray = Line(Lighter(tone, 0.6f), size / 28f))
            for (var i = 0; i < 10; i++)
            {
                // Ten rays stand 36 degrees apart. They start at a quarter of the half size, under
                // the star drawn next, and end at 80% of it.
                var a = i * MathF.PI / 5;
                c.DrawLine(m + MathF.Cos(a) * m * 0.25f, m + MathF.Sin(a) * m * 0.25f, m + MathF.Cos(a) * m * 0.8f, m + MathF.Sin(a) * m * 0.8f, ray);
            }
        TwoTone(c, Star(m, m, m * 0.34f, 0.45f, big ? 8 : 5), Lighter(tone, 0.5f), size / 60f);
        // The attack is finished here. What follows belongs to the ultimate: eight stars 45
        // degrees apart, about 122 pixels from the centre of a 340-pixel picture, turned by 0.2
        // radians so that they do not line up with the rays.
        if (!big) return;
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.PI / 4 + 0.2f;
            TwoTone(c, Star(m + MathF.Cos(a) * m * 0.72f, m + MathF.Sin(a) * m * 0.72f, m * 0.1f), C("FFF4C2"), 2);
        }
    });

    /// <summary>The puff of a fallen monster: grey smoke with sparkles.</summary>
    private static byte[] Puff() => Png(220, 220, c =>
    {
        (float X, float Y, float R)[] clouds = [(110, 120, 54), (70, 100, 40), (150, 96, 42), (96, 70, 34), (136, 142, 36), (78, 148, 30)];
        // The circles overlap and are outlined one by one, so a later one cuts into the rim of
        // those before it and the heap looks billowy.
        foreach (var (x, y, r) in clouds) TwoTone(c, Circle(x, y, r), C("D8D4CC"), 4);
        foreach (var (x, y) in new[] { (40f, 50f), (186f, 60f), (180f, 176f), (36f, 170f) }) TwoTone(c, Star(x, y, 12), C("FFD95A"), 2);
    });

    // ---- backgrounds ------------------------------------------------------------------------------------------------

    public const int BgW = 340, BgH = 440;

    /// <summary>
    /// A page's landscape, seamless from its right edge to its left (three copies scroll side by side): the map's
    /// ground and sky, the day going on page by page, hills, and the map's trees, palms or rocks.
    /// </summary>
    private static byte[] Background(int map, int page) => Png(BgW, BgH, c =>
    {
        // The time of day runs from 0 on page 1 through 0.5 on page 5 to 1 on page 9, and drives
        // the blends towards dusk below.
        var t = (page - 1) / 8f;
        // Sky, far and near colours are indexed by map - 1, so a fourth map needs a row in each of
        // the three tables or the lookup throws.
        SKColor[][] skies = [[C("A9D8F0"), C("E8F4FB")], [C("9FD6E8"), C("F4EBD0")], [C("F2B27A"), C("F7DCB0")]];
        var dusk = new[] { C("7A6BB0"), C("F0A38A") };
        var sky0 = Mix(skies[map - 1][0], dusk[0], t * 0.6f);
        var sky1 = Mix(skies[map - 1][1], dusk[1], t * 0.5f);
        using (var sky = new SKPaint())
        {
            // The gradient ends at 62% of the height, the line where the flat ground begins.
            sky.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, BgH * 0.62f), [sky0, sky1], SKShaderTileMode.Clamp);
            c.DrawRect(0, 0, BgW, BgH, sky);
        }
        // The disc moves right and down page by page, from (85, 82) on page 1 to (285, 178) on
        // page 9, and turns pale from page 7 on.
        using (var sun = Fill(page >= 7 ? C("F7F4EC") : C("FFE45C"))) c.DrawCircle(60 + 25 * page, 70 + 12 * page, 24, sun);
        SKColor[] far = [C("7FB27A"), C("6FA8B8"), C("A0604A")];
        SKColor[] near = [C("86C06C"), C("E3D3A6"), C("8A5A44")];
        Hills(c, BgH * 0.52f, 26, 2, Mix(far[map - 1], sky0, 0.35f));
        // The sea lies between the two hill layers: it covers the foot of the far hills, and the
        // near hills and ground cover its lower part.
        if (map == 2)
            using (var sea = Fill(Mix(C("4F8FC0"), dusk[0], t * 0.3f))) c.DrawRect(0, BgH * 0.56f, BgW, BgH * 0.08f, sea);
        Hills(c, BgH * 0.6f, 14, 3, Mix(near[map - 1], dusk[0], t * 0.2f));
        // The ground has the same blend as the near hills, so no seam shows where they meet. Its
        // height runs past the page and is cut off by the canvas.
        using (var ground = Fill(Mix(near[map - 1], dusk[0], t * 0.2f))) c.DrawRect(0, BgH * 0.62f, BgW, BgH, ground);
        using (var path = Fill(map == 3 ? C("5E3A2E") : map == 2 ? C("F1E6C8") : C("E8D9AE"))) c.DrawRect(0, BgH * 0.72f, BgW, BgH * 0.1f, path);
        // Decor at fixed places inside the page, kept off its edges so the copies meet cleanly.
        var places = new[] { 48f, 150f, 250f, 300f };
        for (var i = 0; i < places.Length; i++)
        {
            // The page number rotates the four places and shifts them by 0, 6 or 12 pixels, so
            // neighbouring pages differ. On page 1 the first item stands at places[1] + 6 = 156;
            // anchors range from 48 to 312.
            var x = places[(i + page) % places.Length] + (page % 3) * 6;
            var y = BgH * (0.62f + 0.03f * (i % 2));
            switch (map)
            {
                case 1: Tree(c, x, y, 0.8f + 0.1f * (i % 3)); break;
                case 2: Palm(c, x, y, 0.8f + 0.1f * (i % 2)); break;
                default: Rock(c, x, y, 0.7f + 0.15f * (i % 3)); break;
            }
        }
    });

    /// <summary>
    /// Blends channel by channel, a at t = 0 and b at t = 1: 100 and 200 at 0.25 give 125. Keep t
    /// within 0 to 1, as the byte casts have no clamp. The result is opaque whatever the alpha of
    /// the inputs.
    /// </summary>
    private static SKColor Mix(SKColor a, SKColor b, float t) =>
        new((byte)(a.Red + (b.Red - a.Red) * t), (byte)(a.Green + (b.Green - a.Green) * t), (byte)(a.Blue + (b.Blue - a.Blue) * t));

    /// <summary>Rolling hills whose waves repeat a whole number of times across the page.</summary>
    private static void Hills(SKCanvas c, float baseY, float amp, int waves, SKColor color)
    {
        using var path = new SKPath();
        path.MoveTo(0, BgH);
        // The step of 4 divides the width of 340, so the last point lands exactly on the right
        // edge. Whole waves make both sines zero at either end, and the outline therefore meets
        // itself at baseY - 0.6 * amp; a fractional wave count would leave a step between copies.
        for (var x = 0; x <= BgW; x += 4)
            path.LineTo(x, baseY - amp * (0.6f + 0.4f * MathF.Sin(x * MathF.Tau * waves / BgW) + 0.2f * MathF.Sin(x * MathF.Tau * (waves + 1) / BgW)));
        path.LineTo(BgW, BgH);
        path.Close();
        using var fill = Fill(color);
        c.DrawPath(path, fill);
    }

    private static void Tree(SKCanvas c, float x, float y, float s)
    {
        // Tree, Palm and Rock take the foot as (x, y) and multiply their offsets by s, so they
        // grow upwards from the ground. The trunk reaches 2 units below the foot, and the crown
        // drawn after it hides its top.
        TwoTone(c, Rounded(x - 6 * s, y - 40 * s, 12 * s, 42 * s, 4), Sk(Palette.Wood), 3);
        TwoTone(c, Circle(x, y - 62 * s, 30 * s), Sk(Palette.Leaf), 3);
        TwoTone(c, Circle(x - 16 * s, y - 48 * s, 20 * s), Sk(Palette.LeafDark), 3);
    }

    private static void Palm(SKCanvas c, float x, float y, float s)
    {
        using (var trunk = Line(Sk(Palette.Wood), 9 * s)) c.DrawLine(x, y, x + 10 * s, y - 80 * s, trunk);
        // Each pair is the offset of a leaf's tip from the foot. The third corner lies near half
        // of that offset and 10 units lower than the tip, which gives the leaf its width: for
        // (-36, -64) at scale 1 it is (-14, -54).
        foreach (var (dx, dy) in new[] { (-36f, -64f), (40f, -66f), (-24f, -96f), (30f, -98f) })
            TwoTone(c, Poly((x + 10 * s, y - 82 * s), (x + dx * s, y + dy * s), (x + (dx * 0.5f + 4) * s, y + (dy + 10) * s)), Sk(Palette.Leaf), 3);
    }

    private static void Rock(SKCanvas c, float x, float y, float s)
    {
        TwoTone(c, Poly((x - 30 * s, y), (x - 18 * s, y - 40 * s), (x + 6 * s, y - 52 * s), (x + 30 * s, y - 26 * s), (x + 34 * s, y)), C("6A6064"), 3);
        using var glow = Line(C("FF7A2E"), 3 * s);
        c.DrawLine(x - 8 * s, y - 30 * s, x + 6 * s, y - 14 * s, glow);
    }

    // ---- level nodes and icons --------------------------------------------------------------------------------------

    /// <summary>A level's stepping stone: green and ticked once cleared, gold for the current level, grey ahead.</summary>
    private static byte[] LevelPad(SKColor tone, bool cleared) => Png(104, 64, c =>
    {
        using (var shadow = Fill(new SKColor(0, 0, 0, 70))) c.DrawOval(52, 44, 48, 16, shadow);
        var pad = new SKPath();
        pad.AddOval(new SKRect(6, 8, 98, 52));
        TwoTone(c, pad, tone, 4);
        // This leaves the drawing callback, not the picture: the pad drawn so far is still
        // encoded. The current and locked pads therefore differ in colour alone.
        if (!cleared) return;
        using var tick = Line(SKColors.White, 6);
        c.DrawLine(76, 20, 84, 28, tick);
        c.DrawLine(84, 28, 96, 12, tick);
    });

    private static IEnumerable<(string, byte[])> Icons()
    {
        // S is the side of the square icons and m their middle. Many coordinates below are plain
        // pixels for a side of 128, so changing S alone would not scale them.
        const int S = 128;
        const float m = S / 2f;
        var white = SKColors.White;
        yield return ("close.png", Png(S, S, c =>
        {
            using var back = Line(new SKColor(0x3A, 0x2E, 0x25), 22);
            using var front = Line(white, 14);
            // The same cross is drawn twice, 22 wide in dark and then 14 wide in white, which
            // leaves a rim of 4 pixels that stays readable on a light background.
            foreach (var p in new[] { back, front })
            {
                c.DrawLine(34, 34, 94, 94, p);
                c.DrawLine(94, 34, 34, 94, p);
            }
        }));
        yield return ("bag.png", Png(S, S, c =>
        {
            // Skia measures angles clockwise from the right, so 180 plus a sweep of 180 traces the
            // upper half of the oval. It ends at y 37, and the bag drawn next covers the ends of
            // the stroke.
            using (var strap = Line(C("7A5236"), 8)) c.DrawArc(new SKRect(40, 14, 88, 60), 180, 180, false, strap);
            TwoTone(c, Rounded(22, 38, 84, 74, 20), C("B07D52"));
            TwoTone(c, Rounded(22, 38, 84, 28, 12), C("C9955F"), 4);
            TwoTone(c, Rounded(56, 56, 16, 18, 4), C("F2B705"), 3);
        }));
        yield return ("leave.png", Png(S, S, c =>
        {
            TwoTone(c, Rounded(28, 18, 56, 92, 6), C("B07D52"));
            using (var knob = Fill(C("F2B705"))) c.DrawCircle(72, 66, 5, knob);
            TwoTone(c, Poly((70, 56), (96, 56), (96, 44), (118, 64), (96, 84), (96, 72), (70, 72)), C("F7F4EC"), 4);
        }));
        yield return ("clock.png", Png(S, S, c =>
        {
            TwoTone(c, Circle(m, m, 46), C("F7F4EC"));
            using var hand = Line(C("3A2E25"), 7);
            c.DrawLine(m, m, m, m - 30, hand);
            c.DrawLine(m, m, m + 22, m + 8, hand);
        }));
        yield return ("skull.png", Png(S, S, c =>
        {
            TwoTone(c, Circle(m, m - 8, 38), C("F7F4EC"));
            TwoTone(c, Rounded(m - 22, m + 18, 44, 26, 8), C("F7F4EC"), 4);
            using var hole = Fill(C("3A2E25"));
            c.DrawCircle(m - 15, m - 8, 9, hole);
            c.DrawCircle(m + 15, m - 8, 9, hole);
        }));
        yield return ("swords.png", Png(S, S, c =>
        {
            foreach (var flip in new[] { 1f, -1f })
            {
                c.Save();
                // Scaling x by -1 about the middle mirrors the second sword, so x 28 lands on 100.
                // Save and Restore keep the mirroring from carrying over into the next pass.
                c.Scale(flip, 1, m, m);
                TwoTone(c, Poly((28, 20), (40, 20), (98, 88), (90, 96)), C("C9CED6"), 4);
                TwoTone(c, Poly((80, 100), (100, 80), (106, 86), (86, 106)), C("7A5236"), 4);
                c.Restore();
            }
        }));
        yield return ("arrow_left.png", Png(S, S, c => TwoTone(c, Poly((88, 20), (88, 108), (30, 64)), white, 6)));
        yield return ("arrow_right.png", Png(S, S, c => TwoTone(c, Poly((40, 20), (40, 108), (98, 64)), white, 6)));
        yield return ("arrow_down.png", Png(S, S, c => TwoTone(c, Poly((20, 40), (108, 40), (64, 98)), white, 6)));
        yield return ("lock.png", Png(S, S, c =>
        {
            using (var shackle = Line(C("6E6A64"), 12)) c.DrawArc(new SKRect(38, 18, 90, 70), 180, 180, false, shackle);
            TwoTone(c, Rounded(28, 52, 72, 58, 12), C("B9B4AA"));
            using var hole = Fill(C("3A2E25"));
            c.DrawCircle(m, 78, 7, hole);
        }));
        yield return ("gift.png", Png(S, S, c =>
        {
            TwoTone(c, Rounded(22, 50, 84, 62, 8), C("D9776E"));
            TwoTone(c, Rounded(16, 36, 96, 22, 6), C("E5383B"), 4);
            TwoTone(c, Rounded(56, 36, 16, 76, 4), C("F2B705"), 3);
            TwoTone(c, Poly((64, 36), (38, 14), (34, 34)), C("F2B705"), 3);
            TwoTone(c, Poly((64, 36), (90, 14), (94, 34)), C("F2B705"), 3);
        }));
        // Power and energy use the same bolt and differ in colour, so a change to the outline has
        // to be made on both lines.
        yield return ("power.png", Png(S, S, c => TwoTone(c, Poly((72, 10), (30, 70), (60, 70), (50, 118), (98, 52), (66, 52), (82, 10)), C("F28C38"))));
        yield return ("energy.png", Png(S, S, c => TwoTone(c, Poly((72, 10), (30, 70), (60, 70), (50, 118), (98, 52), (66, 52), (82, 10)), C("5DB79A"))));
        yield return ("flag.png", Png(S, S, c =>
        {
            using (var pole = Line(C("7A5236"), 8)) c.DrawLine(34, 16, 34, 114, pole);
            TwoTone(c, Poly((38, 20), (104, 38), (38, 62)), C("E5383B"));
        }));
        yield return ("exp.png", Png(S, S, c =>
        {
            TwoTone(c, Rounded(20, 30, 88, 72, 8), C("9B7FCB"));
            TwoTone(c, Rounded(28, 36, 72, 60, 6), C("F7F4EC"), 3);
            TwoTone(c, Star(m, 66, 22), C("F5C842"), 3);
        }));
        yield return ("double.png", Png(S, S, c =>
        {
            TwoTone(c, Circle(50, 70, 34), C("F2B705"));
            TwoTone(c, Circle(80, 54, 34), C("FFD95A"));
        }));
        yield return ("revive.png", Png(S, S, c =>
        {
            var heart = new SKPath();
            // The heart starts at its tip, rises on the left to the dip at y 42 and comes back on
            // the right. The control points mirror each other about x 64: 10 with 118 and 20 with
            // 108.
            heart.MoveTo(m, 108);
            heart.CubicTo(10, 70, 20, 20, m, 42);
            heart.CubicTo(108, 20, 118, 70, m, 108);
            heart.Close();
            TwoTone(c, heart, C("E5383B"));
            TwoTone(c, Poly((m, 46), (86, 76), (72, 76), (72, 92), (56, 92), (56, 76), (42, 76)), C("F7F4EC"), 3);
        }));
        yield return ("ad.png", Png(S, S, c =>
        {
            TwoTone(c, Rounded(16, 40, 96, 70, 10), C("3A2E25"));
            TwoTone(c, Poly((52, 56), (52, 96), (84, 76)), C("F7F4EC"), 3);
        }));
        yield return ("banner_start.png", Ribbon(C("F2B705")));
        yield return ("banner_boss.png", Ribbon(C("D9463B")));
        yield return ("banner_lose.png", Ribbon(C("6E7F96")));
        yield return ("opening.png", Png(300, 300, c =>
        {
            TwoTone(c, Circle(150, 150, 130), C("4F7BD9"), 8);
            TwoTone(c, Circle(150, 150, 96), C("6C93D6"), 6);
            foreach (var flip in new[] { 1f, -1f })
            {
                c.Save();
                // The mirror axis here is 150, the middle of this 300-pixel picture, not the m of
                // the small icons.
                c.Scale(flip, 1, 150, 150);
                TwoTone(c, Poly((70, 60), (92, 60), (226, 206), (210, 222)), C("E6E9EE"), 6);
                TwoTone(c, Poly((190, 226), (230, 186), (242, 198), (202, 238)), C("7A5236"), 6);
                c.Restore();
            }
        }));
        yield return ("item_bg.png", Png(124, 140, c => TwoTone(c, Rounded(4, 4, 116, 132, 18), C("F1E6D2"), 4)));
        // Same size and outer shape as the plain item card, so the two can be swapped without
        // moving the content; the red strip along the top sets it apart.
        yield return ("item_first.png", Png(124, 140, c =>
        {
            TwoTone(c, Rounded(4, 4, 116, 132, 18), C("FFE9A8"), 6);
            TwoTone(c, Rounded(2, 2, 120, 30, 10), C("E5383B"), 4);
        }));
        // The bag's filler under a short list: one soft shelf the few tabs stand over. A row of separate marks here
        // read as page dots, a page count the bag does not have.
        yield return ("filler.png", Png(540, 40, c =>
        {
            using var shelf = Fill(C("E9DDC4"));
            c.DrawRoundRect(new SKRect(12, 12, 528, 28), 8, 8, shelf);
            using var seam = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2, Color = C("D8CBB0") };
            c.DrawLine(24, 20, 516, 20, seam);
        }));
        yield return ("bubble.png", Png(104, 40, c =>
        {
            var p = new SKPath();
            p.AddRoundRect(new SKRect(3, 3, 101, 33), 14, 14);
            // The tail begins at y 32, one pixel inside the body's lower edge at 33, so that no
            // gap opens between the two contours.
            p.MoveTo(46, 32);
            p.LineTo(52, 39);
            p.LineTo(58, 32);
            TwoTone(c, p, C("F7F4EC"), 3);
        }));
    }

    /// <summary>A banner ribbon with folded ends.</summary>
    private static byte[] Ribbon(SKColor tone) => Png(460, 130, c =>
    {
        var dark = new SKColor((byte)(tone.Red * 0.7f), (byte)(tone.Green * 0.7f), (byte)(tone.Blue * 0.7f));
        // The folded ends are drawn before the band. They reach in to x 70 and 390 while the band
        // spans 46 to 414, so 24 pixels on either side are tucked behind it.
        TwoTone(c, Poly((8, 40), (70, 40), (70, 112), (8, 112), (30, 76)), dark, 5);
        TwoTone(c, Poly((452, 40), (390, 40), (390, 112), (452, 112), (430, 76)), dark, 5);
        TwoTone(c, Rounded(46, 18, 368, 84, 18), tone, 6);
    });
}
