using Hexhall.DevTools;

namespace Hexhall.App;

public partial class GameMgr
{
    /// <summary>Brings up the developers' cheat panel, drawn above everything and kept across scene loads; only the developer switch calls it.</summary>
    public static DebugTools LoadDebugPanel() => DebugTools.Create();
}
