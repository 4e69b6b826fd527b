/*
 * Builds the starting state of a player's save: the account-wide values first, then the records of
 * one chapter, with opening amounts read from the configuration tables. The constructor runs
 * InitBaseData, AddChapter and InitChapterData in that order, and each step relies on what the one
 * before it has set. A later chapter takes the same path through AddChapter and then
 * SetNewChapterData. Collections are mostly created with ??= and filled with TryAdd, so existing
 * entries survive a repeated call, while plainly assigned values such as gold, stars and
 * timestamps start over.
 */
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;

namespace Hexhall.PlayerRecords;

// A new game and a newly entered chapter, filled from the tables.
public partial class PlayerData
{
    /// <summary>Builds the whole graph of a new game, with chapter 1 entered.</summary>
    public PlayerData()
    {
        RunesteadName = "";
        TowerUpCount = AppConst_Data.DataArray.CurrentTowerUpCount;
        TowerLayer = 1;
        playerOfflineTime = TimeHelp.GetNowTime();
        gemSaveList = new List<GemSave>();
        DialogueDisplay = true;
        GameSetting = Tuple.Create(true, true, PlayerDataMgr.GetDefauleLaugaueIndex());
        chapterDic = new OrderedDictionary<int, Chapter>();
        LotteryTimes = -1;
        // Must run before the two calls below: it sets curChapterID to 1, which until then is 0,
        // and both calls use that value as the chapter key.
        InitBaseData();
        AddChapter(curChapterID);
        InitChapterData(curChapterID);
    }

    /// <summary>The account-wide part of a new game.</summary>
    public void InitBaseData()
    {
        var consts = AppConst_Data.DataArray;
        gameVersion = Application.Version;
        NoviceGuide = new NoviceGuideSave();
        avatarId = 1;
        reviewSaveData = new ReviewSaveData();
        rankingTowerAds = new RankingTowerAds();
        // The start amounts are arrays in the table, and only the first element counts here; a
        // null or empty array gives 0.
        magicStone = FirstOf(consts.InitJewel);
        holyWater = FirstOf(consts.InitholyWater);
        GemWarehouseCount = 0;
        WizardChip = 0;
        MagicFruit = 0;
        trainingCount = 0;
        curChapterID = 1;
        NoviceGuide.GuideProgres = GuideStep.start;
        // From here ??= keeps a collection that already exists, such as the gemSaveList made by
        // the constructor. The records assigned with a plain new, such as NoviceGuide or
        // magicTreeSave, are replaced on each call.
        haveWizardGuideDic ??= new OrderedDictionary<int, HaveWizardGuideSave>();
        MagicianAdvanceProbDic ??= new OrderedDictionary<int, MagicianPromoteProbSave>();
        chooseAvatarSaveDic ??= new OrderedDictionary<int, ChooseAvatarSave>();
        WizardAdventureSaveDic ??= new OrderedDictionary<int, AdventureSave>();
        gemSaveList ??= new List<GemSave>();
        // Gives each magician in the guide table a record before InitProb runs below, because
        // InitProb only changes entries it finds and adds none. The indexer overwrites, so a
        // repeated call also resets stored chances.
        foreach (var magician in WizardGuide_DataBase.GetArray(0))
            MagicianAdvanceProbDic[magician.ID] = new MagicianPromoteProbSave(magician.ID);
        magicTreeSave = new MagicTreeSave();
        fountainSave = new FountainSave();
        TechTreeLevel = 1;
        TechTreeFruitDic ??= new OrderedDictionary<int, TechTreeSave>();
        InitProb(MagicianAdvanceProbDic);
        skillBonusCount ??= new AllFruitSkillBonusCount();
        OnlineGameTime_5min = false;
        OnlineGameTime_10min = false;
        LotteryTimes = -1;
        LotteryTime = TimeHelp.GetNowTime();
        LotteryHasRewardList ??= new List<int>();
        weaponSaveList ??= new List<GemSave>();
        GachaData = new Gacha();
    }

    private static int FirstOf(int[]? values) => values is { Length: > 0 } ? values[0] : 0;

    /// <summary>Adds an empty chapter record; the caller makes sure the chapter is new.</summary>
    public void AddChapter(int chapterID)
    {
        chapterDic ??= new OrderedDictionary<int, Chapter>();
        // An id already present keeps its record, and the new Chapter is dropped.
        chapterDic.TryAdd(chapterID, new Chapter());
    }

