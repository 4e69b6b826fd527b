/*
 * Pins down how ZuTools multiplies and divides BigInteger amounts with float factors and results.
 * Multiplication must follow the factor's decimal text, cut the fraction off and not depend on the
 * machine's culture. Division must give a usable float even for very large operands. The tests
 * call the static methods directly and need no engine.
 */
using System.Globalization;
using System.Numerics;
using Hexhall.Framework;

namespace Hexhall.Tests.Framework.Helpers;

public class BigMultiplyTests
{
    /// <summary>
    /// The fraction is dropped toward zero and not rounded: 7 * 0.5 = 3.5 gives 3, -7 * 0.5 gives
    /// -3, and 1000 * 1.234567 = 1234.567 gives 1234. The last two rows cover factors whose float
    /// text has an exponent.
    /// </summary>
    [Theory]
    [InlineData("123", 2f, "246")]
    [InlineData("1000", 1.5f, "1500")]
    [InlineData("7", 0.5f, "3")]
    // Factors a float cannot hold exactly: the shown decimal counts, not the float's binary value.
    [InlineData("1000", 0.7f, "700")]
    [InlineData("1000", 0.9f, "900")]
    [InlineData("1000", 2.3f, "2300")]
    [InlineData("123456789012345678901234567890", 0.7f, "86419752308641975230864197523")]
    [InlineData("1000", 1.234567f, "1234")]
    [InlineData("10", -0.5f, "-5")]
    [InlineData("-7", 0.5f, "-3")]
    [InlineData("5", 0f, "0")]
    [InlineData("3", 1e10f, "30000000000")]
    [InlineData("100000000", 1.5e-5f, "1500")]
    public void Scales_by_the_factor_as_it_is_written(string amount, float factor, string expected)
    {
        Assert.Equal(BigInteger.Parse(expected), ZuTools.BigMultiply(BigInteger.Parse(amount), factor));
        // The overload with the arguments swapped must agree with the first.
        Assert.Equal(BigInteger.Parse(expected), ZuTools.BigMultiply(factor, BigInteger.Parse(amount)));
    }

    [Fact]
    public void A_decimal_comma_machine_gives_the_same_result()
    {
        var saved = CultureInfo.CurrentCulture;
        try
        {
            // The invariant culture is read-only, so a clone is changed.
            var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
            comma.NumberFormat = new NumberFormatInfo { NumberDecimalSeparator = ",", NumberGroupSeparator = "." };
            CultureInfo.CurrentCulture = comma;
            // Proves that the comma culture is in force; without it the two checks below could
            // pass for the wrong reason.
            Assert.Equal("0,7", 0.7f.ToString(CultureInfo.CurrentCulture));
            Assert.Equal(new BigInteger(700), ZuTools.BigMultiply(1000, 0.7f));
            Assert.Equal(new BigInteger(1500), ZuTools.BigMultiply(1000, 1.5f));
        }
        finally
        {
            // Put back even when an assert throws, so that later code does not run with the comma
            // culture.
            CultureInfo.CurrentCulture = saved;
        }
    }

    [Fact]
    public void A_factor_that_is_no_number_gives_zero()
    {
        Assert.Equal(BigInteger.Zero, ZuTools.BigMultiply(1000, float.NaN));
        Assert.Equal(BigInteger.Zero, ZuTools.BigMultiply(1000, float.PositiveInfinity));
    }

    /// <summary>
    /// A zero divisor does not throw: 10 over 0 gives back the dividend, 10.
    /// </summary>
    [Theory]
    [InlineData("10", "0", 10f)]
    [InlineData("1", "4", 0.25f)]
    [InlineData("3", "2", 1.5f)]
    public void BigDivide_gives_the_ratio(string b, string c, float expected) =>
        Assert.Equal(expected, ZuTools.BigDivide(BigInteger.Parse(b), BigInteger.Parse(c)));

    [Fact]
    public void BigDivide_scales_down_amounts_past_the_float_range()
    {
        // Both operands carry the same huge factor, which has to cancel out: 1 over 2 is 0.5 and 2
        // over 1 is 2, compared to four decimals.
        var huge = ZuTools.C_MaxValue * 1000;
        Assert.Equal(0.5f, ZuTools.BigDivide(huge, huge * 2), 4);
        Assert.Equal(2f, ZuTools.BigDivide(huge * 2, huge), 4);
    }
}
