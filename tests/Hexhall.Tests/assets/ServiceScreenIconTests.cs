/*
 * Checks that pictures named by the classroom tables, or listed here by hand, are entries of their
 * packed bundles. Icons yields one bundle and icon pair per test case, and each case opens its
 * bundle, looks up the entry and unloads it again. A separate fact checks that one bundle holds
 * both a model and pictures.
 */
using Hexhall.Engine;
using Hexhall.Tests.Support;

namespace Hexhall.Tests.Assets;

/// <summary>The pictures the reception, cashier and changing-room screens load by name are in their packed bundles.</summary>
public class ServiceScreenIconTests : EngineTestBase
{
    public static TheoryData<string, string> Icons()
    {
        var rows = new TheoryData<string, string>();
        for (var chapter = 1; chapter <= 3; chapter++)
        {
            var table = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(Repository.Root, "data", "tables", $"ClassRoomBasic_{chapter}_Data.json")));
            // Lower-cased because the entry lookup is case-sensitive. A row without an "icon"
            // property throws here, while the cases are being built, not in a single case.
            foreach (var row in table.RootElement.EnumerateArray())
                rows.Add("classroomicon", row.GetProperty("icon").GetString()!.ToLowerInvariant());
        }
        foreach (var icon in new[] { "sign_icon1", "sign_icon2", "sign_icon4", "sign_icon8", "locker_door" }) rows.Add("cashcheck", icon);
        // Eight rows: cashier_1 to cashier_4 and locker_head_1 to locker_head_4.
        for (var i = 1; i <= 4; i++) { rows.Add("cashcheck", $"cashier_{i}"); rows.Add("cashcheck", $"locker_head_{i}"); }
        return rows;
    }

    [Theory]
    [MemberData(nameof(Icons))]
    public void The_icon_is_a_picture_of_its_bundle(string bundle, string icon)
    {
        var b = PackedBundles.Open(bundle);
        Assert.True(b is not null, $"no bundle {bundle}.ab");
        try { Assert.Contains(icon + ".png", b.EntryNames); }
        finally { b.Unload(true); }
    }

    [Fact]
    public void The_cashier_pictures_join_the_cashier_model_of_the_same_bundle_name()
    {
        var b = PackedBundles.Open("cashcheck")!;
        try
        {
            // Both kinds of entry must be in the one bundle; pictures packed without the model's
            // node file, or the reverse, fail.
            Assert.Contains("cashcheck.node.json", b.EntryNames);
            Assert.Contains("sign_icon1.png", b.EntryNames);
        }
        finally { b.Unload(true); }
    }
}
