using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Tests.Staff;

/// <summary>Taps the staff screens' tests share: one on the backdrop beside a screen's window.</summary>
internal static class BackdropTap
{
    /// <summary>A press and release at the screen's left edge, half way down, where no window reaches; then the hide.</summary>
    public static void TapBeside()
    {
        var platform = (HeadlessPlatform)EngineHost.Platform!;
        var at = new Vector2(4, platform.ScreenHeight / 2f);
        platform.SetPointer(at, true);
        EngineHost.Step();
        platform.SetPointer(at, false);
        EngineHost.Step(20);
    }
}
