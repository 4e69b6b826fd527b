using SkiaSharp;
using static Hexhall.Bundles.Kit.Pen;
using static Hexhall.Bundles.Kit.Sprites;

namespace Hexhall.Bundles.Kit;

/// <summary>The campus's places and what is sold there: room kinds, the five shops' kinds and their goods, snacks.</summary>
internal static partial class IconArt
{
    /// <summary>A classroom in a hue: the board over two desks.</summary>
    public static void Classroom(SKCanvas c, SKColor hue)
    {
        Fill(c, Rounded(10, 14, 108, 100, 18), hue);
        Fill(c, Rounded(24, 24, 80, 40, 4), C("2F4A3A"), 4);
        Thin(c, Open((34, 38), (60, 38)), White, 3);
        Thin(c, Open((34, 48), (74, 48)), White, 3);
        foreach (var (x, hair) in new[] { (24f, "6B4226"), (70f, "E0B34A") })
        {
            Fill(c, Circle(x + 17, 82, 10), C(hair), 3);
            Fill(c, Rounded(x, 90, 34, 12, 3), C("B07D52"), 3);
        }
    }

    /// <summary>A dormitory: a bed with a pillow and a blanket.</summary>
    public static void Dorm(SKCanvas c) => Dorm(c, C("6C93D6"));

    public static void Dorm(SKCanvas c, SKColor blanket)
    {
        Fill(c, Rounded(12, 40, 14, 72, 4), C("7A5236"), 4);
        Fill(c, Rounded(16, 70, 98, 30, 6), C("B07D52"));
        Fill(c, Rounded(26, 58, 30, 16, 7), White, 4);
        Fill(c, Rounded(52, 56, 62, 22, 6), blanket, 4);
        Fill(c, Rounded(104, 96, 10, 18, 3), C("7A5236"), 3);
        Fill(c, Rounded(16, 96, 10, 18, 3), C("7A5236"), 3);
    }

    /// <summary>The canteen: a steaming bowl.</summary>
    public static void Canteen(SKCanvas c)
    {
        foreach (var x in new[] { 46f, 64, 82 })
        {
            var steam = new SKPath();
            steam.MoveTo(x, 50);
            steam.CubicTo(x - 10, 40, x + 10, 30, x, 16);
            Thin(c, steam, C("B9C3D0"), 5);
        }
        var bowl = new SKPath();
        bowl.MoveTo(14, 60);
        bowl.LineTo(114, 60);
        bowl.CubicTo(112, 96, 90, 112, M, 112);
        bowl.CubicTo(38, 112, 16, 96, 14, 60);
        bowl.Close();
        Fill(c, bowl, C("E39A5B"));
        Fill(c, Oval(M, 60, 50, 8), C("F7E3A1"), 4);
    }

    /// <summary>A shop: a striped awning over a counter.</summary>
    public static void Shop(SKCanvas c)
    {
        Fill(c, Rounded(20, 54, 88, 62, 4), C("F7F4EC"));
        Flat(c, Rounded(32, 70, 30, 46, 3), C("B07D52"));
        Flat(c, Rounded(70, 70, 28, 24, 3), C("9ED0F0"));
        for (var i = 0; i < 5; i++)
            Fill(c, Rounded(12 + i * 21f, 28, 21, 30, 6), i % 2 == 0 ? C("E5383B") : White, 3);
    }

    /// <summary>Promotion: a graduate's cap.</summary>
    public static void Promote(SKCanvas c)
    {
        Fill(c, Poly((34, 62), (94, 62), (94, 92), (34, 92)), C("4B3B6E"));
        Fill(c, Poly((M, 26), (118, 52), (M, 78), (10, 52)), C("6B4E9B"));
        Thin(c, Open((M, 52), (104, 62), (104, 92)), C("F2B705"), 4);
        Fill(c, Circle(104, 96, 7), C("F2B705"), 3);
    }

    /// <summary>Walking speed: a winged boot.</summary>
    public static void Run(SKCanvas c)
    {
        Fill(c, Poly((40, 20), (72, 20), (72, 78), (110, 88), (110, 108), (34, 108)), C("B07D52"));
        Fill(c, Rounded(30, 104, 84, 12, 5), C("7A5236"), 4);
        foreach (var (y, w) in new[] { (34f, 34f), (48f, 28f), (62f, 22f) })
            Fill(c, Rounded(40 - w, y, w + 4, 10, 5), White, 3);
    }

    // ---- the five shop kinds, and their goods in ten tones ----

    public static readonly string[] GoodTones = ["E5383B", "4F7BD9", "5DB79A", "F2B705", "9B7FCB", "F28C38", "57AEB8", "D982A8", "7A5236", "6FD3F2"];

    /// <summary>The wand shop's sign and goods: a wand with a sparkle.</summary>
    public static void Wand(SKCanvas c, SKColor tone)
    {
        Line(c, Open((28, 104), (88, 40)), C("7A5236"), 12);
        Thin(c, Open((28, 104), (40, 92)), tone, 12);
        Sparkle(c, 94, 34, 22, C("FFD95A"));
        Flat(c, Circle(58, 30, 5), tone);
        Flat(c, Circle(104, 74, 5), tone);
    }

