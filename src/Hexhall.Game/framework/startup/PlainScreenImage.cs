using System.Numerics;
using Hexhall.Engine;

namespace Hexhall;

/// <summary>
/// A flat rectangle placed in fractions of the screen (x, y, width, height), filled from the left
/// by <see cref="fillAmount"/>. The start-up screens draw their bars and backdrops with it.
/// </summary>
public class PlainScreenImage : ScreenRenderer
{
    public float[] area = [0f, 0f, 1f, 1f];
    public Color color = Color.White;
    /// <summary>0 to 1: how much of the width is drawn, from the left.</summary>
    public float fillAmount = 1f;

    /// <summary>The rectangle in pixels on the current screen.</summary>
    public RectF PixelRect(IGraphics g) => PixelRect(area, g.Width, g.Height);

    internal static RectF PixelRect(float[] area, float width, float height) => new(
        At(area, 0) * width, At(area, 1) * height, At(area, 2, 1f) * width, At(area, 3, 1f) * height);

    private static float At(float[] a, int i, float fallback = 0f) => a.Length > i ? a[i] : fallback;

    public override void RenderScreen(IGraphics g)
    {
        var r = PixelRect(g);
        var fill = Math.Clamp(fillAmount, 0f, 1f);
        if (fill <= 0f) return;
        g.DrawRect(r with { Width = r.Width * fill }, color);
    }
}

/// <summary>A line of text centred in an area given in fractions of the screen; the size is a fraction of the screen height.</summary>
public class PlainScreenLabel : ScreenRenderer
{
    public float[] area = [0f, 0f, 1f, 0.05f];
    public Color color = Color.White;
    public float size = 0.03f;
    public string text = "";

    public override void RenderScreen(IGraphics g)
    {
        if (string.IsNullOrEmpty(text)) return;
        var r = PlainScreenImage.PixelRect(area, g.Width, g.Height);
        var fontSize = MathF.Max(8f, size * g.Height);
        var spacing = fontSize / 10f;
        var measured = g.MeasureText(g.DefaultFont, text, fontSize, spacing);
        var at = new Vector2(r.X + (r.Width - measured.X) / 2f, r.Y + (r.Height - measured.Y) / 2f);
        g.DrawText(g.DefaultFont, text, at, fontSize, spacing, color);
    }
}

/// <summary>
/// A glowing dot that rides a bar: its local x, from 0 to <see cref="travel"/>, maps onto the width
/// of the bar's area.
/// </summary>
public class PlainScreenSpark : ScreenRenderer
{
    public float[] barArea = [0f, 0f, 1f, 0.02f];
    public float travel = 1f;
    public Color color = Color.White;

    public override void RenderScreen(IGraphics g)
    {
        var r = PlainScreenImage.PixelRect(barArea, g.Width, g.Height);
        var t = travel <= 0f ? 0f : Math.Clamp(Transform.LocalPosition.X / travel, 0f, 1f);
        var center = new Vector2(r.X + r.Width * t, r.Y + r.Height / 2f);
        g.DrawCircle(center, r.Height * 1.2f, color.WithAlpha(0.35f));
        g.DrawCircle(center, r.Height * 0.6f, color);
    }
}
