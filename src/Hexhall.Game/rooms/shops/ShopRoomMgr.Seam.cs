namespace Hexhall.Rooms.Shops;

using Hexhall.Framework;
using Hexhall.PlayerData;

/// <summary>Sets up its rooms in the freshly loaded chapter scene from the save.</summary>
public partial class ShopRoomMgr : Singleton<ShopRoomMgr>
{
    /// <summary>Stand-in: sets up nothing until the shops land; it will set up the shops in the freshly loaded chapter scene from the save.</summary>
    public void Init() { }

    /// <summary>
    /// Stand-in: with no shop in the scene, only the save records' part of removing a shop slot's shop: the slot is
    /// destroyed and every later slot not open waits to be built.
    /// </summary>
    public void DestroyShopRoom(int buildIndex)
    {
        var shops = PlayerDataMgr.GetShopRoomDataList(-1, 0);
        if (shops is null) return;
        foreach (var (key, shop) in shops)
        {
            if (key == buildIndex) shop.roomState = RoomState.Destroyed;
            else if (key > buildIndex && shop.roomState != RoomState.Open) shop.roomState = RoomState.WaitOpen;
        }
    }

    /// <summary>Stand-in: a step of the classroom unlock cascade that opens nothing until the shops land.</summary>
    public void CheckUnlockShopRoom(int classRoomCount) { }
}
