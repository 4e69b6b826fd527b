/*
 * Exercises how text and partly filled images are turned into drawable pieces, mostly without
 * drawing to a screen. The text tests register faces, then ask FontLibrary for runs, RichText for
 * spans and TextLayout for wrapped lines, comparing the plain data that comes back. The bar test
 * renders a small canvas into TextureRecorder and measures the recorded rectangles. The radial
 * tests take the point list from Image.RadialFan and use InFan, which calls InTriangle, to decide
 * whether a point is covered. Faces must be registered before the text that should use them is
 * asked for.
 */
using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Tests.Engine.UI;

public class TextAndFillTests : EngineTestBase
{
    /// <summary>
    /// Sixty-four bytes are enough here for a face to be taken under its own name; the broken-face
    /// test passes three bytes to get a refusal.
    /// </summary>
    private static readonly byte[] FakeTtf = new byte[64];

    [Fact]
    public void Each_run_of_a_mixed_text_draws_with_the_face_of_its_script_and_unknown_scripts_with_the_default_font()
    {
        FontLibrary.RegisterFace("Latin", FakeTtf, FontScript.Latin);
        FontLibrary.RegisterFace("Cjk", FakeTtf, FontScript.Cjk);

        // No face is registered for Thai, so the last run must come back with the default font.
        // The spaces join the Latin runs on either side, which is why "金币" stands without any.
        var runs = FontLibrary.Runs("Gold 金币 x2 ภาษา", null);

        Assert.Equal(["Gold ", "金币", " x2 ", "ภาษา"], runs.Select(r => r.Text));
        Assert.Equal(["Latin", "Cjk", "Latin", "default"], runs.Select(r => r.Font.Name));
        // The run's font must list the character it was asked to draw, not merely carry the right
        // name.
        Assert.Contains('币', runs[1].Font.Codepoints!.Select(c => (char)c));
    }

    // Each atlas build drops every text's laid-out lines (and in the window makes the atlas's smaller copies): letters
    // the atlas already holds build nothing, a new one builds it once.
    [Fact]
    public void Letters_the_atlas_holds_build_it_no_more_and_a_new_letter_builds_it_once()
    {
        FontLibrary.RegisterFace("Latin", FakeTtf, FontScript.Latin);
        FontLibrary.Runs("Gold", null);
        // Taken as a baseline once the Latin face has been used, so the asserts count only the
        // builds caused by the later texts.
        var built = FontLibrary.Version;

        // Most of these characters are absent from "Gold", yet the version must not move: the
        // first build already holds more than the letters requested.
        FontLibrary.Runs("Every student pays 3 gold at the desk!", null);
        Assert.Equal(built, FontLibrary.Version);

        // Only é is new here. It costs one build, and the next text, which uses it again, costs
        // none, so the version rises by exactly one.
        var accented = FontLibrary.Runs("Café", null);
        FontLibrary.Runs("Café, the café", null);
        Assert.Equal(built + 1, FontLibrary.Version);
        // The tilde occurs in none of the texts, so finding it shows that the build made for é
        // kept the characters held before it. Assert.Superset takes the required subset first.
        Assert.Superset(new HashSet<int>("Cafe é~ ".Select(c => (int)c)), accented.Single().Font.Codepoints!.ToHashSet());
    }

    [Fact]
    public void A_face_that_is_no_font_falls_back_to_the_default_font_and_says_so_once()
    {
        FontLibrary.RegisterFace("Broken", new byte[3], FontScript.Latin);
        // Capture starts after registration, so the single error counted below has to come from
        // the two Runs calls. Their texts differ, so the second is not a mere repeat of the first.
        using var log = Log.Capture();

        var a = FontLibrary.Runs("abc", "Broken");
        var b = FontLibrary.Runs("def", "Broken");

        Assert.Equal("default", a.Single().Font.Name);
        Assert.Equal("default", b.Single().Font.Name);
        Assert.Single(log.Messages, m => m.Level == LogLevel.Error);
    }

    [Fact]
    public void Rich_tags_colour_and_size_their_spans_and_unknown_tags_stay_text()
    {
        // White and 20 are the values outside any tag, and each closing tag returns to them. The
        // gap between the two tagged words becomes a span of its own, while the unknown u tags
        // stay as letters and join the space before them, giving five spans.
        var spans = RichText.Parse("Get <color=#FF0000>100</color> <size=40>gold</size> <u>now</u>", true, Color.White, 20);

        Assert.Equal(["Get ", "100", " ", "gold", " <u>now</u>"], spans.Select(s => s.Text));
        Assert.Equal(new Color(255, 0, 0), spans[1].Color);
        Assert.Equal([20f, 20f, 20f, 40f, 20f], spans.Select(s => s.Size));
        Assert.Equal(Color.White, spans[4].Color);
    }

