namespace Hexhall.Framework;

/// <summary>Where the asset manager reads from: loose editor files or asset bundles.</summary>
public enum AssetLoadMode
{
    EditorMode = 0,
    AssetBundleMode = 1,
}
