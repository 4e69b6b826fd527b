using System.Numerics;

namespace Hexhall.PlayerRecords;

public partial class PlayerData
{
    /// <summary>
    /// One campus map: its gold, school stars and every room. Created the first time the chapter is
    /// entered and never removed. Field order is the save format.
    /// </summary>
    [SaveName("Ombrel.PlayerData+Chapter")]
    public partial class Chapter
    {
        public int schoolStar;
        /// <summary>A second event record kept with the chapter; nothing reads it.</summary>
        public SpecialEventSave? SceneEventSave;
        /// <summary>This chapter's gold.</summary>
        public BigInteger new_gold;
        /// <summary>Gold earned since the tutorial, read by the task list.</summary>
        public BigInteger new_taskGold;
        public bool ClassRoomUpSpeed;
        public AllTeacherSkillBonusCount? TeacherskillBonusCount;
        public SpecialEventSave? specialEventSave;
        public List<SceneMonsterEvent>? NewSceneEventSaveList;
        public OrderedDictionary<TouchAdType, TouchAdSave>? touchAdSave;
        public OrderedDictionary<int, CashCheckSave>? cashCheckSaveDic;
        public OrderedDictionary<int, ChangeClothSave>? changeClothSaveDic;
        public OrderedDictionary<int, ClassRoomSave>? classRoomSaveDic;
        public OrderedDictionary<int, PromoteSave>? promoteSaveDic;
        public OrderedDictionary<int, OfficeRoomSave>? officeRoomSaveDic;
        public OrderedDictionary<int, LibraryRoomSave>? libraryRoomSaveDic;
        public OrderedDictionary<int, LiveRoomSave>? liveRoomSaveDic;
        public OrderedDictionary<int, ShopRoomSave>? shopRoomSaveDic;
        public OrderedDictionary<int, CanTingRoomSave>? cantingRoomSaveDic;
        public OrderedDictionary<int, TrainingSave>? trainRoomSaveDic;
        public OrderedDictionary<int, SpecShopSave>? specShopRoomSaveDic;
        public List<RestudyHightLevStudent>? highLevAIList;
        /// <summary>Achievement progress keyed 1 to N.</summary>
        public OrderedDictionary<int, AchievementSave>? achievementProgerDic;
        public int CurRevenuePerMinute_Gold;
        public DateTime LastWishTime;
        public OfflineRevenueSave? offlineRevenueSave;
        public VendingMachineSave? VendingMachineSave;
        public RecruitInfo? recruitInfo;
        public List<EvaluationSystem>? EvaluaReserveList;
        public List<bool>? PlayerPriseList;
        public List<EvaluationSystem>? EvaluaList;
        public List<int[]>? PriseShowList;
        public List<GameTask>? GameTaskList;
        public int InprogressTaskId;
        /// <summary>Kept with the chapter; the lottery wheel uses the root's fields of the same names.</summary>
        public DateTime LotteryTime;
        public int LotteryTimes;
        public List<int>? LotteryHasRewardList;
        /// <summary>Every room of the chapter is built.</summary>
        public bool curBuildComplete;
        public OrderedDictionary<int, bool>? classRoomSkillUnlock;

        public Chapter()
        {
            LotteryTimes = -1;
        }

        public int SchoolStar
        {
            get => schoolStar;
            set => schoolStar = value;
        }
    }
}
