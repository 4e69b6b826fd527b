using Hexhall.Config;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

// What the special shop's screen buys besides its props (ShopGoods): the service (browse time) and clerk (counter
// time) levels. Their maxima come from the first service row, and the last level of everything tests the chapter's
// completion.
public partial class SpecShopMgr
{
    public static SpecShopSave? Record(int buildIndex) => PlayerDataMgr.GetSpecShopRoomDataList(-1)?.GetValueOrDefault(buildIndex);

    /// <summary>The shop's next service level for the price its record asks.</summary>
    public bool TryUpgradeService(int buildIndex)
    {
        if (Record(buildIndex) is not { } shop || !PlayerDataMgr.TrySpendGold(shop.serviceUpGold_new)) return false;
        PlayerDataMgr.UpgradeSpecShopSercice(buildIndex, -1, 0);
        TestCompletionAt(shop.serviceLv >= (SpecShopServiceData_DataBase.GetPropertyByIndex(0, -1)?.MaxServiceLevel ?? int.MaxValue));
        return true;
    }

    /// <summary>The shop's next clerk level for the price its record asks.</summary>
    public bool TryUpgradeClerk(int buildIndex)
    {
        if (Record(buildIndex) is not { } shop || !PlayerDataMgr.TrySpendGold(shop.ClerkUpGold_new)) return false;
        PlayerDataMgr.UpgradeSpecShopClerk(buildIndex, -1, 0);
        TestCompletionAt(shop.ClerkLv >= (SpecShopServiceData_DataBase.GetPropertyByIndex(0, -1)?.MaxClerkLv ?? int.MaxValue));
        return true;
    }

    private static void TestCompletionAt(bool top)
    {
        if (top && GlobeFunction.CheckSpecShopRoom()) GlobeFunction.CheckBuildRote();
    }
}
