using Hexhall.Engine;

namespace Hexhall.Tests.Engine;

/// <summary>
/// Unpaced frames (a loading bar that moves a step a frame) run as fast as the machine goes, and draw only as
/// often as a paced loop would: everything but the drawing runs every frame, and the frame a new scene comes
/// in is always drawn.
/// </summary>
public class UnpacedFrameTests : IDisposable
{
    // Frames of a millisecond, as a loading screen's are once nothing holds them back.
    private readonly HeadlessPlatform _platform = EngineHost.BootHeadless(frameTime: 0.001f);

    private sealed class Counter : Behaviour
    {
        public int Updates;
        protected override void Update() => Updates++;
    }

    public void Dispose() => EngineHost.Reset();

    [Theory]
    // Paced: every frame is drawn, however short.
    [InlineData(false, 100, 100)]
    // Unpaced at 60 a second: one frame in seventeen of a millisecond each.
    [InlineData(true, 100, 5)]
    [InlineData(true, 16, 0)]
    [InlineData(true, 17, 1)]
    public void Unpaced_frames_are_drawn_at_the_target_rate_and_updated_every_frame(bool unpaced, int frames, int drawn)
    {
        var counter = new GameObject("counter").AddComponent<Counter>();
        EngineHost.Step();
        var before = _platform.FramesDrawn;
        Application.RunUnpaced = unpaced;

        EngineHost.Step(frames);

        Assert.Equal(drawn, _platform.FramesDrawn - before);
        Assert.Equal(frames + 1, counter.Updates);
    }

    [Fact]
    public void The_frame_a_new_scene_comes_in_is_drawn_and_a_screenshot_is_taken()
    {
        SceneManager.RegisterBuilder("next", _ => new GameObject("in the next scene"));
        Application.RunUnpaced = true;
        EngineHost.Step(20);
        var before = _platform.FramesDrawn;

        SceneManager.LoadScene("next");
        EngineHost.Step();

        Assert.Equal(before + 1, _platform.FramesDrawn);
        Assert.NotNull(GameObject.Find("in the next scene"));
        EngineHost.RequestScreenshot(Path.Combine(Path.GetTempPath(), "hexhall-unpaced-" + Guid.NewGuid().ToString("N") + ".png"));
        EngineHost.Step();
        Assert.Equal(before + 2, _platform.FramesDrawn);
    }

    [Fact]
    public void An_engine_reset_paces_frames_again()
    {
        Application.RunUnpaced = true;
        EngineHost.Reset();
        Assert.False(Application.RunUnpaced);
    }
}
