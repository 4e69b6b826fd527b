using Hexhall.Engine;

namespace Hexhall.Presentation;

public partial class EffectMgr
{
    /// <summary>
    /// Stand-in: plays nothing until the unlock sequences land; it will move the camera to each new
    /// room of the list, play its unlock effect and show the new model and the next sign.
    /// </summary>
    public void PlayRoomListEff(List<int[]> buildList) =>
        Log.Info("EffectMgr.PlayRoomListEff: " + string.Join(",", buildList.Select(b => b[0] + ":" + b[1])));
}
