namespace Hexhall.PlayerRecords;

/// <summary>Which of the language tables a device language reads, as the index the settings store.</summary>
internal static class LanguageIndex
{
    /// <summary>
    /// The settings' language index for a device language given as a culture name ("fr", "zh-TW",
    /// "zh-Hant"...); English, and any language the game has no text for, is 2.
    /// </summary>
    public static int Of(string? cultureName)
    {
        var name = (cultureName ?? "").Replace('_', '-').ToLowerInvariant();
        var dash = name.IndexOf('-');
        var language = dash < 0 ? name : name[..dash];
        return language switch
        {
            "zh" => IsTraditionalChinese(name) ? 3 : 1,
            "de" => 4,
            "fr" => 5,
            "pt" => 6,
            "es" => 7,
            "ja" => 8,
            "ko" => 9,
            "th" => 10,
            "id" or "in" => 11,
            "vi" => 12,
            _ => 2,
        };
    }

    private static bool IsTraditionalChinese(string name) =>
        name.Contains("hant") || name.EndsWith("-tw") || name.EndsWith("-hk") || name.EndsWith("-mo");
}
