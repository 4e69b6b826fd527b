using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Screens.Main;

namespace Hexhall.Progression;

/// <summary>Raised with the task's id after each check that finds the current task's goal reached.</summary>
public delegate void CheckTaskFinish(int taskId);

/// <summary>
/// The chapter's task list: the tasks of the chapter's task table in row order, one of them current. Every 0.75 s the
/// current task's check runs; a reached goal makes the task claimable, tells the player once with a toast and turns
/// the home screen's task button to its complete look. Claiming (on the task screen) pays the reward and makes the
/// next row current. All the save keeps is the row position of the current task, or <see cref="AllClaimed"/>.
/// </summary>
public partial class TaskManager : Singleton<TaskManager>
{
    /// <summary>The saved position once every task of the chapter is claimed.</summary>
    public const int AllClaimed = int.MaxValue;
    /// <summary>The arrow's template.</summary>
    public const string GuideTemplate = "GuideTag";

    /// <summary>The task the list and the task screen treat as current.</summary>
    public GameTask? InProgressTask;
    /// <summary>The current chapter's tasks in table order, rebuilt at every chapter start.</summary>
    public List<GameTask> GameTaskList = new();
    public readonly TaskDecideCheck check = new();
    /// <summary>The checks in table order: entry n-1 serves <c>ConditionId</c> n.</summary>
    public IReadOnlyList<Func<int[], bool>> CheckMethods;
    public readonly TaskAction taskAction = new();
    /// <summary>The periodic check runs while it is set.</summary>
    public bool isChecking;
    /// <summary>The task the periodic check tests.</summary>
    public int checkTaskID = 1;
    /// <summary>Seconds since the last check.</summary>
    public float checkTime;
    /// <summary>What <see cref="checkTime"/> restarts from after a check or a claim.</summary>
    public float checkTimeInit;
    /// <summary>Seconds between checks: 0.75, or 0.1 for the first check after a claim.</summary>
    public float checkTimeInterval = CheckInterval;
    public CheckTaskFinish? CheckFinishDelegate;
    /// <summary>Checks whose first argument names a classroom, a shop and a magician: the task screen names the target by them.</summary>
    public int[] ClassConditionArr = [];
    public int[] ShopConditionArr = [];
    public int[] WuShiConditionArr = [];
    /// <summary>The toast for the current task has been shown (or the task screen showed it claimable).</summary>
    public bool isShowTips;
    public readonly GuidePointList guide = new();
    /// <summary>The guide arrow; it lives as long as the process and hides itself a while after each showing.</summary>
    public GameObject? GuideObj;

    public const float CheckInterval = 0.75f;
    /// <summary>The first check of a task that just became current comes this soon.</summary>
    public const float CheckAfterClaim = 0.1f;

    public TaskManager()
    {
        CheckMethods = FillCheckList();
        ClassConditionArr = [5, 6, 7, 9];
        ShopConditionArr = [25, 26, 27, 28];
        WuShiConditionArr = [10];
    }

    public IReadOnlyList<Func<int[], bool>> FillCheckList() => check.All;

    private static HomePagePanel? Home => UIMgr.GetUI<HomePagePanel>();

    // ---- the list ----

    /// <summary>Rebuilds the current chapter's list from its table and the saved position, and decides what to check.</summary>
    public void GetGameTaskData()
    {
        isChecking = false;
        GameTaskList.Clear();
        InProgressTask = null;
        PrepareArrow();
        guide.ReadScene();

        var id = PlayerDataMgr.GetInprogressTaskID(PlayerDataMgr.CurrentChapter);
        Log.Info("正在进行中的任务id是：" + Text(id));
        if (id == 0)
        {
            Log.Info("本地正在进行的任务id是0");
            id = FromOlderList(PlayerDataMgr.GetGameTaskList(PlayerDataMgr.CurrentChapter));
            PlayerDataMgr.SetInprogressTaskID(id, PlayerDataMgr.CurrentChapter);
        }
        BuildList(id);
        PlayerDataMgr.ClearGameTaskList(PlayerDataMgr.CurrentChapter);
        Decide();
    }

