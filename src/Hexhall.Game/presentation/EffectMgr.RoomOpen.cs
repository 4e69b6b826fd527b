using Hexhall.Engine;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;

namespace Hexhall.Presentation;

public partial class EffectMgr
{
    /// <summary>The unlock effect reached a new classroom: the manager shows its model and lets students in.</summary>
    private static void RenderOpenClassRoom(int buildIndex, ClassRoomSave save)
    {
        Log.Info("EffectMgr.RenderOpenClassRoom: " + buildIndex);
        ClassRoomMgr.Instance.RenderOpenClassRoom(buildIndex, save);
    }

    /// <summary>The next plot's sign after the last classroom of the list.</summary>
    private static void RenderWaitOpenClassRoom(int buildIndex, ClassRoomSave? save)
    {
        Log.Info("EffectMgr.RenderWaitOpenClassRoom: " + buildIndex);
        if (save is not null) ClassRoomMgr.Instance.RenderWaitOpenClassRoom(buildIndex, save);
    }

    /// <summary>
    /// The room-opening key of an unlock sequence: opens the dormitory, the office and the shop (and shows the
    /// waiting shop slot's sign) and lets students into the library. The other kinds open in their managers'
    /// unlocks; for the special shop and the exam room, whose managers are not built yet, it only logs what it
    /// was asked.
    /// </summary>
    private static void OpenRoomModel(Eff_Id key, int index, int roomId)
    {
        switch (key)
        {
            case Eff_Id.CamTo_LiveRoom: LiveRoomMgr.Instance.UnlockLiveRoom(roomId); break;
            case Eff_Id.CamTo_OfficeRoom:
                if (PlayerDataMgr.GetOfficeRoomData(1, -1, 0) is { } office) OfficeRoomMgr.Instance.UnLockOfficeRoom(office);
                break;
            case Eff_Id.CamTo_Library: LibraryRoomMgr.Instance.SetCanMoveIn(true); break;
            case Eff_Id.CamTo_ShopRoom: Hexhall.Rooms.ShopRoomMgr.Instance.RenderAfterUnlock(index); break;
            default: Log.Info("EffectMgr.OpenRoomModel: " + key + " " + index + " " + roomId); break;
        }
    }
}
