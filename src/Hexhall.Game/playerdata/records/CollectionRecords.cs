using System.Numerics;

namespace Hexhall.PlayerRecords;

/// <summary>An avatar and what unlocks it.</summary>
[SaveName("Ombrel.ChooseAvatarSave")]
public partial class ChooseAvatarSave
{
    public int avatarID;
    public bool isUnlock;
    /// <summary>Monsters killed toward a monster avatar.</summary>
    public int attackMonsterCount;
    /// <summary>Unlocked and not yet seen.</summary>
    public bool isNew;

    public ChooseAvatarSave(int _id)
    {
        avatarID = _id;
    }
}

/// <summary>Rank-tower boosts left today and when they were refilled.</summary>
[SaveName("Ombrel.RankingTowerAds")]
public partial class RankingTowerAds
{
    public int spurCount;
    public DateTime begainTime;

    public RankingTowerAds()
    {
        Init();
    }
}

/// <summary>The daily divination and the buff it gave.</summary>
[SaveName("Ombrel.DivinationSave")]
public partial class DivinationSave
{
    public int awardID;
    public bool first;
    /// <summary>The last divination.</summary>
    public DateTime LastTime;
    /// <summary>The buff's percentage.</summary>
    public float buffProb;
    /// <summary>Seconds left of the buff.</summary>
    public float BuffDownTime;
    public DivinationType diviType;
    public int Divination_Send;
    /// <summary>The reward was doubled.</summary>
    public bool doubleReve;

    /// <summary>Clears the buff.</summary>
    public void Init()
    {
        awardID = 0;
        buffProb = 0;
        BuffDownTime = 0;
        diviType = DivinationType.ZB_none;
        doubleReve = false;
    }
}

/// <summary>A gem, or a weapon (same record).</summary>
[SaveName("Ombrel.GemSave")]
public partial class GemSave
{
    public int ID;
    public int level;
    /// <summary>0 when not equipped.</summary>
    public int EquippedMagicianID;

    public GemSave(int id, int _lev)
    {
        ID = id;
        level = _lev;
    }
}

/// <summary>The daily black market.</summary>
[SaveName("Ombrel.IllicitMarket")]
public partial class IllicitMarket
{
    public bool Refresh;
    /// <summary>The last refresh.</summary>
    public DateTime refTime;
    public List<IllicitGoods> Goods = new();
    /// <summary>Extra refreshes used.</summary>
    public int playAdsCount_extend;
}

/// <summary>One black-market offer.</summary>
[SaveName("Ombrel.IllicitGoods")]
public partial class IllicitGoods
{
    public int id;
    public int propID;
    public BigInteger[] propCount;
    public bool isBuy;
    /// <summary>The currency item id paid with.</summary>
    public int ExpendType;
    public BigInteger[] ExpendCount;

    public IllicitGoods(int _id)
    {
        id = _id;
        propCount = [BigInteger.MinusOne, BigInteger.MinusOne, BigInteger.MinusOne, BigInteger.MinusOne, BigInteger.MinusOne];
        ExpendCount = [BigInteger.MinusOne, BigInteger.MinusOne, BigInteger.MinusOne, BigInteger.MinusOne, BigInteger.MinusOne];
    }
}

/// <summary>Root of the rival-school file.</summary>
[SaveName("Ombrel.PlayerSubData")]
public partial class PlayerSubData
{
    public List<RankingRobotData> robotList;

    public PlayerSubData()
    {
        robotList = new List<RankingRobotData>();
    }
}