    /// <summary>
    /// The current position an older save's task list gives: the last task that was running or claimable, all claimed
    /// when the list ends with a claimed task, else the first.
    /// </summary>
    public static int FromOlderList(List<GameTask>? older)
    {
        var id = 0;
        if (older is not { Count: > 0 }) return 1;
        foreach (var task in older)
        {
            if (task.taskStatue is not (E_TaskStatue.E_InProgress or E_TaskStatue.E_CanReward)) continue;
            id = task.TaskId;
            Log.Info("匹配到正在进行的任务id是：" + Text(id));
        }
        if (older[^1].taskStatue == E_TaskStatue.E_HasFinish) id = AllClaimed;
        return id == 0 ? 1 : id;
    }

    private void BuildList(int id)
    {
        var chapter = PlayerDataMgr.GetGameChaperId();
        // Chapter 4 has no task table: its list is empty, which reads as all claimed.
        var rows = chapter is >= 1 and <= 3 ? TaskSystem_DataBase.GetArray(0, chapter) ?? [] : [];
        for (var p = 1; p <= rows.Length; p++)
        {
            var row = rows[p - 1];
            GameTaskList.Add(new GameTask
            {
                TaskId = row.TaskID,
                ConditionId = row.ConditionID,
                RewardGold = row.RewardGold,
                RewardDiamond = row.RewarDiamond,
                ConditionValueArr = row.ConditionValue,
                TaskDesc = row.TaskDesc,
                taskStatue = p < id ? E_TaskStatue.E_HasFinish : p == id ? E_TaskStatue.E_InProgress : E_TaskStatue.E_UnReceived,
            });
        }
    }

    private void Decide()
    {
        var running = First(E_TaskStatue.E_InProgress);
        var claimable = First(E_TaskStatue.E_CanReward);
        var waiting = First(E_TaskStatue.E_UnReceived);
        if (running is null && claimable is null && waiting is null)
        {
            Log.Info("全部任务已完成隐藏任务ui");
            Home?.HideTaskUI();
            return;
        }
        if (running is not null)
        {
            InProgressTask = running;
            checkTaskID = running.TaskId;
        }
        else if (claimable is not null)
        {
            checkTaskID = claimable.TaskId;
            Home?.RushTaskStatue(true);
            isShowTips = false;
            isChecking = true;
            return;
        }
        else
        {
            InProgressTask = waiting;
            waiting!.taskStatue = E_TaskStatue.E_InProgress;
            checkTaskID = waiting.TaskId;
        }
        isChecking = true;
        isShowTips = false;
    }

    /// <summary>The first task of the list in that state.</summary>
    public GameTask? First(E_TaskStatue state) => GameTaskList.Find(t => t.taskStatue == state);

    /// <summary>The task of that id. A plain walk: the check comes every 0.75 s, and a search by a lambda over a field
    /// would make its delegate each time.</summary>
    private GameTask? Find(int taskId)
    {
        foreach (var t in GameTaskList)
            if (t.TaskId == taskId) return t;
        return null;
    }

    /// <summary>The task after <paramref name="task"/>: the one whose id is one higher.</summary>
    public GameTask? Next(GameTask task) => Find(task.TaskId + 1);

    // ---- the periodic check ----

    protected override void Update()
    {
        if (!isChecking) return;
        checkTime += Time.DeltaTime;
        if (checkTime <= checkTimeInterval) return;
        CheckNow();
    }

