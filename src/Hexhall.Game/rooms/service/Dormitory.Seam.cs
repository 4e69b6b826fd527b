namespace Hexhall;

/// <summary>The screen of one dormitory.</summary>
public partial class Dormitory : UIBase
{
}
