using System.Globalization;

namespace Hexhall.Services;

/// <summary>
/// Numbers from text whatever the player's language: "." is the decimal point and "," groups digits; white
/// space and a sign around the number are allowed, exponents and currency signs are not.
/// </summary>
public static class StringToNumber
{
    private const NumberStyles Style = NumberStyles.Number;

    public static float ParseFloat(string number) => float.Parse(number, Style, CultureInfo.InvariantCulture);

    public static bool ParseFloat(string number, out float value) => float.TryParse(number, Style, CultureInfo.InvariantCulture, out value);

    public static double ParseDouble(string number) => double.Parse(number, Style, CultureInfo.InvariantCulture);

    public static bool ParseDouble(string number, out double value) => double.TryParse(number, Style, CultureInfo.InvariantCulture, out value);
}
