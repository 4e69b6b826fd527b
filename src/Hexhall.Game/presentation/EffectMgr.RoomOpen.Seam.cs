using Hexhall.Engine;

namespace Hexhall.Presentation;

using Hexhall.PlayerData;
using Hexhall.Rooms.Service;

public partial class EffectMgr
{
    /// <summary>
    /// Stand-in: opens the dormitory, the office and the shop (and shows the waiting shop slot's sign) and lets
    /// students into the library; for the other kinds it says what it was asked, as their managers cannot open a
    /// room yet.
    /// </summary>
    private static void OpenRoomModel(Eff_Id key, int index, int roomId)
    {
        switch (key)
        {
            case Eff_Id.CamTo_LiveRoom: LiveRoomMgr.Instance.UnlockLiveRoom(roomId); break;
            case Eff_Id.CamTo_OfficeRoom:
                if (PlayerDataMgr.GetOfficeRoomData(1, -1, 0) is { } office) Hexhall.Rooms.Campus.OfficeRoomMgr.Instance.UnLockOfficeRoom(office);
                break;
            case Eff_Id.CamTo_Library: Hexhall.Rooms.Campus.LibraryRoomMgr.Instance.SetCanMoveIn(true); break;
            case Eff_Id.CamTo_ShopRoom: Hexhall.Rooms.Shops.ShopRoomMgr.Instance.RenderAfterUnlock(index); break;
            default: Log.Info("EffectMgr.OpenRoomModel: " + key + " " + index + " " + roomId); break;
        }
    }
}
