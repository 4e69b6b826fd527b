/*
 * Exercises the PlayerDataMgr accessors for what the save keeps in collections: achievement
 * counters, tree fruits and teachers, with the fountain and magic tree records beside them. A test
 * puts config rows in with Rows, calls the static accessor, then reads the save record or the
 * captured log. Rows must go in before a fruit or teacher is created, because its skills are
 * already filled from them when the constructor returns. Chapter id -1 stands for the current
 * chapter, which is chapter 1 here.
 */
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Progression;

namespace Hexhall.Tests.PlayerDataTests;

public class CollectionAccessorTests : StoreFixture
{
    /// <summary>
    /// A lower value is ignored (5 stays 5 against 3) and a higher one replaces the count. A
    /// negative value is written although it is lower, and a count that is already negative stays:
    /// -1 against 9 remains -1.
    /// </summary>
    [Theory]
    [InlineData(5, 3, 5)]
    [InlineData(5, 9, 9)]
    [InlineData(5, -1, -1)]
    [InlineData(-1, 9, -1)]
    public void Achievement_progress_only_rises_unless_set_negative(int count, int value, int expected)
    {
        var entry = Chapter(1).achievementProgerDic![2];
        entry.count = count;
        PlayerDataMgr.SetAchievementToValue(2, value, -1);
        Assert.Equal(expected, entry.count);
    }

    [Fact]
    public void Achievement_counters_add_by_index_or_by_kind()
    {
        // The two adds by index land on entry 2, 4 + 1 = 5. The call by kind gives 3 to the first
        // and third entries, so one kind can feed several achievements. Index 9 has no entry and
        // leaves all three counts alone.
        var a = Chapter(1).achievementProgerDic!;
        PlayerDataMgr.AddAchievementCount(2, 4, -1);
        PlayerDataMgr.AddAchievementCount_One(2, -1);
        PlayerDataMgr.AddAchievementCount(9, 4, -1);
        PlayerDataMgr.SetAchievemenyCount_ToEnum(EAchievemId.ID_ClassRoomLevel, 3, -1);
        Assert.Equal([3, 5, 3], a.Values.Select(e => e.count));
        Assert.Null(PlayerDataMgr.GetAchievementDic(3));
        Assert.Contains("未获取成就数据", Logs.Texts);
    }

    [Fact]
    public void A_claimed_achievement_stays_claimed_whatever_its_counters_add()
    {
        var a = Chapter(1).achievementProgerDic!;
        // A count of -1 marks the achievement as claimed. Adding to it as a plain number would
        // give 3 after the first call and make it look unclaimed, so both ways of adding must pass
        // it by while the third entry still gets its 3.
        a[1].count = -1;
        PlayerDataMgr.AddAchievementCount(1, 4, -1);
        PlayerDataMgr.SetAchievemenyCount_ToEnum(EAchievemId.ID_ClassRoomLevel, 3, -1);
        Assert.Equal([-1, 0, 3], a.Values.Select(e => e.count));
    }

    [Fact]
    public void A_taken_tree_place_keeps_its_fruit()
    {
        // Both fruits ask for place 4. Assert.Same shows that the first object itself stays there,
        // not an equal copy, and the refusal is only logged. The upgrade then raises that object
        // from level 1 to 2, while the empty place 5 just logs.
        var first = new TechTreeSave(4);
        PlayerDataMgr.AddFruit(first);
        PlayerDataMgr.AddFruit(new TechTreeSave(4));
        Assert.Same(first, PlayerDataMgr.GetFruitSave(4));
        Assert.Contains("当前位置已存在果实:4", Logs.Texts);
        PlayerDataMgr.UpgradeFruit(4);
        Assert.Equal(2, first.TruitLevl);
        PlayerDataMgr.UpgradeFruit(5);
        Assert.Contains("当前位置没有果实:5", Logs.Texts);
    }

    [Fact]
    public void Destroying_the_fruits_empties_the_tree_and_clears_the_bonus_totals()
    {
        PlayerDataMgr.AddFruit(new TechTreeSave(1));
        // The total is set by hand, as this fruit was given no skill rows; it is read again
        // through Data afterwards, so the test holds whether the totals are cleared in place or
        // replaced.
        Data.skillBonusCount!.SchoolBenefitProb = 12f;
        PlayerDataMgr.DestroyAllFruit();
        Assert.Empty(PlayerDataMgr.GetAllFruitDic()!);
        Assert.Equal(0f, Data.skillBonusCount!.SchoolBenefitProb);
    }

    [Fact]
    public void A_fruit_takes_its_skills_from_its_level_row()
    {
        // The first half of an effect array holds function ids and the second half their values,
        // so [7, 9, 0.5, 0.25] gives (7, 0.5) and (9, 0.25). A single value gets function -1. The
        // second skill is not set in the row: its id stays 0 and its list is empty.
        Rows(new FruitLevelData_Property { ID = 3, level = 1, FruitSkill1ID = 11, Skill1Effect = [7, 9, 0.5f, 0.25f], FruitSkill3ID = 13, Skill3Effect = [3] });
        var fruit = new TechTreeSave(3);
        Assert.Equal([11, 0, 13], fruit.skillId_Arr);
        Assert.Equal([(7f, 0.5f), (9f, 0.25f)], fruit.skillProb_arr[0].Select(e => (e.functionID, e.skillProb)));
        Assert.Empty(fruit.skillProb_arr[1]);
        Assert.Equal([(-1f, 3f)], fruit.skillProb_arr[2].Select(e => (e.functionID, e.skillProb)));
    }

