namespace Hexhall.PlayerRecords;

/// <summary>One entry of a chapter's task list. The task list fills and drives it.</summary>
[SaveName("GameTask")]
public partial class GameTask
{
    public int TaskId;
    public int ConditionId;
    public long RewardGold;
    public long RewardDiamond;
    public int[]? ConditionValueArr;
    public int[]? TaskDesc;
    public E_TaskStatue taskStatue;
}

[SaveName("E_TaskStatue")]
public enum E_TaskStatue
{
    E_UnReceived = 0,
    E_InProgress = 1,
    E_CanReward = 2,
    E_HasFinish = 3,
}
