using System.Globalization;
using Hexhall.Engine;

namespace Hexhall.Framework;

/// <summary>The game's clock (the device's local time) and its countdown texts.</summary>
public static class TimeHelp
{
    public static TimeSpan timeSpan;
    public static string FinalHour = "";
    public static string FinalMinute = "";
    public static string FinalSecon = "";

    private static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    // The timer scratch keeps the last text's parts; a new run starts without them.
    static TimeHelp() => EngineHost.OnReset(() =>
    {
        timeSpan = default;
        FinalHour = FinalMinute = FinalSecon = "";
    });

    /// <summary>The device's local clock, read through the engine so tests can set it: every "now" of the game.</summary>
    public static DateTime GetNowTime() => EngineHost.Clock.Now;

    /// <summary>Whole seconds between two local times, without sign, capped at <paramref name="MaxSecond"/>.</summary>
    public static int DiffSecondByTwoDateTime(DateTime dateTime1, DateTime dateTime2, int MaxSecond = int.MaxValue)
    {
        var seconds = Math.Abs((dateTime1 - dateTime2).TotalSeconds);
        return seconds >= MaxSecond ? MaxSecond : (int)seconds;
    }

    public static int CoverDateToSecond(TimeSpan timeSpan) => Saturate(timeSpan.TotalSeconds);

    public static int CoverDateToSecond(DateTime dateTime) => Saturate(new TimeSpan(dateTime.Ticks).TotalSeconds);

    private static int Saturate(double seconds) =>
        seconds >= int.MaxValue ? int.MaxValue : seconds <= int.MinValue ? int.MinValue : (int)seconds;

    /// <summary>Two digits for 0 to 9 ("05"), the number itself above 9.</summary>
    public static string GetNumberWithZero(int number) =>
        number > 9 ? number.ToString(Inv) : string.Format(Inv, "0{0}", number);

    /// <summary>"days:hours", "minutes:seconds" (under an hour) or "hours:minutes"; "00:00" when nothing is left.</summary>
    public static string GetTimeText(int num) => TwoUnits(num, "{0:0}:{1:00}", "{0:0}:{1:00}");

    /// <summary>"1D 02H", "minutes:seconds" (under an hour) or "1H 05M"; "00:00" when nothing is left.</summary>
    public static string GetTimeText2(int num) => TwoUnits(num, "{0:0}D {1:00}H", "{0:0}H {1:00}M");

    // The two largest units of a duration: days and hours, minutes and seconds under an hour, else hours and minutes.
    private static string TwoUnits(int num, string daysFormat, string hoursFormat)
    {
        if (num <= 0) return "00:00";
        var t = TimeSpan.FromSeconds(num);
        if (t.Days > 0) return Kept(daysFormat, t.Days, t.Hours);
        if (t.Hours == 0) return Kept("{0:0}:{1:00}", t.Minutes, t.Seconds);
        return Kept(hoursFormat, t.Hours, t.Minutes);
    }

    // A countdown of days and hours reads the same for an hour while its screen writes it every second: the texts of
    // recent pairs of numbers are kept (see KeptTexts).
    private readonly record struct Countdown(string Format, int First, int Second);

    private static readonly KeptTexts<Countdown> Countdowns =
        new(16, static c => string.Format(Inv, c.Format, c.First, c.Second));

    private static string Kept(string format, int first, int second) =>
        Countdowns.Get(new Countdown(format, first, second), (uint)(HashCode.Combine(format, first, second) & int.MaxValue));

    /// <summary>"hh:mm:ss" (whole days dropped) or "mm:ss".</summary>
    public static string CoverNumberToTimer(float Number, bool IsHaveHour)
    {
        timeSpan = TimeSpan.FromSeconds(Number);
        FinalMinute = GetNumberWithZero(timeSpan.Minutes);
        FinalSecon = GetNumberWithZero(timeSpan.Seconds);
        if (!IsHaveHour) return FinalMinute + ":" + FinalSecon;
        FinalHour = GetNumberWithZero(timeSpan.Hours);
        return FinalHour + ":" + FinalMinute + ":" + FinalSecon;
    }

    /// <summary>True unless the device reports that the network cannot be reached.</summary>
    public static bool IsHaveNet() => Application.InternetReachable;
}
