/*
 * Shows one slot of the black market and passes its button presses on to the open JewelMallPanel.
 * OnInit puts a good into the slot, OntUnlock turns it into an empty one, and either can be called
 * on a widget used before, so they reset what the other state left behind. SetIsBuy redraws a good
 * after its purchase. IllicitGoods and Goods_proper hold the current good and its config row; the
 * click handlers and the pulse read them, and null there makes them do nothing.
 */
using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Screens.Main;

/// <summary>One widget of the black market's goods grid: a good with its icon, amount, price and buy button, or an empty slot.</summary>
public class IllicitMarketItem : Behaviour
{
    /// <summary>
    /// The background swings between 0.9 and 1.1 of its size on all three axes.
    /// </summary>
    public static readonly Vector3 PulseStart = new(0.9f);
    public static readonly Vector3 PulseEnd = new(1.1f);

    /// <summary>
    /// Null while the slot is empty; the buy and data clicks check it before calling the mall.
    /// </summary>
    public IllicitGoods? IllicitGoods { get; private set; }
    public IllicitMarket_PropertyBase? Goods_proper { get; private set; }
    public Image? icon_img;
    public Image? iconBg_img;
    public Text? count_text;
    public Image? EffBg_Img;
    public GameObject? Eff_Img;
    public Image? Expend_img;
    public Text? Expend_text;
    public Text? Expend_free_text;
    public Button? Buy_Btn;
    public Text? isBuy_Text;
    public Button? data_btn;
    public GameObject? NotUnlock_Obj;
    public GameObject? lockobj;
    public Text? Notlock_text;
    public Button? ExtendJewel_btn;
    public Text? Extendjewel_Text;
    public Text? ExtendjewelCount_Text;
    public Image? jewel_img;
    public Sprite? iconSprite;
    /// <summary>
    /// The running pulse, kept so that StartPulse does not lay a second endless tween over it.
    /// </summary>
    public Tween? tween;

    private static JewelMallPanel? Mall => UIMgr.GetUI<JewelMallPanel>();

    // Copies of the grid's template start without listeners, so every widget binds its own when it comes up
    // (taking off the old binding first, so it holds exactly one).
    protected override void OnEnable()
    {
        Bind(Buy_Btn, OnBuyClick);
        Bind(ExtendJewel_btn, OnExtendClick);
        Bind(data_btn, OnDataClick);
        // Does nothing until OnInit has set Goods_proper; after that it takes care of the pulse
        // when the widget is enabled again.
        StartPulse();
    }

    private static void Bind(Button? button, Action handler)
    {
        if (button is null) return;
        button.onClick.RemoveListener(handler);
        button.onClick.AddListener(handler);
    }

    private void OnBuyClick()
    {
        if (IllicitGoods is not null) Mall?.BuyIllicitMarketGoods(IllicitGoods, this, iconSprite);
    }

    private void OnExtendClick() => Mall?.OnExtendClick();

    private void OnDataClick()
    {
        if (IllicitGoods is not null) Mall?.ShowGemAndWeaponData(IllicitGoods, this, icon_img?.Sprite);
    }

