using System.Numerics;
using Hexhall.Engine;
using Hexhall.Tests.Engine.UI;

namespace Hexhall.Tests.Engine.Rendering;

/// <summary>
/// On a backend that keeps backdrops (a software renderer), the picture under a screen's dimming is drawn once while
/// the dimming stays as it was: the world is not drawn again, and a frame in which nothing over the dimming changed is
/// not drawn at all. Whatever changes over the dimming is drawn the frame it changes, and the whole picture comes back
/// the frame the dimming goes or changes. The game itself runs every frame throughout.
/// </summary>
public class KeptBackdropTests : EngineTestBase
{
    private sealed class CountedShape : WorldRenderer
    {
        public int Renders;
        public override void Render(IGraphics g, Camera camera) => Renders++;
    }

    private sealed class Counter : Behaviour
    {
        public int Updates;
        protected override void Update() => Updates++;
    }

    private readonly HeadlessGraphics _graphics;
    private readonly CountedShape _world;
    private readonly Image _shade;
    private readonly Text _label;

    public KeptBackdropTests()
    {
        _graphics = (HeadlessGraphics)Platform.Graphics;
        _graphics.KeepsBackdrops = true;
        var cam = new GameObject("Camera") { Tag = "MainCamera" };
        cam.AddComponent<Camera>();
        _world = new GameObject("shape").AddComponent<CountedShape>();
        var canvas = UiFixture.Canvas();
        var bar = UiFixture.Box("top bar", canvas.Transform, new Vector2(0, 800), new Vector2(600, 80));
        bar.GameObject.AddComponent<Image>();
        var dim = UiFixture.Rect("Shade", canvas.Transform, Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        _shade = dim.GameObject.AddComponent<Image>();
        _shade.Color = new Color(27, 27, 36, 170);
        var window = UiFixture.Box("Window", canvas.Transform, Vector2.Zero, new Vector2(600, 800));
        window.GameObject.AddComponent<Image>();
        var label = UiFixture.Box("Label", window, Vector2.Zero, new Vector2(400, 60));
        _label = label.GameObject.AddComponent<Text>();
        _label.text = "Welcome back";
    }

    private (int Drawn, int World) Run(int frames)
    {
        var drawn = Platform.FramesDrawn;
        var world = _world.Renders;
        EngineHost.Step(frames);
        return (Platform.FramesDrawn - drawn, _world.Renders - world);
    }

    [Fact]
    public void Under_a_dimming_that_stays_the_world_is_drawn_once_and_unchanged_frames_are_not_drawn()
    {
        var game = new GameObject("game").AddComponent<Counter>();
        Run(2);
        Assert.Equal(1, _graphics.BackdropsCaptured);

        // Ten frames: nothing over the dimming changes, and none is drawn.
        var (drawn, world) = Run(10);
        Assert.Equal(0, drawn);
        Assert.Equal(0, world);
        Assert.Equal(12, game.Updates);
        Assert.Equal(10, EngineHost.Loop.FramesKeptAsShown);

        // A second on, the kept frame has been drawn again now and then, from the backdrop alone.
        (drawn, world) = Run(60);
        Assert.InRange(drawn, 1, 3);
        Assert.Equal(0, world);
        Assert.Equal(drawn, _graphics.BackdropsDrawn);
    }

    [Fact]
    public void What_changes_over_the_dimming_is_drawn_the_frame_it_changes_over_the_kept_backdrop()
    {
        Run(3);
        for (var i = 0; i < 5; i++)
        {
            _label.text = "Welcome back " + i;
            var (drawn, world) = Run(1);
            Assert.Equal(1, drawn);
            Assert.Equal(0, world);
        }
        Assert.Equal(5, _graphics.BackdropsDrawn);
        Assert.Equal(1, _graphics.BackdropsCaptured);
    }

    [Fact]
    public void A_redraw_asked_for_under_the_dimming_draws_the_world_again_once_and_keeps_the_new_picture()
    {
        Run(3);
        EngineHost.Loop.RedrawUnderDimming();
        var (drawn, world) = Run(1);
        Assert.Equal((1, 1), (drawn, world));
        Assert.Equal(2, _graphics.BackdropsCaptured);
        // Then the new picture is kept as the old one was.
        (drawn, world) = Run(10);
        Assert.Equal((0, 0), (drawn, world));
    }

    [Fact]
    public void Parts_that_come_and_go_under_the_dimming_keep_the_backdrop()
    {
        Run(3);
        var bar = _shade.Transform.Parent!.Find("top bar")!;

        // A grown campus under a screen: rings fill and texts come and go below the dimming, so the frame holds more
        // or fewer commands before it every frame. The dimming is still the one kept, and nothing is drawn again.
        for (var i = 0; i < 4; i++)
        {
            var ring = UiFixture.Box("ring " + i, bar, Vector2.Zero, new Vector2(20, 20));
            ring.GameObject.AddComponent<Image>();
            Assert.Equal((0, 0), Run(1));
            if (i % 2 == 1) ring.GameObject.SetActive(false);
        }
        Assert.Equal((0, 0), Run(3));
        Assert.Equal(1, _graphics.BackdropsCaptured);

        // What changes over the dimming is still drawn over the kept picture.
        _label.text = "Welcome back!";
        Assert.Equal((1, 0), Run(1));
        Assert.Equal(1, _graphics.BackdropsCaptured);
    }

    [Fact]
    public void The_whole_picture_comes_back_the_frame_the_dimming_goes_and_a_fading_dimming_is_never_kept()
    {
        Run(3);
        _shade.GameObject.SetActive(false);
        var (drawn, world) = Run(1);
        Assert.Equal(1, drawn);
        Assert.Equal(1, world);
        Assert.False(_graphics.HoldsBackdrop);
        Assert.Equal((5, 5), Run(5));

        // Fading in, the dimming differs every frame: everything is drawn, and nothing is kept until it stands.
        _shade.GameObject.SetActive(true);
        for (var a = 40; a <= 170; a += 10)
        {
            _shade.Color = new Color(27, 27, 36, (byte)a);
            Assert.Equal((1, 1), Run(1));
        }
        Assert.Equal(1, _graphics.BackdropsCaptured);
        Run(2);
        Assert.Equal(2, _graphics.BackdropsCaptured);
        Assert.Equal((0, 0), Run(3));
    }

    [Fact]
    public void A_box_opening_over_the_window_with_a_dimming_like_its_own_draws_the_window_under_the_new_dimming()
    {
        Run(3);
        Assert.True(_graphics.HoldsBackdrop);

        // The box's dimming matches the window's: the window now lies under it, so the kept picture no longer
        // holds all that is under the top dimming and the whole picture is drawn again.
        var canvas = _shade.Transform.Parent!;
        var boxShade = UiFixture.Rect("Shade", canvas, Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        boxShade.GameObject.AddComponent<Image>().Color = _shade.Color;
        UiFixture.Box("Box", canvas, Vector2.Zero, new Vector2(300, 200)).GameObject.AddComponent<Image>();
        Assert.Equal((1, 1), Run(1));
        Run(2);
        Assert.Equal(2, _graphics.BackdropsCaptured);
        Assert.Equal((0, 0), Run(3));

        // Closing the box again brings the window's own dimming back as the top one.
        boxShade.GameObject.SetActive(false);
        Assert.Equal((1, 1), Run(1));
    }

    [Theory]
    // Opaque, or not over the whole window, a fill is no dimming: nothing is kept.
    [InlineData(255, false)]
    [InlineData(170, true)]
    public void Only_a_translucent_fill_over_the_whole_window_is_a_dimming(byte alpha, bool shrink)
    {
        _shade.Color = new Color(27, 27, 36, alpha);
        if (shrink) _shade.RectTransform.OffsetMax = new Vector2(-10, 0);
        Assert.Equal((10, 10), Run(10));
        Assert.Equal(0, _graphics.BackdropsCaptured);
    }

    [Fact]
    public void A_screenshot_is_drawn_though_nothing_changed()
    {
        Run(3);
        EngineHost.RequestScreenshot(Path.Combine(Path.GetTempPath(), "hexhall-kept-" + Guid.NewGuid().ToString("N") + ".png"));
        Assert.Equal((1, 0), Run(1));
    }
}
