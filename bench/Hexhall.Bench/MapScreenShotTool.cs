using Hexhall.Engine;
using Hexhall.App;
using Hexhall.Framework;
using Hexhall.Progression;
using Hexhall.Screens.Main;

namespace Hexhall.Bench;

/// <summary>
/// Window pictures of the chapter map, for review, played by taps on a save whose next chapter can be opened (for
/// example `latesave DIR`): the home screen with the map button's marker, the map, a chapter's completion view, the
/// achievements, the loading card on the way to the next chapter, that chapter's campus, the map there with the
/// time away from the first chapter, and the first chapter again after the visit back.
/// </summary>
public sealed class MapScreenShotTool : IBenchMode
{
    public string Name => "map-screen";
    public string Description => "--save-dir DIR --out PREFIX [--away S]: pictures PREFIX-NN-*.png of the chapter map, opening the next chapter and travelling back (run under xvfb-run)";

    public void Run(string[] args)
    {
        var away = double.TryParse(BenchArgs.Arg(args, "--away"), System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var s) ? s : 20;
        using var window = new TappedWindow(args);
        GameLauncher.Launch(1);
        var home = WaitForCampus(null);
        var start = SceneManager.ActiveScene.Name;
        TappedWindow.Frames(240);
        WelcomeBack.ClearStartPopups(window);
        window.Shot("home");

        var map = OpenMap(window, home);
        window.Shot("map");
        var here = Cards(map).First(c => c.posIcon is { ActiveInHierarchy: true });
        window.Tap(here.Achievement_btn!);
        TappedWindow.Frames(20);
        window.Shot("completion");
        window.Tap(map.AchClose_btn!);
        window.Tap(map.AchievementList_btn!);
        TappedWindow.Frames(30);
        window.Shot("achievements");
        if (UIMgr.GetUI<AchievementPanel>() is { } achievements) window.Tap(achievements.CloseBtn_Btn!);
        TappedWindow.Frames(30);

        var next = Cards(map).FirstOrDefault(c => c.orange_Btn is { GameObject.ActiveInHierarchy: true });
        if (next is null)
        {
            Console.WriteLine("no chapter of the map can be opened with this save");
            return;
        }
        window.Tap(next.orange_Btn!);
        while (SceneManager.ActiveScene.Name != GameMgr.JumpSceneName) TappedWindow.Frames(1);
        TappedWindow.Frames(25);
        window.Shot("loading-card");
        home = WaitForCampus(start);
        var opened = SceneManager.ActiveScene.Name;
        // A chapter opened for the first time plays its opening guide, whose screen would take the map button's tap.
        GuideTaps.PlayThrough(window);
        var frames = (int)(away * 60);
        TappedWindow.Frames(frames);
        window.Shot("next-chapter");

        map = OpenMap(window, home);
        window.Shot("map-from-next-chapter");
        var back = Cards(map).First(c => c.green_Btn is { GameObject.ActiveInHierarchy: true });
        window.Tap(back.green_Btn!);
        WaitForCampus(opened);
        TappedWindow.Frames(240);
        window.Shot("back-in-" + SceneManager.ActiveScene.Name);
    }

    private static IEnumerable<MapUIPanelItem> Cards(MapExplorationPanel map) => map.content!.GetComponentsInChildren<MapUIPanelItem>();

    private static MapExplorationPanel OpenMap(TappedWindow window, HomePagePanel home)
    {
        window.Tap(home.Map_btn!);
        TappedWindow.Frames(30);
        return UIMgr.GetUI<MapExplorationPanel>() ?? throw new InvalidOperationException("the map button opened no map");
    }

    /// <summary>Runs frames until a campus other than <paramref name="left"/> is up with its home screen.</summary>
    private static HomePagePanel WaitForCampus(string? left)
    {
        for (var i = 0; i < 20_000; i++)
        {
            TappedWindow.Frames(1);
            var scene = SceneManager.ActiveScene.Name;
            if (scene != left && scene.StartsWith("Capter_", StringComparison.Ordinal) && UIMgr.GetUI<HomePagePanel>() is { GameObject.ActiveInHierarchy: true } home)
                return home;
        }
        throw new InvalidOperationException("no campus came up");
    }
}
