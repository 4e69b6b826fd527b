namespace Hexhall;

/// <summary>The game's clock and second counts (stand-in until the framework's own helpers land).</summary>
public static partial class TimeHelp
{
    /// <summary>The device's local clock; every "now" of the game.</summary>
    public static DateTime GetNowTime() => DateTime.Now;

    /// <summary>Whole seconds between two local times, without sign, capped at <paramref name="MaxSecond"/>.</summary>
    public static int DiffSecondByTwoDateTime(DateTime dateTime1, DateTime dateTime2, int MaxSecond = int.MaxValue)
    {
        var seconds = Math.Abs((dateTime1 - dateTime2).TotalSeconds);
        return seconds >= MaxSecond ? MaxSecond : (int)seconds;
    }
}
