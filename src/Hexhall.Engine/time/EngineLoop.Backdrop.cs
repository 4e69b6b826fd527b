namespace Hexhall.Engine;

/// <summary>
/// Drawing for a backend that keeps backdrops (a software renderer, which pays for every pixel of every layer).
/// The screens are written down first (<see cref="ScreenRecorder"/>). While a screen's dimming covers the window
/// and stays as it was, what lies under it (the world and the screens below) is drawn once and kept: the frames
/// after draw the kept picture and what lies over the dimming, and a frame in which nothing over the dimming
/// changed is not drawn at all (the window shows the last one; one is still drawn every half second). The
/// dimming is kept only once it has stood still for a frame, so a screen fading in is drawn as it fades. Game
/// state goes on as ever: only the drawing of what nobody can make out behind the dimming waits.
/// </summary>
public sealed partial class EngineLoop
{
    /// <summary>Longest a kept frame goes without being drawn again (a window uncovered may have lost it).</summary>
    private const float KeepAliveSeconds = 0.5f;

    private ScreenRecorder _recording = new();
    private ScreenRecorder _shown = new();
    // The dimming of the last frame shown (-1: none; its place among that frame's commands), and how many dimmings
    // that frame and the kept backdrop held: a second screen opening over the first with a dimming just like its own
    // is a new dimming, as the first screen's window now lies under it.
    private int _shownShade = -1, _shownShades, _heldShades;
    private ScreenRecorder.Command _lastShade, _heldShade;
    private bool _backdropHeld;
    private (int Width, int Height) _backdropSize;
    private float _sinceShown;

    /// <summary>Frames the loop left undrawn because nothing over a kept backdrop changed (for benches and tests).</summary>
    public long FramesKeptAsShown { get; private set; }

    private bool _redrawUnderDimming;

    /// <summary>
    /// Something under the dimming that the player is meant to see change did so (the top bar's counter a reward
    /// flies to): the next frame draws everything again and keeps that picture in place of the old one.
    /// </summary>
    public void RedrawUnderDimming() => _redrawUnderDimming = true;

    private void RenderKeepingBackdrop(IPlatform platform, IGraphics g)
    {
        _sinceShown += Time.UnscaledDeltaTime;
        var size = (g.Width, g.Height);
        if (_backdropHeld && (_backdropSize != size || _redrawUnderDimming)) ReleaseBackdrop(g);
        _redrawUnderDimming = false;
        if (_backdropHeld)
        {
            Record(g);
            var shade = _recording.LastShade;
            if (!_recording.Unsupported && shade >= 0 && _recording.Shades == _heldShades && _recording[shade].Equals(_heldShade))
            {
                if (ScreenshotPath is null && _sinceShown < KeepAliveSeconds && _recording.SameTail(shade + 1, _shown, _shownShade + 1))
                {
                    FramesKeptAsShown++;
                    platform.EndUndrawnFrame();
                    return;
                }
                platform.BeginDraw(ClearColor);
                g.DrawBackdrop();
                _recording.Replay(g, shade + 1, _recording.Count);
                TakeScreenshot(platform);
                platform.EndDraw();
                Shown(shade);
                return;
            }
            // The dimming went or changed: everything is drawn again, under the screens just written down.
            ReleaseBackdrop(g);
            platform.BeginDraw(ClearColor);
            DrawWorldPasses(g);
            ReplayKeeping(g, size);
            TakeScreenshot(platform);
            platform.EndDraw();
            return;
        }
        platform.BeginDraw(ClearColor);
        DrawWorldPasses(g);
        Record(g);
        ReplayKeeping(g, size);
        TakeScreenshot(platform);
        platform.EndDraw();
    }

    private void Record(IGraphics g)
    {
        _recording.Begin(g);
        DrawScreenPass(_recording);
    }

    // Plays the frame's screens back, keeping what lies under a dimming that stood as it was in the frame before.
    private void ReplayKeeping(IGraphics g, (int Width, int Height) size)
    {
        var shade = _recording.Unsupported ? -1 : _recording.LastShade;
        if (shade >= 0 && _shownShade >= 0 && _recording.Shades == _shownShades && _recording[shade].Equals(_lastShade))
        {
            _recording.Replay(g, 0, shade + 1);
            g.CaptureBackdrop();
            _backdropHeld = true;
            _heldShade = _recording[shade];
            _heldShades = _recording.Shades;
            _backdropSize = size;
            _recording.Replay(g, shade + 1, _recording.Count);
        }
        else _recording.Replay(g, 0, _recording.Count);
        Shown(shade);
    }

    private void Shown(int shade)
    {
        if (shade >= 0) _lastShade = _recording[shade];
        _shownShades = _recording.Unsupported ? 0 : _recording.Shades;
        (_recording, _shown) = (_shown, _recording);
        _shownShade = shade;
        _sinceShown = 0f;
    }

    private void ReleaseBackdrop(IGraphics g)
    {
        g.ReleaseBackdrop();
        _backdropHeld = false;
    }
}
