using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;

namespace Hexhall.Rooms;

/// <summary>
/// The special shop's screen: its name and income per sale, its ten props as tabs (each needs the one before it)
/// with the selected prop's unlock or upgrade, and the browse and counter time upgrades. An unlock awards school
/// stars here; the new props' displays and stands come in the scene when the screen closes and its effect ends.
/// There is one special shop only and it cannot be demolished, so the screen has no arrows and no demolition.
/// </summary>
public partial class SpecShopUpgradePanel : ShopScreen
{
    public SpecShopSave? shopRoomSave;
    public Shop_Columns? shopProper;
    public SpecShopUpgradePanelData? mPanelData;

    public override int BuildIndex => mPanelData?._buildIndex ?? SpecShopMgr.ShopKey;

    public override void OnInit()
    {
        base.OnInit();
        Service_Btn?.onClick.AddListener(ServiceBtnEvent);
        Train_Btn?.onClick.AddListener(ClerkBtnEvent);
    }

    public override void OnShow(UIDataBase? data)
    {
        if (data is SpecShopUpgradePanelData d) mPanelData = d;
        curTime = 0f;
        foreach (var c in new Component?[] { Destroy_Btn, LeftArrow_btn, RightArrow_btn, SwitchShop_Text }) c?.GameObject.SetActive(false);
        Destroy_Obj?.SetActive(false);
        shopRoomSave = PlayerDataMgr.GetSpecShopRoomDataList(-1)?.GetValueOrDefault(BuildIndex);
        shopProper = SpecShops_DataBase.GetPropertyByIndex(0, -1);
        Title_Text.Set(LanguageMgr.GetTranstion(shopProper?.ShopName));
        GoldCount_Text.Set("");
        InitItem(shopProper?.PropsId ?? []);
        _ServiceItem?.OnStart(BuildIndex);
        _ClerkItem?.OnStart(BuildIndex);
        propItemsList.FirstOrDefault()?.RenderDatePanel();
        // The scene effect counts props: an unlock is one level more, played at the prop's place.
        if (shopRoomSave is not null)
            AddPending(Eff_Id.CamTo_SpecShop, shopRoomSave.shopRoomID, shopRoomSave.propDic.Count, shopRoomSave.propDic.Values);
        GoldCount_Text.Set(Short(shopRoomSave?.ShopIncome_new ?? 0));
    }

    /// <summary>A place of the list without a prop shows no tab.</summary>
    protected override void NoGood(PropItem tab) => tab.GameObject.SetActive(false);

    /// <summary>A prop was unlocked: the shop's unlock stars are awarded and its income is worked out again.</summary>
    public override void UnlockItem(int itemID, int PropIndex)
    {
        base.UnlockItem(itemID, PropIndex);
        var stars = SpecShops_DataBase.GetPropertyByID(shopRoomSave?.shopRoomID ?? 0, -1)?.UnlockGodAddStar ?? 0;
        PlayerDataMgr.SetSchoolStar(stars, -1);
        if (shopRoomSave is not null) shopRoomSave.AddSchoolStar += stars;
        ComputeShopIncome();
    }

    public override void ComputeShopIncome()
    {
        shopRoomSave?.ComputeShopIncome();
        GoldCount_Text.Set(Short(shopRoomSave?.ShopIncome_new ?? 0));
    }

    public void ServiceBtnEvent()
    {
        _ServiceItem?.UpgradeSpendGold();
        RefreshBtton();
    }

    public void ClerkBtnEvent()
    {
        _ClerkItem?.UpgradeSpendGold();
        RefreshBtton();
    }

    protected override void Hide() => UIMgr.HideUI<SpecShopUpgradePanel>();
}
