namespace Hexhall.Engine;

public sealed record PlatformConfig(string Title, int Width, int Height, bool Resizable = true);

/// <summary>
/// What the engine needs of the machine: a window (or none), a frame clock, a wall clock, input,
/// drawing and sound. The desktop program provides the real one; tests and benchmarks use the headless one.
/// </summary>
public interface IPlatform : IDisposable
{
    string Name { get; }
    bool IsHeadless { get; }
    void Open(PlatformConfig config);
    bool CloseRequested { get; }
    bool HasFocus { get; }
    int ScreenWidth { get; }
    int ScreenHeight { get; }
    /// <summary>Waits as needed to hold the frame rate and returns the real seconds since the last frame.</summary>
    float NextFrame(int targetFrameRate);
    void PollInput(InputState into);
    IGraphics Graphics { get; }
    IAudioDevice Audio { get; }
    void BeginDraw(Color clear);
    void EndDraw();
    /// <summary>The end of a frame the loop did not draw (nothing begun): the window's events are still taken in.</summary>
    void EndUndrawnFrame() { }
    /// <summary>Writes the last drawn frame as a PNG; false when there is nothing to capture.</summary>
    bool SaveScreenshot(string path);
    /// <summary>The wall clock of the game; the machine's own unless the platform keeps a settable one.</summary>
    IClock Clock => SystemClock.Instance;
}
