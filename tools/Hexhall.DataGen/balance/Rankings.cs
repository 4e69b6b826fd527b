namespace Hexhall.DataGen;

public static partial class Balance
{
    // Rank tower: 400 floors (rivals read at most floor 300). Combat need grows 1.7 % a floor from 80,
    // so floor 100 asks ~430 and floor 300 ~12 000, the combined power of a well-grown third party.
    public const int TowerFloors = 400;
    public static int TowerCombat(int floor) => (int)(80 * Math.Pow(1.017, floor));
    public const float TowerTolerance = 0.05f;
    /// <summary>
    /// The share of its listed minutes a floor's gold pays. The tower opens with its challenge counts full when a
    /// station first makes its magician, which in chapter 1 fell anywhere from 2.6 to 4.8 hours in: with five counts
    /// the first two visits climbed five floors, 25 minutes of an estimate four to five times the rooms' gold, about
    /// two hours of the school's income in twenty minutes, and bought the eighth classroom outright. The floors the
    /// opening counts climb pay a tenth of their minutes; after them, a floor an hour, they pay in full. The tower now
    /// opens within chapter 1's eighth classroom's wait in most schools: at a fifth its opening floors paid up to 29 %
    /// of that wait's gold, the eighth came as little as 0.46 times after the seventh, and in 13 schools of 36 the
    /// eighth's step fell outside 1.2 to 2 times; at a tenth in 8. The floors of chapter 3 are paid in an income
    /// estimate that stands five to seven times above what its rooms earn, so they pay the chapter's share of them, as
    /// the campus's monsters and offers do; a school enters chapter 3 anywhere from floor 16 to 20, and a floor of
    /// chapter 2's at full minutes climbed there paid 40 to 60 minutes of the rooms' income and bought its next
    /// classroom at once, so the late share starts at floor 16. A school that leaves chapter 2 sooner enters chapter 3
    /// at floor 14 or 15, and their six minutes each, climbed there, bought its fourth and sixth classrooms outright:
    /// the late share starts at floor 14 (those two floors pay chapter 2 a little less).
    /// </summary>
    public static float TowerGoldShare(int floor)
    {
        if (floor <= TowerOpeningFloors) return TowerOpeningShare;
        if (floor >= TowerLateShareFrom) return TowerLateShare;
        if (floor >= TowerMidShareFrom) return TowerMidShare;
        return TowerEarlyShare;
    }
    /// <summary>
    /// The tower's challenge counts: a new save's and their cap. They come back one an hour, and a school that cannot
    /// climb for a while (chapter 1's floors end at 10, a second requirement not met) gathers them to the cap: at five,
    /// its next two visits climbed five floors at once, 27 minutes of the estimate within twenty minutes of a chapter's
    /// start in one seed and none in another, and chapter 2's seeds lay up to 19 % apart.
    /// </summary>
    public const int TowerCounts = 3;
    /// <summary>The floors a new tower's full challenge counts climb at once, and the share of minutes they pay.</summary>
    public const int TowerOpeningFloors = TowerCounts;
    public const float TowerOpeningShare = 0.1f;
    /// <summary>
    /// The first floor past chapter 1's reach (floor 11 asks for a second power that school lacks), and the share of
    /// minutes the floors from it up to the late share pay. A school climbs them in chapter 2 about a floor an hour:
    /// at full minutes each paid 5 minutes of the estimate, a quarter to a third of a classroom's wait there, and
    /// with the player no longer held by the adventure's empty battles the side systems saved 41 to 43 % of
    /// chapter 2 (10 to 40 % asked). At half a floor still paid 1.2 to 1.7 million, 30 to 40 % of the fifth
    /// classroom, and bought it seconds after the fourth's wait had begun to end: a quarter, and chapter 2's seeds
    /// came within 2 % of each other (13 % at half) with the side systems still saving a third of it.
    /// </summary>
    public const int TowerMidShareFrom = 11;
    public const float TowerMidShare = 0.25f;
    /// <summary>
    /// The share of minutes chapter 1's floors pay after the opening ones. They are climbed after chapter 1's last
    /// classroom, while its school gathers stars, and bring 20 to 25 % of its gold: at full minutes the side systems
    /// saved 35 to 41 % of chapter 1 and its seeds lay 17 % apart. A school that leaves chapter 1 below floor 10 climbs
    /// the last of them in chapter 2, where at three quarters a floor paid 2.2 to 2.5 million, two thirds of the fifth
    /// classroom, and bought it outright minutes after the fourth: a quarter (with the floors past them, above).
    /// </summary>
    public const float TowerEarlyShare = 0.25f;
    /// <summary>The first floor paid at chapter 3's share of minutes.</summary>
    public const int TowerLateShareFrom = 14;
    /// <summary>
    /// The share of minutes the floors from TowerLateShareFrom on pay. At chapter 3's rewards' share (0.2) a floor
    /// paid 1.2 minutes of an estimate six times its rooms' gold, a fifth of a classroom's wait there, and in one seed
    /// its third classroom at once: half that, and the monsters and offers pay chapter 3's steady extra.
    /// </summary>
    public const float TowerLateShare = 0.1f;

    // Rival ranking: fifty shown, five hundred simulated; the bands move rivals fast at the bottom and
    // slowly at the top, and a little faster while the player is ahead of them.
    public const int RankShown = 50;
    public const int RivalNames = 80;
}
