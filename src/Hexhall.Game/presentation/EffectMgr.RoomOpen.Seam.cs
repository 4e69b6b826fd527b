using Hexhall.Engine;

namespace Hexhall.Presentation;

using Hexhall.PlayerData;

public partial class EffectMgr
{
    /// <summary>
    /// Stand-in: says what it was asked; the shop, office and dormitory managers cannot open a room yet. It will open
    /// the shop (and show the waiting shop's sign), the office or the dormitory, and let students into the library.
    /// </summary>
    private static void OpenRoomModel(Eff_Id key, int index, int roomId) => Log.Info("EffectMgr.OpenRoomModel: " + key + " " + index + " " + roomId);
}
