/*
 * Runs the upgrade screen of one shop slot and gathers what the player changes there, so that the
 * scene can play it on closing. OnInit wires the buttons and fixed texts; OnShow loads a slot and
 * is called again by the arrows, so it must reset whatever depends on the slot. Changes collect in
 * EffectMgr's upgradeEff, keyed by slot: OnShow notes the starting levels, UnlockItem and
 * UpgradeItem add to them, and Close or ConfirmDestroy plays or clears them. Update and the
 * purchase buttons go through RefreshBtton to redraw prices and tabs.
 */
using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Rooms.Shops;

using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerData;
using Hexhall.Presentation;
using Hexhall.Staff;

/// <summary>
/// The screen of one open shop slot: its kind's name and income per sale, the ten goods as tabs with the
/// selected good's details, the service and clerk upgrades, the destroy (after a question; not in chapter 4)
/// and the arrows to the neighbouring open shops. What changed in the scene plays when the screen closes.
/// </summary>
public partial class ShopUpgradePanel : UIBase
{
    public const string IconBundle = "shopicon";

    public PropItem? _basePropItem;
    public ShopUpgradeItem? _ServiceItem, _ClerkItem;
    public PropDataPanel? PropDataPanel;
    public ShopRoomSave? shopRoomSave;
    public Shop_Columns? shopProper;
    public ShopUpgradePanelData? mPanelData;
    /// <summary>
    /// Holds only the tabs that carry a good of the current shop, in tab order; the loops over it
    /// therefore skip locked tabs.
    /// </summary>
    public List<PropItem> propItemsList = new();
    public float curTime;
    public Text? Title_Text, GoldCount_Text, DestroyDesc_Text, SwitchShop_Text;
    public Text? Hand_Text, Item1Hand_Text, Item2Hand_Text, Item1Desc_Text, Item2Desc_Text, Profit1_Text, Profit2_Text, Profit3_Text;
    public Text? GreenBtn2_Text, GreenBtn3_Text, GrayBtn2_Text, GrayBtn3_Text, CloseDestry2Btn_Text, AbolishDestrybtn_Text;
    public Button? CloseBtn_Btn, Destroy_Btn, CloseDestry2_Btn, AbolishDestry_Btn, LeftArrow_btn, RightArrow_btn, Service_Btn, Train_Btn;
    public GameObject? Destroy_Obj;
    public Transform? PropsConten_Trans;

    /// <summary>
    /// Holds the tab rows themselves, built once and reused for each shop shown.
    /// </summary>
    private readonly List<PropItem> _tabs = new();

    public int BuildIndex => mPanelData?.buildId ?? 0;

    private static string Tr(int row, int column) => LanguageMgr.GetTranstion(row, column);
    internal static string Short(BigInteger n) => GlobeFunction.Instance.NumberExtension(n);

    private static void Set(Text? t, string s)
    {
        if (t is not null) t.text = s;
    }

    public override void OnInit()
    {
        CloseBtn_Btn?.onClick.AddListener(Close);
        Destroy_Btn?.onClick.AddListener(() => { MusicMgr.Instance.PlayMusicEff("click"); Destroy_Obj?.SetActive(true); });
        AbolishDestry_Btn?.onClick.AddListener(() => { MusicMgr.Instance.PlayMusicEff("click"); Destroy_Obj?.SetActive(false); });
        CloseDestry2_Btn?.onClick.AddListener(ConfirmDestroy);
        LeftArrow_btn?.onClick.AddListener(() => Switch(-1));
        RightArrow_btn?.onClick.AddListener(() => Switch(1));
        Service_Btn?.onClick.AddListener(() => { _ServiceItem?.UpgradeSpendGold(); RefreshBtton(); });
        Train_Btn?.onClick.AddListener(() => { _ClerkItem?.UpgradeSpendGold(); RefreshBtton(); });
        Destroy_Obj?.SetActive(false);
        Set(Hand_Text, Tr(21, 3));
        Set(Item1Hand_Text, Tr(21, 4));
        Set(Item2Hand_Text, Tr(21, 5));
        Set(Item1Desc_Text, Tr(21, 6));
        Set(Item2Desc_Text, Tr(21, 7));
        Set(SwitchShop_Text, Tr(21, 8));
        foreach (var t in new[] { Profit1_Text, Profit2_Text, Profit3_Text }) Set(t, Tr(21, 9));
        Set(DestroyDesc_Text, Tr(21, 10));
        foreach (var t in new[] { GreenBtn2_Text, GreenBtn3_Text, GrayBtn2_Text, GrayBtn3_Text }) Set(t, Tr(1, 3));
        Set(CloseDestry2Btn_Text, Tr(1, 16));
        Set(AbolishDestrybtn_Text, Tr(1, 17));
        PropDataPanel?.Bind(this);
    }

