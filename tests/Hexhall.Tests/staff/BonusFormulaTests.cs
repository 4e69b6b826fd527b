/*
 * Plants rows, save entries and bonus totals, then compares the results with numbers worked out by
 * hand. Plant and Recruit go the long way: they write a level row and add the fruit or teacher
 * through PlayerDataMgr, which folds the effects into the totals. Other tests set the totals
 * directly, through Fruits or SetTeacherSkillBonusValue, and so check one formula without the
 * fold. Base values, rows and totals must be in place before the formula is called, and percents
 * are given in points, while pet rates are fractions.
 */
using System.Numerics;
using Hexhall.Config;
using Hexhall.PlayerRecords;
using Hexhall.Staff;

namespace Hexhall.Tests.Staff;

/// <summary>
/// The bonus formulas: the fruit and teacher folds that file the totals, and the income, chance and time formulas
/// that the rooms pay and time by, with the single-precision steps and the three-decimal cut of the gold operations.
/// </summary>
public class BonusFormulaTests : EconomyFixture
{
    private static FruitSkillMgr Bonus => FruitSkillMgr.Instance;

    public BonusFormulaTests()
    {
        // The pet rates are static and would carry over from an earlier test and multiply its
        // successor's income, so they are emptied first. The two Rows calls without arguments
        // leave their tables empty, which keeps stage and artifact bonuses out of the expected
        // numbers.
        PetManager.petAddRate.Clear();
        Data.TechTreeFruitDic = new OrderedDictionary<int, TechTreeSave>();
        Rows<ClassRoomStage_1_Property>();
        Rows<Artifact_1_Property>();
    }

    // The level rows this test planted: the table holds these alone, whatever an earlier test left in it.
    private readonly List<FruitLevelData_Property> _fruitRows = new();
    private readonly List<TeacherLevel_1_Property> _teacherRows = new();

    /// <summary>A planted fruit whose level row gives one skill the effect array <paramref name="effect"/>.</summary>
    private void Plant(int place, int skill, params float[] effect)
    {
        _fruitRows.Add(new FruitLevelData_Property { ID = place, level = 1, FruitSkill1ID = skill, Skill1Effect = effect });
        // Rows replaces the table, so the whole list is passed again; with the new row alone, a
        // second Plant would take away the row of the first fruit. The fruit is added afterwards
        // because its effect comes from that row.
        Rows([.. _fruitRows]);
        PlayerDataMgr.AddFruit(new TechTreeSave(place));
    }

    /// <summary>
    /// Read from the save at each use, so a test sees the totals as the last fold left them.
    /// </summary>
    private static AllFruitSkillBonusCount Fruits => Data.skillBonusCount!;

    [Theory]
    [InlineData(6, 150f, 40f)]   // the patience percent is held to 100: base 20 doubled
    [InlineData(6, -20f, 20f)]   // and to 0: the base alone
    [InlineData(6, 50f, 30f)]
    [InlineData(17, 1500f, 1000f)]
    [InlineData(17, -5f, 0f)]
    [InlineData(9, 12.9f, 12f)]  // a whole-number skill is truncated when stored
    [InlineData(25, 5000f, 5000f)] // and never clamped
    [InlineData(1, 33.5f, 33.5f)]
    public void A_fruit_skill_is_filed_as_its_clamped_or_whole_total(int skill, float value, float stored)
    {
        // The base must be set before planting, because the patience is filed with the base
        // already in it: 20 raised by 50 % is stored as 30.
        Constants.BaseLineUpPatience = 20;
        Plant(1, skill, value);
        // Picks the total that belongs to the skill under test; the default arm serves skill 1.
        float filed = skill switch
        {
            6 => Fruits.LineUpPatience,
            17 => Fruits.SchoolBenefitProb,
            9 => Fruits.SignUpFree,
            25 => Fruits.OfflineTime25,
            _ => Fruits.StudySucRateModifiedValue,
        };
        Assert.Equal(stored, filed);
    }

    [Fact]
    public void Patience_raised_by_the_fruit_fold_lengthens_the_queue_wait()
    {
        Constants.BaseLineUpPatience = 20;
        Constants.AIPatience = 10;
        Plant(1, 6, 50f);
        // 20 raised by 50 % is filed as 30, and the queue reads it as a percent of its own patience.
        Assert.Equal(13f, PlayerDataMgr.GetAIPatience(), 4);
    }

