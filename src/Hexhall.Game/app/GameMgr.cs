using System.Globalization;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.Config;
using Hexhall.PlayerRecords;
using Hexhall.Screens.Main;
using Hexhall.Services;
using Hexhall.Staff;

namespace Hexhall.App;

/// <summary>
/// The game's backbone, on the persistent "Manager" object: starts the game once, prepares every
/// chapter scene when it has loaded, switches chapters and reloads after a language change.
/// </summary>
public partial class GameMgr : Singleton<GameMgr>
{
    public const string LoadingSceneName = SceneNames.Loading;
    public const string JumpSceneName = SceneNames.Jump;
    public const string ChapterSceneFormat = SceneNames.ChapterFormat;

    public AssetLoadMode LoadMode;

    protected override void Awake()
    {
        LoadMode = AssetLoadMode.AssetBundleMode;
        // Subscribed before the screen manager and the global helpers, so it runs first on every load.
        SceneManager.SceneLoaded += SceneManager_sceneLoaded;
        SaveNoticeView.Install();
    }

    protected override void OnDestroy() => SceneManager.SceneLoaded -= SceneManager_sceneLoaded;

    /// <summary>One-time start of the game, right after the "Manager" template is created.</summary>
    public void Init()
    {
        DontDestroyOnLoad(GameObject);
        Managers.MakeAll(Managers.AtStart);
        InitEnvironment();
        StartupTrace.Run("ThirdPartySdkMgr.InitSDK", ThirdPartySdkMgr.Instance.InitSDK);
        InitGame();
    }

    private static void InitEnvironment()
    {
        StartupTrace.Note("InitEnvironment");
        Application.TargetFrameRate = 60;
        // The shipped game runs with the logger off; a developer run (--log) keeps it.
        Log.Enabled = GameLauncher.DeveloperLog;
    }

    /// <summary>The managers, in the order each depends on the ones before.</summary>
    public void InitGame()
    {
        StartupTrace.Run("AssetMgr.Init", () => AssetMgr.Instance.Init(LoadMode));
        StartupTrace.Run("JsonDataLoaderMgr.LoadGameData", JsonDataLoaderMgr.Instance.LoadGameData);
        StartupTrace.Run("PlayerDataMgr.InitPlayerData", () => new PlayerDataMgr().InitPlayerData());
        // A damaged language table stops the start by name, as a damaged data table does.
        StartupTrace.Run("LanguageMgr.InitLanguage", LanguageMgr.RequireLanguage);
        StartupTrace.Run("UIMgr.Init", () =>
        {
            UIMgr.Init();
            // What the store tells the screens reaches them from here on.
            ScreenListeners.Attach();
        });
        StartupTrace.Run("AutoMachCanvasScaler.Init", () => AutoMachCanvasScaler.Instance.Init(false));
        StartupTrace.Run("MusicMgr.Init", MusicMgr.Instance.Init);
        // Touching the save manager makes it exist, which starts its repeating saves.
        StartupTrace.Run("SaveMgr", () => _ = SaveMgr.Instance);
        StartupTrace.Run("GlobeFunction.Init", GlobeFunction.Instance.Init);
        StartupTrace.Run("AddReviewData", AddReviewData);
        StartupTrace.Run("PetManager.InitPetAdddRate", PetManager.InitPetAdddRate);
    }

    /// <summary>The scene of the current chapter: "Capter_1" to "Capter_4".</summary>
    public string GetTargetSceneName() =>
        string.Format(CultureInfo.InvariantCulture, ChapterSceneFormat, PlayerDataMgr.g_playerData?.curChapterID ?? 0);

    /// <summary>Counts this start in the review record, creating the record on the first start.</summary>
    public void AddReviewData()
    {
        var data = PlayerDataMgr.g_playerData;
        if (data is null) return;
        data.reviewSaveData ??= new ReviewSaveData { IsReview = false, PlayTime = 0, LoginTime = 0 };
        data.reviewSaveData.LoginTime++;
    }

    private void SceneManager_sceneLoaded(Scene scene)
    {
        if (SceneNames.IsLoadingOrJump(scene.Name))
        {
            SaveNoticeView.OnSceneLoaded(scene);
            return;
        }
        StartGame();
        StartupTrace.Run("SaveMgr.SceneManager_sceneLoaded", () =>
        {
            var saves = SaveMgr.Instance;
            saves.SceneManager_sceneLoaded(scene);
            ChapterStart.AfterSceneLoaded(saves);
        });
        StartupTrace.Run("IPLocationManager.Init", IPLocationManager.Instance.Init);
        // Last, so a notice of the save shows above the screens the chapter opened.
        SaveNoticeView.OnSceneLoaded(scene);
    }
}
