namespace Hexhall.DataGen;

public static partial class Balance
{
    // Relics: five levels, bought with magic stones or soul fragments (one tenth the count). A relic can
    // be bought straight to a level once its classroom has grown past that level's threshold.
    public static readonly int[] RelicStones = [60, 120, 240, 480, 960];
    public static readonly int[] RelicSouls = [6, 12, 24, 48, 96];
    public static readonly int[] RelicClassLevels = [1, 20, 40, 60, 80];
    /// <summary>
    /// The two skill columns serve two readers at once: the relic screen and the focus rule read them per
    /// level, the income and success bonuses read them as {kind, value}. Entry 0 is the kind (1 income,
    /// 2 success) and also the level-1 figure; entry 1 is the lasting bonus and the level-2 figure.
    /// </summary>
    public static readonly int[] RelicMainSkill = [1, 5, 10, 15, 20];
    public static readonly int[] RelicSecondSkill = [2, 3, 4, 5, 6];
    /// <summary>Later chapters' relics cost more (the same factor for stones and souls).</summary>
    public static readonly float[] RelicChapterPrice = [0, 1f, 1.5f, 2f, 2.5f];
}
