using Hexhall.Config;
using Hexhall.Framework;

namespace Hexhall.PlayerRecords;

// Timed and per-chapter progress: the wish house, special and scene events, tap boosts,
// evaluations, tasks, the lottery wheel, the black market, the divination and the mini-games.
public partial class PlayerDataMgr
{
    private const int SceneEventCount = 6;

    // ---- wish house ----

    public static DateTime GetLastWishTime(int chapterID)
    {
        if (FindChapter(chapterID, "未获取数据") is not { } chapter) return TimeHelp.GetNowTime();
        return chapter.LastWishTime;
    }

    public static void SetLastWishTime(int chapterID)
    {
        if (FindChapter(chapterID, "未获取数据") is not { } chapter) return;
        chapter.LastWishTime = TimeHelp.GetNowTime();
    }

    // ---- special event ----

    public static SpecialEventSave? GetSpecialEventSave(int chapterID)
    {
        if (FindChapter(chapterID, "为获取事件信息") is not { } chapter) return null;
        return chapter.specialEventSave;
    }

    /// <summary>Moves the chapter to its next special event: the kinds cycle 1, 2, 3, 1...</summary>
    public static void ChangeSpecialEvent(int chapterID)
    {
        if (FindChapter(chapterID, "为获取事件信息") is not { } chapter) return;
        var save = chapter.specialEventSave ??= new SpecialEventSave();
        save.eventType = save.eventType == SpecialEventType.ST_CollageEchange
            ? SpecialEventType.ST_DailyPaper
            : save.eventType + 1;
        RandEventIdex(save.eventType, save);
        save.Init();
        ScreenNotices.SpecialEventBegun.Invoke();
    }

    /// <summary>
    /// Draws the event's table row and its waiting time. The very first daily paper is the table's
    /// last row; later ones are drawn.
    /// </summary>
    public static void RandEventIdex(SpecialEventType _type, SpecialEventSave _eventSave)
    {
        var eventRow = 0;
        switch (_type)
        {
            case SpecialEventType.ST_DailyPaper:
                var papers = EventType1_DataBase.GetArrayLenth(CurrentChapter);
                if (_eventSave.frist)
                {
                    _eventSave.eventIndex = papers - 1;
                    _eventSave.frist = false;
                }
                else
                    _eventSave.eventIndex = GameRandom.Shared.Range(0, papers);
                break;
            case SpecialEventType.ST_ClearMonster:
                _eventSave.eventIndex = GameRandom.Shared.Range(0, EventType2_DataBase.GetArrayLenth(CurrentChapter));
                eventRow = 1;
                break;
            case SpecialEventType.ST_CollageEchange:
                _eventSave.eventIndex = GameRandom.Shared.Range(0, EventType3_DataBase.GetArrayLenth(CurrentChapter));
                eventRow = 2;
                break;
            default:
                _eventSave.eventIndex = 0;
                break;
        }
        _eventSave.waitDisposeTime = SpecialEvent_DataBase.GetPropertyByIndex(eventRow, CurrentChapter)?.MaintainTime ?? 0;
    }

    // ---- scene monster events ----

    /// <summary>The chapter's six scene monsters, rebuilt first when fewer are kept.</summary>
    public static List<SceneMonsterEvent>? GetScenEventSave(int chapterID)
    {
        if (FindChapter(chapterID, "为获取事件信息") is not { } chapter) return null;
        if (chapter.NewSceneEventSaveList is null || chapter.NewSceneEventSaveList.Count < SceneEventCount)
        {
            chapter.NewSceneEventSaveList?.Clear();
            InitSceneEvent(chapterID);
        }
        return chapter.NewSceneEventSaveList;
    }

    /// <summary>
    /// Rebuilds the six scene monsters. Monsters 1, 3 and 5 take their strength from the school's
    /// combat power: the strongest row it has reached, a little above it; with no row reached, the
    /// first row's threshold.
    /// </summary>
    public static void InitSceneEvent(int chapterID)
    {
        var chapter = FindChapter(chapterID);
        if (chapter is null) return;
        var list = chapter.NewSceneEventSaveList ??= new List<SceneMonsterEvent>();
        list.Clear();
        for (var i = 1; i <= SceneEventCount; i++)
            list.Add(new SceneMonsterEvent { monsterID = i, isFirst = false });

        var power = GetAllMagicianConbatPower();
        // Slot n reads the family at position n - 1 of the monster slots' column set (Dementor1 for slot 1).
        foreach (var slot in (ReadOnlySpan<int>)[0, 2, 4])
            SetMonsterStrength(list[slot], Dementor_Columns.FamilyRows(slot, chapterID), power);
    }

