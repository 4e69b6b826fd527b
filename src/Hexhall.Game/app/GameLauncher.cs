using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.Config;
using Hexhall.PlayerRecords;

namespace Hexhall.App;

/// <summary>
/// Brings the game up on a booted engine: makes the game's components, scenes and templates known
/// and enters the first scene, "Loading". A start that fails is shown on screen, not swallowed.
/// </summary>
public static class GameLauncher
{
    /// <summary>
    /// The project's fixed time step. The loading bars ease by it once per frame, which at 60 frames
    /// a second takes them about two and a half seconds to fill.
    /// </summary>
    public const float ProjectFixedTimeStep = 0.04f;

    /// <summary>Folder of the scene files ("Loading.scene.json") and, below it, the templates.</summary>
    public static string ScenesFolder { get; set; } = Path.Combine(AppContext.BaseDirectory, "Scenes");

    /// <summary>Keeps the developer log on when start-up switches the engine logger off (--log).</summary>
    public static bool DeveloperLog { get; set; }

    /// <summary>The first failure that stopped the game, or null.</summary>
    public static Exception? Failure { get; private set; }

    /// <summary>Runs after each failure has been put on screen (the program reports it and, headless, ends the run).</summary>
    public static event Action<Exception>? Failed;

    static GameLauncher() => EngineHost.OnReset(() =>
    {
        Failure = null;
        Failed = null;
        DeveloperLog = false;
    });

    public static void Launch(int? seed = null)
    {
        Failure = null;
        DeveloperLog = Log.Enabled;
        if (seed is { } s) GameRandom.Seed(s);
        Time.FixedDeltaTime = ProjectFixedTimeStep;
        // The tables' developer messages go to the game's log, quiet unless --log.
        TableLog.Info = Log.Info;
        TableLog.Error = Log.Error;
        Connect();
        try
        {
            PlanSavesAhead();
            SingletonGuard.Watching = true;
            Managers.MakeAll(Managers.BeforeFirstScene);
            ComponentRegistry.RegisterAssembly(typeof(GameLauncher).Assembly);
            JsonDataLoaderMgr.Instance.StartEarlyLoad();
            PlanSaveLoadAhead();
            SceneManager.AddSource(new DirectorySceneSource(ScenesFolder));
            RegisterTemplates(TemplatesFolder);
            // Every scene the game can reach is asked for now, as every table is: a player must not
            // find a missing chapter only on the way into it, hours later.
            foreach (var scene in ScenesOfTheGame()) RequireScene(scene);
            SceneManager.LoadSceneNow(GameMgr.LoadingSceneName);
        }
        catch (Exception e)
        {
            ShowFailure(e);
        }
    }

    /// <summary>
    /// What the lower layers are handed by the game: the tap table, the reload after a language change, and the scene's
    /// listeners to the store's notices. (The screens' listeners are hooked up with the screen manager.)
    /// </summary>
    public static void Connect()
    {
        RaycastMgr.Routes = TapRoutes.Table;
        LanguageMgr.ReloadGame = () => GameMgr.Instance.ReloadGame();
        ChapterTravel.Go = chapter => GameMgr.Instance.LoadJumpScene(chapter);
        ChapterTravel.Open = chapter => GameMgr.Instance.AddNewChapter(chapter);
        SceneListeners.Attach();
    }

    private static int _savesPlanned;

    // A new player's first save is written while the loading screen is made, and its copy would first
    // work out how to copy every kind of record a save holds; that needs no save, so a worker does it now,
    // and the layouts a returning player's save is read with besides.
    private static void PlanSavesAhead()
    {
        if (Interlocked.Exchange(ref _savesPlanned, 1) != 0) return;
        Task.Run(() =>
        {
            try
            {
                SaveSerializer.PrepareLayouts(typeof(Hexhall.PlayerRecords.PlayerData), SaveRecordTypes.Registry);
                SaveSnapshot.PlanAhead(typeof(Hexhall.PlayerRecords.PlayerData), typeof(PlayerSubData));
            }
            catch (Exception e)
            {
                // Only a head start: the save itself works the plans out again and reports what fails.
                Log.Warning("save plans not made ahead: " + e.Message);
            }
        });
    }

