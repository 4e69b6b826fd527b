/*
 * Finds the rooms of a chapter, counts them, tells whether they are open and keeps the classroom
 * flags, skills and promotion chances. Lookups go through FindChapter to the chapter's
 * dictionaries, with RoomDic for whole dictionaries, Record for one entry and CountOpen for the
 * number of open rooms. Dictionaries and stored records are handed out as they are, so a caller
 * that changes one changes the save. A missing chapter or room gives null, 0 or false, and some
 * getters also log it. SetClassRoomUpSetMagicianProb ties classrooms to stations: it shifts the
 * shared chances and then has each station pick again.
 */
using Hexhall.Config;

namespace Hexhall.PlayerRecords;

// Room dictionaries, single room records, counts and open checks. Dictionaries keep insertion
// order, and the first-match lookups below depend on it.
public partial class PlayerDataMgr
{
    /// <summary>
    /// A chapter's room dictionary; a missing chapter writes the getter's message, followed by the chapter and
    /// the scene asked for when <paramref name="scene"/> is given, or by the chapter alone when
    /// <paramref name="namesChapter"/>. The text is only made for the message: students look rooms up all day.
    /// </summary>
    private static TDic? RoomDic<TDic>(int chaperID, Func<PlayerData.Chapter, TDic?> pick, string? message, int? scene = null, bool namesChapter = false)
        where TDic : class
    {
        var chapter = FindChapter(chaperID);
        if (chapter is null)
        {
            // With scene 0 and chapter 2 the text ends in 2:0, and with namesChapter it ends in 2.
            // A null message keeps the miss silent, as GetTraningRoomDataList wants.
            if (message is not null)
                LogError(message + (scene is { } s ? ChapterAndScene(chaperID, s) : namesChapter ? Text(chaperID) : ""));
            return null;
        }
        // A chapter that exists but lacks this dictionary also yields null, and that case is not
        // logged.
        return pick(chapter);
    }

    /// <summary>
    /// Used for log texts only. The scene number plays no part in finding a room: records are keyed
    /// by room within the chapter.
    /// </summary>
    private static string ChapterAndScene(int chaperID, int chapterSceneID) => Text(chaperID) + ":" + Text(chapterSceneID);

    /// <summary>
    /// Folds a missing dictionary and a missing key into one null, so callers can pass a
    /// null-conditional chain such as FindChapter(id)?.shopRoomSaveDic straight in. Since null
    /// means not found, the value type must be a class.
    /// </summary>
    private static TValue? Record<TValue>(OrderedDictionary<int, TValue>? dic, int key) where TValue : class =>
        dic is not null && dic.TryGetValue(key, out var value) ? value : null;

    /// <summary>
    /// The state is read through a delegate, so one loop serves all the record types. A missing
    /// dictionary counts as 0 open rooms.
    /// </summary>
    private static int CountOpen<TValue>(OrderedDictionary<int, TValue>? dic, Func<TValue, RoomState> state)
    {
        if (dic is null) return 0;
        var n = 0;
        foreach (var room in dic.Values)
            if (state(room) == RoomState.Open) n++;
        return n;
    }

    // ---- dictionaries ----

    public static OrderedDictionary<int, ClassRoomSave>? GetClassRoomDataList(int chaperID, int chapterSceneID) =>
        RoomDic(chaperID, c => c.classRoomSaveDic, "找不到教室数据:", chapterSceneID);

    public static OrderedDictionary<int, CashCheckSave>? GetCashCheckDataDic(int chaperID) =>
        RoomDic(chaperID, c => c.cashCheckSaveDic, "找不到收银台数据");

    public static OrderedDictionary<int, ChangeClothSave>? GetChangeClothDataList(int chaperID, int chapterSceneID) =>
        RoomDic(chaperID, c => c.changeClothSaveDic, "找不到更衣室数据:", chapterSceneID);

