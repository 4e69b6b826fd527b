using Hexhall.Engine;

namespace Hexhall.Rooms.Shops;

/// <summary>A shop's gold-collect marker.</summary>
public partial class ShopRoomGoldClickUI : Behaviour
{
}
