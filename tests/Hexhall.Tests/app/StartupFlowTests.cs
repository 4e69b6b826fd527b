/*
 * Follows the game from launch through the loading scene into a chapter, and on through language
 * reloads and chapter switches. Many checks read Steps, the record of initialisation calls in the
 * order they ran, which is cleared before an action whose calls are to be seen alone.
 * GameLauncher.Launch does the one-time setup and enters the loading scene, LaunchIntoChapter goes
 * on until the first chapter is in, and LoadSceneNow skips the bar. The failure tests break the
 * assets or the scenes folder before launching.
 */
using Hexhall.Engine;
using Hexhall.App;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Progression;

namespace Hexhall.Tests.App;

public class StartupFlowTests : StartupTestBase
{
    /// <summary>
    /// The order is part of what is checked: game data and the save are loaded before the language
    /// is set, and the screen root exists before UIMgr starts.
    /// </summary>
    private static readonly string[] OneTimeInit =
    [
        "LoadUIRoot", "GameMgr.Init", "InitEnvironment", "ThirdPartySdkMgr.InitSDK",
        "AssetMgr.Init", "JsonDataLoaderMgr.LoadGameData", "PlayerDataMgr.InitPlayerData", "LanguageMgr.InitLanguage",
        "UIMgr.Init", "AutoMachCanvasScaler.Init", "MusicMgr.Init", "SaveMgr", "GlobeFunction.Init",
        "AddReviewData", "PetManager.InitPetAdddRate", "SDKManager.Init",
    ];

    [Fact]
    public void First_start_creates_the_root_then_initialises_the_managers_in_order_within_the_first_frame()
    {
        // No frame is stepped here, so the steps, the root and the loading scene below are all
        // there when Launch returns.
        GameLauncher.Launch();

        Assert.Null(GameLauncher.Failure);
        Assert.Equal(OneTimeInit, Steps);
        Assert.Equal("Loading", ActiveScene);
        Assert.NotNull(GameObject.Find("UIRoot"));
        Assert.Single(SceneObject.FindObjectsOfType<GameMgr>());
        Assert.Equal("Capter_1", SceneLoadingMgr.Instance.TargetSceneName);
        Assert.Equal(60, Application.TargetFrameRate);
        // A new game is counted as the first start.
        Assert.Equal(1, Save.reviewSaveData!.LoginTime);
    }

    [Fact]
    public void The_bar_hands_over_to_the_chapter_and_the_chapter_is_prepared_in_order()
    {
        LaunchIntoChapter();

        // Only what follows the last one-time step is compared, so this list starts where
        // OneTimeInit ends. The path managers come before the room managers, and the panels after
        // both.
        Assert.Equal(
        [
            "GlobeFunction.CheckPlayerDate", "BlockMgr.Init", "LocalMgr.Init",
            "ShopRoomPathMgr.Init", "ClassRoomPathMgr.Init", "LiveRoomPathMgr.Init", "CanTingRoomPathMgr.Init",
            "OfficeRoomMgr.Init", "ClassRoomMgr.Init", "LiveRoomMgr.Init", "ShopRoomMgr.Init",
            "CanTingMgr.Init", "CashCheckMgr.Init", "ChangeClothMgr.Init", "PromoteMgr.Init",
            "BlockMgr.UnLockBlock(1)", "UIMgr.ShowPanel<HeadPanel>", "UIMgr.ShowPanel<HomePagePanel>",
            "EffectMgr.OnInit", "TaskManager.GetGameTaskData",
            "SaveMgr.SceneManager_sceneLoaded", "CameraExcursion.OnInit", "TutorialRestart(0)", "IPLocationManager.Init",
        ], StepsAfterLast("SDKManager.Init"));
        Assert.True(GlobeFunction.Instance.isEnterGame);
        Assert.NotNull(SceneObject.FindObjectOfType<ChapterSceneMgr>());
        Assert.NotNull(Camera.Main);
    }

