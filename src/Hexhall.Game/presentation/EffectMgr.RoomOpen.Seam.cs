using Hexhall.Engine;

namespace Hexhall.Presentation;

using Hexhall.PlayerData;
using Hexhall.Rooms.Service;

public partial class EffectMgr
{
    /// <summary>
    /// Stand-in: opens the dormitory; for the other kinds it says what it was asked, as the shop and office
    /// managers cannot open a room yet. It will open the shop (and show the waiting shop's sign) and the office,
    /// and let students into the library.
    /// </summary>
    private static void OpenRoomModel(Eff_Id key, int index, int roomId)
    {
        switch (key)
        {
            case Eff_Id.CamTo_LiveRoom: LiveRoomMgr.Instance.UnlockLiveRoom(roomId); break;
            default: Log.Info("EffectMgr.OpenRoomModel: " + key + " " + index + " " + roomId); break;
        }
    }
}
