namespace Hexhall;

/// <summary>The screen of one promotion station.</summary>
public partial class AdvancePanel : UIBase
{
}
