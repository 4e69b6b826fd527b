/*
 * Turns the roster into three tables: a guide row per magician, a growth row per magician and
 * star, and a battle row for those who fight. One loop over Roster.All fills three lists side by
 * side, and the tables are added once it ends. Tier sets the overall strength and the battle
 * figures, while the magician's Mix divides that strength among the four magics.
 */
namespace Hexhall.DataGen;

/// <summary>The wizard guide, the magicians' growth per star level and their battle looks.</summary>
public static class MagicianTables
{
    public static void Build(TableSet set)
    {
        var names = set.Texts.Row("Magician names");
        var cards = set.Texts.Row("Magician card texts");
        var promote = set.Texts.Row("Promotion texts ({0}: the magician's name)").Add("A student has become {0}!");
        var guide = new List<object>();
        var growth = new List<object>();
        var looks = new List<object>();
        foreach (var m in Roster.All)
        {
            var name = names.Add(m.Name);
            set.Shared["magician:" + m.Id] = name;
            // The starting total depends on tier alone. Each share is rounded by itself below, so
            // the four magics may add up to slightly more or less than this total.
            var start = Balance.MagicianStartMagic(m.Tier);
            guide.Add(new WizardGuide_PropertyBase
            {
                ID = m.Id,
                MagicianName = name,
                BeiZhu = m.Name,
                ModelName = [$"wizard_{m.Id}_a", $"wizard_{m.Id}_b"],
                CircleHight = m.Id == 10031 ? 0f : 0.05f,
                maxStarLev = Balance.MagicianMaxStar,
                maxLev = Balance.MagicianMaxLevel,
                promoteDesc = promote,
                WizardGuideDescID = cards.Add(m.Title),
                UpgradeExp = 50 * m.Tier,
                AttackMagic = MathF.Round(start * m.Mix.Attack),
                DefenseMagic = MathF.Round(start * m.Mix.Defense),
                TreatmentMagic = MathF.Round(start * m.Mix.Life),
                BlessingMagic = MathF.Round(start * m.Mix.Blessing),
                StarLevl = 0,
                ShopID = 0,
                BigIcon = $"wizard_big_{m.Id}",
                BigEnIcon = $"wizard_card_{m.Id}",
                smallIcon = $"wizard_small_{m.Id}",
                BigEnIconBG = "wizard_card_bg_" + m.Tier,
                smallIconBG = "wizard_small_bg_" + m.Tier,
                spineNaem = [$"wizard_spine_{m.Id}_a", $"wizard_spine_{m.Id}_b"],
                offlineExpCoe = 0.5f + 0.25f * m.Tier,
            });
            // Runs from 0 through the top star, so each magician has MagicianMaxStar + 1
            // consecutive rows.
            for (var star = 0; star <= Balance.MagicianMaxStar; star++)
            {
                var gain = Balance.MagicianLevelGain(m.Tier, star);
                // A tenth more per star, the same for all four magics: 1 at star 0, 1.3 at star 3.
                var fac = 1f + 0.1f * star;
                // The level column holds the star. Gains are rounded before the cast, since the
                // cast alone would cut 2.7 to 2. At the top star there is nothing further to buy,
                // so the fruit cost is 0.
                growth.Add(new Magician_PropertyBase
                {
                    MagicianId = m.Id,
                    level = star,
                    UpgradeExp = Balance.MagicianLevelExp(m.Tier, star),
                    UpStarNeedFruit = star < Balance.MagicianMaxStar ? Balance.MagicianStarFruit(m.Tier, star) : 0,
                    AttackMagic = (int)MathF.Round(gain * m.Mix.Attack),
                    DefenseMagic = (int)MathF.Round(gain * m.Mix.Defense),
                    TreatmentMagic = (int)MathF.Round(gain * m.Mix.Life),
                    BlessingMagic = (int)MathF.Round(gain * m.Mix.Blessing),
                    AttackFactor = Balance.AttackWeight,
                    DefenseFactor = Balance.DefenseWeight,
                    TreatmentFactor = Balance.LifeWeight,
                    BlessingFactor = Balance.BlessingWeight,
                    AttackFac = fac,
                    DefenseFac = fac,
                    TreatmentFacr = fac,
                    BlessingFac = fac,
                });
            }
            // The skip must stay below the guide and growth rows, which this id still receives;
            // only its battle row is left out.
            if (m.Id == 10000) continue;   // the ordinary student never fights
            // Riders 10005-10017 attack on the game's own fixed rhythm (attackSpeed 0); the others every
            // attackSpeed seconds, quicker in the later tiers.
            var rider = m.Id is >= 10005 and <= 10017;
            // Apart from names and pictures, the figures come from tier: tier 2 gives an ultimate
            // chance of 8 + 4 = 12, a harm multiplier of 1.5 + 0.5 = 2 and, for a non-rider, an
            // attackSpeed of 1.6 - 0.2 = 1.4.
            looks.Add(new MagicianTowerSave_PropertyBase
            {
                ID = m.Id,
                beizhu = m.Name,
                SpineUIName = [$"battle_{m.Id}_a", $"battle_{m.Id}_b"],
                SpineSkillName = "attack_" + m.Tier,
                icon = $"wizard_small_{m.Id}",
                ultimateSkillSpine = "ultimate_" + m.Tier,
                ultimateSkillProb = 8 + 2 * m.Tier,
                ultimateSkillHarmMult = 1.5f + 0.25f * m.Tier,
                attackSpeed = rider ? 0f : 1.6f - 0.1f * m.Tier,
                minSpeed = 1.5f,
            });
        }
        set.Add("WizardGuide_Data", guide);
        set.Add("Magician_Data", growth);
        set.Add("MagicianTowerSave_Data", looks);
    }
}
