using System.Numerics;

namespace Hexhall.Screens.Main;

using Hexhall.PlayerData;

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
        var n = bandHours.Length;
        var sum = BigInteger.Zero;
        BigInteger D(int j) => GlobeFunction.DivisionMethod(revenuePerMinute, divisors[j]);
        int Start(int j) => j == 0 ? 0 : 60 * bandHours[j - 1];

        if (minutes >= CapMinutes(bandHours, bonusMinutes))
        {
            for (var j = 0; j < n; j++)
            {
                var end = 60 * bandHours[j] + (j == n - 1 ? bonusMinutes : 0);
                sum += GlobeFunction.Multiplication(D(j), end - Start(j));
            }
            return sum;
        }
        for (var j = 0; j < n - 1; j++)
        {
            var start = Start(j);
            var end = 60 * bandHours[j];
            if (minutes >= end) sum += GlobeFunction.Multiplication(D(j), end - start);
            else if (minutes > start) sum += GlobeFunction.Multiplication(D(j), minutes - start);
        }
        // The last band is paid as an exact product: its minutes can exceed what the fixed point holds.
        var lastStart = n >= 2 ? 60 * bandHours[n - 2] : 0;
        if (minutes > lastStart) sum += (minutes - lastStart) * D(n - 1);
        return sum;
    }

    /// <summary>
    /// A magician's offline experience: k spread over the bands as the gold is, in floats (a full band adds
    /// k / divisor × its minutes), cut to an integer at the end.
    /// </summary>
    public static int BandExp(int minutes, int[] bandHours, float[] divisors, int bonusMinutes, float k)
    {
        var n = bandHours.Length;
        var sum = 0f;
        int Start(int j) => j == 0 ? 0 : 60 * bandHours[j - 1];
        if (minutes >= CapMinutes(bandHours, bonusMinutes))
        {
            for (var j = 0; j < n; j++)
                sum += k / divisors[j] * (60 * bandHours[j] + (j == n - 1 ? bonusMinutes : 0) - Start(j));
            return (int)sum;
        }
        for (var j = 0; j < n - 1; j++)
        {
            var start = Start(j);
            var end = 60 * bandHours[j];
            if (minutes >= end) sum += k / divisors[j] * (end - start);
            else if (minutes > start) sum += k / divisors[j] * (minutes - start);
        }
        var lastStart = n >= 2 ? 60 * bandHours[n - 2] : 0;
        if (minutes > lastStart) sum += (minutes - lastStart) * (k / divisors[n - 1]);
        return (int)sum;
    }
}
