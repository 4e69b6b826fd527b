namespace Hexhall.Progression;

using Hexhall.Framework;

/// <summary>The chapter's task list.</summary>
public partial class TaskManager : Singleton<TaskManager>
{
    /// <summary>The periodic task-condition check runs while it is set.</summary>
    public bool isChecking;

    /// <summary>Stand-in: builds nothing until the tasks land; it will rebuild the task list of the current chapter.</summary>
    public void GetGameTaskData() { }
}
