using System.Text;
using SkiaSharp;
using static Hexhall.Bundles.Kit.Sprites;

namespace Hexhall.Bundles.Kit;

/// <summary>
/// The mini-games' pictures and screen skeletons, in the style of the other UI sprites: the lottery wheel, its
/// prize icons and gem box; the chess board's hero, seven pieces, lock, attack mark and banner; the tarot's card,
/// bank slots, result figures and flying rewards. A screen skeleton has no drawn poses: its picture is a sprite
/// of the same bundle, and its animations (lengths and events, as the screens wait for them) are written here.
/// </summary>
public static class MiniGameArt
{
    private static readonly SKColor Ink = C("3A2E25");

    public static IEnumerable<(string Bundle, List<(string Entry, byte[] Bytes)> Entries)> Bundles()
    {
        // The wheel's prizes by kind: 1 magic stone, 2 gold, 3 a gem box, 4 wizard chips, 5 rank-tower climbs.
        yield return ("lotteryicon",
        [
            ("lottery_1.png", Icon("stone")), ("lottery_2.png", Icon("gold")), ("lottery_3.png", GemBox()),
            ("lottery_4.png", Icon("chip")), ("lottery_5.png", Icons.Png("rank_tower")),
        ]);
        yield return ("lottery",
        [
            ("wheel.png", Wheel()), ("wheel_pointer.png", Pointer()), ("slot_glow.png", Glow("FFD95A")),
            ("gem_box.png", GemBox()), ("spin_light.png", Glow("FFF1B0")),
            Skeleton("ui_light_2", A("idle", 1.2f)),
            Skeleton("lottery_box", A("open", 0.8f), A("idle", 1.6f)),
        ]);
        yield return ("chess_man",
        [
            ("chess_man.png", Hero()),
            Skeleton("chess_man", A("idle_left", 1.2f), A("idle_right", 1.2f),
                A("attack_left", 0.4f, ("tack", 0.2f)), A("attack_right", 0.4f, ("tack", 0.2f)),
                A("jump_left", 0.6f, ("jump", 0.2f)), A("jump_right", 0.6f, ("jump", 0.2f)),
                A("appear", 0.5f)),
        ]);
        var chess = new List<(string, byte[])>
        {
            ("board.png", Board()), ("lock.png", Icons.Png("lock")), ("claim_tip.png", ClaimTip()), ("claimed.png", Icons.Png("check")),
            ("attack_mark.png", AttackMark()), ("banner.png", Banner()), ("hp_back.png", Bar("3A2E25")), ("hp_fill.png", Bar("E5383B")),
            ("magicchess.sprites.json", Encoding.UTF8.GetBytes("{\"banner\":{\"border\":[30,30,30,30]},\"hp_back\":{\"border\":[10,10,10,10]},\"hp_fill\":{\"border\":[10,10,10,10]}}")),
            Skeleton("chess_piece", A("idle", 1.6f), A("hit", 0.4f), A("death", 0.8f)),
            Skeleton("chess_lock", A("idle", 1.5f), A("unlock", 0.6f)),
            Skeleton("chess_atk", A("fly", 0.8f, ("fly", 0.3f))),
        };
        for (var i = 1; i <= 7; i++) chess.Add(($"piece_{i}.png", Piece(i)));
        yield return ("magicchess", chess);
        yield return ("tarot",
        [
            ("card_back.png", CardBack()), ("bank_slot.png", Glow("E6DAF3")), ("result_win.png", ResultWin()), ("result_lose.png", ResultLose()),
            Skeleton("tarot_card", A("idle", 2f), A("victory", 1f, ("show", 0.25f), ("fly", 0.5f)), A("fail", 0.8f),
                A("fail2", 0.6f), A("end", 0.6f, ("show", 0.3f)), A("reverse", 0.5f),
                A("fail_reverse", 0.5f), A("fail_reverse2", 0.5f)),
            Skeleton("tarot_slot", A("idle", 1.5f), A("victory", 0.6f), A("fail", 0.6f)),
            Skeleton("tarot_result", A("victory", 1.2f), A("victory_idle", 1.6f), A("fail", 1.2f), A("fail_idle", 1.6f)),
        ]);
        // The rewards that fly to the bank: each is a bundle and a skeleton of the same name.
        foreach (var (name, icon) in new[] { ("tarot_gold", "gold"), ("tarot_stone", "stone"), ("tarot_water", "water"), ("tarot_fruit", "fruit") })
            yield return (name, [(name + ".png", Icon(icon)), Skeleton(name, A("idle", 0.8f))]);
    }

