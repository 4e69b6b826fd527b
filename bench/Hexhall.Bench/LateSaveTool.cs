using Hexhall.App;
using Hexhall.Bench.Play;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;

namespace Hexhall.Bench;

/// <summary>
/// Writes a save folder of a school late in a chapter, for looking at a grown campus in the window: every
/// classroom open and levelled (the first highest, each later one lower, so rooms of several stages show side
/// by side) with all its seats, every dormitory, the canteen, the office and every shop slot opened.
/// Chapter 1 is grown through its rooms' own unlocks; a later chapter is entered as the chapter map enters it and
/// its rooms are written open. Not a measurement.
/// </summary>
public sealed class LateSaveTool : IBenchMode
{
    public string Name => "latesave";
    public string Description => "DIR [CHAPTER] [MINUTES]: a late save of chapter 1 (or 2, 3, 4), every classroom open and levelled, dormitories, canteen, office and shops where the chapter has them, last seen MINUTES ago (0 unless told; for window screenshots and the window bench)";

    private static int Level(int plot) => Math.Max(5, 99 - 11 * (plot - 1));

    // Every seat the classroom's table allows, each with its chair at a seat of the room.
    private static int Seats(int classroom, int chapter) => ClassRoomSeat_DataBase.GetPropertyByID(classroom, chapter)?.MaxSitCount ?? 1;

    public void Run(string[] args)
    {
        var folder = NewGame.Folder(args, "latesave");
        var chapter = args.Length > 1 && int.TryParse(args[1], out var c) && c is >= 1 and <= 4 ? c : 1;
        var save = NewGame.PastTheOpening(folder);
        Grow(save, chapter);
        // Seen minutes ago, the next start opens on the welcome-back screen over the grown campus.
        var minutes = args.Length > 2 && int.TryParse(args[2], out var m) && m > 0 ? m : 0;
        save.chapterDic![chapter].offlineRevenueSave!.LastOfflineTime = DateTime.Now.AddMinutes(-minutes);
        // The save was grown on the headless clock's fixed day, but a window reads it on the real one: the chess
        // week must be the one open now, or the week-over notice stands over the welcome-back screen.
        if (save.g_magicChessData is { } chess)
        {
            var now = DateTime.Now;
            var open = now.Date.AddHours(now.Hour < MagicChessData.WeekOpenHour ? MagicChessData.WeekOpenHour - 24 : MagicChessData.WeekOpenHour);
            (chess.m_OpenTime, chess.m_CloseTime) = (open, open.AddDays(7));
        }
        NewGame.SaveAndClose(save, folder, DateTime.Now.AddMinutes(-minutes));
    }

    /// <summary>The game past its opening grown late into <paramref name="chapter"/>; the `school-run` bench starts from it too.</summary>
    public static void Grow(PlayerData save, int chapter)
    {
        if (chapter == 1) GrowChapterOne();
        else GrowLaterChapter(save, chapter);
        // The magicians whose students fill the classrooms when the chapter opens, as a grown school has them.
        save.haveWizardGuideDic ??= new();
        foreach (var kind in DeskSaveTool.SeatedKinds) save.haveWizardGuideDic.TryAdd(kind, new HaveWizardGuideSave(kind, 0));
        PlayerDataMgr.SetGold(10_000_000_000, -1);
        // Stars up to the chapter's cap, as a player's school can hold them: past it, the next stars any purchase
        // awards would set the count back down to the cap.
        var cap = ChapterMap_DataBase.GetPropertyByIndex(chapter - 1)?.MaxStarLev ?? int.MaxValue;
        save.chapterDic![chapter].schoolStar = Math.Min(cap, save.chapterDic[chapter].schoolStar + 2_000);
        save.chapterDic[chapter].offlineRevenueSave!.LastOfflineTime = DateTime.Now;
    }

