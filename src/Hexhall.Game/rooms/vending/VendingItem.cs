/*
 * Paints one tile of the vending machine's list and passes its clicks on to the screen. The screen
 * calls Bind once the tile is made, then OnBegin with the tile's position, which reads the
 * player's record and settles on one of three looks: closed, locked or unlocked. Locked and
 * unlocked tiles continue in NotUnlock or UnlockItem, which rely on the propID, level and rows
 * that OnBegin has just set. With isRefres true the pass follows a currency change and leaves the
 * highlight and the icon's sprite alone. Purchases are made through the details pane, not here.
 */
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;

namespace Hexhall.Rooms;

/// <summary>One good of the vending machine's list: unlocked with its level, next to unlock, masked, or closed until the machine upgrade.</summary>
public partial class VendingItem : Behaviour
{
    /// <summary>Backgrounds: 0 unlocked, 1 not yet unlocked, 2 closed until the machine upgrade.</summary>
    public string[] itemBgList = ["btn_blue", "btn_grey", "bar_bg"];
    public Image? ItemBG_img, PropIcon_Img;
    public Text? Level_Text;
    public GameObject? MaxImage, lightObj, UpIconObj, mask_Obj, NotUnlock_Obj, lockIcon;
    public Button? CanUnlockIconObj, ChoseBtn;
    public int level;
    public VendingPropsLevelData_PropertyBase? propdata;
    public VendingPropsUnlock_PropertyBase? propdUnlockData;

    private VendingMachinePanel? _panel;
    private bool _bound;

    /// <summary>
    /// Set by OnBegin from the machine row's PropsId, and 0 when the row has no entry at this
    /// position. The screen finds tiles by it.
    /// </summary>
    public int propID { get; private set; }

    public void Bind(VendingMachinePanel panel)
    {
        // A later call may still swap the panel, because the listeners read this field when
        // clicked. They are added only once, or one click would act twice.
        _panel = panel;
        if (_bound) return;
        _bound = true;
        ChoseBtn?.onClick.AddListener(() =>
        {
            _panel?.ChoseItem(propID);
            _panel?.ShowItemData(propID);
        });
        // The unlock mark on the tile unlocks the good as the details pane would.
        CanUnlockIconObj?.onClick.AddListener(() =>
        {
            // The order matters: the pane buys the good it currently shows, so ShowItemData must
            // load this one before ItemUnlock runs.
            _panel?.ChoseItem(propID);
            _panel?.ShowItemData(propID);
            _panel?.vendingPropMsg?.ItemUnlock();
        });
        if (lockIcon?.GetComponent<Image>() is { } img) ShaderHelp.SetSpriteGray(img);
    }

    private void Background(int i)
    {
        if (ItemBG_img is not null && i < itemBgList.Length) ItemBG_img.Sprite = AssetMgr.Instance.LoadTexture("uicommon", itemBgList[i]);
    }

    private void Icon()
    {
        if (PropIcon_Img is not null && propdata is not null) PropIcon_Img.Sprite = AssetMgr.Instance.LoadTexture(VendingMachinePanel.IconBundle, propdata.Icon);
    }


    public void OnBegin(int index, bool isRefres)
    {
        // The closed branch returns without reading a level, so it relies on this reset.
        level = 0;
        lockIcon.Show(false);
        var machine = PlayerDataMgr.GetVendingMachineData(-1);
        // Positions count from 0, so index 4 is the fifth good and passes, while index 5 is the
        // sixth and stays closed. A missing record counts as not upgraded.
        if (index >= 5 && machine is not { isUpgrade: true })
        {
            Background(2);
            PropIcon_Img.Show(false);
            CanUnlockIconObj.Show(false);
            (Level_Text?.Transform.Parent?.GameObject).Show(false);
            MaxImage.Show(false);
            UpIconObj.Show(false);
            mask_Obj.Show(false);
            NotUnlock_Obj.Show(false);
            lightObj.Show(false);
            if (ChoseBtn is not null) ChoseBtn.Interactable = false;
            // A closed tile still learns its id, so lookups by propID can find it.
            propID = VendingMachinePanel.Machine?.PropsId is { } closed && index < closed.Length ? closed[index] : 0;
            return;
        }
        if (ChoseBtn is not null) ChoseBtn.Interactable = true;
        // A full pass drops the highlight and the screen sets it again; a refresh keeps it, so the
        // selection survives a change of gold.
        if (!isRefres) lightObj.Show(false);
        mask_Obj.Show(false);
        NotUnlock_Obj.Show(false);
        propdUnlockData = VendingPropsUnlock_DataBase.GetPropertyByIndex(index, -1);
        var ids = VendingMachinePanel.Machine?.PropsId ?? [];
        propID = index < ids.Length ? ids[index] : 0;
        // No record, or no entry for this good, reads as level 0, which means locked.
        level = machine?.propDic.GetValueOrDefault(propID)?.level ?? 0;
        if (level < 1)
        {
            // Level 0 has no use as a row here, so a locked good borrows the icon of its first
            // level.
            propdata = PlayerDataMgr.GetVendingPropData_Property(propID, 1);
            NotUnlock(isRefres);
        }
        else
        {
            propdata = PlayerDataMgr.GetVendingPropData_Property(propID, level);
            UnlockItem(isRefres);
        }
    }

