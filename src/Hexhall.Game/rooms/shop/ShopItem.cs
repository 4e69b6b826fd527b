/*
 * Runs one row of the shop build screen, from filling its texts to handing the chosen kind to the
 * panel. The panel calls Bind to give itself to the row and hook the green button, then OnStart
 * loads the table row and draws it. RefreshBtnState derives the whole button state from the
 * player's records, so it can be called again after gold, magicians or shops change. A press on
 * the green button ends in the panel's SetBuildRoomList; no gold is spent here.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

/// <summary>One kind on the shop build screen: built elsewhere, locked behind its magicians, or buildable for the slot's price.</summary>
public partial class ShopItem : Behaviour
{
    public Shop_Columns? shopSave;
    public int ShopId;
    public int[] language1 = [21, 11], language2 = [21, 12], language3 = [21, 13];
    public Text? name_Text, desc_Text, demandCount_Text, NeedMagicianIDText, UnlockGold_green_Text, UnlockGold_gray_Text;
    public Image? ShopIcon_img;
    public Button? Green_Btn, UnlockMagician_Btn;
    public GameObject? gray_Btn, Learned_trans, Lock_Trans, recommend_trans, Shade_Trans;

    /// <summary>
    /// Null until Bind; the price then falls back to the row's own BuildGold.
    /// </summary>
    private ShopBuildPanel? _panel;


    /// <summary>
    /// Call once per row: each call adds another listener, and one press would then build
    /// repeatedly.
    /// </summary>
    public void Bind(ShopBuildPanel panel)
    {
        _panel = panel;
        Green_Btn?.onClick.AddListener(BuildShopRoom);
    }

    /// <summary>
    /// The index counts from zero and ShopId from one, so index 3 gives ShopId 4. Returns null when
    /// the table has no such row, and the texts then stay as they were.
    /// </summary>
    public Shop_Columns? OnStart(int index)
    {
        shopSave = Shops_DataBase.GetPropertyByIndex(index, -1);
        ShopId = index + 1;
        Init();
        RefreshBtnState();
        return shopSave;
    }

    private void Init()
    {
        if (shopSave is null) return;
        if (name_Text is not null) name_Text.text = LanguageMgr.GetTranstion(shopSave.ShopName);
        if (desc_Text is not null) desc_Text.text = LanguageMgr.GetTranstion(shopSave.Desc);
        if (ShopIcon_img is not null) ShopIcon_img.Sprite = AssetMgr.Instance.LoadTexture(ShopUpgradePanel.IconBundle, shopSave.ShopIcin);
        if (demandCount_Text is not null) demandCount_Text.text = GlobeFunction.Instance.NumberExtension(shopSave.Preconditio);
        recommend_trans.Show(false);
    }

    private static string MagicianName(int id) => LanguageMgr.GetTranstion(WizardGuide_DataBase.GetPropertyByID(id)?.MagicianName);

    /// <summary>
    /// A magician without a record fails at any level; level 0 asks only that the record exists.
    /// </summary>
    private static bool Owns(int id, int level) => PlayerDataMgr.GetHaveWizardGuide(id) is { } m && m.level >= level;

    public void RefreshBtnState()
    {
        Lock_Trans.Show(false);
        Shade_Trans.Show(false);
        Learned_trans.Show(false);
        // Cleared first, so the early returns below leave no requirement from a previous refresh.
        if (NeedMagicianIDText is not null) NeedMagicianIDText.text = "";
        if (shopSave is null) return;
        var records = PlayerDataMgr.GetShopRoomDataList(-1, 0);
        // Only an open slot counts, so a kind whose shop was destroyed can be built again.
        if (records?.Values.Any(r => r.shopRoomID == shopSave.ID && r.roomState == RoomState.Open) == true)
        {
            Green_Btn.Show(false);
            gray_Btn.Show(false);
            UnlockMagician_Btn.Show(false);
            Learned_trans.Show(true);
            return;
        }
        UnlockMagician_Btn.Show(true);
        bool met;
        string line;
        var ids = shopSave.NeedMagicianID;
        var levels = shopSave.NeedMagicianLevel;
        // A missing level reads as 0.
        int Lv(int i) => i < levels.Length ? levels[i] : 0;
        // These two positions ignore magicians and ask for an entry under key 4 in chapterDic.
        if (ShopId is 4 or 5)
        {
            met = PlayerDataMgr.g_playerData?.chapterDic?.ContainsKey(4) == true;
            line = LanguageMgr.GetTranstion(101, 23);
        }
        else
        {
            // Either of the first two magicians is enough: ids [7, 9] with levels [3] are met by 7
            // at level 3 or by 9 at any level. An empty list is never met.
            met = ids.Length >= 2 ? Owns(ids[0], Lv(0)) || Owns(ids[1], Lv(1)) : ids.Length == 1 && Owns(ids[0], Lv(0));
            line = ids.Length == 0 ? ""
                : Lv(0) != 0 ? LanguageMgr.GetTranstion(language3, MagicianName(ids[0]), Lv(0))
                : ids.Length >= 2 ? LanguageMgr.GetTranstion(language2, MagicianName(ids[0]), MagicianName(ids[1]))
                : LanguageMgr.GetTranstion(language1, MagicianName(ids[0]));
        }
        if (NeedMagicianIDText is not null) NeedMagicianIDText.text = (met ? "<color=green>" : "<color=red>") + line + "</color>";
        if (UnlockMagician_Btn is not null) UnlockMagician_Btn.Interactable = !met;
        if (!met)
        {
            Green_Btn.Show(false);
            gray_Btn.Show(false);
            Lock_Trans.Show(true);
            return;
        }
        var price = _panel?.SlotPrice() ?? shopSave.BuildGold;
        // Exact gold is enough: a price of 500 with 500 gold shows green.
        var affordable = price <= PlayerDataMgr.GetGold(-1);
        Green_Btn.Show(affordable);
        gray_Btn.Show(!affordable);
        var text = affordable ? UnlockGold_green_Text : UnlockGold_gray_Text;
        if (text is not null) text.text = affordable && price.IsZero ? LanguageMgr.GetTranstion(1, 27) : GlobeFunction.Instance.NumberExtension(price);
    }

    /// <summary>The build button: the gold is looked at again, and taken only if the shop opens.</summary>
    public void BuildShopRoom()
    {
        MusicMgr.Instance.PlayMusicEff("upgradebtn");
        if (shopSave is null || (_panel?.SlotPrice() ?? shopSave.BuildGold) > PlayerDataMgr.GetGold(-1)) return;
        // Passes the table row's ID, not ShopId, which is only the row's position.
        _panel?.SetBuildRoomList(shopSave.ID);
    }

    /// <summary>Shows the row as unaffordable.</summary>
    public void LockButton()
    {
        Green_Btn.Show(false);
        gray_Btn.Show(true);
        if (UnlockGold_gray_Text is not null && shopSave is not null) UnlockGold_gray_Text.text = GlobeFunction.Instance.NumberExtension(shopSave.BuildGold);
    }

    public Transform? Guide_GetTrans() => Green_Btn?.Transform;
}
