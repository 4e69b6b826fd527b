/*
 * Turns the rows of TechTreeFruit_Data.json into PNG images gathered in a single bundle. Bundles
 * reads the table, picks a Look by the row's ID and passes Png a callback that runs Draw on a
 * canvas. Draw branches on the Look's shape and paints in layers, so the order of its calls
 * decides what covers what. No state is kept between pictures; the fixed Looks table is the only
 * shared data.
 */
using System.Text.Json;
using SkiaSharp;
using static Hexhall.Bundles.Kit.Pen;
using static Hexhall.Bundles.Kit.Sprites;

namespace Hexhall.Bundles.Kit;

/// <summary>
/// The tech tree's fruits ("fruiticon"): each fruit of the table drawn in its own shape and colours (apple, pear,
/// berries, plum …), under the names its row gives for the tree's list and for the choice of a tree place. A fruit
/// past the known ones takes the round shape in a hue of its own.
/// </summary>
public static class FruitPictures
{
    /// <summary>
    /// Width and height of a picture in pixels. The offsets and radii in Draw are pixels too, so a
    /// change here does not scale the drawings.
    /// </summary>
    private const int Size = 128;
    /// <summary>
    /// Middle of the canvas on both axes, half of Size; the two must change together or the fruits
    /// sit off centre.
    /// </summary>
    private const float M = 64f;

    /// <summary>
    /// Each value needs its own case in Draw, which has no default: a value without one would give
    /// an empty picture.
    /// </summary>
    private enum Shape { Round, Pear, Berry, Cluster, Pair, Long, Nut, Melon, Blush }

    private sealed record Look(Shape Shape, string Skin, string Leaf = "5FA45A");

    // In table order: apple, pear, berry, plum, peach, fig, cherries, grapes, lime, melon, quince, date, walnut, olive, lemon, mango.
    private static readonly Look[] Looks =
    [
        new(Shape.Round, "E5383B"), new(Shape.Pear, "C7D95A"), new(Shape.Berry, "4F7BD9"), new(Shape.Round, "8160C0"),
        new(Shape.Round, "F7A58A"), new(Shape.Pear, "7E4E8C"), new(Shape.Pair, "C8283C"), new(Shape.Cluster, "9B7FCB"),
        new(Shape.Round, "7CC35B"), new(Shape.Melon, "6FBF73"), new(Shape.Pear, "F2C94C"), new(Shape.Long, "A0612E"),
        new(Shape.Nut, "B58A5A", "7A5236"), new(Shape.Long, "6E8B3D"), new(Shape.Long, "F7DC4A"), new(Shape.Blush, "F59E3B"),
    ];

    /// <summary>
    /// Runs lazily, as the caller enumerates. A missing table gives no bundle at all, while a table
    /// without rows still gives one with an empty list. A row lacking one of the properties read
    /// here throws.
    /// </summary>
    public static IEnumerable<(string Bundle, List<(string Entry, byte[] Bytes)> Entries)> Bundles(string tablesDir)
    {
        var path = Path.Combine(tablesDir, "TechTreeFruit_Data.json");
        if (!File.Exists(path)) yield break;
        using var doc = JsonDocument.Parse(File.ReadAllText(path));
        var entries = new List<(string, byte[])>();
        foreach (var row in doc.RootElement.EnumerateArray())
        {
            var id = row.GetProperty("ID").GetInt32();
            // IDs count from 1, so ID 1 takes Looks[0]; an ID outside the table, such as 17, gets
            // a round fruit coloured by Hue.
            var look = id >= 1 && id <= Looks.Length ? Looks[id - 1] : new Look(Shape.Round, Hue(id));
            // A null or empty name is skipped, and a name already taken keeps its first picture,
            // even when a later row has another look.
            foreach (var column in new[] { "Icon", "ChooseIcon" })
                if (row.GetProperty(column).GetString() is { Length: > 0 } name && !entries.Any(e => e.Item1 == name + ".png"))
                    entries.Add((name + ".png", Png(Size, Size, c => Draw(c, look))));
        }
        yield return ("fruiticon", entries);
    }

    /// <summary>
    /// Steps of 47 degrees keep neighbouring IDs apart in colour: 17 gives 799 % 360 = 79. SKColor
    /// prints as #aarrggbb, so dropping three characters leaves the rrggbb form used in Looks.
    /// </summary>
    private static string Hue(int id) => SKColor.FromHsv(id * 47 % 360, 60, 85).ToString()[3..];

