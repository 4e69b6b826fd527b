namespace Hexhall;

/// <summary>The reward fly-in overlay.</summary>
public partial class AddGoldAnimPanel : UIBase
{
}
