using System.Globalization;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Adventure;

/// <summary>
/// One warehouse slot of the gem and weapon screen: locked (a tap offers to open it), empty, or holding an item
/// with its icon, level and a badge when a magician wears it. The slot's position is the item's place in the
/// warehouse, so position 0 is the first item.
/// </summary>
public class GemItem : Behaviour
{
    public int index;
    public GemSave? CurGemSave;
    public GearRow? row;
    public ChoseType kind;
    public bool isEquipped;
    public bool isCurWizardEquipped;
    public ChoseGemPanel? panel;

    public GameObject? lock_obj;
    public GameObject? null_obj;
    public GameObject? unlock_obj;
    public GameObject? choose_obj;
    public Button? EquippedIcon_btn;
    public GameObject? iconSpine;
    public Text? level;
    public Image? icon;
    public Button? choseBtn;
    public Button? unlockBtn;

    public bool IsGem => kind == ChoseType.Gem;

    /// <summary>The slot's buttons; a copy of the template starts without listeners, so each slot binds its own.</summary>
    public void Bind(ChoseGemPanel owner)
    {
        panel = owner;
        choseBtn.OnClick(ChooseItem);
        unlockBtn.OnClick(UnlockWarehouse);
    }

    public void OnInit(int _index, int magicianID, ChoseType _kind)
    {
        row = null;
        CurGemSave = null;
        isEquipped = isCurWizardEquipped = false;
        index = _index;
        kind = _kind;
        var isGem = IsGem;
        var capacity = isGem ? PlayerDataMgr.GetGemWarehouseCount() : PlayerDataMgr.GetWeaponWarehouseCount();
        var items = isGem ? PlayerDataMgr.GetGemSave() : PlayerDataMgr.GetWeaponSave();
        if (index >= capacity)
        {
            unlock_obj?.SetActive(false);
            null_obj?.SetActive(false);
            lock_obj?.SetActive(true);
            unlockBtn.Interactable(true);
            return;
        }
        lock_obj?.SetActive(false);
        choose_obj?.SetActive(false);
        if (index >= items.Count)
        {
            null_obj?.SetActive(true);
            unlock_obj?.SetActive(false);
            return;
        }
        null_obj?.SetActive(false);
        unlock_obj?.SetActive(true);
        EquippedIcon_btn?.GameObject.SetActive(false);
        CurGemSave = items[index];
        row = GearRow.Of(isGem, CurGemSave);
        if (row is not null && icon is not null) icon.Sprite = AssetMgr.Instance.LoadTexture(row.Bundle(isGem), row.Icon);
        iconSpine?.SetActive(row is { Effect: not 0 });
        level.Set(string.Format(CultureInfo.InvariantCulture, "Lv.{0}", CurGemSave.level));
        foreach (var magician in PlayerDataMgr.GetHaveWizardGuideDic()?.Values ?? Enumerable.Empty<HaveWizardGuideSave>())
        {
            if (Equipment.Worn(magician, isGem) != index) continue;
            isEquipped = true;
            isCurWizardEquipped = magician.id == magicianID;
            EquippedIcon_btn?.GameObject.SetActive(true);
            EquippedIcon_btn.Interactable(isCurWizardEquipped);
            break;
        }
    }

    public void SetChoose(bool on) => choose_obj?.SetActive(on);

    /// <summary>What the sort reads of this slot.</summary>
    public GemSlotInfo Info => new(index, row is not null, row?.Grade ?? 0, row?.Level ?? 0, row?.Type ?? 0, isEquipped, isCurWizardEquipped);

    /// <summary>A filled slot becomes the selection.</summary>
    public void ChooseItem()
    {
        if (CurGemSave is null || panel is null) return;
        MusicMgr.Instance.PlayMusicEff("click");
        panel.ChooseItem(this);
        SetChoose(true);
    }

    public void UnlockWarehouse()
    {
        MusicMgr.Instance.PlayMusicEff("click");
        panel?.OpenUnlockUI(index);
    }
}
