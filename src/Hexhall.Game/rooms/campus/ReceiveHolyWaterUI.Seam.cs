using Hexhall.Engine;

namespace Hexhall.Rooms.Campus;

using Hexhall.Framework;

/// <summary>The holy-water collect bubble over the fountain.</summary>
public partial class ReceiveHolyWaterUI : Singleton<ReceiveHolyWaterUI>
{
    /// <summary>Stand-in: only logs the tap; it will collect the holy water gathered at the fountain.</summary>
    public void OnClickUI() => Log.Info("ReceiveHolyWaterUI.OnClickUI");
}
