using SkiaSharp;
using static Hexhall.Bundles.Kit.Sprites;

namespace Hexhall.Bundles.Kit;

/// <summary>
/// The chapter map's pictures (bundle "mapicon"): each chapter's card picture (map_card_N: its campus seen from
/// above in the chapter's hue), the jump scene's backdrop and its second layer (map_item_N, map_item_N_0), the
/// marks of a met and an unmet condition, the marker of the current chapter, the clock of the time away and the
/// completion badge; and the achievements' pictures (bundle "achiecement": one icon per achievement kind and
/// the gold, silver and copper medals acvm_jp_1-3).
/// </summary>
public static class MapIcons
{
    private const int Size = 128;
    private const float M = Size / 2f;
    private static readonly string[] ChapterHues = ["E5B94E", "6C93D6", "9B7FCB", "E39A5B"];
    private static readonly SKColor Ink = new(0x3A, 0x2E, 0x25);

    public static IEnumerable<(string Bundle, List<(string Entry, byte[] Bytes)> Entries)> Bundles()
    {
        var map = new List<(string, byte[])>();
        for (var c = 1; c <= 4; c++)
        {
            map.Add(($"map_card_{c}.png", Card(c)));
            map.Add(($"map_item_{c}.png", Backdrop(c)));
            map.Add(($"map_item_{c}_0.png", Clouds(c)));
        }
        map.Add(("map_ok.png", Check()));
        map.Add(("map_no.png", Cross()));
        map.Add(("map_pos.png", Pin()));
        map.Add(("map_clock.png", Clock()));
        map.Add(("map_complete.png", Ribbon()));
        map.Add(("map_power.png", Swords()));
        map.Add(("map_progress.png", Progress()));
        yield return ("mapicon", map);

        var achievements = new List<(string, byte[])>();
        for (var kind = 1; kind <= 22; kind++) achievements.Add(($"achievement_{kind}.png", Achievement(kind)));
        SKColor[] medals = [C("F2B705"), C("C9CED6"), C("C98A4E")];
        for (var m = 1; m <= 3; m++) achievements.Add(($"acvm_jp_{m}.png", Medal(medals[m - 1])));
        yield return ("achiecement", achievements);
    }

    /// <summary>Two crossed swords: the magicians' combat power.</summary>
    private static byte[] Swords() => Png(Size, Size, c =>
    {
        foreach (var flip in new[] { 1f, -1f })
        {
            c.Save();
            c.Scale(flip, 1, M, M);
            TwoTone(c, Poly((26, 20), (36, 14), (96, 84), (86, 92)), C("C9CED6"), 4);
            TwoTone(c, Rounded(80, 82, 30, 12, 5), C("7A5236"), 4);
            c.Restore();
        }
    });

    /// <summary>A pie a little more than half full: how far the chapter's rooms are upgraded.</summary>
    private static byte[] Progress() => Png(Size, Size, c =>
    {
        TwoTone(c, Circle(M, M, 50), C("F7F4EC"));
        var slice = new SKPath();
        slice.MoveTo(M, M);
        slice.ArcTo(new SKRect(M - 40, M - 40, M + 40, M + 40), -90, 230, false);
        slice.Close();
        TwoTone(c, slice, C("5DB79A"), 3);
    });

    /// <summary>A chapter's campus from above: lawn, the avenue, classroom roofs in the chapter's hue, and the chapter's emblem.</summary>
    private static byte[] Card(int chapter) => Png(Size, Size, c =>
    {
        var hue = C(ChapterHues[chapter - 1]);
        TwoTone(c, Rounded(6, 6, 116, 116, 22), C("86C06C"));
        using (var path = new SKPaint { IsAntialias = true, Color = C("E8D9AE") })
        {
            c.DrawRect(56, 10, 16, 108, path);
            c.DrawRect(14, 90, 100, 12, path);
        }
        for (var row = 0; row < 3; row++)
        {
            TwoTone(c, Rounded(20, 18 + row * 22, 30, 16, 3), hue, 3);
            TwoTone(c, Rounded(78, 18 + row * 22, 30, 16, 3), Lighter(hue, 0.3f), 3);
        }
        Emblem(c, chapter, M, 108, 12);
    });

    /// <summary>The chapter's mark: more points on the star the further the chapter.</summary>
    private static void Emblem(SKCanvas c, int chapter, float x, float y, float r) =>
        TwoTone(c, Star(x, y, r, 0.5f, 3 + chapter), C("F5C842"), 3);

