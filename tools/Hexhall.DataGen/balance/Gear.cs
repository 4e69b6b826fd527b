namespace Hexhall.DataGen;

public static partial class Balance
{
    // Gems and weapons: twelve each, four kinds × three grades, ten levels. Chips per level grow with
    // level and grade; decomposing returns about half of what was put in.
    public const int GearCount = 12, GearLevels = 10;
    public static int GearUpgradeChips(int grade, int level) => 15 * grade * level;
    public static int GearAddAmount(int grade, int level) => 4 * grade * level;
    public static float GemMultiplyPercent(int grade, int level) => 0.5f * grade * level;
    /// <summary>
    /// From chapter 3 on the promotion stations pay their fee in wizard chips, one fee per promoted student: a
    /// count on the scale of the gear prices above, not of the chapter's gold (a gold-sized fee paid as chips
    /// would overrun the chip counter within the chapter).
    /// </summary>
    public const int StationChipsFromChapter = 3;
    public static int StationBaseChips(int station) => 2 * station;
    public static int StationChipsPerLevel(int station) => station;
    public const int FreeBagSlots = 6, BagSlots = 24;
    public static int BagSlotStones(int slot) => 20 * (slot - FreeBagSlots);
}
