namespace Hexhall;

/// <summary>The screen of a monster in the scene.</summary>
public partial class SceneEventsPanel : UIBase
{
}
