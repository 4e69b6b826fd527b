using System.Globalization;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Services;
using Hexhall.Staff;

namespace Hexhall.Screens.Main;

/// <summary>
/// One box of the gacha page, pictured as a hat: its name, what the next press costs (the free draw, a ticket, the
/// gem price or an ad with its cooldown) and the button that pays and opens the reveal. Box 1 also watches the
/// clock: its ad cooldown text and, once a second, whether a new day has reset the counters.
/// </summary>
public partial class ShopGachaTM : Behaviour
{
    public int gachaIndex;
    public int gachaID;
    public int needDiamond;
    /// <summary>Set once the element is numbered: the per-frame work waits for it.</summary>
    public bool isCDing;
    /// <summary>Box 1: the ready text has been written since the cooldown last ran.</summary>
    public bool botton_gray;
    /// <summary>The sprite last put on the buy button.</summary>
    public string cutColor = "";
    /// <summary>Seconds gathered towards the next day check.</summary>
    public float cdDay;

    public Image? icon;
    public Image? minICON;
    public Text? nameTxt;
    public GameObject? adv_obj;
    public Text? advCD_Text;
    public GameObject? diamond_obj;
    public Text? diamondPrice_Text;
    public GameObject? gachaNum_obj;
    public Text? numPrice_Text;
    public Text? numPriceSP_Text;
    public GameObject? Free_obj;
    public Text? Free_Text;
    public Button? buyBtn;
    public Button? tips_btn;
    public GachaShowPanel? gachaShowPanel;
    public GachaExplainPanel? explainPanel;

    /// <summary>The box row of this element.</summary>
    public PZB_GachaBox_PropertyBase? gachaData => GachaPurchase.Box(gachaID);

    private static Gacha Record => GachaPurchase.Record();

    private GameObject? AdIcon => adv_obj is { Transform.ChildCount: > 0 } group ? group.Transform.GetChild(0).GameObject : null;

    /// <summary>Numbers the element by its place on the page and readies it before it is first drawn.</summary>
    public void Init(int index, ShopGacha page)
    {
        gachaIndex = index;
        gachaID = index + 1;
        gachaShowPanel ??= page.gachaShowPanel;
        explainPanel ??= page.explainPanel;
        needDiamond = gachaData?.diamond ?? 0;
        if (icon is not null) ZuTools.AddAblesRes(icon, string.Format(CultureInfo.InvariantCulture, "hat_icon0{0}", gachaID));
        isCDing = true;
        buyBtn?.onClick.AddListener(() =>
        {
            MusicMgr.Instance.PlayMusicEff("click");
            GachaLottery();
        });
        tips_btn?.onClick.AddListener(() =>
        {
            MusicMgr.Instance.PlayMusicEff("click");
            if (explainPanel is null || gachaData is not { } row) return;
            explainPanel.GameObject.SetActive(true);
            explainPanel.OnShow(row);
        });
        Free_Text.Set(LanguageMgr.GetTranstion(1, 27));
        Activated();
        SetShow();
    }

    protected override void OnEnable()
    {
        if (isCDing) Activated();
    }

    // Each time the element shows: its name, and box 1's ad text laid out alone in its group (the ad icon stays hidden).
    private void Activated()
    {
        nameTxt.Set(LanguageMgr.GetTranstion(gachaData?.hatDetails2));
        if (gachaID != 1) return;
        AdIcon?.SetActive(false);
        if (advCD_Text?.GameObject.RectTransform is { } rect)
        {
            rect.SizeDelta = System.Numerics.Vector2.Zero;
            rect.AnchoredPosition = System.Numerics.Vector2.Zero;
            advCD_Text.Alignment = TextAnchor.MiddleCenter;
        }
    }