    [Fact]
    public void A_long_text_wraps_at_word_gaps_and_chinese_wraps_between_characters()
    {
        FontLibrary.RegisterFace("Latin", FakeTtf, FontScript.Latin);
        FontLibrary.RegisterFace("Cjk", FakeTtf, FontScript.Cjk);
        // The headless backend measures half the size per character: 10 units at size 20.
        var english = TextLayout.Build([new RichSpan("one two three", Color.White, 20)], null, 85, 1, 1f);
        var chinese = TextLayout.Build([new RichSpan("欢迎来到魔法学院", Color.White, 20)], null, 35, 1, 1f);

        // At 10 units a character "one two" takes 70 of the 85 units and adding " three" would
        // need 130, so the break falls at the second gap; the space there belongs to neither line.
        Assert.Equal(["one two", "three"], english.Lines.Select(l => string.Concat(l.Pieces.Select(p => p.Text))));
        // 35 units hold three characters of 10, so the eight characters split 3, 3 and 2 with no
        // space to break at.
        Assert.Equal(["欢迎来", "到魔法", "学院"], chinese.Lines.Select(l => string.Concat(l.Pieces.Select(p => p.Text))));
        Assert.Equal(2 * 20 * TextLayout.LineFactor, english.Height, 3);
    }

    /// <summary>Keeps the pieces of textures drawn: the part of the texture and where on the screen (unturned).</summary>
    private sealed class TextureRecorder : Hexhall.Tests.Support.QuietGraphics
    {
        /// <summary>
        /// Kept in drawing order. Rotation and tint are dropped, so the list can only answer
        /// questions of position and size.
        /// </summary>
        public readonly List<(RectF Source, RectF Destination)> Pieces = new();
        // The destination's position is where its origin lands.
        public override void DrawTexture(Texture texture, RectF source, RectF destination, Vector2 origin, float rotationDegrees, Color tint) =>
            Pieces.Add((source, new RectF(destination.X - origin.X, destination.Y - origin.Y, destination.Width, destination.Height)));
    }

    [Theory]
    // fill from the left or the right, amount
    [InlineData(0, 0.5f)]
    [InlineData(0, 1f)]
    [InlineData(1, 0.3f)]
    public void A_bar_filled_with_a_bordered_sprite_keeps_its_rounded_ends_at_their_own_width(int origin, float amount)
    {
        // A 64 x 24 bar sprite with 10-pixel round ends, in a bar 400 x 40 on a canvas drawn at its own scale.
        var canvas = UiFixture.Canvas();
        var bar = UiFixture.Box("Bar", canvas.Transform, Vector2.Zero, new Vector2(400, 40));
        var image = bar.GameObject.AddComponent<Image>();
        // The border leaves source columns 0 to 10 and 54 to 64 as the round ends, with 44 pixels
        // between them to stretch.
        image.Sprite = new Sprite("bar_fill", new Texture("bar", 64, 24), new RectF(0, 0, 64, 24), new Vector4Border(10, 10, 10, 10));
        (image.Type, image.FillMethod, image.FillOrigin, image.FillAmount) = (ImageType.Filled, FillMethod.Horizontal, origin, amount);
        var g = new TextureRecorder();

        canvas.RenderScreen(g);

        var drawn = g.Pieces;
        Assert.NotEmpty(drawn);
        var (left, right) = (drawn.Min(p => p.Destination.X), drawn.Max(p => p.Destination.XMax));
        var box = UiFixture.ScreenBox(bar);
        // An amount of 0.3 gives a fill 120 wide. From the right (origin 1) it starts 280 units in
        // from the bar's left edge; from the left it starts at that edge.
        Assert.Equal(400f * amount, right - left, 1);
        Assert.Equal(origin == 0 ? box.Min.X : box.Max.X - 400f * amount, left, 1);
        // The leftmost and rightmost pieces are the sprite's own end columns, drawn as wide as they are.
        var first = drawn.MinBy(p => p.Destination.X);
        var last = drawn.MaxBy(p => p.Destination.XMax);
        Assert.Equal((0f, 10f), (first.Source.X, first.Source.Width));
        Assert.Equal(10f, first.Destination.Width, 1);
        // 54 is the sprite's width of 64 less its 10-pixel border. Even a half-filled bar must
        // finish with this column, so the fill shortens the middle instead of cutting the end off.
        Assert.Equal((54f, 10f), (last.Source.X, last.Source.Width));
        Assert.Equal(10f, last.Destination.Width, 1);
    }

