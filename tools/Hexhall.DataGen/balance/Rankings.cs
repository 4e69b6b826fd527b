namespace Hexhall.DataGen;

public static partial class Balance
{
    // Rank tower: 400 floors (rivals read at most floor 300). Combat need grows 1.7 % a floor from 80,
    // so floor 100 asks ~430 and floor 300 ~12 000, the combined power of a well-grown third party.
    public const int TowerFloors = 400;
    public static int TowerCombat(int floor) => (int)(80 * Math.Pow(1.017, floor));
    public const float TowerTolerance = 0.05f;

    // Rival ranking: fifty shown, five hundred simulated; the bands move rivals fast at the bottom and
    // slowly at the top, and a little faster while the player is ahead of them.
    public const int RankShown = 50;
    public const int RivalNames = 80;
}
