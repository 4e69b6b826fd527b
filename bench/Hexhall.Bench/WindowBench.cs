using System.Diagnostics;
using Hexhall.Engine;
using Hexhall.App;
using Hexhall.Framework;
using Hexhall.Screens.Main;

namespace Hexhall.Bench;

/// <summary>
/// What the game's window costs as a player has it: the game boots on a save folder in the default window at
/// the game's own frame rate, the welcome-back screen is tapped away as a player would (or kept, with
/// --keep-welcome: it is what a window run on a save shows until tapped), and after a warm-up
/// the frame rate and the cores kept busy (the game's thread, the software rasteriser's threads, the rest)
/// are measured over a stretch of play. Run under xvfb-run.
/// </summary>
public sealed class WindowBench : IBenchMode
{
    public string Name => "window";
    public string Description => "--save-dir DIR [--warm S] [--seconds S] [--raster-threads N] [--keep-welcome] [--no-backdrop] [--screenshot FILE]: fps and cores of the game's window on a save, the welcome-back screen collected or kept (needs a window)";

    public void Run(string[] args)
    {
        var warm = double.TryParse(BenchArgs.Arg(args, "--warm"), System.Globalization.CultureInfo.InvariantCulture, out var w) ? w : 8;
        var seconds = double.TryParse(BenchArgs.Arg(args, "--seconds"), System.Globalization.CultureInfo.InvariantCulture, out var s) ? s : 10;
        // The window takes no numbered pictures here; its prefix is not used.
        using var window = new TappedWindow([.. args, "--out", "window"]);
        GameLauncher.Launch(1);
        var cpu = new ProcessCores();
        TappedWindow.Frames(300);
        if (!args.Contains("--keep-welcome") && UIMgr.GetUI<OfflineRevenuePanel>() is { GameObject.ActiveInHierarchy: true, Continue_btn: { } collect })
        {
            window.Tap(collect);
            Console.WriteLine("welcome-back screen collected");
        }
        var sw = Stopwatch.StartNew();
        while (sw.Elapsed.TotalSeconds < warm) TappedWindow.Frames(10);
        var platform = window.Window;
        Console.WriteLine($"window {Camera.ScreenWidth}x{Camera.ScreenHeight}, target {Application.TargetFrameRate} fps, {platform.Renderer}, drawing threads {platform.RasterThreadCount ?? "the driver's"} ({cpu.RasterThreads()} running)");
        for (var round = 0; round < 3; round++)
        {
            cpu.Restart();
            Desktop.RaylibDrawStats.Reset();
            var kept = EngineHost.Loop.FramesKeptAsShown;
            var frames = 0;
            sw.Restart();
            while (sw.Elapsed.TotalSeconds < seconds / 3) { TappedWindow.Frames(1); frames++; }
            var stats = $"shapes {Desktop.RaylibDrawStats.Shapes / frames}, triangles {Desktop.RaylibDrawStats.Triangles / frames}, switches {Desktop.RaylibDrawStats.Switches / frames}, textures made {Desktop.RaylibDrawStats.TexturesMade / (double)frames:F1}";
            var drawn = frames - (EngineHost.Loop.FramesKeptAsShown - kept);
            Console.WriteLine($"  {frames / sw.Elapsed.TotalSeconds,5:F1} fps ({drawn} of {frames} frames drawn)  {cpu.Describe()}  a frame: {stats}");
        }
        if (BenchArgs.Arg(args, "--screenshot") is { } shot)
        {
            EngineHost.RequestScreenshot(Path.GetFullPath(shot));
            TappedWindow.Frames(1);
            Console.WriteLine($"screenshot: {Path.GetFullPath(shot)}");
        }
    }
}
