using SkiaSharp;

namespace Hexhall.Bundles.Kit;

/// <summary>
/// The shops' and the special shop's kinds and goods ("shopicon") and the vending machine's snacks ("vendingmachine"):
/// a shop kind's goods are its own wares (wands, potions, books, robes, familiars) in ten tones, so neighbouring
/// goods look apart; the special shop sells some of each.
/// </summary>
public static class ShopIcons
{
    private static readonly string[] Kinds = ["wand", "potion", "book", "robe", "familiar"];

    private static byte[] Good(int kind, int n) =>
        Icons.Png(1f, c => IconArt.ShopGood(c, kind, SKColor.Parse(IconArt.GoodTones[(n - 1) % IconArt.GoodTones.Length])));

    public static IEnumerable<(string Bundle, List<(string Entry, byte[] Bytes)> Entries)> Bundles()
    {
        var shopIcons = new List<(string, byte[])>();
        for (var kind = 1; kind <= 5; kind++)
        {
            shopIcons.Add(($"shop_{kind}.png", Icons.Png(Kinds[kind - 1])));
            for (var good = 1; good <= 10; good++) shopIcons.Add(($"good_{kind * 1000 + good}.png", Good(kind, good)));
        }
        // The special shop of chapters 2 and 3 sells twelve goods, 9001 to 9012.
        shopIcons.Add(("specshop.png", Icons.Png("shop")));
        for (var good = 1; good <= 12; good++) shopIcons.Add(($"good_{9000 + good}.png", Good((good - 1) % 5 + 1, good + 3)));
        yield return ("shopicon", shopIcons);
        yield return ("vendingmachine", Enumerable.Range(1, 10).Select(i => ($"snack_{i}.png", Icons.Png(1f, c => IconArt.Snack(c, i)))).ToList());
    }
}