    /// <summary>
    /// Here top is roughly the fruit's upper edge. The stalk starts 8 below it and ends 10 above,
    /// so it must be painted after the body to show over the skin.
    /// </summary>
    private static void Stem(SKCanvas c, float top, string leaf)
    {
        Thin(c, Open((M, top + 8), (M + 3, top - 10)), C("7A5236"), 6);
        Fill(c, Poly((M + 3, top - 4), (M + 30, top - 18), (M + 12, top + 6)), C(leaf), 4);
    }

    private static void Draw(SKCanvas c, Look look)
    {
        var skin = C(look.Skin);
        switch (look.Shape)
        {
            case Shape.Round:
                Fill(c, Circle(M, M + 10, 42), skin);
                Stem(c, M - 30, look.Leaf);
                Gleam(c, M - 18, M - 4, 10, 7);
                break;
            case Shape.Pear:
                Fill(c, Circle(M, M + 24, 34), skin);
                Fill(c, Circle(M, M - 8, 22), skin);
                // Painted after both circles, this oval spans y 50 to 94 and so hides the seam
                // where they overlap, y 54 to 78.
                Flat(c, Oval(M, M + 8, 24, 22), Lighter(skin, 0.35f));
                Stem(c, M - 28, look.Leaf);
                Gleam(c, M - 12, M - 12, 6, 5);
                break;
            case Shape.Berry:
                foreach (var (x, y) in new[] { (M - 18f, M + 18f), (M + 18f, M + 18f), (M, M - 6f), (M, M + 34f) })
                {
                    Fill(c, Circle(x, y, 20), skin);
                    Gleam(c, x - 6, y - 6, 5, 4);
                }
                Stem(c, M - 26, look.Leaf);
                break;
            case Shape.Cluster:
                // Rows of three, two and one. Centres 24 apart with radius 14 make neighbours
                // overlap by 4, leaving no gaps in a row.
                foreach (var (x, y) in new[] { (M - 24f, M - 8f), (M, M - 8f), (M + 24f, M - 8f), (M - 12f, M + 14f), (M + 12f, M + 14f), (M, M + 36f) })
                {
                    Fill(c, Circle(x, y, 14), skin, 4);
                    Gleam(c, x - 4, y - 4, 4, 3);
                }
                Stem(c, M - 22, look.Leaf);
                break;
            case Shape.Pair:
                // The stalks go first so that the cherries cover their lower ends; the leaf later
                // starts where the two stalks meet.
                Thin(c, Open((M - 22, M + 22), (M, M - 30), (M + 22, M + 22)), C("7A5236"), 5);
                foreach (var x in new[] { M - 22f, M + 22f })
                {
                    Fill(c, Circle(x, M + 30, 22), skin);
                    Gleam(c, x - 8, M + 22, 6, 5);
                }
                Fill(c, Poly((M, M - 30), (M + 28, M - 44), (M + 10, M - 22)), C(look.Leaf), 4);
                break;
            case Shape.Long:
                Fill(c, Oval(M, M + 10, 30, 44), skin);
                Stem(c, M - 32, look.Leaf);
                Gleam(c, M - 12, M - 8, 6, 12);
                break;
            case Shape.Nut:
                Fill(c, Oval(M, M + 6, 44, 40), skin);
                Thin(c, Open((M, M - 30), (M - 6, M + 6), (M, M + 44)), C("7A5236"), 4);
                Thin(c, Arc(M - 18, M + 6, 20, 120, 120), C("8C6446"), 3);
                Thin(c, Arc(M + 18, M + 6, 20, -60, 120), C("8C6446"), 3);
                break;
            case Shape.Melon:
                Fill(c, Oval(M, M + 8, 50, 42), skin);
                foreach (var dx in new[] { -26f, 0f, 26f })
                    Thin(c, Arc(M + dx * 2.2f, M + 8, 50, dx < 0 ? -40 : dx > 0 ? 140 : 80, dx == 0 ? 20 : 80), C("3E8E48"), 5);
                Stem(c, M - 32, look.Leaf);
                break;
            case Shape.Blush:
                Fill(c, Oval(M, M + 10, 46, 38), skin);
                // Alpha 150 of 255 lets the skin show through the red patch.
                Flat(c, Oval(M + 12, M + 20, 24, 18), C("E5383B").WithAlpha(150));
                Stem(c, M - 26, look.Leaf);
                Gleam(c, M - 20, M - 2, 10, 7);
                break;
        }
    }
}
