/*
 * Handles taps on the gem screen's boxes and toggles, leaving prices, unlocking and dismantling to
 * MagicianRules. BindOnce wires the buttons when the screen first opens, and the handlers then
 * read two pieces of shared state: choseType for the kind shown and the card's curIndex, through
 * Selected, for the item. Dismantling goes from OpenFenJieUI to FenJieConfirmEvent, which reopens
 * the whole view through OnBegain and then picks a neighbour with SetFenJieGemDate. Unlocking
 * redraws just two slots, and SwitchKind swaps the lists and brings back the selection remembered
 * for that kind.
 */
using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;

namespace Hexhall.Adventure;

// The gem screen's boxes: dismantling an item for wizard chips (doubled for magic stones), opening one more slot
// for magic stones, and the description of the kind; and the kind toggles of the warehouse.
public partial class ChoseGemPanel
{
    public GameObject? FenJie_Obj;
    public Text? FenjiePanel_head;
    public Text? FenjiePanel_level;
    public Text? FenjiePanel_chipText;
    public Text? FenjiePanel_chipCount;
    public Image? FenjiePanel_icon;
    public Text? fenjieTips_Text;
    public Button? FenJieConfirm_btn;
    public Button? FenJieDouble_btn;
    public Text? FenJieDouble_text;
    /// <summary>
    /// Filled by SetText rather than when the box opens, because the price depends on the kind
    /// shown.
    /// </summary>
    public Text? FenJieDoubleJewelCount_text;
    public Button? FenjiePanel_close;
    public GameObject? Unlock_Obj;
    public Text? UnlockPanel_head;
    public Text? unlockTips_Text;
    public Text? UnlockPanel_jewelcount;
    /// <summary>
    /// OpenUnlockUI shows either this button or the gray one, depending on whether the magic stones
    /// cover the price.
    /// </summary>
    public Button? UnlockConfirm_btn;
    public Button? UnlockConfirmGray_btn;
    public Button? UnlockCancel_btn;
    public Button? UnlockPanel_close;
    public List<Text> ConfirmArr_text = new();
    public List<Text> Cancel_text = new();
    public GameObject? descTips_obj;
    public Button? desc_btn;
    public Button? descClose_btn;
    public Button? tipsCloseBG_btn;
    public Text? descTips_HeadText;
    public Text? descTips_TopText;
    public Text? descTips1_DescText;
    public Text? descTips2_DescText;
    public Text? descTips3_DescText;
    public Text? descTips_TipsText;
    public Text? descTips4_DescText;

    /// <summary>The texts of the description box, gems then weapons; an empty line of weapons hides its place.</summary>
    private static readonly (int[] Gem, int[]? Weapon)[] DescTexts =
    [
        ([97, 11], [105, 8]), ([97, 12], [105, 9]), ([97, 13], [105, 10]), ([97, 14], [105, 14]),
        ([97, 15], null), ([97, 16], [105, 11]), ([97, 23], [105, 15]),
    ];

