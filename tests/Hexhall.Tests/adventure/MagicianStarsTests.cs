using Hexhall.Adventure;

namespace Hexhall.Tests.Adventure;

/// <summary>The star row: the tier of the pictures and the stars lit within it.</summary>
public class MagicianStarsTests
{
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 1, 1)]
    [InlineData(3, 1, 3)]
    [InlineData(4, 2, 1)]
    [InlineData(6, 2, 3)]
    [InlineData(9, 3, 3)]
    public void Every_third_star_starts_a_new_tier_and_a_full_tier_lights_three(int stars, int tier, int lit)
    {
        Assert.Equal(tier, MagicianStars.Tier(stars));
        Assert.Equal(lit, MagicianStars.Lit(stars));
    }
}
