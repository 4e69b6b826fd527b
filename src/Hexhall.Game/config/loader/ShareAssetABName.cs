/*
 * Keeps four bundle names, each spelled like its field, as run-time readonly strings, so they
 * cannot serve as case labels.
 */
namespace Hexhall.Config;

/// <summary>Names of the shared asset bundles.</summary>
public static class ShareAssetABName
{
    public static readonly string fonts = "fonts";
    public static readonly string materials = "materials";
    public static readonly string shaders = "shaders";
    public static readonly string sharetextures = "sharetextures";
}
