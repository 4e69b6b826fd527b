/*
 * Compares two readers by turning each document into a list of strings, one per token, and
 * comparing the lists. PlatformTokens and OwnTokens run the same loop over their reader, and both
 * format through Named and Number, so a difference in the lists comes from the readers. The string
 * overloads encode to UTF-8 first, since both readers work on bytes. Further tests cover what the
 * lists cannot show: Skip, the position in a fault message and the game's real table files.
 */
using System.Text;
using System.Text.Json;
using Hexhall.Framework;

namespace Hexhall.Tests.Framework.Json;

/// <summary>
/// The tables' own JSON reader against the platform's: the same tokens, texts and numbers for every
/// document the platform reads, and a fault for every document it refuses.
/// </summary>
public class TableTextReaderTests
{
    /// <summary>
    /// The tables' reader passes over comments without being told, while the platform's refuses
    /// them by default, so it is set to skip them here. Its other defaults stay, among them the
    /// refusal of trailing commas.
    /// </summary>
    private static readonly JsonReaderOptions Platform = new() { CommentHandling = JsonCommentHandling.Skip };

    /// <summary>
    /// The numbers include values just outside a type's range: 2147483648 and -2147483649 miss int
    /// by one, and 12345678901234567890 is too large for long. The escaped texts check decoding,
    /// with a surrogate pair for a character above U+FFFF.
    /// </summary>
    [Theory]
    [InlineData("""[{"ID":1,"Name":"a","Rate":2.5,"Ok":true,"No":false,"None":null,"List":[1,-2,3e2,0.5E-3]}]""")]
    [InlineData("""  [ { "ID" : 1 } , { "ID" : 2 } ]  """)]
    [InlineData("[]")]
    [InlineData("{}")]
    [InlineData("[[],{},[[{}]]]")]
    [InlineData("// a header\n[1, /* between */ 2] // after\n")]
    [InlineData("/**/[/* a * b */1]/* end */")]
    [InlineData("[\"tab\\tquote\\\"slash\\/back\\\\line\\n\\r\\b\\f\"]")]
    [InlineData("""["\u00e9\u4e2d\ud83d\ude00", "é中😀", "\u0041"]""")]
    [InlineData("""{"Na\u006de":1}""")]
    [InlineData("[0, -0, 12345678901234567890, 1.5e+10, -1E5, 2147483648, -2147483649, 3.4e39]")]
    [InlineData("\"just a text\"")]
    [InlineData("42")]
    public void Reads_every_document_to_the_tokens_the_platform_reads(string json) =>
        Assert.Equal(PlatformTokens(json), OwnTokens(json));

    [Theory]
    [InlineData("[1,]")]
    [InlineData("""{"a":1,}""")]
    [InlineData("[1 2]")]
    [InlineData("""{"a" 1}""")]
    [InlineData("""{"a":}""")]
    [InlineData("{1:2}")]
    [InlineData("{'a':1}")]
    [InlineData("[01]")]
    [InlineData("[-]")]
    [InlineData("[1.]")]
    [InlineData("[.5]")]
    [InlineData("[1e]")]
    [InlineData("[+1]")]
    [InlineData("[12x]")]
    [InlineData("[tru]")]
    [InlineData("[truely]")]
    [InlineData("[nul]")]
    [InlineData("[NaN]")]
    [InlineData("""["open]""")]
    [InlineData("[\"a\u0001b\"]")]
    [InlineData("""["\x"]""")]
    [InlineData("""["\u12"]""")]
    [InlineData("""["\ud800"]""")]
    [InlineData("""["\udc00\ud800"]""")]
    [InlineData("[1]]")]
    [InlineData("[1] [2]")]
    [InlineData("[1")]
    [InlineData("[{\"a\":1}")]
    [InlineData("]")]
    [InlineData("[1] /* open")]
    [InlineData("[1] / 2")]
    [InlineData("")]
    [InlineData("  ")]
    public void Refuses_every_document_the_platform_refuses(string json)
    {
        // The platform throws different types, for a broken structure a type derived from
        // JsonException and for undecodable text an InvalidOperationException, so any exception
        // will do. The own reader must throw exactly JsonException, as Assert.Throws accepts no
        // derived type.
        Assert.ThrowsAny<Exception>(() => PlatformTokens(json));
        Assert.Throws<JsonException>(() => OwnTokens(json));
    }

    [Fact]
    public void Text_that_is_not_utf8_is_refused_as_the_platform_refuses_it()
    {
        // 0xC3 opens a two-byte sequence and needs a byte from 0x80 to 0xBF after it; 0x28 is not
        // one.
        byte[] json = [(byte)'[', (byte)'"', 0xC3, 0x28, (byte)'"', (byte)']'];
        // The platform notices this only when the text is decoded, which PlatformTokens does by
        // calling GetString.
        Assert.ThrowsAny<Exception>(() => PlatformTokens(json));
        Assert.Throws<JsonException>(() => OwnTokens(json));
    }

