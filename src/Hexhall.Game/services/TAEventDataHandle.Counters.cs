using System.Globalization;
using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Services;

/// <summary>The events whose properties depend on what was reported before: gem bands, relic costs, activity times.</summary>
public partial class TAEventDataHandle
{
    /// <summary>The reusable property set of the teacher events and the later tutorials' guide event.</summary>
    internal static readonly Dictionary<string, object?> _Teacher = new(StringComparer.Ordinal);

    /// <summary>The gem-amount band thresholds.</summary>
    public static readonly IReadOnlyList<int> dayGachaNum =
        [50, 100, 150, 200, 300, 500, 800, 1000, 1200, 1500, 2000, 2500, 3000, 3500, 4000, 5000, 6000, 7000, 8000, 10000, 50000];

    /// <summary>The relic-cost thresholds (300 twice, as the first table had it).</summary>
    private static readonly int[] ArtifactCostRange =
        [50, 100, 150, 200, 300, 300, 400, 500, 600, 700, 800, 900, 1000, 1100, 1200, 1300, 1400, 1500, 1600, 1700, 1800, 1900, 2000, 2100, 2200, 2300, 2400, 2500];

    private const int ArtifactCostLimit = 3500;

    internal static void SetTeacherProperties(string k, string v) => _Teacher[k] = v;

    /// <summary>
    /// The band of a gem amount: −1 below the first threshold, the number of thresholds (21) from the last one on,
    /// and otherwise the threshold the amount has reached.
    /// </summary>
    public static int GetNumberRangeIndex(int num)
    {
        if (num < dayGachaNum[0]) return -1;
        if (num >= dayGachaNum[^1]) return dayGachaNum.Count;
        for (var i = 0; i < dayGachaNum.Count - 1; i++)
            if (num < dayGachaNum[i + 1]) return dayGachaNum[i];
        return dayGachaNum.Count;
    }

    // The band goes out when it changed since the last report under the key, and every time from 5000 on.
    private static void AddGemBand(string property, string key, int gems)
    {
        var band = GetNumberRangeIndex(gems);
        var last = PlayerPrefs.GetInt(key, -1);
        Log.Info(":打点:  " + key + "  " + last.ToString(CultureInfo.InvariantCulture));
        if (band != last)
        {
            PlayerPrefs.SetInt(key, band);
            PlayerPrefs.Save();
            SetTeacherProperties(property, Text(band));
        }
        else if (band >= 5000)
        {
            SetTeacherProperties(property, Text(band));
        }
    }

    /// <summary>A relic upgraded: once per chapter, classroom and level, with the spending threshold reached since the last report.</summary>
    public static void Event_Artifact_cultivate(int classroomId, int lev, int cost)
    {
        var key = string.Format(CultureInfo.InvariantCulture, "artifact_{0}_{1}_{2}", ChapterId, classroomId, lev);
        if (PlayerPrefs.GetString("sent_artifact_key", "") == key) return;
        PlayerPrefs.SetString("sent_artifact_key", key);
        var properties = new Dictionary<string, object?> { ["artifact_map_id_Level"] = key };
        if (PlayerPrefs.HasKey("total_artifact_cost")) cost += PlayerPrefs.GetInt("total_artifact_cost");
        if (cost <= ArtifactCostLimit)
        {
            PlayerPrefs.SetInt("total_artifact_cost", cost);
            var last = PlayerPrefs.GetInt("artifact_cost_range_index", -1);
            var reached = -1;
            for (var i = last + 1; i < ArtifactCostRange.Length; i++)
                if (ArtifactCostRange[i] <= cost) reached = i;
            if (reached >= 0)
            {
                PlayerPrefs.SetInt("artifact_cost_range_index", reached);
                properties["ArtifactGem_num"] = Text(ArtifactCostRange[reached]);
            }
            PlayerPrefs.Save();
        }
        Send("Artifact_cultivate", properties);
    }

    public static void Event_activity_start(int id)
    {
        var now = TimeUtils.GetSecondsTimestamp();
        CLocalizeData.SaveData(Key("ActivityStart_{0}", id), now);
        var first = CLocalizeData.LoadData<long>(Key("ActivityStartFirst_{0}", id));
        var isFirst = first == 0;
        if (isFirst)
        {
            first = now;
            CLocalizeData.SaveData(Key("ActivityStartFirst_{0}", id), now);
        }
        var lastOut = CLocalizeData.LoadData<long>(Key("ActivityOut_{0}", id));
        Send("activity_start", new()
        {
            ["is_first_loginactivity"] = isFirst.ToString(),
            ["activity_add_day"] = Text((long)TimeSpan.FromSeconds(now - first).TotalDays),
            ["lastactivity_out_time"] = lastOut == 0
                ? "UnKnow"
                : TimeUtils.UnixTimestampToDateTime(lastOut).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture),
        });
    }

    public static void Event_activity_out(int id)
    {
        var now = TimeUtils.GetSecondsTimestamp();
        CLocalizeData.SaveData(Key("ActivityOut_{0}", id), now);
        var online = now - CLocalizeData.LoadData<long>(Key("ActivityStart_{0}", id));
        // A stay of more than a day is a start that was never closed, not time spent.
        if (online > 86400) online = 0;
        var total = CLocalizeData.LoadData<long>(Key("ActivityTotalTime_{0}", id)) + online;
        CLocalizeData.SaveData(Key("ActivityTotalTime_{0}", id), total);
        Send("activity_out", new() { ["activity_online_time"] = Text(online), ["activity_add_time"] = Text(total) });
    }

    private static string Key(string format, int id) => string.Format(CultureInfo.InvariantCulture, format, id);
}
