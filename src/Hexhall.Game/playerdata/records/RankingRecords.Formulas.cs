using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;

namespace Hexhall.PlayerRecords;

// The player's place among the rival schools, and what a claimed ranking reward starts.
public partial class WizardTower_RankingSave
{
    /// <summary>The defaults of a record made now; the caller fills the rival schools first, then ranks the player.</summary>
    public static WizardTower_RankingSave Fresh()
    {
        var now = TimeHelp.GetNowTime();
        var record = new WizardTower_RankingSave
        {
            robotList = new List<RankingRobotData>(),
            RecRankingTime = now,
            RewardDayTime = now,
            isCanReceive = false,
            SpecRewardType = RankingSpecAwardType.all,
            NextSpecRewardType = RankingSpecAwardType.classRoom,
            getRewardTime = now,
        };
        record.InitRewardTime();
        return record;
    }

    public void InitRewardTime()
    {
        RewardTime = 0;
        RewardProb_f = 0f;
        specAward_All_DownTime = -1f;
        specAward_LiveRoom_DownTime = -1f;
        specAward_canting_DownTime = -1f;
        specAward_classRoom_DownTime = -1f;
        specAward_shopRoom_DownTime = -1f;
    }

    public void SetRecRankingTime() => RecRankingTime = TimeHelp.GetNowTime();

    /// <summary>
    /// The player's place: a floor the rank table covers gives its fixed place; above it, 1 + the rivals ahead (a
    /// higher floor, or the same floor with more power: the player wins ties), 1000 when every rival is ahead.
    /// </summary>
    public int GetPlayerRanking()
    {
        var floor = PlayerDataMgr.GetPlayerFloos();
        curRanking = FixedPlace(floor) ?? WalkPlace(floor, PlayerDataMgr.GetAllMagicianConbatPower());
        return curRanking;
    }

    private static int? FixedPlace(int floor)
    {
        var rows = PlayerRanking_Data.DataArray;
        if (rows is not { Length: > 0 } || rows[^1].playerLevel < floor) return null;
        foreach (var row in rows)
            if (row.playerLevel == floor) return row.ranking;
        return null;
    }

    private static int WalkPlace(int floor, int power)
    {
        var robots = PlayerDataMgr.g_playerSubData?.robotList;
        if (robots is null) return 1000;
        for (var k = 0; k < robots.Count; k++)
        {
            var r = robots[k];
            if (r.floos < floor || (r.floos == floor && r.cambatPower <= power)) return k + 1;
        }
        return 1000;
    }

    /// <summary>A claim: the due flag goes, the claim is stamped, and the next bonus kind starts for the row's hours.</summary>
    public void ReceiveReward(Tower_RankingAward_PropertyBase proper)
    {
        isCanReceive = false;
        getRewardTime = TimeHelp.GetNowTime();
        InitRewardTime();
        var k = (int)SpecRewardType + 1 < 2 ? (RankingSpecAwardType)((int)SpecRewardType + 1) : RankingSpecAwardType.all;
        SpecRewardType = k;
        NextSpecRewardType = (int)k + 1 < 2 ? (RankingSpecAwardType)((int)k + 1) : RankingSpecAwardType.all;
        RewardTime = (int)(proper.SpecAwardTime * 3600f);
        RewardProb_f = (int)k < proper.SpecAwardCoe.Length ? proper.SpecAwardCoe[(int)k] : 0;
        switch (k)
        {
            case RankingSpecAwardType.all: specAward_All_DownTime = RewardTime; break;
            case RankingSpecAwardType.classRoom: specAward_classRoom_DownTime = RewardTime; break;
            case RankingSpecAwardType.liveRoom: specAward_LiveRoom_DownTime = RewardTime; break;
            case RankingSpecAwardType.canting: specAward_canting_DownTime = RewardTime; break;
            case RankingSpecAwardType.shopRoom: specAward_shopRoom_DownTime = RewardTime; break;
        }
    }
}

// A rival school: a floor drawn by the start bands' weights and a power from that floor.
public partial class RankingRobotData
{
    /// <summary>A rival set by hand (floor 0, no name until given one).</summary>
    public RankingRobotData() { }

    /// <summary>A new rival: floor by weight, then its power.</summary>
    public RankingRobotData(int e)
    {
        nameIndex = -1;
        _floos = -1;
        _floos = DrawFloor();
        ComputeCambatPor();
    }

    private static int DrawFloor()
    {
        var random = GameRandom.Shared;
        var settings = Tower_RankingList_Data.DataArray is { Length: > 0 } s ? s[0] : null;
        var weights = settings?.RandomByWeight ?? [];
        var ends = settings?.RobotRandFloos ?? [];
        var total = weights.Sum();
        var a = random.Range(0, total);
        var sum = 0;
        for (var k = 0; k < weights.Length && k < ends.Length; k++)
        {
            sum += weights[k];
            if (a < sum) return random.Range(k == 0 ? 0 : ends[k - 1], ends[k]);
        }
        var floor = random.Range(0, 50);
        Log.Error("随机" + Math.Min(floor, 300));
        return floor;
    }

    /// <summary>The power of the floor's tower row (the first row past the table's end) plus 0 to 499.</summary>
    public void ComputeCambatPor()
    {
        var rows = RankTower_Data.DataArray;
        var at = floos;
        var row = rows is { Length: > 0 } ? (at >= 0 && at < rows.Length ? rows[at] : rows[0]) : null;
        cambatPower = (row?.NeedCombat ?? 0) + GameRandom.Shared.Range(0, 500);
    }
}
