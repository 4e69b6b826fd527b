namespace Hexhall.Screens.Main;

using Hexhall.Framework;

/// <summary>The school-naming screen of the rank tower (stand-in: its screen has no template yet, so opening it only logs that it cannot load).</summary>
public partial class TowerShowPanel : UIBase
{
}