    /// <summary>
    /// The same split without a fruit: element i pairs with element i + half the length. A function
    /// id loses its fraction (2.9 becomes 2), a lone value gets function -1, and an empty array
    /// gives no pairs.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3f, 7f, 0.5f, 0.25f }, new[] { 3f, 0.5f, 7f, 0.25f })]
    [InlineData(new[] { 0.2f }, new[] { -1f, 0.2f })]
    [InlineData(new[] { 2.9f, 4f }, new[] { 2f, 4f })]
    [InlineData(new float[0], new float[0])]
    public void Effect_arrays_become_function_and_value_pairs(float[] values, float[] pairs)
    {
        var list = PlayerDataMgr.CompcutSkill(values, null, [])[0];
        Assert.Equal(pairs, list.SelectMany(e => new[] { e.functionID, e.skillProb }));
    }

    [Fact]
    public void Recruiting_a_teacher_creates_the_office_and_refuses_a_second_copy()
    {
        // The office dictionary starts empty, and the first recruit must create the record the
        // teacher is kept in. The second recruit finds the teacher there, so it logs and leaves a
        // single entry.
        Rows(new Teachers_1_Property { maxLevel = 3 });
        Assert.Empty(Chapter(1).officeRoomSaveDic!);
        PlayerDataMgr.SetTeacherToDic(1, -1);
        var teacher = PlayerDataMgr.GetUnlockTeacherSave(1, -1)!;
        Assert.Equal((1, 1), (teacher.teacherId, teacher.level));
        PlayerDataMgr.SetTeacherToDic(1, -1);
        Assert.Single(PlayerDataMgr.GeAllUnlockTeacherSave(-1)!);
        Assert.Contains("已存在这个老师", Logs.Texts);
    }

    [Fact]
    public void A_teacher_raised_past_the_maximum_stays_there_with_an_error()
    {
        // With a maximum of 2, the first upgrade goes from 1 to 2 and the second still raises the
        // level to 3 and logs it. Teacher 2 was not recruited, so its upgrade only logs.
        Rows(new Teachers_1_Property { maxLevel = 2 });
        PlayerDataMgr.SetTeacherToDic(1, -1);
        PlayerDataMgr.UpgradeTeacherLevel(1, -1);
        PlayerDataMgr.UpgradeTeacherLevel(1, -1);
        Assert.Equal(3, PlayerDataMgr.GetUnlockTeacherSave(1, -1)!.level);
        Assert.Contains("等级已满:3:1", Logs.Texts);
        PlayerDataMgr.UpgradeTeacherLevel(2, -1);
        Assert.Contains("还没有解锁该教师:2", Logs.Texts);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(9, 3)]
    public void A_teacher_level_row_clamps_the_level(int level, int rowLevel)
    {
        // The upper bound is the teacher's maxLevel of 3, so 9 reads row 3; 0 is lifted to row 1.
        // Both tables are needed for the lookup.
        Rows(new Teachers_1_Property { maxLevel = 3 });
        Rows(Enumerable.Range(1, 3).Select(l => new TeacherLevel_1_Property { id = 1, level = l }).ToArray());
        Assert.Equal(rowLevel, PlayerDataMgr.GetTeacherLevData(1, level, -1)!.level);
    }

    [Fact]
    public void A_teacher_slot_without_a_skill_keeps_its_effect()
    {
        Rows(new Teachers_1_Property { maxLevel = 3 });
        // At level 2 the first skill id is 0 with no effect, so recomputing skips that slot and
        // leaves the level 1 pair in place. The second slot has a skill and is overwritten, 8
        // becoming 9.
        Rows(
            new TeacherLevel_1_Property { id = 1, level = 1, Skill1ID = 5, Skill1Effect = [2, 0.3f], Skill2ID = 6, Skill2Effect = [8] },
            new TeacherLevel_1_Property { id = 1, level = 2, Skill1ID = 0, Skill2ID = 6, Skill2Effect = [9] });
        var teacher = new TeachersSave(1);
        Assert.Equal((2f, 0.3f), (teacher.skillProb_arr[0].functionID, teacher.skillProb_arr[0].skillProb));
        Assert.Equal((-1f, 8f), (teacher.skillProb_arr[1].functionID, teacher.skillProb_arr[1].skillProb));
        // The level is set straight on the record here, so CompcutSkill is called to take the
        // effects from the new level's row.
        teacher.level = 2;
        teacher.CompcutSkill();
        Assert.Equal((2f, 0.3f), (teacher.skillProb_arr[0].functionID, teacher.skillProb_arr[0].skillProb));
        Assert.Equal(9f, teacher.skillProb_arr[1].skillProb);
    }

    [Fact]
    public void Removing_a_teacher_needs_it_recruited()
    {
        Rows(new Teachers_1_Property { maxLevel = 3 });
        PlayerDataMgr.SetTeacherToDic(1, -1);
        PlayerDataMgr.DestroyTeacher(1, -1);
        Assert.Null(PlayerDataMgr.GetUnlockTeacherSave(1, -1));
        // The second removal finds no record, so it logs instead of failing.
        PlayerDataMgr.DestroyTeacher(1, -1);
        Assert.Contains("还没有解锁该教师:1", Logs.Texts);
    }

    [Fact]
    public void Fountain_and_tree_reads_without_records_log_and_answer_now()
    {
        Data.fountainSave = null;
        // The fallback time is the moment of the call, so it is bracketed by a reading before and
        // one after. The two fountain reads log once each, which makes the count of 2.
        var before = TimeHelp.GetNowTime();
        Assert.Equal(0, PlayerDataMgr.GetFountainLevel());
        Assert.InRange(PlayerDataMgr.GetLastFountainTime(), before, TimeHelp.GetNowTime());
        Assert.Equal(2, Logs.Texts.Count(t => t == "未获取 数据"));
        PlayerDataMgr.SetMagicTreeLevel(4);
        Assert.Equal(4, PlayerDataMgr.GetMagicTreeSave()!.level);
    }
}
