using System.Globalization;
using System.Text.RegularExpressions;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Qorv.KpAds;

namespace Hexhall.Services;

/// <summary>
/// The game's facade over the outside SDKs, on its own persistent object: the generic milestone channel, the
/// start of the analytics and the ad SDK in their fixed order, the presentation of ads (which the game never asks
/// for: the ad gateway settles every request itself) and the counter of online minutes.
/// </summary>
public partial class SDKManager : Singleton<SDKManager>
{
    /// <summary>The generic milestone channel; none until <see cref="Init"/>, and a milestone sent before only logs.</summary>
    public static EventAnalytic? eventAnalytics;

    /// <summary>The ad SDK's configuration the start-up uses: this build's, unless a tool or test puts another.</summary>
    public static KpAdsSdkConfig AdsConfig = SdkProjectConfig.AdsConfig();

    static SDKManager() => EngineHost.OnReset(() =>
    {
        eventAnalytics = null;
        AdsConfig = SdkProjectConfig.AdsConfig();
    });

    public Action<bool>? RewardCompleteCallback;
    public Action<bool>? InsertCompleteCallback;
    /// <summary>The mark the online minutes are counted from.</summary>
    public DateTime timeSign = EngineHost.Clock.Now;

    /// <summary>
    /// Sends a milestone: a developer log line, then the channel (whose listener writes it to the analytics log).
    /// Callers with nothing to add pass "EmptyKey" and "EmptyValue".
    /// </summary>
    public static void SendEvent(E_EventAnalysis eventName, string parameterName, string parameterValue)
    {
        var name = eventName.ToString();
        Log.Info(string.Format(CultureInfo.InvariantCulture, "LogCat开始广播事件:::事件=>{0}，键=>{1}，值=>{2}", name, parameterName, parameterValue));
        eventAnalytics?.Invoke(name, parameterName, parameterValue);
    }

    /// <summary>Once, from the loading scene's first set-up: makes the channel and starts the SDKs.</summary>
    public void Init()
    {
        eventAnalytics = new EventAnalytic();
        InitSDK();
    }

    /// <summary>
    /// The start-up sequence, in its fixed order. The engine's main-thread queue needs no starting. An ad SDK that
    /// refuses its configuration is logged and left unstarted; the steps after it still run, so the analytics and
    /// the attribution handler work whatever the ad SDK thinks of the build.
    /// </summary>
    public void InitSDK()
    {
        AnalysticMgr.Instance.Sign();
        TAnalysticMgr.Instance.Init();
        var distinctId = TAnalysticMgr.Instance.GetDistinctId();
        try
        {
            KpAdsSdk.Instance.Init(AdsConfig);
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException)
        {
            Log.Error("SDKManager: the ad SDK did not start: " + e.Message);
        }
        KpAdsSdk.Instance.LinkAnalyticsId(distinctId);
        TAEventDataHandle.Instance.Sign();
        TAEventDataHandle.Instance.StartCoroutine(TAEventDataHandle.Instance.ReportFirebaseABTestValue());
        ADJustEventHandle.Instance.Sign();
        KpAdsSdk.Instance.SetAdsRemoved(true);
    }

    // Whole minutes of running time: the minutes part of the time since the mark, so a long pause adds one.
    protected override void Update()
    {
        var now = EngineHost.Clock.Now;
        if ((now - timeSign).Minutes < 1) return;
        PlayerDataMgr.SetUserOnlineTime(1);
        timeSign = now;
    }

    /// <summary>The number in a text (a price with its currency sign and group separators), or 0 when there is none.</summary>
    public static double ParseStrToNum(string str)
    {
        var rest = Regex.Replace(str, @"[^\d.\d]", "", RegexOptions.CultureInvariant);
        if (!Regex.IsMatch(rest, @"^[+-]?\d*[.]?\d*$", RegexOptions.CultureInvariant)) return 0;
        try
        {
            var number = double.Parse(rest, NumberStyles.Float, CultureInfo.InvariantCulture);
            Log.Info("使用正则表达式提取数字:" + number.ToString(CultureInfo.InvariantCulture));
            return number;
        }
        catch (FormatException e)
        {
            Log.Error("使用正则表达式提取数字错误:" + e.Message);
            return 0;
        }
    }

    public static bool IsRewardLoadedSpare() => false;

    public static bool IsInsertLoaded() => false;
}
