namespace Hexhall.PlayerRecords;

/// <summary>Kinds of the rank tower's special income bonus.</summary>
[SaveName("Ombrel.RankingSpecAwardType")]
public enum RankingSpecAwardType
{
    all = 0,
    classRoom = 1,
    liveRoom = 2,
    canting = 3,
    shopRoom = 4,
    none = 5,
}

/// <summary>The player's ranking record.</summary>
[SaveName("Ombrel.WizardTower_RankingSave")]
public partial class WizardTower_RankingSave
{
    /// <summary>Kept empty; the rivals live in the rival-school file.</summary>
    public List<RankingRobotData>? robotList;
    public DateTime RecRankingTime;
    public DateTime RewardDayTime;
    public bool isCanReceive;
    public RankingSpecAwardType SpecRewardType;
    public RankingSpecAwardType NextSpecRewardType;
    public DateTime getRewardTime;
    public int RewardTime;
    public float RewardProb_f;
    public int RewardProb;
    public float specAward_All_DownTime;
    public float specAward_LiveRoom_DownTime;
    public float specAward_canting_DownTime;
    public float specAward_classRoom_DownTime;
    public float specAward_shopRoom_DownTime;
    public int curRanking;
}

/// <summary>One simulated rival school.</summary>
[SaveName("Ombrel.RankingRobotData")]
public partial class RankingRobotData
{
    private int _floos;
    public int cambatPower;
    /// <summary>Row of the rank list for its name, -1 none.</summary>
    public int nameIndex;

    /// <summary>The rival's floor, capped at 300 when read and stored as given.</summary>
    public int floos
    {
        get => Math.Min(_floos, 300);
        set => _floos = value;
    }
}
