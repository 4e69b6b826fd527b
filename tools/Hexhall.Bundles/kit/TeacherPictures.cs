using System.Text.Json;
using SkiaSharp;
using static Hexhall.Bundles.Kit.Sprites;

namespace Hexhall.Bundles.Kit;

/// <summary>
/// The teachers' pictures on the roster cards: a portrait per teacher of every chapter in the look of its campus
/// model ("max_" + its icon name), the card faces by quality ("wg_card_1"-"3"), the grey faces of a teacher not
/// yet recruited ("wg_grey_1" classroom open, "wg_grey_2" not yet), the recruited frame and the card-count icon.
/// Beside them "teachericon": the portrait by the icon name itself, the detail portraits and backgrounds the
/// tables name, the level badges "teacherlv_2"-"5", and the gacha reveal's light and the recruit burst; and
/// "teacher_head": each teacher's round head ("head_" + its icon name).
/// </summary>
public static class TeacherPictures
{
    private const int W = 155, H = 230;

    public static IEnumerable<(string Bundle, List<(string Entry, byte[] Bytes)> Entries)> Bundles(string tablesDir)
    {
        var entries = new List<(string, byte[])>();
        var icons = new List<(string, byte[])>();
        var heads = new List<(string, byte[])>();
        var backgrounds = new HashSet<string>(StringComparer.Ordinal);
        for (var ch = 1; ch <= 3; ch++)
        {
            var path = Path.Combine(tablesDir, $"Teachers_{ch}_Data.json");
            if (!File.Exists(path)) continue;
            using var doc = JsonDocument.Parse(File.ReadAllText(path));
            foreach (var row in doc.RootElement.EnumerateArray())
            {
                var n = row.GetProperty("ID").GetInt32();
                var icon = row.GetProperty("Icon").GetString() ?? "";
                var look = Catalog.TeacherLook(ch, n);
                var portrait = MagicianPictures.Portrait(look, n % 2 == 0, n, grey: false);
                entries.Add(($"max_{icon}.png", portrait));
                icons.Add(($"{icon}.png", portrait));
                icons.Add(((row.GetProperty("TeacherDescIcon").GetString() ?? "") + ".png", portrait));
                var quality = row.GetProperty("quality").GetInt32();
                if (backgrounds.Add(row.GetProperty("BGIcon").GetString() ?? ""))
                    icons.Add(((row.GetProperty("BGIcon").GetString() ?? "") + ".png", Face(QualityTone(quality))));
                heads.Add(($"head_{icon}.png", HeadPictures.Head(look, n % 2 == 0, n % 4, HeadPictures.Discs[(n + ch) % HeadPictures.Discs.Length])));
            }
        }
        for (var lv = 2; lv <= 5; lv++) icons.Add(($"teacherlv_{lv}.png", LevelBadge(lv)));
        icons.Add(("gacha_light.png", Light()));
        icons.Add(("recruit_burst.png", Burst()));
        yield return ("teachericon", icons);
        yield return ("teacher_head", heads);
        SKColor[] tones = [C("A8C6E8"), C("9FD8B8"), C("C8A2F0")];
        for (var q = 1; q <= 3; q++) entries.Add(($"wg_card_{q}.png", Face(tones[q - 1])));
        entries.Add(("wg_grey_1.png", Face(C("B9B4AE"))));
        entries.Add(("wg_grey_2.png", Face(C("8E8A86"))));
        entries.Add(("wg_frame.png", Png(W, H, c =>
        {
            using var gold = new SKPaint { IsAntialias = true, Color = C("F2B705"), Style = SKPaintStyle.Stroke, StrokeWidth = 6 };
            c.DrawPath(Rounded(4, 4, W - 8, H - 8, 14), gold);
        })));
        entries.Add(("card_icon.png", Png(44, 44, c =>
        {
            TwoTone(c, Rounded(8, 4, 28, 36, 5), C("F2D27A"), 3);
            TwoTone(c, Star(22, 22, 9), C("F28C38"), 2);
        })));
        yield return ("teacher_max", entries);
    }

    private static SKColor QualityTone(int quality) => quality switch { 1 => C("A8C6E8"), 2 => C("C8A2F0"), _ => C("F2D27A") };

    /// <summary>A level badge: a ribbon rosette warming from silver to gold, with the level's numeral.</summary>
    private static byte[] LevelBadge(int level) => Png(64, 64, c =>
    {
        SKColor[] tones = [C("B9C3D0"), C("9FD8B8"), C("6C93D6"), C("F2B705")];
        var tone = tones[Math.Clamp(level - 2, 0, 3)];
        TwoTone(c, Poly((18, 40), (12, 62), (26, 54), (32, 62), (32, 40)), Lighter(tone, 0.2f), 3);
        TwoTone(c, Poly((46, 40), (52, 62), (38, 54), (32, 62), (32, 40)), Lighter(tone, 0.2f), 3);
        TwoTone(c, Circle(32, 28, 24), tone, 4);
        Numeral(c, level, 32, 28, 22, C("3A2E25"));
    });

    /// <summary>The light behind a gacha prize: soft rays round a glow, tinted by the box.</summary>
    private static byte[] Light() => Png(256, 256, c =>
    {
        using var ray = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 70) };
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.PI / 6;
            var b = a + MathF.PI / 18;
            using var path = Poly((128, 128), (128 + MathF.Cos(a) * 126, 128 + MathF.Sin(a) * 126), (128 + MathF.Cos(b) * 126, 128 + MathF.Sin(b) * 126));
            c.DrawPath(path, ray);
        }
        using var glow = new SKPaint { IsAntialias = true };
        glow.Shader = SKShader.CreateRadialGradient(new SKPoint(128, 128), 90,
            [new SKColor(255, 255, 255, 230), new SKColor(255, 255, 255, 90), new SKColor(255, 255, 255, 0)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
        c.DrawCircle(128, 128, 90, glow);
    });

    /// <summary>The burst over a card as its teacher is recruited: a gold star among sparks.</summary>
    private static byte[] Burst() => Png(Size128, Size128, c =>
    {
        using var spark = new SKPaint { IsAntialias = true, Color = C("FFD95A"), StrokeWidth = 6, StrokeCap = SKStrokeCap.Round };
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.PI / 4;
            c.DrawLine(64 + MathF.Cos(a) * 38, 64 + MathF.Sin(a) * 38, 64 + MathF.Cos(a) * 58, 64 + MathF.Sin(a) * 58, spark);
        }
        TwoTone(c, Star(64, 64, 34), C("F2B705"), 4);
    });

    private const int Size128 = 128;

    private static byte[] Face(SKColor tone) => Png(W, H, c =>
    {
        TwoTone(c, Rounded(4, 4, W - 8, H - 8, 14), tone);
        TwoTone(c, Rounded(14, 150, W - 28, 66, 10), Lighter(tone, 0.55f), 3);
    });
}
