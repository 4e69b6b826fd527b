/*
 * Plays through the task screen from the task button to the all-done view, along with the camera
 * move, guide arrow, toasts and top bar that go with it. A test usually puts the player at a task
 * with StartAt, lets RunACheck judge whether it is done, opens the screen and taps its button,
 * which either goes to the place of the task or claims the reward. Task positions count from 1
 * while Rows() is indexed from 0, so the code keeps converting between them. Expected texts and
 * rewards come from the same tables the game reads.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Progression;
using Hexhall.Rooms;
using Hexhall.Screens.Main;
using Hexhall.Tests.Progression.Tasks;

namespace Hexhall.Tests.Screens.Main;

/// <summary>The task screen, used by taps: go, claim, the all-done view and its closing.</summary>
public class TaskScreenTests : TaskListFixture
{
    /// <summary>
    /// Projects a world point through the main camera and drops the depth, giving the pixel
    /// position used both to aim taps and to check that something is in view.
    /// </summary>
    private static Vector2 OnScreen(Vector3 world)
    {
        var p = CarmerMgr.Instance!.MainCamera!.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    [Theory]
    [InlineData(TipsType.CommonTips)]
    [InlineData(TipsType.buildComplete)]
    public void The_task_toast_and_the_build_toast_show_a_picture_of_the_kit_beside_their_words(TipsType kind)
    {
        EnterChapter();
        TipsMgr.Instance.OpenTipsUI(kind, "a tip");
        var toast = UIMgr.GetUI<TipsPanel>()!;
        EngineHost.Step();
        // The two kinds of toast use different icon objects, so the one belonging to this kind is
        // picked before checking it.
        var icon = kind == TipsType.CommonTips ? toast.Icon_obj! : toast.BuildIcon_img!.GameObject;
        Assert.True(icon.ActiveInHierarchy);
        // A flat coloured square is no picture.
        Assert.NotNull(icon.GetComponent<Image>()!.Sprite);
    }

    [Fact]
    public void A_finished_task_is_claimed_from_the_task_button_and_the_next_task_shows()
    {
        EnterChapter();
        // The check is what makes the task claimable: StartAt sets the position, RunACheck finds
        // the task done, and the button's complete mark appears.
        StartAt(1);
        RunACheck();
        Assert.True(Home.TaskComplete_Img!.GameObject.ActiveInHierarchy);
        OpenTaskScreen();
        var screen = Screen!;
        Assert.Equal(Text(55, 1) + "1", screen.TaskTitle_Text!.text);
        Assert.Equal(Text(55, 3), screen.TaskGetName_Text!.text);
        Assert.Equal(" +" + GlobeFunction.Instance.NumberExtension(Rows()[0].RewardGold), screen.RewardCoinNum_Text!.text);
        Assert.Equal(Text(1, 26), screen.TaskReward_Text!.text);

        // Gold is read right before the tap, so the exact sum below holds nothing but the reward.
        var gold = PlayerDataMgr.GetGold(1);
        Tap(screen.TaskGet_Btn!);
        Assert.Equal(gold + Rows()[0].RewardGold, PlayerDataMgr.GetGold(1));
        // The claim moves the saved position on at once, and the open screen is refilled for task
        // 2, whose button is back to the text of an unfinished task.
        Assert.Equal(2, SavedPosition);
        Assert.Equal(Text(55, 1) + "2", screen.TaskTitle_Text.text);
        Assert.Equal(Text(55, 2), screen.TaskGetName_Text.text);
        // The new task is first checked a tenth of a second after the claim, then every 0.75 s.
        Assert.Equal(TaskManager.CheckAfterClaim, Tasks.checkTimeInterval);
        // 0.2 s takes the manager past its first quick check, after which the interval must be
        // back to the regular one.
        EngineHost.RunFor(0.2f);
        Assert.Equal(TaskManager.CheckInterval, Tasks.checkTimeInterval);
    }

    [Fact]
    public void The_top_bar_counts_the_claimed_gold_once_its_coins_have_flown_while_the_screen_stays_open()
    {
        EnterChapter();
        StartAt(1);
        RunACheck();
        // As under a software renderer, which keeps the picture under a screen's dimming while the dimming stands.
        var graphics = (HeadlessGraphics)EngineHost.Platform!.Graphics;
        // With backdrops kept, the top bar below the dimming is seen through a stored picture, so
        // a changed text alone does not reach the player. The finally block turns this off even
        // when an assertion throws.
        graphics.KeepsBackdrops = true;
        try
        {
            OpenTaskScreen();
            var screen = Screen!;
            var bar = UIMgr.GetUI<HeadPanel>()!;
            // The old text is noted after half a second with the screen open, so that the change
            // waited for below comes from the claim.
            EngineHost.RunFor(0.5f);
            var before = bar.Gold_Text!.text;
            Tap(screen.TaskGet_Btn!);
            // The coins fly to the counter for a second; then the counter shows the new gold, the task screen still
            // up, and the picture under its dimming is drawn again with it.
            var (frames, kept) = (0, 0);
            do
            {
                // The count is taken before each step, so a capture made in the very step that
                // changes the text still counts as new. The loop gives up after 121 steps, and the
                // gold comparison then fails instead of the test hanging.
                kept = graphics.BackdropsCaptured;
                EngineHost.Step();
            }
            while (bar.Gold_Text.text == before && frames++ < 120);
            // Leaves three more frames for the picture to be captured again after the text has
            // changed.
            EngineHost.Step(3);
            Assert.True(screen.GameObject.ActiveInHierarchy);
            Assert.Equal(GlobeFunction.Instance.NumberExtension(PlayerDataMgr.GetGold(1)), bar.Gold_Text.text);
            Assert.True(graphics.BackdropsCaptured > kept, "the top bar under the task screen's dimming still shows the old gold");
        }
        finally { graphics.KeepsBackdrops = false; }
    }

    [Fact]
    public void Go_moves_the_camera_to_the_classroom_to_build_and_stands_the_arrow_over_it_for_two_seconds()
    {
        EnterChapter();
        SetClassRooms(1, 2, 1);
        // Finds the task with condition 5 whose first value is classroom 2; the + 1 turns the
        // array index into a task position.
        var build = Array.FindIndex(Rows(), r => r.ConditionID == 5 && r.ConditionValue[0] == 2) + 1;
        StartAt(build);
        OpenTaskScreen();
        var screen = Screen!;
        Assert.Equal(Text(55, 2), screen.TaskGetName_Text!.text);
        // Index 1 of the list is classroom 2.
        var look = EffectMgr.Instance.ModelEffPos!.ClassRoomsPosList[1].Transform;
        var camera = CarmerMgr.Instance!.MainCamera!.Transform;
        var before = camera.Position;
        // The destination is worked out before the tap, while the camera still stands where the
        // move will start.
        var to = GlobeFunction.Instance.GetCameraMovePos(look);

        Tap(screen.TaskGet_Btn!);
        EngineHost.RunFor(1f);

        Assert.False(ScreenShown);
        // Guards against a pass without movement: if the camera had stood at its destination from
        // the start, the distance check alone would prove nothing.
        Assert.NotEqual(before, camera.Position);
        Assert.True(Vector3.Distance(to, camera.Position) < 0.01f, $"the camera stopped at {camera.Position}, not {to}");
        var arrow = Tasks.GuideObj!;
        Assert.True(arrow.ActiveInHierarchy);
        // The arrow must stand exactly on the scene's guide point for classroom 2; the looser
        // check after it ties that point to the plot itself, ignoring height.
        Assert.Equal(GameObject.Find("GuidePoints/E_CLASSROOM_2")!.Transform.Position, arrow.Transform.Position);
        // Over classroom 2's plot, and where the player sees it.
        var room = GameObject.Find("Rooms/ClassRooms/ClassRoom_2")!.Transform.Position;
        Assert.True(MathF.Abs(arrow.Transform.Position.X - room.X) < 4.5f && MathF.Abs(arrow.Transform.Position.Z - room.Z) < 3.5f);
        var at = OnScreen(arrow.Transform.Position);
        Assert.InRange(at.X, 0, Platform.ScreenWidth);
        Assert.InRange(at.Y, 0, Platform.ScreenHeight);
        // Together with the second already run this makes 2.2 s, just past the arrow's two
        // seconds.
        EngineHost.RunFor(1.2f);
        Assert.False(arrow.ActiveInHierarchy);
    }

    [Fact]
    public void Doing_the_task_turns_the_open_screens_button_to_claim()
    {
        EnterChapter();
        // Leaves task 2 undone, so the screen opens with the go button and 0/1; the second
        // SetClassRoomLevel call is what fulfils it.
        SetClassRoomLevel(1, 1);
        StartAt(2);
        OpenTaskScreen();
        var screen = Screen!;
        Assert.Equal(Text(55, 2), screen.TaskGetName_Text!.text);
        // The bar follows the checks, which reach the screen once it exists.
        RunACheck();
        Assert.Equal("0/1", screen.TaskSliderValue_Text!.text);

        SetClassRoomLevel(1, 2);
        // Nothing is reopened in between: the check alone must carry the new state to the button,
        // the text and the bar.
        RunACheck();
        Assert.Equal(Text(55, 3), screen.TaskGetName_Text.text);
        Assert.Equal("1/1", screen.TaskSliderValue_Text.text);
        Assert.Equal(1f, screen.TaskSliderValue_Img!.FillAmount);
    }

    [Fact]
    public void A_claimable_task_shown_while_nothing_checks_has_a_full_bar_without_text_and_still_claims()
    {
        EnterChapter();
        StartAt(1);
        RunACheck();
        // The task is found claimable first and checking is stopped before the screen opens, so no
        // check can deliver progress text to it. The screen must then fill the bar from the
        // claimable state alone.
        Tasks.isChecking = false;
        OpenTaskScreen();
        var screen = Screen!;
        Assert.Equal(1f, screen.TaskSliderValue_Img!.FillAmount);
        Assert.Equal("", screen.TaskSliderValue_Text!.text);
        Tap(screen.TaskGet_Btn!);
        Assert.Equal(2, SavedPosition);
    }

    [Fact]
    public void A_task_paying_stones_shows_them_instead_of_its_gold_and_the_claim_pays_both()
    {
        EnterChapter();
        // Here row stays an array index, so StartAt gets row + 1. Condition 29 is met by the
        // chapter's stars, which are set to exactly the number the task asks for.
        var row = Array.FindIndex(Rows(), r => r.RewarDiamond > 0 && r.ConditionID == 29);
        Save.chapterDic![1].schoolStar = Rows()[row].ConditionValue[0];
        StartAt(row + 1);
        RunACheck();
        OpenTaskScreen();
        var screen = Screen!;
        Assert.True(screen.RewardDiamon_Obj!.ActiveSelf);
        Assert.False(screen.RewardCoin_Obj!.ActiveSelf);
        Assert.Equal(" +" + Rows()[row].RewarDiamond, screen.RewardDiamonNum_Text!.text);
        // Both balances are noted, since the screen names just the stones while the claim must pay
        // the gold too.
        var (gold, stone) = (PlayerDataMgr.GetGold(1), PlayerDataMgr.GetMagicStone());

        Tap(screen.TaskGet_Btn!);

        Assert.Equal(gold + Rows()[row].RewardGold, PlayerDataMgr.GetGold(1));
        Assert.Equal(stone + Rows()[row].RewarDiamond, PlayerDataMgr.GetMagicStone());
        // The flying reward animation must carry jewels, in line with the reward shown.
        Assert.Equal(UIEffType.Ui_Jewel, UIMgr.GetUI<AddGoldAnimPanel>()!.mPanelData!._UIEffType);
    }

    [Fact]
    public void The_last_claim_saves_that_all_are_done_and_the_all_done_view_closes_by_either_button()
    {
        EnterChapter();
        // The number of rows is also the position of the last task, so its row is at last - 1.
        var last = Rows().Length;
        // The setup below completes the task through stars, which works just for condition 29. If
        // the table ended in another kind of task, the test would stop here with a clear cause.
        Assert.Equal(29, Rows()[last - 1].ConditionID);
        Save.chapterDic![1].schoolStar = Rows()[last - 1].ConditionValue[0];
        StartAt(last);
        RunACheck();
        OpenTaskScreen();
        var screen = Screen!;
        Tap(screen.TaskGet_Btn!);

        // In place of a next position, the save gets the AllClaimed mark, which is what brings up
        // the finish view.
        Assert.Equal(TaskManager.AllClaimed, SavedPosition);
        Assert.True(screen.FinishContent!.ActiveInHierarchy);
        Assert.Equal(Text(55, 4), screen.FinishTitle_Text!.text);
        Assert.Equal(Text(55, 6), screen.FinishDesc_Text!.text);
        Assert.Equal(Text(55, 7), screen.FinishGetDesc_Text!.text);
        // The wait outlasts the short delay to the check after a claim; by then checking has
        // stopped and the home button shows the finished icon instead of the claim mark.
        EngineHost.RunFor(0.3f);
        Assert.False(Tasks.isChecking);
        Assert.True(Home.TaskFinishIcon!.ActiveSelf);
        Assert.False(Home.TaskComplete_Img!.GameObject.ActiveSelf);

        // The screen is opened again at the end of each round, so the second button also starts
        // from an open finish view, and reopening must show that view rather than a task.
        foreach (var button in new[] { screen.FinishGetBtn!, screen.FinishCloseBtn! })
        {
            Tap(button);
            EngineHost.Step(20);
            Assert.False(ScreenShown);
            OpenTaskScreen();
            Assert.True(screen.FinishContent.ActiveInHierarchy);
        }
    }

    [Fact]
    public void A_lesson_time_task_counts_in_seconds_red_while_the_lesson_is_longer()
    {
        EnterChapter();
        // FirstRowOf gives a task position, hence the - 1 for the array.
        var row = FirstRowOf(7);
        var args = Rows()[row - 1].ConditionValue;
        var track = ClassRoomStudyTime_DataBase.GetPropertyByID(args[0])!;
        // Level 0 means no reduction yet, so the current lesson time is the plain StudyTime,
        // longer than the target.
        PlayerDataMgr.GetClassRoomDataList(1, -1)![args[0]].classRoomServerTimeLev = 0;
        StartAt(row);
        OpenTaskScreen();
        // The check runs after opening, because progress reaches the screen through checks made
        // while it exists.
        RunACheck();
        var unit = Text(1, 20);
        // The target is the lesson time after args[1] levels, each taking ReduceTime off.
        var target = track.StudyTime - track.ReduceTime * args[1];
        Assert.Equal(TaskSystemPanel.StudyTimeProgress(track.StudyTime, target, unit), Screen!.TaskSliderValue_Text!.text);
        Assert.StartsWith("<color=red>", Screen.TaskSliderValue_Text.text);
        Assert.Contains(target.ToString(System.Globalization.CultureInfo.InvariantCulture), Screen.TaskDesc_Text!.text);
    }

    /// <summary>
    /// Red marks just the current time, and just while it is above the target: 6.1 against 5.9 is
    /// red, equal times are not. 5.125 is an exact binary half, so it rounds to the even 5.12, and
    /// 6 is shown without decimals.
    /// </summary>
    [Theory]
    [InlineData(6.1f, 5.9f, "<color=red>6.1</color>s/5.9s")]
    [InlineData(5.9f, 5.9f, "5.9s/5.9s")]
    [InlineData(5.125f, 6f, "5.12s/6s")]
    public void Lesson_times_are_shown_to_two_decimals_halves_to_even(float now, float target, string shown) =>
        Assert.Equal(shown, TaskSystemPanel.StudyTimeProgress(now, target, "s"));

    [Theory]
    [InlineData(20, "Task_20")]
    [InlineData(80, "Task_80")]
    [InlineData(45, null)]
    [InlineData(10, null)]
    public void Every_tenth_claim_from_the_twentieth_to_the_eightieth_is_reported(int task, string? reported)
    {
        // The report is observed through the log, which is captured before the call. 45 is no
        // multiple of ten and 10 comes before the twentieth, so both must stay silent.
        using var log = Log.Capture();
        TaskSystemPanel.TaskEvent(task);
        // Other log lines are filtered out, so unrelated output cannot break the empty case.
        var events = log.Texts.Where(t => t.Contains("Taskid", StringComparison.Ordinal)).ToList();
        if (reported is null) Assert.Empty(events);
        else Assert.Contains(events, t => t.Contains(reported, StringComparison.Ordinal) && t.Contains("t_" + task, StringComparison.Ordinal));
    }

    [Fact]
    public void The_screen_names_the_classroom_of_a_classroom_task()
    {
        EnterChapter();
        var row = FirstRowOf(6);
        var args = Rows()[row - 1].ConditionValue;
        StartAt(row);
        OpenTaskScreen();
        // The first condition value is the classroom; its name is translated first and then put
        // into the description with the other two values.
        var name = LanguageMgr.GetTranstion(ClassRoomBasic_DataBase.GetPropertyByID(args[0])!.ClassNameID);
        Assert.Equal(LanguageMgr.GetTranstion(Rows()[row - 1].TaskDesc, name, args[1], args[2]), Screen!.TaskDesc_Text!.text);
    }

    [Fact]
    public void The_background_closes_the_screen_and_the_campus_answers_taps_after_it()
    {
        EnterChapter();
        OpenTaskScreen();
        // A tap above the window lands on the shade.
        var platform = (HeadlessPlatform)EngineHost.Platform!;
        var above = new Vector2(Platform.ScreenWidth / 2f, 60f);
        // Confirms that the shade is the topmost target at this point, so the tap tests the
        // background and not some other button.
        Assert.Same(Screen!.BgCloseBtn!.GameObject, EventSystem.Raycast(above)?.GameObject);
        platform.SetPointer(above, true);
        EngineHost.Step();
        platform.SetPointer(above, false);
        // Twenty steps let the screen finish closing, so that it no longer catches the next tap.
        EngineHost.Step(20);
        Assert.False(ScreenShown);
        var room = GameObject.Find("Rooms/ClassRooms/ClassRoom_1")!.Transform;
        // Aims at the middle of the classroom's collider, taken from local to world to screen,
        // since the object's own position need not lie inside it.
        var at = OnScreen(room.TransformPoint(room.GameObject.GetComponent<BoxCollider>()!.Center));
        platform.SetPointer(at, true);
        EngineHost.Step();
        platform.SetPointer(at, false);
        EngineHost.Step(5);
        Assert.True(UIPanelManager.Instance.GetShowingUIDicIsHavePanel<ClassRoomUpgradePanel>());
    }
}
