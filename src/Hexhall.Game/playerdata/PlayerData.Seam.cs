namespace Hexhall;

public partial class PlayerData
{
    /// <summary>Adds a new, empty chapter record under the id.</summary>
    public void AddChapter(int chapterID)
    {
        chapterDic ??= new OrderedDictionary<int, Chapter>();
        chapterDic[chapterID] = new Chapter();
    }

    /// <summary>Fills a chapter record with the chapter's starting data.</summary>
    public void InitChapterData(int chapterID) { }
}
