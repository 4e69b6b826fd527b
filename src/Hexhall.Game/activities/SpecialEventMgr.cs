using System.Globalization;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Screens.Main;
using Hexhall.Services;

namespace Hexhall.Activities;

/// <summary>
/// The chapter's recurring special event: offered for a while, settled (the monster hunt and the college visit),
/// waiting to be collected, then an interval until the next one. The kinds follow each other: paper, monster hunt,
/// college visit, paper again. Every countdown is game time kept in the chapter's record; it moves only while
/// this manager runs, the game has focus and no event screen holds the offered event.
/// </summary>
public partial class SpecialEventMgr : Singleton<SpecialEventMgr>
{
    /// <summary>Hides the event screen that is open; the screen sets it while it shows.</summary>
    public static Action? CloseEventUI;

    static SpecialEventMgr() => EngineHost.OnReset(() => CloseEventUI = null);

    /// <summary>The current chapter's record; null between a chapter switch and the next <see cref="Init"/>.</summary>
    public SpecialEventSave? eventSave;
    public bool isPause = true;
    public bool isPlayAd = true;
    /// <summary>The events' countdown runs only while the game has focus.</summary>
    public bool focus = true;
    public string min = "";
    public string s = "";
    /// <summary>The countdown text is refreshed once the time left has fallen below this plus one.</summary>
    public float curTime = 1000f;

    /// <summary>The event tables hold rows for the first chapters only; later chapters run no event.</summary>
    public const int LastEventChapter = 3;

    /// <summary>Binds the current chapter's record and puts the home screen's event button back as it was.</summary>
    public void Init()
    {
        if (PlayerDataMgr.GetGameChaperId() > LastEventChapter)
        {
            ChangeScene();
            UIMgr.GetUI<HomePagePanel>()?.EndSpecialEvent();
            return;
        }
        eventSave = PlayerDataMgr.GetSpecialEventSave(-1);
        var home = UIMgr.GetUI<HomePagePanel>();
        if (eventSave is not null)
        {
            switch (eventSave.eventState)
            {
                case EventState.ES_Start: home?.BeginSpecialEvent(false); break;
                case EventState.ES_SettlementIng: home?.BeginSpecialEvent(true); break;
                case EventState.ES_SettlementOver:
                    home?.BeginSpecialEvent(false);
                    home?.WaitReceiveAward(true);
                    break;
                case EventState.ES_Over:
                    // A scene load during an interval starts it again at its full length.
                    eventSave.startDownTime = AppConst_Data.DataArray.SpecialEventInterval;
                    break;
            }
        }
        // The countdown of the record just bound shows at once, whatever the chapter left before showed.
        curTime = float.MaxValue;
        isPause = false;
        isPlayAd = false;
        focus = true;
    }

    protected override void Update()
    {
        if (!isPause && !isPlayAd && focus && eventSave is not null)
        {
            switch (eventSave.eventState)
            {
                case EventState.ES_Start: WaitDispose(); break;
                case EventState.ES_SettlementIng: DisposeIng(); break;
                case EventState.ES_Over: StartEvent(); break;
            }
        }
        else if (eventSave is null && !isPause)
        {
            eventSave = PlayerDataMgr.GetSpecialEventSave(-1);
        }
    }

    /// <summary>The waiting countdown of an offered event; at its end the event goes without reward.</summary>
    public void WaitDispose()
    {
        var save = eventSave!;
        save.waitDisposeTime -= Time.DeltaTime;
        if (!GateOpens(save.waitDisposeTime)) return;
        var t = save.waitDisposeTime;
        ShowMinutes(MathF.Abs(t) < 1e-6f ? 0 : (int)t / 60);
        ShowTime(t);
        if (save.waitDisposeTime <= 0)
        {
            EventOver(false);
            save.waitDisposeTime = 0;
        }
    }

    /// <summary>The settling countdown; at its end the reward waits on the home screen.</summary>
    public void DisposeIng()
    {
        var save = eventSave!;
        save.DisposeDownTime -= Time.DeltaTime;
        if (!GateOpens(save.DisposeDownTime)) return;
        ShowMinutes((int)save.DisposeDownTime / 60);
        ShowTime(save.DisposeDownTime);
        if (save.DisposeDownTime <= 0) WaitReceiveReward();
    }

    private bool GateOpens(float t)
    {
        if (!(t < curTime + 1)) return false;
        curTime = t - 1;
        return true;
    }

    // The countdown is shown anew every frame while what it reads changes once a second: the minutes, the seconds and
    // the text are made again only when the number they show changes.
    private int _minutesShown = int.MinValue, _secondsShown = int.MinValue;
    private string? _countdown;

    private void ShowMinutes(int m)
    {
        if (m == _minutesShown && min.Length > 0) return;
        _minutesShown = m;
        min = m < 10 ? "0" + m : m.ToString(CultureInfo.InvariantCulture);
        _countdown = null;
    }

    private void ShowTime(float t)
    {
        var r = (int)t % 60;
        if (r != _secondsShown || s.Length == 0)
        {
            _secondsShown = r;
            s = r < 10 ? "0" + r : r.ToString(CultureInfo.InvariantCulture);
            _countdown = null;
        }
        UIMgr.GetUI<HomePagePanel>()?.EventMaintainTime(_countdown ??= CountdownText(min, s));
    }

