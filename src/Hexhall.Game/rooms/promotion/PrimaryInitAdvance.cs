using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

/// <summary>A primary station's one candidate: its figure with the chosen head, name, level, stars and rate.</summary>
public class PrimaryInitAdvance : Behaviour
{
    public SpineHelp_UIAnim? MagicianSpineHelp;
    public SkeletonGraphic? maigicSpine;
    public RectTransform? magician_Rect;
    public Text? magicianName_text, lv_text, success_text;
    public List<Image?> starImg = new(3), GrayStarImg = new(3);
    public Button? changeHead_btn;
    public bool changeHeading;
    public PromoteSave? advancedSave;

    protected override void Awake() => changeHead_btn?.onClick.AddListener(ChangeHead);

    public void OnStart(PromoteSave save)
    {
        magician_Rect ??= MagicianSpineHelp?.GameObject.RectTransform;
        if (magician_Rect is not null) magician_Rect.AnchoredPosition = new Vector2(0f, magician_Rect.AnchoredPosition.Y);
        advancedSave = save;
        changeHeading = false;
        var m = save.PromoteMagician[0];
        MagicianFigure.Draw(MagicianSpineHelp, maigicSpine, m, save.headIndex[0]);
        if (magicianName_text is not null) magicianName_text.text = MagicianFigure.Name(m);
        var owned = PlayerDataMgr.GetHaveWizardGuide(m);
        if (lv_text is not null) lv_text.text = owned is null ? "0" : owned.level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        MagicianFigure.StarRow(starImg, GrayStarImg, owned?.StarLevel ?? 0);
        if (success_text is not null)
            success_text.text = LanguageMgr.GetTranstion(17, 4) + ": <color=#FF8E2A>" + MagicianFigure.Rate(PlayerDataMgr.GetMagicianAdvanProb(m)) + "%</color>";
    }

    public void OnHide() { }

    /// <summary>The next look: the figure slides out, changes and slides back in; taps wait until it is back.</summary>
    public void ChangeHead()
    {
        if (changeHeading || advancedSave is not { } save) return;
        var m = save.PromoteMagician[0];
        var head = MagicianFigure.NextHead(save.headIndex[0], m, card: false);
        save.headIndex[0] = head;
        changeHeading = true;
        HeadSlide.Play(magician_Rect, 250f, () => MagicianFigure.Draw(MagicianSpineHelp, maigicSpine, m, head), () => changeHeading = false);
    }
}

/// <summary>The slide of a head change: out to one side in 0.2 s, redrawn, in from the other side in 0.2 s.</summary>
public static class HeadSlide
{
    public static void Play(RectTransform? rect, float distance, Action redraw, Action done)
    {
        if (rect is null)
        {
            redraw();
            done();
            return;
        }
        var y = rect.AnchoredPosition.Y;
        rect.AnchorPosTo(new Vector2(-distance, y), 0.2f).OnComplete(() =>
        {
            redraw();
            rect.AnchoredPosition = new Vector2(distance, y);
            rect.AnchorPosTo(new Vector2(0f, y), 0.2f).OnComplete(done);
        });
    }
}
