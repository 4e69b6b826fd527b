/*
 * Checks the hand-written readers, NodeDef.Parse for whole node files and NodeFieldValues.Read for
 * single component fields, against JsonSerializer with NodeDef.JsonOptions. Results are compared
 * as JSON text, so no expected value is written down: the serializer's answer is the expectation.
 * Input that the serializer refuses must be refused by hand too. A new odd case therefore needs
 * only its JSON, plus a target type if it is a field value.
 */
using System.Numerics;
using System.Text.Json;
using Hexhall.Engine;

namespace Hexhall.Tests.Engine;

/// <summary>
/// Node files and their field values are read by hand for a quick start-up; they must read exactly
/// as the serializer read them, for the shipped files and for the odd corners of JSON alike.
/// </summary>
public class NodeReadingTests
{
    /// <summary>
    /// Writing the parsed node back out gives one string to compare, so a difference at any depth
    /// shows in the assertion message. Both helpers write with the same default options, leaving
    /// the reading as the only thing that can differ.
    /// </summary>
    private static string ByTheSerializer(string json) =>
        JsonSerializer.Serialize(JsonSerializer.Deserialize<NodeDef>(json, NodeDef.JsonOptions));

    private static string ByHand(string json) => JsonSerializer.Serialize(NodeDef.Parse(json));

    public static TheoryData<string> ShippedFiles()
    {
        var data = new TheoryData<string>();
        // Sorted so the cases come in a stable order, and kept relative to the base directory so
        // their names don't depend on where the tests run. The theory joins the base directory on
        // again before reading.
        foreach (var f in Directory.EnumerateFiles(Path.Combine(AppContext.BaseDirectory, "Scenes"), "*.json", SearchOption.AllDirectories).Order())
            data.Add(Path.GetRelativePath(AppContext.BaseDirectory, f));
        return data;
    }

