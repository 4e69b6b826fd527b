using Hexhall.Engine;
using Hexhall.Tests.Rooms.Campus;
using Hexhall.Adventure;
using Hexhall.Agents;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;
using Hexhall.Screens.Main;
using Hexhall.Staff;

namespace Hexhall.Tests.Rooms.Office;

/// <summary>
/// Hiring in the window: a tap on the open office shows the roster's teachers page, and a card whose teacher the
/// gacha has given enough cards for recruits it into the office, from where its figure walks to its classroom.
/// </summary>
public class OfficeHireTests : CampusScreensFixture
{
    private Transform OfficeSlot => LocalMgr.Instance.GetOfficeRoomPrefabParentTrans(1, 0)!;

    /// <summary>Chapter 1 with classrooms 1 to 3 open, the office built, and the given gacha cards won.</summary>
    private void School(bool officeOpen, params (int Teacher, int Cards)[] cards)
    {
        EnterChapter();
        for (var b = 2; b <= 3; b++) Save.chapterDic![1].classRoomSaveDic![b] = new ClassRoomSave(b, RoomState.Open);
        Save.GachaData = new Gacha();
        foreach (var (teacher, count) in cards) Save.GachaData.AddTeacher(teacher, count);
        // The classrooms are placed as the chapter loads.
        SceneManager.LoadSceneNow("Capter_1");
        EngineHost.Step(2);
        if (!officeOpen) return;
        OfficeRoomMgr.Instance.CheckUnlockOffice(4);
        OfficeRoomMgr.Instance.UnLockOfficeRoom();
        OfficeRoomMgr.Instance.UnLockOfficeRoom(Save.chapterDic![1].officeRoomSaveDic![1]);
        EngineHost.Step();
    }

    private TeachersTM CardOf(int teacher)
    {
        var panel = UIMgr.GetUI<WizardGuidePanel>()!;
        return panel.teachersTMs.Single(c => c.GameObject.ActiveSelf && c.Teachers_id == teacher);
    }

    [Fact]
    public void Tapping_the_office_shows_every_teacher_and_recruiting_one_seats_it_and_sends_it_to_class()
    {
        School(true, (2, 13));
        TapScene(OfficeSlot.GetChild(0));
        Assert.True(Shown<WizardGuidePanel>());
        var panel = UIMgr.GetUI<WizardGuidePanel>()!;
        Assert.Equal(10, panel.teachersTMs.Count(c => c.GameObject.ActiveSelf));

        var card = CardOf(2);
        Assert.Equal("13/10", card.TeacherBarNum_txt!.text);
        Press(card.Unlock_btn);
        var won = Save.GachaData!.GeTeacher(2)!;
        Assert.True(won.isActivation);
        Assert.Equal((1, 3), (won.level, won.num));
        Assert.NotNull(PlayerDataMgr.GetUnlockTeacherSave(2, -1));
        Assert.False(card.Unlock_btn!.GameObject.ActiveSelf);
        Assert.True(card.TeacherNum!.ActiveSelf);
        Assert.Equal("1", card.lv_txt!.text);

        Press(panel.Close_Btn);
        Assert.False(Shown<WizardGuidePanel>());
        // Every screen, picture and figure the hire asked for was found.
        Assert.DoesNotContain(Errors, e => e.Contains("teacher", StringComparison.OrdinalIgnoreCase)
            || e.Contains("wizardguide", StringComparison.OrdinalIgnoreCase) || e.StartsWith("Wrong ClassRoom", StringComparison.Ordinal));
        // The teacher takes its desk and walks out of the office toward classroom 2.
        var figure = OfficeRoomMgr.Instance.teachObjDic[2].GetComponent<TeacherLogic>()!;
        Assert.True(OfficeRoomMgr.Instance.m_officeRoomPrefabBind!.deskObjArray[1]!.ActiveSelf);
        var start = figure.Transform.Position;
        EngineHost.Step(60 * 6);
        Assert.Equal(AiActionState.Walk, figure._aiActionState);
        Assert.NotEqual(start, figure.Transform.Position);
    }

    [Theory]
    [InlineData(1, 0, false, "0/10")]
    [InlineData(1, 9, false, "9/10")]
    [InlineData(1, 10, true, null)]
    [InlineData(3, 25, true, null)]
    public void The_recruit_button_shows_once_the_gacha_gave_the_cards_a_teacher_needs(int teacher, int cards, bool recruit, string? count)
    {
        School(true, cards > 0 ? [(teacher, cards)] : []);
        TapScene(OfficeSlot.GetChild(0));
        var card = CardOf(teacher);
        Assert.Equal(recruit, card.Unlock_btn!.GameObject.ActiveSelf);
        // The card count shows exactly when the button does not.
        Assert.Equal(!recruit, card.TeacherNum!.ActiveSelf);
        if (count is not null) Assert.Equal(count, card.TeacherBarNum_txt!.text);
        if (recruit) return;
        // Without the cards a press (as the tutorial may send) recruits nobody.
        card.OnClickUnlock();
        Assert.Null(PlayerDataMgr.GetUnlockTeacherSave(teacher, -1));
    }

    [Fact]
    public void A_teacher_whose_classroom_is_not_open_shows_the_classroom_it_waits_for_and_cannot_be_recruited()
    {
        School(true, (5, 40));
        TapScene(OfficeSlot.GetChild(0));
        var card = CardOf(5);
        Assert.False(card.Unlock_btn!.GameObject.ActiveSelf);
        Assert.True(card.BuildUnlockTips_OBJ!.ActiveSelf);
        Assert.StartsWith("Opens with ", card.UnlockTips_txt!.text);
        Assert.DoesNotContain("{", card.UnlockTips_txt.text);
    }

    [Fact]
    public void Before_the_office_opens_the_cards_wait_for_it_and_the_gacha_button_says_so_while_after_it_opens_the_mall()
    {
        School(false, (1, 10));
        UIMgr.ShowPanel<WizardGuidePanel>(null, 0f, []);
        EngineHost.Step(20);
        // While the office is closed the roster's teachers tab only says what opens it; the tutorial's way in
        // still shows the cards.
        UIMgr.GetUI<WizardGuidePanel>()!.OnClickTeachers();
        EngineHost.Step();
        var card = CardOf(1);
        Assert.False(card.Unlock_btn!.GameObject.ActiveSelf);
        Assert.Contains("Teachers' Office", card.UnlockTips_txt!.text);
        Press(card.mall_btn);
        Assert.True(Shown<UICommonPopup>());
        Assert.False(Shown<JewelMallPanel>());

        // The message fades after its hold; then the roster closes.
        EngineHost.Step(60 * 4);
        Press(UIMgr.GetUI<WizardGuidePanel>()!.Close_Btn);
        OfficeRoomMgr.Instance.CheckUnlockOffice(4);
        OfficeRoomMgr.Instance.UnLockOfficeRoom();
        OfficeRoomMgr.Instance.UnLockOfficeRoom(Save.chapterDic![1].officeRoomSaveDic![1]);
        EngineHost.Step();
        TapScene(OfficeSlot.GetChild(0));
        Press(CardOf(1).mall_btn);
        Assert.True(Shown<JewelMallPanel>());
    }
}