    /// <summary>Redraws the price area and the button's look for what the next press will cost.</summary>
    public void SetShow()
    {
        adv_obj.Show(false);
        diamond_obj.Show(false);
        gachaNum_obj.Show(false);
        Free_obj.Show(false);
        var gacha = Record;
        if (gachaID == 1 && gacha.IsFree)
        {
            Free_obj.Show(true);
            SetButnColor("botton_green");
            return;
        }
        var tickets = GachaPurchase.Tickets(gacha, gachaIndex);
        if (tickets <= 0)
        {
            if (gachaID == 1)
            {
                SetButnColor(gacha.IsFreeCD() ? "botton_green" : "botton_gray");
                // The ready text may date from before tickets were used, each of which took an ad draw of the
                // day: the next frame writes it again.
                botton_gray = false;
                adv_obj.Show(true);
            }
            else
            {
                diamond_obj.Show(true);
                diamondPrice_Text.Set(Num(needDiamond));
                SetButnColor("botton_orange");
            }
            return;
        }
        gachaNum_obj.Show(true);
        if (minICON is not null) ZuTools.AddAblesRes(minICON, string.Format(CultureInfo.InvariantCulture, "box_0{0}", gachaID));
        numPrice_Text.Set(TicketText(tickets));
        SetButnColor("botton_green");
        numPriceSP_Text.Set(LanguageMgr.GetTranstion(120, 14));
    }

    /// <summary>Puts the named sprite on the buy button when it is not already there.</summary>
    public void SetButnColor(string color)
    {
        if (color == cutColor || buyBtn is null) return;
        cutColor = color;
        ZuTools.AddAblesRes(buyBtn, color);
    }

    /// <summary>One press of the box: paid in the pay order, then the reveal opens.</summary>
    public void GachaLottery()
    {
        switch (GachaPurchase.Pay(gachaID))
        {
            case GachaPay.Free:
                Lottery(gachaID);
                SetShow();
                break;
            case GachaPay.Ticket:
                Lottery(gachaID);
                var left = GachaPurchase.Tickets(Record, gachaIndex);
                if (left <= 0) SetShow();
                numPrice_Text.Set(TicketText(left));
                break;
            case GachaPay.Gems:
                Lottery(gachaID);
                break;
            case GachaPay.NotEnoughGems:
                UICommonPopup.Show(LanguageMgr.GetTranstion(120, 7));
                break;
            case GachaPay.AdsUsedUp:
                TipsMgr.Instance.OpenMagicTreeTipsUI(TipsType.CommonTips, LanguageMgr.GetTranstion(120, 12));
                break;
            case GachaPay.Ad:
                PlayAdMgr.Instance.PlayAd(() =>
                {
                    GachaPurchase.TakeAdDraw();
                    SetShow();
                    Lottery(gachaID);
                }, null, E_AdsNameEnum.ads_shopCard);
                break;
        }
    }

    /// <summary>Opens the reveal view on a draw of box <paramref name="id"/>.</summary>
    public void Lottery(int id)
    {
        if (gachaShowPanel is null || gachaData is not { } row) return;
        gachaShowPanel.GameObject.SetActive(true);
        gachaShowPanel.Lottery(id, row, this);
        gachaShowPanel.SetShow(gachaIndex, needDiamond);
    }

    /// <summary>Presses the buy button as the player would (the office lesson's draw).</summary>
    public void OnClickTeachers() => buyBtn?.onClick.Invoke();

    protected override void Update()
    {
        if (gachaID != 1 || !isCDing) return;
        var gacha = Record;
        var perDay = gachaData?.show3 ?? 0;
        if (!gacha.IsFree)
        {
            var left = gacha.AdDrawsLeft(perDay);
            if (left <= 0) advCD_Text.Set(Counts(0, perDay));
            else if (!gacha.SetTimeShow(advCD_Text))
            {
                botton_gray = false;
                AdIcon?.SetActive(false);
            }
            else if (!botton_gray)
            {
                botton_gray = true;
                AdIcon?.SetActive(false);
                advCD_Text.Set(Counts(left, perDay));
            }
        }
        if (cdDay >= 1f)
        {
            cdDay = 0f;
            if (gacha.CheckDayReset())
            {
                botton_gray = false;
                SetShow();
            }
        }
        cdDay += Time.DeltaTime;
    }

    private static string Num(int n) => string.Format(CultureInfo.InvariantCulture, "{0}", n);

    private static string TicketText(int tickets) => string.Format(CultureInfo.InvariantCulture, "{0}/1", tickets);

    private static string Counts(int left, int perDay) => string.Format(CultureInfo.InvariantCulture, "{0}/{1}", left, perDay);
}
