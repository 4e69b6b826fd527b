using Hexhall.Config;
using Hexhall.Framework;

namespace Hexhall.PlayerRecords;

// The tarot's day: a number of plays a day, a cooldown between plays, and after the day's last play a wait
// until midnight. A day has changed when the calendar date differs: the same day of the month a month later is
// another day too.
public partial class TarotData
{
    /// <summary>The rewards a run can bank, one entry per reward row.</summary>
    public const int RewardKinds = 4;

    /// <summary>The steps of a run: one per row of the step table.</summary>
    public static int StepCount => Tarot_Data.DataArray.Length;

    /// <summary>Runs a day.</summary>
    public static int RunsADay => AppConst_Data.DataArray.TarotTimes;

    /// <summary>A full day of plays, no cooldown, the first step and an empty bank.</summary>
    public TarotData()
    {
        var now = TimeHelp.GetNowTime();
        m_leftTimes = AppConst_Data.DataArray.TarotTimes;
        m_cdTime = 0;
        m_tarotTime = now;
        m_CDOverTime = now;
        m_tarotIndex = 1;
        m_tarotRate = StepRate(1);
        m_rewardNum = new List<TarotReward>();
        var rows = TarotReward_Data.DataArray;
        for (var i = 0; i < RewardKinds && i < rows.Length; i++) m_rewardNum.Add(new TarotReward { m_id = rows[i].ID, m_num = 0 });
    }

    private bool IsNewDay(DateTime now) => m_tarotTime.Date != now.Date;

    /// <summary>
    /// The daily check when the button is built: a new day refills the plays, the cooldown is counted from its end
    /// time, and a run left standing at its last step without a win is closed.
    /// </summary>
    public void InitTarot()
    {
        var now = TimeHelp.GetNowTime();
        if (IsNewDay(now)) ResetTarotTimes();
        RrsetCdTime();
        if (m_tarotIndex >= StepCount && !m_refreshEnable) ResetTarotData();
    }

    /// <summary>
    /// Ends a run: back to the first step with an empty bank. On a new day the plays refill with no cooldown;
    /// otherwise a cooldown starts, or, with no play left, the wait until the next midnight.
    /// </summary>
    public void ResetTarotData()
    {
        var now = TimeHelp.GetNowTime();
        m_tarotIndex = 1;
        m_resetCount = 0;
        m_refreshEnable = false;
        m_startTarot = false;
        m_tarotRate = StepRate(1);
        foreach (var reward in m_rewardNum ?? []) reward.m_num = 0;
        if (IsNewDay(now))
        {
            m_leftTimes = AppConst_Data.DataArray.TarotTimes;
            m_cdTime = 0;
            m_tarotTime = now;
            return;
        }
        if (m_leftTimes <= 0)
        {
            m_CDOverTime = now.Date.AddDays(1);
            m_cdTime = MagicChessData.SecondsUntil(m_CDOverTime);
            return;
        }
        var cd = AppConst_Data.DataArray.TarotCD;
        m_cdTime = m_leftTimes == 2 ? At(cd, 0) : At(cd, 1);
        m_CDOverTime = now.AddSeconds(m_cdTime);
    }

    /// <summary>A full day of plays again.</summary>
    public void ResetTarotTimes()
    {
        m_leftTimes = AppConst_Data.DataArray.TarotTimes;
        m_tarotTime = TimeHelp.GetNowTime();
    }

    /// <summary>Seconds of cooldown left, from its end time (negative once it has passed).</summary>
    public void RrsetCdTime() => m_cdTime = MagicChessData.SecondsUntil(m_CDOverTime);

    internal static int StepRate(int step)
    {
        foreach (var row in Tarot_Data.DataArray)
            if (row.ID == step) return row.Rate;
        return 0;
    }

    private static int At(int[] values, int i) => i < values.Length ? values[i] : 0;
}
