/*
 * Lets AssetMgr forward its load and unload calls without knowing how content is read. Loads
 * return null when nothing was found, so callers must check the result before using it.
 */
using Hexhall.Engine;

namespace Hexhall.Framework;

/// <summary>How assets are loaded; the game runs with the bundle loader.</summary>
public interface IAssetLoader
{
    Transform? LoadGameobjFromPool(string templateName, PoolPolicy poolPolicy);
    Transform? LoadGameobj(string templateName);
    Sprite? LoadTexture(string abName, string textureName);
    Dictionary<string, Sprite>? LoadAllTexture(string abName);
    T? LoadAsset<T>(string abName, string assetName) where T : class;
    T[]? LoadAllAssets<T>(string abName) where T : class;
    void UnloadAsset(string abName, bool unloadAllLoadedAssets, bool forceUnload);
    void UnloadAsset(string abName);
    void ForceUnloadAsset(string abName);
}
