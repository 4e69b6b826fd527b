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
    /// <summary>
    /// The weights of gold, holy water and magic fruit among a box's item draws (beside stones 5, wizard chips 20 and an
    /// extra teacher card 2, or 5 in the grand box). A gold item pays at least a minute of the income estimate
    /// (LuckGoldMinutes), and the first visit's boxes draw several items: at 30 of 97 they drew gold often enough to
    /// pay 2 to 4 minutes at once, three quarters of chapter 1's seventh classroom, which then came a few minutes
    /// after the sixth and left the eighth four to eight times as long a wait. At 10 a visit seldom draws more than
    /// one gold item; the weight given up goes to holy water and fruit, which feed the tech tree and the teachers.
    /// Chapter 3's estimate stands more than twice above its rooms' gold, so a gold item's one minute there is a
    /// quarter of the sixth classroom's price: at 10 a visit of two gold items paid half of it, and in such schools the
    /// sixth came 1.3 times after the fifth and the seventh up to 2.2 times after the sixth. Over 36 schools, chapter
    /// 3's visits paid a minute or more at once 22 times at 10 and 10 times at 5.
    /// </summary>
    public const int GachaGoldWeight = 5, GachaWaterWeight = 33, GachaFruitWeight = 32;
}
