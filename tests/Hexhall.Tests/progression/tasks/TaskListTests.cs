/*
 * Drives TaskManager inside the running game. A test enters a chapter, stores a position, rebuilds
 * the list from it with GetGameTaskData, and lets engine time pass so that the periodic check can
 * move the current task from in progress to claimable and update the button and toast. Claiming
 * then finishes the task and moves the saved position on. Positions count from 1 while
 * GameTaskList counts from 0, so position p is entry p - 1. EnterChapter has to come first, since
 * the save, manager and home screen are shared static state.
 */
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Progression;

namespace Hexhall.Tests.Progression.Tasks;

/// <summary>The task list: what the save's position rebuilds, the check every 0.75 s, its toast and the begin rules.</summary>
public class TaskListTests : TaskListFixture
{
    private static GameTask Old(int id, E_TaskStatue state) => new() { TaskId = id, taskStatue = state };

    /// <summary>
    /// In the mixed older list, entries 2 and 3 both qualify and the later one gives 3. A list with
    /// nothing running or claimable gives AllClaimed if its tasks are claimed, but 1 if they are
    /// still waiting.
    /// </summary>
    public static TheoryData<string, int, E_TaskStatue[]?, int> Saves() => new()
    {
        // what the save holds: its position, an older save's list → the position the list starts from
        { "a new chapter", 0, null, 1 },
        { "a new chapter with an empty older list", 0, [], 1 },
        { "position 3", 3, null, 3 },
        { "an older list: the last running or claimable entry wins", 0,
            [E_TaskStatue.E_HasFinish, E_TaskStatue.E_InProgress, E_TaskStatue.E_CanReward, E_TaskStatue.E_UnReceived], 3 },
        { "an older list ending with a claimed task", 0, [E_TaskStatue.E_HasFinish, E_TaskStatue.E_HasFinish], TaskManager.AllClaimed },
        { "an older list of waiting tasks", 0, [E_TaskStatue.E_UnReceived, E_TaskStatue.E_UnReceived], 1 },
        // A position is kept over an older list, which is dropped anyway.
        { "a position and an older list", 5, [E_TaskStatue.E_InProgress], 5 },
    };

    [Theory]
    [MemberData(nameof(Saves))]
    public void The_list_starts_from_the_saved_position_or_from_an_older_saves_list(string save, int position, E_TaskStatue[]? older, int expected)
    {
        EnterChapter();
        var chapter = Save.chapterDic![1];
        chapter.InprogressTaskId = position;
        // Ids start at 1 to match positions. A null list stays null, which keeps "no older list"
        // apart from an empty one.
        chapter.GameTaskList = older?.Select((s, i) => Old(i + 1, s)).ToList();

        Tasks.GetGameTaskData();

        // The position is read back from the save, because the rebuild also has to write the
        // converted position there before the older list is gone.
        Assert.True(expected == SavedPosition, save);
        Assert.Null(chapter.GameTaskList);
        var rows = Rows();
        Assert.Equal(rows.Length, Tasks.GameTaskList.Count);
        // With position 3, rows 1 and 2 are finished, row 3 runs and the rest wait. AllClaimed
        // lies past the last row, so every row is finished and checking is off.
        for (var p = 1; p <= rows.Length; p++)
        {
            var want = p < expected ? E_TaskStatue.E_HasFinish : p == expected ? E_TaskStatue.E_InProgress : E_TaskStatue.E_UnReceived;
            Assert.Equal(want, Tasks.GameTaskList[p - 1].taskStatue);
        }
        Assert.Equal(expected <= rows.Length, Tasks.isChecking);
    }