    [Fact]
    public void Fruits_sharing_a_skill_add_up_and_folding_one_again_leaves_the_total()
    {
        Plant(1, 17, 12f);
        Plant(2, 17, 8f);
        Assert.Equal(20f, Fruits.SchoolBenefitProb);
        // A fold sums the planted fruits anew instead of adding to the old total, so running it
        // twice more leaves 12 + 8 = 20.
        Data.TechTreeFruitDic![1].SynchronizeToSave();
        Data.TechTreeFruitDic[1].SynchronizeToSave();
        Assert.Equal(20f, Fruits.SchoolBenefitProb);
    }

    [Fact]
    public void A_keyed_fruit_array_splits_into_keys_and_values_and_each_key_is_folded_on_its_own()
    {
        // The first half of the array holds the keys and the second half their values: 3 goes with
        // 10 and 7 with 20. Key 3 then sums to 10 + 150 = 160 before it is held to 100.
        Plant(1, 4, 3f, 7f, 10f, 20f);
        Plant(2, 4, 3f, 150f);
        var fruit = Data.TechTreeFruitDic![1];
        Assert.Equal([(3f, 10f), (7f, 20f)], fruit.skillProb_arr[0].Select(e => (e.functionID, e.skillProb)));
        // Key 3 sums both fruits, held to 100; key 7 has the first fruit's 20 alone.
        Assert.Equal(100f, PlayerDataMgr.GetSkillBonusCount(E_TreeFruitSkill.Skl_MagicianPromProb_fam, 3));
        Assert.Equal(20f, PlayerDataMgr.GetSkillBonusCount(E_TreeFruitSkill.Skl_MagicianPromProb_fam, 7));
        // An array of one value has no key, and its entry gets -1 in place of one.
        Plant(3, 21, 15f);
        Assert.Equal([(-1f, 15f)], Data.TechTreeFruitDic[3].skillProb_arr[0].Select(e => (e.functionID, e.skillProb)));
    }

    [Fact]
    public void A_fold_for_an_unknown_skill_is_nothing()
    {
        Plant(1, 17, 12f);
        // Skill 29 gives 0 instead of throwing, while skill 17, asked for with -1 because its
        // effect has no key, still gives the planted 12.
        Assert.Equal(0f, Bonus.GetFruilSkillEffect((E_TreeFruitSkill)29, -1));
        Assert.Equal(12f, Bonus.GetFruilSkillEffect(E_TreeFruitSkill.Skl_SchoolBenefit_f, -1));
    }

    [Fact]
    public void Resetting_the_fruits_zeroes_every_total()
    {
        Plant(1, 28, 40f);
        // This effect has the key 5 and the value 9 and is filed in a list, so the reset is
        // checked on a plain number and on a keyed list.
        Plant(2, 23, 5f, 9f);
        PlayerDataMgr.DestroyAllFruit();
        Assert.Equal(0f, Fruits.OfflineWatchAdsGold28);
        Assert.Empty(Fruits.MagicianPromProb23_Arr);
        Assert.Empty(Data.TechTreeFruitDic!);
    }

    /// <summary>A recruited teacher of the current chapter whose level row gives one skill the pair (key, value).</summary>
    private void Recruit(int teacher, int skill, float key, float value)
    {
        _teacherRows.Add(new TeacherLevel_1_Property { id = teacher, level = 1, Skill1ID = skill, Skill1Effect = [key, value] });
        // As with the fruits, the table is replaced as a whole, so the rows of teachers recruited
        // earlier go in again.
        Rows([.. _teacherRows]);
        PlayerDataMgr.SetTeacherToDic(teacher, -1);
    }

    [Fact]
    public void Teachers_of_the_chapter_add_up_per_classroom_and_the_sum_reaches_the_tuition()
    {
        Rows(new ClassRoomBasic_1_Property { ClassRoomID = 1, BasicTuition = 1000 });
        Classroom(2, 1, 1);
        Recruit(1, 2, 2f, 12f);
        Recruit(2, 2, 2f, 8f);
        Recruit(3, 2, 0f, 12f);
        Assert.Equal(20f, PlayerDataMgr.GetTeacherSkill_ClassFreeProb(2));
        Assert.Equal(12f, PlayerDataMgr.GetTeacherSkill_ClassFreeProb(0));
        // Room 2 gets its own 12 + 8 and the 12 filed under key 0, which counts for any room. That
        // makes 32 %, and the single-precision factor turns 1000 into 1319, not 1320.
        Assert.Equal(new BigInteger(1319), Bonus.GetClassRoomRevenue(2, 1));
    }

