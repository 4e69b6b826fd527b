namespace Hexhall.Desktop;

/// <summary>
/// Holds the window to a frame rate by sleeping until each frame's start on a fixed grid. Raylib's own
/// wait sleeps for what is left of each frame as it measured it, so every late wake-up (a busy machine,
/// a software renderer's threads) is lost for good and 60 becomes 55-58; on a grid a late frame is made
/// up by a shorter wait after it. A frame that falls more than a whole frame behind starts a new grid
/// rather than being followed by a burst of frames to catch up.
/// </summary>
public sealed class FramePacer
{
    private long _next = long.MinValue;

    /// <summary>Ticks to wait before the frame that may start at <paramref name="now"/>; 0 when it is due.</summary>
    /// <param name="now">The clock's ticks now.</param>
    /// <param name="ticksPerSecond">The clock's ticks a second.</param>
    /// <param name="framesPerSecond">The rate to hold; 0 or less does not wait.</param>
    public long Wait(long now, long ticksPerSecond, int framesPerSecond)
    {
        if (framesPerSecond <= 0)
        {
            _next = long.MinValue;
            return 0;
        }
        var period = ticksPerSecond / framesPerSecond;
        if (_next == long.MinValue || now - _next > period) _next = now;
        var wait = Math.Max(0, _next - now);
        _next += period;
        return wait;
    }
}
