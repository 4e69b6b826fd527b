/*
 * Checks how bonus totals of fruit and teacher skills are stored, read back and used. Each test
 * writes through the setters of PlayerDataMgr and reads either a getter or the save record itself,
 * because a getter answers 0 both for a stored zero and for a missing entry. Setting a total
 * replaces the earlier one; it does not add to it. Some tests also change static state, such as
 * the shared random source, a constant or an event, before the call that depends on it.
 */
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Staff;

namespace Hexhall.Tests.PlayerDataTests.Economy;

public class SkillBonusTests : EconomyFixture
{
    /// <summary>
    /// Looks the record up again on each use, so it follows whatever Data holds at that moment.
    /// </summary>
    private static AllFruitSkillBonusCount Fruits => Data.skillBonusCount!;

    [Fact]
    public void A_keyed_total_set_twice_keeps_one_entry_with_the_second_value()
    {
        // An entry for key 3 is there beforehand, so both sets have to find and overwrite it. Key
        // 7 is new and gets an entry even though its total is 0, which is why the count ends at 2.
        Fruits.MagicianPromProb_Arr.Add(new FruitSikllEffect(3, 1f));
        PlayerDataMgr.SetFruitSkillBonusValue(E_TreeFruitSkill.Skl_MagicianPromProb_fam, 12f, 3);
        PlayerDataMgr.SetFruitSkillBonusValue(E_TreeFruitSkill.Skl_MagicianPromProb_fam, 20f, 3);
        PlayerDataMgr.SetFruitSkillBonusValue(E_TreeFruitSkill.Skl_MagicianPromProb_fam, 0f, 7);
        var entry = Assert.Single(Fruits.MagicianPromProb_Arr, e => e.functionID == 3f);
        Assert.Equal(20f, entry.skillProb);
        Assert.Equal(20f, PlayerDataMgr.GetSkillBonusCount(E_TreeFruitSkill.Skl_MagicianPromProb_fam, 3));
        Assert.Equal(0f, PlayerDataMgr.GetSkillBonusCount(E_TreeFruitSkill.Skl_MagicianPromProb_fam, 7));
        Assert.Equal(2, Fruits.MagicianPromProb_Arr.Count);
    }

    /// <summary>
    /// Truncation goes toward zero, so -12.9 becomes -12 and not -13, and 7.99 becomes 7. The
    /// suffix of a kind does not tell which rule applies: Skl_WatchAdsGold27_f is truncated while
    /// Skl_DoubleTime_i keeps its fraction.
    /// </summary>
    [Theory]
    [InlineData(E_TreeFruitSkill.Skl_SignUpFree_i, 12.9f, 12f)]
    [InlineData(E_TreeFruitSkill.Skl_WatchAdsGold27_f, 12.9f, 12f)]
    [InlineData(E_TreeFruitSkill.Skl_OfflineWatchAdsGold28_f, -12.9f, -12f)]
    [InlineData(E_TreeFruitSkill.Skl_CashCheckRevene26_f, 12.9f, 12f)]
    [InlineData(E_TreeFruitSkill.Skl_DoubleTime_i, 12.9f, 12.9f)]
    [InlineData(E_TreeFruitSkill.Skl_SchoolBenefit_f, 12.9f, 12.9f)]
    [InlineData(E_TreeFruitSkill.Skl_UpStudyTime_i, 7.99f, 7f)]
    public void Whole_number_kinds_are_truncated_and_the_others_kept(E_TreeFruitSkill kind, float total, float expected)
    {
        PlayerDataMgr.SetFruitSkillBonusValue(kind, total, 0);
        // The last arm serves Skl_UpStudyTime_i. A kind added to the cases needs an arm of its
        // own, or it would be compared with AddAcceStudyTime.
        float stored = kind switch
        {
            E_TreeFruitSkill.Skl_SignUpFree_i => Fruits.SignUpFree,
            E_TreeFruitSkill.Skl_WatchAdsGold27_f => Fruits.WatchAdsGold27,
            E_TreeFruitSkill.Skl_OfflineWatchAdsGold28_f => Fruits.OfflineWatchAdsGold28,
            E_TreeFruitSkill.Skl_CashCheckRevene26_f => Fruits.CashCheckRevene26,
            E_TreeFruitSkill.Skl_DoubleTime_i => Fruits.DoubleTimeCount,
            E_TreeFruitSkill.Skl_SchoolBenefit_f => Fruits.SchoolBenefitProb,
            _ => Fruits.AddAcceStudyTime,
        };
        Assert.Equal(expected, stored, 5);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(29)]
    public void An_unknown_fruit_kind_changes_nothing_and_says_which(int kind)
    {
        PlayerDataMgr.SetFruitSkillBonusValue((E_TreeFruitSkill)kind, 5f, 0);
        // The log text ends in the number of the kind, so the message is matched per case.
        Assert.Contains("未找到技能加成+" + kind, Logs.Texts);
        Assert.Equal(0f, Fruits.StudySucRateModifiedValue);
    }

