namespace Hexhall.Rooms.Shops;

/// <summary>Keys of the shops' gold markers. Stand-in: only the vending machine's key, which the students use.</summary>
public enum ShopIndexKey
{
    ID_Vending = 0,
}
