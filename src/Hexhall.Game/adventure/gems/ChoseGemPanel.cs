using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;

namespace Hexhall.Adventure;

/// <summary>
/// The gem and weapon screen over the roster. Opened from a magician's page it shows one kind for that magician:
/// equip a free item, take one from another magician, take its own off, upgrade, dismantle and open more slots.
/// Opened from the roster's warehouse button it shows both kinds behind two toggles, without a magician. The slots
/// are sorted on every opening and the top one is selected.
/// </summary>
public partial class ChoseGemPanel : Behaviour
{
    public static readonly Vector3 toggleSccle = new(0.9f, 0.9f, 0.9f);

    public ChoseType choseType;
    public int magicianId;
    public bool isWarehouse;
    /// <summary>Opened fresh on both kinds: the kind toggles show.</summary>
    public bool isOnltFenJie;
    public List<GemItem> gemList = new();
    public List<GemItem> weaponList = new();
    public GemItem? fristGem;
    public GemItem? fristWeapon;
    public int fenJieSiblingIndex = -1;
    public float ContentPosY;
    public WizardGuideInformation? information;

    public GemItem? gemItem;
    public Transform? gemItem_parent;
    public Transform? WeaponItem_parent;
    public GemData? gemData;
    public Text? HeadText;
    public Text? ChipCountText;
    public Text? notGem_Text;
    public Button? closeBtn;
    public Button? GemCloseBG_btn;
    public Button? ChaneGem_Green_btn;
    public Button? ChaneGem_Orange_btn;
    public Button? ChaneGem_Gray_btn;
    public List<Text> BtnTextList = new();
    public Text? unload_Text;
    /// <summary>The magician view's action buttons: equip, take, take off and dismantle.</summary>
    public GameObject? FenJieGroup;
    public Button? FenJie_Btn;
    public Button? FenJieGray_Btn;
    public Button? FenJie2_btn;
    public List<Text> FenJieTexts = new();
    public GameObject? _toggleGroup;
    public Toggle? gem_toggle;
    public Toggle? weapon_toggle;
    public Text? gemToggleText;
    public Text? weaponToggleText;
    public RectTransform? Gem_ScrollView;
    public RectTransform? Weapon_ScrollView;

    private bool _bound;

    private bool ShownGem => choseType != ChoseType.Weapon;

    private List<GemItem> Slots(bool isGem) => isGem ? gemList : weaponList;

    private GemItem? Remembered(bool isGem) => isGem ? fristGem : fristWeapon;

    private void Remember(bool isGem, GemItem? slot)
    {
        if (isGem) fristGem = slot;
        else fristWeapon = slot;
    }

    /// <summary>A magician's view of one kind.</summary>
    public void OnBegain(int magicianID, ChoseType type, bool isFenJie)
    {
        choseType = type;
        if (!isFenJie) isOnltFenJie = type == ChoseType.all;
        isWarehouse = false;
        FenJie2_btn?.GameObject.SetActive(false);
        FenJieGroup?.SetActive(true);
        magicianId = magicianID;
        Begain(isFenJie);
        RankingItem(isFenJie);
        ShowDismantleButton();
    }

    /// <summary>The warehouse: both kinds, no magician.</summary>
    public void OnBegain(ChoseType type, bool isFenJie)
    {
        choseType = type;
        if (!isFenJie) isOnltFenJie = type == ChoseType.all;
        isWarehouse = true;
        FenJie2_btn?.GameObject.SetActive(true);
        FenJieGroup?.SetActive(false);
        magicianId = 0;
        Begain(isFenJie);
        RankingItem2(isFenJie);
        ShowDismantleButton();
    }

    private void ShowDismantleButton()
    {
        var selected = gemData is { curIndex: >= 0 };
        FenJieGray_Btn?.GameObject.SetActive(!selected);
        FenJie_Btn?.GameObject.SetActive(selected);
    }

