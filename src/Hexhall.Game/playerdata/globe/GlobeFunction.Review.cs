using System.Globalization;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.Services;

namespace Hexhall.PlayerRecords;

/// <summary>The moments at which the game may ask for a store review.</summary>
public enum RevieCheckType
{
    CanTing = 1,
    Class = 2,
    CrawlTower = 3,
    Guide = 4,
    Explore = 5,
    WazidLevUp = 6,
}

/// <summary>The store-review prompt and the retention and long-play marks.</summary>
public partial class GlobeFunction
{
    /// <summary>At most once per process, a matching review row opens the prompt over the main screens.</summary>
    public void CheckReview(RevieCheckType type, int value)
    {
        if (!ShowReview)
            return;
        var review = PlayerDataMgr.g_playerData?.reviewSaveData;
        if (review is null)
        {
            Log.Error("PlayerDataMgr.g_playerData.reviewSaveData 为空");
            return;
        }
        if (review.IsReview || review.LoginTime <= 0)
            return;
        var rows = new List<Review_PropertyBase>();
        foreach (var row in Review_DataBase.GetArray(0))
        {
            if (row.Type == (int)type && row.IsAalid == 1)
                rows.Add(row);
        }
        bool show;
        switch (type)
        {
            case RevieCheckType.CanTing:
            case RevieCheckType.Guide:
                show = IsOpenReviewPanel(rows, 0);
                break;
            case RevieCheckType.Class:
                show = IsOpenReviewPanel(rows, PlayerDataMgr.GetClassRoomUnlockCount(-1));
                break;
            case RevieCheckType.CrawlTower:
            case RevieCheckType.Explore:
                show = IsOpenReviewPanel(rows, value);
                break;
            case RevieCheckType.WazidLevUp:
                var magician = PlayerDataMgr.GetHaveWizardGuide(value);
                show = magician is not null && rows.Exists(r =>
                    r.Condition.Length > 1 && (r.Condition[0] == value || r.Condition[0] == 0) && magician.level == r.Condition[1]);
                break;
            default:
                return;
        }
        if (show)
            ScreenNotices.ReviewPromptDue.Invoke();
    }

    /// <summary>Some row names this chapter (or any) and the game value.</summary>
    public bool IsOpenReviewPanel(List<Review_PropertyBase> rows, int gameValue)
    {
        var chapter = PlayerDataMgr.GetGameChaperId();
        return rows.Exists(r => r.Condition.Length > 1 && (r.Condition[0] == 0 || r.Condition[0] == chapter) && r.Condition[1] == gameValue);
    }

    private const string UserKeepLoginDays = "UserKeepLoginDays";
    private const string UserKeepTimeSign = "UserKeepTimeSign";

    /// <summary>
    /// Days 2 to 7 after the first login are each reported once: the preference holds the last
    /// reported day. The very first start only remembers the login.
    /// </summary>
    public void HandleUserKeepEvent()
    {
        if (PlayerPrefs.GetInt(UserKeepLoginDays, 999) == 999)
        {
            PlayerDataMgr.SetUserFirstLoginTime(TimeHelp.GetNowTime());
            PlayerPrefs.SetInt(UserKeepLoginDays, 1);
            return;
        }
        var days = (StartTime - PlayerDataMgr.GetUserFirstLoginTime()).Days;
        if (days < 1 || days > 6)
            return;
        if (PlayerPrefs.GetInt(UserKeepLoginDays, 999) == days + 1)
            return;
        var retention = E_EventAnalysis.Retention_2 + (days - 1);
        SDKManager.SendEvent(retention, "EmptyKey", "EmptyValue");
        KochavaSDKManager.Instance.SendEvent(retention.ToString(), "GameName", "Runestead");
        PlayerPrefs.SetInt(UserKeepLoginDays, days + 1);
    }

    /// <summary>At quit, a run of 30 minutes or more refreshes the long-play stamp once a day.</summary>
    public void HandleUerTimeEvent()
    {
        var now = TimeHelp.GetNowTime();
        var minutes = (int)(now - GameStarTime).TotalMinutes;
        Log.Info(string.Format(CultureInfo.InvariantCulture, "/// 本次游戏时间：{0}分钟", minutes));
        if (minutes < 30)
            return;
        var stored = PlayerPrefs.GetString(UserKeepTimeSign, "999");
        if (stored == "999")
        {
            Log.Info("/// 首次存入时间：" + now.ToString(CultureInfo.InvariantCulture));
            PlayerPrefs.SetString(UserKeepTimeSign, now.ToString("o", CultureInfo.InvariantCulture));
            return;
        }
        // A stamp that does not read back as a time is replaced rather than left to block the mark.
        if (!DateTime.TryParse(stored, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var last))
        {
            PlayerPrefs.SetString(UserKeepTimeSign, now.ToString("o", CultureInfo.InvariantCulture));
            return;
        }
        Log.Info(string.Format(CultureInfo.InvariantCulture, "/// 解析存入时间：{0}", last));
        var days = (now - last).Days;
        Log.Info(string.Format(CultureInfo.InvariantCulture, "/// 计算上次存入时间至今间隔：{0}天", days));
        if (days >= 1)
            PlayerPrefs.SetString(UserKeepTimeSign, now.ToString("o", CultureInfo.InvariantCulture));
    }
}
