/*
 * Drives the office roster panel in a running campus scene by pressing its real buttons, then
 * checks both what the items show and what the save holds. Each test first calls Open, which
 * builds the chapter, runs the test's own setup and only then shows the panel, so the first fill
 * already sees edited table rows and hires. Roster, Item and Place look the panel up afresh on
 * each use and work only after Open. Prices and balances are read before a press, because the
 * press changes them.
 */
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;
using Hexhall.Staff;
using Hexhall.Tests.Rooms.Campus;

namespace Hexhall.Tests.Staff;

/// <summary>
/// The office's own roster: its items' conditions and prices, hiring for gold and raising for magic stones, the groups
/// that exclude each other, favourites first, the walk-in of the visit's hires, and the teacher data panel.
/// </summary>
public class OfficeRosterTests : CampusScreensFixture
{
    private static OfficePanel Roster => UIMgr.GetUI<OfficePanel>()!;

    /// <summary>Chapter 1 with classrooms 1 to 3, the office built and the given school stars; the roster shown.</summary>
    private void Open(int stars = 100, Action? before = null)
    {
        EnterChapter();
        // Classroom 4 gets no record here, which is what keeps teacher 4 locked whatever the
        // stars.
        for (var b = 2; b <= 3; b++) Save.chapterDic![1].classRoomSaveDic![b] = new ClassRoomSave(b, RoomState.Open);
        SceneManager.LoadSceneNow("Capter_1");
        EngineHost.Step(2);
        OfficeRoomMgr.Instance.CheckUnlockOffice(4);
        OfficeRoomMgr.Instance.UnLockOfficeRoom();
        OfficeRoomMgr.Instance.UnLockOfficeRoom(Save.chapterDic![1].officeRoomSaveDic![1]);
        Save.chapterDic[1].schoolStar = stars;
        PlayerDataMgr.SetGold(1000, -1);
        // The hook runs after the default stars and gold and before the panel is shown, so it can
        // override both, and its changes count in the first fill.
        before?.Invoke();
        UIMgr.ShowPanel<OfficePanel>(new OfficePanelData(), 0f, []);
        EngineHost.Step(20);
    }

    /// <summary>
    /// Single throws when a teacher has no item or more than one, so a badly built list fails here.
    /// </summary>
    private static OfficeTeacherItem Item(int teacher) => Roster.teacherList.Single(i => i.teacherID == teacher);

    /// <summary>
    /// Siblings are laid out in index order, so a lower number means nearer the front; 0 is the
    /// first item.
    /// </summary>
    private static int Place(int teacher) => Item(teacher).Transform.GetSiblingIndex();

