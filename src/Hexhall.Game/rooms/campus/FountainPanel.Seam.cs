namespace Hexhall;

/// <summary>The fountain's screen.</summary>
public partial class FountainPanel : UIBase
{
}