    /// <summary>
    /// Radial360 with origin 2 starts at the top and with origin 0 at the bottom, so half a
    /// clockwise turn from the bottom covers the left half. At 0.99 the gap is 3.6 degrees, and the
    /// point tested lies about 7 degrees left of the top, hence inside. Radial90 with origin 0
    /// turns about the lower-left corner from the left edge, so half of it covers what lies above
    /// the diagonal.
    /// </summary>
    [Theory]
    // method, origin, clockwise, amount, a point (unit square, y up), inside?
    [InlineData(FillMethod.Radial360, 2, true, 0.25f, 0.75f, 0.75f, true)]
    [InlineData(FillMethod.Radial360, 2, true, 0.25f, 0.25f, 0.75f, false)]
    [InlineData(FillMethod.Radial360, 2, false, 0.25f, 0.25f, 0.75f, true)]
    [InlineData(FillMethod.Radial360, 0, true, 0.5f, 0.25f, 0.4f, true)]
    [InlineData(FillMethod.Radial360, 0, true, 0.5f, 0.75f, 0.4f, false)]
    [InlineData(FillMethod.Radial360, 2, true, 0.99f, 0.45f, 0.9f, true)]
    [InlineData(FillMethod.Radial90, 0, true, 0.5f, 0.9f, 0.2f, false)]
    [InlineData(FillMethod.Radial90, 0, true, 0.5f, 0.2f, 0.9f, true)]
    public void A_radial_fill_covers_the_part_of_the_rectangle_its_amount_sweeps(FillMethod method, int origin, bool clockwise,
        float amount, float x, float y, bool inside)
    {
        var fan = Image.RadialFan(method, origin, clockwise, amount);

        Assert.Equal(inside, InFan(fan, new Vector2(x, y)));
    }

    [Fact]
    public void A_full_radial_fill_reaches_every_corner_and_an_empty_one_draws_nothing()
    {
        var fan = Image.RadialFan(FillMethod.Radial360, 0, true, 1f);

        // The corners must be points of the fan itself: an outline that cut across them would
        // leave the rectangle's corners undrawn.
        foreach (var corner in new Vector2[] { new(0, 0), new(0, 1), new(1, 1), new(1, 0) })
            Assert.Contains(fan, p => Vector2.Distance(p, corner) < 1e-4f);
        Assert.Empty(Image.RadialFan(FillMethod.Radial360, 0, true, 0f));
    }

    /// <summary>
    /// Reads the points as a triangle fan: the first is shared, so four points give triangles 0-1-2
    /// and 0-2-3. Fewer than three points make no triangle and contain nothing.
    /// </summary>
    private static bool InFan(List<Vector2> fan, Vector2 p)
    {
        for (var i = 1; i < fan.Count - 1; i++)
            if (InTriangle(p, fan[0], fan[i], fan[i + 1])) return true;
        return false;
    }

    /// <summary>
    /// A point is inside when it lies on the same side of all three edges, whichever way the
    /// corners wind. For (0,0), (1,0), (0,1) the point (0.25,0.25) gives 0.25, 0.5 and 0.25, so it
    /// is inside; (1,1) gives 1, -1 and 1, so it is outside. A zero counts for neither sign, which
    /// puts points on an edge inside.
    /// </summary>
    private static bool InTriangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        // Twice the signed area of the triangle o, u, v: positive when it turns counter-clockwise
        // with y up.
        static float Cross(Vector2 o, Vector2 u, Vector2 v) => (u.X - o.X) * (v.Y - o.Y) - (u.Y - o.Y) * (v.X - o.X);
        var d1 = Cross(p, a, b);
        var d2 = Cross(p, b, c);
        var d3 = Cross(p, c, a);
        var neg = d1 < 0 || d2 < 0 || d3 < 0;
        var pos = d1 > 0 || d2 > 0 || d3 > 0;
        return !(neg && pos);
    }
}
