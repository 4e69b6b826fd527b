using Hexhall.Engine;

namespace Hexhall.Services;

// Stand-in until the platform services land: reads the device language the engine reports.
public static partial class SystemLanguageChecker
{
    /// <summary>Stand-in: reads the device language the engine reports until the platform services land.</summary>
    public static bool IsMalaysiaLanguage()
    {
        var lang = Application.SystemLanguage ?? "";
        return string.Equals(lang, "ms", StringComparison.OrdinalIgnoreCase)
            || string.Equals(lang, "ms-MY", StringComparison.OrdinalIgnoreCase);
    }
}