    [Fact]
    public void The_student_speed_total_tells_the_students()
    {
        var heard = new List<float>();
        GlobeFunction.aiSpeedChangeEven.AddListener(heard.Add);
        // The event is static and outlives the test, so the listener is removed even when the
        // setter throws. Both uses of heard.Add have the same target and method and therefore
        // compare equal as delegates.
        try
        {
            PlayerDataMgr.SetFruitSkillBonusValue(E_TreeFruitSkill.Skl_StudentMoveSpeed_f, 15f, 0);
        }
        finally
        {
            GlobeFunction.aiSpeedChangeEven.RemoveListener(heard.Add);
        }
        Assert.Equal([15f], heard);
        Assert.Equal(15f, Fruits.StudentMoveSpeedProb);
    }

    [Fact]
    public void Queue_patience_grows_with_the_patience_total()
    {
        Constants.AIPatience = 20f;
        PlayerDataMgr.SetFruitSkillBonusValue(E_TreeFruitSkill.Skl_LineUpPatience_f, 30f, 0);
        // 30 is a percentage on top of the base: 20 x 1.3 = 26.
        Assert.Equal(26f, PlayerDataMgr.GetAIPatience(), 4);
    }

    [Fact]
    public void Teacher_totals_read_their_own_key_and_the_all_classrooms_key_separately()
    {
        PlayerDataMgr.SetTeacherSkillBonusValue(TeacherSkill.classFreeProb_ar, 20f, 2, -1);
        PlayerDataMgr.SetTeacherSkillBonusValue(TeacherSkill.classFreeProb_ar, 12f, 0, -1);
        // Replaces the 20 stored under key 2. Key 0 keeps its own 12, which is neither added to
        // key 2 (25, not 37) nor used as a fallback for key 4.
        PlayerDataMgr.SetTeacherSkillBonusValue(TeacherSkill.classFreeProb_ar, 25f, 2, -1);
        Assert.Equal(25f, PlayerDataMgr.GetTeacherSkill_ClassFreeProb(2));
        Assert.Equal(12f, PlayerDataMgr.GetTeacherSkill_ClassFreeProb(0));
        Assert.Equal(0f, PlayerDataMgr.GetTeacherSkill_ClassFreeProb(4));
        Assert.Equal(0f, PlayerDataMgr.GetTeacherSkill_StudyProb(2));
        // With 3 as the second argument the getter finds no totals, answers 0 and logs that
        // number.
        Assert.Equal(0f, PlayerDataMgr.GetTeacherSkill_ClassFreeProb(2, 3));
        Assert.Contains("未找到老师技能加成+3", Logs.Texts);
    }

    [Fact]
    public void A_teacher_list_the_record_lacks_drops_the_total()
    {
        // The missing list is not created on demand: the total is dropped without an exception and
        // the list stays null. The whole-number total set next still lands in the same record,
        // truncated from 30.7 to 30.
        Chapter(1).TeacherskillBonusCount = new AllTeacherSkillBonusCount { promoteTime_ar = null! };
        PlayerDataMgr.SetTeacherSkillBonusValue(TeacherSkill.promoteTime_ar, 30f, 1, -1);
        Assert.Null(Chapter(1).TeacherskillBonusCount!.promoteTime_ar);
        PlayerDataMgr.SetTeacherSkillBonusValue(TeacherSkill.canTingGold_i, 30.7f, 0, -1);
        Assert.Equal(30, Chapter(1).TeacherskillBonusCount!.canTingGold_i);
    }

    /// <summary>
    /// The single total of 30 serves as both the chance and the gold. The comparison includes
    /// equality, so a roll of 30 pays and 31 does not; a miss sets the gold to 0.
    /// </summary>
    [Theory]
    [InlineData(0, true, 30)]
    [InlineData(30, true, 30)]
    [InlineData(31, false, 0)]
    [InlineData(100, false, 0)]
    public void Teacher_gold_on_a_study_pays_when_its_chance_reaches_the_roll(int roll, bool expected, int expectedGold)
    {
        PlayerDataMgr.SetTeacherSkillBonusValue(TeacherSkill.learningSuccProbMoney_ar, 30f, 0, -1);
        GameRandom.Shared = new ScriptedRandom(roll);
        Assert.Equal(expected, PlayerDataMgr.GetTeacherSkill_learningSuccProbMoney(out var gold));
        Assert.Equal(expectedGold, gold);
    }

    [Fact]
    public void A_teacher_gold_pair_of_30_pays_on_31_of_the_101_rolls()
    {
        PlayerDataMgr.SetTeacherSkillBonusValue(TeacherSkill.learningSuccProbMoney_ar, 30f, 0, -1);
        // Hands out each roll from 0 to 100 once, one per call. Rolls 0 to 30 pay, which makes 31
        // and not 30.
        GameRandom.Shared = new ScriptedRandom(Enumerable.Range(0, 101).ToArray());
        var paid = Enumerable.Range(0, 101).Count(_ => PlayerDataMgr.GetTeacherSkill_learningSuccProbMoney(out _));
        Assert.Equal(31, paid);
    }
}
