using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;

namespace Hexhall.Rooms;

/// <summary>
/// What the screens of a shop slot and of the special shop share: the title and income, the ten goods as tabs with
/// the selected good's detail, the service and clerk upgrades, the once-a-second refresh, and the pending scene
/// effect that plays (or is dropped) when the screen closes.
/// </summary>
public abstract partial class ShopScreen : RoomScreen, IPropScreen
{
    public const string IconBundle = "shopicon";

    public List<PropItem> propItemsList = new();
    /// <summary>Kept with the screen's record; the currency events drive its refresh now, and nothing counts it up.</summary>
    public float curTime;
    public Text? Profit3_Text;

    private readonly List<PropItem> _tabs = new();

    /// <summary>The key of the shown shop: its build index, and its key in the pending effects.</summary>
    public abstract int BuildIndex { get; }

    protected static string Tr(int row, int column) => LanguageMgr.GetTranstion(row, column);
    internal static string Short(BigInteger n) => GlobeFunction.Instance.NumberExtension(n);

    public override void OnInit()
    {
        CloseBtn_Btn?.onClick.AddListener(Close);
        Destroy_Btn?.onClick.AddListener(() => { MusicMgr.Instance.PlayMusicEff("click"); Destroy_Obj?.SetActive(true); });
        AbolishDestry_Btn?.onClick.AddListener(() => { MusicMgr.Instance.PlayMusicEff("click"); Destroy_Obj?.SetActive(false); });
        Destroy_Obj?.SetActive(false);
        Hand_Text.Set(Tr(21, 3));
        Item1Hand_Text.Set(Tr(21, 4));
        Item2Hand_Text.Set(Tr(21, 5));
        Item1Desc_Text.Set(Tr(21, 6));
        Item2Desc_Text.Set(Tr(21, 7));
        SwitchShop_Text.Set(Tr(21, 8));
        foreach (var t in new[] { Profit1_Text, Profit2_Text, Profit3_Text }) t.Set(Tr(21, 9));
        DestroyDesc_Text.Set(Tr(21, 10));
        foreach (var t in new[] { GreenBtn2_Text, GreenBtn3_Text, GrayBtn2_Text, GrayBtn3_Text }) t.Set(Tr(1, 3));
        CloseDestry2Btn_Text.Set(Tr(1, 16));
        AbolishDestrybtn_Text.Set(Tr(1, 17));
        PropDataPanel?.Bind(this);
    }

    public override void OnHide() => AssetMgr.Instance.UnloadAsset(IconBundle);

    protected override void RepaintForCurrencies() => RefreshBtton();

    /// <summary>One tab per place of the shop's ten goods, in order; a place without a good is shown by <see cref="NoGood"/>.</summary>
    public void InitItem(int[] ids)
    {
        propItemsList.Clear();
        if (_tabs.Count == 0 && _basePropItem is not null)
        {
            _tabs.AddRange(ShopScreens.Rows(_basePropItem, PropsConten_Trans, 10));
            foreach (var tab in _tabs) tab.Bind();
        }
        for (var index = 0; index < _tabs.Count; index++)
        {
            var id = index < ids.Length ? ids[index] : 0;
            if (id < 1)
            {
                NoGood(_tabs[index]);
                continue;
            }
            _tabs[index].GameObject.SetActive(true);
            _tabs[index].OnStart(BuildIndex, index, id, RenderPropMsg);
            propItemsList.Add(_tabs[index]);
        }
    }

    /// <summary>A place of the list without a good: a locked tab.</summary>
    protected virtual void NoGood(PropItem tab) => tab.SetTabLock();

    public void RenderPropMsg(ShopPropData_Columns? row, int propIndex)
    {
        foreach (var tab in propItemsList) tab.ChangeNotRenderData();
        PropDataPanel?.OnStart(BuildIndex, row, propIndex);
    }

    public void RenderPropMsg(ShopPropData_Columns? row, int propIndex, bool DontSwitchover) => PropDataPanel?.OnStart(BuildIndex, row, propIndex);

    protected UpgradeEff? Pending => EffectMgr.Instance.upgradeEff.Of(BuildIndex);

    /// <summary>The pending effect of this shop when the screen opens, unless an earlier opening's effect still waits to play.</summary>
    protected void AddPending(Eff_Id effid, int roomId, int level, IEnumerable<ShopPropsSave> props)
    {
        var pending = EffectMgr.Instance.upgradeEff;
        if (pending.Has(BuildIndex)) return;
        var eff = new UpgradeEff { effid = effid, buildId = BuildIndex, roomId = roomId, oldLevel = level, newLevel = level };
        foreach (var prop in props) eff.StoreOldLevel[prop.ID] = prop.level;
        pending.File(BuildIndex, eff);
    }

    /// <summary>A good was unlocked: the scene effect counts one level more and plays at the good's place.</summary>
    public virtual void UnlockItem(int itemID, int PropIndex)
    {
        if (Pending is { } eff)
        {
            eff.newLevel++;
            eff.UnlockPropId.Add(PropIndex);
            eff.StoreOldLevel[itemID] = 1;
        }
    }

    public void UpgradeItem(int itemID, int itemLv, int PropIndex)
    {
        if (Pending is { } eff && !eff.UpgradePropId.Contains(itemID))
        {
            eff.UpgradePropId.Add(itemID);
            eff.UpgradeStoreIndex.Add(PropIndex);
        }
        ComputeShopIncome();
    }

    /// <summary>The shop's income per sale worked out again and shown.</summary>
    public abstract void ComputeShopIncome();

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

    public void RefreshBtton()
    {
        PropDataPanel?.InitButton();
        _ServiceItem?.RefreshBtnState();
        _ClerkItem?.RefreshBtnState();
        RefreshItem();
    }

    protected static bool HasChanges(UpgradeEff e) =>
        e.oldLevel != e.newLevel || e.UpgradePropId.Count > 0 || e.UnlockPropId.Count > 0;

    /// <summary>Plays the pending effects of every screen when one of them changed something, else drops them.</summary>
    protected static void PlayOrClearPending()
    {
        if (EffectMgr.Instance.upgradeEff.Any(HasChanges)) EffectMgr.Instance.ClassRoomUpgradeEff();
        else EffectMgr.Instance.ClearUpgradeEffDic();
    }

    private void Close()
    {
        MusicMgr.Instance.PlayMusicEff("return");
        PlayOrClearPending();
        Hide();
    }

    /// <summary>The screen goes away.</summary>
    protected abstract void Hide();
}
