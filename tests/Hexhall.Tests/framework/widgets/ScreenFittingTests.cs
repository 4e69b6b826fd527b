/*
 * Checks how UI roots and content adapt to the simulated screen's shape and safe area. The canvas
 * tests set the platform's size, let AutoMachCanvasScaler pick the scaler's match, and resize the
 * window between frames to see it picked again. The notch test sets a safe area and compares the
 * offset that IphoneXCutRact applies with the distance SafeAreaTool reports.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Tests.Framework.Widgets;

public class ScreenFittingTests : EngineTestBase
{
    [Theory]
    [InlineData(1080, 1920, false, 0f)]
    [InlineData(1080, 1920, true, 0f)]
    [InlineData(1536, 2048, false, 1f)]
    [InlineData(1536, 2048, true, 0f)]
    [InlineData(1080, 2400, false, 0f)]
    [InlineData(1080, 2400, true, 1f)]
    public void The_canvas_matches_width_or_height_by_the_screen_shape(int width, int height, bool rever, float match)
    {
        Platform.ScreenWidth = width;
        Platform.ScreenHeight = height;
        var go = new GameObject("UIRoot", rect: true);
        var scaler = go.AddComponent<CanvasScaler>();
        // Starts from a value that no row expects, so a match of 0 proves that Init wrote it,
        // without a frame having run.
        scaler.MatchWidthOrHeight = 0.5f;
        go.AddComponent<AutoMachCanvasScaler>().Init(rever);
        Assert.Equal(match, scaler.MatchWidthOrHeight);
    }

    // A window resized after the start: the match follows the new shape, either way and back.
    [Theory]
    [InlineData(false, 800, 900, 1f)]
    [InlineData(false, 540, 1200, 0f)]
    [InlineData(true, 800, 900, 0f)]
    [InlineData(true, 540, 1200, 1f)]
    public void A_resized_window_is_matched_by_its_new_shape(bool rever, int width, int height, float match)
    {
        // 540 x 960 is 9:16, which gives 0 with either flag. Against that shape, 800 x 900 is
        // wider and gives 1 without the flag; 540 x 1200 is narrower and gives 1 with it.
        Platform.ScreenWidth = 540;
        Platform.ScreenHeight = 960;
        var go = new GameObject("UIRoot", rect: true);
        var scaler = go.AddComponent<CanvasScaler>();
        go.AddComponent<AutoMachCanvasScaler>().Init(rever);
        EngineHost.Step();
        Assert.Equal(0f, scaler.MatchWidthOrHeight);

        Platform.ScreenWidth = width;
        Platform.ScreenHeight = height;
        // Init is not called again: the frame alone must pick up the new size.
        EngineHost.Step();
        Assert.Equal(match, scaler.MatchWidthOrHeight);

        Platform.ScreenWidth = 540;
        Platform.ScreenHeight = 960;
        EngineHost.Step();
        Assert.Equal(0f, scaler.MatchWidthOrHeight);
    }

    [Fact]
    public void Without_a_scaler_nothing_happens()
    {
        var fitter = new GameObject("UIRoot", rect: true).AddComponent<AutoMachCanvasScaler>();
        fitter.Init(true);
        Assert.True(fitter.m_rever);
    }

    /// <summary>
    /// The offset is the gap above the safe area scaled by 1280 / screen height: 1920 - 1824 = 96
    /// pixels give 64 units, and 2400 - (60 + 2240) = 100 pixels give 53.333.
    /// </summary>
    [Theory]
    // screen height, safe area bottom and height, expected top offset (design units)
    [InlineData(1920, 0, 1920, 0f)]
    [InlineData(1920, 0, 1824, -64f)]
    [InlineData(2400, 60, 2240, -53.333f)]
    public void Content_stays_below_the_notch(int screenHeight, float safeBottom, float safeHeight, float topOffset)
    {
        Platform.ScreenHeight = screenHeight;
        Hexhall.Engine.Screen.SafeArea = new RectF(0, safeBottom, 1080, safeHeight);
        var go = new GameObject("Top", rect: true);
        var rt = go.RectTransform!;
        // Non-zero, so that the last check on it shows the bottom and left edges were left alone.
        rt.OffsetMin = new Vector2(5, 7);
        go.AddComponent<IphoneXCutRact>();
        EngineHost.Step();
        Assert.Equal(topOffset, rt.OffsetMax.Y, 2);
        Assert.Equal(new Vector2(5, 7), rt.OffsetMin);
        Assert.Equal(-topOffset, SafeAreaTool.GetSafeAreaTopToScreenTopDistance(), 2);
    }
}