    [Fact]
    public void Teachers_whose_stars_and_classroom_are_there_come_before_the_locked_ones_and_chapter_one_keeps_two_off()
    {
        // 25 stars are enough for teacher 2 and five short of the 30 that teacher 3 asks.
        Open(stars: 25);
        Assert.Equal(10, Roster.teacherList.Count);
        // Items 9 and 10 count among the ten in the list; chapter 1 only switches their objects
        // off.
        Assert.False(Item(9).GameObject.ActiveSelf);
        Assert.False(Item(10).GameObject.ActiveSelf);
        Assert.Equal(TeacherUIState.TS_WaitUnlock, Item(2).teacherUIState);
        // Teacher 3 waits for 30 stars, teacher 4 for its classroom.
        Assert.Equal(TeacherUIState.TS_lock, Item(3).teacherUIState);
        Assert.Equal(TeacherUIState.TS_lock, Item(4).teacherUIState);
        Assert.True(Place(2) < Place(3));
        Assert.Contains("25", Item(3).Cond1Fill_Text!.text);
        Assert.True(Item(2).greenBtn_btn!.GameObject.ActiveSelf);
        Assert.True(Item(3).grayBtn_btn!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Hiring_for_gold_makes_the_office_record_and_the_hire_walks_in_when_the_roster_closes()
    {
        Open();
        // Taken from the table row, so the expected balance follows the table instead of a fixed
        // number.
        var price = Teachers_DataBase.GetPropertyByID(2, -1)!.RecruitGold;
        var gold = PlayerDataMgr.GetGold(-1);
        Press(Item(2).greenBtn_btn);
        Assert.Equal(gold - price, PlayerDataMgr.GetGold(-1));
        Assert.Equal(1, PlayerDataMgr.GetUnlockTeacherSave(2, -1)!.level);
        Assert.True(Item(2).isUnlockOrUp);
        Assert.Equal("1/10", Item(2).Level_Text!.text);
        Assert.Equal([2], Roster.upgradeEff.UnlockPropId);
        // The roster leaves the cards alone.
        Assert.Null(Save.GachaData!.GeTeacher(2));
        // The hire is recorded at the press, but the teacher is looked for in the room only after
        // the roster closes and four seconds have run.
        Press(Roster.CloseBtn_Btn);
        EngineHost.RunFor(4f);
        Assert.True(OfficeRoomMgr.Instance.teachObjDic.ContainsKey(2));
        // One known message is let through; any other logged error fails the test.
        Assert.DoesNotContain(Errors, e => e != "检测玩家数据");
    }

    [Fact]
    public void A_free_teacher_says_free_on_its_button()
    {
        // The price has to be zero before the panel opens, because the button's text is written
        // when the item is filled. The word for free then stands in place of a number.
        Open(before: () => Teachers_DataBase.GetPropertyByID(1, -1)!.RecruitGold = 0);
        Assert.Equal(LanguageMgr.GetTranstion(1, 27), Item(1).greenPrice_Text!.text);
    }

    [Fact]
    public void Hiring_one_of_a_group_hides_the_other_from_the_next_fill_on()
    {
        Open(before: () =>
        {
            Teachers_DataBase.GetPropertyByID(1, -1)!.Grouping = 2;
            Teachers_DataBase.GetPropertyByID(2, -1)!.Grouping = 2;
        });
        // Sharing a group hides nobody while neither teacher is hired. The press on teacher 1
        // brings the next fill by itself, with no refresh from the test.
        Assert.True(Item(2).GameObject.ActiveSelf);
        Press(Item(1).greenBtn_btn);
        Assert.False(Item(2).GameObject.ActiveSelf);
    }

    [Fact]
    public void A_hired_teacher_rises_for_gems_once_its_classroom_is_far_enough_and_shows_its_mark_at_the_top()
    {
        Open(before: () =>
        {
            // A top of 3 leaves just two raises, 1 to 2 and 2 to 3, so two presses reach the end.
            Teachers_DataBase.GetPropertyByID(2, -1)!.maxLevel = 3;
            PlayerDataMgr.SetTeacherToDic(2, -1);
            Save.magicStone = 1000;
        });
        // Level 1 asks classroom 2 to reach level 5.
        Assert.Equal(TeacherUIState.TS_NotUp, Item(2).teacherUIState);
        Save.chapterDic![1].classRoomSaveDic![2].classRoomLev = 10;
        // The classroom level was written straight into the save, so the panel must be told to
        // read it again.
        Roster.RefreshTeacherItem();
        Assert.Equal(TeacherUIState.TS_CanUp, Item(2).teacherUIState);
        // The price of a raise stands in the row of the level being left, here level 1, so it is
        // read before the press.
        var price = PlayerDataMgr.GetTeacherLevData(2, 1, -1)!.UpStarJewel;
        Press(Item(2).greenBtn_btn);
        Assert.Equal(1000 - price, Save.magicStone);
        Press(Item(2).greenBtn_btn);
        Assert.Equal(3, PlayerDataMgr.GetUnlockTeacherSave(2, -1)!.level);
        Assert.True(Item(2).Learned_obj!.ActiveSelf);
        Assert.False(Item(2).greenBtn_btn!.GameObject.ActiveSelf);
        Assert.False(Item(2).grayBtn_btn!.GameObject.ActiveSelf);
        Assert.Equal("3/3", Item(2).Level_Text!.text);
    }

    [Fact]
    public void A_favourite_comes_to_the_front()
    {
        Open(before: () =>
        {
            PlayerDataMgr.SetTeacherToDic(1, -1);
            PlayerDataMgr.SetTeacherToDic(3, -1);
        });
        // Teacher 1 leads while neither is a favourite, so the later move of teacher 3 can come
        // only from the press.
        Assert.True(Place(1) < Place(3));
        Press(Item(3).isFocused_btn);
        Assert.True(PlayerDataMgr.GetUnlockTeacherSave(3, -1)!.isFocused);
        Assert.Equal(0, Place(3));
    }

    [Fact]
    public void The_data_panel_lists_a_skill_that_a_later_level_brings_after_the_next_levels_lines()
    {
        Open(before: () =>
        {
            foreach (var row in TeacherLevel_DataBase.GetArray(0, 1)!.Where(r => r.id == 1))
            {
                // Levels 1 to 3 have no second skill and levels from 4 on have skill 5. For a
                // teacher at level 1 the next level brings nothing new, so the panel must look
                // further ahead to find level 4.
                row.Skill2ID = row.level >= 4 ? 5 : 0;
                row.Skill2Effect = row.level >= 4 ? [12f] : [0f];
            }
            PlayerDataMgr.SetTeacherToDic(1, -1);
        });
        Press(Item(1).Msg_btn);
        var panel = UIMgr.GetUI<TeacherDataPanel>()!;
        Assert.True(Shown<TeacherDataPanel>());
        var text = panel.CurDesc1_Text!.text;
        var next = LanguageMgr.GetTranstion(35, 10);
        Assert.Contains(next + ":", text);
        // EndsWith checks the order too: the line for level 4 must close the text, after the next
        // level's lines.
        Assert.EndsWith(LanguageMgr.GetTranstion(35, 12, 4) + ": " + TeacherSkillTexts.SkillDescText(5, [12f], panel.RedColor, roundGold: true) + "\n\n", text);
        Assert.Equal("1", panel.Levl_Text!.text);
    }
}
