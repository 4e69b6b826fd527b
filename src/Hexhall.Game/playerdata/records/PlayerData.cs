namespace Hexhall.PlayerRecords;

/// <summary>
/// The root of everything the game remembers about one player. The field order, names and types are
/// the save format: never reorder, rename or retype a field, and add new ones only at the end.
/// The chapter-scoped state lives in <see cref="Chapter"/> records under <see cref="chapterDic"/>.
/// </summary>
[SaveName("Ombrel.PlayerData")]
public partial class PlayerData
{
    /// <summary>Read by the offline-earnings screen; nothing sets it.</summary>
    public bool retainOfflinepRatio_240;
    /// <summary>The school name entered for the rank tower.</summary>
    public string? RunesteadName;
    /// <summary>Magician-tower climbs available.</summary>
    public int TowerUpCount;
    public int RewardAddTowerUpCount;
    /// <summary>The magician tower's current layer.</summary>
    public int TowerLayer;
    /// <summary>A tower timer: start time and remaining seconds.</summary>
    public (DateTime, long) TowerTime;
    /// <summary>When the player was last seen; offline earnings count from it.</summary>
    public DateTime playerOfflineTime;
    /// <summary>The version that wrote the save; migration compares it.</summary>
    public string? gameVersion;
    public int curChapterID;
    public NoviceGuideSave? NoviceGuide;
    public long magicStone;
    public long soulFragment;
    public int holyWater;
    public int MagicFruit;
    public int TechTreeLevel;
    public int WizardChip;
    public MagicTreeSave? magicTreeSave;
    public FountainSave? fountainSave;
    /// <summary>Tech-tree fruits by their place on the tree (<see cref="TechTreeSave.truitId"/>).</summary>
    public OrderedDictionary<int, TechTreeSave>? TechTreeFruitDic;
    public AllFruitSkillBonusCount? skillBonusCount;
    /// <summary>Adventure state per adventure map id.</summary>
    public OrderedDictionary<int, AdventureSave>? WizardAdventureSaveDic;
    public WizardTower_RankingSave? wizardTower_RankingSave;
    public ReviewSaveData? reviewSaveData;
    public int trainingCount;
    public RankingTowerAds? rankingTowerAds;
    public DivinationSave? dailyDivinationSave;
    public List<GemSave>? gemSaveList;
    public int GemWarehouseCount;
    /// <summary>Owned weapons; they use the gem record.</summary>
    public List<GemSave>? weaponSaveList;
    public int weaponWarehouseCount;
    public IllicitMarket? IllicitMarket;
    /// <summary>Whether students show dialogue bubbles.</summary>
    public bool DialogueDisplay;
    /// <summary>Music on, sound effects on, language index.</summary>
    public Tuple<bool, bool, int>? GameSetting;
    /// <summary>The chapters entered so far, by chapter id 1 to 4.</summary>
    public OrderedDictionary<int, Chapter>? chapterDic;
    /// <summary>Owned magicians by magician id.</summary>
    public OrderedDictionary<int, HaveWizardGuideSave>? haveWizardGuideDic;
    public OrderedDictionary<int, ChooseAvatarSave>? chooseAvatarSaveDic;
    public int avatarId;
    /// <summary>Stored promotion chance per magician id.</summary>
    public OrderedDictionary<int, MagicianPromoteProbSave>? MagicianAdvanceProbDic;
    public int WatchAdCount;
    public int UnlockOrUpgradeTeacherNum;
    public int UnlockOrUpgradeBuffNum;
    public int WizardStarNum;
    /// <summary>Per chapter 1 to 4: its scene has been entered once.</summary>
    public (bool, bool, bool, bool) ChapterUnlockTuple;
    public bool OnlineGameTime_5min;
    public bool OnlineGameTime_10min;
    public bool OnlineGameTime_20min;
    public bool OnlineGameTime_30min;
    public bool OnlineGameTime_40min;
    public bool OnlineGameTime_50min;
    public bool OnlineGameTime_60min;
    public int makeFullCount;
    public DateTime makeFullTime;
    public DateTime LotteryTime;
    /// <summary>Lottery turns left; -1 until first granted.</summary>
    public int LotteryTimes;
    public List<int>? LotteryHasRewardList;
    public DateTime UserFirstLoginTime;
    /// <summary>Total online time in minutes.</summary>
    public long UserOnlineTime;
    public long TrainUserJewel;
    public PetData? g_petData;
    public MagicChessData? g_magicChessData;
    public TarotData? g_tarotData;
    public Gacha? GachaData;
}
