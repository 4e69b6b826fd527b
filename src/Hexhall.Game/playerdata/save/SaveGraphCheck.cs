namespace Hexhall.PlayerData;

/// <summary>
/// What a loaded player save must hold to be played: the records every new game has and the start-up
/// reads without a fallback, and the record of a chapter the game has. A file can decode and still miss
/// them (a damaged stream that happens to end well, a hand edit); such a save is not taken.
/// </summary>
public static class SaveGraphCheck
{
    /// <summary>The chapters of the game: each has its scene, "Capter_1" to "Capter_4".</summary>
    public const int FirstChapterId = 1;
    public const int LastChapterId = 4;

    /// <summary>Why the save cannot be played, or null when it can.</summary>
    public static string? Problem(PlayerData data)
    {
        if (data.chapterDic is not { } chapters) return "it holds no chapters (chapterDic is missing)";
        if (data.NoviceGuide is null) return "it holds no tutorial record (NoviceGuide is missing)";
        if (data.curChapterID is < FirstChapterId or > LastChapterId) return $"its current chapter {data.curChapterID} is not a chapter of the game";
        if (!chapters.TryGetValue(data.curChapterID, out var current) || current is null)
            return $"it holds no record of its current chapter {data.curChapterID}";
        foreach (var (id, chapter) in chapters)
        {
            if (id is < FirstChapterId or > LastChapterId) return $"it holds a chapter {id} the game does not have";
            if (chapter is null) return $"the record of chapter {id} is missing";
        }
        return null;
    }
}
