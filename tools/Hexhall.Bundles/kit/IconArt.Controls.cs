using SkiaSharp;
using static Hexhall.Bundles.Kit.Pen;
using static Hexhall.Bundles.Kit.Sprites;

namespace Hexhall.Bundles.Kit;

/// <summary>The screens' small controls and markers, and the boosts and admission campaigns.</summary>
internal static partial class IconArt
{
    /// <summary>Close: a white cross.</summary>
    public static void Close(SKCanvas c)
    {
        Line(c, Open((34, 34), (94, 94)), SKColors.White, 18);
        Line(c, Open((94, 34), (34, 94)), SKColors.White, 18);
        Thin(c, Open((34, 34), (94, 94)), SKColors.White, 18);
    }

    /// <summary>A white arrowhead pointing left; the right one is its mirror.</summary>
    public static void ArrowLeft(SKCanvas c) => Line(c, Open((78, 26), (42, M), (78, 102)), SKColors.White, 18);

    public static void ArrowRight(SKCanvas c) => Line(c, Open((50, 26), (86, M), (50, 102)), SKColors.White, 18);

    /// <summary>More to read: a white arrowhead pointing down.</summary>
    public static void ArrowDown(SKCanvas c) => Line(c, Open((26, 50), (M, 86), (102, 50)), SKColors.White, 18);

    /// <summary>Up a level: a green arrow.</summary>
    public static void ArrowUp(SKCanvas c) =>
        Fill(c, Poly((M, 10), (112, 62), (84, 62), (84, 116), (44, 116), (44, 62), (16, 62)), C("5DB79A"));

    /// <summary>Refresh: two arrows chasing round a circle.</summary>
    public static void Refresh(SKCanvas c)
    {
        Line(c, Arc(M, M, 38, 200, 130), SKColors.White, 14);
        Line(c, Arc(M, M, 38, 20, 130), SKColors.White, 14);
        Fill(c, Poly((96, 30), (110, 62), (80, 56)), SKColors.White, 4);
        Fill(c, Poly((32, 98), (18, 66), (48, 72)), SKColors.White, 4);
    }

    /// <summary>The chances: a die showing five.</summary>
    public static void Chances(SKCanvas c)
    {
        Fill(c, Rounded(20, 20, 88, 88, 18), White);
        foreach (var (x, y) in new[] { (42f, 42f), (86f, 42f), (M, M), (42f, 86f), (86f, 86f) }) Flat(c, Circle(x, y, 9), C("E5383B"));
    }

    /// <summary>The details: a clipboard with a written list.</summary>
    public static void Details(SKCanvas c)
    {
        Fill(c, Rounded(24, 16, 80, 102, 8), C("B07D52"));
        Fill(c, Rounded(32, 26, 64, 84, 4), White, 4);
        Fill(c, Rounded(46, 8, 36, 18, 5), C("B9B4AA"), 4);
        for (var i = 0; i < 4; i++) Thin(c, Open((42, 46 + i * 16f), (86, 46 + i * 16f)), C("6C93D6"), 5);
    }

    /// <summary>A hint: a lit bulb.</summary>
    public static void Hint(SKCanvas c)
    {
        var bulb = new SKPath();
        bulb.AddCircle(M, 50, 36);
        bulb.AddRect(new SKRect(46, 70, 82, 96));
        Fill(c, bulb.Simplify() ?? bulb, C("FFD95A"));
        Fill(c, Rounded(44, 94, 40, 12, 4), C("B9B4AA"), 4);
        Fill(c, Rounded(50, 104, 28, 12, 5), C("8794A6"), 4);
        Thin(c, Open((56, 76), (56, 58)), C("F28C38"), 4);
        Thin(c, Arc(M, 58, 8, 180, 180), C("F28C38"), 4);
        Thin(c, Open((72, 58), (72, 76)), C("F28C38"), 4);
        Gleam(c, 48, 36, 9, 6);
    }

    /// <summary>Locked: a padlock.</summary>
    public static void Lock(SKCanvas c)
    {
        Line(c, Arc(M, 52, 24, 180, 180), C("B9C3D0"), 12);
        Line(c, Open((40, 52), (40, 60)), C("B9C3D0"), 12);
        Line(c, Open((88, 52), (88, 60)), C("B9C3D0"), 12);
        Fill(c, Rounded(24, 56, 80, 62, 10), C("F2B705"));
        Fill(c, Circle(M, 82, 8), C("7A5236"), 3);
        Flat(c, Rounded(60, 84, 8, 18, 3), C("7A5236"));
    }

