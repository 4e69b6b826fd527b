using System.Globalization;
using Hexhall.Engine;

namespace Hexhall.Services;

/// <summary>
/// Does the device run in Malay, or in Malaysia? The process's cultures are asked first, then the system's own
/// locale: the language the platform reports and the locale settings of the environment.
/// </summary>
public static class SystemLanguageChecker
{
    /// <summary>The environment's locale settings, in the order the system lets them override each other.</summary>
    private static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public static bool IsMalaysiaLanguage()
    {
        var culture = CultureInfo.CurrentCulture;
        var ui = CultureInfo.CurrentUICulture;
        var language = IsMalay(culture.TwoLetterISOLanguageName) | IsMalay(ui.TwoLetterISOLanguageName);
        var region = string.Equals(culture.Name, "ms-MY", StringComparison.OrdinalIgnoreCase)
                     | string.Equals(ui.Name, "ms-MY", StringComparison.OrdinalIgnoreCase);
        return language || region || CheckSystemMalaysia();
    }

    /// <summary>The system's locale: the language the platform reports, then the first locale setting of the environment.</summary>
    public static bool CheckSystemMalaysia()
    {
        if (IsMalayLocale(Application.SystemLanguage)) return true;
        var setting = LocaleVariables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(v => !string.IsNullOrEmpty(v));
        return IsMalayLocale(setting);
    }

    /// <summary>
    /// Whether a locale tag ("ms", "ms-MY", "en_MY.UTF-8", "ms_BN@euro") names the Malay language or the country
    /// Malaysia. A missing tag is neither.
    /// </summary>
    public static bool IsMalayLocale(string? tag)
    {
        if (string.IsNullOrEmpty(tag)) return false;
        var cut = tag.IndexOfAny(['.', '@']);
        var parts = (cut < 0 ? tag : tag[..cut]).Split('-', '_');
        if (IsMalay(parts[0])) return true;
        return parts.Skip(1).Any(p => string.Equals(p, "MY", StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>
    /// The Windows culture's own test: the display or native name of Malay in Malaysia, or its culture id (1086);
    /// false on any error. Nothing calls it; <see cref="IsMalaysiaLanguage"/> covers every desktop.
    /// </summary>
    public static bool CheckWindowsMalaysia()
    {
        try
        {
            var culture = CultureInfo.CurrentCulture;
            if (culture.LCID == 1086) return true;
            return culture.DisplayName.Contains("马来西亚", StringComparison.Ordinal) || culture.NativeName.Contains("Melayu", StringComparison.Ordinal);
        }
        catch (Exception e) when (e is CultureNotFoundException or InvalidOperationException)
        {
            return false;
        }
    }

    private static bool IsMalay(string? language) => string.Equals(language, "ms", StringComparison.OrdinalIgnoreCase);
}
