using System.Globalization;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Screens.Main;

// The home screen's widgets that mirror what the boost and event managers push: the boost buttons,
// the two running boosts with their countdowns and the special-event button.
public partial class HomePagePanel
{
    public GameObject? UpSpeed_obj;
    public Text? Time_text;
    public GameObject? UpRevenue_obj;
    public Text? UpRevenueTime_text;
    public Button? UpRevenueAward_Btn;
    public GameObject? UpRevenueTips_obj;
    public AutoHide? UpRevenueAward_autoHide;
    public Text? UpRevenueTipsHead_text;
    public Text? UpRevenueTipsDesc_text;
    public Image? SpecialEventIcon_img;
    /// <summary>The experience badge copied for each magician who gained experience while the school was away.</summary>
    public AddExpEffItem? expEffItem;
    public List<AddExpEffItem> expEffItemList = new();
    /// <summary>Seconds between two magicians' experience badges.</summary>
    public const float ExpBadgeGap = 0.5f;
    public Text? SpecialEventName_Text;
    public Text? SpecialEventTime_Text;

    /// <summary>A boost offer of that kind starts: its button shows.</summary>
    public void StartAdEvent(TouchAdType _type) => BoostButton(_type)?.GameObject.SetActive(true);

    public void StopAdEvent(TouchAdType _type) => BoostButton(_type)?.GameObject.SetActive(false);

    private Button? BoostButton(TouchAdType type) => (int)type is >= 0 and < 5 ? BoostButtons[(int)type] : null;

    public void OpenUpSeedUI(bool _setActive) => UpSpeed_obj?.SetActive(_setActive);

    public void OpenSchoolCelebrationUI(bool _setActive) => UpRevenue_obj?.SetActive(_setActive);

    public void SetUpSpeedFilled(float _amout) => Time_text.Set(CompuetTimeToString((int)_amout));

    public void SetUpRevenueFilled(float _amout) => UpRevenueTime_text.Set(CompuetTimeToString((int)_amout));

    /// <summary>The school celebration's hint: its name, the extra income and the time it still runs.</summary>
    public void OpenUpRevenueAwardTips()
    {
        Click();
        UpRevenueAward_autoHide?.OnShow();
        var rows = TouchAd_DataBase.GetArray(0, -1);
        if (rows is { Length: > (int)TouchAdType.T_SchoolCelebration })
            UpRevenueTipsHead_text.Set(LanguageMgr.GetTranstion(rows[(int)TouchAdType.T_SchoolCelebration].Name));
        var records = PlayerDataMgr.GetAllTouchAdSaveList(PlayerDataMgr.CurrentChapter);
        if (records is null || !records.TryGetValue(TouchAdType.T_SchoolCelebration, out var b)) return;
        UpRevenueTipsDesc_text.Set(LanguageMgr.GetTranstion(85, 35, LanguageMgr.GetTranstion(85, 29),
            Percent("<color=#11FF68>{0}%</color>", b.AddRevenue_f), "<color=#11FF68>" + CompuetTimeToString((int)b.upSpeedDownTime) + "</color>"));
    }

    // The screen's own countdowns: the rank tower's special reward first, then the divination buff.
    protected override void Update()
    {
        var dt = Time.DeltaTime;
        TickRanking(dt);
        TickDivination(dt);
    }

    /// <summary>
    /// The magicians' experience from the time away, one badge each half a second in the map's order, skipping
    /// those who gained nothing. Badges are reused; a new one is made only when more magicians gain at once than before.
    /// </summary>
    public void PlayEff(Dictionary<int, int> promoteWizardID)
    {
        if (!GameObject.ActiveInHierarchy || expEffItem is null) return;
        StartCoroutine(ShowExpBadges(new List<KeyValuePair<int, int>>(promoteWizardID)));
    }

