using Hexhall.Engine;

namespace Hexhall.Desktop;

/// <summary>
/// What the screen pass needs to leave out pixels nobody sees: a rectangle with an opaque one cut out of
/// it, and whether a part of a texture is one colour (so it can be drawn as a flat fill).
/// </summary>
public static class ScreenCover
{
    /// <summary>
    /// Adds to <paramref name="into"/> the parts of <paramref name="piece"/> outside <paramref name="hole"/>:
    /// at most four rectangles that do not overlap. The hole is first shrunk to whole pixels, so that every
    /// pixel whose centre lies in the piece is in exactly one of the parts or wholly under the hole's cover.
    /// Returns false (and adds nothing) when the hole takes no whole pixel of the piece.
    /// </summary>
    public static bool Cut(RectF piece, RectF hole, List<RectF> into)
    {
        var hx0 = MathF.Max(MathF.Ceiling(hole.X), piece.X);
        var hy0 = MathF.Max(MathF.Ceiling(hole.Y), piece.Y);
        var hx1 = MathF.Min(MathF.Floor(hole.XMax), piece.XMax);
        var hy1 = MathF.Min(MathF.Floor(hole.YMax), piece.YMax);
        if (hx1 <= hx0 || hy1 <= hy0) return false;
        // Bands above and below the hole span the piece; the two beside it only the hole's height.
        if (hy0 > piece.Y) into.Add(new RectF(piece.X, piece.Y, piece.Width, hy0 - piece.Y));
        if (hy1 < piece.YMax) into.Add(new RectF(piece.X, hy1, piece.Width, piece.YMax - hy1));
        if (hx0 > piece.X) into.Add(new RectF(piece.X, hy0, hx0 - piece.X, hy1 - hy0));
        if (hx1 < piece.XMax) into.Add(new RectF(hx1, hy0, piece.XMax - hx1, hy1 - hy0));
        return true;
    }

    /// <summary>
    /// Whether every texel a bilinear draw of the source rectangle can read is the same colour, and which
    /// (RGBA bytes in memory order). The texels one beyond the rectangle count too, wrapped around the
    /// texture's edges as a repeating texture would sample them: more than a clamped texture reads, so a region
    /// found one colour here is one colour however the texture's edges are sampled.
    /// </summary>
    public static bool Uniform(ReadOnlySpan<byte> rgba, int width, int height, RectF source, out uint color)
    {
        color = 0;
        if (width <= 0 || height <= 0 || rgba.Length < width * height * 4 || source.Width <= 0 || source.Height <= 0) return false;
        var x0 = (int)MathF.Floor(source.X) - 1;
        var y0 = (int)MathF.Floor(source.Y) - 1;
        var x1 = (int)MathF.Ceiling(source.XMax) + 1;
        var y1 = (int)MathF.Ceiling(source.YMax) + 1;
        var first = true;
        for (var y = y0; y < y1; y++)
        {
            var row = Wrap(y, height) * width;
            for (var x = x0; x < x1; x++)
            {
                var i = (row + Wrap(x, width)) * 4;
                var c = rgba[i] | (uint)rgba[i + 1] << 8 | (uint)rgba[i + 2] << 16 | (uint)rgba[i + 3] << 24;
                if (first) { color = c; first = false; }
                else if (c != color) return false;
            }
        }
        return !first;
    }

    private static int Wrap(int v, int n) => ((v % n) + n) % n;

    /// <summary>A texel tinted as the screen's shader tints it: each channel times the tint's, over 255.</summary>
    public static Color Tint(uint texel, Color tint) => new(
        Mul((byte)texel, tint.R), Mul((byte)(texel >> 8), tint.G), Mul((byte)(texel >> 16), tint.B), Mul((byte)(texel >> 24), tint.A));

    private static byte Mul(byte a, byte b) => (byte)((a * b + 127) / 255);
}
