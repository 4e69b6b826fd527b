/*
 * Drives the gem mall's window: OnInit fills the fixed texts and attaches the button listeners,
 * and each OnShow readies the black market before selecting the gem tab. The goods are drawn and
 * bought in the market half of this class, which shares marketSave and calls DrawIllicitMarket
 * whenever the set or a good's state changes. Init_IllicitMet raises beginIllicitMarket once a set
 * is ready, and until then Update leaves the countdown and the day check alone. Update also times
 * the gem and weapon popup and sets the gem tab's free-draw marker.
 */
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;
using Hexhall.Services;

namespace Hexhall.Screens.Main;

/// <summary>The empty argument of the gem mall.</summary>
public partial class JewelMallPanelData : UIDataBase
{
}

/// <summary>
/// The gem mall: its own tab, and from chapter 2 on the black market with its goods, the midnight countdown,
/// the daily replacement and the extra slots. The mall also carries the reward-crediting component other
/// systems reach through <see cref="zu_Eff"/>. Nothing here is sold for money: the game has no store.
/// </summary>
public partial class JewelMallPanel : UIBase
{
    /// <summary>The widgets of the goods grid.</summary>
    public const int WidgetCount = 8;
    /// <summary>Seconds the gem and weapon popup stays after its last opening.</summary>
    public const float PopupTime = 3f;

    /// <summary>
    /// A key looked up in the player's chapterDic, not compared with the current chapter: the
    /// market opens once that chapter has an entry and stays open when an earlier one is played.
    /// </summary>
    public int hallWeen2UnlockChapter = 2;
    public JewelMallPanelData? mPanelData;
    public Text? Title_Text;
    public Text? JewelMallBtn_Text;
    public Text? goods_title_Text;
    public Text? IllicitMarket_Text;
    public Text? IllicitMarkethand_Text;
    public Text? IllicitMarketDesc_Text;
    public Text? IllicitMarketDTime_Text;
    public Text? NoStore_Text;
    public Button? CloseBtn_Btn;
    public Button? JewelMall_Tog;
    public Button? IllicitMarket_Tog;
    public GameObject? JewelMallPanel_obj;
    public GameObject? IllicitMarketPanel_obj;
    public GameObject? JewelMallTips_obj;
    public GameObject? IllicitMarketTips_obj;
    public IllicitMarketItem? GoodsItem;
    /// <summary>
    /// The widget pool, matched to the goods by position: widget i shows marketSave.Goods[i].
    /// Reordering either list changes which good a widget stands for.
    /// </summary>
    public List<IllicitMarketItem> illicitMarketiItem = new();
    public GameObject? IllicitTop_obj;
    public Image? WeaponIcon_img;
    public Text? GemName_text;
    public Text? GemDesc_text;
    public Animator? gemdataAnimator;
    /// <summary>
    /// True while the popup is up; it gates the countdown in Update and must change together with
    /// the popup object's active state.
    /// </summary>
    public bool showGemData;
    public float ShowdataTime;
    public Button? playAds_btn;
    public Text? playAds_text;
    public GameObject? ad_obj;
    public Zu_eff? zu_Eff;
    /// <summary>The shop gacha on the gem-mall tab, shown while the office is open.</summary>
    public ShopGacha? gacha_obj;

    public ShopGacha? GetShop => gacha_obj;

    /// <summary>
    /// Built anew on each read, so it follows the current fields; an unassigned button is a null
    /// entry that callers must skip.
    /// </summary>
    private Button?[] Tabs => [JewelMall_Tog, IllicitMarket_Tog];

    public override void OnInit()
    {
        Title_Text.Set(LanguageMgr.GetTranstion(79, 2));
        JewelMallBtn_Text.Set(LanguageMgr.GetTranstion(120, 41));
        goods_title_Text.Set(LanguageMgr.GetTranstion(120, 42));
        IllicitMarket_Text.Set(LanguageMgr.GetTranstion(107, 1));
        IllicitMarkethand_Text.Set(LanguageMgr.GetTranstion(107, 11));
        NoStore_Text.Set(LanguageMgr.GetTranstion(120, 44));
        CloseBtn_Btn?.onClick.AddListener(() =>
        {
            MusicMgr.Instance.PlayMusicEff("return");
            UIMgr.HideUI<JewelMallPanel>();
        });
        JewelMall_Tog?.onClick.AddListener(() => SetButtonToggleState(JewelMall_Tog));
        IllicitMarket_Tog?.onClick.AddListener(() => SetButtonToggleState(IllicitMarket_Tog));
        playAds_btn?.onClick.AddListener(OnReplacementClick);
        playAds_btn?.AddADJustADButtonShow(E_AdsNameEnum.ads_stock);
        // Loads the record even for a player without the market, whose Init_IllicitMet returns
        // before loading it.
        marketSave = PlayerDataMgr.GetIllicitMarket();
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        mPanelData = uiDataBase as JewelMallPanelData;
        IllicitMarketTips_obj?.SetActive(false);
        ADJustEventHandle.EventOpenStoreNum();
        Init_IllicitMet();
        var market = HasChapter(hallWeen2UnlockChapter);
        if (!market) IllicitMarketPanel_obj?.SetActive(false);
        IllicitMarket_Tog?.GameObject.SetActive(market);
        IllicitTop_obj?.SetActive(false);
        // Cleared along with hiding the popup, so a countdown left from an earlier showing does
        // not go on in Update.
        showGemData = false;
        // Comes after the market is readied, because selecting a tab decides which content object
        // is finally active. It also plays the click sound on opening.
        SetButtonToggleState(JewelMall_Tog);
        gacha_obj?.GameObject.SetActive(OfficeOpen);
    }

