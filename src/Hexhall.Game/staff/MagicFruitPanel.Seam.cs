namespace Hexhall.Staff;

using Hexhall.Framework;

/// <summary>The magic tree's screen.</summary>
public partial class MagicFruitPanel : UIBase
{
}
