using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Framework;
using Hexhall.Services;

namespace Hexhall.PlayerRecords;

/// <summary>State of the interstitial countdown; no interstitial is ever shown, so it never plays.</summary>
public enum InterstitalAds
{
    downTime = 0,
    prepare = 1,
    playing = 2,
}

/// <summary>
/// The game's global hub: one component that lives for the whole process. It owns the change
/// events, runs the per-frame timers (school campaigns, campus props, idle screen, make-full offer,
/// interstitial countdown, black-market tip, review counter), reacts to scene loads and reports the
/// retention and device events.
/// </summary>
public partial class GlobeFunction
{
    // ---- process-wide state, never saved ----

    /// <summary>A make-full offer button is active.</summary>
    public static bool isBeginMakeFull;
    /// <summary>The make-full offer button that is showing, hidden when the offer runs out.</summary>
    public static UIBase? beginMakeFull_btn;
    /// <summary>The offline-earnings screen is being opened or a chapter change is under way.</summary>
    public static bool IsOpenOfflineUI = true;
    /// <summary>The offline earnings of the last absence have been taken.</summary>
    public static bool GetOfflineReven = true;
    public static bool isOpenHangPanel;
    public static InterstitalAds InterAds = InterstitalAds.downTime;
    /// <summary>Called, when set, after magician experience changes.</summary>
    public static Action? AddMagicianExpEvent;
    /// <summary>Scratch copy of the local time used by the make-full refill.</summary>
    public static DateTime NowTime;

    static GlobeFunction() => EngineHost.OnReset(ResetStatics);

    private static void ResetStatics()
    {
        isBeginMakeFull = false;
        beginMakeFull_btn = null;
        IsOpenOfflineUI = true;
        GetOfflineReven = true;
        isOpenHangPanel = false;
        InterAds = InterstitalAds.downTime;
        AddMagicianExpEvent = null;
        NowTime = default;
        wizardIDArray_Chpater4 = new List<int>();
        // A screen or figure torn down with the engine never unsubscribes; its listener must not be
        // called by the next run's currency changes.
        GameGoldChangeEvent.RemoveAllListeners();
        GameStarChangeEvent.RemoveAllListeners();
        GameStoneChangeEvent.RemoveAllListeners();
        GameSoulFragmentChangeEvent.RemoveAllListeners();
        aiSpeedChangeEven.RemoveAllListeners();
    }

    // ---- the hub's own state ----

    public PlayLightAnimEvent PlayLightningAnim = new();
    /// <summary>Start of the current lost-student window; also the reference of the retention events.</summary>
    public DateTime StartTime = TimeHelp.GetNowTime();
    /// <summary>Start of this run of the game.</summary>
    public DateTime GameStarTime = TimeHelp.GetNowTime();
    /// <summary>A school campaign is counting down.</summary>
    public bool isTimeDowning;
    /// <summary>The running campaign (1 to 4), 0 for none.</summary>
    public int CurrentActivituId;
    public float activityTime;
    public float timeInterval;
    public GameObject? BroadCast;
    public GameObject? Lightning;
    public GameObject? datingjiqi;
    /// <summary>Which bubble kinds the students have shown; forgotten at every scene load.</summary>
    // One table for the whole school: each student holds it, and a copy of a student must keep writing to it.
    public Dictionary<E_BubbleSituation, bool> BubbleShowDict = new BubbleKindsShown();

    private sealed class BubbleKindsShown : Dictionary<E_BubbleSituation, bool>, ISharedOnClone;
    /// <summary>The shared pause of the students' leave-after-shopping routines.</summary>
    public WaitForSeconds WaitAuotSellLeave = new(1.5f);
    public bool isEnterGame;
    public bool isLoadingEnter;
    /// <summary>The review prompt may still be shown in this process.</summary>
    public bool ShowReview = true;
    public string isAndoridDevice = "isAndoridDevice";
    public float HangUpTime;
    public float MakeFullDownTime = 120f;
    public float CurInterstitialAdsDownTime;
    public IllicitMarket? illicitMarket;
    public DateTime nowTime;
    public bool illicitMarketTips;

    private bool _sceneHandlerAdded;

    protected override void Awake()
    {
        DontDestroyOnLoad(GameObject);
        var now = TimeHelp.GetNowTime();
        Log.Info("游戏开始的时间：" + now.ToString(CultureInfo.InvariantCulture));
        StartTime = now;
        GameStarTime = now;
        WaitAuotSellLeave = new WaitForSeconds(1.5f);
        if (PlayerPrefs.GetInt(isAndoridDevice, 999) == 999)
        {
            CoroutineManager.Instance.DelayToDo(5f, () =>
            {
                SDKManager.SendEvent(E_EventAnalysis.device_Android, "EmptyKey", "EmptyValue");
                PlayerPrefs.SetInt(isAndoridDevice, 1);
            });
        }
        CurInterstitialAdsDownTime = 0f;
        InterAds = InterstitalAds.downTime;
    }

