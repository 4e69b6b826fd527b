namespace Hexhall.Rooms;

/// <summary>A good's tab on the special shop's screen: a shop tab reading the special shop's goods.</summary>
public partial class SpecPropItem : PropItem
{
    protected override ShopGoods Goods => ShopGoods.SpecShop;
}
