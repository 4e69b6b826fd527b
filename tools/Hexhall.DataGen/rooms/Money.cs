namespace Hexhall.DataGen;

/// <summary>Turns the curves' real numbers into the whole, readable amounts the tables hold.</summary>
internal static class Money
{
    /// <summary>Rounded to three significant digits (1234567 → 1230000): prices read well and stay monotone.</summary>
    public static BigInteger Nice(double amount)
    {
        if (amount <= 0) return BigInteger.Zero;
        if (amount < 1000) return new BigInteger(Math.Max(1, Math.Round(amount)));
        var digits = (int)Math.Floor(Math.Log10(amount)) + 1;
        var scale = Math.Pow(10, digits - 3);
        return new BigInteger(Math.Round(amount / scale)) * BigInteger.Pow(10, digits - 3);
    }

    public static int Int(double value) => (int)Math.Round(value);
}
