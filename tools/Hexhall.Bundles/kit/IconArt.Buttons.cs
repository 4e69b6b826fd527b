using SkiaSharp;
using static Hexhall.Bundles.Kit.Pen;
using static Hexhall.Bundles.Kit.Sprites;

namespace Hexhall.Bundles.Kit;

/// <summary>The pictures of the home screen's buttons and of the screens they open.</summary>
internal static partial class IconArt
{
    /// <summary>A folded map of three panels with a dotted path to a red pin.</summary>
    public static void Map(SKCanvas c)
    {
        Fill(c, Poly((14, 34), (46, 22), (82, 34), (114, 22), (114, 96), (82, 108), (46, 96), (14, 108)), C("E8D9AE"));
        Flat(c, Poly((46, 24), (82, 36), (82, 106), (46, 94)), C("D5C28E"));
        Thin(c, Open((46, 24), (46, 94)), C("B9A672"), 3);
        Thin(c, Open((82, 36), (82, 106)), C("B9A672"), 3);
        Flat(c, Oval(34, 74, 14, 10), C("86C06C"));
        Flat(c, Oval(96, 56, 10, 8), C("86C06C"));
        using (var dots = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, Color = C("B5563F"), StrokeCap = SKStrokeCap.Round, PathEffect = SKPathEffect.CreateDash([1, 10], 0) })
        {
            var path = new SKPath();
            path.MoveTo(26, 92);
            path.CubicTo(48, 60, 66, 96, 88, 58);
            c.DrawPath(path, dots);
        }
        var pin = new SKPath();
        pin.AddCircle(90, 40, 14);
        pin.MoveTo(78, 46);
        pin.LineTo(90, 66);
        pin.LineTo(102, 46);
        pin.Close();
        Fill(c, pin.Simplify() ?? pin, C("E5383B"), 4);
        Flat(c, Circle(90, 40, 5), White);
    }

    /// <summary>The reception's desk bell on its counter.</summary>
    public static void Reception(SKCanvas c)
    {
        Fill(c, Rounded(14, 88, 100, 22, 6), C("B07D52"));
        var dome = new SKPath();
        dome.MoveTo(24, 88);
        dome.ArcTo(new SKRect(24, 38, 104, 134), 180, 180, false);
        dome.Close();
        Fill(c, dome, C("F2B705"));
        Fill(c, Rounded(56, 26, 16, 14, 5), C("C98F04"), 4);
        Fill(c, Rounded(44, 20, 40, 9, 4), C("F2B705"), 4);
        Gleam(c, 46, 66, 10, 6);
    }

    /// <summary>The magicians: a pointed hat with a wand's sparkles.</summary>
    public static void Magician(SKCanvas c)
    {
        Hat(c);
        Sparkle(c, 24, 30, 14, C("FFD95A"));
        Sparkle(c, 104, 44, 10, C("FFD95A"));
    }

    /// <summary>The magic tree: a round crown on a trunk, hung with gold and red fruit.</summary>
    public static void MagicTree(SKCanvas c)
    {
        Fill(c, Poly((54, 120), (58, 78), (70, 78), (74, 120)), C("7A5236"), 4);
        var crown = new SKPath();
        crown.AddCircle(44, 62, 30);
        crown.AddCircle(84, 62, 30);
        crown.AddCircle(64, 40, 32);
        Fill(c, crown.Simplify() ?? crown, C("5FA45A"));
        foreach (var (x, y, gold) in new[] { (40f, 58f, true), (66f, 32f, false), (88f, 66f, true), (62f, 70f, false), (84f, 38f, true) })
            Fill(c, Circle(x, y, 8), gold ? C("F2B705") : C("E5383B"), 3);
    }

    /// <summary>The settings: a gear wheel.</summary>
    public static void Settings(SKCanvas c)
    {
        var gear = Pen.Gear(M, M, 54, 42, 8).Op(Circle(M, M, 16), SKPathOp.Difference);
        Fill(c, gear, C("B9C3D0"));
        using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = C("8794A6") };
        c.DrawCircle(M, M, 28, ring);
    }

    /// <summary>The gem mall: a magic stone over an open shopping bag.</summary>
    public static void GemMall(SKCanvas c)
    {
        Fill(c, Poly((24, 52), (104, 52), (112, 118), (16, 118)), C("F28C38"));
        Line(c, Arc(M, 52, 22, 180, 180), C("C46A2A"), 6, 3);
        c.Save();
        c.Translate(0, 22);
        c.Scale(0.62f, 0.62f, M, M);
        Stone(c);
        c.Restore();
    }

    /// <summary>The lottery: a prize wheel of six wedges under its pointer.</summary>
    public static void Lottery(SKCanvas c)
    {
        Fill(c, Circle(M, M + 6, 52), C("B07D52"));
        string[] tones = ["E5383B", "F7F4EC", "4F7BD9", "F7F4EC", "F2B705", "F7F4EC"];
        for (var i = 0; i < 6; i++) Flat(c, Wedge(M, M + 6, 44, i * 60 - 90, 60), C(tones[i]));
        Fill(c, Circle(M, M + 6, 10), C("F2B705"), 4);
        Fill(c, Poly((M - 12, 2), (M + 12, 2), (M, 24)), C("E5383B"), 4);
    }

    /// <summary>The adventure: a sword across a round shield.</summary>
    public static void Adventure(SKCanvas c)
    {
        Fill(c, Circle(50, 74, 40), C("4F7BD9"));
        Fill(c, Circle(50, 74, 26), C("6C93D6"), 4);
        Fill(c, Star(50, 76, 14), C("F2B705"), 3);
        c.Save();
        c.Translate(10, -6);
        Weapon(c);
        c.Restore();
    }

    /// <summary>The rank tower: a stone tower with battlements, a door and a flag.</summary>
    public static void RankTower(SKCanvas c)
    {
        Thin(c, Open((M, 26), (M, 4)), C("7A5236"), 4);
        Fill(c, Poly((M + 2, 4), (M + 28, 10), (M + 2, 18)), C("E5383B"), 3);
        Fill(c, Rounded(30, 24, 68, 28, 3).Op(Rounded(44, 24, 12, 10, 1), SKPathOp.Difference).Op(Rounded(72, 24, 12, 10, 1), SKPathOp.Difference), C("B9B4AA"));
        Fill(c, Poly((36, 50), (92, 50), (98, 122), (30, 122)), C("B9B4AA"));
        Flat(c, Rounded(52, 60, 24, 14, 4), C("3A4A6A"));
        var door = new SKPath();
        door.MoveTo(50, 122);
        door.LineTo(50, 100);
        door.ArcTo(new SKRect(50, 88, 78, 112), 180, 180, false);
        door.LineTo(78, 122);
        door.Close();
        Fill(c, door, C("7A5236"), 4);
    }

    /// <summary>The tasks: a parchment scroll with ticked lines.</summary>
    public static void Tasks(SKCanvas c)
    {
        Fill(c, Rounded(26, 16, 76, 96, 6), C("F1E6C8"));
        Fill(c, Rounded(18, 8, 92, 16, 8), C("D9C497"), 4);
        Fill(c, Rounded(18, 104, 92, 16, 8), C("D9C497"), 4);
        for (var i = 0; i < 3; i++)
        {
            var y = 42 + i * 22f;
            Thin(c, Open((38, y), (45, y + 7), (56, y - 6)), C("3FA37E"), 6);
            Thin(c, Open((64, y), (90, y)), C("B9A672"), 5);
        }
    }

    /// <summary>Mail: a sealed envelope.</summary>
    public static void Mail(SKCanvas c)
    {
        Fill(c, Rounded(12, 28, 104, 74, 8), C("F7F4EC"));
        Thin(c, Open((16, 32), (M, 72), (112, 32)), C("B9B4AA"), 5);
        Thin(c, Open((16, 98), (50, 62)), C("D6D0C4"), 4);
        Thin(c, Open((112, 98), (78, 62)), C("D6D0C4"), 4);
        Fill(c, Circle(M, 70, 11), C("E5383B"), 4);
    }

    /// <summary>The tarot: a card with a crescent moon and stars.</summary>
    public static void Tarot(SKCanvas c)
    {
        c.Save();
        c.RotateDegrees(-8, M, M);
        Fill(c, Rounded(28, 8, 72, 112, 10), C("6B4E9B"));
        Thin(c, Rounded(36, 16, 56, 96, 6), C("F2B705"), 3);
        var moon = Circle(M, 56, 22).Op(Circle(M + 10, 50, 19), SKPathOp.Difference);
        Flat(c, moon, C("FFD95A"));
        Flat(c, Star(M + 14, 86, 8), C("FFD95A"));
        Flat(c, Star(M - 14, 94, 6), C("FFD95A"));
        c.Restore();
    }

    /// <summary>Magic chess: a rook.</summary>
    public static void Chess(SKCanvas c)
    {
        Fill(c, Rounded(24, 100, 80, 20, 6), C("4B3B6E"));
        Fill(c, Poly((40, 100), (44, 52), (84, 52), (88, 100)), C("6B4E9B"));
        Fill(c, Rounded(32, 18, 64, 36, 4).Op(Rounded(46, 16, 10, 12, 1), SKPathOp.Difference).Op(Rounded(72, 16, 10, 12, 1), SKPathOp.Difference), C("6B4E9B"));
        Flat(c, Rounded(50, 64, 28, 6, 3), C("9B7FCB"));
        Gleam(c, 48, 34, 6, 4);
    }

    /// <summary>The draw of teacher cards: three cards fanned out.</summary>
    public static void Cards(SKCanvas c)
    {
        (float Turn, string Tone)[] fan = [(-18, "4F7BD9"), (0, "9B7FCB"), (18, "F2B705")];
        foreach (var (turn, tone) in fan)
        {
            c.Save();
            c.RotateDegrees(turn, M, 118);
            Fill(c, Rounded(38, 14, 52, 80, 8), C(tone));
            Flat(c, Star(M, 54, 14), Lighter(C(tone), 0.6f));
            c.Restore();
        }
    }

    /// <summary>Achievements: a gold cup with handles on a plinth.</summary>
    public static void Achievements(SKCanvas c)
    {
        Line(c, Arc(30, 44, 16, 90, 180), C("F2B705"), 7, 3);
        Line(c, Arc(98, 44, 16, -90, 180), C("F2B705"), 7, 3);
        var cup = new SKPath();
        cup.MoveTo(30, 20);
        cup.LineTo(98, 20);
        cup.CubicTo(98, 60, 84, 78, M, 80);
        cup.CubicTo(44, 78, 30, 60, 30, 20);
        cup.Close();
        Fill(c, cup, C("F2B705"));
        Fill(c, Rounded(56, 78, 16, 18, 3), C("C98F04"), 4);
        Fill(c, Rounded(36, 94, 56, 24, 5), C("7A5236"));
        Flat(c, Star(M, 44, 14), C("FFE27A"));
    }

    /// <summary>Pets: a paw print.</summary>
    public static void Pets(SKCanvas c) => Paw(c);

    /// <summary>Relics: an old amulet, a gem in a gold frame on a loop.</summary>
    public static void Relics(SKCanvas c)
    {
        Line(c, Arc(M, 24, 14, 180, 180), C("C98F04"), 6, 3);
        Fill(c, Poly((M, 26), (102, 66), (M, 120), (26, 66)), C("F2B705"));
        Fill(c, Poly((M, 44), (84, 68), (M, 100), (44, 68)), C("B565D9"), 4);
        Gleam(c, 56, 60, 5, 4, 200);
    }

    /// <summary>The ranking: a podium of three steps with a star over the first.</summary>
    public static void Ranking(SKCanvas c)
    {
        Fill(c, Rounded(10, 70, 38, 48, 4), C("B9C3D0"));
        Fill(c, Rounded(80, 82, 38, 36, 4), C("C98F62"));
        Fill(c, Rounded(44, 52, 40, 66, 4), C("F2B705"));
        Fill(c, Star(M, 30, 20), C("F5C842"), 4);
    }

    /// <summary>The divination: a crystal ball on a gold stand.</summary>
    public static void Divination(SKCanvas c)
    {
        Fill(c, Poly((34, 118), (42, 94), (86, 94), (94, 118)), C("C98F04"));
        Fill(c, Circle(M, 58, 42), C("9B7FCB"));
        Flat(c, Circle(M + 6, 64, 24), C("B9A4E0"));
        Gleam(c, 48, 40, 12, 8, 200);
        Sparkle(c, 76, 62, 9, C("F3ECFF"));
    }

    /// <summary>The offers: a price tag on a string.</summary>
    public static void Offers(SKCanvas c)
    {
        var tag = Poly((50, 18), (110, 18), (110, 78), (62, 118), (14, 70), (50, 34)).Op(Circle(92, 36, 8), SKPathOp.Difference);
        Fill(c, tag, C("E5383B"));
        Flat(c, Star(70, 64, 18), C("FFD95A"));
    }

    /// <summary>The timed events: a pennant on a pole with a star.</summary>
    public static void Event(SKCanvas c)
    {
        Fill(c, Rounded(24, 10, 10, 112, 4), C("7A5236"), 4);
        var flag = new SKPath();
        flag.MoveTo(34, 16);
        flag.CubicTo(60, 6, 84, 30, 112, 18);
        flag.LineTo(104, 48);
        flag.LineTo(112, 76);
        flag.CubicTo(84, 88, 60, 64, 34, 74);
        flag.Close();
        Fill(c, flag, C("F28C38"));
        Flat(c, Star(68, 46, 15), C("FFF1E0"));
    }

    /// <summary>A gift box with a ribbon and a bow.</summary>
    public static void Gift(SKCanvas c)
    {
        Fill(c, Rounded(20, 54, 88, 64, 6), C("4F7BD9"));
        Fill(c, Rounded(14, 38, 100, 22, 6), C("6C93D6"));
        Flat(c, Rounded(56, 40, 16, 76, 2), C("F2B705"));
        Fill(c, Oval(46, 28, 18, 12), C("F2B705"), 4);
        Fill(c, Oval(82, 28, 18, 12), C("F2B705"), 4);
        Fill(c, Circle(M, 34, 8), C("C98F04"), 4);
    }

    /// <summary>The paper event: a rolled message tied with a red seal.</summary>
    public static void Paper(SKCanvas c)
    {
        Fill(c, Rounded(22, 30, 84, 68, 8), C("F1E6C8"));
        Fill(c, Oval(22, 64, 10, 34), C("D9C497"), 4);
        Fill(c, Oval(106, 64, 10, 34), C("D9C497"), 4);
        for (var i = 0; i < 3; i++) Thin(c, Open((40, 48 + i * 14f), (88, 48 + i * 14f)), C("B9A672"), 4);
        Fill(c, Circle(M, 98, 12), C("E5383B"), 4);
    }

    /// <summary>The monster hunt: a horned red face.</summary>
    public static void Monster(SKCanvas c)
    {
        Fill(c, Poly((26, 50), (20, 8), (50, 34)), C("F7F4EC"), 4);
        Fill(c, Poly((102, 50), (108, 8), (78, 34)), C("F7F4EC"), 4);
        Fill(c, Oval(M, 72, 46, 44), C("D9534A"));
        foreach (var x in new[] { 46f, 82 })
        {
            Fill(c, Circle(x, 64, 11), C("FFD95A"), 3);
            Flat(c, Circle(x, 66, 5), Outline);
        }
        Flat(c, Poly((40, 90), (88, 90), (80, 104), (48, 104)), Outline);
        Flat(c, Poly((50, 90), (56, 90), (53, 98)), White);
        Flat(c, Poly((72, 90), (78, 90), (75, 98)), White);
    }

    /// <summary>The exchange: two arrows swapping places.</summary>
    public static void Exchange(SKCanvas c)
    {
        Fill(c, Poly((14, 40), (52, 12), (52, 30), (104, 30), (104, 50), (52, 50), (52, 68)), C("5DB79A"));
        Fill(c, Poly((114, 88), (76, 60), (76, 78), (24, 78), (24, 98), (76, 98), (76, 116)), C("F28C38"));
    }

    /// <summary>The task list's board: a wooden clipboard with its clip and a sheet of ticked boxes.</summary>
    public static void TaskBoard(SKCanvas c)
    {
        Fill(c, Rounded(M - 40, M - 46, 80, 100, 12), C("B07D52"));
        Flat(c, Rounded(M - 30, M - 32, 60, 76, 6), C("FBF5E6"));
        Fill(c, Rounded(M - 18, M - 54, 36, 18, 6), C("A8A29A"), 4);
        for (var i = 0; i < 3; i++)
        {
            var y = M - 16 + i * 20f;
            Flat(c, Rounded(M - 22, y - 5, 10, 10, 2), C("4F7BD9"));
            Thin(c, Open((M - 4, y), (M + 20, y)), C("7A5236"), 6);
        }
    }

    /// <summary>A task to claim: the board with a star.</summary>
    public static void TaskClaim(SKCanvas c)
    {
        TaskBoard(c);
        Fill(c, Star(M + 30, M + 34, 28), C("F5C842"), 4);
    }

    /// <summary>Every task done: the board with a green tick.</summary>
    public static void TaskDone(SKCanvas c)
    {
        TaskBoard(c);
        Fill(c, Circle(M + 30, M + 34, 26), C("5DB79A"), 4);
        Line(c, Open((M + 18, M + 34), (M + 27, M + 43), (M + 43, M + 24)), SKColors.White, 8, 0);
    }
}
