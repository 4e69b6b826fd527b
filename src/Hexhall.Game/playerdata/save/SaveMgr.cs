using Hexhall.Engine;
using Hexhall.Adventure;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.Services;

namespace Hexhall.PlayerRecords;

/// <summary>
/// Decides when the game goes to disk while it runs: the main save and the backup on their own timers, a
/// save when the game loses focus, all behind the save gate that waits for the chapter's tutorial to
/// reach its playable state. On a return to the game it offers the offline earnings.
/// </summary>
public partial class SaveMgr : Singleton<SaveMgr>
{
    public const float FirstSaveDelay = 60f;
    public const float SaveInterval = 300f;
    public const float BackUpInterval = 305f;
    public const float OnlineCheckInterval = 300f;
    /// <summary>The covering screen shows this long before the offline-earnings screen opens.</summary>
    public const float OfflineUiDelay = 0.2f;

    /// <summary>True until the first chapter scene has loaded; the scene-loaded handler clears it.</summary>
    public bool m_isLoadingScene = true;

    private static readonly (int Minutes, E_EventAnalysis Event, Func<PlayerData, bool> Reported, Action<PlayerData> Mark)[] OnlineMilestones =
    [
        (5, E_EventAnalysis.OnlineGameTime_5, d => d.OnlineGameTime_5min, d => d.OnlineGameTime_5min = true),
        (10, E_EventAnalysis.OnlineGameTime_10, d => d.OnlineGameTime_10min, d => d.OnlineGameTime_10min = true),
        (20, E_EventAnalysis.OnlineGameTime_20, d => d.OnlineGameTime_20min, d => d.OnlineGameTime_20min = true),
        (30, E_EventAnalysis.OnlineGameTime_30, d => d.OnlineGameTime_30min, d => d.OnlineGameTime_30min = true),
        (40, E_EventAnalysis.OnlineGameTime_40, d => d.OnlineGameTime_40min, d => d.OnlineGameTime_40min = true),
        (50, E_EventAnalysis.OnlineGameTime_50, d => d.OnlineGameTime_50min, d => d.OnlineGameTime_50min = true),
        (60, E_EventAnalysis.OnlineGameTime_60, d => d.OnlineGameTime_60min, d => d.OnlineGameTime_60min = true),
    ];

    protected override void Start()
    {
        InvokeRepeating(SaveGameData, FirstSaveDelay, SaveInterval);
        InvokeRepeating(SaveBackUpGameData, FirstSaveDelay, BackUpInterval);
        InvokeRepeating(OnlineGameTimeRend, FirstSaveDelay, OnlineCheckInterval);
        TowerUpTimeDown.Instance.Sign();
    }

    /// <summary>
    /// The save gate of the current chapter: chapter 1 once its tutorial is past step 5, chapter 2 once
    /// its opening has been played, later chapters always.
    /// </summary>
    public static bool CanSaveGameData() => PlayerDataMgr.GetGameChaperId() switch
    {
        1 => (int)PlayerDataMgr.GetNowGuidePro() > 5,
        2 => PlayerDataMgr.GetNowGuideSave()?.Chaper2_BeginGame ?? false,
        _ => true,
    };

    /// <summary>The gated main save. While the idle screen is open the offline stamp stays, so idle time counts as absence.</summary>
    public void SaveGameData()
    {
        if (!CanSaveGameData()) return;
        if (!GlobeFunction.isOpenHangPanel) PlayerDataMgr.SetOfflineTime(false, -1, -1);
        PlayerDataMgr.SaveData();
    }

    /// <summary>The gated backup save, on its own timer.</summary>
    public void SaveBackUpGameData()
    {
        if (!CanSaveGameData()) return;
        if (!GlobeFunction.isOpenHangPanel) PlayerDataMgr.SetOfflineTime(false, -1, -1);
        PlayerDataMgr.SaveBackUpData();
    }

