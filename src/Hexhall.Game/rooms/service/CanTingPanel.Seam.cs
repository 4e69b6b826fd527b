namespace Hexhall;

/// <summary>The canteen's screen.</summary>
public partial class CanTingPanel : UIBase
{
}