    /// <summary>Makes a chapter current and fills it as newly entered.</summary>
    public void SetNewChapterData(int chapterID)
    {
        // The id is switched before filling because the classroom lookups depend on the current
        // chapter. The record must already have been added through AddChapter; without it
        // InitChapterData returns at once and fills nothing.
        curChapterID = chapterID;
        InitChapterData(chapterID);
    }

    /// <summary>The starting promotion chances: those of the first classroom's first stage.</summary>
    public void InitProb(OrderedDictionary<int, MagicianPromoteProbSave> dic)
    {
        var row = ClassRoomStage_DataBase.GetPropertyByIndex(0, PlayerDataMgr.CurrentChapter);
        if (row is null) return;
        // The two arrays are parallel: position i holds a magician id and its chance. The loop
        // ends with the shorter array, so 3 ids with 2 chances set only the first 2, and ids
        // without a record are skipped.
        for (var i = 0; i < row.MagicianPromoteID.Length && i < row.MagicianPromoteProb.Length; i++)
            if (dic.TryGetValue(row.MagicianPromoteID[i], out var entry)) entry.prob = row.MagicianPromoteProb[i];
    }

    /// <summary>
    /// Fills a newly entered chapter: its gold and stars from the chapter map, the common records,
    /// the rooms each chapter opens with and their start bonus. The classroom lookups read the
    /// current chapter, which the callers have set to this one.
    /// </summary>
    public void InitChapterData(int chapterID)
    {
        if (chapterDic is null || !chapterDic.TryGetValue(chapterID, out var chapter)) return;
        // Chapter ids start at 1 and table rows at 0, so chapter 2 reads row 1. With no row, gold
        // and stars start at 0.
        var map = ChapterMap_DataBase.GetPropertyByIndex(chapterID - 1);
        chapter.new_gold = map?.InitGold ?? 0;
        // Assigned rather than added, and before AddStartingRooms, which adds its bonus on top; a
        // repeated call therefore does not count the bonus twice.
        chapter.schoolStar = map?.InitSchoolStar ?? 0;
        chapter.curBuildComplete = false;
        chapter.offlineRevenueSave = new OfflineRevenueSave { LastOfflineTime = TimeHelp.GetNowTime() };
        chapter.ClassRoomUpSpeed = false;

        chapter.specialEventSave ??= new SpecialEventSave();
        chapter.NewSceneEventSaveList ??= new List<SceneMonsterEvent>();
        chapter.SceneEventSave ??= new SpecialEventSave();
        chapter.touchAdSave ??= new OrderedDictionary<TouchAdType, TouchAdSave>();
        chapter.TeacherskillBonusCount ??= new AllTeacherSkillBonusCount();
        chapter.cashCheckSaveDic ??= new OrderedDictionary<int, CashCheckSave>();
        chapter.changeClothSaveDic ??= new OrderedDictionary<int, ChangeClothSave>();
        chapter.classRoomSaveDic ??= new OrderedDictionary<int, ClassRoomSave>();
        chapter.promoteSaveDic ??= new OrderedDictionary<int, PromoteSave>();
        chapter.officeRoomSaveDic ??= new OrderedDictionary<int, OfficeRoomSave>();
        chapter.libraryRoomSaveDic ??= new OrderedDictionary<int, LibraryRoomSave>();
        chapter.liveRoomSaveDic ??= new OrderedDictionary<int, LiveRoomSave>();
        chapter.shopRoomSaveDic ??= new OrderedDictionary<int, ShopRoomSave>();
        chapter.cantingRoomSaveDic ??= new OrderedDictionary<int, CanTingRoomSave>();
        chapter.trainRoomSaveDic ??= new OrderedDictionary<int, TrainingSave>();
        chapter.specShopRoomSaveDic ??= new OrderedDictionary<int, SpecShopSave>();
        chapter.VendingMachineSave ??= new VendingMachineSave(chapterID);
        // 20 is only the initial capacity; the list starts empty and can grow past it.
        chapter.highLevAIList ??= new List<RestudyHightLevStudent>(20);
        chapter.classRoomSkillUnlock ??= new OrderedDictionary<int, bool>();

        chapter.cashCheckSaveDic.TryAdd(1, new CashCheckSave());
        chapter.changeClothSaveDic.TryAdd(1, new ChangeClothSave());
        // Needs the room and cash-check dictionaries created above, since it uses them without a
        // null check.
        AddStartingRooms(chapter, chapterID);

        chapter.LastWishTime = TimeHelp.GetNowTime();
        chapter.CurRevenuePerMinute_Gold = 1;
        // Covers the enum values 0 to 4, giving five boosts; T_Down, 5, stays outside the range.
        for (var type = TouchAdType.T_UpSpeed; type <= TouchAdType.T_SchoolCelebration; type++)
            chapter.touchAdSave.TryAdd(type, new TouchAdSave(type));

        chapter.achievementProgerDic ??= new OrderedDictionary<int, AchievementSave>();
        var achievements = Achievement_DataBase.GetArrayLenth(chapterID);
        // Keys count from 1 while the constructor takes the 0-based row and stores row + 1 as its
        // index, so key and index agree: 3 achievements give keys 1, 2, 3 from rows 0, 1, 2.
        for (var i = 0; i < achievements; i++)
            chapter.achievementProgerDic.TryAdd(i + 1, new AchievementSave(i));

        chapter.recruitInfo ??= new RecruitInfo { SchoolConceptGrade = 1 };
        chapter.EvaluaReserveList ??= new List<EvaluationSystem>();
        chapter.EvaluaList ??= new List<EvaluationSystem>();
        chapter.PlayerPriseList ??= new List<bool>();
        chapter.PriseShowList ??= new List<int[]>();
    }

