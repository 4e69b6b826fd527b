using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Screens.Main;

namespace Hexhall.Tests.Screens.Main;

public class SettingsTests : HomeScreensFixture
{
    private GameSettingPanel OpenSettings()
    {
        Tap(UIMgr.GetUI<HomePagePanel>()!.Setting_Btn!);
        EngineHost.RunFor(0.5f);
        return UIMgr.GetUI<GameSettingPanel>() is { GameObject.ActiveSelf: true } screen ? screen : throw new Xunit.Sdk.XunitException("no settings");
    }

    // The faces are set by the test, not taken from the machine: what the list shows depends on which scripts a
    // face of the machine draws, and a machine without Hangul or Thai fonts must show those names in English.
    public static TheoryData<FontScript[], string[]> FaceSets => new()
    {
        {
            [FontScript.Latin, FontScript.Cjk, FontScript.Hangul, FontScript.Thai],
            ["简体中文", "English", "繁體中文", "Deutsch", "Français", "Português", "Español", "日本語", "한국어", "ภาษาไทย", "Bahasa Indonesia", "Tiếng Việt", "Bahasa Melayu"]
        },
        {
            [FontScript.Latin],
            ["Chinese (Simplified)", "English", "Chinese (Traditional)", "Deutsch", "Français", "Português", "Español", "Japanese", "Korean", "Thai", "Bahasa Indonesia", "Tiếng Việt", "Bahasa Melayu"]
        },
    };

    [Theory]
    [MemberData(nameof(FaceSets))]
    public void The_list_names_every_language_in_its_own_script_where_a_face_draws_it_and_marks_the_stored_one(FontScript[] scripts, string[] shown)
    {
        EnterChapter();
        UseFacesFor(scripts);
        PlayerDataMgr.SetGameSetting((null, null, 9));
        var settings = OpenSettings();
        var dropdown = settings.LanaguageDropSelect_Dropdown!;

        Assert.Equal(shown, dropdown.options.Select(o => o.text));
        Assert.All(dropdown.options, o => Assert.True(FontLibrary.CanDraw(o.text), o.text));
        Assert.Equal(8, dropdown.value);
        Assert.Equal(shown[8], dropdown.captionText!.text);
        Assert.Equal(LanguageMgr.GetTranstion(57, 1), settings.SettingTitle_Text!.text);
    }

    [Fact]
    public void The_switches_store_music_and_sound_each_on_its_own()
    {
        EnterChapter();
        var settings = OpenSettings();
        Tap(settings.MusicIsOn_Btn!);
        Assert.Equal(Tuple.Create(false, true), Tuple.Create(PlayerDataMgr.GetGameSetting()!.Item1, PlayerDataMgr.GetGameSetting()!.Item2));
        Assert.True(settings.MusicOff_Obj!.ActiveSelf);
        Assert.False(settings.MusicOn_Obj!.ActiveSelf);
        Assert.True(MusicMgr.Instance.IsPauseBG);

        Tap(settings.SoundIsOn_Btn!);
        Assert.Equal(Tuple.Create(false, false), Tuple.Create(PlayerDataMgr.GetGameSetting()!.Item1, PlayerDataMgr.GetGameSetting()!.Item2));
        Assert.True(MusicMgr.Instance.IsPauseEffect);

        // The next show starts from the stored settings.
        Tap(settings.SettingClose_Btn!);
        EngineHost.RunFor(0.5f);
        settings = OpenSettings();
        Assert.True(settings.SoundOff_Obj!.ActiveSelf);
        Assert.True(settings.MusicOff_Obj!.ActiveSelf);
    }

    /// <summary>Only stand-in faces for <paramref name="scripts"/>, so what the list can draw does not hang on the machine's fonts.</summary>
    private static void UseFacesFor(IEnumerable<FontScript> scripts)
    {
        FontLibrary.Clear();
        foreach (var script in scripts) FontLibrary.RegisterFace(script.ToString(), new byte[64], script);
    }

    /// <summary>English stored and a make-full offer running; the player opens the list and taps language <paramref name="index"/>.</summary>
    private GameSettingPanel ChooseLanguage(int index)
    {
        EnterChapter();
        // A face for every script, whatever fonts this machine has: the names and texts come out in their own script.
        UseFacesFor(Enum.GetValues<FontScript>());
        PlayerDataMgr.SetGameSetting((null, null, 2));
        var settings = OpenSettings();
        GlobeFunction.isBeginMakeFull = true;
        Tap(settings.DropSelect_Btn!);
        var list = settings.LanaguageDropSelect_Dropdown!.Transform.Find("Dropdown List/Viewport/Content")!;
        // Language index i is entry i of the list, at position i - 1.
        Tap(list.GetChild(index - 1).GameObject.GetComponent<Button>()!);
        return settings;
    }

    [Fact]
    public void Choosing_another_language_clears_the_make_full_offer_saves_and_restarts_in_it()
    {
        ChooseLanguage(4);
        Assert.Equal(4, PlayerDataMgr.GetGameSetting()!.Item3);
        Assert.False(GlobeFunction.isBeginMakeFull);
        Assert.Equal("DE_Language", LanguageMgr.GetLanguageType());
        EngineHost.RunFor(3f);
        Assert.True(UIMgr.GetUI<HomePagePanel>() is { GameObject.ActiveInHierarchy: true });
    }

