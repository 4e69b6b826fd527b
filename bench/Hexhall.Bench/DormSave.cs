using Hexhall.Engine;
using Hexhall.App;
using Hexhall.Bench.Play;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;

namespace Hexhall.Bench;

/// <summary>The steps of the dormitory save, shared with the tests that start from the same school.</summary>
public static class DormSave
{
    /// <summary>Writes the save: the chapter entered, its rooms opened and filled, gold to spend; the engine is forgotten after.</summary>
    /// <param name="lastSeen">The offline stamp, for a window run on the machine's clock; the headless clock's own when not given.</param>
    public static void Write(string folder, int chapter, int seed, DateTime? lastSeen = null)
    {
        try
        {
            var save = Enter(folder, chapter, seed);
            OpenRooms(chapter);
            PlayerDataMgr.SetGold(Gold(chapter), -1);
            if (lastSeen is { } seen) save.chapterDic![chapter].offlineRevenueSave!.LastOfflineTime = seen;
            PlayerDataMgr.SaveData();
        }
        finally
        {
            EngineHost.Reset();
        }
    }

    /// <summary>The game past its opening, in chapter <paramref name="chapter"/> (entered as a player would) with its scene loaded.</summary>
    public static PlayerData Enter(string folder, int chapter, int seed)
    {
        var save = NewGame.PastTheOpening(folder, 1f / 60f, seed);
        save.NoviceGuide!.Chaper2_BeginGame = chapter >= 2;
        save.NoviceGuide!.Chaper3_GameStart = chapter >= 3;
        for (var id = 2; id <= chapter; id++) GameMgr.Instance.AddNewChapter(id);
        save.curChapterID = chapter;
        if (chapter > 1)
        {
            SceneManager.LoadSceneNow("Capter_" + chapter);
            EngineHost.Step(2);
        }
        return save;
    }

    public static System.Numerics.BigInteger Gold(int chapter) => chapter switch { 1 => 10_000_000, 2 => 10_000_000_000, _ => 10_000_000_000_000 };

    /// <summary>
    /// Opens, through the rooms' own unlocks, the classrooms up to the canteen's (and the chapter-2 library, which
    /// brings the bedrooms), then the dormitories and the canteen, and fills them; the loaded scene shows the
    /// rooms as the records say once it is loaded again.
    /// </summary>
    public static void OpenRooms(int chapter)
    {
        var classrooms = PlayerDataMgr.GetClassRoomDataList(-1, -1)!;
        for (var b = 1; b <= 5; b++)
        {
            if (classrooms.GetValueOrDefault(b) is not { roomState: RoomState.WaitOpen }) continue;
            ClassRoomMgr.Instance.UnLockClassRoom(b, b);
            if (chapter == 2 && PlayerDataMgr.FindChapter(-1)?.libraryRoomSaveDic?.GetValueOrDefault(1) is { roomState: RoomState.WaitOpen })
                LibraryRoomMgr.Instance.UnlockLibraryRoom();
        }
        var dorms = PlayerDataMgr.GetLiveRoomDataList(-1, -1)!;
        for (var id = 1; id <= 3; id++)
        {
            LiveRoomMgr.Instance.AddOneLiveRoom(id);
            if (dorms[id].roomState != RoomState.Open) LiveRoomMgr.Instance.UnlockLiveRoom(id);
            dorms[id].unlockSitCount = LiveRoomBase_DataBase.GetPropertyByID(id, -1)?.MaxSeatCount ?? 1;
        }
        CanTingMgr.Instance.AddCanTingRoom();
        CanTingMgr.Instance.UnLockCanTing();
        for (var key = 2; key <= 5; key++) CanTingMgr.Instance.UnLockItem(1, key);
        PlayerDataMgr.GetCanTingRoomData(1, -1)!.unlockSitCount = 4;
        var sleeper = chapter switch { 1 => 40001, 2 => 60001, _ => 120001 };
        (PlayerDataMgr.g_playerData!.haveWizardGuideDic ??= new())[sleeper] = new HaveWizardGuideSave(sleeper, 1);
    }
}
