namespace Hexhall.Config;

/// <summary>
/// The chapter that a chapter id of -1 stands for. The player-data store supplies it once it exists
/// (<c>TableChapter.Current = PlayerDataMgr.GetGameChaperId</c>); until then the tables answer for
/// chapter 1, so they can be used and tested on their own. It is read at every lookup, never cached.
/// </summary>
public static class TableChapter
{
    public const int CurrentChapterId = -1;

    public static Func<int> Current { get; set; } = static () => 1;

    public static int Resolve(int chapterID) => chapterID == CurrentChapterId ? Current() : chapterID;
}
