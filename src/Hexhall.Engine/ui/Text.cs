using System.Globalization;
using System.Numerics;

namespace Hexhall.Engine;

public enum TextAnchor
{
    UpperLeft = 0, UpperCenter = 1, UpperRight = 2,
    MiddleLeft = 3, MiddleCenter = 4, MiddleRight = 5,
    LowerLeft = 6, LowerCenter = 7, LowerRight = 8,
}

public enum HorizontalWrapMode { Wrap = 0, Overflow = 1 }
public enum VerticalWrapMode { Truncate = 0, Overflow = 1 }

/// <summary>
/// A text in its rectangle: one font face (any code point the face lacks draws with a face that
/// has it), a size in canvas units, an alignment, wrapping, and the rich-text tags
/// &lt;color=#RRGGBB&gt; / &lt;color=name&gt; and &lt;size=N&gt; (with their closing tags; &lt;b&gt; and &lt;i&gt; are dropped).
/// </summary>
public class Text : Graphic
{
    private string _text = "";
    public string text
    {
        get => _text;
        set => _text = value ?? "";
    }

    /// <summary>The face to draw with (by name); null uses the fallback chain.</summary>
    public string? FontFace;
    public int FontSize = 28;
    public TextAnchor Alignment = TextAnchor.UpperLeft;
    public bool SupportRichText = true;
    public float LineSpacing = 1f;
    public HorizontalWrapMode HorizontalOverflow = HorizontalWrapMode.Wrap;
    public VerticalWrapMode VerticalOverflow = VerticalWrapMode.Overflow;
    public bool ResizeTextForBestFit;
    public int ResizeTextMinSize = 10;
    public int ResizeTextMaxSize = 40;

    public Text() => RaycastTarget = false;

    /// <summary>A top-to-bottom colouring of the glyphs; null draws each run in its own colour.</summary>
    public ITextShade? Shade;

    /// <summary>How many strips a shaded glyph is drawn in: enough that the steps of the colour are not seen.</summary>
    public const int ShadeStrips = 12;

    private readonly TextLayoutCache _layouts = new();

    /// <summary>The face object set by code (from an asset); its name selects the face.</summary>
    public Font? Font
    {
        get => FontLibrary.Get(FontFace);
        set => FontFace = value?.Name;
    }

    /// <summary>Width the whole text needs on one line per paragraph, in canvas units.</summary>
    public float PreferredWidth => _layouts.Get(this, float.PositiveInfinity, FontSize, 1f).Width;

    /// <summary>Height the text needs at the current width, in canvas units.</summary>
    public float PreferredHeight
    {
        get
        {
            var w = HorizontalOverflow == HorizontalWrapMode.Wrap ? RectTransform.Size.X : float.PositiveInfinity;
            return _layouts.Get(this, w, FontSize, 1f).Height;
        }
    }

    /// <summary>The text without its rich-text tags, as the player reads it.</summary>
    public string PlainText => string.Concat(RichText.Parse(_text, SupportRichText, Color, FontSize).Select(s => s.Text));

    protected internal override void Draw(UIDrawContext ctx)
    {
        if (_text.Length == 0) return;
        var rt = RectTransform;
        var rect = rt.Rect;
        var q = ctx.Quad(rt, rect);
        var scale = rect.Height > 0 ? q.Bounds.Height / rect.Height : (rect.Width > 0 ? q.Bounds.Width / rect.Width : 1f);
        if (scale <= 0) return;
        var width = HorizontalOverflow == HorizontalWrapMode.Wrap ? rect.Width : float.PositiveInfinity;
        var layout = ResizeTextForBestFit
            ? _layouts.GetBestFit(this, width, scale, rect, out _)
            : _layouts.Get(this, width, FontSize, scale);
        var bounds = q.Bounds;
        var h = layout.Height * scale;
        var v = (int)Alignment / 3;
        var y = v switch { 0 => bounds.Y, 1 => bounds.Y + (bounds.Height - h) / 2f, _ => bounds.YMax - h };
        var hAlign = (int)Alignment % 3;
        foreach (var line in layout.Lines)
        {
            var lw = line.Width * scale;
            var x = hAlign switch { 0 => bounds.X, 1 => bounds.X + (bounds.Width - lw) / 2f, _ => bounds.XMax - lw };
            var lineH = line.Height * scale;
            if (VerticalOverflow == VerticalWrapMode.Truncate && y + lineH > bounds.YMax + 0.5f && y > bounds.Y) break;
            foreach (var piece in line.Pieces)
            {
                var fs = piece.Size * scale;
                // Smaller pieces sit on the line's baseline area rather than its top.
                var py = y + (lineH - fs * TextLayout.LineFactor) * 0.8f;
                if (!string.IsNullOrWhiteSpace(piece.Text))
                {
                    if (Shade is { Shading: true } shade) DrawShaded(ctx, shade, piece, new Vector2(x, py), fs, piece.Width * scale);
                    else ctx.G.DrawText(piece.Font, piece.Text, new Vector2(x, py), fs, TextLayout.Spacing(piece.Font, fs), Tinted(ctx, piece.Color));
                }
                x += piece.Width * scale;
            }
            y += lineH;
        }
    }

