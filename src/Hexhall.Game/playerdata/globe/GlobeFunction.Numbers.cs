using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.PlayerRecords;

/// <summary>
/// Amount texts, duration texts and the ×1000 fixed point by which float factors scale gold.
/// Every income of the game rounds by these rules, so the truncations here are part of what the
/// player is shown and paid.
/// </summary>
public partial class GlobeFunction : Singleton<GlobeFunction>
{
    private static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    /// <summary>One unit suffix per factor of 1000; everything from 31 digits on is "N".</summary>
    public string[] NumStrUnit =
        ["", "K", "M", "B", "T", "q", "Q", "s", "S", "o", "N", "N", "N", "N", "N", "N", "N", "N", "N", "N", "N", "N"];

    /// <summary>The last text of the 64-bit <see cref="NumberExtension(long)"/>.</summary>
    public string numStr = "";

    // The texts of recent amounts, the amount picking the slot (see KeptTexts).
    private const int KeptSlots = 64;
    private KeptTexts<long>? _keptLong;
    private KeptTexts<BigInteger>? _keptBig;

    /// <summary>Short amount text: up to five digits in full with a comma, then three digits and a unit.</summary>
    public string NumberExtension(long n) =>
        numStr = (_keptLong ??= new(KeptSlots, MakeNumberExtension)).Get(n, (uint)(ulong)n);

    private string MakeNumberExtension(long n)
    {
        numStr = n.ToString(Inv);
        // A negative amount reads as its magnitude with a minus sign, so the sign does not count as a digit.
        if (n < 0)
        {
            numStr = "-" + NumberExtension(BigInteger.Negate(n));
            return numStr;
        }
        numStr = ComputeIndex(numStr, out var index) + NumStrUnit[index];
        return numStr;
    }

    public string NumberExtension(int n) => NumberExtension((long)n);

    public string NumberExtension(BigInteger n) =>
        (_keptBig ??= new(KeptSlots, MakeNumberExtension)).Get(n, (uint)(n.GetHashCode() & int.MaxValue));

    private string MakeNumberExtension(BigInteger n)
    {
        if (n.Sign < 0)
            return "-" + NumberExtension(BigInteger.Negate(n));
        var digits = ComputeIndex(n.ToString(Inv), out var index);
        return digits + NumStrUnit[Math.Min(index, NumStrUnit.Length - 1)];
    }

    /// <summary>
    /// Shortens plain digits: five or fewer keep them all (a comma before the last three); six or
    /// more keep the first three, with a point where the digit count puts one, never rounding.
    /// </summary>
    public string ComputeIndex(string digits, out int index)
    {
        var length = digits.Length;
        if (length <= 5)
        {
            index = 0;
            return length > 3 ? digits.Insert(length - 3, ",") : digits;
        }
        var a = length - 3;
        index = 1 + a / 3 - (a % 3 == 0 ? 1 : 0);
        var kept = digits.Substring(0, 3);
        var point = a % 3;
        return point == 0 ? kept : kept.Insert(point, ".");
    }

    /// <summary>Combat power with at most two thousands separators.</summary>
    public string NumberExtension_CombatPrower(int n)
    {
        var text = n.ToString(Inv);
        var length = text.Length;
        if (length < 4)
            return text;
        text = text.Insert(length - 3, ",");
        if (length >= 7)
            text = text.Insert(text.Length - 7, ",");
        return text;
    }

    /// <summary>"hh: mm:ss", or "mm: ss" under an hour; whole days are dropped.</summary>
    public string ConvertTimeFormat(long seconds)
    {
        // Callers never pass more than a 32-bit count; a larger one is held at the 32-bit limit.
        var count = (int)Math.Clamp(seconds, int.MinValue, int.MaxValue);
        var span = TimeSpan.FromSeconds(count);
        return span.Hours >= 1
            ? Padded(span.Hours) + ": " + Padded(span.Minutes) + ":" + Padded(span.Seconds)
            : Padded(span.Minutes) + ": " + Padded(span.Seconds);
    }