    private void Begain(bool fenJiePanel)
    {
        BindOnce();
        GameObject.SetActive(true);
        GameObject.Transform.SetAsLastSibling();
        _toggleGroup?.SetActive(false);
        MakeSlots(gemList, gemItem_parent, GemWarehouseRows, ChoseType.Gem);
        for (var i = 0; i < gemList.Count; i++) gemList[i].OnInit(i, magicianId, ChoseType.Gem);
        if (isOnltFenJie && choseType is ChoseType.all or ChoseType.all_to_Gem or ChoseType.all_to_Weapon)
        {
            _toggleGroup?.SetActive(true);
            if (choseType == ChoseType.all)
            {
                choseType = ChoseType.Gem;
                RankingItem2(true);
            }
            choseType = choseType is ChoseType.all_to_Gem ? ChoseType.Gem : ChoseType.Weapon;
            SetViewHeights(320f);
        }
        else
        {
            choseType = choseType switch { ChoseType.all_to_Gem => ChoseType.Gem, ChoseType.all_to_Weapon => ChoseType.Weapon, var t => t };
            SetViewHeights(370f);
        }
        gem_toggle?.SetIsOnWithoutNotify(ShownGem);
        weapon_toggle?.SetIsOnWithoutNotify(!ShownGem);
        Gem_ScrollView?.GameObject.SetActive(ShownGem);
        Weapon_ScrollView?.GameObject.SetActive(!ShownGem);
        MakeSlots(weaponList, WeaponItem_parent, WeaponWarehouseRows, ChoseType.Weapon);
        for (var i = 0; i < weaponList.Count; i++) weaponList[i].OnInit(i, magicianId, ChoseType.Weapon);
        SetChipText();
        if (!fenJiePanel && gemItem_parent is RectTransform content) content.AnchoredPosition = Vector2.Zero;
        SetText();
        SetToggleLooks();
    }

    private static int GemWarehouseRows => Hexhall.Config.GemWarehouse_DataBase.GetArray(0).Length;

    private static int WeaponWarehouseRows => Hexhall.Config.weaponWarehouse_DataBase.GetArray(0).Length;

    // One slot per warehouse row, made the first time and kept.
    private void MakeSlots(List<GemItem> slots, Transform? parent, int count, ChoseType kind)
    {
        if (slots.Count > 0 || gemItem is null || parent is null) return;
        for (var i = 0; i < count; i++)
        {
            var copy = gemItem.GameObject.Copy(parent, true);
            copy.Name = kind + "_" + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            var slot = copy.GetComponent<GemItem>()!;
            slot.Bind(this);
            slots.Add(slot);
        }
    }

    private void SetViewHeights(float height)
    {
        foreach (var view in new[] { Gem_ScrollView, Weapon_ScrollView })
            if (view is not null) view.SizeDelta = new Vector2(view.SizeDelta.X, height);
    }

    private void SetToggleLooks()
    {
        if (gem_toggle is not null) gem_toggle.Transform.LocalScale = ShownGem ? Vector3.One : toggleSccle;
        if (weapon_toggle is not null) weapon_toggle.Transform.LocalScale = ShownGem ? toggleSccle : Vector3.One;
        if (gem_toggle is not null) gem_toggle.Interactable = !ShownGem;
        if (weapon_toggle is not null) weapon_toggle.Interactable = ShownGem;
    }

    private void SetChipText() =>
        ChipCountText.Set(LanguageMgr.GetTranstion(97, 1) + ": <color=#E47C04>" + GlobeFunction.Instance.NumberExtension(PlayerDataMgr.GetWizardChip()) + "</color>");

