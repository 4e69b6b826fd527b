using System.Globalization;
using System.Numerics;

namespace Hexhall.Bench.Play;

/// <summary>
/// Reads the short amounts the game writes on its buttons ("12,345", "123K", "1.23M") back into
/// numbers, as a player reads a price. The result is the shown amount, so a cut-off price reads low
/// by less than a thousandth.
/// </summary>
public static class AmountText
{
    // The game's unit suffixes, one per factor of a thousand; case matters ("q" and "Q" differ).
    private const string Units = " KMBTqQsSo";

    public static bool TryRead(string? text, out BigInteger amount)
    {
        amount = BigInteger.Zero;
        if (string.IsNullOrWhiteSpace(text)) return false;
        var t = text.Trim();
        var unit = 0;
        var last = t[^1];
        if (!char.IsDigit(last))
        {
            unit = Units.IndexOf(last, StringComparison.Ordinal);
            if (unit <= 0) return false;
            t = t[..^1];
        }
        t = t.Replace(",", "", StringComparison.Ordinal);
        if (t.Length == 0 || !t.All(c => char.IsDigit(c) || c == '.')) return false;
        if (!decimal.TryParse(t, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var value)) return false;
        // Three digits are kept at most, so the point never carries more than two decimals.
        var hundredths = new BigInteger(decimal.Round(value * 100m));
        amount = hundredths * BigInteger.Pow(1000, unit) / 100;
        return true;
    }
}
