using System.Numerics;

namespace Hexhall.Engine;

public enum ImageType { Simple = 0, Sliced = 1, Tiled = 2, Filled = 3 }
public enum FillMethod { Horizontal = 0, Vertical = 1, Radial90 = 2, Radial180 = 3, Radial360 = 4 }

/// <summary>Where a fill starts: for horizontal fills 0 = left, 1 = right; vertical 0 = bottom, 1 = top; radial 360 0 = bottom, 1 = right, 2 = top, 3 = left.</summary>
public static class FillOrigin
{
    public const int Left = 0, Right = 1;
    public const int Bottom = 0, Top = 1;
    public const int Radial360Bottom = 0, Radial360Right = 1, Radial360Top = 2, Radial360Left = 3;
}

/// <summary>
/// A sprite (or a plain colour without one) in its rectangle: stretched, nine-sliced, or filled by
/// an amount from one side or around the centre (cooldowns and progress rings).
/// </summary>
public class Image : Graphic
{
    public Sprite? Sprite;
    public ImageType Type = ImageType.Simple;
    public FillMethod FillMethod = FillMethod.Radial360;
    public int FillOrigin;
    public bool FillClockwise = true;
    private float _fillAmount = 1f;
    public float FillAmount { get => _fillAmount; set => _fillAmount = Math.Clamp(value, 0f, 1f); }
    public bool PreserveAspect;

