namespace Hexhall.PlayerRecords;

/// <summary>Kinds of battle award; also the keys of a battle's award dictionary.</summary>
[SaveName("Ombrel.AwardType")]
public enum AwardType
{
    Jewel = 0,
    water = 1,
    fruit = 2,
    soulFragment = 3,
    exp = 4,
    gem = 5,
    weapon = 6,
}

/// <summary>The step of a running battle.</summary>
[SaveName("Ombrel.PlayerBattaleState")]
public enum PlayerBattaleState
{
    none = 0,
    start = 1,
    walk = 2,
    AppearMonter = 3,
    idle = 4,
    attack = 5,
    wait = 6,
    over = 7,
}

/// <summary>What one kind of award has collected in the running battle.</summary>
[SaveName("Ombrel.CombatAward")]
public partial class CombatAward
{
    public int count;
    /// <summary>Gem or weapon id of the last drop, 0 none.</summary>
    public int id;
    public int level;
}

/// <summary>The battle running on an adventure map.</summary>
[SaveName("Ombrel.CombatState")]
public partial class CombatState
{
    public PlayerBattaleState playerState;
    public int CurMonsterCount;
    public int surplusHp;
    public int monsterSurplusHp;
    public float combatTime;
    /// <summary>Never created; kept for the file format.</summary>
    public OrderedDictionary<AwardType, int>? awardDic;
    public OrderedDictionary<AwardType, CombatAward>? awardDic_new;
    public float timer;
}

/// <summary>One adventure map's party, levels, battle counts, training and running battle.</summary>
[SaveName("Ombrel.AdventureSave")]
public partial class AdventureSave
{
    public int chapterID;
    public int cureLevel;
    private int _battleLevel;
    public bool isPlayAd;
    public int curCanBattleCount;
    public DateTime battleRegainTime;
    public float battleRegain_TimeDown;
    public DateTime beginTrainingTime;
    public float beginTraining_TimeDown;
    public int TrainRevene;
    public int TrainMagicianID;
    public int trainTotalTime;
    public DateTime OfflineTime;
    public bool IsBattleing;
    public bool IsTraining;
    public CombatState? CombatState;
    /// <summary>An older form of the party; never read.</summary>
    public int[]? MateID;
    /// <summary>The party: (magician id, head index); -1 locked, 0 open and empty. Slot 0 is the captain.</summary>
    public (int, int)[]? MateIDArr;

    /// <summary>The highest level that may be played, capped at 46 when read.</summary>
    public int battleLevel
    {
        get => Math.Min(_battleLevel, 46);
        set => _battleLevel = value;
    }
}

/// <summary>A magician-keyed twin of the adventure record; defined, never created.</summary>
[SaveName("Ombrel.MagicianTowerSave")]
public partial class MagicianTowerSave
{
    public int magicianID;
    public int cureLevel;
    private int _battleLevel;
    public bool isPlayAd;
    public int curCanBattleCount;
    public DateTime battleRegainTime;
    public float battleRegain_TimeDown;
    public DateTime beginTrainingTime;
    public float beginTraining_TimeDown;
    public int rainRevene;
    public int trainTotalTime;
    public DateTime OfflineTime;
    public bool IsBattleing;
    public bool IsTraining;
    public CombatState? CombatState;

    public int battleLevel
    {
        get => Math.Min(_battleLevel, 16);
        set => _battleLevel = value;
    }
}