    /// <summary>An animation of a screen skeleton: its length and its named events.</summary>
    private sealed record Anim(string Name, float Length, (string Name, float Time)[] Events);

    private static Anim A(string name, float length, params (string, float)[] events) => new(name, length, events);

    private static (string, byte[]) Skeleton(string name, params Anim[] animations)
    {
        var sb = new StringBuilder();
        sb.Append("{\"name\":\"").Append(name).Append("\",\"skins\":[\"default\"],\"animations\":[");
        for (var i = 0; i < animations.Length; i++)
        {
            var (anim, length, events) = animations[i];
            if (i > 0) sb.Append(',');
            sb.Append("{\"name\":\"").Append(anim).Append("\",\"duration\":").Append(length.ToString(System.Globalization.CultureInfo.InvariantCulture)).Append(",\"events\":[");
            sb.Append(string.Join(",", events.Select(e => $"{{\"name\":\"{e.Name}\",\"time\":{e.Time.ToString(System.Globalization.CultureInfo.InvariantCulture)}}}")));
            sb.Append("]}");
        }
        sb.Append("]}");
        return (name + "_SkeletonData.asset", Encoding.UTF8.GetBytes(sb.ToString()));
    }

    // ---- the wheel ----

    /// <summary>Eight wedges in two warm tones on a wooden rim with gold studs; slot 0 at the top, the others clockwise.</summary>
    private static byte[] Wheel() => Png(512, 512, c =>
    {
        const float m = 256f, r = 236f;
        TwoTone(c, Circle(m, m, r + 12), C("B07D52"), 6);
        SKColor[] tones = [C("FBE7B0"), C("F6C7C2")];
        for (var i = 0; i < 8; i++)
        {
            using var wedge = new SKPath();
            wedge.MoveTo(m, m);
            wedge.ArcTo(new SKRect(m - r, m - r, m + r, m + r), -90f - 22.5f + 45f * i, 45f, false);
            wedge.Close();
            using var fill = new SKPaint { IsAntialias = true, Color = tones[i % 2] };
            c.DrawPath(wedge, fill);
            using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = C("C9955F") };
            c.DrawPath(wedge, line);
        }
        for (var i = 0; i < 16; i++)
        {
            var a = (-90f + 22.5f * i) * MathF.PI / 180f;
            TwoTone(c, Circle(m + MathF.Cos(a) * (r + 4), m + MathF.Sin(a) * (r + 4), 7), C("F2B705"), 2);
        }
    });

    /// <summary>The centre piece: a round hub with an arrow pointing up, its rest direction.</summary>
    private static byte[] Pointer() => Png(160, 220, c =>
    {
        TwoTone(c, Poly((80, 6), (112, 120), (48, 120)), C("E5383B"), 5);
        TwoTone(c, Circle(80, 140, 52), C("F2B705"), 6);
        TwoTone(c, Star(80, 142, 26), C("FFF4C2"), 3);
    });

    private static byte[] Glow(string hex) => Png(128, 128, c =>
    {
        using var halo = new SKPaint { IsAntialias = true };
        var tone = C(hex);
        halo.Shader = SKShader.CreateRadialGradient(new SKPoint(64, 64), 62, [tone.WithAlpha(235), tone.WithAlpha(120), tone.WithAlpha(0)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
        c.DrawCircle(64, 64, 62, halo);
    });

    /// <summary>A chest with a blue gem on its lid.</summary>
    private static byte[] GemBox() => Png(128, 128, c =>
    {
        TwoTone(c, Rounded(14, 52, 100, 60, 10), C("B07D52"));
        TwoTone(c, Rounded(14, 34, 100, 28, 12), C("C9955F"));
        TwoTone(c, Rounded(56, 54, 16, 22, 4), C("F2B705"), 3);
        TwoTone(c, Poly((50, 30), (58, 14), (70, 14), (78, 30), (64, 46)), C("6FD3F2"), 3);
    });

    // ---- the chess board ----

    /// <summary>The little wizard the player sends in: robe, face, pointed hat and a wand with a star.</summary>
    private static byte[] Hero() => Png(160, 200, c =>
    {
        using (var shadow = new SKPaint { IsAntialias = true, Color = new SKColor(0, 0, 0, 50) }) c.DrawOval(80, 190, 50, 8, shadow);
        TwoTone(c, Poly((80, 80), (128, 188), (32, 188)), C("3B5BA9"));
        TwoTone(c, Circle(80, 78, 26), C("F2C9A0"), 4);
        TwoTone(c, Poly((80, 6), (110, 64), (50, 64)), C("6B4E9B"), 4);
        TwoTone(c, Rounded(40, 56, 80, 14, 7), C("4B3B6E"), 3);
        TwoTone(c, Star(80, 38, 9), C("F5C842"), 2);
        using (var eye = new SKPaint { IsAntialias = true, Color = Ink }) { c.DrawCircle(72, 80, 3.5f, eye); c.DrawCircle(90, 80, 3.5f, eye); }
        using (var wand = new SKPaint { IsAntialias = true, StrokeWidth = 6, Color = C("7A5236"), StrokeCap = SKStrokeCap.Round }) c.DrawLine(114, 140, 146, 96, wand);
        TwoTone(c, Star(148, 92, 12), C("FFD95A"), 2);
    });

    /// <summary>
    /// Piece k of the board, one chess shape each in dark violet on a round base (pawn, rook, knight, bishop,
    /// queen, king), the seventh a golden king with a crown.
    /// </summary>
    private static byte[] Piece(int k) => Png(160, 200, c =>
    {
        var body = k == 7 ? C("F2B705") : k % 2 == 0 ? C("7A5DAE") : C("5B4A8B");
        using (var shadow = new SKPaint { IsAntialias = true, Color = new SKColor(0, 0, 0, 50) }) c.DrawOval(80, 190, 56, 9, shadow);
        TwoTone(c, Rounded(24, 160, 112, 28, 12), Sprites.Lighter(body, 0.1f));
        TwoTone(c, Poly((50, 162), (60, 96), (100, 96), (110, 162)), body);
        switch (k)
        {
            case 1: TwoTone(c, Circle(80, 78, 28), body); break;
            case 2: TwoTone(c, Poly((46, 100), (46, 50), (62, 50), (62, 64), (74, 64), (74, 50), (86, 50), (86, 64), (98, 64), (98, 50), (114, 50), (114, 100)), body); break;
            case 3: TwoTone(c, Poly((54, 104), (60, 60), (80, 34), (110, 52), (114, 74), (96, 72), (106, 104)), body);
                using (var eye = new SKPaint { IsAntialias = true, Color = C("F2B705") }) c.DrawCircle(88, 56, 5, eye);
                break;
            case 4: TwoTone(c, Poly((80, 24), (110, 70), (96, 104), (64, 104), (50, 70)), body);
                using (var slit = new SKPaint { IsAntialias = true, StrokeWidth = 6, Color = Ink, StrokeCap = SKStrokeCap.Round }) c.DrawLine(90, 50, 72, 74, slit);
                break;
            case 5: TwoTone(c, Poly((48, 104), (40, 40), (60, 70), (80, 30), (100, 70), (120, 40), (112, 104)), body);
                TwoTone(c, Circle(80, 26, 8), C("F2B705"), 3);
                break;
            default:
                TwoTone(c, Poly((50, 104), (46, 56), (114, 56), (110, 104)), body);
                TwoTone(c, Rounded(72, 14, 16, 46, 4), k == 7 ? C("E5383B") : C("F2B705"), 3);
                TwoTone(c, Rounded(60, 24, 40, 14, 4), k == 7 ? C("E5383B") : C("F2B705"), 3);
                break;
        }
        // Fierce eyes on every piece.
        using var eyes = new SKPaint { IsAntialias = true, Color = C("FFF4C2") };
        c.DrawCircle(70, 128, 5, eyes);
        c.DrawCircle(90, 128, 5, eyes);
    });

    /// <summary>The board: a checkered floor of two violet tones framed in wood.</summary>
    private static byte[] Board() => Png(256, 256, c =>
    {
        SKColor[] squares = [C("E6DAF3"), C("C9B8E6")];
        for (var y = 0; y < 8; y++)
            for (var x = 0; x < 8; x++)
            {
                using var p = new SKPaint { Color = squares[(x + y) % 2] };
                c.DrawRect(x * 32, y * 32, 32, 32, p);
            }
        using var frame = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 10, Color = C("7A5236") };
        c.DrawRect(5, 5, 246, 246, frame);
    });

    /// <summary>The next reward to claim: a bouncing red arrow.</summary>
    private static byte[] ClaimTip() => Png(96, 96, c => TwoTone(c, Poly((48, 90), (84, 48), (62, 48), (62, 6), (34, 6), (34, 48), (12, 48)), C("E5383B"), 4));

    /// <summary>An attack point: a crossed sword on a red burst.</summary>
    private static byte[] AttackMark() => Png(128, 128, c =>
    {
        TwoTone(c, Star(64, 64, 58, 0.62f, 8), C("E5383B"));
        TwoTone(c, Poly((92, 22), (104, 34), (50, 88), (38, 76)), C("E8ECF2"), 4);
        TwoTone(c, Rounded(22, 84, 34, 12, 5), C("7A5236"), 3);
    });

    private static byte[] Banner() => Png(128, 96, c => TwoTone(c, Rounded(4, 4, 120, 88, 30), C("9B7FCB"), 5));

    // ---- the tarot ----

    /// <summary>The back of a tarot card: deep violet with a golden frame, a moon and stars.</summary>
    private static byte[] CardBack() => Png(160, 240, c =>
    {
        TwoTone(c, Rounded(6, 6, 148, 228, 18), C("4B3B6E"), 6);
        using (var frame = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = C("F2B705") })
            c.DrawRoundRect(new SKRect(20, 20, 140, 220), 12, 12, frame);
        using (var moon = new SKPaint { IsAntialias = true, Color = C("FFF1B0") })
        using (var cut = new SKPaint { IsAntialias = true, Color = C("5A4A80") })
        {
            c.DrawCircle(80, 112, 36, moon);
            c.DrawCircle(96, 100, 32, cut);
        }
        TwoTone(c, Star(46, 60, 10), C("F5C842"), 2);
        TwoTone(c, Star(116, 172, 12), C("F5C842"), 2);
        TwoTone(c, Star(108, 58, 7), C("F5C842"), 2);
    });

    /// <summary>The won run: a gold cup under a star.</summary>
    private static byte[] ResultWin() => Png(200, 200, c =>
    {
        TwoTone(c, Star(100, 40, 30), C("FFD95A"), 4);
        TwoTone(c, Poly((48, 70), (152, 70), (134, 130), (66, 130)), C("F2B705"));
        TwoTone(c, Rounded(88, 128, 24, 30, 6), C("C98F04"), 4);
        TwoTone(c, Rounded(60, 156, 80, 22, 8), C("B07D52"), 4);
    });

    /// <summary>The lost pick: a card torn in two.</summary>
    private static byte[] ResultLose() => Png(200, 200, c =>
    {
        TwoTone(c, Poly((40, 30), (96, 30), (84, 80), (100, 110), (86, 170), (40, 170)), C("5B4A8B"), 5);
        TwoTone(c, Poly((108, 40), (160, 40), (160, 180), (102, 180), (112, 120), (98, 90)), C("5B4A8B"), 5);
    });
}
