using System.Numerics;
using Hexhall.Framework;

namespace Hexhall.PlayerRecords;

/// <summary>The special event of a chapter (also the chapter's unused second event record).</summary>
[SaveName("Ombrel.SpecialEventSave")]
public partial class SpecialEventSave
{
    public EventState eventState;
    /// <summary>Rank reached, -1 none.</summary>
    public int Ranked;
    public SpecialEventType eventType;
    /// <summary>Row of the event type's table.</summary>
    public int eventIndex;
    public float DisposeDownTime;
    public float waitDisposeTime;
    public float startDownTime;
    public int NeedCombatLowe;
    public int NeedCombatUpper;
    public int NeedStarLowe;
    public int NeedStarUpper;
    public long RewardRand;
    public BigInteger RewardRand_new;
    public int[] RewardRand2_new;
    public long joinFree;
    public BigInteger joinFree_new;
    public RewardGrade rewardGrade;
    /// <summary>The event has not been opened yet.</summary>
    public bool frist;

    public SpecialEventSave()
    {
        frist = true;
        eventState = EventState.ES_Over;
        Ranked = -1;
        eventType = SpecialEventType.ST_Start;
        eventIndex = 0;
        DisposeDownTime = 0;
        rewardGrade = RewardGrade.C;
        RewardRand2_new = new int[2];
        Init();
    }

    /// <summary>Clears the windows and rewards for the next event.</summary>
    public void Init()
    {
        NeedCombatLowe = -1;
        NeedCombatUpper = -1;
        NeedStarLowe = -1;
        NeedStarUpper = -1;
        RewardRand_new = BigInteger.MinusOne;
        RewardRand2_new ??= new int[2];
        RewardRand2_new[0] = -1;
        RewardRand2_new[1] = -1;
        joinFree_new = BigInteger.MinusOne;
        rewardGrade = RewardGrade.C;
    }
}

/// <summary>One tap-to-claim boost of a chapter.</summary>
[SaveName("Ombrel.TouchAdSave")]
public partial class TouchAdSave
{
    public TouchAdType touchAdType;
    public TouchAdState touchAdState;
    /// <summary>Extra students still to come.</summary>
    public int surplusConsumersCount;
    public float upSpeedDownTime;
    public float OverDownTime;
    public DateTime StartTime;
    public DateTime OverTime;
    public long RevenuePerMin;
    public BigInteger RevenuePerMin_new;
    public bool isPause;
    public float AddRevenue_f;

    public TouchAdSave(TouchAdType _type)
    {
        touchAdType = _type;
        touchAdState = TouchAdState.Over;
        StartTime = TimeHelp.GetNowTime();
        OverTime = TimeHelp.GetNowTime();
        RevenuePerMin_new = BigInteger.MinusOne;
    }

    /// <summary>Resets the boost when it starts.</summary>
    public void Init()
    {
        surplusConsumersCount = -1;
        upSpeedDownTime = -1;
        RevenuePerMin_new = BigInteger.MinusOne;
        AddRevenue_f = 0;
        isPause = false;
    }
}

/// <summary>A monster shown in the scene.</summary>
[SaveName("Ombrel.SceneMonsterEvent")]
public partial class SceneMonsterEvent
{
    public EventState eventState;
    public int monsterID;
    /// <summary>Reward item id; -1 after the monster died.</summary>
    public int RewardType;
    public long Reward;
    public BigInteger Reward_new;
    /// <summary>Scene position index, -1 none.</summary>
    public int posIndex;
    /// <summary>Combat power needed.</summary>
    public int cambatCapacity;
    public bool isDeath;
    public bool isShow;
    /// <summary>Kills so far.</summary>
    public int count;
    public bool isFirst;
    public bool over;
    public float startDownTime;

    public SceneMonsterEvent()
    {
        isFirst = false;
        over = false;
        count = 0;
        Init();
    }

    public void Init()
    {
        monsterID = 0;
        RewardType = 0;
        posIndex = -1;
        Reward_new = BigInteger.MinusOne;
        cambatCapacity = 0;
        isDeath = false;
        isShow = false;
    }
}

/// <summary>When a chapter was last left.</summary>
[SaveName("Ombrel.OfflineRevenueSave")]
public partial class OfflineRevenueSave
{
    public DateTime LastOfflineTime;
}