    [Theory]
    [InlineData(20f, 12f, 0f, 0f, 1319)] // 1 + 32 × 0.01 falls just below 1.32 in single precision
    [InlineData(15f, 0f, 0f, 0f, 1150)]
    [InlineData(5f, 0f, 10f, 0f, 1150)]  // the school benefit counts as a fee percent
    [InlineData(0f, 0f, 0f, 7f, 1007)]   // flat teacher gold after the percent
    [InlineData(0f, 0f, 0f, 0f, 1000)]
    public void Tuition_takes_the_teachers_fees_the_benefit_and_the_flat_gold(float room, float all, float benefit, float gold, int expected)
    {
        Rows(new ClassRoomBasic_1_Property { ClassRoomID = 1, BasicTuition = 1000 });
        Classroom(2, 1, 1);
        // Key 2 is the classroom's own percent and key 0 the one for all classrooms. Writing them
        // directly leaves the teacher fold out of this test.
        PlayerDataMgr.SetTeacherSkillBonusValue(TeacherSkill.classFreeProb_ar, room, 2, -1);
        PlayerDataMgr.SetTeacherSkillBonusValue(TeacherSkill.classFreeProb_ar, all, 0, -1);
        PlayerDataMgr.SetTeacherSkillBonusValue(TeacherSkill.classFreeGold_ar, gold, 2, -1);
        Fruits.SchoolBenefitProb = benefit;
        var shown = 0f;
        Assert.Equal(new BigInteger(expected), Bonus.GetClassRoomRevenue(2, 1, ref shown));
        // The shown value is the sum of the percents; the flat gold is paid but does not appear in
        // it.
        Assert.Equal(room + all + benefit, shown);
    }

    [Theory]
    [InlineData(2, 3, 1000)] // chapter 2's basic classrooms end at the third
    [InlineData(2, 4, 1200)]
    [InlineData(1, 4, 1000)] // chapter 1's advanced ones start at the fifth
    [InlineData(1, 5, 1200)]
    [InlineData(3, 5, 1200)]
    public void The_classroom_pet_is_the_advanced_one_from_the_chapters_own_place(int chapter, int index, int expected)
    {
        if (chapter != 1) AddChapter(chapter);
        Data.curChapterID = chapter;
        // The three chapters have row types of their own, and all get the same tuition, so the
        // result does not depend on which table is read.
        Rows(new ClassRoomBasic_1_Property { ClassRoomID = 1, BasicTuition = 1000 });
        Rows(new ClassRoomBasic_2_Property { ClassRoomID = 1, BasicTuition = 1000 });
        Rows(new ClassRoomBasic_3_Property { ClassRoomID = 1, BasicTuition = 1000 });
        Rows<ClassRoomStage_2_Property>();
        Rows<ClassRoomStage_3_Property>();
        // Only the place changes between the rows, while the classroom's id stays 1. A result of
        // 1200 therefore means that the place alone brought in the 0.2 of the pet.
        Classroom(index, 1, 1, chapter: chapter);
        PetManager.petAddRate[PetAddType.HighClassroom] = 0.2f;
        Assert.Equal(new BigInteger(expected), Bonus.GetClassRoomRevenue(index, 1));
    }

    /// <summary>
    /// In the first row the chance is 0.5 and the second skill takes 20 % of the 0.5 left, giving
    /// 60. The 50 points of the props would make 110, which is held to 100, and a base of -30 is
    /// held to 0.
    /// </summary>
    [Theory]
    [InlineData(50f, 20f, 0, 60f)]     // the second study skill takes its share of the failure chance
    [InlineData(50f, 20f, 50, 100f)]   // a learned student's props on top, held to 100
    [InlineData(50f, 0f, 0, 50f)]
    [InlineData(-30f, 0f, 0, 0f)]
    public void The_study_chance_adds_the_bonuses_and_the_props(float baseProb, float second, int props, float expected)
    {
        Fruits.Studtprob21 = second;
        // The row's level must match the level of the prop saved in room 3, or its study bonus
        // would not be found.
        Rows(new ShopPropsData_1_Property { PropId = 11, level = 2, StudyProb = props });
        Chapter(1).shopRoomSaveDic = new() { [3] = new ShopRoomSave { propDic = new() { [11] = new ShopPropsSave(11) { level = 2 } } } };
        Assert.Equal(expected, Bonus.GetStudyProb(baseProb, 1, isLearned: true, shopRoomIndex: 3), 4);
    }

