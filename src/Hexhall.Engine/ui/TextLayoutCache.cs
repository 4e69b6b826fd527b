namespace Hexhall.Engine;

/// <summary>
/// The last few layouts of one text. Laying out splits words, measures runs and makes lists, and a
/// text is drawn and measured every frame while it rarely changes: so a layout is kept until its
/// text, style, width, scale or the font atlases change. A copied text starts with an empty cache.
/// </summary>
internal sealed class TextLayoutCache : IFreshOnClone
{
    // Compared field by field by hand: a record's own equality goes through the library's generic equality
    // comparers over float and Color, which are not compiled ahead, and the key is compared for every text
    // drawn in every frame. Same meaning as the record's: floats by Equals (NaN matches NaN), the rest as ==.
    private readonly record struct Key(
        string Text, bool Rich, Color Color, int BaseSize, string? Face, float LineSpacing,
        float Width, int FontSize, float Scale, int FontVersion, IGraphics? Graphics)
    {
        public bool Equals(Key other) =>
            ReferenceEquals(Graphics, other.Graphics) && FontVersion == other.FontVersion && FontSize == other.FontSize
            && BaseSize == other.BaseSize && Rich == other.Rich
            && Color.R == other.Color.R && Color.G == other.Color.G && Color.B == other.Color.B && Color.A == other.Color.A
            && Width.Equals(other.Width) && Scale.Equals(other.Scale) && LineSpacing.Equals(other.LineSpacing)
            && string.Equals(Face, other.Face) && string.Equals(Text, other.Text);

        public override int GetHashCode() => HashCode.Combine(Text, FontSize, Width, FontVersion);
    }

    private const int Slots = 4;
    private readonly Key[] _keys = new Key[Slots];
    private readonly TextLayout?[] _layouts = new TextLayout?[Slots];
    private int _next;

    public TextLayout Get(Text text, float width, int fontSize, float scale)
    {
        var key = KeyOf(text, width, fontSize, scale);
        for (var i = 0; i < Slots; i++)
            if (_layouts[i] is { } hit && _keys[i] == key) return hit;
        var layout = TextLayout.Build(text, width, fontSize, scale);
        // Building may have rebuilt an atlas (a new code point): file the layout under the fonts it used.
        var slot = _next;
        _next = (_next + 1) % Slots;
        _keys[slot] = KeyOf(text, width, fontSize, scale);
        _layouts[slot] = layout;
        return layout;
    }

    private Key _fitKey;
    private float _fitWidth = float.NaN, _fitHeight;
    private int _fitMin, _fitMax, _fitSize = -1;

    /// <summary>
    /// The layout at the largest size from the text's best-fit range (down to its minimum) that fits
    /// the rectangle; the size found is kept while nothing it depends on changes.
    /// </summary>
    public TextLayout GetBestFit(Text text, float width, float scale, RectF rect, out int size)
    {
        var key = KeyOf(text, width, 0, scale);
        if (_fitSize >= 0 && key == _fitKey && _fitWidth.Equals(rect.Width) && _fitHeight.Equals(rect.Height)
            && _fitMin == text.ResizeTextMinSize && _fitMax == text.ResizeTextMaxSize)
        {
            size = _fitSize;
            return Get(text, width, size, scale);
        }
        size = Math.Max(text.ResizeTextMaxSize, text.ResizeTextMinSize);
        var layout = TextLayout.Build(text, width, size, scale);
        while (size > text.ResizeTextMinSize && (layout.Height > rect.Height || layout.Width > rect.Width + 0.5f))
        {
            size--;
            layout = TextLayout.Build(text, width, size, scale);
        }
        _fitKey = KeyOf(text, width, 0, scale);
        _fitWidth = rect.Width;
        _fitHeight = rect.Height;
        _fitMin = text.ResizeTextMinSize;
        _fitMax = text.ResizeTextMaxSize;
        _fitSize = size;
        return layout;
    }

    private static Key KeyOf(Text t, float width, int fontSize, float scale) =>
        new(t.text, t.SupportRichText, t.Color, t.FontSize, t.FontFace, t.LineSpacing, width, fontSize, scale,
            FontLibrary.Version, EngineHost.Platform?.Graphics);
}