    public override void OnShow(UIDataBase? data)
    {
        // Data of another type, or null, leaves the previously shown slot in place.
        if (data is ShopUpgradePanelData d) mPanelData = d;
        curTime = 0f;
        Destroy_Btn?.GameObject.SetActive(PlayerDataMgr.GetGameChaperId() != 4);
        Destroy_Obj?.SetActive(false);
        shopRoomSave = PlayerDataMgr.GetShopRoomData(BuildIndex, -1, 0);
        if (mPanelData is not null) mPanelData._ShopSave = shopRoomSave;
        // Shop ids count from 1 and the table's index from 0, so shop 3 reads index 2.
        shopProper = Shops_DataBase.GetPropertyByIndex((shopRoomSave?.shopRoomID ?? 0) - 1, -1);
        Set(Title_Text, LanguageMgr.GetTranstion(shopProper?.ShopName));
        Set(GoldCount_Text, "");
        // Needs shopProper from above, and fills propItemsList, whose first tab then opens its
        // details below.
        InitItem();
        _ServiceItem?.OnStart(BuildIndex);
        _ClerkItem?.OnStart(BuildIndex);
        propItemsList.FirstOrDefault()?.RenderDatePanel();
        Set(GoldCount_Text, Short(FruitSkillMgr.Instance.GetShopRoomSavedRevenue(BuildIndex)));
        var pending = EffectMgr.Instance.upgradeEff;
        // An entry already there is kept, so leaving by an arrow and coming back loses nothing. A
        // shop opened at level 3 and raised to 4 keeps 3 to 4; a fresh entry would read 4 to 4 and
        // hide the change.
        if (shopRoomSave is not null && !pending.ContainsKey(BuildIndex))
        {
            var eff = new UpgradeEff
            {
                effid = Eff_Id.CamTo_ShopRoom, buildId = BuildIndex, roomId = shopRoomSave.shopRoomID,
                oldLevel = shopRoomSave.level, newLevel = shopRoomSave.level,
            };
            // The goods' levels are noted now, because later upgrades change the record they come
            // from.
            foreach (var prop in shopRoomSave.propDic.Values) eff.StoreOldLevel[prop.ID] = prop.level;
            pending[BuildIndex] = eff;
        }
    }

    /// <summary>
    /// The arrows call OnShow without hiding the screen, so the icon bundle stays loaded while the
    /// player moves between shops.
    /// </summary>
    public override void OnHide() => AssetMgr.Instance.UnloadAsset(IconBundle);

    protected override void Update()
    {
        // The helper keeps its running time in curTime, which OnShow resets. The redraw lets a
        // price turn payable without a tap once the gold covers it.
        if (ShopScreens.SecondPassed(ref curTime)) RefreshBtton();
    }

    /// <summary>One tab per place of the kind's ten goods; an empty place is a locked tab.</summary>
    public void InitItem()
    {
        propItemsList.Clear();
        var ids = shopProper?.PropsId ?? [];
        if (_tabs.Count == 0 && _basePropItem is not null)
        {
            _tabs.AddRange(ShopScreens.Rows(_basePropItem, PropsConten_Trans, 10));
            foreach (var tab in _tabs) tab.Bind();
        }
        for (var index = 0; index < _tabs.Count; index++)
        {
            // A shop with six goods fills tabs 0 to 5, while tabs 6 to 9 get id 0 and are locked.
            // An id below 1 inside the list locks its tab too.
            var id = index < ids.Length ? ids[index] : 0;
            if (id < 1)
            {
                _tabs[index].SetTabLock();
                continue;
            }
            _tabs[index].OnStart(BuildIndex, index, id, RenderPropMsg);
            propItemsList.Add(_tabs[index]);
        }
    }

    public void RenderPropMsg(ShopPropsData_PropertyBase? row, int propIndex)
    {
        // The tabs drop their selected state before the details change.
        foreach (var tab in propItemsList) tab.ChangeNotRenderData();
        PropDataPanel?.OnStart(BuildIndex, row, propIndex);
    }

    /// <summary>
    /// Changes the details alone and leaves the tabs' selection as it is.
    /// </summary>
    public void RenderPropMsg(ShopPropsData_PropertyBase? row, int propIndex, bool DontSwitchover) => PropDataPanel?.OnStart(BuildIndex, row, propIndex);

    /// <summary>
    /// Null when the slot has no entry; the changes below are then not recorded, but the income is
    /// still worked out.
    /// </summary>
    private UpgradeEff? Pending => EffectMgr.Instance.upgradeEff.GetValueOrDefault(BuildIndex);

