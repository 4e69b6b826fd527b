/*
 * Checks where rectangles end up on screen, given their anchors, pivot, position and size, the
 * canvas scale, or a layout group. Each test builds a canvas, places rectangles through UiFixture
 * and compares their screen boxes or sizes with numbers worked out by hand. Canvas y runs up while
 * screen y runs down from the top, so a positive canvas offset lowers the screen y. The window
 * size has to be set before the canvas is made.
 */
using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Tests.Engine.UI;

public class RectLayoutTests : EngineTestBase
{
    // The window is 1080 x 1920 and the canvas unscaled, so canvas units are pixels.
    [Theory]
    // anchorMin, anchorMax, pivot, pos, size -> screen box (x, y top-left; x, y bottom-right)
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 100f, 50f, 490f, 935f, 590f, 985f)]
    [InlineData(0f, 1f, 0f, 1f, 0f, 1f, 10f, -20f, 100f, 50f, 10f, 20f, 110f, 70f)]
    [InlineData(1f, 0f, 1f, 0f, 1f, 0f, -10f, 10f, 100f, 50f, 970f, 1860f, 1070f, 1910f)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -40f, -20f, 20f, 10f, 1060f, 1910f)]
    [InlineData(0f, 0f, 1f, 0f, 0.5f, 0f, 0f, 0f, 0f, 200f, 0f, 1720f, 1080f, 1920f)]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 0f, 0f, 100f, 50f, 540f, 910f, 640f, 960f)]
    public void Anchors_pivot_and_stretch_place_the_rectangle(float aMinX, float aMinY, float aMaxX, float aMaxY,
        float pivX, float pivY, float posX, float posY, float w, float h, float x0, float y0, float x1, float y1)
    {
        var canvas = UiFixture.Canvas();
        // For the stretched row with size (-40, -20), the size is added to the span of the
        // anchors: 1080 - 40 = 1040 wide and 1920 - 20 = 1900 tall. Centred, that gives 20 to 1060
        // across and 10 to 1910 down.
        var rt = UiFixture.Rect("r", canvas.Transform, new(aMinX, aMinY), new(aMaxX, aMaxY), new(pivX, pivY), new(posX, posY), new(w, h));

        var (min, max) = UiFixture.ScreenBox(rt);

        Assert.Equal(new Vector2(x0, y0), min);
        Assert.Equal(new Vector2(x1, y1), max);
    }

    [Fact]
    public void A_child_follows_its_stretched_parent_when_the_parent_resizes()
    {
        var canvas = UiFixture.Canvas();
        var panel = UiFixture.Rect("panel", canvas.Transform, Vector2.Zero, Vector2.One, new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        // Anchors and pivot all at (1, 1) pin its top right corner to that of the panel.
        var corner = UiFixture.Rect("corner", panel, new(1, 1), new(1, 1), new(1, 1), Vector2.Zero, new(50, 50));

        // The panel shrinks about its centre to 880 by 1520, so its top right corner comes to
        // (980, 200) and the 50-unit child starts at x = 930.
        panel.SizeDelta = new Vector2(-200, -400);

        var (min, max) = UiFixture.ScreenBox(corner);
        Assert.Equal(new Vector2(930, 200), min);
        Assert.Equal(new Vector2(980, 250), max);
    }

    [Theory]
    // window, reference, match -> scale
    [InlineData(1080, 1920, 1080, 1920, 0f, 1f)]
    [InlineData(540, 960, 1080, 1920, 0.5f, 0.5f)]
    [InlineData(1080, 1080, 1080, 1920, 0f, 1f)]
    [InlineData(1080, 1080, 1080, 1920, 1f, 0.5625f)]
    [InlineData(2160, 1920, 1080, 1920, 0.5f, 1.41421f)]
    public void The_scaler_blends_width_and_height_ratios(int w, int h, int refW, int refH, float match, float scale)
    {
        Platform.ScreenWidth = w;
        Platform.ScreenHeight = h;
        var canvas = UiFixture.Canvas(reference: new Vector2(refW, refH), match: match);

        // A match of 0 takes the width ratio and 1 the height ratio. Between them the blend is
        // geometric: ratios 2 and 1 at 0.5 give the square root of 2, about 1.414, and not 1.5.
        Assert.Equal(scale, canvas.ScaleFactor, 4);
        var size = canvas.RectTransform!.Size;
        // The canvas measures the window in its own units: 540 pixels at scale 0.5 are 1080 units.
        Assert.Equal(w / scale, size.X, 1);
        Assert.Equal(h / scale, size.Y, 1);
    }

    [Fact]
    public void A_scaled_canvas_keeps_a_reference_layout_proportional()
    {
        Platform.ScreenWidth = 540;
        Platform.ScreenHeight = 960;
        // Width and height ratios are both 0.5, so the scale is 0.5 whatever the match, and the
        // bar's 200 units become 100 pixels.
        var canvas = UiFixture.Canvas(reference: new Vector2(1080, 1920));
        // A bar along the top of the reference layout, 200 units tall.
        var bar = UiFixture.Rect("bar", canvas.Transform, new(0, 1), new(1, 1), new(0.5f, 1), Vector2.Zero, new(0, 200));

        var (min, max) = UiFixture.ScreenBox(bar);

        Assert.Equal(new Vector2(0, 0), min);
        Assert.Equal(new Vector2(540, 100), max);
    }

    [Fact]
    public void Offsets_set_the_margins_of_a_stretched_rectangle()
    {
        var canvas = UiFixture.Canvas();
        var rt = UiFixture.Rect("r", canvas.Transform, Vector2.Zero, Vector2.One, new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);

        // Min counts from the lower left corner and max from the upper right. On screen the bottom
        // edge is therefore 1920 - 20 = 1900, the top edge 40 and the right edge 1080 - 30 = 1050.
        rt.OffsetMin = new Vector2(10, 20);
        rt.OffsetMax = new Vector2(-30, -40);

        var (min, max) = UiFixture.ScreenBox(rt);
        Assert.Equal(new Vector2(10, 40), min);
        Assert.Equal(new Vector2(1050, 1900), max);
    }

    [Fact]
    public void A_vertical_group_stacks_children_from_the_top_with_spacing_and_padding()
    {
        var canvas = UiFixture.Canvas();
        var list = UiFixture.Rect("list", canvas.Transform, new(0, 1), new(0, 1), new(0, 1), Vector2.Zero, new(300, 600));
        var group = list.GameObject.AddComponent<VerticalLayoutGroup>();
        group.Spacing = 10;
        group.Padding = new RectOffset(5, 5, 20, 0);
        var a = UiFixture.Box("a", list, Vector2.Zero, new(100, 50));
        var hidden = UiFixture.Box("hidden", list, Vector2.Zero, new(100, 50));
        // An inactive child takes neither room nor spacing, so b starts at 20 + 50 + 10 = 80.
        hidden.GameObject.SetActive(false);
        var b = UiFixture.Box("b", list, Vector2.Zero, new(80, 30));

        LayoutRebuilder.ForceRebuildLayoutImmediate(list);

        Assert.Equal((new Vector2(5, 20), new Vector2(105, 70)), UiFixture.ScreenBox(a));
        Assert.Equal((new Vector2(5, 80), new Vector2(85, 110)), UiFixture.ScreenBox(b));
    }

    [Fact]
    public void A_grid_with_a_fitter_wraps_into_rows_and_grows_to_hold_them()
    {
        var canvas = UiFixture.Canvas();
        // Starts with no height, which the fitter must supply; the width of 220 holds exactly two
        // cells of 100 and the gap of 20.
        var content = UiFixture.Rect("content", canvas.Transform, new(0, 1), new(0, 1), new(0, 1), Vector2.Zero, new(220, 0));
        var grid = content.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(100, 100);
        grid.Spacing = new Vector2(20, 10);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 2;
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var cells = Enumerable.Range(0, 5).Select(i => UiFixture.Box("c" + i, content, Vector2.Zero, new(10, 10))).ToList();

        LayoutRebuilder.ForceRebuildLayoutImmediate(content);

        // Five cells in two columns make three rows: 3 * 100 + 2 * 10 = 320.
        Assert.Equal(320f, content.Size.Y);
        // Index 3 is the second cell of the second row, so it starts at x = 100 + 20 and y = 100 +
        // 10. The grid also replaces the cell's own 10 by 10 size.
        Assert.Equal((new Vector2(120, 110), new Vector2(220, 210)), UiFixture.ScreenBox(cells[3]));
        Assert.Equal((new Vector2(0, 220), new Vector2(100, 320)), UiFixture.ScreenBox(cells[4]));
    }
}
