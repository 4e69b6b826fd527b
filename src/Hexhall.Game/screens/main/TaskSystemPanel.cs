using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Progression;
using Hexhall.Services;

namespace Hexhall.Screens.Main;

/// <summary>The empty argument of the task screen.</summary>
public partial class TaskSystemPanelData : UIDataBase
{
}

/// <summary>
/// The chapter's current task: its number, what to do, a progress bar, the reward, and one button that either goes
/// where the task is done (the camera and the guide arrow) or takes the reward. Once every task is claimed it shows
/// the all-done view instead. The task list drives it; it never decides a task's state itself, apart from starting a
/// waiting task when it is first shown.
/// </summary>
public partial class TaskSystemPanel : UIBase
{
    public Button? BgCloseBtn;
    /// <summary>The task shown.</summary>
    public GameTask? nowTask;
    /// <summary>What a task that becomes current through a claim starts with (the task list's rule).</summary>
    public Action<int>? TaskInprogressBegin;
    /// <summary>When set, rewrites the bar's text after every progress refresh (lesson-time tasks show seconds).</summary>
    public Action<int>? RushClassroomTimeProgressAction;
    public GameObject? FinishContent;
    public Button? FinishCloseBtn;
    public Button? FinishGetBtn;
    public Text? FinishTitle_Text;
    public Text? FinishDesc_Text;
    public Text? FinishGetDesc_Text;
    public GameObject? GuidePos_Btn;
    public TaskSystemPanelData? mPanelData;
    public Button? TaskClose_Btn;
    public Text? TaskTitle_Text;
    public Text? TaskDesc_Text;
    public Text? TaskReward_Text;
    public Image? TaskSliderValue_Img;
    public Text? TaskSliderValue_Text;
    public GameObject? RewardCoin_Obj;
    public Text? RewardCoinNum_Text;
    public GameObject? RewardDiamon_Obj;
    public Text? RewardDiamonNum_Text;
    public Button? TaskGet_Btn;
    public Image? TaskGetTwo_Img;
    public Text? TaskGetName_Text;

    private GameTask? _nextTask;

    private static TaskManager Tasks => TaskManager.Instance;

    private static GlobeFunction Numbers => GlobeFunction.Instance;

    public override void OnInit()
    {
        FinishContent?.SetActive(false);
        foreach (var close in new[] { TaskClose_Btn, FinishCloseBtn, FinishGetBtn })
            close?.onClick.AddListener(Close);
        BgCloseBtn?.onClick.AddListener(() => TaskClose_Btn?.onClick.Invoke());
        TaskInprogressBegin = Tasks.BeginTask;
    }

    private static void Close()
    {
        MusicMgr.Instance.PlayMusicEff("return");
        UIMgr.HideUI<TaskSystemPanel>();
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        mPanelData = uiDataBase as TaskSystemPanelData;
        TaskReward_Text.Set(LanguageMgr.GetTranstion(1, 26));
        ShowUI();
        Tasks.CheckFinishDelegate -= WhenTaskFinish;
        Tasks.CheckFinishDelegate += WhenTaskFinish;
        FinishTitle_Text.Set(LanguageMgr.GetTranstion(55, 4));
        FinishDesc_Text.Set(LanguageMgr.GetTranstion(55, 6));
        FinishGetDesc_Text.Set(LanguageMgr.GetTranstion(55, 7));
    }

    public override void OnHide()
    {
        Tasks.CheckFinishDelegate -= WhenTaskFinish;
        TaskGet_Btn?.onClick.RemoveAllListeners();
    }

    /// <summary>A check found the goal reached: the screen shows the claim.</summary>
    public void WhenTaskFinish(int TaskId) => ShowUI();

    // ---- the content ----

