using Hexhall.Engine;

namespace Hexhall.Desktop;

using Hexhall.Framework;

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
        try
        {
            Application.PersistentDataPath = Path.GetFullPath(options.SaveDir ?? Application.DefaultPersistentDataPath());
            Directory.CreateDirectory(Application.PersistentDataPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Console.Error.WriteLine($"Hexhall: cannot use the save folder '{options.SaveDir}': {e.Message}");
            return 2;
        }

        // Headless or not, the program keeps the machine's time: a fast headless run must not leave
        // stamps from the future in the player's save.
        IPlatform platform = options.Headless ? new HeadlessPlatform(540, 960, clock: SystemClock.Instance) : new RaylibPlatform(options.Log);
        try
        {
            EngineHost.Boot(platform, new PlatformConfig(GameInfo.Title, 540, 960));
        }
        catch (WindowUnavailableException e)
        {
            Console.Error.WriteLine("Hexhall: " + e.Message);
            return 1;
        }
        try
        {
            UISamplePanel.OpenOnChapterLoad = options.UiSample;
            GameLauncher.Launch(options.Seed);
            // A failure that escapes a frame is put on screen instead of closing the window, so the
            // player can read what went wrong.
            var frames = EngineHost.Run(options.Frames, options.ScreenshotPath, GameLauncher.ShowFailure);
            if (options.ScreenshotPath is { } shot && !EngineHost.LastScreenshotWritten)
            {
                Console.Error.WriteLine($"Hexhall: the screenshot '{shot}' could not be written");
                return 1;
            }
            if (GameLauncher.Failure is { } failure)
            {
                Console.Error.WriteLine("Hexhall: the game failed: " + failure.Message);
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
