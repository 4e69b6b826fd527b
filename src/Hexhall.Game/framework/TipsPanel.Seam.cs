namespace Hexhall;

/// <summary>The toast screen.</summary>
public partial class TipsPanel : UIBase
{
}
