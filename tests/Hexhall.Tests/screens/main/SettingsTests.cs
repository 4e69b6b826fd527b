using Hexhall.Engine;

namespace Hexhall.Tests.Screens.Main;

using Hexhall.Framework;
using Hexhall.PlayerData;
using Hexhall.Screens.Main;

public class SettingsTests : HomeScreensFixture
{
    private GameSettingPanel OpenSettings()
    {
        Tap(UIMgr.GetUI<HomePagePanel>()!.Setting_Btn!);
        EngineHost.RunFor(0.5f);
        return UIMgr.GetUI<GameSettingPanel>() is { GameObject.ActiveSelf: true } screen ? screen : throw new Xunit.Sdk.XunitException("no settings");
    }

    [Fact]
    public void The_list_names_every_language_and_marks_the_stored_one()
    {
        EnterChapter();
        PlayerDataMgr.SetGameSetting((null, null, 3));
        var settings = OpenSettings();
        var names = LanguageMgr.GetLanguageArr(GameSettingPanel.LanguageRow)!;
        var dropdown = settings.LanaguageDropSelect_Dropdown!;

        Assert.Equal(names.Skip(1), dropdown.options.Select(o => o.text));
        Assert.Equal(2, dropdown.value);
        Assert.Equal(names[3], dropdown.captionText!.text);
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

    /// <summary>English stored and a make-full offer running; the player opens the list and taps language <paramref name="index"/>.</summary>
    private GameSettingPanel ChooseLanguage(int index)
    {
        EnterChapter();
        PlayerDataMgr.SetGameSetting((null, null, 2));
        var settings = OpenSettings();
        GlobeFunction.isBeginMakeFull = true;
        Tap(settings.DropSelect_Btn!);
        var list = settings.LanaguageDropSelect_Dropdown!.Transform.Find("Dropdown List")!;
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
    public void The_terms_button_asks_for_a_browser_and_a_machine_without_one_carries_on()
    {
        EnterChapter();
        var opened = new List<string>();
        Application.UrlOpener = url => { opened.Add(url); return true; };
        try
        {
            var settings = OpenSettings();
            Tap(settings.TermBtn!);
            Tap(settings.PrivacyBtn!);
            Assert.Equal([GameSettingPanel.WebHost + GameSettingPanel.TermsPath, GameSettingPanel.WebHost + GameSettingPanel.PrivacyPath], opened);
            Application.UrlOpener = _ => throw new System.ComponentModel.Win32Exception("no xdg-open");
            Tap(settings.TermBtn!);
            Assert.True(settings.GameObject.ActiveSelf);
        }
        finally
        {
            Application.UrlOpener = null;
        }
    }
}