    // The teachers' gacha belongs to the office: without an open office there is nothing to draw.
    private static bool OfficeOpen => OfficeRoomMgr.Instance.IsUnlock();

    /// <summary>Selects the tab of <paramref name="button"/>: its button goes grey and its content shows.</summary>
    public void SetButtonToggleState(Button? button)
    {
        MusicMgr.Instance.PlayMusicEff("click");
        // The selected tab is stored only as the button that cannot be pressed; the two content
        // lines below read it back, so this loop must run first. A null button leaves both tabs
        // pressable and both contents hidden.
        foreach (var tab in Tabs)
            if (tab is not null) tab.Interactable = tab != button;
        JewelMallPanel_obj?.SetActive(JewelMall_Tog is { Interactable: false });
        IllicitMarketPanel_obj?.SetActive(IllicitMarket_Tog is { Interactable: false });
        // The gem tab is narrowed to 240 to leave room for the market tab beside it, and widened
        // to 350 when it stands alone.
        if (HasChapter(hallWeen2UnlockChapter)) SetWidth(JewelMall_Tog, 240);
        else
        {
            IllicitMarketPanel_obj?.SetActive(false);
            IllicitMarket_Tog?.GameObject.SetActive(false);
            SetWidth(JewelMall_Tog, 350);
        }
    }

    private static void SetWidth(Button? button, float width)
    {
        // The size is replaced as a whole vector, so the present height is copied over to stay
        // unchanged.
        if (button?.GameObject.RectTransform is { } rect) rect.SizeDelta = new System.Numerics.Vector2(width, rect.SizeDelta.Y);
    }

    public void SetJewelMallIsOn() => SetButtonToggleState(JewelMall_Tog);

    public void SetIllicitMartIsOn() => SetButtonToggleState(IllicitMarket_Tog);

    /// <summary>
    /// Goes through the button's own listeners rather than calling the selection directly, so
    /// without the button nothing happens.
    /// </summary>
    public void SetGachaOn() => JewelMall_Tog?.onClick.Invoke();

    public void ShowIllicitMarketTips() => IllicitMarketTips_obj?.SetActive(true);

    protected override void Update()
    {
        if (beginIllicitMarket && marketSave is not null)
        {
            var now = TimeHelp.GetNowTime();
            // Seconds until midnight, from 86400 at 00:00:00 down to 1 at 23:59:59. At 23:59:30 it
            // is 86400 - 82800 - 3540 - 30 = 30.
            var left = 86400 - 3600 * now.Hour - 60 * now.Minute - now.Second;
            IllicitMarketDTime_Text.Set(LanguageMgr.GetTranstion(107, 10, " <color=#FCF13C>" + GlobeFunction.Instance.TimeChengToSting(left) + "</color> "));
            // Drawing the new set stores the present time in refTime, so the check is false again
            // on the next frame and the set is drawn just once.
            if (IsNewDay(now, marketSave.refTime)) Init_IllicitMet();
        }
        if (showGemData)
        {
            ShowdataTime -= Time.DeltaTime;
            if (ShowdataTime < 0f) ClosePopup();
        }
        JewelMallTips_obj?.SetActive(PlayerDataMgr.g_playerData?.GachaData is { IsFree: true } && OfficeOpen);
    }

    private void ClosePopup()
    {
        showGemData = false;
        gemdataAnimator?.SetTrigger("close");
        IllicitTop_obj?.SetActive(false);
    }