    // Bound the first time the screen opens, with the texts that never change.
    private void BindOnce()
    {
        // Begain calls this on every opening. Without the flag the listeners would pile up, and
        // one tap on confirm would run the dismantling several times.
        if (_bound) return;
        _bound = true;
        // This item is the template that MakeSlots copies for both lists, so it is hidden itself
        // and never added to a list.
        gemItem?.GameObject.SetActive(false);
        descTips_obj?.SetActive(false);
        FenJie_Obj?.SetActive(false);
        Unlock_Obj?.SetActive(false);
        if (gemData is not null) gemData.panel = this;
        unload_Text.Set(LanguageMgr.GetTranstion(97, 24));
        UnlockPanel_head.Set(LanguageMgr.GetTranstion(97, 21));
        weaponToggleText.Set(LanguageMgr.GetTranstion(105, 12));
        gemToggleText.Set(LanguageMgr.GetTranstion(97, 17));
        foreach (var t in BtnTextList) t.text = LanguageMgr.GetTranstion(97, 3);
        foreach (var t in FenJieTexts) t.text = LanguageMgr.GetTranstion(97, 2);
        foreach (var t in ConfirmArr_text) t.text = LanguageMgr.GetTranstion(1, 16);
        foreach (var t in Cancel_text) t.text = LanguageMgr.GetTranstion(1, 17);
        FenJieDouble_text.Set(LanguageMgr.GetTranstion(101, 2));
        closeBtn?.onClick.AddListener(Close);
        GemCloseBG_btn?.onClick.AddListener(Close);
        ChaneGem_Green_btn?.onClick.AddListener(ChangeGem);
        ChaneGem_Orange_btn?.onClick.AddListener(ChangeGem);
        ChaneGem_Gray_btn?.onClick.AddListener(UnloadGem);
        FenJie_Btn?.onClick.AddListener(OpenFenJieFromSelection);
        // The warehouse hides the magician view's button group and shows this button instead;
        // passing the click on keeps a single path into the dismantle box.
        FenJie2_btn?.onClick.AddListener(() => FenJie_Btn?.onClick.Invoke());
        FenJieConfirm_btn?.onClick.AddListener(() => FenJieConfirmEvent(false));
        FenJieDouble_btn?.onClick.AddListener(DoubleDismantle);
        FenjiePanel_close?.onClick.AddListener(() => CloseBox(FenJie_Obj));
        UnlockConfirm_btn?.onClick.AddListener(UnlockConfirm);
        UnlockCancel_btn?.onClick.AddListener(() => CloseBox(Unlock_Obj));
        UnlockPanel_close?.onClick.AddListener(() => CloseBox(Unlock_Obj));
        desc_btn?.onClick.AddListener(OpenDescription);
        descClose_btn?.onClick.AddListener(() => CloseBox(descTips_obj));
        tipsCloseBG_btn?.onClick.AddListener(() => descClose_btn?.onClick.Invoke());
        // A switch also reports the toggle going off, so only the one going on acts. Begain sets
        // both with SetIsOnWithoutNotify, which keeps an opening from running SwitchKind.
        gem_toggle?.onValueChanged.AddListener(on => { if (on) SwitchKind(ChoseType.Gem); });
        weapon_toggle?.onValueChanged.AddListener(on => { if (on) SwitchKind(ChoseType.Weapon); });
    }

    /// <summary>
    /// The panel is only hidden: its slots and listeners stay and serve the next opening.
    /// </summary>
    private void Close()
    {
        MusicMgr.Instance.PlayMusicEff("return");
        GameObject.SetActive(false);
    }

    private static void CloseBox(GameObject? box)
    {
        MusicMgr.Instance.PlayMusicEff("return");
        box?.SetActive(false);
    }

    private void OpenDescription()
    {
        MusicMgr.Instance.PlayMusicEff("click");
        var gem = ShownGem;
        // The order must match the rows of DescTexts, since both are read with the same index;
        // descTips4_DescText therefore comes last, after the tips line.
        Text?[] texts = [descTips_HeadText, descTips_TopText, descTips1_DescText, descTips2_DescText, descTips3_DescText, descTips_TipsText, descTips4_DescText];
        for (var i = 0; i < texts.Length; i++)
        {
            var id = gem ? DescTexts[i].Gem : DescTexts[i].Weapon;
            texts[i].Set(id is null ? "" : LanguageMgr.GetTranstion(id));
            // Row 4 is the one without a weapon text. Its parent is switched both ways, so it
            // comes back when the box is next opened for gems.
            if (i == 4) texts[i]?.Transform.Parent?.GameObject.SetActive(id is not null);
        }
        descTips_obj?.SetActive(true);
    }

    private void OpenFenJieFromSelection()
    {
        // Selected is null when the card's index is -1 or past the end of the list, and then no
        // box opens.
        if (Selected is { } slot) OpenFenJieUI(slot);
    }

