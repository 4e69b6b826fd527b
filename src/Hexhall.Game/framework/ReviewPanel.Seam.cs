namespace Hexhall;

/// <summary>The store-review prompt.</summary>
public partial class ReviewPanel : UIBase
{
}
