namespace Hexhall.Adventure;

/// <summary>
/// How a magician's stars are drawn: three places, the pictures of a tier for every three stars (tier 1 for none),
/// and the stars within the tier lit, all three once the tier is full.
/// </summary>
public static class MagicianStars
{
    public static int Tier(int starLevel) => starLevel <= 0 ? 1 : (starLevel - 1) / 3 + 1;

    public static int Lit(int starLevel) => starLevel <= 0 ? 0 : starLevel % 3 == 0 ? 3 : starLevel % 3;
}