    // A returning player's save is decoded on a worker, and the new game it is checked against (which reads the
    // tables) made on another the moment they are in, while the loading screen is made, instead of both in the
    // save's load on the main thread.
    private static void PlanSaveLoadAhead()
    {
        var main = PlayerDataMgr.GetSaveFilePath(PlayerDataMgr.PlayerDataFileName);
        var hasMain = File.Exists(main);
        if (hasMain) SaveReadAhead.Start(main);
        if (!hasMain && !File.Exists(PlayerDataMgr.GetSaveFilePath(PlayerDataMgr.BackUpDataFileName))) return;
        if (JsonDataLoaderMgr.Instance.EarlyLoad is { } tables) RequiredRecords.StartAhead(tables);
    }

    /// <summary>Folder of the template files ("UIRoot.template.json").</summary>
    public static string TemplatesFolder => Path.Combine(ScenesFolder, "templates");

    /// <summary>
    /// Registers every "&lt;Name&gt;.template.json" of the folder as the template Name; a template that
    /// names one whose file is not there stops the start, as a scene file that does so stops its load.
    /// </summary>
    public static void RegisterTemplates(string folder)
    {
        if (!Directory.Exists(folder)) return;
        var read = new List<(string File, NodeDef Def)>();
        foreach (var file in Directory.EnumerateFiles(folder, "*.template.json").Order(StringComparer.Ordinal))
        {
            var name = Path.GetFileName(file)[..^".template.json".Length];
            var def = NodeFile.Read(file);
            TemplateLibrary.Register(name, def);
            read.Add((file, def));
        }
        foreach (var name in BundleTemplates) TemplateLibrary.Register(name, _ => FromBundle(name));
        foreach (var (file, def) in read) NodeFile.RequireTemplates(file, def);
    }

    /// <summary>The failure of a template the start-up itself builds whose file is not there.</summary>
    public static FileNotFoundException MissingTemplate(string name) =>
        new($"the template file {name}.template.json is missing from {TemplatesFolder}");

    /// <summary>Templates the scenes place that come from the asset bundles: the look kit's desk cashier figure and the sign-up desk's window desk.</summary>
    public static readonly string[] BundleTemplates = ["DeskCashier", "CashCheck"];

    // A template the bundles lack still leaves its scene object standing, empty, with the miss named. The loader
    // itself falls back on a template of the name when the bundle file is missing: that must not come back here.
    private static GameObject FromBundle(string name)
    {
        if (!File.Exists(Services.AB_ResFilePath.GetAssetBundleDirPath() + AssetMgr.KeyOf(name)))
        {
            Log.Error("加载 " + AssetMgr.KeyOf(name) + " 出错！");
            return new GameObject(name);
        }
        var model = AssetMgr.Instance.LoadGameobj(name);
        if (model is null) return new GameObject(name);
        AssetMgr.Instance.UnloadAsset(name);
        return model.GameObject;
    }

    /// <summary>
    /// Asks for a scene at the end of the frame. A scene whose file is missing stops the game with a
    /// message naming the file: waiting for it would leave the player on a full loading bar for ever.
    /// </summary>
    public static void LoadScene(string name)
    {
        // Components' updates log and swallow what they throw, so the failure is shown from here.
        try
        {
            RequireScene(name);
        }
        catch (FileNotFoundException e)
        {
            ShowFailure(e);
            return;
        }
        SceneManager.LoadScene(name);
    }

    private static IEnumerable<string> ScenesOfTheGame()
    {
        yield return GameMgr.LoadingSceneName;
        yield return GameMgr.JumpSceneName;
        for (var chapter = SaveGraphCheck.FirstChapterId; chapter <= SaveGraphCheck.LastChapterId; chapter++)
            yield return string.Format(System.Globalization.CultureInfo.InvariantCulture, GameMgr.ChapterSceneFormat, chapter);
    }

    private static void RequireScene(string name)
    {
        if (!SceneManager.HasScene(name))
            throw new FileNotFoundException($"the scene file {name}.scene.json is missing from {ScenesFolder}");
    }

    /// <summary>Logs the failure and puts it on screen over whatever is there.</summary>
    public static void ShowFailure(Exception e)
    {
        Log.Error("the game failed: " + e);
        Failure ??= e;
        JsonDataLoaderMgr.Instance.AwaitEarlyLoad();
        var inGame = GlobeFunction.HasInstance && GlobeFunction.Instance.isEnterGame;
        StartupFailureView.Show(inGame ? "Hexhall stopped on an error" : "Hexhall could not start", Describe(e));
        Failed?.Invoke(e);
    }

    private static string Describe(Exception e) => e switch
    {
        GameDataLoadException or FileNotFoundException or FormatException or InvalidOperationException => e.Message,
        _ => e.GetType().Name + ": " + e.Message,
    };
}
