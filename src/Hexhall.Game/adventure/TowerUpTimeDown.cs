using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Adventure;

/// <summary>
/// The rank tower's challenge counts come back one every <c>AddTowerUpCoutTime</c> minutes up to the cap, also for
/// the time the game was away (whole days counted up to three). The seconds left are kept in the save so a
/// countdown goes on from where it stood.
/// </summary>
public partial class TowerUpTimeDown : CSingletonMono<TowerUpTimeDown>
{
    public long TimeDownSeconds;
    public DateTime timeNow;
    public bool isTimeDown { get; set; }
    public bool isRushOffLinTime;

    /// <summary>Shows the countdown text each second, and the count (no text) after a change; set by the rank tower screen.</summary>
    public static Action<string?>? ShowTimeDown { get; set; }

    static TowerUpTimeDown() => EngineHost.OnReset(() => ShowTimeDown = null);

    private static int MinutesPerCount => AppConst_Data.DataArray.AddTowerUpCoutTime;
    private static int Cap => AppConst_Data.DataArray.MaxTowerUpcount;

    public override void Sign() { }

    protected override void Start()
    {
        if (!isRushOffLinTime) CalcuOffLineTime();
    }

    public float GetTimeDown() => TimeDownSeconds;

    public void StarTimeDown(long seconds)
    {
        TimeDownSeconds = seconds;
        isTimeDown = true;
        timeNow = TimeHelp.GetNowTime();
    }

    /// <summary>After a count was spent or came back: a full countdown starts when below the cap and none runs.</summary>
    public void CheckTimeDowning()
    {
        ShowTimeDown?.Invoke(null);
        if (PlayerDataMgr.GetTowerUpCount() < Cap && !isTimeDown) StarTimeDown(MinutesPerCount * 60L);
    }

    /// <summary>The counts earned while away; a countdown that ran when the game lost focus goes on from where it stood.</summary>
    public void CalcuOffLineTime()
    {
        isRushOffLinTime = true;
        var (lostFocus, storedSeconds) = PlayerDataMgr.GetTowerTime();
        var span = TimeHelp.GetNowTime() - lostFocus;
        long earned = 0, leftover = 0;
        if (span > TimeSpan.Zero)
        {
            var d = Math.Min(span.Days, 3) * 86400L + span.Hours * 3600L + span.Minutes * 60L + span.Seconds;
            var per = MinutesPerCount;
            earned = per == 0 ? 0 : d / 60 / per;
            leftover = d % 60 + (per == 0 ? 0 : d / 60 % per) * 60;
        }
        var gained = (int)Math.Min(earned, int.MaxValue);
        if (gained + PlayerDataMgr.GetTowerUpCount() < Cap)
        {
            PlayerDataMgr.SetTowerUpCount(gained, false);
            var rest = storedSeconds - leftover;
            if (rest <= 0)
            {
                PlayerDataMgr.SetTowerUpCount(1, false);
                CheckTimeDowning();
            }
            else StarTimeDown(rest);
            return;
        }
        PlayerDataMgr.SetTowerUpCount(gained, false);
        PlayerDataMgr.SetTowerTime(0);
    }

    protected override void Update()
    {
        if (!isTimeDown) return;
        if (PlayerDataMgr.GetTowerUpCount() >= Cap)
        {
            isTimeDown = false;
            PlayerDataMgr.SetTowerTime(0);
            return;
        }
        var now = TimeHelp.GetNowTime();
        // A hitch of several seconds still takes one second off: the countdown moves by whole frames of a second.
        if ((now - timeNow).Seconds < 1) return;
        timeNow = now;
        TimeDownSeconds -= 1;
        PlayerDataMgr.SetTowerTime(TimeDownSeconds);
        ShowTimeDown?.Invoke(GlobeFunction.Instance.ConvertTimeFormat(TimeDownSeconds));
        if (TimeDownSeconds > 0) return;
        isTimeDown = false;
        PlayerDataMgr.SetTowerUpCount(1, false);
        CheckTimeDowning();
    }
}
