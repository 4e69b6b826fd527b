using Hexhall.Staff;

namespace Hexhall.PlayerRecords;

/// <summary>How a magician grows: the party it joins, the experience of a step and of a level, and levelling up.</summary>
internal static class MagicianGrowth
{
    /// <summary>The chapter whose adventure party a magician joins; 0 for magicians of no party.</summary>
    public static int PartyChapterOf(int magicianID) => magicianID switch
    {
        50001 or 60001 or 70001 or 80001 => 1,
        90001 or 100001 or 110001 => 2,
        120001 or 130001 or 140001 or 150001 => 3,
        _ => 0,
    };

    /// <summary>The experience a magician needs for its next level, after the pets' discount.</summary>
    public static int LevelThreshold(HaveWizardGuideSave magician) =>
        (int)(PetManager.GetPetAddRate(PetAddType.LvUpExp) * magician.upNeedExp);

    /// <summary>The experience of one promotion step: one, raised by the tech tree's percentage, its whole part.</summary>
    public static int StepExperience(float bonusPercent) => (int)(1f + bonusPercent / 100f);

    /// <summary>
    /// Adds experience and levels up as far as it reaches, each level raising the magician's values and then
    /// calling <paramref name="levelledUp"/>; the level cap drops what is left.
    /// </summary>
    public static void AddExperience(HaveWizardGuideSave magician, int exp, Action? levelledUp)
    {
        magician.curExp += exp;
        while (magician.curExp >= LevelThreshold(magician))
        {
            magician.level++;
            magician.curExp -= LevelThreshold(magician);
            var capped = magician.level >= magician.maxLevel;
            if (capped)
                magician.curExp = 0;
            magician.UpgradeLevel(false);
            magician.ComputeConbatPower();
            levelledUp?.Invoke();
            if (capped)
                break;
        }
    }
}
