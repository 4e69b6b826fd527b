/*
 * Checks how a magician's record derives its stats, star cap and combat power from config rows,
 * its gear and account bonuses. The constructor adds level rows that the fixture's guide row
 * combines with, and tests then add gem or weapon rows plus matching entries in the player's
 * lists. A magician refers to gear by its position in those lists, with -1 for none, so the order
 * of additions matters.
 */
using Hexhall.Config;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.PlayerDataTests.Records;

public class MagicianRecordTests : StoreFixture
{
    /// <summary>
    /// AttackFactor is 1 and the other three factors are 0, so combat power equals attack and can
    /// be checked from one number.
    /// </summary>
    public MagicianRecordTests()
    {
        // Magician 20001 starts at star 1 (guide row of the fixture); level rows for stars 1 to 3.
        Rows(Enumerable.Range(1, 3).Select(star => new Magician_Property
        {
            MagicianId = 20001, level = star, UpgradeExp = 10 * star, AttackMagic = 1, DefenseMagic = 2, TreatmentMagic = 3, BlessingMagic = 4,
            AttackFac = 1f, DefenseFac = 1f, TreatmentFacr = 1f, BlessingFac = 1f,
            AttackFactor = 1f, DefenseFactor = 0f, TreatmentFactor = 0f, BlessingFactor = 0f,
        }).ToArray());
    }

    [Fact]
    public void A_new_magician_starts_from_its_guide_row_plus_one_level()
    {
        var m = new HaveWizardGuideSave(20001, 2);
        Assert.Equal((1, 1, 20, 2), (m.level, m.StarLevel, m.maxLevel, m.curHeadIndex));
        // The level row adds 1, 2, 3 and 4 to the guide row's 10, 20, 30 and 40. Its
        // TreatmentMagic column feeds LifeMagic.
        Assert.Equal((11f, 22f, 33f, 44f), (m.AttackMagic, m.DefenseMagic, m.LifeMagic, m.BlessingMagic));
        Assert.Equal(100 + 10, m.upNeedExp);
        Assert.Equal((-1, -1), (m.GemIndex, m.weaponIndex));
        Assert.Equal(11, m.conbatPower);
    }

    /// <summary>
    /// The rows end at star 3, so five ups stop there. The cap is already 25 at star 2, where 10 *
    /// 2 + 10 would be 30.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    [InlineData(5, 3)]
    public void Star_ups_stop_at_the_highest_star_and_the_cap_at_the_highest_level(int ups, int star)
    {
        var m = new HaveWizardGuideSave(20001, 1);
        for (var i = 0; i < ups; i++) m.UpStartLevel();
        Assert.Equal(star, m.StarLevel);
        Assert.Equal(25, m.maxLevel);   // min(10 s + 10, 25)
    }

    private HaveWizardGuideSave WithGem(float attack, int type1, float prob1, int type2, float prob2)
    {
        Rows(new GemAttribute_Property { ID = 5201, GemLeve = 1, GemSkillType1 = type1, GemSkillProb1 = prob1, GemSkillType2 = type2, GemSkillProb2 = prob2 });
        // Repeated calls append further gems, but they share ID and level, so position 0 still
        // leads to the same row key.
        Data.gemSaveList!.Add(new GemSave(5201, 1));
        return new HaveWizardGuideSave(20001, 1) { AttackMagic = attack, GemIndex = 0 };
    }

    /// <summary>
    /// Type 8 is a percentage and type 1 a flat amount: 100 * 1.1 + 5 = 115 in either slot order.
    /// Adding first would give about 115.5.
    /// </summary>
    [Fact]
    public void A_gem_multiplies_first_and_adds_after()
    {
        Assert.Equal(115, WithGem(100f, 8, 10f, 1, 5f).GetAttackMagic());
        Assert.Equal(115, WithGem(100f, 1, 5f, 8, 10f).GetAttackMagic());
    }

    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(3.4f, 3)]
    public void Stats_round_half_to_even(float attack, int shown)
    {
        var m = new HaveWizardGuideSave(20001, 1) { AttackMagic = attack };
        Assert.Equal(shown, m.GetAttackMagic());
    }

    [Fact]
    public void Combat_power_adds_the_gear_and_the_magic_value_bonus()
    {
        Rows(new weaponAttribute_Property { ID = 4201, WeaponLeve = 2, WeaponSkillType1 = 7, WeaponSkillProb1 = 50f, WeaponSkillType2 = 3, WeaponSkillProb2 = 9f });
        Data.weaponSaveList!.Add(new GemSave(4201, 2));
        Data.skillBonusCount!.MagicValueProb = 10f;
        var m = new HaveWizardGuideSave(20001, 1) { conbatPower = 1000, weaponIndex = 0 };
        // The 10 percent bonus applies to the base alone: 1000 * 1.1 + 50 = 1150, where boosting
        // the weapon too would give 1155.
        Assert.Equal(1150, m.GetConbatPower());
        Assert.Equal(33 + 9, m.GetLifeMagic());
    }

    [Fact]
    public void Combat_power_adds_every_combat_skill_of_the_first_gem_and_a_weapon_to_the_boosted_base()
    {
        // The first gem of the warehouse (position 0) counts like any other.
        Rows(new GemAttribute_Property { ID = 5301, GemLeve = 1, GemSkillType1 = 7, GemSkillProb1 = 50f });
        Rows(new weaponAttribute_Property { ID = 4301, WeaponLeve = 1, WeaponSkillType1 = 7, WeaponSkillProb1 = 20f, WeaponSkillType2 = 7, WeaponSkillProb2 = 5f });
        Data.gemSaveList!.Add(new GemSave(5301, 1));
        Data.weaponSaveList!.Add(new GemSave(4301, 1));
        Data.skillBonusCount!.MagicValueProb = 10f;
        var m = new HaveWizardGuideSave(20001, 1) { conbatPower = 1000, GemIndex = 0, weaponIndex = 0 };
        // 1100 for the boosted base, 50 from the gem, and 20 and 5 from the weapon's two slots,
        // which both count although they share a type.
        Assert.Equal(1175, m.GetConbatPower());
        m.GemIndex = -1;
        Assert.Equal(1125, m.GetConbatPower());
    }

    [Fact]
    public void A_missing_level_row_logs_the_magician_and_star()
    {
        // The rows stop at star 3, so star 7 has no row; the stat reads 0 and the log names the
        // missing key.
        var m = new HaveWizardGuideSave(20001, 1) { StarLevel = 7 };
        Assert.Equal(0, m.GetAttackMagic());
        Assert.Contains("20001_7", Logs.Texts);
    }

    [Fact]
    public void Gear_positions_outside_the_lists_are_ignored()
    {
        // No gear has been added, so weapon position 0 lies outside its list just as gem position
        // 3 does, and attack stays 10.
        var m = new HaveWizardGuideSave(20001, 1) { AttackMagic = 10f, GemIndex = 3, weaponIndex = 0 };
        Assert.Equal(10, m.GetAttackMagic());
    }
}
