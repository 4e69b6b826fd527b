using Hexhall.Engine;
using Hexhall.App;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Progression;
using Hexhall.Rooms;
using Hexhall.Screens.Main;

namespace Hexhall.Bench;

/// <summary>
/// Window pictures of the task list on a new game, for review: the opening played by taps, then the task button,
/// the tasks already done claimed on the task screen, "go" on the first task still to do (the camera and the arrow),
/// the task done by a tap on what the arrow points at, and its claim with the next task shown.
/// </summary>
public sealed class TaskScreenShotTool : IBenchMode
{
    public string Name => "task-screen";
    public string Description => "--save-dir EMPTYDIR --out PREFIX: pictures PREFIX-NN-*.png of the task list after the opening of a new game (run under xvfb-run)";

    public void Run(string[] args)
    {
        using var window = new TappedWindow(args);
        GameLauncher.Launch(1);
        OpeningScreenShotTool.PlayThrough(window, 30000, null);
        TappedWindow.Frames(90);
        var home = UIMgr.GetUI<HomePagePanel>()!;
        window.Shot("home-task-button");

        window.Tap(home.Task_btn!);
        TappedWindow.Frames(20);
        var screen = UIMgr.GetUI<TaskSystemPanel>()!;
        window.Shot($"task-{Title(screen)}");
        // The tasks the opening already did are claimed one after the other.
        for (var i = 0; i < 10 && Label(screen) == LanguageMgr.GetTranstion(55, 3); i++)
        {
            var gold = PlayerDataMgr.GetGold(1);
            window.Tap(screen.TaskGet_Btn!);
            TappedWindow.Frames(20);
            Console.WriteLine($"claimed: gold {gold} -> {PlayerDataMgr.GetGold(1)}, now {Title(screen)} \"{screen.TaskDesc_Text?.text}\" [{Label(screen)}]");
        }
        window.Shot($"task-{Title(screen)}-go");
        window.Tap(screen.TaskGet_Btn!);
        TappedWindow.Frames(40);
        var arrow = TaskManager.Instance.GuideObj;
        Console.WriteLine($"after go: the camera at {CarmerMgr.Instance!.MainCamera!.Transform.Position}, the arrow {(arrow is { ActiveInHierarchy: true } ? "at " + arrow.Transform.Position : "hidden")}");
        window.Shot("after-go");

        // What the arrow stands over is done by a tap there once the gold is there (a build sign here).
        for (var wait = 0; wait < 60 * 120 && home.TaskComplete_Img is not { GameObject.ActiveInHierarchy: true }; wait += 30)
        {
            if (arrow is not null && SceneObject.FindObjectsOfType<WaitOpen>().FirstOrDefault(w => w.GameObject.ActiveInHierarchy && w.CanUnLock is { ActiveSelf: true }
                    && System.Numerics.Vector2.Distance(new(w.Transform.Position.X, w.Transform.Position.Z), new(arrow.Transform.Position.X, arrow.Transform.Position.Z)) < 4f) is { } sign)
            {
                var at = CarmerMgr.Instance.MainCamera.WorldToScreenPoint(sign.Transform.Position);
                window.Tap(new System.Numerics.Vector2(at.X, at.Y));
            }
            TappedWindow.Frames(30);
        }
        // The new room's sequence covers the screens while the camera visits it; the player waits for it to end.
        TappedWindow.Frames(30);
        for (var wait = 0; wait < 60 * 30 && UIPanelManager.Instance.GetShowingUIDicIsHavePanel<CoveringPanel>(); wait++) TappedWindow.Frames(1);
        TappedWindow.Frames(30);
        window.Shot("task-done-button");
        window.Tap(home.Task_btn!);
        TappedWindow.Frames(20);
        window.Shot($"task-{Title(screen)}-claim");
        var before = PlayerDataMgr.GetGold(1);
        window.Tap(screen.TaskGet_Btn!);
        TappedWindow.Frames(30);
        Console.WriteLine($"claimed: gold {before} -> {PlayerDataMgr.GetGold(1)}, now {Title(screen)} \"{screen.TaskDesc_Text?.text}\" [{Label(screen)}]");
        window.Shot($"task-{Title(screen)}-next");
        // The next task's "go" leads elsewhere on the campus.
        var camera = CarmerMgr.Instance.MainCamera.Transform.Position;
        window.Tap(screen.TaskGet_Btn!);
        TappedWindow.Frames(40);
        Console.WriteLine($"after go: the camera {camera} -> {CarmerMgr.Instance.MainCamera.Transform.Position}, the arrow {(arrow is { ActiveInHierarchy: true } ? "at " + arrow.Transform.Position : "hidden")}");
        window.Shot("after-go-next");
    }

    private static string Title(TaskSystemPanel screen) => (screen.TaskTitle_Text?.text ?? "").Replace(" ", "").Replace("#", "");

    private static string Label(TaskSystemPanel screen) => screen.TaskGetName_Text?.text ?? "";
}
