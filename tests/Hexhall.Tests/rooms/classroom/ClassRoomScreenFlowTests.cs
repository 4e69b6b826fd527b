/*
 * Follows the classroom screen from a tap on the campus to its close and compares it with what
 * stands in the room. Purchases change the save at once but the room is drawn again only after the
 * screen closes, so the tests look at the model and chairs on both sides of that moment. Records
 * waiting to be played are held in EffectMgr's upgradeEff, which must be empty at the end. The
 * arrows and the detail screen are checked from the same opened screen.
 */
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;

namespace Hexhall.Tests.Rooms.Classroom;

/// <summary>Opening and closing the classroom screen, its arrows and its detail screen, and the room's re-draw.</summary>
public class ClassRoomScreenFlowTests : ClassRoomScreenFixture
{
    /// <summary>
    /// Child 0 of a classroom's slot holds its model and child 1 its chairs, which Model and Chairs
    /// rely on.
    /// </summary>
    private static Transform Slot(int buildIndex, int child) => LocalMgr.Instance.GetClassRoomPrefabParentTrans(buildIndex, child)!;

    private static Transform Model(int buildIndex) => Slot(buildIndex, 0).GetChild(0);

    private static bool[] PartsShown(int buildIndex)
    {
        var parts = Model(buildIndex).Find("RoomPart")!;
        return Enumerable.Range(0, parts.ChildCount).Select(i => parts.GetChild(i).GameObject.ActiveSelf).ToArray();
    }

    /// <summary>
    /// Counts active children that carry a desk component, so other objects under the seat parent
    /// are left out.
    /// </summary>
    private static int Chairs(int buildIndex)
    {
        var seats = Slot(buildIndex, 1);
        return Enumerable.Range(0, seats.ChildCount).Count(i => seats.GetChild(i).GameObject.ActiveSelf && seats.GetChild(i).GameObject.GetComponent<ClassRoomDesk>() is not null);
    }

    [Fact]
    public void An_open_classroom_shows_the_parts_of_its_level_and_a_chair_per_bought_seat()
    {
        Room(1).classRoomLev = 25;
        Room(1).unLockSitCount = 4;
        // The fixture has already loaded the chapter, so it is loaded again for the room to be
        // built from the changed save.
        SceneManager.LoadSceneNow("Capter_1");
        EngineHost.Step(2);

        // Level 25 is in the third stage, so the first three parts show and the next two do not.
        Assert.Equal([true, true, true, false, false], PartsShown(1).Take(5));
        Assert.Equal(4, Chairs(1));
    }

    [Fact]
    public void Nothing_changes_in_the_room_until_the_screen_closes_then_the_room_re_draws_with_its_new_level_and_seats()
    {
        Gold = 1_000_000;
        Stars = 1000;
        Assert.Equal(1, Chairs(1));
        // Level 20 brings the third part; no course skill is revealed there to hold the screen open.
        var panel = Open(level: 19, seats: 1);
        TapButton(panel.ClassUpGrade_Btn!);
        TapButton(panel.SitUpGrade_Btn!);
        // Index 2 is the third part, which level 20 brings; it stays hidden although the step has
        // been bought.
        Assert.False(PartsShown(1)[2]);
        Assert.Equal(1, Chairs(1));

        TapButton(panel.CloseBtn_Btn!);
        // Leaves enough frames for the screen to close and the upgrade to play out before the room
        // is examined.
        EngineHost.Step(400);

        Assert.Null(Panel);
        Assert.True(PartsShown(1)[2]);
        Assert.Equal(2, Chairs(1));
        Assert.Empty(Effects.upgradeEff.Keys);
        Assert.True(ClassRoomMgr.Instance.GetClassRoom(1)!.GetCanMoveInClassRoom());
    }

    [Fact]
    public void Closing_without_a_purchase_drops_the_pending_records_and_plays_nothing()
    {
        var panel = Open();
        // Opening the screen already files one record, before anything is bought, so closing has
        // something to drop.
        Assert.Single(Effects.upgradeEff.Keys);

        TapButton(panel.CloseBtn_Btn!);

        Assert.Empty(Effects.upgradeEff.Keys);
        Assert.False(Hexhall.Presentation.EffectMgr.UpRoomEffIng);
    }

    [Fact]
    public void The_arrows_step_between_open_classrooms_and_stop_at_either_end()
    {
        var panel = Open();
        // Classrooms 1 and 2 are the open ones here, so 1 is the left end and 2 the right end.
        Assert.False(panel.leftBtn!.Interactable);
        Assert.True(panel.rightButton!.Interactable);

        TapButton(panel.rightButton);
        EngineHost.Step(30);

        Assert.Equal((2, 2), (Shown.mPanelData.m_buildIndex, Shown.mPanelData.m_classRoomID));
        Assert.True(Shown.leftBtn!.Interactable);
        Assert.False(Shown.rightButton!.Interactable);
    }

    [Fact]
    public void A_plot_still_to_be_built_between_open_classrooms_is_skipped_by_the_arrows()
    {
        // Opens four classrooms and then sets the second back to waiting, which leaves a gap
        // between 1 and 3.
        SetClassRooms(1, 4, 4);
        Room(2).roomState = RoomState.WaitOpen;
        var panel = Open();

        TapButton(panel.rightButton!);
        EngineHost.Step(30);

        Assert.Equal(3, Shown.mPanelData.m_buildIndex);
    }

    [Fact]
    public void A_tap_on_a_plot_still_to_be_built_opens_no_classroom_screen()
    {
        TapClassRoom(3);
        Assert.Null(Panel);
    }

    [Fact]
    public void The_detail_button_lists_the_ten_stages_and_the_stars_the_room_has_earned()
    {
        var panel = Open(level: 25, seats: 3);
        TapButton(panel.ClassDetail_Btn!);
        EngineHost.Step(20);

        var detail = UIMgr.GetUI<ClassRoomDetailPanel>();
        Assert.NotNull(detail);
        Assert.True(detail.GameObject.ActiveSelf);
        var content = detail.DetailContent_Trans!;
        Assert.Equal(10, Enumerable.Range(0, content.ChildCount).Count(i => content.GetChild(i).GameObject.ActiveSelf));
        var basic = Hexhall.Config.ClassRoomBasic_DataBase.GetPropertyByID(1, 1)!;
        var max = Hexhall.Config.ClassRoomSeat_DataBase.GetPropertyByID(1, 1)!.MaxSitCount;
        // At level 25 three stages are reached and three seats bought, so the earned stars count 3
        // of each, against ten stages and the largest seat count.
        Assert.Equal($"{basic.StageUpAddStart * 3 + basic.UnlockSitAddStart * 3}/{basic.StageUpAddStart * 10 + max * basic.UnlockSitAddStart}",
            TextOf(detail.StarItemValue_Text));

        TapButton(detail.DetailClose_Btn!);
        EngineHost.Step(20);
        Assert.False(detail.GameObject.ActiveSelf);
        // Closing the detail screen must leave the classroom screen beneath it open.
        Assert.NotNull(Panel);
    }
}
