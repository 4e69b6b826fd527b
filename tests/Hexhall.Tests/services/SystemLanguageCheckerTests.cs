/*
 * Checks how the device's language settings choose the game's language, with Malay and Hindi as
 * the special cases. Device writes the platform language and the locale variables, which are
 * shared by the whole process, so the fields save them when the test object is made and Dispose
 * puts them back.
 */
using Hexhall.Engine;
using Hexhall.PlayerRecords;
using Hexhall.Services;

namespace Hexhall.Tests.Services;

public class SystemLanguageCheckerTests : IDisposable
{
    private readonly string _system = Application.SystemLanguage;
    /// <summary>
    /// A variable that was not set is kept as null, and writing null back removes it again.
    /// </summary>
    private readonly Dictionary<string, string?> _environment = new[] { "LC_ALL", "LC_MESSAGES", "LANG" }.ToDictionary(v => v, Environment.GetEnvironmentVariable);

    public void Dispose()
    {
        Application.SystemLanguage = _system;
        foreach (var (name, value) in _environment) Environment.SetEnvironmentVariable(name, value);
    }

    // The game runs with the invariant culture only, so the device speaks through the platform's language and the locale settings.
    private static void Device(string system, string? lang = null)
    {
        // Clearing the two other variables leaves LANG as the sole locale, so the settings of the
        // machine running the tests cannot change a result.
        Application.SystemLanguage = system;
        Environment.SetEnvironmentVariable("LC_ALL", null);
        Environment.SetEnvironmentVariable("LC_MESSAGES", null);
        Environment.SetEnvironmentVariable("LANG", lang);
    }

    /// <summary>
    /// "my" as a language is Burmese and does not count, whereas MY as the region in "en-MY" does.
    /// </summary>
    [Theory]
    // the language the platform reports, the environment's locale
    [InlineData("ms", null, true)]
    [InlineData("en-MY", null, true)]
    [InlineData("ms-BN", "en_US.UTF-8", true)]
    [InlineData("en", "ms_MY.UTF-8", true)]
    [InlineData("en", "en_MY@euro", true)]
    [InlineData("en", "ms", true)]
    [InlineData("en", "en_US.UTF-8", false)]
    [InlineData("en-US", null, false)]
    [InlineData("my", "C", false)]
    [InlineData("", "", false)]
    public void Malay_or_Malaysia_anywhere_in_the_device_settings_counts(string system, string? lang, bool malay)
    {
        Device(system, lang);
        Assert.Equal(malay, SystemLanguageChecker.IsMalaysiaLanguage());
    }

    [Fact]
    public void A_new_game_on_a_malay_device_starts_in_language_13()
    {
        Device("en", "ms_MY.UTF-8");
        Assert.Equal(13, PlayerDataMgr.GetDefauleLaugaueIndex());
        Device("en", "en_GB.UTF-8");
        Assert.Equal(2, PlayerDataMgr.GetDefauleLaugaueIndex());
    }

    /// <summary>
    /// The whole text must be "hi" in either case; a region suffix or null gives false.
    /// </summary>
    [Theory]
    [InlineData("hi", true)]
    [InlineData("HI", true)]
    [InlineData("hi-IN", false)]
    [InlineData(null, false)]
    public void Only_a_plain_hindi_language_counts_as_india(string? language, bool hindi)
    {
        Assert.Equal(hindi, MyLibraryMgr.IsHindi(language));
    }
}
