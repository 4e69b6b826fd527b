/*
 * Turns template, texture and asset names into engine objects, with AssetMgr holding the open
 * bundles and their counts. Each load goes through GetAssetBundle, which adds one reference to the
 * bundle, and UnloadAsset gives one back. The pooled path returns its own reference once the pool
 * has its template, while the other loads leave that to the caller. A missing bundle or asset is
 * logged and comes back as null.
 */
using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Services;

namespace Hexhall.Framework;

/// <summary>Loads from asset bundles through the asset manager's reference-counted cache.</summary>
public class AssetBundleLoader : IAssetLoader
{
    /// <summary>The rectangle of the last sprite made (the whole texture).</summary>
    public RectF spriteRect;
    public Vector2 spritePivot = new(0.5f, 0.5f);

    private static AssetMgr Mgr => AssetMgr.Instance;

    private static string Lower(string s) => s.ToLower(CultureInfo.InvariantCulture);

    /// <summary>
    /// The cache key is case-sensitive, so callers pass a name already lower-cased; every call that
    /// finds or opens the bundle adds a reference.
    /// </summary>
    private static AssetBundle? GetAssetBundle(string name) => Mgr.LoadAssetBundle(name + ".ab")?.Bundle;

    public Transform? LoadGameobjFromPool(string templateName, PoolPolicy poolPolicy)
    {
        // Pools are looked up by the name in its given case; only bundle and prefab names are
        // lower-cased.
        var pool = PoolMgr.Instance.Pool;
        if (!pool.HasPrefabPool(templateName))
        {
            var name = Lower(templateName);
            var prefab = GetAssetBundle(name)?.LoadAsset<Prefab>(name);
            if (prefab is null)
            {
                Log.Error("加载:" + name + "错误！！");
                return null;
            }
            // The pool's template is a built copy kept switched off under the pool.
            var template = prefab.Instantiate(PoolMgr.Instance.Transform);
            // CreatePool is given no separate name, so the template must carry the one Spawn asks
            // for below.
            template.Name = templateName;
            template.SetActive(false);
            PoolMgr.Instance.CreatePool(template.Transform, poolPolicy);
            // Closing at the last reference keeps the assets already taken, so the template stays
            // usable.
            UnloadAsset(templateName);
        }
        return pool.Spawn(templateName);
    }

    public Transform? LoadGameobj(string templateName)
    {
        var name = Lower(templateName);
        // Templates written as the program's own node files (placeholder figures) stand in for a
        // bundle that was not built.
        if (!File.Exists(AB_ResFilePath.GetAssetBundleDirPath() + name + ".ab") && TemplateLibrary.Has(templateName))
            return TemplateLibrary.Instantiate(templateName)?.Transform;
        var prefab = GetAssetBundle(name)?.LoadAsset<Prefab>(name);
        if (prefab is null)
        {
            Log.Error("加载:" + name + "错误！！");
            return null;
        }
        return prefab.Instantiate().Transform;
    }

    public Sprite? LoadTexture(string abName, string textureName)
    {
        var bundle = GetAssetBundle(Lower(abName));
        var tex = bundle?.LoadAsset<Texture>(textureName);
        if (bundle is null || tex is null)
        {
            Log.Error("加载失败： ab包名" + abName + ",资源名" + textureName);
            return null;
        }
        return MakeSprite(bundle, tex);
    }

    private Sprite MakeSprite(AssetBundle bundle, Texture tex)
    {
        spriteRect = new RectF(0, 0, tex.Width, tex.Height);
        return new Sprite(tex.Name, tex, spriteRect, bundle.BorderOf(tex.Name));
    }

    public Dictionary<string, Sprite>? LoadAllTexture(string abName)
    {
        var bundle = GetAssetBundle(Lower(abName));
        if (bundle is null)
        {
            Log.Error("加载:" + abName + "错误！！");
            return null;
        }
        var map = new Dictionary<string, Sprite>();
        // Textures sharing a name overwrite one another, the last one winning.
        foreach (var tex in bundle.LoadAllAssets<Texture>()) map[tex.Name] = MakeSprite(bundle, tex);
        return map;
    }

    public T? LoadAsset<T>(string abName, string assetName) where T : class
    {
        var asset = GetAssetBundle(Lower(abName))?.LoadAsset<T>(assetName);
        if (asset is null) Log.Error("加载:" + abName + ":" + assetName + "错误！！");
        return asset;
    }

    public T[]? LoadAllAssets<T>(string abName) where T : class
    {
        var bundle = GetAssetBundle(Lower(abName));
        if (bundle is null)
        {
            Log.Error("加载:" + abName + "错误！！");
            return null;
        }
        return bundle.LoadAllAssets<T>();
    }

    /// <summary>
    /// Both flags are ignored: this gives back a single reference like the overload below.
    /// </summary>
    public void UnloadAsset(string abName, bool unloadAllLoadedAssets, bool forceUnload) => UnloadAsset(abName);

    /// <summary>
    /// Gives back one reference of the bundle. When that closes it, the reference it took on each
    /// of its dependencies when it opened is given back too, so dependency counts stay balanced.
    /// </summary>
    public void UnloadAsset(string abName)
    {
        var key = AssetMgr.KeyOf(abName);
        var entry = Mgr.GetAssetBundCache(key);
        // Unload is true only at the last reference. If A depends on B and is loaded twice, A
        // counts 2 but B only 1, because a cached A does not reopen B; the first unload stops
        // here, the second closes A and releases B.
        if (entry is null || !entry.Unload()) return;
        Mgr.RemoveAssetBundCache(key);
        foreach (var dep in Mgr.GetDependenciesAssets(key)) UnloadAsset(AssetMgr.NameOf(dep));
    }

    public void ForceUnloadAsset(string abName)
    {
        var key = AssetMgr.KeyOf(abName);
        // Dependencies are closed first and whatever their counts, even if another open bundle
        // uses them, and their loaded assets go too. The recursion does not look at the cache, so
        // it ends only if the manifest has no cycles.
        foreach (var dep in Mgr.GetDependenciesAssets(key)) ForceUnloadAsset(AssetMgr.NameOf(dep));
        var entry = Mgr.GetAssetBundCache(key);
        if (entry is not null && entry.ForceUnload()) Mgr.RemoveAssetBundCache(key);
    }
}
