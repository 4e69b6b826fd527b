using Hexhall.Engine;

namespace Hexhall.Rooms.Shops;

using Hexhall.Agents;
using Hexhall.PlayerData;

// What the students ask of the shops before the shops are built in the scene.
public partial class ShopRoomMgr
{
    /// <summary>Stand-in: true when shop 1 of the current chapter is built in the save; the shops will answer from the scene.</summary>
    public bool IsShopShowInScene() => PlayerDataMgr.GetShopRoomData(1, -1, 0) is not null;

    /// <summary>Stand-in: marks the student as shopped and, with no shop in the scene yet, sends it out of the school.</summary>
    public void MoveToShop(AILogic student)
    {
        student.isShoppinged = true;
        Log.Info("ShopRoomMgr.MoveToShop: " + student.Name);
        student.MoveToDestroyPos_2();
    }
}