    /// <summary>The popup that tells what a gem or weapon good does; any other good closes it.</summary>
    public void ShowGemAndWeaponData(IllicitGoods goods, IllicitMarketItem item, Sprite? icon)
    {
        if (goods.propID is not (6 or 7))
        {
            // Closes only an open popup, so the close trigger is not fired for one that is already
            // hidden.
            if (showGemData) ClosePopup();
            return;
        }
        // Restarted on every call, also while the popup is up: a second gem shown after 2 seconds
        // keeps it open for 3 more, 5 in all.
        ShowdataTime = PopupTime;
        if (!showGemData)
        {
            // Switched off first so that switching on is a real activation even if the object was
            // still active.
            IllicitTop_obj?.SetActive(false);
            IllicitTop_obj?.SetActive(true);
            showGemData = true;
        }
        if (WeaponIcon_img is not null) WeaponIcon_img.Sprite = icon;
        const string bonus = " <color=#11FF68>+{0}</color>";
        // For gems and weapons SetGoods fills the first two places of propCount with the id and
        // level, whatever the chapter; for other goods the places are amounts by chapter.
        var id = (int)goods.propCount[0];
        var level = (int)goods.propCount[1];
        if (goods.propID == 6 && PlayerDataMgr.GetGemLevelProper(id, level) is { } gem)
        {
            GemName_text.Set(LanguageMgr.GetTranstion(gem.Name));
            // The green bonus is formatted first and then handed to the translation as its
            // argument, so the translated sentence decides where it stands.
            GemDesc_text.Set(LanguageMgr.GetTranstion(gem.GemSkillDesc1, string.Format(System.Globalization.CultureInfo.InvariantCulture, bonus, gem.GemSkillProb1)));
            SetIconSize(60);
        }
        else if (goods.propID == 7 && PlayerDataMgr.GetWeaponLevelProper(id, level) is { } weapon)
        {
            GemName_text.Set(LanguageMgr.GetTranstion(weapon.Name));
            var desc = LanguageMgr.GetTranstion(weapon.WeaponSkillDesc1, string.Format(System.Globalization.CultureInfo.InvariantCulture, bonus, weapon.WeaponSkillProb1));
            // A second effect is optional: with a chance of 0 the description stays one line.
            if (weapon.WeaponSkillProb2 > 0)
                desc += "\n" + LanguageMgr.GetTranstion(weapon.WeaponSkillDesc2, string.Format(System.Globalization.CultureInfo.InvariantCulture, bonus, weapon.WeaponSkillProb2));
            GemDesc_text.Set(desc);
            SetIconSize(80);
        }
    }

    private void SetIconSize(float side)
    {
        if (WeaponIcon_img?.GameObject.RectTransform is { } rect) rect.SizeDelta = new System.Numerics.Vector2(side, side);
    }

    /// <summary>Draws the tab: the replacement button and the 8 widgets, goods first, then the extra-slot offer and locks.</summary>
    public void DrawIllicitMarket()
    {
        var used = marketSave?.Refresh ?? false;
        ad_obj?.SetActive(false);
        playAds_text.Set(LanguageMgr.GetTranstion(107, 3) + string.Format(System.Globalization.CultureInfo.InvariantCulture, "({0}/{1})", used ? 1 : 0, 1));
        // The same Refresh flag stops OnReplacementClick, so the greyed button only mirrors the
        // rule; a new day clears the flag and frees the button.
        if (playAds_btn is not null) playAds_btn.Interactable = !used;
        // Must precede the loop, which runs over the pool: on the first draw there may be no
        // widgets yet.
        BuildWidgetPool();
        var goods = marketSave?.Goods ?? [];
        for (var i = 0; i < illicitMarketiItem.Count; i++)
        {
            // With 5 goods, widgets 0 to 4 show them and 5 to 7 receive their own index and the
            // count 5, from which they can tell their place after the last good.
            if (i < goods.Count) illicitMarketiItem[i].OnInit(goods[i]);
            else illicitMarketiItem[i].OntUnlock(i, goods.Count);
        }
    }

    private void BuildWidgetPool()
    {
        // A full pool returns here, so redraws reuse the same widgets; without the template no
        // copies can be made.
        if (illicitMarketiItem.Count >= WidgetCount || GoodsItem is null) return;
        // The template serves as a widget itself, so from an empty list only 7 copies are made.
        if (!illicitMarketiItem.Contains(GoodsItem)) illicitMarketiItem.Add(GoodsItem);
        var parent = GoodsItem.Transform.Parent;
        while (illicitMarketiItem.Count < WidgetCount)
        {
            var copy = Instantiate(GoodsItem, parent);
            // Named by the count before adding, which is the copy's index in the pool: after the
            // template at 0, the first copy is GoodsItem_1.
            copy.GameObject.Name = "GoodsItem_" + illicitMarketiItem.Count.ToString(System.Globalization.CultureInfo.InvariantCulture);
            illicitMarketiItem.Add(copy);
        }
    }
}
