using SkiaSharp;

namespace Hexhall.Bundles.Kit;

/// <summary>
/// The strokes the icons are drawn with, beside <see cref="Sprites"/>' two-tone fills: outlined lines (a dark edge
/// under a coloured line, so a white cross reads on any button), flat fills, highlights and open paths.
/// </summary>
internal static class Pen
{
    public static readonly SKColor Outline = new(0x3A, 0x2E, 0x25);
    public static readonly SKColor White = new(0xF7, 0xF4, 0xEC);

    /// <summary>A two-tone fill with the kit's outline.</summary>
    public static void Fill(SKCanvas c, SKPath path, SKColor body, float stroke = 5f) => Sprites.TwoTone(c, path, body, stroke);

    /// <summary>One colour, no outline: details on a body (a door, a band, a pip).</summary>
    public static void Flat(SKCanvas c, SKPath path, SKColor color)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill, Color = color };
        c.DrawPath(path, paint);
    }

    /// <summary>A line of <paramref name="width"/> in a colour over a dark edge <paramref name="edge"/> wider on each side.</summary>
    public static void Line(SKCanvas c, SKPath path, SKColor color, float width, float edge = 5f)
    {
        using var under = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width + edge * 2, Color = Outline,
            StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
        };
        if (edge > 0) c.DrawPath(path, under);
        using var over = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, Color = color,
            StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
        };
        c.DrawPath(path, over);
    }

    /// <summary>A thin line without an edge (stitches, veins, pages).</summary>
    public static void Thin(SKCanvas c, SKPath path, SKColor color, float width = 4f) => Line(c, path, color, width, 0f);

    /// <summary>An open path through the points.</summary>
    public static SKPath Open(params (float X, float Y)[] pts)
    {
        var p = new SKPath();
        p.MoveTo(pts[0].X, pts[0].Y);
        foreach (var q in pts.Skip(1)) p.LineTo(q.X, q.Y);
        return p;
    }

    public static SKPath Oval(float cx, float cy, float rx, float ry)
    {
        var p = new SKPath();
        p.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return p;
    }

    /// <summary>An arc of a circle from <paramref name="start"/> sweeping <paramref name="sweep"/> degrees (0 is +x, clockwise on screen).</summary>
    public static SKPath Arc(float cx, float cy, float r, float start, float sweep)
    {
        var p = new SKPath();
        p.AddArc(new SKRect(cx - r, cy - r, cx + r, cy + r), start, sweep);
        return p;
    }

    /// <summary>A wedge of a disc, for wheels and pies.</summary>
    public static SKPath Wedge(float cx, float cy, float r, float start, float sweep)
    {
        var p = new SKPath();
        p.MoveTo(cx, cy);
        p.ArcTo(new SKRect(cx - r, cy - r, cx + r, cy + r), start, sweep, false);
        p.Close();
        return p;
    }

    /// <summary>A soft white gleam on the upper left of a shape.</summary>
    public static void Gleam(SKCanvas c, float cx, float cy, float rx, float ry, byte alpha = 150) =>
        Flat(c, Oval(cx, cy, rx, ry), SKColors.White.WithAlpha(alpha));

    /// <summary>A four-pointed sparkle.</summary>
    public static void Sparkle(SKCanvas c, float cx, float cy, float r, SKColor color) =>
        Fill(c, Sprites.Star(cx, cy, r, 0.32f, 4), color, 3f);

    /// <summary>A gear wheel of <paramref name="teeth"/> teeth.</summary>
    public static SKPath Gear(float cx, float cy, float outer, float inner, int teeth)
    {
        var p = new SKPath();
        var step = MathF.Tau / teeth;
        for (var i = 0; i < teeth; i++)
        {
            var a = i * step - MathF.PI / 2;
            (float, float) At(float angle, float r) => (cx + MathF.Cos(angle) * r, cy + MathF.Sin(angle) * r);
            var pts = new[] { At(a - step * 0.5f, inner), At(a - step * 0.22f, inner), At(a - step * 0.16f, outer), At(a + step * 0.16f, outer), At(a + step * 0.22f, inner) };
            if (i == 0) p.MoveTo(pts[0].Item1, pts[0].Item2);
            foreach (var (x, y) in pts.Skip(1)) p.LineTo(x, y);
        }
        p.Close();
        return p;
    }
}
