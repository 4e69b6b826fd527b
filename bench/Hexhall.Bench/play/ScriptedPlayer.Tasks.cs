using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.Progression;
using Hexhall.Rooms;
using Hexhall.Screens.Main;

namespace Hexhall.Bench.Play;

// The task list: the player opens it when its button shows a finished task and claims the reward; once per task
// the player presses "go", taps the room the arrow then points at and looks through that room's screen, its tabs
// too, for something to buy.
public sealed partial class ScriptedPlayer
{
    /// <summary>Claims told by the player: the gold the top bar showed grow.</summary>
    public int TaskClaims { get; private set; }

    // The task last gone for and when: a player looks again a few minutes later while the task stays undone.
    private string _wentFor = "";
    private double _wentAt = double.NegativeInfinity;
    private const double GoAgainAfter = 300;
    // A task whose screen's prices the purse did not cover: the player goes back to it once they are covered.
    private readonly TaskAtHand _atHand = new();

    /// <summary>
    /// The player goes back to a task as soon as the purse covers its screen's cheapest price (<see cref="TaskAtHand"/>),
    /// not only a few minutes later: false plays the player who looked again only after <see cref="GoAgainAfter"/>.
    /// </summary>
    public bool ReturnsToTasks { get; init; } = true;

    /// <summary>Called with each "go" on a task and each price a task's screen showed short, for a verbose run.</summary>
    public Action<string>? TaskNote;

    private bool TaskPriceMet(string? task) => ReturnsToTasks && _atHand.Affordable(task, TaskBudget(Gold));

    // What a task's screen may spend: a room the purse covers holds its price from the task until it is built.
    private BigInteger TaskBudget(BigInteger gold) => RoomBeforeTask ? SavingBudget.ForTask(gold, SavingFor) : gold;
    // The screen a task's arrow led to, and the tabs of it already looked at.
    private UIBase? _taskVisit;
    private readonly HashSet<Button> _tabsSeen = new();

    /// <summary>
    /// The home screen's task button shows a finished task, or a task not looked at for a few minutes: tap it.
    /// </summary>
    private bool OpenFinishedTask()
    {
        if (UIMgr.GetUI<HomePagePanel>() is not { } home || home.Task_btn is not { GameObject.ActiveInHierarchy: true } button
            || Hands.OnScreen(button) is not { } at)
            return false;
        var finished = home.TaskComplete_Img is { GameObject.ActiveInHierarchy: true };
        if (!finished && (home.TaskInprogress_Img is not { GameObject.ActiveInHierarchy: true } || (Time.UnscaledTimeD - _wentAt < GoAgainAfter && !TaskPriceMet(null))))
            return false;
        // A cover over the screens (a camera glide of a room sequence) takes taps: the player waits for it to go.
        var hit = EventSystem.Raycast(at);
        if (hit is null || (hit.GameObject != button.GameObject && !hit.Transform.IsChildOf(button.Transform))) return false;
        Hands.Tap(at);
        EngineHost.Step();
        // A touch guide that came up with the tap takes it; the player follows the guide and comes back.
        if (TopScreen() is not TaskSystemPanel && !GuideShowing)
            Report($"tapping the task button ({(finished ? "finished" : "running")}) opened no task screen (the tap hit {hit?.GameObject.Name ?? "nothing"} under {hit?.Transform.Parent?.Name}; on top: {TopScreen()?.GetType().Name ?? "nothing"})");
        return true;
    }

    /// <summary>The task button shows the task done.</summary>
    private static bool TaskShownDone() =>
        UIMgr.GetUI<HomePagePanel>()?.TaskComplete_Img is { GameObject.ActiveInHierarchy: true };

    /// <summary>On the task screen: claim when the button claims; else go and look once per task; then close.</summary>
    private void UseTaskScreen(TaskSystemPanel screen)
    {
        // Every task claimed: the all-done view lies over the task and closes by its own buttons.
        if (screen.FinishContent is { ActiveInHierarchy: true })
        {
            if (screen.FinishCloseBtn is { } done && Hands.OnScreen(done) is { } doneAt)
            {
                Hands.Tap(doneAt);
                EngineHost.Step(30);
            }
            if (TopScreen() == screen) Report("the all-done view of the task screen did not close");
            return;
        }
        var label = screen.TaskGetName_Text?.text ?? "";
        var main = screen.TaskGet_Btn;
        if (main is not null && main.GameObject.ActiveInHierarchy && Hands.OnScreen(main) is { } at)
        {
            if (label == LanguageMgr.GetTranstion(55, 3))
            {
                var gold = Gold;
                var title = screen.TaskTitle_Text?.text;
                Hands.Tap(at);
                EngineHost.Step();
                if (Gold > gold || screen.TaskTitle_Text?.text != title)
                {
                    TaskClaims++;
                    _atHand.Done();
                }
                else Report($"claiming \"{title}\" paid nothing");
                return;
            }
            var task = screen.TaskTitle_Text?.text ?? "";
            if (label == LanguageMgr.GetTranstion(55, 2) && (task != _wentFor || Time.UnscaledTimeD - _wentAt >= GoAgainAfter || TaskPriceMet(task)))
            {
                _wentFor = task;
                _wentAt = Time.UnscaledTimeD;
                Hands.Tap(at);
                // The camera glides to the room; the player watches it arrive and taps where the arrow points.
                EngineHost.Step(10);
                if (TopScreen() == screen)
                {
                    Report($"\"go\" on \"{task}\" left the task screen open");
                    return;
                }
                Hands.WaitForStillCamera();
                if (TaskManager.Instance.GuideObj is not { ActiveInHierarchy: true } arrow)
                {
                    // Gold and star tasks are done anywhere: their "go" only closes the screen.
                    _atHand.Went(task, false);
                    TaskNote?.Invoke($"go \"{task}\" anywhere");
                    return;
                }
                var tip = arrow.Transform.Position;
                _tabsSeen.Clear();
                var before = Gold;
                if (!TapCampus(new Vector3(tip.X, 1f, tip.Z))) Report($"the arrow of \"{task}\" at {tip} could not be brought into view");
                // A build sign builds at the tap and opens nothing.
                else if ((_taskVisit = TopScreen()) is null && Gold < before) Buy("the sign under the arrow of " + task);
                else if (_taskVisit is null && RaycastMgr.Instance.raycastHit.Collider?.GetComponent<WaitOpen>() is null)
                    Report($"tapping under the arrow of \"{task}\" at {tip} opened no screen (the tap hit {LastHit()})");
                _atHand.Went(task, _taskVisit is not null);
                TaskNote?.Invoke($"go \"{task}\" to {_taskVisit?.GetType().Name ?? "the campus"}");
                return;
            }
        }
        Close(screen);
    }

    /// <summary>
    /// On a screen a task led to, a tab not looked at yet: an unpriced button of its tab bar, three or more side by side.
    /// </summary>
    private Button? NextTaskTab(UIBase screen)
    {
        if (screen != _taskVisit) return null;
        foreach (var button in screen.GameObject.GetComponentsInChildren<Button>())
        {
            if (!button.GameObject.ActiveInHierarchy || !button.IsInteractable() || IsCloseName(button.Name) || _tabsSeen.Contains(button)) continue;
            if (button.Transform.Parent is not { } bar || !bar.Name.Contains("Tab", StringComparison.Ordinal)
                || bar.GameObject.GetComponentsInChildren<Button>().Count(b => b.Transform.Parent == bar) < 3) continue;
            if (PricedButtons(screen).Any(p => p.Button == button)) continue;
            _tabsSeen.Add(button);
            return button;
        }
        return null;
    }
}