    protected override void OnApplicationFocus(bool focus)
    {
        var step = (int)PlayerDataMgr.GetNowGuidePro();
        if (focus)
        {
            if (!m_isLoadingScene)
            {
                ShowOfflinePanel();
                SceneNotices.FocusReturned.Invoke();
                ScreenNotices.FocusRegained.Invoke();
            }
            TowerUpTimeDown.Instance.CalcuOffLineTime();
            _leftOnFrame = -1;
        }
        else
        {
            SaveOnLeaving();
            _leftOnFrame = Time.FrameCount;
        }
        if (!m_isLoadingScene && step >= 6) SceneNotices.PlayFocusChanged.Invoke(focus);
    }

    // The frame the game last lost focus in; -1 while it has it.
    private int _leftOnFrame = -1;

    /// <summary>
    /// A game left for another window plays on (students pay, timers run) until it is closed, from the task bar or
    /// by a logout's signal, which then comes with no focus change of its own: what it played since the focus-loss
    /// save is saved here. A quit that is itself the focus loss (the window's own close) has just saved.
    /// </summary>
    protected override void OnApplicationQuit()
    {
        if (_leftOnFrame >= 0 && _leftOnFrame != Time.FrameCount) SaveOnLeaving();
    }

    /// <summary>What leaving the game saves: the tower's clock and, behind the chapter's gate, the game with its offline stamp.</summary>
    private void SaveOnLeaving()
    {
        var step = (int)PlayerDataMgr.GetNowGuidePro();
        PlayerDataMgr.SetTowerTime();
        switch (PlayerDataMgr.GetGameChaperId())
        {
            case 1:
                if (!m_isLoadingScene && step >= 6)
                {
                    LogOfflineStamp();
                    SaveGameData();
                }
                break;
            case 2:
                if (PlayerDataMgr.GetNowGuideSave()?.Chaper2_BeginGame ?? false)
                {
                    LogOfflineStamp();
                    SaveGameData();
                }
                break;
            case 3:
            case 4:
                SaveGameData();
                break;
        }
    }

    private static void LogOfflineStamp() => Log.Info(string.Format("离线时间:{0}", PlayerDataMgr.GetOfflineTime(-1)));

    /// <summary>Opens the offline-earnings screen when the chapter is playable and the absence is long enough.</summary>
    public void ShowOfflinePanel()
    {
        if (!CanSaveGameData()) return;
        var away = TimeHelp.DiffSecondByTwoDateTime(TimeHelp.GetNowTime(), PlayerDataMgr.GetOfflineTime(-1));
        if (away < AppConst_Data.DataArray.OfflineTime) return;
        if (GlobeFunction.IsOpenOfflineUI) return;
        GlobeFunction.IsOpenOfflineUI = true;
        ScreenNotices.OfflineEarningsComing.Invoke();
        Invoke(OpenOfflineUI, OfflineUiDelay);
    }

    public void OpenOfflineUI()
    {
        ScreenNotices.OfflineEarningsDue.Invoke();
    }

    /// <summary>Called when the idle screen closes.</summary>
    public void OnHandleOffLineTime() => ShowOfflinePanel();

    /// <summary>Reports each online-time milestone once per saved game.</summary>
    public void OnlineGameTimeRend()
    {
        var data = PlayerDataMgr.g_playerData;
        if (data == null || data.OnlineGameTime_60min) return;
        var minutes = PlayerDataMgr.GetUserOnlineTime();
        foreach (var (threshold, ev, reported, mark) in OnlineMilestones)
        {
            if (reported(data) || minutes < threshold) continue;
            mark(data);
            var name = ev.ToString();
            SDKManager.SendEvent(ev, "OnlineGameTime", name);
            if (threshold >= 20) KochavaSDKManager.Instance.SendEvent(name, "OnlineGameTime", name);
        }
    }

    /// <summary>Seconds since the player was last seen, which then moves to now.</summary>
    public int GetPlayerOfflineSceonds()
    {
        var data = PlayerDataMgr.g_playerData;
        if (data == null) return 0;
        var now = TimeHelp.GetNowTime();
        if (data.playerOfflineTime > now) data.playerOfflineTime = now;
        var seconds = TimeHelp.DiffSecondByTwoDateTime(now, data.playerOfflineTime);
        data.playerOfflineTime = now;
        Log.Info("离线时间:" + seconds);
        return seconds;
    }
}
