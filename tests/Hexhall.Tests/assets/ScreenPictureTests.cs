using System.Text.Json.Nodes;
using Hexhall.Tests.Support;

namespace Hexhall.Tests.Assets;

/// <summary>
/// Every screen's node file shows pictures where pictures belong: no button's picture is a letter or a typed mark
/// ("M", "X", "?", "&lt;", "#1"), no screen marks a state with one, and every picture a screen names is in the
/// packed bundle it names, so none of them draws blank.
/// </summary>
public class ScreenPictureTests : EngineTestBase
{
    private static string Folder => Path.Combine(Repository.Root, "data", "bundles");

    public static TheoryData<string> Screens() =>
        new(Directory.GetFiles(Folder, "*.node.json", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(Folder, f)).Order(StringComparer.Ordinal));

    /// <summary>
    /// A text that stands where a picture should: one character that is not a digit ("M", "?", "✓"), "#" and a digit,
    /// or marks with no letter or digit at all ("&lt;&lt;", "* * * * *" for a row of stars). Labels ("Map", "Lv", "ON"),
    /// numbers and texts the screen fills in are not.
    /// </summary>
    public static bool IsLoneGlyph(string? text)
    {
        var t = (text ?? "").Trim();
        return t.Length switch
        {
            0 => false,
            1 => !char.IsDigit(t[0]),
            2 when t[0] == '#' && char.IsDigit(t[1]) => true,
            _ => !t.Any(char.IsLetterOrDigit),
        };
    }

    [Theory]
    [InlineData("M", true)]
    [InlineData("X", true)]
    [InlineData("?", true)]
    [InlineData("↻", true)]
    [InlineData("#1", true)]
    [InlineData(" < ", true)]
    [InlineData("* * * * *", true)]
    [InlineData("+10", false)]
    [InlineData("No.2", false)]
    [InlineData("Map", false)]
    [InlineData("Lv", false)]
    [InlineData("7", false)]
    [InlineData("", false)]
    [InlineData("None", false)]
    public void A_lone_glyph_is_a_single_mark_not_a_label_or_a_number(string text, bool glyph) => Assert.Equal(glyph, IsLoneGlyph(text));

    private static IEnumerable<JsonObject> Components(JsonObject node) => (node["components"] as JsonArray)?.OfType<JsonObject>() ?? [];

    private static IEnumerable<JsonObject> Children(JsonObject node) => (node["children"] as JsonArray)?.OfType<JsonObject>() ?? [];

    private static bool Has(JsonObject node, string type) => Components(node).Any(c => (string?)c["type"] == type);

    private static string? TextOf(JsonObject node) =>
        Components(node).Where(c => (string?)c["type"] == "Text").Select(c => (string?)c["fields"]?["text"]).FirstOrDefault();

    /// <summary>Every node of the tree with its path from the root.</summary>
    private static IEnumerable<(JsonObject Node, string Path)> Walk(JsonObject node, string path)
    {
        yield return (node, path);
        foreach (var child in Children(node))
            foreach (var found in Walk(child, path + "/" + child["name"])) yield return found;
    }

    private static JsonObject Read(string file) => JsonNode.Parse(File.ReadAllText(Path.Combine(Folder, file)))!.AsObject();

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_button_never_has_a_letter_for_its_picture(string file)
    {
        var root = Read(file);
        var faults = new List<string>();
        foreach (var (button, path) in Walk(root, (string?)root["name"] ?? "").Where(n => Has(n.Node, "Button")))
            // What the button itself shows: its subtree down to the next button inside it.
            foreach (var (node, at) in Shown(button, path))
                if (IsLoneGlyph(TextOf(node))) faults.Add($"{at} \"{TextOf(node)}\"");
        Assert.True(faults.Count == 0, "buttons showing a letter for a picture: " + string.Join("; ", faults));
    }

    private static IEnumerable<(JsonObject Node, string Path)> Shown(JsonObject button, string path)
    {
        foreach (var child in Children(button))
        {
            if (Has(child, "Button")) continue;
            foreach (var found in Walk(child, path + "/" + child["name"])) yield return found;
        }
    }

    // A close button drawn as a flat coloured square says nothing; a picture (the kit's cross) or a label does.
    // Backdrops that close a screen when tapped anywhere are no buttons of that kind: they fill the screen.
    [Theory]
    [MemberData(nameof(Screens))]
    public void A_close_button_is_never_a_bare_square(string file)
    {
        var root = Read(file);
        var faults = Walk(root, (string?)root["name"] ?? "")
            .Where(n => Has(n.Node, "Button") && ((string?)n.Node["name"] ?? "").Contains("Close", StringComparison.OrdinalIgnoreCase))
            .Where(n => n.Node["rect"]?["size"] is JsonArray { Count: 2 } size && (float)size[0]! > 0 && (float)size[1]! > 0)
            .Where(n => !Walk(n.Node, n.Path).Any(s => Has(s.Node, "BundleSprite") || !string.IsNullOrWhiteSpace(TextOf(s.Node))))
            .Select(n => n.Path).ToList();
        Assert.True(faults.Count == 0, "close buttons that are a bare square: " + string.Join("; ", faults));
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void No_screen_marks_anything_with_a_lone_letter_or_sign(string file)
    {
        var root = Read(file);
        var faults = Walk(root, (string?)root["name"] ?? "").Where(n => IsLoneGlyph(TextOf(n.Node))).Select(n => $"{n.Path} \"{TextOf(n.Node)}\"").ToList();
        Assert.True(faults.Count == 0, "marks drawn as letters: " + string.Join("; ", faults));
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_picture_a_screen_names_is_in_the_packed_bundle_it_names(string file)
    {
        var root = Read(file);
        var missing = new List<string>();
        foreach (var (node, path) in Walk(root, (string?)root["name"] ?? ""))
            foreach (var sprite in Components(node).Where(c => (string?)c["type"] == "BundleSprite"))
            {
                var bundle = (string?)sprite["fields"]?["Bundle"] ?? "";
                var name = (string?)sprite["fields"]?["Sprite"] ?? "";
                var b = PackedBundles.Open(bundle);
                try
                {
                    if (b is null || !b.EntryNames.Contains(name + ".png")) missing.Add($"{path}: {bundle}/{name}");
                }
                finally { b?.Unload(true); }
            }
        Assert.True(missing.Count == 0, "pictures not packed: " + string.Join("; ", missing));
    }
}
