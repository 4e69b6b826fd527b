using Hexhall.Engine;

namespace Hexhall.Rooms.Shops;

using Hexhall.Framework;

/// <summary>The shops' gold-collect markers.</summary>
public partial class ShopRoomGoldUIMgr : Singleton<ShopRoomGoldUIMgr>
{
    /// <summary>Collects the gold of a marker.</summary>
    public void ReceiveGold(ShopRoomGoldClickUI ui) => Log.Info("ShopRoomGoldUIMgr.ReceiveGold: " + ui.Name);
}