    /// <summary>The dismantle box: the item, the chips it gives and a warning fitted to what is lost.</summary>
    public void OpenFenJieUI(GemItem slot)
    {
        // A slot without a row has nothing to dismantle, so the box stays closed.
        if (slot.row is not { } row) return;
        MusicMgr.Instance.PlayMusicEff("click");
        FenJie_Obj?.SetActive(true);
        FenjiePanel_level.Set("lv." + row.Level.ToString(CultureInfo.InvariantCulture));
        FenjiePanel_chipText.Set(LanguageMgr.GetTranstion(97, 19));
        // This is the plain yield; the doubled amount is only known from what Dismantle returns.
        FenjiePanel_chipCount.Set("+" + row.DecompositionGetChip.ToString(CultureInfo.InvariantCulture));
        if (FenjiePanel_icon is not null) FenjiePanel_icon.Sprite = AssetMgr.Instance.LoadTexture(row.Bundle(slot.IsGem), row.Icon);
        fenjieTips_Text.Set(LanguageMgr.GetTranstion(DismantleWarning(slot.IsGem, row.Grade, row.Level, slot.isEquipped)));
    }

    /// <summary>The first warning that applies: a rare item, then one at level 10, then a worn one.</summary>
    public static int[] DismantleWarning(bool isGem, int grade, int level, bool worn) =>
        (grade >= 3, level == 10, worn) switch
        {
            (true, _, _) => isGem ? [97, 4] : [105, 2],
            (_, true, _) => isGem ? [97, 5] : [105, 3],
            (_, _, true) => isGem ? [97, 6] : [105, 4],
            _ => isGem ? [97, 9] : [105, 5],
        };

    private void DoubleDismantle()
    {
        // Having exactly the price is enough. With too few stones the player gets a tip and the
        // box stays open, so the plain dismantling can still be chosen.
        if (PlayerDataMgr.GetMagicStone() < MagicianRules.DoubleDismantlePrice(ShownGem))
        {
            MusicMgr.Instance.PlayMusicEff("click");
            TipsMgr.Instance.OpenMagicTreeTipsUI(TipsType.CommonTips, LanguageMgr.GetTranstion(101, 1));
            return;
        }
        FenJieConfirmEvent(true);
    }

    /// <summary>
    /// Dismantles the selected item; the same view opens again without moving the list, and the slot now at the
    /// dismantled one's place (or the one before it) is selected.
    /// </summary>
    public void FenJieConfirmEvent(bool doubleFenjie)
    {
        if (Selected is not { } slot) return;
        var gem = ShownGem;
        MusicMgr.Instance.PlayMusicEff("decomposition");
        // The place and the scroll height are taken before the dismantling, because reopening the
        // view sorts the slots again and the old place would be lost.
        fenJieSiblingIndex = slot.Transform.GetSiblingIndex();
        var content = gem ? gemItem_parent : WeaponItem_parent;
        ContentPosY = content?.LocalPosition.Y ?? 0f;
        // Null means nothing was dismantled: the box stays open and the list is not rebuilt.
        if (MagicianRules.Dismantle(gem, slot.index, doubleFenjie) is not { } chips) return;
        FenJie_Obj?.SetActive(false);
        // The all_to_ kinds keep the toggles visible if the screen was opened on both kinds;
        // Begain turns them back into Gem or Weapon.
        var kind = gem ? ChoseType.all_to_Gem : ChoseType.all_to_Weapon;
        // Passing true leaves isOnltFenJie as it was and makes Sort stop before selecting the top
        // slot, which leaves the choice to SetFenJieGemDate below.
        if (isWarehouse) OnBegain(kind, true);
        else OnBegain(magicianId, kind, true);
        information?.ChangeGem();
        var shown = GlobeFunction.Instance.NumberExtension(chips);
        TipsMgr.Instance.OpenMagicTreeTipsUI(TipsType.CommonTips, LanguageMgr.GetTranstion(97, 10, shown));
        EffectMgr.Instance.PlayGoldUIEff(UIEffType.Ui_Chip, shown);
        // Has to follow OnBegain, as it reads the sibling order that the new sort has just set.
        SetFenJieGemDate();
        if (content is not null) content.LocalPosition = new Vector3(content.LocalPosition.X, ContentPosY, content.LocalPosition.Z);
    }

