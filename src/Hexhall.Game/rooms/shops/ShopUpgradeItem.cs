/*
 * Sells one of a shop slot's two staff upgrades, service or clerk; itemId picks which half of the
 * save record is read and charged. OnStart fixes the slot and draws the item, and RefreshBtnState
 * re-reads the record to show it as payable, too expensive or finished. UpgradeSpendGold takes the
 * gold and raises the level but redraws nothing, so its caller must refresh afterwards, as
 * ShopUpgradePanel does.
 */
using Hexhall.Engine;

namespace Hexhall.Rooms.Shops;

using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerData;

/// <summary>Which service upgrade an item of the shop screens sells.</summary>
public enum ShopUpItem
{
    None = 0,
    S_Service = 1,
    S_Clerk = 2,
}

/// <summary>The service or clerk upgrade of a shop: its time now and the price of the next level, until the maximum.</summary>
public partial class ShopUpgradeItem : Behaviour
{
    public ShopUpItem itemId;
    public ShopRoomSave? shopRoomSave;
    public ShopServiceData_PropertyBase? Shop_property;
    public Button? Upgrade_Btn;
    public GameObject? GrayBtn_Obj, learne_Obj;
    public Text? green_BtngoldCount_Text, gray_goldBtnCount_Text, Time_Text;

    private int _buildIndex;

    public void OnStart(int buildIndex)
    {
        _buildIndex = buildIndex;
        RefreshBtnState();
    }

    private bool IsService => itemId == ShopUpItem.S_Service;

    public void RefreshBtnState()
    {
        // Without this stop an item left at None would count as the clerk upgrade, since IsService
        // only tests for the service.
        if (itemId == ShopUpItem.None)
        {
            Log.Error("商店升级脚本ID未选择");
            return;
        }
        shopRoomSave = PlayerDataMgr.GetShopRoomData(_buildIndex, -1, 0);
        if (shopRoomSave is null) return;
        Shop_property = ShopServiceData_DataBase.GetPropertyByID(shopRoomSave.shopRoomID, -1);
        // A stored price of zero or less counts as not yet worked out, so the record computes it
        // before it is read again below.
        if ((IsService ? shopRoomSave.serviceUpGold_new : shopRoomSave.ClerkUpGold_new) <= 0)
        {
            if (IsService) shopRoomSave.ComputServiceUpGold(); else shopRoomSave.ComputClerkUpGold();
        }
        var cost = IsService ? shopRoomSave.serviceUpGold_new : shopRoomSave.ClerkUpGold_new;
        if (cost <= 0)
        {
            Log.Error("计算无效");
            return;
        }
        if (Time_Text is not null)
            Time_Text.text = (IsService ? shopRoomSave.serviceTime : shopRoomSave.clerkTime).ToString("0.0", System.Globalization.CultureInfo.InvariantCulture);
        // With a maximum of 5, level 4 still offers a purchase and level 5 shows as finished. A
        // missing config row gives a maximum of 0, so level 0 already shows as finished.
        var level = IsService ? shopRoomSave.serviceLv : shopRoomSave.ClerkLv;
        var max = IsService ? Shop_property?.MaxServiceLevel ?? 0 : Shop_property?.MaxClerkLv ?? 0;
        if (level < max)
        {
            var affordable = cost <= PlayerDataMgr.GetGold(-1);
            Upgrade_Btn?.GameObject.SetActive(affordable);
            GrayBtn_Obj?.SetActive(!affordable);
            var text = affordable ? green_BtngoldCount_Text : gray_goldBtnCount_Text;
            if (text is not null) text.text = ShopUpgradePanel.Short(cost);
            learne_Obj?.SetActive(false);
        }
        else
        {
            Upgrade_Btn?.GameObject.SetActive(false);
            GrayBtn_Obj?.SetActive(false);
            learne_Obj?.SetActive(true);
        }
    }

    /// <summary>The upgrade button: it shows only while the price is covered, so it charges without asking again; the screen refreshes after.</summary>
    public void UpgradeSpendGold()
    {
        MusicMgr.Instance.PlayMusicEff("upgradebtn");
        if (PlayerDataMgr.GetShopRoomData(_buildIndex, -1, 0) is not { } shop) return;
        if (IsService)
        {
            // The price goes in negated, as a change to the gold and not a new total, and is read
            // before the level rises.
            PlayerDataMgr.SetGold(-shop.serviceUpGold_new, -1);
            PlayerDataMgr.UpgradeShopSercice(_buildIndex, -1, 0);
        }
        else
        {
            PlayerDataMgr.SetGold(-shop.ClerkUpGold_new, -1);
            PlayerDataMgr.UpgradeShopClerk(_buildIndex, -1, 0);
        }
    }
}
