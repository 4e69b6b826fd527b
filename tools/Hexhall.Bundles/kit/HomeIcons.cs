using System.Text.Json;
using static Hexhall.Bundles.Kit.Sprites;

namespace Hexhall.Bundles.Kit;

/// <summary>
/// The home screen's widget pictures: the divination buffs ("dailydivination", one per buff kind), the rank tower's
/// special rewards ("ranking", phb2_icon1-5), the pets (<see cref="PetPictures"/>, "peticon") and the magicians' small faces on the
/// experience badges ("magiciancardrole", the small icon followed by "_1") and the special event's button
/// ("specialevent") and the tap-to-claim offers' screen pictures ("touchad"). Names come from the tables in
/// <c>tablesDir</c>; a missing table adds nothing of its kind.
/// </summary>
public static class HomeIcons
{
    // Buff kinds 1-8: stones, gold, walking speed, classrooms, shops, dormitories, canteen, promotion.
    private static readonly string[] BuffKinds = ["stone", "gold", "run", "classroom", "shop", "dorm", "canteen", "promote"];
    // Rank rewards 1-5: the whole school, classrooms, dormitories, canteen, shops.
    private static readonly string[] RankKinds = ["star", "classroom", "dorm", "canteen", "shop"];

    public static IEnumerable<(string Bundle, List<(string Entry, byte[] Bytes)> Entries)> Bundles(string tablesDir)
    {
        var buffs = new List<(string, byte[])>();
        foreach (var row in Rows(tablesDir, "DailyDivination_Data.json"))
        {
            var name = row.GetProperty("buffIcon").GetString() ?? "";
            var kind = row.GetProperty("buffType").GetInt32();
            if (name.Length > 0 && !buffs.Any(b => b.Item1 == name + ".png"))
                buffs.Add((name + ".png", Icon(kind is >= 1 and <= 8 ? BuffKinds[kind - 1] : "star", 0.9f)));
        }
        yield return ("dailydivination", [.. buffs, .. EventPictures.Fortunes(tablesDir)]);
        yield return ("ranking", Enumerable.Range(1, 5).Select(i => ($"phb2_icon{i}.png", Icon(RankKinds[i - 1], 0.9f))).ToList());
        yield return ("peticon", PetPictures.Entries(Rows(tablesDir, "Pet_Data.json")));
        var faces = new List<(string, byte[])>();
        foreach (var row in Rows(tablesDir, "WizardGuide_Data.json"))
            if (row.GetProperty("smallIcon").GetString() is { Length: > 0 } name)
                faces.Add((name + "_1.png", Icon("hat", 0.85f)));
        yield return ("magiciancardrole", faces);
        // The special event's button: paper, monster hunt and visit, named alike in every chapter.
        var events = new List<(string, byte[])>();
        foreach (var file in new[] { "SpecialEvent_1_Data.json", "SpecialEvent_2_Data.json", "SpecialEvent_3_Data.json" })
            foreach (var row in Rows(tablesDir, file))
                if (row.GetProperty("icon").GetString() is { Length: > 0 } name && !events.Any(e => e.Item1 == name + ".png"))
                    events.Add((name + ".png", Icon(name.Replace("event_", "", StringComparison.Ordinal), 0.9f)));
        yield return ("specialevent", [.. events, .. EventPictures.SpecialEvent(tablesDir)]);
        // The tap-to-claim offers' screen pictures, by offer kind (the row of the offer tables): the same drawings as
        // the home screen's offer icons, larger.
        var offers = new List<(string, byte[])>();
        foreach (var file in new[] { "TouchAd_1_Data.json", "TouchAd_2_Data.json", "TouchAd_3_Data.json" })
        {
            var rows = Rows(tablesDir, file);
            for (var kind = 0; kind < rows.Count && kind < OfferKinds.Length; kind++)
                if (rows[kind].GetProperty("Icon").GetString() is { Length: > 0 } name && !offers.Any(o => o.Item1 == name + ".png"))
                    offers.Add((name + ".png", Icon(OfferKinds[kind], 0.9f)));
        }
        yield return ("touchad", offers);
    }

    // Offer kinds 0-4: the speed boost, the transfer student, the shop trip, the flying carriage, the celebration.
    private static readonly string[] OfferKinds = ["boost_speed", "boost_students", "boost_shop", "boost_recruit", "boost_celebration"];

    private static List<JsonElement> Rows(string tablesDir, string file)
    {
        var path = Path.Combine(tablesDir, file);
        if (!File.Exists(path)) return [];
        using var doc = JsonDocument.Parse(File.ReadAllText(path));
        return doc.RootElement.EnumerateArray().Select(e => e.Clone()).ToList();
    }
}
