using Hexhall.Desktop;
using Hexhall.Engine;

namespace Hexhall.Tests.Desktop;

public class ScreenCoverTests
{
    // A 20×10 fill and an opaque cover over it. Every pixel of the fill must be drawn exactly once by the parts
    // left, or lie wholly under the cover: a pixel drawn twice comes out darker, one missed shows what is below.
    [Theory]
    [InlineData(5f, 3f, 8f, 4f, true)]         // inside: four parts around it
    [InlineData(4.6f, 2.3f, 8.2f, 4.5f, true)]   // fractional edges: shrunk to the whole pixels it covers
    [InlineData(-5f, -5f, 12f, 30f, true)]      // over the left edge: one part remains on the right
    [InlineData(-1f, -1f, 30f, 30f, true)]      // over all of it: nothing remains
    [InlineData(3.2f, 3.2f, 0.6f, 5f, false)]   // narrower than a pixel: covers no whole one
    [InlineData(25f, 0f, 5f, 5f, false)]        // beside it
    public void A_cover_leaves_parts_that_draw_every_uncovered_pixel_of_the_fill_once(float x, float y, float w, float h, bool cuts)
    {
        var fill = new RectF(0, 0, 20, 10);
        var hole = new RectF(x, y, w, h);
        var parts = new List<RectF>();
        Assert.Equal(cuts, ScreenCover.Cut(fill, hole, parts));
        if (!cuts)
        {
            Assert.Empty(parts);
            return;
        }
        Assert.True(parts.Count <= 4);
        for (var py = 0; py < 10; py++)
            for (var px = 0; px < 20; px++)
            {
                var cx = px + 0.5f;
                var cy = py + 0.5f;
                var drawn = parts.Count(p => cx >= p.X && cx < p.XMax && cy >= p.Y && cy < p.YMax);
                var covered = cx >= hole.X && cx < hole.XMax && cy >= hole.Y && cy < hole.YMax;
                Assert.True(drawn == 1 || (drawn == 0 && covered), $"pixel {px},{py}: drawn {drawn} times, covered {covered}");
            }
    }

    private static readonly Color Edge = new(176, 125, 82);
    private static readonly Color Inside = new(251, 245, 230);

    // A 6×6 panel: a one-texel edge around a one-coloured inside.
    private static byte[] Panel()
    {
        var rgba = new byte[6 * 6 * 4];
        for (var y = 0; y < 6; y++)
            for (var x = 0; x < 6; x++)
            {
                var c = x is 0 or 5 || y is 0 or 5 ? Edge : Inside;
                var i = (y * 6 + x) * 4;
                (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]) = (c.R, c.G, c.B, c.A);
            }
        return rgba;
    }

    [Theory]
    [InlineData(2f, 2f, 2f, 2f, true)]      // the inside, with the texel around it that filtering reads
    [InlineData(2.5f, 2.1f, 1f, 1.8f, true)] // fractional, still clear of the edge
    [InlineData(1f, 1f, 4f, 4f, false)]     // filtering at its border reads the edge
    [InlineData(0f, 2f, 1f, 2f, false)]     // the edge itself, and the far edge it wraps to
    public void A_region_is_one_colour_only_when_every_texel_filtering_can_read_is(float x, float y, float w, float h, bool uniform)
    {
        Assert.Equal(uniform, ScreenCover.Uniform(Panel(), 6, 6, new RectF(x, y, w, h), out var color));
        if (uniform) Assert.Equal(Inside, ScreenCover.Tint(color, Color.White));
    }

    [Fact]
    public void A_texture_repeats_at_its_edges_so_a_region_there_reads_the_opposite_side()
    {
        // One colour but for the last column: a region on the first column wraps onto it.
        var rgba = new byte[4 * 4 * 4];
        for (var i = 0; i < rgba.Length; i += 4) (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]) = (10, 20, 30, 255);
        Assert.True(ScreenCover.Uniform(rgba, 4, 4, new RectF(0, 0, 4, 4), out _));
        for (var y = 0; y < 4; y++) rgba[(y * 4 + 3) * 4] = 11;
        Assert.False(ScreenCover.Uniform(rgba, 4, 4, new RectF(0, 0, 1, 4), out _));
        Assert.True(ScreenCover.Uniform(rgba, 4, 4, new RectF(1.2f, 0, 0.6f, 4), out _));
    }

    // The screen's shader multiplies texel and tint as fractions of 255 and rounds the result.
    [Theory]
    [InlineData(255, 255, 255)]
    [InlineData(251, 128, 126)]
    [InlineData(230, 64, 58)]
    [InlineData(0, 200, 0)]
    [InlineData(255, 170, 170)]
    public void A_tinted_texel_is_the_rounded_product_of_the_two(int texel, int tint, int expected)
    {
        var t = (uint)texel;
        var packed = t | t << 8 | t << 16 | t << 24;
        var c = ScreenCover.Tint(packed, new Color((byte)tint, (byte)tint, (byte)tint, (byte)tint));
        Assert.Equal(new Color((byte)expected, (byte)expected, (byte)expected, (byte)expected), c);
    }
}
