namespace Hexhall;

/// <summary>The magic-tree toast.</summary>
public partial class MagicTreeTipsPanel : UIBase
{
}
