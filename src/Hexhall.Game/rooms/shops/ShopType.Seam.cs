namespace Hexhall.Rooms.Shops;

/// <summary>Which kind of shop booked a sale. Stand-in: the values the students' payments name; the shops' owner completes it.</summary>
public enum ShopType
{
    Ty_Shop = 0,
    Ty_SpecShop = 1,
    Ty_Vending = 2,
}
