/*
 * Times PlayerDataMgr.CalculatingTuitionBenefits against a save built in memory, so no save folder
 * is read or written. Run boots the headless engine, loads the config tables, installs the result
 * of LateGameSave as the global player data, warms up, and then measures chapter by chapter. The
 * estimate takes no arguments: the chapter is chosen by setting curChapterID on that shared object
 * before calling. LateGameSave fills each chapter through Classrooms, Dormitories and Canteen,
 * which size their rooms from the tables, so the tables must be loaded first.
 */
using System.Diagnostics;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.PlayerRecords;
using Hexhall.Staff;

namespace Hexhall.Bench;

/// <summary>
/// Cost of one estimate of gold per minute (the figure rewards and offers are priced in) for a
/// late-game save: every room of chapters 1 to 3 open and upgraded, bonuses in place.
/// </summary>
public sealed class IncomeBench : IBenchMode
{
    public string Name => "income";
    public string Description => "one gold-per-minute estimate of a late-game save, every room of chapters 1-3 (target under 50 µs)";

    public void Run(string[] args)
    {
        // A first argument that is not a number, such as --parts, leaves the count at 200. The
        // count must be at least 1, because the report indexes into the sorted samples.
        var batches = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 200;
        EngineHost.BootHeadless();
        new LocalJsonDataLoader(new FileTextAssetSource(AppContext.BaseDirectory)).LoadInResources();
        PlayerDataMgr.g_playerData = LateGameSave();

        // Warm every chapter's path first, so the tiered JIT has finished before anything is timed.
        var warm = Stopwatch.StartNew();
        // The clock is checked only between passes over the three chapters, so each gets the same
        // number of warm-up calls.
        while (warm.Elapsed.TotalSeconds < 1.5)
        {
            foreach (var chapter in new[] { 1, 2, 3 })
            {
                PlayerDataMgr.g_playerData.curChapterID = chapter;
                PlayerDataMgr.CalculatingTuitionBenefits();
            }
        }

        // One sample is the mean of 50 calls, which keeps the stopwatch's own cost and resolution
        // small beside the work timed.
        const int PerBatch = 50;
        var all = new List<double>();
        foreach (var chapter in new[] { 1, 2, 3 })
        {
            PlayerDataMgr.g_playerData.curChapterID = chapter;
            var gold = BigInteger.Zero;
            // This untimed call supplies the gold figure for the report; the timed calls below
            // discard their results.
            gold = PlayerDataMgr.CalculatingTuitionBenefits();
            var samples = new List<double>(batches);
            var sw = new Stopwatch();
            for (var b = 0; b < batches; b++)
            {
                sw.Restart();
                for (var i = 0; i < PerBatch; i++)
                    PlayerDataMgr.CalculatingTuitionBenefits();
                // Milliseconds become microseconds per call: a batch of 2 ms gives 2 * 1000 / 50 =
                // 40 µs.
                samples.Add(sw.Elapsed.TotalMilliseconds * 1000.0 / PerBatch);
            }
            // The report picks its figures by position, so the samples must be in ascending order.
            // With 200 of them the median is index 100, the p90 index 180 and the minimum index 0.
            samples.Sort();
            all.AddRange(samples);
            Console.WriteLine($"chapter {chapter}: {gold} gold/min ({RoomCount(chapter)} rooms); per estimate median {samples[batches / 2]:F1} µs, p90 {samples[batches * 9 / 10]:F1} µs, min {samples[0]:F1} µs");
        }
        // With --parts: where chapter 1's time goes.
        if (args.Contains("--parts"))
        {
            // The loop above leaves chapter 3 selected, so chapter 1 is chosen again before its
            // parts are timed.
            PlayerDataMgr.g_playerData.curChapterID = 1;
            var c = PlayerDataMgr.g_playerData.chapterDic![1];
            // Runs the action 2,000 times untimed, then prints the mean of 5,000 timed runs. One
            // run is a whole action, so "classrooms" is the cost of going through all the
            // chapter's classrooms, not of one room.
            static void Time(string name, Action a) { for (var i = 0; i < 2000; i++) a(); var w = Stopwatch.StartNew(); for (var i = 0; i < 5000; i++) a(); Console.WriteLine($"  {name}: {w.Elapsed.TotalMilliseconds * 1000 / 5000:F2} µs"); }
            Time("classrooms", () => { foreach (var (k, r) in c.classRoomSaveDic!) FruitSkillMgr.Instance.GetClassRoomRevenue(k, r.classRoomID); });
            Time("dorms", () => { foreach (var k in c.liveRoomSaveDic!.Keys) FruitSkillMgr.Instance.GetLiveRoomRevenue(k); });
            Time("canteen", () => PlayerDataMgr.GetCanTingRevenue(1));
            Time("sleep", () => { foreach (var k in c.liveRoomSaveDic!.Keys) PlayerDataMgr.GetLiveRoomSleepTime(k); });
        }
        // Pools the samples of all three chapters, so 200 batches give 600 values and the median
        // is index 300.
        all.Sort();
        Console.WriteLine($"all chapters: median {all[all.Count / 2]:F1} µs per estimate (target under 50 µs)");
    }

