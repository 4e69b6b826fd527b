using Hexhall.Engine;

namespace Hexhall.Framework;

/// <summary>An open bundle and the number of times it was opened and not yet released.</summary>
public class AssetBundleCache(AssetBundle bundle)
{
    public AssetBundle? Bundle { get; set; } = bundle;
    public int refenceCount = 1;

    public void AddRefenceCount() => refenceCount++;
    public int GetRefenceCount() => refenceCount;

    /// <summary>Gives one reference back; closes the bundle (keeping the assets taken from it) at the last one.</summary>
    public bool Unload()
    {
        if (Bundle is null) return false;
        refenceCount--;
        if (refenceCount <= 0)
        {
            Bundle.Unload(false);
            Bundle = null;
            return true;
        }
        Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "卸载ab包:{0}失败，还有{1}次引用", Bundle.Name, refenceCount));
        return false;
    }

    /// <summary>Closes the bundle now, together with every asset loaded from it.</summary>
    public bool ForceUnload()
    {
        if (Bundle is null) return false;
        refenceCount = 0;
        Bundle.Unload(true);
        Bundle = null;
        return true;
    }
}
