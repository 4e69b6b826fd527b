using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Presentation;

/// <summary>One corner of a text's mesh: where it is, how it faces, its colour and texture coordinates.</summary>
public struct UIVertex
{
    public Vector3 position;
    public Vector3 normal;
    public Vector4 tangent;
    public Color color;
    public Vector4 uv0;
    public Vector4 uv1;
    public Vector4 uv2;
    public Vector4 uv3;
}

/// <summary>
/// Colours a text top to bottom with several colours: every character is cut into bands of equal height, one
/// fewer than the colours, each band running from one colour to the next. With <see cref="MultiplyTextColor"/>
/// the text's own colour is kept and tinted by the gradient instead of replaced. It works on the triangle stream a
/// character is built of; the text on its object asks it for the colour at each height of its glyphs, read from the
/// stream of one character quad run through <see cref="ModifyMesh"/>.
/// </summary>
public class Gradient_text : Behaviour, ITextShade
{
    public Color[] colors = [];
    public bool MultiplyTextColor;

    private readonly List<UIVertex> _quad = new(6);
    private Color[]? _shadedColours;
    private Color _shadedOwn;
    private bool _shadedMultiply;

    protected override void Awake()
    {
        if (GetComponent<Text>() is { } text) text.Shade = this;
    }

    protected override void OnDestroy()
    {
        if (GetComponent<Text>() is { } text && text.Shade == this) text.Shade = null;
    }

    public bool Shading => IsActiveAndEnabled;

    /// <summary>The colour at a depth of a glyph: the band of the character quad's stream holding that depth.</summary>
    public Color? At(float depth, Color own)
    {
        Rebuild(own);
        // Bands run down the quad, six corners each: the top pair first, the bottom left at 4.
        for (var b = 0; b + 5 < _quad.Count; b += 6)
        {
            var top = _quad[b];
            var bottom = _quad[b + 4];
            var from = top.position.Y;
            var to = bottom.position.Y;
            if (depth > to && b + 11 < _quad.Count) continue;
            var r = to > from ? Math.Clamp((depth - from) / (to - from), 0f, 1f) : 0f;
            return Color.Lerp(top.color, bottom.color, r);
        }
        // Fewer than two colours leave the stream empty: nothing shows.
        return null;
    }

    // One character quad from depth 0 (top) to 1 (bottom) in the text's own colour, banded; kept until the colours,
    // the text's colour or the mode change.
    private void Rebuild(Color own)
    {
        if (_shadedColours is not null && colors.AsSpan().SequenceEqual(_shadedColours) && _shadedOwn == own && _shadedMultiply == MultiplyTextColor) return;
        _quad.Clear();
        var tl = Corner(0f, 0f, own);
        var tr = Corner(1f, 0f, own);
        var br = Corner(1f, 1f, own);
        var bl = Corner(0f, 1f, own);
        _quad.AddRange([tl, tr, br, br, bl, tl]);
        ModifyMesh(_quad);
        (_shadedColours, _shadedOwn, _shadedMultiply) = (colors.ToArray(), own, MultiplyTextColor);
    }

    private static UIVertex Corner(float x, float y, Color own) =>
        new() { position = new Vector3(x, y, 0f), color = own, uv0 = new Vector4(x, y, 0f, 0f) };

    /// <summary>
    /// Rebuilds a text's triangle stream (six corners a character: top-left, top-right, bottom-right, bottom-right,
    /// bottom-left, top-left) as banded characters. An inactive component leaves the stream alone.
    /// </summary>
    public void ModifyMesh(List<UIVertex> vertices)
    {
        if (!IsActiveAndEnabled) return;
        var stream = vertices.ToArray();
        vertices.Clear();
        var n = colors.Length;
        // Fewer than two colours make no band at all: the text is left empty.
        if (stream.Length < 6 || n < 2) return;
        for (var q = 0; q + 5 < stream.Length; q += 6)
        {
            var tl = stream[q];
            var tr = stream[q + 1];
            var br = stream[q + 3];
            var bl = stream[q + 4];
            var topLeft = Colour(tl, colors[0]);
            var topRight = Colour(tr, colors[0]);
            for (var j = 0; j <= n - 2; j++)
            {
                UIVertex bottomLeft, bottomRight;
                if (j == n - 2)
                {
                    bottomLeft = Colour(bl, colors[n - 1]);
                    bottomRight = Colour(br, colors[n - 1]);
                }
                else
                {
                    var r = (n - j - 2) / (float)(n - j - 1);
                    bottomLeft = Centre(topLeft, bl, r, colors[j + 1]);
                    bottomRight = Centre(topRight, br, r, colors[j + 1]);
                }
                vertices.Add(topLeft);
                vertices.Add(topRight);
                vertices.Add(bottomRight);
                vertices.Add(bottomRight);
                vertices.Add(bottomLeft);
                vertices.Add(topLeft);
                topLeft = bottomLeft;
                topRight = bottomRight;
            }
        }
    }

    private UIVertex Colour(UIVertex v, Color c)
    {
        v.color = MultiplyTextColor ? Multiply(v.color, c) : c;
        return v;
    }

    /// <summary>The corner at ratio <paramref name="r"/> from bottom <paramref name="b"/> up to top <paramref name="t"/>.</summary>
    private UIVertex Centre(UIVertex t, UIVertex b, float r, Color c)
    {
        var v = new UIVertex
        {
            position = b.position + (t.position - b.position) * r,
            normal = b.normal + (t.normal - b.normal) * r,
            tangent = b.tangent + (t.tangent - b.tangent) * r,
            uv0 = b.uv0 + (t.uv0 - b.uv0) * r,
            uv1 = b.uv1 + (t.uv1 - b.uv1) * r,
        };
        v.color = MultiplyTextColor ? Multiply(Color.Lerp(t.color, b.color, Math.Clamp(r, 0f, 1f)), c) : c;
        return v;
    }

    /// <summary>The per-channel product of two 8-bit colours.</summary>
    public static Color Multiply(Color a, Color b) =>
        new((byte)((a.R * b.R) >> 8), (byte)((a.G * b.G) >> 8), (byte)((a.B * b.B) >> 8), (byte)((a.A * b.A) >> 8));
}
