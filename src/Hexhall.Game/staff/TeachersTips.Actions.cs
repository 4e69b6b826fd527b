using Hexhall.Engine;
using Hexhall.Adventure;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;

namespace Hexhall.Staff;

// The popup's buttons: recruit, level up, and the box that buys what a level-up lacks or exchanges spare cards.
public partial class TeachersTips
{
    private static UIParticlEffMgr Effects => UIParticlEffMgr.Instance;

    /// <summary>The recruit button: the card's recruit cards pay; the teacher takes its desk and walks to class.</summary>
    public void OnClickRecruit()
    {
        MusicMgr.Instance.PlayMusicEff("click");
        switch (TeacherCardRules.Recruit(teacher))
        {
            case TeacherRecruit.OfficeClosed:
                UICommonPopup.Show(LanguageMgr.GetTranstion(35, 8, TeachersTM.OfficeName()));
                return;
            case TeacherRecruit.TooFewCards:
                UICommonPopup.Show(LanguageMgr.GetTranstion(120, 6));
                OnShow(Teachers_id);
                Effects.PlayUpAndUnlockEff(Eff_pos.Ef_Teacher, Eff_type.Ef_unlock, icon_img?.Transform);
                return;
            case TeacherRecruit.Recruited:
                PlayOnce(UnlockSpine);
                UIMgr.GetUI<WizardGuidePanel>()?.ResetWizardCar();
                MusicMgr.Instance.PlayMusicEff("UnlockAnimalMusic");
                OnShow(Teachers_id);
                Effects.PlayUpAndUnlockEff(Eff_pos.Ef_Teacher, Eff_type.Ef_unlock, icon_img?.Transform);
                return;
        }
    }

    /// <summary>The level-up button: with the cards and fruit at hand it levels up, else it offers to buy what is missing.</summary>
    public void OnClickUpgrade()
    {
        MusicMgr.Instance.PlayMusicEff("click");
        if (teacher is not { } card) return;
        if (TeacherCardRules.LevelUp(card))
        {
            PlayOnce(UPSpine);
            UpgradetTeacher(card.level >= maxLevel);
            AfterRise();
            return;
        }
        var (cards, fruitNum) = TeacherCardRules.Missing(card);
        IsBuyEx(true, teacher_property?.quality ?? 0, cards, fruitNum, null);
    }

    // The refresh every level-up ends with.
    private void AfterRise()
    {
        OnShow(Teachers_id);
        UIMgr.GetUI<WizardGuidePanel>()?.ResetWizardCar();
        MusicMgr.Instance.PlayMusicEff("ty_upgrade");
        Effects.PlayUpAndUnlockEff(Eff_pos.Ef_Teacher, Eff_type.Ef_Up, upgrade_btn?.Transform);
    }

    /// <summary>The sparkle of a level-up at the portrait (the chess attacks and the build check come with the level-up itself).</summary>
    public void UpgradetTeacher(bool isMaxLV)
    {
        if (TeacherLevel_prop is null) return;
        Effects.PlayBorrowed(Effects.TeacherUp, icon_img?.Transform, System.Numerics.Vector3.Zero);
    }

    /// <summary>
    /// Opens the box: a buy of <paramref name="qualityNum"/> cards and <paramref name="fruitNum"/> magic fruit
    /// (<paramref name="IsBuyEx"/>) or the exchange of <paramref name="qualityNum"/> spare cards, priced by the
    /// quality. <paramref name="upgradeStart"/>: another use of bought fruit, run in place of the level-up.
    /// </summary>
    public void IsBuyEx(bool IsBuyEx, int quality, int qualityNum, int fruitNum, Action? upgradeStart) =>
        Box?.IsBuyEx(IsBuyEx, quality, qualityNum, fruitNum, upgradeStart);

    // The box's buy for this popup: the gems pay for the missing cards and fruit, and the level-up follows.
    private bool BuyLevelUp(ExchangeBox box)
    {
        if (teacher is not { } card || !TeacherCardRules.BuyLevelUp(card, box.qualityMultiplier, box.fruitMultiplier, box.magicNum)) return false;
        PlayOnce(UPSpine);
        UpgradetTeacher(card.level >= maxLevel);
        return true;
    }

    // The box's exchange for this popup: every spare card of the top-level teacher becomes magic stones.
    private int ExchangeCards() => teacher is { } card ? TeacherCardRules.Exchange(card) : 0;

    private void AfterBox()
    {
        OnShow(Teachers_id);
        UIMgr.GetUI<WizardGuidePanel>()?.ResetWizardCar();
    }

    // An unlock or level-up burst: it pops and goes.
    private static void PlayOnce(GameObject? burst)
    {
        if (burst is null) return;
        burst.SetActive(true);
        var t = burst.Transform;
        t.KillTweens();
        t.LocalScale = new System.Numerics.Vector3(0.4f, 0.4f, 1f);
        Tweens.Sequence()
            .Append(t.ScaleTo(new System.Numerics.Vector3(1.15f, 1.15f, 1f), 0.45f).SetEase(Ease.OutBack))
            .AppendCallback(() => burst.SetActive(false));
    }
}