    /// <summary>Shows the claimable task, else the running one, else the waiting one; with none, the all-done view.</summary>
    public void ShowUI()
    {
        FinishContent?.SetActive(false);
        var running = Tasks.First(E_TaskStatue.E_InProgress);
        var claimable = Tasks.First(E_TaskStatue.E_CanReward);
        var waiting = Tasks.First(E_TaskStatue.E_UnReceived);
        var shown = claimable ?? running ?? waiting;
        if (claimable is not null)
        {
            // Seen here, the task needs no toast any more.
            Tasks.isShowTips = true;
            if (!Tasks.isChecking)
            {
                if (TaskSliderValue_Img is not null) TaskSliderValue_Img.FillAmount = 1f;
                TaskSliderValue_Text.Set("");
            }
        }
        if (shown is null)
        {
            Log.Info("任务列表中没有未完成或者待领取的任务了");
            Tasks.isChecking = false;
            UIMgr.GetUI<HomePagePanel>()?.HideTaskUI();
            FinishContent?.SetActive(true);
            return;
        }
        nowTask = shown;
        Tasks.InProgressTask = shown;
        _nextTask = Tasks.Next(shown);

        TaskTitle_Text.Set(LanguageMgr.GetTranstion(55, 1) + shown.TaskId.ToString(CultureInfo.InvariantCulture));
        ShowDescription(shown);
        ShowReward(shown);

        TaskGet_Btn?.onClick.RemoveAllListeners();
        switch (shown.taskStatue)
        {
            case E_TaskStatue.E_UnReceived:
                shown.taskStatue = E_TaskStatue.E_InProgress;
                ShowUI();
                return;
            case E_TaskStatue.E_InProgress:
                TaskGetTwo_Img?.GameObject.SetActive(false);
                TaskGetName_Text.Set(LanguageMgr.GetTranstion(55, 2));
                TaskGet_Btn?.onClick.AddListener(Go);
                Tasks.checkTaskID = shown.TaskId;
                Tasks.isChecking = true;
                break;
            case E_TaskStatue.E_CanReward:
                TaskGetTwo_Img?.GameObject.SetActive(false);
                TaskGetName_Text.Set(LanguageMgr.GetTranstion(55, 3));
                TaskGet_Btn?.onClick.AddListener(Claim);
                Tasks.checkTaskID = shown.TaskId;
                break;
        }
    }

    private void ShowDescription(GameTask task)
    {
        var values = task.ConditionValueArr ?? [];
        int Arg(int i) => i < values.Length ? values[i] : 0;
        RushClassroomTimeProgressAction = null;
        var chapter = PlayerDataMgr.GetGameChaperId();
        if (chapter is < 1 or > 3) return;
        object name = chapter == 2 && task.ConditionId is 19 or 20 ? Text(Arg(0) - 1) : TargetName(task.ConditionId, Arg(0));
        if (task.ConditionId == 7)
        {
            ShowStudyTime(task, name, Arg(0), Arg(1), Arg(2));
            return;
        }
        TaskDesc_Text.Set(LanguageMgr.GetTranstion(task.TaskDesc, name, Arg(1), Arg(2)));
    }

    /// <summary>
    /// A lesson-time task is told in seconds: the lesson's time at the asked level, and on the bar the time now against
    /// it, red while it is still longer.
    /// </summary>
    private void ShowStudyTime(GameTask task, object name, int classRoomId, int level, int third)
    {
        var track = ClassRoomStudyTime_DataBase.GetPropertyByID(classRoomId);
        var study = track?.StudyTime ?? 0f;
        var reduce = track?.ReduceTime ?? 0f;
        var target = study - reduce * level;
        var slot = 0;
        foreach (var plot in ClassRoomPlot_DataBase.GetArray(0, PlayerDataMgr.GetGameChaperId()) ?? [])
            if (plot.ClassRoomID.Contains(classRoomId)) slot = plot.PlotID;
        var timeLevel = PlayerDataMgr.GetClassRoomDataList(PlayerDataMgr.CurrentChapter, -1)?.GetValueOrDefault(slot)?.classRoomServerTimeLev ?? 0;
        var current = study - reduce * timeLevel;
        TaskDesc_Text.Set(LanguageMgr.GetTranstion(task.TaskDesc, name, target.ToString(CultureInfo.InvariantCulture), third));
        // The two times are this task's, fixed here: the text is made again only when the unit's language changes.
        string? unit = null, progress = null;
        RushClassroomTimeProgressAction = _ =>
        {
            var now = LanguageMgr.GetTranstion(1, 20);
            if (progress is null || !ReferenceEquals(now, unit)) (unit, progress) = (now, StudyTimeProgress(current, target, now));
            TaskSliderValue_Text.Set(progress);
        };
    }

    /// <summary>"now s/target s", both to two decimals, the time now red while it is longer than the target.</summary>
    public static string StudyTimeProgress(float current, float target, string unit)
    {
        var now = Round2(current);
        var shownNow = current > target ? $"<color=red>{now}</color>" : now;
        return string.Format(CultureInfo.InvariantCulture, "{0}{1}/{2}{3}", shownNow, unit, Round2(target), unit);
    }

    private static string Round2(float seconds) =>
        Math.Round((double)seconds, 2, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture);

