namespace Hexhall.Bundles.Kit;

/// <summary>
/// The shops' goods and kinds ("shopicon") and the vending machine's snacks ("vendingmachine"): one drawing per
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
        yield return ("shopicon", shopIcons);
        yield return ("vendingmachine", Enumerable.Range(1, 10).Select(i => ($"snack_{i}.png", Sprites.Icon(Goods[(i + 3) % Goods.Length]))).ToList());
    }
}
