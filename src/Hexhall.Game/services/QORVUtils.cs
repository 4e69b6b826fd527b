using Hexhall.Engine;

namespace Hexhall.Services;

/// <summary>The game's facade over the device utilities: the desktop's, installed the first time it is used.</summary>
public static class QORVUtils
{
    public static readonly IUtils? commonUtils = Install();

    private static IUtils Install()
    {
        Log.Info("Utils 静态构造");
        return new QORVDesktopUtils();
    }

    /// <summary>The desktop implementation, when it is the one installed.</summary>
    public static QORVDesktopUtils? DesktopUtils => commonUtils as QORVDesktopUtils;

    public static void JumpeValuation() => commonUtils?.JumpeValuation();

    public static string? GetCountryAndLanguage() => commonUtils?.GetCountryAndLanguage();
}