    /// <summary>Pull down: a builder's hammer over a cracked brick.</summary>
    public static void Demolish(SKCanvas c)
    {
        Fill(c, Rounded(14, 78, 60, 36, 4), C("B5563F"));
        Thin(c, Open((30, 80), (40, 94), (34, 104), (44, 112)), C("7A3A2C"), 4);
        Line(c, Open((56, 104), (96, 40)), C("B07D52"), 12);
        c.Save();
        c.RotateDegrees(32, 96, 36);
        Fill(c, Rounded(66, 20, 62, 30, 6), C("B9C3D0"));
        c.Restore();
    }

    /// <summary>Done: a green tick.</summary>
    public static void Check(SKCanvas c) => Line(c, Open((24, 66), (52, 94), (104, 36)), C("5DB79A"), 20);

    /// <summary>In progress: an hourglass.</summary>
    public static void Hourglass(SKCanvas c)
    {
        Fill(c, Poly((38, 22), (90, 22), (M + 6, M), (90, 106), (38, 106), (M - 6, M)), C("CFE0F7"));
        Flat(c, Poly((48, 36), (80, 36), (M, 58)), C("F2B705"));
        Flat(c, Poly((M, 78), (84, 100), (44, 100)), C("F2B705"));
        Fill(c, Rounded(28, 10, 72, 14, 5), C("B07D52"), 4);
        Fill(c, Rounded(28, 104, 72, 14, 5), C("B07D52"), 4);
    }

    /// <summary>A video to watch: a screen with a play mark.</summary>
    public static void Video(SKCanvas c)
    {
        Fill(c, Rounded(12, 24, 104, 76, 12), C("4F7BD9"));
        Fill(c, Poly((52, 42), (84, 62), (52, 82)), SKColors.White, 4);
        Fill(c, Rounded(44, 100, 40, 12, 4), C("6E6A64"), 4);
    }

    /// <summary>The night's rest: a crescent moon and two stars.</summary>
    public static void Sleep(SKCanvas c)
    {
        Fill(c, Circle(56, 66, 44).Op(Circle(80, 50, 38), SKPathOp.Difference), C("FFD95A"));
        Fill(c, Star(96, 80, 12), C("F5C842"), 3);
        Fill(c, Star(86, 24, 9), C("F5C842"), 3);
    }

    /// <summary>The changing room's locker: a tall door with vents and a handle.</summary>
    public static void Locker(SKCanvas c)
    {
        Fill(c, Rounded(30, 8, 68, 112, 8), C("6C93D6"));
        for (var i = 0; i < 3; i++) Flat(c, Rounded(42, 22 + i * 10f, 44, 5, 2), C("3F5F9E"));
        Fill(c, Rounded(80, 62, 8, 22, 3), C("F2B705"), 3);
    }

    /// <summary>The sign-up desk's till: a cash register in a hue.</summary>
    public static void Cashier(SKCanvas c, SKColor hue)
    {
        Fill(c, Rounded(16, 76, 96, 40, 8), hue);
        Fill(c, Poly((26, 78), (34, 40), (94, 40), (102, 78)), Lighter(hue, 0.25f));
        Fill(c, Rounded(44, 14, 44, 28, 5), C("3A4A6A"), 4);
        Flat(c, Rounded(50, 20, 32, 10, 3), C("86C06C"));
        foreach (var (x, y) in new[] { (44f, 52f), (58f, 52f), (72f, 52f), (86f, 52f), (40f, 64f), (56f, 64f), (72f, 64f), (88f, 64f) })
            Flat(c, Rounded(x - 5, y - 3, 10, 7, 2), White);
        Fill(c, Rounded(34, 92, 60, 10, 4), Darker(hue), 3);
        Fill(c, Circle(100, 98, 9), C("F2B705"), 3);
    }

    private static SKColor Darker(SKColor c) => new((byte)(c.Red * 0.7f), (byte)(c.Green * 0.7f), (byte)(c.Blue * 0.7f), c.Alpha);

    // ---- the boosts of the home screen ----

    /// <summary>Faster: a lightning bolt.</summary>
    public static void BoostSpeed(SKCanvas c) =>
        Fill(c, Poly((76, 6), (26, 72), (58, 72), (46, 122), (102, 50), (68, 50), (86, 6)), C("FFD95A"));

    /// <summary>More students: two students and a plus.</summary>
    public static void BoostStudents(SKCanvas c)
    {
        Student(c, 44, C("8E3B46"), C("2B2420"));
        Student(c, 78, C("3B5BA9"), C("E0B34A"));
        Fill(c, Circle(102, 30, 18), C("5DB79A"), 4);
        Line(c, Open((102, 20), (102, 40)), SKColors.White, 6, 0);
        Line(c, Open((92, 30), (112, 30)), SKColors.White, 6, 0);
    }

    private static void Student(SKCanvas c, float x, SKColor robe, SKColor hair)
    {
        Fill(c, Rounded(x - 26, 78, 52, 46, 20), robe);
        Fill(c, Circle(x, 58, 22), C("F2C9A0"));
        Flat(c, Arc(x, 58, 22, 180, 180), hair);
        Fill(c, Oval(x, 44, 22, 10), hair, 3);
    }

