namespace Hexhall.Engine;

/// <summary>
/// A wall clock that moves only when told. A headless engine keeps one and moves it on by each
/// frame's time, so "a day later" in a test takes no real time and gives the same result on
/// every run and every machine.
/// </summary>
public sealed class ManualClock : IClock
{
    /// <summary>A fixed weekday morning, well past midnight and the daily reset hours, so runs repeat.</summary>
    public static readonly DateTime DefaultStart = new(2026, 3, 2, 9, 0, 0, DateTimeKind.Local);

    // Ticks rather than a DateTime so the save thread never reads a half-written value.
    private long _ticks;
    private readonly DateTimeKind _kind;

    public ManualClock(DateTime? start = null)
    {
        var s = start ?? DefaultStart;
        _ticks = s.Ticks;
        _kind = s.Kind;
    }

    public DateTime Now => new(Interlocked.Read(ref _ticks), _kind);

    public void Set(DateTime now) => Interlocked.Exchange(ref _ticks, now.Ticks);

    /// <summary>Moves the clock on (or back, for a player who turns the device's clock back).</summary>
    public void Advance(TimeSpan by) => Interlocked.Add(ref _ticks, by.Ticks);
}