    [Fact]
    public void Choosing_the_stored_language_again_changes_nothing()
    {
        var settings = ChooseLanguage(2);
        Assert.True(GlobeFunction.isBeginMakeFull);
        Assert.True(settings.GameObject.ActiveSelf);
        GlobeFunction.isBeginMakeFull = false;
    }

    [Fact]
    public void The_settings_offer_no_web_pages_to_open()
    {
        EnterChapter();
        var opened = new List<string>();
        Application.UrlOpener = url => { opened.Add(url); return true; };
        try
        {
            var settings = OpenSettings();
            // The game has no web site: neither the terms nor the privacy button is there to tap.
            Assert.False(settings.TermBtn!.GameObject.ActiveInHierarchy);
            Assert.False(settings.PrivacyBtn!.GameObject.ActiveInHierarchy);
            Tap(settings.SettingTitle_Text!);
            Assert.Empty(opened);
        }
        finally
        {
            Application.UrlOpener = null;
        }
    }

    private static System.Numerics.Vector2 ScreenMiddle(Transform t)
    {
        var corners = new System.Numerics.Vector3[4];
        t.GameObject.RectTransform!.GetWorldCorners(corners);
        return Canvas.UIToScreen((corners[0] + corners[2]) / 2f);
    }

    private static (System.Numerics.Vector3 Min, System.Numerics.Vector3 Max) Box(Transform t)
    {
        var corners = new System.Numerics.Vector3[4];
        t.GameObject.RectTransform!.GetWorldCorners(corners);
        return (corners[0], corners[2]);
    }

    [Fact]
    public void The_language_list_fits_the_window_and_scrolls_to_its_last_language()
    {
        EnterChapter();
        PlayerDataMgr.SetGameSetting((null, null, 2));
        var settings = OpenSettings();
        Tap(settings.DropSelect_Btn!);
        EngineHost.Step(3);
        var dropdown = settings.LanaguageDropSelect_Dropdown!;
        var list = dropdown.Transform.Find("Dropdown List")!;
        var content = dropdown.Transform.Find("Dropdown List/Viewport/Content")!;
        var (min, max) = Box(list);
        Assert.True(min.X >= 0 && min.Y >= 0 && max.X <= Platform.ScreenWidth && max.Y <= Platform.ScreenHeight, $"the list spans {min} to {max}");
        // More languages than the list shows at once: the last is out of sight until the player scrolls.
        var last = content.GetChild(content.ChildCount - 1);
        Assert.True(Box(last).Max.Y < min.Y, "the last language shows without scrolling");

        // A drag up the list brings it into view, and a tap on it chooses it.
        var platform = (HeadlessPlatform)EngineHost.Platform!;
        var from = ScreenMiddle(list);
        for (var i = 0; i <= 12; i++)
        {
            platform.SetPointer(from - new System.Numerics.Vector2(0, 50 * i), true);
            EngineHost.Step();
        }
        platform.SetPointer(from - new System.Numerics.Vector2(0, 600), false);
        EngineHost.Step(30);
        var (lastMin, lastMax) = Box(last);
        Assert.True(lastMin.Y >= min.Y - 1 && lastMax.Y <= max.Y + 1, "the last language is not in sight after the drag");
        Tap(last.GameObject.GetComponent<Button>()!);
        Assert.Equal(13, PlayerDataMgr.GetGameSetting()!.Item3);
    }

    [Fact]
    public void A_language_whose_name_no_font_of_the_machine_draws_is_listed_by_its_english_name()
    {
        EnterChapter();
        // A machine with a Latin font only.
        FontLibrary.Clear();
        FontLibrary.RegisterFaceFile("Latin", FontLibrary.Candidates("DejaVuSans.ttf"), FontScript.Latin);
        var settings = OpenSettings();
        var shown = settings.LanaguageDropSelect_Dropdown!.options.Select(o => o.text).ToList();
        var english = LanguageMgr.GetLanguageArr(GameSettingPanel.EnglishLanguageNameRow)!;
        var own = LanguageMgr.GetLanguageArr(GameSettingPanel.LanguageRow)!;
        // Chinese, Japanese, Korean and Thai by their English names; the Latin-script names as they are.
        Assert.Equal([english[1], own[2], english[3], own[4], own[5], own[6], own[7], english[8], english[9], english[10], own[11], own[12], own[13]], shown);
        Assert.All(shown, name => Assert.True(FontLibrary.CanDraw(name), name));
    }

    [Fact]
    public void Choosing_simplified_chinese_shows_the_home_screen_and_the_settings_in_chinese()
    {
        ChooseLanguage(1);
        EngineHost.RunFor(3f);
        Assert.Equal("CN_Language", LanguageMgr.GetLanguageType());
        var home = UIMgr.GetUI<HomePagePanel>()!;
        Assert.Equal("设置", home.Setting_Btn!.Transform.Find("Label")!.GameObject.GetComponent<Text>()!.text);
        var settings = OpenSettings();
        Assert.Equal("设置", settings.SettingTitle_Text!.text);
        Assert.Equal("开", settings.MusicOn_Obj!.Transform.Find("Label")!.GameObject.GetComponent<Text>()!.text);
        Assert.Equal("简体中文", settings.LanaguageDropSelect_Dropdown!.captionText!.text);
    }
}
