using System.Text.Json;
using static Hexhall.Bundles.Kit.Sprites;

namespace Hexhall.Bundles.Kit;

/// <summary>
/// The special events' and the divination's screen pictures: each event row's picture (the paper, the monster hunt,
/// the college visit), the hunt's grades as medals with one to five stars, the visit's rank badges in gold, silver and
/// bronze ("specialevent"), and each fortune's picture ("dailydivination", after its kind). Names come from the
/// tables in <c>tablesDir</c>.
/// </summary>
public static class EventPictures
{
    // Fortune kinds 1-8, as the buff icons of the home screen.
    private static readonly string[] FortuneKinds = ["stone", "gold", "run", "classroom", "shop", "dorm", "canteen", "promote"];
    private static readonly (string Prefix, string Icon)[] EventKinds = [("EventType1", "paper"), ("EventType2", "monster"), ("EventType3", "exchange")];

    public static List<(string Entry, byte[] Bytes)> SpecialEvent(string tablesDir)
    {
        var entries = new List<(string, byte[])>();
        foreach (var (prefix, icon) in EventKinds)
            for (var chapter = 1; chapter <= 3; chapter++)
                foreach (var row in Rows(tablesDir, $"{prefix}_{chapter}_Data.json"))
                    if (row.GetProperty("Icon").GetString() is { Length: > 0 } name && !entries.Any(e => e.Item1 == name + ".png"))
                        entries.Add((name + ".png", Icon(icon)));
        string[] grades = ["c", "b", "a", "s", "ss"];
        for (var g = 0; g < grades.Length; g++) entries.Add(($"grade_{grades[g]}.png", Medal(g + 1)));
        string[] badges = ["F2B705", "C9CED6", "C7834A"];
        for (var b = 0; b < badges.Length; b++) entries.Add(($"rank_badge_{b + 1}.png", Badge(badges[b])));
        return entries;
    }

    public static List<(string Entry, byte[] Bytes)> Fortunes(string tablesDir)
    {
        var entries = new List<(string, byte[])>();
        foreach (var row in Rows(tablesDir, "DailyDivination_Data.json"))
        {
            var name = row.GetProperty("Icon").GetString() ?? "";
            var kind = row.GetProperty("buffType").GetInt32();
            if (name.Length > 0 && !entries.Any(e => e.Item1 == name + ".png"))
                entries.Add((name + ".png", Icon(kind is >= 1 and <= 8 ? FortuneKinds[kind - 1] : "divination")));
        }
        return entries;
    }

    /// <summary>A round medal on a ribbon, with as many stars as the grade's rank.</summary>
    private static byte[] Medal(int stars) => Png(128, 128, c =>
    {
        TwoTone(c, Poly((40, 4), (60, 4), (64, 40), (44, 40)), C("D9776E"));
        TwoTone(c, Poly((88, 4), (68, 4), (64, 40), (84, 40)), C("6C93D6"));
        TwoTone(c, Circle(64, 78, 44), stars >= 5 ? C("F2B705") : stars >= 3 ? C("FFD95A") : C("C9CED6"));
        var size = stars switch { 1 => 22f, 2 => 16f, 3 => 14f, 4 => 12f, _ => 11f };
        var per = Math.Min(stars, 3);
        for (var i = 0; i < stars; i++)
        {
            var rowIndex = i < per ? 0 : 1;
            var inRow = rowIndex == 0 ? per : stars - per;
            var k = rowIndex == 0 ? i : i - per;
            var x = 64 + (k - (inRow - 1) / 2f) * size * 2.1f;
            var y = stars > 3 ? (rowIndex == 0 ? 66 : 92) : 78;
            TwoTone(c, Star(x, y, size), C("FFFFFF"), 3);
        }
    });

    /// <summary>A round badge in a medal colour, plain in the middle for the rank's number.</summary>
    private static byte[] Badge(string hex) => Png(128, 128, c =>
    {
        TwoTone(c, Star(64, 64, 60, 0.82f, 12), C(hex));
        TwoTone(c, Circle(64, 64, 40), Lighter(C(hex), 0.25f), 4);
    });

    private static List<JsonElement> Rows(string tablesDir, string file)
    {
        var path = Path.Combine(tablesDir, file);
        if (!File.Exists(path)) return [];
        using var doc = JsonDocument.Parse(File.ReadAllText(path));
        return doc.RootElement.EnumerateArray().Select(e => e.Clone()).ToList();
    }
}