    /// <summary>Sets up a monster against a school of <paramref name="power"/>: its reward kind and its own power.</summary>
    public static void SetMonsterStrength(SceneMonsterEvent monster, Dementor_Columns[] rows, int power)
    {
        if (MonsterBands.Band(rows, power) is not { } row) return;
        monster.RewardType = row.RewardGold;
        monster.cambatCapacity = MonsterBands.Strength(rows, power, GameRandom.Shared.Range);
        monster.isShow = true;
    }

    // ---- tap boosts ----

    /// <summary>The chapter's tap boosts, adding a record for every kind that has none.</summary>
    public static OrderedDictionary<TouchAdType, TouchAdSave>? GetAllTouchAdSaveList(int chapterID)
    {
        var chapter = FindChapter(chapterID);
        if (chapter is null)
        {
            LogError("未找到点触广告:" + Text(chapterID));
            return null;
        }
        var boosts = chapter.touchAdSave ??= new OrderedDictionary<TouchAdType, TouchAdSave>();
        for (var type = TouchAdType.T_UpSpeed; type <= TouchAdType.T_SchoolCelebration; type++)
            if (!boosts.ContainsKey(type)) boosts.Add(type, new TouchAdSave(type));
        return boosts;
    }

    // ---- evaluations and the dialogue flag ----

    private static T? EvaluationList<T>(int chaperID, Func<PlayerData.Chapter, T?> pick) where T : class
    {
        if (FindChapter(chaperID, "未找到评价列表") is not { } chapter) return null;
        return pick(chapter);
    }

    public static List<EvaluationSystem>? GetEvaluaReserveList(int chaperID) => EvaluationList(chaperID, c => c.EvaluaReserveList);

    public static List<bool>? GetPlayerProseList(int chaperID) => EvaluationList(chaperID, c => c.PlayerPriseList);

    public static List<EvaluationSystem>? GetEvaluaTionList(int chaperID) => EvaluationList(chaperID, c => c.EvaluaList);

    public static List<int[]>? GetPriseShowList(int chaperID) => EvaluationList(chaperID, c => c.PriseShowList);

    /// <summary>Records one shown evaluation in the display and praise lists, dropping their oldest entries when full.</summary>
    public static void SetEvaluaTionList(EvaluationSystem evalua, int chaperID)
    {
        if (FindChapter(chaperID, "未找到评价列表") is not { } chapter) return;
        var consts = AppConst_Data.DataArray;
        var shown = chapter.PriseShowList ??= new List<int[]>();
        // The record that drops out of a full list takes the new one's values: students talk all day, and a
        // new record each time left garbage behind (a save copies the records it writes).
        int[]? row = null;
        if (shown.Count >= consts.MaximumEvaluationQuantity && shown.Count > 0)
        {
            row = shown[0];
            shown.RemoveAt(0);
        }
        if (row is not { Length: EvaluationRecordLength }) row = new int[EvaluationRecordLength];
        var (first, second) = evalua.EvaluationTuple;
        row[0] = evalua.wizardID;
        row[1] = evalua.headID;
        row[2] = evalua.isPrise ? 1 : 0;
        row[3] = ValueAt(first, 0);
        row[4] = ValueAt(first, 1);
        row[5] = ValueAt(second, 0);
        row[6] = ValueAt(second, 1);
        shown.Add(row);
        var praises = chapter.PlayerPriseList ??= new List<bool>();
        if (praises.Count >= consts.MaximumEvaluationStorage && praises.Count > 0) praises.RemoveAt(0);
        praises.Add(evalua.isPrise);
    }

    private const int EvaluationRecordLength = 7;

    // A text id shorter than two values stands as zeros for the missing ones.
    private static int ValueAt(int[]? values, int i) => values is not null && i < values.Length ? values[i] : 0;

    public static bool GetDialogueDisplay()
    {
        if (g_playerData is null)
        {
            LogError("获取是否显示气泡对话标记异常");
            return false;
        }
        return g_playerData.DialogueDisplay;
    }