    public static OrderedDictionary<int, LiveRoomSave>? GetLiveRoomDataList(int chaperID, int chapterSceneID) =>
        RoomDic(chaperID, c => c.liveRoomSaveDic, "找不到宿舍数据:", chapterSceneID);

    public static OrderedDictionary<int, CanTingRoomSave>? GetCanTingRoomDataList(int chaperID, int chapterSceneID) =>
        RoomDic(chaperID, c => c.cantingRoomSaveDic, "找不到餐厅数据:", chapterSceneID);

    /// <summary>
    /// The null message makes a missing chapter pass without a log line, unlike the other
    /// dictionary getters.
    /// </summary>
    public static OrderedDictionary<int, TrainingSave>? GetTraningRoomDataList(int chaperID) =>
        RoomDic(chaperID, c => c.trainRoomSaveDic, null);

    public static OrderedDictionary<int, ShopRoomSave>? GetShopRoomDataList(int chaperID, int chapterSceneID) =>
        RoomDic(chaperID, c => c.shopRoomSaveDic, "找不到商店数据:", chapterSceneID);

    /// <summary>
    /// Asks for the chapter alone in the log text, as this getter has no scene argument.
    /// </summary>
    public static OrderedDictionary<int, SpecShopSave>? GetSpecShopRoomDataList(int chaperID) =>
        RoomDic(chaperID, c => c.specShopRoomSaveDic, "找不到特殊商店数据:", namesChapter: true);

    public static OrderedDictionary<int, PromoteSave>? GetPromoteDataList(int chaperID, int chapterSceneID) =>
        RoomDic(chaperID, c => c.promoteSaveDic, "找不到进阶台数据:", chapterSceneID);

    public static OrderedDictionary<int, OfficeRoomSave>? GetOfficeRoomDataList(int chaperID, int chapterSceneID) =>
        RoomDic(chaperID, c => c.officeRoomSaveDic, "找不到办公室数据:", chapterSceneID);

    public static OrderedDictionary<int, LibraryRoomSave>? GetLibraryRoomDataList(int chaperID) =>
        RoomDic(chaperID, c => c.libraryRoomSaveDic, "找不到图书管数据:", namesChapter: true);

    // ---- single records ----

    public static ClassRoomSave? GetClassRoomData(int buildIndex, int chaperID, int chapterSceneID)
    {
        // Looks the room up directly and not through GetClassRoomDataList, so a missing chapter
        // and a missing room both give this single message.
        var room = Record(FindChapter(chaperID)?.classRoomSaveDic, buildIndex);
        if (room is null) LogInfo("找不到教室数据:" + Text(buildIndex));
        return room;
    }

    /// <summary>The classroom, or a locked stand-in that is not stored, so callers can read it safely.</summary>
    public static ClassRoomSave Zu_GetClassRoomData(int buildID, int chapterID)
    {
        var room = Record(FindChapter(chapterID)?.classRoomSaveDic, buildID);
        if (room is not null) return room;
        LogError("未找到教室");
        // The record belongs to no dictionary, so anything a caller writes to it is lost. Test the
        // room state before changing the result.
        return new ClassRoomSave(buildID, RoomState.Locked);
    }

    public static ChangeClothSave? GetChangeClothData(int id, int chaperID, int chapterSceneID)
    {
        var room = Record(FindChapter(chaperID)?.changeClothSaveDic, id);
        if (room is null) LogError("找不到更衣室数据:" + ChapterAndScene(chaperID, chapterSceneID));
        return room;
    }

    /// <summary>The windows of a cashier desk.</summary>
    public static List<CashCheckItemSave>? GetCashCheckDataList(int cashCheckID, int chaperID) =>
        Record(FindChapter(chaperID)?.cashCheckSaveDic, cashCheckID)?.cashCheckItemList;

