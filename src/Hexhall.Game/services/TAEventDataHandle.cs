using System.Collections;
using System.Globalization;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Services;

/// <summary>
/// Builds the game's product-analytics events and keeps the counters behind them in the preferences. The event
/// builders are static, so a screen reports its moment in one call; the handler's persistent object, made by the
/// start-up, reports the lifecycle (device activation and registration once per installation, a login every run,
/// the logout at quit), notes when the game was left and counts online seconds over all runs.
/// </summary>
public partial class TAEventDataHandle : CSingletonMono<TAEventDataHandle>
{
    public const string FirstActiveTag = "DeviceFirstActive";
    public const string UserRegisterTag = "UserRegister";
    public const string UserFirstLoginTag = "UserFirstLogin";
    public const string LastOffLineTimeTag = "UserLastOffLineTime";
    public const string AddAllLoginDaysTag = "UserAddAllLoginDays";
    public const string OnLineTimeTag = "UserOnLineAllTime";

    /// <summary>True from the start of the process until the application quits.</summary>
    public static bool GameOnLine = true;
    /// <summary>When the handler was made: the start of this run's online time.</summary>
    public static DateTime startGameTime;
    /// <summary>The tick of the online-seconds counter.</summary>
    public static readonly TimeSpan interval = TimeSpan.FromSeconds(1);

    static TAEventDataHandle() => EngineHost.OnReset(() =>
    {
        GameOnLine = true;
        startGameTime = default;
        _Teacher.Clear();
    });

    /// <summary>Nothing to do: asking for the instance makes the handler.</summary>
    public override void Sign() { }

    /// <summary>An empty routine, kept where the start-up runs it.</summary>
    public IEnumerator ReportFirebaseABTestValue()
    {
        yield break;
    }

    protected override void Awake()
    {
        startGameTime = EngineHost.Clock.Now;
        StartCoroutine(CountOnlineSeconds());
    }

    protected override void Start()
    {
        if (!CLocalizeData.LoadData<bool>(FirstActiveTag))
        {
            EventDeviceActive();
            CLocalizeData.SaveData(FirstActiveTag, true);
        }
        if (!CLocalizeData.LoadData<bool>(UserRegisterTag))
        {
            EventUserRegister();
            CLocalizeData.SaveData(UserRegisterTag, true);
        }
        EventUserLogin();
    }

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus) CLocalizeData.SaveData(LastOffLineTimeTag, EngineHost.Clock.Now);
    }

    protected override void OnApplicationQuit()
    {
        GameOnLine = false;
        EventUserLogOut();
        TAnalysticMgr.Instance.TrackAppEnd();
    }

    // Real seconds, one a tick: a paused frame loop (the window minimised on some systems) adds nothing meanwhile.
    private static IEnumerator CountOnlineSeconds()
    {
        var total = CLocalizeData.LoadData<int>(OnLineTimeTag);
        // One wait for every tick: it only says how long, and the routine runs as long as the game.
        var tick = new WaitForSecondsRealtime((float)interval.TotalSeconds);
        while (GameOnLine)
        {
            yield return tick;
            if (!GameOnLine) yield break;
            total++;
            CLocalizeData.SaveData(OnLineTimeTag, total);
        }
    }

    /// <summary>Logins that came a day or more after the game was last left; the first run counts one.</summary>
    private static int AddAllLoginDays()
    {
        var lastOut = CLocalizeData.LoadData<DateTime>(LastOffLineTimeTag);
        var days = CLocalizeData.LoadData<int>(AddAllLoginDaysTag);
        if ((EngineHost.Clock.Now - lastOut).Days < 1) return days;
        days++;
        CLocalizeData.SaveData(AddAllLoginDaysTag, days);
        return days;
    }

    private static void Send(string eventName, Dictionary<string, object?> properties) => TAnalysticMgr.Instance.SendEvent(eventName, properties);

    private static string Text(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static string Text(long n) => n.ToString(CultureInfo.InvariantCulture);

    private static string NowText() => EngineHost.Clock.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    private static int ChapterId => PlayerDataMgr.GetGameChaperId();
}
