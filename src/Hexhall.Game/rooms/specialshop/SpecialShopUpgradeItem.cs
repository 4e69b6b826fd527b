using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

/// <summary>
/// The special shop's service (browse time) or clerk (counter time) upgrade; its maxima come from the first
/// service row, and buying the last level of everything tests the chapter's completion.
/// </summary>
public partial class SpecialShopUpgradeItem : ShopUpgradeItem
{
    public SpecShopSave? specShopSave;
    public SpecShopServiceData_PropertyBase? SpecShop_property;

    private SpecShopSave? Record => SpecShopMgr.Record(_buildIndex);

    protected override Terms? ReadTerms()
    {
        specShopSave = Record;
        SpecShop_property = SpecShopServiceData_DataBase.GetPropertyByIndex(0, -1);
        if (specShopSave is not { } shop) return null;
        if (!Priced(() => IsService ? shop.serviceUpGold_new : shop.ClerkUpGold_new, shop.ComputServiceUpGold, shop.ComputClerkUpGold, IsService ? "计算失败" : "未计算", out var cost)) return null;
        return IsService
            ? new Terms(cost, shop.serviceTime, shop.serviceLv, SpecShop_property?.MaxServiceLevel ?? 0)
            : new Terms(cost, shop.clerkTime, shop.ClerkLv, SpecShop_property?.MaxClerkLv ?? 0);
    }

    /// <summary>Asks the special shop's rules for the level (the button shows only while its price is covered).</summary>
    public override void UpgradeSpendGold()
    {
        MusicMgr.Instance.PlayMusicEff("upgradebtn");
        if (itemId == ShopUpItem.None)
        {
            Log.Error("商店升级脚本ID未选择");
            return;
        }
        _ = IsService ? SpecShopMgr.Instance.TryUpgradeService(_buildIndex) : SpecShopMgr.Instance.TryUpgradeClerk(_buildIndex);
    }
}
