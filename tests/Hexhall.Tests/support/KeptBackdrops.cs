using Hexhall.Engine;

namespace Hexhall.Tests.Support;

/// <summary>
/// As under a software renderer, which keeps the picture under a screen's dimming, top bar and all, and draws it
/// again only when something under the dimming changed.
/// </summary>
public static class KeptBackdrops
{
    /// <summary>
    /// Keeps the backdrops, lets the screen settle for half a second, then runs <paramref name="change"/>: true when
    /// the picture under the dimming was drawn again meanwhile.
    /// </summary>
    public static bool DrawnAgainAfter(Action change)
    {
        var graphics = (HeadlessGraphics)EngineHost.Platform!.Graphics;
        graphics.KeepsBackdrops = true;
        try
        {
            EngineHost.RunFor(0.5f);
            var kept = graphics.BackdropsCaptured;
            change();
            return graphics.BackdropsCaptured > kept;
        }
        finally { graphics.KeepsBackdrops = false; }
    }
}
