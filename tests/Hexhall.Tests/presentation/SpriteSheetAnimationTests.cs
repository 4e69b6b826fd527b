/*
 * Checks the frame arithmetic of SpriteSheet directly, then the animator's pause and resume
 * through the engine clock. The animator puts a material on the renderer, and SpriteSheet works
 * out the visible part of the sprite's region from it. A renderer without that material shows its
 * whole region.
 */
using Hexhall.Engine;
using Hexhall.Presentation;

namespace Hexhall.Tests.Presentation;

/// <summary>A sprite-sheet animator on a world sprite: which frame shows when, and where it is cut from the sheet.</summary>
public class SpriteSheetAnimationTests : EngineTestBase
{
    // A sheet of 2 rows by 3 columns, each frame 40 × 30 pixels, at 10 frames a second.
    private static (SecqueAnimation Anim, SpriteRenderer Renderer, float Start) Sheet()
    {
        var go = new GameObject("weapon");
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = new Sprite("sheet", new Texture("sheet", 120, 60));
        var anim = go.AddComponent<SecqueAnimation>();
        (anim.rol, anim.col) = (2, 3);
        // One step lets the animator set up its material; the clock read after it is the moment
        // frame 0 begins.
        EngineHost.Step();
        return (anim, renderer, Time.GameTime);
    }

    private static RectF Shown(SpriteRenderer r) => SpriteSheet.Region(r.Sprite!.Region, r.Material);

    /// <summary>
    /// Row by row: frame 4 is column 1, row 1, so it starts at (40, 30).
    /// </summary>
    private static RectF FrameRect(int frame) => new(frame % 3 * 40, frame / 3 * 30, 40, 30);

    [Theory]
    [InlineData(0.0, 0)]
    [InlineData(0.099, 0)]
    [InlineData(0.1, 1)]
    [InlineData(0.299, 2)]
    [InlineData(0.3, 3)]
    [InlineData(0.599, 5)]
    [InlineData(0.6, 0)]
    [InlineData(1.25, 0)]
    [InlineData(1.3, 1)]
    public void A_frame_shows_from_its_tick_to_the_next_left_to_right_top_to_bottom_and_the_sheet_starts_over(double seconds, int frame)
    {
        var (_, renderer, start) = Sheet();
        // Ticks wrap at six frames: 1.25 s is tick 12, which is frame 0 again, and 1.3 s is tick
        // 13, frame 1.
        Assert.Equal(frame, SpriteSheet.Frame(renderer.Material!, start + (float)seconds));
        Assert.Equal(FrameRect(frame), SpriteSheet.FrameRegion(renderer.Sprite!.Region, 2, 3, frame));
    }

    [Fact]
    public void A_paused_sheet_holds_its_frame_on_the_clock_and_goes_on_from_it_when_resumed()
    {
        var (anim, renderer, _) = Sheet();
        // A quarter of a second is tick 2, half-way through frame 2.
        EngineHost.RunFor(0.25f);
        Assert.Equal(FrameRect(2), Shown(renderer));
        anim.PauseAnimation();
        EngineHost.RunFor(1f);
        Assert.Equal(FrameRect(2), Shown(renderer));
        // A second pause does not move the held moment.
        anim.PauseAnimation();
        anim.ResumeAnimation();
        EngineHost.RunFor(0.1f);
        // Resumed from 0.25 s, another 0.1 s gives 0.35 s and frame 3. Had the paused second
        // counted, 1.35 s would show frame 1.
        Assert.Equal(FrameRect(3), Shown(renderer));
    }

    [Fact]
    public void A_sprite_without_the_sheet_material_draws_whole()
    {
        var go = new GameObject("plain");
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = new Sprite("plain", new Texture("plain", 120, 60));
        EngineHost.Step();
        Assert.Equal(new RectF(0, 0, 120, 60), Shown(renderer));
    }
}
