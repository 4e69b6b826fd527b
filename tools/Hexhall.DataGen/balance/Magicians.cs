namespace Hexhall.DataGen;

public static partial class Balance
{
    // Magicians: level cap min(star × 10 + 10, maxLev); each star raises the per-level gains by a fifth
    // and the magic multipliers by a tenth. Tier 1 to 4 scales the start values and the gains.
    public const int MagicianMaxStar = 5;
    public const int MagicianMaxLevel = 60;
    public static int MagicianStartMagic(int tier) => 8 * tier * tier + 2;
    public static int MagicianLevelGain(int tier, int star) => (int)MathF.Round((1 + tier) * (1 + 0.2f * star));
    public static int MagicianLevelExp(int tier, int star) => 40 * tier * (star + 1);
    public static int MagicianStarFruit(int tier, int star) => 20 * tier * (star + 1);
    public const float AttackWeight = 1.0f, DefenseWeight = 0.8f, LifeWeight = 0.6f, BlessingWeight = 0.7f;
}
