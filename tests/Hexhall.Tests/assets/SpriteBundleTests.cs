/*
 * Compares the picture names found in the data tables, plus some fixed names, with the entries of
 * the packed sprite bundles. One method gathers bundle and icon pairs from the JSON tables, and a
 * theory opens the bundle afresh for each pair. Two further tests cover a screen prefab and the
 * sprite index that lies in the program's output folder.
 */
using Hexhall.Engine;
using Hexhall.Tests.Support;

namespace Hexhall.Tests.Assets;

/// <summary>The sprite bundles the common screens and reward fly-ins ask for hold every icon they name.</summary>
public class SpriteBundleTests : EngineTestBase
{
    public static TheoryData<string, string> Icons()
    {
        // The set drops names that repeat across rows or across the two columns, and ordinal
        // sorting keeps the case order the same under every culture. The seeded name is checked
        // even if no row mentions it.
        var names = new SortedSet<string>(StringComparer.Ordinal) { "Act_icon3_1" };
        var table = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(Repo, "data", "tables", "PZB_BoxItem_Data.json")));
        // A row may lack either column, and a null or empty value is skipped because the pattern
        // asks for a length above zero.
        foreach (var row in table.RootElement.EnumerateArray())
            foreach (var column in new[] { "icon", "bicon" })
                if (row.TryGetProperty(column, out var v) && v.GetString() is { Length: > 0 } name) names.Add(name);
        var rows = new TheoryData<string, string>();
        foreach (var name in names) rows.Add("zu_icon", name);
        // Both series count from 1, so this adds weapon_1 to weapon_12 and gem_1 to gem_12.
        for (var i = 1; i <= 12; i++) { rows.Add("weapon", $"weapon_{i}"); rows.Add("gemicon", $"gem_{i}"); }
        // The item pictures the canteen, dormitory and library screens load by the names their tables give.
        foreach (var (bundle, file, column) in new[]
        {
            ("canting", "CanTingPropsData_{0}_Data.json", "Icon"), ("lockeroomicon", "LiveRoom_DressItem_{0}_Data.json", "DressItemIcon"),
        })
            foreach (var name in new[] { 1, 2, 3 }.SelectMany(chapter => TableTexts(string.Format(System.Globalization.CultureInfo.InvariantCulture, file, chapter), column)).Distinct())
                rows.Add(bundle, name);
        foreach (var name in TableTexts("LibraryRoomStage_Data.json", "TextureName")) rows.Add("library", name);
        // Each relic's icon and glow.
        foreach (var name in new[] { 1, 2, 3 }.SelectMany(chapter => TableTexts($"Artifact_{chapter}_Data.json", "ArtifaceIcon")
                     .Concat(TableTexts($"Artifact_{chapter}_Data.json", "ArtiEffectIcon"))).Distinct())
            rows.Add("magicrelic", name);
        // The round heads: the evaluation list's face of magician 10031, the avatars, the rival schools, every teacher's card.
        rows.Add("RizudaraDivazorHead", "College_head31");
        // Distinct comes after the lists are joined, because a name may occur in several tables or
        // chapters and would otherwise become a repeated test case.
        foreach (var name in TableTexts("ChooseAvatar_Data.json", "IconName").Concat(TableTexts("RankList_Data.json", "IconStr"))
                     .Concat(new[] { 1, 2, 3 }.SelectMany(chapter => TableTexts($"Teachers_{chapter}_Data.json", "head"))).Distinct())
            rows.Add("RizudaraDivazorHead", name);
        // The monster event screen's picture of each chapter's monsters and stones.
        foreach (var name in new[] { 1, 2, 3 }.SelectMany(chapter => TableTexts($"SceneEvent_{chapter}_Data.json", "Icon"))) rows.Add("sceneeventicon", name);
        return rows;
    }

    private static string Repo => Repository.Root;

    /// <summary>
    /// Returns a column's distinct non-empty texts. Unlike the box item loop, it requires the
    /// column in every row: GetProperty throws when it is absent, while a null value becomes empty
    /// and is dropped.
    /// </summary>
    private static IEnumerable<string> TableTexts(string file, string column)
    {
        using var table = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(Repo, "data", "tables", file)));
        // ToList runs the query while the document is still open; a lazy result would read it
        // after the using had disposed it.
        return table.RootElement.EnumerateArray().Select(r => r.GetProperty(column).GetString() ?? "").Where(n => n.Length > 0).Distinct().ToList();
    }

    [Theory]
    [MemberData(nameof(Icons))]
    public void The_icon_is_a_picture_of_its_bundle(string bundle, string icon)
    {
        var b = PackedBundles.Open(bundle);
        Assert.True(b is not null, $"no bundle {bundle}.ab");
        // The entry name must match in full, extension included; the picture itself is not loaded
        // here.
        try { Assert.Contains(icon + ".png", b.EntryNames); }
        finally { b.Unload(true); }
    }

    [Fact]
    public void The_rating_prompt_has_its_screen_template()
    {
        var b = PackedBundles.Open("reviewpanel")!;
        try { Assert.NotNull(b.LoadAsset<Prefab>("reviewpanel")); }
        finally { b.Unload(true); }
    }

    [Fact]
    public void The_named_sprite_set_lists_the_currencies_with_their_pictures_beside_the_program()
    {
        // This is the folder the tests run from, not the repository, so the test also proves that
        // the index and pictures were copied to the output.
        var folder = Path.Combine(AppContext.BaseDirectory, "Resources");
        using var index = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, "ConfigSprite.json")));
        var names = index.RootElement.GetProperty("sprites").EnumerateArray().Select(e => e.GetProperty("name").GetString()).ToList();
        string[] asked = ["gold", "star", "stone", "water", "fruit", "chip", "shard", "map01", "map04", "hat_icon01", "box_01", "card_01", "card_04",
            "card_s_01", "card_s_05", "botton_green", "botton_gray", "botton_orange"];
        // Only absent names count, so the index may hold more sprites than those asked for, and
        // the message lists all the missing ones at once.
        var missing = asked.Except(names).ToList();
        Assert.True(missing.Count == 0, "missing: " + string.Join(", ", missing));
        // The file check covers every entry of the index, not just the names asked for above.
        foreach (var e in index.RootElement.GetProperty("sprites").EnumerateArray())
            Assert.True(File.Exists(Path.Combine(folder, "ConfigSprite", e.GetProperty("file").GetString()!)));
    }
}
