using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Tests.Progression;

using Hexhall.Agents;
using Hexhall.Framework;
using Hexhall.PlayerData;
using Hexhall.Progression;
using Hexhall.Screens.Main;

public class OpeningTests : OpeningFixture
{
    [Fact]
    public void A_player_who_taps_where_the_guide_points_finishes_the_opening_and_the_game_saves()
    {
        LaunchIntoChapter();
        Assert.True(RunUntil(() => GuideShowing && DialogOpen));
        var path = PlayerDataMgr.GetSaveFilePath(PlayerDataMgr.PlayerDataFileName);
        var steps = new List<GuideStep>();
        var room = PlayerDataMgr.GetClassRoomData(1, -1, -1)!;
        var (level, seats) = (room.classRoomLev, room.unLockSitCount);
        var window = PlayerDataMgr.GetCashCheckDataList(1, -1)![0];
        var windowLevel = window.serverTimeLev;
        (int Level, int Seats)? atTasks = null;

        PlayOpening(() =>
        {
            if (steps.Count == 0 || steps[^1] != Step) steps.Add(Step);
            if (Step == GuideStep.Guide_Task) atTasks ??= (room.classRoomLev, room.unLockSitCount);
            return Step > GuideStep.Guide_Task && !GuideShowing;
        });

        Assert.Equal([GuideStep.Guide_GameBegin, GuideStep.Guide_CashierDesk, GuideStep.Guide_lockerRoom, GuideStep.Guide_ClassRoom,
            GuideStep.Guide_Task, GuideStep.Guide_ContinOver], steps);
        // Every target was tapped where the hand pointed: the desk, its upgrade and close buttons; classroom 1, its
        // level, seat and close buttons (a new game shows no task button yet, so the task step has none).
        Assert.Equal(7, TargetTaps);
        // The cashier step raised the first window's service on the desk's screen.
        Assert.Equal(windowLevel + 1, window.serverTimeLev);
        Assert.False(UIPanelManager.Instance.GetShowingUIDicIsHavePanel<Hexhall.Rooms.CashCheckPanel>());
        // The classroom step bought one level and one seat on its upgrade screen, for free.
        Assert.Equal((level + 1, seats + 1), atTasks);
        Assert.False(UIPanelManager.Instance.GetShowingUIDicIsHavePanel<Hexhall.Rooms.ClassRoomUpgradePanel>());
        Assert.False(NoviceGuideMgr.Instance.isBeginGuide);
        Assert.True(SaveMgr.CanSaveGameData());
        File.Delete(path);
        Assert.True(RunUntil(() => File.Exists(path), 60 * 70));
        // What went to disk is the school past its opening: a restart does not play the opening again.
        Assert.True(SaveFileByThread.WaitForPendingWrites());
        var saved = SerializHelp.DeserializeFileToObjWhitoutEncrypt<PlayerData>(path, out var read);
        Assert.True(read);
        Assert.Equal(GuideStep.Guide_ContinOver, saved!.NoviceGuide!.GuideProgres);
    }

    private static Vector2 ScreenPointOfWorld(Vector3 world)
    {
        var p = CarmerMgr.Instance!.MainCamera!.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    [Fact]
    public void The_hand_points_at_the_first_till_where_the_first_student_waits_and_the_camera_stays_put_under_a_drag()
    {
        LaunchIntoChapter();
        PlayOpening(() => TargetShown && Step == GuideStep.Guide_CashierDesk);

        // Three guided students came in; the first one is served at the first till, its service paused.
        Assert.Equal(3, Guide.Guide_GameBegin!.AiNavigate.Count(n => n is not null));
        var till = GameObject.Find("dating_pc/PC1")!.Transform.Position;
        Assert.True(Vector2.Distance(ScreenPointOfWorld(till), ScreenPointOf(Guide.Guide_GameBegin.OnClickBtn!)) < 1f);

        Input.PointerOverUIQuery = _ => false;
        var cam = Camera.Main!.Transform;
        EngineHost.Step(60 * 8);
        var before = cam.Position;
        var platform = (HeadlessPlatform)EngineHost.Platform!;
        var start = new Vector2(540, 900);
        for (var i = 0; i <= 6; i++)
        {
            platform.SetPointer(start + new Vector2(0, 40 * i), true);
            EngineHost.Step();
        }
        platform.SetPointer(start + new Vector2(0, 240), false);
        EngineHost.Step(10);
        Assert.Equal(before, cam.Position);
    }

    [Fact]
    public void After_the_opening_the_gem_mall_button_shows_taps_reach_the_campus_and_spending_costs_gold()
    {
        LaunchIntoChapter();
        PlayOpening(() => Step == GuideStep.Guide_Task && DialogOpen);
        Assert.False(UIMgr.GetUI<HomePagePanel>()!.JewelShop_Btn!.GameObject.ActiveSelf);
        // What the opening builds is free: a spend changes nothing yet.
        var gold = PlayerDataMgr.GetGold(1);
        PlayerDataMgr.SetGold(-10, 1);
        Assert.Equal(gold, PlayerDataMgr.GetGold(1));

        PlayOpening(() => Step > GuideStep.Guide_Task && !GuideShowing);
        EngineHost.Step(30);

        Assert.True(UIMgr.GetUI<HomePagePanel>()!.JewelShop_Btn!.GameObject.ActiveSelf);
        gold = PlayerDataMgr.GetGold(1);
        PlayerDataMgr.SetGold(-10, 1);
        Assert.Equal(gold - 10, PlayerDataMgr.GetGold(1));
        using var log = Log.Capture();
        var room = GameObject.Find("Rooms/ClassRooms/ClassRoom_1")!.Transform;
        TapAt(ScreenPointOfWorld(room.TransformPoint(room.GameObject.GetComponent<BoxCollider>()!.Center)));
        Assert.Contains("点击教室ClassRoom_1", log.Texts);
    }

    [Fact]
    public void With_the_task_button_up_the_task_step_points_at_it_before_the_last_dialog()
    {
        LaunchIntoChapter();
        PlayOpening(() => Step == GuideStep.Guide_Task && DialogOpen);
        // The task list shows its button as the chapter's tasks come.
        var home = UIMgr.GetUI<HomePagePanel>()!;
        home.RushTaskStatue(false);

        PlayOpening(() => TargetShown || Step > GuideStep.Guide_Task);
        Assert.Equal(GuideStep.Guide_Task, Step);
        Assert.True(Vector2.Distance(ScreenPointOf(home.Task_btn!), ScreenPointOf(Guide.Guide_GameBegin!.OnClickBtn!)) < 1f);

        TapTarget();
        PlayOpening(() => Step > GuideStep.Guide_Task && !GuideShowing);
        Assert.Equal(GuideStep.Guide_ContinOver, Step);
    }
}
