/*
 * Checks the short texts for amounts of money and for combat power. NumberExtension has a long and
 * a BigInteger overload that must agree, and the long one also leaves its text in numStr. Texts
 * are kept for reuse, so the tests also ask for amounts in turn that compete for the same place.
 */
using System.Numerics;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.PlayerDataTests.Globe;

public class AmountTextTests
{
    private readonly GlobeFunction _hub = new();

    /// <summary>
    /// Separators are used up to 99,999; from six digits on, three leading digits and a unit
    /// remain. Further digits are cut off, never rounded up, so 999999 stays 999K and 1999999999
    /// reads 1.99B.
    /// </summary>
    [Theory]
    [InlineData("0", "0")]
    [InlineData("999", "999")]
    [InlineData("1000", "1,000")]
    [InlineData("99999", "99,999")]
    [InlineData("100000", "100K")]
    [InlineData("123456", "123K")]
    [InlineData("999999", "999K")]
    [InlineData("1000000", "1.00M")]
    [InlineData("1234567", "1.23M")]
    [InlineData("12345678", "12.3M")]
    [InlineData("123456789", "123M")]
    [InlineData("1999999999", "1.99B")]
    [InlineData("1234567890123", "1.23T")]
    [InlineData("9223372036854775807", "9.22Q")]
    public void Amounts_that_fit_64_bits_read_the_same_from_both_overloads(string amount, string expected)
    {
        Assert.Equal(expected, _hub.NumberExtension(long.Parse(amount)));
        Assert.Equal(expected, _hub.numStr);
        Assert.Equal(expected, _hub.NumberExtension(BigInteger.Parse(amount)));
    }

    /// <summary>
    /// The amounts of a pair differ by a multiple of 64, and -1 has the same low six bits as 63. A
    /// kept text returned without comparing the amount would show the partner's text.
    /// </summary>
    [Theory]
    [InlineData(5L, "5", 69L, "69")]
    [InlineData(1000L, "1,000", 1064L, "1,064")]
    [InlineData(-1L, "-1", 63L, "63")]
    [InlineData(123456L, "123K", 123456L + 64 * 1000, "187K")]
    public void Amounts_asked_in_turn_each_read_their_own_text(long first, string firstText, long second, string secondText)
    {
        // Asked again and again, as the screens ask, and each pair lands on the same one of the texts kept.
        for (var round = 0; round < 3; round++)
        {
            Assert.Equal(firstText, _hub.NumberExtension(first));
            Assert.Equal(firstText, _hub.numStr);
            Assert.Equal(secondText, _hub.NumberExtension(new BigInteger(second)));
            Assert.Equal(secondText, _hub.NumberExtension(second));
            // numStr has to follow the latest long call even when its text was already kept.
            Assert.Equal(secondText, _hub.numStr);
            Assert.Equal(firstText, _hub.NumberExtension(new BigInteger(first)));
        }
    }

    /// <summary>
    /// From 31 digits on the unit stays N and the leading digits still follow the digit count, so
    /// 10 to the power of 30, 66 and 69 all read 1.00N.
    /// </summary>
    [Theory]
    [InlineData(22, "1.00s")]
    [InlineData(25, "1.00S")]
    [InlineData(28, "1.00o")]
    [InlineData(30, "100o")]
    [InlineData(31, "1.00N")]
    [InlineData(33, "100N")]
    [InlineData(67, "1.00N")]
    [InlineData(70, "1.00N")]
    public void Very_large_amounts_take_the_later_units_and_stay_at_N(int digits, string expected)
    {
        var amount = BigInteger.Pow(10, digits - 1);
        Assert.Equal(expected, _hub.NumberExtension(amount));
    }

    [Fact]
    public void A_31_digit_amount_keeps_its_first_three_digits_unrounded()
    {
        // Rounding would carry through all the nines and give 10.0N.
        Assert.Equal("9.99N", _hub.NumberExtension(BigInteger.Parse("9999999999999999999999999999999")));
    }

    /// <summary>
    /// The sign is not counted as a digit, so -123 gets no separator after it.
    /// </summary>
    [Theory]
    [InlineData(-1234, "-1,234")]
    [InlineData(-123, "-123")]
    [InlineData(-1234567, "-1.23M")]
    public void Negative_amounts_read_as_their_magnitude_with_a_sign(long amount, string expected)
    {
        Assert.Equal(expected, _hub.NumberExtension(amount));
        Assert.Equal(expected, _hub.NumberExtension(new BigInteger(amount)));
    }

    [Fact]
    public void The_most_negative_64_bit_amount_is_shown_without_overflow()
    {
        // The magnitude, 9223372036854775808, is one more than a long can hold, so negating it as
        // a long would give the same negative number back.
        Assert.Equal("-9.22Q", _hub.NumberExtension(long.MinValue));
    }

    /// <summary>
    /// No units here, and the digits before the second separator stay together: 1234567890 reads
    /// 1234,567,890.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1000, "1,000")]
    [InlineData(123456, "123,456")]
    [InlineData(1234567, "1,234,567")]
    [InlineData(1234567890, "1234,567,890")]
    public void Combat_power_gets_at_most_two_separators(int power, string expected)
    {
        Assert.Equal(expected, _hub.NumberExtension_CombatPrower(power));
    }
}
