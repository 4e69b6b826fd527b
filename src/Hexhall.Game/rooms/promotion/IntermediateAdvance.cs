/*
 * Fills up to three candidate cards and lets the player change each candidate's head. The panel's
 * OnStart pairs the configured magicians with the card slots and hands each card its rate and
 * head; the card then draws itself through MagicianFigure. Panel and cards share one PromoteSave,
 * so a head changed on a card lands in save.headIndex at that card's slot. Until a card's OnStart
 * has run, ChangeHead does nothing.
 */
using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

/// <summary>An intermediate station's three candidates, from the chapter's intermediate station row, whatever the station.</summary>
public class IntermediateAdvance : Behaviour
{
    public List<Intermediate_Item> advan_Item = new(3);
    public PromoteSave? advancedSave;

    public void OnStart(PromoteSave save)
    {
        advancedSave = save;
        var candidates = Advancer_DataBase.GetPropertyByID(2, -1)?.CanAdvancerMagcian ?? [];
        // Stops at the shorter of the card list and 3; save.headIndex needs an entry for each slot
        // reached.
        for (var i = 0; i < advan_Item.Count && i < 3; i++)
        {
            // A missing row or a short candidate list gives magician 0, so the card is still
            // started rather than left with its previous candidate.
            var magician = i < candidates.Length ? candidates[i] : 0;
            advan_Item[i].OnStart(magician, PlayerDataMgr.GetMagicianAdvanProb(magician), save, (i, save.headIndex[i]));
        }
    }

    public void OnHide()
    {
        foreach (var item in advan_Item) item.OnHide();
    }
}

/// <summary>One candidate card: its card picture, figure, rate, level and stars, or the grey look while its rate is 0.</summary>
public class Intermediate_Item : Behaviour
{
    public SpineHelp_UIAnim? MagicianSpineHelp;
    public SkeletonGraphic? maigicSpine;
    public RectTransform? magician_Rect;
    public Image? CarBg_img, Magician_img, GrayIcon;
    public Text? ProbText, ProbCount_text, lvCount_text, name_text, UnlockProbText, UnlockProbCount_text;
    public GameObject? UnlockIcon;
    public List<Image?> starImg = new(3), GrayStarImg = new(3);
    public Button? changeHead_btn;
    public string ABPath = "magicianicon";
    public bool changeHeading;
    public int magicianId;
    public (int Slot, int Head) headIndex;
    public PromoteSave? prometeSave;

    protected override void Awake() => changeHead_btn?.onClick.AddListener(ChangeHead);

    public void OnStart(int magicianId, float promProb, PromoteSave save, (int Slot, int Head) head)
    {
        magician_Rect ??= MagicianSpineHelp?.GameObject.RectTransform;
        // A head slide moves x, so the figure is put back to the centre; its height is kept.
        if (magician_Rect is not null) magician_Rect.AnchoredPosition = new Vector2(0f, magician_Rect.AnchoredPosition.Y);
        this.magicianId = magicianId;
        prometeSave = save;
        headIndex = head;
        changeHeading = false;
        var row = WizardGuide_DataBase.GetPropertyByID(magicianId);
        if (CarBg_img is not null && row is not null) CarBg_img.Sprite = AssetMgr.Instance.LoadTexture(ABPath, row.BigEnIconBG);
        var probLabel = LanguageMgr.GetTranstion(17, 4);
        var rate = MagicianFigure.Rate(promProb) + "%";
        ProbText.Set(probLabel);
        UnlockProbText.Set(probLabel);
        ProbCount_text.Set(rate);
        UnlockProbCount_text.Set(rate);
        name_text.Set(MagicianFigure.Name(magicianId));
        var owned = PlayerDataMgr.GetHaveWizardGuide(magicianId);
        lvCount_text.Set(owned is null ? "0" : owned.level.ToString(CultureInfo.InvariantCulture));
        MagicianFigure.Draw(MagicianSpineHelp, maigicSpine, magicianId, head.Head);
        var closed = GlobeFunction.IsApproximatelyZero(promProb);
        UnlockIcon?.SetActive(closed);
        CarBg_img?.GameObject.SetActive(!closed);
        MagicianSpineHelp?.GameObject.SetActive(!closed);
        lvCount_text?.GameObject.SetActive(!closed);
        if (closed && GrayIcon is not null && row is not null)
        {
            GrayIcon.Sprite = AssetMgr.Instance.LoadTexture("MagicianIcon", row.BigIcon + "_1");
            ShaderHelp.SetSpriteGray(GrayIcon);
        }
        // Without an owned record there is no star level to show, so the lit stars are switched
        // off as whole objects.
        if (owned is null)
            foreach (var star in starImg) star?.GameObject.SetActive(false);
        else
        {
            // StarRow only toggles Enabled on these stars, so objects switched off for an unowned
            // magician must be active again first. Star level 4, for example, gives sprite tier 2
            // with one star lit.
            foreach (var star in starImg) star?.GameObject.SetActive(true);
            MagicianFigure.StarRow(starImg, GrayStarImg, owned.StarLevel);
        }
    }

    public void OnHide() { }

    public void ChangeHead()
    {
        if (changeHeading || prometeSave is not { } save) return;
        var head = MagicianFigure.NextHead(headIndex.Head, magicianId, card: true);
        // Stored before the slide starts, so the save already holds the new head while the old
        // figure is still visible.
        save.headIndex[headIndex.Slot] = head;
        headIndex = (headIndex.Slot, head);
        // Must be set before Play: with no rect, Play runs both callbacks at once, and setting it
        // afterwards would block later taps.
        changeHeading = true;
        HeadSlide.Play(magician_Rect, 180f, () => MagicianFigure.Draw(MagicianSpineHelp, maigicSpine, magicianId, head), () => changeHeading = false);
    }
}
