namespace Hexhall.Screens.Main;

using Hexhall.Framework;

/// <summary>The task list (stand-in: its screen has no template yet, so opening it only logs that it cannot load).</summary>
public partial class TaskSystemPanel : UIBase
{
}