    public void UnlockItem(bool isRefres)
    {
        lockIcon.Show(false);
        PropIcon_Img.Show(true);
        if (!isRefres)
        {
            Background(0);
            Icon();
            ShaderHelp.SetNullMaterial(PropIcon_Img);
        }
        CanUnlockIconObj.Show(false);
        // Without an unlock row the maximum is 0, so an unlocked good takes the top-level look.
        // With a maximum of 5, level 3 shows the badge "3" and level 5 shows MaxImage.
        var max = propdUnlockData?.MaxLevel ?? 0;
        var badge = Level_Text?.Transform.Parent?.GameObject;
        if (level < max)
        {
            badge.Show(true);
            if (Level_Text is not null) Level_Text.text = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
            MaxImage.Show(false);
            // The arrow needs both the gold and the stars of the current level's row, the same
            // test the details pane uses for its green button.
            UpIconObj.Show(propdata is not null && PlayerDataMgr.GetGold(-1) >= propdata.UpGold && PlayerDataMgr.GetSchoolStar(-1) >= propdata.UpgradeNeedStar);
        }
        else
        {
            badge.Show(false);
            MaxImage.Show(true);
            UpIconObj.Show(false);
        }
    }

    public void NotUnlock(bool isRefres)
    {
        UpIconObj.Show(false);
        MaxImage.Show(false);
        (Level_Text?.Transform.Parent?.GameObject).Show(false);
        Background(1);
        if (!isRefres)
        {
            PropIcon_Img.Show(true);
            Icon();
        }
        var machine = PlayerDataMgr.GetVendingMachineData(-1);
        // Goods open in order of id: 1004 is next to unlock once the record has an entry for 1003.
        // This needs neighbouring goods to have consecutive ids.
        if (machine?.propDic.ContainsKey(propID - 1) == true)
        {
            // The lock takes the icon's place, so this has to come after the full pass has shown
            // the icon above.
            PropIcon_Img.Show(false);
            lockIcon.Show(true);
            CanUnlockIconObj.Show(true);
            // The mark is visible even when the price is out of reach, but it can be clicked only
            // with enough gold and stars. A missing unlock row leaves it disabled.
            if (CanUnlockIconObj is not null)
                CanUnlockIconObj.Interactable = propdUnlockData is not null && PlayerDataMgr.GetGold(-1) >= propdUnlockData.UnlockGold
                    && PlayerDataMgr.GetSchoolStar(-1) >= propdUnlockData.UnlockNeedStar;
        }
        else
        {
            CanUnlockIconObj.Show(false);
            // A good further down the order cannot be selected; the next OnBegin enables the
            // button again before deciding anew.
            if (ChoseBtn is not null) ChoseBtn.Interactable = false;
            mask_Obj.Show(true);
            NotUnlock_Obj.Show(true);
        }
    }

    public void ChooseItem(bool isChose) => lightObj.Show(isChose);

    // The tile's flash after a purchase: its highlight shows and the sparkle plays over the good's icon.
    public void PlayUpEff()
    {
        lightObj.Show(true);
        UIParticlEffMgr.Instance.PlayUpAndUnlockEff(Eff_pos.Ef_Comment, Eff_type.Ef_Up, PropIcon_Img?.Transform);
    }

    public void PlayUnlockEff()
    {
        lightObj.Show(true);
        UIParticlEffMgr.Instance.PlayUpAndUnlockEff(Eff_pos.Ef_Comment, Eff_type.Ef_unlock, PropIcon_Img?.Transform);
    }
}
