/*
 * Runs the vending machine's screen and keeps its tiles, its details pane and the machine's own
 * upgrade in step with the player's record. OnInit wires the buttons and binds the pane; OnShow
 * then prepares the effect record, paints the tiles and selects the first good. A click on a tile
 * comes back through ChoseItem and ShowItemData. The pane makes a good's purchase through
 * VendingMachine and then calls ItemUpgrade or ItemUnlock here to repaint. The effect record is
 * shared with EffectMgr, and Close decides from it what happens after the screen goes.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Staff;

namespace Hexhall.Rooms;

/// <summary>The empty argument of the vending machine's screen.</summary>
public partial class VendingMachinePanelData : UIDataBase
{
}

/// <summary>
/// The vending machine's screen: its ten goods in order, the selected good's details with its unlock or upgrade,
/// the income of one sale, and the magic-stone upgrade that opens goods 6 to 10 once five are unlocked.
/// </summary>
public partial class VendingMachinePanel : RoomScreen
{
    public const string IconBundle = "vendingmachine";
    /// <summary>
    /// The id selected whenever the screen is shown; a tile lights up only if the machine row lists
    /// it.
    /// </summary>
    public const int FirstGood = 1001;

    /// <summary>
    /// The selected good's id, which a currency refresh uses to repaint the pane.
    /// </summary>
    public int ChoseID;
    /// <summary>
    /// A tile's place in this list is the index given to its OnBegin, and so its place in PropsId;
    /// reordering the list would change which good a tile shows.
    /// </summary>
    public List<VendingItem> itemList = new();
    public bool isUpgrade;
    public UpgradeEff? upgradeEff;
    /// <summary>Kept with the screen's record; the currency events drive its refresh now, and nothing counts it up.</summary>
    public float curTime;
    public VendingMachinePanelData? mPanelData;

    private static string Tr(int row, int column) => LanguageMgr.GetTranstion(row, column);
    internal static string Short(BigInteger n) => GlobeFunction.Instance.NumberExtension(n);
    internal static VendingMachine_PropertyBase? Machine => VendingMachine.Row;

    public override void OnInit()
    {
        CloseBtn_Btn?.onClick.AddListener(Close);
        BgBtn?.onClick.AddListener(Close);
        if (Title_Text is not null) Title_Text.text = Tr(76, 1);
        if (Hand_Text is not null) Hand_Text.text = Tr(76, 3);
        if (CanUnlockBtn_Text is not null) CanUnlockBtn_Text.text = Tr(76, 8);
        if (GrayUnlockBtn_Text is not null) GrayUnlockBtn_Text.text = Tr(76, 8);
        CanUnlock_Btn?.onClick.AddListener(VendingMachineUpgrade);
        StarShort_obj?.SetActive(false);
        vendingPropMsg?.Bind(this);
    }

    private void Close()
    {
        MusicMgr.Instance.PlayMusicEff("return");
        // UnlockVending is true only if the machine was upgraded during this showing; then its
        // scene effect plays, otherwise the effects are cleared.
        if (upgradeEff is { UnlockVending: true }) EffectMgr.Instance.ClassRoomUpgradeEff();
        else EffectMgr.Instance.ClearUpgradeEffDic();
        UIMgr.HideUI<VendingMachinePanel>();
    }

    public override void OnShow(UIDataBase? data)
    {
        // A call without data of this type keeps what an earlier showing received.
        mPanelData = data as VendingMachinePanelData ?? mPanelData;
        var pending = EffectMgr.Instance.upgradeEff;
        upgradeEff ??= new UpgradeEff();
        // The record is filed under 0 only when nothing is there yet, and the same object is
        // reused for later showings.
        if (!pending.Has(0))
        {
            pending.File(0, upgradeEff);
            ResetEff(upgradeEff);
            upgradeEff.UnlockVending = false;
            upgradeEff.effid = Eff_Id.CamTo_Vending;
        }
        // Resetting on each showing keeps an upgrade from an earlier visit from playing its effect
        // again on closing.
        ResetEff(upgradeEff);
        upgradeEff.effid = Eff_Id.CamTo_Vending;
        isUpgrade = false;
        curTime = 0f;
        // Tiles come first: they get their propID here and lose their highlight, so ChoseItem
        // could not mark the first good before this.
        OnBegainStart();
        OnInitText();
        ChoseItem(FirstGood);
        vendingPropMsg?.OnBegin(FirstGood);
    }

    private static void ResetEff(UpgradeEff eff)
    {
        eff.UpgradePropId.Clear();
        eff.UnlockPropId.Clear();
        eff.UpgradeStoreIndex.Clear();
        eff.StoreOldLevel.Clear();
        eff.oldLevel = eff.newLevel = 0;
        eff.UnlockVending = false;
    }

    /// <summary>
    /// The tiles and the pane load their icons again on the next showing, through OnShow's full
    /// pass.
    /// </summary>
    public override void OnHide() => AssetMgr.Instance.UnloadAsset(IconBundle);

    protected override void RepaintForCurrencies()
    {
        // Passing true keeps the selected tile lit while prices and arrows are judged against the
        // new balance.
        for (var i = 0; i < itemList.Count; i++) itemList[i].OnBegin(i, true);
        vendingPropMsg?.OnBegin(ChoseID);
    }

    /// <summary>The items (made once from the first) and the machine upgrade's button.</summary>
    public void OnBegainStart()
    {
        var ids = Machine?.PropsId ?? [];
        // The tiles are made and bound only while the list is empty, so showing the screen again
        // reuses them. Without a machine row there are no ids, and the count asked for is 0.
        if (itemList.Count == 0 && vendingIten is not null)
        {
            itemList = ShopScreens.Rows(vendingIten, conten, ids.Length);
            foreach (var item in itemList) item.Bind(this);
        }
        // This full pass puts out the highlights, so a caller that wants a good marked calls
        // ChoseItem afterwards.
        for (var i = 0; i < itemList.Count; i++) itemList[i].OnBegin(i, false);

        var machine = PlayerDataMgr.GetVendingMachineData(-1);
        var jewel = Machine?.UpgradeNeedJewel ?? 0;
        // The offer needs exactly five entries in the record and no upgrade yet. With three goods,
        // or no record at all, the text below appears instead.
        if (machine is { isUpgrade: false } && machine.propDic.Count == 5)
        {
            // Only one of the two buttons shows, and the price is written on that one; the grey
            // button gets no listener here.
            var enough = PlayerDataMgr.GetMagicStone() >= jewel;
            CanUnlock_Btn?.GameObject.SetActive(enough);
            GrayUnlock_Btn?.SetActive(!enough);
            var count = enough ? CanUnlockBtnCount_Text : GrayUnlockBtnCount_Text;
            if (count is not null) count.text = Short(jewel);
            UpGrade_Text?.GameObject.SetActive(false);
        }
        else
        {
            CanUnlock_Btn?.GameObject.SetActive(false);
            GrayUnlock_Btn?.SetActive(false);
            UpGrade_Text?.GameObject.SetActive(true);
            if (UpGrade_Text is not null) UpGrade_Text.text = Tr(76, machine is { isUpgrade: true } ? 9 : 7);
        }
    }

    /// <summary>The income of one sale as shown: with the pet's vending bonus, which the sale itself does not get.</summary>
    public void OnInitText()
    {
        var income = PlayerDataMgr.GetVendingMachineData(-1)?.ShopIncome_new ?? BigInteger.Zero;
        // Converting a BigInteger beyond the range of long would throw, so the income is clamped
        // first. The float product is rounded to about seven digits, which serves for display
        // only. An income of 200 at a rate of 1.5 shows as 300.
        var shown = (long)((float)(long)BigInteger.Clamp(income, long.MinValue, long.MaxValue) * PetManager.GetPetAddRate(PetAddType.SlotMachine));
        if (GoldCount_Text is not null) GoldCount_Text.text = Short(shown) + "/<size=25>" + Tr(1, 19) + "</size>";
    }

    public void ChoseItem(int id)
    {
        // The old tile is looked up before ChoseID changes, or it would stay lit. An id without a
        // tile lights nothing but is still remembered.
        itemList.FirstOrDefault(i => i.propID == ChoseID)?.ChooseItem(false);
        ChoseID = id;
        itemList.FirstOrDefault(i => i.propID == id)?.ChooseItem(true);
    }

    public void ShowItemData(int id) => vendingPropMsg?.OnBegin(id);

    public void ItemUpgrade(int id)
    {
        MusicMgr.Instance.PlayMusicEff("click");
        var index = itemList.FindIndex(i => i.propID == ChoseID);
        if (index >= 0)
        {
            // The full pass puts out the tile's highlight, and PlayUpEff lights it again, so the
            // effect has to come second.
            itemList[index].OnBegin(index, false);
            itemList[index].PlayUpEff();
        }
        vendingPropMsg?.OnBegin(id);
        OnInitText();
        isUpgrade = true;
    }

    public void ItemUnlock(int id)
    {
        MusicMgr.Instance.PlayMusicEff("click");
        // The whole list is repainted, since an unlock can make the following good available and a
        // fifth one can bring up the machine's upgrade. The selection is lost in this and set
        // again below.
        OnBegainStart();
        OnInitText();
        ChoseItem(id);
        vendingPropMsg?.OnBegin(id);
        PlayUnlockEff(id);
    }

    public void PlayUnlockEff(int itemID)
    {
        foreach (var item in itemList.Where(i => i.propID == itemID)) item.PlayUnlockEff();
    }

    public void PlayUpEff(int itemID)
    {
        foreach (var item in itemList.Where(i => i.propID == itemID)) item.PlayUpEff();
    }

    /// <summary>The magic-stone upgrade: goods 6 to 10 open, and the machine's scene effect plays when the screen closes.</summary>
    public void VendingMachineUpgrade()
    {
        // When the magic stones cannot be paid, nothing on the screen changes.
        if (!VendingMachine.TryUpgradeMachine()) return;
        MusicMgr.Instance.PlayMusicEff("click");
        // Run after the purchase, so the tiles from index 5 on read the upgraded record and the
        // button gives way to the text.
        OnBegainStart();
        OnInitText();
        isUpgrade = true;
        // Only noted here; Close reads it and starts the effect.
        if (upgradeEff is not null) upgradeEff.UnlockVending = true;
    }

    // The tutorial's hooks.
    public Transform? Guide_GetUpgradeBtn() => vendingPropMsg?.GetUpgradeBtn();
    public Transform? Guide_GetCloseBtn() => CloseBtn_Btn?.Transform;
    public void Guide_ItemUpgrade() => vendingPropMsg?.Guide_ItemUpgrade();
}
