using System.Text.Json;
using Hexhall.Engine;
using SkiaSharp;
using static Hexhall.Bundles.Kit.Sprites;

namespace Hexhall.Bundles.Kit;

/// <summary>
/// Round head pictures of the bundle "RizudaraDivazorHead": the school avatars ("avatar_1"...), the rival schools'
/// heads of the ranking ("rival_head_1"...), every teacher's card head ("teacher_head_{chapter}_{n}") and the face of
/// magician 10031 in the evaluation list ("College_head31"), all taken from the tables that name them. Each is a head
/// and shoulders on a coloured disc, in the look of its figure where it has one. And the scene monsters' pictures of
/// the bundle "sceneeventicon" ("monster_{chapter}_{id}", from the scene event tables): each monster's face or stone's
/// crystal on a disc of its chapter's colour.
/// </summary>
public static class HeadPictures
{
    private const int S = 128;

    internal static readonly SKColor[] Discs = [C("A8C6E8"), C("9FD8B8"), C("C8A2F0"), C("F2D27A"), C("F6C7C2"), C("D3EEF0")];

    public static IEnumerable<(string Bundle, List<(string Entry, byte[] Bytes)> Entries)> Bundles(string tablesDir)
    {
        var heads = new Dictionary<string, byte[]>(StringComparer.Ordinal)
        {
            ["College_head31"] = Head(Catalog.WizardLook(10031, false), female: false, hair: 2, Discs[2]),
        };
        var n = 0;
        foreach (var name in Column(tablesDir, "ChooseAvatar_Data.json", "IconName").Concat(Column(tablesDir, "RankList_Data.json", "IconStr")))
        {
            n++;
            var female = n % 2 == 0;
            heads.TryAdd(name, Head(new FigureLook(Palette.Robes[n % Palette.Robes.Length], Palette.Ink, female, Robe: n % 3 == 0, Hat: n % 4 == 1),
                female, n % 4, Discs[n % Discs.Length]));
        }
        for (var ch = 1; ch <= 3; ch++)
        {
            var t = 0;
            foreach (var name in Column(tablesDir, $"Teachers_{ch}_Data.json", "head"))
            {
                t++;
                heads.TryAdd(name, Head(Catalog.TeacherLook(ch, t), t % 2 == 0, t % 4, Discs[(t + ch) % Discs.Length]));
            }
        }
        yield return ("rizudaradivazorhead", heads.Select(h => (h.Key + ".png", h.Value)).ToList());

        var icons = new List<(string, byte[])>();
        for (var ch = 1; ch <= 3; ch++)
        {
            var slot = 0;
            foreach (var name in Column(tablesDir, $"SceneEvent_{ch}_Data.json", "Icon"))
                icons.Add((name + ".png", MonsterIcon(Monsters.ModelOf(ch, ++slot), ch)));
        }
        yield return ("sceneeventicon", icons);
    }

