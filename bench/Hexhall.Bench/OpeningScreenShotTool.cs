using System.Numerics;
using Hexhall.Desktop;
using Hexhall.Engine;

namespace Hexhall.Bench;

using Hexhall.Framework;
using Hexhall.PlayerData;
using Hexhall.Progression;

/// <summary>
/// Window pictures of the chapter-1 opening, for review: a new game on an empty save folder played as a player does,
/// a tap on each dialog once its text is done and a tap on each target where the hand points. A picture of each
/// dialog while it types and once it is typed, and of each target the hand points at; at the end the school after
/// the opening and whether the game saved.
/// </summary>
public sealed class OpeningScreenShotTool : IBenchMode
{
    public string Name => "opening-screen";
    public string Description => "--save-dir EMPTYDIR --out PREFIX [--frames N]: pictures PREFIX-NN-*.png of the opening of a new game played through by taps (run under xvfb-run)";

    private TappingPlatform _window = null!;
    private string _prefix = "";
    private int _shots;

    public void Run(string[] args)
    {
        var dir = BenchArgs.Arg(args, "--save-dir") ?? throw new ArgumentException("--save-dir EMPTYDIR is needed");
        _prefix = BenchArgs.Arg(args, "--out") ?? throw new ArgumentException("--out PREFIX is needed");
        var frames = int.TryParse(BenchArgs.Arg(args, "--frames"), out var n) ? n : 30000;
        Application.PersistentDataPath = Path.GetFullPath(dir);
        _window = new TappingPlatform(new RaylibPlatform(false));
        EngineHost.Boot(_window, new PlatformConfig(GameInfo.Title, 540, 960));
        try
        {
            GameLauncher.Launch(1);
            var lastText = "";
            Vector2? lastTarget = null;
            for (var f = 0; f < frames; f++)
            {
                var step = PlayerDataMgr.GetNowGuidePro();
                var guide = UIMgr.GetUI<NoviceGuidePanel>();
                var showing = UIPanelManager.Instance.GetShowingUIDicIsHavePanel<NoviceGuidePanel>();
                if (step > GuideStep.Guide_Task && !showing) break;
                var target = guide?.Guide_GameBegin?.OnClickBtn;
                if (guide is not null && target is { GameObject.ActiveInHierarchy: true })
                {
                    var at = Middle(target);
                    if (lastTarget != at)
                    {
                        PromoteScreenShotTool.Frames(15);
                        Shot($"{step}-target");
                        lastTarget = at;
                    }
                    _window.Tap(at);
                    while (_window.Tapping) PromoteScreenShotTool.Frames(1);
                    PromoteScreenShotTool.Frames(2);
                }
                else if (guide?.DialogBox_obj is { ActiveInHierarchy: true })
                {
                    if (guide.descText != lastText)
                    {
                        lastText = guide.descText;
                        PromoteScreenShotTool.Frames(12);
                        Shot($"{step}-typing");
                        while (guide.printText) PromoteScreenShotTool.Frames(1);
                        Shot($"{step}-typed");
                    }
                    _window.Tap(new Vector2(Screen.Width / 2f, Screen.Height / 4f));
                    while (_window.Tapping) PromoteScreenShotTool.Frames(1);
                    PromoteScreenShotTool.Frames(2);
                }
                else PromoteScreenShotTool.Frames(1);
            }
            PromoteScreenShotTool.Frames(60);
            Shot($"{PlayerDataMgr.GetNowGuidePro()}-after");
            var save = PlayerDataMgr.GetSaveFilePath(PlayerDataMgr.PlayerDataFileName);
            var written = File.Exists(save) ? File.GetLastWriteTimeUtc(save) : DateTime.MinValue;
            var gold = PlayerDataMgr.GetGold(1);
            PromoteScreenShotTool.Frames(60 * 70);
            Console.WriteLine($"step {PlayerDataMgr.GetNowGuidePro()}, gold {gold} -> {PlayerDataMgr.GetGold(1)}, "
                + $"save {(File.Exists(save) && File.GetLastWriteTimeUtc(save) > written ? "written" : "NOT written")} within 70 s after the opening");
            Shot($"{PlayerDataMgr.GetNowGuidePro()}-later");
        }
        finally { EngineHost.Reset(); }
    }

    private static Vector2 Middle(Component element)
    {
        var corners = new Vector3[4];
        element.GameObject.RectTransform!.GetWorldCorners(corners);
        return Canvas.UIToScreen((corners[0] + corners[2]) / 2f);
    }

    private void Shot(string name)
    {
        var path = Path.GetFullPath($"{_prefix}-{++_shots:00}-{name}.png");
        EngineHost.RequestScreenshot(path);
        PromoteScreenShotTool.Frames(1);
        Console.WriteLine($"screenshot: {path}");
    }
}
