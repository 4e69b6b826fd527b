namespace Hexhall.Rooms;

/// <summary>The selected good of the special shop: a shop's good detail reading the special shop's goods.</summary>
public partial class SpecialPropDataPanel : PropDataPanel
{
    protected override ShopGoods Goods => ShopGoods.SpecShop;
}
