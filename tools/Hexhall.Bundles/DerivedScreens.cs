using System.Text;

namespace Hexhall.Bundles;

/// <summary>
/// Screens laid out like another one and driven by its kin: the special shop's screen is the shop screen's layout
/// with the special shop's components. Made from the hand-made layout at build time, so the two never drift apart.
/// </summary>
public static class DerivedScreens
{
    private static readonly (string Bundle, string From, (string From, string To)[] Types)[] All =
    [
        ("specshopupgradepanel", "shopupgradepanel",
        [
            ("ShopUpgradePanel", "SpecShopUpgradePanel"), ("PropItem", "SpecPropItem"),
            ("PropDataPanel", "SpecialPropDataPanel"), ("ShopUpgradeItem", "SpecialShopUpgradeItem"),
        ]),
    ];

    /// <summary>Each derived screen's bundle entries, from the bundles read so far; a missing source makes none.</summary>
    public static IEnumerable<(string Bundle, List<(string, byte[])> Entries)> Bundles(Func<string, byte[]?> template)
    {
        foreach (var (bundle, from, types) in All)
        {
            if (template(from) is not { } bytes) continue;
            var text = Encoding.UTF8.GetString(bytes);
            foreach (var (a, b) in types) text = text.Replace($"\"type\": \"{a}\"", $"\"type\": \"{b}\"", StringComparison.Ordinal);
            // The root keeps the screen's own name.
            text = text.Replace($"\"name\": \"{types[0].From}\"", $"\"name\": \"{types[0].To}\"", StringComparison.Ordinal);
            yield return (bundle, [(bundle + ".node.json", Encoding.UTF8.GetBytes(text))]);
        }
    }
}
