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
    /// <summary>Draws a small gold star before the text (school stars).</summary>
    public bool Star;
    /// <summary>A dark rim around the letters so light texts read over any ground (clear for none).</summary>
    public Color Outline = Color.Clear;
    private static readonly Vector2[] Around = [new(-1, 0), new(1, 0), new(0, -1), new(0, 1)];
    /// <summary>Labels smaller than this on screen are left out (far zoom-out).</summary>
    public float MinPixelSize = 7f;

    public WorldLabel() => SortingOrder = -1000;

    // The text split into runs by font, kept while the text and the font atlases stay as they are:
    // signs and prices stand on screen for minutes and would split and copy their text every frame.
    private List<(string Text, Font Font)>? _runs;
    private string? _runsText;
    private int _runsFontVersion;
    private IGraphics? _runsGraphics;

    private List<(string Text, Font Font)> RunsOf(string text, IGraphics g)
    {
        if (_runs is null || !string.Equals(_runsText, text, StringComparison.Ordinal) || _runsFontVersion != FontLibrary.Version || !ReferenceEquals(_runsGraphics, g))
        {
            _runs = FontLibrary.Runs(text, null);
            _runsText = text;
            // Splitting may have built a new atlas for a new letter: the runs belong to the fonts after it.
            _runsFontVersion = FontLibrary.Version;
            _runsGraphics = g;
        }
        return _runs;
    }

    /// <summary>Moves the label off its point and fades it (floating numbers).</summary>
    protected Vector3 DrawOffset;
    protected float DrawAlpha = 1f;

    public override void RenderScreen(IGraphics g)
    {
        // A label stands in the world, though drawn over it: no world, no label.
        if (!EngineHost.Loop.DrawWorld) return;
        if (string.IsNullOrEmpty(Text) || Color.A == 0 || DrawAlpha <= 0f || Camera.Main is not { } cam) return;
        var p = cam.WorldToScreenPoint(Transform.Position + DrawOffset);
        if (float.IsNaN(p.X) || p.Z < 0f) return;
        var zoom = cam.Orthographic && cam.OrthographicSize > 0f ? ReferenceZoom / cam.OrthographicSize : 1f;
        var size = FontSize * zoom * Transform.LossyScale.Y * g.Height / 960f;
        if (size < MinPixelSize) return;
        var runs = RunsOf(Text, g);
        var width = 0f;
        foreach (var (t, f) in runs) width += g.MeasureText(f, t, size, 1f).X;
        var coin = Coin || Star ? size * 0.9f : 0f;
        var x = p.X - (width + coin) / 2f;
        var y = p.Y - size / 2f;
        var a = Math.Clamp(DrawAlpha, 0f, 1f);
        if (Coin)
        {
            g.DrawCircle(new Vector2(x + coin * 0.4f, p.Y), coin * 0.42f, new Color(122, 82, 20).WithAlpha(a));
            g.DrawCircle(new Vector2(x + coin * 0.4f, p.Y), coin * 0.34f, new Color(242, 183, 5).WithAlpha(a));
            x += coin;
        }
        else if (Star)
        {
            DrawStar(g, new Vector2(x + coin * 0.4f, p.Y), coin * 0.5f, new Color(122, 82, 20).WithAlpha(a));
            DrawStar(g, new Vector2(x + coin * 0.4f, p.Y), coin * 0.4f, new Color(242, 183, 5).WithAlpha(a));
            x += coin;
        }
        var color = Color.WithAlpha(Color.Af * a);
        foreach (var (t, f) in runs)
        {
            if (Outline.A > 0)
                foreach (var d in Around) g.DrawText(f, t, new Vector2(x, y) + d * MathF.Max(1f, size / 14f), size, 1f, Outline.WithAlpha(Outline.Af * a));
            g.DrawText(f, t, new Vector2(x, y), size, 1f, color);
            x += g.MeasureText(f, t, size, 1f).X;
        }
    }

    // Five points: ten triangles from the middle out to the points and the notches between them.
    private static void DrawStar(IGraphics g, Vector2 centre, float radius, Color color)
    {
        static Vector2 Corner(Vector2 c, float r, int k)
        {
            var angle = MathF.PI * (k / 5f - 0.5f);
            var reach = k % 2 == 0 ? r : r * 0.45f;
            return c + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * reach;
        }
        for (var k = 0; k < 10; k++) g.DrawTriangle(centre, Corner(centre, radius, k), Corner(centre, radius, k + 1), color);
    }
}

/// <summary>
/// A label that rises from its point and fades out over <see cref="Life"/> seconds each time it
/// is shown (the gold earned over a room, "+38"), then stays hidden until shown again.
/// </summary>
public class RisingLabel : WorldLabel
{
    public float Rise = 1.2f;
    public float Life = 1.1f;
    private float _age;

    protected override void OnEnable() => _age = 0f;

    protected override void Update()
    {
        _age += Time.DeltaTime;
        var t = Life > 0f ? _age / Life : 1f;
        DrawOffset = new Vector3(0, Rise * _age, 0);
        // Full strength for the first half, then fading to nothing.
        DrawAlpha = t < 0.5f ? 1f : 1f - (t - 0.5f) * 2f;
    }
}
