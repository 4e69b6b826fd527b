using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Progression;
using Hexhall.Screens.Main;

namespace Hexhall.Tests.Progression;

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
        // level, seat and close buttons; the task button, the task screen's claim and close buttons.
        Assert.Equal(10, TargetTaps);
        // The claim took the first task's reward: the second task is the current one.
        Assert.Equal(2, PlayerDataMgr.GetInprogressTaskID(1));
        Assert.False(UIPanelManager.Instance.GetShowingUIDicIsHavePanel<TaskSystemPanel>());
        // The cashier step raised the first window's service on the desk's screen.
        Assert.Equal(windowLevel + 1, window.serverTimeLev);
        Assert.False(UIPanelManager.Instance.GetShowingUIDicIsHavePanel<Hexhall.Rooms.CashCheckPanel>());
        // The classroom step bought one level and one seat on its upgrade screen, for free.
        Assert.Equal((level + 1, seats + 1), atTasks);
        Assert.False(UIPanelManager.Instance.GetShowingUIDicIsHavePanel<Hexhall.Rooms.ClassRoomUpgradePanel>());
        Assert.False(NoviceGuideMgr.Instance.isBeginGuide);
        Assert.True(SaveMgr.CanSaveGameData());
        File.Delete(path);
        // The save worker writes on a thread of its own: each frame lets the writes it asked for land before looking,
        // so the file is there in the frame its save was asked for, however busy the machine is.
        Assert.True(RunUntil(() => SaveFileByThread.WaitForPendingWrites() && File.Exists(path), 60 * 70));
        // What went to disk is the school past its opening: a restart does not play the opening again.
        Assert.True(SaveFileByThread.WaitForPendingWrites());
        var saved = SerializHelp.DeserializeFileToObjWhitoutEncrypt<PlayerData>(path, out var read);
        Assert.True(read);
        Assert.Equal(GuideStep.Guide_ContinOver, saved!.NoviceGuide!.GuideProgres);
    }

    [Fact]
    public void A_player_who_taps_the_hand_itself_plays_the_opening_as_one_who_taps_where_it_points()
    {
        // The palm hangs below and beside the point, over the home screen's buttons as often as not.
        TapsOnThePalm = true;
        LaunchIntoChapter();
        Assert.True(RunUntil(() => GuideShowing && DialogOpen));

        PlayOpening(() => Step > GuideStep.Guide_Task && !GuideShowing);

        Assert.True(PalmMisses.Count == 0, $"the hand's palm lies on {string.Join("; ", PalmMisses)}, which its tap misses");
        Assert.Equal(10, TargetTaps);
        Assert.Equal(GuideStep.Guide_ContinOver, Step);
        Assert.Equal(2, PlayerDataMgr.GetInprogressTaskID(1));
        AssertCampusAnswers("the opening played on the hand");
    }

    /// <summary>The row-65 column of the dialog text showing, or 0.</summary>
    private int DialogColumn()
    {
        for (var c = 3; c <= 18; c++)
            if (Guide.descText == LanguageMgr.GetTranstion(65, c)) return c;
        return 0;
    }

    [Fact]
    public void Each_dialog_goes_on_at_one_tap_once_typed_and_the_task_button_gets_its_dialog()
    {
        LaunchIntoChapter();
        Assert.True(RunUntil(() => GuideShowing && DialogOpen));
        var shown = new List<int>();
        for (var frame = 0; frame < 20000 && !(Step > GuideStep.Guide_Task && !GuideShowing); frame++)
        {
            if (TargetShown) TapTarget();
            else if (DialogOpen)
            {
                Assert.True(RunUntil(() => !Guide.printText, 600));
                var column = DialogColumn();
                shown.Add(column);
                TapDialog();
                // One tap on a whole text is enough: the box goes, or the next dialog starts typing.
                Assert.True(!DialogOpen || DialogColumn() != column, $"dialog {{65, {column}}} needed a second tap");
            }
            else EngineHost.Step();
        }
        // The task list's button is up by the task step, so {65, 17} sends the player to it.
        Assert.Equal([3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18], shown);
        Assert.Equal(GuideStep.Guide_ContinOver, Step);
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
    public void The_task_step_points_at_the_task_button_the_list_shows_and_the_claim_pays_the_first_task()
    {
        LaunchIntoChapter();
        PlayOpening(() => Step == GuideStep.Guide_Task && DialogOpen);
        // The task list put its button up by itself: the first task (classroom 1 is open) is already done.
        var home = UIMgr.GetUI<HomePagePanel>()!;
        Assert.True(home.Task_btn!.GameObject.ActiveInHierarchy);
        Assert.True(home.TaskComplete_Img!.GameObject.ActiveSelf);

        var sentToTasks = false;
        PlayOpening(() =>
        {
            sentToTasks |= DialogOpen && Guide.descText == LanguageMgr.GetTranstion(65, 17);
            return TargetShown || Step > GuideStep.Guide_Task;
        });
        Assert.Equal(GuideStep.Guide_Task, Step);
        // With a button to point at, the dialog that sends the player to the tasks comes first.
        Assert.True(sentToTasks);
        Assert.True(Vector2.Distance(ScreenPointOf(home.Task_btn!), ScreenPointOf(Guide.Guide_GameBegin!.OnClickBtn!)) < 1f);

        TapTarget();
        // The hand moves to the task screen's main button, which claims.
        PlayOpening(() => TargetShown);
        var screen = UIMgr.GetUI<TaskSystemPanel>()!;
        Assert.Equal(LanguageMgr.GetTranstion(55, 3), screen.TaskGetName_Text!.text);
        Assert.True(Vector2.Distance(ScreenPointOf(screen.TaskGet_Btn!), ScreenPointOf(Guide.Guide_GameBegin!.OnClickBtn!)) < 1f);
        var reward = Hexhall.Config.TaskSystem_DataBase.GetArray(0, 1)![0].RewardGold;
        var gold = PlayerDataMgr.GetGold(1);
        TapTarget();
        Assert.Equal(gold + reward, PlayerDataMgr.GetGold(1));

        PlayOpening(() => Step > GuideStep.Guide_Task && !GuideShowing);
        Assert.Equal(GuideStep.Guide_ContinOver, Step);
        Assert.Equal(2, PlayerDataMgr.GetInprogressTaskID(1));
    }

    [Fact]
    public void Without_a_task_button_the_task_step_leaves_out_its_task_dialog_and_the_opening_still_ends()
    {
        LaunchIntoChapter();
        PlayOpening(() => Step == GuideStep.Guide_Task && DialogOpen);
        // A school with every task claimed shows no task button; the task list would put it back up, so it is kept down.
        var button = UIMgr.GetUI<HomePagePanel>()!.Task_btn!.GameObject;
        var gold = PlayerDataMgr.GetGold(1);

        var sentToTasks = false;
        PlayOpening(() =>
        {
            button.SetActive(false);
            sentToTasks |= DialogOpen && Guide.descText == LanguageMgr.GetTranstion(65, 17);
            return Step > GuideStep.Guide_Task && !GuideShowing;
        });

        Assert.False(sentToTasks);
        Assert.Equal(GuideStep.Guide_ContinOver, Step);
        Assert.Equal(gold, PlayerDataMgr.GetGold(1));
    }
}