    public static LiveRoomSave? GetLiveRoomData(int liveRoomID, int chaperID, int chapterSceneID)
    {
        var room = Record(FindChapter(chaperID)?.liveRoomSaveDic, liveRoomID);
        if (room is null) LogError("找不到宿舍数据:" + ChapterAndScene(chaperID, chapterSceneID));
        return room;
    }

    /// <summary>
    /// Returns null without logging when the canteen is missing, so the caller must check the
    /// result.
    /// </summary>
    public static CanTingRoomSave? GetCanTingRoomData(int CanTingID, int chaperID) =>
        Record(FindChapter(chaperID)?.cantingRoomSaveDic, CanTingID);

    /// <summary>
    /// Reads key 1 only. Training rooms stored under other keys are reached through
    /// GetTraningRoomDataList.
    /// </summary>
    public static TrainingSave? GetTrainRoomData(int chaperID) => Record(FindChapter(chaperID)?.trainRoomSaveDic, 1);

    public static ShopRoomSave? GetShopRoomData(int _buildIndex, int chapterID, int chapterSceneID) =>
        Record(FindChapter(chapterID)?.shopRoomSaveDic, _buildIndex);

    public static PromoteSave? GetPromoteData(int promoteID, int chaperID, int chapterSceneID)
    {
        var room = Record(FindChapter(chaperID)?.promoteSaveDic, promoteID);
        if (room is null) LogError("找不到进阶台数据:" + Text(promoteID) + ":" + ChapterAndScene(chaperID, chapterSceneID));
        return room;
    }

    public static OfficeRoomSave? GetOfficeRoomData(int officeRoomID, int chaperID, int chapterSceneID) =>
        Record(FindChapter(chaperID)?.officeRoomSaveDic, officeRoomID);

    /// <summary>
    /// Reads key 1 only, whereas IsLibraryRoomOpened looks at every library record of the chapter.
    /// </summary>
    public static LibraryRoomSave? GetLibraryRoomData(int chaperID) => Record(FindChapter(chaperID)?.libraryRoomSaveDic, 1);

    public static VendingMachineSave? GetVendingMachineData(int chapterID)
    {
        var machine = FindChapter(chapterID)?.VendingMachineSave;
        if (machine is null) LogError("贩卖机未赋值");
        return machine;
    }

    /// <summary>
    /// The fountain, like the magic tree below, belongs to the player and not to a chapter. Null
    /// means that no save is loaded or that it holds no such record.
    /// </summary>
    public static FountainSave? GetFountainSave() => g_playerData?.fountainSave;

    public static MagicTreeSave? GetMagicTreeSave() => g_playerData?.magicTreeSave;

    /// <summary>
    /// The open classroom of that id, walking the classrooms in the order they were added; a
    /// classroom of another id still waiting to be built ends the walk, as classrooms open in order.
    /// </summary>
    public static ClassRoomSave? GetClassRoomData_ToRoomId(int roomID, int chaperID, int chapterSceneID)
    {
        var rooms = FindChapter(chaperID)?.classRoomSaveDic;
        if (rooms is null)
        {
            LogInfo("找不到教室数据:" + Text(roomID));
            return null;
        }
        foreach (var room in rooms.Values)
        {
            if (room.classRoomID == roomID && room.roomState == RoomState.Open) return room;
            // Take room 1 open, room 2 waiting and room 3 locked. Asking for 1 returns it at once,
            // and asking for 3 stops at room 2 with null. Asking for 2 passes both tests, since it
            // is not open yet, and ends in null after the loop. The result depends on the order in
            // which rooms were added.
            if (room.classRoomID != roomID && room.roomState == RoomState.WaitOpen) return null;
        }
        return null;
    }

