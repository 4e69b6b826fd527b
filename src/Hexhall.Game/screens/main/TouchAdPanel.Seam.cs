namespace Hexhall.Screens.Main;

using Hexhall.Framework;

/// <summary>The boost offer (stand-in: its screen has no template yet, so opening it only logs that it cannot load).</summary>
public partial class TouchAdPanel : UIBase
{
}
