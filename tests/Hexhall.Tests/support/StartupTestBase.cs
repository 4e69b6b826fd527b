using Hexhall.Engine;
using Hexhall.App;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.Support;

/// <summary>
/// Starts the real game on the headless engine, with the scenes and data next to the tests and a
/// fresh save folder, and records the start-up steps as they run. A manager the game reaches before start-up or
/// its scene made it stops the test (<see cref="SingletonGuard"/>).
/// </summary>
public abstract class StartupTestBase : EngineTestBase
{
    protected readonly List<string> Steps = new();
    private readonly string _saveDir = Path.Combine(Path.GetTempPath(), "hexhall-startup-" + Guid.NewGuid().ToString("N"));
    private readonly ITextAssetSource _assets = JsonDataLoaderMgr.TextAssets;
    private readonly AppConst_Property _constants = AppConst_Data.DataArray;

    protected StartupTestBase()
    {
        Directory.CreateDirectory(_saveDir);
        Application.PersistentDataPath = _saveDir;
        GameLauncher.ScenesFolder = Path.Combine(AppContext.BaseDirectory, "Scenes");
        StartupTrace.StepRun += Steps.Add;
        SingletonGuard.Strict = true;
    }

    public override void Dispose()
    {
        StartupTrace.StepRun -= Steps.Add;
        JsonDataLoaderMgr.TextAssets = _assets;
        GameLauncher.ScenesFolder = Path.Combine(AppContext.BaseDirectory, "Scenes");
        // A start that ended before taking its early table load over leaves that load running on a worker: it must
        // be done before the tables are emptied, or it fills them again behind the next test.
        JsonDataLoaderMgr.Instance.AwaitEarlyLoad();
        // Start-up filled every table with the shipped rows; tables outlive an engine reset, and
        // other tests count on a table holding only the rows they give it.
        // The loader refuses empty tables, so the stores are emptied directly.
        foreach (var name in GameDataRegistry.Registered)
        {
            var store = GameDataRegistry.Find(name)!;
            store.Fill(store.IsRecord ? "{}"u8 : "[]"u8);
        }
        AppConst_Data.DataArray = _constants;
        base.Dispose();
        try { Directory.Delete(_saveDir, true); } catch (IOException) { }
    }

    protected static string ActiveScene => SceneManager.ActiveScene.Name;

    /// <summary>A new folder holding a copy of the shipped scene and template files, to damage one of them.</summary>
    protected static string CopyOfShippedScenes()
    {
        var folder = Directory.CreateTempSubdirectory("hexhall-scenes-").FullName;
        var shipped = Path.Combine(AppContext.BaseDirectory, "Scenes");
        foreach (var file in Directory.GetFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(folder, Path.GetRelativePath(shipped, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        return folder;
    }

    /// <summary>Runs frames until the named scene is the active one; the number of frames it took.</summary>
    protected static int RunUntilScene(string name, int maxFrames = 2000)
    {
        for (var i = 1; i <= maxFrames; i++)
        {
            EngineHost.Step();
            if (ActiveScene == name) return i;
        }
        throw new Xunit.Sdk.XunitException($"scene \"{name}\" not reached in {maxFrames} frames (at \"{ActiveScene}\")");
    }

    /// <summary>Launches the game and runs it into the first chapter scene.</summary>
    protected void LaunchIntoChapter()
    {
        GameLauncher.Launch();
        Assert.Null(GameLauncher.Failure);
        RunUntilScene("Capter_1");
    }

    /// <summary>
    /// Launches a new game and ends its opening as its last dialog does (guide screen gone, camera free,
    /// step 6), for tests of the school as a player has it after the tutorial.
    /// </summary>
    protected void LaunchPastTheOpening()
    {
        LaunchIntoChapter();
        // Its touch guides count as done too, so the classroom-2 guide the starting gold would bring up does not
        // cover the school; the tests of those guides start them themselves.
        if (PlayerDataMgr.GetNowGuideSave() is { } flags)
        {
            flags.buideClassRoom = flags.RecruitStudent = flags.TechTree = flags.Promote = true;
            flags.vending = flags.office = true;
        }
        Hexhall.Progression.NoviceGuideMgr.Instance.ContinGuideOver();
        // The guide screen's hide ends at once, so no tap lands on it and no time passes.
        UIMgr.GetUI<Hexhall.Progression.NoviceGuidePanel>()?.FinishHide();
    }

    protected static PlayerData Save => PlayerDataMgr.g_playerData ?? throw new Xunit.Sdk.XunitException("no player data");

    /// <summary>Gives the current chapter classroom records, the first <paramref name="open"/> of them open.</summary>
    protected static void SetClassRooms(int chapter, int records, int open)
    {
        if (Save.chapterDic?.ContainsKey(chapter) != true) Save.AddChapter(chapter);
        var rooms = new OrderedDictionary<int, ClassRoomSave>();
        for (var i = 1; i <= records; i++) rooms[i] = new ClassRoomSave(i, i <= open ? RoomState.Open : RoomState.WaitOpen);
        Save.chapterDic![chapter].classRoomSaveDic = rooms;
    }

    /// <summary>The steps recorded after the last one named <paramref name="marker"/>.</summary>
    protected List<string> StepsAfterLast(string marker)
    {
        var i = Steps.LastIndexOf(marker);
        return i < 0 ? new List<string>() : Steps.Skip(i + 1).ToList();
    }
}