    /// <summary>The first shop slot, in the order added, waiting to be built.</summary>
    public static ShopRoomSave? GetWaitOpenShop(int chapterID, int chapterSceneID)
    {
        if (FindChapter(chapterID, "为获取数据") is not { } chapter) return null;
        if (chapter.shopRoomSaveDic is null) return null;
        // Insertion order decides between several waiting slots. Null means that none is waiting,
        // or that the chapter or its shops are missing.
        foreach (var shop in chapter.shopRoomSaveDic.Values)
            if (shop.roomState == RoomState.WaitOpen) return shop;
        return null;
    }

    // ---- counts and open checks ----

    public static int GetClassRoomCount() => FindChapter(CurrentChapter)?.classRoomSaveDic?.Count ?? 0;

    /// <summary>
    /// Goes to FindChapter directly, so this getter adds no room message of its own for a missing
    /// chapter.
    /// </summary>
    public static int GetClassRoomUnlockCount(int chapter) => CountOpen(FindChapter(chapter)?.classRoomSaveDic, r => r.roomState);

    /// <summary>
    /// The count passes through the dictionary getter, which logs a missing chapter. The scene 0
    /// only fills that message and does not narrow the count.
    /// </summary>
    public static int GetLiveRoomUnlockCount(int chapter) => CountOpen(GetLiveRoomDataList(chapter, 0), r => r.roomState);

    public static int GetCanTingRoomUnlockCount(int chapter) => CountOpen(GetCanTingRoomDataList(chapter, 0), r => r.roomState);

    public static int GetTrainRoomUnlockCount(int chapter) => CountOpen(GetTraningRoomDataList(chapter), r => r.roomState);

    public static int GetShopRoomUnlockCount(int chapter) => CountOpen(GetShopRoomDataList(chapter, 0), r => r.roomState);

    public static int GetSpecShopRoomUnlockCount(int chapter) => CountOpen(GetSpecShopRoomDataList(chapter), r => r.roomState);

    public static int GetLiveRoomDataCount(int chaperID) => FindChapter(chaperID)?.liveRoomSaveDic?.Count ?? 0;

    /// <summary>
    /// Counts the stored canteens whatever their state; GetCanTingRoomUnlockCount is the one that
    /// counts only the open ones.
    /// </summary>
    public static int GetCanTingOpenCount(int chaperID) => FindChapter(chaperID)?.cantingRoomSaveDic?.Count ?? 0;

    public static int GetTraningCount(int chaperID) => FindChapter(chaperID)?.trainRoomSaveDic?.Count ?? 0;

    public static int GetShopCount(int chaperID) => FindChapter(chaperID)?.shopRoomSaveDic?.Count ?? 0;

    /// <summary>
    /// Counts stored library records in any state. Use IsLibraryRoomOpened to learn whether one is
    /// really open.
    /// </summary>
    public static int GetLibraryOpenCount(int chaperID) => FindChapter(chaperID)?.libraryRoomSaveDic?.Count ?? 0;

    /// <summary>
    /// A missing chapter or room makes the left side null, and null never equals Open, so the
    /// answer is false with no extra check.
    /// </summary>
    public static bool IsClassRoomOpened(int buildIndex, int chaperID, int chapterSceneID) =>
        Record(FindChapter(chaperID)?.classRoomSaveDic, buildIndex)?.roomState == RoomState.Open;

    public static bool IsShopRoomOpen(int _buildIndex, int chapterID, int chapterSceneID) =>
        Record(FindChapter(chapterID)?.shopRoomSaveDic, _buildIndex)?.roomState == RoomState.Open;

    public static bool CanTingRoomOpen(int CanTingID, int chaperID) =>
        Record(FindChapter(chaperID)?.cantingRoomSaveDic, CanTingID)?.roomState == RoomState.Open;

    /// <summary>
    /// Looks at the special shop under key 1 only, while GetSpecShopRoomUnlockCount counts all of
    /// them.
    /// </summary>
    public static bool SpecShopRoomOpen(int chaperID) =>
        Record(FindChapter(chaperID)?.specShopRoomSaveDic, 1)?.roomState == RoomState.Open;

