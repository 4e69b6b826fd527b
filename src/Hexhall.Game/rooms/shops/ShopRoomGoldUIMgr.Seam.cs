using Hexhall.Engine;

namespace Hexhall.Rooms.Shops;

using Hexhall.Framework;

/// <summary>The shops' gold-collect markers.</summary>
public partial class ShopRoomGoldUIMgr : Singleton<ShopRoomGoldUIMgr>
{
    /// <summary>Stand-in: only logs the tap; it will collect the gold of the marker.</summary>
    public void ReceiveGold(ShopRoomGoldClickUI ui) => Log.Info("ShopRoomGoldUIMgr.ReceiveGold: " + ui.Name);

    /// <summary>Stand-in: starts no gold marker until the shops land; it will start the marker of that shop.</summary>
    public void OnInit(ShopIndexKey key, int index, ShopType type) { }
}
