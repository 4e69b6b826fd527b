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
    /// School stars over all chapters that open each chapter: a chapter lasts some 6 hours of play at its own scale.
    /// With 150 and 400 the play bench's player could open the next chapter after 2 to 3 hours, before it had built
    /// half of what the chapter offers. Staying in chapter 1 it reaches 370 stars after 6 to 7 hours (its rooms top
    /// out near 450); chapter 2 adds about 230 more (600 some 8 to 9 hours in, its classrooms priced at four times
    /// its gold scale; its stars level out near 650, so a higher need would leave some seeds short); chapter 3 adds
    /// about 440, of which 300 within some 7 hours. At 920 chapter 4's need fell where chapter 3's stars had nearly
    /// stopped growing (ten an hour), so a little more or less luck moved its end by hours; at 900 they still come
    /// at some twenty an hour. The map opens no chapter past the third, so chapter 4's need is shown and met, and
    /// the card then says it is to come.
    /// </summary>
    public static readonly int[] ChapterOpenStars = [0, 0, 370, 600, 900];
    /// <summary>
    /// Combat power of every magician needed to open each chapter, in step with the stars above: the bench's school
    /// stands near 900 power after 6 hours of chapter 1 with the side systems and after 10 to 11 without them, when
    /// its stars reach 370 too or up to an hour and a quarter later (without them the power comes from the courses,
    /// which open at classroom levels 10, 30, 50 and 80: 1,000 waited for level 80 of the dearer classrooms, hours
    /// after the stars). 1,180 within chapter 2's first 7 hours: without the side systems only the courses raise a
    /// school's power there, in steps of 20 to 60, and it stood at 1,185-1,193 when its stars reached 600, the next
    /// step (1,225-1,233) some two hours later. At 1,220 that step held the chapter and the side systems seemed to save
    /// 35-42 % of it, over 40 % in eight seeds of 36; at 1,180 such a school leaves with its stars and they save 18-27
    /// %, while a school with them meets the power hours before its stars either way (at 1,300 an earlier school was
    /// held for hours: 40-49 %). Chapter 3's 2,700: the school gains about 2,000 in its first 7 hours there (the
    /// adventure, the gacha's teachers, the courses and the stations). Without the side systems only the courses and
    /// the stations add power: such a school met 3,300 six hours after its stars and took twice as long over chapter
    /// 3; 2,800 came some 12 hours in and 2,600 with its stars (the side systems then saved 10-19 %), 2,700 some 9 to
    /// 10 hours in.
    /// </summary>
    public static readonly int[] ChapterOpenCombat = [0, 0, 900, 1180, 2700];
    /// <summary>Caps well above what a chapter's rooms can award, so no star a room gives is lost.</summary>
    public static readonly int[] ChapterMaxStars = [0, 1500, 1200, 1500, 1500];
    /// <summary>Enough for the chapter's first classroom (free in chapter 1) and its first upgrades.</summary>
    public static readonly long[] ChapterStartGold = [0, 200, 80_000, 5_600_000, 800_000_000];
}