    /// <summary>The text column of every row of a table (none when the table is missing).</summary>
    private static IEnumerable<string> Column(string tablesDir, string file, string column)
    {
        var path = Path.Combine(tablesDir, file);
        if (!File.Exists(path)) return [];
        using var doc = JsonDocument.Parse(File.ReadAllText(path));
        return doc.RootElement.EnumerateArray()
            .Select(r => r.TryGetProperty(column, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() ?? "" : "")
            .Where(s => s.Length > 0).ToList();
    }

    private static SKColor Sk(Color c) => new(c.R, c.G, c.B, c.A);

    /// <summary>A head and shoulders on a disc: clothes of the look, hair by index, hat or helmet where it wears one.</summary>
    internal static byte[] Head(FigureLook look, bool female, int hair, SKColor disc) => Png(S, S, c =>
    {
        TwoTone(c, Circle(64, 64, 58), disc, 4);
        c.Save();
        using (var clip = Circle(64, 64, 56)) c.ClipPath(clip, antialias: true);
        var body = Sk(look.Body);
        var hairColor = Sk(Palette.Hair[hair % Palette.Hair.Length]);
        TwoTone(c, Rounded(26, 96, 76, 60, 26), body, 4);
        if (female) TwoTone(c, Rounded(36, 30, 56, 62, 24), hairColor, 4);
        TwoTone(c, Circle(64, 60, 26), Sk(Palette.Skin), 4);
        if (!female) TwoTone(c, Poly((38, 56), (42, 36), (64, 28), (86, 36), (90, 56), (80, 44), (50, 44)), hairColor, 4);
        if (look.Helmet) TwoTone(c, Poly((36, 56), (40, 30), (64, 22), (88, 30), (92, 56)), Sk(Palette.Grey), 4);
        if (look.Hat)
        {
            var hat = Sk(look.HatColor ?? Palette.Ink);
            TwoTone(c, Poly((34, 42), (94, 42), (72, 4)), hat, 4);
            TwoTone(c, Rounded(28, 36, 72, 12, 6), hat, 4);
        }
        using var eye = new SKPaint { IsAntialias = true, Color = C("3A2E25") };
        c.DrawCircle(55, 62, 3.2f, eye);
        c.DrawCircle(73, 62, 3.2f, eye);
        c.Restore();
    });

    /// <summary>A stone's crystal cluster, or a monster's face in its body colour with glowing eyes and horns or ears.</summary>
    private static byte[] MonsterIcon(string model, int chapter) => Png(S, S, c =>
    {
        SKColor[] discs = [C("CFE6C4"), C("CDEAF0"), C("F4D0B8")];
        TwoTone(c, Circle(64, 64, 58), discs[(chapter - 1) % 3], 4);
        if (Monsters.All.FirstOrDefault(k => k.Name == model) is not { } kind)
        {
            var look = Stones.Chapters[(chapter - 1) % 3];
            TwoTone(c, Rounded(26, 78, 76, 30, 12), Sk(look.RockDark), 4);
            TwoTone(c, Poly((52, 84), (56, 30), (66, 22), (76, 30), (78, 84)), Sk(look.Crystal), 4);
            TwoTone(c, Poly((34, 86), (36, 56), (44, 50), (50, 58), (52, 86)), Sk(Palette.Lighter(look.Crystal, 0.25f)), 3);
            TwoTone(c, Poly((78, 86), (80, 60), (88, 54), (94, 62), (94, 86)), Sk(Palette.Lighter(look.Crystal, 0.25f)), 3);
            return;
        }
        var skin = Sk(Monsters.SkinOf(kind.Name));
        var eyes = Sk(Monsters.EyesOf(kind.Name));
        switch (kind.Plan)
        {
            case MonsterPlan.Crab:
                TwoTone(c, Circle(30, 56, 14), skin, 4);
                TwoTone(c, Circle(98, 56, 14), skin, 4);
                TwoTone(c, Rounded(26, 58, 76, 46, 20), skin, 4);
                break;
            case MonsterPlan.Drake:
                TwoTone(c, Poly((40, 44), (34, 14), (54, 38)), Sk(Palette.Gold), 3);
                TwoTone(c, Poly((88, 44), (94, 14), (74, 38)), Sk(Palette.Gold), 3);
                TwoTone(c, Rounded(30, 34, 68, 66, 24), skin, 4);
                TwoTone(c, Rounded(42, 78, 44, 30, 12), Sk(Palette.Lighter(Monsters.SkinOf(kind.Name), 0.2f)), 3);
                break;
            default:
                TwoTone(c, Poly((34, 64), (8, 46), (40, 50)), skin, 3);
                TwoTone(c, Poly((94, 64), (120, 46), (88, 50)), skin, 3);
                TwoTone(c, Circle(64, 66, 34), skin, 4);
                break;
        }
        using var glow = new SKPaint { IsAntialias = true, Color = eyes };
        c.DrawCircle(52, 62, 6f, glow);
        c.DrawCircle(76, 62, 6f, glow);
        using var mouth = new SKPaint { IsAntialias = true, Color = C("3A2E25"), Style = SKPaintStyle.Stroke, StrokeWidth = 4, StrokeCap = SKStrokeCap.Round };
        c.DrawLine(54, 84, 74, 84, mouth);
    });
}