    public static bool IsLibraryRoomOpened(int chaperID) => CountOpen(FindChapter(chaperID)?.libraryRoomSaveDic, r => r.roomState) > 0;

    /// <summary>Stations have no state: a station is open once its record exists.</summary>
    public static bool IsPromoteOpen(int promoteID, int chaperID) => Record(FindChapter(chaperID)?.promoteSaveDic, promoteID) is not null;

    /// <summary>
    /// Returns the highest key among open classrooms, not how many there are: with rooms 1 and 3
    /// open and 4 locked it gives 3. All entries are compared, so the order of the dictionary does
    /// not matter. The result is 0 when nothing is open.
    /// </summary>
    public static int GetClassRoomMaxUnlockIndex(int chapter)
    {
        var max = 0;
        if (FindChapter(chapter)?.classRoomSaveDic is { } rooms)
            foreach (var (key, room) in rooms)
                if (room.roomState == RoomState.Open && key > max) max = key;
        return max;
    }

    public static int GetMaxRoomCount(RoomType roomType, int chaperID)
    {
        // Chapters count from 1 and table rows from 0, so chapter 2 reads row 1. ResolveChapterId
        // has to run first, because the subtraction needs a real chapter number.
        var row = ChapterMaxRoomCount_DataBase.GetPropertyByIndex(ResolveChapterId(chaperID) - 1);
        switch (roomType)
        {
            case RoomType.ClassRoom: return row?.ClassRoomMaxCount ?? 0;
            case RoomType.LiveRoom: return row?.LiveRoomMaxCount ?? 0;
            case RoomType.OfficeRoom: return row?.OfficeRoomMaxCount ?? 0;
            case RoomType.ShopRoom: return row?.ShopRoomMaxCount ?? 0;
            // Only the four kinds above have a maximum here. Another kind is logged and gives 0,
            // while a missing table row gives 0 without a log line.
            default:
                LogError("读取数据出错");
                return 0;
        }
    }

    // ---- classroom state ----

    public static void SetUpSpeedClassRoom(bool _isUpspeed, int chapterID)
    {
        var chapter = FindChapter(chapterID);
        if (chapter is null)
        {
            LogError("未找到加速信息:" + Text(chapterID));
            return;
        }
        chapter.ClassRoomUpSpeed = _isUpspeed;
    }

    /// <summary>
    /// False means either that the speed-up is off or that the chapter is missing; only the log
    /// tells the two apart.
    /// </summary>
    public static bool GetUpSpeedClassRoom(int chapterID)
    {
        var chapter = FindChapter(chapterID);
        if (chapter is null)
        {
            LogError("未找到加速信息:" + Text(chapterID));
            return false;
        }
        return chapter.ClassRoomUpSpeed;
    }

    public static void AddLearningSuccessCount(int buildID, int chapterID)
    {
        var room = Record(FindChapter(chapterID)?.classRoomSaveDic, buildID);
        if (room is null)
        {
            LogError("未找到教室");
            return;
        }
        room.LearningSuccCount++;
    }

    /// <summary>The current chapter's stage row of a classroom at a level: ten stage rows per classroom.</summary>
    public static ClassRoomStage_PropertyBase? GetClassRoomStage_DataByIndex(int classRoomID, int classRoomLevl) =>
        ClassRoomStage_DataBase.GetPropertyByIndex((classRoomID - 1) * 10 + Math.Clamp(classRoomLevl / 10, 0, 9), CurrentChapter);

    /// <summary>Whether a classroom skill is unlocked; asking about an unknown skill records it as locked.</summary>
    public static bool GetClassRoomSkillIsUnlock(int skillID, int chapterId)
    {
        var chapter = FindChapter(chapterId);
        if (chapter is null) return false;
        chapter.classRoomSkillUnlock ??= new OrderedDictionary<int, bool>();
        // This query can write to the save: the first question about a skill adds it with false.
        // Do not call it while looping over classRoomSkillUnlock, as adding an entry breaks the
        // enumeration.
        if (!chapter.classRoomSkillUnlock.TryGetValue(skillID, out var unlocked))
            chapter.classRoomSkillUnlock.Add(skillID, unlocked = false);
        return unlocked;
    }

