namespace Hexhall.DataGen;

public static partial class Balance
{
    // Task gold is given in minutes of the school's income at the point of the list the task stands
    // at, so a task always pays about the same share of what the school earns. The income the task
    // lists count with grows 3.2 times a classroom, faster than the rooms' fitted IncomeAtClassroom
    // (2.35): the task amounts were tuned on this curve, so it stays their own.
    /// <summary>Income per minute of chapter c once its n-th classroom is open, as the task lists count it.</summary>
    public static double TaskIncomeAtClassroom(int chapter, int n) => ChapterGold[chapter] * 60 * Math.Pow(3.2, n - 1);
    public const double TaskRewardMinutes = 2;
    /// <summary>A "earn this much gold" task asks for this many minutes of the income at its point.</summary>
    public const double TaskGoldTargetMinutes = 10;
}
