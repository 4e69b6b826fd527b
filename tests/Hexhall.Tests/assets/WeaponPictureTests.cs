using System.Text.Json;
using Hexhall.Engine;
using Hexhall.Tests.Support;

namespace Hexhall.Tests.Assets;

/// <summary>
/// A weapon's picture shows its kind: the warehouse, the gem-and-weapon screens and the reward cards load it by the
/// icon name the weapon table gives, and a player tells a shield from an amulet by its outline. Two weapons of one
/// kind share an outline (their grade only changes the stone), and weapons of different kinds do not.
/// </summary>
public class WeaponPictureTests : EngineTestBase
{
    private const int Grid = 16;

    private static List<(string Icon, int Kind)> TableWeapons()
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(Repository.Root, "data", "tables", "weaponAttribute_Data.json")));
        return doc.RootElement.EnumerateArray()
            .Select(r => (Icon: r.GetProperty("WeaponIcon").GetString() ?? "", Kind: r.GetProperty("WeaponType").GetInt32()))
            .Where(w => w.Icon.Length > 0).DistinctBy(w => w.Icon).ToList();
    }

    /// <summary>The picture's outline, cut to what it draws and laid on a small grid, so size alone does not tell two apart.</summary>
    private static bool[] Outline(byte[] png)
    {
        var (w, h, rgba) = PngPixels.Read(png);
        int x0 = w, y0 = h, x1 = -1, y1 = -1;
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
                if (rgba[(y * w + x) * 4 + 3] > 96) { x0 = Math.Min(x0, x); y0 = Math.Min(y0, y); x1 = Math.Max(x1, x); y1 = Math.Max(y1, y); }
        Assert.True(x1 >= 0, "an empty picture");
        var cells = new bool[Grid * Grid];
        for (var gy = 0; gy < Grid; gy++)
            for (var gx = 0; gx < Grid; gx++)
            {
                var x = x0 + (int)((gx + 0.5f) * (x1 - x0 + 1) / Grid);
                var y = y0 + (int)((gy + 0.5f) * (y1 - y0 + 1) / Grid);
                cells[gy * Grid + gx] = rgba[(y * w + x) * 4 + 3] > 96;
            }
        return cells;
    }

    private static int Apart(bool[] a, bool[] b) => a.Zip(b).Count(p => p.First != p.Second);

    [Theory]
    [InlineData("weapon")]
    [InlineData("zu_icon")]
    public void Every_weapon_looks_like_its_own_kind_and_unlike_the_other_kinds(string bundleName)
    {
        var weapons = TableWeapons();
        Assert.True(weapons.Select(w => w.Kind).Distinct().Count() > 1, "the weapon table names one kind");
        var bundle = PackedBundles.Open(bundleName);
        Assert.True(bundle is not null, $"no bundle {bundleName}.ab");
        try
        {
            var outlines = weapons.ToDictionary(w => w.Icon, w =>
            {
                var png = bundle.LoadAsset<TextAsset>(w.Icon + ".png");
                Assert.True(png is not null, $"{bundleName} lacks {w.Icon}");
                return Outline(png.Bytes);
            });
            var sameKind = new List<string>();
            var otherKind = new List<string>();
            foreach (var a in weapons)
                foreach (var b in weapons.Where(b => string.CompareOrdinal(a.Icon, b.Icon) < 0))
                {
                    var apart = Apart(outlines[a.Icon], outlines[b.Icon]);
                    // A fifth of the grid is a different shape, not the same one drawn a little larger.
                    if (a.Kind == b.Kind && apart > Grid * Grid / 10) sameKind.Add($"{a.Icon}/{b.Icon} ({apart})");
                    if (a.Kind != b.Kind && apart < Grid * Grid / 5) otherKind.Add($"{a.Icon}/{b.Icon} ({apart})");
                }
            Assert.True(sameKind.Count == 0, "one kind drawn in different outlines: " + string.Join(", ", sameKind));
            Assert.True(otherKind.Count == 0, "different kinds drawn alike: " + string.Join(", ", otherKind));
        }
        finally { bundle.Unload(true); }
    }
}
