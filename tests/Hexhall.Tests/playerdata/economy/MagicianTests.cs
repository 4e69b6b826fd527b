/*
 * Checks how magicians gain experience, levels, stars and places in a party, and how teachers,
 * courses and relics feed the school's figures. MagicianKind writes the config rows of one kind
 * and Own puts a level 1 magician of it into the save; tests that use both call them in that
 * order, so the rows exist when the magician is made. ActivatedTeacher and OpenedCourse add one
 * bonus source each. The tests then call PlayerDataMgr or GlobeFunction and compare the magician
 * or the totals with figures worked out by hand.
 */
using Hexhall.Config;
using Hexhall.PlayerRecords;
using Hexhall.Staff;

namespace Hexhall.Tests.PlayerDataTests.Economy;

public class MagicianTests : EconomyFixture
{
    private const int Wizard = 20001;

    /// <summary>A magician kind with stars 0 to 3, plain stats (factors 1) and the given level costs.</summary>
    private void MagicianKind(int id = Wizard, int guideExp = 100, int levelExp = 10, int maxLev = 40)
    {
        Rows(new WizardGuide_Property { ID = id, StarLevl = 0, maxStarLev = 3, maxLev = maxLev, UpgradeExp = guideExp, AttackMagic = 10, DefenseMagic = 20, TreatmentMagic = 30, BlessingMagic = 40 });
        // One row per star, each with a growth of 1 and factors of 1, so every level adds exactly
        // 1 to each of the four stats.
        Rows(Enumerable.Range(0, 4).Select(star => new Magician_Property
        {
            MagicianId = id, level = star, UpgradeExp = levelExp, AttackMagic = 1, DefenseMagic = 1, TreatmentMagic = 1, BlessingMagic = 1,
            AttackFactor = 1, DefenseFactor = 1, TreatmentFactor = 1, BlessingFactor = 1, AttackFac = 1, DefenseFac = 1, TreatmentFacr = 1, BlessingFac = 1,
        }).ToArray());
    }

    private static HaveWizardGuideSave Own(int id = Wizard)
    {
        var magician = new HaveWizardGuideSave(id, 1);
        Data.haveWizardGuideDic![id] = magician;
        return magician;
    }

    [Fact]
    public void The_pets_lower_the_threshold_but_never_the_stored_requirement()
    {
        MagicianKind();
        var magician = Own();
        magician.upNeedExp = 100;
        PetManager.petAddRate[PetAddType.LvUpExp] = 0.1f;

        // Adding nothing five times would shrink the requirement step by step if the pets'
        // discount were ever written back to it.
        for (var i = 0; i < 5; i++)
            PlayerDataMgr.AddMagicianExp(Wizard, 0);
        Assert.Equal(100, magician.upNeedExp);
        Assert.Equal(1, magician.level);

        // The 0.1 pet rate lowers the threshold from 100 to 90. At 89 the magician stays at level
        // 1; one more point reaches 90 and is spent in full. The next requirement is the stored
        // 100 plus 10, not 90 plus 10.
        PlayerDataMgr.AddMagicianExp(Wizard, 89);
        Assert.Equal(1, magician.level);
        PlayerDataMgr.AddMagicianExp(Wizard, 1);
        Assert.Equal(2, magician.level);
        Assert.Equal(0, magician.curExp);
        Assert.Equal(110, magician.upNeedExp);
    }

    [Fact]
    public void Experience_past_the_level_cap_is_dropped()
    {
        MagicianKind();
        var magician = Own();
        // Two levels remain and 1000 points cost far more than both, so the leftover has to vanish
        // instead of waiting as stored experience.
        magician.level = magician.maxLevel - 2;
        PlayerDataMgr.AddMagicianExp(Wizard, 1000);
        Assert.Equal(magician.maxLevel, magician.level);
        Assert.Equal(0, magician.curExp);
        // At the cap the call still returns true while storing nothing; the false below is for an
        // id that is not held.
        Assert.True(PlayerDataMgr.AddMagicianExp_diff(Wizard, 50, false));
        Assert.Equal(0, magician.curExp);
        Assert.False(PlayerDataMgr.AddMagicianExp_diff(99999, 50, false));
    }