    [Theory]
    [MemberData(nameof(ShippedFiles))]
    public void Every_shipped_node_file_reads_as_the_serializer_reads_it(string file)
    {
        var json = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, file));
        Assert.Equal(ByTheSerializer(json), ByHand(json));
    }

    [Theory]
    [InlineData("""{ "name": "a", /* a comment */ "layer": 3, "children": [ { "name": "b", }, ], }""")]
    [InlineData("""{ "name": "a", "unknown": { "deep": [1, {"x": null}] }, "name": "last wins" }""")]
    [InlineData("""{ "name": null, "tag": null, "rect": null, "children": null, "repeat": { "count": 3, "step": [1, 0, 0], "nameFormat": "s{0}", "first": 1 } }""")]
    [InlineData("""{ "rect": { "anchorMin": [0, 1], "pos": [], "size": [10.5, -2] }, "active": false, "scale": null }""")]
    [InlineData("""{ "components": [ { "type": "X", "fields": { "a": 1, "b": { "ref": "/c" }, "a": "twice" } }, { "fields": null } ] }""")]
    [InlineData("""{ "Name": "case matters", "template": "T" }""")]
    [InlineData("""{ "na\u006de": "escaped", "components": [ { "typ\u0065": "X", "fields": { "a\u0062": 1, "ab": 2, "c": 3 } } ] }""")]
    [InlineData("""{ "position": [1, 2, 3, 4, 5, 6, 7], "scale": [], "rect": { "size": [0.25] } }""")]
    public void Odd_but_valid_node_files_read_as_the_serializer_reads_them(string json) =>
        Assert.Equal(ByTheSerializer(json), ByHand(json));

    [Theory]
    [InlineData("")]
    [InlineData("""{ "name": "a" """)]
    [InlineData("""{ "layer": 1.5 }""")]
    [InlineData("""{ "active": "yes" }""")]
    [InlineData("""{ "position": [1, "2"] }""")]
    [InlineData("""{ "position": [1, [2]] }""")]
    [InlineData("""{ "position": [1, 2 }""")]
    [InlineData("""{ "position": [1, {"x": 2}] }""")]
    [InlineData("""{ "children": {} }""")]
    [InlineData("""{ "name": "a" } { }""")]
    [InlineData("""[ ]""")]
    public void Broken_node_files_fail_with_a_JSON_error(string json)
    {
        // The serializer goes first to prove that the input really is invalid under these options.
        // ThrowsAny is needed because the JSON reader throws a type derived from JsonException.
        Assert.ThrowsAny<JsonException>(() => ByTheSerializer(json));
        Assert.ThrowsAny<JsonException>(() => NodeDef.Parse(json));
    }

    /// <summary>
    /// The text is valid JSON, so this is no syntax error: Parse has no node to return and answers
    /// with a FormatException instead of a JsonException.
    /// </summary>
    [Fact]
    public void A_null_node_file_is_refused() => Assert.Throws<FormatException>(() => NodeDef.Parse(" null "));

    /// <summary>
    /// Pairs a JSON text with the type of the field it is meant for. The same text can appear under
    /// several types, as [1, 2, 3] does for Vector3 and int[], because the target type decides how
    /// it is read.
    /// </summary>
    public static TheoryData<string, Type> FieldValues() => new()
    {
        { "\"text\"", typeof(string) }, { "null", typeof(string) }, { "true", typeof(bool) }, { "7", typeof(int) },
        { "2.5", typeof(float) }, { "3", typeof(float) }, { "1e3", typeof(double) }, { "\"Sphere\"", typeof(ShapeKind) },
        { "\"sphere\"", typeof(ShapeKind) }, { "2", typeof(ShapeKind) }, { "\"#102030\"", typeof(Color) },
        { "\"#10203040\"", typeof(Color) }, { "[1, 2, 3]", typeof(Vector3) }, { "[0.5, -1]", typeof(Vector2) },
        { "[1, 2, 3]", typeof(int[]) }, { "[\"a\", \"b\"]", typeof(List<string>) }, { "5", typeof(long) },
        { "[\"work\", \"idle\"]", typeof(string[]) }, { "[]", typeof(string[]) }, { "[\"a\", null]", typeof(string[]) },
        { "99", typeof(ShapeKind) }, { "-1", typeof(ShapeKind) },
    };

    [Theory]
    [MemberData(nameof(FieldValues))]
    public void Field_values_read_as_the_serializer_reads_them(string json, Type type)
    {
        var element = JsonDocument.Parse(json).RootElement;
        var expected = element.Deserialize(type, NodeDef.JsonOptions);
        // The value is set into a whole node file so that Read gets what Parse stores for a field,
        // not an element parsed separately. With two dollar signs only {{json}} is filled in;
        // single braces are plain JSON.
        var fields = NodeDef.Parse($$"""{ "components": [ { "type": "T", "fields": { "v": {{json}} } } ] }""").Components![0].Fields!;
        var actual = NodeFieldValues.Read(fields["v"], type);
        Assert.Equal(JsonSerializer.Serialize(expected, NodeDef.JsonOptions), JsonSerializer.Serialize(actual, NodeDef.JsonOptions));
        // Text alone can't tell a float 3 from an int 3, or a list from an array, so the runtime
        // types are compared as well. A null value has no type on either side, hence the
        // null-conditional calls.
        Assert.Equal(expected?.GetType(), actual?.GetType());
    }

    [Theory]
    [InlineData("1.5", typeof(int))]
    [InlineData("\"7\"", typeof(int))]
    [InlineData("[1, 2]", typeof(Vector3))]
    [InlineData("\"red\"", typeof(Color))]
    [InlineData("\"Nothing\"", typeof(ShapeKind))]
    [InlineData("3", typeof(bool))]
    [InlineData("[\"a\", 1]", typeof(string[]))]
    [InlineData("2.5", typeof(ShapeKind))]
    public void Field_values_the_serializer_refuses_are_still_refused(string json, Type type)
    {
        var element = JsonDocument.Parse(json).RootElement;
        Assert.ThrowsAny<JsonException>(() => element.Deserialize(type, NodeDef.JsonOptions));
        Assert.ThrowsAny<JsonException>(() => NodeFieldValues.Read(element, type));
    }
}