    /// <summary>
    /// A room kind whose dictionary is null counts as zero, as not every chapter is given a library
    /// or a special shop.
    /// </summary>
    private static int RoomCount(int chapter)
    {
        var c = PlayerDataMgr.g_playerData.chapterDic![chapter];
        return (c.classRoomSaveDic?.Count ?? 0) + (c.liveRoomSaveDic?.Count ?? 0) + (c.cantingRoomSaveDic?.Count ?? 0)
            + (c.shopRoomSaveDic?.Count ?? 0) + (c.libraryRoomSaveDic?.Count ?? 0) + (c.specShopRoomSaveDic?.Count ?? 0);
    }

    /// <summary>Every room of chapters 1 to 3 built to its table maximum, with fruit and teacher bonuses.</summary>
    private static PlayerData LateGameSave()
    {
        var data = new PlayerData
        {
            curChapterID = 1,
            chapterDic = new OrderedDictionary<int, PlayerData.Chapter>(),
            skillBonusCount = new AllFruitSkillBonusCount { SchoolBenefitProb = 45f },
            haveWizardGuideDic = new OrderedDictionary<int, HaveWizardGuideSave>(),
        };
        // The save becomes the global player data while still being filled, and curChapterID
        // follows the loop, so code that reads the current chapter during the build finds the one
        // being built.
        PlayerDataMgr.g_playerData = data;
        for (var id = 1; id <= 3; id++)
        {
            data.curChapterID = id;
            var chapter = new PlayerData.Chapter { recruitInfo = new RecruitInfo { SchoolConceptGrade = 10 } };
            data.chapterDic[id] = chapter;
            // This lookup is by zero-based row, hence id - 1. Without a row the chapter gets 6
            // classrooms, 2 dormitories and 3 shops.
            var counts = ChapterMaxRoomCount_DataBase.GetPropertyByIndex(id - 1);
            Classrooms(chapter, id, counts?.ClassRoomMaxCount ?? 6);
            Dormitories(chapter, id, counts?.LiveRoomMaxCount ?? 2);
            Canteen(chapter, id);
            chapter.shopRoomSaveDic = new OrderedDictionary<int, ShopRoomSave>();
            // Shop keys start at 1 while the room IDs cycle through 1, 2, 3: the fourth shop gets
            // 1 + 3 % 3 = 1.
            for (var k = 1; k <= (counts?.ShopRoomMaxCount ?? 3); k++)
                chapter.shopRoomSaveDic[k] = new ShopRoomSave { shopIndex = k, shopRoomID = 1 + (k - 1) % 3, roomState = RoomState.Open, level = 10, ShopIncome_new = 2_500_000, serviceTime = 4f, clerkTime = 3f };
            if (id == 2)
                chapter.libraryRoomSaveDic = new OrderedDictionary<int, LibraryRoomSave> { [1] = new LibraryRoomSave { roomState = RoomState.Open, level = 100, unlockSeatCount = 12, Income_new = 4_000_000, nowServerTime = 6f } };
            if (id >= 2)
                chapter.specShopRoomSaveDic = new OrderedDictionary<int, SpecShopSave> { [1] = new SpecShopSave(1) { shopRoomID = 1, roomState = RoomState.Open, ShopIncome_new = 9_000_000, serviceTime = 5f, clerkTime = 5f } };
            var teachers = chapter.TeacherskillBonusCount = new AllTeacherSkillBonusCount { canTingGoldProb_f = 20f, canTingGold_i = 150 };
            // The lists are added to without being created here, so the bonus object must come
            // with them already made.
            teachers.classFreeProb_ar.Add(new FruitSikllEffect(0, 12f));
            teachers.classFreeProb_ar.Add(new FruitSikllEffect(3, 20f));
            teachers.classFreeGold_ar.Add(new FruitSikllEffect(0, 300f));
            teachers.classRoomStudyTimeProb_ar.Add(new FruitSikllEffect(2, -10f));
        }
        // The loop ends on chapter 3; the finished save is handed over with chapter 1 selected.
        data.curChapterID = 1;
        return data;
    }

