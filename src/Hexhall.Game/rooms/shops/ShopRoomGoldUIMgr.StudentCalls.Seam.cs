using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Rooms.Shops;

// The sale a student's checkout books.
public partial class ShopRoomGoldUIMgr
{
    /// <summary>Stand-in: books nothing until the shops' gold lands; says what it was asked.</summary>
    public BigInteger AddGold(int key, ShopType type)
    {
        Log.Info("ShopRoomGoldUIMgr.AddGold: " + key + " " + type);
        return BigInteger.Zero;
    }
}