    /// <summary>
    /// The platform's default limit is 64 levels, so 64 is the last depth that reads and 65 the
    /// first that fails.
    /// </summary>
    [Theory]
    [InlineData(64, true)]
    [InlineData(65, false)]
    public void Nesting_is_held_to_the_platforms_depth(int depth, bool readable)
    {
        var json = new string('[', depth) + new string(']', depth);
        if (readable)
            Assert.Equal(PlatformTokens(json), OwnTokens(json));
        else
        {
            Assert.ThrowsAny<Exception>(() => PlatformTokens(json));
            Assert.Throws<JsonException>(() => OwnTokens(json));
        }
    }

    [Fact]
    public void Skip_passes_over_a_members_nested_value_and_stops_at_the_next_member()
    {
        var reader = new TableTextReader("""{"a":{"b":[1,{"c":[]}],"d":2},"e":3}"""u8);
        reader.Read();
        // The first Read gives the opening brace, this one the property name "a".
        reader.Read();
        // Called on a property name, Skip goes over the whole value and stops on its closing
        // brace, not on the next member. A caller therefore still needs one Read to reach "e".
        reader.Skip();
        Assert.Equal(JsonTokenType.EndObject, reader.TokenType);
        reader.Read();
        Assert.True(reader.ValueTextEquals("e"u8));
    }

    [Fact]
    public void A_fault_names_its_line_and_byte()
    {
        var e = Assert.Throws<JsonException>(() => OwnTokens("[\n  {\"ID\":1},\n  {\"ID\":2,}\n]"));
        // Both counts start at 1. On the third line the two spaces are bytes 1 and 2, the comma is
        // byte 10, and the brace that may not follow it is byte 11.
        Assert.Contains("line 3, byte 11", e.Message);
    }

    [Fact]
    public void Every_table_of_the_game_reads_to_the_platforms_tokens()
    {
        var files = Directory.GetFiles(Repository.PathOf("data", "tables"), "*.json");
        // Without this an empty folder would let the test pass with nothing compared.
        Assert.NotEmpty(files);
        foreach (var file in files)
        {
            var json = File.ReadAllBytes(file);
            // The platform's reader does not accept a byte order mark, so it is cut off before
            // either reader sees the bytes.
            if (json.AsSpan().StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF])) json = json[3..];
            // Compared as a plain condition so that the message can name the file.
            Assert.True(PlatformTokens(json).SequenceEqual(OwnTokens(json)), Path.GetFileName(file) + " reads to other tokens than the platform's reader gives");
        }
    }

    private static List<string> PlatformTokens(string json) => PlatformTokens(Encoding.UTF8.GetBytes(json));

    private static List<string> OwnTokens(string json) => OwnTokens(Encoding.UTF8.GetBytes(json));

    /// <summary>
    /// Reads to the end, so a fault anywhere in the document comes out as an exception and no
    /// partial list is returned.
    /// </summary>
    private static List<string> PlatformTokens(byte[] json)
    {
        var tokens = new List<string>();
        var r = new Utf8JsonReader(json, Platform);
        while (r.Read())
        {
            tokens.Add(r.TokenType switch
            {
                JsonTokenType.String or JsonTokenType.PropertyName => Named(r.TokenType, r.GetString()!, r.ValueTextEquals(r.GetString())),
                JsonTokenType.Number => Number(Encoding.UTF8.GetString(r.ValueSpan), r.TryGetInt32(out var i) ? i : null, r.TryGetInt64(out var l) ? l : null, r.TryGetSingle(out var f) ? f : null),
                _ => r.TokenType.ToString(),
            });
        }
        return tokens;
    }

    private static List<string> OwnTokens(byte[] json)
    {
        var tokens = new List<string>();
        var r = new TableTextReader(json);
        while (r.Read())
        {
            tokens.Add(r.TokenType switch
            {
                JsonTokenType.String or JsonTokenType.PropertyName => Named(r.TokenType, r.GetString()!, r.ValueTextEquals(Encoding.UTF8.GetBytes(r.GetString()!))),
                JsonTokenType.Number => Number(Encoding.UTF8.GetString(r.ValueSpan), r.TryGetInt32(out var i) ? i : null, r.TryGetInt64(out var l) ? l : null, r.TryGetSingle(out var f) ? f : null),
                _ => r.TokenType.ToString(),
            });
        }
        return tokens;
    }

    private static string Named(JsonTokenType type, string text, bool equalsItself) => $"{type} {text} {equalsItself}";

    /// <summary>
    /// A conversion that the reader refuses arrives as null and prints as nothing, so the readers
    /// must also agree on which types a number fits. For 2.5 the int and long places stay blank and
    /// the float place shows 2.5. The "R" format keeps floats that differ apart, and the invariant
    /// culture keeps the text the same on each machine.
    /// </summary>
    private static string Number(string text, int? asInt, long? asLong, float? asFloat) =>
        $"Number {text} int {asInt} long {asLong} float {asFloat?.ToString("R", System.Globalization.CultureInfo.InvariantCulture)}";
}