    [Fact]
    public void A_position_past_the_last_row_is_every_task_claimed_and_the_button_shows_all_done()
    {
        EnterChapter();
        StartAt(TaskManager.AllClaimed);
        Assert.All(Tasks.GameTaskList, t => Assert.Equal(E_TaskStatue.E_HasFinish, t.taskStatue));
        Assert.False(Tasks.isChecking);
        // No check has run since StartAt, so the rebuild itself has to refresh the button.
        Assert.True(Home.TaskFinishIcon!.ActiveSelf);
        Assert.False(Home.TaskComplete_Img!.GameObject.ActiveSelf);
        Assert.False(Home.TaskInprogress_Img!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_check_runs_once_more_than_the_interval_has_passed()
    {
        EnterChapter();
        StartAt(1);
        // Puts the timer exactly on the limit. At time scale 0 the five steps add nothing, which
        // proves the comparison is strict; the first step at normal speed tips it over, and the
        // check then resets the timer.
        Tasks.checkTime = TaskManager.CheckInterval;
        // No time passes: exactly the interval is not yet more than it.
        Time.TimeScale = 0f;
        EngineHost.Step(5);
        Assert.Equal(E_TaskStatue.E_InProgress, Tasks.GameTaskList[0].taskStatue);
        Time.TimeScale = 1f;
        EngineHost.Step();
        Assert.Equal(E_TaskStatue.E_CanReward, Tasks.GameTaskList[0].taskStatue);
        Assert.Equal(Tasks.checkTimeInit, Tasks.checkTime);
    }

    [Fact]
    public void A_reached_goal_is_told_once_and_turns_the_task_button_to_its_complete_look()
    {
        EnterChapter();
        // Row 2 is not met with the classroom at level 1 and is met at level 2, so the level alone
        // decides when the goal is reached.
        SetClassRoomLevel(1, 1);
        StartAt(2);
        var toast = TipsMgr.Instance.tipsPanelData;
        toast.tipString = "";
        RunACheck();
        Assert.Equal("", toast.tipString);
        Assert.True(Home.TaskInprogress_Img!.GameObject.ActiveSelf);

        SetClassRoomLevel(1, 2);
        RunACheck();
        Assert.Equal(Text(55, 5), toast.tipString);
        Assert.True(Home.TaskComplete_Img!.GameObject.ActiveSelf);
        Assert.False(Home.TaskInprogress_Img.GameObject.ActiveSelf);
        // The claimable task is checked on, without telling again.
        toast.tipString = "";
        // Five seconds cover about six intervals of 0.75 s, so a repeated toast would show up in
        // the emptied text.
        EngineHost.RunFor(5f);
        Assert.Equal("", toast.tipString);
        Assert.Equal(E_TaskStatue.E_CanReward, Tasks.GameTaskList[1].taskStatue);
    }

    [Fact]
    public void A_goal_undone_again_before_the_claim_turns_the_button_back_but_the_task_stays_claimable()
    {
        EnterChapter();
        SetClassRoomLevel(1, 2);
        StartAt(2);
        RunACheck();
        // The button's look follows the goal as it stands now, while the task's state does not
        // fall back once it is claimable.
        SetClassRoomLevel(1, 1);
        RunACheck();
        Assert.True(Home.TaskInprogress_Img!.GameObject.ActiveSelf);
        Assert.Equal(E_TaskStatue.E_CanReward, Tasks.GameTaskList[1].taskStatue);
    }

    [Fact]
    public void A_gold_task_begun_by_a_claim_counts_from_nought_and_one_current_from_the_start_counts_all_gold_earned()
    {
        EnterChapter();
        var gold = FirstRowOf(30);
        var target = Rows()[gold - 1].ConditionValue[0];
        var chapter = Save.chapterDic![1];
        // Gold already earned equals the target, and StartAt leaves this counter alone, so the
        // first check finds the goal met.
        chapter.new_taskGold = target;
        StartAt(gold);
        RunACheck();
        Assert.Equal(E_TaskStatue.E_CanReward, Tasks.GameTaskList[gold - 1].taskStatue);

        // The task before it, claimed: its gold reward comes before the gold task begins, so that is not counted either.
        var before = Tasks.GameTaskList[gold - 2];
        StartAt(gold - 1);
        // Made claimable by hand, so the claim does not depend on reaching that task's own goal.
        before.taskStatue = E_TaskStatue.E_CanReward;
        Tasks.Claim(before, Tasks.Next(before), null, null);
        // Zero shows that the counter is reset after the reward is paid; the other way round, the
        // reward would remain in it.
        Assert.Equal(0, chapter.new_taskGold);
        Assert.Equal(gold, SavedPosition);
    }

    [Fact]
    public void A_promotion_task_begun_by_a_claim_counts_the_magicians_copies_from_nought()
    {
        EnterChapter();
        var promote = FirstRowOf(10);
        var magician = Rows()[promote - 1].ConditionValue[0];
        // Starts at 7 so that a reset to 0 is visible. The claim of the task before the promotion
        // task is what triggers it.
        Save.haveWizardGuideDic![magician] = new HaveWizardGuideSave(magician, 0) { NumCount = 7 };
        StartAt(promote - 1);
        var before = Tasks.GameTaskList[promote - 2];
        before.taskStatue = E_TaskStatue.E_CanReward;
        Tasks.Claim(before, Tasks.Next(before), null, null);
        Assert.Equal(0, Save.haveWizardGuideDic[magician].NumCount);
    }

    [Fact]
    public void The_chapter_switch_scene_stops_the_checks()
    {
        EnterChapter();
        Assert.True(Tasks.isChecking);
        SceneManager.LoadSceneNow("JumpScene");
        // The load alone is not relied on: one step lets the running game react to the new scene.
        EngineHost.Step();
        Assert.False(Tasks.isChecking);
    }
}
