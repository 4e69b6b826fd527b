/*
 * Checks the gradient at two levels. The first tests pass hand-made vertex lists to ModifyMesh,
 * which rewrites the list in place, and compare positions, colours and texture coordinates. The
 * later ones build a canvas with a title, render it into a recorder and read back the colour and
 * clip of the text draws. Both levels also cover the cases where nothing is drawn and where a
 * switched-off gradient leaves the text's own colour.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Presentation;

namespace Hexhall.Tests.Presentation;

/// <summary>The vertical gradient of a text's characters: bands, their edge colours and positions.</summary>
public class GradientTextTests : EngineTestBase
{
    private static readonly Color Red = new(255, 0, 0), Green = new(0, 255, 0), Blue = new(0, 0, 255), White = new(255, 255, 255);
    /// <summary>
    /// The alpha of 200 differs from that of the gradient colours, so a replaced colour and a
    /// multiplied one can be told apart.
    /// </summary>
    private static readonly Color Grey = new(128, 128, 128, 200);

    private static Gradient_text Gradient(bool multiply, params Color[] colors)
    {
        var g = new GameObject("title", rect: true).AddComponent<Gradient_text>();
        (g.colors, g.MultiplyTextColor) = (colors, multiply);
        return g;
    }

    /// <summary>
    /// Texture coordinates are a tenth of the position, so the value expected at a cut can be read
    /// off its height; uv2 is filled with ones so that an emptied one stands out.
    /// </summary>
    private static UIVertex V(float x, float y, Color c) => new() { position = new Vector3(x, y, 0), color = c, uv0 = new Vector4(x / 10f, y / 10f, 0, 0), uv2 = Vector4.One };

    /// <summary>Characters as the toolkit streams them: top-left, top-right, bottom-right, bottom-right, bottom-left, top-left.</summary>
    private static List<UIVertex> Chars(int count, Color c)
    {
        var list = new List<UIVertex>();
        for (var q = 0; q < count; q++)
        {
            // Characters are 8 wide and start every 10, so the gap between them shows if a band
            // takes an edge from its neighbour.
            float l = q * 10, r = l + 8;
            list.AddRange([V(l, 12, c), V(r, 12, c), V(r, 0, c), V(r, 0, c), V(l, 0, c), V(l, 12, c)]);
        }
        return list;
    }

    [Theory]
    [InlineData(2, new[] { 12f, 0f })]
    [InlineData(3, new[] { 12f, 6f, 0f })]
    [InlineData(4, new[] { 12f, 8f, 4f, 0f })]
    public void Each_character_is_cut_into_one_band_fewer_than_the_colours_of_equal_height_each_edge_in_its_colour(int n, float[] edges)
    {
        var colors = new[] { Red, Green, Blue, White }[..n];
        var g = Gradient(false, colors);
        var mesh = Chars(2, Grey);
        g.ModifyMesh(mesh);
        // Two characters, n - 1 bands, six vertices a band: four colours give 2 * 3 * 6 = 36.
        Assert.Equal(2 * (n - 1) * 6, mesh.Count);
        for (var q = 0; q < 2; q++)
            for (var j = 0; j < n - 1; j++)
            {
                // The bands of one character lie together, top first. With three colours, the
                // second character's first band starts at (1 * 2 + 0) * 6 = 12.
                var band = mesh.Skip((q * (n - 1) + j) * 6).Take(6).ToArray();
                float left = q * 10, right = left + 8;
                // top-left, top-right, bottom-right, bottom-right, bottom-left, top-left
                Assert.Equal([left, right, right, right, left, left], band.Select(v => v.position.X));
                // Cut heights come from float arithmetic, so they are rounded before the exact
                // comparison.
                Assert.Equal([edges[j], edges[j], edges[j + 1], edges[j + 1], edges[j + 1], edges[j]], band.Select(v => MathF.Round(v.position.Y, 4)));
                Assert.Equal([colors[j], colors[j], colors[j + 1], colors[j + 1], colors[j + 1], colors[j]], band.Select(v => v.color));
            }
    }

    [Fact]
    public void A_cut_between_two_edges_takes_its_texture_place_between_theirs_and_leaves_the_last_two_coordinates_empty()
    {
        var g = Gradient(false, Red, Green, Blue);
        var mesh = Chars(1, Grey);
        g.ModifyMesh(mesh);
        // Index 4 is the bottom-left corner of the top band. With three colours that edge is
        // half-way down, at y = 6, so its uv0 is (0, 0.6).
        var middleLeft = mesh[4];
        Assert.Equal(new Vector4(0f, 0.6f, 0, 0), middleLeft.uv0);
        Assert.Equal(Vector4.Zero, middleLeft.uv2);
        // Corners that come from the text keep their uv2; only the vertex made by the cut has it
        // zeroed.
        Assert.Equal(Vector4.One, mesh[0].uv2);
    }

    [Fact]
    public void Multiplying_keeps_the_texts_own_colour_tinted_by_the_gradient()
    {
        var g = Gradient(true, Red, new Color(255, 255, 255, 128), Blue);
        var mesh = Chars(1, Grey);
        g.ModifyMesh(mesh);
        Assert.Equal(Gradient_text.Multiply(Grey, Red), mesh[0].color);
        // A full channel of 255 still costs one step here: 128 becomes 127 and the alpha 200
        // becomes 199.
        Assert.Equal(new Color(127, 0, 0, 199), mesh[0].color);
        // The cut between top and bottom: the top's tinted colour half-way towards the text's own, times the middle colour.
        Assert.Equal(Gradient_text.Multiply(Color.Lerp(Gradient_text.Multiply(Grey, Red), Grey, 0.5f), new Color(255, 255, 255, 128)), mesh[4].color);
        // Second from the end is the bottom-left corner of the last band, where the text's own
        // colour is multiplied by the last colour without any blending.
        Assert.Equal(Gradient_text.Multiply(Grey, Blue), mesh[^2].color);
    }

    [Fact]
    public void Fewer_than_two_colours_or_a_broken_character_leave_nothing_and_an_inactive_gradient_leaves_the_text_alone()
    {
        var one = Chars(1, Grey);
        // One colour makes 1 - 1 = 0 bands, so the list ends up empty instead of unchanged.
        Gradient(false, Red).ModifyMesh(one);
        Assert.Empty(one);
        // Five vertices do not make up the six of a character, so there is nothing whole to cut.
        var broken = Chars(1, Grey).Take(5).ToList();
        Gradient(false, Red, Blue).ModifyMesh(broken);
        Assert.Empty(broken);

        var off = Gradient(false, Red, Blue);
        off.Enabled = false;
        var mesh = Chars(1, Grey);
        off.ModifyMesh(mesh);
        // Compared with a freshly built list, because ModifyMesh works on the one it is given.
        Assert.Equal(Chars(1, Grey), mesh);
    }

    /// <summary>Keeps the texts a drawing makes, each with the clip it was drawn under.</summary>
    private sealed class TextRecorder : QuietGraphics
    {
        /// <summary>
        /// Clips nest, so the innermost one is on top; a draw with no clip pushed is recorded with
        /// null.
        /// </summary>
        private readonly Stack<RectF> _clips = new();
        public readonly List<(Color Colour, RectF? Clip)> Texts = new();
        public override void DrawText(Font? font, string text, Vector2 position, float fontSize, float spacing, Color color) =>
            Texts.Add((color, _clips.Count > 0 ? _clips.Peek() : null));
        /// <summary>
        /// A fixed measure keeps the layout independent of real fonts: nine characters at size 40
        /// come to 180 by 40, which fits the title's 600 by 56.
        /// </summary>
        public override Vector2 MeasureText(Font? font, string text, float fontSize, float spacing) => new(text.Length * fontSize / 2f, fontSize);
        public override void PushClip(RectF rect) => _clips.Push(rect);
        public override void PopClip() => _clips.Pop();
    }

    /// <summary>A title on a screen canvas with a gradient of <paramref name="colors"/>, drawn once.</summary>
    private static (TextRecorder Drawn, Gradient_text Gradient) DrawTitle(bool enabled, params Color[] colors)
    {
        var screen = new GameObject("screen", rect: true);
        var canvas = screen.AddComponent<Canvas>();
        var title = new GameObject("title", rect: true);
        // The title has to hang under the canvas before RenderScreen, which draws what is below
        // it.
        title.Transform.SetParent(screen.Transform, false);
        title.RectTransform!.SizeDelta = new Vector2(600, 56);
        var text = title.AddComponent<Text>();
        (text.text, text.FontSize, text.Color) = ("Promoted!", 40, Grey);
        var gradient = title.AddComponent<Gradient_text>();
        (gradient.colors, gradient.Enabled) = (colors, enabled);
        var drawn = new TextRecorder();
        canvas.RenderScreen(drawn);
        return (drawn, gradient);
    }

    [Fact]
    public void A_text_with_a_gradient_draws_its_glyphs_in_strips_from_the_first_colour_at_the_top_to_the_last_at_the_bottom()
    {
        var (drawn, _) = DrawTitle(true, Red, Green, Blue);

        // The text is drawn once per strip, so the number of recorded draws equals the number of
        // strips.
        Assert.Equal(Text.ShadeStrips, drawn.Texts.Count);
        // Strips lie one under the other, top first, each clipped to its own height.
        var clips = drawn.Texts.Select(t => t.Clip!.Value).ToList();
        for (var i = 1; i < clips.Count; i++) Assert.Equal(clips[i - 1].YMax, clips[i].Y, 3);
        var colours = drawn.Texts.Select(t => t.Colour).ToList();
        // Red fades out down the top half while green grows, then green gives way to blue.
        Assert.True(colours[0].R > 200 && colours[0].G < 60, $"top strip {colours[0]}");
        Assert.True(colours[^1].B > 200 && colours[^1].G < 60, $"bottom strip {colours[^1]}");
        // The strip just above half height, where the second of three colours should be at its
        // strongest.
        var middle = colours[Text.ShadeStrips / 2 - 1];
        Assert.True(middle.G > 200 && middle.R < 60 && middle.B < 60, $"middle strip {middle}");
        // Equal to its own descending sort means that red never rises from one strip to the next.
        Assert.Equal(colours.Select(c => (int)c.R).OrderByDescending(r => r), colours.Select(c => (int)c.R));
    }

    [Fact]
    public void A_gradient_of_one_colour_shows_nothing_and_a_switched_off_gradient_draws_the_text_in_its_own_colour()
    {
        Assert.Empty(DrawTitle(true, Red).Drawn.Texts);

        var (off, gradient) = DrawTitle(false, Red, Blue);
        // A single draw without a clip shows that the strips are skipped altogether.
        Assert.Equal([(Grey, (RectF?)null)], off.Texts);

        // Taken off its object, it no longer shades the text.
        gradient.Enabled = true;
        // The gradient is switched on again first, so that the cleared Shade comes from the
        // removal; the step afterwards lets the destruction take effect.
        SceneObject.Destroy(gradient);
        EngineHost.Step(1);
        var text = gradient.GameObject.GetComponent<Text>()!;
        Assert.Null(text.Shade);
    }
}

