using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;

namespace Hexhall.Tests.Presentation;

/// <summary>
/// A small campus for the effect manager: chapter 1's save, a main camera with its touch camera at the usual
/// height and tilt, an effect-point set built in code, and effect templates made here instead of read from bundles.
/// </summary>
public abstract class EffectFixture : EngineTestBase
{
    protected readonly Camera Cam;
    protected readonly SceneModelEffertPos_1 Points;
    protected readonly EffectMgr Mgr;

    private readonly AppConst_Property _constants = AppConst_Data.DataArray;

    protected EffectFixture()
    {
        // Without a row the idle screen would open at once and slow game time to a hundredth.
        AppConst_Data.DataArray = new AppConst_Property { MaxHangUpTime = 600 };
        PlayerDataMgr.g_playerData = new PlayerData { curChapterID = 1 };
        PlayerDataMgr.g_playerData.AddChapter(1);
        AssetMgr.Instance.assetLoader = new CodeEffectLoader();

        var camera = new GameObject("Main Camera") { Tag = "MainCamera" };
        camera.Transform.Position = new Vector3(-7, 30, 38);
        camera.Transform.EulerAngles = new Vector3(50, 180, 0);
        Cam = camera.AddComponent<Camera>();
        Cam.Orthographic = true;
        Cam.OrthographicSize = 12f;
        camera.AddComponent<TouchCamera>();

        Points = new GameObject("points").AddComponent<SceneModelEffertPos_1>();
        Mgr = EffectMgr.Instance;
        Mgr.ModelEffPos_1 = Points;
        EngineHost.Step();
    }

    public override void Dispose()
    {
        AppConst_Data.DataArray = _constants;
        base.Dispose();
    }

    protected static GameObject Point(string name, float x, float z, Transform? parent = null)
    {
        var go = new GameObject(name);
        if (parent is not null) go.Transform.SetParent(parent, false);
        go.Transform.Position = new Vector3(x, 0, z);
        return go;
    }

    /// <summary>The ground point at the centre of the screen, where a focus move brings its look point.</summary>
    protected static Vector3 ScreenCentre() => GlobeFunction.Instance.CalcScreenCenterPosOnPanel();

    /// <summary>Runs frames for <paramref name="seconds"/> of game time.</summary>
    protected static void Run(float seconds) => EngineHost.Step((int)MathF.Round(seconds * 60f));

    /// <summary>Effect templates as the bundles make them: a burst, and a rising gold label on the pops.</summary>
    private sealed class CodeEffectLoader : IAssetLoader
    {
        private static readonly HashSet<string> Known =
        [
            "room_eff", "Money_Eff", "money_eff", "MoneyPool_Eff", "roomupgrade_eff_D", "roomupgrade_eff_X", "lockerupEff",
            "cashierdesk", "promote1_up", "promote2_up", "promote_eff_1", "promote_eff_2", "promotefail", "PromoteFail",
            "PromoteGold_Eff", "ClassRoomPromote_Eff", "principal",
        ];

        private static GameObject? Make(string name)
        {
            if (!Known.Contains(name)) return null;
            var go = new GameObject(name);
            go.AddComponent<ParticleEffect>().Duration = 0.5f;
            if (name.Contains("oney") || name.Contains("Gold"))
            {
                var label = new GameObject("GoldText");
                label.Transform.SetParent(go.Transform, false);
                label.AddComponent<RisingLabel>();
            }
            return go;
        }

        public Transform? LoadGameobj(string templateName) => Make(templateName)?.Transform;

        public Transform? LoadGameobjFromPool(string templateName, PoolPolicy poolPolicy)
        {
            if (!PoolMgr.Instance.Pool.HasPrefabPool(templateName))
            {
                if (Make(templateName) is not { } template) return null;
                template.Transform.SetParent(PoolMgr.Instance.Transform, false);
                template.SetActive(false);
                PoolMgr.Instance.CreatePool(template.Transform, poolPolicy);
            }
            return PoolMgr.Instance.Pool.Spawn(templateName);
        }

        public Sprite? LoadTexture(string abName, string textureName) => null;
        public Dictionary<string, Sprite>? LoadAllTexture(string abName) => null;
        public T? LoadAsset<T>(string abName, string assetName) where T : class => null;
        public T[]? LoadAllAssets<T>(string abName) where T : class => null;
        public void UnloadAsset(string abName, bool unloadAllLoadedAssets, bool forceUnload) { }
        public void UnloadAsset(string abName) { }
        public void ForceUnloadAsset(string abName) { }
    }
}
