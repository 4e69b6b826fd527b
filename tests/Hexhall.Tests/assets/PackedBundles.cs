using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Tests.Assets;

/// <summary>The bundles the build packed next to the tests, opened the way the game opens them.</summary>
internal static class PackedBundles
{
    public static string Dir => Path.Combine(AppContext.BaseDirectory, "StreamingAssets", "AllAssetBundles", "Andriod");

    public static AssetBundle? Open(string bundle)
    {
        var path = Path.Combine(Dir, bundle.ToLowerInvariant() + ".ab");
        return File.Exists(path) ? AssetBundle.LoadFromFile(path, SerializHelp.GetKey()) : null;
    }
}
