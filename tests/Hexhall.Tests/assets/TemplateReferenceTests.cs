using System.Text.Json.Nodes;
using Hexhall.Tests.Support;

namespace Hexhall.Tests.Assets;

/// <summary>
/// Every node a screen or figure template points a component at exists in that template: a path is
/// read from the node holding the component, or from the template's root when it starts with "/", as the
/// builder reads it. A wrong path leaves the member empty at run time (a list that cannot scroll, a
/// reward icon that flies blank), so each one is named here.
/// </summary>
public class TemplateReferenceTests
{
    public static TheoryData<string> Templates() =>
        new(Directory.GetFiles(Path.Combine(Repository.Root, "data", "bundles"), "*.node.json", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(Path.Combine(Repository.Root, "data", "bundles"), f)).Order(StringComparer.Ordinal));

    private static JsonObject? Child(JsonObject node, string path)
    {
        var at = node;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            at = (at["children"] as JsonArray)?.OfType<JsonObject>().FirstOrDefault(c => (string?)c["name"] == part);
            if (at is null) return null;
        }
        return at;
    }

    private static IEnumerable<string> Refs(JsonNode? value) => value switch
    {
        JsonObject o when o["ref"] is JsonValue v => [(string?)v ?? ""],
        JsonArray a => a.SelectMany(Refs),
        _ => [],
    };

    private static void Walk(JsonObject node, JsonObject root, string at, List<string> missing)
    {
        foreach (var component in (node["components"] as JsonArray)?.OfType<JsonObject>() ?? [])
            foreach (var (member, value) in (component["fields"] as JsonObject) ?? [])
                foreach (var path in Refs(value))
                    if (Child(path.StartsWith('/') ? root : node, path) is null)
                        missing.Add($"{at} {component["type"]}.{member} -> \"{path}\"");
        foreach (var child in (node["children"] as JsonArray)?.OfType<JsonObject>() ?? [])
            Walk(child, root, at + "/" + child["name"], missing);
    }

    [Theory]
    [MemberData(nameof(Templates))]
    public void Every_reference_of_the_template_names_one_of_its_nodes(string file)
    {
        var root = JsonNode.Parse(File.ReadAllText(Path.Combine(Repository.Root, "data", "bundles", file)))!.AsObject();
        var missing = new List<string>();
        Walk(root, root, (string?)root["name"] ?? "", missing);
        Assert.True(missing.Count == 0, "not found: " + string.Join("; ", missing));
    }
}