    /// <summary>Makes the rectangle the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is null || Transform is not RectTransform rt) return;
        rt.AnchorMax = rt.AnchorMin;
        rt.SizeDelta = new Vector2(Sprite.Width, Sprite.Height);
    }

    protected internal override void Draw(UIDrawContext ctx)
    {
        var rect = RectTransform.Rect;
        if (rect.Width <= 0 || rect.Height <= 0) return;
        if (PreserveAspect && Sprite is { Width: > 0, Height: > 0 }) rect = FitAspect(rect, Sprite.Width / Sprite.Height);
        var color = Tinted(ctx, Color);
        if (color.A == 0) return;
        var grey = Material?.IsGrey == true;
        if (grey) ctx.G.SetGreyscale(true);
        try
        {
            switch (Type)
            {
                case ImageType.Filled when FillMethod is FillMethod.Horizontal or FillMethod.Vertical:
                    DrawLinearFill(ctx, rect, color);
                    break;
                case ImageType.Filled:
                    DrawRadialFill(ctx, rect, color);
                    break;
                case ImageType.Sliced when Sprite is { } s && (s.Border.Left + s.Border.Right + s.Border.Top + s.Border.Bottom) > 0:
                    DrawSliced(ctx, rect, color, s);
                    break;
                default:
                    DrawPart(ctx, rect, new RectF(0, 0, 1, 1), color);
                    break;
            }
        }
        finally
        {
            if (grey) ctx.G.SetGreyscale(false);
        }
    }

    private static RectF FitAspect(RectF r, float aspect)
    {
        if (r.Width / r.Height > aspect)
        {
            var w = r.Height * aspect;
            return new RectF(r.X + (r.Width - w) / 2f, r.Y, w, r.Height);
        }
        var h = r.Width / aspect;
        return new RectF(r.X, r.Y + (r.Height - h) / 2f, r.Width, h);
    }

    /// <summary>Draws a part of the local rectangle with the matching part of the sprite (uv: 0..1, y up).</summary>
    private void DrawPart(UIDrawContext ctx, RectF local, RectF uv, Color color)
    {
        var q = ctx.Quad(RectTransform, local);
        if (Sprite is null)
        {
            if (!q.IsAxisAligned) ctx.G.DrawRectRotated(q.Destination, q.Origin, q.Rotation, color);
            else if (IsShade(ctx.G, q.Bounds, color)) ctx.G.DrawShade(q.Bounds, color);
            else ctx.G.DrawRect(q.Bounds, color);
            return;
        }
        var region = SpriteSheet.Region(Sprite.Region, Material);
        // Sprite regions are y down in the texture; uv are y up like the rectangle.
        var src = new RectF(region.X + uv.X * region.Width, region.Y + (1f - uv.YMax) * region.Height,
            uv.Width * region.Width, uv.Height * region.Height);
        ctx.G.DrawTexture(Sprite.Texture, src, q.Destination, q.Origin, q.Rotation, color);
    }

    /// <summary>A plain colour over the whole window that lets what is under it show through, dimmed: a screen's dimming.</summary>
    private static bool IsShade(IGraphics g, RectF bounds, Color color) =>
        color.A is >= 64 and < 255 && bounds.X <= 0.5f && bounds.Y <= 0.5f && bounds.XMax >= g.Width - 0.5f && bounds.YMax >= g.Height - 0.5f;

    private void DrawLinearFill(UIDrawContext ctx, RectF r, Color color)
    {
        var a = _fillAmount;
        if (a <= 0f) return;
        // A sprite with borders (a progress bar's rounded fill) is sliced into the filled part, so its ends keep their
        // shape at every amount; stretched, its round caps would draw as long points.
        var sliced = Sprite is { } s && (s.Border.Left + s.Border.Right + s.Border.Top + s.Border.Bottom) > 0;
        if (FillMethod == FillMethod.Horizontal)
        {
            var w = r.Width * a;
            var fromRight = FillOrigin == 1;
            var local = new RectF(fromRight ? r.XMax - w : r.X, r.Y, w, r.Height);
            if (sliced) DrawSliced(ctx, local, color, Sprite!);
            else DrawPart(ctx, local, new RectF(fromRight ? 1f - a : 0f, 0f, a, 1f), color);
        }
        else
        {
            var h = r.Height * a;
            var fromTop = FillOrigin == 1;
            var local = new RectF(r.X, fromTop ? r.YMax - h : r.Y, r.Width, h);
            if (sliced) DrawSliced(ctx, local, color, Sprite!);
            else DrawPart(ctx, local, new RectF(0f, fromTop ? 1f - a : 0f, 1f, a), color);
        }
    }

    private void DrawSliced(UIDrawContext ctx, RectF r, Color color, Sprite s)
    {
        var b = s.Border;
        float l = Math.Min(b.Left, r.Width / 2f), rr = Math.Min(b.Right, r.Width / 2f);
        float bo = Math.Min(b.Bottom, r.Height / 2f), t = Math.Min(b.Top, r.Height / 2f);
        // On the stack: every panel, button and bar of the screens is sliced, and draws every frame.
        Span<float> xs = stackalloc float[4];
        Span<float> ys = stackalloc float[4];
        Span<float> us = stackalloc float[4];
        Span<float> vs = stackalloc float[4];
        (xs[0], xs[1], xs[2], xs[3]) = (r.X, r.X + l, r.XMax - rr, r.XMax);
        (ys[0], ys[1], ys[2], ys[3]) = (r.Y, r.Y + bo, r.YMax - t, r.YMax);
        (us[0], us[1], us[2], us[3]) = (0f, b.Left / s.Width, 1f - b.Right / s.Width, 1f);
        (vs[0], vs[1], vs[2], vs[3]) = (0f, b.Bottom / s.Height, 1f - b.Top / s.Height, 1f);
        for (var i = 0; i < 3; i++)
            for (var j = 0; j < 3; j++)
            {
                var local = new RectF(xs[i], ys[j], xs[i + 1] - xs[i], ys[j + 1] - ys[j]);
                if (local.Width <= 0 || local.Height <= 0) continue;
                DrawPart(ctx, local, new RectF(us[i], vs[j], us[i + 1] - us[i], vs[j + 1] - vs[j]), color);
            }
    }

    /// <summary>The filled outline as a fan of local points (first = centre), in unit square coordinates (y up).</summary>
    public static List<Vector2> RadialFan(FillMethod method, int origin, bool clockwise, float amount)
    {
        var fan = new List<Vector2>();
        RadialFan(method, origin, clockwise, amount, fan, new List<float>());
        return fan;
    }

    private static readonly Vector2[] SquareCorners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
    // The drawing's own buffers: rings and bars fill every frame, and must not make garbage doing it.
    private static readonly List<Vector2> FanBuffer = new(64);
    private static readonly List<float> AngleBuffer = new(64);

    /// <summary>The fan into <paramref name="fan"/>, working in <paramref name="angles"/> (both cleared first).</summary>
    private static void RadialFan(FillMethod method, int origin, bool clockwise, float amount, List<Vector2> fan, List<float> angles)
    {
        fan.Clear();
        angles.Clear();
        if (amount <= 0f) return;
        Vector2 centre;
        float start, sweep;
        switch (method)
        {
            case FillMethod.Radial90:
                // Around a corner: 0 bottom-left, 1 top-left, 2 top-right, 3 bottom-right.
                centre = (origin & 3) switch { 0 => new(0, 0), 1 => new(0, 1), 2 => new(1, 1), _ => new(1, 0) };
                start = (origin & 3) switch { 0 => 90f, 1 => 0f, 2 => 270f, _ => 180f };
                sweep = 90f;
                break;
            case FillMethod.Radial180:
                // Around an edge centre: 0 bottom, 1 left, 2 top, 3 right.
                centre = (origin & 3) switch { 0 => new(0.5f, 0), 1 => new(0, 0.5f), 2 => new(0.5f, 1), _ => new(1, 0.5f) };
                start = (origin & 3) switch { 0 => 180f, 1 => 90f, 2 => 0f, _ => 270f };
                sweep = 180f;
                break;
            default:
                centre = new Vector2(0.5f, 0.5f);
                start = (origin & 3) switch { 0 => 270f, 1 => 0f, 2 => 90f, _ => 180f };
                sweep = 360f;
                break;
        }
        if (method == FillMethod.Radial90 || method == FillMethod.Radial180)
        {
            // The quarter and half fills sweep from their start edge towards the other one.
            if (!clockwise) start -= sweep;
            clockwise = true;
        }
        var total = sweep * amount;
        fan.Add(centre);
        const int steps = 48;
        for (var i = 0; i <= steps; i++) angles.Add(total * i / steps);
        // Keep the rectangle's corners exact.
        foreach (var corner in SquareCorners)
        {
            var d = corner - centre;
            if (d.LengthSquared() < 1e-6f) continue;
            var ang = MathF.Atan2(d.Y, d.X) * MathUtil.Rad2Deg;
            var rel = clockwise ? start - ang : ang - start;
            rel = ((rel % 360f) + 360f) % 360f;
            if (rel > 0f && rel < total) angles.Add(rel);
        }
        angles.Sort();
        foreach (var rel in angles)
        {
            var ang = (clockwise ? start - rel : start + rel) * MathUtil.Deg2Rad;
            fan.Add(RayToSquare(centre, new Vector2(MathF.Cos(ang), MathF.Sin(ang))));
        }
    }

    private static Vector2 RayToSquare(Vector2 c, Vector2 dir)
    {
        var t = float.MaxValue;
        if (dir.X > 1e-6f) t = MathF.Min(t, (1f - c.X) / dir.X);
        if (dir.X < -1e-6f) t = MathF.Min(t, -c.X / dir.X);
        if (dir.Y > 1e-6f) t = MathF.Min(t, (1f - c.Y) / dir.Y);
        if (dir.Y < -1e-6f) t = MathF.Min(t, -c.Y / dir.Y);
        if (t == float.MaxValue || t < 0) t = 0;
        return c + dir * t;
    }

    private void DrawRadialFill(UIDrawContext ctx, RectF r, Color color)
    {
        var fan = FanBuffer;
        RadialFan(FillMethod, FillOrigin, FillClockwise, _fillAmount, fan, AngleBuffer);
        if (fan.Count < 3) return;
        var m = ctx.MatrixOf(RectTransform);
        var height = ctx.ScreenHeight;
        Vector2 ToScreen(Vector2 unit)
        {
            var p = MatrixRows.TransformPoint(new Vector3(r.X + unit.X * r.Width, r.Y + unit.Y * r.Height, 0), m);
            return new Vector2(p.X, height - p.Y);
        }
        var c = ToScreen(fan[0]);
        for (var i = 1; i < fan.Count - 1; i++)
        {
            var a = ToScreen(fan[i]);
            var b = ToScreen(fan[i + 1]);
            if (Sprite is null) ctx.Triangle(c, a, b, color);
            else ctx.TexturedTriangle(Sprite.Texture, c, a, b, Uv(fan[0]), Uv(fan[i]), Uv(fan[i + 1]), color);
        }
    }

    private Vector2 Uv(Vector2 unit)
    {
        var s = Sprite!;
        var region = s.Region;
        var tex = s.Texture;
        var px = region.X + unit.X * region.Width;
        var py = region.Y + (1f - unit.Y) * region.Height;
        return new Vector2(tex.Width > 0 ? px / tex.Width : 0, tex.Height > 0 ? py / tex.Height : 0);
    }
}