    /// <summary>The classroom, shop or magician a task names, from its table; the number itself when there is no name.</summary>
    private static string TargetName(int conditionId, int id)
    {
        var tasks = Tasks;
        int[]? nameId = null;
        if (tasks.ClassConditionArr.Contains(conditionId)) nameId = ClassRoomBasic_DataBase.GetPropertyByID(id)?.ClassNameID;
        else if (tasks.ShopConditionArr.Contains(conditionId)) nameId = Shops_DataBase.GetPropertyByID(id)?.ShopName;
        else if (tasks.WuShiConditionArr.Contains(conditionId)) nameId = WizardGuide_Data.DataArray.FirstOrDefault(w => w.ID == id)?.MagicianName;
        var name = nameId is [_, _] ? LanguageMgr.GetTranstion(nameId) : "";
        return name.Length > 0 ? name : Text(id);
    }

    private void ShowReward(GameTask task)
    {
        var stone = task.RewardDiamond != 0;
        RewardDiamon_Obj?.SetActive(stone);
        RewardCoin_Obj?.SetActive(!stone);
        if (stone) RewardDiamonNum_Text.Set(string.Format(CultureInfo.InvariantCulture, " +{0}", task.RewardDiamond));
        else RewardCoinNum_Text.Set(" +" + Numbers.NumberExtension(task.RewardGold));
    }

    // ---- the main button ----

    private void Go()
    {
        MusicMgr.Instance.PlayMusicEff("click");
        UIMgr.HideUI<TaskSystemPanel>();
        if (nowTask is { } task) Tasks.taskAction[task.ConditionId - 1]?.Invoke(task.ConditionValueArr ?? []);
    }

    private void Claim()
    {
        if (nowTask is not { taskStatue: E_TaskStatue.E_CanReward } task) return;
        Tasks.Claim(task, _nextTask, TaskInprogressBegin, ShowUI);
    }

    // ---- the progress bar ----

    /// <summary>The bar at <paramref name="current"/> of <paramref name="target"/> (a target of 0 counts as 1).</summary>
    public void RushSlider(long current, float target)
    {
        // The list checks every 0.75 s and the numbers rarely move: the same numbers keep the text made for them.
        var whole = (long)target;
        if (_countText is null || current != _countShown || whole != _countTarget)
        {
            _countText = Numbers.NumberExtension(current) + "/" + Numbers.NumberExtension(whole);
            (_countShown, _countTarget) = (current, whole);
        }
        TaskSliderValue_Text.Set(_countText);
        if (TaskSliderValue_Img is not null) TaskSliderValue_Img.FillAmount = current / (target == 0f ? 1f : target);
        RushClassroomTimeProgressAction?.Invoke(unchecked((int)current));
    }

    /// <summary>The same for gold earned, which outgrows every fixed-size number.</summary>
    public void RushSlider(BigInteger current, float target)
    {
        if (_goldText is null || current != _goldShown || !target.Equals(_goldTarget))
        {
            _goldText = Numbers.NumberExtension(current) + "/" + Numbers.NumberExtension(new BigInteger(target));
            (_goldShown, _goldTarget) = (current, target);
        }
        TaskSliderValue_Text.Set(_goldText);
        if (TaskSliderValue_Img is not null) TaskSliderValue_Img.FillAmount = GlobeFunction.DivisionMethod_getFloat(current, target == 0f ? 1f : target);
        RushClassroomTimeProgressAction?.Invoke(unchecked((int)(uint)(current & uint.MaxValue)));
    }

    private string? _countText, _goldText;
    private long _countShown, _countTarget;
    private BigInteger _goldShown;
    private float _goldTarget;

    // ---- tutorial hooks ----

    /// <summary>Presses the main button for the tutorial.</summary>
    public void TaskBtnEvent_Guide() => TaskGet_Btn?.onClick.Invoke();

    /// <summary>What the tutorial's hand points at: 1 the main button, 2 the close button.</summary>
    public Transform? GetGuideHandPos(int index) => index switch
    {
        1 => TaskGet_Btn?.Transform,
        2 => TaskClose_Btn?.Transform,
        _ => null,
    };

    // ---- analytics ----

    /// <summary>Reports the claim of every tenth task from the 20th to the 80th; the 40th and 50th also go to attribution.</summary>
    public static void TaskEvent(int taskID)
    {
        E_EventAnalysis? kind = taskID switch
        {
            20 => E_EventAnalysis.Task_20,
            30 => E_EventAnalysis.Task_30,
            40 => E_EventAnalysis.Task_40,
            50 => E_EventAnalysis.Task_50,
            60 => E_EventAnalysis.Task_60,
            70 => E_EventAnalysis.Task_70,
            80 => E_EventAnalysis.Task_80,
            _ => null,
        };
        if (kind is not { } e) return;
        var value = "t_" + taskID.ToString(CultureInfo.InvariantCulture);
        SDKManager.SendEvent(e, "Taskid", value);
        if (taskID is 40 or 50) KochavaSDKManager.Instance.SendEvent(e.ToString(), "Taskid", value);
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
