using System.Numerics;
using Hexhall.PlayerRecords;

namespace Hexhall.Screens.Main;

/// <summary>
/// The offline gold of a number of minutes away, band by band: row 0 of the band table gives each band's end
/// in hours and its divisor; a minute in band j earns the revenue per minute divided by the band's divisor.
/// The last band ends <c>bonusMinutes</c> later (the fruit skill's extra offline time); beyond that end
/// nothing more is earned. All products and quotients go through the store's ×1000 fixed point.
/// </summary>
public static class OfflineEarnings
{
    /// <summary>The most minutes that earn: the last band's end plus the bonus minutes.</summary>
    public static int CapMinutes(int[] bandHours, int bonusMinutes) => 60 * bandHours[^1] + bonusMinutes;

    /// <summary>
    /// The band sum before the chapter coefficient and the bonuses; 0 (and <paramref name="badDivisor"/> set)
    /// when a divisor is 0 or less.
    /// </summary>
    public static BigInteger BandSum(int minutes, int[] bandHours, float[] divisors, int bonusMinutes, BigInteger revenuePerMinute, out float? badDivisor)
    {
        badDivisor = null;
        foreach (var p in divisors)
        {
            if (p > 0f) continue;
            badDivisor = p;
            return BigInteger.Zero;
        }
        var sum = BigInteger.Zero;
        foreach (var (band, length, exact) in Segments(minutes, bandHours, bonusMinutes))
        {
            var perMinute = GlobeFunction.DivisionMethod(revenuePerMinute, divisors[band]);
            // The last band's share is an exact product: its minutes can exceed what the fixed point holds.
            sum += exact ? length * perMinute : GlobeFunction.Multiplication(perMinute, length);
        }
        return sum;
    }

    /// <summary>
    /// A magician's offline experience: k spread over the bands as the gold is, in floats (a full band adds
    /// k / divisor × its minutes), cut to an integer at the end.
    /// </summary>
    public static int BandExp(int minutes, int[] bandHours, float[] divisors, int bonusMinutes, float k)
    {
        var sum = 0f;
        foreach (var (band, length, exact) in Segments(minutes, bandHours, bonusMinutes))
            sum += exact ? length * (k / divisors[band]) : k / divisors[band] * length;
        return (int)sum;
    }

    /// <summary>
    /// The minutes of each band that earn: every band in full at or past the cap (the last one longer by the
    /// bonus); below it the bands but the last up to the minutes away, then the minutes past the second-to-last
    /// end, marked to be paid as an exact product.
    /// </summary>
    private static IEnumerable<(int Band, int Minutes, bool Exact)> Segments(int minutes, int[] bandHours, int bonusMinutes)
    {
        var n = bandHours.Length;
        int Start(int j) => j == 0 ? 0 : 60 * bandHours[j - 1];
        if (minutes >= CapMinutes(bandHours, bonusMinutes))
        {
            for (var j = 0; j < n; j++)
                yield return (j, 60 * bandHours[j] + (j == n - 1 ? bonusMinutes : 0) - Start(j), false);
            yield break;
        }
        for (var j = 0; j < n - 1; j++)
        {
            var start = Start(j);
            var end = 60 * bandHours[j];
            if (minutes >= end) yield return (j, end - start, false);
            else if (minutes > start) yield return (j, minutes - start, false);
        }
        var lastStart = n >= 2 ? 60 * bandHours[n - 2] : 0;
        if (minutes > lastStart) yield return (n - 1, minutes - lastStart, true);
    }
}