    [Fact]
    public void The_shown_study_chance_leaves_out_the_props_and_gives_every_bonus_in_points()
    {
        Fruits.Studtprob21 = 20f;
        Fruits.StudySucRateModifiedValue = 5f;
        PlayerDataMgr.SetTeacherSkillBonusValue(TeacherSkill.studtProb_ar, 4f, 1, -1);
        PlayerDataMgr.SetTeacherSkillBonusValue(TeacherSkill.studtProb_ar, 1f, 0, -1);
        var points = 0f;
        // (0.5 + 0.1) + 0.4 × 0.2 = 0.68.
        Assert.Equal(68f, Bonus.GetStudyProb(50f, 1, ref points), 4);
        // The points are the plain sum 5 + 4 + 1 + 20, although the second skill raises the chance
        // by only 8 here.
        Assert.Equal(30f, points);
        Assert.Equal(100f, Bonus.GetStudyProb(150f, 1, ref points));
    }

    /// <summary>
    /// 80 s stretched by 50 % would be 120 and is cut to 100; -150 % would give -40 and is raised
    /// to 0; 40 s with 25 % gives 50.
    /// </summary>
    [Theory]
    [InlineData(80f, 50f, 100f)] // the seconds are held to 100
    [InlineData(80f, -150f, 0f)]
    [InlineData(80f, 25f, 100f)]
    [InlineData(40f, 25f, 50f)]
    public void A_promotion_takes_the_stations_time_stretched_by_the_teachers(float seconds, float teachers, float expected)
    {
        Chapter(1).promoteSaveDic = new() { [1] = new PromoteSave(1) { Service_Time = seconds } };
        PlayerDataMgr.SetTeacherSkillBonusValue(TeacherSkill.promoteTime_ar, teachers, 1, -1);
        var shown = 0f;
        Assert.Equal(expected, Bonus.GetPromoteTime(1, ref shown), 4);
        // The percent is shown as filed, even where the time itself was clamped.
        Assert.Equal(teachers, shown);
        // Station 2 has no save entry, so its time is 0 and the shown percent left by the first
        // call is set back to 0.
        Assert.Equal(0f, Bonus.GetPromoteTime(2, ref shown));
        Assert.Equal(0f, shown);
    }

    [Fact]
    public void The_sign_up_fee_takes_the_benefit_then_the_pets_and_the_cashier_fruit_then_the_flat_fee()
    {
        Constants.signUpFree = 1000;
        Rows<ClassRoomBasic_1_Property>();
        Fruits.SchoolBenefitProb = 10f;
        Fruits.CashCheckRevene26 = 20;
        Fruits.SignUpFree = 3;
        PetManager.petAddRate[PetAddType.All] = 0.05f;
        var shown = 0f;
        // 1000 × 1.1 = 1100, × (1.05 × 1.2 = 1.26) = 1386, + 3.
        Assert.Equal(new BigInteger(1389), Bonus.GetSignUpRevenue(ref shown));
        // Only the school benefit is shown; the pets, the cashier fruit and the flat fee raise the
        // payment without appearing here.
        Assert.Equal(10f, shown);
    }

    /// <summary>
    /// Percents of one kind are added before they multiply: 0.1 + 0.05 gives 1150. Pets and
    /// teachers form separate factors, so 1.1 × 1.1 gives 1210 and not 1200.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.05f, 0f, 0f, 1150)] // the shop pet and the pet for all add up
    [InlineData(0f, 0f, 20f, 0f, 1200)]
    [InlineData(0f, 0f, 10f, 10f, 1200)]    // the teachers' percent and the benefit add up
    [InlineData(0.1f, 0f, 10f, 0f, 1210)]   // the pet multiplies the teachers' factor
    public void Shop_takings_take_the_shop_pets_the_teachers_and_the_benefit(float shopPet, float allPet, float teachers, float benefit, int expected)
    {
        Chapter(1).shopRoomSaveDic = new() { [1] = new ShopRoomSave { ShopIncome_new = 1000 } };
        PetManager.petAddRate[PetAddType.MagicStore] = shopPet;
        PetManager.petAddRate[PetAddType.All] = allPet;
        // This rate belongs to another room type and must have no effect; if the shop formula took
        // it in, none of the expected takings would hold.
        PetManager.petAddRate[PetAddType.BedRoom] = 0.5f;
        PlayerDataMgr.SetTeacherSkillBonusValue(TeacherSkill.shopingGoldProb_f, teachers, 0, -1);
        Fruits.SchoolBenefitProb = benefit;
        Assert.Equal(new BigInteger(expected), Bonus.GetShopRoomSavedRevenue(1));
        // A shop room without a save entry pays zero instead of throwing.
        Assert.Equal(BigInteger.Zero, Bonus.GetShopRoomSavedRevenue(2));
    }