    [Theory]
    // chapter, library, training, special shop, campus blocks unlocked for
    [InlineData(1, false, false, false, "BlockMgr.UnLockBlock(2)")]
    [InlineData(2, true, true, true, "BlockMgr.UnLockBlock(1)")]
    [InlineData(3, false, false, true, "BlockMgr.UnLockBlock(1)")]
    [InlineData(4, false, false, false, null)]
    public void Each_chapter_starts_the_rooms_it_has(int chapter, bool library, bool training, bool specShop, string? unlock)
    {
        LaunchIntoChapter();
        Save.NoviceGuide!.GuideProgres = GuideStep.Guide_Null;
        // Three classroom records, one of them open: chapter 1 counts records minus one, 2 and 3 the open ones.
        SetClassRooms(chapter, records: 3, open: 1);
        // With 3 records and 1 open, chapter 1 calls UnLockBlock with 3 − 1 = 2, chapters 2 and 3
        // with 1, and chapter 4 makes no such call. The saved chapter number is set before the
        // load so that it agrees with the scene.
        Save.curChapterID = chapter;
        // The launch already logged the steps of chapter 1; they are dropped so that only the load
        // below is judged.
        Steps.Clear();

        SceneManager.LoadSceneNow($"Capter_{chapter}");

        Assert.Equal(library, Steps.Contains("LibraryRoomPathMgr.Init"));
        Assert.Equal(library, Steps.Contains("LibraryRoomMgr.Init"));
        Assert.Equal(training, Steps.Contains("TrainingMgr.Init"));
        Assert.Equal(specShop, Steps.Contains("SpecShopMgr.Init"));
        var unlocks = Steps.Where(s => s.StartsWith("BlockMgr.UnLockBlock", StringComparison.Ordinal)).ToList();
        Assert.Equal(unlock is null ? [] : [unlock], unlocks);
        if (training) Assert.True(Steps.IndexOf("TrainingMgr.Init") < Steps.IndexOf("SpecShopMgr.Init"));
    }

    [Fact]
    public void The_loading_and_jump_scenes_do_not_prepare_a_chapter()
    {
        LaunchIntoChapter();
        Steps.Clear();

        SceneManager.LoadSceneNow("JumpScene");

        Assert.Empty(Steps);
    }

    [Fact]
    public void Language_reload_makes_a_new_screen_root_but_neither_a_second_manager_nor_a_second_init()
    {
        LaunchIntoChapter();
        var firstRoot = GameObject.Find("UIRoot");
        var manager = SceneObject.FindObjectOfType<GameMgr>();
        var data = Save;
        Steps.Clear();

        GameMgr.Instance.ReloadGame();
        EngineHost.Step();
        Assert.Equal("Loading", ActiveScene);
        RunUntilScene("Capter_1");

        // CheckPlayerDate is the first step of preparing a chapter, so what comes before it is the
        // reload's own work: 2 steps against the 16 of a first start.
        Assert.Equal(["LoadUIRoot", "UIMgr.Init"], Steps.TakeWhile(s => s != "GlobeFunction.CheckPlayerDate"));
        Assert.DoesNotContain("GameMgr.Init", Steps);
        Assert.DoesNotContain("JsonDataLoaderMgr.LoadGameData", Steps);
        Assert.Same(manager, Assert.Single(SceneObject.FindObjectsOfType<GameMgr>()));
        Assert.Single(SceneManager.PersistentScene.GetRootGameObjects(), o => o.Name == "Manager");
        var newRoot = GameObject.Find("UIRoot");
        Assert.NotNull(newRoot);
        Assert.NotSame(firstRoot, newRoot);
        // The C# reference outlives the engine object, so IsAlive is asked whether the old root
        // was really destroyed.
        Assert.False(SceneObject.IsAlive(firstRoot));
        Assert.Single(SceneManager.PersistentScene.GetRootGameObjects(), o => o.Name == "UIRoot");
        Assert.Same(data, PlayerDataMgr.g_playerData);
    }

