using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.App;
using Hexhall.Bench.Play;
using Hexhall.Config;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;

namespace Hexhall.Bench;

/// <summary>
/// Writes a save folder for looking at chapter 2's special shop in the window: the chapter's start with its first
/// four classrooms open, the special shop built with the given number of props (4 unless told) and gold for its
/// upgrades. Not a measurement.
/// </summary>
public sealed class SpecShopSaveTool : IBenchMode
{
    public string Name => "specshopsave";
    public string Description => "DIR [PROPS]: a chapter-2 save with four classrooms and the special shop built with PROPS props (for window screenshots)";

    public void Run(string[] args)
    {
        var folder = NewGame.Folder(args, "specshopsave");
        var props = args.Length > 1 && int.TryParse(args[1], out var p) ? Math.Clamp(p, 1, 10) : 4;
        ChapterStartSave.Write(folder, 2, 7);
        Application.PersistentDataPath = folder;
        EngineHost.BootHeadless(540, 960, 1f / 60f);
        GameLauncher.Launch(7);
        if (GameLauncher.Failure is { } f) throw f;
        for (var i = 0; SceneManager.ActiveScene.Name != "Capter_2"; i++)
        {
            EngineHost.Step();
            if (i > 5_000) throw new InvalidOperationException("chapter 2 not reached");
        }
        EngineHost.RunFor(2f);
        // The classrooms are written open as a player leaves them; the window's start shows them from the save.
        var rooms = PlayerDataMgr.FindChapter(2)!.classRoomSaveDic!;
        for (var b = 1; b <= 4; b++) rooms[b] = new ClassRoomSave(b, RoomState.Open);
        rooms[5] = new ClassRoomSave(5, RoomState.WaitOpen);
        // The library sends its readers on to classrooms 3 and 4, whose failing students try the special shop.
        (PlayerDataMgr.FindChapter(2)!.libraryRoomSaveDic ??= new())[1] = new LibraryRoomSave { level = 1, roomState = RoomState.Open, unlockSeatCount = 6 };
        SpecShopMgr.Instance.CheckUnlockSpecShopRoom(4);
        SpecShopMgr.Instance.UnlockSpecShopRoom();
        var ids = SpecShops_DataBase.GetPropertyByIndex(0, -1)?.PropsId ?? [];
        for (var i = 1; i < props && i < ids.Length; i++) PlayerDataMgr.UnlockSpecShopProp(SpecShopMgr.ShopKey, ids[i], -1, 0);
        PlayerDataMgr.GetSpecShopRoomDataList(-1)?.GetValueOrDefault(SpecShopMgr.ShopKey)?.ComputeShopIncome();
        PlayerDataMgr.SetGold(50_000_000, -1);
        PlayerDataMgr.SetSchoolStar(500, -1);
        var save = PlayerDataMgr.g_playerData!;
        Console.WriteLine($"classrooms: {save.chapterDic![2].classRoomSaveDic?.Count ?? 0}, special shop props: {PlayerDataMgr.GetSpecShopPropDic(1, -1)?.Count ?? 0}");
        // The window runs on the machine's clock: no offline screen over the shop at once.
        save.chapterDic[2].offlineRevenueSave!.LastOfflineTime = DateTime.Now;
        NewGame.SaveAndClose(save, folder);
    }
}
