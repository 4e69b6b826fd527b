namespace Hexhall.Engine;

/// <summary>The device's screen: its size in pixels and the part of it no notch or rounded corner covers.</summary>
public static class Screen
{
    private static RectF? _safeArea;

    static Screen() => EngineHost.OnReset(() => _safeArea = null);

    public static int Width => Camera.ScreenWidth;
    public static int Height => Camera.ScreenHeight;

    /// <summary>
    /// The safe area in pixels, measured from the bottom-left corner (y up). A desktop window has
    /// no notch, so it is the whole screen unless a platform or a test sets one.
    /// </summary>
    public static RectF SafeArea
    {
        get => _safeArea ?? new RectF(0, 0, Width, Height);
        set => _safeArea = value;
    }
}