    /// <summary>Once, after the save is loaded: the campus props, the scene handler and the retention check.</summary>
    public void Init()
    {
        datingjiqi = LoadProp("datingjiqi");
        Lightning = LoadProp("lightning");
        BroadCast = LoadProp("broadcast");
        Lightning?.SetActive(false);
        BroadCast?.SetActive(false);
        datingjiqi?.SetActive(false);
        if (!_sceneHandlerAdded)
        {
            SceneManager.SceneLoaded += OnSceneLoaded;
            _sceneHandlerAdded = true;
        }
        CoroutineManager.Instance.DelayToDo(10f, HandleUserKeepEvent);
    }

    private static GameObject? LoadProp(string name)
    {
        var prop = AssetMgr.Instance.LoadGameobj(name)?.GameObject;
        if (prop is not null)
            DontDestroyOnLoad(prop);
        return prop;
    }

    protected override void OnDestroy()
    {
        if (_sceneHandlerAdded)
            SceneManager.SceneLoaded -= OnSceneLoaded;
        _sceneHandlerAdded = false;
    }

    /// <summary>World positions of the broadcast, lightning and machine props per chapter; none where a prop stays put.</summary>
    private static readonly (Vector3 BroadCast, Vector3 Lightning, Vector3? Machine)[] PropPlaces =
    [
        (new(13.82f, 4f, 7.27f), new(3.56f, 4f, 7f), new Vector3(13.46f, 1.467f, 7.68f)),
        (new(17.5f, 4f, 10.5f), new(0f, 4f, 9.5f), new Vector3(17.3f, 1.46f, 10.94f)),
        (new(17.4f, 4.35f, 12.72f), new(17.4f, 4.35f, 12.72f), null),
        (new(-8f, 2.5f, 7.5f), new(-8f, 2.5f, 7.5f), null),
    ];

    private void OnSceneLoaded(Scene scene)
    {
        BubbleShowDict.Clear();
        isLoadingEnter = false;
        if (scene.Name is "Loading" or "JumpScene")
        {
            MusicMgr.Instance.IsPauseBG = !(PlayerDataMgr.GetGameSetting()?.Item1 ?? true);
        }
        else
        {
            HideProps();
            CheckActivityTimeDowm();
        }

        MarkChapterVisited(scene.Name);

        var chapter = PlayerDataMgr.GetGameChaperId();
        if (chapter is >= 1 and <= 4)
        {
            var place = PropPlaces[chapter - 1];
            if (BroadCast is not null) BroadCast.Transform.Position = place.BroadCast;
            if (Lightning is not null) Lightning.Transform.Position = place.Lightning;
            if (datingjiqi is not null && place.Machine is { } machine) datingjiqi.Transform.Position = machine;
        }
        else if (chapter == 5)
        {
            UnlockChapterDebug();
        }
    }

    private void HideProps()
    {
        if (IsAlive(Lightning)) Lightning!.SetActive(false);
        if (IsAlive(BroadCast)) BroadCast!.SetActive(false);
        if (IsAlive(datingjiqi)) datingjiqi!.SetActive(false);
    }

    /// <summary>The first visit of each chapter scene is reported once and remembered in the save.</summary>
    private static void MarkChapterVisited(string sceneName)
    {
        if (PlayerDataMgr.g_playerData is null)
            return;
        var visited = PlayerDataMgr.GetChapterUnlockTuple();
        var flags = new[] { visited.Item1, visited.Item2, visited.Item3, visited.Item4 };
        for (var n = 1; n <= 4; n++)
        {
            if (flags[n - 1] || sceneName != "Capter_" + n.ToString(CultureInfo.InvariantCulture))
                continue;
            SDKManager.SendEvent(E_EventAnalysis.other_map, "map_num", "map_ " + n.ToString(CultureInfo.InvariantCulture));
            PlayerDataMgr.SetChapterUnlockData(n);
        }
    }

    protected override void OnApplicationQuit()
    {
        Log.Info("Application Quit!!!");
        GameGoldChangeEvent.RemoveAllListeners();
        GameStarChangeEvent.RemoveAllListeners();
        GameStoneChangeEvent.RemoveAllListeners();
        HandleUerTimeEvent();
    }
}
