namespace Hexhall;

/// <summary>The top bar.</summary>
public partial class HeadPanel : UIBase
{
}
