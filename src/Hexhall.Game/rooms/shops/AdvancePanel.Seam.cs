namespace Hexhall.Rooms.Shops;

using Hexhall.Framework;

/// <summary>The screen of one promotion station.</summary>
public partial class AdvancePanel : UIBase
{
}