    private static void GrowChapterOne()
    {
        var classrooms = PlayerDataMgr.GetClassRoomDataList(-1, -1)!;
        for (var b = 2; classrooms.GetValueOrDefault(b) is { roomState: RoomState.WaitOpen }; b++) ClassRoomMgr.Instance.UnLockClassRoom(b, b);
        foreach (var (b, record) in classrooms)
        {
            if (record.roomState != RoomState.Open) continue;
            record.classRoomLev = Level(b);
            record.unLockSitCount = Seats(b, 1);
        }
        for (var id = 1; id <= 3; id++) LiveRoomMgr.Instance.UnlockLiveRoom(id);
        CanTingMgr.Instance.UnLockCanTing();
        OfficeRoomMgr.Instance.CheckUnlockOffice(4);
        OfficeRoomMgr.Instance.UnLockOfficeRoom();
        foreach (var shop in PlayerDataMgr.GetShopRoomDataList(-1, 0)?.Values.ToList() ?? []) shop.roomState = RoomState.Open;
    }

    // The chapter's rooms written open in its record, as a school that has played the chapter a long while has them.
    private static void GrowLaterChapter(PlayerData save, int chapter)
    {
        save.NoviceGuide!.Chaper2_BeginGame = true;
        save.NoviceGuide.Chaper3_GameStart = chapter >= 3;
        // Chapter 4's school is its classrooms, desk and changing room: the other kinds have no tables there.
        var school = chapter <= 3;
        for (var id = 2; id <= chapter; id++) GameMgr.Instance.AddNewChapter(id);
        save.curChapterID = chapter;
        var record = save.chapterDic![chapter];
        var classrooms = record.classRoomSaveDic ??= new();
        for (var b = 1; b <= ClassRoomPlot_DataBase.GetArrayLenth(chapter); b++)
            classrooms[b] = new ClassRoomSave(b, RoomState.Open) { classRoomLev = Level(b), unLockSitCount = Seats(b, chapter) };
        if (!school) return;
        var dorms = record.liveRoomSaveDic ??= new();
        for (var d = 1; d <= LiveRoomBase_DataBase.GetArrayLenth(chapter); d++)
            dorms[d] = new LiveRoomSave
            {
                // A built dormitory has its first item, as the game builds it; without it the screen opens on a locked tile.
                liveRoomLevel = 1, liveRoomItemDic = new() { [1] = new LiveRoomItem { itemLevel = 1 } }, liveTimeLevel = 1, roomState = RoomState.Open,
                unlockSitCount = LiveRoomBase_DataBase.GetPropertyByID(d, chapter)?.MaxSeatCount ?? 6,
            };
        (record.cantingRoomSaveDic ??= new())[1] = new CanTingRoomSave { canTingLevel = 1, canTingTimeLevel = 1, roomState = RoomState.Open, unlockSitCount = 16, foodRoomItemDic = new() { [1] = new FoodItmInfo { itemLevel = 1 } } };
        (record.officeRoomSaveDic ??= new())[1] = new OfficeRoomSave { officeLevel = 1, roomState = RoomState.Open };
        // Chapter 3's fourth and seventh classrooms each open a promotion station, as in chapter 1: without them a
        // student promoted in the seventh had nowhere to go and left the school with its bag still on a bed.
        if (chapter == 3)
        {
            var stations = record.promoteSaveDic ??= new();
            for (var id = 1; id <= 2; id++) stations.TryAdd(id, new PromoteSave(id) { promoteLevel = 1 });
        }
        if (chapter == 2)
        {
            (record.libraryRoomSaveDic ??= new())[1] = new LibraryRoomSave { level = 31, roomState = RoomState.Open, unlockSeatCount = 6 };
            // The library's opening brings desk 3, which checks students into dormitories 2 and 3.
            (record.cashCheckSaveDic ??= new()).TryAdd(3, new CashCheckSave());
            // The fifth classroom opens the exam grounds.
            (record.trainRoomSaveDic ??= new())[1] = new TrainingSave { roomState = RoomState.Open, level = 1, unlockSitCount = 1 };
        }
        var shops = record.shopRoomSaveDic ??= new();
        for (var i = 1; i <= 5; i++)
        {
            var shop = new ShopRoomSave { shopIndex = i, roomState = RoomState.Open };
            shop.InitShopRoomData(i);
            shops[i] = shop;
        }
    }
}
