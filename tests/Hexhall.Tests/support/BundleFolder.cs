/*
 * Builds a temporary streaming-assets tree on disk and points Application.StreamingAssetsPath at
 * it, so that code reading that path finds the content a test wrote. The constructor makes the
 * folder with a manifest that lists no bundles, each Bundle call packs one file and writes the
 * manifest again from the gathered dependency table, and Dispose restores the path and deletes the
 * tree. The path is static state, so instances that overlap have to be disposed in reverse order
 * of creation.
 */
using System.Text;
using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Tests.Support;

/// <summary>A streaming-assets folder of its own with bundles written by the test, removed afterwards.</summary>
public sealed class BundleFolder : IDisposable
{
    private readonly string _oldStreaming = Application.StreamingAssetsPath;
    private readonly Dictionary<string, string[]> _deps = new();
    public string Root { get; } = Path.Combine(Path.GetTempPath(), "hexhall-bundles-" + Guid.NewGuid().ToString("N"));
    public string BundleDir => Path.Combine(Root, "AllAssetBundles", AssetMgr.PlatformFolder);

    public BundleFolder()
    {
        Directory.CreateDirectory(BundleDir);
        Application.StreamingAssetsPath = Root;
        WriteManifest();
    }

    public static byte[] Png(int w, int h) => PngEncoder.Encode(w, h, new byte[w * h * 4]);

    public static byte[] Utf8(string s) => Encoding.UTF8.GetBytes(s);

    /// <summary>A screen template: a rectangle carrying one component with the given fields.</summary>
    public static byte[] ScreenTemplate(string name, string? component, string fields = "{}", bool rect = true) => Utf8(
        "{\"name\":\"" + name + "\"" + (rect ? ",\"rect\":{}" : "") +
        (component is null ? "" : ",\"components\":[{\"type\":\"" + component + "\",\"fields\":" + fields + "}]") +
        ",\"children\":[{\"name\":\"Content\",\"rect\":{}}]}");

    public void Bundle(string name, string[] deps, params (string Entry, byte[] Bytes)[] entries)
    {
        File.WriteAllBytes(Path.Combine(BundleDir, name + ".ab"), AssetBundle.Pack(entries, SerializHelp.GetKey()));
        // Names come without the extension: Bundle("ui", ["shared"]) records "ui.ab" with
        // ["shared.ab"]. Repeating a name replaces both its file and its entry.
        _deps[name + ".ab"] = deps.Select(d => d + ".ab").ToArray();
        WriteManifest();
    }

    private void WriteManifest() =>
        File.WriteAllBytes(Path.Combine(BundleDir, AssetMgr.PlatformFolder),
            AssetBundle.Pack([(AssetMgr.ManifestAssetName + ".json", Utf8(AssetBundleManifest.ToJson(_deps)))], SerializHelp.GetKey()));

    public void Dispose()
    {
        Application.StreamingAssetsPath = _oldStreaming;
        try { Directory.Delete(Root, true); } catch (IOException) { }
    }
}