    // The drawing calls take one colour, so a shaded run is drawn once a strip, each clipped to its strip of the
    // glyphs' height and coloured at the strip's middle.
    private void DrawShaded(UIDrawContext ctx, ITextShade shade, TextLayout.Piece piece, Vector2 at, float size, float width)
    {
        var height = size;
        var strip = height / ShadeStrips;
        var spacing = TextLayout.Spacing(piece.Font, size);
        for (var i = 0; i < ShadeStrips; i++)
        {
            if (shade.At((i + 0.5f) / ShadeStrips, piece.Color) is not { } colour) continue;
            ctx.G.PushClip(new RectF(at.X - size, at.Y + i * strip, width + 2 * size, strip));
            ctx.G.DrawText(piece.Font, piece.Text, at, size, spacing, Tinted(ctx, colour));
            ctx.G.PopClip();
        }
    }
}

/// <summary>One styled span of a rich text.</summary>
public readonly record struct RichSpan(string Text, Color Color, float Size);

/// <summary>Reads the rich-text tags the game's texts use.</summary>
public static class RichText
{
    private static readonly Dictionary<string, Color> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White, ["black"] = Color.Black, ["red"] = new(255, 0, 0), ["green"] = new(0, 128, 0),
        ["blue"] = new(0, 0, 255), ["yellow"] = new(255, 255, 0), ["orange"] = new(255, 165, 0),
        ["grey"] = new(128, 128, 128), ["gray"] = new(128, 128, 128), ["cyan"] = new(0, 255, 255),
        ["magenta"] = new(255, 0, 255), ["purple"] = new(128, 0, 128), ["brown"] = new(165, 42, 42),
        ["lime"] = new(0, 255, 0), ["aqua"] = new(0, 255, 255), ["silver"] = new(192, 192, 192),
    };

    public static List<RichSpan> Parse(string text, bool rich, Color baseColor, float baseSize)
    {
        var spans = new List<RichSpan>();
        if (!rich)
        {
            spans.Add(new RichSpan(text, baseColor, baseSize));
            return spans;
        }
        var colors = new Stack<Color>();
        var sizes = new Stack<float>();
        var sb = new System.Text.StringBuilder();
        void Flush()
        {
            if (sb.Length == 0) return;
            spans.Add(new RichSpan(sb.ToString(), colors.Count > 0 ? colors.Peek() : baseColor, sizes.Count > 0 ? sizes.Peek() : baseSize));
            sb.Clear();
        }
        var i = 0;
        while (i < text.Length)
        {
            if (text[i] == '<')
            {
                var close = text.IndexOf('>', i + 1);
                if (close > i)
                {
                    var tag = text.Substring(i + 1, close - i - 1);
                    if (TryTag(tag, colors, sizes, baseColor, Flush))
                    {
                        i = close + 1;
                        continue;
                    }
                }
            }
            sb.Append(text[i]);
            i++;
        }
        Flush();
        return spans;
    }

    private static bool TryTag(string tag, Stack<Color> colors, Stack<float> sizes, Color baseColor, Action flush)
    {
        var t = tag.Trim();
        if (t.Equals("b", StringComparison.OrdinalIgnoreCase) || t.Equals("/b", StringComparison.OrdinalIgnoreCase) ||
            t.Equals("i", StringComparison.OrdinalIgnoreCase) || t.Equals("/i", StringComparison.OrdinalIgnoreCase))
            return true;
        if (t.Equals("/color", StringComparison.OrdinalIgnoreCase))
        {
            flush();
            if (colors.Count > 0) colors.Pop();
            return true;
        }
        if (t.Equals("/size", StringComparison.OrdinalIgnoreCase))
        {
            flush();
            if (sizes.Count > 0) sizes.Pop();
            return true;
        }
        var eq = t.IndexOf('=');
        if (eq <= 0) return false;
        var name = t[..eq].Trim();
        var value = t[(eq + 1)..].Trim().Trim('"', '\'');
        if (name.Equals("color", StringComparison.OrdinalIgnoreCase))
        {
            Color c;
            if (value.StartsWith('#') && Color.TryParseHex(value, out var hex)) c = hex;
            else if (Named.TryGetValue(value, out var named)) c = named;
            else return false;
            flush();
            // Rich colours keep the text's own transparency, so a fading text fades all its spans.
            colors.Push(c.A == 255 ? c with { A = baseColor.A } : c);
            return true;
        }
        if (name.Equals("size", StringComparison.OrdinalIgnoreCase) &&
            float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var size) && size > 0)
        {
            flush();
            sizes.Push(size);
            return true;
        }
        return false;
    }
}