    /// <summary>One check of the task <see cref="checkTaskID"/>: the home button, the toast and the claimable state follow it.</summary>
    public void CheckNow()
    {
        // Tasks are claimed in order, so a claimed last task means every task is.
        if (GameTaskList.Count == 0 || GameTaskList[^1].taskStatue == E_TaskStatue.E_HasFinish)
        {
            isChecking = false;
            Home?.HideTaskUI();
            return;
        }
        checkTimeInterval = CheckInterval;
        var task = Find(checkTaskID);
        if (task is not null && check.Run(task.ConditionId, task.ConditionValueArr))
        {
            Home?.RushTaskStatue(true);
            if (!isShowTips)
            {
                isShowTips = true;
                TipsMgr.Instance.OpenTipsUI(TipsType.CommonTips, LanguageMgr.GetTranstion(55, 5));
            }
            if (task.taskStatue == E_TaskStatue.E_InProgress) task.taskStatue = E_TaskStatue.E_CanReward;
            CheckFinishDelegate?.Invoke(checkTaskID);
        }
        else
        {
            Home?.RushTaskStatue(false);
        }
        checkTime = checkTimeInit;
    }

    // ---- claiming ----

    /// <summary>
    /// Pays a claimable task and makes the next one current (or saves that all are claimed); the task screen refreshes
    /// through <paramref name="refresh"/>, and the next task is first checked 0.1 s later.
    /// </summary>
    public void Claim(GameTask claimed, GameTask? next, Action<int>? begin, Action? refresh)
    {
        MusicMgr.Instance.PlayMusicEff("click");
        var stone = Math.Max(0, unchecked((int)claimed.RewardDiamond));
        var gold = Math.Max(0, unchecked((int)claimed.RewardGold));
        PlayerDataMgr.SetMagicStone(stone);
        PlayerDataMgr.SetGold(new BigInteger(gold), PlayerDataMgr.CurrentChapter);
        if (claimed.RewardDiamond >= 1) EffectMgr.Instance.PlayGoldUIEff(UIEffType.Ui_Jewel, Text(claimed.RewardDiamond));
        else EffectMgr.Instance.PlayGoldUIEff(UIEffType.Ui_Gold, Text(claimed.RewardGold));
        claimed.taskStatue = E_TaskStatue.E_HasFinish;
        TaskSystemPanel.TaskEvent(claimed.TaskId);
        if (next is not null)
        {
            next.taskStatue = E_TaskStatue.E_InProgress;
            PlayerDataMgr.SetInprogressTaskID(next.TaskId, PlayerDataMgr.CurrentChapter);
            (begin ?? BeginTask)(next.TaskId);
        }
        else
        {
            PlayerDataMgr.SetInprogressTaskID(AllClaimed, PlayerDataMgr.CurrentChapter);
        }
        checkTime = checkTimeInit;
        isChecking = false;
        isShowTips = false;
        refresh?.Invoke();
        isChecking = true;
        checkTimeInterval = CheckAfterClaim;
    }

    /// <summary>
    /// A task that becomes current through a claim counts from now: gold earned counts from 0, and so do the copies
    /// of the magician a promotion task names.
    /// </summary>
    public void BeginTask(int taskId)
    {
        if (Find(taskId) is not { } task) return;
        if (task.ConditionId == 30) PlayerDataMgr.SetTaskGold(0, PlayerDataMgr.CurrentChapter);
        else if (task.ConditionId == 10 && task.ConditionValueArr is [var magician, ..]
                 && PlayerDataMgr.GetHaveWizardGuide(magician) is { } owned)
            owned.NumCount = 0;
    }

    // ---- the guide arrow ----

    private void PrepareArrow()
    {
        if (!IsAlive(GuideObj))
        {
            GuideObj = AssetMgr.Instance.LoadGameobj(GuideTemplate)?.GameObject;
            if (GuideObj is not null) DontDestroyOnLoad(GuideObj);
        }
        GuideObj?.SetActive(false);
    }

    /// <summary>Puts the arrow on a guide point of the scene and shows it; an unknown point shows nothing.</summary>
    public void GenerationGuidePoint(int point)
    {
        if (guide[point] is not { } at || GuideObj is null || !IsAlive(GuideObj)) return;
        GuideObj.Transform.Position = at;
        // Shown again from hidden, so its timer starts over.
        GuideObj.SetActive(false);
        GuideObj.SetActive(true);
    }

    private static string Text(long value) => value.ToString(CultureInfo.InvariantCulture);
}
