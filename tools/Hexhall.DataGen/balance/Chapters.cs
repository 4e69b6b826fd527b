namespace Hexhall.DataGen;

public static partial class Balance
{
    // Gold scale and classrooms per chapter
    /// <summary>Every gold amount of chapter c is multiplied by this; each chapter keeps its own gold.</summary>
    public static readonly double[] ChapterGold = [0, 1, 300, 60_000, 12_000_000];

    /// <summary>Classroom kinds per chapter: chapter 1 has 8 plots, the last offering kinds 8, 9 and 10.</summary>
    public static readonly int[] ClassroomKinds = [0, 10, 5, 7, 7];
    public static readonly int[] ClassroomPlots = [0, 8, 5, 7, 7];

    // Chapters: stars needed to open each chapter, and the most each can hold.
    public static readonly int[] ChapterOpenStars = [0, 0, 150, 400, 900];
    /// <summary>
    /// Combat power of every magician needed to open each chapter. The play bench, playing on through the map,
    /// measures about 210 after eight hours of chapter 1 and 280 to 420 between its 18th and 26th hours (chapter
    /// 2's last classroom comes at about 17), so chapter 1 ends after 6 to 12 hours and chapter 2 a few hours past
    /// its last classroom, when its stars reach 400 too. The map opens no chapter past the third, so chapter 4's
    /// need is only shown.
    /// </summary>
    public static readonly int[] ChapterOpenCombat = [0, 0, 200, 400, 20000];
    /// <summary>Caps well above what a chapter's rooms can award, so no star a room gives is lost.</summary>
    public static readonly int[] ChapterMaxStars = [0, 1500, 1200, 1500, 1500];
    /// <summary>Enough for the chapter's first classroom (free in chapter 1) and its first upgrades.</summary>
    public static readonly long[] ChapterStartGold = [0, 200, 20_000, 4_000_000, 800_000_000];
}
