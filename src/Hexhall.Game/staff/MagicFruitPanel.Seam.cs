namespace Hexhall;

/// <summary>The magic tree's screen.</summary>
public partial class MagicFruitPanel : UIBase
{
}
