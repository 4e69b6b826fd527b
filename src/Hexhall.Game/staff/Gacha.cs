namespace Hexhall.PlayerRecords;

public partial class Gacha
{
    /// <summary>Records a teacher already placed before the gacha existed as a recruited card of its chapter.</summary>
    public void VersionAddTeacher(int id, int lv, int chapterId)
    {
        if (!teacher_data.TryGetValue(chapterId, out var cards))
        {
            cards = new List<Teacher>();
            teacher_data.Add(chapterId, cards);
        }
        var card = cards.Find(c => c.id == id);
        if (card == null)
        {
            card = new Teacher { id = id };
            cards.Add(card);
        }
        card.level = lv;
        card.isActivation = true;
    }
}

public partial class Gacha
{
    /// <summary>Adds won cards of teacher <paramref name="id"/> to the current chapter: to its card, or as a new card not yet recruited.</summary>
    public void AddTeacher(int id, int num)
    {
        var chapter = PlayerDataMgr.GetGameChaperId();
        if (!teacher_data.TryGetValue(chapter, out var cards))
        {
            cards = new List<Teacher>();
            teacher_data.Add(chapter, cards);
        }
        if (cards.Find(c => c.id == id) is { } card)
        {
            card.num += num;
            return;
        }
        cards.Add(new Teacher { id = id, num = num });
    }

    /// <summary>The current chapter's card of teacher <paramref name="id"/>; none when the chapter has no list or no such card.</summary>
    public Teacher? GeTeacher(int id) =>
        teacher_data.TryGetValue(PlayerDataMgr.GetGameChaperId(), out var cards) ? cards.Find(c => c.id == id) : null;

    /// <summary>A chapter's cards (-1: the current chapter); a chapter without any gets a new empty list that is not stored.</summary>
    public List<Teacher> GeTeachers(int chapterId)
    {
        if (chapterId == -1) chapterId = PlayerDataMgr.GetGameChaperId();
        return teacher_data.TryGetValue(chapterId, out var cards) ? cards : new List<Teacher>();
    }
}
