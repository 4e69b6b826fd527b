using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Services;

namespace Hexhall.Activities;

/// <summary>
/// The daily divination: once a day (from the reset hour on) a fortune teller's tent stands in the campus; a tap
/// opens its screen, which draws one fortune by weight. A fortune pays magic stones or gold at once, or raises one
/// room kind, the students' walking or promotion for some minutes; the record keeps it and the rooms read it.
/// It opens once the school has grown past its first classrooms.
/// </summary>
public partial class DailyDivinationMgr : Singleton<DailyDivinationMgr>
{
    /// <summary>The tent's template, and the tag its taps are routed by.</summary>
    public const string ModelName = "DaliyDivinationUI";

    /// <summary>The tent in the campus, made on first need.</summary>
    public Transform? uiObj;
    /// <summary>Seconds until the next availability check; the countdown runs only while positive.</summary>
    public float DivinationTimeDownTime = -10f;
    /// <summary>A divination can be taken now.</summary>
    public bool isCanDiv;
    /// <summary>The time the last availability check read.</summary>
    public static DateTime NowTime;

    static DailyDivinationMgr() => EngineHost.OnReset(() => NowTime = default);
    /// <summary>The candidates of a draw, in step: their row ids and weights.</summary>
    public List<int> awardID = new();
    public List<int> weights = new();

    private static DivinationSave? Record
    {
        get => PlayerDataMgr.g_playerData?.dailyDivinationSave;
        set
        {
            if (PlayerDataMgr.g_playerData is { } data) data.dailyDivinationSave = value;
        }
    }

    /// <summary>Opens the divination's screen (a tap on its tent in the scene).</summary>
    public void ClickUIOpenUIPanel() => UIMgr.ShowPanel<DailyDivinationPanel>(null, 0f, []);

    /// <summary>Locked while the save holds only chapter 1 with no more than its first classrooms.</summary>
    public static bool Locked()
    {
        var chapters = PlayerDataMgr.g_playerData?.chapterDic?.Count ?? 0;
        return chapters == 1 && PlayerDataMgr.GetGameChaperId() == 1
               && (PlayerDataMgr.GetClassRoomDataList(-1, -1)?.Count ?? 0) <= APPConst.unlockDailyDivin;
    }

    private static DivinationSave NewRecord(DateTime now) => new() { first = true, LastTime = now.AddDays(-2) };

    /// <summary>Whether a divination is due now, and the countdown to the next check.</summary>
    public void ComputeDivinationTime()
    {
        isCanDiv = false;
        if (PlayerDataMgr.g_playerData is null || Locked()) return;
        var now = TimeHelp.GetNowTime();
        var r = Record ??= NewRecord(now);
        if (r.first)
        {
            r.Init();
            r.first = false;
            OfferIfAny();
            return;
        }
        NowTime = now;
        if (IsDue(now, r.LastTime, AppConst_Data.DataArray.LotteryResetTime))
        {
            Log.Info("每日占卜跨点");
            OfferIfAny();
            DivinationTimeDownTime = -10;
        }
        else HideModel();
        SetDownTine();
    }

    /// <summary>A new day's divination is due: past midnight for reset hour 0, past the reset hour otherwise.</summary>
    public static bool IsDue(DateTime now, DateTime last, int resetHour)
    {
        if (resetHour < 0) return false;
        if (resetHour == 0) return now.Year > last.Year || now.Month > last.Month || now.Day > last.Day;
        return now.Year > last.Year || now.Month > last.Month || now.Day > last.Day + 1
               || (now.Day == last.Day && last.Hour < resetHour && resetHour <= now.Hour)
               || (now.Day > last.Day && (last.Hour < resetHour || now.Hour >= resetHour));
    }

    /// <summary>Seconds from now until the next reset.</summary>
    public static long GetTomorrowBegin(DateTime lastTime, int ResetTime)
    {
        var reset = ResetTime == 0 ? 24 : ResetTime;
        var now = TimeHelp.GetNowTime();
        long n = now.Hour * 3600 + now.Minute * 60 + now.Second;
        return lastTime.Hour < reset ? reset * 3600L - n : reset * 3600L - n + 86400;
    }

    /// <summary>Arms the countdown to the next reset (also when the game regains focus).</summary>
    public void SetDownTine()
    {
        if (PlayerDataMgr.g_playerData is null || Locked()) return;
        if (Record is { } r)
        {
            DivinationTimeDownTime = GetTomorrowBegin(r.LastTime, AppConst_Data.DataArray.LotteryResetTime);
            return;
        }
        r = Record = NewRecord(TimeHelp.GetNowTime());
        r.Init();
        OfferIfAny();
    }

    /// <summary>The tent shows only when the draw has a fortune to give: a draw without candidates is never offered.</summary>
    private void OfferIfAny()
    {
        if (Candidates(false) > 0) CreateuiModel();
        else
        {
            Log.Warning("每日占卜没有可抽的奖励");
            HideModel();
        }
    }

