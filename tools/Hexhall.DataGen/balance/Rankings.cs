namespace Hexhall.DataGen;

public static partial class Balance
{
    // Rank tower: 400 floors (rivals read at most floor 300). Combat need grows 1.7 % a floor from 80,
    // so floor 100 asks ~430 and floor 300 ~12 000, the combined power of a well-grown third party.
    public const int TowerFloors = 400;
    public static int TowerCombat(int floor) => (int)(80 * Math.Pow(1.017, floor));
    public const float TowerTolerance = 0.05f;
    /// <summary>
    /// The first floor a school climbs in each chapter: the challenge counts come back one an hour and every floor
    /// of these is passed on its first challenge, so from the tower's opening, two to three hours into chapter 1, the
    /// school stands near floor 9 when it leaves chapter 1 and near 18 when it leaves chapter 2 (the play bench).
    /// </summary>
    public static readonly int[] ChapterFirstTowerFloor = [0, 1, 10, 19];
    /// <summary>
    /// The share of its listed minutes a floor's gold pays. The floors of chapter 3 are paid in an income estimate
    /// that stands five to seven times above what its rooms earn: at their full minutes the tower paid up to 31 % of
    /// the chapter's gold, so they pay the chapter's share of them, as the campus's monsters and offers do. Chapter
    /// 1's and 2's floors keep their full minutes.
    /// </summary>
    public static float TowerGoldShare(int floor)
    {
        for (var c = ChapterFirstTowerFloor.Length - 1; c >= 3; c--)
            if (floor >= ChapterFirstTowerFloor[c]) return RewardMinuteShare[c];
        return 1f;
    }

    // Rival ranking: fifty shown, five hundred simulated; the bands move rivals fast at the bottom and
    // slowly at the top, and a little faster while the player is ahead of them.
    public const int RankShown = 50;
    public const int RivalNames = 80;
}
