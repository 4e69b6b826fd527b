using System.Text.Json;
using SkiaSharp;

namespace Hexhall.Bundles.Kit;

using static Sprites;

/// <summary>
/// The teachers' pictures on the roster cards: a portrait per teacher of every chapter in the look of its campus
/// model ("max_" + its icon name), the card faces by quality ("wg_card_1"-"3"), the grey faces of a teacher not
/// yet recruited ("wg_grey_1" classroom open, "wg_grey_2" not yet), the recruited frame and the card-count icon.
/// </summary>
public static class TeacherPictures
{
    private const int W = 155, H = 230;

    public static IEnumerable<(string Bundle, List<(string Entry, byte[] Bytes)> Entries)> Bundles(string tablesDir)
    {
        var entries = new List<(string, byte[])>();
        for (var ch = 1; ch <= 3; ch++)
        {
            var path = Path.Combine(tablesDir, $"Teachers_{ch}_Data.json");
            if (!File.Exists(path)) continue;
            using var doc = JsonDocument.Parse(File.ReadAllText(path));
            foreach (var row in doc.RootElement.EnumerateArray())
            {
                var n = row.GetProperty("ID").GetInt32();
                var icon = row.GetProperty("Icon").GetString() ?? "";
                entries.Add(($"max_{icon}.png", MagicianPictures.Portrait(Catalog.TeacherLook(ch, n), n % 2 == 0, n, grey: false)));
            }
        }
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

    private static byte[] Face(SKColor tone) => Png(W, H, c =>
    {
        TwoTone(c, Rounded(4, 4, W - 8, H - 8, 14), tone);
        TwoTone(c, Rounded(14, 150, W - 28, 66, 10), Lighter(tone, 0.55f), 3);
    });
}
