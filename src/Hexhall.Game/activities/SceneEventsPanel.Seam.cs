namespace Hexhall.Activities;

using Hexhall.Framework;

/// <summary>The screen of a monster in the scene.</summary>
public partial class SceneEventsPanel : UIBase
{
}