    [Fact]
    public void Each_level_adds_its_growth_and_combat_power_follows()
    {
        MagicianKind(guideExp: 5, levelExp: 0);
        var magician = Own();
        var before = magician.conbatPower;
        // Each level costs a flat 5, so 10 points give two levels.
        PlayerDataMgr.AddMagicianExp(Wizard, 10);
        Assert.Equal(3, magician.level);
        // The base is 10, level 1 itself gives 1 and the two levels gained give 2, so attack is
        // 13. Combat power rises by 2 in each of four stats, which is 8.
        Assert.Equal(10 + 1 + 2, magician.AttackMagic);
        Assert.Equal(before + 2 * 4, magician.conbatPower);
    }

    /// <summary>
    /// The step gives 1 point plus 1 for each full hundred of bonus: 99 still gives 1, and 150
    /// gives 2.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(99f, 1)]
    [InlineData(150f, 2)]
    public void A_promotion_step_gives_one_point_more_per_hundred_percent_of_bonus(float bonus, int points)
    {
        MagicianKind();
        var magician = Own();
        Data.skillBonusCount!.MagicianExpProb = bonus;
        var events = 0;
        // The handler counts calls, to show that a step worth two points still raises the event
        // once.
        GlobeFunction.AddMagicianExpEvent = () => events++;
        PlayerDataMgr.AddWuzarGuideExp(Wizard);
        Assert.Equal(points, magician.curExp);
        Assert.Equal(1, events);
    }

    [Fact]
    public void A_promotion_step_levels_up_at_most_once()
    {
        MagicianKind(guideExp: 1, levelExp: 0);
        var magician = Own();
        // A bonus of 900 makes the step worth 10 points. One point buys level 2 and the other 9
        // stay stored, although each further level would also cost only 1.
        Data.skillBonusCount!.MagicianExpProb = 900;
        PlayerDataMgr.AddWuzarGuideExp(Wizard);
        Assert.Equal(2, magician.level);
        Assert.Equal(9, magician.curExp);
    }

    [Fact]
    public void A_star_up_lifts_the_cap_and_spends_the_experience_held_back()
    {
        MagicianKind();
        var magician = Own();
        // The new star lifts the cap to 20, so the 150 points held can be spent: 90 buy level 11
        // and 60 remain. The next level costs 90 + 10 = 100, which stops the climb there.
        magician.level = 10;
        magician.upNeedExp = 90;
        magician.curExp = 150;
        PlayerDataMgr.UpWuzarGuideStarLevel(Wizard, -1);
        Assert.Equal(1, magician.StarLevel);
        Assert.Equal(20, magician.maxLevel);
        Assert.Equal(11, magician.level);
        Assert.Equal(60, magician.curExp);
    }

    /// <summary>
    /// In a mate slot, -1 means closed and 0 means open but empty. The second and third arrivals
    /// open one slot each without being placed in it, and a fourth changes nothing.
    /// </summary>
    [Theory]
    [InlineData(new[] { 50001 }, 50001, -1, -1)]
    [InlineData(new[] { 50001, 60001 }, 50001, 0, -1)]
    [InlineData(new[] { 50001, 60001, 70001 }, 50001, 0, 0)]
    [InlineData(new[] { 50001, 60001, 70001, 80001 }, 50001, 0, 0)]
    public void The_first_magician_of_a_chapter_leads_its_party_and_later_ones_open_mate_slots(int[] arrivals, int captain, int slot1, int slot2)
    {
        foreach (var id in arrivals)
            PlayerDataMgr.AddMagicianTower(id);
        var party = Data.WizardAdventureSaveDic![1];
        Assert.Equal(captain, party.MateIDArr![0].Item1);
        // The leader is recorded twice, as the first mate and as the magician in training, and
        // both must agree.
        Assert.Equal(captain, party.TrainMagicianID);
        Assert.Equal(slot1, party.MateIDArr[1].Item1);
        Assert.Equal(slot2, party.MateIDArr[2].Item1);
    }