    /// <summary>The rooms each chapter opens with, and the stars they bring.</summary>
    private static void AddStartingRooms(Chapter chapter, int chapterID)
    {
        var current = PlayerDataMgr.CurrentChapter;
        // Any other id matches no case and gets neither rooms nor bonus stars.
        switch (chapterID)
        {
            case 1:
                chapter.classRoomSaveDic!.TryAdd(1, new ClassRoomSave(1, RoomState.Open));
                chapter.classRoomSaveDic.TryAdd(2, new ClassRoomSave(2, RoomState.WaitOpen));
                // Classroom 1 brings both its unlock stars and its seat stars; classroom 2, still
                // waiting to open, brings none. With 10 stars from the chapter map, 5 for the room
                // and 2 for the seat, the chapter starts at 17. A missing row counts as 0.
                chapter.schoolStar += (ClassRoomBasic_DataBase.GetPropertyByID(1, current)?.UnlockRoomAddStart ?? 0)
                    + (ClassRoomBasic_DataBase.GetPropertyByID(1, 1)?.UnlockSitAddStart ?? 0);
                break;
            case 2:
                chapter.classRoomSaveDic!.TryAdd(1, new ClassRoomSave(1, RoomState.WaitOpen));
                chapter.officeRoomSaveDic!.TryAdd(1, new OfficeRoomSave { officeLevel = 1, roomState = RoomState.Open });
                // Joins the record under key 1 that InitChapterData has just added, so this
                // chapter starts with two.
                chapter.cashCheckSaveDic!.TryAdd(2, new CashCheckSave());
                chapter.liveRoomSaveDic!.TryAdd(1, new LiveRoomSave
                {
                    roomState = RoomState.Open,
                    liveRoomLevel = 1,
                    unlockSitCount = 1,
                    liveTimeLevel = 1,
                    liveRoomItemDic = new OrderedDictionary<int, LiveRoomItem> { [1] = new LiveRoomItem { itemLevel = 1 } },
                });
                // The bonus comes from live room 1 alone, seat plus unlock stars; the open office
                // adds none.
                var dorm = LiveRoomBase_DataBase.GetPropertyByID(1, 2);
                chapter.schoolStar += (dorm?.UnlockSitAddStar ?? 0) + (dorm?.UnlockAddStar ?? 0);
                break;
            case 3:
                chapter.classRoomSaveDic!.TryAdd(1, new ClassRoomSave(1, RoomState.WaitOpen));
                // Only the unlock stars are added here, without the seat stars chapter 1 also
                // gets.
                chapter.schoolStar += ClassRoomBasic_DataBase.GetPropertyByID(1, current)?.UnlockRoomAddStart ?? 0;
                break;
            case 4:
                // The school starts from the sign of its first classroom, as every later chapter does; without
                // it the chapter would have nothing to build.
                chapter.classRoomSaveDic!.TryAdd(1, new ClassRoomSave(1, RoomState.WaitOpen));
                break;
        }
    }
}
