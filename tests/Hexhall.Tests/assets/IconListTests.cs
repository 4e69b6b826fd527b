using System.Text.RegularExpressions;
using Hexhall.Tests.Support;

namespace Hexhall.Tests.Assets;

/// <summary>
/// The icon list a new screen takes its pictures from (the kit's README) names exactly the icons packed into the
/// common sprite bundle, so a name found there loads a picture and every packed icon is written down.
/// </summary>
public partial class IconListTests : EngineTestBase
{
    [GeneratedRegex(@"^\| `([a-z0-9_]+)` \|", RegexOptions.Multiline)]
    private static partial Regex Row();

    [Fact]
    public void The_kit_readme_lists_every_packed_icon_and_no_other()
    {
        var readme = File.ReadAllText(Path.Combine(Repository.Root, "tools", "Hexhall.Bundles", "kit", "README.md"));
        var listed = Row().Matches(readme).Select(m => m.Groups[1].Value).ToHashSet(StringComparer.Ordinal);
        var bundle = PackedBundles.Open("uicommon");
        Assert.True(bundle is not null, "no uicommon.ab");
        try
        {
            var packed = bundle.EntryNames.Where(n => n.StartsWith("icon_", StringComparison.Ordinal) && n.EndsWith(".png", StringComparison.Ordinal))
                .Select(n => n["icon_".Length..^".png".Length]).ToHashSet(StringComparer.Ordinal);
            Assert.True(packed.Count > 50, $"only {packed.Count} icons packed");
            Assert.True(listed.SetEquals(packed),
                $"listed but not packed: {string.Join(", ", listed.Except(packed))}; packed but not listed: {string.Join(", ", packed.Except(listed))}");
        }
        finally { bundle.Unload(true); }
    }
}
