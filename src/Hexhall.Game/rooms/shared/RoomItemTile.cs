/*
 * Draws one item tile and repaints only what changed since the last refresh. Bind comes first,
 * tying the tile to its panel and place and finding its child nodes. SetState then compares the
 * row, level and state it is given with those kept here, and RushStatue switches the marks for the
 * state. An unlockable tile goes on to RushSelectStatus, which weighs its cost and stars against
 * what the player has.
 */
using System.Globalization;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

/// <summary>
/// One item tile of the canteen or dormitory screen: its icon and level, and one of the marks for locked, can
/// unlock (or cannot afford it yet), can level up, short of gold and at its highest level. A tap selects it.
/// </summary>
public partial class RoomItemTile : Behaviour
{
    public int Index = -1;
    /// <summary>
    /// Starts at -1 so that a first level of 0 or more counts as a change and its text gets
    /// written.
    /// </summary>
    public int ItemLV = -1;
    public E_PropShowType showType = E_PropShowType.E_Init;
    public RoomItemRow? itemRow;
    public Image? PropItemIcon_Image;
    public Text? PropItemLV_Text;
    public GameObject? PropItemLVBg_obj;
    public GameObject? PropItemCanUnLock_Img;
    public GameObject? PropItemUP_Image;
    public GameObject? PropItemDowm_Image;
    public GameObject? PropItemCanUnlock_Image;
    public GameObject? PropItemNotUnlock_Image;
    public GameObject? PropItemLock_Image;
    public GameObject? MaxLev_Img;
    public Button? Button;

    /// <summary>What a tap offers in the detail area; set by the screen's refresh.</summary>
    public Action? OnSelected;

    private RoomItemPanel? _panel;
    private string _iconBundle = "";

    internal void Bind(RoomItemPanel panel, int index)
    {
        _panel = panel;
        Index = index;
        _iconBundle = panel is CanTingPanel ? "canting" : "lockeroomicon";
        Find();
        Button ??= GameObject.GetComponent<Button>();
        if (Button is null) return;
        // Cleared first so that binding the tile again still leaves one Click per tap.
        Button.onClick.RemoveAllListeners();
        Button.onClick.AddListener(Click);
    }

    private void Find()
    {
        Image? Img(string n) => Transform.Find(n)?.GetComponent<Image>();
        GameObject? Obj(string n) => Transform.Find(n)?.GameObject;
        // Each lookup runs only while its field is null, so a reference assigned beforehand is
        // kept.
        PropItemIcon_Image ??= Img("Icon");
        PropItemLVBg_obj ??= Obj("LvBg");
        PropItemLV_Text ??= Transform.Find("LvBg/Lv")?.GetComponent<Text>();
        PropItemCanUnLock_Img ??= Obj("CanUnLock");
        PropItemUP_Image ??= Obj("Up");
        PropItemDowm_Image ??= Obj("Down");
        PropItemCanUnlock_Image ??= Obj("Affordable");
        PropItemNotUnlock_Image ??= Obj("NotAffordable");
        PropItemLock_Image ??= Obj("Lock");
        MaxLev_Img ??= Obj("Max");
    }

    /// <summary>A tap on the tile: the screen selects it.</summary>
    public void Click() => _panel?.Select(this);

    internal void SetState(E_PropShowType state, RoomItemRow? row, int level)
    {
        // A null row keeps the previous row and icon; the icon loads only when a different row
        // object arrives.
        if (row is not null && !ReferenceEquals(row, itemRow))
        {
            itemRow = row;
            if (PropItemIcon_Image is not null) PropItemIcon_Image.Sprite = AssetMgr.Instance.LoadTexture(_iconBundle, row.Icon);
        }
        if (level != ItemLV)
        {
            ItemLV = level;
            if (PropItemLV_Text is not null) PropItemLV_Text.text = level.ToString(CultureInfo.InvariantCulture);
        }
        // An unlockable tile is repainted even in an unchanged state, because gold, stars or the
        // selection may have moved; the other states' marks depend on the state alone.
        if (state == E_PropShowType.E_CanUnLock || state != showType)
        {
            // Set before painting, since RushSelectStatus returns early unless showType is already
            // E_CanUnLock.
            showType = state;
            RushStatue(state);
        }
    }

    public void RushStatue(E_PropShowType state)
    {
        PropItemLVBg_obj?.SetActive(state is E_PropShowType.E_CanUpGrade or E_PropShowType.E_CoinShort);
        MaxLev_Img?.SetActive(state == E_PropShowType.E_MaxLevel);
        PropItemCanUnLock_Img?.SetActive(state == E_PropShowType.E_CanUnLock);
        PropItemUP_Image?.SetActive(state == E_PropShowType.E_CanUpGrade);
        PropItemDowm_Image?.SetActive(state == E_PropShowType.E_CoinShort);
        PropItemLock_Image?.SetActive(state == E_PropShowType.E_Lock);
        PropItemNotUnlock_Image?.SetActive(state == E_PropShowType.E_Lock);
        PropItemCanUnlock_Image?.SetActive(false);
        PropItemIcon_Image?.GameObject.SetActive(state != E_PropShowType.E_Lock);
        if (PropItemIcon_Image is not null) PropItemIcon_Image.Material = state == E_PropShowType.E_CanUnLock ? Material.Grey : null;
        // Has to come last, as it overrides the two price marks set above; without a panel, index
        // 0 counts as selected.
        if (state == E_PropShowType.E_CanUnLock) RushSelectStatus(_panel?.SelectIndex ?? 0);
    }

    /// <summary>The unlockable tile shows whether its price can be met, unless it is the one selected.</summary>
    public void RushSelectStatus(int selectIndex)
    {
        if (showType != E_PropShowType.E_CanUnLock || itemRow is null) return;
        // Both limits are inclusive: with 500 gold and 3 stars, a cost of 500 that needs 3 stars
        // is affordable, and one that needs 4 is not.
        var affordable = itemRow.UpCost <= PlayerDataMgr.GetGold(-1) && PlayerDataMgr.GetSchoolStar(-1) >= itemRow.UnlockNeedStar;
        var other = selectIndex != Index;
        PropItemCanUnlock_Image?.SetActive(affordable && other);
        PropItemNotUnlock_Image?.SetActive(!affordable && other);
    }
}
