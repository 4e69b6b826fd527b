using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Staff;

namespace Hexhall.Rooms;

/// <summary>
/// The screen of one open shop slot: its kind's name and income per sale, the ten goods as tabs with the
/// selected good's details, the service and clerk upgrades, the destroy (after a question; not in chapter 4)
/// and the arrows to the neighbouring open shops. What changed in the scene plays when the screen closes.
/// </summary>
public partial class ShopUpgradePanel : ShopScreen
{
    public ShopRoomSave? shopRoomSave;
    public Shop_Columns? shopProper;
    public ShopUpgradePanelData? mPanelData;

    public override int BuildIndex => mPanelData?.buildId ?? 0;

    public override void OnInit()
    {
        base.OnInit();
        CloseDestry2_Btn?.onClick.AddListener(ConfirmDestroy);
        LeftArrow_btn?.onClick.AddListener(() => Switch(-1));
        RightArrow_btn?.onClick.AddListener(() => Switch(1));
        Service_Btn?.onClick.AddListener(() => { _ServiceItem?.UpgradeSpendGold(); RefreshBtton(); });
        Train_Btn?.onClick.AddListener(() => { _ClerkItem?.UpgradeSpendGold(); RefreshBtton(); });
    }

    public override void OnShow(UIDataBase? data)
    {
        if (data is ShopUpgradePanelData d) mPanelData = d;
        curTime = 0f;
        Destroy_Btn?.GameObject.SetActive(PlayerDataMgr.GetGameChaperId() != 4);
        Destroy_Obj?.SetActive(false);
        shopRoomSave = PlayerDataMgr.GetShopRoomData(BuildIndex, -1, 0);
        if (mPanelData is not null) mPanelData._ShopSave = shopRoomSave;
        shopProper = Shops_DataBase.GetPropertyByIndex((shopRoomSave?.shopRoomID ?? 0) - 1, -1);
        Title_Text.Set(LanguageMgr.GetTranstion(shopProper?.ShopName));
        GoldCount_Text.Set("");
        InitItem(shopProper?.PropsId ?? []);
        _ServiceItem?.OnStart(BuildIndex);
        _ClerkItem?.OnStart(BuildIndex);
        propItemsList.FirstOrDefault()?.RenderDatePanel();
        GoldCount_Text.Set(Short(FruitSkillMgr.Instance.GetShopRoomSavedRevenue(BuildIndex)));
        if (shopRoomSave is not null) AddPending(Eff_Id.CamTo_ShopRoom, shopRoomSave.shopRoomID, shopRoomSave.level, shopRoomSave.propDic.Values);
    }

    /// <summary>A good was unlocked: the shop's level rises with its stars, and its income is worked out again.</summary>
    public override void UnlockItem(int itemID, int PropIndex)
    {
        base.UnlockItem(itemID, PropIndex);
        if (shopRoomSave is not null) ShopRoomMgr.Instance.UnlockItem(BuildIndex, shopRoomSave);
        ComputeShopIncome();
    }

    public override void ComputeShopIncome()
    {
        shopRoomSave?.ComputeShopIncome();
        GoldCount_Text.Set(Short(FruitSkillMgr.Instance.GetShopRoomSavedRevenue(BuildIndex)));
    }

    protected override void Hide() => UIMgr.HideUI<ShopUpgradePanel>();

    private void ConfirmDestroy()
    {
        MusicMgr.Instance.PlayMusicEff("click");
        Destroy_Obj?.SetActive(false);
        var index = BuildIndex;
        PlayerDataMgr.DestroyShopRoom(index, -1);
        EffectMgr.Instance.upgradeEff.Drop(index);
        if (EffectMgr.Instance.upgradeEff.Any(HasChanges)) EffectMgr.Instance.ClassRoomUpgradeEff();
        else
        {
            EffectMgr.Instance.ClearUpgradeEffDic();
            ShopRoomGoldUIMgr.Instance.DestroyShopRoom((ShopIndexKey)index);
        }
        UIMgr.HideUI<ShopUpgradePanel>();
    }

    /// <summary>The arrows: the nearest open shop on that side, shown without closing the screen.</summary>
    private void Switch(int direction)
    {
        var records = PlayerDataMgr.GetShopRoomDataList(-1, 0);
        if (records is null) return;
        if (PlayerDataMgr.GetGameChaperId() == 4)
        {
            var target = BuildIndex == 1 ? 2 : 1;
            if (records.GetValueOrDefault(target) is { roomState: RoomState.Open }) OnShow(new ShopUpgradePanelData(target));
            return;
        }
        MusicMgr.Instance.PlayMusicEff("click");
        if (records.Count == 2) return;
        for (var b = BuildIndex + direction; b >= 1 && b <= 3; b += direction)
            if (records.GetValueOrDefault(b) is { } r && r.roomState is not (RoomState.WaitOpen or RoomState.Destroyed))
            {
                OnShow(new ShopUpgradePanelData(b));
                return;
            }
    }
}
