/*
 * Covers the loading bar from its arithmetic to what the loading screen shows. LoadingProgress is
 * tested alone for rate, step and text, then the same Advance is run beside the real scene so that
 * number, fill and particle position can be compared after each frame. Further tests check that
 * the bar runs without frame pacing until the chapter is active, and that the screen's shape picks
 * the canvas and its scaling. Screen sizes are set before GameLauncher.Launch because the canvas
 * is already chosen when it returns.
 */
using Hexhall.Engine;
using Hexhall.App;
using Hexhall.Framework;

namespace Hexhall.Tests.App;

public class LoadingBarTests : StartupTestBase
{
    [Theory]
    [InlineData(0f, 0.5f)]
    [InlineData(29.99f, 0.5f)]
    [InlineData(30f, 1f)]
    [InlineData(89.99f, 1f)]
    [InlineData(90f, 2f)]
    [InlineData(99.9f, 2f)]
    public void The_bar_speeds_up_at_thirty_and_at_ninety(float value, float rate)
    {
        Assert.Equal(rate, LoadingProgress.Rate(value));
        // One frame closes fixed step × rate of the distance still to go.
        var next = LoadingProgress.Advance(value, 0.02f, out var used);
        Assert.Equal(rate, used);
        // At 30 the rate is 1, so the step gives 30 + 70 × 0.02 × 1 = 31.4; at 90 the rate is 2
        // and the step gives 90 + 10 × 0.02 × 2 = 90.4.
        Assert.Equal(value + (100f - value) * 0.02f * rate, next, 4);
    }

    [Fact]
    public void A_step_longer_than_the_whole_distance_stops_at_a_hundred()
    {
        Assert.Equal(100f, LoadingProgress.Advance(50f, 1f, out _));
        // A negative step would take 10 back to 10 − 90 × 0.5 = −35; the value stays where it was
        // instead, so the bar does not run backwards.
        Assert.Equal(10f, LoadingProgress.Advance(10f, -1f, out _));
    }

    [Theory]
    [InlineData(0f, "Loading...0%")]
    [InlineData(12.7f, "Loading...12%")]
    [InlineData(99.999f, "Loading...99%")]
    [InlineData(100f, "Loading...100%")]
    public void The_percentage_is_cut_to_a_whole_number(float value, string text)
    {
        Assert.Equal(text, LoadingProgress.Text(value));
    }

    [Fact]
    public void Every_frame_shows_the_value_after_its_step_and_the_last_frame_shows_a_hundred()
    {
        GameLauncher.Launch();
        var loading = SceneLoadingMgr.Instance;
        var parm = loading.sceneLoadingParm!;
        var expected = 0f;
        var frames = 0;
        while (loading.IsLoading)
        {
            expected = LoadingProgress.Advance(expected, Time.FixedDeltaTime, out _);
            EngineHost.Step();
            frames++;
            // A frame closes only part of the distance left, so the value nears 100 without
            // landing on it. IsDone decides when it counts as full, and 100 is then shown.
            var shown = LoadingProgress.IsDone(expected) ? 100f : expected;
            Assert.Equal(shown, loading.curLoadedValue, 3);
            Assert.Equal(LoadingProgress.Text(shown), parm.PrecenText!.text);
            Assert.Equal(shown / 100f, parm.LoadFillImage!.FillAmount, 4);
            Assert.Equal(loading.distance * shown / 100f, parm.ParticTrans!.LocalPosition.X, 2);
            Assert.True(frames < 1000, "the bar never finished");
        }
        Assert.Equal("Loading...100%", parm.PrecenText!.text);
        // The chapter loads at the end of the frame in which the bar filled.
        Assert.Equal("Capter_1", ActiveScene);
    }

    [Fact]
    public void The_bar_runs_unpaced_and_the_chapter_at_the_frame_rate()
    {
        GameLauncher.Launch();
        var frames = 0;
        while (ActiveScene != "Capter_1")
        {
            // Checked before the step, so the frame that makes the chapter active is covered as
            // well.
            Assert.True(Application.RunUnpaced, $"frame {frames} of the bar was held to the frame rate");
            EngineHost.Step();
            Assert.True(++frames < 1000, "the bar never finished");
        }
        Assert.False(Application.RunUnpaced);
        EngineHost.Step(10);
        Assert.False(Application.RunUnpaced);
    }

    [Theory]
    // Strictly taller than 2.1 uses the tall canvas.
    [InlineData(1000, 2101, "LoadingCanvas_HighScreen", 720f)]
    [InlineData(1000, 2100, "LoadingCanvas_Normal", 541f)]
    [InlineData(540, 960, "LoadingCanvas_Normal", 541f)]
    public void The_screen_shape_picks_the_canvas(int width, int height, string canvas, float distance)
    {
        Platform.ScreenWidth = width;
        Platform.ScreenHeight = height;

        GameLauncher.Launch();

        var loading = SceneLoadingMgr.Instance;
        Assert.Equal(distance, loading.distance);
        Assert.Equal(canvas, loading.sceneLoadingParm!.Name);
        Assert.True(loading.sceneLoadingParm.GameObject.ActiveSelf);
        // Both canvases sit under the loading manager, so the one not chosen has to be switched
        // off or the two would show together.
        var other = canvas == "LoadingCanvas_Normal" ? "LoadingCanvas_HighScreen" : "LoadingCanvas_Normal";
        Assert.False(loading.Transform.Find(other)!.GameObject.ActiveSelf);
        Assert.True(loading.sceneLoadingParm.AndriodNameObj!.ActiveSelf);
        Assert.False(loading.sceneLoadingParm.ChinaNameObj!.ActiveSelf);
    }

    // The loading screen's fitter matches height on a screen taller than 9:16 and width otherwise;
    // the screen root's fitter has the opposite rule, and the loading one must not take it over.
    [Theory]
    [InlineData(1080, 2400, "LoadingCanvas_HighScreen", 1f, 0f)]
    [InlineData(1080, 1920, "LoadingCanvas_Normal", 0f, 0f)]
    [InlineData(1080, 2000, "LoadingCanvas_Normal", 1f, 0f)]
    [InlineData(1536, 2048, "LoadingCanvas_Normal", 0f, 1f)]
    public void The_loading_canvas_fits_the_screen_its_own_way(int width, int height, string canvas, float loadingMatch, float rootMatch)
    {
        Platform.ScreenWidth = width;
        Platform.ScreenHeight = height;
        GameLauncher.Launch();
        EngineHost.Step(3);

        var loading = GameObject.Find("SceneLoadingMgr/" + canvas)!;
        Assert.True(loading.ActiveSelf);
        // 1080 × 2000 is about 1.85 high to wide: past 16:9, so the loading canvas matches height,
        // yet under 2.1, so it is still the normal canvas. At exactly 16:9 both fitters give 0.
        Assert.Equal(loadingMatch, loading.GetComponent<CanvasScaler>()!.MatchWidthOrHeight);
        var root = GameObject.Find("UIRoot")!.Transform.GetChild(0);
        Assert.Equal(rootMatch, root.GameObject.GetComponent<CanvasScaler>()!.MatchWidthOrHeight);
    }
}
