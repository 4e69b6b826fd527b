/*
 * Checks the arithmetic that scales BigInteger amounts by float factors, plus one cooldown rule. A
 * factor is first cut to whole thousandths by ToFixedPoint, and the rows for multiplying and
 * dividing follow from that integer, so expected values reflect its truncation and saturation as
 * well as the final rounding toward zero. Division by a divisor that becomes zero yields zero and
 * an error in the captured log instead of an exception.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.PlayerDataTests.Globe;

public class FixedPointTests
{
    /// <summary>
    /// The factor times 1000 loses its fraction toward zero, so -1.2345 gives -1234 and 0.0009
    /// gives 0. Finite values beyond the int range stop at its ends, while both infinities land on
    /// int.MinValue.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1500)]
    [InlineData(0.0009f, 0)]
    [InlineData(-0.0009f, 0)]
    [InlineData(-1.2345f, -1234)]
    [InlineData(3e6f, int.MaxValue)]
    [InlineData(-3e6f, int.MinValue)]
    [InlineData(float.PositiveInfinity, int.MinValue)]
    [InlineData(float.NegativeInfinity, int.MinValue)]
    public void Factors_enter_as_truncated_thousandths_that_saturate(float factor, int expected)
    {
        Assert.Equal(expected, GlobeFunction.ToFixedPoint(factor));
    }

    /// <summary>
    /// 12345 by 1.5 is 12345 * 1500 / 1000 = 18517.5, cut to 18517. In the 3e6 row the factor
    /// saturates at 2147483647 thousandths, so 3000000000 gives 6442450941000000 rather than
    /// 9000000000000000.
    /// </summary>
    [Theory]
    [InlineData("12345", 1.5f, "18517")]
    [InlineData("-12345", 1.5f, "-18517")]
    [InlineData("12345", 1f, "12345")]
    [InlineData("12345", 0.0009f, "0")]
    [InlineData("999", 0.001f, "0")]
    [InlineData("1000", 0.001f, "1")]
    [InlineData("100000000000000000000000000000000000000", 1.25f, "125000000000000000000000000000000000000")]
    // Around a long's limits, where amounts are multiplied without big-integer garbage until they no longer fit.
    [InlineData("9223372036854775807", 0.5f, "4611686018427387903")]
    [InlineData("9223372036854775807", 1.5f, "13835058055282163710")]
    [InlineData("-9223372036854775807", 1.5f, "-13835058055282163710")]
    [InlineData("-9223372036854775808", 1f, "-9223372036854775808")]
    [InlineData("3000000000", 3e6f, "6442450941000000")]
    [InlineData("9223372036854775808", 0.5f, "4611686018427387904")]
    public void Multiplication_truncates_toward_zero(string amount, float factor, string expected)
    {
        Assert.Equal(BigInteger.Parse(expected), GlobeFunction.Multiplication(BigInteger.Parse(amount), factor));
    }

    /// <summary>
    /// The sum is cut, not the addend: -10 + 2.5 = -7.5 becomes -7, where cutting 2.5 to 2 first
    /// would give -8.
    /// </summary>
    [Theory]
    [InlineData(10, 2.5f, 12)]
    [InlineData(-10, 2.5f, -7)]
    [InlineData(10, 0f, 10)]
    public void AddOperation_truncates_toward_zero(long amount, float addend, long expected)
    {
        Assert.Equal(new BigInteger(expected), GlobeFunction.AddOperation(amount, addend));
    }

    [Fact]
    public void DivisionMethod_divides_by_the_fixed_point_factor()
    {
        // 5 * 1000 / 500 = 10, and -10 * 1000 / 3000 = -3.33 is cut to -3.
        Assert.Equal(new BigInteger(10), GlobeFunction.DivisionMethod(5, 0.5f));
        Assert.Equal(new BigInteger(-3), GlobeFunction.DivisionMethod(-10, 3f));
    }

    [Theory]
    [InlineData(0.0009f)]
    [InlineData(0f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void DivisionMethod_by_a_zero_fixed_point_divisor_gives_zero_and_says_so(float factor)
    {
        // The capture has to be open before the call, or the error message would be missed.
        using var log = Log.Capture();
        Assert.Equal(BigInteger.Zero, GlobeFunction.DivisionMethod(5, factor));
        Assert.Contains(log.Messages, m => m.Level == LogLevel.Error);
    }

    [Theory]
    [InlineData("5000000", 10000000f, 0.5f)]
    [InlineData("0", 1f, 0f)]
    [InlineData("0", 250f, 0f)]
    [InlineData("50000", 200000f, 0.25f)]
    [InlineData("300000000000000000000000", 600000000000000000000000f, 0.5f)]
    public void DivisionMethod_getFloat_scales_both_down_until_the_amount_fits(string amount, float divisor, float expected)
    {
        Assert.Equal(expected, GlobeFunction.DivisionMethod_getFloat(BigInteger.Parse(amount), divisor), 3);
    }

    /// <summary>
    /// Amount and divisor shrink together, so bringing 5000000 down also takes the divisor 50 below
    /// one, where it truncates to zero; 0.5 does so from the start.
    /// </summary>
    [Theory]
    [InlineData("5", 0.5f)]
    [InlineData("5000000", 50f)]
    public void DivisionMethod_getFloat_with_a_divisor_that_truncates_to_zero_gives_zero(string amount, float divisor)
    {
        using var log = Log.Capture();
        Assert.Equal(0f, GlobeFunction.DivisionMethod_getFloat(BigInteger.Parse(amount), divisor));
        Assert.Contains(log.Messages, m => m.Level == LogLevel.Error);
    }

    [Fact]
    public void DivisionMethod_getFloat_gives_up_after_102_scalings()
    {
        using var log = Log.Capture();
        Assert.Equal(0f, GlobeFunction.DivisionMethod_getFloat(BigInteger.Pow(10, 200), 1f));
        Assert.Contains("计算有误", log.Texts);
    }

    /// <summary>
    /// Three quarters of 8 is 6, while 1.2 gives 0.9 and is raised to 1. The 1.3333 row sits just
    /// under the floor at 0.999975.
    /// </summary>
    [Theory]
    [InlineData(1.2f, 1f)]
    [InlineData(1.3333f, 1f)]
    [InlineData(8f, 6f)]
    [InlineData(0f, 1f)]
    public void Sped_up_cooldowns_are_three_quarters_but_at_least_one_second(float cooldown, float expected)
    {
        Assert.Equal(expected, APPConst.GetAddCDTime(cooldown), 5);
    }
}
