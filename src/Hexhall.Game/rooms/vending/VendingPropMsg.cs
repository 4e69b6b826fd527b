/*
 * Shows the selected good's details and starts its purchase. OnBegin is the way in: it stores the
 * id, reloads the record and the rows, and hands over to UnlockItemMessage for an owned good or
 * NotUnlockItem for a locked one, which choose the button to show. A tap buys through
 * VendingMachine and then tells the panel, which calls OnBegin again so that the new level
 * appears. The grey button serves both cases, so its label and price are written anew each time it
 * is shown.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

/// <summary>The details of the selected vending good: its name, text, income and the one purchase that applies.</summary>
public partial class VendingPropMsg : Behaviour
{
    public Image? PropIcon, PropIcon_BG;
    public Text? propName, PropDesc, PropProfit, GoldCountText;
    public Button? GreenBtn, UnlockBtn;
    public Text? GreenBtnText, GreenBtnCountText, UnlockBtnText, UnlockBtnCountText;
    public GameObject? GrayBtn;
    public Text? GrayBtnText, GrayCountText;
    public GameObject? StartObj, StartShortObj, LearneObj, lockIcon_img;
    public Text? StartCountText;
    public VendingPropsLevelData_PropertyBase? propdata;
    public VendingPropsUnlock_PropertyBase? propdUnlockData;
    public VendingMachineSave? vendingMachineSave;

    private VendingMachinePanel? _panel;
    /// <summary>
    /// The good on display and the one a purchase applies to, so OnBegin must have run before
    /// either button is used.
    /// </summary>
    private int _id;

    private static string Tr(int row, int column) => LanguageMgr.GetTranstion(row, column);
    private static string Short(BigInteger n) => VendingMachinePanel.Short(n);

    public void Bind(VendingMachinePanel panel)
    {
        // The first panel stays and later calls do nothing, which keeps each button at one
        // listener.
        if (_panel is not null) return;
        _panel = panel;
        UnlockBtn?.onClick.AddListener(ItemUnlock);
        GreenBtn?.onClick.AddListener(ItemUpgrade);
    }

    public void OnInit()
    {
        // Hidden at the start of each repaint, as only a good at its top level shows it again; a
        // locked good would otherwise inherit it from the one viewed before.
        LearneObj.Show(false);
        lockIcon_img.Show(false);
        vendingMachineSave = PlayerDataMgr.GetVendingMachineData(-1);
        if (GreenBtnText is not null) GreenBtnText.text = Tr(1, 3);
        if (UnlockBtnText is not null) UnlockBtnText.text = Tr(1, 9);
        if (PropProfit is not null) PropProfit.text = Tr(37, 3);
    }

    /// <summary>
    /// Depends on both _id and the loaded record, which is why OnBegin sets these two before asking
    /// for it. A good without an entry is at level 0.
    /// </summary>
    private int Level => vendingMachineSave?.propDic.GetValueOrDefault(_id)?.level ?? 0;

    public void OnBegin(int ID)
    {
        _id = ID;
        OnInit();
        propdUnlockData = VendingPropsUnlock_DataBase.GetPropertyByID(ID, -1);
        if (Level > 0)
        {
            propdata = PlayerDataMgr.GetVendingPropData_Property(ID, Level);
            // Must be written before UnlockItemMessage, which appends the next level's gain to
            // this text.
            if (GoldCountText is not null) GoldCountText.text = Short(propdata?.Income ?? 0);
            UnlockItemMessage();
            PropIcon.Show(true);
            lockIcon_img.Show(false);
        }
        else
        {
            propdata = PlayerDataMgr.GetVendingPropData_Property(ID, 1);
            // A locked good shows the income of its first level with a plus sign, as what
            // unlocking would add.
            if (GoldCountText is not null) GoldCountText.text = "+" + Short(propdata?.Income ?? 0);
            NotUnlockItem();
            lockIcon_img.Show(true);
            PropIcon.Show(false);
        }
        // The sprite is set even while the lock hides the icon.
        if (PropIcon is not null && propdata is not null) PropIcon.Sprite = AssetMgr.Instance.LoadTexture(VendingMachinePanel.IconBundle, propdata.Icon);
        if (propName is not null) propName.text = LanguageMgr.GetTranstion(propdata?.PropName);
        if (PropDesc is not null) PropDesc.text = LanguageMgr.GetTranstion(propdata?.PropDesc);
    }

    public void UnlockItemMessage()
    {
        UnlockBtn.Show(false);
        if (propdata is null) return;
        // A missing unlock row gives a maximum of 0, so an owned good is then shown as being at
        // its top level.
        if (Level < (propdUnlockData?.MaxLevel ?? 0))
        {
            LearneObj.Show(false);
            // Shows the gain and not the new total: an income of 120 now and 150 at the next level
            // reads "120" followed by a green "+30". Without a next row the text stays as it was.
            var next = PlayerDataMgr.GetVendingPropData_Property(_id, Level + 1);
            if (GoldCountText is not null && next is not null)
                GoldCountText.text += "<color=#00ff66>+" + Short(next.Income - propdata.Income) + "</color>";
            StarLine(propdata.UpgradeNeedStar);
            // The price and stars come from the row of the current level, which is also the row
            // TryUpgradeGood charges: going from level 3 to 4 costs the UpGold of level 3.
            if (PlayerDataMgr.GetGold(-1) >= propdata.UpGold && PlayerDataMgr.GetSchoolStar(-1) >= propdata.UpgradeNeedStar)
            {
                GrayBtn.Show(false);
                GreenBtn.Show(true);
                // A price of zero is shown as a translated text in place of the number.
                if (GreenBtnCountText is not null) GreenBtnCountText.text = propdata.UpGold.IsZero ? Tr(1, 27) : Short(propdata.UpGold);
            }
            else
            {
                GreenBtn.Show(false);
                GrayBtn.Show(true);
                if (GrayBtnText is not null) GrayBtnText.text = Tr(1, 3);
                if (GrayCountText is not null) GrayCountText.text = Short(propdata.UpGold);
            }
        }
        else
        {
            LearneObj.Show(true);
            // At the top level there is nothing left to buy, so the stars and both upgrade buttons
            // go.
            StartObj.Show(false);
            GreenBtn.Show(false);
            GrayBtn.Show(false);
        }
    }

    public void NotUnlockItem()
    {
        GreenBtn.Show(false);
        var need = propdUnlockData?.UnlockNeedStar ?? 0;
        var gold = propdUnlockData?.UnlockGold ?? BigInteger.Zero;
        StarLine(need);
        // The null test is needed because a missing row gives a need and a price of 0, which any
        // balance would meet.
        if (propdUnlockData is not null && PlayerDataMgr.GetGold(-1) >= gold && PlayerDataMgr.GetSchoolStar(-1) >= need)
        {
            GrayBtn.Show(false);
            UnlockBtn.Show(true);
            if (UnlockBtnCountText is not null) UnlockBtnCountText.text = Short(gold);
        }
        else
        {
            UnlockBtn.Show(false);
            GrayBtn.Show(true);
            if (GrayBtnText is not null) GrayBtnText.text = Tr(1, 9);
            if (GrayCountText is not null) GrayCountText.text = Short(gold);
        }
    }

    private void StarLine(int need)
    {
        // A good that needs no stars shows no star line.
        if (need <= 0)
        {
            StartObj.Show(false);
            return;
        }
        StartObj.Show(true);
        // Having exactly enough is not short: with a need of 30, 20 stars give a red number and
        // the short mark, while 30 give the plain number.
        var shortOf = PlayerDataMgr.GetSchoolStar(-1) < need;
        if (StartCountText is not null) StartCountText.text = shortOf ? "<color=#ff0300>" + Short(need) + "</color>" : Short(need);
        StartShortObj.Show(shortOf);
    }

    /// <summary>The machine's rules buy; the screen shows the good again either way.</summary>
    public void ItemUpgrade()
    {
        // The purchase comes before the panel's repaint, which reads the level it has just
        // written.
        VendingMachine.TryUpgradeGood(_id);
        _panel?.ItemUpgrade(_id);
    }

    public void ItemUnlock()
    {
        // A successful unlock also adds the machine's stars, so the repaint that follows already
        // counts them.
        VendingMachine.TryUnlockGood(_id);
        _panel?.ItemUnlock(_id);
    }

    public Transform? GetUpgradeBtn() => GreenBtn?.Transform;

    /// <summary>
    /// Takes the same path as a tap on the green button, so the tutorial's step is a real purchase.
    /// </summary>
    public void Guide_ItemUpgrade() => ItemUpgrade();
}