    [Fact]
    public void Magicians_of_no_party_place_nothing()
    {
        // This id belongs to no party, so nothing is stored for it, while 100001 goes to chapter 2
        // and becomes its leader.
        PlayerDataMgr.AddMagicianTower(Wizard);
        Assert.Empty(PlayerDataMgr.GetAllMagicianTowerSave());
        PlayerDataMgr.AddMagicianTower(100001);
        Assert.Equal([2], PlayerDataMgr.GetAllMagicianTowerSave().Keys);
        Assert.Equal(100001, Data.WizardAdventureSaveDic![2].MateIDArr![0].Item1);
    }

    [Fact]
    public void A_promoted_student_becomes_a_magician_once_and_later_copies_are_counted()
    {
        MagicianKind(id: 50001);
        PlayerDataMgr.AddWizarGuide_toPromote(10001, 50001, 1, 2);
        var magician = PlayerDataMgr.GetHaveWizardGuide(50001)!;
        Assert.Equal(1, magician.NumCount);
        Assert.Equal(2, magician.curHeadIndex);
        Assert.Equal(1, magician.curExp);
        Assert.Equal(50001, Data.WizardAdventureSaveDic![1].MateIDArr![0].Item1);

        // A second copy raises the count and the experience of the magician already held, which is
        // why the reference taken earlier sees the change. It is no new arrival, so the party's
        // next slot stays closed at -1.
        PlayerDataMgr.AddWizarGuide_toClassRoom(10001, 50001, 3, 4);
        Assert.Equal(2, magician.NumCount);
        Assert.Equal(2, magician.curExp);
        Assert.Equal(-1, Data.WizardAdventureSaveDic[1].MateIDArr![1].Item1);
    }

    /// <summary>
    /// Sets up one activated teacher whose level 2 row gives the amount to the given stat, where 1
    /// is attack. The second teacher is not activated and has no row, so it must add nothing.
    /// </summary>
    private void ActivatedTeacher(float stat, float amount)
    {
        Rows(new TeacherLevel_1_Property { id = 5, level = 2, BonusAtt = [stat, amount] });
        Data.GachaData = new Gacha();
        Data.GachaData.teacher_data[1] = [new Teacher { id = 5, level = 2, isActivation = true }, new Teacher { id = 6, level = 1 }];
    }

    /// <summary>
    /// Opens the first of the two courses that classroom kind 1 offers. Course 8 stays closed and
    /// has no row.
    /// </summary>
    private void OpenedCourse(int magicValue, int wizardID = Wizard)
    {
        Rows(new ClassRoomBasic_1_Property { ClassRoomID = 1, UnlockSkill = [7, 8], Artifact = 3 });
        Rows(new SkillCourse_1_Property { CourseID = 7, AddWizardID = wizardID, AddSuccRate = 5, AddWizardValue = magicValue });
        var room = Classroom(1, 1, 10);
        room.OpenSkillTuple[0] = true;
    }

    [Fact]
    public void School_totals_add_the_teachers_and_the_courses()
    {
        MagicianKind();
        var magician = Own();
        ActivatedTeacher(1, 25);
        Assert.Equal([25, 0, 0, 0], GlobeFunction.GetTeachersAllCombatPower());
        Assert.Equal(magician.GetAttackMagic() + 25, PlayerDataMgr.GetAllMagicianAttackMagic());
        Assert.Equal(magician.GetDefenseMagic(), PlayerDataMgr.GetAllMagicianDefenseMagic());

        // No course opened: the school figure is multiplied by 1.
        Assert.Equal(magician.GetConbatPower() + 25, GlobeFunction.GetTotalCombat());
        Assert.Equal(magician.GetConbatPower() + 25, PlayerDataMgr.GetAllMagicianConbatPower());

        OpenedCourse(magicValue: 3);
        // The two totals treat the same course differently: GetTotalCombat multiplies magicians
        // plus teachers by 3, while GetAllMagicianConbatPower adds 3 to them.
        Assert.Equal((magician.GetConbatPower() + 25) * 3, GlobeFunction.GetTotalCombat());
        Assert.Equal(magician.GetConbatPower() + 25 + 3, PlayerDataMgr.GetAllMagicianConbatPower());
    }