    /// <summary>Shows a good for the chapter played.</summary>
    public void OnInit(IllicitGoods goods)
    {
        GameObject.SetActive(true);
        NotUnlock_Obj?.SetActive(false);
        IllicitGoods = goods;
        // May be null when no row has this id; the currency picture, the balance check and the
        // pulse are then left out.
        Goods_proper = IllicitMarket_Data.DataArray.FirstOrDefault(r => r.ID == goods.id);
        // Chapters count from 1 and the per-chapter arrays from 0, so chapter 3 reads entry 2.
        var c = PlayerDataMgr.GetGameChaperId() - 1;
        Expend_img?.GameObject.SetActive(true);
        if (count_text is not null)
        {
            count_text.text = "";
            // ShowName centres this text for gems and weapons, so a reused widget has to be set
            // back before an amount is shown.
            count_text.Alignment = TextAnchor.MiddleRight;
        }
        var assets = AssetMgr.Instance;
        // An array without an entry for this chapter gives -1 instead of an index error.
        var amount = c >= 0 && c < goods.propCount.Length ? goods.propCount[c] : BigInteger.MinusOne;
        switch (goods.propID)
        {
            case 1: ShowAmount(assets.LoadTexture("awardicon", "award_11"), GlobeFunction.Instance.NumberExtension(amount)); break;
            case 2: ShowAmount(assets.LoadTexture("awardicon", "award_22"), Digits(amount)); break;
            case 3: ShowAmount(assets.LoadTexture("awardicon", "award_7"), Digits(amount)); break;
            case 4: ShowAmount(assets.LoadTexture("awardicon", "award_33"), Digits(amount)); break;
            case 5: ShowAmount(assets.LoadTexture("awardicon", "award_44"), Digits(amount)); break;
            // For gems and weapons the first two propCount entries are the arguments of the level
            // lookup, not amounts per chapter, so the amount above goes unused. The case applies
            // only when the lookup finds something.
            case 6 when PlayerDataMgr.GetGemLevelProper((int)goods.propCount[0], (int)goods.propCount[1]) is { } gem:
                iconSprite = assets.LoadTexture("gemicon", gem.GemIcon);
                ShowName(iconSprite, gem.Name);
                break;
            case 7 when PlayerDataMgr.GetWeaponLevelProper((int)goods.propCount[0], (int)goods.propCount[1]) is { } weapon:
                iconSprite = assets.LoadTexture("weapon", weapon.WeaponIcon);
                ShowName(iconSprite, weapon.Name);
                break;
        }
        if (icon_img?.GameObject.RectTransform is { } iconRect)
        {
            var side = goods.propID == 7 ? 100f : 110f;
            iconRect.SizeDelta = new System.Numerics.Vector2(side, side);
        }
        if (EffBg_Img is not null) EffBg_Img.Enabled = true;
        Eff_Img?.SetActive(false);
        var price = c >= 0 && c < goods.ExpendCount.Length ? goods.ExpendCount[c] : BigInteger.MinusOne;
        Expend_text.Set(GlobeFunction.Instance.NumberExtension(price));
        var row = Goods_proper;
        // A free good swaps the price and currency picture for the free text and skips the balance
        // check.
        if (row is { FreeProp: 1 })
        {
            Expend_free_text.Set(LanguageMgr.GetTranstion(107, 6));
            Expend_free_text?.GameObject.SetActive(true);
            Expend_text?.GameObject.SetActive(false);
            Expend_img?.GameObject.SetActive(false);
            if (Buy_Btn is not null) Buy_Btn.Interactable = true;
        }
        else
        {
            Expend_free_text?.GameObject.SetActive(false);
            Expend_text?.GameObject.SetActive(true);
            if (Buy_Btn is not null) Buy_Btn.Interactable = true;
            if (Expend_img is not null)
            {
                // Takes off the grey that an unaffordable good may have left on this widget.
                Expend_img.Material = null;
                var currency = row?.Expend switch { 1 => "award_1", 2 => "award_2", 3 => "award_7", 4 => "award_3", 5 => "award_4", _ => null };
                if (currency is not null) Expend_img.Sprite = assets.LoadTexture("awardicon", currency);
            }
            // The price must be covered in full: at a price of 50, a balance of 49 disables the
            // button and greys the currency, while 50 leaves both normal.
            if (row is not null && JewelMallPanel.Balance(row.Expend) < price)
            {
                if (Buy_Btn is not null) Buy_Btn.Interactable = false;
                if (Expend_img is not null) Expend_img.Material = Material.Grey;
            }
        }
        isBuy_Text.Set("");
        // Comes after the price handling because a bought good loses its button whether or not it
        // is affordable.
        if (goods.isBuy)
        {
            Buy_Btn?.GameObject.SetActive(false);
            isBuy_Text.Set(LanguageMgr.GetTranstion(107, 5));
            Grey(true);
        }
        else
        {
            Buy_Btn?.GameObject.SetActive(true);
            Grey(false);
        }
        if (price == 0) isBuy_Text.Set(LanguageMgr.GetTranstion(107, 6));
        StartPulse();
    }