    /// <summary>"hh:mm:ss", the hours unpadded from 10 hours on.</summary>
    public string TimeChengToSting(int t)
    {
        var h = t / 3600;
        var m = t / 60 - 60 * h;
        var s = t % 60;
        var hours = t > 35999 ? h.ToString(Inv) : "0" + h.ToString(Inv);
        return hours + ":" + Padded(m) + ":" + Padded(s);
    }

    private static string Padded(int value) => value > 9 ? value.ToString(Inv) : "0" + value.ToString(Inv);

    /// <summary>Whole seconds between two local times, without sign.</summary>
    public int CalculatedTimeinterval(DateTime start, DateTime end) => TimeHelp.DiffSecondByTwoDateTime(start, end);

    /// <summary>Whole seconds between t and now, without sign; 0 under one second.</summary>
    public int ComputeTime_sec(DateTime t)
    {
        var seconds = Math.Abs((t - TimeHelp.GetNowTime()).TotalSeconds);
        if (seconds < 1)
            return 0;
        return seconds >= int.MaxValue ? int.MaxValue : (int)seconds;
    }

    /// <summary>
    /// A float factor as a ×1000 fixed-point integer: the product in single precision, truncated toward
    /// zero; beyond the 32-bit range the nearest limit, except that positive infinity gives the most
    /// negative value, as the game has always computed it.
    /// </summary>
    public static int ToFixedPoint(float f)
    {
        var product = f * 1000f;
        if (float.IsNaN(product))
            return 0;
        if (float.IsPositiveInfinity(product))
            return int.MinValue;
        if (product >= 2147483648f)
            return int.MaxValue;
        if (product <= -2147483648f)
            return int.MinValue;
        return (int)product;
    }

    /// <summary>a × f through the ×1000 fixed point, truncated toward zero.</summary>
    public static BigInteger Multiplication(BigInteger a, float f)
    {
        var fixedPoint = ToFixedPoint(f);
        // An amount that fits a long is multiplied there: the product past 2^31 would make a big integer's
        // array for every income estimate and payment. Larger amounts take the exact big-integer way.
        if (a >= long.MinValue && a <= long.MaxValue)
        {
            var product = (Int128)(long)a * fixedPoint / 1000;
            if (product >= long.MinValue && product <= long.MaxValue) return (long)product;
        }
        return a * fixedPoint / 1000;
    }

    /// <summary>a + f through the ×1000 fixed point, truncated toward zero.</summary>
    public static BigInteger AddOperation(BigInteger a, float f) => (a * 1000 + ToFixedPoint(f)) / 1000;

    /// <summary>a ÷ f through the ×1000 fixed point; a factor below 0.001 (a zero divisor) gives 0.</summary>
    public static BigInteger DivisionMethod(BigInteger a, float f)
    {
        var scaled = f * 1000f;
        if (!float.IsFinite(scaled) || (BigInteger)scaled == BigInteger.Zero)
        {
            Log.Error("除数为0");
            return BigInteger.Zero;
        }
        return a * 1000 / (BigInteger)scaled;
    }

    /// <summary>
    /// a ÷ f as a float, for amounts beyond a float's precision: both are scaled down by powers of ten
    /// until a fits. A zero divisor gives 0 rather than an infinite bar fill.
    /// </summary>
    public static float DivisionMethod_getFloat(BigInteger a, float f)
    {
        if (!float.IsFinite(f))
        {
            Log.Error("除数为0");
            return 0f;
        }
        var k = (BigInteger)f;
        BigInteger d = BigInteger.One;
        for (var attempt = 0; attempt < 102; attempt++)
        {
            if (a / d <= 100000)
            {
                var divisor = k / d;
                if (divisor.IsZero)
                {
                    Log.Error("除数为0");
                    return 0f;
                }
                return (float)(a / d) / (float)divisor;
            }
            d *= 10;
        }
        Log.Error("计算有误");
        return 0f;
    }
}
