namespace Hexhall.Bundles.Kit;

/// <summary>
/// The shops' and the special shop's goods and kinds ("shopicon") and the vending machine's snacks ("vendingmachine"): one drawing per
/// place in the list, so neighbouring goods look apart.
/// </summary>
public static class ShopIcons
{
    private static readonly string[] Goods = ["gold", "star", "stone", "water", "fruit", "chip", "shard", "chest", "ticket", "hat"];

    public static IEnumerable<(string Bundle, List<(string Entry, byte[] Bytes)> Entries)> Bundles()
    {
        var shopIcons = new List<(string, byte[])>();
        for (var kind = 1; kind <= 5; kind++)
        {
            shopIcons.Add(($"shop_{kind}.png", Sprites.Icon("shop" + kind)));
            for (var good = 1; good <= 10; good++) shopIcons.Add(($"good_{kind * 1000 + good}.png", Sprites.Icon(Goods[(good - 1 + kind) % Goods.Length])));
        }
        // The special shop of chapters 2 and 3 sells twelve goods, 9001 to 9012.
        shopIcons.Add(("specshop.png", Sprites.Icon("shop5")));
        for (var good = 1; good <= 12; good++) shopIcons.Add(($"good_{9000 + good}.png", Sprites.Icon(Goods[(good + 6) % Goods.Length])));
        yield return ("shopicon", shopIcons);
        yield return ("vendingmachine", Enumerable.Range(1, 10).Select(i => ($"snack_{i}.png", Sprites.Icon(Goods[(i + 3) % Goods.Length]))).ToList());
    }
}
