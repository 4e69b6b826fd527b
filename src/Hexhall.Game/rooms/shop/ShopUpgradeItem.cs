using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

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

    protected int _buildIndex;

    /// <summary>What the item shows: the price of the next level, the time now, the level and its maximum.</summary>
    protected readonly record struct Terms(BigInteger Cost, float Time, int Level, int Max);

    public void OnStart(int buildIndex)
    {
        _buildIndex = buildIndex;
        RefreshBtnState();
    }

    protected bool IsService => itemId == ShopUpItem.S_Service;

    public void RefreshBtnState()
    {
        if (itemId == ShopUpItem.None)
        {
            Log.Error("商店升级脚本ID未选择");
            return;
        }
        if (ReadTerms() is not { } terms) return;
        if (Time_Text is not null) Time_Text.text = terms.Time.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture);
        if (terms.Level < terms.Max)
        {
            var affordable = terms.Cost <= PlayerDataMgr.GetGold(-1);
            Upgrade_Btn?.GameObject.SetActive(affordable);
            GrayBtn_Obj?.SetActive(!affordable);
            var text = affordable ? green_BtngoldCount_Text : gray_goldBtnCount_Text;
            if (text is not null) text.text = ShopScreen.Short(terms.Cost);
            learne_Obj?.SetActive(false);
        }
        else
        {
            Upgrade_Btn?.GameObject.SetActive(false);
            GrayBtn_Obj?.SetActive(false);
            learne_Obj?.SetActive(true);
        }
    }

    /// <summary>The slot's record and its kind's service row; a price not worked out yet is worked out now, one that stays 0 shows nothing.</summary>
    protected virtual Terms? ReadTerms()
    {
        shopRoomSave = PlayerDataMgr.GetShopRoomData(_buildIndex, -1, 0);
        if (shopRoomSave is not { } shop) return null;
        Shop_property = ShopServiceData_DataBase.GetPropertyByID(shop.shopRoomID, -1);
        if (!Priced(() => IsService ? shop.serviceUpGold_new : shop.ClerkUpGold_new, shop.ComputServiceUpGold, shop.ComputClerkUpGold, "计算无效", out var cost)) return null;
        return IsService
            ? new Terms(cost, shop.serviceTime, shop.serviceLv, Shop_property?.MaxServiceLevel ?? 0)
            : new Terms(cost, shop.clerkTime, shop.ClerkLv, Shop_property?.MaxClerkLv ?? 0);
    }

    /// <summary>The price of the next level, worked out again when it is not yet; false (with the message) when it stays 0.</summary>
    protected bool Priced(Func<BigInteger> price, Action computeService, Action computeClerk, string failure, out BigInteger cost)
    {
        if (price() <= 0)
        {
            if (IsService) computeService(); else computeClerk();
        }
        cost = price();
        if (cost > 0) return true;
        Log.Error(failure);
        return false;
    }

    /// <summary>The upgrade button: it shows only while the price is covered, and asks the shop's rules to buy; the screen refreshes after.</summary>
    public virtual void UpgradeSpendGold()
    {
        MusicMgr.Instance.PlayMusicEff("upgradebtn");
        _ = IsService ? ShopRoomMgr.Instance.TryUpgradeService(_buildIndex) : ShopRoomMgr.Instance.TryUpgradeClerk(_buildIndex);
    }
}