    /// <summary>The potion shop's: a round flask with a cork.</summary>
    public static void Potion(SKCanvas c, SKColor tone)
    {
        var flask = new SKPath();
        flask.AddCircle(M, 80, 36);
        flask.AddRect(new SKRect(50, 24, 78, 56));
        Fill(c, flask.Simplify() ?? flask, C("DDEFF7"));
        Flat(c, Circle(M, 84, 28).Op(new SKPath().Also(p => p.AddRect(new SKRect(20, 40, 108, 70))), SKPathOp.Difference), tone);
        Fill(c, Rounded(50, 10, 28, 18, 4), C("B07D52"), 4);
        Gleam(c, 48, 72, 6, 10);
    }

    /// <summary>The bookshop's: a closed book with a clasp.</summary>
    public static void Book(SKCanvas c, SKColor tone)
    {
        Fill(c, Rounded(30, 14, 74, 100, 8), tone);
        Flat(c, Rounded(30, 14, 14, 100, 6), Lighter(tone, 0.3f));
        Fill(c, Rounded(96, 22, 12, 86, 3), White, 3);
        Fill(c, Star(70, 58, 16), C("FFD95A"), 3);
    }

    /// <summary>The robe tailor's: a robe on its hanger.</summary>
    public static void Robe(SKCanvas c, SKColor tone)
    {
        Line(c, Open((M, 22), (M, 12)), C("6E6A64"), 5, 2);
        Thin(c, Open((36, 30), (M, 22), (92, 30)), C("6E6A64"), 5);
        Fill(c, Poly((40, 30), (88, 30), (112, 60), (98, 68), (92, 58), (100, 118), (28, 118), (36, 58), (30, 68), (16, 60)), tone);
        Thin(c, Open((M, 32), (M, 116)), Lighter(tone, 0.35f), 4);
        Fill(c, Circle(M, 48, 5), C("F2B705"), 2);
    }

    /// <summary>The familiar store's: an owl.</summary>
    public static void Familiar(SKCanvas c, SKColor tone)
    {
        Fill(c, Oval(M, 74, 42, 46), tone);
        Fill(c, Poly((28, 36), (40, 14), (52, 34)), tone, 4);
        Fill(c, Poly((76, 34), (88, 14), (100, 36)), tone, 4);
        Flat(c, Oval(M, 90, 24, 26), Lighter(tone, 0.45f));
        foreach (var x in new[] { 48f, 80 })
        {
            Fill(c, Circle(x, 56, 14), White, 3);
            Flat(c, Circle(x, 57, 6), Outline);
        }
        Fill(c, Poly((58, 66), (70, 66), (M, 78)), C("F2B705"), 3);
    }

    /// <summary>The goods' drawing of shop kind 1-5 (wand, potion, book, robe, familiar).</summary>
    public static void ShopGood(SKCanvas c, int kind, SKColor tone)
    {
        switch (kind)
        {
            case 1: Wand(c, tone); break;
            case 2: Potion(c, tone); break;
            case 3: Book(c, tone); break;
            case 4: Robe(c, tone); break;
            default: Familiar(c, tone); break;
        }
    }

    /// <summary>The vending machine's snacks: a sweet, a cookie, a drink, a lollipop or a bar, by number.</summary>
    public static void Snack(SKCanvas c, int n)
    {
        var tone = C(GoodTones[(n * 3) % GoodTones.Length]);
        switch ((n - 1) % 5)
        {
            case 0:
                Fill(c, Poly((14, 44), (34, 64), (14, 84)), tone, 4);
                Fill(c, Poly((114, 44), (94, 64), (114, 84)), tone, 4);
                Fill(c, Oval(M, 64, 34, 24), tone);
                Gleam(c, 52, 54, 9, 5);
                break;
            case 1:
                Fill(c, Circle(M, M, 46), C("D9A25F"));
                foreach (var (x, y) in new[] { (46f, 48f), (80f, 52f), (58f, 80f), (84f, 82f), (40f, 74f) }) Flat(c, Circle(x, y, 6), C("6B4226"));
                break;
            case 2:
                Fill(c, Rounded(38, 22, 52, 94, 12), tone);
                Fill(c, Rounded(40, 14, 48, 14, 5), C("B9C3D0"), 4);
                Flat(c, Rounded(38, 56, 52, 24, 2), White);
                break;
            case 3:
                Line(c, Open((M, 74), (M, 122)), White, 8, 4);
                Fill(c, Circle(M, 50, 36), tone);
                Thin(c, Arc(M, 50, 20, 0, 270), White, 6);
                break;
            default:
                c.Save();
                c.RotateDegrees(-20, M, M);
                Fill(c, Rounded(28, 30, 72, 68, 6), C("6B4226"));
                Fill(c, Rounded(28, 64, 72, 34, 6), tone);
                c.Restore();
                break;
        }
    }
}

internal static class PathExtensions
{
    /// <summary>Changes a new path in place and hands it on, so a shape can be built inside an expression.</summary>
    public static SKPath Also(this SKPath path, Action<SKPath> build)
    {
        build(path);
        return path;
    }
}
