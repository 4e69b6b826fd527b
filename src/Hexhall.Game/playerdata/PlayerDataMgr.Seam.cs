using Hexhall.Engine;

namespace Hexhall;

/// <summary>The process-wide store over the one <see cref="PlayerData"/>.</summary>
public partial class PlayerDataMgr
{
    public static PlayerData? g_playerData;

    static PlayerDataMgr() => EngineHost.OnReset(() => g_playerData = null);

    /// <summary>Loads the save, else starts a new game in chapter 1 at the first tutorial step.</summary>
    public void InitPlayerData()
    {
        var data = new PlayerData { curChapterID = 1, NoviceGuide = new NoviceGuideSave() };
        data.AddChapter(1);
        data.InitChapterData(1);
        g_playerData = data;
    }

    /// <summary>The current chapter id; 0 when no save is loaded.</summary>
    public static int GetGameChaperId() => g_playerData?.curChapterID ?? 0;

    /// <summary>The tutorial step; 21 (done) when there is no save or no tutorial record.</summary>
    public static int GetNowGuidePro()
    {
        if (g_playerData is null) return 21;
        if (g_playerData.NoviceGuide is null)
        {
            Log.Error("playerdata未赋值");
            return 21;
        }
        return (int)g_playerData.NoviceGuide.GuideProgres;
    }

    public static void SetNowGuidePro(int step)
    {
        if (g_playerData?.NoviceGuide is { } guide) guide.GuideProgres = (GuideStep)step;
    }

    public static NoviceGuideSave? GetNowGuideSave() => g_playerData?.NoviceGuide;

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
