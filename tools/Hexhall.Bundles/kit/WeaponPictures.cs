using System.Text.Json;
using SkiaSharp;
using static Hexhall.Bundles.Kit.Pen;
using static Hexhall.Bundles.Kit.Sprites;

namespace Hexhall.Bundles.Kit;

/// <summary>
/// The weapons' pictures, one drawing per kind the weapon table gives (its WeaponType): a wand, a shield, a healer's
/// staff and an amulet. The grade (1 to 3) sets the stone each carries, so a Moon Amulet reads as an amulet and a
/// better one of its kind as the finer piece. Drawn on the icon style's 128 px canvas.
/// </summary>
public static class WeaponPictures
{
    private const float M = 64f;

    /// <summary>The stone of each grade: plain blue, violet, gold.</summary>
    private static readonly SKColor[] GradeStone = [C("6FB8F2"), C("B565D9"), C("F2B705")];

    /// <summary>Each weapon icon the table names with its kind and grade.</summary>
    public static Dictionary<string, (int Kind, int Grade)> Kinds(string tablesDir)
    {
        var kinds = new Dictionary<string, (int, int)>(StringComparer.Ordinal);
        var path = Path.Combine(tablesDir, "weaponAttribute_Data.json");
        if (!File.Exists(path)) return kinds;
        using var doc = JsonDocument.Parse(File.ReadAllText(path));
        foreach (var row in doc.RootElement.EnumerateArray())
            if (row.GetProperty("WeaponIcon").GetString() is { Length: > 0 } icon)
                kinds.TryAdd(icon, (row.GetProperty("WeaponType").GetInt32(), row.GetProperty("Grade").GetInt32()));
        return kinds;
    }

    /// <summary>A weapon icon's picture; a name the table does not give draws the generic sword.</summary>
    public static byte[] Picture(IReadOnlyDictionary<string, (int Kind, int Grade)> kinds, string icon, float scale = 0.85f) =>
        kinds.TryGetValue(icon, out var k)
            ? Icons.Png(scale, c => Draw(c, k.Kind, GradeStone[Math.Clamp(k.Grade, 1, GradeStone.Length) - 1]))
            : Icons.Png("weapon", scale);

    private static void Draw(SKCanvas c, int kind, SKColor stone)
    {
        switch (kind)
        {
            case 1: Wand(c, stone); break;
            case 2: Shield(c, stone); break;
            case 3: Staff(c, stone); break;
            case 4: Amulet(c, stone); break;
            default: IconArt.Weapon(c); break;
        }
    }

    /// <summary>A short wand laid across the canvas, a star burning at its tip.</summary>
    private static void Wand(SKCanvas c, SKColor stone)
    {
        Fill(c, Poly((M + 22, M - 28), (M + 30, M - 20), (M - 36, M + 46), (M - 44, M + 38)), C("8A5A3B"), 4);
        Fill(c, Poly((M - 24, M + 18), (M - 16, M + 26), (M - 24, M + 34), (M - 32, M + 26)), C("F2B705"), 3);
        Fill(c, Star(M + 28, M - 28, 26, 0.45f), stone, 4);
        Gleam(c, M + 22, M - 34, 5, 3, 200);
    }

    /// <summary>A round-topped shield with a rim and a boss stone in its middle.</summary>
    private static void Shield(SKCanvas c, SKColor stone)
    {
        var body = new SKPath();
        body.MoveTo(M - 44, M - 42);
        body.QuadTo(M, M - 56, M + 44, M - 42);
        body.LineTo(M + 40, M + 6);
        body.QuadTo(M + 30, M + 38, M, M + 54);
        body.QuadTo(M - 30, M + 38, M - 40, M + 6);
        body.Close();
        Fill(c, body, C("9AA6B4"));
        Thin(c, Open((M, M - 46), (M, M + 48)), C("6E7A88"), 4);
        Fill(c, Circle(M, M - 2, 15), stone, 4);
        Gleam(c, M - 22, M - 28, 9, 5);
    }

    /// <summary>A tall upright staff whose head curls round a stone.</summary>
    private static void Staff(SKCanvas c, SKColor stone)
    {
        Fill(c, Rounded(M - 6, M - 18, 12, 76, 5), C("7A5236"), 4);
        Line(c, Arc(M, M - 34, 22, 90, 300), C("5DB79A"), 9, 3);
        Fill(c, Circle(M, M - 34, 13), stone, 4);
        Fill(c, Poly((M - 9, M - 14), (M + 9, M - 14), (M + 6, M - 4), (M - 6, M - 4)), C("F2B705"), 3);
    }

    /// <summary>An amulet: a chain of beads over a round gold pendant set with a stone (a solid loop read as a padlock).</summary>
    private static void Amulet(SKCanvas c, SKColor stone)
    {
        for (var a = 190f; a <= 350f; a += 20f)
        {
            var r = a * MathF.PI / 180f;
            Fill(c, Circle(M + 32 * MathF.Cos(r), M - 4 + 40 * MathF.Sin(r), 5), C("C98F04"), 3);
        }
        Fill(c, Circle(M, M + 22, 34), C("F2B705"));
        Fill(c, Oval(M, M + 22, 16, 20), stone, 4);
        Gleam(c, M - 6, M + 12, 5, 4, 200);
    }
}