    /// <summary>The texts that follow the kind shown.</summary>
    public void SetText()
    {
        var gem = ShownGem;
        HeadText.Set(gem ? LanguageMgr.GetTranstion(97, 17) : LanguageMgr.GetTranstion(105, 12));
        FenjiePanel_head.Set(gem ? LanguageMgr.GetTranstion(97, 22) : LanguageMgr.GetTranstion(105, 1));
        notGem_Text.Set(gem ? LanguageMgr.GetTranstion(97, 18) : LanguageMgr.GetTranstion(105, 7));
        notGem_Text?.GameObject.SetActive((gem ? PlayerDataMgr.GetGemSave() : PlayerDataMgr.GetWeaponSave()).Count == 0);
        FenJieDoubleJewelCount_text.Set(MagicianRules.DoubleDismantlePrice(gem).ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>The magician's view: its own item on top, the free ones under it, those of other magicians below.</summary>
    public void RankingItem(bool isFenJie) => Sort(isFenJie, GemSort.MagicianView);

    /// <summary>The warehouse: the worn items on top, the free ones under them.</summary>
    public void RankingItem2(bool isFenJie) => Sort(isFenJie, GemSort.WarehouseView);

    private void Sort(bool isFenJie, Func<List<int>, IReadOnlyList<GemSlotInfo>, int> sort)
    {
        var gem = ShownGem;
        var slots = Slots(gem);
        Remember(gem, null);
        if (slots.Count == 0) return;
        var order = slots.OrderBy(s => s.Transform.GetSiblingIndex()).Select(s => s.index).ToList();
        var top = sort(order, slots.Select(s => s.Info).ToList());
        for (var i = 0; i < order.Count; i++) slots[order[i]].Transform.SetSiblingIndex(i);
        if (top >= 0) Remember(gem, slots[top]);
        if (isFenJie) return;
        foreach (var s in slots) s.SetChoose(false);
        if (Remembered(gem) is { } chosen)
        {
            gemData?.OnInit(chosen.index, magicianId, choseType);
            chosen.SetChoose(true);
            ChangeBtnColor(chosen);
        }
        else ShowNothingChosen();
    }

    private void ShowNothingChosen()
    {
        gemData?.OnInit(-1, magicianId, choseType);
        ChaneGem_Green_btn?.GameObject.SetActive(false);
        ChaneGem_Orange_btn?.GameObject.SetActive(false);
        ChaneGem_Gray_btn?.GameObject.SetActive(true);
    }

    /// <summary>A slot was tapped: it is the selection of its kind and the card and the buttons follow it.</summary>
    public void ChooseItem(GemItem slot)
    {
        gemData?.OnInit(slot.index, magicianId, choseType);
        Remember(slot.IsGem, slot);
        foreach (var s in Slots(slot.IsGem)) s.SetChoose(false);
        ChangeBtnColor(slot);
        ShowDismantleButton();
    }

    /// <summary>Equip for a free item, take off for this magician's own, take for another magician's.</summary>
    public void ChangeBtnColor(GemItem slot)
    {
        ChaneGem_Green_btn?.GameObject.SetActive(!slot.isEquipped);
        ChaneGem_Gray_btn?.GameObject.SetActive(slot.isEquipped && slot.isCurWizardEquipped);
        ChaneGem_Orange_btn?.GameObject.SetActive(slot.isEquipped && !slot.isCurWizardEquipped);
    }

    private GemItem? Selected => gemData is { curIndex: >= 0 } card && card.curIndex < Slots(ShownGem).Count ? Slots(ShownGem)[card.curIndex] : null;

    /// <summary>The magician wears the selected item, taking it from whoever wore it.</summary>
    public void ChangeGem()
    {
        MusicMgr.Instance.PlayMusicEff("click");
        if (Selected is not { } slot) return;
        var gem = ShownGem;
        if (gem) PlayerDataMgr.SetEquippedMagicianWithGem(slot.index, magicianId);
        else PlayerDataMgr.SetEquippedMagicianWithWeapon(slot.index, magicianId);
        if (Slots(gem).Find(s => s.isCurWizardEquipped) is { } before) before.OnInit(before.index, magicianId, choseType);
        slot.OnInit(slot.index, magicianId, choseType);
        slot.SetChoose(true);
        ChangeBtnColor(slot);
        information?.ChangeGem();
        gemData?.OnInit(slot.index, magicianId, choseType);
    }

    /// <summary>The magician takes its item of the shown kind off.</summary>
    public void UnloadGem()
    {
        MusicMgr.Instance.PlayMusicEff("click");
        var gem = ShownGem;
        if (gem) PlayerDataMgr.UnloadGem(magicianId);
        else PlayerDataMgr.UnloadWeapon(magicianId);
        if (Slots(gem).Find(s => s.isCurWizardEquipped) is { } worn)
        {
            worn.OnInit(worn.index, magicianId, choseType);
            ChangeBtnColor(worn);
        }
        information?.ChangeGem();
        if (gemData is { } card) card.OnInit(card.curIndex, magicianId, choseType);
    }

    /// <summary>After an upgrade: the slot, the chips held and the magician's page.</summary>
    public void UpgradeGem(int index)
    {
        var slots = Slots(ShownGem);
        if (index >= 0 && index < slots.Count)
        {
            slots[index].OnInit(index, magicianId, choseType);
            slots[index].SetChoose(true);
        }
        SetChipText();
        information?.ChangeGem();
    }
}
