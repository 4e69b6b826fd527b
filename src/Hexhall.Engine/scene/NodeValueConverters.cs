/*
 * Converts vectors and colours to and from JSON for System.Text.Json. The converter classes are
 * private, so other code gets them through the All array. Both vector converters read through
 * ReadNumbers, which checks the array's length and item types, and they write their components
 * back in the same order. Malformed input ends in a JsonException that states the expected form.
 */
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hexhall.Engine;

/// <summary>
/// How component fields of the common value types are written in node files, so scenes stay short
/// and readable: vectors as number arrays ([1, 2, 3]) and colours as "#RRGGBB" or "#RRGGBBAA".
/// </summary>
internal static class NodeValueConverters
{
    public static readonly JsonConverter[] All = [new Vector2Converter(), new Vector3Converter(), new ColorConverter()];

    /// <summary>
    /// Takes the reader by ref so the caller's position advances with it: it must enter on the
    /// opening bracket and leaves on the closing one, where the serializer expects a converter to
    /// stop.
    /// </summary>
    private static float[] ReadNumbers(ref Utf8JsonReader reader, int count, string what)
    {
        if (reader.TokenType != JsonTokenType.StartArray) throw new JsonException($"{what} is written as an array of {count} numbers");
        var values = new float[count];
        var i = 0;
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            // Checking i before the store keeps a surplus item from running past the array: for a
            // 3D vector, the fourth number of [1, 2, 3, 4] arrives with i at 3 and throws.
            if (reader.TokenType != JsonTokenType.Number || i >= count) throw new JsonException($"{what} is written as an array of {count} numbers");
            values[i++] = reader.GetSingle();
        }
        // Catches arrays that end early, such as [1, 2] for a 3D vector, which leaves i at 2.
        if (i != count) throw new JsonException($"{what} is written as an array of {count} numbers");
        return values;
    }

    private sealed class Vector2Converter : JsonConverter<Vector2>
    {
        public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var v = ReadNumbers(ref reader, 2, "a 2D vector");
            return new Vector2(v[0], v[1]);
        }

        public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options)
        {
            writer.WriteStartArray();
            writer.WriteNumberValue(value.X);
            writer.WriteNumberValue(value.Y);
            writer.WriteEndArray();
        }
    }

    private sealed class Vector3Converter : JsonConverter<Vector3>
    {
        public override Vector3 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var v = ReadNumbers(ref reader, 3, "a 3D vector");
            return new Vector3(v[0], v[1], v[2]);
        }

        public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options)
        {
            writer.WriteStartArray();
            writer.WriteNumberValue(value.X);
            writer.WriteNumberValue(value.Y);
            writer.WriteNumberValue(value.Z);
            writer.WriteEndArray();
        }
    }

    private sealed class ColorConverter : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            // The token type is tested first because GetString throws its own
            // InvalidOperationException on a number or an array.
            if (reader.TokenType == JsonTokenType.String && Color.TryParseHex(reader.GetString() ?? "", out var c)) return c;
            throw new JsonException("a colour is written as \"#RRGGBB\" or \"#RRGGBBAA\"");
        }

        /// <summary>
        /// Alpha is written only when it is not 255, so 255, 128, 0 gives #FF8000, and with alpha
        /// 128 gives #FF800080.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.A == 255 ? $"#{value.R:X2}{value.G:X2}{value.B:X2}" : $"#{value.R:X2}{value.G:X2}{value.B:X2}{value.A:X2}");
    }
}
