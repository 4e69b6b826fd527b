/*
 * Runs the sample screen inside the started game, once per language, from show to faded-out hide.
 * The language is set and loaded before the panel is shown, and the panel's parts are then read by
 * their paths under its transform. Time is advanced in short runs between the checks, because the
 * ring's fill, the click and the fade need frames to pass.
 */
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.Framework.UI;

/// <summary>The toolkit's sample screen in the running game, from the bundles and language tables the build wrote.</summary>
public class SampleScreenTests : StartupTestBase
{
    private T Part<T>(UISamplePanel panel, string path) where T : class =>
        panel.Transform.Find(path)!.GameObject.GetComponent<T>()!;

    [Theory]
    [InlineData(2, "Welcome to the school of magic", "Collected 1 times")]
    [InlineData(1, "欢迎来到魔法学院", "已领取 1 次")]
    public void The_sample_screen_shows_its_language_fills_its_ring_counts_clicks_and_fades_out(int language, string title, string counted)
    {
        LaunchPastTheOpening();
        // The setting has to be stored before InitLanguage runs, and both come before the show, so
        // that the panel's texts are filled in the chosen language.
        PlayerDataMgr.SetGameSetting((null, null, language));
        LanguageMgr.InitLanguage();
        EngineHost.RunFor(1f);

        UIMgr.ShowPanel<UISamplePanel>(null, 0f, []);
        var panel = UIMgr.GetUI<UISamplePanel>()!;
        Assert.NotNull(panel);
        EngineHost.RunFor(0.5f);

        Assert.Equal(title, Part<Text>(panel, "Window/Title").text);
        Assert.Contains("简体中文", Part<Text>(panel, "Window/Languages").text);
        Assert.Contains("English", Part<Text>(panel, "Window/Languages").text);
        var ring = Part<Image>(panel, "Window/Ring");
        Assert.Equal(ImageType.Filled, ring.Type);
        Assert.NotNull(ring.Sprite);
        // The ring's fill is compared with itself half a second later, so the check needs no exact
        // amount, only that it moves.
        var before = ring.FillAmount;
        EngineHost.RunFor(0.5f);
        Assert.NotEqual(before, ring.FillAmount);

        var button = Part<Button>(panel, "Window/CollectButton");
        var at = UIDrawContext.ScreenBounds(button.GameObject.RectTransform!, Canvas.ScreenHeight).Center;
        // The press and the release each get a frame of their own at the same point, which makes
        // one click and a count of 1.
        Platform.SetPointer(at, true);
        EngineHost.Step();
        Platform.SetPointer(at, false);
        EngineHost.Step();
        Assert.Equal(counted, Part<Text>(panel, "Window/Count").text);

        UIMgr.HideUI<UISamplePanel>();
        var group = panel.GameObject.GetComponent<CanvasGroup>()!;
        EngineHost.RunFor(0.15f);
        // At 0.15 s the fade must be under way, neither untouched nor finished; 0.5 s later it has
        // ended and switched the object off.
        Assert.InRange(group.Alpha, 0.01f, 0.99f);
        EngineHost.RunFor(0.5f);
        Assert.False(panel.GameObject.ActiveSelf);
    }
}
