/*
 * Drives the teacher popup by pressing its real buttons in a loaded scene and checks both what it
 * shows and what changes in the save. Roster prepares the chapter, the office and the cards and
 * leaves the roster on screen; Open then presses a teacher's card there and returns the popup.
 * After each press the tests compare the labels with the card, the office record, the fruit and
 * the gems. The last test reaches the same popup from the classroom screen instead, where closing
 * it must lead back to that screen.
 */
using Hexhall.Engine;
using Hexhall.Adventure;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;
using Hexhall.Screens.Main;
using Hexhall.Staff;
using Hexhall.Tests.Rooms.Campus;
using Hexhall.Tests.Support;

namespace Hexhall.Tests.Staff;

/// <summary>
/// The teacher popup in the window, opened from the roster's cards and from the classroom screen's card: what it
/// shows of a teacher, and its recruit, level-up, buy and exchange buttons, its stepping through the chapter's teachers
/// and its two ways out.
/// </summary>
public class TeacherPopupTests : CampusScreensFixture
{
    /// <summary>
    /// Read from the save at each use, because Roster puts a new Gacha there; a reference held from
    /// before would point at the old cards.
    /// </summary>
    private static Gacha Gacha => Save.GachaData!;

    private static TeachersTips Popup => UIMgr.GetUI<TeachersTips>()!;

    /// <summary>Chapter 1 with classrooms 1 to 3 and the office open, the given cards won, the roster shown.</summary>
    private void Roster(params (int Teacher, int Cards, int Level)[] cards)
    {
        // The order matters: classrooms and cards are put in the save before the scene loads, and
        // the office is opened before teachers are entered in it. The last unlocking call indexes
        // office 1 in the save, so that entry has to exist by then.
        EnterChapter();
        for (var b = 2; b <= 3; b++) Save.chapterDic![1].classRoomSaveDic![b] = new ClassRoomSave(b, RoomState.Open);
        Save.GachaData = new Gacha();
        SceneManager.LoadSceneNow("Capter_1");
        EngineHost.Step(2);
        OfficeRoomMgr.Instance.CheckUnlockOffice(4);
        OfficeRoomMgr.Instance.UnLockOfficeRoom();
        OfficeRoomMgr.Instance.UnLockOfficeRoom(Save.chapterDic![1].officeRoomSaveDic![1]);
        foreach (var (teacher, count, level) in cards)
        {
            Gacha.AddTeacher(teacher, count);
            // A level of 0 leaves the teacher unrecruited, with only its cards won. Above 0 the
            // level goes both to the card and to the office record, since the rules and the popup
            // deal with the two together.
            if (level <= 0) continue;
            var card = Gacha.GeTeacher(teacher)!;
            (card.level, card.isActivation) = (level, true);
            PlayerDataMgr.SetTeacherToDic(teacher, -1);
            Zu_DataPro.SetTeacherLevel(teacher, level, -1);
        }
        // Opened on its teachers, as the office's tap opens it.
        UIMgr.ShowPanel<WizardGuidePanel>(null, 0f, []);
        UIMgr.GetUI<WizardGuidePanel>()!.OnClickTeachers();
        EngineHost.Step(20);
    }

    private TeachersTips Open(int teacher)
    {
        // Inactive cards are passed over, and Single throws if the teacher has no active card or
        // more than one, so a wrong roster fails here and not later in the test.
        var card = UIMgr.GetUI<WizardGuidePanel>()!.teachersTMs.Single(c => c.GameObject.ActiveSelf && c.Teachers_id == teacher);
        Press(card.teachers2_btn);
        Assert.True(Shown<TeachersTips>());
        Assert.Equal(teacher, Popup.Teachers_id);
        return Popup;
    }

