using System.Globalization;
using System.Text;
using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Services;

/// <summary>
/// The product analytics. On the desktop the analytics "SDK" is the local analytics log of the save folder: its
/// start opens that file, and each event becomes one line of it, with its properties as they are. Nothing is sent
/// anywhere. The SDK's automatic events (the game's install, start and end) are written the same way.
/// </summary>
public class TAnalysticMgr : CSingleton<TAnalysticMgr>
{
    public const string Channel = "track";
    /// <summary>Preference of this installation's analytics id, made on the first start.</summary>
    public const string DistinctIdKey = "analytics.distinct_id";
    /// <summary>Preference marking the automatic install event as written.</summary>
    public const string InstalledKey = "analytics.installed";
    public const string AppInstallEvent = "ta_app_install";
    public const string AppStartEvent = "ta_app_start";
    public const string AppEndEvent = "ta_app_end";

    // Properties every later event carries, and the login id, as the SDK would add them.
    private readonly Dictionary<string, object?> _commonProperties = new(StringComparer.Ordinal);
    private string? _userId;
    private bool _autoTrack;

    /// <summary>Starts the analytics: the log file of the save folder, then the automatic events.</summary>
    public void Init()
    {
        AnalyticsLog.Open(AB_ResFilePath.PlayerDataSavePath);
        EanbleAutoTrack();
    }

    /// <summary>The install event once per installation and the start event now; the end event comes at quit.</summary>
    public void EanbleAutoTrack()
    {
        _autoTrack = true;
        if (PlayerPrefs.GetInt(InstalledKey, 0) != 1)
        {
            PlayerPrefs.SetInt(InstalledKey, 1);
            Track(AppInstallEvent, []);
        }
        Track(AppStartEvent, []);
    }

    /// <summary>Written by the analytics event handler when the application quits.</summary>
    public void TrackAppEnd()
    {
        if (_autoTrack) Track(AppEndEvent, []);
    }

    /// <summary>This installation's analytics id: made once and kept in the preferences.</summary>
    public string GetDistinctId()
    {
        var id = PlayerPrefs.GetString(DistinctIdKey, "");
        if (id.Length > 0) return id;
        id = Convert.ToHexStringLower(System.Security.Cryptography.RandomNumberGenerator.GetBytes(16));
        PlayerPrefs.SetString(DistinctIdKey, id);
        return id;
    }

    /// <summary>Logs and writes one event with its properties, in the order given.</summary>
    public void SendEvent(string eventName, Dictionary<string, object?> properties)
    {
        var text = new StringBuilder("## TAEvent! eventName:").Append(eventName);
        foreach (var (key, value) in properties)
            text.Append(string.Format(CultureInfo.InvariantCulture, "   key:{0};value:{1}", key, value));
        Log.Info(text.ToString());
        Track(eventName, properties);
    }

    /// <summary>The login id later events carry; nothing in the game sets one.</summary>
    public void SetUserId(string userid) => _userId = userid;

    /// <summary>Sample common properties, added to every later event; nothing in the game calls it.</summary>
    public void SetCommonProp()
    {
        var map = new Dictionary<string, object?> { ["key"] = "value" };
        _commonProperties["channel"] = "ta";
        _commonProperties["age"] = 1;
        _commonProperties["isSuccess"] = true;
        _commonProperties["birthday"] = EngineHost.Clock.Now;
        _commonProperties["object"] = map;
        _commonProperties["object_arr"] = new List<object?> { map };
        _commonProperties["arr"] = new List<object?> { "value" };
    }

    /// <summary>Sample user properties; nothing in the game calls it.</summary>
    public void UserSet()
    {
        AnalyticsLog.Write(Channel, "user_set", [new("user_name", "TA")]);
        AnalyticsLog.Write(Channel, "user_set", [new("user_name", "TE")]);
    }

    /// <summary>The samples above after a start; nothing in the game calls it.</summary>
    public void Test()
    {
        Init();
        SetCommonProp();
        UserSet();
    }

    private void Track(string eventName, IEnumerable<KeyValuePair<string, object?>> properties)
    {
        if (_commonProperties.Count == 0 && _userId is null)
        {
            AnalyticsLog.Write(Channel, eventName, properties);
            return;
        }
        var all = new List<KeyValuePair<string, object?>>(_commonProperties);
        if (_userId is not null) all.Add(new("#account_id", _userId));
        all.AddRange(properties);
        AnalyticsLog.Write(Channel, eventName, all);
    }
}
