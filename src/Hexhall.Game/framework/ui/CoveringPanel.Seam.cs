namespace Hexhall.Framework;

/// <summary>The screen that covers everything and blocks input while a sequence runs (stand-in).</summary>
public partial class CoveringPanel : UIBase
{
}
