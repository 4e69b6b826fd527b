using Hexhall.Engine;

namespace Hexhall.Bench.Play;

using Hexhall.Framework;
using Hexhall.PlayerData;
using Hexhall.Progression;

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

    public static void Write(string folder, int chapter, int seed)
    {
        try
        {
            var save = NewGame.PastTheOpening(folder, PlayRun.FrameTime, seed);
            save.NoviceGuide!.Chaper2_BeginGame = chapter >= 2;
            save.NoviceGuide!.Chaper3_GameStart = chapter >= 3;
            for (var id = 2; id <= chapter; id++)
                if (save.chapterDic?.ContainsKey(id) != true) save.AddChapter(id);
            save.curChapterID = chapter;
            OfferNextClassroom(save.chapterDic![chapter]);
            PlayerDataMgr.SaveData();
        }
        finally
        {
            EngineHost.Reset();
        }
    }
}