    [Fact]
    public void A_locked_teachers_opening_note_covers_none_of_its_cards_name()
    {
        // Chapter 1's teachers of classrooms not yet built say which room opens them, over the card's portrait.
        Roster();
        var locked = UIMgr.GetUI<WizardGuidePanel>()!.teachersTMs
            .Where(c => c.GameObject.ActiveInHierarchy && c.BuildUnlockTips_OBJ is { ActiveInHierarchy: true }).ToList();
        // Without a locked card on show the check below would pass without testing anything.
        Assert.NotEmpty(locked);
        // Gathers each overlap first, so that a failure lists all the cards concerned with their
        // texts and not just the first.
        var faults = locked
            .Where(c => ScreenBox.Of(c.BuildUnlockTips_OBJ!.Transform).Covers(ScreenBox.Ink(c.name_txt!)))
            .Select(c => $"\"{c.UnlockTips_txt!.PlainText}\" lies over the name \"{c.name_txt!.PlainText}\"").ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void Recruiting_from_the_popup_spends_the_cards_seats_the_teacher_and_refreshes_the_roster_card()
    {
        // Recruiting teacher 2 costs 10 cards: the bar reads 13/10 and 3 cards are left.
        Roster((2, 13, 0));
        var popup = Open(2);
        Assert.True(popup.Unlock_btn!.Interactable);
        Assert.Equal("13/10", popup.TeacherBarNum_txt!.text);
        Press(popup.Unlock_btn);
        var card = Gacha.GeTeacher(2)!;
        Assert.Equal((true, 1, 3), (card.isActivation, card.level, card.num));
        Assert.Equal(1, PlayerDataMgr.GetUnlockTeacherSave(2, -1)!.level);
        Assert.True(OfficeRoomMgr.Instance.teachObjDic.ContainsKey(2));
        Assert.Equal("lv.1", popup.level_txt!.text);
        Assert.True(popup.upgrade_btn!.GameObject.ActiveSelf);
        Assert.False(popup.Unlock_btn.GameObject.ActiveSelf);
        // The roster stays open under the popup and its card must follow the recruiting without
        // being reopened.
        var rosterCard = UIMgr.GetUI<WizardGuidePanel>()!.teachersTMs.Single(c => c.GameObject.ActiveSelf && c.Teachers_id == 2);
        Assert.Equal("1", rosterCard.lv_txt!.text);
        // One known message is let through; any other logged error fails the test.
        Assert.DoesNotContain(Errors, e => e != "检测玩家数据");
    }

    /// <summary>
    /// Nine cards are one short of the 10 needed. With 0 no card is added at all, so the popup must
    /// also cope with a teacher the save has no card for, and the button's text is then left
    /// unchecked.
    /// </summary>
    [Theory]
    [InlineData(9, false)]
    [InlineData(0, false)]
    public void Too_few_cards_leave_the_recruit_button_shown_but_asleep(int cards, bool interactable)
    {
        Roster(cards > 0 ? [(2, cards, 0)] : []);
        var popup = Open(2);
        Assert.True(popup.Unlock_btn!.GameObject.ActiveSelf);
        Assert.Equal(interactable, popup.Unlock_btn.Interactable);
        if (cards > 0) Assert.Equal(LanguageMgr.GetTranstion(120, 6), popup.Unlock_txt!.text);
    }

    [Fact]
    public void A_teacher_whose_classroom_is_not_built_shows_what_it_waits_for_with_every_block_locked()
    {
        // Roster opens classrooms up to 3 only. However many cards are held, the popup names what
        // the teacher waits for and hides the level-up part.
        Roster((5, 40, 0));
        var popup = Open(5);
        Assert.True(popup.BuildUnlockTips_OBJ!.ActiveSelf);
        Assert.StartsWith("Opens with ", popup.UnlockTips_txt!.text);
        Assert.False(popup.upgrade_obj!.ActiveSelf);
        foreach (var block in new[] { popup.TeachersAttribute1, popup.TeachersAttribute2, popup.TeachersAttribute3, popup.TeachersAttribute4 })
            Assert.True(block!.lock1_obj!.ActiveSelf);
    }

    [Fact]
    public void A_level_three_teacher_shows_its_first_two_blocks_open_and_the_levels_the_others_open_at()
    {
        // Each open block shows the value now and the value at the next level, here 12 then 16,
        // and 9% then 10%. At level 3 the last two blocks are still locked and name level 5.
        Roster((2, 0, 3));
        var popup = Open(2);
        Assert.False(popup.TeachersAttribute1!.lock1_obj!.ActiveSelf);
        Assert.Equal(("12", "16"), (popup.TeachersAttribute1.titleAtt1Cur_txt!.text, popup.TeachersAttribute1.titleAtt1UP_txt!.text));
        Assert.True(popup.TeachersAttribute1.book_tatal2!.ActiveSelf);
        Assert.False(popup.TeachersAttribute2!.lock1_obj!.ActiveSelf);
        Assert.Equal(("9%", "10%"), (popup.TeachersAttribute2.titleAtt1Cur_txt!.text, popup.TeachersAttribute2.titleAtt1UP_txt!.text));
        Assert.EndsWith("lv.5", popup.TeachersAttribute3!.lockAtt1_txt!.text);
        Assert.EndsWith("lv.5", popup.TeachersAttribute4!.lockAtt1_txt!.text);
        // A brace left in the title would mean that a placeholder of the text was not filled in.
        Assert.DoesNotContain("{", popup.TeachersAttribute3.titleAtt1_txt!.text);
    }

    [Fact]
    public void The_level_up_button_levels_up_with_what_is_at_hand_and_else_offers_to_buy_the_rest()
    {
        // The first step costs 8 cards and 3 fruit: 10 cards become 2 and the fruit goes to 0,
        // with no gems spent.
        Roster((2, 10, 1));
        Save.MagicFruit = 3;
        Save.magicStone = 1000;
        var popup = Open(2);
        Assert.Equal("3", popup.neednNem_txt!.text);
        Press(popup.upgrade_btn);
        Assert.Equal((2, 2, 0), (Gacha.GeTeacher(2)!.level, Gacha.GeTeacher(2)!.num, Save.MagicFruit));
        Assert.Equal(2, PlayerDataMgr.GetUnlockTeacherSave(2, -1)!.level);
        // Level 2 asks 10 cards and 4 fruit: 8 cards and 4 fruit are missing.
        Press(popup.upgrade_btn);
        Assert.True(popup.Box!.IsOpen);
        Assert.True(popup.Box!.buyTM_obj!.ActiveSelf);
        // The price is taken from the rules for quality 1, not written as a number, so this test
        // checks that box, payment and teacher_allDiamond agree and does not depend on the
        // configured prices.
        var price = TeacherCardRules.BuyPrice(1, 8, 4);
        Assert.Equal(price.ToString(System.Globalization.CultureInfo.InvariantCulture), popup.Box!.buyNum_txt!.text);
        Press(popup.Box!.buy_btn);
        Assert.False(popup.Box!.IsOpen);
        Assert.Equal((3, 0, 0), (Gacha.GeTeacher(2)!.level, Gacha.GeTeacher(2)!.num, Save.MagicFruit));
        Assert.Equal(1000 - price, Save.magicStone);
        Assert.Equal(price, Gacha.teacher_allDiamond);
    }

    [Fact]
    public void The_top_bar_shows_the_fruit_at_hand_when_the_popup_opens_and_follows_a_level_up()
    {
        Roster((2, 10, 1));
        // Fruit won after the bar was made, as a draw in the mall wins it.
        PlayerDataMgr.SetMagicFruit(7 - Save.MagicFruit);
        var bar = UIMgr.GetUI<HeadPanel>()!;

        var popup = Open(2);
        Assert.True(bar.fruit_OBJ!.ActiveSelf);
        Assert.Equal("7", bar.fruit_Text!.text);

        // Checking the label alone is not enough: the bar lies under the popup's dimming, where a
        // kept picture could go on showing 7. The level-up spends 3 fruit, which leaves 4, and the
        // label is read after 1.2 seconds of running.
        Assert.True(KeptBackdrops.DrawnAgainAfter(() =>
        {
            Press(popup.upgrade_btn);
            EngineHost.RunFor(1.2f);
            Assert.Equal("4", bar.fruit_Text.text);
        }), "the top bar under the popup's dimming still shows the old fruit");

        Press(popup.close_btn);
        Assert.False(bar.fruit_OBJ.ActiveSelf);
    }

    [Fact]
    public void Buying_with_too_few_gems_says_so_and_keeps_the_box_open()
    {
        Roster((2, 0, 1));
        // The teacher has no cards, so all of them must be bought, and one gem does not pay for
        // that. The refusal must leave level and gem as they were.
        Save.magicStone = 1;
        var popup = Open(2);
        Press(popup.upgrade_btn);
        Press(popup.Box!.buy_btn);
        Assert.True(popup.Box!.IsOpen);
        Assert.Equal(1, Gacha.GeTeacher(2)!.level);
        Assert.Equal(1, Save.magicStone);
        Assert.Equal(LanguageMgr.GetTranstion(107, 19), UIMgr.GetUI<MagicTreeTipsPanel>()!.Dec_Text!.text);
        Press(popup.Box!.closeEx_btn);
        Assert.False(popup.Box!.IsOpen);
    }

    [Fact]
    public void A_top_teacher_with_spare_cards_opens_the_exchange_box_which_trades_them_for_gems()
    {
        // Level 10 is the top for this teacher, so its 4 cards are spare. Starting from 0 gems
        // makes the balance equal to the gain.
        Roster((2, 4, 10));
        Save.magicStone = 0;
        var popup = Open(2);
        Assert.True(popup.max_obj!.ActiveSelf);
        Assert.Equal("4", popup.TeacherBarNum_txt!.text);
        Assert.True(popup.Box!.exchangeTM_obj!.ActiveSelf);
        Press(popup.Box!.exchange_btn);
        var gems = 4 * TeacherCardRules.ExchangeQuality(1);
        Assert.Equal(gems, Save.magicStone);
        Assert.Equal(0, Gacha.GeTeacher(2)!.num);
        Assert.Equal("Max", popup.TeacherBarNum_txt.text);
        Assert.False(popup.Box!.IsOpen);
    }

    [Fact]
    public void The_arrows_step_round_the_chapters_teachers()
    {
        // No cards are won here, so stepping does not depend on owning a teacher. Going left from
        // 1 wraps to 10; two steps right pass 1 and reach 2.
        Roster();
        var popup = Open(1);
        Press(popup.leftnNext_btn);
        Assert.Equal(10, popup.Teachers_id);
        Press(popup.rightNext_btn);
        Press(popup.rightNext_btn);
        Assert.Equal(2, popup.Teachers_id);
    }

    [Fact]
    public void The_gacha_button_leads_to_the_mall_and_the_classroom_button_to_the_teachers_classroom()
    {
        Roster((2, 0, 1));
        var popup = Open(2);
        Press(popup.left_btn);
        Assert.False(Shown<TeachersTips>());
        Assert.False(Shown<WizardGuidePanel>());
        Assert.True(UIMgr.GetUI<JewelMallPanel>()!.gacha_obj!.GameObject.ActiveInHierarchy);
        Press(UIMgr.GetUI<JewelMallPanel>()!.CloseBtn_Btn);

        // The way to the mall closed the roster, so it is opened again just as Roster does it
        // before the second button is tried.
        UIMgr.ShowPanel<WizardGuidePanel>(null, 0f, []);
        UIMgr.GetUI<WizardGuidePanel>()!.OnClickTeachers();
        EngineHost.Step(20);
        // The position is noted before the press and compared after 60 steps. This proves that the
        // camera moved, not where it stopped.
        var camera = CarmerMgr.Instance!.MainCamera!.Transform.Position;
        Press(Open(2).right_btn);
        EngineHost.Step(60);
        Assert.False(Shown<TeachersTips>());
        Assert.False(Shown<WizardGuidePanel>());
        Assert.NotEqual(camera, CarmerMgr.Instance.MainCamera.Transform.Position);
    }

    [Fact]
    public void The_classroom_screen_shows_its_teacher_and_its_card_opens_the_popup_as_its_own()
    {
        Roster((2, 4, 0));
        // The roster is closed first, so the popup can only be reached from the classroom screen's
        // own card.
        Press(UIMgr.GetUI<WizardGuidePanel>()!.Close_Btn);
        UIMgr.ShowPanel<ClassRoomUpgradePanel>(new ClassRoomUpgradePanelData(2, 2), 0f, []);
        EngineHost.Step(20);
        var card = UIMgr.GetUI<ClassRoomUpgradePanel>()!.ClassRoomTeachersTM!;
        Assert.True(card.Lock_obj!.ActiveSelf);
        Assert.Equal("LV.10", card.LockTips1_Text!.text);
        Assert.Equal("19%", card.LockTips2_Text!.text);
        Press(card.teachers2_btn);
        Assert.True(Shown<TeachersTips>());
        Assert.Same(card, Popup.ClassRoomTeachersTM);
        // Six more cards on top of 4 make the 10 that recruiting asks. The popup was drawn with 4,
        // so it has to be shown again before its button accepts the press.
        Gacha.AddTeacher(2, 6);
        Popup.OnShow(2);
        Press(Popup.Unlock_btn);
        Assert.False(card.Lock_obj.ActiveSelf);
        Assert.Equal("1", card.lv_txt!.text);
        Press(Popup.close_btn);
        Assert.True(Shown<ClassRoomUpgradePanel>());
    }
}