    /// <summary>Shop takings: a shopping bag with a coin.</summary>
    public static void BoostShop(SKCanvas c)
    {
        Line(c, Arc(M, 50, 20, 180, 180), C("7A5236"), 6, 3);
        Fill(c, Poly((26, 48), (102, 48), (110, 118), (18, 118)), C("D982A8"));
        Fill(c, Circle(M, 84, 20), C("F2B705"), 4);
        Flat(c, Star(M, 85, 9), C("FFE27A"));
    }

    /// <summary>Recruiting: a megaphone calling out.</summary>
    public static void BoostRecruit(SKCanvas c)
    {
        Fill(c, Poly((20, 54), (72, 26), (72, 102), (20, 78)), C("F28C38"));
        Fill(c, Rounded(12, 50, 16, 32, 5), C("C46A2A"), 4);
        Fill(c, Rounded(30, 76, 14, 30, 5), C("6E6A64"), 4);
        Line(c, Arc(76, M, 20, -40, 80), SKColors.White, 7);
        Line(c, Arc(76, M, 36, -40, 80), SKColors.White, 7);
    }

    /// <summary>The school's celebration: a party popper and confetti.</summary>
    public static void BoostCelebration(SKCanvas c)
    {
        Fill(c, Poly((14, 118), (40, 50), (82, 92)), C("9B7FCB"));
        Flat(c, Poly((24, 92), (32, 72), (50, 90), (40, 100)), C("F2B705"));
        foreach (var (x, y, tone) in new[] { (62f, 30f, "E5383B"), (96f, 24f, "F2B705"), (104f, 58f, "5DB79A"), (80f, 52f, "4F7BD9"), (48f, 18f, "F28C38") })
            Fill(c, Rounded(x - 6, y - 6, 12, 12, 3), C(tone), 3);
        Sparkle(c, 100, 92, 12, C("FFD95A"));
    }

    // ---- the reception's admission campaigns ----

    /// <summary>Street flyers: two handbills.</summary>
    public static void CampaignFlyer(SKCanvas c)
    {
        c.Save();
        c.RotateDegrees(-12, M, M);
        Fill(c, Rounded(22, 20, 60, 84, 4), C("F7E3A1"));
        c.Restore();
        c.Save();
        c.RotateDegrees(8, M, M);
        Fill(c, Rounded(44, 24, 60, 84, 4), White);
        Flat(c, Star(74, 50, 12), C("E5383B"));
        for (var i = 0; i < 3; i++) Thin(c, Open((56, 72 + i * 10f), (92, 72 + i * 10f)), C("B9B4AA"), 4);
        c.Restore();
    }

    /// <summary>The open day: an open door under a balloon.</summary>
    public static void CampaignOpenDay(SKCanvas c)
    {
        Fill(c, Rounded(22, 30, 64, 90, 6), C("B07D52"));
        Flat(c, Rounded(30, 38, 48, 82, 4), C("FFF1C2"));
        Fill(c, Poly((30, 38), (56, 46), (56, 120), (30, 120)), C("C9955F"), 4);
        Thin(c, Open((100, 62), (94, 120)), C("6E6A64"), 3);
        Fill(c, Oval(100, 40, 18, 22), C("E5383B"), 4);
    }

    /// <summary>The magic fair: a striped tent with a pennant.</summary>
    public static void CampaignFair(SKCanvas c)
    {
        Fill(c, Poly((M, 18), (112, 70), (112, 118), (16, 118), (16, 70)), C("F7F4EC"));
        for (var i = 0; i < 3; i++) Flat(c, Poly((M, 22), (24 + i * 32f, 72), (40 + i * 32f, 72)), C("E5383B"));
        Flat(c, Rounded(20, 70, 88, 8, 2), C("E5383B"));
        Flat(c, Poly((50, 118), (M, 84), (78, 118)), C("7A5236"));
        Thin(c, Open((M, 18), (M, 4)), C("7A5236"), 4);
        Fill(c, Poly((M, 4), (86, 10), (M, 16)), C("4F7BD9"), 3);
    }

    /// <summary>The grand parade: a drum with crossed sticks.</summary>
    public static void CampaignParade(SKCanvas c)
    {
        Thin(c, Open((30, 20), (70, 56)), C("7A5236"), 7);
        Thin(c, Open((98, 20), (58, 56)), C("7A5236"), 7);
        Fill(c, Rounded(22, 58, 84, 58, 12), C("E5383B"));
        Fill(c, Oval(M, 60, 42, 12), White, 4);
        Thin(c, Open((26, 76), (44, 108), (64, 76), (84, 108), (102, 76)), C("F2B705"), 5);
    }
}