    /// <summary>The jump scene's backdrop: a sky over rolling hills in the chapter's hue, wide for the card.</summary>
    private static byte[] Backdrop(int chapter) => Png(256, 192, c =>
    {
        var hue = C(ChapterHues[chapter - 1]);
        using (var sky = new SKPaint { IsAntialias = true })
        {
            sky.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 192), [C("A9D8F0"), Lighter(hue, 0.55f)], [0f, 1f], SKShaderTileMode.Clamp);
            c.DrawRect(0, 0, 256, 192, sky);
        }
        using var far = new SKPaint { IsAntialias = true, Color = Lighter(C("5FA45A"), 0.25f) };
        var hills = new SKPath();
        hills.MoveTo(0, 130);
        hills.CubicTo(60, 96, 110, 120, 150, 104);
        hills.CubicTo(200, 86, 230, 110, 256, 100);
        hills.LineTo(256, 192);
        hills.LineTo(0, 192);
        hills.Close();
        c.DrawPath(hills, far);
        using var near = new SKPaint { IsAntialias = true, Color = C("86C06C") };
        var lawn = new SKPath();
        lawn.MoveTo(0, 160);
        lawn.CubicTo(80, 140, 170, 170, 256, 150);
        lawn.LineTo(256, 192);
        lawn.LineTo(0, 192);
        lawn.Close();
        c.DrawPath(lawn, near);
        // The school on the hill: a hall with a roof in the chapter's hue.
        TwoTone(c, Rounded(98, 96, 60, 38, 3), C("F1E6D2"), 4);
        TwoTone(c, Poly((92, 98), (128, 70), (164, 98)), hue, 4);
        Emblem(c, chapter, 128, 50, 14);
    });

    /// <summary>The backdrop's second layer: soft clouds that drift over it.</summary>
    private static byte[] Clouds(int chapter) => Png(256, 192, c =>
    {
        using var cloud = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 200) };
        var seed = chapter * 37;
        for (var i = 0; i < 4; i++)
        {
            var x = (seed + i * 71) % 220 + 18;
            var y = 20 + (seed * (i + 1)) % 50;
            c.DrawOval(new SKRect(x - 26, y - 10, x + 26, y + 10), cloud);
            c.DrawCircle(x - 8, y - 8, 12, cloud);
            c.DrawCircle(x + 10, y - 6, 10, cloud);
        }
    });

    private static byte[] Check() => Png(Size, Size, c =>
    {
        TwoTone(c, Circle(M, M, 50), C("5DB79A"));
        using var tick = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 14, Color = SKColors.White, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        var p = new SKPath();
        p.MoveTo(38, 66);
        p.LineTo(56, 84);
        p.LineTo(90, 46);
        c.DrawPath(p, tick);
    });

    private static byte[] Cross() => Png(Size, Size, c =>
    {
        TwoTone(c, Circle(M, M, 50), C("E5383B"));
        using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 14, Color = SKColors.White, StrokeCap = SKStrokeCap.Round };
        c.DrawLine(44, 44, 84, 84, line);
        c.DrawLine(84, 44, 44, 84, line);
    });

    /// <summary>A map pin: where the school stands now.</summary>
    private static byte[] Pin() => Png(Size, Size, c =>
    {
        var p = new SKPath();
        p.MoveTo(M, 120);
        p.CubicTo(30, 80, 22, 62, 22, 48);
        p.ArcTo(new SKRect(22, 6, 106, 90), 180, 180, false);
        p.CubicTo(106, 62, 98, 80, M, 120);
        p.Close();
        TwoTone(c, p, C("E5383B"));
        TwoTone(c, Circle(M, 48, 16), SKColors.White, 4);
    });

    private static byte[] Clock() => Png(Size, Size, c =>
    {
        TwoTone(c, Circle(M, M, 50), C("F7F4EC"));
        using var hand = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 8, Color = Ink, StrokeCap = SKStrokeCap.Round };
        c.DrawLine(M, M, M, 32, hand);
        c.DrawLine(M, M, 86, 74, hand);
    });

    /// <summary>A rosette with a star: every room of the chapter is at its top.</summary>
    private static byte[] Ribbon() => Png(Size, Size, c =>
    {
        TwoTone(c, Poly((40, 70), (30, 122), (52, 108), (64, 124), (64, 72)), C("E5383B"), 4);
        TwoTone(c, Poly((88, 70), (98, 122), (76, 108), (64, 124), (64, 72)), C("D9776E"), 4);
        TwoTone(c, Star(M, 50, 44, 0.72f, 12), C("F2B705"));
        TwoTone(c, Star(M, 50, 20), C("FFD95A"), 3);
    });

    /// <summary>A medal: a ribbon and a disc in its metal with a star.</summary>
    private static byte[] Medal(SKColor metal) => Png(Size, Size, c =>
    {
        TwoTone(c, Poly((36, 6), (58, 6), (72, 52), (50, 52)), C("4F7BD9"), 4);
        TwoTone(c, Poly((92, 6), (70, 6), (56, 52), (78, 52)), C("E5383B"), 4);
        TwoTone(c, Circle(M, 82, 40), metal);
        TwoTone(c, Star(M, 84, 22), Lighter(metal, 0.5f), 3);
    });

    /// <summary>An achievement kind's picture: what it counts, drawn on a round tile.</summary>
    private static byte[] Achievement(int kind) => Png(Size, Size, c =>
    {
        SKColor[] tones = [C("E5B94E"), C("6C93D6"), C("5DB79A"), C("9B7FCB"), C("E39A5B"), C("57AEB8")];
        TwoTone(c, Circle(M, M, 56), tones[kind % tones.Length]);
        switch (kind)
        {
            case 1 or 2: Figure(c); break;                                   // students signed up, fees
            case 3 or 4: House(c); break;                                    // classrooms built and raised
            case 5 or 6: Fruit(c); break;                                    // fruits planted and raised
            case 7 or 8 or 9: Bag(c); break;                                 // shops and goods
            case 10 or 11 or 12 or 13: Hat(c); break;                        // magicians and their carriages
            case 14 or 15: Tower(c); break;                                  // the towers
            case 16 or 17: Drop(c); break;                                   // the fountain
            case 18 or 19: Flag(c); break;                                   // chapters opened
            default: TwoTone(c, Star(M, M + 2, 34), C("F5C842"), 4); break; // stars and achievements themselves
        }
    });

    private static void Figure(SKCanvas c)
    {
        TwoTone(c, Rounded(40, 66, 48, 40, 18), C("3B5BA9"), 4);
        TwoTone(c, Circle(M, 48, 20), C("F2C9A0"), 4);
    }

    private static void House(SKCanvas c)
    {
        TwoTone(c, Rounded(34, 58, 60, 42, 4), C("F1E6D2"), 4);
        TwoTone(c, Poly((26, 62), (M, 28), (102, 62)), C("B5563F"), 4);
    }

    private static void Fruit(SKCanvas c)
    {
        TwoTone(c, Circle(M, 70, 30), C("E5383B"), 4);
        TwoTone(c, Poly((M, 42), (86, 26), (70, 46)), C("5FA45A"), 3);
    }

    private static void Bag(SKCanvas c)
    {
        TwoTone(c, Rounded(34, 50, 60, 50, 8), C("F28C38"), 4);
        using var handle = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6, Color = Ink };
        c.DrawArc(new SKRect(48, 30, 80, 64), 180, 180, false, handle);
    }

    private static void Hat(SKCanvas c)
    {
        TwoTone(c, Poly((M, 24), (90, 86), (38, 86)), C("6B4E9B"), 4);
        TwoTone(c, Rounded(26, 82, 76, 14, 7), C("4B3B6E"), 3);
    }

    private static void Tower(SKCanvas c)
    {
        TwoTone(c, Rounded(46, 46, 36, 58, 3), C("C9CED6"), 4);
        TwoTone(c, Poly((40, 50), (M, 20), (88, 50)), C("4F7BD9"), 4);
    }

    private static void Drop(SKCanvas c)
    {
        var p = new SKPath();
        p.MoveTo(M, 24);
        p.CubicTo(80, 50, 92, 62, 92, 76);
        p.ArcTo(new SKRect(36, 48, 92, 104), 0, 180, false);
        p.CubicTo(36, 62, 48, 50, M, 24);
        p.Close();
        TwoTone(c, p, C("7CC6EE"), 4);
    }

    private static void Flag(SKCanvas c)
    {
        using var pole = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6, Color = Ink, StrokeCap = SKStrokeCap.Round };
        c.DrawLine(44, 24, 44, 104, pole);
        TwoTone(c, Poly((46, 28), (94, 42), (46, 58)), C("E5383B"), 4);
    }
}
