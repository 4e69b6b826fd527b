using System.Text;
using System.Text.Json;
using Hexhall.Engine;
using SkiaSharp;
using static Hexhall.Bundles.Kit.Sprites;

namespace Hexhall.Bundles.Kit;

/// <summary>
/// The magicians' pictures for the screens: each magician's two screen skeletons (men's heads in "role", women's in
/// "role_w") with an "idle" animation and four skins, and a figure picture per skeleton and skin drawn in the look of
/// its campus model; card backs, small frames, card portraits, the roster's and the teams' portraits of every look; the tiers of the star icons.
/// </summary>
public static class MagicianPictures
{
    private const int W = 150, H = 200;

    /// <summary>The bundles, from the magician table in <paramref name="tablesDir"/> (none when it is missing).</summary>
    public static IEnumerable<(string Bundle, List<(string Entry, byte[] Bytes)> Entries)> Bundles(string tablesDir)
    {
        var path = Path.Combine(tablesDir, "WizardGuide_Data.json");
        if (!File.Exists(path)) yield break;
        using var doc = JsonDocument.Parse(File.ReadAllText(path));
        var role = new List<(string, byte[])>();
        var roleW = new List<(string, byte[])>();
        var icons = new List<(string, byte[])>();
        var cards = new List<(string, byte[])>();
        foreach (var row in doc.RootElement.EnumerateArray())
        {
            var id = row.GetProperty("ID").GetInt32();
            var names = row.GetProperty("spineNaem").EnumerateArray().Select(e => e.GetString() ?? "").ToArray();
            for (var g = 0; g < 2 && g < names.Length; g++)
            {
                var female = g == 1;
                var into = female ? roleW : role;
                into.Add((names[g] + "_SkeletonData.asset", Skeleton(names[g])));
                for (var skin = 1; skin <= 4; skin++) into.Add(($"{names[g]}_skin{skin}.png", Portrait(id, female, skin, grey: false)));
            }
            // A look (head) 1 to 8: the men's four skins, then the women's; the roster greys a locked magician's first look itself.
            var big = row.GetProperty("BigIcon").GetString() ?? "";
            var small = row.GetProperty("smallIcon").GetString() ?? "";
            for (var head = 1; head <= 8; head++)
            {
                var look = Portrait(id, head >= 5, (head - 1) % 4 + 1, grey: false);
                icons.Add(($"{big}_{head}.png", look));
                cards.Add(($"{small}_{head}.png", look));
            }
            var card = row.GetProperty("BigEnIcon").GetString() ?? "";
            for (var k = 1; k <= 4; k++) cards.Add(($"{card}_{k}.png", Portrait(id, k % 2 == 0, k, grey: false)));
        }
        for (var q = 1; q <= 4; q++)
        {
            icons.Add(($"wizard_card_bg_{q}.png", CardBack(q, 180, 240)));
            cards.Add(($"wizard_small_bg_{q}.png", CardBack(q, 130, 170)));
        }
        yield return ("role", role);
        yield return ("role_w", roleW);
        yield return ("magicianicon", icons);
        yield return ("magiciancardrole", cards);
        yield return ("wizardstaricon", Enumerable.Range(1, 5)
            .SelectMany(t => new[] { ($"star_level{t}.png", StarTier(t)), ($"star_down{t}.png", StarBack(t)) }).ToList());
    }

    private static byte[] Skeleton(string name) => Encoding.UTF8.GetBytes(JsonSerializer.Serialize(new
    {
        name,
        skins = new[] { "skin1", "skin2", "skin3", "skin4" },
        animations = new[] { new { name = "idle", duration = 1.6f }, new { name = "sleep", duration = 3f } },
    }));

    private static SKColor Sk(Color c) => new(c.R, c.G, c.B, c.A);

    /// <summary>A figure from the knees up in its model's colours: robe or uniform, the skin's hair, hat or helmet.</summary>
    private static byte[] Portrait(int id, bool female, int skin, bool grey) => Portrait(Catalog.WizardLook(id, female), female, skin, grey);

    internal static byte[] Portrait(FigureLook look, bool female, int skin, bool grey) => Png(W, H, c =>
    {
        SKColor Tone(SKColor x) => grey ? new SKColor((byte)((x.Red + x.Green + x.Blue) / 3), (byte)((x.Red + x.Green + x.Blue) / 3), (byte)((x.Red + x.Green + x.Blue) / 3)) : x;
        var body = Tone(Sk(look.Body));
        var hair = Tone(Sk(Palette.Hair[(skin - 1) % 4]));
        var face = Tone(Sk(Palette.Skin));
        // Robe or jacket, widening to the hem.
        TwoTone(c, look.Robe
            ? Poly((50, 92), (100, 92), (122, 196), (28, 196))
            : Poly((46, 94), (104, 94), (110, 196), (40, 196)), body);
        TwoTone(c, Rounded(24, 100, 22, 64, 10), Lighter(body, 0.15f), 4);
        TwoTone(c, Rounded(104, 100, 22, 64, 10), Lighter(body, 0.15f), 4);
        if (female) TwoTone(c, Rounded(42, 40, 66, 70, 26), hair, 4);
        TwoTone(c, Circle(75, 62, 28), face, 4);
        if (!female) TwoTone(c, Poly((48, 58), (52, 36), (75, 28), (98, 36), (102, 58), (90, 46), (60, 46)), hair, 4);
        if (look.Helmet) TwoTone(c, Poly((44, 58), (48, 30), (75, 22), (102, 30), (106, 58)), Tone(Sk(Palette.Grey)), 4);
        if (look.Hat)
        {
            var hat = Tone(Sk(look.HatColor ?? Palette.Ink));
            TwoTone(c, Poly((40, 44), (110, 44), (86, 4)), hat, 4);
            TwoTone(c, Rounded(34, 38, 82, 12, 6), hat, 4);
        }
        using var eye = new SKPaint { IsAntialias = true, Color = new SKColor(0x3A, 0x2E, 0x25) };
        c.DrawCircle(65, 64, 3.2f, eye);
        c.DrawCircle(85, 64, 3.2f, eye);
    });

    private static byte[] CardBack(int quality, int w, int h) => Png(w, h, c =>
    {
        SKColor[] tones = [C("A8C6E8"), C("9FD8B8"), C("C8A2F0"), C("F2D27A")];
        TwoTone(c, Rounded(4, 4, w - 8, h - 8, 16), tones[(quality - 1) % 4]);
        TwoTone(c, Star(w / 2f, h / 2f, w * 0.3f), Lighter(tones[(quality - 1) % 4], 0.5f), 3);
    });

    /// <summary>The unlit place behind a star of a tier: the same star in a pale tone of the tier's colour.</summary>
    private static byte[] StarBack(int tier) => Png(48, 48, c =>
    {
        SKColor[] tones = [C("E8DDB8"), C("EBD3BE"), C("E8C9C4"), C("D9D0E8"), C("C9D4EB")];
        TwoTone(c, Star(24, 25, 21), tones[(tier - 1) % tones.Length], 3);
    });

    private static byte[] StarTier(int tier) => Png(48, 48, c =>
    {
        SKColor[] tones = [C("F2B705"), C("F28C38"), C("D9776E"), C("9B7FCB"), C("4F7BD9")];
        TwoTone(c, Star(24, 25, 21), tones[(tier - 1) % tones.Length], 3);
    });
}
