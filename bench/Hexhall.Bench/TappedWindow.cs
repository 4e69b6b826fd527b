using System.Numerics;
using Hexhall.Desktop;
using Hexhall.Engine;
using Hexhall.App;
using Hexhall.Framework;
using Hexhall.Screens.Main;

namespace Hexhall.Bench;

/// <summary>
/// The game in a window that a picture tool plays by taps: it boots on a save folder, runs frames one by one, taps
/// screen points or the middle of screen elements, and writes numbered pictures PREFIX-NN-NAME.png.
/// </summary>
public sealed class TappedWindow : IDisposable
{
    private readonly TappingPlatform _window;

    /// <summary>The window under the tapping.</summary>
    public RaylibPlatform Window { get; }
    private readonly string _prefix;
    private int _shots;

    /// <summary>Boots the window on "--save-dir" and takes "--out" as the pictures' prefix.</summary>
    public TappedWindow(string[] args)
    {
        var dir = BenchArgs.Arg(args, "--save-dir") ?? throw new ArgumentException("--save-dir DIR is needed");
        _prefix = BenchArgs.Arg(args, "--out") ?? throw new ArgumentException("--out PREFIX is needed");
        Application.PersistentDataPath = Path.GetFullPath(dir);
        // "--no-backdrop": draws everything every frame, as before the picture under a dimming was kept.
        Window = new RaylibPlatform(false, rasterThreads: int.TryParse(BenchArgs.Arg(args, "--raster-threads"), out var t) ? t : null,
            keepBackdrops: !args.Contains("--no-backdrop"));
        _window = new TappingPlatform(Window);
        EngineHost.Boot(_window, new PlatformConfig(GameInfo.Title, 540, 960));
    }

    // Frame by frame rather than through the window's run loop, which tells the game it quits at its end.
    public static void Frames(int n)
    {
        for (var i = 0; i < n; i++)
        {
            try { EngineHost.Step(); }
            catch (Exception e) { GameLauncher.ShowFailure(e); }
        }
    }

    /// <summary>Starts the game on chapter 1 and, when the save was away long enough, collects its offline earnings (waiting up to 5 s for their screen).</summary>
    public void LaunchPastEarnings()
    {
        GameLauncher.Launch(1);
        Frames(400);
        // The earnings screen of a longer absence comes a little after the chapter.
        for (var wait = 0; wait < 300 && UIMgr.GetUI<OfflineRevenuePanel>() is not { GameObject.ActiveInHierarchy: true }; wait++) Frames(1);
        WelcomeBack.Collect();
    }

    /// <summary>A press and release at the screen point (pixels, y down), and a frame after it.</summary>
    public void Tap(Vector2 at)
    {
        _window.Tap(at);
        while (_window.Tapping) Frames(1);
        Frames(1);
    }

    public void Tap(Component element) => Tap(Middle(element));

    /// <summary>Where on the screen the middle of a screen element is.</summary>
    public static Vector2 Middle(Component element)
    {
        var corners = new Vector3[4];
        element.GameObject.RectTransform!.GetWorldCorners(corners);
        return Canvas.UIToScreen((corners[0] + corners[2]) / 2f);
    }

    public void Shot(string name)
    {
        var path = Path.GetFullPath($"{_prefix}-{++_shots:00}-{name}.png");
        EngineHost.RequestScreenshot(path);
        Frames(1);
        Console.WriteLine($"screenshot: {path} (frame {Time.FrameCount})");
    }

    public void Dispose() => EngineHost.Reset();
}