    public void UnlockItem(int itemID, int PropIndex)
    {
        if (Pending is { } eff)
        {
            eff.newLevel++;
            // This list takes the good's place among the tabs, while StoreOldLevel is keyed by the
            // good's id, so the two arguments must not be swapped. The new good is noted at level
            // 1.
            eff.UnlockPropId.Add(PropIndex);
            eff.StoreOldLevel[itemID] = 1;
        }
        if (shopRoomSave is not null) ShopRoomMgr.Instance.UnlockItem(BuildIndex, shopRoomSave);
        ComputeShopIncome();
    }

    public void UpgradeItem(int itemID, int itemLv, int PropIndex)
    {
        // Only the first upgrade of a good is recorded: three upgrades in a row leave one entry.
        // Id and place are added together, so the same position in both lists means the same good.
        if (Pending is { } eff && !eff.UpgradePropId.Contains(itemID))
        {
            eff.UpgradePropId.Add(itemID);
            eff.UpgradeStoreIndex.Add(PropIndex);
        }
        ComputeShopIncome();
    }

    public void ComputeShopIncome()
    {
        // The record must work out its income first, since the text below shows the slot's revenue
        // after the change.
        shopRoomSave?.ComputeShopIncome();
        Set(GoldCount_Text, Short(FruitSkillMgr.Instance.GetShopRoomSavedRevenue(BuildIndex)));
    }

    public void PlayUpEff(int itemID)
    {
        foreach (var tab in propItemsList.Where(t => t.propid == itemID)) tab.PlayUpEff();
    }

    public void PlayUnlockEff(int itemID)
    {
        foreach (var tab in propItemsList.Where(t => t.propid == itemID)) tab.PlayUnlockEff();
    }

    public void RefreshItem()
    {
        foreach (var tab in propItemsList) tab.InitDate();
    }

    /// <summary>
    /// Redraws everything that shows a price, because gold spent on one upgrade can put the others
    /// out of reach.
    /// </summary>
    public void RefreshBtton()
    {
        PropDataPanel?.InitButton();
        _ServiceItem?.RefreshBtnState();
        _ClerkItem?.RefreshBtnState();
        RefreshItem();
    }

    /// <summary>
    /// An entry fresh from OnShow has equal levels and empty lists, so merely looking at a shop
    /// counts as no change.
    /// </summary>
    private static bool HasChanges(UpgradeEff e) =>
        e.oldLevel != e.newLevel || e.UpgradePropId.Count > 0 || e.UnlockPropId.Count > 0;

    private void Close()
    {
        MusicMgr.Instance.PlayMusicEff("return");
        PlayOrClearPending();
        UIMgr.HideUI<ShopUpgradePanel>();
    }

    private static void PlayOrClearPending()
    {
        // Looks at the entries of all slots, not just the current one, since the arrows may have
        // led through several shops before closing.
        if (EffectMgr.Instance.upgradeEff.Values.Any(HasChanges)) EffectMgr.Instance.ClassRoomUpgradeEff();
        else EffectMgr.Instance.ClearUpgradeEffDic();
    }

    private void ConfirmDestroy()
    {
        MusicMgr.Instance.PlayMusicEff("click");
        Destroy_Obj?.SetActive(false);
        var index = BuildIndex;
        PlayerDataMgr.DestroyShopRoom(index, -1);
        // Dropped before the check below, so the destroyed shop's own changes are not played,
        // while those of other slots still are.
        EffectMgr.Instance.upgradeEff.Remove(index);
        if (EffectMgr.Instance.upgradeEff.Values.Any(HasChanges)) EffectMgr.Instance.ClassRoomUpgradeEff();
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
            // Chapter 4 only swaps between slots 1 and 2, so both arrows lead to the same shop
            // whatever the direction.
            var target = BuildIndex == 1 ? 2 : 1;
            if (records.GetValueOrDefault(target) is { roomState: RoomState.Open }) OnShow(new ShopUpgradePanelData(target));
            return;
        }
        MusicMgr.Instance.PlayMusicEff("click");
        if (records.Count == 2) return;
        // Slots run from 1 to 3 without wrapping: from 1 to the right it tries 2, then 3, and from
        // 3 it ends at once. Waiting, destroyed and missing slots are passed over, so with slot 2
        // destroyed the arrow goes from 1 to 3.
        for (var b = BuildIndex + direction; b >= 1 && b <= 3; b += direction)
            if (records.GetValueOrDefault(b) is { } r && r.roomState is not (RoomState.WaitOpen or RoomState.Destroyed))
            {
                OnShow(new ShopUpgradePanelData(b));
                return;
            }
    }
}