    private System.Collections.IEnumerator ShowExpBadges(List<KeyValuePair<int, int>> gains)
    {
        var i = 0;
        foreach (var (magician, exp) in gains)
        {
            if (exp == 0) continue;
            if (i >= expEffItemList.Count) expEffItemList.Add(Instantiate(expEffItem!, expEffItem!.Transform.Parent));
            expEffItemList[i].Init(magician, exp);
            i++;
            yield return new WaitForSeconds(ExpBadgeGap);
        }
    }

    /// <summary>
    /// The chapter's special event has begun (or the game starts with one being settled): the button with
    /// the event's name, and its badge while the event still waits to be played.
    /// </summary>
    public void BeginSpecialEvent(bool isGameBegin)
    {
        AnimaBg_obj?.SetActive(false);
        var save = eventSave ?? PlayerDataMgr.GetSpecialEventSave(PlayerDataMgr.CurrentChapter);
        if (save is null) return;
        var badge = SpecialEventTip_btn;
        if (save.eventState != EventState.ES_Start) badge?.GameObject.SetActive(false);
        else if (badge is not null)
        {
            badge.GameObject.SetActive(true);
            badge.Interactable = true;
        }
        switch (save.eventType)
        {
            case SpecialEventType.ST_DailyPaper:
                SpecialEventName_Text.Set(LanguageMgr.GetTranstion(52, 1));
                SetEventIcon(0);
                break;
            case SpecialEventType.ST_ClearMonster:
                SpecialEventName_Text.Set(LanguageMgr.GetTranstion(52, 2));
                SetEventIcon(1);
                if (isGameBegin && badge is not null)
                {
                    badge.GameObject.SetActive(true);
                    var top = save.rewardGrade == RewardGrade.SS;
                    if (top) AnimaBg_obj?.SetActive(true);
                    badge.Interactable = !top;
                }
                break;
            case SpecialEventType.ST_CollageEchange:
                SpecialEventName_Text.Set(LanguageMgr.GetTranstion(52, 3));
                SetEventIcon(2);
                break;
        }
        SpecialEvent_btn?.GameObject.SetActive(true);
    }

    private void SetEventIcon(int row)
    {
        if (SpecialEvent_DataBase.GetArray(0, -1) is { } rows && row < rows.Length) SetSprite(SpecialEventIcon_img, "specialevent", rows[row].icon);
    }

    public void EndSpecialEvent() => SpecialEvent_btn?.GameObject.SetActive(false);

    /// <summary>The event's time is up: its reward waits to be taken.</summary>
    public void WaitReceiveAward(bool isGameBegin)
    {
        if (SpecialEventTip_btn is { } badge)
        {
            badge.GameObject.SetActive(true);
            badge.Interactable = true;
        }
        if (isGameBegin && eventSave is { rewardGrade: RewardGrade.SS }) AnimaBg_obj?.SetActive(true);
        SpecialEventTime_Text.Set(LanguageMgr.GetTranstion(1, 15));
    }

    public void EventMaintainTime(string _time)
    {
        SpecialEventTime_Text.Set(_time);
        if (eventSave is { eventType: SpecialEventType.ST_ClearMonster, rewardGrade: RewardGrade.SS } && SpecialEventTip_btn is { } badge)
        {
            badge.GameObject.SetActive(true);
            badge.Interactable = false;
        }
    }

    public void SpecialEvent2OpenAnima() => AnimaBg_obj?.SetActive(true);

    /// <summary>The long duration format: "hh:mm:ss", hours unpadded from ten hours on (40000 s: 11:06:40).</summary>
    public static string TimeChengToSting(int timer) => GlobeFunction.Instance.TimeChengToSting(timer);

    /// <summary>The boosts' short format: minutes and seconds only, whole hours left out (3700 s: 01:40); "00:00" when over.</summary>
    public static string CompuetTimeToString(int _time)
    {
        if (_time <= 0) return "00:00";
        return Two(_time / 60 % 60) + ":" + Two(_time % 60);
    }

    private static string Two(int value) => value > 9 ? value.ToString(CultureInfo.InvariantCulture) : "0" + value.ToString(CultureInfo.InvariantCulture);
}
