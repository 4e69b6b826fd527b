using Hexhall.Engine;

namespace Hexhall.Rooms.Campus;

/// <summary>The build sign of a room that can be built.</summary>
public partial class WaitOpen : Behaviour
{
    /// <summary>Stand-in: only logs the tap; it will open the build screen of the room.</summary>
    public void OnClickWaitOpen() => Log.Info("WaitOpen.OnClickWaitOpen: " + Name);
}
