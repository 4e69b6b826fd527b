using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.App;
using Hexhall.Bench.Play;
using Hexhall.Config;
using Hexhall.PlayerRecords;

namespace Hexhall.Bench;

/// <summary>
/// Writes a save folder for looking at a chapter's desks in the window: every classroom of chapter N open at one
/// level with all its seats, and the magician kinds owned that fill the rooms with seated students when the chapter
/// starts. Not a measurement.
/// </summary>
public sealed class DeskSaveTool : IBenchMode
{
    public string Name => "desksave";
    public string Description => "DIR N [LEVEL]: chapter N with every classroom open at LEVEL (45) and full of seats (for desk screenshots)";

    internal static readonly int[] SeatedKinds = [20001, 30001, 40001, 50001, 60001, 120001];

    public void Run(string[] args)
    {
        var folder = NewGame.Folder(args, "desksave");
        var chapter = args.Length > 1 && int.TryParse(args[1], out var c) ? c : 2;
        var level = args.Length > 2 && int.TryParse(args[2], out var l) ? l : 45;
        var save = NewGame.PastTheOpening(folder);
        save.NoviceGuide!.Chaper2_BeginGame = chapter >= 2;
        save.NoviceGuide.Chaper3_GameStart = chapter >= 3;
        for (var id = 2; id <= chapter; id++) GameMgr.Instance.AddNewChapter(id);
        save.curChapterID = chapter;
        var rooms = new OrderedDictionary<int, ClassRoomSave>();
        var count = ClassRoomBasic_DataBase.GetArrayLenth(chapter);
        for (var b = 1; b <= count; b++)
        {
            var room = new ClassRoomSave(b, RoomState.Open) { classRoomLev = level };
            room.unLockSitCount = ClassRoomSeat_DataBase.GetPropertyByID(b, chapter)?.MaxSitCount ?? 1;
            rooms[b] = room;
        }
        save.chapterDic![chapter].classRoomSaveDic = rooms;
        save.haveWizardGuideDic ??= new();
        foreach (var kind in SeatedKinds) save.haveWizardGuideDic.TryAdd(kind, new HaveWizardGuideSave(kind, 0));
        save.chapterDic[chapter].offlineRevenueSave!.LastOfflineTime = DateTime.Now;
        PlayerDataMgr.SaveData();
        EngineHost.Reset();
        Console.WriteLine($"desk save of chapter {chapter} at level {level} written to {folder}");
    }
}
