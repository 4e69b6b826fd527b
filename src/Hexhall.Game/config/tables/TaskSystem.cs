namespace Hexhall.Config;

/// <summary>The task list of a chapter, task numbers 1, 2 … in row order.</summary>
[TableFamily(TableChapters.OneToThree)]
public partial class TaskSystem_PropertyBase
{
    /// <summary>The task's number in the chapter's list (see above).</summary>
    public int TaskID { get; set; }
    /// <summary>Gold paid when the task's reward is taken; shown when RewarDiamond is 0.</summary>
    public int RewardGold { get; set; }
    /// <summary>No reader.</summary>
    public string Beizhu { get; set; } = "";
    /// <summary>Magic stones paid when the task's reward is taken; when not 0 the reward is shown as magic stones (both amounts are paid, each at least 0).</summary>
    public int RewarDiamond { get; set; }
    /// <summary>Which check decides that the task is done: the number, from 1, of the check in the task checks' fixed order (the list below).</summary>
    public int ConditionID { get; set; }
    /// <summary>The check's arguments; the task text also takes its element 1 as an argument (the game says what each check reads).</summary>
    public int[] ConditionValue { get; set; } = [];
    /// <summary>The task's text.</summary>
    public int[] TaskDesc { get; set; } = [];
}
