using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Adventure;

// The card's heading and the experience bar of its captain or trainee: after a training or a battle's award the bar
// fills to the end once per level gained, the level counting up, then runs to what is left.
public partial class MagicianTowerItemPanel
{
    public GameObject? Exp_obj;
    public Text? ExpLevel_Text;
    public Text? Exp_Text;
    public Image? ExpFill_Img;
    /// <summary>The glow at the bar's end while it runs.</summary>
    public Image? ExpGlow_Img;
    public GameObject? LevelUpEff_obj;
    public int oldExpLevel;
    public int newExpLevel;
    /// <summary>Where the running bar stops; -1 while it stands.</summary>
    public float ExpFillAmount = -1f;

    public void ShowExpBar(bool shown) => Exp_obj?.SetActive(shown);

    /// <summary>The heading's text and its width: the whole card, or beside the level choice.</summary>
    public void SetHeadName(string _name, bool isTrain)
    {
        Head_Text.Set(_name);
        if (Head_Text?.GameObject.RectTransform is { } rect)
            rect.SizeDelta = new Vector2(isTrain ? WideHead : NarrowHead, rect.SizeDelta.Y);
    }

    private static float Fill(HaveWizardGuideSave save) => save.upNeedExp > 0 ? (float)save.curExp / save.upNeedExp : 1f;

    private static bool AtCap(HaveWizardGuideSave save) => save.level >= save.maxLevel;

    private static string ExpNumbers(HaveWizardGuideSave save) =>
        GlobeFunction.Instance.NumberExtension(save.curExp) + "/" + GlobeFunction.Instance.NumberExtension(save.upNeedExp) + "<size=10>exp</size>";

    /// <summary>"Lv." and the experience toward the next level, or "Max" at the cap; the bar stands.</summary>
    public void SetExpText(HaveWizardGuideSave save)
    {
        ExpLevel_Text.Set("Lv." + save.level.ToString(CultureInfo.InvariantCulture));
        var cap = AtCap(save);
        Exp_Text.Set(cap ? "Max" : ExpNumbers(save));
        if (ExpFill_Img is not null)
        {
            ExpFill_Img.KillTweens();
            ExpFill_Img.FillAmount = cap ? 1f : Fill(save);
        }
        ExpFillAmount = -1f;
        oldExpLevel = newExpLevel = save.level;
    }

    /// <summary>The bar runs from an old level to the record's level and experience, the level counting up from the old one.</summary>
    public void SetExpFill(HaveWizardGuideSave save, int _oldLevl, bool isTrain)
    {
        oldExpLevel = _oldLevl;
        newExpLevel = save.level;
        ExpLevel_Text.Set("Lv." + _oldLevl.ToString(CultureInfo.InvariantCulture));
        Exp_Text.Set(ExpNumbers(save));
        ExpFillAmount = Fill(save);
        DoFillAmount(save, isTrain);
    }

    /// <summary>One step of the bar's run: to the end for a level gained (the level-up effect on the first of a training), else to the rest.</summary>
    public void DoFillAmount(HaveWizardGuideSave save, bool isTrain)
    {
        if (ExpFill_Img is not { } fill) return;
        ExpGlow_Img?.GameObject.SetActive(true);
        MoveGlow(fill.FillAmount);
        if (oldExpLevel < newExpLevel)
        {
            Run(fill, 1f, 0.5f, () =>
            {
                fill.FillAmount = 0f;
                oldExpLevel++;
                ExpLevel_Text.Set("Lv." + oldExpLevel.ToString(CultureInfo.InvariantCulture));
                if (isTrain) PlayLevelUp();
                DoFillAmount(save, false);
            });
            return;
        }
        if (!AtCap(save))
        {
            ExpLevel_Text.Set("Lv." + save.level.ToString(CultureInfo.InvariantCulture));
            Run(fill, ExpFillAmount, 0.3f, EndRun);
            return;
        }
        Exp_Text.Set("Max");
        Run(fill, 1f, 0.5f, EndRun);
    }

    private void EndRun()
    {
        ExpGlow_Img?.GameObject.SetActive(false);
        ExpFillAmount = -1f;
    }

    private void Run(Image fill, float to, float time, Action done)
    {
        fill.KillTweens();
        fill.FillTo(to, time).OnUpdate(() => MoveGlow(fill.FillAmount)).OnComplete(done);
    }

    // The glow rides the end of the filled part.
    private void MoveGlow(float amount)
    {
        if (ExpGlow_Img?.GameObject.RectTransform is not { } glow || ExpFill_Img?.GameObject.RectTransform is not { } bar) return;
        glow.AnchoredPosition = new Vector2(bar.Rect.Width * (amount - 0.5f), glow.AnchoredPosition.Y);
    }

    private void PlayLevelUp()
    {
        if (LevelUpEff_obj is not { } eff) return;
        eff.SetActive(true);
        eff.Transform.KillTweens();
        eff.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        Tweens.Sequence().Append(eff.Transform.ScaleTo(new Vector3(1.2f, 1.2f, 1f), 0.4f)).AppendCallback(() => eff.SetActive(false));
    }
}
