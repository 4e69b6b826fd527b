using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

// What a shop slot's screen buys besides its goods (ShopGoods): the service and clerk levels, at the prices the
// slot's record works out.
public partial class ShopRoomMgr
{
    /// <summary>The slot's next service level for the price its record asks.</summary>
    public bool TryUpgradeService(int buildIndex) =>
        PlayerDataMgr.GetShopRoomData(buildIndex, -1, 0) is { } shop
        && PlayerDataMgr.TrySpendGold(shop.serviceUpGold_new, () => PlayerDataMgr.UpgradeShopSercice(buildIndex, -1, 0));

    /// <summary>The slot's next clerk level for the price its record asks.</summary>
    public bool TryUpgradeClerk(int buildIndex) =>
        PlayerDataMgr.GetShopRoomData(buildIndex, -1, 0) is { } shop
        && PlayerDataMgr.TrySpendGold(shop.ClerkUpGold_new, () => PlayerDataMgr.UpgradeShopClerk(buildIndex, -1, 0));
}
