using Hexhall.Engine;

namespace Hexhall.Services;

/// <summary>Unix-time helpers of the analytics events, on the game's clock.</summary>
public static class TimeUtils
{
    private static readonly DateTime Epoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>Whole seconds since 1970-01-01 00:00 UTC.</summary>
    public static long GetSecondsTimestamp() => (long)(EngineHost.Clock.Now.ToUniversalTime() - Epoch).TotalSeconds;

    /// <summary>How far the moment of a timestamp lies from now, either way.</summary>
    public static TimeSpan GetTimeSpanFromNow(long targetTimestamp) =>
        (UnixTimestampToUtcDateTime(targetTimestamp) - EngineHost.Clock.Now.ToUniversalTime()).Duration();

    public static DateTime UnixTimestampToUtcDateTime(long timestamp) => Epoch.AddSeconds(timestamp);

    public static DateTime UnixTimestampToDateTime(long timestamp) => UnixTimestampToUtcDateTime(timestamp).ToLocalTime();
}
