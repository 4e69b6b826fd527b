using System.Globalization;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

/// <summary>
/// The countdown bubble over the wish house: minutes and seconds until the next wish, or the ready star once
/// the cool-down since the chapter's last wish has run. A tap on the house during the countdown shows a tip
/// with the time left; a ready house opens its gifts.
/// </summary>
public partial class WishHouseOpenBtn : Singleton<WishHouseOpenBtn>
{
    public WorldLabel? DownTime_Text;
    public GameObject? Time_Obj;
    public GameObject? Spine_Obj;
    public bool isBeginDownTime;
    public int downTime;
    public float curTime;

    private static int Cooldown => AppConst_Data.DataArray.WishHouseCD;

    protected override void Start() => Invoke(AgainComputeTime, 0.5f);

    protected override void Update()
    {
        if (!isBeginDownTime) return;
        ComputeTime();
        SetTimeText();
    }

    private int Elapsed() =>
        TimeHelp.DiffSecondByTwoDateTime(GetCurTime(), PlayerDataMgr.GetLastWishTime(PlayerDataMgr.GetGameChaperId()), int.MaxValue);

    /// <summary>The seconds left; a bubble made without its wish house goes.</summary>
    public void TimeCompute()
    {
        if (DownTime_Text is null)
        {
            Destroy(GameObject);
            return;
        }
        var e = Elapsed();
        if (e >= Cooldown)
        {
            downTime = 0;
            SetTimeText();
        }
        else downTime = Cooldown - e;
    }

    /// <summary>Restarts the countdown view: the ready star, or the counting board.</summary>
    public void AgainComputeTime()
    {
        if (DownTime_Text is not null) DownTime_Text.Text = " ";
        TimeCompute();
        if (!IsAlive(this)) return;
        curTime = 0f;
        if (downTime <= 0)
        {
            Time_Obj?.SetActive(false);
            Spine_Obj?.SetActive(true);
            return;
        }
        isBeginDownTime = true;
        Time_Obj?.SetActive(true);
        Spine_Obj?.SetActive(false);
    }

    public void ComputeTime()
    {
        var e = Elapsed();
        if (e >= Cooldown)
        {
            isBeginDownTime = false;
            downTime = 0;
        }
        else downTime = Cooldown - e;
    }

    public void SetTimeText()
    {
        if (downTime <= 0)
        {
            if (DownTime_Text is not null) DownTime_Text.Text = "00:00";
            Time_Obj?.SetActive(false);
            Spine_Obj?.SetActive(true);
            return;
        }
        if (DownTime_Text is null) return;
        // Written every frame of the countdown, read anew once a second: the text is made again only when it changes.
        if (downTime != _secondsShown || _countdown is null)
        {
            _secondsShown = downTime;
            _countdown = CountdownText(downTime);
        }
        DownTime_Text.Text = _countdown;
    }

    private int _secondsShown;
    private string? _countdown;

    /// <summary>The countdown as minutes:seconds, both with two digits at least (605 s: "10:05").</summary>
    public static string CountdownText(int seconds)
    {
        var m = seconds / 60;
        var s = seconds % 60;
        var minutes = seconds < 60 ? "00" : seconds < 600 ? "0" + m.ToString(CultureInfo.InvariantCulture) : m.ToString(CultureInfo.InvariantCulture);
        var secs = s == 0 ? "00" : s < 10 ? "0" + s.ToString(CultureInfo.InvariantCulture) : s.ToString(CultureInfo.InvariantCulture);
        return minutes + ":" + secs;
    }

    public DateTime GetCurTime() => TimeHelp.GetNowTime();

    /// <summary>A tap on the wish house.</summary>
    public void OpenWishHouseUI()
    {
        if (downTime > 0)
        {
            TipsMgr.Instance.OpenMagicTreeTipsUI(TipsType.WishHouseCDing, downTime);
            return;
        }
        UIMgr.ShowPanel<WishHousePanel>(null, 0f, []);
        UIMgr.GetUI<WishHousePanel>()?.setOpenUIButton(this);
    }
}
