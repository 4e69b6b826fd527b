using System.Text.Json;

namespace Hexhall.Engine;

/// <summary>The build's list of bundles and the bundles each depends on directly (by file name).</summary>
public sealed class AssetBundleManifest
{
    private readonly Dictionary<string, string[]> _deps = new(StringComparer.Ordinal);

    public const string AssetName = "AssetBundleManifest";

    public IEnumerable<string> GetAllAssetBundles() => _deps.Keys;

    /// <summary>Direct dependencies of a bundle, in build order; empty for an unknown bundle.</summary>
    public string[] GetDirectDependencies(string bundle) => _deps.TryGetValue(bundle, out var d) ? d : [];

    public static AssetBundleManifest Parse(string json)
    {
        var m = new AssetBundleManifest();
        using var doc = JsonDocument.Parse(json);
        if (doc.RootElement.TryGetProperty("bundles", out var bundles))
            foreach (var b in bundles.EnumerateObject())
                m._deps[b.Name] = b.Value.EnumerateArray().Select(x => x.GetString() ?? "").Where(x => x.Length > 0).ToArray();
        return m;
    }

    public static string ToJson(IDictionary<string, string[]> deps) =>
        JsonSerializer.Serialize(new { bundles = deps.OrderBy(k => k.Key, StringComparer.Ordinal).ToDictionary(k => k.Key, k => k.Value) },
            new JsonSerializerOptions { WriteIndented = true });
}
