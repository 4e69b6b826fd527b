using Hexhall.Engine;
using Hexhall.App;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Progression;

namespace Hexhall.Bench.Play;

/// <summary>
/// A save at the start of a later chapter, for `play --chapter N`: a new game past the first tutorial,
/// moved to chapter N as the chapter-end screen moves a player, with that chapter's opening guide done.
/// </summary>
public static class ChapterStartSave
{
    /// <summary>The sign of the next classroom stands once the first is open, as the opening leaves the campus.</summary>
    private static void OfferNextClassroom(PlayerData.Chapter chapter)
    {
        var rooms = chapter.classRoomSaveDic ??= new OrderedDictionary<int, ClassRoomSave>();
        if (rooms.Count == 0) rooms[1] = new ClassRoomSave(1, RoomState.Open);
        if (rooms.Values.Any(r => r.roomState == RoomState.WaitOpen)) return;
        var next = rooms.Keys.Max() + 1;
        rooms[next] = new ClassRoomSave(next, RoomState.WaitOpen);
    }

    /// <param name="lastSeen">The offline stamp, for a window run on the machine's clock; the headless clock's own when not given.</param>
    public static void Write(string folder, int chapter, int seed, DateTime? lastSeen = null)
    {
        try
        {
            var save = NewGame.PastTheOpening(folder, PlayRun.FrameTime, seed);
            save.NoviceGuide!.Chaper2_BeginGame = chapter >= 2;
            save.NoviceGuide!.Chaper3_GameStart = chapter >= 3;
            // Entered one after another as a player would, each filled from its own tables.
            for (var id = 2; id <= chapter; id++) GameMgr.Instance.AddNewChapter(id);
            save.curChapterID = chapter;
            OfferNextClassroom(save.chapterDic![chapter]);
            if (lastSeen is { } seen) save.chapterDic[chapter].offlineRevenueSave!.LastOfflineTime = seen;
            PlayerDataMgr.SaveData();
        }
        finally
        {
            EngineHost.Reset();
        }
    }
}
