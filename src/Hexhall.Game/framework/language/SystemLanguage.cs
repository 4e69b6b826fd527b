using Hexhall.Engine;

namespace Hexhall.Framework;

/// <summary>Languages a device can report; the language index of the settings maps onto them.</summary>
public enum SystemLanguage
{
    Afrikaans, Arabic, Basque, Belarusian, Bulgarian, Catalan, Chinese, Czech, Danish, Dutch, English,
    Estonian, Faroese, Finnish, French, German, Greek, Hebrew, Hungarian, Icelandic, Indonesian, Italian,
    Japanese, Korean, Latvian, Lithuanian, Norwegian, Polish, Portuguese, Romanian, Russian, SerboCroatian,
    Slovak, Slovenian, Spanish, Swedish, Thai, Turkish, Ukrainian, Vietnamese, ChineseSimplified,
    ChineseTraditional, Unknown,
}

/// <summary>Reads the device's language from the platform's language tag ("zh-Hans", "fr", "af-ZA").</summary>
public static class DeviceLanguage
{
    /// <summary>The tag the platform reports; settable by tests and tools.</summary>
    public static Func<string> Tag = PlatformTag;

    // A test or tool that pointed the tag elsewhere leaves the next run the platform's.
    static DeviceLanguage() => EngineHost.OnReset(() => Tag = PlatformTag);

    private static string PlatformTag() => Application.SystemLanguage ?? "";

    public static SystemLanguage Get()
    {
        var tag = (Tag() ?? "").Replace('_', '-').ToLowerInvariant();
        var lang = tag.Split('-')[0];
        if (lang == "zh")
            return tag.Contains("hant") || tag.EndsWith("-tw") || tag.EndsWith("-hk") || tag.EndsWith("-mo")
                ? SystemLanguage.ChineseTraditional
                : tag.Length > 2 ? SystemLanguage.ChineseSimplified : SystemLanguage.Chinese;
        return lang switch
        {
            "af" => SystemLanguage.Afrikaans, "ar" => SystemLanguage.Arabic, "de" => SystemLanguage.German,
            "en" => SystemLanguage.English, "es" => SystemLanguage.Spanish, "fr" => SystemLanguage.French,
            "id" or "in" => SystemLanguage.Indonesian, "it" => SystemLanguage.Italian, "ja" => SystemLanguage.Japanese,
            "ko" => SystemLanguage.Korean, "nl" => SystemLanguage.Dutch, "pl" => SystemLanguage.Polish,
            "pt" => SystemLanguage.Portuguese, "ru" => SystemLanguage.Russian, "th" => SystemLanguage.Thai,
            "tr" => SystemLanguage.Turkish, "uk" => SystemLanguage.Ukrainian, "vi" => SystemLanguage.Vietnamese,
            _ => SystemLanguage.Unknown,
        };
    }
}
