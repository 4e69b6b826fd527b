/*
 * Sells a battle count through a single dialog shared by the tower's cards: InitBuyDialog sets the
 * fixed texts and hides it, and OpenAddCombatCountPanel then ties the confirm button to the card
 * that asked.
 */
using System.Globalization;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Adventure;

// The dialog that buys one more battle for a card with none left.
public partial class MagicianTowerPanel
{
    public GameObject? BuyDialog_obj;
    public Text? BuyTitle_Text;
    public Text? BuyDesc_Text;
    public Text? BuyPrice_Text;
    public GameObject? BuyPriceGray_obj;
    public Button? BuyCancel_Btn;
    public Text? BuyCancel_Text;
    public Button? BuyConfirm_Btn;
    public Text? BuyConfirm_Text;

    private void InitBuyDialog()
    {
        BuyTitle_Text.Set(LanguageMgr.GetTranstion(89, 6));
        BuyDesc_Text.Set(LanguageMgr.GetTranstion(109, 9));
        BuyCancel_Text.Set(LanguageMgr.GetTranstion(1, 17));
        BuyConfirm_Text.Set(LanguageMgr.GetTranstion(1, 16));
        BuyPrice_Text.Set(AppConst_Data.DataArray.addCombatCountNeedJeweel.ToString(CultureInfo.InvariantCulture));
        BuyCancel_Btn.OnClick(() => BuyDialog_obj?.SetActive(false));
        BuyDialog_obj?.SetActive(false);
    }

    /// <summary>Opens the dialog for a card; the price greys while the stone is short.</summary>
    public void OpenAddCombatCountPanel(MagicianTowerItemPanel itemPanel)
    {
        BuyDialog_obj?.SetActive(true);
        // Only the look of the price; whether the purchase goes through is decided by TryBuyCount
        // on confirming.
        BuyPriceGray_obj?.SetActive(PlayerDataMgr.GetMagicStone() < AppConst_Data.DataArray.addCombatCountNeedJeweel);
        // Bound at each opening because the handler captures the card it buys for.
        BuyConfirm_Btn.OnClick(() =>
        {
            // A refused purchase leaves the dialog open.
            if (itemPanel.magicianTowerSave is not { } save || !AdventureCounts.TryBuyCount(save)) return;
            BuyDialog_obj?.SetActive(false);
            // Reads the record again, so a card on its start view shows the new count.
            itemPanel.OnShow_SetText();
        });
    }
}