    /// <summary>Shows the fortune teller's tent at the chapter's place.</summary>
    public void CreateuiModel()
    {
        if (!SceneObject.IsAlive(uiObj))
        {
            uiObj = AssetMgr.Instance.LoadGameobj(ModelName);
            if (uiObj is not null)
            {
                uiObj.GameObject.Tag = TagMgr.Instance.GetTag(TagType.DaliyDivinationUI);
                if (TouchAdMgr.HasInstance) uiObj.SetParent(TouchAdMgr.Instance.Transform, false);
            }
        }
        if (uiObj is null) return;
        Vector3? at = PlayerDataMgr.GetGameChaperId() switch
        {
            1 => new Vector3(-6.37f, 6.39f, 18.66f),
            2 => new Vector3(-4.67f, 6.39f, 13.98f),
            3 => new Vector3(-14f, 12.52f, 29.4f),
            _ => null,
        };
        if (at is { } p) uiObj.LocalPosition = p;
        uiObj.GameObject.SetActive(true);
        isCanDiv = true;
    }

    private void HideModel()
    {
        if (SceneObject.IsAlive(uiObj)) uiObj!.GameObject.SetActive(false);
    }

    /// <summary>
    /// Fills the candidate lists and returns how many can be drawn. The shops' fortunes wait for a second chapter;
    /// a school back within three days of its last visit draws only fortunes above level 2, as does the ad's draw.
    /// Rows of no weight are never candidates, so a draw always lands on one.
    /// </summary>
    public int Candidates(bool isPlayAds)
    {
        awardID.Clear();
        weights.Clear();
        var offline = PlayerDataMgr.g_playerData?.playerOfflineTime ?? TimeHelp.GetNowTime();
        var days = TimeHelp.GetNowTime().Ticks / TimeSpan.TicksPerDay - offline.Ticks / TimeSpan.TicksPerDay;
        var oneChapter = (PlayerDataMgr.g_playerData?.chapterDic?.Count ?? 0) <= 1;
        foreach (var row in DailyDivination_Data.DataArray)
        {
            if (row.buffType == (int)DivinationType.ZB_ShopRoom && oneChapter) continue;
            if (row.weight <= 0) continue;
            var take = isPlayAds ? row.Levl > 2 : days >= 3 || row.Levl > 2;
            if (!take) continue;
            weights.Add(row.weight);
            awardID.Add(row.ID);
        }
        return awardID.Count;
    }

    /// <summary>Draws a fortune and keeps it in the record; the row's id, or 0 when there is nothing to draw.</summary>
    public int ComputeAward(bool isPlayAds)
    {
        if (DailyDivination_Data.DataArray.Length == 0)
        {
            Log.Warning("NUll");
            return 1;
        }
        if (Candidates(isPlayAds) == 0 || Record is not { } r) return 0;
        var index = RandomByWeight();
        if (index < 0) return 0;
        var row = Row(awardID[index]);
        if (row is null) return 0;
        HideModel();
        isCanDiv = false;
        r.diviType = (DivinationType)row.buffType;
        r.buffProb = row.buffProp;
        r.BuffDownTime = MathF.Truncate(row.buffTime * 60);
        r.LastTime = TimeHelp.GetNowTime();
        r.first = false;
        r.doubleReve = false;
        r.awardID = row.ID;
        r.Divination_Send++;
        if (r.Divination_Send is 1 or 5 or 10 or 20 or 50 or 100)
            SDKManager.SendEvent(E_EventAnalysis.other_divination, "divination_count", "count_" + r.Divination_Send);
        SetDownTine();
        return row.ID;
    }

    /// <summary>The fortune of a row id; null when the table has none.</summary>
    public static DailyDivination_PropertyBase? Row(int id) => Array.Find(DailyDivination_Data.DataArray, r => r.ID == id);

    /// <summary>The index of the drawn candidate by weight; -1 when there is none.</summary>
    public int RandomByWeight()
    {
        for (var i = 1; i < weights.Count; i++) weights[i] += weights[i - 1];
        if (weights.Count == 0 || weights[^1] <= 0) return -1;
        var a = GameRandom.Shared.Range(0, weights[^1]);
        var result = -1;
        if (a < weights[0]) result = 0;
        else
            for (var i = 1; i < weights.Count; i++)
                if (weights[i - 1] <= a && a < weights[i])
                {
                    result = i;
                    break;
                }
        Log.Info("随机奖品为" + result);
        return result;
    }

    protected override void Update()
    {
        if (DivinationTimeDownTime <= 0) return;
        DivinationTimeDownTime -= Time.DeltaTime;
        if (DivinationTimeDownTime <= 0) ComputeDivinationTime();
    }
}
