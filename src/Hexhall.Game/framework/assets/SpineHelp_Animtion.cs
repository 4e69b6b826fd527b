/*
 * Two components that fetch skeleton data through AssetMgr and hand it to the skeleton component
 * on the same object, then initialize it. The scene version does so in Awake; the screen version
 * does so in Awake or on the first Init call, with isInit keeping it to one run.
 */
using System.Globalization;
using Hexhall.Engine;

namespace Hexhall.Framework;


/// <summary>Loads a scene figure's skeleton data from its bundle when the figure is created.</summary>
public class SpineHelp_Animtion : Behaviour
{
    public string spineAssetBundleName = "";
    public string spineAssetName = "";
    public SkeletonAnimation? skeletonAnimation;

    protected override void Awake()
    {
        skeletonAnimation = GetComponent<SkeletonAnimation>();
        if (skeletonAnimation is null) return;
        if (string.IsNullOrEmpty(spineAssetBundleName))
        {
            Log.Error(GameObject.Name + "：spine 的ab包名不能为空！");
            return;
        }
        spineAssetBundleName = spineAssetBundleName.ToLower(CultureInfo.InvariantCulture);
        // With bundle "Cat" and no asset name, the asset asked for is "cat_SkeletonData.asset",
        // since the bundle name is lower-cased first.
        if (string.IsNullOrEmpty(spineAssetName)) spineAssetName = spineAssetBundleName;
        skeletonAnimation.SkeletonData = AssetMgr.Instance.LoadAsset<SkeletonData>(spineAssetBundleName, spineAssetName + "_SkeletonData.asset");
        skeletonAnimation.Initialize(true);
    }
}

/// <summary>Loads a screen animation's skeleton data from its bundle, at creation or when first asked.</summary>
public class SpineHelp_UIAnim : Behaviour
{
    public string spineAssetBundleName = "";
    public string spineAssetName = "";
    public SkeletonGraphic? skeletonGraphic;
    public bool isInit;
    /// <summary>
    /// Read in Awake, so clearing it later does not stop the load; when false, loading waits for
    /// Init.
    /// </summary>
    public bool IsAutoPlay = true;
    public string editorSpinFolderName = "";

    protected override void Awake()
    {
        if (IsAutoPlay) InitSpine();
    }

    private void InitSpine()
    {
        if (isInit) return;
        skeletonGraphic = GetComponent<SkeletonGraphic>();
        if (skeletonGraphic is null) return;
        // Set before the name check, so an empty bundle name is reported once and not retried. A
        // missing SkeletonGraphic returns earlier and leaves it false, so Init can try again.
        isInit = true;
        if (string.IsNullOrEmpty(spineAssetBundleName))
        {
            Log.Error(GameObject.Name + "：spine 的ab包名不能为空！");
            return;
        }
        // Keeps the bundle name in its given case before it is lower-cased.
        editorSpinFolderName = spineAssetBundleName;
        spineAssetBundleName = spineAssetBundleName.ToLower(CultureInfo.InvariantCulture);
        if (string.IsNullOrEmpty(spineAssetName)) spineAssetName = spineAssetBundleName;
        // Outside bundle mode the names are prepared but no data is loaded. HasInstance lets the
        // mode be checked without creating a manager.
        if (AssetMgr.HasInstance && AssetMgr.Instance.Mode != AssetLoadMode.AssetBundleMode) return;
        skeletonGraphic.SkeletonData = AssetMgr.Instance.LoadAsset<SkeletonData>(spineAssetBundleName, spineAssetName + "_SkeletonData.asset");
        skeletonGraphic.Initialize(true);
    }

    /// <summary>
    /// Null only when the object has no SkeletonGraphic; a graphic can come back without data if
    /// its load failed.
    /// </summary>
    public SkeletonGraphic? Init()
    {
        if (!isInit) InitSpine();
        return skeletonGraphic;
    }

    public bool SkeletonGrapIsNull() => skeletonGraphic is null;

    public void SetIsAutoPlay(bool isAutoPlay) => IsAutoPlay = isAutoPlay;

    public void LoadSkeletonDataAssetInEditor(string ABname, string spineName)
    {
        skeletonGraphic ??= GetComponent<SkeletonGraphic>();
        if (skeletonGraphic is null) return;
        // An empty spineName falls back to ABname with its case kept. isInit is not touched, so a
        // later first Init still runs the usual load.
        var data = string.IsNullOrEmpty(spineName) ? ABname + "_SkeletonData.asset" : spineName + "_SkeletonData.asset";
        skeletonGraphic.SkeletonData = AssetMgr.Instance.LoadAsset<SkeletonData>(ABname, data);
        skeletonGraphic.Initialize(true);
    }

    public void LoadSkeletonDataAssetInEditor() { }
}
