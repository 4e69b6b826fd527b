/*
 * Checks MagicianFigure's head stepping and star row against literal tables, with no promotion
 * station involved.
 */
using Hexhall.Engine;
using Hexhall.Rooms;

namespace Hexhall.Tests.Rooms.Promotion;

public class MagicianViewTests : EngineTestBase
{
    /// <summary>
    /// A card of 80001 goes 2, 5, 8 and back to 1, so head 2 leads to 5; without the card flag the
    /// same magician goes from 2 to 3.
    /// </summary>
    [Theory]
    [InlineData(1, 40001, false, 2)]
    [InlineData(8, 40001, false, 1)]
    [InlineData(4, 40001, true, 5)]
    [InlineData(2, 80001, true, 5)]
    [InlineData(5, 80001, true, 8)]
    [InlineData(8, 80001, true, 1)]
    [InlineData(2, 80001, false, 3)]
    public void The_look_button_steps_through_the_eight_heads_and_a_card_of_80001_through_its_four(int head, int magician, bool card, int next) =>
        Assert.Equal(next, MagicianFigure.NextHead(head, magician, card));

    /// <summary>
    /// Three levels make a tier: level 4 is the first of the second tier, so ((4 - 1) % 3) + 1 = 1
    /// star is lit, while level 0 lights none.
    /// </summary>
    [Theory]
    // star level, lit stars, grey stars shown
    [InlineData(0, 0, 3)]
    [InlineData(1, 1, 3)]
    [InlineData(2, 2, 3)]
    [InlineData(3, 3, 3)]
    [InlineData(4, 1, 1)]
    [InlineData(6, 3, 3)]
    public void The_star_row_lights_the_level_within_its_tier_and_hides_the_grey_stars_past_it_from_level_three(int level, int lit, int grey)
    {
        var stars = Enumerable.Range(0, 3).Select(_ => new GameObject("s", rect: true).AddComponent<Image>()).ToList();
        var greys = Enumerable.Range(0, 3).Select(_ => new GameObject("g", rect: true).AddComponent<Image>()).ToList();
        MagicianFigure.StarRow(stars!, greys!, level);
        Assert.Equal(lit, stars.Count(s => s.Enabled));
        Assert.Equal(grey, greys.Count(g => g.GameObject.ActiveSelf));
    }
}
