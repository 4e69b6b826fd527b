using Hexhall.Engine;

namespace Hexhall.Screens.Main;

/// <summary>
/// Stand-in: the gacha page on the gem mall's own tab. The mall already shows and hides it by the office; its draw
/// boxes, their prices and the reveal come with the teacher gacha.
/// </summary>
public partial class ShopGacha : Behaviour
{
}
