/*
 * Checks how AssetMgr opens bundles, counts the references to them and closes them at the last
 * release. A test writes small bundles into its BundleFolder, puts the shared AssetMgr into bundle
 * mode through Mgr(), loads by name and then reads the counts back through Refs(). Callers pass
 * names in any case and without an extension, while the cache is keyed by the lower-case file name
 * with .ab.
 */
using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Tests.Framework.Assets;

public class AssetMgrTests : EngineTestBase
{
    /// <summary>
    /// xUnit builds a new instance of the class for every test, so no test sees another's bundles.
    /// </summary>
    private readonly BundleFolder _folder = new();

    public override void Dispose()
    {
        _folder.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Called after the bundles are written, since it runs Init on the shared manager in the mode
    /// that reads them.
    /// </summary>
    private AssetMgr Mgr()
    {
        var mgr = AssetMgr.Instance;
        mgr.Init(AssetLoadMode.AssetBundleMode);
        return mgr;
    }

    /// <summary>
    /// Gives 0 for a bundle that is not in the cache, so a test that must prove a bundle closed
    /// asks GetAssetBundCache for null instead.
    /// </summary>
    private int Refs(string key) => AssetMgr.Instance.GetAssetBundCache(key)?.GetRefenceCount() ?? 0;

    [Fact]
    public void A_screen_template_comes_from_the_file_of_its_lower_case_name_under_that_key()
    {
        _folder.Bundle("homepagepanel", [], ("homepagepanel.node.json", BundleFolder.ScreenTemplate("HomePagePanel", null)));
        // The folder name is matched as it is spelled here; changing it in only one place would
        // stop the file from being found.
        Assert.True(File.Exists(Path.Combine(Application.StreamingAssetsPath, "AllAssetBundles", "Andriod", "homepagepanel.ab")));

        var prefab = Mgr().LoadAsset<Prefab>("HomePagePanel".ToLowerInvariant(), "homepagepanel");

        Assert.NotNull(prefab);
        Assert.Equal("homepagepanel", prefab.Name);
        Assert.Equal(["homepagepanel.ab"], AssetMgr.Instance.assetBundleCachesDic.Keys);
    }

    [Fact]
    public void Opening_counts_references_and_takes_one_on_each_dependency_only_when_first_opened()
    {
        _folder.Bundle("common", [], ("frame.png", BundleFolder.Png(4, 4)));
        _folder.Bundle("shop", ["common"], ("shopicon.png", BundleFolder.Png(8, 8)));
        _folder.Bundle("bag", ["common"], ("bagicon.png", BundleFolder.Png(8, 8)));
        var mgr = Mgr();

        // Opened directly once, common stands at 1; opening shop for the first time takes a second
        // reference on it.
        mgr.LoadAssetBundle("common.ab");
        mgr.LoadAssetBundle("shop.ab");
        Assert.Equal((2, 1), (Refs("common.ab"), Refs("shop.ab")));

        // Shop is already open, so only its own count rises and common stays at 2.
        mgr.LoadAssetBundle("shop.ab");
        Assert.Equal((2, 2), (Refs("common.ab"), Refs("shop.ab")));

        // Bag is new, so it adds the third reference on common.
        mgr.LoadAssetBundle("bag.ab");
        Assert.Equal((3, 1), (Refs("common.ab"), Refs("bag.ab")));
    }

    [Fact]
    public void Each_texture_load_makes_a_new_whole_texture_sprite_and_adds_a_reference()
    {
        _folder.Bundle("shopicon", [], ("gem.png", BundleFolder.Png(32, 16)));
        var mgr = Mgr();

        var a = mgr.LoadTexture("ShopIcon", "gem");
        var b = mgr.LoadTexture("shopicon", "gem");

        Assert.NotNull(a);
        Assert.NotSame(a, b);
        // The two sprites are separate objects over one shared texture, and their region is the
        // full 32 by 16 pixels.
        Assert.Same(a.Texture, b!.Texture);
        Assert.Equal(new RectF(0, 0, 32, 16), a.Region);
        Assert.Equal(2, Refs("shopicon.ab"));
    }

    [Fact]
    public void Releasing_by_name_gives_references_back_and_closes_the_bundle_and_its_dependencies_at_the_last_one()
    {
        _folder.Bundle("common", [], ("frame.png", BundleFolder.Png(4, 4)));
        _folder.Bundle("shopicon", ["common"], ("gem.png", BundleFolder.Png(8, 8)));
        var mgr = Mgr();
        var icon = mgr.LoadTexture("shopicon", "gem");
        // After two loads shopicon stands at 2 but common only at 1, because the dependency was
        // counted at the first opening alone.
        mgr.LoadTexture("shopicon", "gem");

        mgr.UnloadAsset("shopicon");
        Assert.Equal((1, 1), (Refs("common.ab"), Refs("shopicon.ab")));

        // The last reference closes shopicon, which gives back its one reference on common and so
        // closes that too.
        mgr.UnloadAsset("ShopIcon");
        Assert.Null(mgr.GetAssetBundCache("shopicon.ab"));
        Assert.Null(mgr.GetAssetBundCache("common.ab"));
        // Assets taken before the release stay usable.
        Assert.False(icon!.Texture.Released);

        // A closed bundle opens again from the start, with counts of 1 and 1 and nothing left over
        // from before.
        Assert.NotNull(mgr.LoadTexture("shopicon", "gem"));
        Assert.Equal((1, 1), (Refs("common.ab"), Refs("shopicon.ab")));
    }

    [Fact]
    public void A_missing_bundle_or_asset_logs_the_games_errors_and_returns_nothing()
    {
        _folder.Bundle("shopicon", [], ("gem.png", BundleFolder.Png(8, 8)));
        var mgr = Mgr();
        using var log = Log.Capture();

        Assert.Null(mgr.LoadGameobj("NoSuchPanel"));
        Assert.Null(mgr.LoadTexture("shopicon", "ruby"));
        Assert.Null(mgr.LoadAsset<TextAsset>("shopicon", "none"));

        // Three calls give four lines: the missing bundle is reported once for the file and once
        // for the object asked of it, while a missing asset gives one line. The texts are compared
        // exactly, punctuation included.
        Assert.Equal(["加载 nosuchpanel.ab 出错！", "加载:nosuchpanel错误！！", "加载失败： ab包名shopicon,资源名ruby", "加载:shopicon:none错误！！"],
            log.Texts);
        Assert.False(mgr.assetBundleCachesDic.ContainsKey("nosuchpanel.ab"));
        // Both failed lookups opened the bundle and kept their reference, so a load that returns
        // null still has to be matched by a release.
        Assert.Equal(2, Refs("shopicon.ab"));
    }

    [Fact]
    public void A_font_is_loaded_once_and_a_font_whose_files_are_missing_still_gives_a_font()
    {
        // The font description is there but the file it lists is not, which takes the load down
        // the path where a font must come back all the same.
        _folder.Bundle("cn", [], ("CN.font.json", BundleFolder.Utf8("{\"files\":[\"no-such-font.ttf\"],\"script\":\"Cjk\"}")));
        var mgr = Mgr();

        var first = mgr.GetCNFont();
        var second = mgr.GetCNFont();

        Assert.NotNull(first);
        Assert.Same(first, second);
        Assert.Equal("CN", first.Name);
        // The second call is answered from the kept font and takes no further reference.
        Assert.Equal(1, Refs("cn.ab"));
    }

    [Fact]
    public void A_screen_animation_without_auto_play_loads_its_skeleton_only_when_asked_and_only_once()
    {
        _folder.Bundle("goldanim", [], ("goldanim_SkeletonData.asset", BundleFolder.Utf8("{\"name\":\"goldanim\",\"animations\":[{\"name\":\"idle\",\"duration\":1}]}")));
        Mgr();
        var go = new GameObject("anim", rect: true);
        // Kept inactive until the helper has its bundle name and its auto-play setting, so that
        // whatever runs on activation sees both.
        go.SetActive(false);
        var graphic = go.AddComponent<SkeletonGraphic>();
        var helper = go.AddComponent<SpineHelp_UIAnim>();
        helper.spineAssetBundleName = "GoldAnim";
        helper.SetIsAutoPlay(false);
        go.SetActive(true);
        // Activation alone must not load the skeleton when auto-play is off.
        Assert.Null(graphic.SkeletonData);

        var a = helper.Init();
        var b = helper.Init();

        Assert.Same(graphic, a);
        Assert.Same(a, b);
        Assert.Equal("goldanim", graphic.SkeletonData?.Name);
        // The helper keeps the name as it was given; only the bundle key is in lower case.
        Assert.Equal("GoldAnim", helper.editorSpinFolderName);
        Assert.Equal(1, Refs("goldanim.ab"));
    }
}
