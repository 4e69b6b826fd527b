using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Staff;

namespace Hexhall.Rooms;

/// <summary>
/// Prices every sale of a shop, the special shop and the vending machine. Shop and special-shop sales are paid
/// into the chapter's gold at once; a vending sale waits in the machine's tappable gold marker, up to a cap,
/// until the player collects it. The marker's gold lives in the vending record, so it survives saves.
/// </summary>
public partial class ShopRoomGoldUIMgr : Singleton<ShopRoomGoldUIMgr>
{
    public const string MarkerTemplate = "ShopRoomGoldUI";
    public const string MarkerHolderName = "StoreGoldUI";

    /// <summary>The markers by key; a key whose template had no marker component holds null.</summary>
    public Dictionary<ShopIndexKey, ShopRoomGoldClickUI?>? shopRoomUIDic;
    public Transform? UiParent;

    /// <summary>The marker floats this high over the scene's vending machine.</summary>
    public static readonly Vector3 MarkerLift = new(0, 2.6f, 0);

    /// <summary>Makes or shows the marker of a seller; only the vending machine has one.</summary>
    public void OnInit(ShopIndexKey key, int shopID, ShopType shopType)
    {
        if (shopType < ShopType.Ty_Vending) return;
        NewUiParent();
        shopRoomUIDic ??= new Dictionary<ShopIndexKey, ShopRoomGoldClickUI?>();
        if (shopRoomUIDic.TryGetValue(key, out var filed) && SceneObject.IsAlive(filed))
            filed!.GameObject.SetActive(true);
        else
        {
            filed = null;
            if (AssetMgr.Instance.LoadGameobj(MarkerTemplate) is { } marker)
            {
                filed = marker.GetComponent<ShopRoomGoldClickUI>();
                if (filed is not null)
                {
                    marker.GameObject.Tag = TagMgr.Instance.GetTag(TagType.ShopRoomGoldUI);
                    marker.SetParent(UiParent, false);
                }
                AssetMgr.Instance.UnloadAsset(MarkerTemplate);
            }
            shopRoomUIDic[key] = filed;
        }
        if (filed is null) return;
        // The marker floats over the machine of this chapter's scene, wherever the scene puts it.
        if (VendingMachinePos() is { } at) filed.Transform.Position = at + MarkerLift;
        filed.OnStart_shop(key, ShopType.Ty_Vending);
    }

    private static Vector3? VendingMachinePos() =>
        (GameObject.Find("AutoSell") ?? GameObject.Find("VendingMachine"))?.Transform.Position;

    /// <summary>Makes the holder of the markers under the scene's local manager when it is missing.</summary>
    public void NewUiParent()
    {
        if (SceneObject.IsAlive(UiParent)) return;
        UiParent = new GameObject(MarkerHolderName).Transform;
        UiParent.SetParent(LocalMgr.Instance.Transform, false);
    }

    private ShopRoomGoldClickUI? Marker(ShopIndexKey key) =>
        shopRoomUIDic?.GetValueOrDefault(key) is { } ui && SceneObject.IsAlive(ui) ? ui : null;

    /// <summary>Prices one sale; returns what was paid at once (a vending sale pays into its marker and returns 0).</summary>
    public BigInteger AddGold(ShopIndexKey key, ShopType shopType)
    {
        switch (shopType)
        {
            case ShopType.Ty_Shop:
            {
                WakeUp();
                if (PlayerDataMgr.GetShopRoomData((int)key, -1, 0) is not { } shop) return BigInteger.Zero;
                var d = PlayerDataMgr.GetDailyDicinationProb(DivinationType.ZB_ShopRoom);
                var r = RevenueFactor.RankingAward(x => x.specAward_shopRoom_DownTime) ?? 0f;
                var amount = GlobeFunction.Multiplication(FruitSkillMgr.Instance.GetShopRoomSavedRevenue(shop.shopIndex),
                    1f + d / 100f + RevenueFactor.Celebration() / 100f + r / 100f);
                PlayerDataMgr.SetGold(amount, -1);
                return amount;
            }
            case ShopType.Ty_SpecShop:
            {
                WakeUp();
                var income = PlayerDataMgr.GetSpecShopRoomDataList(-1)?.GetValueOrDefault(1)?.ShopIncome_new ?? BigInteger.Zero;
                var amount = GlobeFunction.Multiplication(income, 1f + RevenueFactor.Celebration() / 100f + AwardForAll() / 100f);
                PlayerDataMgr.SetGold(amount, -1);
                return amount;
            }
            case ShopType.Ty_Vending:
            {
                // A sale before the machine's marker exists adds nothing.
                if (Marker(key) is not { } marker) return BigInteger.Zero;
                WakeUp();
                var income = PlayerDataMgr.GetVendingMachineData(-1)?.ShopIncome_new ?? BigInteger.Zero;
                marker.AddGold(GlobeFunction.Multiplication(income, 1f + RevenueFactor.Celebration() / 100f + AwardForAll() / 100f), ShopType.Ty_Vending);
                return BigInteger.Zero;
            }
            default: return BigInteger.Zero;
        }
    }

    /// <summary>The rank tower's award as the vending machine and the special shop see it: only the award for everything counts.</summary>
    private static float AwardForAll() => RevenueFactor.RankingAward(null) ?? 0f;

    private void WakeUp()
    {
        if (!GameObject.ActiveSelf) GameObject.SetActive(true);
    }

    /// <summary>The player tapped a marker.</summary>
    public void ReceiveGold(ShopRoomGoldClickUI ui) => ui.ReceiveGold();

    /// <summary>Collects the marker of a key (the vending tutorial); a key without a marker does nothing.</summary>
    public void ReceiveGold(ShopIndexKey key) => Marker(key)?.ReceiveGold();

    /// <summary>A destroyed seller's marker is hidden and collected; shop slots carry none.</summary>
    public void DestroyShopRoom(ShopIndexKey key)
    {
        if (Marker(key) is not { } marker) return;
        if (marker.GameObject.ActiveSelf) marker.GameObject.SetActive(false);
        marker.ReceiveGold();
    }
}
