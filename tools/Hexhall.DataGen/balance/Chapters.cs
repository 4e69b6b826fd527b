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
    /// <summary>
    /// Chapter 4's 720 and 2,600 power (below) are met some 8 to 9 hours into chapter 3 when the play bench's player
    /// uses the side systems; its rooms top out near 860 stars, so the 900 asked before could never be met.
    /// </summary>
    public static readonly int[] ChapterOpenStars = [0, 0, 150, 400, 720];
    /// <summary>
    /// Combat power of every magician needed to open each chapter. Played on through the map, the play bench
    /// leaves chapter 1 after about 4 hours and opens chapter 3 at 400 some 9 hours past chapter 2's last
    /// classroom (at 600 it still had not after 30 hours). With the adventure, the gacha's teachers and the
    /// courses the school's power stands near 3,000 after 48 hours, so chapter 4's 20,000 was out of reach; the
    /// map opens no chapter past the third, so chapter 4's need is shown and met, and the card then says it is to come.
    /// </summary>
    public static readonly int[] ChapterOpenCombat = [0, 0, 200, 400, 2600];
    /// <summary>Caps well above what a chapter's rooms can award, so no star a room gives is lost.</summary>
    public static readonly int[] ChapterMaxStars = [0, 1500, 1200, 1500, 1500];
    /// <summary>Enough for the chapter's first classroom (free in chapter 1) and its first upgrades.</summary>
    public static readonly long[] ChapterStartGold = [0, 200, 20_000, 4_000_000, 800_000_000];
}