    [Fact]
    public void Canteen_meals_promotion_fees_and_holy_water_take_their_bonuses()
    {
        Fruits.SchoolBenefitProb = 10f;
        PlayerDataMgr.SetTeacherSkillBonusValue(TeacherSkill.canTingGoldProb_f, 5f, 0, -1);
        PlayerDataMgr.SetTeacherSkillBonusValue(TeacherSkill.canTingGold_i, 4f, 0, -1);
        var shown = 0f;
        // The meal price of 100 takes 10 % benefit and 5 % from the teachers, then the flat 4. The
        // flat part comes after the percent, so it is not raised itself.
        Assert.Equal(new BigInteger(115 + 4), Bonus.GetCanTingRevenue(1, 100, ref shown));
        Assert.Equal(15f, shown);

        Chapter(1).promoteSaveDic = new() { [1] = new PromoteSave(1) { Fee_Count_new = 200, AwardExp = 50 } };
        PlayerDataMgr.SetTeacherSkillBonusValue(TeacherSkill.promoteGoldProb_f, 15f, 0, -1);
        PlayerDataMgr.SetTeacherSkillBonusValue(TeacherSkill.promoteGold_i, 2f, 0, -1);
        Assert.Equal(new BigInteger(250 + 2), Bonus.GetPromoteFree(1, ref shown));
        Assert.Equal(25f, shown);
        // The experience of 50 grows by the school benefit's 10 % only; the teachers' 15 % is for
        // the promotion's gold.
        Assert.Equal(55, Bonus.GetPromoteExp(1));
        Assert.Equal(BigInteger.Zero, Bonus.GetPromoteFree(9));

        Rows(new Fountain_Property { levID = 1, ProducingWather = 30 });
        Fruits.AddholyWaterProb = 50f;
        // 30 raised by 50 % is 45, and the school benefit set above has no part in it.
        Assert.Equal(45, FruitSkillMgr.GetHolyWaterRevenue(1, ref shown));
        Assert.Equal(50f, shown);
    }

    /// <summary>
    /// The sum of the teachers is held between 0 and 100, so 130 gives 100 and -10 gives 0.
    /// </summary>
    [Theory]
    [InlineData(40f, 40f)]
    [InlineData(130f, 100f)]
    [InlineData(-10f, 0f)]
    public void Negative_comments_are_damped_by_at_most_the_whole(float teachers, float expected)
    {
        PlayerDataMgr.SetTeacherSkillBonusValue(TeacherSkill.ReducesNegCommentProb_f, teachers, 0, -1);
        Assert.Equal(expected, Bonus.GetNegativeCommentProb());
    }

    /// <summary>
    /// With no bonus the factors are 1 and the flat parts 0, so amounts such as 777 and 91 must
    /// come back to the unit; a step that lost a fraction would show here.
    /// </summary>
    [Fact]
    public void With_nothing_grown_every_formula_pays_its_base()
    {
        Rows(new ClassRoomBasic_1_Property { ClassRoomID = 1, BasicTuition = 777 });
        Classroom(1, 1, 1);
        Chapter(1).shopRoomSaveDic = new() { [1] = new ShopRoomSave { ShopIncome_new = 333 } };
        Assert.Equal(new BigInteger(777), Bonus.GetClassRoomRevenue(1, 1));
        Assert.Equal(new BigInteger(333), Bonus.GetShopRoomSavedRevenue(1));
        Assert.Equal(new BigInteger(91), Bonus.GetCanTingRevenue(1, 91));
        Assert.Equal(42f, Bonus.GetStudyProb(42f, 1, false, 0));
    }
}
