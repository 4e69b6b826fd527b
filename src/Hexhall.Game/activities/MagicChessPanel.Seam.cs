namespace Hexhall.Activities;

using Hexhall.Framework;

/// <summary>Stand-in: the magic-chess board's screen, not built yet; opening it finds no template.</summary>
public partial class MagicChessPanel : UIBase
{
}
