using System.Numerics;
using Hexhall.Engine;
using Hexhall.Presentation;

namespace Hexhall.Tests.Presentation;

/// <summary>The vertical gradient of a text's characters: bands, their edge colours and positions.</summary>
public class GradientTextTests : EngineTestBase
{
    private static readonly Color Red = new(255, 0, 0), Green = new(0, 255, 0), Blue = new(0, 0, 255), White = new(255, 255, 255);
    private static readonly Color Grey = new(128, 128, 128, 200);

    private static Gradient_text Gradient(bool multiply, params Color[] colors)
    {
        var g = new GameObject("title", rect: true).AddComponent<Gradient_text>();
        (g.colors, g.MultiplyTextColor) = (colors, multiply);
        return g;
    }

    private static UIVertex V(float x, float y, Color c) => new() { position = new Vector3(x, y, 0), color = c, uv0 = new Vector4(x / 10f, y / 10f, 0, 0), uv2 = Vector4.One };

    /// <summary>Characters as the toolkit streams them: top-left, top-right, bottom-right, bottom-right, bottom-left, top-left.</summary>
    private static List<UIVertex> Chars(int count, Color c)
    {
        var list = new List<UIVertex>();
        for (var q = 0; q < count; q++)
        {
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
        Assert.Equal(2 * (n - 1) * 6, mesh.Count);
        for (var q = 0; q < 2; q++)
            for (var j = 0; j < n - 1; j++)
            {
                var band = mesh.Skip((q * (n - 1) + j) * 6).Take(6).ToArray();
                float left = q * 10, right = left + 8;
                // top-left, top-right, bottom-right, bottom-right, bottom-left, top-left
                Assert.Equal([left, right, right, right, left, left], band.Select(v => v.position.X));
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
        var middleLeft = mesh[4];
        Assert.Equal(new Vector4(0f, 0.6f, 0, 0), middleLeft.uv0);
        Assert.Equal(Vector4.Zero, middleLeft.uv2);
        Assert.Equal(Vector4.One, mesh[0].uv2);
    }

    [Fact]
    public void Multiplying_keeps_the_texts_own_colour_tinted_by_the_gradient()
    {
        var g = Gradient(true, Red, new Color(255, 255, 255, 128), Blue);
        var mesh = Chars(1, Grey);
        g.ModifyMesh(mesh);
        Assert.Equal(Gradient_text.Multiply(Grey, Red), mesh[0].color);
        Assert.Equal(new Color(127, 0, 0, 199), mesh[0].color);
        // The cut between top and bottom: the top's tinted colour half-way towards the text's own, times the middle colour.
        Assert.Equal(Gradient_text.Multiply(Color.Lerp(Gradient_text.Multiply(Grey, Red), Grey, 0.5f), new Color(255, 255, 255, 128)), mesh[4].color);
        Assert.Equal(Gradient_text.Multiply(Grey, Blue), mesh[^2].color);
    }

    [Fact]
    public void Fewer_than_two_colours_or_a_broken_character_leave_nothing_and_an_inactive_gradient_leaves_the_text_alone()
    {
        var one = Chars(1, Grey);
        Gradient(false, Red).ModifyMesh(one);
        Assert.Empty(one);
        var broken = Chars(1, Grey).Take(5).ToList();
        Gradient(false, Red, Blue).ModifyMesh(broken);
        Assert.Empty(broken);

        var off = Gradient(false, Red, Blue);
        off.Enabled = false;
        var mesh = Chars(1, Grey);
        off.ModifyMesh(mesh);
        Assert.Equal(Chars(1, Grey), mesh);
    }
}
