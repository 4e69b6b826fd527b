namespace Hexhall.Services;

/// <summary>What the game itself asks of the device utilities: the rating page, and two device tests.</summary>
public class MyLibraryMgr : Singleton<MyLibraryMgr>
{
    public void Init() { }

    /// <summary>The player agreed to rate the game: on the desktop a thank-you message, every time it is asked.</summary>
    public void ShowRevie() => QORVUtils.JumpeValuation();

    /// <summary>A receiver for a message from the device's side, which sends none.</summary>
    public void GoolgleRecved(string message) { }

    /// <summary>Always false: the game never treats its device as an emulator.</summary>
    public bool IsSimulator() => false;

    /// <summary>Whether the device's language is Hindi ("hi" in any case; a regional tag such as "hi-IN" is not).</summary>
    public bool IsIndiaLanguage() => IsHindi(QORVUtils.DesktopUtils?.GetLanguage());

    internal static bool IsHindi(string? language) => language is not null && language.ToLowerInvariant() == "hi";
}
