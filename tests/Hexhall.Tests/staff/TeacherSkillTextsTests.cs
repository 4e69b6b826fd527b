/*
 * Checks how a skill's text template is filled with a classroom name and coloured values. The
 * constructor builds a tiny language table and one config row per skill, so each expected string
 * follows from the template and the effect list in the test. SkillDescText is tested for the whole
 * sentence and SkillProbText for the value alone, which round some skills differently.
 */
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.Staff;

namespace Hexhall.Tests.Staff;

/// <summary>A teacher skill's description with its values coloured in, and the value part alone.</summary>
public class TeacherSkillTextsTests : EconomyFixture
{
    public TeacherSkillTextsTests()
    {
        // Row 35 column 13 "all classrooms"; row 2 holds the skill descriptions, the column is the skill id.
        var rows = new string[35][];
        // Rows not filled below become empty arrays instead of null. Rows count from 1 and columns
        // from 0: [35, 12] is rows[34][12], "Charms Hall".
        Array.Fill(rows, []);
        rows[34] = [.. Enumerable.Repeat("", 12), "Charms Hall", "All classrooms"];
        rows[1] = ["", "{0}: +{1}", "{0}: +{1}", "{0}: {1}", "time {0}{1}", "shop {0}", "", "", "{0}: {1} gold", "tip {0}", "", "", "{0} and {1}", "bad {0}"];
        LanguageMgr.languageData.LanguageArray = rows;
        Rows(Enumerable.Range(1, 13).Select(i => new TeacherSkill_1_Property { ID = i, SkillDesc = [2, i] }).ToArray());
        Rows(new ClassRoomBasic_1_Property { ClassRoomID = 3, ClassNameID = [35, 12] });
    }

    private const string G = "#00ff66";

    /// <summary>
    /// Shares keep one decimal, so 7.25 gives 7.3%, while 9.7 gold is cut to 9. Skill 12 mixes
    /// both: 2.5% and 9%. Ids 0 and 14 have no row and give an empty text.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0f, 12.5f }, "<color=#00ff66>All classrooms</color>: +<color=#00ff66>12.5%</color>")]
    [InlineData(3, new[] { 0f, -4f }, "<color=#00ff66>All classrooms</color>: <color=#00ff66>-4.0%</color>")]
    [InlineData(4, new[] { -10f }, "time <color=#00ff66>-10.0%</color>")]
    [InlineData(5, new[] { 7.25f }, "shop <color=#00ff66>7.3%</color>")]
    [InlineData(8, new[] { 0f, 9.7f }, "<color=#00ff66>All classrooms</color>: <color=#00ff66>9</color> gold")]
    [InlineData(9, new[] { 12.9f }, "tip <color=#00ff66>12</color>")]
    [InlineData(12, new[] { 2.5f, 9.9f }, "<color=#00ff66>2.5%</color> and <color=#00ff66>9%</color>")]
    [InlineData(0, new[] { 1f }, "")]
    [InlineData(14, new[] { 1f }, "")]
    public void A_skills_description_colours_its_classroom_and_values_by_the_kind_of_skill(int skill, float[] effect, string text)
    {
        Assert.Equal(text, TeacherSkillTexts.SkillDescText(skill, effect, G));
    }

    [Fact]
    public void The_detail_panel_rounds_the_flat_tuition_gold_where_the_roster_cuts_it()
    {
        Assert.EndsWith(">10</color> gold", TeacherSkillTexts.SkillDescText(8, [0f, 9.7f], G, roundGold: true));
    }

    /// <summary>
    /// Here skill 8 rounds without being asked, 6.5 to 7, while skill 10 still cuts 6.8 to 6.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 3f, 8f }, "<color=red>8.0%</color>")]
    [InlineData(6, new[] { 4f }, "<color=red>4.0%</color>")]
    [InlineData(10, new[] { 6.8f }, "<color=red>6</color>")]
    [InlineData(8, new[] { 3f, 6.5f }, "<color=red>7</color>")]
    [InlineData(12, new[] { 1f, 2f }, "")]
    public void The_value_part_alone_is_what_a_next_level_changes(int skill, float[] effect, string text)
    {
        Assert.Equal(text, TeacherSkillTexts.SkillProbText(skill, effect, "red"));
    }

    [Fact]
    public void A_skill_of_one_classroom_names_that_classroom()
    {
        // A first effect value of 3 is looked up as a classroom id, where 0 stands for all
        // classrooms.
        Assert.Equal("<color=#00ff66>Charms Hall</color>: +<color=#00ff66>1.0%</color>", TeacherSkillTexts.SkillDescText(2, [3f, 1f], G));
    }
}
