using System.Text.Json;
using Hexhall.Engine;
using Hexhall.Tests.Support;

namespace Hexhall.Tests.Assets;

/// <summary>The pictures the home screen's widgets load by the names in the tables are in their packed bundles.</summary>
public class HomeIconTests : EngineTestBase
{
    private static IEnumerable<string> Column(string table, string column, string suffix = "")
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(Repository.Root, "data", "tables", table + "_Data.json")));
        return doc.RootElement.EnumerateArray().Select(r => r.GetProperty(column).GetString() + suffix).ToList();
    }

    public static TheoryData<string, string[]> Pictures() => new()
    {
        { "dailydivination", Column("DailyDivination", "buffIcon").ToArray() },
        { "ranking", Enumerable.Range(1, 5).Select(i => $"phb2_icon{i}").ToArray() },
        { "peticon", Column("Pet", "PieceNameBig").Concat(Column("Pet", "PieceName")).ToArray() },
        { "magiciancardrole", Column("WizardGuide", "smallIcon", "_1").ToArray() },
        // The evaluation list shows a student's face in its own look: heads 1-4 of the men, 5-8 of the women.
        { "magiciancardrole", Enumerable.Range(1, 8).SelectMany(h => Column("WizardGuide", "smallIcon", $"_{h}")).ToArray() },
        { "specialevent", new[] { 1, 2, 3 }.SelectMany(c => Column($"SpecialEvent_{c}", "icon")).Distinct().ToArray() },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void Every_picture_a_widget_names_is_in_its_bundle(string bundle, string[] names)
    {
        var b = PackedBundles.Open(bundle);
        Assert.True(b is not null, $"no bundle {bundle}.ab");
        try
        {
            var missing = names.Where(n => !b.EntryNames.Contains(n + ".png")).ToList();
            Assert.True(missing.Count == 0, $"{bundle} lacks " + string.Join(", ", missing));
        }
        finally { b.Unload(true); }
    }
}
