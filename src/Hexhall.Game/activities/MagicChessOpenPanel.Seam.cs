namespace Hexhall.Activities;

using Hexhall.Framework;

/// <summary>Stand-in: the chess week's notice (a week opened, or a week over), not built yet; opening it finds no template.</summary>
public partial class MagicChessOpenPanel : UIBase
{
}
