using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Progression;
using Hexhall.Screens.Main;
using Hexhall.Tests.Screens.Main;

namespace Hexhall.Tests.Progression.Tasks;

/// <summary>The real game in a chapter past its opening, with the shipped task tables, scenes and screens.</summary>
public abstract class TaskListFixture : HomeScreensFixture
{
    protected static TaskManager Tasks => TaskManager.Instance;

    protected static HomePagePanel Home => UIMgr.GetUI<HomePagePanel>() ?? throw new Xunit.Sdk.XunitException("no home screen");

    protected static TaskSystemPanel? Screen => UIMgr.GetUI<TaskSystemPanel>();

    protected static bool ScreenShown => UIPanelManager.Instance.GetShowingUIDicIsHavePanel<TaskSystemPanel>();

    protected static TaskSystem_PropertyBase[] Rows(int chapter = 1) => TaskSystem_DataBase.GetArray(0, chapter)!;

    /// <summary>The 1-based position of the first row of the chapter's list with that check.</summary>
    protected static int FirstRowOf(int check, int chapter = 1) => Array.FindIndex(Rows(chapter), r => r.ConditionID == check) + 1;

    protected static int SavedPosition => PlayerDataMgr.GetInprogressTaskID(PlayerDataMgr.CurrentChapter);

    /// <summary>Saves <paramref name="position"/> as the current task and rebuilds the list, as a chapter start does.</summary>
    protected static void StartAt(int position)
    {
        PlayerDataMgr.SetInprogressTaskID(position, PlayerDataMgr.CurrentChapter);
        Tasks.GetGameTaskData();
    }

    /// <summary>Runs the game long enough for a check of the current task (and its results on the screens).</summary>
    protected static void RunACheck() => EngineHost.RunFor(TaskManager.CheckInterval + 0.1f);

    protected static string Text(int row, int column) => LanguageMgr.GetTranstion(row, column);

    /// <summary>
    /// Taps the home screen's task button, which shows from the list's first check on, and waits for the task screen
    /// to lay itself out.
    /// </summary>
    protected void OpenTaskScreen()
    {
        if (!Home.Task_btn!.GameObject.ActiveInHierarchy) RunACheck();
        Tap(Home.Task_btn!);
        EngineHost.Step(20);
        Assert.True(ScreenShown, "the task button opened no task screen");
    }

    /// <summary>Classroom slot 1 of the current chapter at that level.</summary>
    protected static void SetClassRoomLevel(int slot, int level) =>
        PlayerDataMgr.GetClassRoomDataList(PlayerDataMgr.CurrentChapter, -1)![slot].classRoomLev = level;
}
