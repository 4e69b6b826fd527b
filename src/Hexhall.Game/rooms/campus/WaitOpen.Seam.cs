using Hexhall.Engine;

namespace Hexhall.Rooms.Campus;

/// <summary>The build sign of a room that can be built.</summary>
public partial class WaitOpen : Behaviour
{
    /// <summary>A tap on the build sign.</summary>
    public void OnClickWaitOpen() => Log.Info("WaitOpen.OnClickWaitOpen: " + Name);
}
