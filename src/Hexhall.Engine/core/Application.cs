namespace Hexhall.Engine;

/// <summary>Process-level settings and state of the running game.</summary>
public static class Application
{
    /// <summary>Frames per second the loop aims at (the real backend sleeps to hold it).</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>
    /// While set, frames are not held to <see cref="TargetFrameRate"/>: the loop runs as fast as it can (a loading
    /// screen whose bar moves a step a frame) and draws a frame only once a frame's time at the target rate has
    /// passed since the last one it drew, or when a new scene came in; the frames between run everything but the
    /// drawing. A screen could not show more frames than that anyway.
    /// </summary>
    public static bool RunUnpaced { get; set; }
    public static bool IsPlaying { get; internal set; }
    public static bool IsFocused { get; internal set; } = true;
    public static bool QuitRequested { get; private set; }

    /// <summary>Name a program that gives none is known by (tests, tools): its window title and save folder.</summary>
    public const string UnnamedProduct = "Game";

    /// <summary>Folder for saves and preferences (set by the host from --save-dir or the per-user default).</summary>
    public static string PersistentDataPath { get; set; } = DefaultPersistentDataPath(UnnamedProduct);

    /// <summary>Folder of the shipped data (tables, language texts, bundles).</summary>
    public static string StreamingAssetsPath { get; set; } = Path.Combine(AppContext.BaseDirectory, "StreamingAssets");

    public static string Version { get; set; } = "1.0.0";

    /// <summary>The device language, as a two-letter code ("en", "zh", ...).</summary>
    public static string SystemLanguage { get; set; } = System.Globalization.CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

    public static bool InternetReachable { get; set; }

    public static void Quit() => QuitRequested = true;

    /// <summary>The platform's way of opening a web address in the system browser; none in tests and headless runs.</summary>
    public static Func<string, bool>? UrlOpener { get; set; }

    /// <summary>Opens a web address in the system browser; false, and nothing else happens, where there is no opener or it fails.</summary>
    public static bool OpenURL(string url)
    {
        if (UrlOpener is null)
        {
            Log.Info("Application.OpenURL: no browser to open " + url);
            return false;
        }
        try
        {
            return UrlOpener(url);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException or PlatformNotSupportedException)
        {
            Log.Warning("Application.OpenURL: " + url + " could not be opened: " + e.Message);
            return false;
        }
    }

    internal static void Reset()
    {
        QuitRequested = false;
        TargetFrameRate = 60;
        RunUnpaced = false;
        IsFocused = true;
    }

    /// <summary>The per-user folder of the program's saves, named after the program.</summary>
    public static string DefaultPersistentDataPath(string productName)
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var baseDir = !string.IsNullOrEmpty(xdg) ? xdg
            : Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        if (string.IsNullOrEmpty(baseDir))
            baseDir = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(baseDir, productName);
    }
}
