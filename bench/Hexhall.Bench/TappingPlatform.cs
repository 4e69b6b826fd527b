using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Bench;

/// <summary>
/// The window with a pointer the picture tools can drive: a queued tap presses on one frame and lets go on the next,
/// at a screen point, through the same input the player's mouse goes through. Everything else is the window's own.
/// </summary>
public sealed class TappingPlatform(IPlatform window) : IPlatform
{
    private readonly Queue<(Vector2 At, bool Down)> _presses = new();
    private (Vector2 At, bool Down)? _held;

    public string Name => window.Name;
    public bool IsHeadless => window.IsHeadless;
    public bool CloseRequested => window.CloseRequested;
    public bool HasFocus => window.HasFocus;
    public int ScreenWidth => window.ScreenWidth;
    public int ScreenHeight => window.ScreenHeight;
    public IGraphics Graphics => window.Graphics;
    public IAudioDevice Audio => window.Audio;
    public IClock Clock => window.Clock;

    /// <summary>A press and release at the screen point (pixels, y down), a frame each.</summary>
    public void Tap(Vector2 at)
    {
        _presses.Enqueue((at, true));
        _presses.Enqueue((at, false));
    }

    public bool Tapping => _presses.Count > 0;

    public void Open(PlatformConfig config) => window.Open(config);
    public float NextFrame(int targetFrameRate) => window.NextFrame(targetFrameRate);

    public void PollInput(InputState into)
    {
        window.PollInput(into);
        if (_presses.TryDequeue(out var press)) _held = press;
        if (_held is not { } p) return;
        into.MousePosition = p.At;
        into.MouseHeld[0] = p.Down;
        if (!p.Down) _held = null;
    }

    public void BeginDraw(Color clear) => window.BeginDraw(clear);
    public void EndDraw() => window.EndDraw();
    public bool SaveScreenshot(string path) => window.SaveScreenshot(path);
    public void Dispose() => window.Dispose();
}
