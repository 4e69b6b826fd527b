namespace Hexhall.DataGen;

public static partial class Balance
{
    // Magic tree: a harvest every BearFruitTime minutes. Early levels are cheap so the first upgrade
    // comes within the first session; later levels shorten the wait and raise the yield together.
    public const int TreeLevels = 20;
    public static float TreeHarvestMinutes(int level) => 60f - 2f * (level - 1);          // 60 … 22 min
    public static int TreeFruitPerHarvest(int level) => 2 + (level - 1) * 3 / 2;            // 2 … 30
    public static int TreeUpgradeStones(int level) => 20 + 15 * (level - 1) + (level - 1) * (level - 1) * 2;
    /// <summary>Stars over all chapters: none for the first five levels, then a gate that keeps the tree
    /// in step with the school (about one chapter's worth of stars by level 12).</summary>
    public static int TreeUpgradeStars(int level) => level <= 5 ? 0 : (level - 5) * (level - 5) * 4;
}
