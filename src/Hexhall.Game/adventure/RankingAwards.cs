using System.Globalization;
using Hexhall.Config;
using Hexhall.Framework;

namespace Hexhall.Adventure;

/// <summary>The ranking reward by place, its labels and the countdown to the next one.</summary>
public static class RankingAwards
{
    public const int PlusFrom = 500;
    public const int CountdownDays = 3;

    /// <summary>
    /// The award row of a place: the first row at its own first place, the last row above the last row's first
    /// place, else the first middle row that reaches the place; a place no row covers takes the last row.
    /// </summary>
    public static Tower_RankingAward_PropertyBase? RowFor(int place)
    {
        var rows = Tower_RankingAward_Data.DataArray;
        if (rows.Length == 0) return null;
        if (rows[0].floos.Length > 0 && place == rows[0].floos[0]) return rows[0];
        var last = rows[^1];
        if (last.floos.Length > 0 && place > last.floos[0]) return last;
        for (var i = 1; i < rows.Length - 1; i++)
            if (rows[i].floos.Length > 1 && rows[i].floos[1] >= place) return rows[i];
        return last;
    }

    /// <summary>The claim screen's place: "No.{0}+" from 500 on.</summary>
    public static string ClaimPlace(int place) =>
        string.Format(CultureInfo.InvariantCulture, place >= PlusFrom ? "No.{0}+" : "No.{0}", place);

    /// <summary>The tower's place: plain up to 500, then "{0}+".</summary>
    public static string TowerPlace(int place) =>
        place <= PlusFrom ? place.ToString(CultureInfo.InvariantCulture) : string.Format(CultureInfo.InvariantCulture, "{0}+", place);

    /// <summary>A reward row's places: "No.1" first, "No.{0}+" last, "No.{0}-{1}" between, and "No.{0}" for a row of one place.</summary>
    public static string RowPlaces(int index)
    {
        var rows = Tower_RankingAward_Data.DataArray;
        var f = rows[index].floos;
        if (index == 0) return "No.1";
        if (index == rows.Length - 1) return string.Format(CultureInfo.InvariantCulture, "No.{0}+", f[0]);
        var last = f.Length > 1 ? f[1] : f[0];
        return last == f[0]
            ? string.Format(CultureInfo.InvariantCulture, "No.{0}", f[0])
            : string.Format(CultureInfo.InvariantCulture, "No.{0}-{1}", f[0], last);
    }

    /// <summary>Seconds from now to 00:00 of the third calendar day after the last claim; 0 once that day has come.</summary>
    public static long GetTomorrowBegin(DateTime lastTime)
    {
        var t1 = lastTime.AddDays(CountdownDays);
        var now = TimeHelp.GetNowTime();
        if (t1 < now || t1.Day == now.Day) return 0;
        var seconds = (long)Math.Min(Math.Abs((t1 - now).TotalSeconds), int.MaxValue);
        return seconds - (lastTime.Hour * 3600 + lastTime.Minute * 60 + lastTime.Second);
    }

    /// <summary>"hh:mm:ss" with at least two digits each; hours above 99 print in full.</summary>
    public static string CompuetTimeToString(int time)
    {
        if (time <= 0) return "00:00:00";
        static string Two(int v) => v < 10 ? "0" + v.ToString(CultureInfo.InvariantCulture) : v.ToString(CultureInfo.InvariantCulture);
        return Two(time / 3600) + ":" + Two(time / 60 % 60) + ":" + Two(time % 60);
    }
}
