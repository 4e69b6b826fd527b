namespace Hexhall.DataGen;

public static partial class Balance
{
    // Gacha: four boxes. Box 1 is the daily free box; box 4 is the ten-teacher box at a discount.
    public static readonly int[] GachaPrice = [0, 0, 120, 300, 900];
    public static readonly int[] GachaTeachers = [0, 1, 1, 3, 10];
    public static readonly float[] GachaItems = [0, 1, 2, 2, 5];
    public const int FreeBoxAdDraws = 5;
    /// <summary>Teacher weights by quality 1, 2, 3 for each box; the lucky pool triples quality 3.</summary>
    public static readonly int[][] GachaQualityWeights = [[], [60, 12, 2], [45, 20, 5], [25, 30, 10], [20, 30, 15]];
    public const int LuckyPoolWeight = 20, NormalPoolWeight = 80;
    /// <summary>The weights of gold, holy water and magic fruit among a box's item draws (beside stones 5, wizard chips
    /// 20 and an extra teacher card 2, or 5 in the grand box).</summary>
    public const int GachaGoldWeight = 30, GachaWaterWeight = 20, GachaFruitWeight = 20;
}
