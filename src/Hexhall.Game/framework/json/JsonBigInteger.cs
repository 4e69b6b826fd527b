using System.Buffers;
using System.Globalization;
using System.Numerics;
using System.Text.Json;

namespace Hexhall.Framework;

/// <summary>
/// Reads a JSON integer of any length exactly into a big integer, from its digits rather than
/// through a double or a 64-bit value, which would lose money amounts past 2^53 or 2^63.
/// </summary>
public static class JsonBigInteger
{
    /// <summary>The big integer of the current number token; an error for anything but a plain integer.</summary>
    public static BigInteger Read(ref Utf8JsonReader reader)
    {
        if (reader.TokenType != JsonTokenType.Number)
            throw new JsonException("expected an integer, found " + reader.TokenType);
        ReadOnlySpan<byte> digits = reader.HasValueSequence ? reader.ValueSequence.ToArray() : reader.ValueSpan;
        return Parse(digits);
    }

    /// <summary>The same for the tables' own reader.</summary>
    public static BigInteger Read(ref TableTextReader reader)
    {
        if (reader.TokenType != JsonTokenType.Number)
            throw new JsonException("expected an integer, found " + reader.TokenType);
        return Parse(reader.ValueSpan);
    }

    /// <summary>Parses optional '-' and decimal digits (ASCII/UTF-8); fractions and exponents are refused.</summary>
    public static BigInteger Parse(ReadOnlySpan<byte> utf8Digits)
    {
        var start = utf8Digits.Length > 0 && utf8Digits[0] == (byte)'-' ? 1 : 0;
        if (utf8Digits.Length == start)
            throw new JsonException("expected an integer, found an empty number");
        for (var i = start; i < utf8Digits.Length; i++)
        {
            if (utf8Digits[i] < (byte)'0' || utf8Digits[i] > (byte)'9')
                throw new JsonException("expected a whole number, found " + System.Text.Encoding.UTF8.GetString(utf8Digits));
        }
        // Most amounts fit in 18 digits: read them directly, exactly, without the general parser.
        if (utf8Digits.Length - start <= 18)
        {
            long value = 0;
            for (var i = start; i < utf8Digits.Length; i++)
                value = value * 10 + (utf8Digits[i] - '0');
            return start == 1 ? -value : value;
        }
        Span<char> chars = utf8Digits.Length <= 256 ? stackalloc char[utf8Digits.Length] : new char[utf8Digits.Length];
        for (var i = 0; i < utf8Digits.Length; i++)
            chars[i] = (char)utf8Digits[i];
        return BigInteger.Parse(chars, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
    }
}