    public static void SetDialogueDisplay(bool dialogue)
    {
        if (g_playerData is null)
        {
            LogError("获取是否显示气泡对话标记异常");
            return;
        }
        g_playerData.DialogueDisplay = dialogue;
        LogInfo(dialogue ? "True" : "False");
    }

    // ---- tasks ----

    public static List<GameTask>? GetGameTaskList(int chaperID)
    {
        if (FindChapter(chaperID, "未找到任务列表列表") is not { } chapter) return null;
        return chapter.GameTaskList;
    }

    /// <summary>Empties and drops the chapter's task list, so the task list is built anew.</summary>
    public static void ClearGameTaskList(int chaperID)
    {
        LogInfo("清除原有的任务列表");
        var chapter = FindChapter(chaperID);
        if (chapter?.GameTaskList is null) return;
        chapter.GameTaskList.Clear();
        chapter.GameTaskList = null;
    }

    public static int GetInprogressTaskID(int chaperID)
    {
        if (FindChapter(chaperID, "未找到正在进行的任务") is not { } chapter) return 0;
        return chapter.InprogressTaskId;
    }

    public static void SetInprogressTaskID(int inProgressId, int chaperID)
    {
        if (FindChapter(chaperID) is { } chapter) chapter.InprogressTaskId = inProgressId;
    }

    // ---- lottery wheel (account-wide; the chapter argument is kept for callers) ----

    public static DateTime GetLotteryTime(int chapterID) => g_playerData?.LotteryTime ?? TimeHelp.GetNowTime();

    public static void SetLotteryTime(int chapterID)
    {
        if (g_playerData is not null) g_playerData.LotteryTime = TimeHelp.GetNowTime();
    }

    public static int GetLotteryTimes(int chapterID) => g_playerData?.LotteryTimes ?? 0;

    public static List<int> GetLotteryHasRewardList(int chapterID) => g_playerData?.LotteryHasRewardList ?? new List<int>();

    public static void SetLotteryTimes(int addTimes, int chapterID)
    {
        if (g_playerData is null) return;
        g_playerData.LotteryTimes = Math.Clamp(g_playerData.LotteryTimes + addTimes, 0, Math.Max(0, AppConst_Data.DataArray.LotteryMaxTimesEvery));
    }

    public static void ResetLotteryTimes(int chapterID)
    {
        if (g_playerData is null) return;
        g_playerData.LotteryTimes = AppConst_Data.DataArray.LotteryMaxTimesEvery;
        g_playerData.LotteryTime = TimeHelp.GetNowTime();
        g_playerData.LotteryHasRewardList?.Clear();
    }

    // ---- black market, divination, gacha tickets, mini-games ----

    /// <summary>The black market, created empty on first use (not stored while there is no save).</summary>
    public static IllicitMarket GetIllicitMarket() =>
        g_playerData is null ? new IllicitMarket() : g_playerData.IllicitMarket ??= new IllicitMarket();

    /// <summary>Today's divination bonus for a kind, doubled when the reward was doubled.</summary>
    public static bool GetDailyDicinationProb(DivinationType _skillType, out float prob)
    {
        var divination = g_playerData?.dailyDivinationSave;
        if (divination is not null && divination.diviType == _skillType)
        {
            prob = divination.doubleReve ? divination.buffProb * 2 : divination.buffProb;
            return true;
        }
        prob = 0;
        return false;
    }

    public static float GetDailyDicinationProb(DivinationType _skillType)
    {
        GetDailyDicinationProb(_skillType, out var prob);
        return prob;
    }

    /// <summary>Credits gacha tickets: item 6000 + n is the ticket of box n + 1.</summary>
    public static void AddGacha_6000_Num(int id, int num)
    {
        if (id < 6000) return;
        var tickets = g_playerData?.GachaData?.GachaNum;
        if (tickets is null || id - 6000 >= tickets.Count) return;
        tickets[id - 6000] += num;
    }

    public static void RefreshMagicChessTime()
    {
        g_playerData?.g_magicChessData?.ResetCdTime();
        g_playerData?.g_tarotData?.RrsetCdTime();
    }

    /// <summary>The game shows no interstitials; screens still call this at their moments.</summary>
    public static void PlayInterstitialADs(bool isPlay)
    {
    }
}