    /// <summary>A slot without a good: the first one offers an extra slot for magic stones, the later ones are locked.</summary>
    public void OntUnlock(int index, int goodsCount)
    {
        GameObject.SetActive(true);
        NotUnlock_Obj?.SetActive(true);
        // Dropping the good keeps the buy and data handlers and StartPulse from acting on the one
        // shown before.
        IllicitGoods = null;
        Goods_proper = null;
        // Only the slot whose index equals goodsCount gets the offer: with a count of 4, index 4
        // can be extended and index 5 is locked.
        if (index != goodsCount)
        {
            ExtendJewel_btn?.GameObject.SetActive(false);
            lockobj?.SetActive(true);
            Notlock_text.Set(LanguageMgr.GetTranstion(107, 9));
            return;
        }
        ExtendJewel_btn?.GameObject.SetActive(true);
        lockobj?.SetActive(false);
        var need = AppConst_Data.DataArray.ExtendNeedJewelCount;
        var text = LanguageMgr.GetTranstion(107, 13);
        var count = need.ToString(CultureInfo.InvariantCulture);
        // Too few stones change only the colours; the button stays active and a press still
        // reaches the mall's OnExtendClick.
        if (PlayerDataMgr.GetMagicStone() < need)
        {
            text = "<color=#5D5D5D>" + text + "</color>";
            count = "<color=#C03232>" + count + "</color>";
            if (jewel_img is not null) jewel_img.Material = Material.Grey;
        }
        else if (jewel_img is not null) jewel_img.Material = null;
        Extendjewel_Text.Set(text);
        ExtendjewelCount_Text.Set(count);
    }

    /// <summary>The bought state, only for a bought good.</summary>
    public void SetIsBuy()
    {
        // The isBuy flag must already be set on the good when this is called, otherwise nothing
        // changes.
        if (IllicitGoods is not { isBuy: true }) return;
        isBuy_Text.Set(LanguageMgr.GetTranstion(107, 5));
        Buy_Btn?.GameObject.SetActive(false);
        Expend_text.Set("");
        Expend_free_text.Set("");
        Grey(true);
    }

    // Goods of a higher grade pulse behind their icon.
    private void StartPulse()
    {
        // Grade 1, an empty slot or a good without a config row gets no pulse.
        if (Goods_proper is null || Goods_proper.Grade == 1 || EffBg_Img is null) return;
        EffBg_Img.Transform.LocalScale = PulseStart;
        if (tween is { IsActive: true }) return;
        // Each leg takes 2 seconds and Yoyo runs it backwards, so a full swing lasts 4 seconds and
        // repeats without end.
        tween = EffBg_Img.Transform.ScaleTo(PulseEnd, 2f).SetLoops(-1, LoopType.Yoyo);
    }

    private void ShowAmount(Sprite? icon, string amount)
    {
        if (icon_img is not null) icon_img.Sprite = icon;
        count_text.Set(amount);
    }

    private void ShowName(Sprite? icon, int[] name)
    {
        if (icon_img is not null) icon_img.Sprite = icon;
        // A name is a pair of numbers for the language table; any other length leaves the text
        // blank.
        count_text.Set(name is { Length: 2 } ? LanguageMgr.GetTranstion(name) : "");
        if (count_text is not null) count_text.Alignment = TextAnchor.MiddleCenter;
    }

    private static string Digits(BigInteger amount) => amount.ToString(CultureInfo.InvariantCulture);

    private void Grey(bool grey)
    {
        // A null material brings back the normal look, so the same call undoes the grey when a
        // slot gets an unbought good.
        if (iconBg_img is not null) iconBg_img.Material = grey ? Material.Grey : null;
        if (icon_img is not null) icon_img.Material = grey ? Material.Grey : null;
    }
}
