using System.Numerics;

namespace Hexhall.Engine;

/// <summary>
/// A short text that stands at a point of the world (names and prices on build signs, floating
/// numbers): drawn in screen pixels over the world, under the UI, growing and shrinking with the
/// main camera's zoom so it stays the size of the thing it labels.
/// </summary>
public class WorldLabel : ScreenRenderer
{
    /// <summary>The camera height (orthographic half height) at which <see cref="FontSize"/> is exact.</summary>
    public const float ReferenceZoom = 14f;

    public string Text = "";
    public int FontSize = 16;
    public Color Color = Color.Black;
    /// <summary>Draws a small gold coin before the text (prices).</summary>
    public bool Coin;
    /// <summary>Labels smaller than this on screen are left out (far zoom-out).</summary>
    public float MinPixelSize = 7f;

    public WorldLabel() => SortingOrder = -1000;

    public override void RenderScreen(IGraphics g)
    {
        if (string.IsNullOrEmpty(Text) || Color.A == 0 || Camera.Main is not { } cam) return;
        var p = cam.WorldToScreenPoint(Transform.Position);
        if (float.IsNaN(p.X) || p.Z < 0f) return;
        var zoom = cam.Orthographic && cam.OrthographicSize > 0f ? ReferenceZoom / cam.OrthographicSize : 1f;
        var size = FontSize * zoom * Transform.LossyScale.Y * g.Height / 960f;
        if (size < MinPixelSize) return;
        var runs = FontLibrary.Runs(Text, null);
        var width = 0f;
        foreach (var (t, f) in runs) width += g.MeasureText(f, t, size, 1f).X;
        var coin = Coin ? size * 0.9f : 0f;
        var x = p.X - (width + coin) / 2f;
        var y = p.Y - size / 2f;
        if (Coin)
        {
            g.DrawCircle(new Vector2(x + coin * 0.4f, p.Y), coin * 0.42f, new Color(122, 82, 20));
            g.DrawCircle(new Vector2(x + coin * 0.4f, p.Y), coin * 0.34f, new Color(242, 183, 5));
            x += coin;
        }
        foreach (var (t, f) in runs)
        {
            g.DrawText(f, t, new Vector2(x, y), size, 1f, Color);
            x += g.MeasureText(f, t, size, 1f).X;
        }
    }
}