    [Fact]
    public void Course_bonuses_for_one_magician_are_summed_and_name_it_only_when_one_applies()
    {
        OpenedCourse(magicValue: 3);
        Assert.Equal(new CourseSkillBonus(Wizard, 5, 3, 0, 0, 0), GlobeFunction.GetSkillCourseBonus(Wizard));
        // The only open course names another magician, so the result carries id 0 as well as zero
        // bonuses.
        Assert.Equal(new CourseSkillBonus(0, 0, 0, 0, 0, 0), GlobeFunction.GetAllChaperSkillCourseBonus(30001));
    }

    /// <summary>
    /// The relic adds its 8 only when its skill kind is 3 and it names the magician asked about; a
    /// miss on either gives 0.
    /// </summary>
    [Theory]
    [InlineData(3, Wizard, 8f)]
    [InlineData(2, Wizard, 0f)]
    [InlineData(3, 30001, 0f)]
    public void Only_a_relic_of_the_magician_kind_adds_to_its_chance(int kind, int relicWizard, float expected)
    {
        Rows(new ClassRoomBasic_1_Property { ClassRoomID = 1, Artifact = 3 });
        Rows(new Artifact_1_Property { ArtifactID = 3, ArtSecSkill = [kind, 8, relicWizard] });
        Classroom(1, 1, 10).IsOpenMagicRelic = true;
        // This second room is of the same kind but its relic is closed, so the 8 must be counted
        // once and not twice.
        Classroom(2, 1, 10);
        Assert.Equal(expected, GlobeFunction.GetClassroomRelicWizardAddProb(Wizard));
    }

    [Fact]
    public void The_chapter_4_pick_is_10006_while_nothing_fills_the_list()
    {
        Assert.Equal(10006, new GlobeFunction().GetWizardID_Chapter4());
    }

    /// <summary>
    /// Stars are earned at the tens strictly below the level: level 9 passes none, level 20 passes
    /// only 10, and level 23 passes 10 and 20.
    /// </summary>
    [Theory]
    [InlineData(9, 0)]
    [InlineData(20, 1)]
    [InlineData(23, 2)]
    public void A_rebuild_replays_the_levels_with_a_star_every_tenth_level_below_the_magicians_own(int level, int expectedStar)
    {
        MagicianKind(guideExp: 1, levelExp: 0);
        var magician = Own();
        magician.level = level;
        // The saved star of 3 is wrong on purpose for each case, so the assertion proves that it
        // was worked out again.
        magician.StarLevel = 3;
        magician.maxLevel = 40;
        magician.curExp = 7;
        // Index 0 points at the one gem in the list and survives the rebuild. Weapon index 2 lies
        // past the one weapon held and is reset to -1.
        magician.GemIndex = 0;
        magician.weaponIndex = 2;
        Data.gemSaveList = [new GemSave(5201, 1)];
        Data.weaponSaveList = [new GemSave(4201, 1)];

        GlobeFunction.ChackMaigicianCombatPower(Data);

        Assert.Equal(level, magician.level);
        Assert.Equal(expectedStar, magician.StarLevel);
        Assert.Equal(7, magician.curExp);
        Assert.Equal(0, magician.GemIndex);
        Assert.Equal(-1, magician.weaponIndex);
        // The base of 10 plus 1 for each level, level 1 included; the stars add nothing to the
        // stat here.
        Assert.Equal(10 + level, magician.AttackMagic);
    }
}
