using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Services;

namespace Hexhall.App;

/// <summary>
/// The loading screen of the first scene, "Loading". On creation it picks the canvas for the
/// screen's shape, creates the screen root and the managers the first time only, and then lets a
/// progress bar ease to 100 % before it loads the current chapter's scene. Tables, save and
/// managers are all ready within that first frame; the bar only paces the hand-over.
/// </summary>
public class SceneLoadingMgr : Singleton<SceneLoadingMgr>
{
    /// <summary>Above this height/width ratio the tall canvas is used.</summary>
    public const float TallScreenRatio = 2.1f;

    public float curLoadedValue;
    public SceneLoadingParm? sceneLoadingParm;
    private bool m_isGameInit;
    private bool m_startLoad;
    private string m_targetSceneName = "";
    /// <summary>Shows the other game-name artwork; set on the component in the scene.</summary>
    public bool m_useChinaName;
    private GameObject? iponeXCanvanObj;
    private GameObject? normalCanvanObj;
    public float distance;
    public float rate;
    public Vector3 particPos;

    public bool IsLoading => m_startLoad;
    public string TargetSceneName => m_targetSceneName;

    protected override void Awake()
    {
        curLoadedValue = 0f;
        m_isGameInit = false;
        LoadScene();
    }

    public void LoadScene()
    {
        ShowCanvans();
        var flag = SceneLoadingFlag.Instance;
        var rootMade = flag.LoadedUIRoot;
        if (flag.LoadedUIRoot)
        {
            flag.LoadedUIRoot = false;
            LoadUIRoot();
        }
        if (flag.LoadedGameMgr)
        {
            flag.LoadedGameMgr = false;
            LoadGameMgr();
        }
        // After a language reload the managers stay but the screen root is new: its screen manager
        // is readied as the first start readies it, or its queue of waiting screens would no longer
        // be emptied at scene loads and a screen queued in one chapter could open in the next.
        else if (rootMade)
        {
            StartupTrace.Run("UIMgr.Init", UIMgr.Init);
        }
        m_targetSceneName = GameMgr.Instance.GetTargetSceneName();
        m_isGameInit = true;
        curLoadedValue = 0f;
        BeginBar();
    }

    // The bar moves a step a frame, and its frames are not held to the frame rate: at 60 a second its steps took
    // two and a half seconds of a window start whose work was done in the first frame.
    private void BeginBar()
    {
        m_startLoad = true;
        Application.RunUnpaced = true;
    }

    private void EndBar()
    {
        m_startLoad = false;
        Application.RunUnpaced = false;
    }

    public void ShowCanvans()
    {
        iponeXCanvanObj = Transform.Find("LoadingCanvas_HighScreen")?.GameObject;
        normalCanvanObj = Transform.Find("LoadingCanvas_Normal")?.GameObject;
        var tall = (float)Camera.ScreenHeight / Camera.ScreenWidth > TallScreenRatio;
        var shown = tall ? iponeXCanvanObj : normalCanvanObj;
        var hidden = tall ? normalCanvanObj : iponeXCanvanObj;
        distance = tall ? 720f : 541f;
        sceneLoadingParm = shown?.GetComponent<SceneLoadingParm>();
        shown?.SetActive(true);
        hidden?.SetActive(false);
        if (sceneLoadingParm is null)
        {
            Log.Error("SceneLoadingMgr: the loading canvas \"" + (tall ? "LoadingCanvas_HighScreen" : "LoadingCanvas_Normal") + "\" has no SceneLoadingParm");
            return;
        }
        sceneLoadingParm.AndriodNameObj?.SetActive(!m_useChinaName);
        sceneLoadingParm.ChinaNameObj?.SetActive(m_useChinaName);
        if (sceneLoadingParm.LoadFillImage is { } fill) fill.FillAmount = 0f;
        sceneLoadingParm.autoMachCanvasScaler?.Init(true);
    }

    public void LoadUIRoot()
    {
        StartupTrace.Note("LoadUIRoot");
        var root = TemplateLibrary.Instantiate("UIRoot")
            ?? throw GameLauncher.MissingTemplate("UIRoot");
        // The loading canvases carry fitters of their own; the one the managers mean by the fitter's
        // instance is the screen root's, so it is named before anything asks for it.
        if (root.Transform.ChildCount > 0 && root.Transform.GetChild(0).GameObject.GetComponent<AutoMachCanvasScaler>() is { } fitter)
        {
            AutoMachCanvasScaler.Instance = fitter;
            fitter.Init(false);
        }
        root.Name = "UIRoot";
        DontDestroyOnLoad(root);
    }

    public void LoadGameMgr()
    {
        var manager = TemplateLibrary.Instantiate("Manager")
            ?? throw GameLauncher.MissingTemplate("Manager");
        DontDestroyOnLoad(manager);
        var gameMgr = manager.GetComponent<GameMgr>()
            ?? throw new InvalidOperationException("the template \"Manager\" carries no GameMgr");
        StartupTrace.Run("GameMgr.Init", gameMgr.Init);
        StartupTrace.Run("SDKManager.Init", SDKManager.Instance.Init);
        LateFirstCalls.ReadyLater();
    }

    /// <summary>Restarts the bar towards another scene.</summary>
    public void StartLoad(string targetSceneName)
    {
        m_targetSceneName = targetSceneName;
        curLoadedValue = 0f;
        BeginBar();
    }

    protected override void OnDestroy()
    {
        if (m_startLoad) EndBar();
    }

    protected override void Update()
    {
        if (!m_startLoad) return;
        curLoadedValue = LoadingProgress.Advance(curLoadedValue, Time.FixedDeltaTime, out rate);
        if (LoadingProgress.IsDone(curLoadedValue) && m_isGameInit)
        {
            curLoadedValue = 100f;
            // Cleared first: a chapter scene that is missing stops the game once, not on every frame (and its
            // message is shown at the frame rate again).
            EndBar();
            GameLauncher.LoadScene(m_targetSceneName);
            GlobeFunction.Instance.isLoadingEnter = true;
        }
        if (sceneLoadingParm is null) return;
        if (sceneLoadingParm.LoadFillImage is { } fill) fill.FillAmount = curLoadedValue / 100f;
        if (sceneLoadingParm.PrecenText is { } text) text.text = LoadingProgress.Text(curLoadedValue);
        SetParticPos(curLoadedValue / 100f);
    }

    public void SetParticPos(float rate)
    {
        if (sceneLoadingParm?.ParticTrans is not { } spark) return;
        particPos = spark.LocalPosition;
        particPos.X = distance * rate;
        spark.LocalPosition = particPos;
    }
}
