namespace Hexhall.Agents;

using Hexhall.Framework;

/// <summary>Reads the room waypoints of the freshly loaded chapter scene.</summary>
public partial class ShopRoomPathMgr : Singleton<ShopRoomPathMgr>
{
    public void Init() { }
}
