using System.Globalization;
using Hexhall.Engine;
using Hexhall.Services;

namespace Hexhall.Framework;

/// <summary>
/// The single entry for loading the game's content from asset bundles: bundles open synchronously
/// with their dependencies (as the build's manifest lists them) and stay in a reference-counted
/// cache keyed by file name (lower-case name + ".ab"); templates, sprites, fonts, clips and
/// skeleton data are taken from them.
/// </summary>
public partial class AssetMgr : Singleton<AssetMgr>
{
    public const string PlatformFolder = "Andriod";
    public const string ManifestAssetName = "AssetBundleManifest";

    public IAssetLoader? assetLoader;
    public AssetBundleManifest? assetBundleManifest;
    public AssetBundle? manifestAssetbundle;
    public Font? ThaiFont, CNFont, ENFont, LiLiFont;
    private ConfigSprite? _CGSprite;
    public ConfigSprite? CGSprite { get => _CGSprite; set => _CGSprite = value; }
    public Dictionary<string, AssetBundleCache> assetBundleCachesDic = new();

    /// <summary>The cache key and file name of a bundle: its lower-case name followed by ".ab".</summary>
    public static string KeyOf(string abName)
    {
        var lower = abName.ToLower(CultureInfo.InvariantCulture);
        return lower.EndsWith(".ab", StringComparison.Ordinal) ? lower : lower + ".ab";
    }

    /// <summary>The bundle name of a key or of a manifest entry (without ".ab").</summary>
    public static string NameOf(string key) => key.EndsWith(".ab", StringComparison.Ordinal) ? key[..^3] : key;

    /// <summary>Where the assets are read from, as start-up set it.</summary>
    public AssetLoadMode Mode { get; private set; } = AssetLoadMode.AssetBundleMode;

    public void Init(AssetLoadMode LoadMode)
    {
        Mode = LoadMode;
        CGSprite ??= ConfigSprite.LoadFromResources("ConfigSprite");
        if (LoadMode != AssetLoadMode.AssetBundleMode) return;
        assetLoader = new AssetBundleLoader();
        var path = AB_ResFilePath.GetAssetBundleDirPath() + PlatformFolder;
        manifestAssetbundle = AssetBundle.LoadFromFile(path, SerializHelp.GetKey());
        if (manifestAssetbundle is null)
        {
            Log.Error("加载 " + PlatformFolder + " 出错！");
            return;
        }
        var text = manifestAssetbundle.LoadAsset<TextAsset>(ManifestAssetName);
        try
        {
            assetBundleManifest = text is null ? null : AssetBundleManifest.Parse(text.Text);
        }
        catch (System.Text.Json.JsonException e)
        {
            Log.Error("加载 " + PlatformFolder + " 出错！" + e.Message);
        }
    }

    // A loader is made on demand so that callers before start-up (tools, tests) still reach the bundles.
    private IAssetLoader Loader => assetLoader ??= new AssetBundleLoader();

    public Transform? LoadGameobjFromPool(string templateName, PoolPolicy poolPolicy) => Loader.LoadGameobjFromPool(templateName, poolPolicy);
    public Transform? LoadGameobj(string templateName) => Loader.LoadGameobj(templateName);
    public Sprite? LoadTexture(string abName, string textureName) => Loader.LoadTexture(abName, textureName);
    public Dictionary<string, Sprite>? LoadAllTexture(string abName) => Loader.LoadAllTexture(abName);
    public T? LoadAsset<T>(string abName, string assetName) where T : class => Loader.LoadAsset<T>(abName, assetName);
    public T[]? LoadAllAssets<T>(string abName) where T : class => Loader.LoadAllAssets<T>(abName);
    public void UnloadAsset(string abName, bool unloadAllLoadedAssets, bool forceUnload) => Loader.UnloadAsset(abName, unloadAllLoadedAssets, forceUnload);
    public void UnloadAsset(string abName) => Loader.UnloadAsset(abName);
    public void ForceUnloadAsset(string abName) => Loader.ForceUnloadAsset(abName);

    /// <summary>Opens a bundle by key (adding a reference when it is open already), its dependencies first.</summary>
    public AssetBundleCache? LoadAssetBundle(string key)
    {
        if (assetBundleCachesDic.TryGetValue(key, out var cached))
        {
            cached.AddRefenceCount();
            return cached;
        }
        LoadDependenciesAssets(key);
        var bundle = AssetBundle.LoadFromFile(AB_ResFilePath.GetAssetBundleDirPath() + key, SerializHelp.GetKey());
        if (bundle is null)
        {
            Log.Error("加载 " + key + " 出错！");
            return null;
        }
        var entry = new AssetBundleCache(bundle);
        assetBundleCachesDic[key] = entry;
        return entry;
    }

    public void LoadDependenciesAssets(string key)
    {
        foreach (var dep in GetDependenciesAssets(key))
            LoadAssetBundle(dep.ToLower(CultureInfo.InvariantCulture));
    }

    /// <summary>The manifest's direct dependencies of a bundle (file names).</summary>
    public string[] GetDependenciesAssets(string key) => assetBundleManifest?.GetDirectDependencies(key) ?? [];

    public AssetBundleCache? GetAssetBundCache(string key) => assetBundleCachesDic.GetValueOrDefault(key);

    public void RemoveAssetBundCache(string key)
    {
        if (!assetBundleCachesDic.Remove(key)) Log.Info("找不到ab包:" + key + "的缓存");
    }

    public Font? GetThaiFont() => ThaiFont ??= LoadAsset<Font>("thai", "Thai");
    public Font? GetCNFont() => CNFont ??= LoadAsset<Font>("cn", "CN");
    public Font? GetENFont() => ENFont ??= LoadAsset<Font>("en", "EN");
    public Font? GetLiLiFont() => LiLiFont ??= LoadAsset<Font>("lilitaone-regular", "LILITAONE-REGULAR");

    /// <summary>A sprite of the built-in "ConfigSprite" set.</summary>
    public Sprite? ResLoadSprite(string spriteName)
    {
        CGSprite ??= ConfigSprite.LoadFromResources("ConfigSprite");
        return CGSprite?.GetImgName(spriteName);
    }
}
