using System.Globalization;
using System.Numerics;
using Hexhall.Config;

namespace Hexhall.PlayerRecords;

// A tarot run on the record: its start, the steps, the bank, the retries and the payout. The screen asks for each
// of these and shows the result; it never changes the record itself.
public partial class TarotData
{
    /// <summary>The win chance of a retry after a loss.</summary>
    public const int RetryRate = 100;
    /// <summary>Retries after a loss offered through the ad gateway in one run; later ones cost magic stone.</summary>
    public const int AdRetries = 2;
    /// <summary>Giving up pays half the bank; the doubled collection twice it.</summary>
    public const float GiveUpRate = 0.5f, DoubleRate = 2f;

    /// <summary>A run may start: no cool-down, no run under way and a run left today.</summary>
    public bool CanStart => m_cdTime <= 0 && !m_startTarot && m_leftTimes > 0;

    /// <summary>The last step was won and the bank waits to be collected.</summary>
    public bool IsComplete => m_tarotIndex >= StepCount && m_refreshEnable;

    /// <summary>Starts a run: one of the day's runs is taken.</summary>
    public void StartRun()
    {
        m_startTarot = true;
        m_leftTimes--;
    }

    /// <summary>Moves to the next step and its chance.</summary>
    public void Tarot()
    {
        m_tarotIndex++;
        m_tarotRate = StepRate(m_tarotIndex);
    }

    /// <summary>The bank gains one win of a reward.</summary>
    public void AddReward(int id)
    {
        if (Bank(id) is { } entry && RewardRow(id) is { } row) entry.m_num += row.RewardNum;
    }

    /// <summary>After a won reward reached the bank: the last step completes the run, any other moves on.</summary>
    public void StepWon()
    {
        if (m_tarotIndex >= StepCount) m_refreshEnable = true;
        else Tarot();
    }

    /// <summary>A retry through the ad gateway: a sure win at the same step.</summary>
    public void RetryByAd()
    {
        m_tarotRate = RetryRate;
        m_resetCount++;
    }

    /// <summary>A retry for magic stone: a sure win at the same step, when the stones are there.</summary>
    public bool TryRetryByStone()
    {
        if (!PlayerDataMgr.TrySpendMagicStone(AppConst_Data.DataArray.TarotResetPrice)) return false;
        m_tarotRate = RetryRate;
        return true;
    }

    /// <summary>
    /// Scales the bank: every entry becomes its amount times the rate, cut toward zero, except a gold bank of one
    /// unit, which a rate of 1 or less leaves whole.
    /// </summary>
    public void SetRewardByRate(float rate)
    {
        foreach (var entry in m_rewardNum ?? [])
        {
            if (entry.m_id == 1 && rate <= 1f && entry.m_num <= 1) continue;
            entry.m_num = (int)(entry.m_num * rate);
        }
    }

    /// <summary>
    /// Ends the run: the bank, scaled by <paramref name="rate"/> when one is given, is paid into the currencies in
    /// bank order, and the record returns to its first step with the cool-down running. Returns what was paid, for
    /// the screen's fly-ins.
    /// </summary>
    public List<(int Id, BigInteger Amount)> Payout(float? rate)
    {
        if (rate is { } r) SetRewardByRate(r);
        var paid = new List<(int, BigInteger)>();
        foreach (var entry in m_rewardNum ?? [])
            if (entry.m_num > 0) paid.Add((entry.m_id, GetRewardById(entry.m_id, entry.m_num)));
        ResetTarotData();
        return paid;
    }

    /// <summary>Leaving after a loss: nothing is paid and the run ends.</summary>
    public List<(int Id, BigInteger Amount)> Leave()
    {
        ResetTarotData();
        return new();
    }

    /// <summary>Pays one bank entry; gold counts units of the total revenue. Returns the amount paid.</summary>
    public static BigInteger GetRewardById(int id, int num)
    {
        switch (id)
        {
            case 1:
                var gold = PlayerDataMgr.GetTotalRevenue() * num;
                PlayerDataMgr.SetGold(gold, -1);
                return gold;
            case 2: PlayerDataMgr.SetMagicStone(num); return num;
            case 3: PlayerDataMgr.SetHolyWater(num); return num;
            case 4: PlayerDataMgr.SetMagicFruit(num); return num;
            default: return BigInteger.Zero;
        }
    }

    /// <summary>The bank entry of a reward id.</summary>
    public TarotReward? Bank(int id) => m_rewardNum?.Find(e => e.m_id == id);

    /// <summary>The reward row of an id among the first four.</summary>
    public static TarotReward_PropertyBase? RewardRow(int id)
    {
        var rows = TarotReward_Data.DataArray;
        for (var i = 0; i < RewardKinds && i < rows.Length; i++)
            if (rows[i].ID == id) return rows[i];
        return null;
    }
}
