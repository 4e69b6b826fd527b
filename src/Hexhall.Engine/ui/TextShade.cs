namespace Hexhall.Engine;

/// <summary>
/// Colours a text from the top of its glyphs to their bottom instead of in one colour: a component on the text's
/// object sets itself as the text's <see cref="Text.Shade"/>.
/// </summary>
public interface ITextShade
{
    /// <summary>Whether the shade applies now; an idle shade leaves the text in its own colour.</summary>
    bool Shading { get; }

    /// <summary>
    /// The colour at <paramref name="depth"/> (0 the top of a glyph, 1 its bottom) of a glyph whose own colour is
    /// <paramref name="own"/>; null when nothing is to be drawn there.
    /// </summary>
    Color? At(float depth, Color own);
}