    private static void Classrooms(PlayerData.Chapter chapter, int id, int count)
    {
        chapter.classRoomSaveDic = new OrderedDictionary<int, ClassRoomSave>();
        for (var k = 1; k <= count; k++)
        {
            // Room k sits in table row k - 1; a missing row gives 12 seats.
            var seats = ClassRoomSeat_DataBase.GetPropertyByIndex(k - 1, id)?.MaxSitCount ?? 12;
            chapter.classRoomSaveDic[k] = new ClassRoomSave(k, RoomState.Open)
            {
                classRoomLev = 100, unLockSitCount = seats, classRoomServerTimeLev = 8, IsOpenMagicRelic = true, MagicRelcLev = 5,
            };
        }
    }

    private static void Dormitories(PlayerData.Chapter chapter, int id, int count)
    {
        chapter.liveRoomSaveDic = new OrderedDictionary<int, LiveRoomSave>();
        for (var k = 1; k <= count; k++)
        {
            // Dormitories are looked up by ID, so k is passed unshifted, unlike the classroom
            // rows. Without a row the room has no items and 8 seats.
            var basic = LiveRoomBase_DataBase.GetPropertyByID(k, id);
            var items = new OrderedDictionary<int, LiveRoomItem>();
            var props = basic?.PropsId ?? [];
            // Items are keyed by their position in PropsId, counted from 1; the prop ID serves
            // only to find the maximum level, or 5 when it has no row.
            for (var slot = 1; slot <= props.Length; slot++)
                items[slot] = new LiveRoomItem { itemLevel = LiveRoom_DressConfig_DataBase.GetPropertyByID(props[slot - 1], id)?.MaxLevel ?? 5 };
            chapter.liveRoomSaveDic[k] = new LiveRoomSave
            {
                roomState = RoomState.Open, liveRoomLevel = 10, unlockSitCount = basic?.MaxSeatCount ?? 8, liveTimeLevel = 10, liveRoomItemDic = items,
            };
        }
    }

    private static void Canteen(PlayerData.Chapter chapter, int id)
    {
        // Each chapter has a single canteen, read from the table's first row and stored under key
        // 1, the key the --parts timing asks for.
        var basic = CanTingBase_DataBase.GetPropertyByIndex(0, id);
        var items = new OrderedDictionary<int, FoodItmInfo>();
        var props = basic?.PropsId ?? [];
        for (var slot = 1; slot <= props.Length; slot++)
            items[slot] = new FoodItmInfo { itemLevel = CanTingProps_DataBase.GetPropertyByID(props[slot - 1], id)?.MaxLevel ?? 5 };
        chapter.cantingRoomSaveDic = new OrderedDictionary<int, CanTingRoomSave>
        {
            [1] = new CanTingRoomSave { roomState = RoomState.Open, canTingLevel = 10, unlockSitCount = basic?.MaxSeatCount ?? 16, canTingTimeLevel = 10, foodRoomItemDic = items },
        };
    }
}
