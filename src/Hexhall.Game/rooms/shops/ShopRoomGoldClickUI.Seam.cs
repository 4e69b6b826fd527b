using Hexhall.Engine;

namespace Hexhall;

/// <summary>A shop's gold-collect marker.</summary>
public partial class ShopRoomGoldClickUI : Behaviour
{
}
