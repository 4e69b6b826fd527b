namespace Hexhall.Rooms;

/// <summary>The key a seller is paid under and its gold marker is filed by: the vending machine, a shop slot by build index, the special shop.</summary>
public enum ShopIndexKey
{
    ID_Vending = 0,
    ID_Shop1 = 1,
    ID_Shop2 = 2,
    ID_Shop3 = 3,
    ID_Shop4 = 4,
    Ty_SpecShop = 5,
}