    /// <summary>The slot at the dismantled one's place is selected, or the one before it; with none, nothing is.</summary>
    public void SetFenJieGemDate()
    {
        var slots = Slots(ShownGem);
        // The list runs by warehouse index, while the place remembered is one on screen, so the
        // slots are first put in screen order.
        var shown = slots.OrderBy(s => s.Transform.GetSiblingIndex()).ToList();
        var at = fenJieSiblingIndex;
        // Steps back once at most. If place 2 was dismantled and is now empty, place 1 is tried;
        // from place 0 it becomes -1 and nothing is selected.
        if (at >= 0 && at < shown.Count && shown[at].CurGemSave is null) at--;
        if (at < 0 || at >= shown.Count || shown[at].CurGemSave is null)
        {
            ShowNothingChosen();
            return;
        }
        ChooseItem(shown[at]);
        // Must come after ChooseItem, which clears the mark on every slot of the kind.
        shown[at].SetChoose(true);
    }

    /// <summary>The box that opens the next slot of the kind, whichever locked slot was tapped.</summary>
    public void OpenUnlockUI(int index)
    {
        Unlock_Obj?.SetActive(true);
        var gem = ShownGem;
        unlockTips_Text.Set(gem ? LanguageMgr.GetTranstion(97, 8) : LanguageMgr.GetTranstion(105, 6));
        var price = MagicianRules.NextSlotPrice(gem);
        UnlockPanel_jewelcount.Set(price?.ToString(CultureInfo.InvariantCulture) ?? "");
        // A null price counts as not enough: the amount stays blank and the gray button shows. At
        // a price of 100, 100 stones are enough and 99 are not.
        var enough = price is { } p && PlayerDataMgr.GetMagicStone() >= p;
        UnlockConfirm_btn?.GameObject.SetActive(enough);
        UnlockConfirmGray_btn?.GameObject.SetActive(!enough);
    }

    private void UnlockConfirm()
    {
        MusicMgr.Instance.PlayMusicEff("click");
        var gem = ShownGem;
        if (!MagicianRules.TryUnlockSlot(gem)) return;
        // Read after the unlock, so it marks the border between open and locked slots. If it gives
        // 6, slot 5 is the last open one and slot 6 the next to open, and both are redrawn; when
        // all slots are open there is no slot 6 and that step is skipped.
        var open = gem ? PlayerDataMgr.GetGemWarehouseCount() : PlayerDataMgr.GetWeaponWarehouseCount();
        var slots = Slots(gem);
        var kind = gem ? ChoseType.Gem : ChoseType.Weapon;
        if (open < slots.Count) slots[open].OnInit(open, magicianId, kind);
        if (open - 1 >= 0 && open - 1 < slots.Count) slots[open - 1].OnInit(open - 1, magicianId, kind);
        Unlock_Obj?.SetActive(false);
    }

    /// <summary>A kind toggle switched on: its list, its texts and its selection.</summary>
    private void SwitchKind(ChoseType kind)
    {
        // Set first, because ShownGem and all that follows read the kind from it.
        choseType = kind;
        Gem_ScrollView?.GameObject.SetActive(ShownGem);
        Weapon_ScrollView?.GameObject.SetActive(!ShownGem);
        SetToggleLooks();
        SetText();
        // The remembered slot is the top one of the last sort or the one tapped since, so each
        // kind keeps its own selection across switches.
        if (Remembered(ShownGem) is { } chosen)
        {
            gemData?.OnInit(chosen.index, magicianId, choseType);
            foreach (var s in Slots(ShownGem)) s.SetChoose(false);
            chosen.SetChoose(true);
            ChangeBtnColor(chosen);
        }
        else ShowNothingChosen();
        // Comes last because it reads the card's curIndex, which both branches above have just
        // set.
        ShowDismantleButton();
    }
}
