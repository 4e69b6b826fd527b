namespace Hexhall.Rooms.Service;

using Hexhall.Framework;

/// <summary>The screen of one cashier desk.</summary>
public partial class CashCheckPanel : UIBase
{
}
