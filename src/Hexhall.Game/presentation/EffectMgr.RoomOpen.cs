using Hexhall.Engine;

namespace Hexhall.Presentation;

using Hexhall.PlayerData;
using Hexhall.Rooms.Campus;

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
}