    public static void ClassRoomSkillUnlock(int skillID, int chapterId)
    {
        var chapter = FindChapter(chapterId);
        if (chapter is null) return;
        chapter.classRoomSkillUnlock ??= new OrderedDictionary<int, bool>();
        // The indexer adds or overwrites, so it makes no difference whether
        // GetClassRoomSkillIsUnlock has already recorded the skill as locked, and a second unlock
        // changes nothing.
        chapter.classRoomSkillUnlock[skillID] = true;
    }

    public static bool GetBuildComplete(int _chapterID) => FindChapter(_chapterID)?.curBuildComplete ?? false;

    /// <summary>
    /// Only ever sets the flag; DestroyShopRoom is what takes it back when a shop is cleared.
    /// </summary>
    public static void SetBuildComplete(int _chapterID)
    {
        if (FindChapter(_chapterID) is { } chapter) chapter.curBuildComplete = true;
    }

    /// <summary>
    /// A classroom reaching a stage moves the stored promotion chances from its previous stage's
    /// magicians to this stage's, then lets every station re-pick its offers.
    /// </summary>
    public static void SetClassRoomUpSetMagicianProb(int _classRoomID, int _classRoomStage)
    {
        var chances = g_playerData?.MagicianAdvanceProbDic;
        if (chances is null) return;
        // Stages count from 1, with ten rows per classroom. For classroom 2 at stage 3 the
        // previous row is 2 * 10 + 3 - 12 = 11. Stage 1 must be skipped: the same sum for
        // classroom 2 gives 9, which is the last row of classroom 1, and its chances would be
        // taken away wrongly.
        if (_classRoomStage != 1
            && ClassRoomStage_DataBase.GetPropertyByIndex(_classRoomID * 10 + _classRoomStage - 12, CurrentChapter) is { } previous)
        {
            ApplyStageChances(chances, previous, -1);
        }
        // One row further on than the previous stage: classroom 2 at stage 3 gives 12.
        // GetClassRoomStage_DataByIndex reaches the same row for levels 20 to 29. Calling this
        // twice for one stage would add its chances twice.
        if (ClassRoomStage_DataBase.GetPropertyByIndex(_classRoomID * 10 + _classRoomStage - 11, CurrentChapter) is { } current)
            ApplyStageChances(chances, current, +1);
        // Comes last, so that the stations choose from chances that already hold both changes.
        if (FindChapter(CurrentChapter)?.promoteSaveDic is { } stations)
            foreach (var station in stations.Values) station.SetPromoteMagician();
    }

    /// <summary>Adds (sign +1) or takes back (sign -1, never below 0 nor above 100) a stage row's chances.</summary>
    internal static void ApplyStageChances(OrderedDictionary<int, MagicianPromoteProbSave> chances, ClassRoomStage_PropertyBase row, int sign)
    {
        var ids = row.MagicianPromoteID;
        var probs = row.MagicianPromoteProb;
        // Ids and chances are paired by position, and the loop ends with the shorter array, so an
        // id without a chance is ignored.
        for (var i = 0; i < ids.Length && i < probs.Length; i++)
        {
            // A magician with no stored chance is skipped and no entry is made for it, so the
            // dictionary keeps its set of ids.
            if (!chances.TryGetValue(ids[i], out var entry)) continue;
            // Taking 5 back from a chance of 3 gives 0, not -2. The limits apply to taking back
            // only; an added chance is stored as the plain sum.
            entry.prob = sign < 0 ? Math.Clamp(entry.prob - probs[i], 0f, 100f) : entry.prob + probs[i];
        }
    }
}
