namespace Hexhall.Rooms;

/// <summary>Which kind of seller booked a sale.</summary>
public enum ShopType
{
    Ty_Shop = 0,
    Ty_SpecShop = 1,
    Ty_Vending = 2,
}
