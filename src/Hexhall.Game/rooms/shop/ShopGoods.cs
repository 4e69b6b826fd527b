using Hexhall.Config;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

/// <summary>
/// The goods a shop screen sells, read and changed through one face: the shop slots' goods or the special shop's.
/// The tabs and the detail of both screens work the same; only the tables and records behind them differ.
/// </summary>
public abstract class ShopGoods
{
    public static readonly ShopGoods Shops = new SlotGoods();
    public static readonly ShopGoods SpecShop = new SpecShopGoods();

    public abstract ShopPropsSave? Owned(int buildId, int propId);
    public abstract ShopProp_Columns? Prop(int propId);
    /// <summary>The good's row at a level (levels 0 and 1 both read the first).</summary>
    public abstract ShopPropData_Columns? Level(int propId, int level);
    public abstract void Unlock(int buildId, int propId);
    /// <summary>One level up, held at the good's maximum.</summary>
    public abstract void Upgrade(int buildId, int propId);
    public abstract void ComputeIncome(int buildId);
    /// <summary>Every good, service and clerk level of this kind of shop at its top: the chapter's completion is then tested.</summary>
    public abstract bool AllAtTop();

    /// <summary>A good opened for its kind's unlock price; false, and nothing paid or opened, when the gold is short.</summary>
    public bool TryUnlock(int buildId, int propId) =>
        PlayerDataMgr.TrySpendGold(Prop(propId)?.UnlockGold ?? 0, () => Unlock(buildId, propId));

    /// <summary>A good's next level for the price of the level row it stands at.</summary>
    public bool TryUpgrade(int buildId, ShopPropData_Columns levelRow) =>
        PlayerDataMgr.TrySpendGold(levelRow.UpGold, () => Upgrade(buildId, levelRow.PropId));

    private sealed class SlotGoods : ShopGoods
    {
        public override ShopPropsSave? Owned(int buildId, int propId) => PlayerDataMgr.GetShopPropSave(buildId, propId, -1);
        public override ShopProp_Columns? Prop(int propId) => ShopProps_DataBase.GetPropertyByID(propId, -1);
        public override ShopPropData_Columns? Level(int propId, int level) => PlayerDataMgr.GetShopPropData_Property(propId, level);
        public override void Unlock(int buildId, int propId) => PlayerDataMgr.UnlockShopProp(buildId, propId, -1, 0);
        public override void Upgrade(int buildId, int propId) => PlayerDataMgr.UpgradeShopProp(buildId, propId, -1, 0);
        public override void ComputeIncome(int buildId) => PlayerDataMgr.GetShopRoomData(buildId, -1, 0)?.ComputeShopIncome();
        public override bool AllAtTop() => GlobeFunction.CheckShopRoom();
    }

    private sealed class SpecShopGoods : ShopGoods
    {
        public override ShopPropsSave? Owned(int buildId, int propId) => PlayerDataMgr.GetSpecShopPropSave(buildId, propId, -1);
        public override ShopProp_Columns? Prop(int propId) => SpecShopProps_DataBase.GetPropertyByID(propId, -1);
        public override ShopPropData_Columns? Level(int propId, int level) => PlayerDataMgr.GetSpecShopPropData_Property(propId, level);
        public override void Unlock(int buildId, int propId) => PlayerDataMgr.UnlockSpecShopProp(buildId, propId, -1, 0);
        public override void Upgrade(int buildId, int propId) => PlayerDataMgr.UpgradeSpecShopProp(buildId, propId, -1, 0);
        public override void ComputeIncome(int buildId) => PlayerDataMgr.GetSpecShopRoomDataList(-1)?.GetValueOrDefault(buildId)?.ComputeShopIncome();
        public override bool AllAtTop() => GlobeFunction.CheckSpecShopRoom();
    }
}