/// <summary>Lines of a text broken to a width, measured with the fonts the runs draw with.</summary>
public sealed class TextLayout
{
    public const float LineFactor = 1.2f;

    public readonly record struct Piece(string Text, Font Font, float Size, Color Color, float Width);

    public sealed class Line
    {
        public readonly List<Piece> Pieces = new();
        public float Width;
        public float Height;
    }

    public readonly List<Line> Lines = new();
    public float Width { get; private set; }
    public float Height { get; private set; }

    internal static float Spacing(Font font, float size) => font.Codepoints is null ? size / 10f : 0f;

    /// <summary>Lays the text out at <paramref name="fontSize"/> canvas units in <paramref name="width"/> canvas units (infinite = no wrapping).</summary>
    public static TextLayout Build(Text text, float width, int fontSize, float scale)
    {
        var spans = RichText.Parse(text.text, text.SupportRichText, text.Color, fontSize);
        if (fontSize != text.FontSize && text.FontSize > 0)
        {
            // Best fit scales every span, tagged sizes included.
            var k = fontSize / (float)text.FontSize;
            spans = spans.Select(s => s with { Size = s.Size * k }).ToList();
        }
        return Build(spans, text.FontFace, width, text.LineSpacing, scale);
    }

    public static TextLayout Build(List<RichSpan> spans, string? face, float width, float lineSpacing, float scale)
    {
        var g = EngineHost.Platform?.Graphics;
        var layout = new TextLayout();
        var line = new Line();
        float Measure(string s, Font f, float size)
        {
            if (g is null) return s.Length * size * 0.5f;
            var px = size * scale;
            return g.MeasureText(f, s, px, Spacing(f, px)).X / scale;
        }
        void EndLine(float minSize)
        {
            if (line.Height <= 0) line.Height = minSize * LineFactor * lineSpacing;
            // Trailing blanks take no room at a line end.
            while (line.Pieces.Count > 0 && line.Pieces[^1].Text.Trim().Length == 0)
            {
                line.Width -= line.Pieces[^1].Width;
                line.Pieces.RemoveAt(line.Pieces.Count - 1);
            }
            layout.Lines.Add(line);
            layout.Width = MathF.Max(layout.Width, line.Width);
            layout.Height += line.Height;
            line = new Line();
        }
        foreach (var span in spans)
        {
            var paragraphs = span.Text.Replace("\r\n", "\n").Split('\n');
            for (var p = 0; p < paragraphs.Length; p++)
            {
                if (p > 0) EndLine(span.Size);
                foreach (var word in Words(paragraphs[p]))
                {
                    var runs = FontLibrary.Runs(word, face);
                    // Summed as the runtime library's Sum of floats does (in double), by a plain loop: that
                    // generic Sum is not compiled ahead and ran unoptimised whenever a text changed.
                    var sum = 0d;
                    foreach (var r in runs) sum += Measure(r.Text, r.Font, span.Size);
                    var w = (float)sum;
                    var blank = word.Trim().Length == 0;
                    if (!blank && line.Pieces.Count > 0 && line.Width + w > width + 0.01f) EndLine(span.Size);
                    if (blank && line.Pieces.Count == 0 && layout.Lines.Count > 0 && width < float.PositiveInfinity) continue;
                    foreach (var r in runs)
                    {
                        var rw = Measure(r.Text, r.Font, span.Size);
                        line.Pieces.Add(new Piece(r.Text, r.Font, span.Size, span.Color, rw));
                        line.Width += rw;
                    }
                    line.Height = MathF.Max(line.Height, span.Size * LineFactor * lineSpacing);
                }
            }
        }
        if (line.Pieces.Count > 0 || layout.Lines.Count == 0) EndLine(spans.Count > 0 ? spans[^1].Size : 0);
        return layout;
    }

    /// <summary>Breakable pieces: words with the blanks after them apart, and every CJK or Thai character alone.</summary>
    private static List<string> Words(string s)
    {
        var words = new List<string>();
        var sb = new System.Text.StringBuilder();
        foreach (var ch in s)
        {
            // Combining marks (Thai vowels and tones) stay with the letter before them.
            if (CharUnicodeInfo.GetUnicodeCategory(ch) == UnicodeCategory.NonSpacingMark)
            {
                if (sb.Length > 0) sb.Append(ch);
                else if (words.Count > 0) words[^1] += ch;
                else sb.Append(ch);
                continue;
            }
            var breakAlone = FontLibrary.ScriptOf(ch) != FontScript.Latin && !char.IsSurrogate(ch);
            if (ch == ' ' || breakAlone)
            {
                if (sb.Length > 0) { words.Add(sb.ToString()); sb.Clear(); }
                words.Add(ch.ToString());
                continue;
            }
            sb.Append(ch);
        }
        if (sb.Length > 0) words.Add(sb.ToString());
        return words;
    }
}