    [Fact]
    public void After_a_language_reload_a_scene_load_still_empties_the_queue_of_waiting_screens()
    {
        LaunchIntoChapter();
        GameMgr.Instance.ReloadGame();
        RunUntilScene("Capter_1");

        // Added only after the reload has reached the chapter, since a scene load on the way there
        // could empty the list and the last load would prove nothing.
        UIPanelManager.WaitingShowList.Add(new WaitParam { panelType = typeof(ReviewPanel), conditionPanelArray = [typeof(TipsPanel)] });
        SceneManager.LoadSceneNow("JumpScene");

        Assert.Empty(UIPanelManager.WaitingShowList);
    }

    [Fact]
    public void Chapter_switch_goes_through_the_jump_scene_with_the_screens_hidden()
    {
        LaunchIntoChapter();
        GameMgr.Instance.AddNewChapter(2);
        // AddNewChapter(2) has made chapter 2 current; going back to 1 lets the check below show
        // that LoadJumpScene changes the number itself.
        Save.curChapterID = 1;
        var screens = UIPanelManager.Instance.GameObject;

        GameMgr.Instance.LoadJumpScene(2);
        Assert.True(GlobeFunction.IsOpenOfflineUI);
        Assert.Equal(2, Save.curChapterID);
        RunUntilScene("JumpScene");
        Assert.False(screens.ActiveSelf);
        Assert.False(TaskManager.Instance.isChecking);

        RunUntilScene("Capter_2");
        Assert.True(screens.ActiveSelf);
        // The chapter's save handler clears the flag once the chapter is in.
        Assert.False(GlobeFunction.IsOpenOfflineUI);
    }

    [Fact]
    public void AddNewChapter_creates_a_missing_chapter_and_leaves_an_existing_one_alone()
    {
        LaunchIntoChapter();
        // Kept to compare by reference, so a chapter replaced by a fresh one is caught even if the
        // contents match.
        var chapter1 = Save.chapterDic![1];

        GameMgr.Instance.AddNewChapter(1);
        Assert.Same(chapter1, Save.chapterDic[1]);
        Assert.Equal(1, Save.curChapterID);

        GameMgr.Instance.AddNewChapter(3);
        Assert.True(Save.chapterDic.ContainsKey(3));
        // Creating a chapter also makes it the current one.
        Assert.Equal(3, Save.curChapterID);
        Assert.Same(chapter1, Save.chapterDic[1]);
    }

    [Fact]
    public void A_missing_data_asset_stops_start_up_and_is_shown_on_screen()
    {
        JsonDataLoaderMgr.TextAssets = new MissingAssets();

        GameLauncher.Launch();
        // Stepping on after the failure shows that the game stays in the loading scene and does
        // not drift into a chapter.
        EngineHost.Step(400);

        var failure = Assert.IsType<GameDataLoadException>(GameLauncher.Failure);
        var view = SceneObject.FindObjectOfType<StartupFailureView>();
        Assert.NotNull(view);
        Assert.Contains("JsonDatas/GameDatas/", view.message);
        Assert.Equal(failure.Message, view.message);
        // Without the save and the managers the bar never hands over.
        Assert.Equal("Loading", ActiveScene);
    }

    [Fact]
    public void A_missing_loading_scene_is_shown_on_screen()
    {
        GameLauncher.ScenesFolder = Path.Combine(Path.GetTempPath(), "hexhall-no-scenes-" + Guid.NewGuid().ToString("N"));

        GameLauncher.Launch();

        // A missing scene gives a plain FileNotFoundException, not the GameDataLoadException of a
        // missing data asset, and it is set without a frame being stepped.
        Assert.IsType<FileNotFoundException>(GameLauncher.Failure);
        Assert.Contains("Loading.scene.json is missing", SceneObject.FindObjectOfType<StartupFailureView>()!.message);
    }

    private sealed class MissingAssets : ITextAssetSource
    {
        public byte[]? LoadBytes(string assetPath) => null;
    }
}