    /// <summary>The home screen's countdown: "(mm:ss)", minutes of 100 and more in full.</summary>
    public static string CountdownText(string minutes, string seconds) => "(" + minutes + ":" + seconds + ")";

    public void WaitReceiveReward()
    {
        eventSave!.eventState = EventState.ES_SettlementOver;
        UIMgr.GetUI<HomePagePanel>()?.WaitReceiveAward(false);
    }

    /// <summary>The interval between events; at its end the next kind is offered.</summary>
    public void StartEvent()
    {
        var save = eventSave!;
        save.startDownTime -= Time.DeltaTime;
        if (save.startDownTime > 0) return;
        save.eventState = EventState.ES_Start;
        PlayerDataMgr.ChangeSpecialEvent(-1);
        curTime = save.waitDisposeTime - 1;
    }

    /// <summary>Ends the current event: the button goes, the interval starts and an open event screen hides.</summary>
    public void EventOver(bool WatchAd)
    {
        var home = UIMgr.GetUI<HomePagePanel>();
        if (home is null)
        {
            UIMgr.ShowPanel<HomePagePanel>(null, 0f, []);
            return;
        }
        home.EndSpecialEvent();
        var save = eventSave;
        if (save is null) return;
        if (WatchAd)
        {
            E_EventAnalysis? name = save.eventType switch
            {
                SpecialEventType.ST_DailyPaper => E_EventAnalysis.ad_prediction_1,
                SpecialEventType.ST_ClearMonster => E_EventAnalysis.ad_dementor_1,
                SpecialEventType.ST_CollageEchange => E_EventAnalysis.ad_exchange_1,
                _ => null,
            };
            if (name is { } n) SDKManager.SendEvent(n, "EmptyKey", "EmptyValue");
        }
        save.eventState = EventState.ES_Over;
        save.startDownTime = AppConst_Data.DataArray.SpecialEventInterval * AppConst_Data.DataArray.SpecialEventCDTimeCoe;
        CloseEventUI?.Invoke();
    }

    /// <summary>Starts the settling of a monster hunt (halved after the ad answer) or a college visit.</summary>
    public void BeginDispose(bool isPlayAd)
    {
        if (eventSave is not { } save) return;
        switch (save.eventType)
        {
            case SpecialEventType.ST_ClearMonster:
                save.eventState = EventState.ES_SettlementIng;
                if (isPlayAd) save.DisposeDownTime *= 0.5f;
                curTime = save.DisposeDownTime - 1;
                break;
            case SpecialEventType.ST_CollageEchange:
                save.eventState = EventState.ES_SettlementIng;
                save.DisposeDownTime = AppConst_Data.DataArray.SpecialEvenType3JoinDuration;
                curTime = save.DisposeDownTime - 1;
                break;
        }
    }

    /// <summary>
    /// Halves the settling of the hunt answered with the ad, a while after the answer. It only ever touches the
    /// record it was started for: after a chapter switch the manager holds no record or another chapter's, and
    /// then it does nothing.
    /// </summary>
    public void BeginDisposeLater(SpecialEventSave save, float delay) => StartCoroutine(DisposeLater(save, delay));

    private System.Collections.IEnumerator DisposeLater(SpecialEventSave save, float delay)
    {
        yield return new WaitForSeconds(delay);
        if (!ReferenceEquals(eventSave, save) || save.eventState != EventState.ES_SettlementIng) yield break;
        UIMgr.GetUI<HomePagePanel>()?.SpecialEvent2OpenAnima();
        BeginDispose(true);
    }

    /// <summary>Opens the screen of the event as it stands: its kind's screen, or the settlement once settled.</summary>
    public void OpenUIPanel()
    {
        if (eventSave is not { } save) return;
        switch (save.eventState)
        {
            case EventState.ES_Start:
            case EventState.ES_SettlementIng:
                switch (save.eventType)
                {
                    case SpecialEventType.ST_DailyPaper: Open<SpecialEvent_Type1_Panel>(); break;
                    case SpecialEventType.ST_ClearMonster: Open<SpecialEvent_Type2_Panel>(); break;
                    case SpecialEventType.ST_CollageEchange: Open<SpecialEvent_Type3_Panel>(); break;
                    default: Log.Warning("事件开始有误:" + save.eventType); break;
                }
                break;
            case EventState.ES_SettlementOver:
                UIMgr.ShowPanel<SpecialEventRewardPanel>(null, 0f, []);
                break;
        }
    }

    private static void Open<T>() where T : SpecialEventPanel
    {
        UIMgr.ShowPanel<T>(null, 0f, []);
        UIMgr.GetUI<T>()?.InitText();
    }

    public void PauseEvent() => isPause = true;
    public void ContinueEvent() => isPause = false;
    public void OnPlayAd() => isPlayAd = true;
    public void OnStopAd() => isPlayAd = false;
    public void AppLicationFocus(bool focus) => this.focus = focus;

    /// <summary>Drops the chapter being left: nothing moves until the next chapter's <see cref="Init"/>.</summary>
    public void ChangeScene()
    {
        eventSave = null;
        isPause = true;
    }
}
