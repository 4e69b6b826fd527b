/*
 * Follows a course skill from hidden to revealed to its paid second bonus. Reaching a trigger
 * level by a purchase plays a card that needs taps, while levels passed before the screen opens
 * only set the flags in OpenSkillTuple. A revealed skill's button leads to CourseSkillPanel, where
 * the second bonus is bought; a hidden one leads nowhere. SkillOf and IconShown give the tests the
 * table row and the visible state to compare.
 */
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;

namespace Hexhall.Tests.Rooms.Classroom;

/// <summary>The course skills of classroom 1 (revealed at levels 10, 30, 50 and 80) on its screen, and the skill screen.</summary>
public class CourseSkillTests : ClassRoomScreenFixture
{
    /// <summary>
    /// Takes a position from 0 to 3 in classroom 1's skill list and looks up the course row behind
    /// the id found there.
    /// </summary>
    private static SkillCourse_PropertyBase SkillOf(int index) =>
        SkillCourse_DataBase.GetPropertyByID(ClassRoomBasic_DataBase.GetPropertyByID(1, 1)!.UnlockSkill[index], 1)!;

    private static bool IconShown(Button? skill) => skill!.Transform.GetChild(0).GameObject.ActiveSelf;

    [Fact]
    public void The_level_purchase_that_lands_on_a_trigger_level_reveals_its_skill_with_a_card_the_player_taps_through()
    {
        Gold = 1_000_000;
        var panel = Open(level: 9);
        Assert.False(IconShown(panel.SkillItem1_Btn));

        // Buys level 10, the first trigger level. The first tap on the card brings up the skill's
        // name, the second closes it; each is given 90 frames to play out.
        TapButton(panel.ClassUpGrade_Btn!);

        Assert.True(Room(1).OpenSkillTuple[0]);
        Assert.True(panel.SkillAnimShadow_Img!.ActiveSelf);
        TapButton(panel.AnimClick_Btn!);
        EngineHost.Step(90);
        Assert.Equal(LanguageMgr.GetTranstion(SkillOf(0).CourseName), TextOf(panel.SkillName_Text));
        Assert.True(panel.AnimClick_Img!.GameObject.ActiveSelf);

        TapButton(panel.AnimClick_Btn!);
        EngineHost.Step(90);

        Assert.False(panel.SkillAnimShadow_Img.ActiveSelf);
        Assert.True(IconShown(panel.SkillItem1_Btn));
        Assert.False(IconShown(panel.SkillItem2_Btn));
    }

    [Fact]
    public void Skills_whose_levels_were_passed_are_revealed_quietly_when_the_screen_opens()
    {
        // Level 55 is past 10, 30 and 50 but short of 80, hence three flags and no card.
        var panel = Open(level: 55);
        Assert.Equal([true, true, true, false], Room(1).OpenSkillTuple);
        Assert.False(panel.SkillAnimShadow_Img!.ActiveSelf);
        Assert.Equal([true, true, true, false], new[] { panel.SkillItem1_Btn, panel.SkillItem2_Btn, panel.SkillItem3_Btn, panel.SkillItem4_Btn }.Select(IconShown));
    }

    [Fact]
    public void A_revealed_skills_second_bonus_is_bought_once_for_magic_stone_and_counted_on_the_device()
    {
        var skill = SkillOf(3);
        Assert.NotEqual(0, skill.AddCapacityWizardID);
        // Ten stones more than the price, so the 10 left over show that it was charged once.
        Save.magicStone = skill.unlockSkill2NeedJewel + 10;
        var panel = Open(level: 85);
        Assert.True(panel.SkillItem4CanUnlock_obj!.ActiveSelf);
        TapButton(panel.SkillItem4_Btn!);
        EngineHost.Step(20);
        var screen = UIMgr.GetUI<CourseSkillPanel>()!;
        Assert.True(screen.GameObject.ActiveSelf);
        Assert.True(screen.UnlockSkill_btn!.GameObject.ActiveSelf);
        // Removing the counter makes this purchase the first one counted. The default of -1 in the
        // later read tells a missing key from a stored number.
        PlayerPrefs.DeleteKey(CourseSkillPanel.CourseSkillNumKey);

        TapButton(screen.UnlockSkill_btn);

        Assert.Equal(10, Save.magicStone);
        Assert.True(PlayerDataMgr.GetClassRoomSkillIsUnlock(skill.CourseID, 1));
        Assert.Equal(1, PlayerPrefs.GetInt(CourseSkillPanel.CourseSkillNumKey, -1));
        Assert.True(screen.Skill2Unlock_obj!.ActiveSelf);
        Assert.True(panel.SkillItem4Unlock_obj!.ActiveSelf);
        Assert.False(panel.SkillItem4CanUnlock_obj.ActiveSelf);
    }

    [Fact]
    public void A_skill_not_yet_revealed_opens_no_skill_screen()
    {
        var panel = Open(level: 5);
        TapButton(panel.SkillItem2_Btn!);
        EngineHost.Step(20);
        // Holds both when the screen was never created and when it exists but is inactive.
        Assert.False(UIMgr.GetUI<CourseSkillPanel>() is { GameObject.ActiveSelf: true });
    }
}
