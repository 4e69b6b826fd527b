namespace Hexhall.Screens.Main;

using Hexhall.Framework;

/// <summary>The reward fly-in overlay.</summary>
public partial class AddGoldAnimPanel : UIBase
{
}
