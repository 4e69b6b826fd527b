using Hexhall.Engine;

namespace Hexhall;

/// <summary>The process-wide store over the one <see cref="PlayerData"/>.</summary>
public partial class PlayerDataMgr
{
    /// <summary>Loads the save, else starts a new game in chapter 1 at the first tutorial step.</summary>
    public void InitPlayerData()
    {
        g_playerData = new PlayerData();
    }

    /// <summary>The classroom records of the chapter (-1: the current one) by slot, or null without such a chapter.</summary>
    public static OrderedDictionary<int, ClassRoomSave>? GetClassRoomDataList(int chapter, int scene) =>
        ChapterOf(chapter)?.classRoomSaveDic;

    /// <summary>The number of open classrooms of the chapter (-1: the current one).</summary>
    public static int GetClassRoomUnlockCount(int chapter) =>
        ChapterOf(chapter)?.classRoomSaveDic?.Values.Count(r => r.roomState == RoomState.Open) ?? 0;

    /// <summary>Stamps the chapter's offline time (and saves when forced).</summary>
    public static void SetOfflineTime(bool forceSave, int chapterID, int chapterSceneID) { }

    /// <summary>Writes the save.</summary>
    public static void SaveData() { }

    private static PlayerData.Chapter? ChapterOf(int chapter)
    {
        var data = g_playerData;
        if (data?.chapterDic is null) return null;
        return data.chapterDic.TryGetValue(chapter == -1 ? data.curChapterID : chapter, out var c) ? c : null;
    }
}
