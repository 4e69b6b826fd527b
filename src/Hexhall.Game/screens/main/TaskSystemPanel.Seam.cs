namespace Hexhall.Screens.Main;

using Hexhall.Framework;

/// <summary>The task list (stand-in: its screen has no template yet, so opening it only logs that it cannot load).</summary>
public partial class TaskSystemPanel : UIBase
{
}

public partial class TaskSystemPanel
{
    /// <summary>Stand-in: no element until the task screen lands (1 the claim button, 2 the close button); the tutorial then ends its opening.</summary>
    public Hexhall.Engine.Transform? GetGuideHandPos(int index) => null;

    /// <summary>Stand-in: nothing until the task screen lands; it will press the claim button.</summary>
    public void TaskBtnEvent_Guide() { }
}
