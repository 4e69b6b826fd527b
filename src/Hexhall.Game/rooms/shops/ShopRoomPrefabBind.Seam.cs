using Hexhall.Engine;

namespace Hexhall.Rooms.Shops;

/// <summary>The slot of a shop's scene object.</summary>
public partial class ShopRoomPrefabBind : Behaviour
{
    /// <summary>The shop slot, from 1.</summary>
    public int m_shopRoomIndex;
}
