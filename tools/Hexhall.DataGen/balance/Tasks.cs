namespace Hexhall.DataGen;

public static partial class Balance
{
    // A task's gold is a share of what the school earns while the player is at the task's point of the list, so
    // the list speeds a chapter up by about that share and no more, however many tasks fall in one stage. A
    // stage is the time while n classrooms are open; its length is what the `play` bench measured without tasks
    // (a stage the bench never finished counts as long as the one before).
    /// <summary>Minutes each stage lasts, per chapter, for n = 1, 2, … classrooms open.</summary>
    public static readonly double[][] TaskStageMinutes =
    [
        [],
        [1, 10, 15, 27, 43, 76, 160, 160],
        [3, 20, 33, 52, 52],
        [7, 14, 19, 27, 46, 67, 67],
    ];
    /// <summary>The share of a stage's income its tasks pay together.</summary>
    public const double TaskRewardShare = 0.1;
    /// <summary>The least a task pays, in minutes of the income at its point: a claim always shows on the counter.</summary>
    public const double TaskRewardFloorMinutes = 0.25;
    /// <summary>An "earn this much gold" task asks for this many minutes of the income at its point.</summary>
    public const double TaskGoldTargetMinutes = 10;
}
