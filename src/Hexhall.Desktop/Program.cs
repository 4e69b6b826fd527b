using Hexhall.Engine;
using Hexhall.App;
using Hexhall.Framework;

namespace Hexhall.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var options = DesktopOptions.Parse(args, out var error);
        if (options is null)
        {
            Console.Error.WriteLine("Hexhall: " + error);
            Console.Error.WriteLine(DesktopOptions.Usage);
            return 2;
        }
        if (options.Help)
        {
            Console.WriteLine(DesktopOptions.Usage);
            return 0;
        }

        Log.Enabled = options.Log;
        // A save folder that cannot be made is a failed start like any other (exit 1), and the message
        // names the folder tried, the per-user default as well as one given with --save-dir.
        var saveDir = options.SaveDir ?? Application.DefaultPersistentDataPath(GameInfo.Title);
        try
        {
            var full = Path.GetFullPath(saveDir);
            Directory.CreateDirectory(full);
            Application.PersistentDataPath = full;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Console.Error.WriteLine($"Hexhall: cannot use the save folder '{saveDir}': {e.Message}");
            return 1;
        }

        // Headless or not, the program keeps the machine's time: a fast headless run must not leave
        // stamps from the future in the player's save.
        if (!options.Headless) Application.UrlOpener = Hexhall.Desktop.BrowserOpener.Open;
        IPlatform platform = options.Headless ? new HeadlessPlatform(540, 960, clock: SystemClock.Instance) : new RaylibPlatform(options.Log, options.Msaa, options.RasterThreads);
        try
        {
            EngineHost.Boot(platform, new PlatformConfig(GameInfo.Title, 540, 960));
        }
        catch (WindowUnavailableException e)
        {
            Console.Error.WriteLine("Hexhall: " + e.Message);
            return 1;
        }
        using var signals = QuitSignals.Install();
        try
        {
            UISamplePanel.OpenOnChapterLoad = options.UiSample;
            Hexhall.DevTools.DevSwitch.Enabled = options.Dev;
            var reported = false;
            // Every failure that stops the game reaches standard error at once. A window keeps the
            // message on screen until the player closes it; headless, nobody can read the screen, so
            // the run ends there instead of spinning on a game that cannot go on.
            GameLauncher.Failed += _ =>
            {
                if (!reported) Console.Error.WriteLine("Hexhall: the game failed: " + GameLauncher.Failure!.Message);
                reported = true;
                if (options.Headless) Application.Quit();
            };
            GameLauncher.Launch(options.Seed);
            var frames = Application.QuitRequested ? 0 : EngineHost.Run(options.Frames, options.ScreenshotPath, GameLauncher.ShowFailure);
            if (GameLauncher.Failure is not null) return 1;
            if (options.ScreenshotPath is { } shot && !EngineHost.LastScreenshotWritten)
            {
                Console.Error.WriteLine($"Hexhall: the screenshot '{shot}' could not be written");
                return 1;
            }
            Log.Info($"quit after {frames} frames");
            return 0;
        }
        finally
        {
            EngineHost.Reset();
        }
    }
}
