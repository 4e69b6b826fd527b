using System.Globalization;
using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Framework;

public static partial class ZuTools
{
    /// <summary>The largest finite float, as a big integer: the bound past which a ratio is scaled down first.</summary>
    public static readonly BigInteger C_MaxValue = new(float.MaxValue);

    /// <summary>Divisor of the last scaled-down ratio.</summary>
    public static BigInteger f_Divide;

    /// <summary>
    /// A big integer times a float, as the float reads in its 7-digit decimal text: b × that
    /// decimal, truncated toward zero. The text is read exactly and in the invariant culture, so
    /// 1000 × 0.7 is 700 on every machine, and a tiny factor written with an exponent keeps its digits.
    /// </summary>
    public static BigInteger BigMultiply(BigInteger b, float c)
    {
        if (!float.IsFinite(c))
        {
            Log.Error($"BigMultiply: 无效的乘数 {c.ToString(CultureInfo.InvariantCulture)}");
            return BigInteger.Zero;
        }
        var (mantissa, exponent) = DecimalOf(c.ToString("G7", CultureInfo.InvariantCulture));
        return exponent >= 0 ? b * mantissa * BigInteger.Pow(10, exponent) : b * mantissa / BigInteger.Pow(10, -exponent);
    }

    public static BigInteger BigMultiply(float b, BigInteger c) => BigMultiply(c, b);

    /// <summary>The number a float's text writes, as mantissa × 10^exponent ("-1.25E-05" → (−125, −7)).</summary>
    private static (BigInteger Mantissa, int Exponent) DecimalOf(string text)
    {
        var negative = text.StartsWith('-');
        var body = negative ? text[1..] : text;
        var exponent = 0;
        var e = body.IndexOfAny(['E', 'e']);
        if (e >= 0)
        {
            exponent = int.Parse(body[(e + 1)..], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
            body = body[..e];
        }
        var dot = body.IndexOf('.');
        if (dot >= 0)
        {
            exponent -= body.Length - dot - 1;
            body = body.Remove(dot, 1);
        }
        var mantissa = BigInteger.Parse(body, NumberStyles.None, CultureInfo.InvariantCulture);
        return (negative ? -mantissa : mantissa, exponent);
    }

    /// <summary>b ÷ c as a float; amounts past the float range are first divided down by the same factor.</summary>
    public static float BigDivide(BigInteger b, BigInteger c)
    {
        if (c.IsZero) return (float)b;
        if (b < C_MaxValue && c < C_MaxValue) return (float)b / (float)c;
        f_Divide = BigInteger.Max(b, c) / C_MaxValue;
        return (float)(b / f_Divide) / (float)(c / f_Divide);
    }
}
