namespace Hexhall.Screens.Main;

using Hexhall.Framework;

/// <summary>The tarot game (stand-in: its screen has no template yet, so opening it only logs that it cannot load).</summary>
public partial class TarotPanel : UIBase
{
}
