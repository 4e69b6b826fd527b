namespace Hexhall.Engine;

/// <summary>
/// The wall clock the game reads for every "now" (offline earnings, daily resets, countdowns to
/// midnight, cooldowns). The frame clock is <see cref="Time"/>; this one is the calendar.
/// </summary>
public interface IClock
{
    /// <summary>The local time of day, as the device shows it.</summary>
    DateTime Now { get; }
}

/// <summary>The machine's own clock: what a player's game runs on.</summary>
public sealed class SystemClock : IClock
{
    public static readonly SystemClock Instance = new();

    private SystemClock() { }

    public DateTime Now => DateTime.Now;
}
