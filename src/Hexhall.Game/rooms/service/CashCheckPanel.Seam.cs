namespace Hexhall;

/// <summary>The screen of one cashier desk.</summary>
public partial class CashCheckPanel : UIBase
{
}
