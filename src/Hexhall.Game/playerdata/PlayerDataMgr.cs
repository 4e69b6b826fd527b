using System.Runtime.CompilerServices;
using System.Globalization;
using Hexhall.Engine;
using Hexhall.Config;

namespace Hexhall.PlayerRecords;

/// <summary>
/// The process-wide store over the one save graph. Every subsystem reads and changes the player's
/// state through its static members. Shared rules of the chapter-scoped operations: a chapter id of
/// -1 is the current chapter; a missing chapter is never created, and a missing record only where an
/// operation says so; a miss writes the operation's developer message and gives its failure value.
/// </summary>
public partial class PlayerDataMgr
{
    /// <summary>Magic-stone milestones reported to analytics, ascending.</summary>
    public static readonly int[] jewelArr = [100, 500, 1000, 2000, 5000, 10000, 30000];

    /// <summary>The save root; empty until loading or a new game has run.</summary>
    public static PlayerData g_playerData = null!;

    /// <summary>The rank tower's rival list (its own save file).</summary>
    public static PlayerSubData g_playerSubData = null!;

    // The tables answer -1 for the chapter of the loaded save; before a save exists, for chapter 1.
    // A test run forgets the save with the rest of the engine state.
    static PlayerDataMgr()
    {
        TableChapter.Current = ChapterOfSave;
        // A reset also takes back any chapter a test pinned the tables to, so one test's pin can
        // never make the next one read another chapter's rows.
        EngineHost.OnReset(static () =>
        {
            g_playerData = null!;
            g_playerSubData = null!;
            TableChapter.Current = ChapterOfSave;
        });
    }

    private static int ChapterOfSave() => g_playerData?.curChapterID ?? 1;

    /// <summary>The chapter id that -1 stands for.</summary>
    public const int CurrentChapter = -1;

    /// <summary>The chapter id an argument names: -1 is the current chapter.</summary>
    internal static int ResolveChapterId(int chapterID) =>
        chapterID == CurrentChapter ? (g_playerData?.curChapterID ?? 0) : chapterID;

    /// <summary>The chapter record an argument names, or none when the save or the chapter is missing.</summary>
    internal static PlayerData.Chapter? FindChapter(int chapterID)
    {
        var chapters = g_playerData?.chapterDic;
        if (chapters is null) return null;
        return chapters.TryGetValue(ResolveChapterId(chapterID), out var chapter) ? chapter : null;
    }

    /// <summary>The chapter, or null with <paramref name="missing"/> logged as an error.</summary>
    internal static PlayerData.Chapter? FindChapter(int chapterID, string missing)
    {
        var chapter = FindChapter(chapterID);
        if (chapter is null) LogError(missing);
        return chapter;
    }

    internal static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    internal static void LogError(string message) => Log.Error(message);

    internal static void LogInfo(string message) => Log.Info(message);

    // ---- current chapter and tutorial progress ----

    /// <summary>The current chapter; 0 while there is no save root.</summary>
    public static int GetGameChaperId() => g_playerData?.curChapterID ?? 0;

    /// <summary>The scripted tutorial step; <see cref="GuideStep.Guide_Null"/> without a save or a guide record.</summary>
    [MethodImpl(AheadCompiled.InCaller)]
    public static GuideStep GetNowGuidePro()
    {
        if (g_playerData is null) return GuideStep.Guide_Null;
        if (g_playerData.NoviceGuide is null)
        {
            LogError("playerdata未赋值");
            return GuideStep.Guide_Null;
        }
        return g_playerData.NoviceGuide.GuideProgres;
    }

    [MethodImpl(AheadCompiled.InCaller)]
    public static NoviceGuideSave? GetNowGuideSave() => g_playerData?.NoviceGuide;

    public static void SetNowGuidePro(GuideStep _pro)
    {
        if (g_playerData?.NoviceGuide is { } guide) guide.GuideProgres = _pro;
    }

    /// <summary>The first tutorial ends once its step passes <see cref="GuideStep.Guide_Task"/>.</summary>
    internal static bool FirstTutorialDone() => GetNowGuidePro() > GuideStep.Guide_Task;
}
