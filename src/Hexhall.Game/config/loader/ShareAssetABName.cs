namespace Hexhall.Config;

/// <summary>Names of the shared asset bundles.</summary>
public static class ShareAssetABName
{
    public static string fonts = "fonts";
    public static string materials = "materials";
    public static string shaders = "shaders";
    public static string sharetextures = "sharetextures";
}
